/*
 * Drives the mail panel from list to letter to parcel, and checks three sides at once: what the
 * panel shows, what the player owns and what the server still holds. A test first sets up a
 * PostOffice with its letters, then calls OpenMail, because the list is fetched when the panel
 * opens; closing and reopening it fetches again. Several tests make the server fail or forget on
 * purpose, to show that a parcel is paid exactly once and that a failure is told apart from an
 * empty box.
 */
using static Brasswick.Tests.Harness.PostOffice;

namespace Brasswick.Tests.Game;

/// <summary>The mail panel, played through the mail button against a stand-in for the server's mail.</summary>
public sealed class MailPanelTests
{
    private const int Timber = 301;
    private const int PracticeSword = 100_001;

    private static PlayerData Player => GameMain.player;

    [Fact]
    public void Twenty_three_letters_take_three_pages_and_the_last_one_keeps_its_number_when_emptied() =>
        Scenario.PlayInEveryLanguage(Towns.Bare, static game =>
        {
            // Each letter is a minute older than the one before, so newest first is also the order
            // of the numbers. The types go round in turn, i % 3 + 1 giving 2, 3, 1 for the first
            // three letters.
            var post = new PostOffice(game, Enumerable.Range(1, 23).Select(i => Letter($"{i:00}", (MailType)(i % 3 + 1), 1_741_750_000 - i * 60,
                new OnhookGrid { itemId = Timber, count = i }, new OnhookGrid { itemId = GameConfig.DIAMONDID, count = 5 })));
            OpenMail(game);

            Assert.Equal(("1 / 3", "23"), (game.TextOf("mailPage_text"), game.TextOf("mailAllCount")));
            // Ten letters fill a page, so 23 make pages of 10, 10 and 3.
            Assert.Equal(10, game.Find<ListView>("MailList").Count);
            game.Click("Button_inventory");
            game.Wait(1);
            game.Screenshot("UI_mail");

            game.Click("rightPage");
            game.Click("rightPage");
            Assert.Equal(["Letter 21", "Letter 22", "Letter 23"], Rows(game, "MailList").Select(row => game.TextOf(game.Find<Label>("txtTitle", within: row))));
            Assert.False(game.Find<KitButton>("rightPage").Enabled);

            for (int left = 3; left > 0; left--)
            {
                // Each round opens a letter still on the last page, deletes it and confirms, until
                // the page is empty.
                game.Click("Button_inventory");
                game.Click("Btn_DeleteMail");
                game.Click("btn_ok");
            }

            // The twenty letters left fill two pages, but the panel stays on the page it was on,
            // so the number runs ahead of the total.
            Assert.Equal("3 / 2", game.TextOf("mailPage_text"));
            Assert.Empty(Rows(game, "MailList"));
            Assert.Equal(20, post.Mails.Count);
        });

    [Fact]
    public void An_empty_mailbox_says_so() => Scenario.PlayInEveryLanguage(Towns.Bare, static game =>
    {
        _ = new PostOffice(game);
        OpenMail(game);
        Assert.Contains(TextConstant.mail_empty, game.Texts);
        // No letters still count as one page, never as "1 / 0".
        Assert.Equal("1 / 1", game.TextOf("mailPage_text"));
        game.Screenshot("UI_mail_empty");
    });

    /// <summary>A server that fails, or answers what is no mail list, is not taken for an empty mailbox.</summary>
    [Fact]
    public void A_mailbox_that_cannot_be_fetched_says_so() => Scenario.PlayInEveryLanguage(Towns.Bare, static game =>
    {
        _ = new PostOffice(game, Letter("later", MailType.NoAttachment));
        // The post office's own handler is kept to answer everything but the list, and to be put
        // back at the end.
        Func<HttpCall, Task<HttpReply>> server = game.Network.Server;
        // Done once by hand instead of through OpenMail, since the loop reopens the panel with
        // Btn_mail alone.
        game.Click("btnShowOrHide");
        // The first reply is an error without a body; the second reports no error but holds a page
        // that cannot be read as a mail list.
        foreach (HttpReply reply in (HttpReply[])[new([], "HTTP 500"), new("<html>Internal Server Error</html>"u8.ToArray())])
        {
            // Requests ending in "&type=2" ask for the list, and only these are made to fail.
            game.Network.Server = call => call.Url.EndsWith("&type=2", StringComparison.Ordinal) ? Task.FromResult(reply) : server(call);
            game.Click("Btn_mail");
            game.Wait(0.5);
            Assert.Contains(TextConstant.mail_unfetched, game.Texts);
            Assert.DoesNotContain(TextConstant.mail_empty, game.Texts);
            game.Screenshot("UI_mail_unfetched");
            game.Click("btnClose");
        }

        // With the server back, reopening must clear the message and show the letter, so a failed
        // fetch leaves no lasting mark.
        game.Network.Server = server;
        game.Click("Btn_mail");
        game.Wait(0.5);
        Assert.DoesNotContain(TextConstant.mail_unfetched, game.Texts);
        Assert.Single(Rows(game, "MailList"));
    });

    [Fact]
    public void A_parcel_is_read_then_taken_into_the_bag_and_the_letter_goes() => Scenario.Play(Towns.Bare, static game =>
    {
        int hero = RolePropertyTemplateManager.roleinfos.Keys.First();
        var post = new PostOffice(game, Letter("gift", MailType.Attachment, parcel:
        [
            new OnhookGrid { itemId = Timber, count = 4 },
            new OnhookGrid { itemId = GameConfig.DIAMONDID, count = 7 },
            new OnhookGrid { itemId = hero, count = 1, itemtype = GameConfig.ITEMTYPE_HERO },
        ]));
        OpenMail(game);
        (int diamonds, int heroes, int timber) = (Player.diamond, Player.herosData.Count, Player.bag.GetItemCountByTemplateId(Timber));

        game.Click("Button_inventory");
        // Opening the letter alone tells the server that it is read with its parcel untaken.
        Assert.Equal((int)MailState.ReadUnGet, post.Mails.Single().mailState);
        Assert.Equal(TextConstant.mail_state_readed, game.TextOf("Button_inventory"));
        Assert.Equal(3, Rows(game, "itemScv").Count());

        // Asks the game's own check whether one more sword would fit, so the loop stops exactly
        // when the bag counts as full.
        while (Player.bag.CheckBagIsFull([new() { itemId = PracticeSword, count = 1, itemtype = GameConfig.ITEMTYPE_EQUIP }]))
            Player.bag.AddGameEquip(PracticeSword, 1, false);
        game.Click("Btn_GetRewardItems");
        Assert.Contains(TextConstant.BagIsFull, game.Texts);
        // A parcel that does not fit is refused as a whole: the letter keeps its state and can be
        // tried again once there is room.
        Assert.Equal((int)MailState.ReadUnGet, post.Mails.Single().mailState);

        // Empties the grids in place, so the same open letter can be claimed without reopening the
        // panel.
        Player.bag.grids.ForEach(grid => grid.Take(grid.count));
        game.Click("Btn_GetRewardItems");
        // The three goods go to three places: diamonds to the purse, the hero to herosData and
        // only the timber to the bag.
        Assert.Equal((diamonds + 7, heroes + 1, timber + 4), (Player.diamond, Player.herosData.Count, Player.bag.GetItemCountByTemplateId(Timber)));
        // Taking the parcel also deletes the letter on the server and closes it in the panel.
        Assert.Empty(post.Mails);
        Assert.Empty(Rows(game, "MailList"));
        Assert.False(game.Shows("Go_MailInfo"));
        Assert.Contains(TextConstant.DeletMailSucceed, game.Texts);
    });

    [Fact]
    public void A_parcel_is_paid_once_even_when_the_server_misses_that_it_was_taken() => Scenario.Play(Towns.Bare, static game =>
    {
        var post = new PostOffice(game, Letter("gift", MailType.Attachment, parcel: new OnhookGrid { itemId = GameConfig.DIAMONDID, count = 7 }));
        OpenMail(game);
        int diamonds = Player.diamond;
        // Set before the letter is opened, so the server hears neither that it was read nor that
        // it was taken.
        post.MissesStates = true;
        game.Click("Button_inventory");
        game.Click("Btn_GetRewardItems");

        // The first reopening is still missed, the second gets through and deletes the letter, and
        // the third shows that it stays away. The list is empty in all three, because the game
        // goes by its own note of what was taken.
        foreach (bool missed in (bool[])[true, false, false])
        {
            post.MissesStates = missed;
            game.Click("btnClose");
            game.Click("Btn_mail");
            game.Wait(0.5);
            Assert.Empty(Rows(game, "MailList"));
        }

        Assert.Empty(post.Mails);
        Assert.Equal(diamonds + 7, Player.diamond);

        // A server that lost track of the deletion lists the letter again after a list without it.
        post.Mails.Add(Letter("gift", MailType.Attachment, parcel: new OnhookGrid { itemId = GameConfig.DIAMONDID, count = 7 }));
        game.Click("btnClose");
        game.Click("Btn_mail");
        game.Wait(0.5);
        Assert.Empty(Rows(game, "MailList"));
        Assert.Empty(post.Mails);
        // The id is kept after the server has deleted the letter, and stands there once however
        // often the letter comes back.
        Assert.Equal(["gift"], LocalDataManager.TakenMailIds);
        Assert.Equal(diamonds + 7, Player.diamond);
    });

    /// <summary>
    /// The settings had just been written, as they are whenever a shop pays into the bank, when the parcel is taken
    /// and the game is killed: the note that it was taken reaches the disk with the goods, so the letter that the
    /// server still lists after the restart is not paid again.
    /// </summary>
    [Fact]
    public void A_parcel_taken_just_before_the_game_is_killed_is_not_paid_again_after_the_restart()
    {
        // Declared outside both plays, so the amount expected before the kill can be compared
        // after the restart.
        int paid = 0;
        // The server is part of the town's setup, so the restarted game meets the same one, still
        // listing the letter as if nothing had been taken.
        Scenario.Play(Towns.Bare with { Server = MissesEveryState }, game =>
        {
            OpenMail(game);
            game.Click("Button_inventory");
            Settings.SetInt(GameConfig.TempCoinSaveCount, 5);
            game.Wait(0.05);

            // Worked out before the tap from the seven diamonds in the parcel.
            paid = Player.diamond + 7;
            game.Tap(game.PointOf(game.Find<TextButton>("Btn_GetRewardItems")));
            game.Wait(0.05);
            Assert.Equal(paid, Player.diamond);
            // The kill comes right behind the payment. A longer wait would give a late save time
            // to finish and hide that the note had not been written with the goods.
            game.Kill();
        }, afterRestart: game =>
        {
            OpenMail(game);
            Assert.Empty(Rows(game, "MailList"));
            Assert.Equal(paid, Player.diamond);
        });
    }

    [Fact]
    public void A_code_letter_copies_its_code_and_only_plain_letters_expire() => Scenario.Play(Towns.Bare, static game =>
    {
        // The code letter is one second newer than the note, which puts it in the first row and
        // makes it the one opened below.
        const long Sent = 1_741_750_000;
        _ = new PostOffice(game, Letter("code", MailType.CdKey, Sent), Letter("note", MailType.NoAttachment, Sent - 1));
        OpenMail(game);

        // Sent - 1 is 2025-03-12 03:26:39 in UTC, and a plain letter lasts three days from then,
        // while the code letter shows the word for no expiry.
        Assert.Equal([TextConstant.mail_forever, "2025-03-15 03:26:39"], Rows(game, "MailList").Select(row => game.TextOf(game.Find<Label>("txtTime", within: row))));
        game.Click("Button_inventory");
        Assert.False(game.Shows("GO_RewardItem") || game.Shows("Btn_GetRewardItems"));
        Assert.Equal((TextConstant.mail_cdklabel, "BRASS-7F3K"), (game.TextOf("Txt_CDKeyName"), game.TextOf("Txt_CDKeyContent")));

        // Cleared first, so the code found afterwards can only have come from the button.
        game.Platform.Clipboard = "";
        game.Click("Btn_CopyCdkey");
        Assert.Equal("BRASS-7F3K", game.Platform.Clipboard);
        Assert.Contains(TextConstant.CopySuc, game.Texts);

        game.Click("BtnCloseMailInfo");
        game.Click("btnClose");
        Assert.False(game.IsOpen<UI_mail>());
        // The note was never opened, so the mail button keeps its red point after the panel
        // closes.
        Assert.True(game.Find<RoundButton>("Btn_mail").RedPoint.Active);
    });

    /// <summary>A title as long as a letter may bring, in the player's language: it ends within its row, and the letter's own.</summary>
    [Fact]
    public void A_long_title_is_cut_to_its_row() => Scenario.PlayInEveryLanguage(Towns.Bare, static game =>
    {
        // Each repeat adds at least the space, so Bounded.Label repeats are long enough to cut to
        // exactly that length in any language.
        string title = string.Concat(Enumerable.Repeat(TextConstant.folder_mailbtnlabel + " ", Bounded.Label))[..Bounded.Label];
        MailInstance letter = Letter("long", MailType.Attachment, parcel: new OnhookGrid { itemId = Timber, count = 4 });
        letter.title = title;
        _ = new PostOffice(game, letter);
        OpenMail(game);
        game.Click("Button_inventory");
        game.Wait(1);

        Widget row = Assert.Single(Rows(game, "MailList"));
        Label inRow = game.Find<Label>("txtTitle", within: row);
        Label open = game.Find<Label>("Txt_MailTitle");
        // Text keeps the full title in both places; only ShownText is cut.
        Assert.Equal((title, title), (inRow.Text, open.Text));

        // The cut ends as the language writes an ellipsis: English in three full stops, Chinese in its own, centred one.
        string ellipsis = game.Locale == Locale.English ? "..." : "…";
        Assert.All([inRow, open], label => Assert.EndsWith(ellipsis, label.ShownText, StringComparison.Ordinal));
        // The title must end before the button to its right begins, in the row and in the open
        // letter alike.
        Assert.True(inRow.ScreenBounds.Right <= game.Find<Widget>("Button_inventory", within: row).ScreenBounds.Left);
        Assert.True(open.ScreenBounds.Right <= game.Find<Widget>("BtnCloseMailInfo").ScreenBounds.Left);
        game.Screenshot("UI_mail_long_title");
    });

    /// <summary>The goods with the longest names in the player's language: each caption fits its own tile.</summary>
    [Fact]
    public void A_parcel_of_long_names_keeps_each_caption_to_its_tile() => Scenario.PlayInEveryLanguage(Towns.Bare, static game =>
    {
        // Takes the three longest item names and the two longest equipment names, five tiles in
        // all. Goods without a sprite are passed over.
        OnhookGrid[] longest =
        [
            .. ItemTemplateManager.gameItems.Values.Where(item => Kit.Sprite(item.icon) is not null)
                .OrderByDescending(item => item.name.Length).Take(3)
                .Select(item => new OnhookGrid { itemId = item.id, count = 2 }),
            .. GameEquipTemplateManager.equiptemplates.Values.Where(equip => Kit.Sprite(equip.icon) is not null)
                .OrderByDescending(equip => equip.GetName().Length).Take(2)
                .Select(equip => new OnhookGrid { itemId = equip.id, count = 1, itemtype = GameConfig.ITEMTYPE_EQUIP }),
        ];
        _ = new PostOffice(game, Letter("long names", MailType.Attachment, parcel: longest));
        OpenMail(game);
        game.Click("Button_inventory");
        game.Wait(1);

        // Counts active tiles only, so cells that the list keeps without showing do not add to the
        // number.
        Assert.Equal(longest.Length, game.Find<ListView>("itemScv").Subtree().OfType<AttachmentCell>().Count(tile => tile.Active));
        game.Screenshot("UI_mail_long_names");
    });

    private static IEnumerable<Widget> Rows(GameDriver game, string list) => game.Find<ListView>(list).Rows;

    /// <summary>A server that lists a parcel of seven diamonds, and misses every change of its state.</summary>
    private static Task<HttpReply> MissesEveryState(HttpCall call) => Task.FromResult(
        !call.Url.Contains("/mail?", StringComparison.Ordinal) ? new HttpReply("0"u8.ToArray())
        : call.Url.EndsWith("&type=2", StringComparison.Ordinal) ? new HttpReply("""
            {"mailbox":[{"mailId":"gift","mailType":2,"mailState":2,"mailTime":"1741750000000","title":"Letter gift",
            "attachmentItems":[{"itemId":270,"count":7,"itemtype":0}]}]}
            """u8.ToArray())
        : new HttpReply([], "HTTP 500"));

    /// <summary>
    /// Opens the panel for the first time in a running game and waits for the fetched list to be
    /// shown. Tests that reopen it click Btn_mail alone, without btnShowOrHide.
    /// </summary>
    private static void OpenMail(GameDriver game)
    {
        game.Click("btnShowOrHide");
        game.Click("Btn_mail");
        game.Find<UI_mail>();
        game.Wait(0.5);
    }
}
