/*
 * Runs what the workplace panels have in common. Init binds the structure, hangs two redraw
 * callbacks on it and draws everything; from then on Follow moves the clocks, and the structure
 * calls back when the load or the state must be redrawn. A change of product goes from
 * Click_ChooseItem through the yes-or-no dialog to switchProduceItemOK, with nextToggleIndex
 * carrying the choice across. Derived panels supply the row details, the reminder and the way a
 * new product is started.
 */
namespace Brasswick.Game.BuildingPanels;

/// <summary>What the panels of producers, factories and shops share: the products, the running cycle and the car.</summary>
internal abstract partial class WorkplacePanel : BuildingPanel
{
    protected const int SpeedUpPrice = 1;

    private const float BuffRefreshSeconds = 60;

    /// <summary>
    /// The product asked about in the open question. It becomes the current index only when the
    /// player agrees.
    /// </summary>
    private int nextToggleIndex;
    private float refreshBuffSeconds;
    /// <summary>
    /// The whole seconds last written to the cycle label. Null at first, so the first value differs
    /// and is drawn.
    /// </summary>
    private int? shownCycleSeconds;
    private int? shownCarSeconds;

    protected StructureData Record => curStructure.structureData;

    /// <summary>
    /// Throws when the structure has no such template, because the products, their times and their
    /// levels are all read from it.
    /// </summary>
    protected BuildingTemplate maxBuildTemp =>
        curStructure.maxBuildTemp ?? throw new InvalidOperationException($"Building row {template.id} makes nothing.");

    protected abstract UI_build_inventory_common.DepotType DepotType { get; }

    /// <summary>What the car is said to be doing on its way to the depot.</summary>
    protected virtual string OutboundText => TextConstant.carhint_trans;

    protected virtual bool ShowsEmptyCycle => false;

    /// <summary>What one cycle gives, in green when research has raised it.</summary>
    protected virtual string BatchText => GreenIf(curStructure.isProcudeCountAddition(), $"X{Numbers.Amount(curStructure.GetItemProcudeCount())}");

    private int CurrentIndex => curStructure.CurrentProduceItemIndex;

    private string ProductName => NameOf(CurrentIndex);

    public virtual void Init(Structure structure)
    {
        // Comes first, since everything below reads curStructure or template. The callbacks set
        // next stay on the structure until Click_Close removes them.
        Bind(structure);
        (structure.updateUI, structure.refreshProduceState) = (InitCarryItems, RefreshProduceState);
        SetCurrentProduceItem();
        InitCarryItems();
        RefreshCarTime();
        // Needs the rows that InitCarryItems has just made through ShowProducts. ElementAt throws
        // if the current index has no row.
        scrollView.Reveal(scrollView.Rows.ElementAt(CurrentIndex));
    }

    /// <summary>
    /// A nextLevelId of 0 means that there is no level to upgrade to.
    /// </summary>
    public override void CheckUpgradeBtnState() => btnUpgrade?.Enabled = template.nextLevelId != 0;

    public override void Click_Close()
    {
        // Removed before closing, so that the structure does not go on redrawing a closed panel.
        curStructure.updateUI = curStructure.refreshProduceState = null;
        base.Click_Close();
    }

    public void Click_ViewDepot() => UI_build_inventory_common.Instance?.Init(DepotType, Record.depot);

    public void Click_Destroy()
    {
        if (curStructure.CanDestroy())
            Confirm(DestroyStructure, null, TextConstant.common_destroybuildhinttitle, TextConstant.common_destroybuildhintcontext);
        else
            UIManager.Instance.ShowRemind(TextConstant.common_cannotdestroybuilding);
    }

    public void Click_ChooseItem(int index)
    {
        // Stored even when the choice is refused below. That has no effect, as only
        // switchProduceItemOK reads it and each question sets it first.
        nextToggleIndex = index;
        string question = string.Format(TextConstant.content, NameOf(index), ProductName);
        if (index == CurrentIndex)
            RemindAlreadyProducing();
        else if (!curStructure.CanOpenProduceItem(index))
            UIManager.Instance.ShowRemind(TextConstant.ItemProduceNotOpen);
        else
            Confirm(switchProduceItemOK, switchProduceItemCancel, TextConstant.title, question);
    }

    /// <summary>
    /// SpeedUpOK is handed over as the dialog's action and is not run here. StaffedPanel puts its
    /// check for diamonds in front of this call.
    /// </summary>
    public virtual void ClickSpeedup() => UI_build_submenu_speedup.ShowForProduceUpdate(
        SpeedUpPrice, string.Format(TextConstant.ItemSpeedUp, ProductName), SpeedUpOK);

    public void AdsSpeedUpOk() => GameMain.Instance.ShowAds(SpeedUpOK, AdsTypes.ProductSpeedup);

    /// <summary>Credits one cycle at once, even to a building that stands still.</summary>
    public void SpeedUpOK()
    {
        Record.AdsCanShowcountEveryDay++;
        curStructure.SetOverState();
        UI_hint_common.Instance.Show2(string.Format(TextConstant.speedupproudceitemhint, ProductName), null, null, null);
        QuestionManager.Instance.AddProduceSpeedup(1);
        // Comes after SetOverState, so the rows are drawn from the stocks as they stand once the
        // cycle is credited.
        ShowProducts();
    }

    public void RefreshProduceState()
    {
        (txtProducing.Active, txtStopped.Active) = (curStructure.IsProduceRun(), curStructure.IsProduceStop());
        // The bar depends on the state too: a panel with ShowsEmptyCycle empties it as soon as the
        // building stops.
        ProcessProgress();
    }

    /// <summary>Redraws the car's load, and the stocks that it has changed.</summary>
    public void InitCarryItems()
    {
        // Sorted before drawing, because the card shows the grids in their given order and has
        // room for only five. Without a current product the order is left alone.
        if (curStructure.CurrentProduct is { } product)
            Record.car.depot.Sort(product.id);
        carCard.ShowLoad(Record.car.depot.Grids, curStructure.GetCarLimitCapacity());
        carCard.State = Record.car.state switch
        {
            Car.STATE_TODEPOT => OutboundText,
            Car.STATE_RETURN => TextConstant.carhint_return,
            Car.STATE_STOP => TextConstant.carhint_wait,
            _ => "",
        };
        ShowProducts();
    }

    public void RefreshCarTime()
    {
        // Follow leads here again and again; the label is written only when the time has changed.
        if (shownCarSeconds == Record.car.transportTime)
            return;
        shownCarSeconds = Record.car.transportTime;
        carCard.TimeLeft = Structure.GetTime(Record.car.transportTime);
    }

    /// <summary>The panel's own reminder, which goes when the panel does.</summary>
    public void ShowRemind(string text) => go_Remind.Show(text, 1);

    protected static string GreenIf(bool isRaised, string text) => isRaised ? $"<color=#00ff00>{text}</color>" : text;

    protected abstract void RemindAlreadyProducing();

    /// <summary>Adds to a product's row what this kind of building has to say about it.</summary>
    protected abstract void Describe(ProductRow row, int index, GameItemTemplate product);

    /// <summary>Puts the building to work on the product that has just become its current one.</summary>
    protected abstract void StartNewProduct();

    /// <summary>
    /// Nothing but the pending choice has changed before the player answers, so setting it back
    /// undoes the whole request.
    /// </summary>
    protected virtual void switchProduceItemCancel() => nextToggleIndex = CurrentIndex;

    /// <summary>
    /// Gives the list one index per product. SetItemInfo fills the row for that index, so the rows
    /// keep the order of produceItems.
    /// </summary>
    protected virtual void ShowProducts() =>
        scrollView.Show(Enumerable.Range(0, maxBuildTemp.produceItems.Count), () => new ProductRow(Click_ChooseItem), SetItemInfo);

    protected virtual void ShowClocks()
    {
        ProcessProgress();
        RefreshCarTime();
    }

    protected override void Follow()
    {
        ShowClocks();
        // The clocks above run at each call, but the buff plate waits until 60 seconds have added
        // up. Init draws it at once through SetCurrentProduceItem.
        refreshBuffSeconds += Time.Delta;
        if (refreshBuffSeconds < BuffRefreshSeconds)
            return;
        refreshBuffSeconds = 0;
        ShowBuff();
    }

    private static void Confirm(Action ok, Action? cancel, string title, string question) =>
        UI_build_hh_submenu_warm.Instance?.Init(ok, cancel, title, question);

    /// <summary>
    /// A null product gives an empty name, but the index itself must lie within the list.
    /// </summary>
    private string NameOf(int index) => maxBuildTemp.produceItems[index]?.name ?? "";

    /// <summary>
    /// Reads produceItems, openLevel and produceTime at the same index, so the three lists must run
    /// in step. A null product leaves its row unfilled.
    /// </summary>
    private void SetItemInfo(ProductRow row, int index)
    {
        if (maxBuildTemp.produceItems[index] is not { } product)
            return;
        int openLevel = maxBuildTemp.openLevel[index];
        // Reaching the level is enough: with an openLevel of 3, a building of level 2 is locked
        // and one of level 3 is not.
        bool isLocked = template.Level < openLevel;
        row.Show(index, product, GetTime(maxBuildTemp.produceTime[index]), isCurrent: index == CurrentIndex, isLocked);
        Describe(row, index, product);
        // Must follow Describe, so that the unlock hint replaces the stock note or the materials
        // written there.
        if (isLocked)
            row.ShowNote(string.Format(TextConstant.openHint, template.GetName(), openLevel));
    }

    private void SetCurrentProduceItem()
    {
        if (curStructure.CurrentProduct is { } product)
            currentItemIcon.Show(ResourcesManager.LoadIconSprite(product.icon), product.quality);
        // BatchText depends on the kind of panel: a shop reads the batch size from its template,
        // while the others ask the structure for its amount.
        itemName.Text = $"{ProductName} {BatchText}";
        RefreshProduceState();
        ShowBuff();
    }

    private void ShowBuff()
    {
        // Buffs are looked up by building type, so the plate speaks for the whole type and not for
        // this one building.
        int category = (int)template.buildingType;
        speedUpHint.Active = Player.IsProduceBuffRun(category);
        txtBuff.Text = TextConstant.commonhint_buffspeedup + GetTimeWithHourAndMin(Player.GetProcudeBuffTime(category));
        // Uses the flag set above, so the colour of the bar and the plate agree.
        timeLine.Tone = speedUpHint.Active ? Tone.Amber : Tone.Green;
    }

    private void ProcessProgress()
    {
        timeLine.Value = ShowsEmptyCycle ? 0 : curStructure.GetProgressRate();
        // The cast drops the fraction, so 12.9 is shown as 12. The bar moves at each call, while
        // the label is rewritten only when the whole second changes.
        int seconds = ShowsEmptyCycle ? 0 : (int)curStructure.curItemProduceTime;
        if (seconds != shownCycleSeconds)
            (shownCycleSeconds, timeLine.Text) = (seconds, Structure.GetTime(seconds));
    }

    private void switchProduceItemOK()
    {
        // Set first, because StartNewProduct, the cycle card and the rows all read the current
        // index. The save comes last, so that it follows the new index and the changes made by
        // StartNewProduct.
        curStructure.CurrentProduceItemIndex = nextToggleIndex;
        curStructure.StopCurrentCropAnimation();
        StartNewProduct();
        SetCurrentProduceItem();
        InitCarryItems();
        GameDataManager.SavePlayerData();
    }
}
