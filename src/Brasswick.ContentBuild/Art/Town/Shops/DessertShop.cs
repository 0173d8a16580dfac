/*
 * Builds a round pavilion from cylinders and striped canopies, with an ice-cream cone at the peak.
 * Build keeps one running top spot, which Canopy moves to its peak, so the lantern storey of look
 * 3 slots in without changing what follows. The look doubles as the number of scoops.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Shops;

/// <summary>The dessert shop: a round mint pavilion holding up an ice-cream cone.</summary>
internal sealed class DessertShop() : Shop("dessert_shop")
{
    private static readonly SKColor Mint = Palette.Hex(0x8fd8bd);
    private static readonly SKColor Wafer = Palette.Hex(0xe3a755);
    private static readonly SKColor[] Flavours = [Pink, Palette.Hex(0xfff0c4), Palette.Hex(0x8d5236)];

    protected override void Build(Site site, int look)
    {
        const float Radius = 31;
        site.Yard(Paving);
        Spot foot = (50, 46, 0);
        Spot top = site.Cylinder(foot, Radius, 42, Plaster.In(Mint));
        site.Hoop(foot, Radius, Ivory, 5);
        site.Tangent(foot, Radius, 88).Door(0, Pink, 13, 25);
        site.Tangent(foot, Radius, 45).Window(0, 11, 16, 17);
        site.Tangent(foot, Radius, 2).Window(0, 11, 12, 17);
        site.Glow(foot + (22, 22, 18), 30, always: false);
        top = Canopy(site, top, Radius + 8, 18, Pink);
        if (look == 3)
        {
            // Starting 6 below the peak closes the joint: the canopy narrows from 39 to 8 over a
            // height of 18, so 12 up it is about 18.3 wide, just inside the lantern's radius of
            // 19.
            Spot lantern = top.Raised(-6);
            top = site.Cylinder(lantern, 19, 24, Plaster.In(Mint));
            foreach (float degrees in (float[])[0, 45, 90])
                site.Tangent(lantern, 19, degrees).Window(0, 4, 7, 12);
            top = Canopy(site, top, 25, 12, Blue.Lit());
        }

        // This gold cap, 10 in radius, covers the ring of radius 8 where the canopy's panels stop
        // short of the peak.
        site.Cylinder(top.Raised(-1), 10, 5, Gold);
        site.Prop(top.Raised(3), 84 + look * 26, pen => IceCream(pen, look), 0.95f);
        if (look > 1)
            Parasol(site, (17, 84, 0), Pink);
        site.Bush((86, 20, 0), 11, Pink);
    }

    /// <summary>
    /// Draws 18 cloth panels of 20 degrees between the eaves and a small ring at the peak. The even
    /// number lets the two colours alternate without a clash where the circle closes.
    /// </summary>
    private static Spot Canopy(Site site, Spot eaves, float radius, float height, SKColor color)
    {
        Spot peak = eaves.Raised(height);
        site.Draw(pen =>
        {
            // Sorting by the screen height of each panel's middle paints the far ones first, so
            // the near side of the canopy overlaps them.
            foreach (int gore in Enumerable.Range(0, 18)
                .OrderBy(gore => Site.OnCircle(default, 1, gore * 20 + 10).Screen.Y))
            {
                (Spot a, Spot b) = (Site.OnCircle(eaves, radius, gore * 20), Site.OnCircle(eaves, radius, gore * 20 + 20));
                SKColor cloth = (gore % 2 == 0 ? color : Palette.Cream).Under(Site.OnCircle(Spot.Up, 1, gore * 20).Light);
                // The hanging edge drops 3 at the panel's ends and 6 between 0.3 and 0.7 of its
                // width, which makes one scallop per panel.
                pen.Flat(Spot.Polygon(a, b, b.Raised(-3), a.Toward(b, 0.7f).Raised(-6), a.Toward(b, 0.3f)
                    .Raised(-6), a.Raised(-3)), cloth.Shaded(0.1f));
                pen.Fill(Spot.Polygon(a, b, Site.OnCircle(peak, 8, gore * 20 + 20), Site.OnCircle(peak, 8, gore * 20)),
                    cloth);
            }
        }, peak);
        return peak;
    }

    /// <summary>
    /// The scoop count must not exceed the three Flavours, as each scoop takes its colour by index.
    /// Scoops rise by 25 and shrink by a tenth: the third sits at -102 with a scale of 0.8.
    /// </summary>
    private static void IceCream(Pen pen, int scoops)
    {
        pen.Solid(Shapes.Outline("M-9 0L-27 -50H27L9 0Q0 4 -9 0Z"), Wafer, () =>
        {
            for (int x = -70; x < 40; x += 11)
                pen.Detail(Shapes.Outline($"M{x} 0l45 -55M{-x} 0l-45 -55"));
        });
        for (int i = 0; i < scoops; i++)
        {
            pen.At(i % 2 * 3, -52 - i * 25, () => pen.Solid(
                Shapes.Outline("M-28 -6C-30 -44 30 -44 28 -6Q38 4 22 6Q16 14 7 7Q-2 16 -10 7Q-18 12 -23 5Q-38 3 -28 -6Z"), Flavours[i]), scale: 1 - i * 0.1f);
        }

        pen.Solid(Shapes.Circle(2, -63 - scoops * 24, 7), Red);
    }
}
