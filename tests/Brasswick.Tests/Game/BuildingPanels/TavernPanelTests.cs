/*
 * Checks the tavern: hiring, paid and timed rounds of new offers, and the looks of the heroes on
 * offer. Most tests call Open, which clicks the building and hands back its live offer data, and
 * then change that data or press the panel's buttons. After a direct change to the offers
 * SetHeroInfos has to run before the cards are read. Two tests leave the panel out and try the
 * name lists and the draw of heroes themselves.
 */
namespace Brasswick.Tests.Game.BuildingPanels;

public class TavernPanelTests
{
    [Fact]
    public void Hiring_takes_the_fee_and_the_hero_leaves_the_bar() => Scenario.Play(Towns.Grown, static game =>
    {
        JiuguanData offers = Open(game);
        HeroData hero = offers.heros[1];
        // The price depends on the hero's quality, so it is looked up for the very hero drawn in
        // this run.
        int fee = TemplateDataManager.tavernConfig.GetConfig(4)!.price[hero.quality];

        // One coin short must hire nobody; with 7 over, exactly the fee is taken and 7 remain.
        GameMain.player.goldCoin = fee - 1;
        game.Click("buyHeroBtn1");
        Assert.Contains(TextConstant.NotEnoughCoin, game.Texts);
        Assert.Empty(GameMain.player.herosData);

        GameMain.player.goldCoin = fee + 7;
        game.Click("buyHeroBtn1");
        Assert.Equal((7, 2, false), (game.Gold, offers.heros.Count, game.Shows("buyHeroBtn1")));
        Assert.Same(hero, Assert.Single(GameMain.player.herosData));
        Assert.True(game.IsOpen<UI_Get_show>());
    }, afterRestart: static game =>
        Assert.Equal((1, 2), (GameMain.player.GetHeroCount(), game.Building<Jiuguan>().jiuguanData.heros.Count)));

    [Fact]
    public void The_first_round_is_free_and_a_paid_one_warns_of_a_rare_hero() => Scenario.Play(Towns.Grown, static game =>
    {
        JiuguanData offers = Open(game);
        int gold = game.Gold;
        // A rare hero on offer does not hold up the free round: one click is enough and the count
        // goes to 1.
        offers.heros[0] = RareHero();
        game.Click("Btn_Refresh");
        Assert.Equal((gold, 1), (game.Gold, offers.refreshCount));

        // The first round may have replaced the rare hero, so another is put in before the paid
        // one.
        HeroData rare = offers.heros[0] = RareHero();
        game.Click("Btn_Refresh");
        // Until the warning is confirmed the offers stay as they are; the 500 coins go with the
        // confirmation, and the button then asks 1,000.
        Assert.Contains(rare, offers.heros);
        game.Click<UI_build_hh_submenu_warm>("btn_ok");
        Assert.DoesNotContain(rare, offers.heros);
        Assert.Equal(gold - 500, game.Gold);
        Assert.EndsWith("1,000", game.TextOf("Btn_Refresh"));

        static HeroData RareHero() =>
            RolePropertyTemplateManager.roleinfos.Values.First(row => row.quality == 4).GetRoleData();
    });

    [Fact]
    public void The_timed_round_counts_twice_for_the_quests_and_then_makes_the_player_wait() => Scenario.Play(Towns.Grown, static game =>
    {
        JiuguanData offers = Open(game);
        int counted = 0;
        // Adds up the amounts carried by the events and not their number, since the quests count
        // by amount.
        QuestMesManager.Instance.checkEvent += (_, e) => counted += e.id == (int)QuestTrigger.RefreshTavernByAds ? e.amount : 0;
        HeroData before = offers.heros[0];

        game.Click("btnAdsRefresh");
        Assert.DoesNotContain(before, offers.heros);
        Assert.True(game.Find<TextButton>("btnAdsRefresh").Grey);

        game.Wait(2);
        game.Click("btnAdsRefresh");
        // Two seconds into an eight-hour wait the text reads about 7:59:58, so the seconds are
        // left open. The count still stands at 2 because the refused click adds nothing.
        Assert.Contains(game.Texts, text => text.Contains("7:59:", StringComparison.Ordinal));
        Assert.Equal(2, counted);
    });

    [Fact]
    public void An_offer_shows_the_stars_that_the_hero_list_shows_once_hired() => Scenario.Play(Towns.Grown, static game =>
    {
        JiuguanData offers = Open(game);
        // Three different limits, in rising order, so that each card can be told by its stars.
        foreach ((int place, int limit) in new[] { 0, 1, 3 }.Index())
            offers.heros[place].starsLimit = limit;
        UI_build_tavern.Instance!.SetHeroInfos();
        OfferCard[] offered = [.. game.Find<UI_build_tavern>().Subtree().OfType<OfferCard>()];
        (int, int)[] atTheBar = [.. offers.heros.Select(hero => Shown(offered.Single(card => card.OfferId == hero.instanceId)))];

        // Enough gold for all three, whatever their quality.
        GameMain.player.goldCoin = 10_000_000;
        foreach (int place in Enumerable.Range(0, 3))
        {
            game.Click($"buyHeroBtn{place}");
            game.Click<UI_Get_show>("btnOK");
        }

        game.Click("btnClose");
        game.OpenHeroList();
        // The list may be in another order, so a card is found by the hero's name. Sorting by
        // limit brings the heroes back to the order of the offers.
        HeroSummaryCard[] cards = [.. game.Find<UI_hero_mainmenu>().Subtree().OfType<HeroSummaryCard>()];
        (int, int)[] inTheList = [.. GameMain.player.herosData.OrderBy(hero => hero.starsLimit).Select(hero =>
            Shown(cards.Single(card => card.Subtree().OfType<Label>().Any(label => label.Text.Contains(hero.name!)))))];
        // Places are one more than the limit, with one star lit: limits 0, 1 and 3 give 1, 2 and 4
        // places.
        Assert.Equal([(1, 1), (2, 1), (4, 1)], atTheBar);
        Assert.Equal(atTheBar, inTheList);

        // The row beside the name, rather than the portrait's own.
        static (int Places, int Lit) Shown(Widget card) => card.Subtree().OfType<Stars>().MaxBy(stars => stars.Places) is { } stars
            ? (Math.Max(stars.Places, stars.Count), stars.Count)
            : default;
    });

    [Fact]
    public void Offers_of_one_look_under_different_names_wear_their_own_coats_hats_and_hair_in_figure_and_portrait() =>
        Scenario.Play(Towns.Grown, static game =>
        {
            JiuguanData offers = Open(game);
            RolePropertyTemplate row = RolePropertyTemplateManager.roleinfos.Values.First(row => row.sex == 1);
            // Model and icon are copied from this one hero to all three offers, so the name is the
            // only thing left to set them apart.
            HeroData first = row.GetRoleData();
            offers.heros.Clear();
            foreach ((int place, string name) in new[] { "Clara", "Freya", "Ada" }.Index())
            {
                HeroData offer = row.GetRoleData();
                (offer.roleModelId, offer.icon, offer.name, offer.instanceId) = (first.roleModelId, first.icon, name, 900 + place);
                offers.heros.Add(offer);
            }

            UI_build_tavern.Instance!.SetHeroInfos();
            OfferCard[] cards = [.. game.Find<UI_build_tavern>().Subtree().OfType<OfferCard>()];
            // The names of the pictures worn, joined in order, stand for an outfit; three distinct
            // strings mean three different looks.
            string[] figures = [.. cards.Select(card => Worn(card.Subtree().OfType<FigureView>().Single().Figure!.Pictures))];
            string[] portraits = [.. cards.Select(card => Worn(card.Subtree().OfType<Image>()
                .Where(image => image.Active && image.IsWithin(card) && image.Sprite?.Name.Contains("portrait") == true)
                .Select(image => image.Sprite)))];
            Assert.Equal(3, figures.Distinct().Count());
            Assert.Equal(3, portraits.Distinct().Count());
            game.Screenshot("UI_build_tavern_one_look_three_names");

            static string Worn(IEnumerable<Sprite?> pictures) => string.Join(' ', pictures.Select(picture => picture?.Name));
        });

    [Fact]
    public void The_reward_window_shows_the_very_hero_hired_as_the_hero_window_draws_it() => Scenario.Play(Towns.Grown, static game =>
    {
        JiuguanData offers = Open(game);
        GameMain.player.goldCoin = 10_000_000;
        // The buttons keep their places as heroes leave: after the first is hired, the second is
        // still number 1.
        foreach (int place in Enumerable.Range(0, 3))
        {
            game.Click($"buyHeroBtn{place}");
            game.WaitUntil(() => game.Shows("btnOK"), within: 5);
            // A hired hero is added at the end of the player's list, so the last entry is the one
            // the window should show.
            game.AssertRewardShows(GameMain.player.herosData[^1]);
            game.Click<UI_Get_show>("btnOK");
        }

        Assert.Empty(offers.heros);
    });

    [Fact]
    public void Every_two_names_that_one_list_can_draw_dress_apart() => Scenario.WithTables(static _ =>
    {
        foreach (string[] names in new[] { GameConfig.maleFirstNames, GameConfig.femaleFirstNames })
        {
            // The last entry of each list is left out of the comparison.
            string[] drawn = names[..^1];
            // Guards against a list so short that the check below would pass with little to
            // compare.
            Assert.True(drawn.Length > 30);
            // Equal counts mean that no two names share both hat and coat; sharing one of them is
            // allowed.
            Assert.Equal(drawn.Length, drawn.Select(HeroDress.Of).Select(dress => (dress.Hat, dress.Coat)).Distinct().Count());
        }
    });

    /// <summary>
    /// Without care, about one round in twenty-five would offer two heroes of one name, and so of one coat and hat: three
    /// hundred rounds would show it all but surely.
    /// </summary>
    [Fact]
    public void No_two_offers_of_one_round_share_a_name() => Scenario.Play(Towns.Grown, static game =>
    {
        Jiuguan tavern = game.Building<Jiuguan>();
        List<string> clashes = [];
        for (int round = 0; round < 300; round++)
        {
            tavern.RandomHeros();
            // The pattern always matches and serves to name the list, so that the same names are
            // compared and reported.
            if (tavern.jiuguanData.heros.Select(hero => hero.name).ToList() is var names && names.Distinct().Count() < names.Count)
                clashes.Add(string.Join(", ", names));
        }

        // Without this a tavern that offered nobody would pass, having no names to clash.
        Assert.Equal(3, tavern.jiuguanData.heros.Count);
        Assert.Empty(clashes);
    });

    /// <summary>
    /// The tests keep this object over several rounds and read its heroes again each time, so a
    /// refresh must change it in place for them to see the new offers.
    /// </summary>
    private static JiuguanData Open(GameDriver game)
    {
        game.ClickBuilding(SMALLTYPES.Tavern);
        return game.Building<Jiuguan>().jiuguanData;
    }
}
