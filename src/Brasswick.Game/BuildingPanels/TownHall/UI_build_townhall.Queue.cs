/*
 * Draws the build queue and handles the clicks that speed up a building. RefreshQueue puts the
 * queue in order and gives each row its building and the way on offer. A click returns with an
 * index, which BuildingAt turns back into a Structure. For an advert the building is kept in
 * currentQueueStructure, because the callback that rewards it takes no argument.
 */
namespace Brasswick.Game.BuildingPanels;

// The build queue, and the ways to hurry a place of it.
internal sealed partial class UI_build_townhall
{
    /// <summary>
    /// Indexes count from 0, so of the five places those at 3 and 4 are for sale.
    /// </summary>
    private const int FirstPlaceForSale = 3;
    private const int PlacePrice = 100;
    private const float ReminderSeconds = 2;

    /// <summary>
    /// Set by TakeUp and read when an advert has been shown.
    /// </summary>
    private Structure? currentQueueStructure;

    private static bool HasAdvertsLeft => LocalDataManager.BuildingSpeedupCount < GameConfig.limitcount_speedup_building;

    /// <summary>
    /// Tried in this order: adverts during the quest or while some are left, then tickets, then
    /// diamonds. With the adverts used up and 2 in speedupValue_Structure, the offer is Ticket.
    /// </summary>
    private static QueueRow.SpeedUp SpeedUpOnOffer =>
        GameConfig.IsVipQuestState_Speedup || HasAdvertsLeft ? QueueRow.SpeedUp.Advert
        : Player.speedupValue_Structure > 0 ? QueueRow.SpeedUp.Ticket
        : QueueRow.SpeedUp.Diamond;

    public void RefreshQueue()
    {
        // The queue must be settled before the rows are drawn, because row and building are
        // matched by index alone. Sorting it without a redraw could make a click reach another
        // building.
        Player.RefreshBuildQueue();
        Player.SortBuildQueue();
        foreach ((int index, QueueRow slot) in buildQueueObjs.Index())
            slot.SetBuildState(BuildingAt(index), SpeedUpOnOffer);
    }

    public void ClickSpeedUp_Diamond(int index)
    {
        Log.Info($"ClickSpeedUp_Diamond>>>>>{index}");
        TakeUp(index)?.SpeedUp();
    }

    public void ClickSpeedup_Ticket(int index)
    {
        // Checked again here, since the last ticket may be gone since the row was drawn.
        if (Player.speedupValue_Structure <= 0)
            UIManager.Instance.ShowTextRemind(TextConstant.ticketnotenoughhint, ReminderSeconds);
        else if (BuildingAt(index) is { } building)
            UI_build_submenu_speedup_quan.Open(building, null, null);
    }

    public void ClickSpeedUp_Ads(int index)
    {
        Log.Info($"ClickSpeedUp_Ads>>>>>{index}");
        // Nothing happens for a free place or for a building with no time left.
        if (TakeUp(index) is not { } building)
            return;

        // In the quest the building is sped up without showing an advert or counting one.
        if (GameConfig.IsVipQuestState_Speedup)
        {
            building.SpeedupByAds_VipTest();
        }
        else if (HasAdvertsLeft)
        {
            AnalyticsTracker.TrackClickAdsButton(AdsTypes.BuildingSpeedup);
            AdsSpeedupAction(building.Template);
        }
        else
        {
            // Reached when the last advert was used up after the row was drawn.
            UIManager.Instance.ShowTextRemind(TextConstant.adsspeedupstructurehint, ReminderSeconds);
        }
    }

    /// <summary>Has no button: every place of the queue is open from the start, so this would buy nothing.</summary>
    public void ClickBuyQueue(int index)
    {
        Log.Info($"ClickBuyQueue>>>>>{index}");
        if (index < FirstPlaceForSale)
            return;

        // Checked before DelDiamond, so a player who is short loses nothing.
        if (Player.diamond < PlacePrice)
        {
            UIManager.Instance.ShowTextRemind(TextConstant.NotEnoughDiamon, ReminderSeconds);
            AnalyticsTracker.TrackEvent_LackDiamonds();
            return;
        }

        Player.DelDiamond(PlacePrice);
        RefreshQueue();
        GameDataManager.SavePlayerData();
    }

    /// <summary>
    /// Null for a free place, or when no structure with the stored id is found. The index must lie
    /// within buildQueues.
    /// </summary>
    private static Structure? BuildingAt(int index) =>
        Player.buildQueues[index] is { IsFree: false } place
            ? GameDataManager.GetStructureByInsId(place.structureInstanceId)
            : null;

    /// <summary>Remembers and returns the building of a place, if it still has work to hurry.</summary>
    private Structure? TakeUp(int index) =>
        BuildingAt(index) is { structureData.BuildingTime: not 0 } building && !building.IsNormalAnimState()
            ? currentQueueStructure = building
            : null;

    /// <summary>
    /// Tracks the speed-up when the advert is requested; the limit is counted only in the callback.
    /// </summary>
    private void AdsSpeedupAction(BuildingTemplate row)
    {
        AnalyticsTracker.TrackStructureUpgrade_Diamond(row.Name_InGameEn, row.Level, AnalyticsTracker.SPEEDUPTYPE.ADS, 1);
        GameMain.Instance.ShowAds(ActionForAdsSpeedup, AdsTypes.BuildingSpeedup);
    }

    // Counted first, so that the redraw after the last advert already offers the next way to hurry.
    private void ActionForAdsSpeedup()
    {
        LocalDataManager.BuildingSpeedupCount++;
        currentQueueStructure?.SpeedupByAds();
    }
}
