namespace Brasswick.Game.Quests;

/// <summary>The words and pictures of a condition, for the widgets and panels that show it.</summary>
internal static class QuestLook
{
    extension(QuestCondition condition)
    {
        /// <summary>In today's language, which may not be the one in which the quest was saved.</summary>
        public string Title => Entry(condition, row => row.childQuestNams) ?? condition.name;

        public string Progress => $"{condition.GetNowAmount()}/{condition.GetTargetAmount()}";

        public string? GiverIcon => Entry(condition, row => row.childNpcIcons);

        public string? TargetIcon => Entry(condition, row => row.childTargetIcons);

        /// <summary>The goods to be made in the target building, if there are any.</summary>
        public string? ItemIcon => Entry(condition, row => row.childTargetItemIcons);

        public bool IsOpen => condition.isUnFinished() || condition.isFinished();
    }

    public static void ShowProgress(this Bar bar, QuestCondition condition)
    {
        bar.Value = condition.targetAmount > 0 ? Math.Min(1, (float)condition.nowAmount / condition.targetAmount) : 1;
        bar.Text = condition.Progress;
    }

    /// <summary>Shows an item or a piece of equipment; without one the cell is hidden.</summary>
    public static void ShowReward(this ItemCell cell, OnhookGrid? reward)
    {
        cell.Active = reward is not null;
        if (reward is null)
            return;

        (_, string icon, int quality) = RewardCell.Describe(reward);
        cell.Show(icon, quality, $"x{Numbers.Amount(reward.count)}");
    }

    private static string? Entry(QuestCondition condition, Func<GameQuestTemplate, string[]> column) =>
        GameQuestTemplateManager.GetGameQuestTemplate(condition.mainQuestId) is { } row
        && column(row).ElementAtOrDefault(condition.index) is { Length: > 0 } entry
            ? entry
            : null;
}
