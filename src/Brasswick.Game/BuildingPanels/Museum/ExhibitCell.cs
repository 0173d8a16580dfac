/*
 * Draws a museum piece as held, missing or unused by switching widgets that share the niche. Show
 * looks up the item, keeps its template for the click, and makes either the icon or the question
 * mark visible. ShowUnused hides both and fades the cell.
 */
namespace Brasswick.Game.BuildingPanels;

/// <summary>A lit niche for one museum piece, with the number held on its plaque. A click names the piece.</summary>
internal sealed class ExhibitCell : Widget
{
    private static readonly Vector3 TipOffset = new(40, 0, 0);

    private readonly KitButton slot;
    private readonly Image icon;
    private readonly Image missing;
    private readonly Label txtCount;
    private GameItemTemplate? piece;

    public ExhibitCell() => this.Sized(128, 160).With(
        Kit.Picture("interior/niche"),
        Kit.Icon("question", 56).Pin(Anchors.Centre, 0, 12).Set(it => it.Alpha = 0.45f).As(out missing),
        Kit.Clickable(ShowItemName, Kit.Icon(size: 96).As(out icon)).Pin(Anchors.Centre, 0, 12).As(out slot),
        Kit.Text("", Theme.LightNote).Centred().Wide(80).Pin(Anchors.Bottom, 0, 4).As(out txtCount));

    /// <summary>
    /// A count above 0 shows the icon, and 0 or less the question mark. The icon sits inside the
    /// clickable slot, so hiding the slot takes the click away as well.
    /// </summary>
    public void Show(int itemId, int count)
    {
        // Kept for ShowItemName. A null template is allowed for: the tip then gets an empty name
        // and no description.
        piece = ItemTemplateManager.GetGameItemTemplate(itemId);
        icon.Sprite = ResourcesManager.LoadIconSprite(piece?.icon);
        (slot.Name, slot.Active, missing.Active, txtCount.Text) = ($"{itemId}", count > 0, count <= 0, $"{count}");
    }

    /// <summary>For a place beyond the collection's last piece.</summary>
    public void ShowUnused() => (slot.Active, missing.Active, txtCount.Text, Grey, Alpha) = (false, false, "-", true, 0.3f);

    private void ShowItemName() =>
        UIManager.Instance.ShowRemind_Produce(piece?.name ?? "", null, piece?.description, slot.Position + TipOffset);
}
