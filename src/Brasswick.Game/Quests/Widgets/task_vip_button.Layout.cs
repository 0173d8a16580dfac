namespace Brasswick.Game.Quests;

internal sealed partial class task_vip_button
{
    private Button backMask;
    private QuestHead head;
    private QuestCard card;

    protected override Widget Layout() => Kit.Layers(
        new Button().Fill().OnClick(Click_CloseOverviewPanel).OnEscape().Hidden().As(out backMask),
        new QuestHead("", () => ClickChildHead(shownIndex), () => Click_GetReward(shownIndex)).Hidden()
            .Pin(Anchors.BottomLeft, 2 * Theme.Gap + task_main_button.HeadCount * QuestHead.Pitch, Theme.ScreenMargin).As(out head),
        new QuestCard("", TextConstant.vip_taskpanel_rewardlabel, () => Click_GetReward(shownIndex)).As(out card));
}
