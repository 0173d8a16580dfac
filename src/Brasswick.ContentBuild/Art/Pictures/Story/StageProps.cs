/*
 * Holds the props drawn for the story, as sprites that scenes place by their fields. A Prop pairs
 * a name with a drawing method, and All gathers them so that the story can declare them in one
 * pass. The drawing methods work around an origin that suits the placing: the foot for the boiler,
 * lantern and bench, the middle for wheels, moon and airship. Within a drawing, later shapes hide
 * the ends of earlier ones, so their order matters. Some measures are relied on by the scenes,
 * such as the boiler's chimneys and the size of the brick tile.
 */
using Brasswick.ContentBuild.Art.Battle;
using Brasswick.ContentBuild.Art.Figures;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Pictures;

/// <summary>What the story needs and the game has nowhere else.</summary>
internal static class StageProps
{
    public static readonly Prop Boiler = new("great_boiler", DrawBoiler) { Density = 1 };
    public static readonly Prop Flywheel = new("flywheel", DrawFlywheel) { Density = 0.9f };
    public static readonly Prop Everflame = new("everflame", pen => pen.Flame(0, 0, 4));
    public static readonly Prop Island = new("island", DrawIsland) { Density = 0.7f };
    public static readonly Prop Airship = new("airship", DrawAirship);
    public static readonly Prop Lantern = new("lantern", DrawLantern) { Density = 1.2f };
    public static readonly Prop Letter = new("letter", DrawLetter) { Density = 1 };
    public static readonly Prop Reply = new("reply", DrawReply) { Density = 1.1f };
    public static readonly Prop Moon = new("moon", DrawMoon) { Density = 0.6f };
    public static readonly Prop Pennant = new("pennants", DrawPennants);
    public static readonly Prop Gull = new("gull", pen => pen.Line("M-26-6Q-12-18 0 0 12-18 26-6", Slate, 4));
    public static readonly Prop Rain = new("rain", pen => pen.Line("M0 0-10 44", Dyes.Frost.Faded(0.6f), 3));
    public static readonly Prop Bricks = new("bricks", DrawBricks) { Density = 0.6f };
    public static readonly Prop Bench = new("workbench", DrawBench);

    /// <summary>
    /// A new prop must be added here too, since the story declares its props by going through this
    /// list.
    /// </summary>
    public static Prop[] All =>
        [Bench, Boiler, Flywheel, Everflame, Island, Airship, Lantern, Letter, Reply, Moon, Pennant, Gull, Rain, Bricks];

    private static void DrawBoiler(Pen pen)
    {
        pen.InkWidth = 2;
        // Pipes and chimneys come before the drum, which hides where they begin: the chimneys
        // start at -300, while the drum's top there is near -329.
        pen.Bar("M-90-200H-140Q-156-200-156-184V-20M90-150H136Q152-150 152-134V-20", Verdigris, 20);
        pen.Bar("M-58-300V-392M62-300V-366", Iron, 24);
        pen.Bar("M-73-394H-43M47-368H77M-170-110H-142M138-80H166", Brass, 8);
        pen.Shape("M-22-330V-362C-22-390 22-390 22-362V-330Z", Brass);
        SKPath drum = Outline("M-112-30V-240C-112-376 112-376 112-240V-30Z");
        pen.FillAcross(drum, Copper, Copper.Lit(0.55f), Copper.Lit(0.1f), Copper, Copper.Shaded(0.4f));
        pen.Inside(drum, () =>
        {
            pen.Crease("M-60-30V-240Q-60-320 0-342 60-320 60-240V-30");
            foreach (float y in (float[])[-240, -176, -48])
            {
                pen.Bar($"M-120 {y}Q0 {y + 16} 120 {y}", Brass, 11);
                // Follows the curve of the band: the quadratic from -120 to 120 with its control
                // 16 lower sinks 8 in the middle and equals 8 - x² / 1800. At x = 60 the stud sits
                // 6 below y. The divisor is a float, so the fraction is kept.
                for (int x = -100; x <= 100; x += 20)
                    pen.Studs(Dyes.Gold, 2, x, y + 8 - x * x / 1800f);
            }
        });
        // Outlined after the bands, which run out to 120 and would otherwise cover the edge of the
        // drum at 112.
        pen.Ink(drum);
        DrawGauge(pen, 0, -276, 1);
        DrawGauge(pen, -78, -204, 0.55f);
        pen.Rod(Circle(78, -204, 13), Dyes.Red, 4);
        pen.Line("M66-204H90M78-216V-192", Dyes.Red, 3);
        pen.Solid(Gear(0, -112, 72, 16, 0.13f), Brass);
        pen.FillDown(Circle(0, -112, 51), Ink, Leather);
        pen.Rod(Circle(0, -112, 52), Iron, 5);
        // Comes last to cover the drum's lower edge: the plinth's top is at -38, the drum ends at
        // -30.
        pen.Masonry("M-180 0V-20H-140V-38H140V-20H180V0Z", Cobble, 12);
    }

    private static void DrawGauge(Pen pen, float x, float y, float scale) => pen.At(x, y, () =>
    {
        pen.Ball(0, 0, 29, Brass);
        pen.Flat(Circle(0, 0, 22), Cream);
        pen.Line("M-16 4A16 16 0 0 1 6-15", Foliage, 4);
        pen.Line("M9-13A16 16 0 0 1 16 4", Dyes.Red, 4);
        pen.Line("M0 2-7-14", 3);
    }, scale: scale);

    private static void DrawFlywheel(Pen pen)
    {
        pen.InkWidth = 2;
        // Cuts six round holes out of the gear's own path, so what lies behind the wheel shows
        // through. Centres 48 out and 60 degrees apart are 48 from each other; with a radius of 17
        // that leaves spokes 14 wide.
        pen.Solid(Enumerable.Range(0, 6).Select(i => Around(0, 0, 48, i * 60))
            .Aggregate(Gear(0, 0, 92, 14, 0.16f), (all, at) => all.Minus(Circle(at.X, at.Y, 17))), Brass);
        pen.Ball(0, 0, 15, Steel);
    }

    private static void DrawIsland(Pen pen)
    {
        pen.InkWidth = 1.2f;
        SKPath top = Outline("M-350 0C-350-50-250-60-190-80S-60-112 30-104 190-90 250-62 360-30 346 10 240 44 170 66 30 84-50 80"
            + "-170 60-230 46-350 40-350 0Z");
        // Water's edge and soil are the same outline moved down by 22 and 20. The grass painted
        // over them leaves a strip at the lower shore, which reads as a low cliff.
        pen.Stroke(top.Moved(0, 22), Dyes.Aether.Faded(0.3f), 44);
        pen.Stroke(top.Moved(0, 22), Cream, 7);
        pen.Flat(top.Moved(0, 20), Soil);
        SKPoint[] rim = new Trail([new(-344, 26), new(-230, 58), new(-50, 92), new(170, 78), new(340, 32)]).Points;
        foreach (SKPoint at in rim)
            pen.Solid(pen.Blot(at.X, at.Y + pen.Between(-3, 5), pen.Between(8, 14), pen.Between(7, 11)),
                pen.Vary(Cobble, 0.2f));
        pen.FillDown(top, Grass.Lit(0.2f), Grass);
        // Clipped to the grass, since the patches are strewn over a rectangle wider than the
        // island's rounded ends.
        pen.Inside(top, () =>
        {
            for (int i = 0; i < 70; i++)
                pen.Fill(pen.Blot(pen.Between(-350, 350), pen.Between(-100, 80), 22, 6), pen.Vary(Grass, 0.2f)
                    .Faded(0.7f));
        });
        pen.Stroke(top, Foliage, 2);
        // The paths meet at -10, 54. At the 2.1 of IslandTown that is -21, 113, just in front of
        // the town hall at -20, 20.
        pen.Line("M-270 14Q-130 30-10 54 120 30 270 10M-10 54Q-80 0-170-26M-10 54Q60 0 160-30M-10 54-4 76",
            Hex(0xd4b27a), 11);
    }

    private static void DrawAirship(Pen pen)
    {
        // The ropes run from behind the hull into the gondola, and both are painted later to hide
        // the ends.
        pen.Line("M-70 40-50 100M70 40 50 100M0 50V100", 3);
        pen.Shape("M130-20 200-76 196 0 200 76 130 20Z", Dyes.Wine);
        pen.Solid(Oval(0, 0, 176, 66), Dyes.Rust, () =>
            pen.Line("M-176 0Q0-56 176 0M-176 0Q0 56 176 0M-90-70V70M90-70V70", Iron, 4));
        pen.Cog(0, 0, 30, Brass);
        pen.Shape("M-90 92H76L60 126H-54Z", Dyes.Charcoal, () =>
            pen.Studs(LitGlass, 5, -40, 108, -12, 108, 16, 108, 44, 108));
    }

    private static void DrawLantern(Pen pen)
    {
        pen.Rod(Oval(0, -206, 30, 32), Iron, 5);
        SKPath glass = Outline("M-40-30C-72-70-62-130-34-160H34C62-130 72-70 40-30Z");
        // The glass is see-through and holds no flame of its own; the Ember scene puts a fire over
        // the lantern.
        pen.FillDown(glass, LitGlass.Faded(0.35f), Dyes.Fire.Faded(0.6f));
        pen.Rod(glass, Brass, 4);
        pen.Shine("M-40-70Q-48-104-28-138", 6);
        pen.Shape("M-50-156Q-40-192 0-196 40-192 50-156ZM-56 0-46-34H46L56 0Z", Brass);
        pen.Shape("M-20-36Q-22-58 0-60 22-58 20-36Z", Dyes.Menace);
    }

    private static void DrawBench(Pen pen)
    {
        pen.InkWidth = 2;
        pen.Bar("M-110 0V-150M130 0V-150M-110-70H130", Dyes.Hide, 20);
        // The cogs come before the table top, which covers their lowest few units so that they
        // seem to stand on it.
        pen.Cog(104, -196, 26, Brass);
        pen.Cog(64, -186, 15, Steel);
        pen.Shape("M-140-174H160V-146H-140Z", Wood, () => pen.Crease("M-120-164H-20M10-156H140"));
    }

    private static void DrawLetter(Pen pen)
    {
        pen.Shape("M-60-40H60V40H-60Z", Cream, () => pen.Crease("M-60-40 0 8 60-40M-60 40-16-4M60 40 16-4"));
        pen.Cog(0, 6, 14, Dyes.Red);
    }

    private static void DrawReply(Pen pen)
    {
        pen.InkWidth = 2;
        pen.Shape("M-130-10 0-100 130-10V140H-130Z", Plaster.Shaded(0.15f));
        // The sheet goes between the back of the envelope and its front. The front's edge dips to
        // 76 in the middle, so the lines and the hat stay in view while the sheet's foot at 100 is
        // hidden.
        pen.Shape("M-106-150H106V100H-106Z", Cream, () =>
        {
            foreach (float y in (float[])[-120, -98, -76])
                pen.Line($"M-78 {y}q9-9 16 0t16 0 16 0m14 0q9-9 16 0t16 0 16 0 16 0 14 0", Dyes.Navy, 2.5f);
        });
        pen.At(-4, 34, () => Hats.Topper(pen, Dyes.Charcoal, Dyes.Livery), scale: 0.85f);
        pen.Shape("M-130-10 0 76 130-10V140H-130Z", Parchment, () => pen.Crease("M-130 140-30 56M130 140 30 56"));
        pen.Cog(0, 80, 27, Dyes.Red);
    }

    private static void DrawMoon(Pen pen)
    {
        pen.FillDown(Circle(0, 0, 80), Cream, Plaster);
        // The numbers are read in threes as x, y and radius, so the first crater is at -26, -24
        // with radius 18. Their count must stay a multiple of 3, or the last chunk is too short to
        // index.
        foreach (float[] crater in new float[] { -26, -24, 18, 30, 14, 22, -20, 40, 11 }.Chunk(3))
            pen.Fill(Circle(crater[0], crater[1], crater[2]), Shadow.Faded(0.1f));
    }

    private static void DrawPennants(Pen pen)
    {
        pen.Line("M-160 0Q0 70 160 0", 2.5f);
        SKColor[] colors = [Dyes.Red, Dyes.Gold, Dyes.Livery, Cream];
        for (int i = 0; i < 8; i++)
        {
            float x = i * 38 - 133;
            // Hangs the pennant on the rope, whose curve is 35 - x² / 731: at x = -133 that is
            // about 10.8. The tilt of -x / 7, here 19 degrees, comes close to the rope's slope
            // there.
            pen.At(x, 35 - x * x / 731, () => pen.Trim("M-15 0H15L0 38Z", colors[i % colors.Length]), degrees: -x / 7);
        }
    }

    private static void DrawBricks(Pen pen) => pen.Inside(Box(0, -216, 240, 216), () =>
    {
        SKColor brick = Brick.Shaded(0.35f);
        pen.Fill(Box(0, -216, 240, 216), brick.Shaded(0.4f));
        for (int row = 0; row < 6; row++)
        {
            SKColor[] course = [pen.Vary(brick, 0.15f), pen.Vary(brick, 0.15f), pen.Vary(brick, 0.15f)];
            // Three bricks of 80 fill the tile's 240. Odd rows shift left by 40, so a fourth brick
            // fills the gap on the right. It takes the colour of the first, which lets the cut
            // halves match when tiles stand side by side.
            for (int i = 0; i <= course.Length; i++)
                pen.Fill(Box(i * 80 - row % 2 * 40 + 2, row * 36 - 214, 76, 32, 4), course[i % course.Length]);
        }
    });
}
