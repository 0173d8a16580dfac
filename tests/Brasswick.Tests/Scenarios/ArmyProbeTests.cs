/*
 * Prints how far an army-only player gets in a grown town before forty wins or thirty hours; it
 * asserts nothing about the outcome, and PROBE_HOUSES and PROBE_GOLD replace the default six extra
 * houses and 400000 gold.
 */
namespace Brasswick.Tests.Scenarios;

public sealed class ArmyProbeTests
{
    [Fact]
    public void Probe_army_through_the_chapters() => Scenario.Play(Towns.Grown, static game =>
    {
        int houses = int.Parse(Environment.GetEnvironmentVariable("PROBE_HOUSES") ?? "6");
        for (int i = 0; i < houses; i++)
            game.AddBuilding(SMALLTYPES.HeroHouse);
        GameMain.player.goldCoin = int.Parse(Environment.GetEnvironmentVariable("PROBE_GOLD") ?? "400000");
        var player = new TownPlayer(game);
        player.PlayUntil(() => player.Battles.Won >= 40, TimeSpan.FromHours(30), armyOnly: true);
        Console.WriteLine($"PROBE after {player.Played}: battles {player.Battles}, expeditions {player.Runs}, heroes {player.HeroWork}");
    });
}
