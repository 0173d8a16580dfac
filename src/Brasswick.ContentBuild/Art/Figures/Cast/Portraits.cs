using static Brasswick.ContentBuild.Art.Figures.Dyes;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>Busts, painted from the same pieces as the figures.</summary>
internal static class Portraits
{
    private const float Size = 128;
    private const float Middle = Size / 2;

    /// <summary>From the middle of the skull down to the hips.</summary>
    private const float Hips = 92;

    /// <summary>A bust without a background, for a cell or card.</summary>
    public static void Square(ArtBook book, string key, Piece sitter, float shoulders = 1) => book
        .Sprite($"UI/portrait/{key}", Size, Size, pen => pen.Inside(Box(0, 0, Size, Size, 14), () =>
            pen.At(Middle - 1, 63, () => Bust(pen, sitter, shoulders), scale: 0.92f)))
        .AtDensity(0.8f);

    /// <summary>
    /// One layer of a bust, framed as <see cref="Square"/> frames a whole one, so that the layers of a hero's look, coat
    /// and hat stacked in one box make up a bust.
    /// </summary>
    public static void Layer(ArtBook book, string name, Action<Pen> draw) => book
        .Sprite($"UI/portrait/{name}", Size, Size, pen => pen.Inside(Box(0, 0, Size, Size, 14), () =>
            pen.At(Middle - 1, 63, () =>
            {
                pen.InkWidth = Brushwork.InkWidth;
                draw(pen);
            }, scale: 0.92f)))
        .AtDensity(0.8f);

    /// <summary>The coat of a bust, between the hair that hangs behind and the head.</summary>
    public static void Coat(Pen pen, Piece coat, float shoulders = 1)
    {
        pen.At(22 * shoulders, Hips - 42, () => coat.Draw(pen, Slot.Sleeve), degrees: -20);
        pen.At(-2, Hips, () => coat.Draw(pen, Slot.Torso));
        pen.At(-25 * shoulders, Hips - 42, () => coat.Draw(pen, Slot.Sleeve), degrees: 20);
    }

    /// <summary>A bust on a coloured disc, for a round frame.</summary>
    public static void Round(ArtBook book, string name, Piece sitter, SKColor ground) =>
        book.Sprite($"UI/head/{name}", Size, Size, pen => Medallion(pen, sitter, ground));

    private static void Medallion(Pen pen, Piece sitter, SKColor ground)
    {
        SKPath disc = Circle(Middle, Middle, Middle - 2);
        pen.FillDown(disc, ground.Lit(0.45f), ground);
        pen.Inside(disc, () => pen.At(Middle - 1, 65, () => Bust(pen, sitter), scale: 0.82f));
        pen.Stroke(disc, Ink, 2.6f);
    }

    /// <summary>Draws the head around the origin.</summary>
    public static void Head(Pen pen, Piece sitter, Mood mood = Mood.Plain)
    {
        Slot[] face = mood switch
        {
            Mood.Glad => [Slot.GladFace],
            Mood.Pained => [Slot.PainedFace],
            _ => [Slot.Eyes, Slot.Face],
        };
        sitter.Draw(pen, [Slot.Head, .. face, Slot.Muzzle, Slot.Hair, Slot.Hat, Slot.Ears]);
    }

    private static void Bust(Pen pen, Piece sitter, float shoulders = 1)
    {
        pen.InkWidth = Brushwork.InkWidth;
        sitter.Draw(pen, Slot.BackHair);
        Coat(pen, sitter, shoulders);
        Head(pen, sitter);
    }
}
