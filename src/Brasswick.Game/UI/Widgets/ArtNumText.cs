namespace Brasswick.Game.UI;

/// <summary>A number whose glyphs stand apart by a whole number of units, the first one included.</summary>
internal sealed class ArtNumText : Label
{
    public ArtNumText(string text, TextStyle style, float spacing)
        : base(text, style)
    {
        LetterSpacing = (int)spacing;
        Padding = new Insets(LetterSpacing, 0, 0, 0);
    }
}
