/*
 * Shows the player's special quest and passes a click on its reward to UIManager. OnCreate loads
 * the current quest through Init, which keeps it in qIns, draws it and marks its first condition
 * as seen. After a claim, the state of qIns tells whether the reward was really paid out.
 */
namespace Brasswick.Game.Quests;

/// <summary>The special quest: several long goals for one large reward.</summary>
internal sealed partial class UI_SpecialTask : UIBase
{
    private QuestionInstance? qIns;

    public static UI_SpecialTask? Instance => Scene.Find<UI_SpecialTask>();

    public void Init(QuestionInstance quest)
    {
        qIns = quest;
        txtTaskTitle.Text = quest.Template?.name ?? "";
        // Only the first reward line is shown. A quest without rewards leaves the icon and count
        // as they were.
        if (quest.RewardLines() is [var reward, ..])
            (imgRewardIcon.Sprite, txtRewardCount.Text) = (Kit.Sprite(RewardCell.Describe(reward).Icon), $"x{Numbers.Amount(reward.count)}");
        btnGet.Grey = !quest.IsFinished_Special();
        itemList.Show(quest.questConditions, () => new SpecialGoalRow(), (row, condition) => row.Show(condition));
        // The giver and the new mark both hang on the first condition, so a quest without
        // conditions ends here.
        if (quest.questConditions is not [var first, ..])
            return;

        imgGiver.Sprite = Kit.Sprite(first.GiverIcon);
        if (first.isNewQuest())
            MarkSeen(first);
    }

    public void ClickGetReward()
    {
        UIManager.Instance.ClickGetSpecialReward();
        // The call above returns no result here, so the quest's own state is read instead.
        // Comparing with true also stops when no quest was loaded.
        if (qIns?.isGotReward() != true)
            return;

        if (GameMain.player.qInsSpecial is { } next && next != qIns)
            Init(next);
        ClickClose();
    }

    public void ClickClose()
    {
        UIManager.Instance.ResumeSpecialBtnAnim();
        CloseSelf();
    }

    protected override void OnCreate()
    {
        if (GameMain.player.qInsSpecial is { } quest)
            Init(quest);
    }

    private static void MarkSeen(QuestCondition condition)
    {
        UIManager.Instance.HideSpecialNewMark();
        condition.SetNewQuestFalse();
        GameDataManager.SavePlayerData();
    }
}
