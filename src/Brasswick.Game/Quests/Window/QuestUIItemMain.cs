/*
 * Shows one quest with its rewards, a claim button for the whole quest and a row for each
 * condition. Init stores the quest and Refresh redraws everything from it, doing nothing before
 * the first Init. A row's button leads to ClickGetChildReward, which tries to claim the condition
 * or, while it is unfinished, sends the player to the place its goal calls for.
 */
using static Brasswick.Game.Core.QuestTrigger;

namespace Brasswick.Game.Quests;

/// <summary>The quest window's large entry: a main-type quest with a row for each condition.</summary>
internal sealed partial class QuestUIItemMain : Panel
{
    private QuestionInstance? quest;

    public void Init(QuestionInstance shown)
    {
        quest = shown;
        Refresh();
    }

    public void Refresh()
    {
        if (quest is not { } shown)
            return;

        questName_Main.Text = shown.Template?.name ?? "";
        imgGiver.Sprite = Kit.Sprite(shown.questConditions.FirstOrDefault()?.GiverIcon);
        List<OnhookGrid> rewards = shown.RewardLines();
        rewardHeading.Active = rewards.Count > 0;
        // Each refresh goes through all the cells: with two reward lines, cells 0 and 1 get them
        // and cell 2 is passed the default.
        foreach ((int i, ItemCell cell) in rewardCells.Index())
            cell.ShowReward(rewards.ElementAtOrDefault(i));
        childQuestGrid.Show(shown.questConditions, () => new ClaimRow(), (row, condition) => SetChildItemState(row, shown, condition));
        AwardPanel.Active = true;
        btnGetMain.Active = !shown.isGotReward();
        btnGetMain.Grey = !shown.isFinished();
    }

    public void ClickGetReward()
    {
        if (quest is null || !QuestClaims.TryClaim(quest))
            return;

        btnGetMain.Active = false;
        quest.Reward();
        // This follows Reward so that the red points are worked out from the state the claim
        // leaves behind.
        UI_task.CheckRedPoints();
    }

    public void ClickGetChildReward(int index)
    {
        if (quest?.questConditions.ElementAtOrDefault(index) is not { } condition)
            return;

        if (condition.isUnFinished())
        {
            // Both tests must pass: a condition that has no goal gets the reminder even if CanGo
            // is true.
            if (CanGo(condition) && condition.Goal is { } goal)
                ProcessChildGotoUI(goal);
            else
                UIManager.Instance.ShowRemind(TextConstant.NotFinishHint);
        }
        else if (QuestClaims.TryClaim(quest, index))
        {
            quest.RewardChild(index);
            Refresh();
        }
    }

    private static bool CanGo(QuestCondition condition) => condition.CanGoToUI() || condition.CanGotoUISingleStructure();

    private static void ProcessChildGotoUI(QuestGoal goal)
    {
        // A trigger without a case here, or a StructureUpgrade whose kind has no structure data,
        // opens nothing.
        switch (goal.Trigger)
        {
            case HeroUpgrade or WearEquip:
                QuestPlaces.OpenHeroes();
                break;
            case BankGetCount or BankGetGoldCoin:
                QuestPlaces.Open(SMALLTYPES.Bank);
                break;
            case DrillSoldierCount or DrillCount:
                QuestPlaces.Open(SMALLTYPES.Barrack);
                break;
            case MakeArmor or MakeHat or MakeShoes or MakeWeapon or HaveWeaponCount:
                QuestPlaces.Open(SMALLTYPES.Tiejiangpu);
                break;
            case GetHeroCount or HaveHeroCount_Quality or HaveHeroCount_Stars:
                QuestPlaces.Open(SMALLTYPES.Tavern);
                break;
            case TechStudiedCount:
                QuestPlaces.Open(SMALLTYPES.TechnologyCenter);
                break;
            case CreateStructure:
                UI_MainMenu_Bottom.Instance?.Click_Building();
                UI_BuildingList.Instance?.ChooseTypeForQuestUI(Math.Max(0, UI_BuildingList.GetTypeById(goal.Kind)));
                break;
            case StructureUpgrade when GameDataManager.GetStructureData(goal.Kind) is { } record:
                UIManager.Instance.OpenUI(nameof(UI_build_hh_update));
                UI_build_hh_update.Instance?.Init(record, null);
                break;
        }
    }

    private void SetChildItemState(ClaimRow row, QuestionInstance shown, QuestCondition condition)
    {
        // ClickGetChildReward looks the condition up by position, so condition.index must equal
        // its place in questConditions.
        int index = condition.index;
        row.Show(condition, condition.isFinish, shown.ChildRewardLines(index), () => ClickGetChildReward(index));
        row.SetUnfinishedAction(() => ClickGetChildReward(index), CanGo(condition));
    }
}
