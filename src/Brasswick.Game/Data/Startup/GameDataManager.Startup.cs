namespace Brasswick.Game.Data;

internal static partial class GameDataManager
{
    /// <summary>True until the first time post has been answered.</summary>
    public static bool IsFirstPostTime { get; set; } = true;
}
