/*
 * Assembles four clockwork troops from one shared Frame of body, key and red eyes. Frame brings no
 * head, so All adds a drawing for Slot.Head to each troop, along with its weapon and, for the
 * lancer, a mount. The four heads all pass their own outline to Casting, which paints the common
 * plate, rust, visor and vents. What a head draws before that call lies behind the casting, and
 * what it draws afterwards lies in front.
 */
using static Brasswick.ContentBuild.Art.Figures.Dyes;
using static Brasswick.ContentBuild.Art.Figures.Tailoring;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>The Baron's clockwork legion: rusty iron and red eyes, with a head cast for each rank.</summary>
internal static class Legion
{
    public static readonly Piece RedEyes = Faces.Glowing("red_eyes", Menace);

    /// <summary>
    /// RedEyes and Plate must stay above Frame, whose initialiser reads both: static fields are set
    /// in textual order.
    /// </summary>
    private static readonly SKColor Plate = Iron.Lit(0.22f);

    private static readonly Piece Frame = RedEyes + Appendages.Key("iron_key", Rust)
        + Suit("legion_frame", Boiler, new(Iron, Rust, Plate, Pauldron(Rust, Iron)), Greaves(Plate, Rust))
            .With(Slot.Hand, Heads.Fist(Plate));

    /// <summary>
    /// A new array on every read. The drawings added last carry the troop's own name, and give the
    /// guard a shield and the arbalist a crossbow besides their heads.
    /// </summary>
    public static Troop[] All =>
    [
        new("clockwork_guard", Build.Broad, Stance.Hammer, Frame + Armoury.Hammers[2]
            + new Piece("clockwork_guard", (Slot.Head, Bucket),
            (Slot.OffHand, pen => ShieldFaces.Heater(pen, Rust, Plate)))),
        new("clockwork_arbalist", Build.Slight, Stance.Rifle,
            Frame + new Piece("clockwork_arbalist", (Slot.Head, Kettle), (Slot.Weapon, Crossbow))),
        new("clockwork_fusilier", Build.Average, Stance.Rifle,
            Frame + Armoury.Rifles[3] + new Piece("clockwork_fusilier", (Slot.Head, Chimney))),
        new("clockwork_lancer", Build.Average, Stance.Lance,
            Frame + Armoury.Lances[3] + Mounts.RustHorse + new Piece("clockwork_lancer", (Slot.Head, Beak))),
    ];

    /// <summary>The dark slit that the eyes shine from.</summary>
    public static void Visor(Pen pen) => pen.Trim("M-20-4 13 1 44-4V16L13 20-20 16Z", Ink);

    /// <summary>Blooms of rust, inside whatever shape is being drawn.</summary>
    public static void Corrode(Pen pen, float x, float y) => pen.At(x, y, () =>
        pen.Patch("M-14-4Q-8-12 2-8Q14-10 14-1Q8 2 7 12Q3 4-2 5Q-4 16-8 4Q-16 3-14-4Z", Rust.Lit(0.1f).Faded(0.85f)));

    private static void Boiler(Pen pen)
    {
        pen.Shape("M-20-8H20L26 10H-26Z", Iron, () => pen.Crease("M-10-6-13 10M4-6V10M15-6 18 10"));
        pen.Solid(Box(-25, -56, 50, 50, 14), Plate, () =>
        {
            // Called from inside the boiler's shape, so that the blotch ends at its edge.
            Corrode(pen, -12, -38);
            pen.Line("M-26-13H26", Rust, 6);
        });
        // The four rivets share y -13 with the rust band above, and must move with it.
        pen.Studs(Silver, 1.5f, -16, -13, -4, -13, 8, -13, 19, -13);
        pen.Cog(8, -33, 12, Rust);
        // The lamp has the cog's centre, (8, -33), and a third of its radius, so it shows as a
        // glowing hub.
        pen.Lamp(8, -33, 4, Menace);
    }

    /// <summary>
    /// Details stand at fixed places whatever the outline, so a new outline has to enclose the
    /// visor, which spans x -20 to 44 and y -4 to 20. The visor follows the rust, which would
    /// otherwise stain the slit.
    /// </summary>
    private static void Casting(Pen pen, string outline) => pen.Shape(outline, Plate, () =>
    {
        Corrode(pen, -24, -22);
        Corrode(pen, 34, 26);
        Visor(pen);
        pen.Line("M2 27v7M10 28v7M18 28v7M26 27v7", 2.4f);
        pen.Cog(-32, 8, 10, Rust);
    });

    private static void Bucket(Pen pen)
    {
        // The crown goes behind the casting, which covers its straight lower edge. The nose bar
        // comes after, since it crosses into the visor.
        pen.Shape("M-22-38-16-58-8-40 2-64 10-40 20-58 26-38Z", Rust);
        Casting(pen, "M-38-38Q2-48 40-38L47 34Q4 46-44 34Z");
        pen.Bar("M13-40V-2", Rust, 5);
    }

    private static void Kettle(Pen pen)
    {
        pen.Bar("M-10-38-22-66", Iron, 2.4f);
        pen.Lamp(-23, -68, 4.5f, Menace);
        Casting(pen, "M-42 0C-42-54 45-54 45 0C45 52-42 52-42 0Z");
        // The brim comes last because it lies across the front of the dome, while the aerial and
        // its lamp stand behind.
        pen.Shape("M-58-6Q0-46 62-10Q0-22-58-6Z", Rust);
    }

    private static void Chimney(Pen pen)
    {
        // The smoke is translucent, so its three circles are joined into one path first; filled
        // one by one they would show darker patches where they overlap.
        pen.Fill(Circle(-4, -84, 10).Plus(Circle(-18, -90, 8)).Plus(Circle(-30, -90, 5)), Cobble.Faded(0.75f));
        // The stack's foot at y -24 is hidden by the casting, whose top is at -32.
        pen.Shape("M-20-24-17-60-28-76H30L19-60 22-24Z", Rust, () => pen.Line("M-20-58H22", Iron, 5));
        Casting(pen, "M-42-10Q-40-32-20-32H24Q44-32 45-10V26Q44 40 28 40H-24Q-42 40-42 24Z");
    }

    private static void Beak(Pen pen)
    {
        pen.Shape("M0-46Q-20-80-60-58L-50-54-66-38-52-38-60-18-34-26Z", Wine);
        Casting(pen, "M-42 4Q-44-32 2-54Q44-34 45 0V30Q4 48-36 32Z");
        // The beak overlaps the lower face and so must follow the casting. Its three short strokes
        // are breathing holes.
        pen.Shape("M-12 19 44 15 70 26Q30 46-8 38Z", Rust, () => pen.Line("M22 26h2M32 25h2M42 25h2", 2.4f));
    }

    private static void Crossbow(Pen pen)
    {
        LongGuns.Stock(pen, Hide, Iron);
        pen.Solid(Box(8, -12, 78, 8, 2), Plate);
        // The string's ends, (62, -42) and (62, 26), are also the tips of the bow below, so a
        // change to one path needs the same in the other. The bow is painted over the knots.
        pen.Line("M62-42 26-10 62 26", Linen, 1.4f);
        pen.Bar("M62-42Q94-8 62 26", Rust, 4.5f);
        pen.At(28, -13, () => Staves.Arrow(pen));
        pen.Cog(16, -8, 9, Rust);
    }
}
