/*
 * Supplies a cavern region with its colours, its vector-drawn props and the painting code for its
 * backdrop and ground. The property overrides pair sprite names with static draw methods, while
 * the paint overrides draw straight onto the pen they receive. Props stand on y 0 and rise into
 * negative y, so a fitting's offsets have to match coordinates inside the draw method it
 * decorates. Layering comes from call order alone: a later shape hides what it overlaps, and many
 * joints rely on that. The winding wheel is a prop of its own so that the landmark can spin it.
 */
using Brasswick.ContentBuild.Art.Figures;
using static Brasswick.ContentBuild.Art.Figures.Dyes;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Battle;

/// <summary>Pit props, rails and lava in a great cavern.</summary>
internal sealed class CinderMines() : Region(4, new Climate(
    [Hex(0x241a33), Hex(0x55293f), Hex(0xd9642e)], Hex(0x4a2c44), Hex(0x54424f), Hex(0x8a6d63), Hex(0xff7a26)))
{
    private static readonly SKColor Basalt = Hex(0x6b5668), Amethyst = Hex(0xb87ae6);
    private static readonly Prop Wheel = new("winding_wheel", DrawWheel);

    /// <summary>
    /// The offsets repeat numbers from DrawSmelter: the headframe's legs end at x -104 and -80, so
    /// the wheel hub sits midway at -92, and the halo's x of 44 is the middle of the 88-wide
    /// furnace mouth. Move the drawing and these must move with it.
    /// </summary>
    public override Prop Landmark { get; } =
        new("smelter", DrawSmelter, [new(Wheel.Sprite, -92, -268, 1, Motions.Spin(360)), Fitting.Halo(44, -40, 1)]);

    public override Prop[] Scenery { get; } =
    [
        new("stalagmites", DrawStalagmites), new("crystals", DrawCrystals, Fitting.Halo(0, -56, 0.9f, Sparks.BlueGlow)),
        new("ore_cart", DrawCart), new("pit_props", DrawPitProps, Fitting.Halo(0, -132, 0.8f)),
        new("dynamite", DrawDynamite),
    ];

    public override Prop[] Litter { get; } =
    [
        new("cinders", pen => pen.At(0, 0, () => pen.Boulders(Charcoal.Lit(0.1f)), scale: 0.6f)),
        new("amethysts", pen =>
        {
            pen.Crystal(-12, -24, 0.45f, Amethyst);
            pen.Crystal(6, 10, 0.65f, Amethyst);
        }),
    ];

    /// <summary>
    /// The wheel is in neither Scenery nor Litter and the landmark refers only to its sprite, so
    /// the prop itself is handed over here. Each read builds a new array around the same static
    /// object.
    /// </summary>
    protected override Prop[] Extras => [Wheel];

    protected override void PaintDistance(Pen pen)
    {
        // Strew takes a count and then a range of foot heights: 14 peaks standing between y 420
        // and 424.
        pen.Strew(Width, 14, 420, 424, it => it.Peak(120, it.Between(170, 300), Hex(0x8a3f40)));
        foreach (float x in (float[])[250, 900, 1620])
            pen.At(x, 0, () => PaintLavaFall(pen));
        pen.Line($"M0 300H{Width}M0 318H{Width}", Hex(0x3d2435), 7);
        // A bay is 120 wide and draws a post on both sides, so neighbours overlap on a shared post
        // and no gap opens. Braces start 18 down, on the lower beam at y 318. Posts end at y 430,
        // below the lava band's top at 414, so the band must be painted afterwards to hide their
        // feet.
        for (float x = 0; x < Width; x += 120)
            pen.At(x, 300, () => pen.Line("M0 0V130M120 0V130M0 18 120 120M120 18 0 120", Hex(0x3d2435), 5));
        pen.FillDown(Box(0, 310, Width, 110), Fire.Faded(0), Fire.Faded(0.6f));
        pen.FillDown(Box(0, 414, Width, 66), Gold.Lit(), Fire, Menace);
        pen.Strew(Width, 40, 420, 456, it => it.Fill(it.Blot(0, 0, 30, 4), Wine.Faded(0.7f)));
        pen.Strew(Width, 26, 468, 472, it => it.Peak(50, it.Between(20, 50), Climate.Land));
        // Peaks rise from their origin, so turning them by 180 degrees at y 0 makes them hang 50
        // to 150 units down from the top edge.
        pen.Strew(Width, 34, 0, 0, it =>
            it.At(0, 0, () => it.Peak(58, it.Between(50, 150), Hex(0x30213b)), degrees: 180));
    }

    protected override void PaintGround(Pen pen)
    {
        pen.Strew(GroundWidth, 8, RoadTop + 70, GroundHeight - 30, it =>
        {
            // One path is stroked twice, wide and dark, then narrow and bright. The widths 7 and
            // 2.5 leave a dark rim of 2.25 on either side of the glow.
            const string crack = "M-60 0-28-6-8 5 22-4 58 4M-8 5-16 16M22-4 34-14";
            it.Line(crack, Ink.Faded(0.3f), 7);
            it.Line(crack, Fire.Faded(0.6f), 2.5f);
        });
        // Sleepers go down before the rails that cross them. The loop includes GroundWidth itself,
        // so a width divisible by 48 gets a sleeper on both edges, and the rails run 9 units past
        // each edge to keep their ends out of view.
        for (float x = 0; x <= GroundWidth; x += 48)
            pen.At(x, RoadTop + 8, () => pen.Trim("M-2-16H14L4 22H-14Z", Hide));
        pen.Bar($"M-9 {RoadTop - 2}H{GroundWidth + 9}M-9 {RoadTop + 19}H{GroundWidth + 9}", Steel.Shaded(0.15f), 3);
    }

    protected override void AddWeather(Collage tile) => Flurry(tile, Sparks.Glow, 20, 0.09f, 70, -260);

    /// <summary>
    /// Draws around x 0 with the rock's top at y 0, leaving the position to the caller. The glow
    /// lies between rock and stream, so it lights the rock without washing over the lava.
    /// </summary>
    private static void PaintLavaFall(Pen pen)
    {
        pen.FillAcross(Outline("M-130 0Q-60 180-150 420H150Q70 200 130 0Z"), Hex(0x63344a), Hex(0x40263c));
        pen.Glow(0, 280, 170, Fire.Faded(0.6f));
        pen.FillDown(Outline("M-16 130Q0 116 16 130 20 300 40 420H-40Q-20 300-16 130Z"), Menace, Fire, Gold.Lit());
        pen.Line("M-5 150-8 260M7 210 12 350M-12 310-18 400", Cream.Faded(0.6f), 4);
    }

    private static void DrawSmelter(Pen pen)
    {
        pen.Bar("M-150 0-104-264M-40 0-80-264M-138-70H-50M-126-140H-62M-114-206H-72M-138-70-62-140-114-206M-150 0-50-70", Wood, 7);
        // The chimney's foot at y -200 is tucked behind the furnace body, whose flat top is at
        // -210, so the body has to follow it.
        pen.Masonry("M14-200 22-340H66L74-200Z", Brick.Shaded(0.2f), 11);
        pen.Shape("M14-354H74V-336H14Z", Iron);
        pen.Flame(44, -354, 2);
        pen.Masonry("M-50 0Q-56-150 0-210H88Q144-150 138 0Z", Basalt.Lit(0.1f), 18, () =>
            pen.Bar("M-60-120H150M-60-176H150", Iron, 9));
        // The same outline serves as fill and as rim, with the bars drawn in between so that the
        // rim covers their ends. The arch peaks at 0.25 * 50 + 0.75 * 112 = 96.5, which is why the
        // middle bar can reach 96 but the outer two stop at 88.
        SKPath mouth = Outline("M0 0V-50C0-112 88-112 88-50V0Z");
        pen.FillDown(mouth, Menace, Fire, Gold.Lit(0.5f));
        pen.Line("M22 0V-88M44 0V-96M66 0V-88", 5);
        pen.Rod(mouth, Iron, 7);
    }

    /// <summary>
    /// Centred on the origin rather than standing on it, so the fitting's offset places the hub.
    /// Diagonal spokes end at 34 because 48 / √2 is about 34, giving all spokes the same reach
    /// under the rim.
    /// </summary>
    private static void DrawWheel(Pen pen)
    {
        pen.Bar("M-48 0H48M0-48V48M-34-34 34 34M34-34-34 34", Iron, 3);
        pen.Rod(Circle(0, 0, 50), Brass, 7);
        pen.Cog(0, 0, 13, Brass);
    }

    private static void DrawStalagmites(Pen pen)
    {
        pen.Footing(80);
        // Pairs of x offset and scale, largest first so the small spikes stand in front: 214 units
        // tall, then about 128 and 96. The array length must stay even, since Chunk would return a
        // short last pair and spike[1] would throw.
        foreach (float[] spike in new float[] { 0, 1, -46, 0.6f, 44, 0.45f }.Chunk(2))
        {
            pen.At(spike[0], 3, () =>
                pen.Shape("M-46 0-32-60-24-72-18-140-10-150 0-214 12-156 20-130 26-70 34-56 48 0Z", Basalt, () =>
            {
                pen.Crease("M-32-60Q0-46 34-56M-18-140Q0-126 20-130");
                pen.Line("M-46 0-32-60-24-72-18-140-10-150 0-214", Fire.Faded(0.6f), 10);
            }), scale: spike[1]);
        }
    }

    private static void DrawCrystals(Pen pen)
    {
        pen.Footing(66);
        pen.Crystal(-22, -28, 0.85f, Amethyst);
        pen.Crystal(24, 30, 0.8f, Aether);
        pen.Crystal(0, 2, 1.25f, Aether);
        // Boulders come last to cover the feet of the crystals.
        pen.At(0, 4, () => pen.Boulders(Basalt), scale: 0.42f);
    }

    private static void DrawCart(Pen pen)
    {
        pen.Footing(76);
        // Colour follows from the x offset: -12 and 0 divide by 4 and become gold, while -38, 34
        // and 14 leave a remainder and become charcoal. Shifting a lump can therefore change its
        // colour. The cart body, drawn next, hides the parts of the load below y -80.
        foreach (float[] lump in new float[] { -38, -84, 34, -84, -12, -98, 14, -94, 0, -82 }.Chunk(2))
            pen.Solid(Gear(lump[0], lump[1], 20, 4, 0.12f), lump[0] % 4 == 0 ? Gold : Charcoal);
        pen.Shape("M-64-80H64L50-18H-50Z", Rust, () => pen.Line("M-26-80-22-18M26-80 22-18", Iron, 7));
        pen.Bar("M-66-80H66", Steel, 6);
        pen.Studs(Steel, 2, -25, -64, -23, -42, 25, -64, 23, -42);
        pen.Cog(-32, -15, 17, Steel);
        pen.Cog(32, -15, 17, Steel);
    }

    private static void DrawPitProps(Pen pen)
    {
        pen.Footing(110);
        // Braces first: their lower ends start inside the posts and their upper ends reach y -190,
        // two units behind the beam's lower edge at -188.
        pen.Bar("M-80-140-40-190M80-140 40-190", Hide, 11);
        pen.Shape("M-100 2-90-196H-68L-74 2ZM100 2 90-196H68L74 2Z", Wood, () =>
            pen.Crease("M-86-10-80-120M86-50 80-170"));
        pen.Shape("M-112-214H112V-188H-112Z", Wood.Lit(0.1f), () => pen.Crease("M-60-204H20M-10-196H60"));
        pen.Studs(Iron, 3.5f, -79, -201, 79, -201);
        pen.Line("M0-188V-150", 3);
        pen.Shape("M-11-148H11L14-118H-14Z", LitGlass.Lit());
        pen.Shape("M-15-146 0-160 15-146ZM-16-120H16V-113H-16Z", Iron);
    }

    private static void DrawDynamite(Pen pen)
    {
        pen.Footing(70);
        pen.Bar("M70 2 46-104", Wood, 5);
        pen.Shape("M6-84Q40-128 90-104 46-108 6-84Z", Steel);
        // Sticks fan out around the middle one: i = 0 gives x -38 tilted -14 degrees, i = 2 gives
        // x -8 upright, i = 4 gives x 22 tilted 14. They start at y -40 and the crate's top is at
        // -54, so the crate drawn afterwards hides their lower ends.
        for (int i = 0; i < 5; i++)
            pen.At(i * 15 - 38, -40, () =>
                pen.Shape("M-6 0V-44H6V0Z", Red, () => pen.Line("M-6-32H6", Linen, 4)), i * 7 - 14);
        pen.Shape("M-56 0V-54H42V0Z", Wood.Lit(0.15f), () => pen.Crease("M-56-18H42M-56-36H42"));
        pen.Trim("M-7-46 13-10H-27Z", Gold);
        pen.Line("M-7-34V-23M-7-16V-15", 3.5f);
    }
}
