/*
 * Registers the sprites of the public building panels: tavern, drill yard and hero room are
 * painted by drawing classes of their own, the niche and the brass rim here. Declare hands the
 * book callbacks that paint on the pen they are given.
 */
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Pictures;

/// <summary>The insides of the public buildings, as their panels show them.</summary>
internal sealed class InteriorArt : IArtSet
{
    private const float Density = 0.75f;

    public void Declare(ArtBook book)
    {
        book.Sprite("UI/interior/tavern", Taproom.Width, Taproom.Height, Taproom.Draw).AtDensity(Density);
        book.Sprite("UI/interior/drill_yard", DrillYard.Width, DrillYard.Height, DrillYard.Draw).AtDensity(Density);
        foreach (int level in Enumerable.Range(1, HeroRoom.Levels))
            book.Sprite($"UI/interior/hero_room_{level}", HeroRoom.Side, HeroRoom.Side,
                pen => HeroRoom.Draw(pen, level)).AtDensity(Density);
        book.Sprite("UI/interior/niche", 128, 160, Niche);
        // The corner's rounding ends 15 units in, 7 + 8, so a slice of 20 keeps it out of the
        // parts that stretch.
        book.Sprite("UI/kit/picture_rim", 64, 64, pen => pen.Rod(Box(7, 7, 50, 50, 8), Brass, 7)).Sliced(20);
    }

    private static void Niche(Pen pen)
    {
        SKPath arch = Outline("M8 126V54C8-10 120-10 120 54V126Z");
        pen.FillDown(arch, Furnishings.Velvet.Shaded(), Furnishings.Velvet);
        pen.Inside(arch, () => pen.Glow(64, 66, 62, LitGlass.Faded(0.5f)));
        pen.Rod(arch, Brass, 5);
        // Goes on after the arch because it hides the arch's foot, which runs along y 126.
        pen.Solid(Box(2, 120, 124, 38, 5), Furnishings.Oak);
        pen.Flat(Box(26, 126, 76, 27, 5), Leather);
    }
}
