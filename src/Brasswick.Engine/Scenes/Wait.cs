namespace Brasswick.Engine.Scenes;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    /// <summary>Covers the rounding that adding up hundredths leaves.</summary>
    private const double Tolerance = 1e-4;

    private readonly int frame;
    private readonly double time;
    private readonly Func<bool>? condition;

    private Wait(int frame, double time = 0, Func<bool>? condition = null, bool endOfStep = false)
    {
        (this.frame, this.time, this.condition, IsEndOfStep) = (frame, time, condition, endOfStep);
    }

    public static Wait NextStep => new(Time.Frame + 1);

    /// <summary>After the late step: of this step, or of the next for a routine that is already there.</summary>
    public static Wait EndOfStep => new(Time.Frame, endOfStep: true);

    internal bool IsEndOfStep { get; }

    internal bool IsOver => Time.Frame >= frame && Time.Played + Tolerance >= time && (condition?.Invoke() ?? true);

    public static Wait Seconds(float seconds) => new(Time.Frame + 1, Time.Played + seconds);

    public static Wait Until(Func<bool> condition) => new(Time.Frame, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
