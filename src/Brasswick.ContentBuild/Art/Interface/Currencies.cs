/*
 * Draws the icons for money, resources and reward parcels. Declare registers each through Icon,
 * which puts the origin at the centre of a 128 pixel square, sets the ink width and then calls the
 * drawing method, so shapes here use coordinates around zero and should stay within 60 of it. Coin
 * serves as a building block for two other icons, and Gift and Chest draw both their closed and
 * open states from one method. Layers go down from back to front.
 */
using static Brasswick.ContentBuild.Art.Interface.Enamel;
using static Brasswick.ContentBuild.Art.Interface.Finish;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Interface;

/// <summary>What the player counts and spends, and the parcels that it comes in.</summary>
internal sealed class Currencies : IArtSet
{
    public void Declare(ArtBook book)
    {
        book.Icon("coin", Coin);
        book.Icon("coins", Coins);
        book.Icon("double_coin", pen =>
        {
            // At 0.78 the coin's radius of 53 becomes about 41, and the shift of 16 takes it to
            // 57, inside the 60 pixel limit. The second coin overlaps the first.
            pen.At(-16, -16, () => Coin(pen), scale: 0.78f);
            pen.At(16, 16, () => Coin(pen), scale: 0.78f);
        });
        book.Icon("diamond", Diamond);
        book.Icon("steam", Steam);
        book.Icon("water", Water);
        book.Icon("prosperity", Prosperity);
        book.Icon("ticket", Ticket);
        book.Icon("gift", pen => Gift(pen, lidLift: 0));
        book.Icon("gift_open", pen => Gift(pen, lidLift: 1));
        book.Icon("chest", pen => Chest(pen, open: false));
        book.Icon("chest_open", pen => Chest(pen, open: true));
    }

    public static void Coin(Pen pen)
    {
        // This darker disc lies 6 pixels below the metal one, so its lower edge shows as the
        // coin's thickness.
        pen.Flat(Circle(0, 4, 53), Amber.Deep(0.25f));
        pen.Metal(Circle(0, -2, 53), Gold, 5);
        pen.FillDown(Circle(0, -2, 40), Amber.Deep(0.1f), Amber.Lit(0.15f));
        pen.Stroke(Circle(0, -2, 40), Amber.Deep(0.4f), 2.5f);
        SKPath stamp = Gear(0, -2, 31, 8, 0.26f).Minus(Circle(0, -2, 10));
        // The dark copy goes down first, shifted right and down, so the bright stamp over it looks
        // raised.
        pen.Fill(stamp.Moved(1.5f, 3.5f), Amber.Deep(0.45f));
        pen.FillDown(stamp, Gold.Lit(0.75f), Gold.Lit(0.15f));
        pen.Sparkle(-32, -36, 15);
    }

    private static void Coins(Pen pen)
    {
        // The tall stack comes first because the short one stands in front and overlaps it.
        foreach ((float x, float foot, int count) in (ReadOnlySpan<(float, float, int)>)[(6, 14, 5), (-30, 34, 3)])
        {
            for (int i = 0; i < count; i++)
            {
                // Coins are laid from the bottom up, 13 pixels apart. Each covers the one beneath
                // except for a 13 pixel band of its edge; with a foot of 14, the fifth coin's box
                // starts at -50.
                pen.Flat(Box(x - 28, foot - i * 13 - 12, 56, 34, 14), Amber);
                pen.Flat(Oval(x, foot - i * 13 - 2, 28, 12), Gold.Lit(0.3f));
            }
        }

        // Makes up for the scale below: 7 at 0.56 comes to about 3.9, where the icon's usual 4.5
        // would shrink to about 2.5.
        pen.InkWidth = 7;
        pen.At(28, 26, () => Coin(pen), scale: 0.56f);
    }

    private static void Diamond(Pen pen)
    {
        SKPath gem = Outline("M-32-44H32L58-12L0 54L-58-12Z");
        (string Outline, uint Color)[] facets =
        [
            ("M-32-44L-58-12H-24Z", 0xa5ecff), ("M-32-44H0L-24-12Z", 0xe6fcff), ("M0-44L-24-12H24Z", 0xb9f2ff),
            ("M0-44H32L24-12Z", 0x7fdcf8), ("M32-44L58-12H24Z", 0x4fbdea), ("M-58-12H-24L0 54Z", 0x56c8f0),
            ("M-24-12H24L0 54Z", 0x86e2fb), ("M58-12H24L0 54Z", 0x2b8fd4),
        ];
        // The eight facets tile the gem exactly, and this pale base keeps their softened shared
        // edges from showing gaps. The ink follows the facets so that they don't cover it.
        pen.Fill(gem, Hex(0xe6fcff));
        foreach ((string outline, uint color) in facets)
            pen.Fill(Outline(outline), Hex(color));
        pen.Ink(gem);
        pen.Sparkle(-30, -32, 20);
    }

    private static void Steam(Pen pen)
    {
        pen.Solid(Box(-17, 26, 34, 32, 3), Copper);
        pen.Metal(Box(-24, 28, 48, 13, 4));
        pen.Solid("M-14 24Q-30 26-34 18Q-58 18-57-4Q-56-22-38-24Q-36-52-10-52Q6-60 20-44Q42-48 42-24Q60-20 58 0Q56 20 34 18Q28 26 14 24Z",
            Hex(0xf4f7fb));
        pen.Line("M-36-6Q-26-14-20-4Q-18 4-26 4M4-22Q16-32 24-20Q26-8 14-10", Slate.Faded(0.55f), 3.5f);
    }

    private static void Water(Pen pen)
    {
        pen.Solid("M0-58C14-32 42-10 42 18A42 40 0 0 1-42 18C-42-10-14-32 0-58Z", Hex(0x3fb0ee));
        pen.Line("M-26 10Q-24-2-16-12", White.Faded(0.9f), 8);
        pen.Fill(Circle(-25, 26, 4.5f), White.Faded(0.9f));
    }

    private static void Prosperity(Pen pen)
    {
        pen.Metal(Outline("M-42 30L-52-26L-24-2L0-42L24-2L52-26L42 30Z"), Gold, 4);
        foreach ((float x, float y) in (ReadOnlySpan<(float, float)>)[(-50, -28), (0, -44), (50, -28)])
            pen.Metal(Circle(x, y, 9), Gold);
        // The band starts at 27 and hides the crown's foot at 30, so it has to follow the crown.
        pen.Metal(Box(-46, 27, 92, 22, 7), Amber);
        pen.Jewel(0, 8, 11, Red);
        // Mirroring puts blue stones at -24 and 24. The green one is on the axis, so it is drawn
        // once by itself.
        pen.BothSides(0, 38, () => pen.Jewel(24, 0, 5.5f, Blue));
        pen.Jewel(0, 38, 5.5f, Green);
    }

    private static void Ticket(Pen pen) => pen.At(0, 0, () =>
    {
        pen.Solid(Box(-55, -32, 110, 64, 7).Minus(Circle(-55, 0, 11)).Minus(Circle(55, 0, 11)), Lagoon.Lit(0.15f));
        pen.Stroke(Box(-37, -23, 74, 46, 5), Cream, 2.5f);
        pen.InkWidth = 2.4f;
        pen.Emblem(Outline("M-22-14L0 0L-22 14ZM3-14L25 0L3 14Z"), Gold);
    }, -20);

    private static void Gift(Pen pen, float lidLift)
    {
        pen.Solid(Box(-42, -2, 84, 58, 6), Red);
        pen.Metal(Box(-10, -2, 20, 58), Gold);
        if (lidLift > 0)
            pen.Glow(0, -6, 54, Gold.Lit(0.4f));
        // A lift of 0 leaves the lid straight at -10, where its foot at 2 overlaps the box top at
        // -2. A lift of 1 moves it to 6, -22, turns it 12 degrees and scales it to 0.9. The glow
        // is already down, so it shines from beneath the lid.
        pen.At(6 * lidLift, -10 - 12 * lidLift, () =>
        {
            pen.BothSides(0, -10, () =>
            {
                pen.Solid("M0 0C-6-34-42-38-38-14C-36-2-14 0 0 0Z", Gold);
                pen.Fill(Outline("M-6-3C-14-18-28-20-26-11Z"), Gold.Deep(0.5f));
            });
            pen.Solid(Box(-50, -12, 100, 24, 6), Red.Lit(0.12f));
            pen.Metal(Box(-12, -15, 24, 27, 3), Gold);
        }, 12 * lidLift, 1 - 0.1f * lidLift);
    }

    private static void Chest(Pen pen, bool open)
    {
        pen.Solid(open ? "M-48 2L-54-40Q-54-52-40-52H40Q54-52 54-40L48 2Z" : "M-54 2V-14Q-54-44-26-44H26Q54-44 54-14V2Z",
            open ? Hide.Deep(0.35f) : Hide, () => pen.Detail(Outline("M-54-16H54M-54-31H54")));
        if (open)
        {
            pen.Glow(0, -8, 56, Gold);
            // The outer coins come first so that the middle ones overlap them. The height makes a
            // heap: x of -28 gives -1.6 and x of -8 gives -7.6. The chest's front, drawn next from
            // 2 down, hides their lower parts.
            foreach (float x in (float[])[-28, 26, -8, 10])
                pen.Metal(Circle(x, -10 + Math.Abs(x) * 0.3f, 14), Gold);
        }

        pen.Solid(Box(-52, 2, 104, 48, 6), Hide, () => pen.Detail(Outline("M-54 20H54M-54 35H54")));
        pen.InkWidth = 3.5f;
        // The closed strap runs over lid and body, from -43 to 50. The open one covers the body
        // only, since the lid is thrown back.
        pen.BothSides(0, 0, () => pen.Metal(open ? Box(-44, 2, 14, 48, 2) : Box(-44, -43, 14, 93, 4)));
        // Covers the seam between lid and body at 2, so it must follow both.
        pen.Metal(Box(-56, -3, 112, 11, 4));
        pen.Metal(Box(-13, -8, 26, 32, 8), Gold);
        pen.Line("M0 4V13", Ink, 6);
    }
}
