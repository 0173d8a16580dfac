/*
 * Builds the entry as two columns: the giver, name, reward cells and claim button in the first,
 * the condition list in the second. The first column starts hidden, and Refresh shows it once
 * there is a quest.
 */
namespace Brasswick.Game.Quests;

internal sealed partial class QuestUIItemMain
{
    /// <summary>
    /// Refresh fills this many cells, so a fourth reward line would not be drawn.
    /// </summary>
    private const int RewardSlots = 3;

    private Stack AwardPanel;
    private Image imgGiver;
    private Label questName_Main;
    private Stack rewardHeading;
    private ItemCell[] rewardCells;
    private TextButton btnGetMain;
    private ListView childQuestGrid;

    protected override Widget Layout() => Kit.Row(
        Kit.Column(
            Kit.Stage(Kit.Icon(size: 180).As(out imgGiver)).Grow(),
            Kit.Heading().Centred().As(out questName_Main),
            Kit.Section(TextConstant.taskui_rewardlabel).As(out rewardHeading),
            Kit.Row(Kit.Many(out rewardCells, RewardSlots, _ => Kit.Cell())).Centred(),
            Kit.Buttons(Kit.Button(TextConstant.taskui_getrewardmainbtntext, Tone.Green, ClickGetReward).As(out btnGetMain)))
            .Gap(Theme.SmallGap).Wide(400).Hidden().As(out AwardPanel),
        Kit.Column(
            Kit.Section(TextConstant.taskui_targettitle),
            Kit.List(TextConstant.taskui_empty).As(out childQuestGrid)).Grow());
}
