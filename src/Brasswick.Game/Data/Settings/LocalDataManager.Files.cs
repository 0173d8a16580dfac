namespace Brasswick.Game.Data;

internal static partial class LocalDataManager
{
    public static bool HadLocalData(string filename) => Storage.Exists(filename);

    /// <summary>The text of a file in the player's folder; empty when there is none.</summary>
    public static string ReadFile(string path) => HadLocalData(path) ? Storage.ReadText(path) : "";

    /// <summary>A write that fails is logged and leaves the old file whole; the game plays on and saves again later.</summary>
    public static void SaveFile(string context, string path)
    {
        try
        {
            Storage.Write(path, context);
        }
        catch (Exception failure) when (Storage.IsFileFailure(failure))
        {
            Log.Error($"Could not write \"{path}\".", failure);
        }
    }
}
