/*
 * Drives MailManager and LocalDataManager against a scripted network. The merged mailbox on show
 * is MailManager.allMaillInstance, while the mails made on this device are in
 * LocalDataManager.mailsIns and their file. Answer sets what the server replies,
 * GetAllMaillsByServer asks for the list, and the game must then be stepped before the result can
 * be read. What the game sent is read back from game.Network.Calls through Body. The requests
 * differ by the end of their address: type 0 posts a mail, 1 reports a state and 2 asks for the
 * list.
 */
using System.Text;

namespace Brasswick.Tests.Game;

/// <summary>The mailbox: the server's list merged with the mails made on this device, and their local file.</summary>
public sealed class MailStoreTests
{
    /// <summary>
    /// Must be the name that LocalDataManager reads, or the damaged text would be written where
    /// nobody looks.
    /// </summary>
    private const string MailFile = "imagesformail";

    [Fact]
    public void The_servers_list_merges_with_local_mails_newest_first_and_its_copy_wins() => Scenario.WithTables(static game =>
    {
        List<int> redPoints = Listening();
        MailManager.AddMaillIByBagFull([new OnhookGrid { itemId = 269, count = 5 }]);
        MailManager.AddMaill_GiftPackage("Kept", "Handed back", [new OnhookGrid { itemId = 270, count = 1 }]);
        // The server's list below reuses this id, so one mail exists on both sides. Making mails
        // does not fill the mailbox yet: it stays empty until a list has arrived.
        string shared = LocalDataManager.mailsIns[0].mailId;
        Assert.Empty(MailManager.allMaillInstance);

        // Sent out of order on purpose: the times 1000000, 0 and 2000000000 must come out as new,
        // old and then the mails of time 0. Five mails go in and four come out, since the shared
        // one is listed once, with the server's title.
        Answer(game, Mailbox(
            Mail("old", "1000000", MailState.Read),
            Mail(shared, "0", MailState.ReadGet, title: "Server's copy"),
            Mail("new", "2000000000", MailState.Read)));
        MailManager.GetAllMaillsByServer();
        game.Step(2);

        Assert.Equal(["new", "old"], MailManager.allMaillInstance.Take(2).Select(mail => mail.mailId));
        Assert.Equal(["Server's copy", "Kept"], MailManager.allMaillInstance.Skip(2).Select(mail => mail.title));
        Assert.Equal([1, 1, 1], redPoints);

        // A failed or unreadable reply leaves the mailbox alone; an empty one leaves the local mails.
        foreach (HttpReply reply in (HttpReply[])[new([], "HTTP 500"), new("not json"u8.ToArray())])
        {
            game.Network.Server = _ => Task.FromResult(reply);
            MailManager.GetAllMaillsByServer();
            game.Step(2);
            Assert.Equal(4, MailManager.allMaillInstance.Count);
        }

        // The shared mail is gone with the server's list and does not come back from the local
        // side.
        Answer(game, "{\"mailbox\":[]}");
        MailManager.GetAllMaillsByServer();
        game.Step(2);
        Assert.Equal(["Kept"], MailManager.allMaillInstance.Select(mail => mail.title));
        Assert.Equal(1, redPoints[^1]);

        // The red point is 1 while the kept mail still waits; once that mail is read and taken,
        // the check raises 0.
        MailManager.allMaillInstance[0].SetMailState((int)MailState.ReadGet);
        MailManager.CheckIsHasUnReadMail();
        Assert.Equal(0, redPoints[^1]);
    });

    [Fact]
    public void A_mail_made_here_is_posted_and_kept_in_the_local_file_across_a_restart() => Scenario.Play(
        // With the server out of reach, the mailbox after the restart holds nothing, although the local file does.
        Towns.Bare with { Server = static _ => Task.FromResult(new HttpReply([], "HTTP 503")) },
        static game =>
        {
            MailManager.AddMaillIByBagFull([new OnhookGrid { itemId = 301, count = 3 }]);
            MailInstance mail = LocalDataManager.mailsIns.Single();
            // Adding the same mail a second time must not double it, which the count after the
            // posting checks.
            LocalDataManager.AddMail(mail);

            Assert.Matches("^[0-9a-f]{32}$", mail.mailId);
            string posted = Body(game.Network.Calls.Last(call => call.Url.EndsWith("&type=0", StringComparison.Ordinal)));
            // The whole text is compared, so the order of the members, the nulls and the time sent
            // as a string are all part of what is checked.
            Assert.Equal(
                $"{{\"mailId\":\"{mail.mailId}\",\"mailType\":2,\"mailState\":2,\"mailTime\":\"0\","
                + "\"attachmentItems\":[{\"itemId\":301,\"count\":3,\"itemtype\":0,\"name\":null,\"content\":null}],"
                + $"\"cdKey\":null,\"name\":\"{TextConstant.mail_BagFull_name}\",\"sender\":\"{TextConstant.mail_BagFull_sender}\","
                + $"\"content\":\"{TextConstant.mail_BagFull_content}\",\"title\":\"{TextConstant.mail_BagFull_title}\"}}",
                posted);
            Assert.Single(LocalDataManager.mailsIns);

            // A change of state goes to the server as the id and the number alone, and is written
            // to the local file too, where the restart finds it.
            mail.SetMailState((int)MailState.ReadUnGet);
            Assert.Equal($"{{\"mailid\":\"{mail.mailId}\",\"state\":3}}", Body(game.Network.Calls[^1]));
            Assert.EndsWith("&type=1", game.Network.Calls[^1].Url);
        },
        afterRestart: static game =>
        {
            MailInstance mail = LocalDataManager.mailsIns.Single();
            Assert.Equal((int)MailState.ReadUnGet, mail.mailState);
            Assert.Equal(301, mail.attachmentItems.Single().itemId);
            // Counted first, so that the deletion can be shown to send no request.
            int calls = game.Network.Calls.Count;

            // Deleting a mail that the mailbox lacks tells the server nothing, but still drops the local copy.
            Assert.False(MailManager.DeletMaillIByInsId(mail.mailId));
            Assert.Equal(calls, game.Network.Calls.Count);
            Assert.Empty(LocalDataManager.mailsIns);
        });

    [Fact]
    public void A_deleted_mail_is_reported_with_state_9() => Scenario.WithTables(static game =>
    {
        // Both mails come from the server, so unlike a purely local mail the deleted one is in the
        // mailbox, and the call returns true and reports it.
        Answer(game, Mailbox(Mail("a", "5000", MailState.Read), Mail("b", "4000", MailState.Read)));
        MailManager.GetAllMaillsByServer();
        game.Step(2);

        Assert.True(MailManager.DeletMaillIByInsId("a"));
        Assert.Equal("{\"mailid\":\"a\",\"state\":9}", Body(game.Network.Calls[^1]));
        Assert.Equal(["b"], MailManager.allMaillInstance.Select(mail => mail.mailId));
    });

    /// <summary>
    /// A taken mail stays remembered while the server does not list it, so that it is not paid when listed again; the
    /// memory keeps the latest taken, and a mail that the server lists again counts as taken anew.
    /// </summary>
    [Fact]
    public void Taken_mails_are_remembered_up_to_a_bound_the_oldest_forgotten_first() => Scenario.WithTables(static game =>
    {
        // Fills the memory to its bound, oldest first. An empty list must not shrink it, and the
        // second list offers m0 again as not yet taken: it is kept out of the mailbox and reported
        // as deleted.
        LocalDataManager.TakenMailIds = [.. Enumerable.Range(0, MailManager.TakenMailsKept).Select(i => $"m{i}")];
        foreach (string list in (string[])[Mailbox(), Mailbox(Mail("m0", "5000", MailState.ReadUnGet))])
        {
            Answer(game, list);
            MailManager.GetAllMaillsByServer();
            game.Step(2);
            Assert.Empty(MailManager.allMaillInstance);
            Assert.Equal(MailManager.TakenMailsKept, LocalDataManager.TakenMailIds.Count);
        }

        Assert.Equal("{\"mailid\":\"m0\",\"state\":9}", Body(game.Network.Calls[^1]));
        // Marked twice but remembered once. The relisted m0 had moved to the end, leaving m1 as
        // the oldest; "late" then goes over the bound and pushes m1 out, so the memory runs from
        // m2 to m0 and "late".
        MailManager.MarkTaken("late");
        MailManager.MarkTaken("late");
        List<string> taken = LocalDataManager.TakenMailIds;
        Assert.Equal((MailManager.TakenMailsKept, "m2", "m0", "late"), (taken.Count, taken[0], taken[^2], taken[^1]));
    });

    [Theory]
    [InlineData("not base64!")]
    [InlineData("H4sIAAAAAAAAA6uuBQBDv6ajAgAAAA==")]
    public void A_damaged_local_mail_file_is_set_aside_and_the_store_starts_empty(string damaged) => Scenario.WithTables(game =>
    {
        // Written under the running game, so the read has to be asked for by hand.
        File.WriteAllText(game.PathOf(MailFile), damaged);
        LocalDataManager.GetMails();

        Assert.Empty(LocalDataManager.mailsIns);
        Assert.Equal(damaged, File.ReadAllText(game.PathOf(MailFile + ".damaged-1")));
        Assert.True(game.Log.Has("The local mails are damaged"));

        // The store must work again after the damage: the new mail is written and read back once,
        // neither lost nor doubled.
        MailManager.AddMaillIByBagFull([new OnhookGrid { itemId = 269, count = 1 }]);
        LocalDataManager.GetMails();
        Assert.Single(LocalDataManager.mailsIns);
    });

    /// <summary>
    /// Returns the very list that the listener appends to, so the caller sees later events in it
    /// without asking again.
    /// </summary>
    private static List<int> Listening()
    {
        List<int> raised = [];
        EventCenter.AddListener<int>(EventType.MailRedPoint, raised.Add);
        return raised;
    }

    /// <summary>
    /// The mail list goes to requests of type 2 alone; posts and state reports get a plain "ok". A
    /// later call replaces the earlier answer.
    /// </summary>
    private static void Answer(GameDriver game, string mailList) => game.Network.Server = call => Task.FromResult(
        call.Url.EndsWith("&type=2", StringComparison.Ordinal) ? new HttpReply(Encoding.UTF8.GetBytes(mailList)) : new HttpReply("ok"u8.ToArray()));

    /// <summary>
    /// Written with the game's own mapper, so the member names match those that the game reads. No
    /// arguments give an empty mailbox.
    /// </summary>
    private static string Mailbox(params MailInstance[] mails) => JsonMapper.ToJson(new MaillBox { mailbox = [.. mails] });

    private static MailInstance Mail(string id, string time, MailState state, string title = "") =>
        new() { mailId = id, mailTime = time, mailState = (int)state, mailType = (int)MailType.NoAttachment, title = title };

    /// <summary>
    /// A call without a body reads as an empty string.
    /// </summary>
    private static string Body(HttpCall call) => Encoding.UTF8.GetString(call.Body ?? []);
}
