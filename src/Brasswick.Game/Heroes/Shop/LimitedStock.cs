namespace Brasswick.Game.Heroes;

/// <summary>The shop's changing goods. A draw is saved as its time followed by its ids.</summary>
internal static class LimitedStock
{
    /// <summary>Takes the place of an id that has been bought.</summary>
    public const int Sold = -1;

    /// <summary>The weights of the qualities 1 to 6.</summary>
    private static readonly float[] ProbabilityValue = [5, 3, 0.8f, 0.5f, 0.2f, 0.05f];

    public static long ExpiryOf(List<long> draw) => draw[0] + GameConfig.UpdateLimitShopTime;

    /// <summary>The saved draw while it lasts, and after that a new one.</summary>
    public static List<long> GetCurrLimitTimeItemList() =>
        LocalDataManager.TimelimitedShop is [_, ..] draw && ExpiryOf(draw) >= NetworkManager.GetCurrentTime()
            ? draw
            : GetNewRandomItemIds();

    public static List<long> GetNewRandomItemIds()
    {
        Dictionary<int, List<int>> items = ItemTemplateManager.GetLimitTimeitemIds();
        Dictionary<int, List<int>> equipment = GameEquipTemplateManager.GetLimitTimeitemIds();
        List<int> ids = [];
        while (ids.Count < GameConfig.LimitShopitemCount)
        {
            int quality = Inder() + 1;
            int[] pool = [.. items[quality], .. equipment[quality]];
            int id = pool[MathTools.GetRandom(pool.Length)];
            if (!ids.Contains(id))
                ids.Add(id);
        }

        return LocalDataManager.TimelimitedShop = [NetworkManager.GetCurrentTime(), .. ids];
    }

    public static void MarkSold(int id)
    {
        List<long> draw = GetCurrLimitTimeItemList();
        LocalDataManager.TimelimitedShop = [draw[0], .. draw.Skip(1).Select(entry => entry == id ? Sold : entry)];
    }

    /// <summary>A weighted index into <see cref="ProbabilityValue"/>.</summary>
    private static int Inder()
    {
        float roll = Rng.Range(0, ProbabilityValue.Sum());
        int index = 0;
        while (index < ProbabilityValue.Length - 1 && roll >= ProbabilityValue[index])
            roll -= ProbabilityValue[index++];

        return index;
    }
}
