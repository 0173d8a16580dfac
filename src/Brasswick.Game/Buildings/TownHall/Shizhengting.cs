namespace Brasswick.Game.Buildings;

/// <summary>The town hall. Its bubble shows a hammer for each building in work, and a gift when one can be claimed.</summary>
internal sealed class Shizhengting : Structure
{
    private const string buildIcon = "hammer";
    private const string giftIcon = "gift";

    /// <summary>Canvas units between the top of the countdown and the foot of the bubble.</summary>
    private const float ClearOfCountdown = 6;

    private readonly PickShape signsPick = new() { Order = 1 };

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

    public void RefreshBuildQueueStates()
    {
        buildQueue.Show(
        [
            .. Player.buildQueues.Where(slot => !slot.IsFree).Select(_ => Kit.Sprite(buildIcon)),
            .. Player.CanGetPropGift() ? [Kit.Sprite(giftIcon)] : Array.Empty<Sprite?>(),
        ]);
        Rect signs = buildQueue.Extent;
        signsPick.Corners = buildQueue.Icons.Count == 0 ? [] : new PickShape(signs).Corners;
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // A tap on the bubble is a tap on the hall, whose panel holds the gift.
        structureState.Add(buildQueue).Attach(signsPick);
        timerPos.Add(new Node("giftbag")).Attach(FriendGiftbag).Close();
    }

    /// <summary>The bubble stands clear above the countdown of the hall's own work, at every height of the view.</summary>
    protected override void updateOwn() => buildQueue.Rise = RiseOverCountdown();

    private float RiseOverCountdown()
    {
        Camera camera = TownView.Camera;
        if (timer.Alive() is not { IsRunning: true, Alpha: > 0 } countdown || buildQueue.OnScreen(camera) is not { } drawn)
            return 0;

        float foot = camera.WorldToScreen(structureState.Position).Y;
        float below = camera.WorldToScreen(buildQueue.Position).Y - drawn.Bottom;
        return Math.Max(0, (countdown.ScreenBounds.Top + ClearOfCountdown + below - foot) / camera.UnitSize);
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
