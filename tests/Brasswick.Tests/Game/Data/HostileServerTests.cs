using System.Text;
using Brasswick.Desktop.Graphics;
using SkiaSharp;
using static Brasswick.Tests.Harness.PostOffice;

namespace Brasswick.Tests.Game;

/// <summary>A server that sends more than is due, or nonsense: the game pays only what its tables could pay, once.</summary>
public sealed class HostileServerTests
{
    private const int Timber = 301;
    /// <summary>
    /// Paid into speedupValue_Structure, so the tests look for it there and not in the bag.
    /// </summary>
    private const int BuildTicket = 362;
    private const int Bricks = 304;

    /// <summary>
    /// A property and not a field, so that each use sees the player of the scenario now running.
    /// </summary>
    private static PlayerData Player => GameMain.player;

    [Fact]
    public void A_letter_pays_only_known_goods_in_a_sane_count_and_nothing_it_holds_breaks_the_panel() =>
        Scenario.PlayInEveryLanguage(Towns.Bare, static game =>
        {
            // Each entry but the last two breaks one rule: a negative count, a huge count, no
            // entry at all, an unknown item, a count one above the bound, an unknown hero. The 7
            // diamonds and 4 timber stand last, so a reader that gave up at the first bad entry
            // would pay nothing and fail the test.
            MailInstance greedy = Letter("greedy", MailType.Attachment, parcel:
            [
                new OnhookGrid { itemId = GameConfig.GOLDCOINID, count = -9_000_000 },
                new OnhookGrid { itemId = BuildTicket, count = int.MaxValue },
                null!,
                new OnhookGrid { itemId = 999_999, count = 5 },
                new OnhookGrid { itemId = GameConfig.DIAMONDID, count = ServerGoods.MaxCount + 1 },
                new OnhookGrid { itemId = 999_999, count = 1, itemtype = GameConfig.ITEMTYPE_HERO },
                new OnhookGrid { itemId = GameConfig.DIAMONDID, count = 7 },
                new OnhookGrid { itemId = Timber, count = 4 },
            ]);
            greedy.content = new string('T', 20_000);
            // Worth 9 diamonds if it were paid, which would show as 16 more diamonds at the end
            // instead of 7.
            MailInstance nameless = Letter("nameless", MailType.Attachment, parcel: new OnhookGrid { itemId = GameConfig.DIAMONDID, count = 9 });
            nameless.mailId = null!;
            MailInstance endless = Letter(new string('9', 20_000), MailType.NoAttachment);
            // Creating the post office is enough to make it answer the game's calls, so the object
            // itself is not kept.
            _ = new PostOffice(game, greedy, nameless, endless);
            (int gold, int diamonds, int tickets, int timber) =
                (game.Gold, Player.diamond, Player.speedupValue_Structure, Player.bag.GetItemCountByTemplateId(Timber));

            game.Click("btnShowOrHide");
            game.Click("Btn_mail");
            game.Wait(0.5);
            // Of the three letters one is listed: a letter with no id and one with an id of 20,000
            // characters are both left out.
            Assert.Single(game.Find<ListView>("MailList").Rows);
            game.Click("Button_inventory");
            // The letter was sent with 20,000 characters, and the panel shows it cut to the bound.
            // The parcel below shows two rows, one for each entry that can be paid.
            Assert.Equal(Bounded.Text, game.TextOf("Txt_MailContent").Length);
            Assert.Equal(2, game.Find<ListView>("itemScv").Rows.Count());
            game.Screenshot("UI_mail_hostile_letter");
            game.Click("Btn_GetRewardItems");

            Assert.Equal((gold, diamonds + 7, tickets, timber + 4),
                (game.Gold, Player.diamond, Player.speedupValue_Structure, Player.bag.GetItemCountByTemplateId(Timber)));
        });

    [Fact]
    public void Purse_tickets_and_collections_stop_at_their_bound_and_a_count_below_one_pays_nothing() =>
        Scenario.Play(Towns.Bare, static game =>
        {
            // Taken from the tables, so that the test holds whichever items the first collection
            // asks for.
            int museumPiece = MuseumTemplateManager.gameMuseumTemplates.Values.First().itemIds[0];
            int gold = game.Gold;
            // int.MinValue is among them because it has no positive counterpart in an int:
            // negating it gives the same negative number, which a check by sign change would miss.
            foreach (int count in (int[])[-9_000_000, 0, int.MinValue])
            {
                Player.AddBag(GameConfig.GOLDCOINID, count, isSave: false, isTip: false);
                Player.AddBag(BuildTicket, count, isSave: false, isTip: false);
            }

            Assert.Equal((gold, 0), (game.Gold, Player.speedupValue_Structure));
            // The second round is the one that tests the bound: int.MaxValue added to itself wraps
            // round to -2 in an int.
            for (int i = 0; i < 2; i++)
            {
                Player.AddBag(GameConfig.GOLDCOINID, int.MaxValue, isSave: false, isTip: false);
                Player.AddBag(GameConfig.DIAMONDID, int.MaxValue, isSave: false, isTip: false);
                Player.AddBag(BuildTicket, int.MaxValue, isSave: false, isTip: false);
                Player.AddBag(museumPiece, int.MaxValue, isSave: false, isTip: false);
            }

            Assert.Equal((int.MaxValue, int.MaxValue, int.MaxValue), (game.Gold, Player.diamond, Player.speedupValue_Structure));
            // Museum pieces are counted inside their collection. One slot must stand exactly at
            // the bound, and no slot may have wrapped below zero.
            Assert.Contains(Player.museumItems, collection => collection.itemHadCount.Contains(int.MaxValue));
            Assert.DoesNotContain(Player.museumItems, collection => collection.itemHadCount.Any(count => count < 0));
        });

    /// <summary>A byte-order mark before a reply, JSON or plain text, is no part of it.</summary>
    [Fact]
    public void Replies_that_start_with_a_byte_order_mark_read_as_without_it() => Scenario.Play(Towns.Grown, static game =>
    {
        _ = new PostOffice(game, Letter("marked", MailType.Attachment, parcel: new OnhookGrid { itemId = GameConfig.DIAMONDID, count = 3 }));
        WithMark(game);
        MailManager.GetAllMaillsByServer();
        game.Wait(0.5);
        Assert.Contains(MailManager.allMaillInstance, mail => mail.mailId == "marked");

        ActivityServer.StandIn(game).Draw = 5;
        WithMark(game);
        game.Click("btnWheel");
        game.Wait(1.5);
        Assert.Equal("3", game.TextOf("txtLimitCount"));
        game.Click<UI_Luckyturntable>("btnVideo");
        Assert.True(game.Find<UI_Luckyturntable>().IsSpinning);
        game.WaitUntil(() => !game.Find<UI_Luckyturntable>().IsSpinning, within: 15, step: 0.1);
        // The wheel rests on the slot that the server drew, so the number was read correctly
        // behind the mark.
        Assert.Equal(5, game.Find<UI_Luckyturntable>().CurrentPointIndex);
        game.AcceptRewards();

        static void WithMark(GameDriver game)
        {
            // Held in a local before the property is replaced: the new function has to call the
            // old server, and reading the property inside it would call itself without end.
            Func<HttpCall, Task<HttpReply>> server = game.Network.Server;
            game.Network.Server = async call =>
            {
                HttpReply reply = await server(call);
                // These three bytes are the UTF-8 byte-order mark. A failed reply passes through
                // unchanged.
                return reply.Succeeded ? reply with { Body = [0xEF, 0xBB, 0xBF, .. reply.Body] } : reply;
            };
        }
    });

    [Fact]
    public void A_wheel_slot_that_cannot_be_paid_stands_empty_and_drawing_it_spins_nothing() => Scenario.Play(Towns.Grown, static game =>
    {
        ActivityServer server = ActivityServer.StandIn(game);
        // The array holds pairs of item and count, so these four values fill two slots: slot 0
        // offers -9,000,000 diamonds, and slot 1 offers five of an item that no table has.
        server.Slots[0] = GameConfig.DIAMONDID;
        server.Slots[1] = -9_000_000;
        server.Slots[2] = 999_999;
        server.Slots[3] = 5;
        game.Click("btnWheel");
        game.Wait(1);
        int diamonds = Player.diamond;
        foreach (int slot in (int[])[0, 1])
        {
            server.Draw = slot;
            game.Click<UI_Luckyturntable>("btnVideo");
            game.Wait(1);
            // A refused draw must not cost the player a turn either, so the time of the next one
            // stays at 0.
            Assert.False(game.Find<UI_Luckyturntable>().IsSpinning);
            Assert.Equal(0, LocalDataManager.NextWheelTime);
        }

        // Eight slots still stand on the wheel, so the two bad ones are emptied and not removed,
        // and the bad count is nowhere on the screen.
        WheelSlot[] slots = [.. game.Find<UI_Luckyturntable>().Subtree().OfType<WheelSlot>()];
        Assert.DoesNotContain("-9,000,000", game.Texts);
        Assert.Equal(diamonds, Player.diamond);
        Assert.Equal(8, slots.Length);
    });

    [Fact]
    public void A_sign_in_day_and_a_box_are_paid_once_whatever_the_server_says() => Scenario.Play(
        Towns.Small.After(static game => game.SetLevel(game.Building(SMALLTYPES.TownHall), 2)), static game =>
        {
            ActivityServer server = ActivityServer.StandIn(game, today: 4, signed: []);
            server.Boxes[0] = 1;

            // Whatever was signed, the book says that today is not, and yes to every signature and box.
            server.Override = call => call.Url.Contains("type=0&", StringComparison.Ordinal) ? string.Join(':', [4, .. new int[30], 1, 0, 0, 0, 0, 0])
                : call.Url.Contains("&day=", StringComparison.Ordinal) ? "1:1:0:0:0:0:0"
                : call.Url.Contains("check_total", StringComparison.Ordinal) ? "1"
                : null;
            UI_Sign_in.isAutoOpen = true;
            (int gold, int diamonds, int bricks) = (game.Gold, Player.diamond, Player.bag.GetItemCountByTemplateId(Bricks));
            // Each round opens the book, signs the day, takes the box and closes it again. The
            // server says yes every time, but a reward is there to accept in the first round
            // alone.
            for (int time = 0; time < 3; time++)
            {
                game.Click("btnCheckin");
                // The day cells appear some time after the click, so the script waits for them
                // before it picks one.
                game.WaitUntil(() => WidgetLookup.Named("dayCell", Scene.Root).Any(), within: 5, step: 0.1);
                game.Wait(0.5);
                // Days count from 0 here and in the request, so cell 4 and "&day=4" both mean day
                // 5.
                game.Click(game.Find<DayCell>("dayCell", nth: 4));
                if (time == 0)
                    game.AcceptRewards();
                game.Click(game.Find<BoxCard>("box"));
                game.Click<UI_Sign_in>("btnGet");
                if (time == 0)
                    game.AcceptRewards();
                game.Click<UI_Sign_in>("btnClose");
                game.Wait(0.5);
            }

            // Three requests for each show that the later rounds did reach the server, and that
            // the game itself refused to pay again.
            Assert.Equal(3, server.Paths.Count(path => path.Contains("&day=4", StringComparison.Ordinal)));
            Assert.Equal(3, server.Paths.Count(path => path.Contains("check_total=0", StringComparison.Ordinal)));
            Assert.True(game.Log.Has("The server signed the day 4 again"));
            Assert.True(game.Log.Has("The server granted the box 0 again"));
            // Day 5 pays ten bricks, and the visitor's box 10,000 gold and 20 diamonds.
            Assert.Equal((gold + 10_000, diamonds + 20, bricks + 10), (game.Gold, Player.diamond, Player.bag.GetItemCountByTemplateId(Bricks)));
        });

    [Fact]
    public void A_notice_list_is_cut_and_neither_its_dates_nor_its_pictures_can_break_it() => Scenario.PlayInEveryLanguage(Towns.Bare, static game =>
    {
        // The number counts minutes from 1970. The largest int is about 1,491,308 days, which ends
        // in the year 6053; the smallest would fall before year 1 and is held at 0001-01-02.
        Assert.Equal("0001-01-02", UI_Notice.GetDate(int.MinValue, TimeZoneInfo.Utc));
        Assert.Equal("6053-01-23", UI_Notice.GetDate(int.MaxValue, TimeZoneInfo.Utc));

        // The division rounds down, so one more column of 1024 pixels puts the picture just above
        // the bound. The fair picture has 1100 × 400 = 440,000 pixels.
        File.WriteAllBytes(game.PathOf("huge.png"), Png(Picture.MaxOutsidePixels / 1024 + 1, 1024));
        File.WriteAllBytes(game.PathOf("fair.png"), Png(1100, 400));
        Assert.Null(FileTools.LoadSpriteFromAB("huge.png"));
        Assert.NotNull(FileTools.LoadSpriteFromAB("fair.png"));

        // The remainders give the notices each uitype from 0 to 2 in turn, and pictures that are
        // by turns refused and accepted.
        string many = string.Join(';', Enumerable.Range(0, 3000).Select(i =>
            $"{{\"noticeid\":\"n{i}\",\"title\":\"{new string('T', 20_000)}\",\"endtime\":{int.MinValue},\"uitype\":{i % 3},\"iconname\":\"{(i % 2 == 0 ? "huge.png" : "fair.png")}\",\"noticetype\":2}}"));
        GameDataManager.CheckNotice(new HttpReply(Encoding.UTF8.GetBytes($"count=3000;{many}")));
        game.Wait(0.5);

        Assert.Equal(GameDataManager.MaxNotices, GameDataManager.noticeList.Count);
        Assert.Equal(GameDataManager.MaxNotices, game.Find<UI_Notice>().Subtree().OfType<NoticeCard>().Count());
        Assert.All(GameDataManager.noticeList, notice => Assert.Equal(Bounded.Label, notice.title?.Length));

        // Closed so that the next list is shown in a fresh panel. Its three notices have readable
        // texts, one for each uitype, but keep the impossible date and the refused picture.
        UIManager.Instance.CloseUI(UI_Notice.UINAME);
        string bad = string.Join(';', Enumerable.Range(0, 3).Select(i =>
            $"{{\"noticeid\":\"n{i}\",\"title\":\"The Steam Fair\",\"content\":\"Stalls and sweets.\",\"endtime\":{int.MinValue},\"uitype\":{i},\"iconname\":\"huge.png\",\"noticetype\":2}}"));
        GameDataManager.CheckNotice(new HttpReply(Encoding.UTF8.GetBytes($"count=3;{bad}")));
        game.Wait(0.5);
        Assert.Contains(string.Format(TextConstant.notice_endlabel, "0001-01-02"), game.Texts);
        game.Screenshot("UI_Notice_hostile");
        UIManager.Instance.CloseUI(UI_Notice.UINAME);

        // The pictures share the folder with the player's own files, which a notice must not be able to write.
        string[] players = [GameDataManager.SaveFileName + ".damaged-1", LocalDataManager.mailfilename, "notes"];
        // Some of these files may exist already, so their presence is compared with what it was
        // before.
        bool[] there = [.. players.Select(name => File.Exists(game.PathOf(name)))];
        // Marks where the earlier calls end, so that the check below looks at those made for this
        // list.
        int asked = game.Network.Calls.Count;
        // Whatever is asked for gets this reply, so a picture fetched under one of those names
        // would have something to write. The notices themselves must still be listed.
        game.Network.Server = _ => Task.FromResult(new HttpReply(Encoding.UTF8.GetBytes("written by the server")));
        string named = string.Join(';', players.Select(name => $"{{\"noticeid\":\"{name}\",\"title\":\"t\",\"iconname\":\"{name}\",\"noticetype\":2}}"));
        GameDataManager.CheckNotice(new HttpReply(Encoding.UTF8.GetBytes($"count={players.Length};{named}")));
        game.Wait(1);
        Assert.Equal(there, players.Select(name => File.Exists(game.PathOf(name))));
        Assert.DoesNotContain(game.Network.Calls.Skip(asked), call => call.Url.Contains("/dorvaxeldata/", StringComparison.Ordinal));
        Assert.Equal(players.Length, GameDataManager.noticeList.Count);
    });

    /// <summary>
    /// Encodes a real picture of one colour, so that the loader meets true dimensions. The bytes
    /// are copied out before the Skia objects are disposed.
    /// </summary>
    private static byte[] Png(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.SteelBlue);
        using SKData data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
