/*
 * Lays out the portrait chooser: the chosen head with name and description, a grid with one card
 * per entry of heads, and the buttons. A card has the same index in toggles as its head in heads,
 * which ClickHead relies on to mark the chosen one.
 */
namespace Brasswick.Game.BuildingPanels;

internal sealed partial class UI_build_townhall_head
{
    private Image ImgCurrentHeadIcon;
    private Label txtName;
    private Label TxtDescript;
    private Card[] toggles;

    protected override Widget Layout() => Kit.Dialog(TextConstant.townhall_headchoosetitle, ClickCancel,
        Kit.DarkCard(Kit.Row(
            Kit.Icon(size: 160).As(out ImgCurrentHeadIcon),
            Kit.Lines(Kit.Text("", Theme.Title).As(out txtName), Kit.Paragraph("", Theme.Light).As(out TxtDescript)))),
        Kit.Grid(4, Kit.Many(out toggles, heads.Length, index =>
            Kit.Card(Kit.Icon(heads[index].icon, 128)).OnClick(() => ClickHead(index)).Named(heads[index].icon))),
        Kit.Buttons(
            Kit.Button(TextConstant.commonbtn_cancel, Tone.Blue, ClickCancel).Named("BtnCancel"),
            Kit.Button(TextConstant.townhall_usebtntext, Tone.Green, ClickOK).Named("BtnOK")));
}
