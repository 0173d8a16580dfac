using System.Globalization;

namespace Brasswick.Game.Battle;

/// <summary>One item that idle runs on a stage may bring, with its amounts and chances for each run length.</summary>
internal sealed class OnhookRewardTemplate
{
    private const int RunLengths = 4;
    private const int FirstRate = 1 + 2 * RunLengths;
    private const int Certain = 100;

    public readonly int id;

    /// <summary>A minimum and a maximum for each run length.</summary>
    public readonly int[] dropRange;

    /// <summary>The chance in percent for each run length.</summary>
    public readonly int[] dropRate;

    /// <param name="content">Thirteen numbers between commas: the item, the four ranges, the four chances.</param>
    public OnhookRewardTemplate(string content)
    {
        int[] numbers = Array.ConvertAll(content.Split(','), part => int.Parse(part, CultureInfo.InvariantCulture));
        if (numbers.Length != FirstRate + RunLengths)
            throw new FormatException($"The idle reward \"{content}\" is not {FirstRate + RunLengths} numbers.");

        id = numbers[0];
        dropRange = numbers[1..FirstRate];
        dropRate = numbers[FirstRate..];
    }

    /// <summary>Rolls the amount of one run. The maximum itself only comes up when it equals the minimum.</summary>
    public int GetCount(int timeIndex)
    {
        int min = dropRange[2 * timeIndex];
        int max = Math.Max(min, dropRange[2 * timeIndex + 1]);
        return MathTools.GetRandom(Certain) < dropRate[timeIndex] ? MathTools.GetRandom(min, max) : 0;
    }
}
