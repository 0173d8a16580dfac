/*
 * Builds the five goblin troops as layered vector drawings. A Piece ties slots of the figure to
 * drawing methods, and All adds hats, weapons and mounts to the shared Goblin piece, then pairs
 * each sum with a build and a stance. The private methods take a Pen, draw in coordinates local to
 * their slot with y growing downwards, and keep no state. Within a method later calls cover
 * earlier ones, so the order of statements is the order of depth.
 */
using static Brasswick.ContentBuild.Art.Figures.Dyes;
using static Brasswick.ContentBuild.Art.Figures.Tailoring;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>The goblins of Toadstool Mire, who wear what others throw away, and their mother.</summary>
internal static class Goblins
{
    /// <summary>
    /// Used by mother_toadstool alone; the other four troops share Build.Runt.
    /// </summary>
    private static readonly Build Crone = new("crone", Scale: 1.4f, Shoulders: 1.3f, Legs: 0.75f);

    /// <summary>
    /// Head, face, hands and rags that all five troops start from, so a change here shows in each
    /// of them.
    /// </summary>
    private static readonly Piece Goblin =
        new Piece("goblin", (Slot.Head, Head), (Slot.Muzzle, Nose), (Slot.Ears, Ear), (Slot.Hand, Heads.Fist(GoblinSkin)))
        + Faces.Face("leering", Faces.Eyes(Menace, -11, -2), Grin)
        + Suit("junk", Junk, new(GoblinSkin, GoblinSkin, Linen, Size: 0.8f), BareLeg);

    /// <summary>
    /// Every read builds a new array. A call to With binds tighter than +, so it adds its slot to
    /// the piece just before it, such as the stovepipe or the robe, and that piece then joins the
    /// sum.
    /// </summary>
    public static Troop[] All =>
    [
        new("goblin_scrapper", Build.Runt, Stance.Hammer,
            Goblin + Hats.Hat("saucepan", Saucepan) + Armoury.Hammers[1] + Armoury.Shields[1]),
        new("goblin_stinger", Build.Runt, Stance.Bow, Goblin + Hats.Hat("crest", Crest)
            + Armoury.Strung("thorn_bow", Staves.Thornwood)),
        new("goblin_blaster", Build.Runt, Stance.Rifle,
            Goblin + Hats.Goggles + Armoury.Held("stovepipe", Stovepipe).With(Slot.Pack, Rockets)),
        new("wolf_rider", Build.Runt, Stance.Lance, Goblin + Hats.Hat("funnel", Funnel) + Mounts.Wolf
            + Armoury.Held("bone_spear", BoneSpear)),
        new("mother_toadstool", Crone, Stance.Bow, Goblin + Hairstyles.Long("crone_hair", Moonlight.Mix(GoblinSkin, 0.15f))
            + Armoury.Strung("thorn_bow", Staves.Thornwood)
            + Suit("mother_toadstool", Robe, new(Plum, Plum, Foliage, Size: 1.15f), BareLeg)
                .With(Slot.Hat, Toadstool).With(Slot.Pack, Basket)),
    ];

    private static void Head(Pen pen)
    {
        // The far ear belongs to the head's own drawing and comes first, so that the skull covers
        // its root. The near ear has a slot of its own, which Portraits.Head paints after the hair
        // and hat.
        pen.Shape("M38-8Q56-12 72-28Q72 4 42 14Z", GoblinSkin.Shaded(0.12f));
        pen.Shape("M-42 0C-44-28-22-40 2-40C28-40 44-28 44-4Q52 14 42 26Q30 40 10 40C-14 40-40 28-42 0Z", GoblinSkin, () =>
        {
            foreach (SKPoint spot in (SKPoint[])[new(-24, -18), new(-16, -25), new(-27, 20)])
                pen.Fill(Circle(spot.X, spot.Y, 3), Foliage.Faded(0.6f));
        });
    }

    private static void Ear(Pen pen)
    {
        pen.Shape("M-33-6Q-60-8-88-24Q-84-8-76 0L-68 0-70 6Q-56 20-35 16", GoblinSkin,
            () => pen.Patch("M-38 1Q-56-2-74-12Q-62 10-39 10Z", Blush.Faded(0.5f)));
        // An SVG arc whose ends coincide draws nothing, so the earring ends one unit to the right
        // of its start and takes the long way round: a nearly closed ring of radius 5, hanging
        // below y 12.
        pen.Bar("M-54 12a5 5 0 1 0 1 0", Gold, 1.2f);
    }

    private static void Nose(Pen pen) =>
        pen.Shape("M12 10Q30 12 44 24Q28 28 11 22", GoblinSkin.Mix(Blush, 0.2f), () => pen.Studs(Foliage, 1.4f, 26, 17));

    private static void Grin(Pen pen)
    {
        Faces.Brows(pen, "M-11-15 9-5 8-2-11-12Z");
        // The dark mouth goes down before the zigzag of teeth, which would otherwise be hidden.
        pen.Trim("M-12 23Q10 31 34 25Q24 39 8 36Q-6 34-12 23Z", Wine.Shaded(0.3f));
        pen.Patch("M-8 25-4 31 0 27 4 33 8 28 13 34 17 28 22 33 26 27Z", Cream);
    }

    private static void Junk(Pen pen)
    {
        // The jacket's outline is filled with skin colour to make a bare chest, over which the
        // rags are laid from the hide skirt up to the cog.
        pen.Shape(Jacket, GoblinSkin);
        pen.Shape("M-23-10H23L27 12 16 7 8 18-2 8-12 16-17 6-27 10Z", Hide);
        pen.Line("M-14-54-8-40M18-54 16-40", Leather, 4);
        pen.Shape("M-13-43 22-45 21-14-11-12Z", Rust, () => pen.Crease("M-6-42V-14M1-42V-14M8-42V-14M15-42V-14"));
        pen.Bar("M-22-9Q2-4 22-9", Sacking, 2.4f);
        pen.Cog(6, -7, 7, Brass);
    }

    private static void BareLeg(Pen pen) => pen.Shape(
        "M-7-6H7L5 36Q24 36 25 50H-9Q-10 42-5 36Z", GoblinSkin, () =>
        {
            // The bandage is 16 wide, more than the shin at that height, and relies on being drawn
            // inside the leg's shape to end at its edges.
            pen.Trim(Box(-8, 24, 16, 11), Linen);
            pen.Line("M14 44v6M19 44v6", 1.3f);
        });

    private static void Saucepan(Pen pen) => pen.At(0, -22, () =>
    {
        // The handle comes before the pan, which hides the joint, and the rim comes last to cover
        // the pan's lower edge. All of it tilts together about a point 22 above the head's origin.
        pen.Bar("M-42-8-80-20", Charcoal, 6);
        pen.Shape("M-44 0-40-32Q0-40 40-32L44 0Z", Copper, () => pen.Crease("M14-30 20-22 15-16M-20-14q5-5 10 0"));
        pen.Solid(Box(-48, -3, 96, 7, 3), Copper.Lit());
    }, degrees: 6);

    private static void Crest(Pen pen)
    {
        pen.Shape("M-30-26-54-44-34-44-42-68-18-54-12-80 2-56 20-72 18-48 36-52 22-30Q-4-40-30-26Z", Plum.Lit(0.15f));
        // The headband covers the roots of the plumes, so it must follow them.
        pen.Shape("M-42-18Q0-36 43-22L44-15Q0-28-43-10Z", Wine);
        pen.Trim("M4-26 8-14 12-26ZM18-25 22-14 26-24Z", Cream);
    }

    private static void Funnel(Pen pen) => pen.At(0, -22, () =>
    {
        pen.Shape("M-46 2-7-40-5-64H5L7-40 46-2Q0-6-46 2Z", Steel, () => pen.Fill(Oval(18, -12, 14, 8), Rust.Faded(0.8f)));
        // The numbers after the radius are x and y pairs: three rivets, at (-10, -10), (-7, -20)
        // and (-4, -30), climbing the cone.
        pen.Studs(Silver, 1.6f, -10, -10, -7, -20, -4, -30);
    }, degrees: -8);

    private static void Stovepipe(Pen pen)
    {
        LongGuns.Stock(pen, Wood, Rust);
        pen.Shape("M4-19H74L96-27V11L74 3H4Z", Iron.Lit(0.1f), () =>
        {
            pen.Line("M22-20 26 4M28-20 32 4", Linen, 4);
            pen.Trim(Box(46, -15, 18, 12, 1), Copper);
        });
        // Closes the flared muzzle exactly: the pipe ends at x 96 between y -27 and 11, and an
        // oval centred on -8 with a half height of 19 spans the same range. Change both together.
        pen.Solid(Oval(96, -8, 4, 19), Charcoal);
    }

    private static void Rockets(Pen pen)
    {
        // The rockets share one foot and fan out backwards from it. The gold one, which leans
        // further, is painted first, so the red one lies in front where they overlap.
        foreach ((float degrees, SKColor paper) in ((float, SKColor)[])[(-62, Gold), (-42, Red)])
        {
            pen.At(-14, -8, () =>
            {
                pen.Solid(Box(-7, -58, 14, 52, 2), paper, () => pen.Line("M-8-42 8-48M-8-28 8-34", Linen, 4));
                pen.Shape("M-11-57 0-76 11-57Z", Blue);
            }, degrees);
        }
    }

    private static void BoneSpear(Pen pen)
    {
        Polearms.Pole(pen, Hide);
        pen.Shape("M108-4 116-13 122-6 130-11 134-4 154 2 128 9 108 4Z", Linen);
        // The red tuft is drawn after the bone blade, whose base it overlaps at x 108.
        pen.Trim("M104 2 92 22 102 18 106 24Z", Red);
    }

    private static void Robe(Pen pen)
    {
        pen.Shape("M-24-54Q0-62 24-54Q34-20 42 24L30 20 22 28 10 21-2 29-14 21-28 28-34 20-46 23Q-38-20-24-54Z", Plum, () =>
        {
            pen.Trim("M14 2 28 0 30 13 16 15Z", Autumn);
            pen.Crease("M-18-10-24 20M0-6-2 22");
        });
        // The ragged leaf collar lies over the robe's shoulders, and the belt and the lamp follow
        // on top of the cloth.
        pen.Shape("M-28-56H28L36-30 26-34 20-22 12-30 4-16-4-30-14-22-20-32-36-27Z", Foliage);
        pen.Bar("M-33-10Q2 0 33-10", Sacking, 2);
        pen.Lamp(-14, 4, 5.5f, Hex(0xb6f24a));
    }

    private static void Toadstool(Pen pen)
    {
        // The gills come before the cap, whose lower edge arches up to show them. Halfway between
        // the ends that edge runs near y -35 and the gills reach down to about -14, so some 21
        // units stay in sight.
        pen.Shape("M-84-24Q0-2 86-28Q0-50-84-24Z", Parchment,
            () => pen.Crease("M-64-28-52-18M-40-30-30-14M-12-32-8-12M18-32 14-12M44-32 36-16M68-30 56-20"));
        pen.Shape("M-88-24C-78-100 70-108 90-28Q0-44-88-24Z", Red, () =>
        {
            (float X, float Y, float Size)[] spots =
                [(-56, -46, 12), (-22, -68, 14), (8, -48, 9), (32, -72, 11), (60, -46, 12)];
            // Spots are 0.7 times as high as they are wide, so a size of 12 gives 8.4, which makes
            // them look laid on a curved cap.
            foreach ((float x, float y, float size) in spots)
                pen.Trim(Oval(x, y, size, size * 0.7f), Linen);
        });
    }

    private static void Basket(Pen pen) => pen.At(-50, -16, () =>
    {
        // The mushrooms come before the basket, which hides the feet of their stalks: these reach
        // down to y -14, past the rim at -18. The caps span -23 to -1 and -9 to 13, so the gold
        // one overlaps its neighbour.
        foreach ((float x, SKColor cap) in ((float, SKColor)[])[(-12, Aether), (2, Gold)])
        {
            pen.Bar($"M{x} -14V-30", Linen, 4);
            pen.Shape($"M{x - 11} -28q11-22 22 0Z", cap);
        }

        pen.Shape("M-20-18H20L15 22H-15Z", Tan, () => pen.Crease("M-20-8H20M-20 2H20M-20 12H20M-8-18V22M4-18V22"));
    }, degrees: -14);
}
