using System.Text;

namespace Brasswick.Engine.Widgets;

/// <summary>
/// Where a line may end: after spaces and hyphens, and between Chinese characters unless punctuation clings. A
/// paragraph does not end on one Chinese character alone: the one before it comes down too.
/// </summary>
internal static class LineBreaks
{
    private const string NeverStartsLine = ",.!?:;%)]}，。、！？：；％）》〉」』】”’…—～·";
    private const string NeverEndsLine = "([{（《〈「『【“‘";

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
