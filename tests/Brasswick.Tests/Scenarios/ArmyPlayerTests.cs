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
}
