namespace Brasswick.Tests.Scenarios;

/// <summary>The town player's army, in a grown town: it hires, arms and trains, wins stages and brings expeditions home.</summary>
public sealed class ArmyPlayerTests
{
    [Fact]
    public void The_player_hires_heroes_wins_the_first_stages_and_brings_an_expedition_home() => Scenario.Play(Towns.Grown, static game =>
    {
        var player = new TownPlayer(game);
        bool met = player.PlayUntil(() => player.Battles.Won >= 4 && player.Runs.Collected >= 1, TimeSpan.FromHours(12), armyOnly: true);
        Console.WriteLine($"The army after {player.Played}: battles {player.Battles}, expeditions {player.Runs}, heroes {player.HeroWork}, "
            + $"soldiers at most {player.MostSoldiers}; last: {string.Join(" | ", player.Done)}");

        Assert.True(met, player.Describe());
        Assert.InRange(player.HeroWork.Hired, 1, GameConfig.Max_Hero_Count);
        Assert.InRange(player.MostSoldiers.Soldiers, 1, player.MostSoldiers.Limit);
        Assert.All(GameMain.player.mapcopylevels.Take(player.Battles.Won), stage => Assert.Equal(MapCopyManager.LOCKSTATE_PASSLEVEL, stage.lockState));
    });

    [Fact]
    public void The_player_sells_outgrown_equipment_to_bring_an_expedition_home_to_a_full_bag() => Scenario.Play(Towns.Grown, static game =>
    {
        const int Swordsman = 1000, PracticeSword = 100001, Claymore = 100002;
        PlayerData player = GameMain.player;
        HeroData hero = game.GiveHero(Swordsman);
        hero.SetHeroState(HeroWorkState.Rest);
        player.AddBag(Claymore, 1, isSave: false, isTip: false);
        hero.SetEquipOn(BODYEQUIPPOS.MainHand, hero.WearableAt(BODYEQUIPPOS.MainHand).First().Piece);
        player.GetMapcopy(1)!.SetLockState(MapCopyManager.LOCKSTATE_PASSLEVEL);
        MapCopyManager.Instance.StartOnhook(1, [hero.instanceId], MapCopyManager.RunSeconds(0), 0);
        while (player.bag.GetEmptyGridsCount() > 1)
            player.AddBag(PracticeSword, 1, isSave: false, isTip: false);
        int swords = player.bag.GetItemCountByTemplateId(PracticeSword);
        game.GoAway(TimeSpan.FromMinutes(31));
        game.Wait(1);
        Assert.False(player.bag.CheckBagIsFull(player.GetMapcopy(1)!.rewards));

        var town = new TownPlayer(game);
        Assert.True(town.PlayUntil(() => town.Runs.Collected == 1, TimeSpan.FromHours(1), armyOnly: true), town.Describe());
        Assert.InRange(player.bag.GetItemCountByTemplateId(PracticeSword), 0, swords - 1);
        Assert.Equal(Claymore, hero.GetEquipByPos(BODYEQUIPPOS.MainHand)?.templateId);
    });
}
