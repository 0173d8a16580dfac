/*
 * Chooses the player's message for an exception by looking through it and the exceptions it wraps.
 * Explain tries a memory shortage first, then a full disk, and falls back to the outermost
 * exception's own message. Find does the searching, depth first and through each branch of an
 * AggregateException, with the two tests below as its conditions.
 */
using System.ComponentModel;
using System.Globalization;

namespace Brasswick.Desktop;

/// <summary>Puts what stopped the game into one line that a player can act on.</summary>
internal static class Failures
{
    private const int NoMemory = 12;
    private const int UnixDiskFull = 28;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    /// <summary>
    /// Only an outermost LaunchException is passed through as it is; one wrapped in another
    /// exception is not looked for.
    /// </summary>
    public static string Explain(Exception failure) =>
        failure is LaunchException ? failure.Message
        : Find(failure, IsMemoryShortage) is not null ? MemoryShortage()
        : Find(failure, IsDiskFull) is { } full ? $"The disk is full: {full.Message}"
        : $"The game stopped on a fault: {failure.Message}";

    /// <summary>
    /// The type is tested as well as the code, because a small number such as 28 could mean
    /// something else in another kind of exception's HResult.
    /// </summary>
    public static bool IsDiskFull(Exception failure) =>
        failure is IOException && failure.HResult is UnixDiskFull or WindowsDiskFull or WindowsHandleDiskFull;

    private static bool IsMemoryShortage(Exception failure) =>
        failure is OutOfMemoryException or InsufficientExecutionStackException or Win32Exception { NativeErrorCode: NoMemory };

    /// <summary>
    /// Shifting by 20 turns bytes into MB: a limit of 4294967296 is shown as 4,096.
    /// </summary>
    private static string MemoryShortage() => AddressSpace.Limit is { } limit
        ? string.Create(CultureInfo.InvariantCulture,
            $"There is not enough memory for the game: this process may map only {limit >> 20:N0} MB (ulimit -v).")
        : "There is not enough memory for the game. Close other programs and start it again.";

    /// <summary>The failure or the first that it wraps, as a task's or a scheduler's failure does, that is such.</summary>
    private static Exception? Find(Exception failure, Func<Exception, bool> test) =>
        test(failure) ? failure
        : failure is AggregateException many ? many.InnerExceptions.Select(inner => Find(inner, test)).FirstOrDefault(found => found is not null)
        : failure.InnerException is { } inner ? Find(inner, test)
        : null;
}
