using System.Globalization;

namespace Brasswick.Engine.Graphics;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public float Luminance => 0.299f * R + 0.587f * G + 0.114f * B;

    public Color Grey => new(Luminance, Luminance, Luminance, A);

    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> html, out Color color)
    {
        color = White;
        if (html.Length is not (7 or 9) || html[0] != '#'
            || !uint.TryParse(html[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
            return false;

        color = html.Length == 7 ? Hex(value) : Hex(value >> 8).WithAlpha((value & 0xff) / 255f);
        return true;
    }

    public static Color Parse(string html) => TryParse(html, out Color color) ? color : throw new FormatException($"Not a colour: {html}");

    public static Color Lerp(Color from, Color to, float amount) => new(
        float.Lerp(from.R, to.R, amount), float.Lerp(from.G, to.G, amount), float.Lerp(from.B, to.B, amount), float.Lerp(from.A, to.A, amount));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// As "#rrggbbaa", which <see cref="Parse"/> reads back. A record would list its members, and <see cref="Grey"/>,
    /// a colour, would list its own grey in turn without end.
    /// </summary>
    public override string ToString() => $"#{Channel(R):x2}{Channel(G):x2}{Channel(B):x2}{Channel(A):x2}";

    public static Color operator *(Color left, Color right) => new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    private static int Channel(float value) => (int)MathF.Round(Math.Clamp(value, 0, 1) * byte.MaxValue);
}
