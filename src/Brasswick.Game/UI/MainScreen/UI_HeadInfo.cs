/*
 * Keeps the top bar in step with the town. SetPrpsperityValue is the centre: it refreshes the town
 * name, progress bar and gift box, queues a count from the last value to the new one, and reports
 * the value to the quests. CountNext plays the queued counts one at a time through a tween that
 * calls it again on completion. OnStart sets the gauge needles going, loads the portrait and
 * begins listening for adverts.
 */
namespace Brasswick.Game.UI;

/// <summary>The top bar: portrait, prosperity and its gift, the meters, the time bank and the advert gift.</summary>
internal sealed partial class UI_HeadInfo : Panel
{
    public const string PROPGIFTANIM_OPEN = "prosperity_open";
    public const string PROPGIFTANIM_NORMAL = "prosperity_normal";

    private const float CountSeconds = 0.4f;
    /// <summary>
    /// Id looked up when there is no town hall template to name the next level.
    /// </summary>
    private const int NoNextLevel = -1;
    /// <summary>
    /// One swing a second, so the needles move for ten hours and then return to zero.
    /// </summary>
    private const int NeedleSwings = 36_000;
    private const float NeedleDegrees = 20;
    private const float GoldenFraction = 0.618034f;

    /// <summary>The counts that the prosperity number has still to run through, one after the other.</summary>
    private readonly Queue<(int From, int To)> counts = [];

    private Tween? counting;
    /// <summary>
    /// The last value handed in, and so the start of the next count, even if the number on screen
    /// has not reached it yet.
    /// </summary>
    private int mOldScore;

    public static UI_HeadInfo? Instance => Scene.Find<UI_HeadInfo>();

    public void RefreshProsperity() => SetPrpsperityValue(GameDataManager.ProsperityValue);

    /// <summary>Shows a value without counting up to it.</summary>
    public void ResetProsperity(int value) => SetPrpsperityValue(mOldScore = value);

    public void SetPrpsperityValue(int newValue)
    {
        ShowTownName();
        ShowProgress(newValue);
        ShowProsperity(newValue);
        // From 100, the values 150 and 130 queue the counts 100 to 150 and 150 to 130, so that
        // quick changes roll in order. A running count picks up the next by itself.
        counts.Enqueue((mOldScore, newValue));
        mOldScore = newValue;
        if (counting is not { IsPlaying: true })
            CountNext();

        btnPropGift.Active = !GameMain.player.IsAllPropGiftGet();
        if (btnPropGift.Active)
        {
            // The player's gift state is checked before the animation is chosen from it.
            GameMain.player.CheckPropGiftState();
            CheckPropGiftUIState();
        }

        QuestionManager.Instance.AddProsperty(newValue);
    }

    /// <summary>
    /// ShowMeter returns the reading it has written, so the quests get the same value as the label.
    /// </summary>
    public void SetWaterMeter() => QuestionManager.Instance.AddWaterValue(ShowMeter(goWaterPanel, GameMain.player.WaterValue()));

    public void SetSteamMeter() => QuestionManager.Instance.AddSteamValue(ShowMeter(goSteamPanel, GameMain.player.SteamValue()));

    public void CheckCurrentHead()
    {
        if (ResourcesManager.LoadIconSprite(GameMain.player.playerHeadIcon) is { } head)
            SetPlayerHead(head);
    }

    public void ShowTownName() => txtTownName.Text = GameDataManager.TownName;

    public void SetPlayerHead(Sprite? HeadIcon) => headImg.Sprite = HeadIcon;

    public void CheckPropGiftUIState() => propGiftAnimator.Play(GameMain.player.CanGetPropGift() ? PROPGIFTANIM_OPEN : PROPGIFTANIM_NORMAL);

    public void ClickPropGift()
    {
        PlayerData player = GameMain.player;
        // Index 0 is a valid gift; a negative one leads to a hint about the next gift, or to
        // nothing if that has no template.
        if (player.GetLastGiftItemIndex() is >= 0 and int index)
        {
            UIManager.Instance.OpenUI(nameof(UI_prosperity_award));
            UI_prosperity_award.Instance?.Init(index);
        }
        else if (ItemTemplateManager.GetGameItemTemplate(player.GetNextGiftItemId()) is { } gift)
        {
            UIManager.Instance.ShowTextRemind($"{gift.description} {Numbers.Amount(gift.price_Coin)}", 1);
        }
    }

    public void SetFlagState(bool isUp) => ProsperityChangeArrow.Active = isUp;

    public void HideFlag() => SetFlagState(false);

    /// <summary>Shows the arrow, pointing the way that a number is rolling.</summary>
    public void ShowTrend(bool rising) =>
        (ProsperityChangeArrow.Sprite, ProsperityChangeArrow.Active) = (Kit.Sprite(rising ? "upgrade" : "downgrade"), true);

    public void Click_Prosperity() => ProsperityPanel.RotateTo(ProsperityPanel.Rotation == 0 ? 90 : 0, 0.5f);

    protected override void OnStart()
    {
        Run(Shake(waterPointer, 0.2f));
        Run(Shake(steamPointer, 0.7f));
        CheckCurrentHead();
        ListenForAdverts();
    }

    /// <summary>
    /// A gauge's needle flutters to a new angle every second; it shows no value. The angles are scattered by the golden
    /// ratio rather than drawn, so that the gauges take nothing from the game's random numbers.
    /// </summary>
    private static IEnumerable<Wait> Shake(Image needle, float phase)
    {
        for (int swing = 0; swing < NeedleSwings; swing++)
        {
            // With phase 0.2 the first swing gives 0.2, an angle of -12 degrees, and the second
            // 0.818, about 12.7 degrees. The angle stays between -20 and 20.
            float scatter = (phase + swing * GoldenFraction) % 1;
            needle.RotateTo(NeedleDegrees * (2 * scatter - 1), 1).Eased(Ease.InOutSine);
            yield return Wait.Seconds(1);
        }

        needle.RotateTo(0, 1);
    }

    private static int ShowMeter(Label meter, int value)
    {
        UIBase.SetText(meter, value);
        return value;
    }

    private static void ClickGotoCenterUpgrade()
    {
        if (GameDataManager.GetStructureBySmallType(SMALLTYPES.TownHall) is not { } hall)
            return;

        if (hall.IsLimitLevel())
            UIManager.Instance.ShowTextRemind(TextConstant.townhallfulllevel, 1);
        else
            UI_build_hh_update.OpenFor(hall, null);
    }

    private static void ClickTickets() => UIManager.Instance.OpenUI<UI_time>();

    private void ClickHead() => UIManager.Instance.OpenUI<UI_build_townhall_head>().Init(SetPlayerHead);

    private void ShowProsperity(int value) => prosperityProgress.Text = Numbers.Amount(value);

    private void CountNext()
    {
        if (counts.TryDequeue(out (int From, int To) count))
            counting = this.Tween(count.From, count.To, CountSeconds, value => ShowProsperity((int)value)).OnComplete(CountNext);
    }

    private void ShowProgress(int prosperity)
    {
        BuildingTemplate? hall = GameDataManager.GetStructureData(SMALLTYPES.TownHall)?.GetBuildingTemplate();
        BuildingTemplate? next = StructureTemplateManager.GetBuildingData(hall?.nextLevelId ?? NoNextLevel);
        UIBase.SetText(txtLevel, hall?.Level ?? 1);
        // Without a next level the comparison with null is false, which hides the arrow; the bar
        // and the gift box then keep their last places.
        SetFlagState(prosperity >= next?.needProsperity);
        if (next is null)
            return;

        // Prosperity 50 of 200 fills a quarter and puts the gift at 72.5. The first branch caps
        // the bar at 1, and with prosperity of zero or more it keeps a need of zero from becoming
        // the divisor.
        prosperityProgress.Value = prosperity >= next.needProsperity ? 1 : (float)prosperity / next.needProsperity;
        btnPropGift.LocalPosition = new Vector3(prosperityProgress.Value * BarWidth, 0, 0);
    }
}
