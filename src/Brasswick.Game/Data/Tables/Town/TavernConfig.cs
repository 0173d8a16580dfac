namespace Brasswick.Game.Data;

/// <summary>What the tavern offers at each level, and what refreshing its offer costs.</summary>
internal sealed class TavernConfig
{
    private Dictionary<int, TavernQualityOpenInfo> configs = [];

    public List<TavernQualityOpenInfo> qualityOpenInfo = [];

    /// <summary>One entry for each refresh in turn; later refreshes pay the last.</summary>
    public List<TavernRefreshPrice> refreshPrice = [];

    public TavernQualityOpenInfo? GetConfig(int level) => configs.GetValueOrDefault(level);

    public void InitConfigs() => configs = qualityOpenInfo.DistinctBy(info => info.level).ToDictionary(info => info.level);
}

/// <summary>The heroes that one tavern level offers.</summary>
internal sealed class TavernQualityOpenInfo
{
    public int level;
    public int qualityMin;
    public int qualityMax;

    /// <summary>The weight of each quality, from quality 1.</summary>
    public int[] ratio = [];

    /// <summary>The recruiting price by quality.</summary>
    public int[] price = [];
}

/// <summary>The price of one refresh.</summary>
internal sealed class TavernRefreshPrice
{
    public int refreshCount;
    public int itemid;
    public int itemcount;
}
