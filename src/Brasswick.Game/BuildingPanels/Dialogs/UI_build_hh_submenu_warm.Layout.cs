/*
 * Lays out a dialog with a picture beside the message, above the cancel and OK buttons. Title and
 * message start empty and are kept in fields to be filled later. Closing the dialog and cancelling
 * share Click_Cancel.
 */
namespace Brasswick.Game.BuildingPanels;

internal sealed partial class UI_build_hh_submenu_warm
{
    private Label txt_title;
    private Label txt_content;

    protected override Widget Layout() => Kit.Dialog("", Click_Cancel,
            Kit.Row(
                Kit.Stage(Kit.Picture("player_13")).Pad(new Insets(8, 14, 8, 4)).Sized(210, 220),
                Kit.Message().As(out txt_content).Fill().Grow()).Gap(24),
            Kit.Buttons(
                Kit.Button(TextConstant.commonbtn_cancel, Tone.Blue, Click_Cancel).Named("btn_cancel"),
                Kit.Button(TextConstant.commonbtn_ok, Tone.Green, Click_Ok).Named("btn_ok")))
        .TitleAs(out txt_title).CloseAs(out _, "btnBack");
}
