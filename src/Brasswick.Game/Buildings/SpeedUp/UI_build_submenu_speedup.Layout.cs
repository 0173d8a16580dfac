/*
 * Lays out the question of the pay dialog: the price beside the message, a check box, and the two
 * answers. The message, the icon and the cost start blank, because Ask fills them from the bill at
 * each opening. Cancel and the dialog's own close control share one handler, so both drop the bill
 * unpaid.
 */
namespace Brasswick.Game.Buildings;

internal sealed partial class UI_build_submenu_speedup
{
    private Label TxtHint;
    private Label text_cost;
    private Image priceItemIcon;

    protected override Widget Layout() => Kit.Dialog(TextConstant.commonTip, btnClick_Cancel,
            Kit.Row(
                Kit.Stage(
                    Kit.Rays(200),
                    Kit.Column(Kit.Icon(size: 110).As(out priceItemIcon), Kit.Text("", Theme.Title).Centred().As(out text_cost))
                        .Tight().Centred()).Sized(220),
                Kit.Column(
                    Kit.Message().As(out TxtHint).Pad(0).Grow(),
                    Kit.Check(TextConstant.common_submenu_speeduplabel, toggleClick, Theme.Note).Named("toggle_noPopup"))
                    .Grow()).Gap(24),
            Kit.Buttons(
                Kit.Button(TextConstant.commonbtn_cancel, Tone.Blue, btnClick_Cancel).Named("btn_cancel"),
                Kit.Button(TextConstant.commonbtn_ok, Tone.Green, btnClick_Ok).Named("btn_ok")))
        .CloseAs(out _, "btnClose_Back");
}
