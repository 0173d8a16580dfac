/*
 * Puts announced quest rewards into the player's bag and reports coins and diamonds to analytics.
 * It listens from OnStart until OnDestroy; a second live copy would pay each reward twice.
 */
namespace Brasswick.Game.Quests;

/// <summary>Pays the rewards that the quest manager announces. The game scene holds exactly one.</summary>
internal sealed class QuestNotification : Component
{
    private const string Channel = "Question";

    /// <summary>
    /// Kept so that OnDestroy unsubscribes from the very manager that OnStart subscribed to; null
    /// if OnStart never ran.
    /// </summary>
    private QuestionManager? manager;

    protected override void OnStart()
    {
        manager = QuestionManager.Instance;
        manager.rewardEvent += Pay;
    }

    protected override void OnDestroy() => manager?.rewardEvent -= Pay;

    private void Pay(object? sender, QuestEventArgs reward)
    {
        GameMain.player.AddBag(reward.id, reward.amount, true, false);
        if (reward.id == GameConfig.GOLDCOINID)
            AnalyticsTracker.TrackCoinsGet(Channel, reward.amount);
        else if (reward.id == GameConfig.DIAMONDID)
            AnalyticsTracker.TrackDiamondGet(Channel, reward.amount);
    }
}
