/*
 * Describes the townspeople as data: colours plus small drawing actions for hat, clothes and
 * carried things. The actions run while the sprites are drawn, with the origin at the middle of
 * the head, at the hips or at the hand. Most take a flag for front or back and leave out what
 * cannot be seen from behind. Glasses and moustaches belong to the hat actions, because those run
 * after the face is drawn. Moustache and Buttons are shared by several people.
 */
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Town.People;

/// <summary>The eight townspeople, each known from afar by a hat and a colour.</summary>
internal static class Wardrobe
{
    private static readonly SKColor Navy = Hex(0x34467c);
    private static readonly SKColor Rose = Hex(0xdc6a8c);
    private static readonly SKColor Scarlet = Hex(0xd2453a);
    private static readonly SKColor Silver = Hex(0xe2dfe4);
    private static readonly SKColor Chestnut = Hex(0x70452c);

    /// <summary>
    /// The first entry serves as the model that the others vary, so changing the order changes
    /// which name carries the rig. Each reading makes new records.
    /// </summary>
    public static Townsperson[] Everyone => [Baker, Gentleman, Lady, Engineer, Child, Granny, Sailor, Constable];

    private static Townsperson Baker => new("baker", Cream, Slate, Chestnut,
        Hat: (pen, front) =>
        {
            // The puffs and the band are joined into one shape, so a single outline runs around
            // the whole hat.
            pen.Solid(Circle(-16, -38,
                12).Plus(Circle(0, -44, 14)).Plus(Circle(16, -38, 12)).Plus(Box(-18, -38, 36, 22, 4)), Cream);
            pen.Detail(Outline("M-18-24Q0-20 18-24M-6-36v9M7-36v9"));
            Moustache(pen, front, Chestnut);
        },
        Clothes: (pen, front) =>
        {
            // The apron shows in full from the front; from behind only its strap is left.
            pen.Flat(Outline(front ? "M-10-16H17L19 12H-12Z" : "M-16-16H16V-11H-16Z"), Hex(0x7fb0d0));
            pen.Flat(Outline("M-11-38H13L3-25Z"), Scarlet);
        })
    {
        // The cuts are drawn within the loaf and tilt with it by 50 degrees.
        Carries = pen => pen.At(4, -6, degrees: 50, draw: () =>
            pen.Solid(Box(-6, -25, 12, 46, 6), Hex(0xdda052), () =>
                pen.Stroke(Outline("M-3-14l6-3M-3-5l6-3M-3 4l6-3"), Cream, 2))),
    };

    private static Townsperson Gentleman => new("gentleman", Hex(0x7a3345), Iron, Silver,
        Hat: (pen, front) =>
        {
            pen.Solid(Oval(0, -16, 30, 7), Iron);
            // The ribbon runs out to 20 on both sides, past the hat's edge, and is cut off by the
            // outline.
            pen.Solid(Outline("M-17-17-20-52Q0-58 20-52L17-17Q0-11-17-17Z"), Iron, () =>
                pen.Stroke(Outline("M-20-24Q0-17 20-24"), Brass, 7));
            Moustache(pen, front, Silver);
            // The monocle is centred on the right eye that Townspeople draws at (16, 2), so the
            // two must move together.
            if (front)
                pen.Stroke(Circle(16, 2, 6), Brass, 2);
        },
        Clothes: (pen, front) =>
        {
            // From behind, this draws the coat tails in the coat's own colour, which is written
            // out again here and must be changed along with it.
            pen.Flat(Outline(front ? "M-5-37H12L5-10Z" : "M-14 0-12 18 0 4 10 18 14 0Z"), front ? Cream : Hex(0x7a3345));
            Buttons(pen, front);
        })
    {
        // At rest the hand is 28 + 28 - 23 = 33 above the ground, so the cane's tip at 28 hangs 5
        // above it.
        Carries = pen => pen.Rod(Outline("M-2-2Q4-9 7-2L9 28"), Wood, 2.5f),
    };

    private static Townsperson Lady => new("lady", Rose, Cream, Hex(0xeebb55),
        Hat: (pen, _) =>
        {
            // The knot of hair goes under the hat brim, and repeats the hair colour given above.
            pen.Solid(Circle(-22, 16, 8), Hex(0xeebb55));
            pen.Solid(Oval(0, -16, 36, 9), Parchment);
            pen.Solid(Outline("M-17-17Q-17-36 0-36T17-17Q0-12-17-17Z"), Parchment, () =>
                pen.Stroke(Outline("M-18-20Q0-14 18-20"), Rose, 7));
            pen.Solid(Outline("M-10-20Q-36-24-34-48Q-12-44-10-20Z"), Verdigris.Lit());
        },
        Clothes: (pen, _) =>
        {
            // A wavy frill that follows the hem of the skirt.
            pen.Stroke(Outline("M-22 11q6 7 11 2 6 7 11 1 6 6 11-1 6 5 11-2"), Cream, 3.5f);
            pen.Flat(Box(-12, -15, 24, 6, 2), Cream);
        })
    {
        WearsSkirt = true,
        Carries = pen => pen.Solid(Outline("M-4 3H4L9 16H-9Z"), Teal),
    };

    private static Townsperson Engineer => new("engineer", Hex(0xe09a3c), Teal, Hex(0x3b2a26),
        Hat: (pen, front) =>
        {
            pen.Solid(Outline("M-25-6Q-26-32 0-32T25-9Q0-16-25-6Z"), Wood, () =>
                pen.Stroke(Outline("M-26-14Q0-24 26-17"), Leather, 6));
            // The goggles have two lenses in front, and the empty array leaves them out behind.
            // Its type also tells the compiler what the bracketed list is.
            foreach (float x in front ? [1, 17] : Array.Empty<float>())
            {
                pen.Flat(Circle(x, -19, 8), Brass);
                pen.Fill(Circle(x, -19, 4.5f), Hex(0xa6e6f0));
            }
        },
        Clothes: (pen, _) =>
        {
            // The straps end at -20, below the bib's upper edge at -23, so the bib covers their
            // ends.
            pen.Rod(Outline("M-6-34V-20M9-34V-20"), Teal, 2);
            pen.Flat(Outline("M-8-23H11V-11H17L18 4Q0 10-18 4L-17-11H-8Z"), Teal);
        })
    {
        // Darker skin than the default; the far and near hands and the head all take it.
        Skin = Hex(0xb9805a),
        Carries = pen => pen.At(0, 0, degrees: 60, draw: () =>
            pen.Solid(Box(-3, -20, 6, 30, 2).Plus(Circle(0, -24, 9)).Minus(Box(-3.5f, -36, 7, 13)), Steel)),
    };

    private static Townsperson Child => new("child", Hex(0xf0cb4a), Chestnut, Hex(0xc8622c),
        Hat: (pen, _) =>
        {
            // The peak comes before the cap, which covers the place where they join.
            pen.Solid(Outline("M6-16Q30-22 36-10Q20-6 6-12Z"), Scarlet.Shaded(0.2f));
            pen.Solid(Outline("M-26-8Q-30-32 0-32Q24-32 23-14Q0-16-26-8Z"), Scarlet);
        },
        Clothes: (pen, _) => pen.Stroke(Outline("M-13-22H13M-14-10H14"), Scarlet, 4))
    {
        Scale = 0.76f,
        Carries = pen =>
        {
            // The string ends at -84, just inside the balloon, whose lower edge is at -82 and is
            // drawn over it. The balloon's top is 118 above the hand, and the canvas leaves 153
            // there.
            pen.Stroke(Outline("M0 0Q-26-30-26-84"), Ink, 1.5f);
            pen.Solid(Oval(-26, -100, 15, 18), Hex(0x58b5e6));
        },
    };

    private static Townsperson Granny => new("granny", Hex(0x7a62a8), Iron, Silver,
        Hat: (pen, front) =>
        {
            pen.Solid(Circle(-8, -28, 11), Silver);
            pen.Rod(Outline("M-24-34-16-30"), Brass, 1.5f);
            // The two rims are centred on the eyes that Townspeople draws, at (2, 3) and (16, 2).
            if (front)
                pen.Stroke(Circle(2, 3, 6).Plus(Circle(16, 2, 5.5f)), Brass.Shaded(0.2f), 1.8f);
        },
        Clothes: (pen, _) => pen.Solid(Outline("M-12-38H12L19-22 2-8-19-22Z"), Parchment))
    {
        WearsSkirt = true,
        Scale = 0.9f,
        Carries = pen =>
        {
            // The order is handle, wool, basket, so that the basket's front hides the lower part
            // of the balls.
            pen.Rod(Outline("M-9 10Q0-10 9 10"), Wood, 1.5f);
            pen.Flat(Circle(-4, 8, 4.5f).Plus(Circle(4, 8, 4.5f)), Scarlet);
            pen.Solid(Outline("M-13 9H13L9 22H-9Z"), Wood.Lit());
        },
    };

    private static Townsperson Sailor => new("sailor", Cream, Navy, Hex(0x3b2a26),
        Hat: (pen, _) =>
        {
            // The band's ribbons trail to the left, behind the head, as the drawings face right.
            pen.Flat(Outline("M-22-20H22V-12Q0-16-22-10L-32 0-31-10Z"), Navy);
            pen.Solid(Oval(0, -24, 27, 9), Cream);
            pen.Solid(Circle(0, -34, 5.5f), Scarlet);
        },
        Clothes: (pen, front) =>
        {
            pen.Stroke(Outline("M-13-20H13M-14-11H14M-15-2H15"), Navy.Lit(0.1f), 3.6f);
            // The collar is a pointed scarf in front and a square flap behind. It goes over the
            // shirt stripes and covers part of them.
            pen.Flat(Outline(front ? "M-13-37H14L4-23Z" : "M-13-37H13V-22H-13Z"), Navy);
        })
    {
        // Carries is left unset, so the near hand is drawn empty.
        Skin = Hex(0xdda274),
    };

    private static Townsperson Constable => new("constable", Navy, Navy.Shaded(), Chestnut,
        Hat: (pen, front) =>
        {
            // The knob comes first and the helmet's top at -47 overlaps its lower part.
            pen.Flat(Circle(0, -49, 4), Steel);
            pen.Solid(Outline("M-28-6Q-21-12-21-22Q-20-47 0-47T21-22Q22-14 30-9Q0-15-28-6Z"), Navy);
            if (front)
                pen.Fill(Star(6, -27, 9, 5, 7), LitGlass);
            Moustache(pen, front, Chestnut);
        },
        Clothes: (pen, front) =>
        {
            pen.Flat(Box(-17, -7, 34, 6), Cream);
            Buttons(pen, front);
        })
    {
        Carries = pen => pen.Rod(Outline("M-3-3 13 15"), Leather, 4),
    };

    /// <summary>
    /// Does nothing from behind, so the hats can call it without checking the side themselves.
    /// </summary>
    private static void Moustache(Pen pen, bool front, SKColor hair)
    {
        if (!front)
            return;

        SKPath moustache = Outline("M10 9Q2 7-3 13Q5 17 10 12Q15 16 22 11Q17 6 10 9Z");
        pen.Fill(moustache, hair);
        pen.Detail(moustache);
    }

    private static void Buttons(Pen pen, bool front)
    {
        // The side is tested in the loop condition, so the back gets no buttons. In front they sit
        // at -25, -17 and -9, right of the middle because the body is turned that way.
        for (int button = 0; front && button < 3; button++)
            pen.Fill(Circle(5, -25 + button * 8, 2.2f), LitGlass);
    }
}
