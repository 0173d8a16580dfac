namespace Brasswick.Game.Buildings;

/// <summary>The tavern, which keeps three heroes on offer and changes them as time passes.</summary>
internal sealed class Jiuguan : Structure
{
    private const int HiringGuide = 22;
    private const int TimedRefreshSeconds = 8 * MathTools.SecondsPerHour;

    /// <summary>
    /// How often an offer draws again a name that another offer of the round has; enough for any list of more than a
    /// few names, and a bound for a list too short to give three.
    /// </summary>
    private const int NameDraws = 50;

    private static readonly int[] guideHeroIds = [1000, 1003, 1004];

    private float delay;

    public JiuguanData jiuguanData => structureData.jiuguanData;

    public bool CanRefresh() => true;

    public override void OpenStructureUI() => UIManager.Instance.OpenUI<UI_build_tavern>().Init(this);

    /// <summary>Three offers rolled as the tavern rolls them, kept aside: the offers on show stay as they are.</summary>
    public List<HeroData> herosCache { get; } = [];

    /// <summary>Replaces the offers, and starts their countdown over.</summary>
    public void RandomHeros()
    {
        List<HeroData> offers = RollOffers();
        jiuguanData.ClearHeros();
        jiuguanData.currentTime = JiuguanData.RefreshInterval();
        offers.ForEach(jiuguanData.AddHero);
    }

    /// <summary>Rolls three offers into <see cref="herosCache"/>.</summary>
    public void RandomHerosCache()
    {
        herosCache.Clear();
        herosCache.AddRange(RollOffers());
    }

    /// <summary>A countdown that ran out less than an interval ago goes on as though the player had stayed.</summary>
    public void CheckOffline(int seconds)
    {
        int overrun = seconds - jiuguanData.currentTime;
        if (overrun <= 0)
        {
            jiuguanData.currentTime -= seconds;
            return;
        }

        Renew();
        if (overrun < JiuguanData.RefreshInterval())
            jiuguanData.currentTime -= overrun;
    }

    /// <summary>The free refresh that is allowed once in eight hours.</summary>
    public void StartRefresh() => Run(AdsRefreshOK());

    /// <summary>The special quest's refresh, which leaves that wait as it is.</summary>
    public void StartRefresh_VIP() => Run(Refresh(startsWait: false));

    public IEnumerable<Wait> AdsRefreshOK() => Refresh(startsWait: true);

    protected override void updateOwn()
    {
        if (IsBuilt && SecondPassed(ref delay) && --jiuguanData.currentTime <= 0)
            Renew();
    }

    private List<HeroData> RollOffers()
    {
        TavernQualityOpenInfo odds = TemplateDataManager.tavernConfig.qualityOpenInfo[structureData.level - 1];
        bool isLesson = UI_Guide.Instance is { isGuide: true, guideProgress.currentGuideId: HiringGuide };
        int firstId = ActorsManager.GetHeroNewInstanceId();
        List<HeroData> offers = [];
        foreach ((int i, int guideHero) in guideHeroIds.Index())
        {
            HeroData offer = isLesson
                ? ActorsManager.SpawnGuideHero(guideHero)
                : ActorsManager.SpawnHero(odds.qualityMin, odds.ratio);
            offer.instanceId = firstId + i;
            NameApart(offer, offers);
            offers.Add(offer);
        }

        return offers;
    }

    /// <summary>
    /// A name puts on its own coat and hat (<see cref="HeroDress"/>), so two offers of one name side by side would look
    /// like one hero twice. The name is drawn again as the recruit's was, until no other offer has it.
    /// </summary>
    private static void NameApart(HeroData offer, List<HeroData> others)
    {
        for (int draw = 0; draw < NameDraws && others.Exists(other => other.name == offer.name); draw++)
            offer.name = GameConfig.GetRandomName(offer.sex);
    }

    private void Renew()
    {
        RandomHeros();
        UI_build_tavern.Instance?.SetHeroInfos();
    }

    private IEnumerable<Wait> Refresh(bool startsWait)
    {
        yield return Wait.EndOfStep;
        if (startsWait)
            LocalDataManager.AdsRefreshTavernCount = NetworkManager.GetCurrentTime() + TimedRefreshSeconds;
        Renew();
        UI_build_tavern.Instance?.CheckAdsRefreshBtnState();
        Quests.AddAdsRefreshTavern(1);
    }
}
