/*
 * Keeps a gift bag on the steamer, whose look follows the friend visit first and the daily quests
 * after it.
 */
namespace Brasswick.Game.Buildings;

#pragma warning disable CS8981 // The name is pinyin, not a future keyword.

/// <summary>The steamer, which brings the daily tasks once the town has a museum.</summary>
internal sealed class youlun : Structure
{
    public build_Friends_giftbag giftbagState { get; } = new();

    public override void OpenStructureUI() => UI_Daily_task.Open();

    public void RefreshShipState()
    {
        // The first match wins, so a visited friend hides any quest state, and the bag closes only
        // if both tests before that one fail.
        if (Player.friendVisitState == VisitFriendState.Visited)
            giftbagState.ShowVisiteGift();
        else if (Player.HadFinishedDailyQuest())
            giftbagState.ShowDailyQuestHaveFinished();
        else if (Player.IsAllDailyQuestRewarded())
            giftbagState.Close();
        else
            giftbagState.ShowDailyQuestHaveUnFinished();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        timerPos.Add(new Node("giftbag")).Attach(giftbagState).Close();
    }
}
