/*
 * Feeds mouse, wheel and key input to a running engine and checks which gestures, widgets and
 * shapes it reaches; the last test moves triggers through each other instead. A Listener attached
 * to the scene writes down each gesture as a word, in order of arrival, and keeps the latest tap
 * so that a test can ask what it selected.
 */
using Brasswick.Engine.Physics;

namespace Brasswick.Tests.Engine;

public sealed class InputTests
{
    /// <summary>
    /// A widget added without a position lies here, so a click at this point meets it.
    /// </summary>
    private static readonly Vector2 Middle = Screen.Reference / 2;

    [Fact]
    public void No_click_is_lost_when_many_arrive_within_one_step() => Scenario.WithEngine(static game =>
    {
        Listener listener = Scene.Attach(new Listener());
        // Even events press and odd ones release, all at one spot and all queued before the first
        // step. That makes 20 taps, and every second one also counts as a double tap, which makes
        // 10.
        for (int i = 0; i < 40; i++)
            Runtime.Current.Enqueue(new InputEvent.ButtonChanged(MouseButton.Left, IsDown: i % 2 == 0, new Vector2(100)));
        game.Step(50);
        Assert.Equal((20, 10), (listener.Heard.Count(name => name == "tap"), listener.Heard.Count(name => name == "double")));
    });

    [Fact]
    public void The_mouse_makes_long_presses_drags_and_pinches() => Scenario.WithEngine(static game =>
    {
        Listener listener = Scene.Attach(new Listener());
        game.Hold(Middle);
        game.Press(Middle);
        game.MoveTo(Middle + new Vector2(300, 0));
        game.Step(3);
        game.Release();
        game.Wheel(Middle, 2);

        Assert.Equal(["long", "tap", "Started", "Updated", "Ended", "swipe", "pinch 1"], listener.Heard.Distinct());
        // Distinct hides repeats above, so they are counted here. The pointer rests during the
        // three steps before the release, and each of them must still report the drag.
        Assert.True(listener.Heard.Count(name => name == "Updated") >= 3, "A resting drag goes on reporting.");
    });

    [Fact]
    public void A_tap_selects_the_nearest_shape_and_knows_when_a_widget_was_in_the_way() => Scenario.WithEngine(static game =>
    {
        Listener listener = Scene.Attach(new Listener());
        Scene.Add(new Camera { LocalPosition = new Vector3(10, 0, 0) });
        // The three shapes cover the same area, x from 11 to 13 and y from 0 to 2, so depth alone
        // decides. The nearest is added between the others, so that neither the first nor the last
        // added would pass for it.
        foreach ((string name, float depth) in new[] { ("far", 2f), ("near", 1f), ("farther", 3f) })
            Scene.Add(new Node(name) { LocalPosition = new Vector3(12, 1, depth) }).Attach(new PickShape(new Rect(-1, -1, 2, 2)));

        game.ClickWorld(new Vector3(12.5f, 1.5f, 0));
        Assert.Equal(("near", false), (listener.LastTap.Selection?.Name, listener.LastTap.BeganOverInterface));

        Scene.Add(new Canvas("hud")).Add(new Widget { Width = 100, Height = 100, BlocksPointer = true });
        game.Click(Middle);
        Assert.Equal((null, true), (listener.LastTap.Selection, listener.LastTap.BeganOverInterface));
    });

    [Fact]
    public void A_blocker_keeps_the_pointer_and_Escape_from_a_widget_until_that_is_lifted() => Scenario.WithEngine(static game =>
    {
        int escapes = 0;
        Canvas canvas = Scene.Add(new Canvas("hud"));
        Widget below = canvas.Add(new Widget { Width = 100, Height = 100, BlocksPointer = true, EscapeAction = () => escapes++ });
        // The blocker has no escape action of its own, yet Escape must not fall through it to the
        // widget below.
        Widget blocker = canvas.Add(new Widget { StretchX = true, StretchY = true, BlocksPointer = true });
        game.PressKey(Key.Escape);
        Assert.Equal((blocker, 0), (Pointer.WidgetAt(Middle), escapes));

        below.IsLifted = true;
        game.PressKey(Key.Escape);
        Assert.Equal((below, 1), (Pointer.WidgetAt(Middle), escapes));
    });

    [Fact]
    public void Triggers_report_entering_and_leaving_once_each() => Scenario.WithEngine(static game =>
    {
        List<string> heard = [];
        Trigger gate = Scene.Attach(new Trigger(new Rect(5, -1, 1, 2)));
        gate.Entered += _ => heard.Add("in");
        gate.Exited += _ => heard.Add("out");
        Node arrow = Scene.Attach(new Trigger(new Rect(0, 0, 1, 0.1f))).Node;
        // The arrow moves from 0 to 10 in steps of 0.1. Its front reaches the gate at 5 after some
        // 40 steps and its back leaves at 6 after some 60, so about 20 steps of overlap must give
        // a single "in".
        for (int step = 0; step < 100; step++)
        {
            arrow.LocalPosition += Vector3.UnitX * 0.1f;
            game.Step();
        }

        Assert.Equal(["in", "out"], heard);
    });

    private sealed class Listener : Component, IGestureListener
    {
        public List<string> Heard { get; } = [];

        public Gesture LastTap { get; private set; }

        public void OnTap(Gesture tap)
        {
            LastTap = tap;
            Heard.Add("tap");
        }

        public void OnDoubleTap(Gesture tap) => Heard.Add("double");

        public void OnLongPress(Gesture press) => Heard.Add("long");

        public void OnDrag(Gesture drag) => Heard.Add($"{drag.Phase}");

        public void OnSwipe(Gesture swipe) => Heard.Add("swipe");

        public void OnPinch(Gesture pinch)
        {
            // The start and end of a pinch are left out, so that only the amount is heard.
            if (pinch.Phase == GesturePhase.Updated)
                Heard.Add($"pinch {pinch.PinchCentimetres}");
        }
    }
}
