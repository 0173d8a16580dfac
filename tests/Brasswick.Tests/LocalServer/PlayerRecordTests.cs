using System.Text.Json.Nodes;
using Brasswick.LocalServer;

namespace Brasswick.Tests.LocalServer;

/// <summary>What the built-in server makes of a player's record that it cannot read, or that holds wrong values.</summary>
public sealed class PlayerRecordTests
{
    [Fact]
    public void A_record_that_cannot_be_read_is_never_written_over_and_its_player_is_refused()
    {
        using var server = new ServerUnderTest();
        server.Get("/redeem?type=1&id=gu&redeem=FULLSTEAM");
        string file = Assert.Single(Directory.GetFiles(Path.Combine(server.DataFolder, "server")));
        File.Delete(file);
        Directory.CreateDirectory(file);

        List<string> unreadable = [];
        server.Restart().Unreadable = unreadable.Add;
        string[] requests = ["/redeem?type=1&id=gu&redeem=FULLSTEAM", "/check?type=0&userid=gu", "/mail?id=gu&type=2"];
        Assert.All(requests, request => Assert.Equal("503", server.Get(request)));
        Assert.Equal("503", server.Post("/posttime?id=gu", "1"));

        Assert.Equal([Path.Combine("server", Path.GetFileName(file))], unreadable);
        Assert.True(Directory.Exists(file));
        Assert.Single(Directory.GetFileSystemEntries(Path.Combine(server.DataFolder, "server")));
        Assert.Equal("1", server.Get("/redeem?type=1&id=other&redeem=FULLSTEAM"));
    }

    [Fact]
    public void A_damaged_record_that_cannot_be_set_aside_is_never_written_over_and_leaves_no_copy()
    {
        using var server = new ServerUnderTest();
        server.Get("/redeem?type=1&id=gu&redeem=FULLSTEAM");
        string file = Assert.Single(Directory.GetFiles(Path.Combine(server.DataFolder, "server")));
        File.WriteAllText(file, "{\"damaged");

        List<string> unreadable = [], unkept = [];
        using (PinnedFile.Pin(file))
        {
            GameServer restarted = server.Restart();
            (restarted.Unreadable, restarted.Unkept) = (unreadable.Add, unkept.Add);
            restarted.Prepare("gu");
            Assert.Equal([Path.Combine("server", Path.GetFileName(file))], unkept);
            Assert.Equal("503", server.Get("/redeem?type=1&id=gu&redeem=FULLSTEAM"));
            Assert.Equal("503", server.Post("/posttime?id=gu", "1"));
        }

        Assert.Empty(unreadable);
        Assert.Single(unkept);
        Assert.Equal("{\"damaged", File.ReadAllText(file));
        Assert.Single(Directory.GetFileSystemEntries(Path.Combine(server.DataFolder, "server")));
    }

    /// <summary>
    /// The record is written beside its file, flushed, and put in its place between two flushes of its folder, as the
    /// game's save is, so that a power cut leaves the old record or the new one whole.
    /// </summary>
    [Fact]
    public void A_record_reaches_the_disk_before_and_after_its_rename_as_the_save_does()
    {
        using var server = new ServerUnderTest();
        string folder = Path.Combine(server.DataFolder, "server");
        List<string> calls = SystemCalls.FlushesAndRenames(server.DataFolder, () => server.Get("/redeem?type=1&id=gu&redeem=FULLSTEAM"));
        string file = Assert.Single(Directory.GetFiles(folder));
        Assert.Equal([$"fsync {file}.tmp", $"fsync {folder}", $"rename {file}.tmp {file}", $"fsync {folder}"], calls);

        Scenario.WithEngine(static game =>
        {
            string save = game.PathOf("playerdata");
            List<string> calls = SystemCalls.FlushesAndRenames(Path.GetDirectoryName(save)!, () => Storage.Write("playerdata", [1, 2, 3]));
            string folder = Path.GetDirectoryName(save)!;
            Assert.Equal([$"fsync {save}.tmp", $"fsync {folder}", $"rename {save}.tmp {save}", $"fsync {folder}"], calls);
        });
    }

    /// <summary>
    /// A change that cannot be kept, because the write fails or because the record would grow past what may be read
    /// back, is answered as a failure and forgotten: nothing is paid now that the next start would pay again.
    /// </summary>
    [Fact]
    public void A_change_that_cannot_be_kept_is_refused_and_the_record_stays_as_it_was()
    {
        using var server = new ServerUnderTest();
        Assert.Equal("1", server.Get("/redeem?type=1&id=gu&redeem=FULLSTEAM"));
        string file = Assert.Single(Directory.GetFiles(Path.Combine(server.DataFolder, "server")));
        byte[] kept = File.ReadAllBytes(file);

        Directory.CreateDirectory(file + ".tmp");
        Assert.Equal("500", server.Get("/redeem?type=1&id=gu&redeem=COGSANDKETTLES"));
        Directory.Delete(file + ".tmp");
        string letter = $$"""{"mailId":"long","mailType":1,"mailState":0,"content":"{{new string('x', PlayerStore.FileLimit)}}"}""";
        Assert.Equal("500", server.Post("/mail?id=gu&type=0", letter));
        Assert.Equal(kept, File.ReadAllBytes(file));

        Assert.Equal("1", server.Get("/redeem?type=1&id=gu&redeem=COGSANDKETTLES"));
        server.Restart();
        Assert.Equal(["2", "2"], [server.Get("/redeem?type=1&id=gu&redeem=FULLSTEAM"), server.Get("/redeem?type=1&id=gu&redeem=COGSANDKETTLES")]);
        Assert.DoesNotContain(JsonNode.Parse(server.Get("/mail?id=gu&type=2"))!["mailbox"]!.AsArray(), mail => mail!["mailId"]!.GetValue<string>() == "long");
        Assert.Empty(Directory.GetFiles(server.DataFolder, "*.damaged-*", SearchOption.AllDirectories));
    }

    /// <summary>
    /// A flush of the folder fails. Before the rename the old record stays, and the sign-in is answered as failed and
    /// can be made again; after it the new record stands in the file, so the sign-in is answered as done, rather than
    /// as a failure that the next try finds signed already and never pays.
    /// </summary>
    [Theory]
    [InlineData(1, "500", "1:0:0:0:0:0:0")]
    [InlineData(2, "1:0:0:0:0:0:0", "98")]
    public void A_change_is_answered_as_done_exactly_when_its_file_holds_it_though_a_flush_fails(int failingFlush, string answer, string again)
    {
        using var server = new ServerUnderTest();
        Assert.StartsWith("0:", server.Get("/check?type=0&userid=gu"));
        string reply = "";
        SystemCalls.FailingFolderFlush(Path.Combine(server.DataFolder, "server"), failingFlush, () => reply = server.Get("/check?type=1&userid=gu&day=0"));

        Assert.Equal(answer, reply);
        server.Restart();
        Assert.Equal(again, server.Get("/check?type=1&userid=gu&day=0"));
    }

    [Fact]
    public void Wrong_values_in_a_record_are_mended_where_nothing_is_lost()
    {
        using var server = new ServerUnderTest();
        server.Get("/check?type=1&userid=gu&day=0");
        server.Get("/wheel?type=0&userid=gu");
        string file = Assert.Single(Directory.GetFiles(Path.Combine(server.DataFolder, "server")));
        JsonObject record = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        record["LastPostDay"] = int.MaxValue;
        record["SpinsLeft"] = int.MaxValue;
        record["Signed"] = new JsonArray([.. Enumerable.Range(0, 30).Select(day => (JsonNode)(day % 2 == 0 ? int.MaxValue : -1))]);
        record["Mails"] = JsonNode.Parse("""
            [null, {"MailId":null,"MailType":2}, {"MailId":"kept","MailType":2,"MailState":-1,"AttachmentItems":[null],
             "Title":"__LONG__"}, {"MailId":"kept","MailType":1}, {"MailId":"odd","MailType":7}]
            """.Replace("__LONG__", new string('T', 20_000), StringComparison.Ordinal));
        record["CodesUsed"] = new JsonArray(null, new string('C', 20_000), "BRASSWICK");
        record["Written"] = JsonNode.Parse("""{"kept":null}""");
        File.WriteAllText(file, record.ToJsonString());

        server.Restart();
        Assert.Equal("0", server.Post("/posttime?id=gu", "1"));
        Assert.Equal(string.Join(':', [0, .. new int[30], 0, 0, 0, 0, 0, 0]), server.Get("/check?type=0&userid=gu"));
        Assert.StartsWith("3:", server.Get("/wheel?type=0&userid=gu"));
        Assert.Equal("2", server.Get("/redeem?type=1&id=gu&redeem=BRASSWICK"));

        JsonArray mails = JsonNode.Parse(server.Get("/mail?id=gu&type=2"))!["mailbox"]!.AsArray();
        JsonNode kept = Assert.Single(mails, mail => mail!["mailId"]!.GetValue<string>() == "kept")!;
        Assert.Equal((0, 0, 256), (kept["mailState"]!.GetValue<int>(), kept["attachmentItems"]!.AsArray().Count, kept["title"]!.GetValue<string>().Length));
        Assert.DoesNotContain(mails, mail => mail!["mailId"]!.GetValue<string>() is "odd" or "");
        Assert.Contains(server.Troubles, trouble => trouble.Contains("was mended", StringComparison.Ordinal));
        Assert.Empty(Directory.GetFiles(server.DataFolder, "*.damaged-*", SearchOption.AllDirectories));

        server.Clock.Now += TimeSpan.FromDays(1);
        Assert.Equal("1", server.Post("/posttime?id=gu", "1"));
    }
}
