namespace Brasswick.Game.BuildingPanels;

/// <summary>The coins in the bank, and the button that takes them out.</summary>
internal sealed partial class UI_build_bank : BuildingPanel
{
    public const string UINAME = "UI_build_bank";

    private int myMoney;

    public static UI_build_bank? Instance => Scene.Find<UI_build_bank>();

    protected override string Title => TextConstant.banktitle;

    private Bank bank => (Bank)curStructure;

    private int limitMoney => template.stock;

    public void Init(Bank subject)
    {
        Bind(subject);
        Log.Info($"ratio: = {myMoney}  {limitMoney}  {(float)myMoney / limitMoney}");
    }

    public override void CheckUpgradeBtnState() => btnUpgrade?.Enabled = template.nextLevelId != 0;

    public void ClickTakeout()
    {
        bank.ClickGetCoin();
        Init(bank);
    }

    protected override void ShowLevel()
    {
        base.ShowLevel();
        SetText(txtAbout, template.GetDesc());
        ShowCoins();
    }

    // Shops pay in while the panel is open, and the offer to double pays out from above it.
    protected override void Follow()
    {
        if (myMoney != bank.TempCoinCount)
            ShowCoins();
    }

    private void ShowCoins()
    {
        myMoney = bank.TempCoinCount;
        bool isFull = myMoney >= limitMoney;
        // Grouped in thousands, as the purse above them is.
        SetText(TxtMoney, Numbers.Amount(myMoney));
        SetText(LimitCount, Numbers.Amount(limitMoney));
        (LimitImage.Value, LimitImage.Tone) = isFull ? (1, Tone.Red) : ((float)myMoney / limitMoney, Tone.Amber);
        LimitCount.Color = (isFull ? Theme.LightBad : Theme.LightAccent).Color;
    }
}
