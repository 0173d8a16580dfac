/*
 * Puts gable and hip roofs on blocks, and builds dormers from a small box with a gable of its own.
 * Gable and Hip turn the Pitch into edges that climb from eaves to ridge, shade the walls, cast
 * the shadow, and give pairs of edges to Slope. Slope handles one band per section of the pitch,
 * skips those turned away, and has Lay cover the rest on a canvas tilted into the roof's plane.
 * Rods along the edges come last, to hide where the tiles end.
 */
namespace Brasswick.ContentBuild.Art.Town.Iso;

/// <summary>The wall over which a roof shows its gable.</summary>
internal enum Side
{
    Left,
    Right,
}

/// <summary>Roofs for blocks, laid course by course and tile by tile.</summary>
internal static class Roof
{
    /// <summary>
    /// The height of a row on the tilted canvas; Slope stretches it slightly so that whole rows
    /// fill a band.
    /// </summary>
    private const float Course = 8;

    /// <summary>Adds a two-sided roof and returns the gable wall.</summary>
    public static Face Gable(this Block block, Side side, float height, Material roofing, Pitch? pitch = null,
        float eaves = 5, SKColor? trim = null)
    {
        (Face end, Face flank) = side == Side.Left ? (block.Left, block.Right) : (block.Right, block.Left);
        (float In, float Up)[] section = (pitch ?? Pitch.Swept).Points;
        // Half the span including eaves: a 40-wide wall with eaves of 5 gives 25. At In = 1 the
        // offset is zero, so both edges meet at the ridge.
        float half = end.Width / 2 + eaves;
        Spot middle = end.At(end.Width / 2, end.Height);
        Spot overhang = end.Normal * Math.Min(eaves, 4);
        // The other wall's width is the depth of the block; the overhang is added at both ends.
        Spot length = end.Normal * flank.Width + overhang * 2;
        Spot[] near = [.. section.Select(point =>
            middle + overhang + flank.Normal * (half * (1 - point.In)) + (0, 0, height * point.Up))];
        Spot[] far = [.. section.Select(point =>
            middle + overhang - flank.Normal * (half * (1 - point.In)) + (0, 0, height * point.Up))];
        Spot[] verge = [.. near, .. Enumerable.Reverse(far)];

        flank.ShadeTop(eaves + 8);
        // The gable starts where the wall ends, so its local points have negative y. The box trims
        // the eaves, which reach beyond the wall: from -5 to 45 becomes 0 to 40.
        Face gable = end with { Corner = end.At(0, end.Height), Height = height };
        SKPath shape = Shapes.Polygon([.. verge.Select(gable.Local)])
            .Op(Shapes.Box(0, -height, end.Width, height), SKPathOp.Intersect);
        // The dark underside of the far slope goes in before the gable wall, which then covers the
        // part behind it.
        block.Site.Draw(pen => pen.Fill(
            Spot.Polygon(far.Concat(Enumerable.Reverse(far).Select(at => at - overhang * 1.5f))), Materials.Soot));
        gable.Clad(block.Material, shape, grounded: false);
        // Only the inner half of the stroke lands on the wall, as a shadow under the verge.
        gable.Paint(0, 0, pen => pen.Inside(shape, () =>
            pen.Stroke(Shapes.Polyline([.. verge.Select(gable.Local)]), Palette.Shadow.Faded(0.28f), 15)));

        Spot[] all = [.. verge, .. verge.Select(at => at - length)];
        block.Site.CastShadow(all);
        block.Site.Draw(pen =>
        {
            Slope(pen, roofing, flank.Normal * -1, [.. far.Select(at => at - length)], far);
            Slope(pen, roofing, flank.Normal, [.. near.Select(at => at - length)], near);
        }, all);
        block.Site.Rod(roofing.Color.Lit(0.25f), 3.6f, near[^1] - length, near[^1]);
        block.Site.Rod(trim ?? Materials.Beam, 3.6f, verge);
        return gable;
    }

    /// <summary>Adds a roof that slopes on all sides and returns the middle of its top.</summary>
    /// <param name="reach">Below 1 it stops short of the ridge and leaves a flat top.</param>
    public static Spot Hip(this Block block, float height, Material roofing, Pitch? pitch = null, float eaves = 5,
        float reach = 1, SKColor? trim = null)
    {
        (float halfX, float halfY) = (block.Size.X / 2 + eaves, block.Size.Y / 2 + eaves);
        // The shorter half sets the run, so the slopes meet there first. A 40 by 60 block with
        // eaves of 5 has halves of 25 and 35, which leaves a ridge 20 long; a reach of 0.5 leaves
        // a flat top of 25 by 45, still at full height.
        float run = Math.Min(halfX, halfY) * reach;
        (Spot[] back, Spot[] right, Spot[] front, Spot[] left) = (Edge(-1, -1), Edge(1, -1), Edge(1, 1), Edge(-1, 1));
        Spot[] all = [.. back, .. right, .. front, .. left];
        block.Walls(wall => wall.ShadeTop(eaves + 8));
        block.Site.CastShadow(all);
        block.Site.Draw(pen =>
        {
            Slope(pen, roofing, (-1, 0, 0), back, left);
            Slope(pen, roofing, (0, -1, 0), back, right);
            Slope(pen, roofing, Spot.AlongX, front, right);
            Slope(pen, roofing, Spot.AlongY, left, front);
            pen.Flat(Spot.Polygon(back[^1], right[^1], front[^1], left[^1]), roofing.Color.Shaded(0.15f));
        }, all);

        SKColor capping = trim ?? roofing.Color.Lit(0.25f);
        foreach (Spot[] hip in (Spot[][])[left, right, front, [back[^1], right[^1], front[^1], left[^1], back[^1]]])
            block.Site.Rod(capping, 2.4f, hip);
        return block.Top.Raised(height);

        Spot[] Edge(int x, int y) =>
        [
            .. (pitch ?? Pitch.Swept).Points.Select(point =>
                block.Top + (x * (halfX - run * point.In), y * (halfY - run * point.In), height * point.Up)),
        ];
    }

    /// <summary>Stands a little gabled window on a roof, its sill in the middle at the given point.</summary>
    public static void Dormer(this Site site, Spot sill, Side side, Material roofing)
    {
        const float Width = 15;
        const float Depth = 9;
        // The box is set back by its full depth, so that its front wall stands on the sill.
        Block dormer = side == Side.Left
            ? site.Box(sill - (Width / 2, Depth, 0), (Width, Depth, 14), Materials.Ivory)
            : site.Box(sill - (Depth, Width / 2, 0), (Depth, Width, 14), Materials.Ivory);
        dormer.Gable(side, 9, roofing, Pitch.Straight, eaves: 2, trim: Materials.Ivory);
        (side == Side.Left ? dormer.Left : dormer.Right).Window(Width / 2, 2.5f, 8, 12);
    }

    /// <summary>Covers the surface between two edges that climb from the eaves, as far as the viewer sees it.</summary>
    private static void Slope(Pen pen, Material roofing, Spot outward, Spot[] from, Spot[] to)
    {
        int course = 0;
        for (int i = 0; i + 1 < from.Length; i++)
        {
            Spot climb = from[i + 1] - from[i];
            // How far the band moves inward. A sideways lean, as on a hip, drops out, so run 3 and
            // climb 4 give a rise of length 5 straight up the slope.
            float run = -(climb.X * outward.X + climb.Y * outward.Y);
            Spot normal = outward * climb.Z + Spot.Up * run;
            if (!normal.FacesViewer)
                continue;

            Spot along = (to[0] - from[0]) * (1 / (to[0] - from[0]).Length);
            Spot rise = outward * -run + Spot.Up * climb.Z;
            // A rise of 30 rounds to 4 rows, or 32 canvas units, which the scale below squeezes
            // into 30. Its sign is negative because the canvas has y down.
            int count = Math.Max(1, (int)MathF.Round(rise.Length / Course));
            SKPath band = Spot.Polygon(from[i], to[i], to[i + 1], from[i + 1]);
            // Hip edges lean inward, so the origin is slid back in line with the first eaves
            // point; tile columns then line up between bands.
            Spot start = from[i] - along * ((from[i] - from[0]).X * along.X + (from[i] - from[0]).Y * along.Y);
            Material lit = roofing.In(roofing.Color.Under(normal.Light * 1.25f - 0.08f));
            pen.Stroke(band, lit.Color, 0.8f);
            pen.Inside(band, () => Face.InPlane(pen, start, along, rise * (-1 / (count * Course)), _ =>
                Lay(pen, lit, (to[0] - from[0]).Length, count, course)));
            // Passing the count on keeps the half-tile stagger going across the bend.
            course += count;
            pen.Ink(Spot.Line(from[i], from[i + 1]));
            pen.Ink(Spot.Line(to[i], to[i + 1]));
            if (i == 0)
                pen.Rod(Spot.Line(from[0], to[0]), lit.Color.Shaded(0.2f), roofing.Finish == Finish.Thatch ? 4 : 1.2f);
        }
    }

    private static void Lay(Pen pen, Material roofing, float length, int courses, int firstCourse)
    {
        (SKColor color, Finish finish) = roofing;
        var area = new SKRect(0, -courses * Course, length, 0);
        if (finish is not (Finish.Scales or Finish.Slates or Finish.Thatch))
        {
            Texture.Paint(pen, roofing, area);
            return;
        }

        float width = finish == Finish.Thatch ? 3 : 9;
        float corner = finish == Finish.Slates ? 1.2f : 4.5f;
        Texture.Paint(pen, color.Shaded(0.25f), area);
        // Rows climb, and each tile is two courses tall, so the next row hides its upper half. The
        // one extra row dips over the band's top edge and covers it.
        for (int row = 0; row <= courses; row++)
        {
            // The remainder is 0 or -1, so odd courses start half a tile to the left: -4.5 for a
            // width of 9.
            for (float x = -(row + firstCourse) % 2 * width / 2; x < length; x += width)
            {
                float bottom = -row * Course + pen.Between(0, finish == Finish.Thatch ? 3.5f : 1) + 1;
                SKPath tile = Shapes.Box(x + 0.2f, bottom - Course * 2, width - 0.4f, Course * 2, corner);
                SKColor tone = pen.Vary(color, 0.13f);
                pen.Fill(tile.Moved(0.3f, 1.4f), color.Shaded(0.6f).Faded(finish == Finish.Thatch ? 0.4f : 0.7f));
                pen.Fill(tile, tone.Lit(0.2f));
                // Raised by 1.1 over the lighter copy, the tile shows a bright lip along its lower
                // edge.
                pen.Fill(tile.Moved(0.3f, -1.1f), tone);
            }
        }
    }
}
