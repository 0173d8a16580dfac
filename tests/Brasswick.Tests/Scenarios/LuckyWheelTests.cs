/*
 * Spins the wheel once, compares the lit slot with the prize shown, and checks after a restart
 * that the count and the waiting time were kept.
 */
namespace Brasswick.Tests.Scenarios;

/// <summary>The wheel against the built-in server.</summary>
public sealed class LuckyWheelTests
{
    [Fact]
    public void The_light_stops_on_the_prize_that_is_paid_and_the_wait_outlives_a_restart() => Scenario.Play(Towns.Grown, static game =>
    {
        game.Click("btnWheel");
        UI_Luckyturntable wheel = game.Find<UI_Luckyturntable>();
        game.Wait(1);
        Assert.Equal("3", game.TextOf("txtLimitCount"));
        // The slots are taken in tree order, which is the order that CurrentPointIndex counts in.
        WheelSlot[] slots = [.. wheel.Subtree().OfType<WheelSlot>()];

        game.Click<UI_Luckyturntable>("btnVideo");
        game.WaitUntil(() => !wheel.IsSpinning, within: 15, step: 0.1);
        WheelSlot won = slots[wheel.CurrentPointIndex];
        Assert.True(won.IsLit);
        Assert.Single(slots, slot => slot.IsLit);
        game.WaitUntil(() => game.Shows("btnOK"), within: 10, step: 0.1);
        // A slot's name is its item id in digits, so it leads to the name that the reward window
        // must show.
        Assert.Contains(Goods.Find(int.Parse(won.Name))!.Name, game.TextOf(game.Find<UI_Get_show>()), StringComparison.Ordinal);
        Assert.Contains($"x{won.Cell.Count.Text}", game.TextOf(game.Find<UI_Get_show>()), StringComparison.Ordinal);
        game.AcceptRewards();
        Assert.Equal("2", game.TextOf("txtLimitCount"));
    }, afterRestart: static game =>
    {
        game.Click("btnWheel");
        game.Wait(1.5);
        Assert.True(game.Find<RoundButton>("btnVideo").Grey);
        // Only the leading digits are compared, so the seconds spent on restarting do not matter.
        Assert.StartsWith("07:5", game.TextOf("txtCdTime"), StringComparison.Ordinal);
        Assert.Equal("2", game.TextOf("txtLimitCount"));
        game.Click<UI_Luckyturntable>("btnVideo");
        game.Wait(1);
        // The click on the grey button must send no spin request.
        Assert.DoesNotContain(game.Network.Calls, call => call.Url.Contains("/wheel?type=1", StringComparison.Ordinal));
    }, away: TimeSpan.FromMinutes(3));
}
