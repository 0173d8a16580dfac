namespace Brasswick.Game.Buildings;

/// <summary>The tavern's offers and their timer. Every building record has one; only the tavern's is used.</summary>
internal sealed class JiuguanData
{
    private const int RefreshSeconds = 1200;

    public int RefreshCountMax = 30;
    public List<HeroData> heros = [];

    /// <summary>The paid refreshes ever made here.</summary>
    public int refreshCount;

    /// <summary>Seconds until the offers change by themselves.</summary>
    public int currentTime;

    public List<HeroData> HeroDatas => heros;

    public int GetRefreshPrice => NextRefresh?.itemcount ?? 0;

    public int RefreshItemId => NextRefresh?.itemid ?? 0;

    private TavernRefreshPrice? NextRefresh
    {
        get
        {
            List<TavernRefreshPrice> prices = TemplateDataManager.tavernConfig.refreshPrice;
            return prices.ElementAtOrDefault(Math.Min(refreshCount, prices.Count - 1));
        }
    }

    public static int RefreshInterval() => RefreshSeconds;

    public HeroData? GetHeroData(int insId) => heros.Find(hero => hero.instanceId == insId);

    public void AddHero(HeroData hero) => heros.Add(hero);

    public void RemoveHero(int insId)
    {
        if (GetHeroData(insId) is { } hero)
            heros.Remove(hero);
    }

    public void ClearHeros() => heros.Clear();
}
