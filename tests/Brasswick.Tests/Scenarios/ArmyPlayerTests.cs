/*
 * Sets up a town by writing game state directly, lets a TownPlayer act on it, and compares the
 * player's own tallies and log with what the game then holds. The tests run PlayUntil with a
 * condition and a time budget, except one that calls Army a single time to read its answer. The
 * TownPlayer is made after the setup, so an expedition the test starts itself is not in its
 * tallies. Offer fixes what the tavern shows where the choice of hero is the point.
 */
namespace Brasswick.Tests.Scenarios;

/// <summary>The town player's army, in a grown town: it hires, arms and trains, wins stages and brings expeditions home.</summary>
public sealed class ArmyPlayerTests
{
    /// <summary>
    /// Role ids run in blocks of a hundred per quality, starting with quality 1: 1000 + 2 * 100 + 3
    /// = 1203 is the quality 3 hero that the dismissal test expects to be hired.
    /// </summary>
    private const int FirstRole = 1000, RolesPerQuality = 100;

    [Fact]
    public void The_player_hires_heroes_wins_the_first_stages_and_brings_an_expedition_home() => Scenario.Play(Towns.Grown, static game =>
    {
        // With the hall back at level 2 only the first chapter is open, and once it is won the heroes go exploring.
        game.SetLevel(game.Building(SMALLTYPES.TownHall), 2);
        var player = new TownPlayer(game);
        // Both halves must hold: four wins alone do not end the run until an expedition has been
        // collected as well.
        bool met = player.PlayUntil(() => player.Battles.Won >= 4 && player.Runs.Collected >= 1, TimeSpan.FromHours(12), armyOnly: true);
        // Printed before the assertions, so that a failed run leaves its tallies too.
        Console.WriteLine($"The army after {player.Played}: battles {player.Battles}, expeditions {player.Runs}, heroes {player.HeroWork}, "
            + $"soldiers at most {player.MostSoldiers}, {player.RefusalSummary()}; last: {string.Join(" | ", player.Done)}");

        Assert.True(met, player.Describe());
        Assert.InRange(player.HeroWork.Hired, 1, GameConfig.Max_Hero_Count);
        Assert.InRange(player.MostSoldiers.Soldiers, 1, player.MostSoldiers.Limit);
        // Takes as many stage records from the front as there were wins, so the wins have to be of
        // different stages in order: after four, records 1 to 4 must be passed.
        Assert.All(GameMain.player.mapcopylevels.Take(player.Battles.Won), stage => Assert.Equal(MapCopyManager.LOCKSTATE_PASSLEVEL, stage.lockState));
    });

    /// <summary>
    /// The one way to collect here is to make room first, and the room must come from the practice
    /// swords, not from the weapon in the hero's hand.
    /// </summary>
    [Fact]
    public void The_player_sells_outgrown_equipment_to_bring_an_expedition_home_to_a_full_bag() => Scenario.Play(Towns.Grown, static game =>
    {
        const int Swordsman = 1000, PracticeSword = 100001, Claymore = 100002;
        PlayerData player = GameMain.player;
        HeroData hero = game.GiveHero(Swordsman);
        hero.SetHeroState(HeroWorkState.Rest);
        player.AddBag(Claymore, 1, isSave: false, isTip: false);
        // The claymore is put on before the practice swords are added, so none of those can be
        // picked as the first wearable piece.
        hero.SetEquipOn(BODYEQUIPPOS.MainHand, hero.WearableAt(BODYEQUIPPOS.MainHand).First().Piece);
        player.GetMapcopy(1)!.SetLockState(MapCopyManager.LOCKSTATE_PASSLEVEL);
        MapCopyManager.Instance.StartOnhook(1, [hero.instanceId], MapCopyManager.RunSeconds(0), 0);
        while (player.bag.GetEmptyGridsCount() > 1)
            player.AddBag(PracticeSword, 1, isSave: false, isTip: false);
        // Counted once the bag is down to its last free place; the sale is measured against this
        // number.
        int swords = player.bag.GetItemCountByTemplateId(PracticeSword);
        // The absence has to outlast the run started above, or there would be nothing to collect.
        game.GoAway(TimeSpan.FromMinutes(31));
        game.Wait(1);
        Assert.False(player.bag.CheckBagIsFull(player.GetMapcopy(1)!.rewards));

        var town = new TownPlayer(game);
        Assert.True(town.PlayUntil(() => town.Runs.Collected == 1, TimeSpan.FromHours(1), armyOnly: true), town.Describe());
        // The upper bound of swords - 1 means that at least one was sold.
        Assert.InRange(player.bag.GetItemCountByTemplateId(PracticeSword), 0, swords - 1);
        Assert.Equal(Claymore, hero.GetEquipByPos(BODYEQUIPPOS.MainHand)?.templateId);
    });

    /// <summary>
    /// Army answers whether it found real work. Collecting and resending alone must count as none,
    /// otherwise a caller that repeats it while it answers true would never stop.
    /// </summary>
    [Fact]
    public void An_army_that_only_brings_an_expedition_home_and_sends_it_out_again_has_nothing_to_do() => Scenario.Play(Towns.Bare, static game =>
    {
        // Chapter 1 is won and chapter 2 waits for the hall; the second stage's finds hold no books, and the purse is empty.
        const int BooklessStage = 2, LastOfChapter = 9;
        PlayerData player = GameMain.player;
        game.SetLevel(game.Building(SMALLTYPES.TownHall), 2);
        // Without gold the player cannot hire or train, which would count as work.
        player.goldCoin = 0;
        for (int stage = 1; stage <= LastOfChapter; stage++)
            player.GetMapcopy(stage)!.SetLockState(MapCopyManager.LOCKSTATE_PASSLEVEL);
        HeroData hero = game.GiveHero(FirstRole);
        MapCopyManager.Instance.StartOnhook(BooklessStage, [hero.instanceId], MapCopyManager.RunSeconds(0), 0);
        game.GoAway(TimeSpan.FromMinutes(31));
        game.Wait(1);

        var town = new TownPlayer(game);
        Assert.False(town.Army(), string.Join(" | ", town.Done));
        // One expedition sent and one collected, both by the player; the run started through
        // MapCopyManager above is not counted as sent.
        Assert.Equal((1, 1), town.Runs);
        Assert.True(hero.IsOnhookState());
    });

    /// <summary>
    /// A star can be earned only while the hero is at home, so the order of the player's steps
    /// matters: sending him off first would put the star off by a whole run.
    /// </summary>
    [Fact]
    public void A_hero_at_the_level_cap_who_comes_home_earns_a_star_before_exploring_again() => Scenario.Play(Towns.Grown, static game =>
    {
        const int BronzeMedal = 342, MedalsForSecondStar = 3;
        PlayerData player = GameMain.player;
        player.GetMapcopy(1)!.SetLockState(MapCopyManager.LOCKSTATE_PASSLEVEL);
        HeroData hero = game.GiveHero(FirstRole);
        // Far more than the cap needs, while half of the largest int leaves headroom for adding it
        // to experience already held. CanBreakStar then confirms that the cap is reached.
        hero.AddHeroExp(int.MaxValue / 2);
        Assert.True(hero.CanBreakStar);
        player.AddBag(BronzeMedal, MedalsForSecondStar, isSave: false, isTip: false);
        MapCopyManager.Instance.StartOnhook(1, [hero.instanceId], MapCopyManager.RunSeconds(0), 0);
        game.GoAway(TimeSpan.FromMinutes(31));
        game.Wait(1);

        var town = new TownPlayer(game);
        Assert.True(town.PlayUntil(() => hero.stars == 2, TimeSpan.FromHours(1), armyOnly: true), town.Describe());
        // Exactly the price of the second star was in the bag, so an empty count shows that it was
        // paid.
        Assert.Equal(0, player.bag.GetItemCountByTemplateId(BronzeMedal));
        int broke = town.Done.ToList().FindIndex(line => line.Contains("breaks a star", StringComparison.Ordinal));
        Assert.DoesNotContain(town.Done.Take(broke), line => line.Contains("sends heroes", StringComparison.Ordinal));
    });

    [Fact]
    public void The_player_calls_new_offers_rather_than_fill_a_house_with_the_cheapest_hero() => Scenario.Play(Towns.Grown, static game =>
    {
        const int BestAtThisTavern = 4;
        Jiuguan tavern = (Jiuguan)game.Building(SMALLTYPES.Tavern);
        // Three quality 1 heroes, so that accepting any offer on show would fail the quality check
        // below.
        Offer(tavern, FirstRole, FirstRole + 1, FirstRole + 2);

        var town = new TownPlayer(game);
        Assert.True(town.PlayUntil(() => town.HeroWork.Hired == 1, TimeSpan.FromHours(1), armyOnly: true), town.Describe());
        // Also proves that nobody cheaper was hired along the way, as the town has this one hero
        // only.
        Assert.Equal(BestAtThisTavern, Assert.Single(GameMain.player.herosData).quality);
        Assert.Contains(town.Done, line => line.Contains("calls new offers", StringComparison.Ordinal));
    });

    [Fact]
    public void With_no_room_for_another_house_the_player_dismisses_its_weakest_hero_for_a_much_better_one() => Scenario.Play(Towns.Grown, static game =>
    {
        PlayerData player = GameMain.player;
        BuildingTemplate house = StructureTemplateManager.GetBuildingData(100027)!;
        // Builds until the catalogue allows no more, which leaves dismissal as the only way to
        // house a newcomer.
        while (Catalogue.RoomFor(house) > 0)
            game.AddBuilding(SMALLTYPES.HeroHouse);
        int houses = GameDataManager.RecordsOf(SMALLTYPES.HeroHouse).Count();
        HeroData weakest = game.GiveHero(FirstRole, housed: false);
        // Starts at 1 because the weakest hero takes the first place, so there are as many heroes
        // as houses. The remainder keeps the roles within twelve of quality 2: i = 13 gives 1101
        // again.
        for (int i = 1; i < houses; i++)
            game.GiveHero(FirstRole + RolesPerQuality + i % 12, housed: false);
        Jiuguan tavern = (Jiuguan)game.Building(SMALLTYPES.Tavern);
        // Only the middle offer, 1203, beats the quality 2 heroes; the other two are of quality 1.
        Offer(tavern, FirstRole + 2, FirstRole + 2 * RolesPerQuality + 3, FirstRole + 4);

        var town = new TownPlayer(game);
        Assert.True(town.PlayUntil(() => town.HeroWork.Hired == 1, TimeSpan.FromHours(1), armyOnly: true), town.Describe());
        // One left and one came, so the number is unchanged, and the newcomer must have got the
        // freed house.
        Assert.Equal(houses, player.herosData.Count);
        Assert.DoesNotContain(weakest, player.herosData);
        Assert.Single(player.herosData, hero => hero.quality == 3);
        Assert.All(player.herosData, hero => Assert.True(hero.HadHeroHouse(), hero.name));
    });

    /// <summary>Puts heroes of these roles on offer in the tavern, for the next twenty minutes.</summary>
    private static void Offer(Jiuguan tavern, params int[] roles)
    {
        tavern.jiuguanData.ClearHeros();
        int first = ActorsManager.GetHeroNewInstanceId();
        foreach ((int place, int role) in roles.Index())
        {
            HeroData hero = ActorsManager.SpawnGuideHero(role);
            // Numbers the offers consecutively from one fresh id, so that three heroes get first,
            // first + 1 and first + 2 and can be told apart.
            hero.instanceId = first + place;
            tavern.jiuguanData.AddHero(hero);
        }

        // Starts the countdown at a full interval, so that the game does not replace these offers
        // before the player has seen them.
        tavern.jiuguanData.currentTime = JiuguanData.RefreshInterval();
    }
}
