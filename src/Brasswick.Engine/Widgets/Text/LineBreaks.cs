using System.Text;

namespace Brasswick.Engine.Widgets;

/// <summary>Where a line may end: after spaces and hyphens, and between Chinese characters unless punctuation clings.</summary>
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

    private static bool IsIn(string set, Rune rune) => rune.IsBmp && set.Contains((char)rune.Value);
}
