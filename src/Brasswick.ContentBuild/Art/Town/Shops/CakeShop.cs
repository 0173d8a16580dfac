/*
 * Stacks a cake on a shop roof, then tops it and dresses the house below. Build passes a running
 * top spot through Tier, which returns the upper face of the tier it made, so the tiers must be
 * made from the bottom up. Whatever spot is left at the end carries the cherry or the candles.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Shops;

/// <summary>The cake shop, under a cake that gains a tier with every look.</summary>
internal sealed class CakeShop() : Shop("cake_shop")
{
    private static readonly SKColor Raspberry = Palette.Hex(0xdb5577);
    private static readonly SKColor[] Sponges = [Palette.Hex(0x8d5236), Pink, Palette.Hex(0xf7d98c)];

    protected override void Build(Site site, int look)
    {
        site.Yard(Paving);
        Material walls = Plaster.In(Palette.Hex(0xf9d9c8));
        Block roof = Storefront(site, walls, Raspberry, Cupcake);
        // Upstairs would already add a storey at look 2, so this guard holds it back until look 3.
        // The result replaces roof because the cornice and Flourish must work on the highest
        // block.
        if (look == 3)
            roof = Upstairs(roof, look, walls, Raspberry);

        Spot top = site.Cylinder(roof.Cornice(Raspberry, 3).Top, 33, 2, look == 3 ? Gold : Ivory);
        // Looks 1, 2 and 3 give 2, 3 and 3 tiers; the cap keeps the index inside the three
        // Sponges. Radii shrink by 8 a tier: 29, 21, 13.
        int tiers = Math.Min(3, look + 1);
        for (int tier = 0; tier < tiers; tier++)
            top = Tier(site, top, 29 - tier * 8, Sponges[tier]);

        if (look == 1)
            site.Prop(top, 34, pen => pen.At(0, 0, () => Cherry(pen), scale: 1.5f));
        else
            Candles(site, top);
        Flourish(roof, look);
        site.PottedTree((90, 88, 0));
    }

    private static Spot Tier(Site site, Spot foot, float radius, SKColor sponge)
    {
        const float Height = 19;
        Spot top = site.Cylinder(foot, radius, Height, sponge);
        site.Hoop(foot.Raised(4), radius, Palette.Cream, 2);
        site.Draw(pen =>
        {
            // The icing starts as a 36-sided disc half a unit wider than the sponge, so it covers
            // the rim. Drips are merged into the same path to give one fill and one outline.
            SKPath icing = Spot.Polygon(Enumerable.Range(0, 36).Select(i => Site.OnCircle(top, radius + 0.5f, i * 10)));
            // Dividing by the radius keeps drips about 7 units apart along the rim on any tier:
            // 13.8 degrees at radius 29, 30.8 at 13. They are 10 wide, so neighbours tend to run
            // together.
            for (float degrees = -25; degrees < 120; degrees += 400 / radius)
            {
                SKPoint edge = Site.OnCircle(top, radius, degrees).Screen;
                icing = icing.Plus(Shapes.Box(edge.X - 5, edge.Y - 5, 10, pen.Between(11, 18), 5));
            }

            pen.FillAcross(icing, SKColors.White, Palette.Cream, Palette.Hex(0xe3cfd3));
            pen.Detail(icing);
            // Seven berries, 30 degrees apart, go on after the icing so that it does not cover
            // them.
            for (int degrees = -45; degrees <= 135; degrees += 30)
            {
                SKPoint berry = Site.OnCircle(top.Raised(2), radius - 3.5f, degrees).Screen;
                pen.Solid(Shapes.Circle(berry.X, berry.Y, 3.6f), Red);
            }
        });
        return top;
    }

    private static void Candles(Site site, Spot top)
    {
        foreach (Spot foot in (Spot[])[top + (-3, -3, 0), top + (-4, 5, 0), top + (5, -4, 0)])
        {
            site.Rod(Aether, 4, foot, foot.Raised(14));
            site.Prop(foot.Raised(16), 14, pen => pen.Flat(Shapes.Outline("M0 -12Q8 -1 0 0Q-8 -1 0 -12Z"), Gold));
        }

        site.Glow(top.Raised(22), 24);
    }

    private static void Cherry(Pen pen)
    {
        pen.Solid(Shapes.Circle(0, -7, 8), Red);
        pen.Stroke(Shapes.Outline("M0 -14Q1 -21 7 -23"), Green.Shaded(), 2);
    }

    private static void Cupcake(Pen pen)
    {
        pen.Flat(Shapes.Outline("M-20 0L-27 -26H27L20 0Z"), Palette.Soil);
        pen.Flat(Shapes.Outline("M-30 -26Q-30 -56 0 -58Q30 -56 30 -26Z"), Pink);
    }
}
