namespace Brasswick.Game.Heroes;

/// <summary>The player's progress on one collection of the museum.</summary>
internal sealed class MuseumItemData
{
    public int museumTemplateId;

    /// <summary>The pieces collected of each of the collection's items.</summary>
    public int[] itemHadCount = [];

    /// <summary>The complete sets whose reward has been taken.</summary>
    public int hadGetCount;

    internal bool HasUnclaimedSet => hadGetCount < HadGetAllCount();

    /// <summary>The diamonds that the next complete set pays.</summary>
    internal int NextReward => (hadGetCount == 0 ? GetTemplate()?.firstRewardCount : GetTemplate()?.otherRewardCount) ?? 0;

    public GameMuseumTemplate? GetTemplate() => MuseumTemplateManager.GetMuseumTemplate(museumTemplateId);

    public bool IsOwnItem(int gameItemId) => IndexOf(gameItemId) >= 0;

    public void AddItem(int itemTemplateId, int addCount)
    {
        int index = IndexOf(itemTemplateId);
        if (index >= 0 && index < itemHadCount.Length)
            itemHadCount[index] = ServerGoods.Sum(itemHadCount[index], addCount);
    }

    public bool CanShow() => Array.Exists(itemHadCount, count => count > 0);

    /// <summary>The complete sets collected: as many as there are of the rarest piece.</summary>
    public int HadGetAllCount() => itemHadCount.DefaultIfEmpty().Min();

    private int IndexOf(int itemId) => Array.IndexOf(GetTemplate()?.itemIds ?? [], itemId);
}
