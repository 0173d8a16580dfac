/*
 * Paints a fairground picture 1000 units wide onto a Pen, from back to front, so that later layers
 * cover earlier ones. Draw is the entry and fixes that order: sky, town, cobbles, bunting, stalls
 * with the organ between them, and the people in front. Stall receives the routine that lays out
 * its wares as a delegate, and Person serves vendors, children and fairgoers alike. Nothing is
 * kept between calls. The helpers share the picture's coordinates, except that Person draws in its
 * own, measured from the feet.
 */
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Server;

/// <summary>
/// The steam fair on the square of Brasswick: the roofs and the clock tower behind, striped stalls, a steam organ
/// puffing out its tunes, bunting overhead and the townsfolk out in their best.
/// </summary>
internal static class SteamFair
{
    /// <summary>
    /// The level on which the stalls stand; y grows downwards, so Ground - 50 lies 50 above it.
    /// Awnings, post tops and the organ's body and wheels sit at fixed heights chosen for 300, so
    /// changing this alone would move the counters away from their awnings.
    /// </summary>
    private const float Ground = 300;

    private static readonly SKColor Skin = Hex(0xf2c79b);
    private static readonly SKColor DarkSkin = Hex(0xb57a4e);
    private static readonly SKColor Rose = Hex(0xd8708a);
    private static readonly SKColor Plum = Hex(0x7a4f8c);

    public static void Draw(Pen pen)
    {
        Sky(pen);
        Town(pen);
        // Runs from 286 to 404 and so hides the feet of the houses, whose walls reach down to 300.
        pen.FillDown(Box(0, Ground - 14, 1000, 118), Cobble.Lit(0.15f), Cobble, Cobble.Shaded(0.15f));
        for (int i = 0; i < 150; i++)
        {
            // Stones grow towards the viewer: about 7 wide at the far edge, y 294, and 20 wide at
            // y 400.
            float y = pen.Between(Ground - 6, 400), width = 8 + (y - Ground) * 0.12f;
            pen.Fill(Oval(pen.Between(0, 1000), y, width, width * 0.4f), pen.Vary(Cobble.Shaded(0.12f), 0.1f).Faded(0.6f));
        }

        Bunting(pen, 0, 46, 520, 38, 40);
        Bunting(pen, 480, 40, 1000, 52, 44);
        Stall(pen, 34, 160, Brick, Fruit, Hex(0x3f6f9c));
        Stall(pen, 214, 140, Verdigris, Loaves, Hex(0xc9902f));
        Organ(pen, 500);
        Stall(pen, 664, 150, Brass.Shaded(0.1f), Sweets, Rose);
        Stall(pen, 832, 150, Slate, Toys, Hex(0x6b8f3a));

        Townsfolk(pen);
    }

    private static void Sky(Pen pen)
    {
        pen.Glow(860, 80, 150, Hex(0xfff4c8).Faded(0.8f));
        pen.Fill(Circle(860, 80, 34), Hex(0xfff0b8));
        foreach ((float x, float y, float size) in new[] { (120f, 80f, 1f), (380f, 60f, 0.8f), (650f, 96f, 0.9f) })
        {
            // The three shapes are joined before they are filled, because the colour is
            // translucent and separate fills would show denser patches where they overlap.
            SKPath cloud = Oval(x, y, 52 * size, 16 * size).Plus(Circle(x - 16 * size, y - 10 * size, 20 * size))
                .Plus(Circle(x + 14 * size, y - 14 * size, 24 * size));
            pen.Fill(cloud, Cream.Faded(0.85f));
        }

        // Balloons that got away.
        foreach ((float x, float y, SKColor color) in new[] { (300f, 96f, Brick), (330f, 120f, Brass), (740f, 70f, Verdigris) })
        {
            pen.Stroke(Polyline(new(x, y + 20), new(x + 4, y + 34), new(x - 2, y + 50)), Ink.Faded(0.6f), 1.5f);
            pen.Solid(Oval(x, y, 14, 18), color);
        }
    }

    /// <summary>Brasswick behind the fair, hazy with distance.</summary>
    private static void Town(Pen pen)
    {
        SKColor haze = Hex(0xf4dcb0);
        float x = -20;
        int house = 0;
        while (x < 1000)
        {
            float width = pen.Between(70, 110), height = pen.Between(60, 100);
            // Walls repeat every third house and roofs every second, so the same pair returns only
            // after six houses.
            SKColor wall = ((house % 3) switch { 0 => Brick, 1 => Plaster, _ => Hex(0xc99a6e) }).Mix(haze, 0.5f);
            SKColor roof = (house % 2 == 0 ? Slate : Tile).Mix(haze, 0.5f);
            float top = Ground - 20 - height;
            // The chimney comes before the roof, which then hides its foot; only the top shows
            // above the slope.
            pen.Fill(Box(x + width * 0.62f, top - 34, 12, 30), Brick.Mix(haze, 0.55f));
            pen.Fill(Polygon(new(x - 4, top + 2), new(x + width / 2, top - 34), new(x + width + 4, top + 2)), roof);
            pen.Fill(Box(x, top, width, height + 20), wall);
            // The limit keeps a window, 11 wide, at least 7 away from the right-hand edge of the
            // wall. A house 70 wide gets two windows, at 14 and 38; one 110 wide gets four.
            for (float wx = x + 14; wx < x + width - 18; wx += 24)
                pen.Fill(Box(wx, top + 16, 11, 16, 4), LitGlass.Mix(haze, 0.35f));
            // Each house starts 4 inside the one before, so no sky shows between the walls.
            x += width - 4;
            house++;
        }

        // The clock tower of the town hall over the roofs.
        SKColor stone = Plaster.Mix(haze, 0.35f);
        pen.Fill(Box(614, 92, 52, 160), stone);
        // Taking away the box below y 92 leaves the upper half of the circle, a dome that sits
        // exactly on the top of the tower.
        pen.Fill(Oval(640, 92, 32, 32).Minus(Box(600, 92, 80, 40)), Verdigris.Mix(haze, 0.35f));
        pen.Fill(Box(638, 46, 4, 16), Brass.Mix(haze, 0.3f));
        pen.Fill(Circle(640, 122, 17), Cream);
        pen.Stroke(Circle(640, 122, 17), Brass.Mix(haze, 0.3f), 4);
        // The longer hand points straight up and the shorter one a little below the right, so the
        // clock shows about four.
        pen.Stroke(Polyline(new(640, 122), new(640, 111)), Ink.Faded(0.7f), 2.5f);
        pen.Stroke(Polyline(new(640, 122), new(648, 126)), Ink.Faded(0.7f), 2.5f);
        pen.Fill(Box(0, Ground - 24, 1000, 14), Grass.Mix(haze, 0.25f));
    }

    /// <summary>A string of pennants sagging between two points, each pennant a little askew.</summary>
    private static void Bunting(Pen pen, float fromX, float fromY, float toX, float toY, float sag)
    {
        SKColor[] colors = [Brick, Brass, Verdigris, Cream, Hex(0x3f6f9c), Rose];
        // The last term is a parabola that is 0 at both ends and exactly sag in the middle. The
        // first string, from y 46 to y 38 with a sag of 40, hangs at 42 + 40 = 82 halfway.
        SKPoint At(float t) => new(float.Lerp(fromX, toX, t), float.Lerp(fromY, toY, t) + sag * 4 * t * (1 - t));

        pen.Stroke(Polyline([.. Enumerable.Range(0, 41).Select(i => At(i / 40f))]), Ink, 2);
        // Rounding down keeps the pennants at least 34 apart, and each is 24 wide, so they never
        // touch. A string 520 long gives 15 parts and 14 pennants, as the two ends stay bare.
        int count = (int)((toX - fromX) / 34);
        for (int i = 1; i < count; i++)
        {
            SKPoint point = At(i / (float)count);
            float tilt = pen.Between(-4, 4);
            SKPath flag = Polygon(new(point.X - 12, point.Y), new(point.X + 12, point.Y), new(point.X + tilt, point.Y + 28));
            // The start of the string shifts the order of colours. It must not be negative, since
            // a negative remainder would fall outside the array.
            pen.Flat(flag, colors[(i + (int)fromX) % colors.Length]);
        }
    }

    private static void Stall(Pen pen, float x, float width, SKColor stripe, Action<Pen, float, float> goods, SKColor vendor)
    {
        pen.Fill(Oval(x + width / 2 + 14, Ground + 12, width * 0.6f, 12), Shadow.Faded(0.25f));
        // The vendor is drawn before the counter, which covers the legs, and before the awning,
        // which hangs over the top of the cap. The place at 0.3 of the width leaves the right-hand
        // side free for the goods.
        Person(pen, x + width * 0.3f, Ground - 8, 0.85f, vendor, Hat.Cap, false);
        pen.Rod(Polyline(new(x + 10, 178), new(x + 10, Ground + 6)), Wood, 7);
        pen.Rod(Polyline(new(x + width - 10, 178), new(x + width - 10, Ground + 6)), Wood, 7);

        // The counter, and what is for sale on it.
        SKPath counter = Box(x, Ground - 46, width, 52, 4);
        pen.Solid(counter, Wood, () =>
        {
            for (float plank = x + 22; plank < x + width; plank += 22)
                pen.Detail(Polyline(new(plank, Ground - 34), new(plank, Ground + 6)));
        });
        pen.Flat(Box(x - 4, Ground - 50, width + 8, 10, 3), Wood.Lit(0.2f));
        // The goods get their middle and the top of the counter, and build upwards from there.
        // They reach up to 50 to either side, which a narrower stall than these would not hold.
        goods(pen, x + width * 0.64f, Ground - 50);

        // A striped, scalloped awning under a little peaked roof with a pennant.
        float top = 176, bottom = 206, edge = width + 16;
        // Stripes are made at least 20 wide and then stretched to fill the edge evenly: a stall
        // 160 wide has an edge of 176, hence 8 stripes of 22. Each stripe ends in a half-round
        // scallop of its own width.
        int stripes = (int)(edge / 20);
        float stripeWidth = edge / stripes;
        SKPath awning = Box(x - 8, top, edge, bottom - top);
        for (int i = 0; i < stripes; i++)
            awning = awning.Plus(Circle(x - 8 + (i + 0.5f) * stripeWidth, bottom, stripeWidth / 2));
        pen.Inside(awning, () =>
        {
            // The stripes run down to 236, past the lowest scallop, and leave it to the awning's
            // shape to cut them off. The extra 0.5 lets neighbours overlap, so that no seam shows
            // between them.
            for (int i = 0; i < stripes; i++)
                pen.Fill(Box(x - 8 + i * stripeWidth, top, stripeWidth + 0.5f, 60), i % 2 == 0 ? stripe : Cream);
            pen.Fill(Box(x - 8, top, edge, 8), Shadow.Faded(0.15f));
        });
        // The outline waits until the stripes are in, or they would paint over its inner half.
        pen.Ink(awning);
        SKPath roof = Polygon(new(x - 12, top + 2), new(x + width / 2, top - 30), new(x + width + 12, top + 2));
        pen.Solid(roof, stripe.Shaded(0.15f));
        pen.Rod(Polyline(new(x + width / 2, top - 30), new(x + width / 2, top - 52)), Iron, 3);
        pen.Flat(Polygon(new(x + width / 2 + 2, top - 52), new(x + width / 2 + 26, top - 46), new(x + width / 2 + 2, top - 40)),
            stripe.Lit(0.2f));
        pen.Flat(Box(x + width / 2 - 30, top + 4, 60, 20, 5), Parchment);
        pen.Flat(Gear(x + width / 2, top + 14, 7, 7), Brass);
    }

    private static void Fruit(Pen pen, float x, float y)
    {
        pen.Solid(Box(x - 46, y - 18, 92, 20, 4), Wood.Shaded(0.1f));
        // Nine fruits 9.5 apart span exactly the width of the crate, 46 to each side. Every second
        // one lies 6 higher, which makes the heap look piled up.
        for (int i = 0; i < 9; i++)
            pen.Solid(Circle(x - 38 + i * 9.5f, y - 20 - i % 2 * 6, 8), i % 3 == 2 ? Hex(0x8dbb3c) : Brick.Lit(0.1f));
    }

    private static void Loaves(Pen pen, float x, float y)
    {
        for (int i = 0; i < 4; i++)
        {
            // The loaves are 26 wide but only 22 apart, so each overlaps the one before; the fifth
            // rests on top of the row.
            SKPath loaf = Oval(x - 33 + i * 22, y - 10, 13, 10);
            pen.Solid(loaf, Autumn.Lit(0.1f));
            pen.Detail(Polyline(new(x - 37 + i * 22, y - 14), new(x - 31 + i * 22, y - 6)));
        }

        pen.Solid(Oval(x, y - 26, 18, 11), Autumn);
    }

    private static void Sweets(Pen pen, float x, float y)
    {
        for (int i = 0; i < 3; i++)
        {
            // The sticks stand at -34, -10 and 14; the last sweet, with a radius of 11, ends at
            // 25, just short of the jar at 26.
            float cx = x - 34 + i * 24;
            pen.Rod(Polyline(new(cx, y), new(cx, y - 26)), Cream, 3);
            pen.Solid(Circle(cx, y - 32, 11), i == 1 ? Rose : Hex(0xf2a8c0));
        }

        pen.Solid(Box(x + 26, y - 22, 22, 22, 4), Parchment);
        pen.Flat(Box(x + 24, y - 26, 26, 6, 3), Rose);
    }

    private static void Toys(Pen pen, float x, float y)
    {
        // The toys are set out side by side from -46 to about 50, so a wider one means moving its
        // neighbours.
        pen.Solid(Box(x - 46, y - 24, 24, 24, 3), Brick);
        pen.Solid(Box(x - 20, y - 18, 18, 18, 3), Hex(0x3f6f9c));
        pen.Solid(Oval(x + 14, y - 13, 15, 12), Brass);
        pen.Rod(Polyline(new(x + 14, y - 25), new(x + 14, y - 33)), Iron, 3);
        pen.Flat(Gear(x + 40, y - 12, 10, 8).Minus(Circle(x + 40, y - 12, 3.5f)), Copper);
    }

    /// <summary>The steam organ on its wagon: brass pipes, a gilded crest, a chimney and the tunes it puffs out.</summary>
    private static void Organ(Pen pen, float x)
    {
        pen.Fill(Oval(x + 20, Ground + 30, 130, 16), Shadow.Faded(0.28f));

        // Steam and music rise first, so that the organ stands in front of them.
        for (int i = 0; i < 5; i++)
            pen.Fill(Circle(x - 78 - i * 18, 92 - i * 16, 14 + i * 4), Cream.Faded(0.75f - i * 0.1f));
        // Each tuple is a place and a tilt. The note itself is drawn around its own origin, so one
        // drawing serves all three.
        foreach ((float nx, float ny, float turn) in new[] { (x + 96f, 104f, 10f), (x + 70f, 70f, -8f), (x - 150f, 140f, -12f) })
            pen.At(nx, ny, () =>
            {
                pen.Fill(Oval(0, 0, 7, 5), Ink);
                pen.Stroke(Polyline(new(6, -1), new(6, -26), new(16, -20)), Ink, 2.5f);
            }, turn);

        pen.Rod(Polyline(new(x - 66, 160), new(x - 66, 108)), Iron, 16);
        pen.Flat(Box(x - 76, 104, 20, 8, 2), Brass);
        pen.Flat(Box(x - 76, 132, 20, 6, 2), Brass);

        SKPath body = Box(x - 110, 160, 220, 128, 10);
        pen.Solid(body, Brick);
        pen.Solid(Box(x - 122, 146, 244, 20, 6), Brass);
        // Only the upper half of the oval is kept, so that the crest rises from the top edge of
        // the brass cornice at y 146.
        SKPath crest = Oval(x, 146, 62, 40).Minus(Box(x - 70, 146, 140, 50));
        pen.Solid(crest, Teal);
        pen.Solid(Gear(x, 132, 22, 10).Minus(Circle(x, 132, 7)), Brass.Lit(0.1f));
        for (int i = 0; i < 7; i++)
        {
            // Seven lamps leave six gaps, and 220 / 6 is about 36.6, so the row runs from one edge
            // of the body to the other.
            float lx = x - 110 + i * 36.6f;
            pen.Glow(lx, 156, 16, LitGlass.Faded(0.6f));
            pen.Flat(Circle(lx, 156, 4.5f), LitGlass);
        }

        // Pipes in an arch, on a dark panel.
        pen.Flat(Box(x - 92, 176, 184, 92, 8), Teal.Shaded(0.35f));
        for (int i = 0; i < 11; i++)
        {
            float px = x - 80 + i * 16;
            // The distance from the middle pipe, number 5, lowers the top by 7 a step: 188 in the
            // middle, 223 at both ends. All pipes end at 258, so the outer ones are shorter.
            float pipeTop = 188 + Math.Abs(i - 5) * 7;
            pen.Rod(Polyline(new(px, pipeTop), new(px, 258)), Brass, 9);
            pen.Fill(Box(px - 3, pipeTop + 14, 6, 3), Ink.Faded(0.7f));
        }

        pen.Flat(Box(x - 96, 262, 192, 10, 3), Copper);

        // Drums at the sides, and wheels under it.
        foreach (float side in new[] { -1f, 1f })
        {
            // The side is -1 or 1 and mirrors every offset. The drums reach 112 from the middle, 2
            // beyond the body, so they stand out at its edges.
            pen.Solid(Box(x + side * 100 - 12, 194, 24, 54, 6), Cream);
            pen.Detail(Polyline(new(x + side * 100 - 12, 206), new(x + side * 100 + 12, 238)));
            pen.Detail(Polyline(new(x + side * 100 + 12, 206), new(x + side * 100 - 12, 238)));
            float wheelX = x + side * 72;
            pen.Solid(Circle(wheelX, 292, 28), Wood);
            pen.Fill(Circle(wheelX, 292, 20), Wood.Shaded(0.2f));
            for (int spoke = 0; spoke < 8; spoke++)
            {
                // Eight spokes 45 degrees apart end 1 beyond the inner disc, so they meet the
                // wooden rim. The hub comes last and covers the point where they cross.
                SKPoint rim = Around(wheelX, 292, 21, spoke * 45);
                pen.Stroke(Polyline(new(wheelX, 292), rim), Wood.Lit(0.2f), 3);
            }

            pen.Flat(Circle(wheelX, 292, 6), Brass);
        }
    }

    private enum Hat
    {
        None,
        Top,
        Bonnet,
        Cap,
    }

    /// <summary>The fairgoers, left to right, in the front row.</summary>
    private static void Townsfolk(Pen pen)
    {
        // The feet lie well below Ground, which puts these people in front of the stalls. Nobody
        // stands between 348 and 652, so the organ, from 378 to 622, stays in view.
        Person(pen, 90, 384, 1, Hex(0x3f6f9c), Hat.Top, false);
        Person(pen, 150, 392, 1, Plum, Hat.Bonnet, true, dress: true);
        Child(pen, 262, 388, Hex(0x8dbb3c), Brick);
        Person(pen, 348, 380, 0.95f, Iron, Hat.Cap, false, dark: true);
        Person(pen, 652, 386, 1, Verdigris, Hat.Bonnet, false, dress: true);
        Child(pen, 712, 392, Hex(0xe0a030), Hex(0x3f6f9c), mirrored: true);
        Person(pen, 800, 382, 1, Brick.Shaded(0.1f), Hat.Top, true, dark: true);
        Person(pen, 930, 390, 1.05f, Hex(0x6b8f3a), Hat.None, true, dress: true);
    }

    private static void Child(Pen pen, float x, float feet, SKColor clothes, SKColor balloon, bool mirrored = false)
    {
        // The string and balloon are drawn in picture coordinates, outside the mirroring that
        // Person does, so the side has to be switched here by sign. The mirrored child at 712
        // holds a balloon at 712 - 16.8 = 695.2.
        float hand = mirrored ? -14 : 14;
        pen.Stroke(Polyline(new(x + hand * 0.9f, feet - 38), new(x + hand * 1.6f, feet - 90), new(x + hand * 1.2f, feet - 120)),
            Ink.Faded(0.7f), 1.5f);
        pen.Solid(Oval(x + hand * 1.2f, feet - 138, 15, 19), balloon);
        // The child comes after the string and balloon and so stands in front of them. The balloon
        // in turn covers the upper end of its string.
        Person(pen, x, feet, 0.7f, clothes, Hat.None, mirrored);
    }

    /// <summary>A townsperson with a big head, as the game's figures have, feet at the point given.</summary>
    private static void Person(Pen pen, float x, float feet, float scale, SKColor clothes, Hat hat, bool mirrored,
        bool dress = false, bool dark = false) => pen.At(x, feet, () =>
        {
            // From here on the origin is the point between the feet and up is negative: the crown
            // of the head is at -104 before scaling. Scale and mirroring are applied by pen.At, so
            // the numbers below describe one full-sized figure facing one way.
            SKColor skin = dark ? DarkSkin : Skin;
            pen.Fill(Oval(6, 0, 26, 6), Shadow.Faded(0.25f));
            if (dress)
            {
                pen.Solid(Polygon(new(-11, -62), new(11, -62), new(24, -2), new(-24, -2)), clothes);
                pen.Detail(Polyline(new(-18, -14), new(-6, -10), new(6, -14), new(18, -10)));
            }
            else
            {
                pen.Rod(Polyline(new(-6, -34), new(-7, -3)), Iron.Shaded(0.2f), 7);
                pen.Rod(Polyline(new(6, -34), new(8, -3)), Iron.Shaded(0.2f), 7);
                pen.Flat(Oval(-9, -2, 7, 3), Ink);
                pen.Flat(Oval(10, -2, 7, 3), Ink);
            }

            // Arms go before the body, which covers their shoulder ends.
            pen.Rod(Polyline(new(-13, -58), new(-19, -34)), clothes.Shaded(0.1f), 7);
            pen.Rod(Polyline(new(13, -58), new(20, -36)), clothes.Shaded(0.1f), 7);
            pen.Flat(Circle(-19, -33, 4), skin);
            pen.Flat(Circle(20, -35, 4), skin);
            // Over a dress the bodice stops at -46 and lets the skirt show; otherwise the coat
            // reaches -30 and hides the tops of the legs, which start at -34.
            pen.Solid(Box(-14, -66, 28, dress ? 20 : 36, 9), clothes);
            pen.Flat(Circle(0, -40, 2), Brass);
            pen.Flat(Circle(0, -50, 2), Brass);

            // The head: a third of the figure, with a face that is enjoying the fair.
            pen.Solid(Circle(0, -86, 18), skin);
            pen.Fill(Circle(-9, -80, 4), Rose.Faded(0.45f));
            pen.Fill(Circle(9, -80, 4), Rose.Faded(0.45f));
            pen.Fill(Oval(-6, -87, 2.2f, 3), Ink);
            pen.Fill(Oval(6, -87, 2.2f, 3), Ink);
            pen.Stroke(Polyline(new(-5, -78), new(0, -75), new(5, -78)), Ink, 1.8f);
            switch (hat)
            {
                case Hat.Top:
                    pen.Flat(Box(-21, -103, 42, 6, 3), Iron);
                    pen.Solid(Box(-13, -128, 26, 27, 3), Iron);
                    pen.Flat(Box(-13, -108, 26, 5), Brick);
                    break;
                case Hat.Bonnet:
                    // The cut at -90 keeps the bonnet off the face, as the eyes begin just there.
                    pen.Solid(Oval(0, -96, 22, 15).Minus(Box(-30, -90, 60, 30)), Parchment);
                    pen.Flat(Polygon(new(10, -88), new(22, -82), new(16, -76)), Rose);
                    break;
                case Hat.Cap:
                    pen.Solid(Oval(0, -99, 17, 9), clothes.Lit(0.15f));
                    pen.Flat(Oval(10, -97, 12, 3.5f), clothes.Shaded(0.2f));
                    break;
                // A bare head gets hair, which the hats do without. A new kind of hat also lands
                // here until it has a case of its own.
                default:
                    pen.Fill(Oval(0, -100, 17, 8).Plus(Circle(-12, -94, 6)), Autumn.Shaded(0.4f));
                    break;
            }
        }, scale: scale, mirrored: mirrored);
}
