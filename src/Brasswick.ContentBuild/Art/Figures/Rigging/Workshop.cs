/*
 * Registers figures and skins in an art book, sharing what they have in common. Figure declares a
 * skeleton the first time its build and stance meet, then ties the dress's pictures to the rig's
 * parts; Skin ties pictures without a skeleton. Both get them from Pictures, which declares each
 * sprite once and remembers it.
 */
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>Declares figures and skins, and with them, once each, the pictures and skeletons that they need.</summary>
internal sealed class Workshop
{
    private readonly ArtBook book;
    /// <summary>
    /// Keyed by sprite name, that is by owner and slot. The first layer under a name supplies the
    /// drawing, so pieces that share a name must draw the same in a shared slot.
    /// </summary>
    private readonly Dictionary<string, Drawing> drawings = [];
    private readonly HashSet<string> skeletons = [];

    public Workshop(ArtBook book)
    {
        this.book = book;
        book.Sprite(Skeleton.Shadow, 120, 44, pen => pen.Fill(Oval(62, 22, 42, 10), Palette.Shadow.Faded(0.3f), blur: 3));
        book.Sprite(Skeleton.Flash, 80, 60, DrawFlash).PivotAt(10, 30);
    }

    public void Skin(string name, Piece piece, float density) => book.Skin(name, Pictures(piece, density));

    public void Figure(string name, Build build, Stance stance, Piece dress, float density)
    {
        // The names stand for the whole build and stance, so different builds need different
        // names. Scale is applied per figure, not in the bones.
        string skeleton = $"Skeletons/{build.Name}_{stance.Name}";
        if (skeletons.Add(skeleton))
            new Skeleton(build, stance).Declare(book.Rig(skeleton));
        book.Variant(name, skeleton, Pictures(dress, density), build.Scale);
    }

    /// <summary>The piece's sprites by part. A picture that several figures share is as fine as the finest needs.</summary>
    private Dictionary<string, string> Pictures(Piece piece, float density)
    {
        Dictionary<string, string> sprites = [];
        foreach (Layer layer in piece.Layers)
        {
            if (!drawings.TryGetValue(layer.Sprite, out Drawing? drawing))
                drawings[layer.Sprite] = drawing = Declare(layer).AtDensity(density);
            // Density only ever rises: asked for at 1, then 2, then 1 again, a picture stays at 2.
            drawing.AtDensity(Math.Max(drawing.Density, density));
            // Later layers win where slots share a part, so an odd_leg must follow the leg pair to
            // replace the far one.
            foreach (string part in layer.Slot.Parts)
                sprites[part] = layer.Sprite;
        }

        return sprites;
    }

    private Drawing Declare(Layer layer)
    {
        // Layers draw around their joint at (0, 0). Shifting by the room's corner puts that on the
        // canvas and the pivot on the same spot: a hand's room from -20 to 20 gives a 40 by 40
        // sprite with its pivot at (20, 20).
        SKRect room = layer.Slot.Room;
        return book.Sprite(layer.Sprite, room.Width, room.Height, pen =>
        {
            pen.InkWidth = Brushwork.InkWidth;
            pen.At(-room.Left, -room.Top, () => layer.Draw(pen));
        }).PivotAt(-room.Left, -room.Top);
    }

    /// <summary>
    /// Both shapes start at the left near (10, 30), the sprite's pivot, so the flash spreads
    /// forward from the muzzle.
    /// </summary>
    private static void DrawFlash(Pen pen)
    {
        pen.Glow(32, 30, 29, Dyes.Fire.Faded(0.7f));
        pen.Patch("M8 30 26 8 28 20 50 13 44 25 74 30 44 35 50 47 28 40 26 52Z", Dyes.Gold);
        pen.Patch("M10 30 25 20 28 26 52 30 28 34 25 40Z", Palette.Cream);
    }
}
