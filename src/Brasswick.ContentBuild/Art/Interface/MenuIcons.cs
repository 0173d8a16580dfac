/*
 * Registers one callback per icon, each drawing around the origin in a space that reaches roughly
 * 60 units either way. Shapes are painted back to front, so later ones hide the joints and loose
 * ends of earlier ones, and changing the order changes the picture. BothSides takes a shape for
 * one side and mirrors it across the vertical axis. House and Hammer are icons themselves and
 * parts of Build, while Heroes and Shop borrow drawings from Arms and Currencies.
 */
using static Brasswick.ContentBuild.Art.Interface.Enamel;
using static Brasswick.ContentBuild.Art.Interface.Finish;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Interface;

/// <summary>The things on the main screen's buttons.</summary>
internal sealed class MenuIcons : IArtSet
{
    public void Declare(ArtBook book)
    {
        book.Icon("build", Build);
        book.Icon("hammer", pen => pen.At(-4, 4, () => Hammer(pen), 40));
        book.Icon("heroes", Heroes);
        book.Icon("bag", Bag);
        book.Icon("map", Map);
        book.Icon("road", Road);
        book.Icon("shovel", Shovel);
        book.Icon("house", House);
        book.Icon("compass", Compass);
        book.Icon("shop", Shop);
        book.Icon("mail", Mail);
        book.Icon("settings", pen =>
        {
            // The copper cog goes first because the two overlap: their centres are about 61 apart
            // while their radii add up to 73.
            pen.Cog(30, 30, 28, 8, Copper, holes: 0);
            pen.Cog(-13, -13, 45, 9, Silver, holes: 0);
        });
        book.Icon("quest", Quest);
        book.Icon("calendar", Calendar);
        book.Icon("wheel", Wheel);
        book.Icon("trophy", Trophy);
        book.Icon("advert", Advert);
        book.Icon("crate", Crate);
        book.Icon("car", Car);
        book.Icon("flask", Flask);
        book.Icon("museum", Museum);
    }

    /// <summary>
    /// Drawn upright, with the callers choosing tilt and size. The grip and the head are painted
    /// over the ends of the handle.
    /// </summary>
    private static void Hammer(Pen pen)
    {
        pen.Solid(Box(-8, -34, 16, 94, 7), Wood.Lit(0.15f));
        pen.Solid(Box(-10, 28, 20, 32, 7), Red.Deep(0.15f));
        pen.Solid(Box(-32, -52, 64, 32, 5), Steel);
        pen.BothSides(0, 0, () => pen.Solid(Box(24, -55, 14, 38, 4), Silver));
    }

    private static void House(Pen pen)
    {
        // The chimney comes before the walls and roof, which hide its foot and leave only the part
        // above the slope.
        pen.Solid(Box(20, -50, 17, 36, 2), Brick);
        pen.Solid("M-40-4L0-38L40-4V52H-40Z", Plaster.Lit(0.3f));
        pen.Solid("M-57-2L0-54L57-2L46 10L0-31L-46 10Z", Tile);
        pen.Solid("M-26 52V26A12 12 0 0 1-2 26V52Z", Hide);
        pen.Flat(Box(10, 16, 19, 20, 3), LitGlass);
        pen.Flat(Circle(0, -7, 7), LitGlass);
    }

    private static void Build(Pen pen)
    {
        pen.At(-8, -6, () => House(pen), scale: 0.9f);
        // Heavier ink makes up for the reduction that follows: 6 at a scale of 0.66 comes out near
        // 4.
        pen.InkWidth = 6;
        pen.At(25, 22, () => Hammer(pen), 32, 0.66f);
    }

    private static void Heroes(Pen pen)
    {
        // One sword turned 45 degrees and its mirror image make the crossed pair; the shield
        // painted next covers the crossing.
        pen.BothSides(0, 0, () => pen.At(0, 0, () => Arms.Sword(pen), 45, 1.1f));
        pen.InkWidth = 6;
        pen.At(0, 4, () => Arms.Shield(pen, Red), scale: 0.74f);
    }

    private static void Bag(Pen pen)
    {
        pen.Rod(Outline("M-20-30Q-20-52 0-52Q20-52 20-30"), Hide.Deep(0.2f), 7);
        pen.Solid("M-46-22Q-58 20-52 42Q-50 54-36 54H36Q50 54 52 42Q58 20 46-22Z", Hide);
        pen.Solid("M-38-34H38Q50-34 50-20V-4Q48 16 0 18Q-48 16-50-4V-20Q-50-34-38-34Z", Hide.Lit(0.22f));
        pen.InkWidth = 3;
        pen.BothSides(0, 0, () =>
        {
            pen.Flat(Box(-33, -34, 13, 72, 4), Hide.Deep(0.35f));
            // The square cut from the buckle lies wholly over the strap, so leather shows through
            // it.
            pen.Metal(Box(-37, 8, 21, 19, 5).Minus(Box(-30, 14, 7, 7, 1)), Gold, 2);
        });
    }

    private static void Map(Pen pen)
    {
        pen.Solid("M-55-36L-19-48L19-36L55-48V38L19 50L-19 38L-55 50Z", Parchment, () =>
        {
            // The water runs out to 60 while the sheet ends at 55, so it relies on the callback
            // being confined to the sheet. The tan shape then darkens the middle panel between the
            // folds at -19 and 19.
            pen.Fill(Outline("M-60-20Q-30-30-26-60H-60ZM60 10Q26 14 14 60H60Z"), Water.Lit(0.35f));
            pen.Fill(Outline("M-19-48L19-36V50L-19 38Z"), Tan.Faded(0.35f));
        });
        pen.Line("M-40 30L-34 22M-26 15L-17 13M-7 15L2 15M11 10L16 3", Hide.Deep(), 5);
        pen.Line("M20-26L40-6M40-26L20-6", Red, 8);
    }

    private static void Road(Pen pen)
    {
        pen.Solid("M-20-46H20L57 50H-57Z", Cobble.Lit(0.2f), () =>
        {
            pen.Line("M-60-30H60M-60-10H60M-60 16H60M0-46V-30M-10-30L-12-10M10-30L12-10M0-10V16M-16 16L-20 50M16 16L20 50",
                Ink.Faded(0.5f), 3.5f);
        });
        // The kerbs come last because they cover the road's slanting edges and the ends of the
        // joints between the stones.
        pen.BothSides(0, 0, () => pen.Solid("M-26-48H-16L-44 52H-59Z", Brick.Lit(0.1f)));
    }

    private static void Shovel(Pen pen) => pen.At(0, 0, () =>
    {
        // Shaft and triangular grip form one path, so they get the same rod finish. The blade
        // starts at 10 and covers the shaft's end at 14.
        pen.Rod(Outline("M0 14V-40M0-40L-14-58H14Z"), Wood.Lit(0.15f), 8);
        pen.Solid("M-26 10H26V34Q24 56 0 68Q-24 56-26 34Z", Silver);
        pen.Solid("M-8 0H8V24L0 36L-8 24Z", Steel);
    }, 42);

    private static void Compass(Pen pen)
    {
        pen.Metal(Circle(0, 0, 56), bevel: 4);
        pen.Recess(Circle(0, 0, 44), Cream, 2);
        pen.Fill(Star(0, 0, 42, 12, 4), Tan);
        pen.InkWidth = 3;
        // Turned by 40 degrees, the needle lies between the points of the star beneath it. Its
        // halves share the base from -13 to 13, and the rivet covers their seam.
        pen.At(0, 0, () =>
        {
            pen.Flat(Outline("M-13 0L0-42L13 0Z"), Red);
            pen.Flat(Outline("M-13 0L0 42L13 0Z"), Blue);
        }, 40);
        pen.Rivet(0, 0, 6);
    }

    private static void Shop(Pen pen)
    {
        pen.Flat(Box(-44, -14, 88, 50), Leather);
        pen.At(0, 18, () => Currencies.Coin(pen), scale: 0.38f);
        pen.Solid(Box(-50, 28, 100, 26, 4), Wood.Lit(0.15f));
        for (int stripe = -2; stripe <= 2; stripe++)
        {
            (int top, int hem) = (stripe * 17, stripe * 22);
            // Stripes are 17 wide at the top and 22 at the hem, so neighbours share an edge while
            // the awning flares from 85 to 110. Stripe 1 runs from 8.5 to 25.5 above and from 11
            // to 33 below, closed by a hanging scallop. In C#, -1 % 2 is -1, so odd stripes on the
            // left are cream as well.
            pen.Solid($"M{top - 8.5f}-50h17L{hem + 11}-14a11 12 0 0 1-22 0Z", stripe % 2 == 0 ? Red : Cream);
        }
    }

    private static void Mail(Pen pen) => pen.At(0, 0, () =>
    {
        pen.Solid(Box(-53, -37, 106, 74, 8), Parchment);
        pen.Line("M-50 34L-12 0M50 34L12 0", Ink.Faded(0.5f), 3);
        pen.Flat(Outline("M-50-37H50L0 10Z"), Cream);
        pen.InkWidth = 3;
        pen.Solid(Gear(0, 6, 17, 9, 0.14f), Red);
    }, -8);

    private static void Quest(Pen pen)
    {
        pen.Solid(Box(-38, -44, 76, 88), Parchment);
        pen.Line("M-22-20H22M-22-4H22M-22 12H0", Hide, 5);
        // The rolls are painted after the sheet and cover its cut ends at -44 and 44.
        pen.Solid(Box(-50, -56, 100, 20, 10), Plaster);
        pen.Solid(Box(-50, 36, 100, 20, 10), Plaster);
        pen.InkWidth = 3.2f;
        pen.Flat(Outline("M18 28L14 58L26 51L38 58L34 28Z"), Red.Deep(0.2f));
        pen.Solid(Gear(26, 26, 17, 9, 0.14f), Red);
    }

    private static void Calendar(Pen pen)
    {
        // The red band is wider than the page and starts above it, so it takes the page's rounded
        // corners only by being confined to it.
        pen.Solid(Box(-48, -44, 96, 98, 12), Cream, () => pen.Flat(Box(-52, -48, 104, 32), Red));
        pen.BothSides(0, 0, () => pen.Metal(Box(18, -57, 13, 27, 6)));
        pen.InkWidth = 3;
        pen.Mark("M-20 19L-6 34L22 2", Green, 12);
    }

    private static void Wheel(Pen pen)
    {
        pen.Metal(Circle(0, 4, 54), bevel: 4);
        SKColor[] colors = [Red, Cream, Blue, Cream, Green, Cream, Purple, Cream];
        pen.Inside(Circle(0, 4, 44), () =>
        {
            // Eight colours at 45 degrees each fill the circle, so a change in their number needs
            // another step. The wedges' flat outer edges lie about 65 from the centre and are cut
            // away by the circle of 44.
            foreach ((int i, SKColor color) in colors.Index())
                pen.Fill(Polygon(new(0, 4), Around(0, 4, 70, i * 45 - 22.5f), Around(0, 4, 70, i * 45 + 22.5f)), color);
        });
        pen.Stroke(Circle(0, 4, 44), Ink, 3);
        pen.Metal(Circle(0, 4, 12), Gold);
        pen.Metal(Outline("M-14-58H14L0-28Z"), Gold);
    }

    private static void Trophy(Pen pen)
    {
        pen.BothSides(0, 0, () => pen.Rod(Outline("M30-38H50Q52-6 22-2"), Amber, 6));
        pen.Metal(Outline("M-36-52H36Q38 4 8 14V28L22 38H-22L-8 28V14Q-38 4-36-52Z"), Gold, 5);
        pen.Solid(Box(-32, 37, 64, 19, 4), Hide);
        pen.Fill(Star(0, -21, 19, 8.5f), Amber.Deep(0.25f));
    }

    private static void Advert(Pen pen)
    {
        pen.Cog(-26, -30, 26, 9, Brass, holes: 0);
        pen.Cog(20, -26, 21, 8, Silver, holes: 0);
        // The lens starts at 30, behind the body that is painted next and ends at 36, which hides
        // the joint.
        pen.Solid("M30 12L57-2V48L30 34Z", Steel);
        pen.Solid(Box(-52, -10, 88, 64, 12), Purple);
        pen.InkWidth = 2.5f;
        pen.Emblem(Outline("M-20 5L10 22L-20 39Z"), Cream);
    }

    private static void Crate(Pen pen)
    {
        // Three faces meet at (0, -5), and their falling brightness from top to left to right is
        // what makes the crate look solid.
        pen.Flat(Outline("M0-55L52-30L0-5L-52-30Z"), Wood.Lit(0.5f));
        pen.Flat(Outline("M-52-30L0-5V56L-52 31Z"), Wood.Lit(0.2f));
        pen.Flat(Outline("M52-30L0-5V56L52 31Z"), Wood.Deep(0.12f));
        pen.Detail(Outline("M-17-47L35-22M-35-38L17-13"));
        pen.BothSides(0, 0, () => pen.Line("M-42-13L-10 2V40L-42 25ZM-42-13L-10 40", Ink.Faded(0.6f), 3.5f));
    }

    private static void Car(Pen pen)
    {
        pen.Solid(Box(-52, -26, 42, 38, 3), Wood.Lit(0.25f), () => pen.Detail(Outline("M-52-26L-10 12M-52 12L-10-26")));
        pen.Solid("M28-10L24-44H46L42-10Z", Iron);
        pen.Solid(Box(-4, -16, 58, 34, 15), Copper);
        pen.Solid(Box(-57, 10, 112, 20, 5), Lagoon);
        // The origin moves to axle height, so one wheel at 30 and its mirror image at -30 both
        // touch the ground at 35 + 18 = 53.
        pen.BothSides(0, 35, () =>
        {
            pen.Flat(Circle(30, 0, 18), Iron);
            pen.Metal(Circle(30, 0, 9));
        });
    }

    private static void Flask(Pen pen)
    {
        pen.Solid("M-13-46V-16L-46 38Q-52 55-32 55H32Q52 55 46 38L13-16V-46Z", Hex(0xdaf2f5),
            () => pen.Fill(Outline("M-50 12Q-20 2 0 12T50 10V60H-50Z"), Green.Lit(0.1f)));
        pen.Metal(Box(-21, -56, 42, 14, 6));
        // Strokes only 0.1 long but 9 wide come out as spots, which serve as bubbles.
        pen.Line("M-12 34v.1M12 26v.1M4-4v.1", White.Faded(0.85f), 9);
    }

    private static void Museum(Pen pen)
    {
        pen.Flat(Box(-40, -16, 80, 56), Leather);
        // Left edges, not centres: with a width of 18 the columns are centred on -35, 0 and 35.
        // The roof and the step overlap their ends by 2 units.
        foreach (float x in (float[])[-44, -9, 26])
            pen.Solid(Box(x, -16, 18, 56, 2), Cream);
        pen.Solid("M-55-14V-24L0-54L55-24V-14Z", Verdigris);
        pen.Solid(Box(-55, 38, 110, 16, 3), Plaster);
        pen.Rivet(0, -31, 7);
    }
}
