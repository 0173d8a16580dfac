/*
 * Registers the road pieces for three levels of road. Each mask becomes a RoadPlan, which tells
 * every spot its distance from the nearest centre line and its way along it. The painters turn
 * that distance into bands of colour from the middle outwards. Track does so with ragged edges,
 * while Cobbled and Paved share Street and supply only a surface and a kerb. The patterns come
 * from Noise, which repeats with the cell so that pieces join.
 */
using Brasswick.Game.City;
using static Brasswick.ContentBuild.Art.Kit.Palette;

namespace Brasswick.ContentBuild.Art.Ground;

/// <summary>The sixteen road pieces as a dirt track, in cobbles, and in brass-edged paving.</summary>
internal sealed class Roads : IArtSet
{
    private const float Density = 0.7f;
    private const float TrackHalfWidth = 0.29f;
    private const float StreetHalfWidth = 0.35f;
    private const float KerbWidth = 0.065f;

    private static readonly SKColor Dirt = Hex(0xcfa76c);
    private static readonly SKColor Flagstone = Hex(0xeadfc3);

    public void Declare(ArtBook book)
    {
        DeclareLevel(book, 0, Track);
        DeclareLevel(book, 1, Cobbled);
        DeclareLevel(book, 2, Paved);
    }

    private static void DeclareLevel(ArtBook book, int level, Action<Pen, RoadPlan> draw)
    {
        // RoadPlan reads the first four characters of a mask as its arms, so every entry kept here
        // needs at least four.
        foreach ((string mask, string name) in TownPieceNames.RoadNames(level).Where(piece => piece.Key != TownPieceNames.CursorMask))
            Cell.Marking(book, $"Roads/{name}", pen => draw(pen, new RoadPlan(mask))).AtDensity(Density);
    }

    private static void Track(Pen pen, RoadPlan plan)
    {
        Cell.Paint(pen, spot =>
        {
            float aside = plan.Measure(spot).Aside;
            // Positive on the track, negative beside it. The noise moves the rim by at most 0.032,
            // and equally on both sides of a shared edge.
            float inside = TrackHalfWidth - aside + Noise.Hills(spot, 6) * 0.016f + Noise.Hills(spot, 23) * 0.016f;
            if (inside < 0)
                return Verge(spot, -inside);

            // The distance has no sign, so this one band makes two ruts, one on each side of the
            // centre line. They are fainter where three or four arms meet.
            float rut = Noise.Band(0.125f, 0.05f, aside + Noise.Hills(spot, 5, 2) * 0.012f) * (plan.Arms > 2 ? 0.5f : 1);
            float wear = rut * (0.24f + Noise.Hills(spot, 7, 3) * 0.1f) + Noise.Step(0.05f, 0, inside) * 0.38f;
            return Dirt.Lit(0.08f + Noise.Hills(spot, 11) * 0.05f).Mix(Soil, wear + 0.06f + Noise.Hills(spot, 43) * 0.06f);
        });
        Cell.Scatter(pen, 9, 0.1f, _ => pen.At(0, 0, () => Growth.Pebble(pen), scale: 0.65f),
            spot => plan.Measure(spot).Aside < TrackHalfWidth);
    }

    /// <summary>
    /// A straight arm and a quarter turn both run for 0.5, which gives four kerb stones each. At
    /// along = 0.25 the fraction is 0, so the joint value is 0.07 and the shade full; at 0.3125,
    /// mid-stone, it is -0.43 and there is none.
    /// </summary>
    private static void Cobbled(Pen pen, RoadPlan plan) => Street(pen, plan, Cobbles, (_, along) =>
        Jointed(Cobble.Lit(0.42f + Noise.Hash((int)(along * 8), 0, 4, 0) * 0.14f), Math.Abs(along * 8 % 1 - 0.5f) - 0.43f));

    private static void Paved(Pen pen, RoadPlan plan)
    {
        Street(pen, plan, Flagstones, (across, along) =>
        {
            // Both parts are brought back to cell units, so the rivet comes out round, one in the
            // middle of every eighth of the way.
            float rivet = new Vector2((across - 0.5f) * KerbWidth, (along * 8 % 1 - 0.5f) / 8).Length();
            return rivet < 0.014f ? Copper.Shaded(0.25f) : Brass.Lit(Noise.Band(0.45f, 0.5f, across) * 0.4f);
        });
        // What follows is the round plate with the gear, kept for junctions and for the piece
        // without arms.
        if (plan.Arms is 1 or 2)
            return;

        pen.Fill(Cell.Flat(Shapes.Circle(0, 0, 21)), Copper.Shaded(0.2f));
        pen.Fill(Cell.Flat(Shapes.Circle(0, 0, 19.5f)), Verdigris);
        pen.FillDown(Cell.Flat(Shapes.Gear(0, 0, 16, 10).Minus(Shapes.Circle(0, 0, 5.5f))), Brass.Lit(0.4f), Brass);
    }

    /// <param name="kerb">Gives the kerb's colour from the share of its width crossed and the way along it.</param>
    private static void Street(Pen pen, RoadPlan plan, Func<Vector2, SKColor> surface, Func<float, float, SKColor> kerb) =>
        Cell.Paint(pen, spot =>
        {
            const float Gutter = StreetHalfWidth - KerbWidth;
            (float aside, float along) = plan.Measure(spot);
            if (aside < Gutter)
                return surface(spot).Shaded(Noise.Step(Gutter - 0.03f, Gutter, aside) * 0.36f);
            // The gutter ends at 0.285, so a spot 0.30 aside has crossed 0.23 of the kerb.
            if (aside < StreetHalfWidth)
                return kerb((aside - Gutter) / KerbWidth, along);

            // Looks a little up the screen: if the street lies there, this spot shows the kerb's
            // front face.
            bool onKerbFace = plan.Measure(spot + new Vector2(0.014f, -0.014f)).Aside < StreetHalfWidth + 0.008f;
            return onKerbFace || aside < StreetHalfWidth + 0.008f ? Cobble.Shaded(0.42f) : Verge(spot,
                aside - StreetHalfWidth);
        });

    private static SKColor Cobbles(Vector2 spot)
    {
        Stone stone = Noise.Stones(spot, 10, 0.55f);
        // A tone of 0.5 leaves plain cobble; 0 or 1 mixes in 80% of the grey or the tan.
        SKColor color = Cobble.Mix(stone.Tone > 0.5f ? Hex(0xd2bf9c) : Hex(0x979497), Math.Abs(stone.Tone - 0.5f) * 1.6f);
        float facing = -stone.Offset.Y * 0.34f;
        color = facing > 0 ? color.Lit(facing) : color.Shaded(-facing * 0.6f);
        return color.Mix(Hex(0x776a5e), Noise.Step(0.17f, 0.04f, stone.ToJoint) * 0.85f);
    }

    private static SKColor Flagstones(Vector2 spot)
    {
        // A basket weave: pairs of slabs, each pair turned against the next.
        const int Pairs = 6;
        // Adding a whole cell keeps spots slightly outside the cell positive, so that the casts
        // below round down. Pairs must stay even, or the weave's alternation would break at the
        // cell's edge.
        Vector2 grid = (spot + Vector2.One) * Pairs;
        (int x, int y) = ((int)grid.X, (int)grid.Y);
        (float along, float across) = (x + y) % 2 == 0 ? (grid.X - x, grid.Y - y) : (grid.Y - y, grid.X - x);
        SKColor color = Flagstone.Mix(Copper, Noise.Hash(x, y, Pairs, (int)(across * 2)) * 0.3f);
        return Jointed(color, Math.Max(Math.Abs(along - 0.5f), Math.Abs(across % 0.5f - 0.25f) + 0.25f) - 0.45f);
    }

    private static SKColor Jointed(SKColor color, float intoJoint) =>
        color.Shaded(Noise.Step(-0.02f, 0.04f, intoJoint) * 0.27f);

    /// <summary>The trodden grass beside a road. It is translucent, so it must not overlap the next piece's.</summary>
    private static SKColor Verge(Vector2 spot, float distance) =>
        Hex(0x3f6b32).Faded(Cell.Inset(spot) < 0 ? 0 : Noise.Step(0.06f, -0.02f, distance) * 0.45f);
}
