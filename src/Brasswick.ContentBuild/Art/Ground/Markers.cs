/*
 * Registers the marks laid over cells: footprints, a shadow, arrows, the road cursor and a haze.
 * Declare's local Add sends each painter through Cell.Marking and sets its density. Shapes are
 * outlined in plan and laid onto the ground by Cell.Flat, while the veil is computed spot by spot.
 * The sign arrows look like the plain ones but get a shifted pivot.
 */
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Ground;

/// <summary>What the game marks cells with. Most are white, to be tinted.</summary>
internal sealed class Markers : IArtSet
{
    private const float Density = 0.6f;
    private const float VeilTint = 0.4f;
    private const float VeilOpacity = 0.26f;
    private const float VeilFeather = 0.11f;

    private static readonly SKColor White = SKColors.White;

    public void Declare(ArtBook book)
    {
        void Add(string name, Action<Pen> draw, float density = Density) =>
            Cell.Marking(book, name, draw).AtDensity(density);

        Add("Markers/footprint", pen => pen.Fill(Square(47), White.Faded(0.4f)), 0.4f);
        Add("Markers/footprint_edge", pen => pen.Stroke(Square(46), White.Faded(0.85f), 3.5f));
        Add("Markers/shadow", pen => pen.Fill(Square(40), Palette.Shadow.Faded(0.3f), 7), 0.25f);
        Add("Markers/door", Door);
        Add("Roads/overlay", pen => pen.Fill(Square(49), White), 0.4f);
        Add("Roads/roadsign", Cursor);
        // The veil is still visible up to VeilFeather outside the cell, so that width goes to
        // Cell.Paint as well.
        Add("Building/map_mask", pen => Cell.Paint(pen, Veil, VeilFeather), 0.5f);
        foreach (int side in Enumerable.Range(0, 4))
        {
            Add($"Roads/arrow_{side}", pen => Arrow(pen, side, White));
            PointFromNeighbour(Cell.Marking(book, $"Roads/sign_{side}", pen => Arrow(pen, side, White)), side)
                .AtDensity(Density);
        }
    }

    private static SKPath Square(float half) => Cell.Flat(Box(-half, -half, half * 2, half * 2, 7));

    private static void Arrow(Pen pen, int side, SKColor color)
    {
        SKPath arrow = Cell.Flat(Outline("M0-30 25-2H11V22H-11V-2H-25Z"), side * 90);
        // Moved after flattening, the darker copy drops straight down the screen and reads as the
        // arrow's thickness.
        pen.Fill(arrow.Moved(0, 5), color.Shaded(0.55f));
        pen.Fill(arrow, color);
        pen.Stroke(arrow, color.Shaded(0.6f), 2.4f);
    }

    /// <summary>Moves a marking's pivot so that, put on a cell, it shows on that cell's neighbour.</summary>
    private static Drawing PointFromNeighbour(Drawing marking, int side)
    {
        // Stepping the pivot away from the side pushes the picture towards it: direction (1, 0)
        // gives (-0.85, 1).
        SKPoint anchor = Cell.OnCanvas(new Vector2(0, 1) - Cell.Directions[side] * 0.85f);
        return marking.PivotAt(anchor.X, anchor.Y);
    }

    /// <summary>An arrow on the doorstep, which is down-left of the door's cell, pointing in.</summary>
    private static void Door(Pen pen)
    {
        SKPoint doorstep = Cell.OnCanvas(new Vector2(-0.08f, 0.5f));
        SKPoint middle = Cell.OnCanvas(Cell.Middle);
        // The inner shift brings the cell's middle, around which Arrow draws, to the origin. The
        // outer one can then shrink the arrow about its own middle and set it on the doorstep.
        pen.At(doorstep.X, doorstep.Y, () =>
            pen.At(-middle.X, -middle.Y, () => Arrow(pen, 1, Palette.LitGlass)), scale: 0.7f);
    }

    private static void Cursor(Pen pen)
    {
        pen.Fill(Square(46), Palette.Cream.Faded(0.25f));
        for (int corner = 0; corner < 4; corner++)
            pen.Rod(Cell.Flat(Outline("M-45-20V-45H-20"), corner * 90), Palette.LitGlass, 6);
    }

    /// <summary>Feathered so that, under the game's tint, overlapping veils add up to exactly one even haze.</summary>
    private static SKColor Veil(Vector2 spot)
    {
        // Share is 0.5 on an edge, and the shares of two neighbours add up to 1 across it. Because
        // layered transparencies multiply, using the share as an exponent keeps the total at 0.74:
        // on an edge each veil has opacity 0.14, and two together give 0.26.
        static float Share(float along) => Noise.Step(-VeilFeather, VeilFeather, Math.Min(along, 1 - along));
        float opacity = 1 - MathF.Pow(1 - VeilOpacity, Share(spot.X) * Share(spot.Y));
        return Palette.Hex(0xcfe2ea).Faded(opacity / VeilTint);
    }
}
