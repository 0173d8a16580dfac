using System.Runtime.InteropServices;

namespace Brasswick.Engine.Services;

/// <summary>
/// Replaces a file whole, so that neither a killed process nor a power cut leaves it cut short. The built-in server
/// compiles this file too, for its records of the players, so it must use nothing but the class library; as the
/// tests see both copies, they go through <c>Storage</c> or the server instead.
/// </summary>
internal static class DurableFile
{
    /// <summary>
    /// Writes beside the file and then puts that in its place. The new contents reach the disk before they take the
    /// old one's place, and the folder is flushed before and after the rename, so that the new name lasts too.
    /// </summary>
    /// <exception cref="IOException">
    /// The write, the rename or a flush failed; the old file is then as it was, unless it was the flush after the
    /// rename, which leaves the new contents in its place.
    /// </exception>
    /// <exception cref="UnauthorizedAccessException">The folder or the file may not be written.</exception>
    /// <param name="toDisk">False leaves the flushes out: the file is still replaced whole, but a power cut may undo it.</param>
    public static void Replace(string path, byte[] contents, bool toDisk = true)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        string unfinished = path + ".tmp";
        Directory.CreateDirectory(folder);
        try
        {
            using var file = new FileStream(unfinished, FileMode.Create, FileAccess.Write, FileShare.None, 1);
            file.Write(contents);
            file.Flush(flushToDisk: toDisk);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A disk that is full keeps the empty file; the next start clears it where this cannot.
            if (File.Exists(unfinished))
                TryDelete(unfinished);
            throw;
        }

        if (toDisk)
            FlushFolder(folder);
        File.Move(unfinished, path, overwrite: true);
        if (toDisk)
            FlushFolder(folder);
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The write's own failure is the one that the caller hears of.
        }
    }

    /// <summary>Makes the folder's list of names durable, where the system keeps it apart from the files' contents.</summary>
    private static void FlushFolder(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD())
            return;

        int handle = open(folder, OperatingSystem.IsLinux() ? LinuxDirectory : 0);
        if (handle < 0)
            throw new IOException($"The folder {folder} could not be opened to flush it (error {Marshal.GetLastPInvokeError()}).");

        try
        {
            if (fsync(handle) != 0)
                throw new IOException($"The folder {folder} could not be flushed (error {Marshal.GetLastPInvokeError()}).");
        }
        finally
        {
            _ = close(handle);
        }
    }

    /// <summary>Linux numbers "only a folder" apart on Arm, where the x86 number asks for unbuffered reads instead.</summary>
    private static int LinuxDirectory =>
        RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x4000 : 0x10000;

#pragma warning disable SYSLIB1054 // The generated form needs unsafe code, which neither library compiles.
    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int handle);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int handle);
#pragma warning restore SYSLIB1054
}
