/*
 * Sells the player the area that follows OpenAreaIndex. Init fills the window with its price,
 * while OnStart lays the opening effects along the land's edges and leaves them in the map's
 * effects list. OK checks the price, raises the index, takes the payment and has the map play
 * those effects; cancel destroys them instead.
 */
namespace Brasswick.Game.City;

/// <summary>Shows what the next area costs, and opens it.</summary>
internal sealed partial class UI_map_extend : UIBase
{
    public const string UINAME = nameof(UI_map_extend);

    private const string OpeningEffect = "Effects/area_open";
    private const string AnalyticsChannel = "ExtendArea";
    private const float PreviewSize = 8;

    public static UI_map_extend? Instance => Scene.Find<UI_map_extend>();

    private static MapBuildingManager Map => MapBuildingManager.Instance;

    private static PlayerData Player => GameMain.player;

    /// <summary>
    /// Worked out anew on each read, so it moves on as soon as OpenAreaIndex rises. Null when there
    /// is no template for the next index.
    /// </summary>
    private static AreaExtend? NextArea => AreaExtendTemplateManager.GetMapcopyLevelTemplate(Player.OpenAreaIndex + 1);

    /// <summary>
    /// Counts as level 0 while the town has no town hall, which fails any positive requirement.
    /// </summary>
    private static int TownHallLevel => GameDataManager.GetStructureData(SMALLTYPES.TownHall)?.level ?? 0;

    public void Init()
    {
        if (NextArea is not { } area)
            return;

        needCenterLevelHint.Text = string.Format(TextConstant.NeedCitycenterLevel, area.needCenterLevel);
        needCenterLevelHint.Style = TownHallLevel < area.needCenterLevel ? Theme.Bad : Theme.Good;
        TxtGoldValue.Show(area.expendCoins, Player.goldCoin >= area.expendCoins);

        // Made once and kept by the view, so a repeated Init only moves the camera.
        preview.Camera ??= Scene.Add(new Camera("Land camera") { Size = PreviewSize, Background = TownView.OpenSea });
        preview.Camera.Position = Map.CentreOf(area.id) ?? Vector3.Zero;

        List<(int Id, int Count)> materials = Materials(area);
        foreach ((int i, AreaMaterialRow slot) in needItems.Index())
        {
            // With two materials, slots 0 and 1 show and slot 2 is hidden. The test also keeps the
            // index below within the list.
            slot.Active = i < materials.Count;
            if (slot.Active && ItemTemplateManager.GetGameItemTemplate(materials[i].Id) is { } item)
                slot.SetItemInfo(item, materials[i].Count);
        }
    }

    protected override void OnStart()
    {
        // Fills effectsPos for the next area, so it has to run before the loop reads the places.
        Map.FindAreaCenterPos();
        Map.effects.Clear();
        foreach (Vector2 place in Map.effectsPos)
            Map.effects.Add(Map.GetMapParent().Add(new Figure(OpeningEffect) { LocalPosition = place.WithZ(0), Order = MapOrder.Effects }));
    }

    /// <summary>
    /// The camera was added to the scene and not to this window, so it has to be destroyed
    /// separately.
    /// </summary>
    protected override void ChildDestroy() => preview.Camera?.Destroy();

    /// <summary>
    /// Pairs ids with counts by position; Zip stops at the shorter list.
    /// </summary>
    private static List<(int Id, int Count)> Materials(AreaExtend area) => [.. area.GetItemIds().Zip(area.GetItemCount())];

    /// <summary>Why the area cannot be bought now, or null when it can.</summary>
    private static string? Obstacle(AreaExtend area)
    {
        // Coins are tested first, so a player who lacks several things is told about the coins,
        // and the shortage is tracked.
        if (Player.goldCoin < area.expendCoins)
        {
            AnalyticsTracker.TrackEvent_LackCoins();
            return TextConstant.NotEnoughCoin;
        }

        if (TownHallLevel < area.needCenterLevel)
            return string.Format(TextConstant.NeedCitycenterLevel, area.needCenterLevel);

        return UIManager.CheckExtendMap() ? null : TextConstant.NotEnoughMaterial;
    }

    private void ClickOk()
    {
        if (NextArea is not { } area)
            return;

        if (Obstacle(area) is { } reminder)
        {
            UIManager.Instance.ShowRemind(reminder);
            return;
        }

        // Paying saves the game, so the area is the player's first: no save holds the price without the land.
        Player.OpenAreaIndex++;
        // The price comes from the area read before the index rose; NextArea would now give the
        // one after it.
        Player.DelGoldCoin(area.expendCoins);
        AnalyticsTracker.TrackCoinsPrice(AnalyticsChannel, area.expendCoins);
        foreach ((int id, int count) in Materials(area))
            Player.bag.DelGameItemByTemplateId(id, count, iscommit: true);

        QuestionManager.Instance.AddExtendArea(1);
        AnalyticsTracker.TrackExtendMap(Player.OpenAreaIndex);
        CloseSelf();
        // Opens the land at the raised index: from 2 to 3, it frees the cells of area 3. Closing
        // the window leaves the effects alone, so they are still there to play.
        Map.PlayExtendAreaEffect();
    }

    private void ClickClose()
    {
        // The effects are nodes on the map, which would stay there after the window has closed.
        Map.effects.ForEach(effect => effect.Destroy());
        Map.effects.Clear();
        CloseSelf();
    }
}
