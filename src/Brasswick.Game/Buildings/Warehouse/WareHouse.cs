namespace Brasswick.Game.Buildings;

/// <summary>A depot. The goods themselves lie in the player's one <see cref="WareHouseDepot"/>.</summary>
internal sealed class WareHouse : Structure
{
    public override void OpenStructureUI() => UIManager.Instance.OpenUI<UI_build_warehouse>().Init(this);

    protected override void OnCreate()
    {
        base.OnCreate();
        ListenForNotices();
    }
}
