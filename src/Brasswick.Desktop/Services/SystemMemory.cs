using System.Runtime.InteropServices;

namespace Brasswick.Desktop.Services;

/// <summary>
/// Hands memory that was freed back to the system. The C library on Linux keeps what large pictures leave behind for
/// its own later use, and the process stays as large as it ever was.
/// </summary>
internal static unsafe class SystemMemory
{
    private static readonly delegate* unmanaged<nuint, int> Trim = FindTrim();

    public static void GiveBack()
    {
        if (Trim is not null)
            Trim(0);
    }

    /// <summary>Null where the C library has no such call, as on Windows and macOS.</summary>
    private static delegate* unmanaged<nuint, int> FindTrim() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out nint trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;
}
