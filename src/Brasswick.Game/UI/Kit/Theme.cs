namespace Brasswick.Game.UI;

/// <summary>What a button or a bar is for, which decides its colour.</summary>
internal enum Tone
{
    /// <summary>Confirms.</summary>
    Green,

    /// <summary>Informs.</summary>
    Blue,

    /// <summary>Chooses or buys.</summary>
    Amber,

    /// <summary>Destroys.</summary>
    Red,

    /// <summary>Leads somewhere else.</summary>
    Teal,
}

/// <summary>Every colour, text style and distance of the interface. Panels pick from these and never make their own.</summary>
internal static class Theme
{
    public const float Gap = 16;
    public const float SmallGap = 8;
    public const float IconSize = 44;
    public const float CellSize = 112;

    /// <summary>The distance that the main screen's widgets keep from the window's edge.</summary>
    public const float ScreenMargin = 24;

    public static readonly Color Ink = Color.Hex(0x33221c);
    public static readonly Color Brown = Color.Hex(0x4a2f22);
    public static readonly Color Cream = Color.Hex(0xfff6df);
    public static readonly Color Gold = Color.Hex(0xffd258);
    public static readonly Color Dimmer = Color.Hex(0x140d18).WithAlpha(0.62f);
    public static readonly Color Backdrop = Color.Hex(0x1f3f47);
    public static readonly Color Selection = Color.Hex(0xf0a028).WithAlpha(0.45f);

    // Dark text, for parchment and cards.
    public static readonly TextStyle Heading = OnPaper(32, Brown);
    public static readonly TextStyle Body = OnPaper(27, Brown);
    public static readonly TextStyle Note = OnPaper(24, Color.Hex(0x80613f));
    public static readonly TextStyle Accent = OnPaper(27, Color.Hex(0x1f6f6b));
    public static readonly TextStyle Good = OnPaper(27, Color.Hex(0x38801f));
    public static readonly TextStyle Bad = OnPaper(27, Color.Hex(0xbb3520));

    // Outlined text, for dark plates, buttons and pictures.
    public static readonly TextStyle Banner = Outlined(64, Gold);
    public static readonly TextStyle Title = Outlined(40, Cream);
    public static readonly TextStyle LightHeading = Outlined(32, Cream);
    public static readonly TextStyle Light = Outlined(27, Cream);
    public static readonly TextStyle LightNote = Outlined(23, Cream);
    public static readonly TextStyle LightAccent = Outlined(27, Gold);
    public static readonly TextStyle LightGood = Outlined(27, Color.Hex(0x9bea5c));
    public static readonly TextStyle LightBad = Outlined(27, Color.Hex(0xff7a62));

    /// <summary>The colour of a price that the player cannot pay, in text of this style.</summary>
    public static Color Lacking(TextStyle style) => (style.Outline is null ? Bad : LightBad).Color;

    private static TextStyle OnPaper(float size, Color color) => new(size, color, Recolor: Deepen);

    private static TextStyle Outlined(float size, Color color) => new(size, color, Ink, Lighten);

    /// <summary>The texts' colour tags are meant for dark plates; on paper they turn into inks of the same hue.</summary>
    private static Color Deepen(Color bright)
    {
        const float Lightest = 0.4f, Strongest = 0.78f, Pale = 0.7f;
        if (Math.Min(bright.R, Math.Min(bright.G, bright.B)) > Pale)
            return Brown;

        // Darkened evenly, yellow would turn olive.
        Color warm = bright is { R: > Pale, G: > Pale } ? bright with { G = bright.G * 0.66f } : bright;
        float factor = Math.Min(Strongest, Lightest / Math.Max(Lightest, warm.Luminance));
        return Color.Lerp(warm * new Color(factor, factor, factor), Brown, 0.18f);
    }

    /// <summary>Pure red and blue would sink into an ink outline.</summary>
    private static Color Lighten(Color color) => color.Luminance < 0.45f ? Color.Lerp(color, Cream, 0.3f) : color;
}
