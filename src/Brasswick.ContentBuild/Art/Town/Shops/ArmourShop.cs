/*
 * Builds the model from the ground up: storefront, upper storey, hip roof, turned collar and
 * helmet, each placed on the block or spot that the step before returned. One helmet drawing
 * serves both the window display and the roof, with different colours passed in. The look, 1 to 3,
 * sets colours, sizes and extras.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Shops;

/// <summary>The armour shop, which wears a plumed helmet for a roof.</summary>
internal sealed class ArmourShop() : Shop("armour_shop")
{
    protected override void Build(Site site, int look)
    {
        site.Yard(Paving);
        Block house = Upstairs(Storefront(site, Sandstone, Blue, pen =>
            pen.At(0, 0, () => Helmet(pen, Blue, Gold), scale: 0.7f)), look, Stone);
        Spot top = house.Hip(12, Slates.In(look == 3 ? Palette.Hex(0x33509e) : Blue), Pitch.Straight, reach: 0.4f);
        Spot gorget = site.Turned(top, Iron.In(Palette.Steel), (24, 0), (18, 7));
        // Sinking the helmet by 7, the height of the collar's profile, seats its neck inside the
        // collar instead of on the rim. Its scale runs 1.05, 1.10, 1.15 over the looks.
        site.Prop(gorget.Raised(-7), 112, pen =>
            Helmet(pen, look == 1 ? Blue : Red, look == 3 ? Gold : Palette.Steel), 1 + look * 0.05f);
        site.Prop((88, 88, 0), 44, Shield, 0.6f + look * 0.1f, 6);
        Flourish(house, look);
    }

    private static void Helmet(Pen pen, SKColor plume, SKColor visor)
    {
        // Later shapes paint over earlier ones, so the plume comes first and the steel shell hides
        // its root; the visor and its gold pivot go on last.
        pen.Solid(Shapes.Outline("M-4 -72C-10 -112 40 -116 52 -84Q56 -66 48 -52Q44 -62 38 -66Q38 -58 34 -54C30 -76 16 -84 6 -72Z"), plume, () =>
            pen.Detail(Shapes.Outline("M2 -78Q16 -104 42 -76M0 -88Q24 -112 48 -82")));
        pen.Solid(Shapes.Outline("M-30 -4Q-26 -12 -33 -30C-40 -90 40 -90 34 -34Q30 -16 32 -4Q0 10 -30 -4Z"),
            Palette.Steel.Lit(0.35f));
        pen.Rod(Shapes.Outline("M-14 -52Q-12 -70 0 -76"), Gold, 4);
        pen.Solid(Shapes.Outline("M26 -46Q-6 -44 -34 -56L-43 -30Q-36 -12 -18 -10Q14 -14 26 -46Z"), visor.Lit(0.15f), () =>
            pen.Stroke(Shapes.Outline("M-35 -44Q-16 -36 10 -38M-31 -30l2 9M-22 -27l1 10M-12 -26v9M-2 -27v7"), Soot, 4));
        pen.Solid(Shapes.Circle(23, -44, 6), Gold);
    }

    private static void Shield(Pen pen) => pen.Solid(Shapes.Outline("M0 -44Q8 -38 17 -39Q19 -10 0 1Q-19 -10 -17 -39Q-8 -38 0 -44Z"), Blue, () =>
        pen.Stroke(Shapes.Outline("M0 -44V0M-18 -26H18"), Gold, 6));
}
