/*
 * Runs the tavern panel: shows the heroes on offer, hires them out, and keeps the clock and the
 * refresh buttons current. Init must bind the structure first, since jiuguan, Offers and Terms
 * read curStructure. The offers live in JiuguanData, and the cards only display them, so a hire
 * finds its hero again by the card's OfferId. Follow calls refreshTimer to update the clock and
 * free the timed refresh.
 */
namespace Brasswick.Game.BuildingPanels;

/// <summary>The three heroes on offer, hiring one, and the ways to call others.</summary>
internal sealed partial class UI_build_tavern : BuildingPanel
{
    public const string UINAME = "UI_build_tavern";

    private const float ClockDegrees = -359;

    /// <summary>
    /// The time last written to text_timer. It starts as null, which equals no number, so the first
    /// call writes the text.
    /// </summary>
    private int? shownSeconds;

    public static UI_build_tavern? Instance => Scene.Find<UI_build_tavern>();

    protected override string Title => TextConstant.tavern_title;

    /// <summary>
    /// The cast throws if the panel is bound to any other kind of structure.
    /// </summary>
    private Jiuguan jiuguan => (Jiuguan)curStructure;

    private JiuguanData Offers => jiuguan.jiuguanData;

    /// <summary>
    /// Looked up at each use, so prices and best quality follow the level after an upgrade. A level
    /// without a row throws.
    /// </summary>
    private TavernQualityOpenInfo Terms => TemplateDataManager.tavernConfig.GetConfig(curStructure.structureData.level)
        ?? throw new InvalidOperationException($"The tavern table lacks level {curStructure.structureData.level}.");

    public void Init(Structure tavern)
    {
        Bind(tavern);
        // The tutorial gets new heroes at each opening; otherwise a re-roll happens only when
        // nobody is left.
        if (UI_Guide.IsRunning || Offers.heros.Count == 0)
            jiuguan.RandomHeros();

        btnAdsRefresh.Active = GameConfig.HideForAdChannel;
        // Must be set before CheckAdsRefreshBtnState, which reads it.
        canviptestcount = GameConfig.IsVipQuestState_RefreshTavern ? 1 : 0;
        CheckRefreshButtonState();
        CheckAdsRefreshBtnState();
        SetHeroInfos();
        refreshTimer();
        // Stops the turn left from an earlier Init, so that two tweens do not pull at the needle.
        point.StopTweens();
        point.RotateTo(ClockDegrees, JiuguanData.RefreshInterval()).Eased(Ease.Linear);
    }

    public void SetHeroInfos()
    {
        foreach ((int index, OfferCard slot) in heroItems.Index())
        {
            // With two heroes on offer, cards 0 and 1 are filled and card 2 is hidden.
            slot.Active = index < Offers.heros.Count;
            if (slot.Active)
                slot.InitHeroItem(Offers.heros[index], PriceOf(Offers.heros[index]));
        }

        nobodyLeft.Active = Offers.heros.Count == 0;
    }

    public void Click_BuyHero(OfferCard slot)
    {
        // The hero may have left the offers since the card was filled; then nothing is charged.
        if (Offers.GetHeroData(slot.OfferId) is not { } hero)
            return;

        // During the tutorial the hire is free and is not tracked as a purchase.
        if (!UI_Guide.IsRunning)
        {
            if (!Till.TakeGold(PriceOf(hero), "BuyHero"))
                return;
            AnalyticsTracker.TrackEvent_BuyHero();
        }

        // RemoveHero looks for the id under which the hero was offered, so it must run before the
        // next line gives the hero a new one.
        Offers.RemoveHero(hero.instanceId);
        hero.instanceId = ActorsManager.GetHeroNewInstanceId();
        // Afterwards only the hired hero's card is hidden. SetHeroInfos would close the gap
        // instead: after hiring from card 0, the heroes of cards 1 and 2 would move to 0 and 1.
        ActorsManager.AddHero(hero);
        (slot.Active, nobodyLeft.Active) = (false, Offers.heros.Count == 0);
        UI_Get_show.ShowRewards(
            [new OnhookGrid { itemId = hero.templateId, count = 1, itemtype = GameConfig.ITEMTYPE_HERO, name = hero.name }],
            showmailhint: false);
        AnalyticsTracker.TrackHeroSkills(hero.quality, hero.skill1);
        AnalyticsTracker.TrackHeroSkills(hero.quality, hero.skill2);
    }

    /// <summary>Fills the view that presents a hero on offer.</summary>
    public void SetHeroGetPanel(int insId)
    {
        // Works only while the hero is still on offer, so it must be called before RemoveHero. It
        // fills the dialog but does not make it active.
        if (Offers.GetHeroData(insId) is not { } hero)
            return;

        gotPortrait.ShowHero(hero).Stars.Count = hero.stars;
        // The inner format puts the name into the colour pattern of its quality, the outer one
        // puts the result into the sentence.
        txtGotHero.Text = string.Format(
            TextConstant.GetHeroHint, string.Format(GameConfig.QualityColor[hero.quality], hero.name));
    }

    public override void Click_Upgrade()
    {
        if (!IsRefusedByTutorial())
            base.Click_Upgrade();
    }

    public void Click_Help() => GoHelp.Active = true;

    public void ClickCloseHelp() => GoHelp.Active = false;

    public void ClickCloseHeroInfo() => GoHeroInfo.Active = false;

    protected override void ShowLevel()
    {
        base.ShowLevel();
        string best = string.Format(
            GameConfig.QualityColor[Terms.qualityMax], TextConstant.qualityColorDesc[Terms.qualityMax]);
        text_hint.Text = string.Format(TextConstant.tavern_upgradeint, best);
    }

    protected override void Follow() => refreshTimer();

    /// <summary>
    /// Shows the warning as a side effect, so it should be asked only when the player tries
    /// something.
    /// </summary>
    private static bool IsRefusedByTutorial()
    {
        if (UI_Guide.IsRunning)
            UIManager.Instance.ShowGuideComplateWarning();
        return UI_Guide.IsRunning;
    }

    /// <summary>
    /// The template's quality wins over the hero's own. The price and the warning before a refresh
    /// both use this value.
    /// </summary>
    private static int QualityOf(HeroData hero) => hero.GetRolePropertyTemplate()?.quality ?? hero.quality;

    /// <summary>
    /// The quality is the index into the price table, so each level needs a price for every quality
    /// it can offer.
    /// </summary>
    private int PriceOf(HeroData hero) => Terms.price[QualityOf(hero)];

    /// <summary>
    /// Rewrites the label only when the time has changed, and lifts the grey from the timed refresh
    /// once its wait is over.
    /// </summary>
    private void refreshTimer()
    {
        if (shownSeconds != Offers.currentTime)
            (shownSeconds, text_timer.Text) = (Offers.currentTime, GetTime(Offers.currentTime));
        if (TimedRefreshWait <= 0)
            btnAdsRefresh.Grey = false;
    }
}
