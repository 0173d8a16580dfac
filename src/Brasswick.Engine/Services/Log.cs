namespace Brasswick.Engine.Services;

/// <summary>The game's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogKind.Info, message);

    public static void Warning(string message) => Write(LogKind.Warning, message);

    public static void Error(string message) => Write(LogKind.Error, message);

    /// <summary>Reports a failure that the game is built to survive, such as a damaged file.</summary>
    public static void Error(string message, Exception cause) => Write(LogKind.Error, message, cause);

    /// <summary>Reports that code or data named something the content lacks. Tests fail on it.</summary>
    public static void MissingResource(string name) => Write(LogKind.MissingResource, name);

    /// <summary>Reports a fault in the program. Tests fail on it.</summary>
    public static void Exception(Exception failure, string context) => Write(LogKind.Exception, context, failure);

    /// <summary>Calls into game code; a failure there is logged instead of stopping the step.</summary>
    public static void Guard(Action? action, string context)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception failure)
        {
            Exception(failure, $"{context} failed");
        }
    }

    private static void Write(LogKind kind, string message, Exception? exception = null) =>
        Runtime.Current.Host.Log.Write(kind, message, exception);
}
