/*
 * Moves the clock of a played town past midnight and counts the log lines that equal the
 * day-change message, so that a missed reset shows as 0 and a repeated one as 2.
 */
namespace Brasswick.Tests.LocalServer;

/// <summary>The built-in server tells the game of a new day once, whether the player was playing or away at midnight.</summary>
public sealed class DayChangeTests
{
    private const string DayChange = ">>>>>>>>>>>>>>>>>>>>>>>>:ChangeDayChangeDayChangeDay";

    [Fact]
    public void Midnight_passed_while_away_resets_the_day_once() => Scenario.Play(Towns.Bare, static game =>
    {
        game.Wait(TimeSpan.FromMinutes(6));
        Assert.Equal(0, Count(game));

        game.GoAway(TimeSpan.FromHours(12.5));
        game.Wait(TimeSpan.FromMinutes(6));
        Assert.Equal(1, Count(game));
        game.Wait(TimeSpan.FromMinutes(11));
        Assert.Equal(1, Count(game));
    });

    [Fact]
    public void Midnight_passed_while_playing_resets_the_day_once() => Scenario.Play(Towns.Bare, static game =>
    {
        // Jumps to 23:50 at UTC+8, whatever the clock reads at the start. Six minutes later it is
        // 23:56 and nothing is counted; ten more make it 00:06.
        game.GoAway(new DateTimeOffset(2025, 3, 12, 23, 50, 0, TimeSpan.FromHours(8)) - game.Clock.Now);
        game.Wait(TimeSpan.FromMinutes(6));
        Assert.Equal(0, Count(game));
        game.Wait(TimeSpan.FromMinutes(10));
        Assert.Equal(1, Count(game));
        game.Wait(TimeSpan.FromMinutes(10));
        Assert.Equal(1, Count(game));
    });

    private static int Count(GameDriver game) => game.Log.Lines.Count(line => line.Message == DayChange);
}
