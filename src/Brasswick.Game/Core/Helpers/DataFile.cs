namespace Brasswick.Game.Core;

/// <summary>Reads a data file that the game cannot do without, so that any fault names the file.</summary>
internal static class DataFile
{
    public static void Read(string file, Action<string> parse) => Blame(file,
        () => parse(FileTools.LoadDataFromAB(file) ?? throw new FileNotFoundException("The file is missing.")));

    public static T Read<T>(string file, Func<string, T> parse)
    {
        T result = default!;
        Read(file, text => { result = parse(text); });
        return result;
    }

    /// <exception cref="DataFileException">The work on the file failed.</exception>
    public static void Blame(string file, Action work)
    {
        try
        {
            work();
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
