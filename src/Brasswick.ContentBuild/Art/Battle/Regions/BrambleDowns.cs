/*
 * Supplies the first region: its climate colours, the props that maps place, and the painting of
 * its distance and ground. Props pair a name with a drawing method that works upwards from a foot
 * near y = 0. PaintDistance works from the farthest ridge to the nearest, with PaintFields doing
 * the two cultivated ones, and PaintGround adds ruts and tufts. Within each drawing, later strokes
 * cover earlier ones, so the order of calls sets what is in front.
 */
using Brasswick.ContentBuild.Art.Figures;
using static Brasswick.ContentBuild.Art.Figures.Dyes;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Battle;

/// <summary>Hedges, fields and a windmill on a summer morning.</summary>
internal sealed class BrambleDowns() : Region(1, new Climate(
    [Hex(0x4fa6e0), Hex(0x9fd6f0), Hex(0xf6f2d2)], SKColors.White, Grass, Hex(0xd4b27a), Water))
{
    /// <summary>
    /// A sprite of its own, because it has to spin while the tower stands still.
    /// </summary>
    private static readonly Prop Sails = new("sails", DrawSails);
    private static readonly SKColor[] Fields =
        [Hex(0xe6c65a), Hex(0x8fc05a), Hex(0xb9d06a), Hex(0x6ea850), Hex(0xc99a58)];

    /// <summary>
    /// The hub sits at y = -246, on the lower part of the cap. The spars are 164 long, so at their
    /// lowest they pass 82 above the ground.
    /// </summary>
    public override Prop Landmark { get; } =
        new("windmill", DrawWindmill, new Fitting(Sails.Sprite, -6, -246, 1, Motions.Spin(180)));

    /// <summary>
    /// The order acts as a weight: both maps favour earlier entries, so the oak is the commonest
    /// and the tent the rarest.
    /// </summary>
    public override Prop[] Scenery { get; } =
        [new("oak", DrawOak), new("bramble", DrawBramble), new("haystack", DrawHaystack), new("fence", DrawFence),
            new("tent", DrawTent)];

    /// <summary>
    /// StageMap weights these the same way: poppies come up about 58% of the time and daisies about
    /// 18%.
    /// </summary>
    public override Prop[] Litter { get; } =
    [
        new("poppies", pen => DrawFlowers(pen, Red)),
        new("grass", pen => pen.Tuft(Foliage, 11, 64)) { Motion = Motions.Sway(3) },
        new("daisies", pen => DrawFlowers(pen, Cream)),
    ];

    protected override Prop[] Extras => [Sails];

    protected override void PaintDistance(Pen pen)
    {
        // Each ridge starts lower than the one before and covers its base. Haze falls from 0.42 to
        // 0.16 and size grows from 0.6 to 1, which makes the nearer fields look closer.
        pen.Bank(Width, pen.Rolling(Width, 270, 44, 3, 5), 480, Hex(0x8fbfc9), Hex(0xc5e0d0));
        PaintFields(pen, pen.Rolling(Width, 330, 34, 2, 5), haze: 0.42f, size: 0.6f);
        PaintFields(pen, pen.Rolling(Width, 398, 24, 3, 4), haze: 0.16f, size: 1);
    }

    protected override void PaintGround(Pen pen)
    {
        foreach (float y in (float[])[220, 370])
        {
            Func<float, float> rut = pen.Rolling(GroundWidth, y, 7, 1, 4);
            // The lower edge is the upper curve plus 13, so the rut keeps one thickness however it
            // rolls.
            pen.Fill(Landscape.Between(GroundWidth, rut, x => rut(x) + 13), Soil.Faded(0.16f));
        }

        pen.Strew(GroundWidth, 9, RoadTop + 20, RoadBottom, it =>
        {
            it.Fill(it.Blot(0, 0, 36, 8), Grass.Faded(0.6f));
            it.Line("M-12 0-16-11M-4 0V-14M5 0 10-11", Foliage.Faded(0.7f), 3);
        });
    }

    private void PaintFields(Pen pen, Func<float, float> crest, float haze, float size) =>
        pen.Hazy(Hex(0xc5e2dc), haze, () =>
    {
        // A multiple of the five field colours, so strips a full Width apart, such as 0 and 10,
        // share a colour.
        const int Strips = 10;
        pen.Bank(Width, crest, 480, Grass, Grass, () =>
        {
            // Starts two strips early because fields lean right: the foot of each begins 260
            // beyond its top, which would leave the lower left corner bare.
            for (int i = -2; i <= Strips; i++)
            {
                float x = i * Width / Strips;
                SKPath field = Outline($"M{x} 250Q{x + 40} 400 {x + 260} 480H{x + 600}V250Z");
                // Adding Strips keeps the index from going negative: strip -2 gives 8 % 5 = 3,
                // where -2 % 5 would be out of range.
                pen.Fill(field, Fields[(i + Strips) % Fields.Length]);
                // Shifted copies of the outline make furrows parallel to the hedge. Those that run
                // past the field are covered by the next one.
                for (int furrow = 1; furrow < 6; furrow++)
                    pen.Stroke(field.Moved(furrow * 32, 0), Soil.Faded(0.12f), 4);
                pen.Stroke(field, Foliage.Shaded(0.1f), 9 * size);
            }
        });
        pen.Wrapped(Width, it =>
        {
            for (int i = 0; i < 26; i++)
            {
                float x = it.Between(0, Width);
                // The same crest function shapes the bank, so trees follow the ridge; the 2 to 14
                // extra sets the trunks into the slope instead of letting them float above it.
                it.At(x, crest(x) + it.Between(2, 14), () =>
                {
                    it.Line("M0 0V-16", Soil, 5);
                    it.FillDown(Circle(0, -32, 17).Plus(Circle(-13, -20, 13)).Plus(Circle(13, -20, 13)), Grass,
                        Foliage.Shaded(0.25f));
                }, scale: size * it.Between(0.6f, 1.1f));
            }
        });
    });

    private static void DrawWindmill(Pen pen)
    {
        pen.Masonry("M-78 0-48-230H48L78 0Z", Plaster, 17, () => pen.Trim("M-90 0V-44H90V0Z", Cobble));
        pen.Shape("M-60-226Q-52-292 0-310 52-292 60-226Z", Tile, () => pen.Crease("M-56-246H56M-46-268H46M-30-290H30"));
        pen.Shape("M-20 0V-44C-20-72 20-72 20-44V0Z", Wood, () => pen.Crease("M-7 0V-70M7 0V-70"));
        pen.Window(4, -150);
        pen.Bar("M-82-92H82M-82-114H82M-82-114V-92M-41-114V-92M0-114V-92M41-114V-92M82-114V-92", Wood, 3);
    }

    private static void DrawSails(Pen pen)
    {
        // The spars stand at 28, 118, 208 and 298 degrees, so the sails rest at a slant. The cog
        // comes last and hides where they meet.
        for (int i = 0; i < 4; i++)
        {
            pen.At(0, 0, () =>
            {
                pen.Shape("M2-34H34L44-160H2Z", Linen, () =>
                    pen.Line("M0-60H50M0-85H50M0-110H50M0-135H50M18-30 23-160", Wood, 2));
                pen.Bar("M0 0V-164", Hide, 5);
            }, i * 90 + 28);
        }

        pen.Cog(0, 0, 17, Brass);
    }

    private static void DrawOak(Pen pen)
    {
        pen.Footing(90);
        pen.Shape("M-40 2Q-14-20-20-90L-56-140-36-146-4-112 30-156 48-142 18-88Q14-20 42 2Z", Wood.Shaded(0.15f),
            () => pen.Crease("M-8-10Q-2-50-8-86M8-20V-60"));
        // Dark clumps at the sides go in before the lighter crown, which overlaps them and gives
        // the tree depth.
        pen.Leaves(Foliage.Shaded(0.15f), -72, -150, 48, 74, -152, 48);
        pen.Leaves(Foliage.Lit(0.08f), 36, -214, 56, -38, -212, 58, 0, -166, 50);
    }

    private static void DrawBramble(Pen pen)
    {
        pen.Footing(100);
        // Canes come before the leaves, which hide their lower ends, and the berries go on top of
        // both.
        pen.Bar("M-60-40C-90-110-20-120-26-90M30-50C50-120 110-96 92-66", Wine, 3);
        pen.Leaves(Foliage.Shaded(0.12f), 0, -50, 46, -56, -32, 38, 56, -30, 36);
        pen.Studs(Plum, 5, -64, -40, -54, -34, -8, -66, 2, -60, 14, -30, 56, -40, 66, -30);
        pen.Studs(Red, 4, -40, -18, 24, -68, -14, -36, 44, -20);
    }

    private static void DrawHaystack(Pen pen)
    {
        pen.Footing(76);
        // Drawn before the stack, whose top is at -120, so only the last 22 units of the pole
        // stick out.
        pen.Bar("M0-100V-142", Wood, 4);
        pen.Shape("M-66 0C-72-70-36-116 0-120 36-116 72-70 66 0Q0 10-66 0Z", Blonde, () =>
        {
            for (int i = 0; i < 60; i++)
                pen.At(pen.Between(-60, 60), pen.Between(-110, 0), () =>
                    pen.Line("M0 0 2-15", Autumn, 1.8f), pen.Between(-14, 14));
            pen.Line("M-60-62Q0-44 60-62", Hide, 3);
        });
        pen.Bar("M84 4 54-84M44-104 50-82 62-86 56-108", Steel, 2.5f);
    }

    private static void DrawFence(Pen pen)
    {
        pen.Footing(100);
        pen.Shape("M-104-56 104-62V-48L-104-43ZM-104-28 104-24V-11L-104-15Z", Wood.Lit(0.15f));
        // The remainder doubles as a small fixed tilt: C# keeps the sign, so the posts lean by -1,
        // -2 and 4 degrees.
        foreach (float x in (float[])[-86, -2, 84])
            pen.At(x, 2, () =>
                pen.Shape("M-8 0V-70L0-80 8-70V0Z", Wood, () => pen.Studs(Iron, 1.6f, 0, -54, 0, -22)), x % 5);
        pen.At(-70, 4, () => pen.Tuft(Grass, 7, 34, 26));
    }

    private static void DrawTent(Pen pen)
    {
        pen.Footing(110);
        pen.Bar("M-26-120-16-190", Wood, 4);
        pen.Shape("M-16-190Q14-196 40-178 10-176-19-162Z", Red);
        pen.Shape("M-24-136 62-122Q80-50 118 0H0Z", Sacking.Shaded(0.15f), () =>
            pen.Trim("M44-80 70-84 76-56 50-52Z", Wine));
        // The front shares the peak (-24, -136) with the side wall and is drawn after it in a
        // lighter tone, so the two read as faces meeting at an edge.
        pen.Shape("M-24-136Q-56-50-104 0H52Q0-60-24-136Z", Sacking.Lit(0.15f), () =>
            pen.Patch("M-24-96Q-34-40-58 0H10Q-16-40-24-96Z", Leather));
    }

    private static void DrawFlowers(Pen pen, SKColor petals)
    {
        pen.Tuft(Foliage.Lit(0.1f), 9, 50);
        // The heads sit at fixed places over the tuft drawn before them, so poppies and daisies
        // differ in petal colour alone.
        foreach ((float x, float y) in ((float, float)[])[(-24, -44), (2, -62), (26, -38)])
        {
            pen.Trim(Gear(x, y, 11, 6, 0.35f), petals);
            pen.Studs(Gold, 3, x, y);
        }
    }
}
