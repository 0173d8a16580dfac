/*
 * Draws the ranch in three looks, where the look number feeds straight into heights, lengths and
 * counts. Declare registers the vane wheel beside what the base class registers, and Build mounts
 * that wheel on the pump. Build lays the ground first, then goes from silo, barn and pump at the
 * far side to the fences in front, with the animals last.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Country;

/// <summary>The ranch: a red barn and a wind pump behind a white-fenced paddock.</summary>
internal sealed class Ranch() : Model("ranch", cells: 4, looks: 3, IdleAndWorking)
{
    private static readonly Material Boards = Planks.In(Palette.Hex(0xc9463a));
    private static readonly Wheel Vanes = new("Building/parts/vanes", 40, DrawVanes);

    public override void Declare(ArtBook book)
    {
        base.Declare(book);
        Vanes.Declare(book);
    }

    protected override void Build(Site site, int look)
    {
        site.Yard(Lawn);
        Field.Cover(site, Lawn.In(Palette.Hex(0xa5cb5e)));
        site.Patch(14, 140, 58, 50, Dirt);
        // Look 1 has no silo; the stone one of look 2 is 94 high and the iron one of look 3 is
        // 116. Each piece stands on the spot returned by the one below it.
        if (look > 1)
        {
            Spot top = site.Cylinder((108, 32, 0), 21, 50 + look * 22, look == 2 ? Stone : Iron.In(Palette.Steel));
            site.Finial(site.Dome(site.Cylinder(top, 23, 3, Ivory), 21, 20, Tin.In(Red)), 0.8f);
        }

        Barn(site, look);
        Spot hub = site.Trestle(
            (172, 30, 0), 13, 3, 74 + look * 10, look == 1 ? Palette.Wood : Palette.Steel, 3) + (0, 8, 4);
        Vanes.Mount(site, Face.Left(site, hub), hub, 24, -720, always: true);
        foreach (Spot bale in (Spot[])[(118, 56, 0), (140, 56, 0), (129, 56, 12)])
            site.Box(bale, (20, 14, 12), Thatch);

        // This run ends at x 168 and the later one at x 128, both at y 192, which leaves a gateway
        // 40 wide on the near side.
        site.Fence(Ivory, (88, 78, 0), (193, 78, 0), (193, 192, 0), (168, 192, 0));
        for (int churn = 0; churn <= look; churn++)
            site.Turned((18 + churn * 13, 172 + churn % 2 * 8, 0), Palette.Steel.Lit(), (6, 0), (6, 11), (3.4f, 15),
                (4.6f, 19));
        site.Fence(Ivory, (74, 150, 0), (74, 192, 0), (128, 192, 0));
        Animals.Picture(site);
    }

    private static void Barn(Site site, int look)
    {
        // The barn grows backwards: lengths of 80, 94 and 108 start at y 52, 38 and 24, so its
        // front wall stays at y 132.
        float length = 66 + look * 14;
        Block barn = site.Box((12, 132 - length, 0), (68, length, 38 + look * 7), Boards)
            .Walls(wall => wall.Band(0, 6, Stone));
        barn.Right.Windows(look + 1, 20, 11, 12, arched: false);
        barn.Left.Paint(34, 0, pen =>
        {
            pen.Flat(Shapes.Box(-21, -34, 42, 34), Boards.Color.Shaded(0.25f));
            pen.Stroke(Shapes.Outline("M0 -1H-20V-33H20V-1H0V-33L-20 -1M-20 -33L0 -1L20 -33M0 -33L20 -1"), Ivory, 2.2f);
        });
        Material roofing = look == 1 ? Shingles : Slates;
        barn.Gable(Side.Left, 42, roofing, Pitch.Gambrel, trim: Ivory).Window(34, 6, 15, 18, arched: false, Ivory);
        if (look == 3)
            site.Flag(site.Box(barn.Top + (-8, -8, 38), (16, 16, 16), Planks.In(Ivory)).Hip(14, Tiles, eaves: 3), Gold, 18);
    }

    private static void DrawVanes(Pen pen)
    {
        pen.Stroke(Shapes.Circle(0, 0, 25), Palette.Ink, 2.4f);
        // Ten vanes at 36 degrees close the circle, and an even count keeps the two colours
        // alternating where the last meets the first.
        for (int vane = 0; vane < 10; vane++)
            pen.At(0, 0, () => pen.Flat(Shapes.Outline("M-1 -5L-7 -38H8L2 -5Z"), vane % 2 == 0 ? Ivory : Red), vane * 36);
        pen.Solid(Shapes.Circle(0, 0, 7), Gold);
    }
}
