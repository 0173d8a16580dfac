namespace Brasswick.Game.Buildings;

/// <summary>The home of one hero.</summary>
internal sealed class HeroHouse : Structure
{
    public override void OpenStructureUI() => UIManager.Instance.OpenUI<UI_build_herohouse>().Init(structureData);

    // Heroes move out from several panels; watching the record serves them all.
    protected override void updateOwn() => ShowOccupiedLook();
}
