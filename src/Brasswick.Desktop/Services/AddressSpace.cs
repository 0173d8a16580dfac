using System.Globalization;
using System.Runtime.InteropServices;

namespace Brasswick.Desktop.Services;

/// <summary>The limit that the system sets on the memory that the process may map, as <c>ulimit -v</c> does.</summary>
internal static partial class AddressSpace
{
    /// <summary>
    /// Less than this cannot hold the runtime, its collector's reserve and the game: below it the runtime gives up in
    /// the middle of the town, or the graphics driver crashes, rather than saying why.
    /// </summary>
    public const long Least = 7L << 30;

    private const int AddressSpaceResource = 9;

    /// <summary>The limit in bytes, or null where there is none.</summary>
    public static long? Limit
    {
        get
        {
            if (!OperatingSystem.IsLinux() || getrlimit(AddressSpaceResource, out ResourceLimit limit) != 0)
                return null;
            return limit.Current >= long.MaxValue ? null : (long)limit.Current;
        }
    }

    /// <summary>The one-line reason why the game cannot run in this process's memory, or null when it can.</summary>
    public static string? Shortage() => Limit is { } limit && limit < Least
        ? string.Create(CultureInfo.InvariantCulture,
            $"The game needs {Least >> 30} GB of address space, and this process may map only {limit >> 20:N0} MB (ulimit -v).")
        : null;

    [StructLayout(LayoutKind.Sequential)]
    private struct ResourceLimit
    {
        public ulong Current;
        public ulong Maximum;
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int getrlimit(int resource, out ResourceLimit limit);
}
