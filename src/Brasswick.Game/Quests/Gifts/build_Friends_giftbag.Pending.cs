namespace Brasswick.Game.Quests;

// TODO: the gift over a town hall or the ship.
internal sealed partial class build_Friends_giftbag : Component
{
    public void ShowVisiteGift() { }
    public void Close() { }

    public void GetReward() { }

    public void ShowDailyQuestHaveFinished() { }

    public void ShowDailyQuestHaveUnFinished() { }
}
