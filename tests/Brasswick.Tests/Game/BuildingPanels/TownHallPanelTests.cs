/*
 * Checks the town hall's panel, with its renaming and portrait dialogs and its building queue, and
 * the window that presents what a new level brings. The renaming tests type and click as a player
 * would, one of them inside the tutorial. The queue tests start an upgrade through StartUpgrading,
 * which writes the state directly, and then follow the offers to speed it up. The window's tests
 * hand it hints of their own and watch its pages.
 */
using System.Globalization;

namespace Brasswick.Tests.Game.BuildingPanels;

public class TownHallPanelTests
{
    /// <summary>
    /// The leading space and the tag must come through as plain text, neither trimmed nor read as
    /// markup.
    /// </summary>
    private const string TaggedName = " <size=9>Ely";

    [Fact]
    public void A_new_name_and_portrait_survive_a_restart() => Scenario.Play(Towns.Bare, static game =>
    {
        int diamonds = GameMain.player.diamond;
        game.ClickBuilding(SMALLTYPES.TownHall);
        game.Click("Btn_EditCityName");
        game.Click("Input");
        // A lone space counts as no name. It stays in the field and becomes the first character of
        // the name completed below, which is why the rest is typed trimmed.
        game.Type(" ");
        game.Click("BtnOK");
        Assert.Contains(TextConstant.townhall_renamewarningnull, game.Texts);

        // The reminder leaves the caret in the field: what is typed next goes into it.
        game.Type(TaggedName.Trim());
        game.Click("BtnOK");
        game.Click<UI_build_submenu_speedup>("btn_ok");
        Assert.Equal((diamonds - 5, TaggedName), (GameMain.player.diamond, game.TextOf("txtTownName")));

        game.Click("Btn_EditHeadIcon");
        game.Click("head/cat");
        game.Click("BtnOK");
    }, afterRestart: static game =>
    {
        Assert.Equal(TaggedName, game.TextOf("txtTownName"));
        game.ClickBuilding(SMALLTYPES.TownHall);
        Assert.Equal((TaggedName, "head/cat"), (game.TextOf("Txt_CityName"), GameMain.player.playerHeadIcon));
    });

    [Fact]
    public void A_name_too_long_for_the_field_is_refused_with_its_limit_rather_than_cut_without_a_word() =>
        Scenario.PlayInEveryLanguage(Towns.Bare, static game =>
        {
            game.ClickBuilding(SMALLTYPES.TownHall);
            game.Click("Btn_EditCityName");
            game.Click("Input");
            // Exactly 16 characters, the most the field takes, so no reminder may show yet.
            game.Type("Steamford upon T");
            Assert.DoesNotContain(game.Texts, text => text.Contains("16", StringComparison.Ordinal));

            // Three letters too many: the field keeps its 16 and the reminder names the limit.
            game.Type("yne");
            Assert.Equal("Steamford upon T", game.Find<TextField>("Input").Text);
            string reminder = game.TextOf("go_Remind");
            Assert.Equal(string.Format(CultureInfo.InvariantCulture, TextConstant.townhall_renamewarninglong, 16), reminder);
            Assert.Contains("16", reminder, StringComparison.Ordinal);
            game.Screenshot("UI_build_townhall_rename_too_long");
        });

    [Fact]
    public void The_tutorial_s_naming_step_waits_for_a_name_and_says_so_when_ok_is_pressed_without_one() => Scenario.Play(static game =>
    {
        new TutorialPlayer(game).PlayUntil(16, atStep: 11);
        game.Wait(1);
        var field = game.Find<TextField>("Input");
        Assert.Equal(("", field), (field.Text, Keyboard.Focus));

        // The OK beside the field lies under the guide's shade until a name is in.
        Vector2 ok = game.Find<Widget>("BtnOK").ScreenBounds.Centre;
        game.Tap(ok);
        game.Wait(0.2);
        Assert.Equal(TextConstant.townhall_renamewarningnull, game.TextOf("go_Remind"));
        // A refused OK moves neither the guide nor the caret, so the name can be typed without
        // another click on the field.
        Assert.Equal((11, field), (GameDriver.GuideStep, Keyboard.Focus));

        game.Type("Steamford");
        Assert.Equal("Steamford", field.Text);
        game.Tap(ok);
        game.Wait(0.2);
        Assert.True(GameDriver.GuideStep > 11, $"the guide stays at {GameDriver.GuideStep}");
    });

    [Fact]
    public void The_queue_offers_adverts_then_tickets_then_diamonds() => Scenario.Play(Towns.Grown, static game =>
    {
        StructureData bank = StartUpgrading(game, SMALLTYPES.Bank);
        (GameMain.player.speedupValue_Structure, GameMain.player.qInsForVip) = (1, null);
        // One below the limit leaves a single advert. After its click the queue must move on to
        // the ticket.
        LocalDataManager.BuildingSpeedupCount = GameConfig.limitcount_speedup_building - 1;
        game.ClickBuilding(SMALLTYPES.TownHall);
        Assert.Equal("btnAds", Offered());

        int seconds = bank.BuildingTime;
        game.Click("btnAds");
        game.WaitUntil(() => Offered() == "btnTicket", within: 5);
        // Game time also passes while the ticket is awaited, up to 5 seconds, so the building time
        // may fall by slightly more than the advert gives.
        Assert.InRange(seconds - bank.BuildingTime - GameConfig.AdsSpeedupUpgradeSeconds, 0, 6);

        GameMain.player.speedupValue_Structure = 0;
        // The ticket was taken from the data directly, so the panel has to be told to redraw
        // before its offer is read.
        game.Find<UI_build_townhall>().RefreshQueue();
        game.Click(Offered()!);
        game.Click<UI_build_submenu_speedup>("btn_ok");
        Assert.Equal((5, null), (bank.level, Offered()));

        // Gives the one offer on show, or null when there is none. SingleOrDefault throws if two
        // show at once, so each call also checks that they exclude each other.
        string? Offered() => new[] { "btnAds", "btnTicket", "btnDiamond" }.SingleOrDefault(game.Shows);
    });

    [Fact]
    public void Novelties_appear_a_page_at_a_time_before_the_button() => Scenario.Play(Towns.Bare, static game =>
    {
        UI_townhall_upgrade panel = UIManager.Instance.OpenUI<UI_townhall_upgrade>();
        // Seven cards are one more than a page of six, the least that needs a second page.
        panel.Init([.. Enumerable.Repeat(new TownHallUpgradeHint("Wheat", "Farm") { sprite_Prop = "item/wheat" }, 7)]);
        List<int> shown = [];
        game.WaitUntil(() =>
        {
            int count = panel.GetAllBelow<NoveltyCard>().Count(card => card.Active);
            // Notes a count only when it changes. LastOrDefault gives 0 for the empty list, so a
            // start with no cards is not recorded.
            if (shown.LastOrDefault() != count)
                shown.Add(count);
            return game.Shows("btnOk");
        }, within: 10, step: 0.1);
        // The first page fills up to six, the second starts again at one, and all seven cards are
        // there when the button appears.
        Assert.Equal([1, 2, 3, 4, 5, 6, 1, 7], shown);
    });

    [Fact]
    public void Each_point_under_the_novelties_shows_a_page_of_six_of_its_own() => Scenario.Play(Towns.Bare, static game =>
    {
        // One card over a full page and one over two pages, so the last page holds a single card.
        foreach (int count in (int[])[7, 13])
        {
            UI_townhall_upgrade panel = UIManager.Instance.OpenUI<UI_townhall_upgrade>();
            panel.Init([.. Enumerable.Range(0, count).Select(static i => new TownHallUpgradeHint($"{i}", "Farm") { sprite_Prop = "item/wheat" })]);
            game.WaitUntil(() => game.Shows("btnOk"), within: 20, step: 0.1);
            Rect list = panel.GetAllBelow<ListView>().Single().ScreenBounds;
            Image[] points = [.. game.Find<Widget>("btnOk").Parent!.Children[0].Children.OfType<Image>()];
            // Rounds up: 7 cards give 12 / 6 = 2 points, and 13 give 18 / 6 = 3.
            Assert.Equal((count + 5) / 6, points.Length);

            // The first page is in view; a point's click brings its own.
            foreach ((int page, Image point) in points.Index())
            {
                if (page > 0)
                    game.Click(point.GetAllBelow<Button>().Single());
                game.Wait(1);
                // The point of the page in view is the one that is not grey.
                Assert.Equal(points.Index().Select(other => other.Index != page), points.Select(static other => other.Grey));
                NoveltyCard[] cards = [.. panel.GetAllBelow<NoveltyCard>()];
                // First the cards that lie wholly inside the list, then those that touch it at
                // all. Equal results mean that no card is cut off at an edge.
                int[] whole = [.. cards.Where(card => card.ScreenBounds.Left >= list.Left && card.ScreenBounds.Right <= list.Right).Select(Number).Order()];
                int[] seen = [.. cards.Where(card => card.ScreenBounds.Left < list.Right && card.ScreenBounds.Right > list.Left).Select(Number).Order()];
                // With 13 cards the last page starts at 12 and holds min(6, 1) = 1 card.
                Assert.Equal(Enumerable.Range(page * 6, Math.Min(6, count - page * 6)), whole);
                Assert.Equal(whole, seen);
            }

            game.Click<UI_townhall_upgrade>("btnOk");
        }

        // The hints were named by their index, so the first word on a card is its number.
        int Number(NoveltyCard card) => int.Parse(game.TextOf(card).Split(' ')[0], CultureInfo.InvariantCulture);
    });

    [Fact]
    public void Level_three_brings_the_special_task_button() => Scenario.Play(Towns.Bare, static game =>
    {
        game.SetLevel(game.Building(SMALLTYPES.TownHall), 2);
        // Ends the upgrade from level 2 at once instead of waiting out its 7200 seconds.
        StartUpgrading(game, SMALLTYPES.TownHall).building!.TimeOver();
        game.WaitUntil(() => game.Shows("btnOk"), within: 20);
        game.Click<UI_townhall_upgrade>("btnOk");
        Assert.Equal((false, true), (game.IsOpen<UI_townhall_upgrade>(), UIManager.Instance.goSpecialTaskBtn.Active));
    });

    /// <summary>
    /// Puts a building into its upgrade without clicks or payment: the state, a place in the queue
    /// and two hours to run. The data returned is the building's own, so callers can watch its time
    /// and level change.
    /// </summary>
    internal static StructureData StartUpgrading(GameDriver game, SMALLTYPES kind)
    {
        Structure building = game.Building(kind);
        building.SetBuildingState(Structure.STATE_ANIM_UPGRADING);
        GameMain.player.AddBuildingQueue(building.structureData.instanceId);
        building.structureData.BuildingTime = 7200;
        return building.structureData;
    }
}
