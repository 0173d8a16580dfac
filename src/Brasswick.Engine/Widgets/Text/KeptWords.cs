using System.Text;

namespace Brasswick.Engine.Widgets;

/// <summary>
/// Words that a line never breaks inside, such as the names of things in Chinese, which has no spaces to break at:
/// 铁匠铺 broken as 铁匠 over 铺 reads as two words.
/// </summary>
internal sealed class KeptWords
{
    /// <summary>Longer runs are not words but sentences, which may break where Chinese breaks.</summary>
    public const int LongestWord = 12;

    private readonly HashSet<string> words = [];
    private int longest;

    public static KeptWords Current => Runtime.Current.Service<KeptWords>();

    public void Set(IEnumerable<string> kept)
    {
        words.Clear();
        longest = 0;
        foreach (string word in kept)
        {
            int length = word.EnumerateRunes().Count();
            if (length is < 2 or > LongestWord || !word.EnumerateRunes().All(Rune.IsLetterOrDigit))
                continue;
            words.Add(word);
            longest = Math.Max(longest, length);
        }
    }

    /// <summary>
    /// Marks the characters that continue a word begun before them: <paramref name="inside"/>[i] is true where no
    /// line may start. Where two words overlap, as 建造中 and 中餐厅 in 建造中餐厅, both stay whole.
    /// </summary>
    public void MarkInside(ReadOnlySpan<Rune> text, Span<bool> inside)
    {
        if (words.Count == 0)
            return;

        HashSet<string>.AlternateLookup<ReadOnlySpan<char>> lookup = words.GetAlternateLookup<ReadOnlySpan<char>>();
        Span<char> buffer = stackalloc char[2 * LongestWord];
        for (int start = 0; start < text.Length; start++)
        {
            (int found, int chars) = (0, 0);
            for (int length = 1; length <= longest && start + length <= text.Length; length++)
            {
                Rune rune = text[start + length - 1];
                if (!Rune.IsLetterOrDigit(rune))
                    break;
                chars += rune.EncodeToUtf16(buffer[chars..]);
                if (length > 1 && lookup.Contains(buffer[..chars]))
                    found = length;
            }

            inside[(start + 1)..(start + Math.Max(found, 1))].Fill(true);
        }
    }
}
