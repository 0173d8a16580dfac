/*
 * Runs the gathering of one object on a timer. OpenStructureUI checks whether it may start,
 * updateOwn counts the time, and Harvest hands over the goods and has the object destroyed.
 * SetLoadingState alone switches isUpdate, and moves the shared GameDataManager.limitGatherCount
 * along with it. Once isGathered is set, the object cannot be started again.
 */
namespace Brasswick.Game.Buildings;

/// <summary>A tree or a rock that a tap turns into goods.</summary>
internal sealed class Gather_Tree : Structure
{
    /// <summary>
    /// Counted over the whole town, not per object: with three under way, a fourth tap only brings
    /// the warning.
    /// </summary>
    private const int MostAtOnce = 3;
    private const int WarningSeconds = 2;

    private salvage_time? LoadingPre;
    private float currTime;
    private bool isGathered;

    /// <summary>It is being gathered.</summary>
    public bool isUpdate { get; private set; }

    /// <summary>
    /// The template's upgradeTime serves as the gathering time, in seconds.
    /// </summary>
    private int Loading_Time_Lmit => Template.upgradeTime;

    /// <summary>
    /// Items and counts are paired by position, and Zip drops whatever has no partner. A missing
    /// item becomes id 0.
    /// </summary>
    private IEnumerable<OnhookGrid> Goods => Template.produceItems.Zip(
        Template.produceCount, (item, count) => new OnhookGrid { itemId = item?.id ?? 0, count = count });

    public override void OpenStructureUI()
    {
        // The template's Level is the area the object stands in: with OpenAreaIndex 2, a Level of
        // 3 is still locked and a Level of 2 is open.
        bool isInLockedArea = Player.OpenAreaIndex < Template.Level;
        if (isInLockedArea || isUpdate || isGathered || UI_Guide.Instance is { isGuide: true, canGatherTreeCount: 0 })
            return;

        if (GameDataManager.limitGatherCount >= MostAtOnce)
        {
            string warning = string.Format(TextConstant.collectwarning, TextConstant.collecttypename[0]);
            UIManager.Instance.ShowTextRemind(warning, WarningSeconds);
        }
        else if (GoodsFit())
        {
            // The bar is kept from an earlier run that ended with too little room in the bag, and
            // is used again.
            LoadingPre ??= salvage_time.Create(timerPos, TextConstant.collecting);
            SetLoadingState(true);
        }
    }

    public override void ShowStructrueObject() => buildingGameObject.Active = !isGathered;

    protected override void updateOwn()
    {
        // One that waits unseen in a locked area must not catch taps.
        SetPickable(buildingGameObject.Active);
        if (!isUpdate)
            return;

        currTime += Time.Delta;
        LoadingPre?.Show(currTime, Loading_Time_Lmit);
        // In the tutorial currTime starts at the limit, so the first step that adds any time
        // finishes the job.
        if (currTime <= Loading_Time_Lmit)
            return;

        // Stopping comes first, so the place among the running gatherings is freed even if the bag
        // has filled up meanwhile. In that case nothing is harvested and the object can be tapped
        // again.
        SetLoadingState(false);
        if (GoodsFit())
            Harvest();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        LoadingPre?.Destroy();
    }

    private bool GoodsFit()
    {
        // Despite the method's name, true is taken here to mean that the goods fit.
        bool fits = Player.bag.CheckBagIsFull(Goods);
        if (!fits)
            UIManager.Instance.ShowRemind(TextConstant.BagIsFull);
        return fits;
    }

    private void SetLoadingState(bool state)
    {
        GameDataManager.limitGatherCount += state ? 1 : -1;
        (isUpdate, currTime) = (state, UI_Guide.IsRunning ? Loading_Time_Lmit : 0);
        LoadingPre?.Active = state;
        LoadingPre?.Show(0, Loading_Time_Lmit);
    }

    private void Harvest()
    {
        // Set before the object is hidden and its delayed removal begins, so that in between a tap
        // does nothing and ShowStructrueObject does not bring it back.
        isGathered = true;
        HideStructureObject();
        foreach (OnhookGrid good in Goods)
        {
            Player.AddBag(good.itemId, good.count, isSave: true, isTip: true);
            Quests.AddEventGatherGameItem(good.itemId, good.count);
        }

        GameDataManager.SavePlayerData();
        // Uses up the tutorial's last permitted gathering; at 0, OpenStructureUI ignores further
        // taps while the guide runs.
        if (UI_Guide.Instance is { canGatherTreeCount: 1 } guide)
            guide.canGatherTreeCount = 0;
        EventCenter.Broadcast(EventType.WaitGatherOver, 1);
        GameDataManager.DestroyBuildingDelay(this);
    }
}
