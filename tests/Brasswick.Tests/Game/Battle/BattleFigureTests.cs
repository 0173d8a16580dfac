/*
 * Watches two battle animations over simulated time: a health bar that runs towards its new value,
 * and an enemy that walks, is thrown back and returns. The tests look at states along the way as
 * well as at the end.
 */
namespace Brasswick.Tests.Game;

public sealed class BattleFigureTests
{
    [Fact]
    public void A_health_bar_fills_and_then_runs_down_to_a_grey_icon_with_both_numbers_grouped() => Scenario.WithEngine(static game =>
    {
        var icon = new Image();
        SoliderHpTweenScr bar = Scene.Add(new Canvas("Test")).Add(new SoliderHpTweenScr(Tone.Blue).Wide(200));
        bar.SetDelf(icon);
        bar.InitHp(1_680);
        game.Wait(4);
        Assert.Equal("1,680 / 1,680", game.TextOf(bar));
        bar.SetHpChange(1_349);
        game.Wait(4);
        Assert.Equal("1,349 / 1,680", game.TextOf(bar));

        bar.SetHpChange(0);
        // After 0.3 seconds the icon is already grey while the bar is still on its way from 1,349
        // to 0.
        game.Wait(0.3);
        Assert.True(icon.Grey);
        Assert.InRange(bar.CurrHp, 340, 840);
        game.Wait(4);
        Assert.Equal("0 / 1,680", game.TextOf(bar));
    });

    [Fact]
    public void An_idle_run_s_enemy_walks_up_flies_back_and_comes_again() => Scenario.WithEngine(static game =>
    {
        var stand = new Vector3(400, 0, 0);
        Node enemy = Scene.Add(new Node { LocalPosition = stand });
        // The enemy walks from its stand towards the origin.
        enemy.Attach(new SoliderHongScr()).SetSolidrHongStart(stand, Vector3.Zero);
        game.WaitUntil(() => enemy.LocalPosition.X < 1, within: 5);
        game.WaitUntil(() => enemy.LocalPosition is { X: > 100, Y: > 50 }, within: 1);
        // Position and rotation must be restored exactly, or small errors would add up over
        // repeated runs.
        game.WaitUntil(() => enemy.LocalPosition == stand && enemy.Rotation == 0, within: 3);
    });
}
