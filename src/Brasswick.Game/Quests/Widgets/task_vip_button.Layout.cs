namespace Brasswick.Game.Quests;

internal sealed partial class task_vip_button
{
    private ClickAway backMask;
    private QuestHead head;
    private QuestCard card;

    protected override Widget Layout() => Kit.Layers(
        new ClickAway().Fill().OnClick(Click_CloseOverviewPanel).OnEscape().Hidden().As(out backMask),
        new QuestHead("", () => ClickChildHead(shownIndex), () => Click_GetReward(shownIndex)).Hidden()
            .Pin(Anchors.BottomLeft, Theme.Gap, Theme.ScreenMargin).As(out head),
        // Its card names the first reward of a condition only.
        new QuestCard("", TextConstant.vip_taskpanel_rewardlabel, () => Click_GetReward(shownIndex), rewardSlots: 1).As(out card));

    // It closes up to the main quest's heads, however many those are.
    protected override void OnLateStep() =>
        head.LocalPosition = new Vector3((task_main_button.Instance?.HeadsShown ?? 0) * QuestHead.Pitch, 0, 0);
}
