namespace Brasswick.Game.Quests;

#pragma warning disable CS8981 // The name is the marker's own, not a future keyword.

/// <summary>
/// The sign over a building that holds something out: on the neighbour's town hall the visit gift, which a tap claims
/// once a day; on the steamer the state of the daily tasks.
/// </summary>
internal sealed class build_Friends_giftbag : Component
{
    public const int VisitGiftItem = 1025;

    private const int VisitGift = 0;
    private const int TasksFinished = 1;
    private const int TasksUnfinished = 2;

    /// <summary>How far from its anchor a tap still reaches the sign, in world units.</summary>
    private const float SignReach = 0.8f;

    /// <summary>The visit gift, the finished tasks and the tasks still to do, one of which shows at a time.</summary>
    private readonly IconBubble[] states = [new(), new(), new()];

    /// <summary>Which of <see cref="states"/> shows; -1 while the marker is hidden.</summary>
    public int Shown => Node.Active ? Array.FindIndex(states, state => state.Active) : -1;

    private static PlayerData Player => GameMain.player;

    public void ShowVisiteGift() => ShowState(VisitGift);

    public void ShowDailyQuestHaveFinished() => ShowState(TasksFinished);

    public void ShowDailyQuestHaveUnFinished() => ShowState(TasksUnfinished);

    public void Close() => Node.Active = false;

    /// <summary>Claims the visit gift, when it waits for the player and fits in the bag.</summary>
    public void GetReward()
    {
        if (Player.friendVisitState != VisitFriendState.Visited)
            return;

        List<OnhookGrid> gift = ItemTemplateManager.GetGameItemTemplate(VisitGiftItem)?.useValueItems ?? [];
        if (!Player.bag.CheckBagIsFull(gift))
        {
            UIManager.Instance.ShowTextRemind(Bag.NoRoomText(gift), 1);
            return;
        }

        // The goods and the gift's end reach the file in one save.
        using var save = GameDataManager.OneSave();
        gift.ForEach(line => Player.AddBag(line.itemId, line.count, isSave: false, isTip: false));
        UI_Get_show.ShowRewards([.. gift], false);
        Player.friendVisitState = VisitFriendState.Rewarded;
        GameDataManager.friendTownHall.Alive()?.FriendGiftbag.Close();
        GameDataManager.SavePlayerData();
    }

    protected override void OnCreate()
    {
        // A tap on the sign, or just over it where the guide's finger rests, is a tap on the building that holds it.
        Node.Attach(new PickShape(new Rect(-SignReach, -SignReach, 2 * SignReach, GameConfig.TileHeight + 2 * SignReach)) { Order = 1 });
        states[VisitGift].Show([Kit.Sprite("gift")]);
        states[TasksFinished].Show([Kit.Sprite("chest_open")]);
        states[TasksUnfinished].Show([Kit.Sprite("quest")]);
        foreach (IconBubble state in states)
            Node.Add(state).Active = false;
    }

    private void ShowState(int shown)
    {
        Node.Active = true;
        foreach ((int i, IconBubble state) in states.Index())
            state.Active = i == shown;
    }
}
