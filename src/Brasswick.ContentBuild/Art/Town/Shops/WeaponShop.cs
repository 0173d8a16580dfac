/*
 * Draws the shop from the ground up: each step returns a block or spot that the next one stands
 * on. Sword and Axe are drawn around their foot with y running upward as negative, so the same
 * drawing serves the sign, the roof and the barrel at different scales and angles.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Shops;

/// <summary>The weapon shop: a little keep with a giant sword driven into it.</summary>
internal sealed class WeaponShop() : Shop("weapon_shop")
{
    private static readonly SKColor Blade = Palette.Hex(0xd5e0ea);

    protected override void Build(Site site, int look)
    {
        site.Yard(Paving);
        Block keep = Upstairs(Storefront(site, Stone, Red, pen => pen.At(0, -80, () => Axe(pen), 180)), look, Brick);
        Spot roof = keep.Storey(6, Stone, 3).Battlements().Top;
        // The axes go in before the sword, leaning 28 degrees either way, so that it stands in
        // front of their crossing.
        if (look == 3)
        {
            site.Prop(roof + (-10, 8, 0), 90, Axe, degrees: -28);
            site.Prop(roof + (8, -10, 0), 90, Axe, degrees: 28);
        }

        // The sword grows with the look, from 0.97 at look 1 to 1.11 at look 3.
        site.Prop(roof, 122, pen => Sword(pen, look == 1 ? Palette.Brass : Gold), 0.9f + look * 0.07f, 4);
        // The blade ends in a flat edge 20 wide, and the heap covers it so that the sword seems
        // driven in.
        site.Heap(roof + (4, 4, 0), 22, Stone.Color);
        Flourish(keep, look);
        Spot barrel = site.Barrel((89, 87, 0), 6);
        site.Prop(barrel, 30, pen => Sword(pen, Gold), 0.24f, 12);
    }

    private static void Sword(Pen pen, SKColor hilt)
    {
        pen.Flat(Shapes.Outline("M-10 0L-13 -76H13L10 0Z"), Blade);
        pen.Fill(Shapes.Outline("M0 0V-76H12L9 0Z"), Blade.Shaded(0.25f));
        pen.Solid(Shapes.Box(-5, -108, 10, 28, 2), Red.Shaded(0.2f), () =>
            pen.Detail(Shapes.Outline("M-5 -88l10 -3M-5 -94l10 -3M-5 -100l10 -3")));
        pen.Solid(Shapes.Outline(
            "M-34 -68Q-36 -84 -20 -84H20Q36 -84 34 -68Q26 -76 12 -73L0 -65L-12 -73Q-26 -76 -34 -68Z"), hilt);
        pen.Solid(Shapes.Circle(0, -112, 8), hilt);
        pen.Solid(Shapes.Circle(0, -77, 5), Red);
    }

    private static void Axe(Pen pen)
    {
        pen.Rod(Shapes.Outline("M0 0V-84"), Palette.Wood, 5);
        pen.Solid(Shapes.Outline(
            "M0 -72Q10 -72 17 -84Q31 -66 17 -48Q10 -60 0 -60Q-10 -60 -17 -48Q-31 -66 -17 -84Q-10 -72 0 -72Z"), Blade);
    }
}
