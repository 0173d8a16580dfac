/*
 * Runs road editing, from choosing a road level to paying for the tiles. EnterRoadMode swaps the
 * main bar for the editing state, and a click on a level or on removal goes through BeginEditing,
 * which sets the flags on RoadControl. Laid tiles gather in roadList and tiles marked for removal
 * in roadNodes; isDeleteRoadState tells a confirmation which of the two to act on. Confirming and
 * cancelling both end in ReturnToChoosing, and Click_RetureMainMenu leaves the mode.
 */
namespace Brasswick.Game.UI;

// Road building: choose a kind, then lay or mark tiles through RoadControl, then confirm or cancel.
internal sealed partial class UI_MainMenu_Bottom
{
    private const string showroadchoosemenu = "roadchoosemenu";
    private const string hideroadchoosemenu = "roadchoosemenuhide";
    /// <summary>
    /// Levels count from 0, so the highest is 2.
    /// </summary>
    private const int RoadLevels = 3;
    private const float RoadChangeDelay = 1;

    private readonly List<RoadNode> roadNodes = [];
    private bool isDeleteRoadState;

    /// <summary>The tiles being laid and not yet confirmed.</summary>
    public RoadList roadList { get; private set; } = new();

    private static RoadControl Roads => RoadControl.Instance;

    /// <summary>
    /// Prices the whole list at the level now selected on RoadControl; the tiles' own levels are
    /// not read.
    /// </summary>
    public int GetCurRoadListPrice() => roadList.Count * TilePrice(Roads.CurrentRoadLevel);

    public void Click_EditRoad()
    {
        ShowRoadMenu();
        EnterRoadMode();
    }

    public void AutoOpenFirstRoad()
    {
        // The road menu is not shown first, because level 0 is picked at once.
        EnterRoadMode();
        Click_RoadByIndex(0);
    }

    public void Click_RoadByIndex(int level)
    {
        // GetRoadLeve acts as the number of open levels: at 1, only level 0 passes, level 1 is
        // refused with RoadLevelLimit1 and level 2 with RoadLevelLimit2.
        if (level >= GameDataManager.GetRoadLeve())
        {
            int needed = level == RoadLevels - 1 ? GameConfig.RoadLevelLimit2 : GameConfig.RoadLevelLimit1;
            UIManager.Instance.ShowRemind(string.Format(TextConstant.NeedCitycenterLevel, needed));
            return;
        }

        Roads.CurrentRoadLevel = level;
        BeginEditing(removing: false);
        (txtRoadName.Text, roadIcon.Sprite) = (TextConstant.roadtypename[level], RoadCard.PictureOf(level));
        (txtTilePrice.Text, txtTileProsperity.Text) = (Numbers.Amount(TilePrice(level)), Numbers.Gain(TileProsperity(level)));
        (txtTotalPrice.Text, txtTotalProsperity.Text, txtPurse.Text) = ("0", "0", Numbers.Amount(GameMain.player.goldCoin));
        if (!UI_Guide.IsRunning)
            UIManager.Instance.ShowBuilingBtns();
    }

    public void RefreshCreateRoadPanel()
    {
        int price = GetCurRoadListPrice();
        // A price equal to the purse is not marked red, which agrees with the check in
        // BuyLaidTiles.
        txtTotalPrice.Text = price > GameMain.player.goldCoin ? string.Format(GameConfig.RedColorStr, Numbers.Amount(price)) : Numbers.Amount(price);
        txtTotalProsperity.Text = Numbers.Gain(roadList.Count * TileProsperity(Roads.CurrentRoadLevel));
    }

    public void Click_ToDestroyRoad()
    {
        // Old marks go first, so that the list agrees with the loss of 0 shown below.
        roadNodes.Clear();
        BeginEditing(removing: true);
        txtDelPro.Text = "0";
    }

    public void AddRoadNode(RoadNode tile)
    {
        // A tile marked twice must count once, or its prosperity would be subtracted twice in the
        // label.
        if (!roadNodes.Contains(tile))
            roadNodes.Add(tile);
        // Marked tiles may differ in level, so each one is looked up by its own.
        txtDelPro.Text = $"-{roadNodes.Sum(marked => TileProsperity(marked.roadNodeSerialize.level))}";
    }

    public void Click_ConfirmBuildRoad()
    {
        // A refused purchase returns before anything is reset, so the laid tiles and the editing
        // state stay as they were.
        if (isDeleteRoadState)
            RemoveMarkedTiles();
        else if (!BuyLaidTiles())
            return;

        ReturnToChoosing();
        GameDataManager.SavePlayerData();
        UI_HeadInfo.Instance?.RefreshProsperity();
        After(RoadChangeDelay, static () => EventCenter.Broadcast(EventType.RoadChange, false));
    }

    public void Click_CancelBuildRoad()
    {
        roadNodes.ForEach(tile => tile.ClearState());
        roadNodes.Clear();
        // Last is read afresh on each pass, so the loop ends only because Delete takes the tile
        // off the list.
        while (roadList.Last is { } tile)
            roadList.Delete(tile);
        ReturnToChoosing();
    }

    public void Click_RetureMainMenu()
    {
        UIManager.Instance.HideTitle();
        animator_road.Play(hideroadchoosemenu);
        After(Folds.Seconds / 2, Show);
        GameMain.Instance.GameState = GameMain.GAMESTATE_NORMAL;
        UIManager.Instance.SetRoadEditorMode(false);
    }

    /// <summary>
    /// roadPrice holds a pair for each level, price first and prosperity second: level 2 reads
    /// entries 4 and 5.
    /// </summary>
    private static int TilePrice(int level) => GameConfig.roadPrice[2 * level];

    private static int TileProsperity(int level) => GameConfig.roadPrice[2 * level + 1];

    private void ShowRoadMenu()
    {
        foreach ((int level, RoadCard card) in roadBtnItem.Index())
            card.Show(TilePrice(level), isOpen: level < GameDataManager.GetRoadLeve());
        animator_road.Play(showroadchoosemenu);
    }

    private void EnterRoadMode()
    {
        Hide();
        UIManager.Instance.ShowTitle(TextConstant.mainmenu_editmodelabel);
        GameMain.Instance.GameState = GameMain.GAMESTATE_EDITROAD;
        UIManager.Instance.SetRoadEditorMode(true);
    }

    private void BeginEditing(bool removing)
    {
        isDeleteRoadState = removing;
        (Roads.IsCreate, Roads.IsDelete) = (!removing, removing);
        (createRoadPanel.Active, deleteRoadPanel.Active) = (!removing, removing);
        animator_road.Play(hideroadchoosemenu);
        // The flags are read when the delay ends, not now, so a player who has cancelled in the
        // meantime does not get the hint back.
        After(Folds.Seconds / 2, () => createroad_hint.Active = Roads.IsCreate || Roads.IsDelete);
    }

    private void ReturnToChoosing()
    {
        createroad_hint.Active = false;
        ShowRoadMenu();
        UIManager.Instance.HideBuilingBtns();
        UIManager.Instance.Click_ShowBuildings();
        (Roads.IsCreate, Roads.IsDelete) = (false, false);
    }

    private void RemoveMarkedTiles()
    {
        // Called as a static method because roadNodes.Reverse() would pick the List method, which
        // reverses in place and returns nothing to loop over.
        foreach (RoadNode tile in Enumerable.Reverse(roadNodes))
        {
            MapBuildingManager.Instance.SetMapGridFlag(tile.MapPos, MapBuildingManager.FreeCell);
            GameDataManager.DeleteRoadNode(tile);
        }

        roadNodes.Clear();
        // Road states are checked once, after the last tile is gone.
        GameDataManager.CheckAllRoadsState();
    }

    /// <summary>
    /// Returns false, with no tile stored and no coin taken, when nothing is laid or the purse is
    /// short.
    /// </summary>
    private bool BuyLaidTiles()
    {
        if (roadList.First is null)
            return false;

        int price = GetCurRoadListPrice();
        if (GameMain.player.goldCoin < price)
        {
            UIManager.Instance.ShowRemind(TextConstant.NotEnoughCoin);
            AnalyticsTracker.TrackEvent_LackCoins();
            return false;
        }

        foreach (RoadNode tile in roadList.Tiles)
        {
            tile.ClearState();
            // The node's data is updated before roadNodeSerialize is handed over to be stored.
            tile.UpdateRoadNodeData();
            GameDataManager.AddRoadNode(tile.roadNodeSerialize);
        }

        GameMain.player.DelGoldCoin(price);
        AnalyticsTracker.TrackCoinsPrice("CreateRoads", price);
        // Must be worked out before roadList is replaced, as the new list would give 0.
        int prosperity = roadList.Count * TileProsperity(Roads.CurrentRoadLevel);
        roadList = new RoadList();
        AnnounceRoad(prosperity);
        return true;
    }

    private static void AnnounceRoad(int prosperity)
    {
        string icon = ItemTemplateManager.GetGameItemTemplate(GameConfig.PROSPERITYID)?.icon ?? "";
        UI_hint_common.Instance.Show("", [TextConstant.townhall_infotypelabels[0]], [icon], [prosperity]);
        GameDataManager.RefreshCarryTime();
        // Counts the confirmation, not the tiles: laying five at once still adds 1.
        QuestionManager.Instance.AddPutRoad(1);
        QuestionManager.Instance.AddCreateRoadCount(1);
        if (UI_Guide.IsRunning)
            EventCenter.Broadcast<int[]>(EventType.CreateRoadSucc, [1]);
    }
}
