/*
 * Shows one run and keeps its time current. InitDate takes a record and draws the whole row, after
 * which each tick only moves the time. When the time runs out, CountDown calls SetOnHookEnd, which
 * switches the row to collecting and sets showsEnd, so later ticks do nothing.
 */
namespace Brasswick.Game.Battle;

/// <summary>One run in the list of idle runs.</summary>
internal sealed partial class OnHookItemScr : Card
{
    private const int DropSlots = 4;

    private MapcopyLevelInstance ins = new();
    /// <summary>
    /// True at first, so that ticks before InitDate leave the blank record alone.
    /// </summary>
    private bool showsEnd = true;

    public OnHookItemScr(UI_map map)
    {
        Hold(Layout(map));
        Attach(new SecondTicker(CountDown));
    }

    public static void OnBtnClick() => Log.Info("An idle run was clicked.");

    public void InitDate(MapcopyLevelInstance record)
    {
        ins = record;
        if (record.Template() is { } stage)
        {
            txtName.Text = $"{stage.name} {stage.ChapterNumber}-{stage.mapcopyNum}";
            UIBase.SetText(Story, stage.description);
            UIBase.SetText(txtNumber, stage.mapcopyNum);
            bg.Sprite = Kit.Sprite($"chapter/{stage.ChapterNumber}");
        }

        SetOnHookEnd(record.time <= 0);
        // This must follow SetOnHookEnd, which shows the free button for any run still going,
        // whether or not an advert is ready.
        abs_speedup_button.Active = GameConfig.ShowAds && GameMain.IsAdsReady && record.IsCanShowAbs();
        IdleRuns.ShowPrices(record, speedup_zuan, speedup_quan);
        RefreshItems();
    }

    public void SetOnHookEnd(bool isEnd)
    {
        // ShowTime takes its colour and text from showsEnd, so it is set first.
        showsEnd = endBG.Active = isEnd;
        abs_speedup_button.Active = speedup_zuan.Active = speedup_quan.Active = !isEnd;
        IdleRuns.ShowStopOrCollect(BtnObj, isEnd);
        ShowTime();
        if (isEnd)
            RefreshItems();
    }

    /// <summary>Shows what the run has found, or until then what it may find.</summary>
    public void RefreshItems()
    {
        List<int> itemIds = ins.rewards.Count > 0 ? ins.rewards.ConvertAll(line => line.itemId) : IdleRuns.DropsOf(ins.Template());
        // With two items the last two slots are hidden; of six items only the first four are
        // shown.
        foreach ((int i, LootRow slot) in awards.Index())
        {
            slot.Active = i < itemIds.Count;
            if (slot.Active)
                slot.Show(itemIds[i]);
        }
    }

    public void ClickDaimondSpeedUpTime() => IdleRuns.OfferPaidHour(ins, Speedup_Diamond);

    /// <summary>
    /// Nothing is redrawn here: the next tick shows the new time, or the end.
    /// </summary>
    public void Speedup_Diamond() => IdleRuns.TakePaidHour(ins);

    private void CountDown()
    {
        if (showsEnd)
            return;

        if (ins.time <= 0)
            SetOnHookEnd(true);
        else
            ShowTime();
    }

    private void ShowTime()
    {
        (doingTime.Value, doingTime.Tone) = (ins.Progress, showsEnd ? Tone.Green : Tone.Amber);
        doingTime.Text = showsEnd ? TextConstant.OnookState[MapCopyManager.ONHOOKSTATE_ONHOOKOVER] : UIBase.GetTime(ins.time);
    }
}
