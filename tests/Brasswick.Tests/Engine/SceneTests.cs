/*
 * Checks the life of nodes and components: the order of their callbacks, routines, scene changes,
 * stalls and changes of parent. Diary writes one word for each callback it receives, and tests
 * compare the words after stepping the engine by hand. Some effects come at once, such as creating
 * and enabling, while starting and the end of a destroyed object wait for a step, so where a test
 * calls Step matters.
 */
namespace Brasswick.Tests.Engine;

public sealed class SceneTests
{
    [Fact]
    public void An_object_is_created_set_up_started_stepped_and_destroyed_in_that_order() => Scenario.WithEngine(static game =>
    {
        Diary diary = Scene.Attach(new Diary());
        diary.Entries.Add("init");
        game.Step();
        diary.Node.Destroy();
        // Destroy only marks the node: the component is still found, and goes through one more
        // step before it is disabled and destroyed. The second of the two steps below adds nothing
        // to the diary.
        Assert.Same(diary, Scene.Find<Diary>());
        game.Step(2);

        Assert.Equal("create enable init start step late step late disable destroy", string.Join(' ', diary.Entries));
        Assert.Null(Scene.Find<Diary>());
        Assert.Null(diary.Alive());
    });

    [Fact]
    public void A_hidden_object_is_created_but_starts_only_when_shown_and_steps_once_however_often_it_is_toggled() =>
        Scenario.WithEngine(static game =>
        {
            Node parent = Scene.Add(new Node { Active = false });
            Diary diary = parent.Add(new Node()).Attach(new Diary());
            game.Step();
            Assert.Equal(["create"], diary.Entries);

            (parent.Active, parent.Active, parent.Active) = (true, false, true);
            // Each of the three assignments above has already called OnEnable or OnDisable by now,
            // while OnStart waited for this step and comes once.
            game.Step();
            Assert.Equal("create enable disable enable start step late", string.Join(' ', diary.Entries));
        });

    [Fact]
    public void A_successor_is_found_while_the_object_it_replaces_is_still_on_its_way_out() => Scenario.WithEngine(static _ =>
    {
        Scene.Attach(new Diary()).Node.Destroy();
        Assert.Same(Scene.Attach(new Diary()), Scene.Find<Diary>());
    });

    [Fact]
    public void A_failing_component_or_routine_is_logged_and_stops_nothing_else() => Scenario.WithEngine(static game =>
    {
        game.Log.Allow("failed");
        // Added before the diary, so an exception that ended the round of steps would keep the
        // diary from its own. Three exceptions are expected: one from the routine, and one from
        // OnStep in each of two steps, since a failing component goes on being stepped.
        Scene.Attach(new Faulty()).After(0, static () => throw new InvalidOperationException());
        Diary diary = Scene.Attach(new Diary());
        game.Step(2);

        Assert.Equal(2, diary.Entries.Count(entry => entry == "step"));
        Assert.Equal(3, game.Log.Lines.Count(line => line.Kind == LogKind.Exception));
    });

    [Fact]
    public void Routines_wait_as_asked_and_end_with_their_owner() => Scenario.WithEngine(static game =>
    {
        List<int> frames = [];
        int first = Time.Frame;
        Node owner = Scene.Add(new Node());
        owner.Run(Script());
        game.Step(120);
        owner.Destroy();
        game.Step(200);
        // Run executes the script up to its first wait at once, which gives 0. NextStep resumes in
        // step 1, the first EndOfStep at the end of that same step, and the second at the end of
        // step 2. One second later is step 102; the owner is destroyed after step 120, so 202
        // never comes.
        Assert.Equal([0, 1, 1, 2, 102], frames);

        IEnumerable<Wait> Script()
        {
            foreach (Func<Wait> wait in (Func<Wait>[])[() => Wait.NextStep, () => Wait.EndOfStep, () => Wait.EndOfStep])
            {
                frames.Add(Time.Frame - first);
                yield return wait();
            }

            while (true)
            {
                frames.Add(Time.Frame - first);
                yield return Wait.Seconds(1);
            }
        }
    });

    [Fact]
    public void A_held_scene_takes_over_when_released_and_spares_the_survivors() => Scenario.WithEngine(static game =>
    {
        Node survivor = Scene.Add(new Node { SurvivesSceneChange = true }), casualty = Scene.Add(new Node());
        Scene.Register("next", static () => Scene.Add(new Node("arrival")));
        SceneLoad load = Scene.Load("next", held: true);
        game.Step(5);
        Assert.False(casualty.IsDestroyed);

        // Five steps changed nothing while the load was held; once released, a single step makes
        // the whole change.
        load.IsHeld = false;
        game.Step();
        Assert.Equal((true, false, "next"), (casualty.IsDestroyed, survivor.IsDestroyed, Scene.Name));
        Assert.NotNull(Scene.Root.Find("arrival"));
    });

    /// <summary>
    /// Half a second is made up in 50 steps of 0.01, and the 0.005 left over falls within the
    /// tolerance. Ten minutes get one step and the away and return callbacks instead. A forgiven
    /// stall also gets one step, but forgiving does not hide a long absence. In all four cases the
    /// clock moves on by the whole stall.
    /// </summary>
    [Theory]
    [InlineData(0.505, 50, false, false)]
    [InlineData(600, 1, true, false)]
    [InlineData(0.505, 1, false, true)]
    [InlineData(600, 1, true, true)]
    public void A_short_stall_is_caught_up_on_and_a_long_one_is_time_away(double stall, int steps, bool isAway, bool isForgiven) => Scenario.WithEngine(_ =>
    {
        Diary diary = Scene.Attach(new Diary());
        // Starts the diary first, so that the frames counted below belong to the stall alone.
        Runtime.Current.Step();
        if (isForgiven)
            Time.ForgiveStall();
        (int frame, double start) = (Time.Frame, Time.SinceStart);
        Runtime.Current.Advance(stall);

        Assert.Equal(steps, Time.Frame - frame);
        Assert.Equal(stall, Time.SinceStart - start, tolerance: Runtime.StepSeconds);
        Assert.Equal(isAway, diary.Entries.Contains("away") && diary.Entries.Contains("return"));
    });

    [Fact]
    public void A_node_keeps_its_world_position_when_adopted_by_a_moved_turned_and_mirrored_parent() => Scenario.WithEngine(static _ =>
    {
        Node parent = Scene.Add(new Node { LocalPosition = new Vector3(3, 4, 5), Rotation = 90, Scale = new Vector2(-2, 2) });
        Node child = parent.Adopt(Scene.Add(new Node { LocalPosition = new Vector3(1, 2, 3) }));
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 2, 3), child.Position), tolerance: 1e-4f);
    });

    private sealed class Faulty : Component
    {
        protected override void OnStep() => throw new InvalidOperationException();
    }

    private sealed class Diary : Component
    {
        public List<string> Entries { get; } = [];

        protected override void OnCreate() => Entries.Add("create");

        protected override void OnEnable() => Entries.Add("enable");

        protected override void OnStart() => Entries.Add("start");

        protected override void OnStep() => Entries.Add("step");

        protected override void OnLateStep() => Entries.Add("late");

        protected override void OnDisable() => Entries.Add("disable");

        protected override void OnDestroy() => Entries.Add("destroy");

        protected override void OnAway() => Entries.Add("away");

        protected override void OnReturn() => Entries.Add("return");
    }
}
