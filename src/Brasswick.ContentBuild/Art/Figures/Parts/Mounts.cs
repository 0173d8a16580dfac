/*
 * Builds the animals and machines that carry riders, as separate drawings for body, head, one leg
 * and, except for the crab, a tail. Each drawing has its own origin, so the parts can be placed
 * and turned independently. Horse and Machine are templates by colour and share Saddle; the boar
 * and the wolf share the Shaggy body, and the horses and the boar share Hoofed. Within a drawing
 * the order of calls is the order of depth: what comes later covers what came before.
 */
using static Brasswick.ContentBuild.Art.Figures.Dyes;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>What riders ride. The body is drawn around its middle, 24 below the saddle; the head from the withers.</summary>
internal static class Mounts
{
    private const string Barrel = "M-56-4C-58-28-32-28-10-22Q14-22 32-27C60-28 62 12 44 22Q0 32-40 22Q-56 16-56-4Z";

    public static readonly Piece Charger = Horse("horse", Linen, Sacking, Blue);
    public static readonly Piece Bay = Horse("bay", Chestnut.Lit(0.1f), Charcoal, Livery);
    public static readonly Piece RustHorse = Machine("rust_horse", Rust, Menace, Charcoal);
    public static readonly Piece FrostHorse = Machine("frost_horse", Steel, Aether, Navy);

    public static readonly Piece Boar = new(
        "boar",
        (Slot.Mount, pen => Shaggy(pen, Hide, Sacking)),
        (Slot.MountHead, BoarHead),
        (Slot.MountLeg, pen => Hoofed(pen, Hide.Shaded(0.15f), Hide.Shaded(0.3f))),
        (Slot.MountTail, pen => pen.Bar("M0 4Q-16 4-16-6Q-12-14-8-6Q-10 2-24-2", Hide, 3)));

    /// <summary>
    /// The piece is called dire_wolf because Heads already has one named wolf.
    /// </summary>
    public static readonly Piece Wolf = new(
        "dire_wolf",
        (Slot.Mount, pen => Shaggy(pen, Slate, Wine)),
        (Slot.MountHead, WolfHead),
        (Slot.MountLeg, Paw),
        (Slot.MountTail, pen => pen.Shape("M4-4Q-26-16-52-30L-47-18-56-16-44-6-50 0Q-24 22 4 10Z", Slate)));

    /// <summary>
    /// The eyes sit on the shell, so the MountHead slot holds a claw instead of a head. There is no
    /// tail slot.
    /// </summary>
    public static readonly Piece Crab = new("crab", (Slot.Mount, Shell), (Slot.MountHead, Claw), (Slot.MountLeg, pen =>
    {
        // The lower joint starts at y = 14 and the upper one reaches below that, so drawing the
        // upper one second hides where they meet.
        pen.Shape("M-12 14Q-22 34-8 50Q-6 32 0 18Z", Tile);
        pen.Shape("M-2-10Q-18 2-15 18Q-6 25 1 18L10-4Z", Tile.Lit(0.1f));
    }
    ));

    /// <summary>
    /// The mane colour also serves for the tail, and cloth colours both the breast strap and the
    /// saddle cloth.
    /// </summary>
    private static Piece Horse(string name, SKColor coat, SKColor mane, SKColor cloth) => new(
        name,
        (Slot.Mount, pen =>
        {
            pen.Shape(Barrel, coat, () => pen.Line("M20-8Q40 10 60-2", cloth, 6));
            Saddle(pen, cloth, Gold);
        }
    ),
        (Slot.MountHead, pen =>
        {
            HorseHead(pen, coat, mane);
            // The bridle follows the finished head, and its studs follow the straps they sit on.
            // The eye comes last, with a white glint up and to the left of its middle.
            pen.Line("M48-36Q40-28 44-14M22-50Q20-34 30-22L44-26M44-20Q14 4-12-14", Hide, 2.4f);
            pen.Studs(Gold, 2.4f, 43, -22, 24, -32);
            pen.Fill(Oval(35, -42, 3.8f, 5), Ink);
            pen.Fill(Circle(34, -44, 1.5f), SKColors.White);
        }
    ),
        (Slot.MountLeg, pen => Hoofed(pen, coat.Shaded(0.08f), Linen)),
        (Slot.MountTail, pen => pen.Shape(
            "M4-2C-16-16-32 0-30 22Q-30 36-38 44Q-26 46-22 38Q-20 48-24 54C-2 44-12 16 4 8Z", mane,
            () => pen.Crease("M-8 0Q-22 8-22 38"))));

    /// <summary>
    /// The light colour is used twice: as it is for the eye lamp, and darkened by 0.2 for the hem
    /// of the saddle cloth.
    /// </summary>
    private static Piece Machine(string name, SKColor metal, SKColor light, SKColor cloth) => new(
        name,
        (Slot.Mount, pen =>
        {
            pen.Solid(Box(-58, -25, 116, 50, 20), metal, () =>
            {
                pen.Line("M-40-26V26M28-26V26", Iron, 5);
                pen.Studs(Silver, 1.5f, -40, -16, -40, -4, 28, -16, 28, -4);
            });
            Saddle(pen, cloth, light.Shaded(0.2f));
            // The cogs come after the saddle and overlap the sides of its cloth: the left one
            // reaches x = -28, while the cloth starts near -37.
            pen.Cog(-42, 12, 14, Iron.Lit());
            pen.Cog(30, 12, 14, Iron.Lit());
        }
    ),
        (Slot.MountHead, pen =>
        {
            // The jagged iron mane is laid down first, so that the neck and then the head cover
            // its inner edge and leave the spikes showing.
            pen.Shape("M-8-4-22-16-6-20-16-36 0-36-4-54 10-50 12-68 26-54Z", Iron);
            pen.Shape("M-12 2 10-52 26-56 24-20 16 16Z", metal.Shaded(0.12f),
                () => pen.Crease("M-6-10 20 0M0-24 24-14M4-36 24-28"));
            pen.Shape("M14-54 20-72 29-57 40-54 68-28 64-12 48-12 18-28Z", metal,
                () => pen.Line("M46-22 66-19M52-25v8M58-24v8"));
            pen.Cog(24, -34, 8, Iron.Lit());
            pen.Lamp(39, -41, 4, light);
        }
    ),
        (Slot.MountLeg, pen =>
        {
            // The rod runs from y = 16 to 42. The thigh ends at 22 and the foot starts at 39, so
            // both ends are covered and no gap shows. The joint then hides the lower end of the
            // thigh.
            pen.Bar("M0 16V42", Silver, 4);
            pen.Shape("M-9-8H9L6 22H-6Z", metal.Shaded(0.15f));
            pen.Ball(0, 23, 6, Iron.Lit());
            pen.Shape("M-7 39H7L12 50H-9Z", Iron);
        }
    ),
        (Slot.MountTail, pen =>
        {
            // The puffs overlap, so they are joined into one path before filling. Filled one by
            // one, the see-through colour would be denser where two of them meet.
            pen.Fill(Circle(-26, -26, 10).Plus(Circle(-40, -32, 8)).Plus(Circle(-52, -30, 5)), Linen.Faded(0.75f));
            pen.Bar("M0 4Q-18 4-20-14", Iron, 8);
        }
    ));

    /// <summary>
    /// Draws the mane behind the neck, then neck and head as one shape, then the forelock in front.
    /// It leaves out the bridle and the eye, which Horse adds.
    /// </summary>
    private static void HorseHead(Pen pen, SKColor coat, SKColor mane)
    {
        pen.Shape("M22-60Q0-66-6-48L-2-46Q-16-38-16-26L-11-27Q-22-16-20-4L0-6Z", mane);
        pen.Shape("M-12 0Q-6-40 14-54Q12-68 17-74Q26-68 27-58Q42-58 50-42L64-28Q70-12 54-10"
            + "Q40-12 28-20Q20-4 18 14", coat, () =>
        {
            pen.Fill(Oval(60, -20, 12, 15), coat.Mix(Blush, 0.25f).Shaded(0.15f));
            pen.Line("M52-15Q57-14 62-16M59-27l2 2");
        });
        pen.Shape("M22-58Q36-68 46-48Q38-52 35-50Q32-55 22-52Z", mane);
    }

    /// <summary>
    /// Cloth first, then the leather seat over its upper edge. Horse and Machine both call this
    /// after the body, in the body's coordinates.
    /// </summary>
    private static void Saddle(Pen pen, SKColor cloth, SKColor hem)
    {
        pen.Shape("M-36-24Q-8-18 20-25L22 12Q14 22 6 15Q-2 24-10 16Q-18 24-24 15Q-32 20-37 12Z", cloth,
            () => pen.Line("M-37 7Q-8 14 22 7", hem, 3));
        pen.Shape("M-34-36Q-26-24-8-24Q8-24 16-32Q20-10-8-8Q-36-10-34-36Z", Hide);
    }

    /// <summary>
    /// The sock is painted onto the lower leg from about y = 29. The hoof starts at 42, one above
    /// the end of the leg at 43, so no gap opens between them.
    /// </summary>
    private static void Hoofed(Pen pen, SKColor coat, SKColor sock)
    {
        pen.Shape("M-12-8Q0-18 12-8Q10 14 6 24L8 43H-8L-6 24Q-12 10-12-8Z", coat,
            () => pen.Patch("M-10 32 0 29 10 32V46H-10Z", sock));
        pen.Shape("M-8 42H8L12 50H-9Z", Charcoal);
    }

    private static void Paw(Pen pen) => pen.Shape(
        "M-12-8Q0-18 12-8Q8 14 4 24L6 39Q17 41 16 50H-7L-8 24Q-14 10-12-8Z", Slate,
        () => pen.Line("M6 45v5M11 45v5", 1.3f));

    private static void Shaggy(Pen pen, SKColor fur, SKColor blanket)
    {
        // The path is joined from two strings. The second must start with a space, or the 27 that
        // ends the first and the 0 that follows would read as 270.
        pen.Shape(
            "M-58 0Q-60-22-44-26L-46-34-34-28-30-34-20-26H14L20-40 28-32 38-42 42-30Q64-16 52 18L42 30 34 25 22 33 12 27"
            + " 0 33-10 27-24 32-30 25-46 27Q-58 16-58 0Z",
            fur,
            () => pen.Crease("M-48-8l6 8M-50 6l6 7M30 4l-5 9M38 8l-4 9"));
        pen.Shape("M-32-27Q-8-20 16-27L18 6 8 2 0 10-10 3-20 10-34 4Z", blanket,
            () => pen.Crease("M-28-10h8M-26-13v6M-22-13v6"));
    }

    private static void BoarHead(Pen pen)
    {
        pen.Shape("M-8-14Q10-32 34-14L56 4 58 26Q30 42 4 32L-4 34-4 24-14 20-8 10-16 2Z", Hide.Lit(0.08f));
        pen.Shape("M4-14Q-4-30 2-40Q18-34 20-18Z", Hide, () => pen.Patch("M7-18 5-32 15-20Z", Blush.Shaded()));
        pen.Solid(Oval(58, 14, 8, 13), Blush.Mix(Tan, 0.5f), () => pen.Line("M56 11v5M61 11v5", 2.2f));
        pen.Line("M24 24Q36 30 50 27M20-8 36 0", 2.4f);
        pen.Studs(Menace, 2.8f, 29, 2);
        // The tusk comes last so that it stands in front of the mouth line.
        pen.Shape("M32 27Q50 22 46-2Q44 14 30 18Z", Linen);
    }

    private static void WolfHead(Pen pen)
    {
        // Lower jaw first, then the teeth, then the upper head. The teeth start at y = 5 and the
        // upper lip runs at about 7 to 8, so their roots vanish under it.
        pen.Shape("M22 8 58 12Q54 24 28 24L14 20Z", WolfFur, () => pen.Patch("M24 8 56 12 30 17Z", Wine));
        pen.Trim("M34 5 37 15 41 5ZM46 5 49 15 53 5Z", Cream);
        pen.Shape("M-12-10 0-24 2-48 18-30Q32-30 40-16L64-10Q68 4 54 7L28 8 18 26 10 20 2 30-4 18-14 18-8 6-18 0Z",
            Slate.Lit(0.12f),
            () => pen.Patch("M-4 30 8 0Q30-4 66 0V30ZM5-27 6-39 13-29Z", WolfFur.Lit(0.35f)));
        pen.Ball(63, -7, 4.5f, Charcoal);
        pen.Trim("M22-18 35-12Q26-6 22-18Z", Gold);
        pen.Line("M19-20 37-12M29-14v3", 2.2f);
    }

    private static void Shell(Pen pen)
    {
        // The stalks and eyes precede the shell, which hides the feet of the stalks. The eyes are
        // centred close to the upper ends of the stalks, (40, -40) and (56, -34).
        pen.Bar("M36-16 40-40M48-10 56-34", Tile, 4);
        foreach (SKPoint eye in (SKPoint[])[new(57, -37), new(40, -43)])
            pen.Solid(Circle(eye.X, eye.Y, 7), Cream, () => pen.Fill(Circle(eye.X + 2, eye.Y, 3.4f), Ink));
        pen.Shape("M-70 2-58-6-62-18-46-18-44-28Q0-34 40-24Q62-16 66 4Q50 30 0 30Q-52 30-70 2Z", Tile, () =>
        {
            pen.Trim("M-72 4Q0 22 68 4V34H-72Z", Plaster);
            pen.Crease("M-40 12-36 28M-14 14V30M14 14V30M40 12 36 28");
            pen.Studs(Linen, 3, -44, -8, -36, -2, -50, 0, 28, -10, 20, -2);
        });
    }

    private static void Claw(Pen pen)
    {
        // The arm comes first, then the lower pincer, then the larger upper one, which covers the
        // joint between them.
        pen.Bar("M4 22Q18 34 32 22", Tile, 10);
        pen.Shape("M44 20Q66 30 80 12Q62 14 52 6Z", Tile.Shaded(0.12f));
        pen.Shape("M26 18C18-12 60-28 82-2L70-3 66 3 60-1 54 6Q56 26 38 27Q28 26 26 18Z", Tile.Lit(0.1f));
        pen.Shine("M34 2Q40-8 52-10");
    }
}
