/*
 * Collects the map's edge positions, places boxes on a random draw of them, and pays out rewards
 * by the player's chapter. AddAllTileMapData must have filled the positions before a scattering
 * has anything to draw from. UpdatePiaoFuBoxTime drives the rest: it scatters again when the timer
 * runs out and advances the boxes' hauls, which end in OnClickBox. The daily tally in
 * LocalDataManager counts rolls, not boxes.
 */
namespace Brasswick.Game.City;

/// <summary>Scatters the salvage boxes along the map's edge, and rolls what is in them.</summary>
internal static class PiaoFuXiangZiManager
{
    public const int MAX_BOX_COUNT = 10;
    /// <summary>
    /// Rolls for each box, not boxes: one box can add up to three to the day's tally.
    /// </summary>
    public const int MAX_GET_COUNT = 3;

    /// <summary>Seconds between one scattering and the next.</summary>
    public const int UP_DATA_BOX_TIME = 1200;

    private const string AnalyticsChannel = "PiaoFuWu";

    private static float currUpdateTime;

    public static List<Vector3> AllBoxPosData { get; } = [];

    public static List<PiaoFuXiangZi> PiaoFuBoxScr { get; } = [];

    /// <summary>
    /// Looked up afresh on each read, so it follows the player's chapter; without a row for it no
    /// box can be hauled or paid out.
    /// </summary>
    private static PiaoFuBoxRandomTemplate? Rewards =>
        PiaoFuBoxRandomTemplateManager.GetRandomTemplate(GameMain.player.GetPlayerCurrChapterID());

    /// <summary>Keeps a tile as a place for boxes when it lies on the edge of the (square) map.</summary>
    public static void AddAllTileMapData(Vector3 position, MapCell cell, int rows)
    {
        // For 40 rows this keeps the cells whose X or Y is 0 or 39.
        if (cell.X == 0 || cell.Y == 0 || cell.X == rows - 1 || cell.Y == rows - 1)
            AllBoxPosData.Add(position);
    }

    public static void UpdatePiaoFuBoxList()
    {
        foreach ((int i, Vector3 position) in GetRandomData().Index())
        {
            // Existing boxes are moved before new ones are made, so once ten exist no more are
            // loaded. Moving a box that is being hauled cancels its haul.
            if (i < PiaoFuBoxScr.Count)
            {
                PiaoFuBoxScr[i].ResetInit(position);
            }
            else if (LoadBuildingBox() is { } box)
            {
                box.OnInt(position, MapBuildingManager.Instance.treesParent);
                PiaoFuBoxScr.Add(box);
            }
        }
    }

    public static void UpdatePiaoFuBoxTime()
    {
        currUpdateTime += Time.Delta;
        if (currUpdateTime > UP_DATA_BOX_TIME)
        {
            currUpdateTime = 0;
            Log.Info("刷新 箱子");
            GeneratePiaoFuBoxInstance();
        }

        // ForEach throws if the list changes while it runs, so nothing reached from a payout may
        // add or remove boxes.
        PiaoFuBoxScr.ForEach(static box => box.UpdateLoading());
    }

    public static void GeneratePiaoFuBoxInstance()
    {
        if (GameDataManager.ChangeDay(GameMain.player.lastSaveTime))
            LocalDataManager.PiaoFuBoxTodayGetNum = 0;
        UpdatePiaoFuBoxList();
    }

    /// <summary>Whether the day's rolls allow another; reminds the player when they do not.</summary>
    public static bool CheckIsCanGetReward()
    {
        if (Rewards is not { } row)
            return false;
        if (LocalDataManager.PiaoFuBoxTodayGetNum <= row.limitarray)
            return true;

        UIManager.Instance.ShowRemind(TextConstant.TodayPiaoFuWuBoxGetCount);
        return false;
    }

    /// <summary>Pays out a box that has been hauled in.</summary>
    public static void OnClickBox()
    {
        // Checked again after the tap, since other boxes hauled at the same time may have used up
        // the day's rolls.
        if (!CheckIsCanGetReward() || Rewards is not { } row)
            return;

        QuestionManager.Instance.AddBreakItemCount(1);
        AnalyticsTracker.TrackGetFloating();
        // The limit is tested before each roll, so a box can pay fewer than three rewards.
        for (int roll = 0; roll < MAX_GET_COUNT && CheckIsCanGetReward(); roll++)
            GetReward(row);
    }

    private static void GetReward(PiaoFuBoxRandomTemplate row)
    {
        // One index reads both lists, so items and counts must line up with the weights.
        int drawn = MathTools.Inder(row.weightarrayLst);
        (int item, int count) = (row.itemarrayList[drawn], row.erveryitemcountLst[drawn]);
        QuestionManager.Instance.AddEventRandomGameItem(item, count);
        GameMain.player.AddBag(item, count, true, true);
        GameDataManager.SavePlayerData();
        // Raised once a roll; the loop in OnClickBox relies on this to stop at the limit.
        LocalDataManager.PiaoFuBoxTodayGetNum++;
        if (item == GameConfig.GOLDCOINID)
            AnalyticsTracker.TrackCoinsGet(AnalyticsChannel, count);
        else if (item == GameConfig.DIAMONDID)
            AnalyticsTracker.TrackDiamondGet(AnalyticsChannel, count);
    }

    private static List<Vector3> GetRandomData() => MapBuildingManager.Draw(AllBoxPosData, MAX_BOX_COUNT);

    private static PiaoFuXiangZi? LoadBuildingBox() => ResourcesManager.LoadBuilding_Map(PiaoFuXiangZi.TemplateName)?.Get<PiaoFuXiangZi>();
}
