/*
 * Supplies a sunny coastal region: its colours, its named props and the painting of sea, cliffs,
 * beach and road. The backdrop is built from the horizon towards the viewer, with one constant
 * fixing where the water begins. Props are drawn by static methods around a ground line at y 0, or
 * inline where a single pen call is enough. Several of them end in a layer of rock or sand that
 * hides an unfinished lower edge, so their last calls cannot simply be moved up.
 */
using Brasswick.ContentBuild.Art.Figures;
using static Brasswick.ContentBuild.Art.Figures.Dyes;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Battle;

/// <summary>Cliffs, wrecks and a lighthouse in the late afternoon.</summary>
internal sealed class SmugglersCove() : Region(2, new Climate(
    [Hex(0x4a8fd0), Hex(0xa5cfe6), Hex(0xffe0b0)], Hex(0xfff3e2), Hex(0xd9bd84), Hex(0xecd6a2), Hex(0x35a5c4)))
{
    /// <summary>
    /// The horizon. Far headland, water, waves and ship are all placed relative to it, so they move
    /// together; the near headland and the beach have their own fixed heights.
    /// </summary>
    private const float SeaLevel = 318;
    private static readonly SKColor Cliff = Hex(0xb39a86);

    /// <summary>
    /// The halo sits in the lantern room, whose glass spans y -372 to -324.
    /// </summary>
    public override Prop Landmark { get; } = new("lighthouse", DrawLighthouse, Fitting.Halo(0, -350, 0.9f));

    public override Prop[] Scenery { get; } =
    [
        new("palm", DrawPalm) { Motion = Motions.Sway(1) },
        new("sea_rocks", pen => pen.Boulders(Hex(0x8d8794), Verdigris)),
        new("contraband", DrawContraband), new("wreck", DrawWreck), new("anchor", DrawAnchor),
    ];

    public override Prop[] Litter { get; } =
        [new("marram", pen => pen.Tuft(Hex(0x9db35a), 11, 76)) { Motion = Motions.Sway(3) }, new("shells", DrawShells)];

    protected override void PaintDistance(Pen pen)
    {
        // Painted before the water with its foot 2 units below the horizon, so that the sea covers
        // the foot and no sky shows between them.
        pen.Hazy(Hex(0xb9cfe0), 0.65f, () => PaintHeadland(pen, 1560, SeaLevel + 2, 0.5f));
        pen.FillDown(Box(0, SeaLevel, Width, 170), Hex(0x3b8cc0), Hex(0x35a5c4), Hex(0x7fdad2));
        pen.Strew(Width, 110, SeaLevel + 6, 440, it =>
            it.Line("M-18 0Q-9-5 0 0 9-5 22 0", Cream.Faded(it.Between(0.2f, 0.7f)), 2.5f));
        // The nearer headland is full size, less hazy and painted after the water, so it stands in
        // the sea at y 372 instead of on the horizon.
        pen.Hazy(Hex(0xb9cfe0), 0.25f, () => PaintHeadland(pen, 320, 372, 1));
        pen.At(900, SeaLevel + 16, () =>
        {
            pen.Patch("M-44-14H34L52-22 36 0H-34Z", Navy.Lit(0.2f));
            pen.Patch("M-30-18Q-20-40-28-62H-2Q8-40-2-18ZM4-18Q14-50 4-78H28Q42-46 30-18Z", Cream);
        });
        // Both fills follow this one curve, the white one 8 units higher: where the tide is at
        // 444, foam starts at 436 and sand covers it from 444 down. Two separate curves would not
        // keep the foam line even.
        Func<float, float> tide = pen.Rolling(Width, 444, 5, 6, 17);
        pen.Fill(Landscape.Between(Width, x => tide(x) - 8, _ => 480), SKColors.White);
        pen.Fill(Landscape.Between(Width, tide, _ => 480), Climate.Land.Mix(Air, 0.15f));
    }

    protected override void PaintGround(Pen pen)
    {
        pen.Strew(GroundWidth, 36, RoadTop + 20, RoadBottom - 10, it =>
            it.Line("M-40 0Q-20-7 0 0T40 0", Tan.Faded(0.2f), 3));
        pen.Strew(GroundWidth, 2, RoadBottom + 40, RoadBottom + 80, it =>
        {
            // The pool's outline is kept so that rim and water match. The stroke of 7 straddles
            // the edge and the fill then covers its inner half, leaving a rim of about 3.5.
            SKPath pool = it.Blot(0, 0, 110, 20);
            it.Stroke(pool, Cream, 7);
            it.FillDown(pool, Climate.Liquid, Aether.Lit());
        });
    }

    /// <summary>
    /// Draws around a waterline at y 0, with position and scale left to the caller, so one outline
    /// serves both the far and the near cliff.
    /// </summary>
    private static void PaintHeadland(Pen pen, float x, float y, float scale) => pen.At(x, y, () =>
    {
        SKPath cliff =
            Outline("M-300 0-280-90-250-110-236-180Q-60-226 120-170L150-120 200-104 236 0H170Q160-70 120-66T84 0Z");
        pen.FillDown(cliff, Cliff.Lit(0.35f), Cliff.Shaded(0.1f));
        // Clipping to the cliff lets the shadows and the grass be cut roughly: the grass reaches
        // up to y -240, and only the part within the outline remains.
        pen.Inside(cliff, () =>
        {
            // Random steps of 46 to 80 across 500 units give 7 to 11 shadows. The step has to stay
            // positive for the loop to end.
            for (float left = -270; left < 230; left += pen.Between(46, 80))
                pen.At(left, 0, () => pen.Patch("M0-220-8-130 6-90-4 0H22L26-100 14-140 20-220Z", Shadow.Faded(0.16f)));
            pen.Patch("M-260-156Q-200-150-170-172-110-156-70-178 0-158 40-172 90-146 150-150V-240H-260Z", Grass);
        });
        pen.At(300, 0, () => pen.Peak(36, 96, Cliff));
        // The foam line breaks between x 80 and 170, where the arch opens in the cliff, and runs
        // on beneath the separate rock at x 300.
        pen.Line("M-310 0H80M170 0H344", SKColors.White, 6);
    }, scale: scale);

    private static void DrawLighthouse(Pen pen)
    {
        pen.Shape("M-54-50-32-316H32L54-50Z", Linen, () =>
            pen.Patch("M-70-96 70-124V-168L-70-140ZM-70-196 70-224V-268L-70-240Z", Red));
        pen.Window(0, -176, 0.8f);
        pen.Window(0, -268, 0.7f);
        pen.Shape("M-24-324V-372H24V-324Z", LitGlass, () => pen.Line("M-8-324V-372M8-324V-372"));
        pen.Shape("M-34-370Q-24-402 0-408 24-402 34-370Z", Verdigris);
        pen.Ball(0, -413, 6, Gold);
        // The gallery covers the gap between the tower's top at y -316 and the lantern's lower
        // edge at -324, so it has to come after both.
        pen.Shape("M-46-326H46L34-310H-34Z", Iron);
        pen.Line("M-44-326V-344H44V-326M-22-344V-326M0-344V-326M22-344V-326", 2.4f);
        // The tower's outline stops at y -50 and does not reach the ground; these boulders fill
        // the space and hide its lower edge.
        pen.At(-6, 0, () => pen.Boulders(Cliff, Grass), scale: 1.15f);
    }

    private static void DrawPalm(Pen pen)
    {
        pen.Footing(56);
        pen.Shape("M-18 2Q-20-120 20-212L36-206Q6-110 18 2Z", Tan, () =>
        {
            // The curve after the start point is relative, so each ring keeps its shape and only
            // its height changes: twelve rings from y -200 to -2.
            for (int y = -200; y < 0; y += 18)
                pen.Crease($"M-30 {y}q30 14 70 4");
        });
        // Six fronds share one shape and one root at the trunk's tip, (28, -210). The flag mirrors
        // half of them to the other side, and the order mixes the sides so that they interleave.
        foreach ((float degrees, bool left)
            in ((float, bool)[])[(-52, false), (48, true), (-16, false), (14, true), (24, false), (-26, true)])
        {
            pen.At(28, -210, () => pen.Shape("M0 0Q56-52 118 14L96 4 92 14 76-2 68 10 54-6 44 8 32-4 22 8Z",
                pen.Vary(Green, 0.15f), () => pen.Crease("M0 0Q60-30 112 10")), degrees, mirrored: left);
        }

        // Drawn last, in front of the point where the fronds meet.
        pen.Ball(18, -200, 9, Hide);
        pen.Ball(35, -197, 9, Hide);
    }

    private static void DrawContraband(Pen pen)
    {
        pen.Footing(90);
        pen.Shape("M-6 0V-72H72V0Z", Wood.Lit(0.2f), () => pen.Line("M4-10V-62H62V-10ZM4-10 62-62", Hide, 4));
        // The first barrel stands on the crate's lid at y -72, scaled to 0.62. The second stands
        // on the ground beside it: its staves bulge to 34, which puts its right edge at x -10,
        // just short of the crate at -6.
        foreach ((float x, float y, float scale) in ((float, float, float)[])[(30, -72, 0.62f), (-44, 4, 1)])
        {
            pen.At(x, y, () => pen.Shape("M-26 0Q-42-40-26-80H26Q42-40 26 0Z", Wood, () =>
            {
                pen.Crease("M-12 0Q-20-40-12-80M12 0Q20-40 12-80");
                pen.Line("M-40-18H40M-40-62H40", Iron, 7);
                pen.Line("M-8-48 8-32M8-48-8-32", Cream, 4);
            }), scale: scale);
        }
    }

    private static void DrawWreck(Pen pen)
    {
        pen.Footing(140);
        // Mast and yard come before the sail and the hull, which cover the middle of the yard and
        // the mast's foot.
        pen.Bar("M-10-60 34-250M-36-226 90-190", Hide, 7);
        pen.Shape("M-28-222 82-190Q84-150 62-116L48-140 30-118 16-150-8-130-16-160-40-150Q-22-190-28-222Z", Charcoal,
            () =>
        {
            pen.Line("M8-166 44-154M12-150 42-172", Linen, 4);
            pen.Fill(Circle(29, -181, 13), Linen);
            pen.Studs(Ink, 2.6f, 24, -183, 35, -180);
        });
        pen.Bar("M70 0Q104-30 98-76M100 0Q130-22 128-56", Hide, 7);
        pen.Shape("M-150-132Q-70-92 62-76L44-58 70-46 50-28 76 0H-70Q-130-40-150-132Z", Wood, () =>
        {
            pen.Line("M-150-122Q-70-82 62-66", Wine, 12);
            pen.Crease("M-140-90Q-60-56 70-46M-130-62Q-60-34 70-26M-110-34Q-50-14 70-8");
        });
        pen.Studs(Ink, 7, -76, -62, -28, -48, 18, -42);
        // Sand buries the bottom of the hull. The colour repeats the third value given to Climate,
        // which a static method cannot read from the instance, so the two must be changed
        // together.
        pen.Patch("M-110 4Q-60-22-20-6 50-20 130 4Z", Hex(0xd9bd84));
    }

    private static void DrawAnchor(Pen pen)
    {
        pen.Footing(66);
        // The whole anchor leans 14 degrees around a point just below ground. The rope comes last
        // because it winds in front of the shank.
        pen.At(0, 6, () =>
        {
            pen.Bar("M0-10V-116M-28-96H28M-52-52Q-44-6 0-8 44-6 52-52", Slate, 10);
            pen.Rod(Circle(0, -130, 13), Slate, 5);
            pen.Shape("M-56-72-36-44-66-42ZM56-72 36-44 66-42Z", Slate);
            pen.Bar("M8-122C50-100-40-80 10-60S60-20 78-22", Sacking, 3);
        }, degrees: 14);
    }

    private static void DrawShells(Pen pen)
    {
        pen.Footing(44);
        pen.Shape("M-22 0-48-22C-44-54 0-54 4-22Z", Hex(0xf7d5d0), () => pen.Crease("M-22 0-38-42M-22 0V-48M-22 0-6-42"));
        pen.At(22, -18, () =>
            pen.Solid(Star(0, 0, 26, 11), Fire, () => pen.Studs(Cream, 1.2f, 0, 0, 0, -12, 11, -4, -11, -4)), 14);
    }
}
