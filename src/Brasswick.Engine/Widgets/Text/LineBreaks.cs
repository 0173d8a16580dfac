using System.Text;

namespace Brasswick.Engine.Widgets;

/// <summary>
/// Where a line may end: after spaces and hyphens, and between Chinese characters unless punctuation clings, a word
/// is kept whole or a number stays with its unit. A paragraph does not end on one Chinese character alone: the one
/// before it comes down too.
/// </summary>
internal static class LineBreaks
{
    private const string NeverStartsLine = ",.!?:;%)]}，。、！？：；％）》〉」』】〕〗”’…—～·";
    private const string NeverEndsLine = "([{（《〈「『【〔〖“‘";

    /// <summary>The mark of an ordinal, which stays with the number after it: 第3章.</summary>
    private static readonly Rune Ordinal = new('第');

    /// <summary>Where a line may start: <paramref name="starts"/>[i] is true where a line may start at character i.</summary>
    public static void Find(ReadOnlySpan<Rune> text, KeptWords? words, Span<bool> starts)
    {
        // First the places inside a word, then, in their stead, the places where a line may start.
        starts.Clear();
        words?.MarkInside(text, starts);
        for (int i = 0; i < text.Length; i++)
        {
            starts[i] = i > 0 && !starts[i]
                && (AllowedBetween(text[i - 1], text[i]) || (i > 1 && EndsChineseClause(text[i - 2], text[i - 1], text[i])))
                && !Binds(text[i - 1], text[i]);
        }
    }

    /// <summary>A narrow comma after Chinese closes its clause as a wide one would: 3天,7天 may break before the 7.</summary>
    private static bool EndsChineseClause(Rune word, Rune comma, Rune after) =>
        IsWide(word) && comma.Value is ',' or ';' && !Rune.IsWhiteSpace(after) && !IsIn(NeverStartsLine, after);

    /// <summary>A number stays with what follows it, its unit, and with the ordinal mark before it.</summary>
    private static bool Binds(Rune before, Rune after) =>
        (Rune.IsDigit(before) && !IsIn(NeverEndsLine, after)) || (before == Ordinal && Rune.IsDigit(after));

    public static bool AllowedBetween(Rune before, Rune after)
    {
        if (after.Value == ' ' || IsIn(NeverStartsLine, after) || IsIn(NeverEndsLine, before))
            return false;

        return before.Value == ' ' || (before.Value == '-' && Rune.IsLetter(after)) || IsWide(before) || IsWide(after);
    }

    /// <summary>Chinese characters and punctuation, and the other letters of their width.</summary>
    public static bool IsWide(Rune rune) => rune.Value is (>= 0x2e80 and <= 0xd7ff) or (>= 0xf900 and <= 0xffef) or >= 0x20000;

    /// <summary>A Chinese character rather than its punctuation.</summary>
    public static bool IsIdeograph(Rune rune) => IsWide(rune) && Rune.IsLetter(rune);

    /// <summary>Punctuation that stays with the character before it.</summary>
    public static bool Clings(Rune rune) => IsIn(NeverStartsLine, rune);

    private static bool IsIn(string set, Rune rune) => rune.IsBmp && set.Contains((char)rune.Value);
}
