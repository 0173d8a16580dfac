/*
 * Builds the widget tree and ties each head and card to its position, filling as Layout runs the
 * fields on which the widget's other methods rely.
 */
namespace Brasswick.Game.Quests;

internal sealed partial class task_main_button
{
    private ClickAway backMask;
    private QuestHead[] heads;
    private QuestCard[] cards;
    private QuestRewardTip rewardTip;

    protected override Widget Layout() => Kit.Layers(
    [
        new ClickAway().Fill().OnClick(Click_CloseOverviewPanel).OnEscape().Hidden().As(out backMask),
        Kit.Row(Kit.Many(out heads, HeadCount, Head)).Tight().Pin(Anchors.BottomLeft, Theme.Gap, Theme.ScreenMargin),
        .. Kit.Many(out cards, HeadCount, Card),
        new QuestRewardTip().Pin(Anchors.BottomLeft, 220, 456).As(out rewardTip),
    ]);

    /// <summary>
    /// Stays hidden until SetTaskInfo finds its condition unclaimed and unlocked.
    /// </summary>
    private QuestHead Head(int i) => new QuestHead($"{i}", () => ClickChildHead(i), () => Click_GetReward(i)).Hidden();

    private QuestCard Card(int i)
    {
        var card = new QuestCard($"{i}", TextConstant.taskui_childlabel, () => Click_GetReward(i), () => ClickSearch(i));
        // The tip shows only while the button is held: pressing fills it and releasing hides it.
        card.RewardButton.Pressed += () => ShowRewardsPanel(i);
        card.RewardButton.Released += PointerUp_ShowChildRewardsInfo;
        return card;
    }
}
