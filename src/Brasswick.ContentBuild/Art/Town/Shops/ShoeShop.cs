/*
 * Tops a shop with a boot that becomes a dwelling from look 2. Boot draws the footwear for both
 * the window and the roof, and Attic adds a lit window and a little roof in the same coordinates.
 * Build then dresses the house and sets props in the yard.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Shops;

/// <summary>The shoe shop, with a laced boot on top that the cobbler has moved into.</summary>
internal sealed class ShoeShop() : Shop("shoe_shop")
{
    private static readonly SKColor Tan = Palette.Hex(0xb4622f);

    protected override void Build(Site site, int look)
    {
        site.Yard(Paving);
        // Boot reaches up to -92, so a scale of 0.7 brings it to about 64, near the 60 that
        // Storefront expects of a ware.
        Block house = Upstairs(Storefront(site, Plaster, Palette.Autumn, pen =>
            pen.At(8, 0, () => Boot(pen, Red), scale: 0.7f)), look, Timber, Green);
        Spot top = house.Hip(13, Tiles.In(Green), Pitch.Straight, reach: 0.42f);
        float size = 1.02f + look * 0.06f;
        site.Prop(top + (9, 3, 0), 128, pen =>
        {
            Boot(pen, look == 3 ? Red.Shaded(0.1f) : Tan);
            // Attic has to follow Boot: its window lies on the leather, and its roof, starting at
            // -88, covers the top of the cuff.
            if (look > 1)
                Attic(pen);
        }, size);
        Flourish(house, look);
        site.Crate((84, 60, 0), 11);
        site.PottedTree((90, 88, 0));
    }

    private static void Boot(Pen pen, SKColor leather)
    {
        pen.Solid(Shapes.Outline("M-54 -8H38V2H14V-4Q4 -4 -6 3H-44Q-54 2 -54 -8Z"), Palette.Leather);
        pen.Solid(Shapes.Outline("M-52 -8C-58 -36 -34 -36 -22 -36Q-6 -40 -6 -56L-9 -86H37Q31 -54 36 -34Q41 -20 38 -9Q4 -12 -8 -5Q-34 -3 -52 -8Z"), leather, () =>
        {
            pen.Fill(Shapes.Circle(-50, -14, 24), Gold);
            pen.Detail(Shapes.Circle(-50, -14, 24));
            pen.Detail(Shapes.Circle(40, -8, 22));
        });
        // The lowest lace starts further left and slants by 7 to follow the instep; the other
        // three, 10 apart, lie almost level up the shaft.
        for (int i = 0; i < 4; i++)
            pen.Rod(Shapes.Outline($"M{(i == 0 ? -16 : -8)} {-39 - i * 10}l12 {(i == 0 ? 7 : 1)}"), Ivory, 2);
        // Drawn after the leather, the cuff hides the upper's top edge at -86.
        pen.Solid(Shapes.Box(-14, -92, 56, 15, 6), Ivory);
    }

    private static void Attic(Pen pen)
    {
        pen.Flat(Shapes.Circle(20, -54, 9), Palette.LitGlass);
        pen.Ink(Shapes.Outline("M11 -54H29M20 -63V-45"));
        pen.Solid(Shapes.Outline("M-22 -88Q4 -100 14 -124Q24 -100 50 -88Q14 -78 -22 -88Z"), Green, () =>
            pen.Detail(Shapes.Outline("M-8 -96Q14 -88 36 -96M2 -106Q14 -100 26 -106")));
    }
}
