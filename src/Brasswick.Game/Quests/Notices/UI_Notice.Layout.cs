/*
 * Builds the notice window around the list that Init fills, and hands Click_Ok to both the window
 * and its button.
 */
namespace Brasswick.Game.Quests;

internal sealed partial class UI_Notice
{
    private ListView gridTrans;
    private TextButton btnOk;

    protected override Widget Layout() => Kit.Window(TextConstant.notice_title, WindowSize.Medium, Click_Ok,
        Kit.Inset(Kit.List().As(out gridTrans)).Grow(),
        Kit.Buttons(Kit.Button(TextConstant.common_btnlabel_iknow, Tone.Green, Click_Ok).WithIcon("confirm").As(out btnOk)));
}
