using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Brasswick.Engine.Services;

/// <summary>The files in the player's data folder, by relative name. Failures are the caller's to handle.</summary>
/// <remarks>
/// A file that is there but could not be read is never written over in the same run: whatever it holds may be all
/// that is left of the player's progress.
/// </remarks>
public static partial class Storage
{
    /// <summary>The most that a read takes unless it asks for less: far more than any of the player's files.</summary>
    public const int DefaultReadLimit = 64 << 20;

    public static string Folder => Runtime.Current.Host.DataFolder;

    /// <summary>
    /// The files that could not be read in this run, or were damaged and could not be set aside, which nothing may
    /// replace.
    /// </summary>
    public static IReadOnlyCollection<string> Unreadable => State.Unreadable;

    /// <summary>Those of <see cref="Unreadable"/> that were read, found damaged, and could not be set aside.</summary>
    public static IReadOnlyCollection<string> Unkept => State.Unkept;

    private static StorageState State
    {
        get
        {
            StorageState state = Runtime.Current.Service<StorageState>();
            if (!state.HasRolledForward)
            {
                state.HasRolledForward = true;
                RollForward(state);
            }

            return state;
        }
    }

    /// <summary>How many writes have failed in this run.</summary>
    public static int WriteFailures => State.WriteFailures;

    /// <summary>The file and the reason of the last write that failed in this run, or null.</summary>
    public static string? LastWriteFailure => State.LastWriteFailure;

    /// <summary>The file's place. The first use in a run finishes a change of several files that a stop cut short.</summary>
    public static string PathOf(string name)
    {
        _ = State;
        return Path.Combine(Folder, name);
    }

    /// <summary>
    /// Notes a file of the folder that another part of the program found there but could not read, such as the
    /// built-in server's record of the player: nothing here writes over it, and the game stops for it as for its own.
    /// </summary>
    public static void NoteUnreadable(string name) => State.Unreadable.Add(name);

    /// <summary>
    /// Notes a file of the folder that another part of the program found damaged and could not set aside: as for one
    /// that cannot be read, nothing here writes over it, and the game stops for it.
    /// </summary>
    public static void NoteUnkept(string name)
    {
        State.Unreadable.Add(name);
        State.Unkept.Add(name);
    }

    public static bool Exists(string name) => File.Exists(PathOf(name)) || State.Unfinished?.ContainsKey(name) == true;

    /// <summary>Whether anything stands under the name: a file, a folder or a link, even one that leads nowhere.</summary>
    public static bool IsTaken(string name)
    {
        var entry = new FileInfo(PathOf(name));
        return State.Unfinished?.ContainsKey(name) == true || entry.Exists || entry.LinkTarget is not null || Directory.Exists(entry.FullName);
    }

    /// <exception cref="FileNotFoundException">Nothing stands under the name.</exception>
    /// <exception cref="UnreadableFileException">Something does, but it could not be read.</exception>
    /// <exception cref="InvalidDataException">The file is longer than <paramref name="limit"/> bytes.</exception>
    public static byte[] ReadBytes(string name, int limit = DefaultReadLimit)
    {
        string path = PathOf(name);
        if (State.Unfinished?.TryGetValue(name, out byte[]? waiting) == true)
            return waiting.Length > limit ? throw new InvalidDataException($"{path} is longer than the {limit} bytes it may be.") : [.. waiting];
        if (!IsTaken(name))
            throw new FileNotFoundException("There is no such file.", path);

        try
        {
            return ReadWhole(path, limit);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            State.Unreadable.Add(name);
            throw new UnreadableFileException(path, failure);
        }
    }

    /// <summary>Reads a whole file at any path, bounded by <paramref name="limit"/>, without waiting on a pipe.</summary>
    /// <exception cref="IOException">It cannot be read, or is no file but a pipe or a socket.</exception>
    /// <exception cref="InvalidDataException">It is longer than <paramref name="limit"/> bytes.</exception>
    public static byte[] ReadWhole(string path, int limit)
    {
        using FileStream file = OpenToRead(path);
        if (file.Length > limit)
            throw new InvalidDataException($"{path} is {file.Length} bytes long, more than the {limit} it may be.");

        // The length can change while it is read, and a device has none; what is read is bounded all the same.
        using var contents = new MemoryStream((int)file.Length);
        byte[] buffer = new byte[81920];
        for (int read; (read = file.Read(buffer)) > 0;)
        {
            if (contents.Length + read > limit)
                throw new InvalidDataException($"{path} grew past the {limit} bytes it may be.");
            contents.Write(buffer, 0, read);
        }

        return contents.ToArray();
    }

    /// <summary>
    /// Opens a file to read. A pipe in a file's place would keep the opening waiting until something wrote to it, and
    /// the game with it: on Unix it is opened without waiting, and refused.
    /// </summary>
    private static FileStream OpenToRead(string path)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD())
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);

        int flags = Posix.ReadOnly | (OperatingSystem.IsLinux() ? Posix.LinuxNoWait | Posix.LinuxCloseOnRun : Posix.BsdNoWait);
        int handle = Posix.open(path, flags);
        if (handle < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            if (error == Posix.NoSuchEntry)
                throw new FileNotFoundException($"{path} could not be opened: there is no such file.", path);
            throw new IOException($"{path} could not be opened (error {error}).");
        }

        var file = new FileStream(new SafeFileHandle(handle, ownsHandle: true), FileAccess.Read, 1);
        if (!file.CanSeek)
        {
            file.Dispose();
            throw new IOException($"{path} is a pipe or a socket, not a file.");
        }

        return file;
    }

    /// <summary>Reads a file as UTF-8 text; a byte-order mark that begins it, as an XML writer leaves one, is no part of the text.</summary>
    /// <inheritdoc cref="ReadBytes"/>
    public static string ReadText(string name, int limit = DefaultReadLimit)
    {
        ReadOnlySpan<byte> bytes = ReadBytes(name, limit);
        return Encoding.UTF8.GetString(bytes.StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes);
    }

    public static void Delete(string name) => File.Delete(PathOf(name));

    public static void Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Replaces the file whole (<see cref="DurableFile.Replace"/>), so that neither a killed process nor a power cut
    /// leaves it cut short.
    /// </summary>
    /// <exception cref="IOException">The file could not be read in this run, or the write failed.</exception>
    public static void Write(string name, byte[] contents)
    {
        if (State.Unreadable.Contains(name))
            throw new IOException($"{PathOf(name)} could not be read, so it is not written over.");

        // A file that belongs to a change not yet finished is written with the rest of that change.
        if (State.Unfinished is { } unfinished && unfinished.ContainsKey(name))
        {
            WriteTogether([.. unfinished.Where(file => file.Key != name).Select(file => (file.Key, file.Value)), (name, contents)]);
            return;
        }

        Replace(name, contents);
    }

    /// <summary>Replaces one file whole, and counts a failure.</summary>
    private static void Replace(string name, byte[] contents)
    {
        try
        {
            DurableFile.Replace(PathOf(name), contents, Runtime.Current.Host.SyncsToDisk);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            State.WriteFailures++;
            State.LastWriteFailure = $"{name}: {failure.Message}";
            throw;
        }
    }

    /// <summary>Keeps a file that cannot be read under a name of its own, where nothing overwrites it. Returns that name.</summary>
    /// <exception cref="IOException">It could not be moved; then it must not be written over either.</exception>
    public static string SetAside(string name)
    {
        string kept = Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{name}.damaged-{number}").First(free => !IsTaken(free));
        try
        {
            File.Move(PathOf(name), PathOf(kept));
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            NoteUnkept(name);
            ForgetCopy(kept);
            throw new IOException($"{PathOf(name)} could not be kept as {kept}: {failure.Message}", failure);
        }

        return kept;
    }

    /// <summary>
    /// Where a file cannot be renamed, a move copies it and then removes the original; when the original stays, the
    /// copy would be left behind at every start. The name was free before the move, so what stands there is that copy.
    /// </summary>
    private static void ForgetCopy(string kept)
    {
        if (!File.Exists(PathOf(kept)))
            return;

        try
        {
            File.Delete(PathOf(kept));
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"A copy made in moving a file could not be removed: {PathOf(kept)}", failure);
        }
    }

    /// <summary>Whether an exception is the file system's refusal rather than a fault in the program.</summary>
    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private sealed class StorageState
    {
        public bool HasRolledForward { get; set; }

        /// <summary>The files of a change that is kept in the journal and not yet in every file, by name.</summary>
        public Dictionary<string, byte[]>? Unfinished { get; set; }

        public HashSet<string> Unreadable { get; } = new(StringComparer.Ordinal);

        public HashSet<string> Unkept { get; } = new(StringComparer.Ordinal);

        public int WriteFailures { get; set; }

        public string? LastWriteFailure { get; set; }
    }

    private static class Posix
    {
        public const int ReadOnly = 0;
        public const int LinuxNoWait = 0x800;
        public const int LinuxCloseOnRun = 0x80000;
        public const int BsdNoWait = 0x4;
        public const int NoSuchEntry = 2;

#pragma warning disable SYSLIB1054 // The engine compiles no unsafe code, which the generated form needs.
        [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
#pragma warning restore SYSLIB1054
    }
}

/// <summary>A file that is there but could not be read: lacking permission, a folder in its place, a failing disk.</summary>
public sealed class UnreadableFileException(string path, Exception cause)
    : IOException($"{path} could not be read: {cause.Message}", cause)
{
    public string FilePath { get; } = path;
}
