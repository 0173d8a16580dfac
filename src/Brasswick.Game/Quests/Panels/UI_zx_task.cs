/*
 * Shows the side quest at the head of the player's otherQuestList and lets its conditions be
 * claimed singly. Open creates the panel and calls Init, which picks the quest and fills the rows.
 * A claim goes through QuestClaims, then RewardChildForOther, which may move the queue on and call
 * Init again on this panel.
 */
using static Brasswick.Game.Core.QuestTrigger;

namespace Brasswick.Game.Quests;

/// <summary>The current side quest, whose conditions are claimed one by one.</summary>
internal sealed partial class UI_zx_task : UIBase
{
    private QuestionInstance? curQuest;

    public static UI_zx_task? Instance => Scene.Find<UI_zx_task>();

    public static void Open()
    {
        UIManager.Instance.OpenUI<UI_zx_task>().Init();
        UIManager.Instance.PlayOtherNormalAnim();
    }

    public static void ClickTeach(QuestTrigger trigger)
    {
        // Triggers outside these three branches have no lesson, and nothing happens for them.
        if (trigger is PutRoad or CreateRoadCount)
            UI_teach.ShowCreateRoad(null);
        else if (trigger == MoveStructureToRoad)
            UI_teach.ShowEditMode(null);
        else if (trigger == GetMapcopyItem)
            UI_teach_Fight_HangUp.Show(false);
    }

    public void Init()
    {
        // The head of the list is the running quest; the ones behind it wait their turn.
        curQuest = GameMain.player.otherQuestList.FirstOrDefault();
        if (curQuest is null)
        {
            ClickClose();
            UIManager.Instance.CheckOtherQuestBtnState();
            return;
        }

        txtQuest.Text = curQuest.Template?.name ?? "";
        imgGiver.Sprite = Kit.Sprite(curQuest.questConditions.FirstOrDefault()?.GiverIcon);
        RefreshChildQuestState();
    }

    public void RefreshChildQuestState()
    {
        if (curQuest is { } quest)
            grid.Show(quest.questConditions, () => new ClaimRow(), (row, condition) => SetQuestItem(row, quest, condition));
    }

    public void ClickRewardChild(int index)
    {
        // TryClaim marks the condition as rewarded before anything is paid, and
        // RewardChildForOther relies on that mark to recognise the last one.
        if (curQuest is null || !QuestClaims.TryClaim(curQuest, index))
            return;

        curQuest.RewardChildForOther(index);
        // If that was the last condition and another quest waits, Init has already replaced
        // curQuest, so this draws the new quest's rows.
        RefreshChildQuestState();
    }

    public void ClickClose() => CloseSelf();

    private void SetQuestItem(ClaimRow row, QuestionInstance quest, QuestCondition condition)
    {
        // The condition's index picks both its reward lines and the condition to claim, so it must
        // equal its position in questConditions.
        row.Show(condition, condition.isFinish, quest.ChildRewardLines(condition.index), () => ClickRewardChild(condition.index));
        row.SetLesson(condition.Goal is { Trigger: PutRoad or MoveStructureToRoad } goal ? () => ClickTeach(goal.Trigger) : null);
    }
}
