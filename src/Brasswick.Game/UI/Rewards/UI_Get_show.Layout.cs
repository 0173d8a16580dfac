namespace Brasswick.Game.UI;

internal sealed partial class UI_Get_show
{
    private const int MostColumns = 5;
    private const int MostRows = 2;
    private const float ListGap = 12, ListEdges = 24;

    private ListView Grid;
    private TextButton btnOK;

    // It stands above the middle, clear of the task card that opens at the lower left as a reward is claimed.
    protected override Widget Layout() => Kit.Popup(null,
        Kit.Layers(
            Kit.Rays(1100).Set(it => it.Alpha = 0.6f),
            Kit.Plate(Kit.Layers(Kit.GridList().As(out Grid)), new LeastWidth(520)).Pad(new Insets(40, 70, 40, 20)),
            Kit.Ribbon(Kit.Text(TextConstant.uigetshow_title)).Wide(660).Pin(Anchors.Top, 0, 40),
            Kit.Icon("chest_open", 170).Pin(Anchors.Top, 0, 190).Bobbing()),
        new Widget().Tall(96).With(
            Kit.Button(TextConstant.uigetshow_btnok, Tone.Green, ClickIknow).Wide(300).As(out btnOK).OnEscape().Hidden()))
        .Set(it => it.Body.Apart(new Insets(0, 0, 0, 120)));

    /// <summary>Sizes the plate at once, so that it does not jump as the cells arrive.</summary>
    private void MakeRoomFor(int rewards)
    {
        int rows = (rewards + MostColumns - 1) / MostColumns, columns = (rewards + rows - 1) / rows;
        Vector2 size = new Vector2(columns, Math.Min(rows, MostRows)) * (RewardCell.Room + new Vector2(ListGap));
        Grid.Sized(size.X + ListEdges - ListGap, size.Y).Apart(new Insets(ListGap, 0, 0, 0));
    }
}
