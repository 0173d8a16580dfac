namespace Brasswick.Game.Data;

/// <summary>
/// Comes up in its place every so often, offering a production or a car-time buff in turn, and named after the one on
/// offer. It grows in and fades away where it stands, so that it is always whole on the screen, and a new offer is
/// seen to leave and come back rather than change its picture in passing.
/// </summary>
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
    private const float ArriveSeconds = 0.35f;
    private const float LeaveSeconds = 0.3f;
    private const float ArrivingScale = 0.6f;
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
        BtnShowAds.Text = OffersCarTime ? TextConstant.ads_btn_cartime : TextConstant.common_speeduptext;
        btn.StopTweens();
        (btn.Active, btn.Rotation, btn.Alpha, btn.Scale) = (true, 0, 0, new Vector2(ArrivingScale));
        btn.FadeTo(1, ArriveSeconds);
        btn.ScaleTo(1, ArriveSeconds);
        btn.ShakeRotation(WobbleDegrees, SlideSeconds);
        BtnShowAds.Interactable = true;
    }

    /// <summary>The offer is withdrawn at once: it takes no click while it fades away.</summary>
    private void Close()
    {
        showTime = hidetiesecs;
        btn.StopTweens();
        btn.Rotation = 0;
        BtnShowAds.Interactable = false;
        if (btn.Active)
            btn.FadeTo(0, LeaveSeconds).OnComplete(() => (btn.Active, btn.Scale) = (false, Vector2.One));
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
