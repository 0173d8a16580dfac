namespace Brasswick.Game.Buildings;

/// <summary>The home of one hero.</summary>
internal sealed class HeroHouse : Structure
{
    public override void OpenStructureUI()
    {
        UIManager.Instance.OpenUI(nameof(UI_build_herohouse));
        UI_build_herohouse.Instance?.Init(structureData);
    }

    // Heroes move out from several panels; watching the record serves them all.
    protected override void updateOwn() => ShowOccupiedLook();
}
