namespace Brasswick.ContentBuild.Tables;

/// <summary>Turns the results of growth formulas into figures that look chosen.</summary>
internal static class Curve
{
    /// <summary>Rounds to two significant digits: 1,347 becomes 1,300.</summary>
    public static int Round(double value)
    {
        double step = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(Math.Max(value, 1))) - 1));
        return (int)(Math.Round(value / step) * step);
    }

    /// <summary>The value a fraction of the way along a range, in equal steps.</summary>
    public static int Linear((int First, int Last) range, double along) => Round(double.Lerp(range.First, range.Last, along));

    /// <summary>The value a fraction of the way along a range, in equal factors.</summary>
    public static int Geometric((int First, int Last) range, double along) =>
        range.First == 0 ? 0 : Round(range.First * Math.Pow((double)range.Last / range.First, along));

    /// <summary>Rounds a duration to five seconds, to minutes from five minutes on, and to five minutes from an hour on.</summary>
    public static int RoundSeconds(double seconds)
    {
        int step = seconds switch { < 300 => 5, < 3600 => 60, _ => 300 };
        return Math.Max(1, (int)Math.Round(seconds / step)) * step;
    }
}
