namespace Brasswick.Game.Data;

/// <summary>A collection of the museum, and the diamonds that its first and its later complete sets pay.</summary>
internal sealed class GameMuseumTemplate
{
    public int id;
    public string nameCn = "";
    public string nameCt = "";
    public string nameEn = "";
    public string items = "";
    public int firstRewardCount;
    public int otherRewardCount;

    // Columns that no rule reads.
    public int firstRewardItemId;
    public int otherRewardItemId;
    public int getRewardCount;

    public int[] itemIds { get; private set; } = [];

    public string name => LocalizationManager.Pick(nameCn, nameEn, nameCt);

    public void Init() => itemIds = Packed.Ints(items);
}
