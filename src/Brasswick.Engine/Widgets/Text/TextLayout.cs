using System.Runtime.InteropServices;
using System.Text;

namespace Brasswick.Engine.Widgets;

/// <summary>A character in its place: <paramref name="X"/> from its line's start, the baseline down from the text's top.</summary>
internal readonly record struct PlacedRune(Rune Rune, Color? Color, float Size, float X, float Baseline, float LineWidth);

/// <summary>Styled text broken into lines and measured, in canvas units.</summary>
internal sealed class TextLayout
{
    /// <summary>The distance between lines, as a multiple of the font size.</summary>
    public const float LineHeight = 1.28f;

    /// <summary>The room left for a character that no font has, as a multiple of the font size.</summary>
    public const float MissingAdvance = 0.6f;

    /// <summary>How far below a line's top its baseline lies: here capitals and Chinese both look centred.</summary>
    private const float Ascent = 1.01f;

    private const float Tolerance = 0.01f;

    private readonly List<PlacedRune> placed = [];

    /// <param name="scale">Shrinks the whole text, with the sizes that its tags name.</param>
    /// <param name="wrapWidth">Infinite for lines that end only where the text says.</param>
    /// <param name="words">Words that no line breaks inside.</param>
    public TextLayout(
        IGlyphSource glyphs, List<StyledRune> text, float fontSize, float scale, float spacing, float wrapWidth, KeptWords? words = null)
    {
        var cells = new Cell[text.Count];
        foreach ((int i, StyledRune styled) in text.Index())
        {
            float size = (styled.Size ?? fontSize) * scale;
            float? advance = styled.Rune.Value == '\n' ? 0 : glyphs.Advance(styled.Rune);
            if (advance is null)
                MissingGlyph ??= styled.Rune;
            cells[i] = new Cell(styled.Rune, styled.Color, size, (advance ?? MissingAdvance) * size + spacing * scale);
        }

        var lineStarts = new bool[cells.Length];
        if (float.IsFinite(wrapWidth))
            LineBreaks.Find([.. text.Select(styled => styled.Rune)], words, lineStarts);

        for (int start = 0; start < cells.Length;)
        {
            int length = LineLength(cells.AsSpan(start), lineStarts.AsSpan(start), wrapWidth);
            AddLine(cells.AsSpan(start, length));
            start += length;
        }
    }

    public ReadOnlySpan<PlacedRune> Runes => CollectionsMarshal.AsSpan(placed);

    public float Width { get; private set; }

    public float Height { get; private set; }

    /// <summary>The first character that no font has.</summary>
    public Rune? MissingGlyph { get; }

    /// <summary>Whether a word was wider than a line and had to be cut.</summary>
    public bool CutsWord { get; private set; }

    private int LineLength(ReadOnlySpan<Cell> rest, ReadOnlySpan<bool> lineStarts, float wrapWidth)
    {
        (float width, int lastBreak, int breakBefore) = (0, 0, 0);
        for (int i = 0; i < rest.Length; i++)
        {
            if (rest[i].Rune.Value == '\n')
                return i + 1;
            if (i > 0 && lineStarts[i])
                (breakBefore, lastBreak) = (lastBreak, i);

            width += rest[i].Advance;
            if (width > wrapWidth + Tolerance && i > 0 && !rest[i].IsBlank)
            {
                CutsWord |= lastBreak == 0;
                if (lastBreak == 0)
                    return i;

                return breakBefore > 0 && LeavesOneCharacter(rest[breakBefore..], lastBreak - breakBefore, wrapWidth)
                    ? breakBefore
                    : lastBreak;
            }
        }

        return rest.Length;
    }

    /// <summary>
    /// Whether the paragraph would end on a line of one Chinese character and its punctuation, which the word before
    /// it, of <paramref name="wordLength"/> characters, can join: "店吧！" rather than "吧！" alone, and "蛋糕店吧！" where
    /// 蛋糕店 stays whole.
    /// </summary>
    private static bool LeavesOneCharacter(ReadOnlySpan<Cell> lastLine, int wordLength, float wrapWidth)
    {
        (int end, float width) = (0, 0);
        for (; end < lastLine.Length && lastLine[end].Rune.Value != '\n'; end++)
        {
            Cell cell = lastLine[end];
            bool fits = end < wordLength ? Rune.IsLetterOrDigit(cell.Rune)
                : end == wordLength ? LineBreaks.IsIdeograph(cell.Rune)
                : cell.IsBlank || LineBreaks.Clings(cell.Rune);
            if (!fits)
                return false;
            width += cell.IsBlank ? 0 : cell.Advance;
        }

        return end > wordLength && LineBreaks.IsIdeograph(lastLine[wordLength - 1].Rune) && width <= wrapWidth + Tolerance;
    }

    private void AddLine(ReadOnlySpan<Cell> line)
    {
        (float size, float x, float width) = (0, 0, 0);
        foreach (Cell cell in line)
        {
            size = Math.Max(size, cell.Size);
            x += cell.Advance;
            width = cell.IsBlank ? width : x;
        }

        x = 0;
        foreach (Cell cell in line)
        {
            if (!cell.IsBlank)
                placed.Add(new PlacedRune(cell.Rune, cell.Color, cell.Size, x, Height + size * Ascent, width));
            x += cell.Advance;
        }

        Width = Math.Max(Width, width);
        Height += size * LineHeight;
    }

    private readonly record struct Cell(Rune Rune, Color? Color, float Size, float Advance)
    {
        public bool IsBlank => Rune.IsWhiteSpace(Rune);
    }
}
