namespace Brasswick.Game.Buildings;

/// <summary>The town hall. Its bubble shows a hammer for each building in work, and a gift when one can be claimed.</summary>
internal sealed class Shizhengting : Structure
{
    private const string buildIcon = "hammer";
    private const string giftIcon = "gift";

    public IconBubble buildQueue { get; } = new();

    /// <summary>What the friend's town hall holds out to a visitor.</summary>
    public build_Friends_giftbag FriendGiftbag { get; } = new();

    public override void OpenStructureUI() => UIManager.Instance.OpenUI<UI_build_townhall>();

    /// <summary>Where on the screen its signs are seen, the works and the gift, or a neighbour's present; null while none shows.</summary>
    public Rect? SignsOnScreen(Camera camera)
    {
        Rect? seen = null;
        foreach (IconBubble bubble in Node.Subtree().OfType<IconBubble>())
        {
            if (bubble.OnScreen(camera) is { } drawn)
                seen = seen?.Union(drawn) ?? drawn;
        }

        return seen;
    }

    public void RefreshBuildQueueStates() => buildQueue.Show(
    [
        .. Player.buildQueues.Where(slot => !slot.IsFree).Select(_ => Kit.Sprite(buildIcon)),
        .. Player.CanGetPropGift() ? [Kit.Sprite(giftIcon)] : Array.Empty<Sprite?>(),
    ]);

    protected override void OnCreate()
    {
        base.OnCreate();
        structureState.Add(buildQueue);
        timerPos.Add(new Node("giftbag")).Attach(FriendGiftbag).Close();
    }

    protected override void OnUpgraded()
    {
        int level = structureData.level;
        Quests.AddCenterLevel(level, 1);
        Map.CheckWallSprite();
        UIManager.Instance.OpenUI<UI_townhall_upgrade>().Init(TownHallUpgradeHint.At(level));
        LocalDataManager.OpenStructures = TownHallUpgradeHint.BuildingsAt(level).ConvertAll(row => row.id);
        AnalyticsTracker.TrackEndCityTownLevel(level);
    }
}
