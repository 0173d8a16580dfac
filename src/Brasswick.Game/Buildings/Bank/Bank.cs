namespace Brasswick.Game.Buildings;

/// <summary>The bank, which holds the shops' takings until the player takes them out.</summary>
internal sealed class Bank : Structure
{
    /// <summary>The one guide of the tutorial in which coins may be taken out.</summary>
    private const int TakeOutGuide = 13;

    /// <summary>After a start or a return, the income is left to settle for so many seconds before it is measured.</summary>
    private const int SettlingSeconds = 30;

    public BankBubble? goldcoinhint { get; private set; }

    public int TempCoinCount => structureData.depot.GetItemCount(GameConfig.TEMPCOINID);

    public int limitCoinCount => structureData.depot.limitCapacity;

    public bool IsFull() => TempCoinCount >= limitCoinCount;

    public override void OpenStructureUI() => UIManager.Instance.OpenUI<UI_build_bank>().Init(this);

    /// <summary>Adds takings, and keeps the best income so far, from which time away is paid.</summary>
    public void AddTempCoin(int count)
    {
        Deposit(count);
        GameMain game = GameMain.Instance;
        game.goldCount = int.CreateSaturating((long)game.goldCount + count);
        if (Time.SinceStart - GameDataManager.secondsForGoldcoinAverageValue > SettlingSeconds)
            Player.GoldcoinAverageValue = Math.Max(Player.GoldcoinAverageValue, game.goldCount / (float)Time.SinceStart);
    }

    public void AddOfflineCoin(int count, bool showHint)
    {
        Deposit(count);
        if (count == 0 || !showHint)
            return;

        string icon = ItemTemplateManager.GetGameItemTemplate(GameConfig.GOLDCOINID)?.icon ?? "";
        UI_hint_common.Instance?.Show2(
            TextConstant.commonbtn_offlinerewardtitle, [TextConstant.itemTypeDesc[0]], [icon], [count]);
    }

    /// <summary>Takes the coins out, by way of the offer to double them when one is due.</summary>
    public void ClickGetCoin()
    {
        int wait = NetworkManager.SecondsUntil(structureData.AdsSpeedupCdTime);
        Log.Info($"Bank: {structureData.AdsCanShowcountEveryDay} doublings today, {Math.Max(0, wait)} s until the next.");
        if (structureData.AdsCanShowcountEveryDay < GameConfig.BankRefreshLimit && wait <= 0 && GameMain.IsAdsReady)
            UIManager.Instance.OpenUI<UI_bank_double>();
        else
            TakeOut(1);
    }

    /// <summary>Pays all the coins out, so many times over; false when nothing was paid.</summary>
    public bool TakeOut(int doublecount)
    {
        if (UI_Guide.Instance is { isGuide: true } guide && guide.guideProgress?.currentGuideId != TakeOutGuide)
        {
            UIManager.Instance.ShowGuideComplateWarning();
            return false;
        }

        int held = TempCoinCount;
        if (held == 0)
            return false;

        // Only what the purse can hold leaves the bank; the rest stays in it.
        int coins = (int)Math.Min(held, ((long)int.MaxValue - Player.goldCoin) / Math.Max(1, doublecount));
        if (coins <= 0)
        {
            UIManager.Instance.ShowRemind(TextConstant.bank_pursefull);
            return false;
        }

        structureData.depot.Delete(GameConfig.TEMPCOINID, coins);
        RecordCoins();
        Player.AddGoldCoinForBankTakeout(doublecount * coins);
        GameDataManager.ClearBusinessTempValue();
        Quests.AddBankGetcount(1);
        Quests.AddBankGetGoldCoin(doublecount * coins);
        if (coins < held)
            UIManager.Instance.ShowTextRemind(string.Format(TextConstant.bank_pursefullpart, Numbers.Amount(held - coins)), 2);

        // The setting decides what the bank holds after a restart; the save writes it together with the gold.
        GameDataManager.SavePlayerData();
        return true;
    }

    public void RefreshGoldHint()
    {
        goldcoinhint ??= (ResourcesManager.LoadUI(BankBubble.TemplateName, UIManager.Instance.HudParent) as BankBubble)
            ?.OnClick(ClickGetCoin);
        goldcoinhint?.Show(TempCoinCount, limitCoinCount);
        RefreshFlagPos();
    }

    public void RefreshFlagPos()
    {
        // It would swallow the clicks and drags of a player who is laying roads or moving buildings.
        goldcoinhint?.Active = TempCoinCount > 0 && IsBuilt && buildingGameObject.Active && MapControl.Instance.IsTownAtRest;
        goldcoinhint?.Position = TownView.Camera.WorldToScreen(structureState.Position).WithZ(0);
    }

    protected override void OnLateStep()
    {
        base.OnLateStep();
        RefreshFlagPos();
    }

    // The same coins fill less of a larger vault.
    protected override void OnUpgraded() => RefreshGoldHint();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        goldcoinhint?.Destroy();
    }

    private void Deposit(int count)
    {
        structureData.depot.limitCapacity = Template.stock;
        structureData.depot.Add(GameConfig.TEMPCOINID, count);
        RecordCoins();
    }

    private void RecordCoins()
    {
        Settings.SetInt(GameConfig.TempCoinSaveCount, TempCoinCount);
        RefreshGoldHint();
    }
}
