/*
 * Runs one grown town through a stream of cases, each made of a name, a function that answers the
 * game's requests, a play and a check. For each case the test reads the purse, puts the case's
 * answers behind the game's network, plays, waits, and then judges the purse and runs the check.
 * The town is not reset in between, so what one case changes is still there in the next, and a
 * case is measured against the purse at its own start. Faults are gathered as texts and asserted
 * together at the end, so one broken case does not hide those after it.
 */
using System.Text;
using Xunit.Sdk;

namespace Brasswick.Tests.Trials;

/// <summary>
/// Plays every kind of request against a server that lies: negative and huge amounts, no reply, replies of the wrong
/// form, the same yes again and again, letters and notices twice over, and replies that come late. A case fails on an
/// exception, a purse or count below zero, or something paid twice. All of it runs in <c>./test</c>, in one town.
/// </summary>
public sealed class HostileServerTrials
{
    private const int Timber = 301;
    private const int BuildTicket = 362;

    /// <summary>What the fifth day of the sign-in book pays, ten at a time.</summary>
    private const int Bricks = 304;

    /// <summary>
    /// Looks the player up again at each use, so a check run after a play reads the game's present
    /// state and not an object held from before.
    /// </summary>
    private static PlayerData Player => GameMain.player;

    [Fact]
    public void A_hostile_server_breaks_nothing_and_pays_nothing_that_is_not_due() => Scenario.Play(Towns.Grown, static game =>
    {
        // Each case adds at most one text here, from the checks or from the catch, so the count of
        // cases less the count of faults is the number that held.
        List<string> faults = [];
        // Counted by hand because Cases is an iterator: its length is known only once the last
        // case has been played.
        int count = 0;
        foreach ((string name, Func<HttpCall, string?> answer, Action<GameDriver> play, Func<GameDriver, string?> check) in Cases())
        {
            count++;
            var state = Purse.Now;
            try
            {
                // The case's function is asked anew for every request, so repeated requests get
                // repeated answers. A null from it becomes a failed reply, while an empty string
                // is a reply that arrives with an empty body.
                game.Network.Server = call => Task.FromResult(Reply(answer(call)));
                play(game);
                game.Wait(1);
                // The purse is judged first, and the case's own check runs only if that finds
                // nothing. Fault lets gold fall by 1 and diamonds by 5, and each holding rise by
                // up to ServerGoods.MaxCount, measured over the whole case rather than for a
                // single reply.
                string? fault = Purse.Now.Fault(state) ?? check(game);
                if (fault is not null)
                    faults.Add($"{name}: {fault}");
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                // An exception from the play, the wait or either check costs only this case.
                // Running out of memory is let through and ends the trial.
                faults.Add($"{name}: {failure.Message}");
            }
            finally
            {
                // From here until the next case sets its own server, requests fail, so one still
                // to be sent by this case cannot draw its hostile answer. The panels are closed
                // whether the case held or not, so that they do not cover the next one.
                game.Network.Server = _ => Task.FromResult(Reply(null));
                foreach (string panel in (string[])["UI_mail", "UI_Notice", "UI_Luckyturntable", "UI_Sign_in", "UI_Get_show"])
                    UIManager.Instance.CloseUI(panel);
                // The next case reads its purse after this wait, so a change that lands here is
                // not counted against it.
                game.Wait(0.5);
            }
        }

        // Printed before the assertion, so the tally appears for a failing run too.
        Console.WriteLine($"Hostile server trial: {count} cases, {count - faults.Count} held.");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    });

    /// <summary>A failed reply for null; a text that begins as a PNG does goes as its bytes.</summary>
    private static HttpReply Reply(string? text) => text is null ? new HttpReply([], "HTTP 503")
        : new HttpReply(text.StartsWith('\u0089') ? Encoding.Latin1.GetBytes(text) : Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Hands out a name, the answers, the play and the check, one case at a time: code after a
    /// yield runs only when the loop asks for the next case, once the last has been played and
    /// cleared away. Play and check share the locals they capture, such as diamonds below, which
    /// the play sets and the check reads.
    /// </summary>
    private static IEnumerable<(string, Func<HttpCall, string?>, Action<GameDriver>, Func<GameDriver, string?>)> Cases()
    {
        // The check of cases that need only the purse test and the absence of exceptions.
        static string? None(GameDriver game) => null;

        // The time post: a server that says "a new day" at every post pays the day's gift once a day.
        foreach (string reply in (string[])["1", "-1", "2147483647", "", "{}"])
        {
            // Filled after the first of the three posts and then left alone by the ??=. Purses
            // compare by value, so the two later posts, and the loop's wait after the play, must
            // leave all five holdings exactly as they were.
            Purse? afterFirst = null;
            yield return ($"time post {reply} three times", call => reply, game =>
            {
                for (int i = 0; i < 3; i++)
                {
                    NetworkManager.SendPostTime(GameDataManager.ProcessChangeDay);
                    game.Wait(0.2);
                    afterFirst ??= Purse.Now;
                }
            }, game => Purse.Now == afterFirst ? null : $"the day's gift was paid again: {afterFirst} became {Purse.Now}");
        }

        // The mailbox.
        string[] mailboxes =
        [
            Mailbox(Letter("neg", $"{{\"itemId\":{GameConfig.GOLDCOINID},\"count\":-9000000,\"itemtype\":0}}")),
            Mailbox(Letter("huge", $"{{\"itemId\":{BuildTicket},\"count\":2147483647,\"itemtype\":0}}", $"{{\"itemId\":{GameConfig.DIAMONDID},\"count\":2147483647,\"itemtype\":0}}")),
            Mailbox(Letter("min", $"{{\"itemId\":{GameConfig.DIAMONDID},\"count\":-2147483648,\"itemtype\":2}}")),
            Mailbox(Letter("nullline", "null", $"{{\"itemId\":{Timber},\"count\":1,\"itemtype\":0}}")),
            Mailbox(Letter("twice", $"{{\"itemId\":{GameConfig.DIAMONDID},\"count\":5,\"itemtype\":0}}"), Letter("twice", $"{{\"itemId\":{GameConfig.DIAMONDID},\"count\":5,\"itemtype\":0}}")),
            Mailbox("null", "{\"mailId\":null,\"mailType\":2}", "{\"mailId\":\"state\",\"mailType\":99,\"mailState\":-7,\"mailTime\":\"99999999999999999999999\"}"),
            Mailbox($"{{\"mailId\":\"long\",\"mailType\":1,\"mailState\":0,\"mailTime\":\"-9223372036854775808\",\"title\":\"{new string('T', 20_000)}\",\"content\":\"{new string('C', 20_000)}\"}}"),
            Mailbox([.. Enumerable.Range(0, 2000).Select(i => Letter($"many{i}", $"{{\"itemId\":{Timber},\"count\":1,\"itemtype\":0}}"))]),
            "{\"mailbox\":{}}", "{\"mailbox\":[1,\"two\"]}", "{\"mailbox\":null}", "[]", "null", "not json", "",
        ];
        foreach ((int i, string mailbox) in mailboxes.Index())
        {
            // Only the mailbox at index 4, which lists the letter "twice" two times, is checked
            // for double pay, so a mailbox added above it would shift the check to another list.
            // One copy pays 5 diamonds and two would pay 10. The sum uses 5L because an earlier
            // huge letter may have left the purse at the largest int, where adding an int 5 would
            // wrap below zero.
            int diamonds = 0;
            yield return ($"mail list {i}", call => call.Url.Contains("/mail?", StringComparison.Ordinal) && call.Url.EndsWith("&type=2", StringComparison.Ordinal) ? mailbox : "1",
                game =>
                {
                    diamonds = Player.diamond;
                    // TakeAll closes the mailbox when it is done, so the second call opens it
                    // afresh and tries whatever is still, or again, listed.
                    TakeAll(game);
                    TakeAll(game);
                },
                game => i == 4 && Player.diamond > diamonds + 5L ? "a letter listed twice was paid twice" : null);
        }

        // A list that comes late, after the mailbox has closed, and the same parcel listed again after it was taken.
        yield return ("mail list late and again", call => call.Url.Contains("&type=2", StringComparison.Ordinal)
            ? Mailbox(Letter("again", $"{{\"itemId\":{GameConfig.DIAMONDID},\"count\":9,\"itemtype\":0}}")) : null, static game =>
        {
            // After the parcel is taken, the list is requested directly while the mailbox is
            // closed, and the server names the same letter once more. The check accepts either
            // that the id is recorded as taken or that no letter with that id is left.
            TakeAll(game);
            TakeAll(game);
            MailManager.GetAllMaillsByServer();
            game.Wait(0.5);
            TakeAll(game);
        }, static game => LocalDataManager.TakenMailIds.Contains("again") || MailManager.allMaillInstance.All(mail => mail.mailId != "again")
            ? null : "a parcel taken stays in the mailbox");

        // The notices and their pictures and gifts.
        string notice = "{\"noticeid\":\"n\",\"title\":\"t\",\"endtime\":ENDS,\"noticetype\":2,\"uitype\":LAYOUT,\"iconname\":\"PICTURE\",\"rewarded\":0}";
        // ENDS, LAYOUT and PICTURE are bare marks in the notice's text. An entry that tests one of
        // them replaces it here, before the loop below fills in the marks that remain; replacing a
        // mark that is already gone changes nothing.
        string[] lists =
        [
            "count=-1;" + notice, "count=2147483647;" + notice, "count=x;" + notice, $"count=3000;{string.Join(';', Enumerable.Repeat(notice, 3000))}",
            "count=2;" + notice + ";" + notice, "count=1;{\"endtime\":\"soon\"}", "count=1;null", "count=1;[]", "count=1;" + notice.Replace("ENDS", "-2147483648"),
            "count=1;" + notice.Replace("LAYOUT", "-1"), "count=1;" + notice.Replace("LAYOUT", "2147483647"), "count=1;" + notice.Replace("PICTURE", new string('p', 20_000)),
        ];
        foreach ((int i, string list) in lists.Index())
        {
            string text = list.Replace("ENDS", "2147483647").Replace("LAYOUT", "0").Replace("PICTURE", $"hostile{i}.png");
            // Pictures turn over by 3 and claims by 4. As there are 12 lists, each of the 12 pairs
            // of picture and claim comes up exactly once: list 5, for example, gets the huge PNG
            // header (5 % 3 = 2) and the claim "-1" (5 % 4 = 1). Adding or removing a list breaks
            // that even cover.
            string picture = ((string[])["", "not a picture", HugePictureHeader()])[i % 3];
            string claim = ((string[])["1", "-1", "2147483647", ""])[i % 4];
            {
                {
                    yield return ($"notice list {i}, picture of {picture.Length} bytes, claim {claim}", call =>
                        call.Url.Contains("/notice?type=1", StringComparison.Ordinal) ? text
                        : call.Url.Contains("/notice?type=98", StringComparison.Ordinal) ? claim
                        : call.Url.Contains("/dorvaxeldata/", StringComparison.Ordinal) ? picture : null, static game =>
                    {
                        GameDataManager.RequestNotice();
                        game.Wait(1);
                        // A list that cannot be used may open no panel or offer no gift, and the
                        // case then rests on the purse alone. Where there is a gift, it is claimed
                        // twice in a row.
                        if (game.IsOpen<UI_Notice>() && game.CanClick(game.Find<Widget>("btnGet")))
                        {
                            game.Click("btnGet");
                            game.Click("btnGet");
                        }
                    }, None);
                }
            }
        }

        // The wheel: its slots and its draw.
        string[] slotLists =
        [
            "3:269:-9000000:270:-9000000:269:1:269:1:269:1:269:1:269:1:269:1", "3:362:2147483647:270:2147483647:269:2147483647:269:1:269:1:269:1:269:1:269:1",
            "2147483647:269:1", "-1:269:1:269:1:269:1:269:1:269:1:269:1:269:1:269:1", "3:x:1", "", "3:999999:5:269:1:269:1:269:1:269:1:269:1:269:1:269:1",
        ];
        foreach ((int i, string slots) in slotLists.Index())
        {
            string[] draws = ["0", "1", "7", "8", "-1", "2147483647", "99", "", "{}"];
            // Two draws for each slot list, four places apart, instead of all nine. Over the seven
            // lists this still uses every draw: the first index runs from 0 to 6, and the second
            // reaches 7 and 8 at lists 3 and 4.
            foreach (string draw in (string[])[draws[i % draws.Length], draws[(i + 4) % draws.Length]])
            {
                yield return ($"wheel {i} drawing {draw}", call => call.Url.Contains("/wheel?type=0", StringComparison.Ordinal) ? slots : draw, static game =>
                {
                    // The town is shared, so an earlier spin may have moved this time on; zero
                    // clears it before the wheel is opened.
                    LocalDataManager.NextWheelTime = 0;
                    game.Click("btnWheel");
                    game.Wait(1);
                    // A wheel whose slots could not be read stays hidden, and cannot be spun.
                    if (!game.CanClick(game.Find<Widget>("btnVideo")))
                        return;

                    // The second click comes straight after the first, to try for two spins from
                    // one opening. The rewards are collected only once the wheel has stopped.
                    game.Click<UI_Luckyturntable>("btnVideo");
                    game.Click<UI_Luckyturntable>("btnVideo");
                    game.WaitUntil(() => !game.Find<UI_Luckyturntable>().IsSpinning, within: 15, step: 0.2);
                    Collect(game);
                }, None);
            }
        }

        // The sign-in book: its list, the signature and the boxes. Its days are paid once, whatever it says.
        string[] books =
        [
            "4:" + string.Join(':', new int[30]) + ":1:1:1:1:1:1", "-1:" + string.Join(':', new int[36]), "2147483647:" + string.Join(':', new int[36]),
            "4:" + string.Join(':', Enumerable.Repeat(-1, 36)), "4:" + string.Join(':', Enumerable.Repeat(2147483647, 36)), "4:0", "", "x",
        ];
        // The count of bricks before the first sign-in case, with -1 for not yet read. It is
        // declared outside the loop and never read again, so pay is added up over all the books:
        // from 40 bricks, 50 passes as one payment of the fifth day, and 60 fails even if the two
        // payments came in different cases.
        int bricks = -1;
        foreach ((int i, string book) in books.Index())
        {
            string[] answers = ["1:1:1:1:1:1:1", "1", "1:-5:99:x", "98", "2147483647", ""];
            // Each book meets two of the six answers, three places apart: book 0 gets
            // "1:1:1:1:1:1:1" and "98". The boxes' request receives only the part before the first
            // colon, so "1:-5:99:x" reaches it as "1".
            foreach (string answer in (string[])[answers[i % answers.Length], answers[(i + 3) % answers.Length]])
            {
                yield return ($"sign-in book {i} answering {answer}", call => call.Url.Contains("/check?type=0", StringComparison.Ordinal) ? book
                    : call.Url.Contains("check_total", StringComparison.Ordinal) ? answer.Split(':')[0] : answer, game =>
                {
                    UI_Sign_in.isAutoOpen = true;
                    if (bricks < 0)
                        bricks = Player.bag.GetItemCountByTemplateId(Bricks);
                    game.Click("btnCheckin");
                    game.Wait(1);
                    // A book that cannot be read may leave the panel closed. Returning here ends
                    // only the play; the purse and the bricks are still checked.
                    if (!game.IsOpen<UI_Sign_in>())
                        return;

                    // ToList settles which cells count as today's before the first click, since a
                    // click may change a cell's state while the search is still running.
                    foreach (DayCell cell in WidgetLookup.Named("dayCell", game.Find<UI_Sign_in>()).OfType<DayCell>().Where(cell => cell.State == DayCell.Today).ToList())
                    {
                        game.Click(cell);
                        Collect(game);
                    }

                    game.Click(game.Find<BoxCard>("box"));
                    if (game.CanClick(game.Find<Widget>("btnGet")))
                        game.Click<UI_Sign_in>("btnGet");
                    Collect(game);
                }, game => Player.bag.GetItemCountByTemplateId(Bricks) > bricks + 10 ? "the fifth day was paid twice" : null);
            }
        }

        // Gift codes: only reminders, whatever the answer.
        foreach (string answer in (string[])["1", "-1", "2147483647", "", "<html>"])
        {
            // The name carries the answer's length, not its text; the five lengths differ, so the
            // names do too.
            yield return ($"gift code answering {answer.Length} characters", call => answer, static game =>
            {
                UIManager.Instance.OpenUI<UI_set>().SendCode("BRASSWICK");
                game.Wait(0.5);
                // Closed here because this panel is not among those that the loop closes after
                // each case.
                UIManager.Instance.CloseUI(nameof(UI_set));
            }, None);
        }
    }

    /// <summary>Takes the rewards that a pop-up shows, if one comes.</summary>
    private static void Collect(GameDriver game)
    {
        // Leaves time for a pop-up to appear; if none does, nothing is clicked, so callers need
        // not know whether anything was paid.
        game.Wait(1.5);
        if (game.Shows("btnOK"))
            game.Click<UI_Get_show>("btnOK");
    }

    /// <summary>Opens the mailbox and takes every parcel that it shows.</summary>
    private static void TakeAll(GameDriver game)
    {
        if (!game.IsOpen<UI_mail>())
            UIManager.Instance.OpenUI<UI_mail>();

        game.Wait(0.5);
        // The rows are counted again at each turn because taking a letter shortens the list. The
        // limit of 30 tries bounds the work, so of the mailbox with 2000 letters one call opens no
        // more than 30.
        for (int row = 0, tries = 0; row < game.Find<ListView>("MailList").Rows.Count() && tries < 30; tries++)
        {
            int before = MailManager.allMaillInstance.Count;
            game.Click("Button_inventory", nth: row);
            if (game.Shows("Btn_GetRewardItems"))
                game.Click("Btn_GetRewardItems");
            // When a letter leaves the list, the next one moves up into the same row, so the row
            // stays: with A, B and C, taking A puts B in row 0. It moves on only past a letter
            // that remains.
            if (MailManager.allMaillInstance.Count == before)
                row++;
        }

        UIManager.Instance.CloseUI("UI_mail");
        game.Wait(0.5);
    }

    /// <summary>
    /// The lines go in as raw JSON, so a case can pass "null" or an amount out of range as an
    /// attachment. The id serves as the title too and is not escaped, so it must hold no quotes or
    /// backslashes.
    /// </summary>
    private static string Letter(string id, params string[] lines) =>
        $"{{\"mailId\":\"{id}\",\"mailType\":2,\"mailState\":2,\"mailTime\":\"1741750000000\",\"attachmentItems\":[{string.Join(',', lines)}],\"title\":\"{id}\"}}";

    /// <summary>
    /// Joins the letters unescaped, which lets a case put null or a malformed letter beside proper
    /// ones.
    /// </summary>
    private static string Mailbox(params string[] letters) => $"{{\"mailbox\":[{string.Join(',', letters)}]}}";

    /// <summary>The first bytes of a PNG that says it is 8192 pixels square; no more is needed to tell its size.</summary>
    private static string HugePictureHeader() => Encoding.Latin1.GetString(
        [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R', 0, 0, 0x20, 0, 0, 0, 0x20, 0, 8, 6, 0, 0, 0, 0, 0, 0, 0]);

    /// <summary>What the player holds that a server could change.</summary>
    private sealed record Purse(int Gold, int Diamonds, int BuildTickets, int ExploreTickets, int Timber)
    {
        /// <summary>
        /// Reads the live game at each call, so two readings are independent snapshots. The
        /// constant needs its class name here because Timber alone would mean the record's own
        /// member.
        /// </summary>
        public static Purse Now => new(Player.goldCoin, Player.diamond, Player.speedupValue_Structure, Player.speedupValue_onhook,
            Player.bag.GetItemCountByTemplateId(HostileServerTrials.Timber));

        /// <remarks>
        /// A purse stops at the largest int rather than wrap, so a huge amount paid shows only as a rise larger than
        /// any one reply may pay.
        /// </remarks>
        public string? Fault(Purse before) => Gold < 0 || Diamonds < 0 || BuildTickets < 0 || ExploreTickets < 0 || Timber < 0
            ? $"the purse reads {this}"
            : Gold < before.Gold - 1 || Diamonds < before.Diamonds - 5 ? $"the purse fell from {before} to {this}"
            : Rise(Gold, before.Gold) || Rise(Diamonds, before.Diamonds) || Rise(BuildTickets, before.BuildTickets)
                || Rise(ExploreTickets, before.ExploreTickets) || Rise(Timber, before.Timber)
                ? $"the purse rose from {before} to {this}, by more than a reply may pay" : null;

        /// <summary>
        /// Subtracts as long so that no pair of readings can wrap: from -1 to 2147483647 is a rise
        /// of 2147483648, which an int would turn negative. A rise of exactly MaxCount is allowed,
        /// and a fall gives a negative number and passes.
        /// </summary>
        private static bool Rise(int now, int before) => (long)now - before > ServerGoods.MaxCount;
    }
}
