/*
 * Supplies an industrial city region: its colours, its named props, a skyline behind a
 * battlemented wall and a road of riveted plates. The skyline and plates vary through the pen's
 * random helpers, while the props use fixed coordinates measured from a ground line at y 0. The
 * clock's moving hand is a sprite of its own, laid over a dial that is painted into the tower, so
 * the two have to agree on one centre. As elsewhere in the drawing code, the order of calls
 * decides what is in front.
 */
using Brasswick.ContentBuild.Art.Figures;
using static Brasswick.ContentBuild.Art.Figures.Dyes;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Battle;

/// <summary>Chimneys and a clock tower under a red sky.</summary>
internal sealed class RustCitadel() : Region(6, new Climate(
    [Hex(0x3a1f3d), Hex(0xb03f3c), Hex(0xffb060)], Hex(0x6b3044), Hex(0x5a4448), Hex(0x857072), Hex(0x8fbf3a)))
{
    private static readonly SKColor Soot = Hex(0x5c4a5a);
    /// <summary>
    /// The pivot is the origin, with the tip 38 units above and a tail of 8 below. That keeps the
    /// hand inside the dial, whose radius is 43.
    /// </summary>
    private static readonly Prop Hand = new("clock_hand", pen => pen.Flat(Outline("M-3 8-4-24 0-38 4-24 3 8Z"), Ink));

    /// <summary>
    /// Halo and hand are both placed at (0, -290), the centre DrawClockTower uses for the gear,
    /// dial, hour marks and fixed hand. Moving the clock means changing the number in all these
    /// places.
    /// </summary>
    public override Prop Landmark { get; } =
        new("clock_tower", DrawClockTower, Fitting.Halo(0, -290, 0.8f),
            new Fitting(Hand.Sprite, 0, -290, 1, Motions.Spin(360)));

    public override Prop[] Scenery { get; } =
    [
        new("smokestack", DrawStack, Fitting.Smoke(0, -250, 0.45f, Sparks.Dust)), new("scrap", DrawScrap),
        new("banner", DrawBanner), new("acid_tank", DrawTank), new("railings", DrawRailings, Fitting.Halo(0, -176, 0.6f)),
    ];

    public override Prop[] Litter { get; } =
    [
        new("lost_cogs", pen =>
        {
            pen.Footing(44);
            pen.Cog(-12, -26, 32, Rust);
            pen.Cog(28, -14, 18, Steel);
        }),
        new("valve", pen =>
        {
            pen.Bar("M-40 0V-20Q-40-34-26-34H26Q40-34 40-20V0M0-34V-56", Rust.Shaded(0.15f), 13);
            pen.Rod(Oval(0, -62, 20, 5), Red, 4);
        }),
    ];

    /// <summary>
    /// Hands over the prop behind the hand's sprite, which appears in none of the other lists and
    /// is only referred to by the landmark.
    /// </summary>
    protected override Prop[] Extras => [Hand];

    protected override void PaintDistance(Pen pen)
    {
        // Two rows of buildings, the lighter and taller one behind. Both stand lower than y 394,
        // where the wall painted afterwards begins, so their feet never show.
        pen.Strew(Width, 26, 440, 444, it => PaintWorks(it, Hex(0xa8464a), 150));
        pen.Strew(Width, 17, 460, 464, it => PaintWorks(it, Hex(0x5e2a3e), 135));
        pen.FillDown(Box(0, 300, Width, 110), Air.Faded(0), Air.Faded(0.4f));
        pen.Hazy(Hex(0x8a4448), 0.3f, () =>
        {
            // Battlements are 40 wide in steps of 64, leaving gaps of 24. They end at y 402, 8
            // units behind the top of the wall, so no seam shows between them.
            for (float x = 0; x < Width; x += 64)
                pen.Flat(Box(x + 12, 372, 40, 30), Soot);
            // Wall and pipe run beyond both sides of the picture, which keeps their end outlines
            // out of sight.
            pen.Masonry($"M-64 394H{Width + 64}V520H-64Z", Soot, 16);
            pen.Bar($"M-20 420H{Width + 20}", Rust, 13);
            // The brackets span y 408 to 432 and so are centred on the pipe at 420.
            for (float x = 80; x < Width; x += 160)
                pen.Solid(Box(x, 408, 14, 24, 3), Iron);
        });
    }

    protected override void PaintGround(Pen pen)
    {
        const float Plate = 160;
        // Six edges bound five courses of plates, hence the loop's test on row + 1. The fixed
        // edges lie further apart towards the viewer, 68, 80 and then 92 units, which makes the
        // road recede. Odd rows shift by half a plate: row 1 has top 150, depth 68 and shift 80.
        float[] rows = [RoadTop + 10, 150, 218, 298, 390, RoadBottom - 10];
        for (int row = 0; row + 1 < rows.Length; row++)
        {
            (float top, float depth, float shift) = (rows[row], rows[row + 1] - rows[row], row % 2 * Plate / 2);
            // A shifted row starts at x 80, and its last plate can run past the right edge.
            // Wrapped gets the tile's width so that the overhang continues on the left, where the
            // row would otherwise leave a hole.
            pen.Wrapped(GroundWidth, it =>
            {
                for (float x = shift; x < GroundWidth; x += Plate)
                {
                    // An inset of 2 on all sides leaves seams of 4 units between neighbouring
                    // plates.
                    SKPath plate = Box(x + 2, top + 2, Plate - 4, depth - 4, 5);
                    it.Fill(plate.Moved(1, 3), Ink.Faded(0.3f));
                    // Picked once per plate, so the face and its four rivets share a tint while
                    // neighbouring plates differ.
                    SKColor iron = it.Vary(Climate.Road).Mix(Rust, it.Between(0, 0.2f));
                    it.FillDown(plate, iron.Lit(0.1f), iron);
                    foreach ((float across, float down)
                        in ((float, float)[])[(14, 12), (Plate - 14, 12), (14, depth - 12), (Plate - 14, depth - 12)])
                        it.FillDown(Oval(x + across, top + down, 4.5f, 3.5f), iron.Lit(0.4f), iron.Shaded(0.4f));
                }
            });
        }

        pen.Strew(GroundWidth, 12, RoadTop + 20, RoadBottom - 20, it =>
            it.Fill(it.Blot(0, 0, 44, 10), Rust.Faded(0.25f)));
    }

    protected override void AddWeather(Collage tile) => Flurry(tile, Sparks.Glow, 12, 0.08f, -240, -90);

    /// <summary>
    /// Paints one building upwards from y 0. The height varies between 0.7 and 1.2 of the given
    /// value, so 150 yields 105 to 180 units.
    /// </summary>
    private static void PaintWorks(Pen pen, SKColor color, float height)
    {
        float top = -height * pen.Between(0.7f, 1.2f);
        string[] roofs =
        [
            "M-50 2 0-90 50 2Z", "M-46 2V-26L-16 0V-26L14 0V-26L46 2ZM20 2 24-110H40L44 2Z",
            "M-44 2C-44-64 44-64 44 2ZM-3-40 0-96 3-40Z", "M-36 2-32-120H-16L-12 2ZM6 2 10-80H26L30 2Z",
        ];
        pen.Fill(Box(-46, top, 92, -top), color);
        // Truncation turns the random number into an index from 0 to 3, which holds only while
        // Between stays below its upper bound. The roofs reach 2 units below their origin and
        // overlap the walls, closing the seam.
        pen.At(0, top, () => pen.Patch(roofs[(int)pen.Between(0, roofs.Length)], color));
        // One window per floor, 22 units apart, in one of four columns starting at x -34, -14, 6
        // or 26.
        for (int i = 0; i < 5; i++)
            pen.Fill(Box((int)pen.Between(0, 4) * 20 - 34, top + 16 + i * 22, 8, 13, 3), LitGlass.Faded(0.6f));
    }

    private static void DrawClockTower(Pen pen)
    {
        // The side turrets come first because their inner edges at x -66 and 66 lie behind the
        // main tower, which is 72 wide to either side at its base.
        foreach (float x in (float[])[-100, 100])
        {
            pen.At(x, 0, () =>
            {
                pen.Masonry("M-34 0V-170H34V0Z", Soot);
                pen.Shape("M-44-168Q-12-200 0-262 12-200 44-168Z", Rust);
                pen.Window(0, -110, 1.1f, Fire);
            });
        }

        pen.Masonry("M-72 0-56-236H56L72 0Z", Soot.Lit(0.1f), 16);
        pen.Shape("M-68-230V-350H68V-230Z", Rust.Shaded(0.2f), () =>
            pen.Studs(Brass, 3.5f, -56, -338, 56, -338, -56, -242, 56, -242));
        pen.Shape("M-82-348Q-26-376 0-462 26-376 82-348Z", Charcoal, () => pen.Crease("M-30-348 0-450 30-348"));
        pen.Solid(Gear(0, -290, 60, 14, 0.14f), Brass);
        pen.Flat(Circle(0, -290, 43), Hex(0xffe2a0));
        // Each mark is the same short line turned about the dial's centre; twelve turns of 30
        // degrees close the circle. The marks end at 39, inside the dial's radius of 43.
        for (int hour = 0; hour < 12; hour++)
            pen.At(0, -290, () => pen.Line("M0-32V-39", 3), hour * 30);
        // This short hand is part of the tower picture and stays still; only the fitted one turns.
        pen.Line("M0-290-20-302", 6);
        pen.Window(-24, -160, 1.3f, Fire);
        pen.Window(24, -160, 1.3f, Fire);
        pen.Shape("M-38 0V-66C-38-124 38-124 38-66V0Z", Fire, () =>
            pen.Line("M-22 0V-110M0 0V-110M22 0V-110M-40-36H40M-40-70H40", 5));
    }

    private static void DrawStack(Pen pen)
    {
        // The shaft is drawn before the cap and the base, which overlap its ends by 4 and 12
        // units.
        pen.Footing(60);
        pen.Masonry("M-30-50-20-226H20L30-50Z", Brick.Shaded(0.15f), 11, () =>
            pen.Line("M-40-120H40M-40-184H40", Iron, 8));
        pen.Shape("M-28-242H28L24-222H-24Z", Iron);
        pen.Masonry("M-46 0V-62H46V0Z", Soot);
        pen.Window(0, -8, 1.5f, Fire);
    }

    private static void DrawScrap(Pen pen)
    {
        pen.Footing(90);
        pen.Bar("M20-40 44-104 70-108", Copper, 11);
        pen.Cog(-26, -62, 38, Rust);
        pen.Shape("M-88 2-62-38-20-50 26-60 66-30 90 2Z", Soot, () => pen.Crease("M-62-38-40 0M26-60 10-20 40 0"));
        pen.Cog(52, -18, 22, Brass);
        pen.Cog(-58, -12, 16, Steel);
        pen.Shape("M-26 0C-34-52 26-56 24-4Z", Steel.Shaded(0.2f), () => pen.Patch("M-30-24 30-28V-14L-30-10Z", Ink));
        // The lamp glows inside the dark slot painted just before, so it has to come after it.
        pen.Lamp(8, -20, 4, Menace);
    }

    private static void DrawBanner(Pen pen)
    {
        pen.Footing(36);
        pen.Bar("M0 0V-222M-44-200H44", Iron, 6);
        pen.Shape("M0-250 9-222H-9ZM-22 2-12-20H12L22 2Z", Brass);
        pen.Shape("M-38-200H38V-66L18-84 0-60-18-84-38-66Z", Wine, () => pen.Line("M-30-200V-76M30-200V-76", Gold, 2.5f));
        pen.Cog(0, -132, 22, Brass);
        pen.Trim("M-22-146V-152H-13L-15-180H15L13-152H22V-146Z", Charcoal);
    }

    private static void DrawTank(Pen pen)
    {
        pen.Footing(86);
        // Legs and pipe start inside the tank's outline, which spans y -140 to -24, so the tank
        // drawn next hides their ends.
        pen.Bar("M-40 0V-30M40 0V-30M30-130V-160H84V0", Iron, 11);
        pen.Solid(Box(-64, -140, 128, 116, 34), Rust, () =>
        {
            pen.Line("M-70-116H70M-70-46H70", Rust.Shaded(), 9);
            // The rivets repeat the heights of the two bands, y -116 and -46, and must follow if a
            // band moves.
            pen.Studs(Brass, 2.2f, -44, -116, -15, -116, 15, -116, 44, -116, -44, -46, -15, -46, 15, -46, 44, -46);
        });
        pen.Lamp(-8, -81, 20, Hex(0xa6e03a));
        pen.Rod(Circle(-8, -81, 22), Brass, 4);
        pen.Rod(Circle(84, -90, 13), Red, 3);
    }

    private static void DrawRailings(Pen pen)
    {
        pen.Footing(90);
        // Nine spikes from -84 to 84. The step of 21 divides the span exactly, so the row is
        // symmetrical and one spike falls on x 0, behind the lamp post.
        for (int x = -84; x <= 84; x += 21)
            pen.At(x, 0, () => pen.Flat(Outline("M-2 0V-72H-6L0-92 6-72H2V0Z"), Iron));
        pen.Bar("M-90-16H90M-90-60H90M0 0V-156", Iron, 5);
        pen.Shape("M-11-158-17-194H17L11-158Z", LitGlass);
        pen.Shape("M-23-192 0-214 23-192Z", Charcoal);
    }
}
