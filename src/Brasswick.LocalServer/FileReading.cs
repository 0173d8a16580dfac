using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Brasswick.LocalServer;

/// <summary>Opens the player's files to read without waiting on what stands in a file's place.</summary>
internal static class FileReading
{
    /// <summary>
    /// Opens a file to read. A pipe under a record's name would keep the opening waiting until something wrote to it,
    /// and every request with it: on Unix it is opened without waiting, and refused.
    /// </summary>
    /// <exception cref="IOException">It cannot be opened, or is a pipe or a socket.</exception>
    public static FileStream Open(string path)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD())
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);

        // Without waiting, and closed in any program that the game starts.
        int flags = OperatingSystem.IsLinux() ? 0x800 | 0x80000 : 0x4;
        int handle = open(path, flags);
        if (handle < 0)
            throw new IOException($"{path} could not be opened (error {Marshal.GetLastPInvokeError()}).");

        var file = new FileStream(new SafeFileHandle(handle, ownsHandle: true), FileAccess.Read, 1);
        if (file.CanSeek)
            return file;

        file.Dispose();
        throw new IOException($"{path} is a pipe or a socket, not a file.");
    }

#pragma warning disable SYSLIB1054 // The generated form needs unsafe code, which this library does not compile.
    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
#pragma warning restore SYSLIB1054
}
