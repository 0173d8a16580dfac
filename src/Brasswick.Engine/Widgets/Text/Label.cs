using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Brasswick.Engine.Widgets;

/// <summary>Text with colour and size tags. It asks for the room it needs, and shrinks to fit the room it gets.</summary>
public partial class Label : Widget
{
    /// <summary>Text never shrinks below this size; it overflows instead.</summary>
    public const float SmallestSize = 20;

    /// <summary>How far a Chinese name shrinks to stay on one line before it wraps after all.</summary>
    private const float NameShrink = 0.75f;

    private const int LongestName = 12;

    /// <summary>How much of a line's height is leading, and may stick out of the box unseen.</summary>
    private const float Leading = 0.25f;

    /// <summary>Chinese closes a cut with its own ellipsis, whose dots sit in the middle of the line.</summary>
    private static readonly Rune WideEllipsis = new('…');

    /// <summary>Other writing closes it with three full stops on the baseline.</summary>
    private static readonly Rune FullStop = new('.');

    private List<StyledRune>? runes;
    private TextLayout? unwrapped;
    private (float Width, TextLayout Layout)? wrapped;
    private (Vector2 Room, TextLayout Layout, bool Fits)? fitted;

    public Label(string text, TextStyle style)
    {
        (Text, Style) = (text, style);
    }

    /// <summary>Whether characters that the two Chinese scripts share are drawn in their traditional form.</summary>
    public static bool PrefersTraditional
    {
        get => GlyphCache.Current.PrefersTraditional;
        set => GlyphCache.Current.PrefersTraditional = value;
    }

    /// <summary>
    /// Names that no line breaks inside, in texts laid out from now on: a Chinese line may otherwise break between any
    /// two characters.
    /// </summary>
    public static void KeepWhole(IEnumerable<string> words) => KeptWords.Current.Set(words);

    [AllowNull]
    public string Text { get; set => Reflow(ref field, value ?? ""); } = "";

    /// <summary>The text without its tags.</summary>
    public string PlainText => IsRich ? Markup.Strip(Text) : Text;

    /// <summary>Setting it also resets <see cref="Color"/> and <see cref="Visual.Outline"/>.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            Reflow(ref field, value);
            (Color, Outline) = (value.Color, value.Outline);
        }
    }

    public Color Color { get; set; }

    /// <summary>Where the lines sit in the box; see <see cref="Anchors"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchors.Left;

    /// <summary>Prefers more lines to smaller letters. Other labels wrap only as a last resort.</summary>
    public bool Wraps { get; set => Reflow(ref field, value); }

    /// <summary>When off, tags are shown as they stand, as in what a player typed.</summary>
    public bool IsRich { get; set => Reflow(ref field, value); } = true;

    public float LetterSpacing { get; set => Reflow(ref field, value); }

    /// <summary>
    /// Keeps to one line: a text that is too long for its box even at the smallest size is cut where it runs out,
    /// and ends in an ellipsis. <see cref="Text"/> keeps it whole.
    /// </summary>
    public bool Shortens { get; set => Reflow(ref field, value); }

    /// <summary>Whether the text sticks out of its box even at the smallest size.</summary>
    public bool Overflows => !Fitted.Fits;

    /// <summary>Where the letters stand on screen, which may be less than the label's box.</summary>
    public Rect ScreenTextBounds
    {
        get
        {
            (TextLayout layout, Rect box) = (Fitted.Layout, Box.Shrunk(Padding));
            var size = Vector2.Min(box.Size, new Vector2(layout.Width, layout.Height));
            var text = new Rect(box.Min + (box.Size - size) * Alignment, size);
            return text.Transformed(WorldMatrix);
        }
    }

    /// <summary>The size of its smallest letters on the screen, after it shrank to fit and with every scale above it.</summary>
    public float ScreenLetterSize
    {
        get
        {
            float smallest = Style.Size;
            foreach (PlacedRune rune in Fitted.Layout.Runes)
                smallest = Math.Min(smallest, rune.Size);
            Matrix3x2 world = WorldMatrix;
            return smallest * MathF.Sqrt(Math.Abs(world.GetDeterminant()));
        }
    }

    /// <summary>The characters as they are drawn, after any cut.</summary>
    internal string ShownText => string.Concat(Fitted.Layout.Runes.ToArray().Select(rune => rune.Rune.ToString()));

    /// <summary>The first character that no font has.</summary>
    public Rune? MissingGlyph => Unwrapped.MissingGlyph;

    private TextLayout Unwrapped => unwrapped ??= Lay(1, float.PositiveInfinity);

    private (Vector2 Room, TextLayout Layout, bool Fits) Fitted
    {
        get
        {
            Vector2 room = Box.Shrunk(Padding).Size;
            if (fitted is not { } known || known.Room != room)
                fitted = known = Fit(room);
            return known;
        }
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        TextLayout layout = Unwrapped;
        if (Wraps && layout.Width > room.X)
        {
            if (wrapped is not { } known || known.Width != room.X)
                wrapped = known = (room.X, Lay(1, room.X));
            layout = known.Layout;
        }

        float height = Math.Max(layout.Height, Style.Size * TextLayout.LineHeight);
        return Vector2.Min(room, new Vector2(MathF.Ceiling(layout.Width), MathF.Ceiling(height)));
    }

    private (Vector2 Room, TextLayout Layout, bool Fits) Fit(Vector2 room)
    {
        if (FitsIn(Unwrapped))
            return (room, Unwrapped, true);

        // A Chinese name has no spaces to break at, and broken anywhere it reads as two words: "加/速券". It rather
        // shrinks a little to keep to one line.
        if (Wraps && IsChineseName())
        {
            for (float size = Style.Size; size >= Math.Max(SmallestSize, Style.Size * NameShrink); size--)
            {
                TextLayout line = Lay(size / Style.Size, float.PositiveInfinity);
                if (FitsIn(line))
                    return (room, line, true);
            }
        }

        TextLayout layout = Unwrapped;
        ReadOnlySpan<float> wrapWidths = Wraps ? [room.X] : Shortens ? [float.PositiveInfinity] : [float.PositiveInfinity, room.X];
        foreach (float wrapWidth in wrapWidths)
        {
            for (float size = Style.Size; size >= Math.Min(SmallestSize, Style.Size); size--)
            {
                layout = Lay(size / Style.Size, wrapWidth);
                if (FitsIn(layout) && !layout.CutsWord)
                    return (room, layout, true);
            }
        }

        float smallest = Math.Min(1, SmallestSize / Style.Size);
        if (Shortens && !Wraps)
            return (room, Cut(smallest, room.X), true);

        bool fits = FitsIn(layout);
        return (room, fits || Wraps ? layout : Lay(smallest, float.PositiveInfinity), fits);

        bool FitsIn(TextLayout text) => text.Width <= room.X + 0.5f && text.Height <= room.Y + SmallestSize * Leading;
    }

    /// <summary>A short run of Chinese characters, perhaps with figures or letters, and nothing to break it at but them.</summary>
    private bool IsChineseName()
    {
        List<StyledRune> text = Runes;
        return text.Count <= LongestName
            && text.Exists(styled => LineBreaks.IsIdeograph(styled.Rune))
            && text.TrueForAll(styled => Rune.IsLetterOrDigit(styled.Rune));
    }

    /// <summary>The longest start of the text that fits the width with an ellipsis after it, at the given scale.</summary>
    private TextLayout Cut(float scale, float width)
    {
        List<StyledRune> text = Runes;
        TextLayout Start(int length)
        {
            int end = length;
            while (end > 0 && Rune.IsWhiteSpace(text[end - 1].Rune))
                end--;
            StyledRune last = end > 0 ? text[end - 1] : new StyledRune(FullStop);
            StyledRune[] ellipsis = LineBreaks.IsWide(last.Rune)
                ? [last with { Rune = WideEllipsis }]
                : [last with { Rune = FullStop }, last with { Rune = FullStop }, last with { Rune = FullStop }];
            return Lay(scale, float.PositiveInfinity, [.. text.Take(end), .. ellipsis]);
        }

        (int shortest, int longest) = (0, text.Count - 1);
        while (shortest < longest)
        {
            int middle = (shortest + longest + 1) / 2;
            if (Start(middle).Width <= width + 0.5f)
                shortest = middle;
            else
                longest = middle - 1;
        }

        return Start(shortest);
    }

    private List<StyledRune> Runes => runes ??= IsRich ? Markup.Parse(Text) : Markup.Plain(Text);

    private TextLayout Lay(float scale, float wrapWidth, List<StyledRune>? text = null) =>
        new(Runtime.Current.Host.Glyphs, text ?? Runes, Style.Size, scale, LetterSpacing, wrapWidth, KeptWords.Current);

    private void Reflow<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;

        property = value;
        (runes, unwrapped, wrapped, fitted) = (null, null, null, null);
        InvalidateLayout();
    }
}
