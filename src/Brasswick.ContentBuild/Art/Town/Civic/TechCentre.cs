/*
 * Models a research building in one look: a brick laboratory under a domed observatory, with a
 * coil that flashes beside it. Declare must register the lightning sprite under the same key that
 * Coil passes to Moving. Build stacks cornice, drum and dome on the laboratory, then sets porch,
 * pipe and coil at fixed coordinates. The model names its two clips itself, and the motion in Coil
 * depends on their order: normal first, working second.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Civic;

/// <summary>
/// The technology centre: an observatory with its telescope out, and a coil that crackles during research.
/// </summary>
internal sealed class TechCentre() : Model(
    "tech_centre", cells: 4, looks: 1, "act_B_TechCenter_normal", "act_B_TechCenter_working")
{
    private const string Lightning = "Building/parts/lightning";

    public override void Declare(ArtBook book)
    {
        base.Declare(book);
        // The origin is the middle of the canvas, which is the point the bolts spin around. They
        // reach 58 plus half a stroke of 6, or 61, and so stay inside the 65 on each side.
        book.Sprite(Lightning, 130, 130, pen => pen.At(65, 65, () => DrawLightning(pen)));
    }

    protected override void Build(Site site, int look)
    {
        site.Yard(Paving);
        Block laboratory = site.Box((70, 22, 0), (112, 112, 56), Brick).Quoins(Ivory).Walls(wall => wall.Band(0, 8, Stone));
        laboratory.Right.Window(18, 14, 12, 28).Window(94, 14, 12, 28).Gear(48, 32, 18).Gear(72, 20, 11, steel: true);
        laboratory.Left.Window(20, 14, 12, 28);
        Spot roof = laboratory.Cornice(Ivory, 3).Storey(2, Stone.In(Slates.Color), -4).Top;
        Spot drum = site.Cylinder(roof, 46, 28, Sandstone);
        // Four portholes, at -5, 28, 61 and 94 degrees; 127 would pass the limit.
        for (float degrees = -5; degrees < 100; degrees += 33)
            site.Tangent(roof, 46, degrees).Porthole(0, 14, 5);
        site.Finial(site.Dome(site.Cylinder(drum, 49, 4, Brass), 46, 46, Tin.In(Palette.Hex(0x4a6cc0))));
        site.Prop(drum + (16, -2, 26), 110, Telescope, degrees: 48);

        Block porch = site.Box((118, 134, 0), (52, 26, 40), Sandstone);
        porch.Left.Door(26, Blue, 22, 30);
        porch.Right.Gauge(13, 22, 8);
        porch.Gable(Side.Left, 22, Tin.In(Palette.Hex(0x4a6cc0)), Pitch.Vault, 3, Gold).Clock(26, 8, 8);
        // Leaves the laboratory's front wall at y 134 and ends at x 56, inside the coil's base,
        // which reaches 63 at that height. Both ends are hidden as long as neither moves.
        site.Pipe(6, (84, 134, 10), (84, 156, 10), (56, 156, 10));
        Coil(site, (40, 156, 0));
        site.LampPost((190, 152, 0));
        site.Bush((100, 180, 0), 12, Aether);
    }

    private static void Coil(Site site, Spot foot)
    {
        Spot top = site.Turned(foot, Iron, (23, 0), (23, 16), (13, 26));
        site.Cylinder(top, 6, 74, Palette.Teal);
        // Rings climb by 13 from 8 to 60 and their inner radius shrinks from 15 to 9. The last
        // ends at 65, below the top of the rod at 74.
        for (int ring = 0; ring < 5; ring++)
            site.Turned(top.Raised(8 + ring * 13), Copper.Color, (15 - ring * 1.5f, 0), (18 - ring * 1.5f, 2.5f),
                (15 - ring * 1.5f, 5));
        // With radius 15 the ball reaches down to 71, so it overlaps the rod's end by 3 and shows
        // no gap.
        Spot orb = top.Raised(86);
        site.Ball(orb, 15, Aether);
        site.Glow(orb, 46, sprite: MovingParts.AetherGlow);
        site.Moving(Lightning, orb, (clip, part, index) =>
        {
            // The first clip gets no keys, so the starting alpha of 0 keeps the bolts hidden. In
            // the second, 25 beats alternate 0 and 1 for twelve flashes and end dark, and 720
            // degrees is two full turns, so the end matches the start.
            if (index > 0)
                clip.Fade(part, [.. Enumerable.Range(0, 25).Select(beat => beat % 2f)]).Spin(part, 720);
        }, alpha: 0);
    }

    private static void Telescope(Pen pen)
    {
        pen.Solid(Shapes.Oval(0, 0, 20, 13), Soot);
        // Three tubes, wider towards the far end, each overlap the one before by 4, as 36 to 40
        // does. Later tubes are painted over earlier ones, and the drawing is upright because the
        // prop's 48 degrees tilt it.
        foreach ((float half, float from, float to) in ((float, float, float)[])[(11, 2, 40), (15, 36, 76), (20, 72, 96)])
        {
            SKPath tube = Shapes.Box(-half, -to, half * 2, to - from, 4);
            pen.FillAcross(tube, Gold, Gold.Lit(0.7f), Gold, Palette.Brass.Shaded(0.35f));
            pen.Ink(tube);
        }

        pen.Solid(Shapes.Oval(0, -96, 19, 7), Aether);
    }

    private static void DrawLightning(Pen pen)
    {
        SKPath bolt = Shapes.Outline("M22 0L32 -7L36 6L47 -5L58 2");
        // One bolt is repeated at five uneven angles, with gaps of 65 to 80 degrees, so the burst
        // does not look like a regular star. The wide faint stroke must come before the thin white
        // one.
        foreach (float degrees in (float[])[0, 80, 150, 215, 290])
        {
            pen.At(0, 0, () =>
            {
                pen.Stroke(bolt, Aether.Faded(0.7f), 6);
                pen.Stroke(bolt, SKColors.White, 2.2f);
            }, degrees);
        }
    }
}
