/*
 * Tests the sign-in book against an ActivityServer that answers the game's network calls and
 * records days, boxes and requested paths. A test sets the server up before the book opens, taps
 * day cells or the box, and compares the player's goods with what the server has stored. Holding
 * delays replies until Release, and Override replaces them, which lets tests act between a tap and
 * its answer or feed the book bad replies. Days count from zero, in the cells, in the server's
 * array and in the request's day parameter.
 */
namespace Brasswick.Tests.Game;

public sealed class SignInTests
{
    /// <summary>
    /// The item that the day at index 3 pays, ten at a time; two tests count it in the bag or in
    /// the mail.
    /// </summary>
    private const int Planks = 303;

    /// <summary>A small town whose hall has just reached the level that opens the sign-in book.</summary>
    private static readonly Setup HallAtLevel2 = Towns.Small.After(static game => game.SetLevel(game.Building(SMALLTYPES.TownHall), 2));

    /// <summary>What answers a launch from its start; a static of the launch, shared with its script.</summary>
    private static ActivityServer? launchServer;

    private static PlayerData Player => GameMain.player;

    [Fact]
    public void The_book_opens_by_itself_pays_a_signature_a_made_up_day_and_a_box() => Scenario.PlayInEveryLanguage(HallAtLevel2 with
    {
        BeforeLaunch = static game =>
        {
            // Created anew for each launch, so signatures made in one language do not carry over
            // to the next, and installed before launch because the book opens without a click.
            launchServer = new ActivityServer { Today = 3 };
            (launchServer.Days[0], launchServer.Days[2]) = (1, 1);
            game.Network.Server = launchServer.Answer;
        },
    }, static game =>
    {
        ActivityServer server = launchServer!;
        game.WaitUntil(() => game.Shows("dayCell"), within: 5, step: 0.1);
        game.Wait(0.5);
        game.Screenshot("UI_Sign_in");
        foreach (DayCell day in WidgetLookup.Named("dayCell", game.Find<UI_Sign_in>()).OfType<DayCell>())
        {
            ItemCell reward = day.GetAllBelow<ItemCell>().Single();
            Rect count = reward.Count.ScreenTextBounds;
            Assert.True(reward.ScreenBounds.Contains(count.Min) && reward.ScreenBounds.Contains(count.Max), $"{reward.Count.Text} spills out of its cell");
            // No visible sign label may have a parent that overlaps the reward, since it would
            // cover the item or its count.
            Assert.DoesNotContain(day.GetAllBelow<Label>(), label => GameDriver.IsShown(label)
                && label.Text == TextConstant.checkin_checkbtnname && ((Widget)label.Parent!).ScreenBounds.Overlaps(reward.ScreenBounds));
        }

        // Follows from the setup: days 0 and 2 were signed, day 1 was passed over, day 3 is today
        // and day 4 is still to come.
        Assert.Equal([DayCell.Signed, DayCell.Missed, DayCell.Signed, DayCell.Today, DayCell.Future], Days(game)[..5]);

        int planks = Player.bag.GetItemCountByTemplateId(Planks);
        game.Click(game.Find<DayCell>("dayCell", nth: 3));
        game.AcceptRewards();
        Assert.Equal(planks + 10, Player.bag.GetItemCountByTemplateId(Planks));
        Assert.Equal(DayCell.Signed, Days(game)[3]);

        int diamonds = Player.diamond;
        game.Click(game.Find<DayCell>("dayCell", nth: 1));
        game.AcceptRewards();
        // Making up a missed day costs 5 diamonds and this day's reward is 20, a net gain of 15.
        Assert.Equal(diamonds - 5 + 20, Player.diamond);
        Assert.Equal([1, 1, 1, 1], server.Days[..4]);
        // A made-up day goes out as type 2, while signing for today is sent as type 1.
        Assert.Contains("/check?type=2&userid=" + NetworkManager.uuid + "&day=1", server.Paths);

        int gold = game.Gold;
        game.Click(game.Find<BoxCard>("box"));
        game.Screenshot("UI_Sign_in_box");
        game.Click<UI_Sign_in>("btnGet");
        game.AcceptRewards();
        Assert.Equal(gold + 10_000, game.Gold);
        // The server marks a box that has been paid out with 2; tests that need one ready to claim
        // set it to 1.
        Assert.Equal(2, server.Boxes[0]);

        // The notice is not requested while the book is open; closing it lets the request go out
        // within the next two and a half seconds.
        Assert.DoesNotContain(server.Paths, path => path.StartsWith("/notice", StringComparison.Ordinal));
        game.Click<UI_Sign_in>("btnClose");
        Assert.False(game.IsOpen<UI_Sign_in>());
        game.Wait(2.5);
        Assert.Contains(server.Paths, path => path.StartsWith("/notice", StringComparison.Ordinal));
    });

    [Fact]
    public void The_book_ignores_taps_while_the_server_thinks_and_pays_after_it_has_closed() => Scenario.Play(HallAtLevel2, static game =>
    {
        ActivityServer server = ActivityServer.StandIn(game, today: 8, signed: [0, 1, 2]);
        OpenBook(game);
        int diamonds = Player.diamond;
        // From here replies are held back, so the taps below fall between the first request and
        // its answer.
        server.Holding = true;
        game.Click(game.Find<DayCell>("dayCell", nth: 8));
        game.Click(game.Find<DayCell>("dayCell", nth: 8));
        game.Click(game.Find<DayCell>("dayCell", nth: 7));
        game.Click(game.Find<BoxCard>("box"));
        // One request although today was tapped twice. The tap on day 7 would not show in this
        // count; the 0 for that day in the last check covers it.
        Assert.Single(server.Paths, path => path.StartsWith("/check?type=1", StringComparison.Ordinal));
        Assert.False(game.Find<Widget>("rewardPackagePanel").Alpha > 0);

        // Closed before the answer arrives: the reward must still be paid and the day still be
        // stored.
        game.Click<UI_Sign_in>("btnClose");
        server.Release();
        game.Wait(1);
        Assert.Equal(diamonds + 25, Player.diamond);
        Assert.Equal([0, 1], server.Days[7..9]);
    });

    [Fact]
    public void Goods_that_no_longer_fit_when_the_server_agrees_go_by_mail() => Scenario.Play(HallAtLevel2, static game =>
    {
        ActivityServer server = ActivityServer.StandIn(game, today: 3, signed: []);
        OpenBook(game);
        server.Holding = true;
        game.Click(game.Find<DayCell>("dayCell", nth: 3));
        // The bag is filled after the tap and before the reply, so there was room when the request
        // went out and none when the goods arrive.
        while (Player.bag.GetEmptyGridsCount() > 0)
            Player.AddBag(100001, 1, false, false);
        // Counted once the bag is full, so an unchanged count later means that the planks went to
        // the mail and not into the bag.
        int planks = Player.bag.GetItemCountByTemplateId(Planks);
        server.Release();
        game.Wait(0.5);

        Assert.Equal(TextConstant.BagIsFullForMail, game.TextOf("go_Remind"));
        Assert.Equal(planks, Player.bag.GetItemCountByTemplateId(Planks));
        // The inner Single demands exactly one mail, the outer one exactly one attachment in it.
        OnhookGrid parcel = Assert.Single(Assert.Single(LocalDataManager.mailsIns).attachmentItems);
        Assert.Equal((Planks, 10), (parcel.itemId, parcel.count));
        Assert.Equal(DayCell.Signed, Days(game)[3]);
        Assert.False(game.IsOpen<UI_Get_show>());
    });

    [Fact]
    public void A_reply_that_cannot_be_read_closes_the_book_and_it_opens_again() => Scenario.Play(HallAtLevel2, static game =>
    {
        ActivityServer server = ActivityServer.StandIn(game, today: 0, signed: []);
        // An empty reply, a word, 36 zeros joined by colons, and the same zeros behind a leading
        // 30. The book must close on each and still open properly afterwards.
        string[] unusable = ["", "garbage", string.Join(':', Enumerable.Repeat(0, 36)), "30:" + string.Join(':', Enumerable.Repeat(0, 36))];
        foreach (string reply in unusable)
        {
            server.Override = _ => reply;
            game.Click("btnCheckin");
            game.Wait(0.5);
            Assert.False(game.IsOpen<UI_Sign_in>(), reply);
        }

        // Without an override the server answers for itself again.
        server.Override = null;
        OpenBook(game);
        Assert.Equal(30, Days(game).Length);
    });

    [Fact]
    public void A_day_already_signed_closes_the_first_opening_of_a_run_only() => Scenario.Play(HallAtLevel2, static game =>
    {
        ActivityServer.StandIn(game, today: 5, signed: [5]);
        // Set to 0 first, so that the 1 found below can be put down to the book closing itself.
        GameMain.CanShowNotice = 0;
        game.Click("btnCheckin");
        game.Wait(0.5);
        Assert.False(game.IsOpen<UI_Sign_in>());
        Assert.True(UI_Sign_in.isAutoOpen);
        Assert.Equal(1, GameMain.CanShowNotice);

        // The same day is still signed, but this second opening stays open, so a player can look
        // at the book again.
        OpenBook(game);
        Assert.Equal(DayCell.Signed, Days(game)[5]);
    });

    [Fact]
    public void Refusals_leave_the_book_as_it_was() => Scenario.Play(HallAtLevel2, static game =>
    {
        ActivityServer server = ActivityServer.StandIn(game, today: 3, signed: [0]);
        server.Boxes[0] = 2;
        OpenBook(game);
        (string Reply, string Reminder)[] cases =
            [("98", TextConstant.checkin_dumplicat), ("99", TextConstant.checkin_donotpre), ("0", TextConstant.checkin_fail)];
        foreach ((string reply, string reminder) in cases)
        {
            // Replaces replies to calls that carry a day and leaves the others to the server, so
            // the book itself keeps working.
            server.Override = call => call.Url.Contains("&day=", StringComparison.Ordinal) ? reply : null;
            int gold = game.Gold;
            game.Click(game.Find<DayCell>("dayCell", nth: 3));
            Assert.Equal(reminder, game.TextOf("textRemindAuto"));
            // After a refusal the day stays open for signing, which is also what lets the loop tap
            // the same cell again for the next case.
            Assert.Equal(DayCell.Today, Days(game)[3]);
            Assert.Equal(gold, game.Gold);
        }

        server.Override = null;
        // One diamond short of the 5 that a made-up day costs. The unchanged number of calls shows
        // that the game refuses without asking the server.
        Player.diamond = 4;
        int calls = server.Paths.Count;
        game.Click(game.Find<DayCell>("dayCell", nth: 1));
        Assert.Equal(TextConstant.NotEnoughDiamon, game.TextOf("textRemindAuto"));
        Assert.Equal(calls, server.Paths.Count);

        game.Wait(1);
        game.Click(game.Find<BoxCard>("box"));
        game.Click<UI_Sign_in>("btnGet");
        Assert.Equal(TextConstant.checkin_cannotget, game.TextOf("textRemindAuto"));
        // Box 0 was set to 2 at the start, as already paid. Here the request does go out, so the
        // refusal comes from the server's answer.
        Assert.EndsWith("check_total=0", server.Paths[^1], StringComparison.Ordinal);
        Assert.Equal(4, Player.diamond);
    });

    [Fact]
    public void A_signature_or_a_box_that_the_server_could_not_keep_is_told_and_nothing_is_paid() => Scenario.PlayInEveryLanguage(HallAtLevel2, static game =>
    {
        ActivityServer server = ActivityServer.StandIn(game, today: 3, signed: [0, 1, 2]);
        server.Boxes[0] = 1;
        OpenBook(game);
        // Every signature and box fails as on a server whose disk is full; the book itself still reads.
        server.Override = call => call.Url.Contains("/check?type=0", StringComparison.Ordinal) ? null : "";
        int gold = game.Gold;

        game.Click(game.Find<DayCell>("dayCell", nth: 3));
        Assert.Equal(TextConstant.checkin_fail, game.TextOf("textRemindAuto"));
        game.Screenshot("UI_Sign_in_unkept");
        Assert.Equal(DayCell.Today, Days(game)[3]);

        game.Wait(2);
        game.Click(game.Find<BoxCard>("box"));
        game.Click<UI_Sign_in>("btnGet");
        Assert.Equal(TextConstant.checkin_cannotget, game.TextOf("textRemindAuto"));
        Assert.Equal(gold, game.Gold);
        // The box keeps its 1 on the server, so a failed claim does not use it up.
        Assert.Equal(1, server.Boxes[0]);
    });

    [Fact]
    public void A_hero_in_a_box_is_the_hero_that_the_reward_window_shows() => Scenario.Play(HallAtLevel2, static game =>
    {
        ActivityServer server = ActivityServer.StandIn(game, today: 3, signed: [0, 1, 2]);
        server.Boxes[0] = 1;
        // This is the template's own list, so the hero added to it becomes part of what the box
        // pays when it is opened below.
        List<OnhookGrid> content = ItemTemplateManager.GetGameItemTemplate(CheckinTemplateManager.GetGameItemTemplate(100)!.rewarditemid)!.useValueItems;
        content.Add(new OnhookGrid { itemId = RolePropertyTemplateManager.roleinfos.Keys.First(), count = 1, itemtype = GameConfig.ITEMTYPE_HERO });
        OpenBook(game);
        game.Click(game.Find<BoxCard>("box"));
        game.Click<UI_Sign_in>("btnGet");
        game.WaitUntil(() => game.Shows("btnOK"), within: 10, step: 0.1);

        // Exactly one hero must have been given; the reward window is then compared with that very
        // hero.
        HeroData given = Assert.Single(Player.herosData);
        game.AssertRewardShows(given);
        // Showing the reward must not write a name into the template's entry, which was created
        // without one.
        Assert.Null(content[^1].name);
    });

    /// <summary>
    /// Waits for the day cells as well as the panel, since the panel alone does not prove that the
    /// server's answer has been laid out. Needs a server that gives a readable reply; otherwise the
    /// wait runs out after five seconds.
    /// </summary>
    private static void OpenBook(GameDriver game)
    {
        game.Click("btnCheckin");
        game.WaitUntil(() => game.IsOpen<UI_Sign_in>() && WidgetLookup.Named("dayCell", Scene.Root).Any(), within: 5, step: 0.1);
        game.Wait(0.5);
    }

    /// <summary>
    /// States in the order in which the cells are found, so index 3 is the day that nth: 3 clicks.
    /// Built anew at each call, so it must be called again after a tap.
    /// </summary>
    private static int[] Days(GameDriver game) =>
        [.. WidgetLookup.Named("dayCell", game.Find<UI_Sign_in>()).OfType<DayCell>().Select(cell => cell.State)];
}
