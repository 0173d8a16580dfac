/*
 * Feeds the text of a notice reply to GameDataManager.CheckNotice, which reads the list, fetches
 * missing pictures into the data folder and opens UI_Notice. A reply is "count=N;" followed by
 * JSON entries parted by semicolons, which Notice builds one at a time. Each test that looks at
 * requests puts its own handler into game.Network.Server before the check, since fetching starts
 * there, and then waits a moment for the panel. Picture and Poster supply real PNG bytes.
 */
using System.Text;
using Brasswick.ContentBuild.Server;
using SkiaSharp;

namespace Brasswick.Tests.Game;

/// <summary>The server's notices: reading the list, fetching the pictures, and the panel with its gift claims.</summary>
public sealed class NoticeTests
{
    [Fact]
    public void A_list_is_shown_after_its_missing_pictures_and_a_faulty_one_shows_nothing() => Scenario.Play(Towns.Bare, static game =>
    {
        // Already on the disk, so notices that name it must be shown without a download.
        File.WriteAllBytes(game.PathOf("here.png"), Picture());
        Directory.CreateDirectory(game.PathOf("sub"));
        // Exists as well, but in a subfolder: a notice that names it this way must get no picture.
        File.WriteAllBytes(game.PathOf("sub/here.png"), Picture());
        List<string> fetched = [];
        game.Network.Server = call =>
        {
            // Requests for anything but the notice pictures are turned away and not recorded, so
            // they cannot disturb the comparison of downloads.
            if (!call.Url.Contains("/dorvaxeldata/zentarok/", StringComparison.Ordinal))
                return Task.FromResult(new HttpReply([], "HTTP 404"));

            string file = call.Url[(call.Url.LastIndexOf('/') + 1)..];
            fetched.Add(file);
            return Task.FromResult(file == "fresh.png" ? new HttpReply(Picture()) : new HttpReply("Not found"u8.ToArray(), "HTTP 404"));
        };

        // Each case gives a reply, the ids to be shown (null when the panel must stay closed) and
        // the files fetched, in order. An empty entry uses up a place: "count=2;;b;ignored" shows
        // only b. Fewer entries than the count, or one that cannot be parsed, show nothing at all.
        // A picture that cannot be had costs the notice only its picture.
        string[] twelve = [.. Enumerable.Range(1, 12).Select(i => $"n{i}")];
        (string Reply, string[]? Shown, string[] Fetched)[] cases =
        [
            ($"count=12;{string.Join(';', twelve.Select(id => Notice(id, "")))}", twelve, []),
            ($"count=2;{Notice("a", "here.png")};{Notice("b", "here.png")}", ["a", "b"], []),
            ($"count=2;;{Notice("b", "")};{Notice("ignored", "")}", ["b"], []),
            ("count=0;", null, []),
            ("count=0", null, []),
            ("", null, []),
            ($"count=3;{Notice("a", "")}", null, []),
            ($"total;{Notice("a", "")}", null, []),
            ("count=1;{\"title\":", null, []),
            ($"count=1;{Notice("a", "lost.png")}", ["a"], ["lost.png"]),
            ($"count=2;{Notice("a", "fresh.png")};{Notice("b", "fresh.png")}", ["a", "b"], ["fresh.png", "fresh.png"]),
            ($"count=1;{Notice("a", "../playerdata")}", ["a"], []),
            ($"count=1;{Notice("a", "../gone.png")}", ["a"], []),
            ($"count=1;{Notice("a", "sub/here.png")}", ["a"], []),
        ];
        foreach ((string reply, string[]? shown, string[] downloads) in cases)
        {
            // Closed and given time to go, so a panel left by the previous case is not taken for
            // this one's.
            UIManager.Instance.CloseUI(UI_Notice.UINAME);
            game.Wait(0.5);
            fetched.Clear();
            GameDataManager.CheckNotice(new HttpReply(Encoding.UTF8.GetBytes(reply)));
            game.Wait(0.5);

            Assert.Equal(downloads, fetched);
            Assert.Equal(shown, game.IsOpen<UI_Notice>() ? GameDataManager.noticeList.Select(notice => notice.noticeid) : null);
        }

        // A fetched picture is kept for next time, while the body of a 404 reply must not be
        // stored under the picture's name.
        Assert.True(File.Exists(game.PathOf("fresh.png")));
        Assert.False(File.Exists(game.PathOf("lost.png")));
        // The last case named sub/here.png, which does exist, and its card still has no picture.
        Assert.Null(game.Find<NoticeCard>().Picture);
    });

    [Fact]
    public void A_click_on_the_menu_as_the_notices_spring_up_opens_the_menu_and_leaves_the_notices_on_show() =>
        Scenario.Play(Towns.Bare, static game =>
        {
            // The point is taken before the notices cover the menu button, so the tap later lands
            // where the player was already aiming.
            Vector2 more = game.PointOf(game.Find<Widget>("btn_showmenu"));
            GameDataManager.CheckNotice(new HttpReply(Encoding.UTF8.GetBytes($"count=1;{Notice("fair", "")}")));
            Assert.True(game.IsOpen<UI_Notice>());
            game.Tap(more);
            game.Wait(1);
            Assert.True(game.IsOpen<UI_Notice>());
            // The button is hidden once its menu is open, which shows that the tap reached it and
            // not the panel.
            Assert.False(game.Shows("btn_showmenu"));
        });

    [Fact]
    public void The_panel_shows_each_layout_and_a_claim_greys_its_button_and_raises_the_mail_point() =>
        Scenario.PlayInEveryLanguage(Towns.Bare, static game =>
        {
            // Stored in advance, so the cards have their poster without the server, which here
            // answers only claims.
            File.WriteAllBytes(game.PathOf("fair.png"), Poster("fair"));
            List<string> claims = [];
            game.Network.Server = call =>
            {
                claims.Add(call.Url);
                // "1" accepts a claim, which is a request with type=98; other requests get an
                // empty body.
                return Task.FromResult(new HttpReply(call.Url.Contains("type=98", StringComparison.Ordinal) ? "1"u8.ToArray() : []));
            };
            // The ampersand in the first id tests the escaping of the claim's address. The last
            // entry has a layout that the panel does not know and gets no card, so four notices
            // give three cards.
            string[] notices =
            [
                Notice("fair&1", "fair.png", layout: 0, type: 2, title: "The Steam Fair"),
                Notice("news", "fair.png", layout: 1, type: 0, title: "The Steam Fair"),
                Notice("taken", "", layout: 2, type: 2, rewarded: 1, title: "A Gift for Every Mayor"),
                Notice("odd", "", layout: 5, type: 2),
            ];
            GameDataManager.CheckNotice(new HttpReply(Encoding.UTF8.GetBytes($"count=4;{string.Join(';', notices)}")));

            UI_Notice panel = game.Find<UI_Notice>();
            game.Wait(1);
            game.Screenshot("UI_Notice");
            ListView list = game.Find<ListView>("gridTrans");
            // Scrolls to the end for the second picture and back again, so that the rows read
            // below start from the first card.
            list.Progress = 1;
            game.Wait(0.5);
            game.Screenshot("UI_Notice_end");
            list.Progress = 0;
            NoticeCard[] cards = [.. list.Rows.OfType<NoticeCard>()];
            Assert.Equal(3, cards.Length);
            Assert.NotNull(cards[0].Picture);
            // A notice of type 0 brings no gift and so has no button; one already rewarded keeps
            // its button, greyed.
            Assert.False(cards[1].btnGet.Active);
            Assert.Equal((TextConstant.taskui_btnstate_geted, true), (cards[2].btnGet.Text, cards[2].btnGet.Grey));

            List<int> redPoints = [];
            // Listening starts after the panel has opened, so the single 1 recorded comes from the
            // claim.
            EventCenter.AddListener<int>(EventType.MailRedPoint, redPoints.Add);
            game.Click(cards[0].btnGet);
            // The id "fair&1" must arrive as "fair%261", or the server would read the part after
            // the ampersand as another parameter.
            Assert.EndsWith("/notice?type=98&userid=" + Uri.EscapeDataString(NetworkManager.uuid) + "&noticeid=fair%261", claims[^1]);
            Assert.True(cards[0].btnGet.Grey);
            Assert.Equal([1], redPoints);
            Assert.Contains(TextConstant.notice_rewardsendmailhint, game.Texts);

            game.Click("btnOk");
            Assert.False(game.IsOpen<UI_Notice>());
        });

    [Fact]
    public void A_picture_that_could_not_be_kept_leaves_nothing_behind_and_is_fetched_again_once_it_can_be() => Scenario.Play(Towns.Bare, static game =>
    {
        List<string> fetched = [];
        game.Network.Server = call =>
        {
            fetched.Add(call.Url[(call.Url.LastIndexOf('/') + 1)..]);
            return Task.FromResult(new HttpReply(Picture()));
        };
        string reply = $"count=1;{Notice("a", "poster.png")}";

        // Something in the way of the file written beside the picture, as a full disk is for its contents.
        Directory.CreateDirectory(game.PathOf("poster.png.tmp"));
        // The write is meant to fail here, so a log entry that names the picture is expected.
        game.Log.Allow("poster.png");
        GameDataManager.CheckNotice(new HttpReply(Encoding.UTF8.GetBytes(reply)));
        game.Wait(0.5);
        Assert.Equal(["poster.png"], fetched);
        // Nothing may stand under the final name after a failed write, or the next check would
        // take the picture as present and not fetch it again.
        Assert.False(File.Exists(game.PathOf("poster.png")));

        UIManager.Instance.CloseUI(UI_Notice.UINAME);
        Directory.Delete(game.PathOf("poster.png.tmp"));
        GameDataManager.CheckNotice(new HttpReply(Encoding.UTF8.GetBytes(reply)));
        game.Wait(0.5);
        Assert.Equal(["poster.png", "poster.png"], fetched);
        Assert.True(File.Exists(game.PathOf("poster.png")));
        // The file written beside the picture must be gone once the picture is in place.
        Assert.Empty(Directory.GetFileSystemEntries(game.DataFolder, "*.tmp"));
        Assert.NotNull(game.Find<NoticeCard>().Picture);
    });

    /// <summary>
    /// The time is counted in minutes from the start of 1970. Minute 0 is 08:00 on 1 January in a
    /// zone eight hours ahead, but 14:00 on 31 December 1969 in one ten hours behind. The zone is
    /// made by hand, so the result does not hang on the machine's own.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "1970-01-01")]
    [InlineData(0, 8, "1970-01-01")]
    [InlineData(0, -10, "1969-12-31")]
    [InlineData(29_000_000, 0, "2025-02-20")]
    public void The_end_date_is_the_servers_minute_in_the_devices_zone(int endtime, int zoneHours, string date) =>
        Assert.Equal(date, UI_Notice.GetDate(endtime, TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromHours(zoneHours), "test", "test")));

    /// <summary>
    /// Builds one entry of the reply; layout becomes uitype and type becomes noticetype. The
    /// arguments go into the JSON unescaped, so they must hold no quotes or backslashes, and no
    /// semicolon, which would split the entry in two.
    /// </summary>
    private static string Notice(string id, string picture, int layout = 1, int type = 0, int rewarded = 0, string title = "Notice") =>
        $"{{\"noticeDescript\":\"The fair opens at the town hall. Bring the family.\",\"noticeid\":\"{id}\",\"title\":\"{title}\","
        + "\"content\":\"Rides, roasted chestnuts and a brass band every evening.\",\"endtime\":29000000,"
        + $"\"noticetype\":{type},\"uitype\":{layout},\"iconname\":\"{picture}\",\"rewardcontent\":\"\",\"rewarditemid\":270,"
        + $"\"rewarded\":{rewarded}}}";

    /// <summary>One of the board's own notice pictures, as the server hands it out.</summary>
    private static byte[] Poster(string name)
    {
        using SKBitmap bitmap = NoticePictures.All[name].Bake();
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        // Copies the bytes out, because the encoded data is released on return.
        return png.ToArray();
    }

    /// <summary>A small banner: sky over a field, with a brass sun.</summary>
    private static byte[] Picture()
    {
        using var bitmap = new SKBitmap(640, 300);
        // The canvas is closed in its own block before the bitmap is encoded.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(new SKColor(0x8c, 0xc8, 0xe8));
            using var paint = new SKPaint { Color = new SKColor(0x6a, 0xa8, 0x3c), IsAntialias = true };
            // The field takes the lowest 100 of the 300 rows.
            canvas.DrawRect(0, 200, 640, 100, paint);
            paint.Color = new SKColor(0xe0, 0xa8, 0x30);
            canvas.DrawCircle(470, 110, 60, paint);
        }

        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
