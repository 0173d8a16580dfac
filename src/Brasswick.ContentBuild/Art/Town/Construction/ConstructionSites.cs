/*
 * Draws building sites for plots of one, two and four cells, and the hoarding along their near
 * sides. Declare makes the shared sprites first, the crane load and one panel per side, then for
 * each plot size a site and a hoarding rig that refer to those sprites by name. Build derives the
 * wall lines and the number of scaffold lifts from the plot's size and passes them on, so
 * scaffolds, brickwork and crane stay aligned.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using Brasswick.Engine.Animation;
using Brasswick.Engine.Figures;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Construction;

/// <summary>What stands on a plot of 1, 2 or 4 cells while it is built on, and the hoarding that falls when it is done.</summary>
internal sealed class ConstructionSites : IArtSet
{
    private const string Load = "Building/parts/crane_load";
    private const float Lift = 26;
    private const float Panel = 50;

    private static readonly SKColor Pole = Palette.Hex(0xd6a562);

    public void Declare(ArtBook book)
    {
        // Drawing origin and pivot are the same point, (25, 4), so the load swings about the top
        // of its rope. DrawLoad reaches 19 sideways and 60 down, which fits the 50 by 80 sprite.
        book.Sprite(Load, 50, 80, pen => pen.At(25, 4, () => DrawLoad(pen))).PivotAt(25, 4);
        DeclarePanel(book, Side.Left, (Panel, 2, 44));
        DeclarePanel(book, Side.Right, (2, Panel, 44));
        foreach ((int cells, float width, float depth) in ((int, float, float)[])[(1, 100, 100), (2, 100, 200), (4, 200, 200)])
        {
            var site = new Site(width, depth);
            Build(site, width, depth);
            site.Declare(book, $"site_{cells}", "idle");
            DeclareHoarding(book, cells, width, depth);
        }
    }

    private static void Build(Site site, float width, float depth)
    {
        (float right, float near) = (width * 0.8f - 10, depth * 0.8f - 14);
        // Width decides here, so the two-cell plot, 100 wide and 200 deep, gets the same lifts and
        // crane as the one-cell plot.
        int lifts = width > Site.Cell ? 3 : 2;
        site.Yard(Dirt);
        Scaffold(site, (12, near, 0), (12, 12, 0), lifts);
        Scaffold(site, (12, 12, 0), (right, 12, 0), lifts);
        Brickwork(site, right, near, lifts);
        Scaffold(site, (right + 6, 12, 0), (right + 6, near, 0), lifts - 1);
        Crane(site, (right + 14, near + 8, 0), lifts * Lift + 42, width > Site.Cell ? 74 : 46);

        site.Logs((12, depth - 24, 0), Spot.AlongX, width * 0.3f, 2, 4);
        site.Box((width * 0.52f, depth - 24, 0), (20, 14, 10), Brick);
        if (width > Site.Cell)
        {
            site.Heap((width - 22, 70, 0), 26, Stone.Color);
            site.Barrel((width - 18, 112, 0));
            site.Sack((width - 56, depth - 16, 0));
        }
    }

    /// <summary>Four walls, whose courses step down toward the viewer.</summary>
    private static void Brickwork(Site site, float right, float near, int lifts)
    {
        const float Thick = 7;
        float tall = lifts * 20;
        site.Patch(18, 18, right - 18, near - 18, Planks);
        site.Box((18, 18, 0), (right - 18, Thick, tall), Brick).Left.Row((int)(right / 44), Window, 10);
        for (int step = 0; step < 3; step++)
        {
            // Three equal lengths fill the side from the back wall to near. With tall at 60 they
            // stand 54, 40.8 and 27.6 high.
            float length = (near - 18 - Thick) / 3;
            site.Box((18, 18 + Thick + step * length, 0), (Thick, length, tall * (0.9f - step * 0.22f)), Brick);
        }

        // Supplies uses fixed positions as far out as x 104, beyond the narrow plot's right wall
        // at 70.
        if (lifts > 2)
            Supplies(site);
        site.Box((right - Thick, 18 + Thick, 0), (Thick, near - 18 - Thick, 14), Brick);
        site.Box((18 + Thick, near - Thick, 0), ((right - 18) * 0.3f, Thick, tall * 0.35f), Brick);

        void Window(float u) =>
            new Face(site, (18, 18 + Thick, 0), Spot.AlongX, 0, 0).Arch(u, tall * 0.3f, 12, tall * 0.48f);
    }

    private static void Supplies(Site site)
    {
        site.Crate((40, 40, 0), 20);
        site.Crate((43, 43, 20), 14);
        site.Rod(Pole, 2.5f, (76, 44, 0), (76, 26, 62));
        site.Rod(Pole, 2.5f, (86, 44, 0), (86, 26, 62));
        // Rungs follow the lean of the rails, which go back 18 over a rise of 62, or about 2.6 for
        // each 9.
        for (int rung = 1; rung < 7; rung++)
            site.Rod(Pole, 1.6f, (76, 44 - rung * 2.6f, rung * 9), (86, 44 - rung * 2.6f, rung * 9));
        site.Steam(site.Stack(site.Tank((104, 62, 0), 14, 20, Copper), 4, 14, Iron), 0.6f);
        site.Logs((44, 100, 0), Spot.AlongX, 50, 3, 4);
    }

    private static void Scaffold(Site site, Spot from, Spot to, int lifts)
    {
        // Bays are about 42 long, so a run of 134 gets three. The minimum of one keeps Joint from
        // dividing by zero on a short run.
        int bays = Math.Max(1, (int)MathF.Round((to - from).Length / 42));
        Spot Joint(int bay, float lift) => from.Toward(to, (float)bay / bays).Raised(lift * Lift);
        // Braces zigzag through the top lift: even bays fall from lifts to lifts - 1 and odd bays
        // climb back, so neighbours meet at a joint.
        for (int bay = 0; bay < bays; bay++)
            site.Rod(Pole.Shaded(0.15f), 1.8f, Joint(bay, lifts - bay % 2), Joint(bay + 1, lifts - 1 + bay % 2));
        for (int lift = 1; lift <= lifts; lift++)
            site.Rod(Pole, 3.6f, Joint(0, lift), Joint(bays, lift));
        for (int bay = 0; bay <= bays; bay++)
            site.Rod(Pole, 3, Joint(bay, 0), Joint(bay, lifts + 0.35f));
    }

    private static void Crane(Site site, Spot foot, float height, float reach)
    {
        Spot top = site.Trestle(foot, 7, 3.5f, height, Gold, (int)(height / 22));
        (Spot tip, Spot tail) = (top + (-reach * 0.75f, reach * 0.25f, 0), top + (14, -5, 0));
        site.Rod(Palette.Iron, 1, tip, top.Raised(16), tail);
        site.Rod(Gold, 5, top, top.Raised(16));
        site.Rod(Gold, 5.5f, tip, tail);
        site.Box(tail - (5, 5, 10), (10, 10, 10), Iron);
        // The still picture and the moving part show the same load at the same tip. The swing's
        // first and last angles match, so it can repeat without a jump.
        site.InPictureOnly(tip, DrawLoad);
        site.Moving(Load, tip, (clip, part, _) => clip.Turn(part, -9, 9, -9, 9, -9));
    }

    private static void DrawLoad(Pen pen)
    {
        pen.InkWidth = 2;
        pen.Stroke(Shapes.Outline("M0 0V26M-16 48 0 26 16 48"), Palette.Ink, 2);
        pen.Solid(Shapes.Box(-13, 40, 26, 16, 1), Brick.Color, () =>
            pen.Detail(Shapes.Outline("M-13 45H13M-13 51H13M0 40v5M-6 45v6M6 45v6")));
        pen.Solid(Shapes.Box(-19, 54, 38, 6, 2), Pole);
        pen.Flat(Shapes.Circle(0, 26, 4), Red);
    }

    private static void DeclarePanel(ArtBook book, Side side, Spot size)
    {
        var site = new Site(0, 0) { TallestShadow = 0 };
        // Centring the box on the origin makes the middle of the panel's foot the point by which
        // the rig places it.
        Block boards = site.Box((-size.X / 2, -size.Y / 2, 0), size, Planks);
        (side == Side.Left ? boards.Left : boards.Right).Band(28, 8, Planks.In(Palette.Teal));
        site.DeclareSprite(book, $"Effects/hoarding/{side}");
    }

    /// <summary>The two near sides are rows of one panel each, which topple one after another.</summary>
    private static void DeclareHoarding(ArtBook book, int cells, float width, float depth)
    {
        (Side Side, SKPoint At)[] panels =
        [
            .. Enumerable.Range(0, (int)(width / Panel))
                .Select(i => (Side.Left, new Spot((i + 0.5f) * Panel - width, -3, 0).Screen)),
            .. Enumerable.Range(0, (int)(depth / Panel))
                .Select(i => (Side.Right, new Spot(-3, (i + 0.5f) * Panel - depth, 0).Screen)),
        ];
        RigBuilder rig = book.Rig($"Effects/hoarding_{cells}");
        // Panel centres are measured back from the plot's near corner, so a width of 100 gives x
        // -75 and -25. Screen y grows downward and rig y upward, hence the minus sign.
        foreach ((int i, (Side side, SKPoint at)) in panels.Index())
            rig.Part($"panel{i}", $"Effects/hoarding/{side}", at.X, -at.Y);
        rig.Once("fall", 1.2f, clip =>
        {
            // Starts stay below 0.45 because i is less than the panel count, so the last fade ends
            // before 0.95, within the clip's 1.2. The float factor comes first, which avoids
            // integer division.
            foreach ((int i, (Side side, _)) in panels.Index())
                Topple(clip, $"panel{i}", 0.1f + 0.35f * i / panels.Length, side == Side.Left ? -1 : 1);
        });
    }

    /// <summary>
    /// The back ease lifts the panel a little before it drops. The fade begins 0.2 after the start
    /// and ends 0.05 after the fall, so the panel is still partly visible as it lands.
    /// </summary>
    private static void Topple(ClipBuilder clip, string part, float start, int outward) => clip
        .Keys(part, RigChannel.Rotation, Ease.InQuad, (start, 0), (start + 0.45f, -50 * outward))
        .Keys(part, RigChannel.X, Ease.InQuad, (start, 0), (start + 0.45f, 26 * outward))
        .Keys(part, RigChannel.Y, Ease.InBack, (start, 0), (start + 0.45f, -26))
        .Keys(part, RigChannel.Alpha, Ease.InQuad, (start + 0.2f, 1), (start + 0.5f, 0));
}
