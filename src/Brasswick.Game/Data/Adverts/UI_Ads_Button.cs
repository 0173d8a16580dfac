namespace Brasswick.Game.Data;

/// <summary>Slides in from the screen's left edge every so often, offering a production or a car-time buff in turn.</summary>
internal sealed partial class UI_Ads_Button : Panel
{
    public const int STATE_WAIT = 0;
    public const int STATE_SHOW = 1;
    public const int STATE_HIDE = 2;

    private const int showtimesecs = 10;
    private const int hidetiesecs = 10;
    private const int NoSlot = -1;
    private const int FirstCarTimeSlot = 3;
    private const float SlideSeconds = 1;
    private const float SlideDistance = 300;
    private const float WobbleDegrees = 12;

    /// <summary>The advert type of each of the player's buff slots.</summary>
    private static readonly int[] SlotTypes =
    [
        AdsTypes.ProduceBuff, AdsTypes.FactoryBuff, AdsTypes.BusinessBuff,
        GameConfig.ADSTYPE_CARTIME_PRODUCE, GameConfig.ADSTYPE_CARTIME_FACTORY, GameConfig.ADSTYPE_CARTIME_BUSSINESS,
    ];

    private int state = STATE_WAIT;
    private float showTime;

    /// <summary>The countdown stands still from a click until the offer is taken.</summary>
    private bool isshow = true;

    /// <summary>The buff slot on offer, or last offered.</summary>
    public int adsBuildingType { get; private set; } = NoSlot;

    private bool OffersCarTime => adsBuildingType >= FirstCarTimeSlot;

    public void ShowAdsClickOk()
    {
        ShowAdsClickCancel();
        EventCenter.Broadcast(EventType.RewardedAdClosed, SlotTypes[adsBuildingType]);
    }

    public void ShowAdsClickCancel()
    {
        isshow = true;
        Close();
    }

    protected override void OnCreate() => Show(0);

    protected override void OnStep()
    {
        if (!isshow || (showTime -= Time.Delta) >= 0)
            return;

        if (GameMain.IsAdsReady)
            updateState();
        else
            showTime = hidetiesecs;
    }

    private void updateState()
    {
        if (state == STATE_HIDE && NextSlot() is not NoSlot and int slot)
        {
            Show(slot);
        }
        else
        {
            state = STATE_HIDE;
            Close();
        }
    }

    /// <summary>A car-time offer follows a production offer, unless all of those buffs are running.</summary>
    private int NextSlot() => !OffersCarTime && GameMain.player.GetProduceBuffIndex(FirstCarTimeSlot) is not NoSlot and int slot
        ? slot
        : GameMain.player.GetProduceBuffIndex(0);

    private void Show(int slot)
    {
        (state, adsBuildingType, showTime) = (STATE_SHOW, slot, showtimesecs);
        BtnShowAds.Icon.Sprite = Kit.Sprite(OffersCarTime ? CarTimeIcon : ProductionIcon);
        btn.Active = true;
        btn.LocalPosition = new Vector3(-SlideDistance, 0, 0);
        btn.MoveLocalTo(Vector3.Zero, SlideSeconds);
        btn.ShakeRotation(WobbleDegrees, SlideSeconds);
    }

    private void Close()
    {
        showTime = hidetiesecs;
        btn.StopTweens();
        (btn.Active, btn.Rotation) = (false, 0);
    }

    private void Click_ShowAds()
    {
        if (GameMain.player.haveCakeShop == 0 && !GameDataManager.HaveCakeShop())
        {
            UIManager.Instance.ShowTextRemind(TextConstant.needhint_needcakeshop, 1);
        }
        else if (!GameMain.IsAdsReady)
        {
            UIManager.Instance.ShowTextRemind(TextConstant.adsnotreadyhint, 1);
        }
        else
        {
            isshow = false;
            UI_build_hh_submenu_warm.Instance?.Init(ShowAdsClickOk, null, "", OfferText());
        }
    }

    private string OfferText()
    {
        string category = AdsTypes.CategoryLabel(SlotTypes[adsBuildingType]);
        if (OffersCarTime)
            return string.Format(TextConstant.ads_cartime, category);

        int percent = GameConfig.adsSpeedup[2 * adsBuildingType];
        int minutes = GameConfig.adsSpeedup[2 * adsBuildingType + 1] / MathTools.SecondsPerMinute;
        return string.Format(TextConstant.ads_producecount, category, percent, minutes);
    }
}
