using System.Text;

namespace Brasswick.Engine.Services;

// Changes that span several files. Each file is replaced whole on its own, so a stop between two of them would keep
// one half of the change: coins taken from one file and never added to the other, or added twice. The change is first
// written whole into a journal, then into its files, and the journal is removed; a run that finds a journal at its
// start finishes the change from it before anything reads the files.
public static partial class Storage
{
    /// <summary>The journal of a change of several files that is not yet in all of them.</summary>
    public const string JournalName = "unfinished-change";

    /// <summary>Far more than a journal holds: the save and a few small files.</summary>
    private const int JournalLimit = 64 << 20;

    private static readonly byte[] JournalMark = "BWJ1"u8.ToArray();

    /// <summary>
    /// Replaces the files whole as one change: after a stop or a failure at any point, every file holds either its
    /// old contents, all of them, or its new contents, all of them, once the next run has started.
    /// </summary>
    /// <exception cref="IOException">
    /// A file could not be read in this run, or a write failed. When the journal was written, the change is kept and
    /// finished by the next write of any of its files, or at the next start.
    /// </exception>
    public static void WriteTogether(IReadOnlyList<(string Name, byte[] Contents)> files)
    {
        if (files.FirstOrDefault(file => State.Unreadable.Contains(file.Name)) is { Name: { } unreadable })
            throw new IOException($"{PathOf(unreadable)} could not be read, so it is not written over.");

        // A change still unfinished is part of this one, so that no file of it is left behind the others.
        Dictionary<string, byte[]> change = State.Unfinished is { } unfinished ? new(unfinished, StringComparer.Ordinal) : new(StringComparer.Ordinal);
        foreach ((string name, byte[] contents) in files)
            change[name] = contents;
        if (change.Count == 1)
        {
            Replace(change.Keys.First(), change.Values.First());
            return;
        }

        Replace(JournalName, EncodeJournal(change));
        State.Unfinished = change;
        FinishChange(change);
    }

    /// <summary>Whether the file is part of a change that is kept in the journal and not yet in all its files.</summary>
    public static bool IsInUnfinishedChange(string name) => State.Unfinished?.ContainsKey(name) == true;

    /// <summary>Writes every file of a change that the journal holds, then removes the journal.</summary>
    private static void FinishChange(Dictionary<string, byte[]> change)
    {
        foreach ((string name, byte[] contents) in change)
            Replace(name, contents);
        File.Delete(Path.Combine(Folder, JournalName));
        State.Unfinished = null;
    }

    /// <summary>
    /// Finishes the change that a journal left by the last run holds. When its files cannot be written now, the
    /// journal stays, and this run reads the files as the change has them.
    /// </summary>
    private static void RollForward(StorageState state)
    {
        string journal = Path.Combine(Folder, JournalName);
        if (!File.Exists(journal))
            return;

        Dictionary<string, byte[]> change;
        try
        {
            change = DecodeJournal(ReadWhole(journal, JournalLimit));
        }
        catch (Exception fault) when (fault is InvalidDataException or EndOfStreamException or DecoderFallbackException)
        {
            // Only something other than the game could have cut it short, since it is replaced whole.
            Log.Error($"The journal {journal} is damaged, and is left out: {fault.Message}");
            TryDelete(journal);
            return;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"The journal {journal} could not be read, so the files are read as they stand.", failure);
            return;
        }

        state.Unfinished = change;
        try
        {
            FinishChange(change);
            Log.Info($"A change that the last run did not finish is written now: {string.Join(", ", change.Keys)}.");
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error("A change that the last run did not finish could not be written yet; it is kept for the next write.", failure);
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"{path} could not be removed.", failure);
        }
    }

    private static byte[] EncodeJournal(Dictionary<string, byte[]> change)
    {
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(JournalMark);
            writer.Write(change.Count);
            foreach ((string name, byte[] contents) in change)
            {
                writer.Write(name);
                writer.Write(contents.Length);
                writer.Write(contents);
            }
        }

        return bytes.ToArray();
    }

    /// <exception cref="InvalidDataException">The journal is not one that this game wrote whole.</exception>
    private static Dictionary<string, byte[]> DecodeJournal(byte[] journal)
    {
        using var reader = new BinaryReader(new MemoryStream(journal), new UTF8Encoding(false, throwOnInvalidBytes: true));
        if (!reader.ReadBytes(JournalMark.Length).AsSpan().SequenceEqual(JournalMark))
            throw new InvalidDataException("It does not begin as a journal does.");

        int count = reader.ReadInt32();
        var change = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        for (int i = 0; i < count; i++)
        {
            string name = reader.ReadString();
            int length = reader.ReadInt32();
            if (!IsInFolder(name) || length < 0 || length > journal.Length)
                throw new InvalidDataException($"It names a file that is not the game's to write: {name}");
            byte[] contents = reader.ReadBytes(length);
            if (contents.Length != length)
                throw new InvalidDataException("It ends inside a file.");
            change[name] = contents;
        }

        if (reader.BaseStream.Position != journal.Length || count < 1)
            throw new InvalidDataException("Its length is not that of its files.");
        return change;
    }

    /// <summary>Whether a name stands for a file inside the data folder, below it or beside it but never outside.</summary>
    private static bool IsInFolder(string name)
    {
        // A NUL names no file at all, and the path functions refuse it with an exception of their own.
        if (name.Length == 0 || name.Contains('\0', StringComparison.Ordinal) || Path.IsPathRooted(name))
            return false;

        string folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Folder));
        string full = Path.GetFullPath(Path.Combine(folder, name));
        return full.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            && full != Path.Combine(folder, JournalName);
    }
}
