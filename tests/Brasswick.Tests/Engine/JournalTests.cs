using System.Text;

namespace Brasswick.Tests.Engine;

/// <summary>Changes of several files, kept in a journal until every file holds its part.</summary>
public sealed class JournalTests
{
    private static readonly Setup EngineOnly = new() { Boot = Boot.Engine };

    [Fact]
    public void A_change_cut_after_its_journal_is_finished_at_the_next_start_and_one_cut_before_it_is_not_made()
    {
        using var machine = new Machine(EngineOnly);
        string folder = machine.DataFolder;
        machine.Launch(game =>
        {
            Storage.WriteTogether([("a", "old a"u8.ToArray()), ("b", "old b"u8.ToArray())]);
            game.Log.Allow("could not");

            // The journal takes its place, then the first file fails to: the run stops there.
            Assert.Throws<IOException>(() => SystemCalls.FailingRenames(Places(folder), 2, andAfter: true,
                () => Storage.WriteTogether([("a", "new a"u8.ToArray()), ("b", "new b"u8.ToArray())])));
            Assert.Equal(("old a", "old b"), (File.ReadAllText(Path.Combine(folder, "a")), File.ReadAllText(Path.Combine(folder, "b"))));

            // Within the run, the change is what the files read as.
            Assert.Equal("new b", Storage.ReadText("b"));

            // A change whose journal could not be written leaves the files as they were.
            Assert.Throws<IOException>(() => SystemCalls.FailingRenames(Places(folder), 1, andAfter: true,
                () => Storage.WriteTogether([("c", "c"u8.ToArray()), ("d", "d"u8.ToArray())])));
            game.Kill();
        });
        machine.Launch(game =>
        {
            game.Log.Allow("A change that the last run did not finish");
            Assert.Equal(("new a", "new b"), (Storage.ReadText("a"), Storage.ReadText("b")));
            Assert.False(Storage.Exists("c") || Storage.Exists("d"));
        });

        Assert.False(File.Exists(Path.Combine(folder, Storage.JournalName)));
        Assert.Equal("new a", File.ReadAllText(Path.Combine(folder, "a")));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("/tmp/outside")]
    [InlineData(Storage.JournalName)]
    [InlineData("b\0/../../outside")]
    [InlineData("./" + Storage.JournalName)]
    public void A_journal_that_names_a_file_outside_the_folder_is_left_out_whole(string name)
    {
        using var machine = new Machine(EngineOnly with
        {
            BeforeLaunch = game =>
            {
                File.WriteAllText(game.PathOf("b"), "old b");
                File.WriteAllBytes(game.PathOf(Storage.JournalName), Journal(("b", "new b"), (name, "written")));
            },
        });
        machine.Launch(game =>
        {
            game.Log.Allow("is damaged, and is left out");
            Assert.Equal("old b", Storage.ReadText("b"));
        });

        Assert.False(File.Exists(Path.Combine(machine.DataFolder, Storage.JournalName)));
        Assert.False(File.Exists(Path.GetFullPath(Path.Combine(machine.DataFolder, "../outside"))));
        Assert.False(File.Exists("/tmp/outside"));
    }

    private static string[] Places(string folder) =>
        [.. new[] { "a", "b", "c", "d", Storage.JournalName }.SelectMany(name => new[] { Path.Combine(folder, name), Path.Combine(folder, name + ".tmp") })];

    /// <summary>A journal as the storage writes one: its mark, the count, and each file's name, length and bytes.</summary>
    private static byte[] Journal(params (string Name, string Text)[] files)
    {
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write("BWJ1"u8);
            writer.Write(files.Length);
            foreach ((string name, string text) in files)
            {
                writer.Write(name);
                writer.Write(Encoding.UTF8.GetByteCount(text));
                writer.Write(Encoding.UTF8.GetBytes(text));
            }
        }

        return bytes.ToArray();
    }
}
