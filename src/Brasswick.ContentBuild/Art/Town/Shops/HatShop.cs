/*
 * Shapes a top hat as three turned solids, brim, band and crown, on a cornice above the shop. Each
 * starts at the spot the one before returned, so profile heights begin again from 0. Goggles, gear
 * and feather are placed from the brim, while the chimney stands on the crown.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Shops;

/// <summary>The hat shop, whose roof is a top hat with goggles on its band.</summary>
internal sealed class HatShop() : Shop("hat_shop")
{
    private static readonly SKColor Felt = Palette.Hex(0x5b4483);

    protected override void Build(Site site, int look)
    {
        site.Yard(Paving);
        Material walls = Plaster.In(Palette.Hex(0xf3d98f));
        Block house = Storefront(site, walls, Plum, SmallHat);
        if (look == 3)
            house = Upstairs(house, look, walls, Plum);

        Spot brim = site.Turned(house.Cornice(Ivory, 1).Top.Raised(2), Felt, (36, 0), (41, 3), (41, 5));
        Spot band = site.Turned(brim, look == 3 ? Gold : Red, (23, 0), (23.3f, 14));
        // The first radius equals the band's last, 23.3, so the sides meet without a step. The
        // crown is 28 high at look 1 and 40 after that.
        Spot crown = site.Turned(band, Felt, (23.3f, 0), (24.5f, 14), (29, look == 1 ? 28 : 40));
        // A radius of 25 lies just outside the band's 23.3, which keeps the goggles in front of
        // the cloth.
        foreach (float degrees in (float[])[84, 40])
            site.Tangent(brim, 25, degrees).Paint(0, 11, Goggle);
        if (look > 1)
        {
            site.Prop(brim + (20, -8, 6), 90, Feather, degrees: 16);
            site.Tangent(brim, 25, 10).Gear(0, 7, 8);
            site.Steam(site.Stack(crown + (-8, 4, 0), 4, 10, Copper), 0.5f);
        }

        site.PottedTree((90, 88, 0));
    }

    private static void Goggle(Pen pen)
    {
        pen.Solid(Shapes.Circle(0, 0, 9.5f), Palette.Brass);
        // The lens has to follow the wider brass disc, which then shows as its rim.
        pen.Solid(Shapes.Circle(0, 0, 6.2f), Aether);
    }

    private static void Feather(Pen pen) => pen.Solid(Shapes.Outline("M0 0C-16 -34 -10 -70 14 -88C22 -66 16 -56 10 -50L16 -50Q14 -20 0 0Z"), Palette.Hex(0x4fc0b0), () =>
        pen.Stroke(Shapes.Outline("M0 0Q-2 -46 12 -82"), Palette.Cream, 1.6f));

    private static void SmallHat(Pen pen) => pen.Flat(Shapes.Outline("M-32 0V-10H-17L-21 -56H21L17 -10H32V0Z"), Felt);
}
