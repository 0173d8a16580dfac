using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Brasswick.Tests.Harness;

internal sealed partial class GameDriver
{
    /// <summary>Looks at the game after each step of its clock, whatever the script is doing.</summary>
    public Action? AfterEachStep { get; set; }

    /// <summary>Runs steps of the usual length.</summary>
    public void Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
            StepBy(Runtime.StepSeconds);
    }

    /// <param name="step">A longer step gets through a long wait sooner; up to a second suits the game's timers.</param>
    public void Wait(double seconds, double step = Runtime.StepSeconds)
    {
        for (double left = seconds; left > Runtime.StepSeconds / 2; left -= step)
            StepBy(Math.Min(step, left));
    }

    /// <summary>Minutes and hours, in steps of one second.</summary>
    public void Wait(TimeSpan time) => Wait(time.TotalSeconds, step: 1);

    /// <summary>Fails when the condition has not come true within so many seconds of game time.</summary>
    public void WaitUntil(
        Func<bool> condition,
        double within = 30,
        double step = Runtime.StepSeconds,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!HappensWithin(within, condition, step))
            Assert.Fail($"After {within} s, still waiting for {what}");
    }

    /// <summary>The machine sleeps: time passes with no steps, and the game is told when it wakes.</summary>
    public void GoAway(TimeSpan time)
    {
        Clock.Now += time;
        runtime.SkipAway(time.TotalSeconds);
        Step();
    }

    private bool HappensWithin(double seconds, Func<bool> condition, double step = Runtime.StepSeconds)
    {
        for (double waited = 0; !condition(); waited += step)
        {
            if (waited >= seconds)
                return false;
            StepBy(step);
        }

        return true;
    }

    private void StepBy(double seconds)
    {
        if (HasQuit)
            return;

        Clock.Now += TimeSpan.FromSeconds(seconds);
        long start = Stopwatch.GetTimestamp();
        runtime.Step(seconds);
        AfterEachStep?.Invoke();
        if (RealTime.IsOn)
            RealTime.Add(seconds <= Runtime.StepSeconds ? "steps of 0.01 s" : seconds < 1 ? "longer steps" : "steps of 1 s", Stopwatch.GetTimestamp() - start, seconds);
        Log.FailOnFaults();
    }
}
