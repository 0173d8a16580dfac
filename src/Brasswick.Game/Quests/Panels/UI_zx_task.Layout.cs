/*
 * Builds the side quest window: the giver's picture and quest name on top, then the claimable
 * conditions and a leave button. The captured fields stay empty until Init fills them.
 */
namespace Brasswick.Game.Quests;

internal sealed partial class UI_zx_task
{
    private Image imgGiver;
    private Label txtQuest;
    private ListView grid;

    protected override Widget Layout() => Kit.Window(TextConstant.otherquestui_title, new WindowSize(WindowSize.Medium.Width), ClickClose,
        Kit.Row(
            Kit.Stage(Kit.Picture().As(out imgGiver)).Sized(260, 200),
            Kit.Card(Kit.Lines(
                Kit.Heading().As(out txtQuest),
                Kit.Rule(),
                Kit.Paragraph(TextConstant.otherquestui_context)).Gap(Theme.SmallGap)).Grow()),
        Kit.List(TextConstant.taskui_empty).Grow(0).As(out grid),
        Kit.Button(TextConstant.otherquestui_closetxt, Tone.Teal, ClickClose).Named("btnLeave"));
}
