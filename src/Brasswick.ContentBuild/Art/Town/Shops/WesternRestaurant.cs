/*
 * Builds a shopfront, upper floors and a hipped roof, then sets a dish with a roast on the roof's
 * top. Higher looks add to the same house: cutlery from look 2, dormers and a balcony at look 3.
 * Roast serves both as the shop sign and as the roof ornament.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Shops;

/// <summary>The Western restaurant: a bistro with a roast on its mansard, between a knife and a fork.</summary>
internal sealed class WesternRestaurant() : Shop("western_restaurant")
{
    private static readonly SKColor Claret = Palette.Hex(0xa9303c);
    private static readonly SKColor Crust = Palette.Hex(0xc9712d);

    protected override void Build(Site site, int look)
    {
        site.Yard(Paving);
        Block house = Upstairs(Storefront(site, Brick, Claret, Roast), look, Sandstone);
        Spot top = house.Cornice(Ivory, 2)
            .Hip(24, Slates, Pitch.Straight, eaves: 2, reach: 0.36f, trim: look == 3 ? Gold : Ivory);
        if (look == 3)
        {
            site.Dormer(house.Left.At(house.Left.Middle, 33, 2), Side.Left, Slates);
            site.Dormer(house.Right.At(house.Right.Middle, 33, 2), Side.Right, Slates);
            house.Left.Balcony(house.Left.Middle, 5, 56, 6);
        }

        // Fork and knife are placed before the dish, so the roast overlaps them.
        if (look > 1)
        {
            site.Prop(top + (-20, 16, 0), 84, Fork, degrees: -9);
            site.Prop(top + (18, -18, 0), 84, Knife, degrees: 9);
        }

        // The spot returned for the dish's rim is lowered by 5, so that the roast sits in the dish
        // and not on its edge.
        site.Prop(site.Turned(top, Ivory, (16, 0), (27, 5)).Raised(-5), 70, Roast, 1.1f);
        site.Steam(top.Raised(38), 0.6f);
        Flourish(house, look);
        Parasol(site, (90, 62, 0), Claret);
    }

    private static void Roast(Pen pen)
    {
        // Six leaves, at x from -30 to 30, form a shallow arc: y is 0.5 at x = 6 and -5.5 at x =
        // 30. Dividing by 4f keeps the fractions.
        for (int x = -30; x <= 30; x += 12)
            pen.Flat(Shapes.Oval(x, 2 - Math.Abs(x) / 4f, 9, 6), Palette.Grass);
        // This leg is drawn before the body and is partly hidden by it; the second comes after and
        // lies on top.
        Drumstick(2, -9);
        pen.Solid(Shapes.Outline("M-32 -8C-36 -48 14 -54 28 -16Q30 0 0 1Q-28 2 -32 -8Z"), Crust);
        Drumstick(0, 4);
        pen.Stroke(Shapes.Outline("M-23 -22Q-19 -34 -8 -36"), Palette.Cream.Faded(0.7f), 3);

        void Drumstick(float x, float y) => pen.At(x, y, () =>
        {
            pen.Flat(Shapes.Outline("M20 -30L30 -40Q27 -49 34 -48Q39 -48 38 -44Q46 -43 42 -38Q39 -34 35 -36L25 -25Z"),
                Ivory);
            pen.Solid(Shapes.Outline("M-6 -14C-6 -32 12 -30 22 -34L28 -27C22 -14 20 -4 6 -4Q-5 -5 -6 -14Z"),
                Crust.Lit(0.1f));
        });
    }

    private static void Fork(Pen pen) => pen.Solid(
        Shapes.Outline("M-4 0L-3 -46Q-12 -50 -12 -58V-80H-7V-61H-2.5V-80H2.5V-61H7V-80H12V-58Q12 -50 3 -46L4 0Z"),
            Palette.Steel.Lit(0.5f));

    private static void Knife(Pen pen) =>
        pen.Solid(Shapes.Outline("M-4 0V-82Q16 -66 11 -36H4V0Z"), Palette.Steel.Lit(0.5f));
}
