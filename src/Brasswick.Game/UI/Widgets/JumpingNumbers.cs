namespace Brasswick.Game.UI;

/// <summary>Eight drums of digits that turn one after the other, from the units up, while the top bar shows its arrow.</summary>
internal sealed class JumpingNumbers : Stack
{
    private const int Positions = 8;
    private const int Turn = 10;
    private const float oneNumHeight = 36;

    /// <summary>The strips, units first. Each carries the digits twice, so that it can turn past nine.</summary>
    private readonly Stack[] nums0;
    private Routine? rolling;

    public JumpingNumbers()
        : base(Axis.Horizontal)
    {
        Kit.Many(out nums0, Positions, _ => Kit.Column(Enumerable.Range(0, 2 * Turn).Select(Digit))
            .Tight().Tall(2 * Turn * oneNumHeight).Pin(Anchors.Top));
        this.With(Enumerable.Reverse(nums0).Select(strip => new Widget { ClipsChildren = true }.Sized(20, oneNumHeight).With(strip)));
    }

    /// <summary>The seconds that a strip takes for a full turn.</summary>
    public float timeDelay { get; set; } = 5;

    /// <summary>The digits nearest to the windows, with leading zeros.</summary>
    public string Shown =>
        string.Concat(Enumerable.Reverse(nums0).Select(strip => (int)MathF.Round(strip.LocalPosition.Y / oneNumHeight) % Turn));

    public void TestChange() => Change(0, 57901233);

    public void TestChangeSub() => Change(55555555, 47901233);

    public void SetNumberAdd(int number) => Rest(number, 0);

    public void SetNumberSub(int number) => Rest(number, Turn);

    public void Change(int from, int to)
    {
        bool rising = from < to;
        UI_HeadInfo.Instance?.ShowTrend(rising);
        rolling?.Stop();
        Rest(from, rising ? 0 : Turn);
        rolling = Run(Roll(from, to, rising));
    }

    protected override void OnStart() => Log.Info($"Number drums at {nums0[0].Position}, each {2 * Turn * oneNumHeight} tall");

    private static Label Digit(int place) => Kit.Light($"{place % Turn}").Centred().Tall(oneNumHeight);

    private static int DigitAt(int number, int position) => Math.Abs(number / (int)Math.Pow(Turn, position) % Turn);

    /// <summary>How many digits a strip moves, and how many digits' time it takes. One that wraps hands over early.</summary>
    private static (int Steps, int Time) Motion(int from, int to, bool rising) => (rising, from < to) switch
    {
        (true, true) => (to - from, to - from),
        (true, false) => (to - from + Turn, Turn - from),
        (false, true) => (from - to + Turn, Turn - to),
        (false, false) => (from - to, from - to),
    };

    private void Rest(int number, int offset)
    {
        foreach ((int position, Stack strip) in nums0.Index())
        {
            strip.StopTweens();
            strip.LocalPosition = Vector3.UnitY * oneNumHeight * (DigitAt(number, position) + offset);
        }
    }

    private IEnumerable<Wait> Roll(int from, int to, bool rising)
    {
        foreach ((int position, Stack strip) in nums0.Index())
        {
            (int start, int end) = (DigitAt(from, position), DigitAt(to, position));
            if (position == Positions - 1 && start == end)
                break;

            Log.Info($"Rolling digit {position}: {start} to {end}");
            (int steps, int time) = Motion(start, end, rising);
            float seconds = timeDelay / Turn * time;
            strip.MoveLocalTo(strip.LocalPosition + Vector3.UnitY * oneNumHeight * (rising ? steps : -steps), seconds);
            float handOver = steps == 0 ? 0 : seconds * time / steps;
            if (time != steps)
                Log.Info($"Digit {position} hands over after {handOver:0.###} s");
            yield return Wait.Seconds(handOver);
        }

        UI_HeadInfo.Instance?.HideFlag();
    }
}
