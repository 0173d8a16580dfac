using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Battle;

/// <summary>The font of the damage numbers, white so that it can be tinted. It has digits only.</summary>
internal sealed class DamageDigits : IArtSet
{
    private const float Width = 36, Height = 50;

    /// <summary>Each digit's centre line, about its middle.</summary>
    private static readonly string[] Strokes =
    [
        "M0-14C11-14 11 14 0 14C-11 14-11-14 0-14Z",
        "M-5-9 2-14V14",
        "M-7-9C-5-17 9-15 7-6C6-1-3 6-8 14H8",
        "M-7-11C0-18 14-9 0-1C15 2 5 20-8 11",
        "M4 14V-14L-9 6H9",
        "M7-14H-5L-7-2C12-8 12 21-8 12",
        "M5-14C-10-12-12 14 0 14C11 14 10-7-7 1",
        "M-8-14H8L-2 14",
        "M0-1C-10-4-8-14 0-14C8-14 10-4 0-1C-11 2-10 14 0 14C10 14 11 2 0-1Z",
        "M-5 14C10 12 12-14 0-14C-11-14-10 7 7-1",
    ];

    public void Declare(ArtBook book)
    {
        foreach ((int digit, string stroke) in Strokes.Index())
        {
            book.Sprite($"Damage/{digit}", Width, Height, pen => pen.At(Width / 2, Height / 2, () =>
            {
                pen.Stroke(Outline(stroke), Palette.Ink, 13);
                pen.Stroke(Outline(stroke), SKColors.White, 6);
            }, degrees: 4)).AtDensity(1.5f);
        }
    }
}
