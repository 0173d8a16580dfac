using System.Globalization;

namespace Brasswick.Game.Core;

/// <summary>Reads the lists that data files pack into one text. An empty text is an empty list.</summary>
internal static class Packed
{
    public static string[] Texts(string text, char separator = '|') => text.Length == 0 ? [] : text.Split(separator);

    public static int[] Ints(string text, char separator = ',') => [.. Texts(text, separator).Select(number => int.Parse(number, CultureInfo.InvariantCulture))];

    /// <summary>Comma-separated numbers in whole groups of <paramref name="size"/>, such as (id, count) pairs.</summary>
    public static int[][] Groups(string text, int size)
    {
        int[] numbers = Ints(text);
        return numbers.Length % size == 0
            ? [.. numbers.Chunk(size)]
            : throw new FormatException($"\"{text}\" is not made of groups of {size}.");
    }
}
