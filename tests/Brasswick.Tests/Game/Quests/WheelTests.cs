namespace Brasswick.Tests.Game;

public sealed class WheelTests
{
    /// <summary>
    /// Looks the player up at each use, so no test carries a reference over from before a restart.
    /// </summary>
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
        // Escape must not close the panel while the light is moving.
        game.PressKey(Key.Escape);
        Assert.True(game.IsOpen<UI_Luckyturntable>());

        game.AcceptRewards();
        Assert.Equal(5, game.Find<UI_Luckyturntable>().CurrentPointIndex);
        // Slot 5 is worth 40 diamonds here, and slot 7 in the next test 60.
        Assert.Equal(diamonds + 40, Player.diamond);
        Assert.Equal(2, server.Spins);
        // The wait runs from the draw and not from the moment the light stops, so the tolerance
        // takes up the time the spin itself lasted.
        Assert.Equal(NetworkManager.GetCurrentTime() + UI_Luckyturntable.SpinPause, LocalDataManager.NextWheelTime, tolerance: 10);
    });

    /// <summary>A spin that ends is paid at once, and a start after it pays nothing again.</summary>
    [Fact]
    public void The_wait_outlives_a_restart()
    {
        // Declared outside both sessions, so the second can compare with the amount from before
        // the spin.
        int diamonds = 0;
        Scenario.Play(Towns.Grown, game =>
        {
            diamonds = Spin(game, slot: 7);
            // Long enough for the light to stop, so the kill comes after the payment, unlike in
            // the next test.
            game.Wait(8);
            game.AcceptRewards();
            Assert.Equal(diamonds + 60, Player.diamond);
            game.Kill();
        }, afterRestart: game =>
        {
            Assert.Equal(diamonds + 60, Player.diamond);
            ActivityServer server = ActivityServer.StandIn(game);
            game.Wait(2);
            Assert.False(game.IsOpen<UI_Get_show>());
            OpenWheel(game);
            game.Wait(1.5);
            Assert.True(game.Find<RoundButton>("btnVideo").Grey);
            // The prefix ends at the tens of minutes: anything from 07:50 to 07:59 passes, which
            // leaves room for the two minutes away and the seconds played.
            Assert.StartsWith("07:5", game.TextOf("txtCdTime"), StringComparison.Ordinal);
            game.Click<UI_Luckyturntable>("btnVideo");
            // The click on the grey button must not even ask the server for a spin, as a request
            // could already count as one.
            Assert.DoesNotContain(server.Paths, path => path.StartsWith("/wheel?type=1", StringComparison.Ordinal));
            Assert.Equal(diamonds + 60, Player.diamond);
        }, away: TimeSpan.FromMinutes(2));
    }

    /// <summary>
    /// The server counts a spin and the wait starts when the prize is drawn, seconds before the light stops on it: a
    /// game killed in between pays the prize at its next start, and a start after that pays nothing.
    /// </summary>
    [Fact]
    public void A_spin_cut_short_by_a_kill_pays_its_prize_once_at_the_next_start()
    {
        // Three launches share this one machine, so each finds what the one before it saved.
        using var machine = new Machine(Towns.Grown);
        int diamonds = 0;
        machine.Launch(game =>
        {
            diamonds = Spin(game, slot: 5);
            game.Wait(1);
            // Makes sure that the kill falls between the draw and the stop, which is the case
            // under test.
            Assert.True(game.Find<UI_Luckyturntable>().IsSpinning);
            game.Kill();
        });
        machine.Launch(game =>
        {
            // Checked before the reward window is accepted: the start itself pays, and accepting
            // adds nothing.
            Assert.Equal(diamonds + 40, Player.diamond);
            game.Screenshot("wheel_prize_after_a_kill");
            game.AcceptRewards();
            ActivityServer.StandIn(game);
            OpenWheel(game);
            Assert.True(game.Find<RoundButton>("btnVideo").Grey);
            Assert.StartsWith("07:5", game.TextOf("txtCdTime"), StringComparison.Ordinal);
            game.Kill();
        });
        // The third launch shows that paying also forgot the prize; if it were still kept, the
        // diamonds would grow by another 40.
        machine.Launch(game =>
        {
            game.Wait(2);
            Assert.False(game.IsOpen<UI_Get_show>());
            Assert.Equal(diamonds + 40, Player.diamond);
        });
    }

    [Fact]
    public void The_light_slows_down_step_by_step_before_it_stops() => Scenario.Play(Towns.Grown, static game =>
    {
        ActivityServer server = ActivityServer.StandIn(game);
        OpenWheel(game);
        UI_Luckyturntable wheel = game.Find<UI_Luckyturntable>();
        server.Draw = 5;
        game.Click<UI_Luckyturntable>("btnVideo");
        // The first spin brings the light to slot 5, a known place from which the second one can
        // be counted.
        game.WaitUntil(() => !wheel.IsSpinning, within: 15, step: 0.1);
        game.AcceptRewards();
        // Clears the wait that the first spin began, or the second could not start.
        LocalDataManager.NextWheelTime = 0;

        server.Draw = 2;
        wheel.ClickVideo();
        List<(double Time, int Slot)> steps = [];
        int last = wheel.CurrentPointIndex;
        // At 0.01 seconds a step this gives up after 12 seconds, so a light that never stops fails
        // the test and does not hang it.
        for (int i = 0; i < 1200 && wheel.IsSpinning; i++)
        {
            game.Step();
            // Notes each move of the light and also the end of the spin, where the slot stays the
            // same. The last entry is therefore no move.
            if (wheel.CurrentPointIndex != last || !wheel.IsSpinning)
                steps.Add((i * 0.01, last = wheel.CurrentPointIndex));
        }

        double[] gaps = [.. steps.Zip(steps.Skip(1), (a, b) => Math.Round(b.Time - a.Time, 2))];
        // 38 entries are 37 moves and the end. The wheel has slots 0 to 7, so 37 moves are four
        // rounds and five slots more: from 5 over 6, 7, 0 and 1 to 2.
        Assert.Equal(38, steps.Count);
        Assert.All(gaps[..32], gap => Assert.Equal(0.06, gap));
        // The first four of these gaps lie between the last moves; 0.76 is the rest on the prize
        // before the spin ends.
        Assert.Equal([0.11, 0.16, 0.21, 0.71, 0.76], gaps[32..]);
        Assert.Equal(2, steps[36].Slot);
        Assert.Equal(2, wheel.CurrentPointIndex);
        // Checks the lamps as well as the index, so a slot passed on the way may not stay lit.
        Assert.Equal([2], wheel.Subtree().OfType<WheelSlot>().Index().Where(slot => slot.Item.IsLit).Select(slot => slot.Index));
        game.AcceptRewards();
    });

    [Fact]
    public void A_refusal_or_a_senseless_answer_spins_nothing_and_lets_the_panel_close() => Scenario.Play(Towns.Grown, static game =>
    {
        ActivityServer server = ActivityServer.StandIn(game);
        OpenWheel(game);
        // Covers no answer, numbers on either side of the slots 0 to 7, and text that is not a
        // plain number.
        foreach (string answer in (string[])["", "8", "-1", "two", "3:4", "99"])
        {
            // Only requests for a spin get the bad answer; for others the override gives null.
            server.Override = call => call.Url.Contains("type=1", StringComparison.Ordinal) ? answer : null;
            game.Click<UI_Luckyturntable>("btnVideo");
            Assert.False(game.Find<UI_Luckyturntable>().IsSpinning, answer);
            // A wait begun by a bad answer would cost the player a turn, and would also block the
            // click of the next round of this loop.
            Assert.Equal(0, LocalDataManager.NextWheelTime);
        }

        Assert.Equal(TextConstant.wheelwarning, game.TextOf("go_Remind"));
        game.Click<UI_Luckyturntable>("btnClose");
        Assert.False(game.IsOpen<UI_Luckyturntable>());
    });

    /// <summary>
    /// A prize that does not fit comes by mail. The letter is written before the save that forgets the prize: a game
    /// killed between the two finds at its start the letter and the prize still kept, and sends nothing more.
    /// </summary>
    [Fact]
    public void A_prize_that_does_not_fit_comes_by_mail_once_even_when_a_kill_follows_the_letter() => Scenario.Play(Towns.Grown, static game =>
    {
        ActivityServer server = ActivityServer.StandIn(game);
        // Slots holds two numbers for each slot, the item and then its count, so slot 1 lies at 2
        // and 3.
        server.Slots[2] = 100001;
        server.Slots[3] = 1;
        server.Draw = 1;
        OpenWheel(game);
        // Fills the bag only after the wheel is open. Each piece takes a grid of its own, so the
        // loop comes to an end.
        while (Player.bag.GetEmptyGridsCount() > 0)
            Player.AddBag(100001, 1, false, false);
        game.Click<UI_Luckyturntable>("btnVideo");
        game.WaitUntil(() => !game.Find<UI_Luckyturntable>().IsSpinning, within: 10, step: 0.1);

        Assert.Equal(TextConstant.BagIsFullForMail, game.TextOf("go_Remind"));
        MailInstance letter = Assert.Single(LocalDataManager.mailsIns);
        OnhookGrid parcel = Assert.Single(letter.attachmentItems);
        Assert.Equal((100001, 1, GameConfig.ITEMTYPE_EQUIP), (parcel.itemId, parcel.count, parcel.itemtype));

        // The save as such a kill leaves it: the prize kept, with the id of the letter that is in the mailbox.
        Player.wheelPrize = new WheelPrize { itemId = 100001, count = 1, mailId = letter.mailId };
        // The altered state has to be saved before the kill, since the next start reads the save.
        GameDataManager.SavePlayerData();
        game.Kill();
    }, afterRestart: static game =>
    {
        game.Wait(2);
        // The kept prize names a letter that is already in the mailbox, so the start drops the
        // prize and writes no second letter.
        Assert.Single(LocalDataManager.mailsIns);
        Assert.Null(Player.wheelPrize);
        Assert.False(game.IsOpen<UI_Get_show>());
    });

    /// <summary>Spins for the prize of the slot, and gives the diamonds from before.</summary>
    private static int Spin(GameDriver game, int slot)
    {
        // Returns while the light is still moving; the caller decides whether to wait for the stop
        // or to kill the game first.
        ActivityServer.StandIn(game).Draw = slot;
        OpenWheel(game);
        int diamonds = Player.diamond;
        game.Click<UI_Luckyturntable>("btnVideo");
        return diamonds;
    }

    private static void OpenWheel(GameDriver game)
    {
        game.Click("btnWheel");
        game.Find<UI_Luckyturntable>();
        game.Wait(1);
    }
}
