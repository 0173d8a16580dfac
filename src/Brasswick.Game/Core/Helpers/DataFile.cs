namespace Brasswick.Game.Core;

/// <summary>Reads a data file that the game cannot do without, so that any fault names the file.</summary>
internal static class DataFile
{
    public static void Read(string file, Action<string> parse) => Read(file, text =>
    {
        parse(text);
        return true;
    });

    /// <exception cref="DataFileException">The file is missing, or <paramref name="parse"/> failed on it.</exception>
    public static T Read<T>(string file, Func<string, T> parse)
    {
        try
        {
            return parse(FileTools.LoadDataFromAB(file) ?? throw new FileNotFoundException("The file is missing."));
        }
        catch (Exception cause) when (cause is not DataFileException)
        {
            throw new DataFileException(file, cause);
        }
    }
}

/// <summary>One of the game's own data files is missing or damaged.</summary>
internal sealed class DataFileException(string file, Exception cause) : Exception($"{file}: {cause.Message}", cause)
{
    public string File { get; } = file;
}
