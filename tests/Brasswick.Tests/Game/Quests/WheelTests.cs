namespace Brasswick.Tests.Game;

public sealed class WheelTests
{
    private static PlayerData Player => GameMain.player;

    [Fact]
    public void A_spin_stops_on_the_drawn_prize_and_pays_it() => Scenario.PlayInEveryLanguage(Towns.Grown, static game =>
    {
        ActivityServer server = ActivityServer.StandIn(game);
        server.Draw = 5;
        OpenWheel(game);
        game.Screenshot("UI_Luckyturntable");
        int diamonds = Player.diamond;

        game.Click<UI_Luckyturntable>("btnVideo");
        game.Wait(0.5);
        Assert.True(game.Find<UI_Luckyturntable>().IsSpinning);
        game.Screenshot("UI_Luckyturntable_spinning");
        game.PressKey(Key.Escape);
        Assert.True(game.IsOpen<UI_Luckyturntable>());

        game.AcceptRewards();
        Assert.Equal(5, game.Find<UI_Luckyturntable>().CurrentPointIndex);
        Assert.Equal(diamonds + 40, Player.diamond);
        Assert.Equal(2, server.Spins);
        Assert.Equal(NetworkManager.GetCurrentTime() + UI_Luckyturntable.SpinPause, LocalDataManager.NextWheelTime, tolerance: 10);
    });

    [Fact]
    public void The_wait_outlives_a_restart() => Scenario.Play(Towns.Grown, static game =>
    {
        ActivityServer.StandIn(game);
        OpenWheel(game);
        game.Click<UI_Luckyturntable>("btnVideo");
        game.Wait(8);
        game.AcceptRewards();
    }, afterRestart: static game =>
    {
        ActivityServer server = ActivityServer.StandIn(game);
        OpenWheel(game);
        game.Wait(1.5);
        Assert.True(game.Find<RoundButton>("btnVideo").Grey);
        Assert.StartsWith("07:5", game.TextOf("txtCdTime"), StringComparison.Ordinal);
        game.Click<UI_Luckyturntable>("btnVideo");
        Assert.DoesNotContain(server.Paths, path => path.StartsWith("/wheel?type=1", StringComparison.Ordinal));
    }, away: TimeSpan.FromMinutes(2));

    [Fact]
    public void The_light_slows_down_step_by_step_before_it_stops() => Scenario.Play(Towns.Grown, static game =>
    {
        ActivityServer server = ActivityServer.StandIn(game);
        OpenWheel(game);
        UI_Luckyturntable wheel = game.Find<UI_Luckyturntable>();
        server.Draw = 5;
        game.Click<UI_Luckyturntable>("btnVideo");
        game.WaitUntil(() => !wheel.IsSpinning, within: 15, step: 0.1);
        game.AcceptRewards();
        LocalDataManager.NextWheelTime = 0;

        server.Draw = 2;
        wheel.ClickVideo();
        List<(double Time, int Slot)> steps = [];
        int last = wheel.CurrentPointIndex;
        for (int i = 0; i < 1200 && wheel.IsSpinning; i++)
        {
            game.Step();
            if (wheel.CurrentPointIndex != last || !wheel.IsSpinning)
                steps.Add((i * 0.01, last = wheel.CurrentPointIndex));
        }

        double[] gaps = [.. steps.Zip(steps.Skip(1), (a, b) => Math.Round(b.Time - a.Time, 2))];
        Assert.Equal(38, steps.Count);
        Assert.All(gaps[..32], gap => Assert.Equal(0.06, gap));
        Assert.Equal([0.11, 0.16, 0.21, 0.71, 0.76], gaps[32..]);
        Assert.Equal(2, steps[36].Slot);
        Assert.Equal(2, wheel.CurrentPointIndex);
        Assert.Equal([2], wheel.Subtree().OfType<WheelSlot>().Index().Where(slot => slot.Item.IsLit).Select(slot => slot.Index));
        game.AcceptRewards();
    });

    [Fact]
    public void A_refusal_or_a_senseless_answer_spins_nothing_and_lets_the_panel_close() => Scenario.Play(Towns.Grown, static game =>
    {
        ActivityServer server = ActivityServer.StandIn(game);
        OpenWheel(game);
        foreach (string answer in (string[])["", "8", "-1", "two", "3:4", "99"])
        {
            server.Override = call => call.Url.Contains("type=1", StringComparison.Ordinal) ? answer : null;
            game.Click<UI_Luckyturntable>("btnVideo");
            Assert.False(game.Find<UI_Luckyturntable>().IsSpinning, answer);
            Assert.Equal(0, LocalDataManager.NextWheelTime);
        }

        Assert.Equal(TextConstant.wheelwarning, game.TextOf("go_Remind"));
        game.Click<UI_Luckyturntable>("btnClose");
        Assert.False(game.IsOpen<UI_Luckyturntable>());
    });

    [Fact]
    public void A_prize_that_does_not_fit_comes_by_mail() => Scenario.Play(Towns.Grown, static game =>
    {
        ActivityServer server = ActivityServer.StandIn(game);
        server.Slots[2] = 100001;
        server.Slots[3] = 1;
        server.Draw = 1;
        OpenWheel(game);
        while (Player.bag.GetEmptyGridsCount() > 0)
            Player.AddBag(100001, 1, false, false);
        game.Click<UI_Luckyturntable>("btnVideo");
        game.WaitUntil(() => !game.Find<UI_Luckyturntable>().IsSpinning, within: 10, step: 0.1);

        Assert.Equal(TextConstant.BagIsFullForMail, game.TextOf("go_Remind"));
        OnhookGrid parcel = Assert.Single(Assert.Single(LocalDataManager.mailsIns).attachmentItems);
        Assert.Equal((100001, 1, GameConfig.ITEMTYPE_EQUIP), (parcel.itemId, parcel.count, parcel.itemtype));
    });

    private static void OpenWheel(GameDriver game)
    {
        game.Click("btnWheel");
        game.Find<UI_Luckyturntable>();
        game.Wait(1);
    }
}
