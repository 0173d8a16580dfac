/*
 * Assembles a cellar with a roof, a cask lying across it and props at the front, adding a turret
 * from look 2 and an upper storey at look 3. The cask is built from lathe-turned sections along
 * the Y axis, and its head is then painted on a flat face at the far end. Bottle and the grape
 * cluster are plain pen drawings.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Shops;

/// <summary>The wine château: a turreted cellar with a great cask on its back and grapes at the door.</summary>
internal sealed class Chateau() : Shop("chateau")
{
    private static readonly SKColor Wine = Palette.Hex(0x8a2d55);

    protected override void Build(Site site, int look)
    {
        site.Yard(Lawn);
        site.Patch(46, 76, 32, 20, Paving);
        // The height comes to 76 at look 2 and 94 at look 3, so the turret grows with the house.
        if (look > 1)
            Turret(site, (78, 21, 0), 40 + look * 18);

        Block cellar = site.Box((16, 26, 0), (62, 54, 36), Sandstone);
        cellar.Left.Door(44, Wine, 20, 27).Window(15, 11).Ivy(3, 34);
        cellar.Right.Windows(2, 11).Ivy(27, 30);
        site.Glow(cellar.Left.At(15, 18), 24, always: false);
        // The door, windows and ivy are already on the ground floor by now. After this assignment
        // cellar means the upper storey, so ground-floor details have to stay above it.
        if (look == 3)
            cellar = Upstairs(cellar, look, Timber);

        Spot roof = cellar.Hip(8, Tiles.In(Wine.Lit(0.15f)), Pitch.Straight, eaves: 3, reach: 0.4f);
        Cask(site, roof + (-3, -28, 20));
        site.Prop((20, 91, 0), 70, Bottle, look == 1 ? 0.7f : 0.9f);
        site.Barrel((88, 70, 0));
    }

    private static void Turret(Site site, Spot foot, float height)
    {
        Spot top = site.Cylinder(foot, 15, height, Sandstone);
        site.Tangent(foot, 15, 30).Window(0, height - 24, 7, 14);
        site.Finial(site.Cone(top, 20, 44, Tiles.In(Wine.Lit(0.1f))).Raised(-2), 0.7f);
    }

    private static void Cask(Site site, Spot back)
    {
        (float Radius, float Length)[] staves = [(19, 0), (23, 12), (24.5f, 29), (23, 46), (19, 58)];
        Spot end = back;
        // Each pass turns the section between two neighbouring profile points, so five points make
        // four sections and the loop stops one short. A brass hoop, 3 long and 0.4 proud of the
        // wood, straddles each section's far end. The last hoop ends at 58 + 1.5 = 59.5, and that
        // spot carries the painted head.
        for (int i = 0; i + 1 < staves.Length; i++)
        {
            site.Turned(back, Spot.AlongY, Planks, staves[i], staves[i + 1]);
            (float radius, float length) = staves[i + 1];
            end = site.Turned(
                back, Spot.AlongY, Palette.Brass, (radius + 0.4f, length - 1.5f), (radius + 0.4f, length + 1.5f));
        }

        Face.Left(site, end).Paint(0, 0, pen =>
        {
            pen.Flat(Shapes.Circle(0, 0, 16.5f), Palette.Hex(0xecd09a));
            pen.Flat(Shapes.Outline("M0 -7Q2 -16 11 -12Q8 -5 0 -7Z"), Green);
            // Rows hold 3 - row grapes, and half the row's span is subtracted to centre them: row
            // 0 sits at -6.5, 0 and 6.5, row 1 at -3.25 and 3.25. Going from the bottom row up
            // lets upper grapes overlap lower ones.
            for (int row = 2; row >= 0; row--)
            {
                for (int i = 0; i < 3 - row; i++)
                    pen.Solid(Shapes.Circle((i - (2 - row) / 2f) * 6.5f, row * 5.6f - 3.5f, 3.9f), Plum);
            }
        });
    }

    private static void Bottle(Pen pen)
    {
        pen.Solid(Shapes.Outline("M-12 -2V-36Q-12 -45 -4 -50V-68H4V-50Q12 -45 12 -36V-2Q0 4 -12 -2Z"),
            Palette.Hex(0x2f7048), () =>
        {
            pen.Fill(Shapes.Box(-12, -31, 24, 19), Ivory);
            pen.Fill(Shapes.Circle(0, -22, 5), Wine);
            pen.Fill(Shapes.Box(-5, -68, 10, 12), Red);
        });
    }
}
