namespace Brasswick.Game.Data;

// TODO: the lists of new heroes and of opened products.
internal static partial class LocalDataManager
{
    public static List<int> openProductIds { get; } = [];

    public static void AddHeroInsId(int insId) { }
}
