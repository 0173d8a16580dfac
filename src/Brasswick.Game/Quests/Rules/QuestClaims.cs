namespace Brasswick.Game.Quests;

/// <summary>The checks that come before a quest's reward is paid. Each refusal tells the player why.</summary>
internal static class QuestClaims
{
    /// <summary>Marks a condition as rewarded, unless it is locked, rewarded already or too much for the bag.</summary>
    public static bool TryClaim(QuestionInstance quest, int index)
    {
        QuestCondition condition = quest.questConditions[index];
        if (condition.isUnAccept())
        {
            UIManager.Instance.ShowRemind(string.Format(TextConstant.QuestNeedFinishPreQuestHint, condition.preChildIndex + 1));
            return false;
        }

        if (condition.isGotReward() || !CheckRoom(quest.ChildRewardLines(index)))
            return false;

        condition.isFinish = GameConfig.QUESTSTATE_HADGET;
        return true;
    }

    /// <summary>Marks a whole quest as rewarded, unless it is running, rewarded already or too much for the bag.</summary>
    public static bool TryClaim(QuestionInstance quest)
    {
        if (quest.isUnFinished())
        {
            UIManager.Instance.ShowRemind(TextConstant.NotFinishHint);
            return false;
        }

        if (quest.isGotReward() || !CheckRoom(quest.RewardLines()))
            return false;

        quest.isFinish = GameConfig.QUESTSTATE_HADGET;
        return true;
    }

    private static bool CheckRoom(List<OnhookGrid> rewards)
    {
        if (Bag.PursesHold(rewards) && GameMain.player.bag.CheckBagIsFull(rewards.Where(GoesIntoBag)))
            return true;

        UIManager.Instance.ShowRemind(Bag.NoRoomText(rewards));
        return false;
    }

    private static bool GoesIntoBag(OnhookGrid reward) =>
        reward.itemId is not (GameConfig.GOLDCOINID or GameConfig.DIAMONDID)
        && ItemTemplateManager.GetGameItemTemplate(reward.itemId)?.itemType != ItemTypes.Headicon;
}
