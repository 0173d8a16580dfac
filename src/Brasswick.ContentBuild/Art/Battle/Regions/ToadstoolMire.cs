/*
 * Supplies a swamp region at dusk: its colours, its named props, two misty thickets above still
 * water and a wet road. Its trees and toadstools are drawn by the same static methods whether they
 * become sprites, tiny litter or backdrop, so changing one alters all these uses. Colour
 * arguments, scale and tilt provide the variety, and the pen's random helpers add more. Call order
 * settles the layers, with roofs, caps and tufts painted late to hide the ends of posts and
 * stalks.
 */
using Brasswick.ContentBuild.Art.Figures;
using static Brasswick.ContentBuild.Art.Figures.Dyes;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Battle;

/// <summary>Reeds, mist and giant mushrooms at dusk.</summary>
internal sealed class ToadstoolMire() : Region(3, new Climate(
    [Hex(0x353568), Hex(0x4f8590), Hex(0xc3dfa8)], Hex(0x93b4b4), Hex(0x4d7a52), Hex(0x8b875a), Hex(0x4aa394)))
{
    private static readonly SKColor Bark = Hex(0x5d4a52), Moss = Hex(0x7fa65a);

    /// <summary>
    /// The smoke rises 4 units above the stovepipe's end at (62, -346) in DrawHut.
    /// </summary>
    public override Prop Landmark { get; } = new("stilt_hut", DrawHut, Fitting.Smoke(62, -350, 0.35f));

    public override Prop[] Scenery { get; } =
    [
        new("toadstool", pen => DrawToadstool(pen, Red, Linen)),
        new("bulrushes", DrawBulrushes) { Motion = Motions.Sway(2) },
        new("glowcaps", DrawGlowcaps, Fitting.Halo(0, -84, 1.1f, Sparks.BlueGlow)),
        new("swamp_tree", DrawTree), new("totem", DrawTotem),
    ];

    public override Prop[] Litter { get; } =
    [
        new("sedge", pen => pen.Tuft(Teal.Lit(0.1f), 11, 74)) { Motion = Motions.Sway(3) },
        new("puffcaps", pen =>
        {
            // Set before the two small toadstools, which are drawn at 0.28 and 0.19 of full size;
            // a cap 216 units wide shrinks to about 60 and 41.
            pen.InkWidth = 8;
            pen.At(-14, 0, () => DrawToadstool(pen, Plum.Lit(0.2f), Linen), -8, 0.28f);
            pen.At(24, 0, () => DrawToadstool(pen, Fire, Linen), 12, 0.19f);
        }),
    ];

    protected override void PaintDistance(Pen pen)
    {
        // The smaller, denser row comes first and the larger one stands 20 units lower in front of
        // it. Mist then thickens down to y 420, and the water from 410 covers the feet of the
        // front row.
        PaintThicket(pen, Hex(0x76a39c), foot: 400, count: 15, scale: 0.9f);
        PaintThicket(pen, Hex(0x467672), foot: 420, count: 8, scale: 1.15f);
        pen.FillDown(Box(0, 300, Width, 120), Air.Faded(0), Air.Faded(0.75f));
        pen.FillDown(Box(0, 410, Width, 70), Hex(0x9ccbaa), Climate.Liquid);
        // Lily pads: the wedge cut out of the oval starts at its centre and reaches x 20, past the
        // rim at 17, so the notch is open at the edge.
        pen.Strew(Width, 44, 418, 456, it =>
            it.Fill(Oval(0, 0, 17, 4).Minus(Outline("M0 0 20-4V3Z")), it.Vary(Green, 0.2f)));
        pen.Strew(Width, 60, 464, 470, it => it.Hazy(Teal, 0.7f, () => it.Tuft(Moss, 6, 36, 20)));
    }

    protected override void PaintGround(Pen pen)
    {
        pen.Strew(GroundWidth, 10, RoadTop + 10, RoadBottom, it => it.Fill(it.Blot(0, 0, 60, 10), Moss.Faded(0.45f)));
        pen.Strew(GroundWidth, 4, RoadTop + 20, GroundHeight - 10, it =>
        {
            // Rim first, then water over its inner half, both from one outline so that they fit
            // exactly.
            SKPath puddle = it.Blot(0, 0, 84, 15);
            it.Stroke(puddle, Climate.Road.Shaded(0.25f), 7);
            it.FillDown(puddle, Hex(0x5a8f86), Hex(0x8fbba0));
            it.Line("M-40-2H-4M8 4H34", Cream.Faded(0.4f), 2.5f);
        });
    }

    protected override void AddWeather(Collage tile) => Flurry(tile, Sparks.BlueGlow, 16, 0.14f, 50, -70);

    /// <summary>
    /// Scatters a mixed row under a single haze, so both kinds of plant take on the same tint. Tilt
    /// is an argument of At and is therefore picked before the body runs and chooses between tree
    /// and toadstool, with even odds.
    /// </summary>
    private static void PaintThicket(Pen pen, SKColor color, float foot, int count, float scale) =>
        pen.Hazy(color, 0.9f, () => pen.Strew(Width, count, foot, foot + 4, it => it.At(0, 0, () =>
        {
            if (it.Between(0, 1) < 0.5f)
                DrawTree(it);
            else
                DrawToadstool(it, Red, Linen);
        }, it.Between(-8, 8), scale)));

    private static void DrawToadstool(Pen pen, SKColor cap, SKColor spots)
    {
        pen.Footing(66);
        pen.Shape("M-34 0Q-12-70-20-150H20Q16-60 36 0Q0 10-34 0Z", Plaster, () =>
            pen.Crease("M-12-6Q-2-50-6-90M12-10 8-60"));
        pen.Shape("M-20-122H20L32-94Q16-88 8-98-8-86-14-96-24-90-30-96Z", Linen);
        // The gills are an oval from y -168 to -128. The cap drawn next has a lower edge that
        // arches up to -158 in the middle, which leaves the front of the gills in view.
        pen.Solid(Oval(0, -148, 98, 20), Sacking, () =>
            pen.Crease("M0-160-80-134M0-160-44-128M0-160V-126M0-160 44-128M0-160 80-134"));
        pen.Shape("M-108-148C-100-260 100-260 108-148Q0-168-108-148Z", cap, () =>
        {
            // Triples of x, y and half width; the half height is 0.7 of the width, so 17 gives
            // 11.9 and the spots look foreshortened. Values must be added in threes, or the last
            // chunk is short and indexing it throws.
            foreach (float[] spot in new float[] { -58, -188, 17, 0, -212, 19, 52, -182, 15, -8, -174, 9, -90, -164, 8,
                88, -168, 9 }.Chunk(3))
                pen.Fill(Oval(spot[0], spot[1], spot[2], spot[2] * 0.7f), spots);
        });
    }

    private static void DrawGlowcaps(Pen pen)
    {
        pen.Footing(60);
        // Triples of x offset, tilt and scale. The tallest is drawn first, and the two smaller
        // ones lean outwards in front of it.
        foreach (float[] cap in new float[] { 4, 4, 1.15f, -22, -20, 0.8f, 28, 24, 0.62f }.Chunk(3))
        {
            pen.At(cap[0], 2, () =>
            {
                pen.Bar("M0 0Q-8-40 0-84", Frost, 9);
                pen.Shape("M-38-76Q-26-126 0-128 26-126 38-76 0-88-38-76Z", Aether.Shaded(0.15f));
                pen.Studs(Cream, 3, -14, -98, 4, -112, 16, -94);
            }, cap[1], cap[2]);
        }
    }

    private static void DrawBulrushes(Pen pen)
    {
        // One number is both the offset and the tilt: -15 puts a stalk 15 units to the left and
        // leans it 15 degrees that way, so the bunch spreads from a narrow base.
        foreach (float degrees in (float[])[-15, -4, 7, 18])
        {
            pen.At(degrees, 0, () =>
            {
                pen.Bar("M0 0V-146", Moss, 1.5f);
                pen.Solid(Box(-6, -134, 12, 38, 6), Hide);
            }, degrees, pen.Between(0.8f, 1.05f));
        }

        // The tuft comes last to hide where the stalks begin.
        pen.Tuft(Moss, 15, 100, 60);
    }

    private static void DrawTree(Pen pen)
    {
        pen.Footing(80);
        // Trunk and boughs form a single outline, so no inner contour shows where they fork. The
        // string may be split before the L, since a command letter needs no space in front of it.
        pen.Shape("M-70 2Q-20-30-28-100-32-150-74-176L-118-172-122-186-70-196Q-30-180-12-156 0-210-22-262L-6-268Q20-226 18-190"
            + "L62-226 112-222 110-208 68-206Q22-170 24-110 20-30 74 2L22-6 0 6-22-6Z", Bark, () =>
        {
            pen.Crease("M-14-20Q-4-70-14-130M12-30 8-60M6-140 8-176");
            pen.Flat(Oval(2, -92, 10, 17), Ink);
        });
        // Two gold dots lie 4 units either side of the hollow's centre at x 2, like eyes in the
        // dark, so they must follow the hollow.
        pen.Studs(Gold, 2, -2, -94, 6, -94);
        pen.Leaves(Teal, -92, -196, 30, -14, -272, 36, 28, -262, 26, 90, -230, 32);
        // Moss strands hang from points along the boughs. The random scale makes them 53 to 79
        // units long and different in each tree drawn.
        foreach ((float x, float y) in ((float, float)[])[(-98, -176), (-58, -180), (52, -206), (96, -208)])
            pen.At(x, y, () => pen.Trim("M-13 0H13L9 44 4 22 0 66-5 26-9 38Z", Moss), scale: pen.Between(0.8f, 1.2f));
    }

    private static void DrawTotem(Pen pen)
    {
        pen.Footing(40);
        pen.Bar("M0 0 3-150M-42-84 44-92", Bark, 8);
        // The pole leans from x 0 to 3 at its top, and the parts of the mask are laid out
        // symmetrically around x 3: horns from -16 and 22, eyes at -8 and 14.
        pen.Trim("M-36-84-46-50-36-38-28-52ZM38-90 30-58 40-46 46-60Z", Red);
        pen.Shape("M-16-146Q-52-146-52-184-38-162-12-164ZM22-146Q58-146 58-184 44-162 18-164Z", Plaster);
        pen.Shape("M-22-140C-26-178 32-178 28-140L16-106H-10Z", Linen, () =>
            pen.Line("M-3-106V-118M3-106V-118M9-106V-118"));
        pen.Studs(Ink, 6, -8, -142, 14, -142);
    }

    private static void DrawHut(Pen pen)
    {
        // Stilts, cross braces and ladder share one path and go behind the rest. The ladder's
        // rungs are 28 units apart, at y -26, -54 and -82.
        pen.Bar("M-70 0-58-110M70 0 58-110M-66-20 60-100M66-20-60-100M96 0 78-110M120 0 100-110M92-26H114M88-54H110M82-82H104", Bark, 6);
        pen.Shape("M-66-112Q-84-180-62-240H62Q84-180 66-112Z", Plaster.Shaded(0.1f));
        pen.Shape("M8-112V-166C8-196 50-196 50-166V-112Z", Hide);
        pen.Window(-34, -154, 1.4f, Hex(0xd6f06a));
        // The floor beam covers the joint between the stilts and the wall. It extends to x 104,
        // further than on the left, to meet the top of the ladder.
        pen.Bar("M-92-110H104", Wood, 9);
        // The pipe starts at (48, -290), below the roof's surface at that point, so the roof drawn
        // next hides its foot.
        pen.Bar("M48-290 50-322 62-330V-346", Copper, 13);
        pen.Shape("M-140-214C-110-290-50-300-10-372 20-300 110-300 140-214Q0-244-140-214Z", Plum, () =>
        {
            foreach (float[] spot
                in new float[] { -72, -258, 18, -10, -306, 15, 50, -262, 20, -10, -252, 10, 104, -236, 9 }.Chunk(3))
                pen.Fill(Oval(spot[0], spot[1], spot[2], spot[2] * 0.7f), Hex(0xe9d9f2));
        });
        // The cord runs from the eave down to y -190, where the lamp, centred at -182 with a
        // radius of 9, covers its end.
        pen.Line("M-116-218V-190");
        pen.Lamp(-116, -182, 9, LitGlass);
    }
}
