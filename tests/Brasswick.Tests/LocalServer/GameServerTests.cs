/*
 * Drives the built-in server with the addresses that the game uses and checks replies, kept
 * records and served pictures. A test makes a ServerUnderTest, which holds the server, its data
 * folder and a clock that moves only when the test sets it, and then asks through Get, Post or
 * Send. Get and Post give back text, which for a refused address is the status, such as "404".
 * Requests in one test build on each other through the player's record, so their order matters.
 * Restart brings up the server again on the same data folder, which shows what had reached the
 * disk.
 */
using System.Net;
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;
using Brasswick.LocalServer;

namespace Brasswick.Tests.LocalServer;

/// <summary>
/// Reply codes recur throughout. Signing gives "1" and the six box states, "98" for a day already
/// signed, "99" for a day still to come and "0" for a refusal. A notice's gift and a code give "1"
/// when granted, "2" when had before and "0" when there is nothing to give. The wheel gives a place
/// from 0 to 7, or "99" when no spin is left.
/// </summary>
public sealed class GameServerTests
{
    /// <summary>
    /// The 30 days of an untouched sign-in book, 59 characters long. Day n stands at index 2n, so a
    /// slice from 8 starts at day 4.
    /// </summary>
    private static readonly string Unsigned = string.Join(':', Enumerable.Repeat(0, 30));

    [Fact]
    public void Every_request_has_the_reply_that_the_game_reads()
    {
        // The rows share one server and run from top to bottom, so moving one changes the replies
        // of others. Day 0 is signed first and answers "98" afterwards, and the wheel's first
        // field falls from 3 to 2 after the one spin between its two readings. The third column is
        // a pattern, not plain text, which is why the brackets of the mail reply are escaped.
        using var server = new ServerUnderTest();
        (string Method, string Request, string Reply)[] script =
        [
            ("POST", "/posttime?id=ann", "0"),
            ("POST", "/posttime?id=ann", "0"),
            ("GET", "/gettime", $"{ServerUnderTest.Start.ToUnixTimeSeconds()}"),
            ("GET", "/check?type=0&userid=ann", $"0:{Unsigned}:0:0:0:0:0:0"),
            ("GET", "/check?type=1&userid=ann&day=0", "1:0:0:0:0:0:0"),
            ("GET", "/check?type=1&userid=ann&day=0", "98"),
            ("GET", "/check?type=2&userid=ann&day=0", "98"),
            ("GET", "/check?type=1&userid=ann&day=1", "99"),
            ("GET", "/check?type=1&userid=ann&day=30", "0"),
            ("GET", "/check?type=1&userid=ann&day=-1", "0"),
            ("GET", "/check?type=3&userid=ann&check_total=0", "0"),
            ("GET", "/check?type=3&userid=ann&check_total=9", "0"),
            ("GET", "/wheel?type=0&userid=ann", "3:269:3000:270:10:362:1:301:20:367:1:342:1:269:20000:100123:1"),
            ("GET", "/wheel?type=1&userid=ann", "[0-7]"),
            ("GET", "/wheel?type=0&userid=ann", "2:269:3000:.*"),
            ("GET", "/notice?type=1&userid=ann", "count=4;{.*};{.*};{.*};{.*}"),
            ("GET", "/notice?type=98&userid=ann&noticeid=airship_fair", "1"),
            ("GET", "/notice?type=98&userid=ann&noticeid=airship_fair", "2"),
            ("GET", "/notice?type=98&userid=ann&noticeid=new_gears", "0"),
            ("GET", "/notice?type=98&userid=ann&noticeid=nothing", "0"),
            ("GET", "/redeem?type=1&id=ann&redeem=%20brasswick", "1"),
            ("GET", "/redeem?type=1&id=ann&redeem=BRASSWICK", "2"),
            ("GET", "/redeem?type=1&id=ann&redeem=NOPE", "0"),
            ("GET", "/mail?id=ann&type=2", """{"mailbox":\[{"mailId":"[0-9a-f]{32}","mailType":3,"mailState":0,.*"cdKey":"BRASSWICK".*\]}"""),
            ("POST", "/mail?id=ann&type=1", "0"),
            ("GET", "/anything", "404"),
            ("GET", "/posttime?id=ann", "405"),
            ("GET", "/wheel?type=0", "400"),
        ];

        // Every request here is posted with the body "1", which is no mail and no change of a mail's state.
        foreach ((string method, string request, string expected) in script)
        {
            string reply = method == "GET" ? server.Get(request) : server.Post(request, "1");
            // The anchors make the pattern cover the whole reply, so "0" does not pass for "404".
            // Singleline lets a dot match a line break too.
            Assert.True(Regex.IsMatch(reply, $"^(?:{expected})$", RegexOptions.Singleline), $"{method} {request} answered {reply}");
        }

        Assert.Empty(server.Troubles);
    }

    [Fact]
    public void The_new_day_begins_at_midnight_in_utc_plus_8_once_and_refills_the_wheel()
    {
        using var server = new ServerUnderTest();
        // 16:00 UTC on 1 March is 00:00 on 2 March at UTC+8, where the day turns.
        DateTimeOffset midnight = new(2027, 3, 1, 16, 0, 0, TimeSpan.Zero);
        (TimeSpan Offset, string Reply)[] posts =
        [
            (TimeSpan.FromHours(-6), "0"),
            (TimeSpan.FromSeconds(-1), "0"),
            (TimeSpan.Zero, "1"),
            (TimeSpan.FromHours(7), "0"),
            (TimeSpan.FromDays(-3), "0"),
            (TimeSpan.FromHours(30), "1"),
            (TimeSpan.FromHours(31), "0"),
        ];
        // The first post of a new player starts the record and is no new day. One second before
        // midnight still answers "0", and midnight itself "1". Three days back answers "0", as an
        // earlier day is not a new one, and 30 hours on is 06:00 of the following day, so "1"
        // again.
        foreach ((TimeSpan offset, string reply) in posts)
        {
            server.Clock.Now = midnight + offset;
            Assert.True(reply == server.Post("/posttime?id=bo", "1"), $"at {server.Clock.Now}");
        }

        // An hour before midnight, the player's first spins use up that day's three, and the
        // fourth is refused with "99". Setting the clock to midnight alone refills the wheel, with
        // no time post in between.
        server.Clock.Now = midnight - TimeSpan.FromHours(1);
        string[] spins = [.. Enumerable.Range(0, 4).Select(_ => server.Get("/wheel?type=1&userid=bo"))];
        Assert.All(spins[..3], spin => Assert.InRange(int.Parse(spin), 0, 7));
        Assert.Equal("99", spins[3]);
        Assert.StartsWith("0:", server.Get("/wheel?type=0&userid=bo"));
        server.Clock.Now = midnight;
        Assert.StartsWith("3:", server.Get("/wheel?type=0&userid=bo"));
        // A time post with a body other than "1" is a bad request.
        Assert.Equal("400", server.Post("/posttime?id=bo", "2"));
    }

    [Fact]
    public void A_spin_asked_again_under_its_id_is_answered_alike_and_counted_once()
    {
        using var server = new ServerUnderTest();
        string first = server.Get("/wheel?type=1&userid=sam&spin=a1");
        // Five more requests under the same id repeat the first result. Had they been counted, the
        // wheel would be empty, but 2 of 3 spins are left.
        Assert.All(Enumerable.Range(0, 5), _ => Assert.Equal(first, server.Get("/wheel?type=1&userid=sam&spin=a1")));
        Assert.StartsWith("2:", server.Get("/wheel?type=0&userid=sam"));

        // Another id is another spin, and so is one without an id.
        Assert.InRange(int.Parse(server.Get("/wheel?type=1&userid=sam&spin=a2")), 0, 7);
        // The third and last spin of the day. The id a3 then finds none left, which shows that a2
        // and the spin without an id were both counted.
        Assert.InRange(int.Parse(server.Get("/wheel?type=1&userid=sam")), 0, 7);
        Assert.Equal("99", server.Get("/wheel?type=1&userid=sam&spin=a3"));
    }

    [Fact]
    public void Missed_days_are_made_up_boxes_open_once_and_a_cycle_ends_after_30_days()
    {
        using var server = new ServerUnderTest();
        Assert.Equal("1:0:0:0:0:0:0", server.Get("/check?type=1&userid=cy&day=0"));
        // The book opened at the first signing, so today becomes day 3, with days 1 and 2 missed.
        server.Clock.Now += TimeSpan.FromDays(3);

        // Today's index comes first, then the 30 days, then the six boxes. Days 0 to 3 are written
        // out and the slice supplies days 4 to 29.
        Assert.Equal($"3:1:0:0:0:{Unsigned[8..]}:0:0:0:0:0:0", server.Get("/check?type=0&userid=cy"));
        // Type 1 signs only today and type 2 makes up only a past day, so each refuses the other's
        // day.
        Assert.Equal("0", server.Get("/check?type=1&userid=cy&day=1"));
        Assert.Equal("0", server.Get("/check?type=2&userid=cy&day=3"));
        Assert.Equal("1:0:0:0:0:0:0", server.Get("/check?type=2&userid=cy&day=1"));
        // Days 0, 1 and 3 are now signed, and the third signed day turns the first box from 0,
        // shut, to 1, ready to open.
        Assert.Equal("1:1:0:0:0:0:0", server.Get("/check?type=1&userid=cy&day=3"));
        Assert.Equal("0", server.Get("/check?type=3&userid=cy&check_total=1"));
        // check_total is the index of a box, not a number of days. Box 0 opens once and stands at
        // 2 from then on, while box 1 is not ready yet.
        Assert.Equal("1", server.Get("/check?type=3&userid=cy&check_total=0"));
        Assert.Equal("0", server.Get("/check?type=3&userid=cy&check_total=0"));
        Assert.Equal("1:2:0:0:0:0:0", server.Get("/check?type=2&userid=cy&day=2"));
        Assert.Equal($"3:1:1:1:1:{Unsigned[8..]}:2:0:0:0:0:0", server.Get("/check?type=0&userid=cy"));

        // 3 and 27 days make 30, one past the last index of 29, so a fresh book begins at day 0
        // with nothing signed and its boxes shut.
        server.Clock.Now += TimeSpan.FromDays(27);
        Assert.Equal($"0:{Unsigned}:0:0:0:0:0:0", server.Get("/check?type=0&userid=cy"));
    }

    [Fact]
    public void A_day_signed_with_the_clock_a_week_ahead_stays_signed_and_today_when_the_clock_is_put_back()
    {
        using var server = new ServerUnderTest();
        // This first look opens the book, which fixes day 0 before the clock is moved.
        Assert.StartsWith("0:", server.Get("/check?type=0&userid=wk"));
        server.Clock.Now += TimeSpan.FromDays(7);
        Assert.Equal("1:0:0:0:0:0:0", server.Get("/check?type=1&userid=wk&day=7"));

        server.Clock.Now -= TimeSpan.FromDays(7);
        // The book keeps day 7 as today, although the clock is back at day 0. The first 14
        // characters are days 0 to 6 with their colons, then comes the signed day, and index 16
        // starts day 8.
        Assert.Equal($"7:{Unsigned[..14]}1:{Unsigned[16..]}:0:0:0:0:0:0", server.Get("/check?type=0&userid=wk"));
        Assert.Equal("98", server.Get("/check?type=1&userid=wk&day=7"));
        // Day 0 is today by the clock but not by the book, so it cannot be signed as today.
        Assert.Equal("0", server.Get("/check?type=1&userid=wk&day=0"));

        // Once the calendar has caught up, the book goes on from there.
        server.Clock.Now += TimeSpan.FromDays(8);
        // Eight days after the start is day 8, one later than the latest day signed, so signing
        // works again.
        Assert.Equal("1:0:0:0:0:0:0", server.Get("/check?type=1&userid=wk&day=8"));
    }

    [Fact]
    public void A_record_whose_folder_was_removed_is_written_again_at_the_next_request_or_at_the_end()
    {
        using var server = new ServerUnderTest();
        Assert.StartsWith("1:", server.Get("/check?type=1&userid=rm&day=0"));

        Directory.Delete(server.DataFolder, recursive: true);
        // The write at the end must make the folder anew. The restarted server can know of day 0
        // only from the disk, so the "0:1:" below proves that the record was written.
        server.Server.KeepRecords();
        server.Restart();
        Assert.StartsWith("0:1:", server.Get("/check?type=0&userid=rm"));

        Directory.Delete(server.DataFolder, recursive: true);
        // This time no call to KeepRecords is made here: a request that merely reads the wheel has
        // to bring back the whole record, signed day included.
        Assert.StartsWith("3:", server.Get("/wheel?type=0&userid=rm"));
        server.Restart();
        Assert.StartsWith("0:1:", server.Get("/check?type=0&userid=rm"));
    }

    [Fact]
    public void A_mail_is_kept_once_its_state_only_rises_and_a_deleted_one_never_returns()
    {
        using var server = new ServerUnderTest();
        // The member "secret" is unknown to the server and must not come back in the mailbox.
        const string Mail = """{"mailId":"m1","mailType":2,"mailState":0,"mailTime":"0","attachmentItems":[{"itemId":301,"count":5,"itemtype":0,"name":null,"content":null}],"cdKey":null,"name":"n","sender":"s","content":"c","title":"first","secret":1}""";
        Assert.Equal("1", server.Post("/mail?id=di&type=0", Mail));
        // The same id with another title is refused, and the title read below is still "first".
        Assert.Equal("0", server.Post("/mail?id=di&type=0", Mail.Replace("first", "second", StringComparison.Ordinal)));
        Assert.Equal("0", server.Post("/mail?id=di&type=0", "not a mail"));
        Assert.Equal("0", server.Post("/mail?id=di&type=1", """{"mailid":"unknown","state":3}"""));

        // Asks the server afresh at each call, and filters by id because the mailbox also holds
        // the server's own welcome letter.
        Mail[] Mails() => JsonSerializer.Deserialize<Box>(server.Get("/mail?id=di&type=2"))!.mailbox
            .Where(mail => mail.mailId == "m1").ToArray();

        // The mail was posted with state 0 and is kept with state 2.
        Assert.Equal(2, Assert.Single(Mails()).mailState);
        Assert.Equal("first", Mails()[0].title);
        Assert.DoesNotContain("secret", server.Get("/mail?id=di&type=2"), StringComparison.Ordinal);
        Assert.Equal("1", server.Post("/mail?id=di&type=1", """{"mailid":"m1","state":3}"""));
        // The state stands at 3, so 1 would lower it and is refused without changing anything.
        Assert.Equal("0", server.Post("/mail?id=di&type=1", """{"mailid":"m1","state":1}"""));
        Assert.Equal(3, Mails()[0].mailState);

        // Taking the goods and deleting are sent together and may cross.
        Assert.Equal("1", server.Post("/mail?id=di&type=1", """{"mailid":"m1","state":9}"""));
        // State 9 deletes the mail. The 4 that arrives after it finds nothing to change, and the
        // id stays taken, so posting the mail again is refused as well.
        Assert.Equal("0", server.Post("/mail?id=di&type=1", """{"mailid":"m1","state":4}"""));
        Assert.Equal("0", server.Post("/mail?id=di&type=0", Mail));
        Assert.Empty(Mails());
    }

    [Fact]
    public void Gifts_arrive_as_mails_that_can_be_taken()
    {
        using var server = new ServerUnderTest();
        server.Get("/notice?type=98&userid=ed&noticeid=airship_fair");
        server.Get("/redeem?type=1&id=ed&redeem=FULLSTEAM");

        Mail[] mails = JsonSerializer.Deserialize<Box>(server.Get("/mail?id=ed&type=2"))!.mailbox;
        // The welcome letter comes first, with type 3 and state 0. The notice's gift and the
        // code's gift follow in the order in which they were asked for, both with type 2 and state
        // 2.
        Assert.Equal([(3, 0), (2, 2), (2, 2)], mails.Select(mail => (mail.mailType, mail.mailState)));
        Assert.Equal("BRASSWICK", mails[0].cdKey);
        Assert.Equal([269, 270], mails[1].attachmentItems.Select(line => line.itemId));
        // The clock has not moved, so both gifts carry the start time, in milliseconds. The
        // welcome letter is left out of this check.
        Assert.All(mails[1..], mail => Assert.Equal($"{ServerUnderTest.Start.ToUnixTimeMilliseconds()}", mail.mailTime));
        Assert.Equal(3, mails.Select(mail => mail.mailId).Distinct().Count());
        Assert.All(mails, mail => Assert.False(string.IsNullOrEmpty(mail.title)));

        // A restarted server draws the same numbers again, and still gives no letter an id that another has had.
        server.Restart();
        server.Get("/notice?type=98&userid=ed&noticeid=harvest_thanks");
        mails = JsonSerializer.Deserialize<Box>(server.Get("/mail?id=ed&type=2"))!.mailbox;
        // The three earlier letters and the new gift make four. A repeated id would leave three.
        Assert.Equal(4, mails.Select(mail => mail.mailId).Distinct().Count());
    }

    [Fact]
    public void The_servers_letters_read_in_the_language_that_the_game_has_when_the_mailbox_is_opened()
    {
        // A copy of the content is used because the test spoils server.json further down.
        using var content = new TempFolder();
        Directory.CreateDirectory(content.PathOf("Server"));
        File.Copy(Path.Combine(Brasswick.Desktop.DesktopGame.ContentFolder, "Server", "server.json"), content.PathOf("Server/server.json"));
        using var server = new ServerUnderTest(content.Path);
        server.Get("/notice?type=98&userid=jo&noticeid=airship_fair");
        server.Get("/redeem?type=1&id=jo&redeem=fullsteam");
        // A letter from the game itself, whose title must stay "Mine" in each language, as only
        // the server's own letters are worded anew.
        server.Post("/mail?id=jo&type=0", """{"mailId":"own","mailType":2,"mailState":2,"title":"Mine"}""");
        (string Language, string[] Titles, string Sender)[] cases =
        [
            ("10", ["Welcome to Brasswick", "Your gift: The Airship Fair", "Code FULLSTEAM redeemed", "Mine"], "The Town Clerk"),
            ("41", ["歡迎來到銅爐鎮", "您的禮物：飛艇博覽會", "兌換碼FULLSTEAM已兌換", "Mine"], "鎮書記員"),
            ("6", ["欢迎来到铜炉镇", "您的礼物：飞艇博览会", "兑换码FULLSTEAM已兑换", "Mine"], "镇书记员"),
            ("40", ["欢迎来到铜炉镇", "您的礼物：飞艇博览会", "兑换码FULLSTEAM已兑换", "Mine"], "镇书记员"),
        ];
        // Both 6 and 40 give simplified Chinese. The case of 40 comes last, and the check after
        // the loop relies on the letters having been left in that language.
        foreach ((string language, string[] titles, string sender) in cases)
        {
            File.WriteAllText(Path.Combine(server.DataFolder, "settings.json"), $$"""{"LASTLANGUAGE":"{{language}}"}""");
            server.Restart();
            using JsonDocument box = JsonDocument.Parse(server.Get("/mail?id=jo&type=2"));
            JsonElement[] mails = [.. box.RootElement.GetProperty("mailbox").EnumerateArray()];
            Assert.Equal(titles, mails.Select(mail => mail.GetProperty("title").GetString()));
            Assert.Equal(sender, mails[0].GetProperty("sender").GetString());
            Assert.Equal("BRASSWICK", mails[0].GetProperty("cdKey").GetString());
            // "written" belongs to the server's record and is not for the game to see.
            Assert.DoesNotContain(mails, mail => mail.TryGetProperty("written", out _));
        }

        Assert.Empty(server.Troubles);

        // Content that cannot be read leaves the letters as they last read, rather than blank.
        File.WriteAllText(content.PathOf("Server/server.json"), "{");
        // Language 10 would turn the letters into English if the content could be read. Finding
        // Chinese text afterwards shows that the stored wording was used, and the unreadable
        // content is reported once.
        File.WriteAllText(Path.Combine(server.DataFolder, "settings.json"), """{"LASTLANGUAGE":"10"}""");
        server.Restart();
        string kept = server.Get("/mail?id=jo&type=2");
        Assert.Contains("欢迎来到铜炉镇", kept, StringComparison.Ordinal);
        Assert.Contains("您的礼物：飞艇博览会", kept, StringComparison.Ordinal);
        Assert.Single(server.Troubles);
    }

    [Fact]
    public void What_a_player_has_done_outlasts_a_restart()
    {
        using var server = new ServerUnderTest();
        server.Post("/posttime?id=fi", "1");
        server.Get("/check?type=1&userid=fi&day=0");
        server.Get("/wheel?type=1&userid=fi");
        server.Get("/notice?type=98&userid=fi&noticeid=airship_fair");
        server.Get("/redeem?type=1&id=fi&redeem=BRASSWICK");
        string mails = server.Get("/mail?id=fi&type=2");

        // Each action is asked for again after the restart and must answer as a repeat. A record
        // lost on the way would grant the gift, the code and the day a second time.
        server.Restart();
        Assert.Equal("0", server.Post("/posttime?id=fi", "1"));
        Assert.Equal("98", server.Get("/check?type=1&userid=fi&day=0"));
        Assert.StartsWith("2:", server.Get("/wheel?type=0&userid=fi"));
        Assert.Equal("2", server.Get("/notice?type=98&userid=fi&noticeid=airship_fair"));
        Assert.Equal("2", server.Get("/redeem?type=1&id=fi&redeem=BRASSWICK"));
        Assert.Equal(mails, server.Get("/mail?id=fi&type=2"));
        Assert.Contains("\"rewarded\":1", server.Get("/notice?type=1&userid=fi"), StringComparison.Ordinal);
        // A record is first written to a .tmp file and then renamed into place, so none may be
        // left over.
        Assert.Empty(Directory.GetFiles(server.DataFolder, "*.tmp", SearchOption.AllDirectories));
    }

    /// <summary>
    /// JSON that breaks off, a book of 2 days where 30 are needed, and a null that parses well but
    /// holds no record.
    /// </summary>
    [Theory]
    [InlineData("{\"LastPostDay\":")]
    [InlineData("{\"Signed\":[1,1]}")]
    [InlineData("null")]
    public void A_damaged_record_is_kept_aside_and_the_player_starts_afresh(string damage)
    {
        using var server = new ServerUnderTest();
        server.Post("/posttime?id=gu", "1");
        string file = Assert.Single(Directory.GetFiles(Path.Combine(server.DataFolder, "server")));
        File.WriteAllText(file, damage);

        // The restart makes the server read the spoiled file instead of going on with what it has
        // in memory.
        server.Restart();
        Assert.Equal("0", server.Post("/posttime?id=gu", "1"));
        // The copy holds the damaged text unchanged, and its name is given in the reported
        // trouble.
        Assert.Equal(damage, File.ReadAllText(file + ".damaged-1"));
        Assert.Contains(server.Troubles, trouble => trouble.Contains("damaged-1", StringComparison.Ordinal));
        // Day 0 can be signed, as the new record holds nothing from before.
        Assert.Equal("1:0:0:0:0:0:0", server.Get("/check?type=1&userid=gu&day=0"));
    }

    [Fact]
    public void A_user_id_never_steers_where_a_record_is_kept()
    {
        using var server = new ServerUnderTest();
        // Ids with path steps, an escaped slash, no characters, characters beyond ASCII and query
        // signs. They are escaped when sent, so "x&y=1" arrives as one id rather than two keys.
        string[] ids = ["../../escape", "a%2Fb", "", "名字", "x&y=1"];
        foreach (string id in ids)
            Assert.Equal("1:0:0:0:0:0:0", server.Get($"/check?type=1&userid={Uri.EscapeDataString(id)}&day=0"));

        string[] files = Directory.GetFiles(server.DataFolder, "*", SearchOption.AllDirectories);
        // One file for each id means that no two ids share a record and that none was kept outside
        // the data folder. The names are 32 hex digits, with nothing of the id's own text in them.
        Assert.Equal(ids.Length, files.Length);
        Assert.All(files, file => Assert.Matches(@"[/\\]server[/\\][0-9a-f]{32}\.json$", file));
        Assert.Equal("98", server.Get("/check?type=1&userid=..%2F..%2Fescape&day=0"));
    }

    [Fact]
    public void The_file_server_gives_only_the_pictures_of_its_folder()
    {
        using var server = new ServerUnderTest();
        // Four notices are listed and one has an empty picture name, which the filter drops.
        string[] pictures = [.. Regex.Matches(server.Get("/notice?type=1&userid=hu"), "\"iconname\":\"([^\"]+)\"")
            .Select(match => match.Groups[1].Value).Where(name => name.Length > 0)];
        Assert.Equal(3, pictures.Length);
        foreach (string picture in pictures)
        {
            ServerReply reply = server.Send(HttpMethod.Get, "/dorvaxeldata/zentarok/" + picture, "");
            Assert.Equal(HttpStatusCode.OK, reply.Status);
            // The first four bytes of the PNG signature.
            Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], reply.Body[..4]);
        }

        // Steps to the parent folder, plain and escaped, an empty name, a file that does not
        // exist, and a real picture asked for through a folder name.
        string[] refused = ["../server.json", "..%2Fserver.json", "%2E%2E%2Fserver.json", "", "missing.png", "Pictures%2F" + pictures[0]];
        Assert.All(refused, name => Assert.Equal("404", server.Get("/dorvaxeldata/zentarok/" + name)));
    }

    /// <summary>
    /// Every address that the game fills in, with each blank a "1", reaches a route of the server that takes the
    /// request, by one method or the other: a path, a request type or the key that names the player, spelled apart by
    /// the two, is refused as unknown or bad. The other keys are not caught so, as the server answers a missing day or
    /// box as a refused one: they share their spelling through <see cref="QueryKeys"/>. Posts carry "1", the time
    /// post's body. A notice's picture comes through the game's own download.
    /// </summary>
    [Fact]
    public void Every_address_that_the_game_asks_for_is_one_that_the_server_answers() => Scenario.WithTables(static game =>
    {
        using var server = new ServerUnderTest();
        string root = GlobalSetting.ServerUrl;
        // Collects the addresses by reflection, so one added to GlobalSetting later is tried
        // without a change here. Strings that do not start with the server's root are left out.
        string[] templates = [.. typeof(GlobalSetting).GetMembers(BindingFlags.Public | BindingFlags.Static)
            .Select(member => member switch
            {
                FieldInfo { FieldType: var type } field when type == typeof(string) => (string?)field.GetValue(null),
                PropertyInfo { PropertyType: var type } property when type == typeof(string) => (string?)property.GetValue(null),
                _ => null,
            })
            .OfType<string>()
            .Where(value => value.StartsWith(root + "/", StringComparison.Ordinal))
            .Distinct()];
        // Guards the loop below, which would pass without testing anything if the scan found no
        // address. The number has to change when an address is added or removed.
        Assert.Equal(13, templates.Length);

        List<string> refused = [];
        foreach (string template in templates)
        {
            string address = Regex.Replace(template[root.Length..], @"\{\d+\}", "1");
            ServerReply reply = server.Send(HttpMethod.Get, address, "");
            // 405 means that the path is known but wants the other method, so the address is tried
            // again as a post. Any other failure is gathered, so that one run names every refused
            // address.
            if (reply.Status == HttpStatusCode.MethodNotAllowed)
                reply = server.Send(HttpMethod.Post, address, "1");
            if (reply.Status != HttpStatusCode.OK)
                refused.Add($"{address}: {(int)reply.Status}");
        }

        Assert.True(refused.Count == 0, string.Join("\n", refused));

        string picture = Regex.Match(server.Get($"/notice?type=1&userid=hu"), "\"iconname\":\"([^\"]+)\"").Groups[1].Value;
        HttpReply? fetched = null;
        GameDataManager.LoadFile(picture, reply => fetched = reply);
        // The download answers through a callback, so the game has to step before the reply can be
        // looked at.
        game.Step(2);
        Assert.True(fetched is { Succeeded: true, Body: [0x89, (byte)'P', (byte)'N', (byte)'G', ..] }, fetched?.Error ?? "no reply");
    });

    [Fact]
    public void Notices_carry_only_their_members_in_the_players_language_and_no_semicolon()
    {
        using var content = new TempFolder();
        Directory.CreateDirectory(content.PathOf("Server"));
        // The two notices differ in their end: "semi" is still running and "over" has ended. The
        // texts of "semi" hold semicolons, the sign that parts one notice from the next in the
        // reply.
        File.WriteAllText(content.PathOf("Server/server.json"), """
            {"notices": [
              {"id": "semi", "kind": 2, "layout": 2, "picture": "", "endMinutes": 40000000, "gift": [{"itemId": 270, "count": 5, "itemtype": 0}],
               "title": {"cn": "简", "en": "A; B", "ct": "繁;"}, "content": {"cn": "", "en": "x;y", "ct": ""},
               "description": {"cn": "", "en": "", "ct": ""}, "reward": {"cn": "", "en": "", "ct": ""}},
              {"id": "over", "kind": 2, "layout": 2, "picture": "", "endMinutes": 1000, "gift": [{"itemId": 270, "count": 5, "itemtype": 0}],
               "title": {"cn": "", "en": "", "ct": ""}, "content": {"cn": "", "en": "", "ct": ""},
               "description": {"cn": "", "en": "", "ct": ""}, "reward": {"cn": "", "en": "", "ct": ""}}
            ]}
            """);
        using var server = new ServerUnderTest(content.Path);

        // Splitting at semicolons must give exactly two parts, the count and one notice. A bare
        // semicolon from "A; B" or "x;y" would make more, so they travel as JSON escapes and come
        // back when the notice is parsed.
        string[] fields = server.Get("/notice?type=1&userid=io").Split(';');
        Assert.Equal(["count=1"], fields[..1]);
        using JsonDocument notice = JsonDocument.Parse(Assert.Single(fields[1..]));
        // Both the names and their order are compared, so an extra member such as the kind or the
        // whole gift fails here.
        Assert.Equal(
            ["noticeDescript", "noticeid", "title", "content", "endtime", "noticetype", "uitype", "iconname", "rewardcontent", "rewarditemid", "rewarded"],
            notice.RootElement.EnumerateObject().Select(member => member.Name));
        Assert.Equal("A; B", notice.RootElement.GetProperty("title").GetString());
        Assert.Equal(JsonValueKind.String, notice.RootElement.GetProperty("noticeid").ValueKind);
        Assert.Equal(270, notice.RootElement.GetProperty("rewarditemid").GetInt32());

        File.WriteAllText(Path.Combine(server.DataFolder, "settings.json"), """{"LASTLANGUAGE":"41"}""");
        // The language is read anew for this request, without a restart.
        Assert.Contains("繁\\u003B", server.Get("/notice?type=1&userid=io"), StringComparison.Ordinal);
        // The ended notice is not listed and gives no gift either, even when its id is asked for
        // directly.
        Assert.Equal("0", server.Get("/notice?type=98&userid=io&noticeid=over"));
        Assert.Equal("1", server.Get("/notice?type=98&userid=io&noticeid=semi"));
        // This content has no wheel, so the spins left and the eight pairs of item and count are
        // zero, and a spin answers "99".
        Assert.Equal("0:0:0:0:0:0:0:0:0:0:0:0:0:0:0:0:0", server.Get("/wheel?type=0&userid=io"));
        Assert.Equal("99", server.Get("/wheel?type=1&userid=io"));
        Assert.Empty(server.Troubles);
    }

    /// <summary>
    /// The member names match the JSON to the letter, as the serializer tells upper and lower case
    /// apart by default. It skips members that these records lack, such as the sender.
    /// </summary>
    private sealed record Box(Mail[] mailbox);

    private sealed record Mail(string mailId, int mailType, int mailState, string mailTime, Line[] attachmentItems, string? cdKey, string? title);

    private sealed record Line(int itemId, int count, int itemtype);
}
