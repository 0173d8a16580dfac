using System.Globalization;

namespace Brasswick.Game.Core;

/// <summary>How every panel writes a number, the same in all three languages and whatever the machine's culture.</summary>
/// <remarks>
/// Thousands are grouped with commas in Chinese too, as the figures of a Chinese shop or bank are; a panel's own
/// marks around the number (a count's "x" or "X", a fraction's spaces) stay the panel's.
/// </remarks>
internal static class Numbers
{
    /// <summary>50,580.</summary>
    public static string Amount(long value) => value.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>+50,580; a loss keeps its minus sign.</summary>
    public static string Gain(long value) => value < 0 ? Amount(value) : "+" + Amount(value);

    /// <summary>8,600/10,000.</summary>
    public static string Of(long part, long whole) => $"{Amount(part)}/{Amount(whole)}";
}
