/*
 * Supplies a snowy mountain region: its colours, its named props and the painting of its backdrop,
 * road and falling snow. Draw methods are shared between uses, so DrawPine makes both a scenery
 * sprite and the distant forest, and DrawIce makes both the spikes and the half-size litter
 * shards; a change to either shows in both places. Snow caps, drifts and banks are painted late
 * because they cover the cut edges and joints of what lies beneath.
 */
using Brasswick.ContentBuild.Art.Figures;
using static Brasswick.ContentBuild.Art.Figures.Dyes;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Battle;

/// <summary>Snow, pines and frozen gears among high mountains.</summary>
internal sealed class FrostgearPass() : Region(5, new Climate(
    [Hex(0x5577c4), Hex(0xa3bde8), Hex(0xf6e2ea)], Hex(0xf6f4ff), Hex(0xe8f1fb), Hex(0xbfd0e8), Hex(0x7cc8e8)))
{
    private static readonly SKColor Snow = Hex(0xf7fbff), Granite = Hex(0x7d8bb0), Needles = Hex(0x2f7370);
    /// <summary>
    /// Serves as the particle in AddWeather, which needs only its sprite. As it is in neither
    /// Scenery nor Litter, Extras is what hands over the prop.
    /// </summary>
    private static readonly Prop Snowflake =
        new("snowflake", pen => pen.Fill(Circle(0, 0, 6), SKColors.White, blur: 1.2f));

    /// <summary>
    /// The smoke starts at the middle of the annexe chimney, which spans x -114 to -94, and 4 units
    /// above its top at y -146.
    /// </summary>
    public override Prop Landmark { get; } = new("observatory", DrawObservatory, Fitting.Smoke(-104, -150, 0.3f));

    public override Prop[] Scenery { get; } =
    [
        new("snowy_pine", DrawPine), new("snowy_rocks", pen => pen.Boulders(Granite, Snow)), new("frozen_gear", DrawGear),
        new("ice_spikes", DrawIce), new("waymark", DrawWaymark, Fitting.Halo(40, -122, 0.5f)),
    ];

    public override Prop[] Litter { get; } =
    [
        new("drift", pen =>
        {
            // Grass goes down first so that the drift buries its roots and only the blades above
            // the snow remain.
            pen.Tuft(Sacking, 7, 62, 30);
            pen.FillDown(Outline("M-62 3Q-40-34-8-24 26-40 62 3Z"), Snow, Hex(0xc9d8ee));
        }),
        new("ice_shards", pen => pen.At(0, 0, () => DrawIce(pen), scale: 0.5f)),
    ];

    protected override Prop[] Extras => [Snowflake];

    protected override void PaintDistance(Pen pen)
    {
        // Depth comes from order and haze: the far range is painted first with 0.55, the nearer
        // one over it with 0.15 and its feet 20 units lower.
        pen.Hazy(Hex(0xc2cdee), 0.55f, () => pen.Strew(Width, 8, 430, 434, it => it.Peak(330, 290, Granite, Snow)));
        pen.Hazy(Hex(0xc2cdee), 0.15f, () => pen.Strew(Width, 5, 450, 454, it => it.Peak(270, 240, Granite, Snow)));
        pen.FillDown(Box(0, 330, Width, 120), Air.Faded(0), Air.Faded(0.85f));
        // The pines are full props shrunk to 0.26. A pine is about 247 units tall, so here it
        // stands about 64. Their feet lie between y 424 and 446, and the snowbank painted next
        // covers them.
        pen.Hazy(Hex(0x9db6d6), 0.7f, () =>
            pen.Strew(Width, 70, 424, 446, it => it.At(0, 0, () => DrawPine(it), scale: 0.26f)));
        pen.Bank(Width, pen.Rolling(Width, 440, 10, 4, 9), 480, Snow, Hex(0xd5e0f3));
    }

    protected override void PaintGround(Pen pen)
    {
        pen.Strew(GroundWidth, 5, RoadTop + 30, RoadBottom - 20, it =>
        {
            it.FillAcross(it.Blot(0, 0, 96, 16), Frost, Hex(0xa5cdec));
            it.Line("M-34 7-14-7M-14 7 6-7", Snow.Faded(0.8f), 3);
        });
        pen.Strew(GroundWidth, 16, RoadTop, RoadBottom, it => it.Fill(it.Blot(0, 0, 46, 7), Snow.Faded(0.65f)));
        // Rolling returns a height for a given x, so the footprints follow one gentle curve. Odd
        // steps drop 14 units to form the second file of prints: step 3 lands at x 140 and at
        // trail(120) + 14. The 24 steps cover x 20 to 940.
        Func<float, float> trail = pen.Rolling(GroundWidth, 330, 36, 1);
        for (int step = 0; step < 24; step++)
            pen.Fill(Oval(step * 40 + 20, trail(step * 40) + step % 2 * 14, 10, 4), Granite.Faded(0.28f));
    }

    protected override void AddWeather(Collage tile) => Flurry(tile, Snowflake.Sprite, 44, 0.9f, -110, 340);

    private static void DrawPine(Pen pen)
    {
        pen.Footing(70);
        pen.Shape("M-13 2-10-50H10L14 2Z", Hide);
        // Tiers are stacked from the bottom up, each overlapping the tip of the one below. Tier 0
        // sits at y -30 in full size and tier 3 at -192 with scale 0.49. The scale drops by 0.17 a
        // tier, so a seventh tier would get 1 - 1.02 and turn negative.
        for (int tier = 0; tier < 4; tier++)
        {
            pen.At(0, -30 - tier * 54, () =>
                pen.Shape("M-90 0Q-36-40 0-112 36-40 90 0L56-6 44 8 18-2 0 10-20-2-44 8-56-6Z", Needles,
                () => pen.Patch("M-90-6Q-56-6-46-24-26-10-14-30 6-14 18-34 40-18 46-32L90-20 0-130Z", Snow)),
                    scale: 1 - tier * 0.17f);
        }
    }

    private static void DrawGear(Pen pen)
    {
        pen.Footing(100);
        // The clip box ends at y 0 and cuts the gears off at ground level, as if half buried: the
        // large one, centred at -62 with radius 92, would otherwise reach 30 units below.
        pen.Inside(Box(-200, -300, 400, 300), () =>
        {
            pen.Solid(Gear(68, -22, 46, 9).Minus(Circle(68, -22, 14)), Copper);
            // Starts from the solid gear and subtracts five holes, 72 degrees apart on a circle of
            // radius 44. With radius 17 they span 27 to 61 from the centre, clear of both the hub
            // ball of 13 and the toothed rim.
            SKPath gear = Enumerable.Range(0, 5).Select(i => Around(-14, -62, 44, i * 72 - 80))
                .Aggregate(Gear(-14, -62, 92, 12, 0.18f), (all, at) => all.Minus(Circle(at.X, at.Y, 17)));
            pen.Solid(gear, Brass.Mix(Frost, 0.2f), () =>
                pen.Trim("M-110-104-76-108-70-84-62-116-40-124-32-100-24-128 8-128 16-98 24-120 46-110 52-86 60-106H90V-170H-110Z", Snow));
            pen.Ball(-14, -62, 13, Steel);
        });
        // Painted outside the clip, because the drift dips to y 6 and has to cover the straight
        // cut along y 0.
        pen.FillDown(Outline("M-116 6Q-80-30-36-12 10-28 50-10 96-22 124 6Z"), Snow, Hex(0xdde8f7));
    }

    private static void DrawIce(Pen pen)
    {
        pen.Footing(60);
        // Triples passed to Crystal in order, with the smallest last so that it stands in front.
        // The length must be a multiple of three or the last chunk comes up short and indexing it
        // throws.
        foreach (float[] spike in new float[] { 2, 5, 1.3f, -24, -22, 0.9f, 28, 26, 0.8f, -4, -6, 0.5f }.Chunk(3))
            pen.Crystal(spike[0], spike[1], spike[2], Hex(0xa0dcf5));
    }

    private static void DrawWaymark(Pen pen)
    {
        pen.Footing(40);
        pen.Bar("M0 0V-166M0-156H42V-140", Hide, 7);
        pen.Shape("M-52-112-66-98-52-84H16V-112Z", Wood.Lit(0.15f), () => pen.Line("M-46-98H2", Hide, 3));
        pen.Trim("M-56-110Q-20-126 18-112V-106Q-20-112-56-106Z", Snow);
        pen.Shape("M30-136H54L50-106H34Z", LitGlass);
        // The little snow cap also hides the end of the bracket at y -140 and the lantern's top
        // edge at -136.
        pen.Trim("M26-134 42-148 58-134Z", Snow);
    }

    private static void DrawObservatory(Pen pen)
    {
        pen.Masonry("M-114-80V-146H-94V-80Z", Brick, 8);
        pen.Masonry("M-140 0V-76H-50V0Z", Granite.Lit(0.2f));
        // The roof reaches down to y -72, over both the chimney's foot at -80 and the wall's top
        // at -76. The tower comes next and overlaps the annexe's right side.
        pen.Shape("M-152-72-120-112H-50V-72Z", Snow);
        pen.Masonry("M-76 0-66-190H66L76 0Z", Granite.Lit(0.3f), 17);
        // The telescope is drawn before the dome, which hides its near end. It turns around (20,
        // -240), a point inside the dome, and the tilt of -36 degrees lifts the far end, 136 units
        // out, to about (130, -320).
        pen.At(20, -240, () =>
        {
            pen.Shape("M0-14H96V14H0Z", Brass);
            pen.Shape("M90-21H136V21H90Z", Copper, () => pen.Line("M130-21V21", Aether, 8));
        }, degrees: -36);
        pen.Shape("M-74-196C-74-304 74-304 74-196Z", Verdigris, () =>
        {
            pen.Crease("M-40-196Q-40-260 0-280 40-260 40-196M0-196V-280");
            pen.Trim("M-70-240Q-40-228-28-250-4-234 10-256 40-240 70-262V-300H-70Z", Snow);
        });
        // Icicles hang from y -188, and the brass ledge drawn next at -192 with width 9 covers
        // their straight upper edge.
        pen.Trim("M-80-188-72-160-64-188-44-188-38-168-32-188H10L18-154 26-188H56L64-166 72-188Z", Frost);
        pen.Bar("M-82-192H82", Brass, 9);
        foreach ((float x, float y) in ((float, float)[])[(-30, -104), (30, -104), (-106, -22)])
            pen.Window(x, y, 1.2f);
        pen.Shape("M-22 0V-44C-22-76 22-76 22-44V0Z", Hide);
    }
}
