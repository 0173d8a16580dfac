namespace Brasswick.Game.City;

/// <summary>A material that an area costs, with how much of it the player has. A click tells where to find it.</summary>
internal sealed class AreaMaterialRow : Card
{
    private readonly ItemCell cell;
    private readonly Label txtName;
    private readonly Label txtCount;

    public AreaMaterialRow() => Hold(Kit.Column(
        Kit.Cell(116).Untouchable().As(out cell),
        Kit.Note().Centred().As(out txtName),
        Kit.Text().Centred().As(out txtCount)).Gap(2).Centred());

    public void SetItemInfo(GameItemTemplate item, int needCount)
    {
        int owned = GameMain.player.bag.GetItemCountByTemplateId(item.id);
        cell.Show(item.icon, item.quality);
        txtName.Text = item.name;
        (txtCount.Text, txtCount.Style) = (Numbers.Of(owned, needCount), owned >= needCount ? Theme.Good : Theme.Bad);
        SetClick(() => UIManager.Instance.ShowRemind_Produce(item.name, TextConstant.extendmap_source, item.itemFrom, Screen.Bounds.Centre.WithZ(0)));
    }
}
