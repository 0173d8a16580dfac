/*
 * Plays tweens, shakes, animators and figures on nodes of a running engine and compares their
 * state after a counted number of steps. A hundred steps make one second, so the durations, given
 * in seconds, tell which moment an assertion looks at. Callbacks add to lists or counters, which
 * show order and repetition that a final position would not.
 */
using Brasswick.Engine.Animation;

namespace Brasswick.Tests.Engine;

public sealed class AnimationTests
{
    [Fact]
    public void No_easing_jumps_anywhere_on_its_way_from_0_to_1() => Assert.All(Enum.GetValues<Ease>(), static ease =>
        Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.Apply(i / 1000f), ease.Apply((i + 1) / 1000f), tolerance: 0.05f)));

    [Fact]
    public void A_sequence_plays_in_order_from_each_turns_own_start_and_can_be_played_again() => Scenario.WithEngine(static game =>
    {
        Node node = Scene.Add(new Node());
        List<string> calls = [];
        Tween sequence = node.Sequence()
            .Then(node.RotateTo(10, 1)).With(node.FadeTo(0, 0.5f))
            .Call(() => calls.Add($"at {node.Rotation}"))
            .Pause(1)
            .Then(node.RotateTo(30, 1).Eased(Ease.Linear))
            .OnComplete(() => calls.Add("done"));

        // 2.5 seconds in: one for the turn to 10, one for the pause, and half of the turn from 10
        // to 30, which gives 20.
        game.Step(250);
        Assert.Equal(0, node.Alpha);
        Assert.Equal(20, node.Rotation, tolerance: 0.1f);
        game.Step(50);
        sequence.Restart();
        game.Step(400);
        Assert.Equal(["at 10", "done", "at 10", "done"], calls);
    });

    [Fact]
    public void A_tween_goes_back_and_forth_survives_a_long_step_and_dies_with_its_node() => Scenario.WithEngine(static game =>
    {
        Node node = Scene.Add(new Node());
        int passes = 0;
        node.RotateTo(100, 1).Eased(Ease.Linear).Loop(backAndForth: true).OnLoop(() => passes++);
        // One step of 3.25 seconds holds three whole passes, to 100, to 0 and to 100, and a
        // quarter of the way back, hence 75 and three calls of OnLoop.
        Runtime.Current.Step(3.25);
        Assert.Equal(75, node.Rotation, tolerance: 0.1f);

        node.Destroy();
        game.Step(300);
        Assert.Equal(3, passes);
    });

    [Fact]
    public void Overlapping_shakes_leave_a_node_where_its_path_ends() => Scenario.WithEngine(static game =>
    {
        Node node = Scene.Add(new Node());
        node.FollowPath([new Vector3(1, 5, 0), new Vector3(4, 0, 0)], 0.2f);
        game.Step(20);
        node.Shake(3, 0.5f);
        game.Step(13);
        // The second shake starts while the first still displaces the node. Taking that displaced
        // position for its resting place would leave the node beside the path's end once both are
        // over.
        node.Shake(3, 0.5f);
        Assert.NotEqual(new Vector3(4, 0, 0), node.Position);
        game.Step(60);
        Assert.Equal(0, Vector3.Distance(new Vector3(4, 0, 0), node.Position), tolerance: 1e-3f);
    });

    [Fact]
    public void An_animator_holds_the_last_pose_while_its_time_runs_past_1() => Scenario.WithEngine(static game =>
    {
        Node node = Scene.Add(new Node());
        Animator animator = node.Attach(new Animator { Speed = 2 }).Add("fade", 1, t => node.Alpha = 1 - t);
        animator.Play("fade");
        game.Step(75);
        Assert.Equal(0, node.Alpha);
        Assert.Equal(1.5f, animator.NormalizedTime, tolerance: 0.01f);
    });

    [Fact]
    public void A_figure_reports_each_event_once_a_pass_and_completes_after_its_play_count() => Scenario.WithEngine(static game =>
    {
        List<string> heard = [];
        RigClip swing = new("swing", 1, 0, [], [new RigEvent(0, "lift"), new RigEvent(0.5f, "hit")]);
        Figure figure = Scene.Add(new Figure(new Rig(new RigData("smith", [], [swing]), static _ => null!)) { TimeScale = 2 });
        figure.FrameEvent += heard.Add;
        figure.Completed += heard.Add;
        // Starting at 0.25 skips the first pass's lift at 0, so only the second pass reports one.
        // The clip's own name comes last, from Completed.
        figure.Play("swing", playTimes: 2, startAt: 0.25f);
        game.Step(200);

        Assert.Equal(["hit", "lift", "hit", "swing"], heard);
        Assert.False(figure.IsPlaying);
    });
}
