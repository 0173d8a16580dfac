/*
 * Drives the window layer as a player's session would: a test opens windows, reminders, tips or
 * counters, lets game time pass, then reads what is on the screen. Each test hands a static lambda
 * to Scenario, which passes it the GameDriver; some start in a town, the others from WithTables.
 * The waits are part of what is tested, since they place the checks just before or after something
 * closes, changes or arrives.
 */
namespace Brasswick.Tests.Game.UI;

public sealed class PanelFrameworkTests
{
    [Fact]
    public void Close_callbacks_run_once_and_the_gate_opens_a_moment_after_closing() => Scenario.WithTables(static game =>
    {
        UIManager ui = UIManager.Instance;
        List<string> calls = [];
        ui.OpenUI<UI_set>(() => calls.Add("first"));
        // UI_set is already open here, so this callback is dropped; the second CloseUI likewise
        // finds nothing to close and runs nothing. That is why calls holds just "first".
        ui.OpenUI<UI_set>(() => calls.Add("second"));
        ui.CloseUI<UI_set>();
        ui.CloseUI<UI_set>();
        // The two waits bracket the delay: 0.25 s after closing, the window is gone but buildings
        // cannot be clicked yet; at 0.35 s they can.
        game.Wait(0.25);
        Assert.Equal(["first"], calls);
        Assert.False(ui.CanClickBuilding || ui.isOpen || game.IsOpen<UI_set>());
        game.Wait(0.1);
        Assert.True(ui.CanClickBuilding);
    });

    [Fact]
    public void A_window_under_another_shows_no_close_button_until_the_one_on_top_has_gone() => Scenario.Play(Towns.Grown, static game =>
    {
        // A button counts when its own alpha times AlphaAbove is positive, so one that is opaque
        // itself but lies under something faded out is not counted.
        static int CloseButtonsSeen() => Scene.Root.GetAllBelow<Window>()
            .Count(window => window.IsRunning && window.CloseButton.Alpha * window.CloseButton.AlphaAbove > 0);

        game.ClickBuilding(SMALLTYPES.Farm);
        Assert.Equal(1, CloseButtonsSeen());
        game.ClickText(TextConstant.panel_upgrade);
        Assert.Equal(1, CloseButtonsSeen());
        Assert.True(game.Find<UI_build_hh_update>().GetAllBelow<Window>().Single().CloseButton.Alpha > 0);
        game.Click("btn_Cancel");
        Assert.Equal(1, CloseButtonsSeen());
    });

    [Fact]
    public void The_loading_window_closes_when_progress_lands_exactly_on_its_end() => Scenario.WithTables(static game =>
    {
        bool finished = false;
        UIManager.Instance.ShowLoadingWindow(5, () => finished = true);
        // Five updates against an end of 5 reach the end without passing it, so closing must not
        // wait for progress to go beyond.
        for (int i = 0; i < 5; i++)
            UIManager.Instance.UpdateLoadingWindow();
        game.Wait(TimeSpan.FromSeconds(3));
        Assert.True(finished && !game.IsOpen<UI_Loading>());
    });

    [Fact]
    public void No_rewards_open_nothing_and_late_ones_join_those_on_show() => Scenario.WithTables(static game =>
    {
        UI_Get_show.ShowRewards([], false);
        Assert.False(UIManager.Instance.isOpen);

        UI_Get_show.ShowRewards([new() { itemId = GameConfig.GOLDCOINID, count = 5 }], false);
        game.Wait(0.8);
        UI_Get_show.ShowRewards(
            [new() { itemId = 1000, count = 1, itemtype = GameConfig.ITEMTYPE_HERO, name = "Ada" }, new() { itemId = 1, count = 3, itemtype = 5, name = "Token" }],
            false);
        game.Wait(1.8);
        Assert.Equal(["x5 Gold", "x1 Ada", "x3 Token"], game.Find<UI_Get_show>().GetAllBelow<RewardCell>().Select(game.TextOf));
        game.Screenshot("UI_Get_show_hero");
        game.Click("btnOK");
        Assert.Equal(2, game.Find<BuoyancyPromptManager>().GetAllBelow<TipItem>().Count());
    });

    [Fact]
    public void A_message_shown_over_another_replaces_its_text_and_goes_at_the_first_ones_time() => Scenario.WithTables(static game =>
    {
        UIManager.Instance.ShowTextRemind("first", 2);
        game.Wait(1.2);
        // Asked for at 1.2 s with a length of 3 s, the second message would last until 4.2 s. It
        // keeps the first one's end at 2 s instead: still seen at 1.6 s, gone at 2.2 s.
        UIManager.Instance.ShowTextRemind("second", 3);
        game.Wait(0.4);
        Assert.Equal("second", game.TextOf("textRemindAuto"));
        Assert.True(game.Shows("textRemindAuto"));
        game.Wait(0.6);
        Assert.False(game.Shows("textRemindAuto"));
    });

    [Fact]
    public void A_reminder_over_the_town_keeps_clear_of_the_town_hall_s_signs() => Scenario.Play(Towns.Small, static game =>
    {
        // The town opens on its hall, whose gift stands where a reminder shows.
        UIManager ui = UIManager.Instance;
        // Without signs there would be nothing to overlap and the checks below would prove
        // nothing, so a missing gift ends the test here.
        Rect signs = GameDataManager.GetTownHall()!.SignsOnScreen(Camera.Main!) ?? throw new InvalidOperationException("The hall shows no gift.");
        ui.ShowTextRemind(TextConstant.needhint_needherohouse, 1);
        game.Step();
        Assert.False(game.Find<Widget>("textRemindAuto").ScreenBounds.Overlaps(signs));
        game.Wait(1.5);
        ui.ShowRemind(TextConstant.NotEnoughCoin);
        game.Step();
        Assert.False(game.Find<Widget>("go_Remind").ScreenBounds.Overlaps(signs));
        game.Wait(1.5);

        // Over a window, which hides the signs, a reminder keeps its usual place.
        ui.OpenUI<UI_bag>();
        game.Wait(1);
        ui.ShowTextRemind(TextConstant.needhint_needherohouse, 1);
        game.Step();
        Assert.Equal(Screen.Height / 2 + 230, game.Find<Widget>("textRemindAuto").Position.Y, 0.1f);
    });

    [Fact]
    public void Five_tips_rise_in_turn_and_a_sixth_is_dropped_with_the_layer() => Scenario.WithTables(static game =>
    {
        for (int tip = 1; tip <= 6; tip++)
            UIManager.Instance.ShowTwoTextTip("tip", $"#{tip}");
        List<string> seen = [];
        // The bound on Time.Played ends the loop even if the layer stays open; the check after it
        // then fails instead of the test hanging.
        while (game.IsOpen<BuoyancyPromptManager>() && Time.Played < 10)
        {
            game.Step();
            // Union drops repeats and keeps the order of first sight, so a tip visible for many
            // steps is noted once and the final list gives the order of appearance.
            seen = [.. seen.Union(game.Texts.Where(text => text.StartsWith('#')))];
            Assert.True(seen.Count <= 1 || Time.Played > 0.3);
        }

        Assert.Equal(["#1", "#2", "#3", "#4", "#5"], seen);
        Assert.False(game.IsOpen<BuoyancyPromptManager>());
    });

    [Fact]
    public void Spans_of_time_show_their_largest_units() => Scenario.WithTables(static _ =>
    {
        // GetTime leaves out zero minutes after an hour, so 3600 gives "1h " with its trailing
        // space, and it drops the odd second of 3661. GetTime2 keeps that zero but shows no
        // minutes below 60 seconds.
        Assert.Equal(["0min 0s", "1min 1s", "1h ", "1h 1min "], ((int[])[0, 61, 3600, 3661]).Select(UIBase.GetTime));
        Assert.Equal(["59s", "1min 0s", "1h 0min"], ((int[])[59, 60, 3600]).Select(UIBase.GetTime2));
        Assert.Equal("", UIBase.GetTimeWithHourAndMin(59));
    });

    [Fact]
    public void A_counter_steps_evenly_and_continues_a_count_in_the_same_direction() => Scenario.WithTables(static game =>
    {
        JumpingNumberText counter = UIManager.Instance.Add(new JumpingNumberText(3));
        bool done = false;
        counter.Change(0, 45, null);
        game.Wait(0.5);
        Assert.Equal("022", counter.Shown);
        // Halfway from 0 to 45 is 22.5, shown as 022. The new count sets out from there, so 025
        // appears at once rather than 045, the start it was given.
        counter.Change(45, 90, () => done = true);
        Assert.Equal("025", counter.Shown);
        game.Wait(1.2);
        Assert.Equal(("090", true), (counter.Shown, done));
    });

    [Fact]
    public void Drums_end_on_the_target_however_short_the_numbers() => Scenario.WithTables(static game =>
    {
        JumpingNumbers drums = UIManager.Instance.Add(new JumpingNumbers());
        foreach ((int from, int to) in new[] { (0, 57901233), (55555555, 47901233), (19, 203), (203, 19) })
        {
            drums.Change(from, to);
            game.Wait(TimeSpan.FromSeconds(60));
            Assert.Equal($"{to:00000000}", drums.Shown);
        }
    });

    [Fact]
    public void Small_widgets_shrink_swap_spin_and_fade() => Scenario.WithTables(static game =>
    {
        (Label on, Label off, Image edge) = (Kit.Light("on"), Kit.Light("off"), Kit.Icon("coin", 20).At(Anchors.Left));
        Toggle toggle = new Toggle().Sized(200).With(on, off);
        toggle.Attach(new ButtonScale());
        toggle.Attach(new MyToggle(on, off));
        Rotate spin = edge.Attach(new Rotate());
        UIManager.Instance.With(new SmoothMask(0, 40).Sized(400).With(edge), toggle);

        game.Wait(0.5);
        Assert.Equal(50, spin.angle, 1.5f);
        Assert.Equal(0.25f, edge.Alpha, 0.01f);
        // A rotation set from outside does not last: one step brings it back to 0, although
        // spin.angle stood near 50.
        edge.Rotation = 45;
        game.Step();
        Assert.Equal(0, edge.Rotation);
        // Pressing alone shrinks the toggle to 0.94; the release brings its scale back to exactly
        // 1 and leaves the "on" light showing.
        game.Press(toggle.ScreenBounds.Centre);
        game.Wait(0.3);
        Assert.Equal(0.94f, toggle.Scale.X, 0.001f);
        game.Release();
        game.Wait(0.3);
        Assert.Equal((1, true, false), (toggle.Scale.X, on.Active, off.Active));
    });
}
