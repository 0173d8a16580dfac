/*
 * Turns tagged text into a flat list of characters, each with the colour and size in force where
 * it stands. Parse offers each possible tag to Apply, which changes one of two stacks or refuses
 * it, and a refused tag is read as characters. Colours and sizes nest separately, so their tags
 * may cross.
 */
using System.Globalization;
using System.Text;

namespace Brasswick.Engine.Widgets;

/// <summary>A character with the colour and the font size that the tags around it ask for, if they do.</summary>
public readonly record struct StyledRune(Rune Rune, Color? Color = null, float? Size = null);

/// <summary>Reads nested colour and size tags. Whatever is not a well-formed tag is text.</summary>
public static class Markup
{
    private const string ColorTag = "<color=";
    private const string SizeTag = "<size=";

    public static List<StyledRune> Plain(string text) => [.. text.EnumerateRunes().Select(rune => new StyledRune(rune))];

    /// <summary>The text as the player reads it.</summary>
    public static string Strip(string text) => string.Concat(Parse(text).Select(styled => styled.Rune));

    public static List<StyledRune> Parse(ReadOnlySpan<char> text)
    {
        List<StyledRune> runes = new(text.Length);
        // The null at the bottom stands for no open tag; Apply never pops it, so Peek cannot fail.
        Stack<Color?> colors = new([null]);
        Stack<float?> sizes = new([null]);
        while (!text.IsEmpty)
        {
            // Without a '>' IndexOf gives -1, the slice is empty and the '<' is text.
            ReadOnlySpan<char> tag = text[0] == '<' ? text[..(text.IndexOf('>') + 1)] : [];
            int length = tag.Length;
            if (tag.IsEmpty || !Apply(tag, colors, sizes))
            {
                // Takes one character of a refused tag, so in "<<size=30>" the first '<' shows and
                // the tag after it still works.
                Rune.DecodeFromUtf16(text, out Rune rune, out length);
                if (rune.Value != '\r')
                    runes.Add(new StyledRune(rune.Value == '\t' ? new Rune(' ') : rune, colors.Peek(), sizes.Peek()));
            }

            text = text[length..];
        }

        return runes;
    }

    private static bool Apply(ReadOnlySpan<char> tag, Stack<Color?> colors, Stack<float?> sizes)
    {
        if (tag is "</color>")
            return colors.Count > 1 && colors.TryPop(out _);
        if (tag is "</size>")
            return sizes.Count > 1 && sizes.TryPop(out _);

        // A size must be 1 to 255: with 0 or 300 the tag shows as text.
        if (tag.StartsWith(ColorTag) && Color.TryParse(tag[ColorTag.Length..^1], out Color color))
            colors.Push(color);
        else if (tag.StartsWith(SizeTag) && byte.TryParse(tag[SizeTag.Length..^1], CultureInfo.InvariantCulture, out byte size) && size > 0)
            sizes.Push(size);
        else
            return false;
        return true;
    }
}
