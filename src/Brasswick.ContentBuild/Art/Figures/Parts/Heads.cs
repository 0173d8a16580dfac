/*
 * Builds the heads and matching fists of people, beasts and a machine, split over the Head,
 * Muzzle, Ears and Hand slots. Person and Canine are templates that vary by colour, and Canine by
 * proportion too; the bear and the automaton have drawings of their own. None of these drawings
 * includes eyes, and the human face has no mouth either, so those spots are left free. The Skull
 * outline is shared with the hair, which uses it to place its shadow.
 */
using static Brasswick.ContentBuild.Art.Figures.Dyes;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>Bare heads, each with the hands that go with it. Eyes go at (-3, 7) and (27, 7), the mouth at (13, 27).</summary>
internal static class Heads
{
    /// <summary>
    /// Hairstyles.Fringe casts its shadow inside this same outline, so a change here also moves the
    /// limit of the hair's shadow.
    /// </summary>
    public const string Skull = "M-40-6C-42-32-22-44 2-44C28-44 43-30 43-6C43 3 46 12 43 21"
        + "C39 35 24 40 10 40C-14 40-37 30-40-6Z";

    private const string Ruff = "M-40-8C-40-32-22-43 2-43C28-43 42-30 43-6L51 8 45 10 52 21 42 23Q34 40 10 40Q-14 41-28 33"
        + "L-42 35-38 27-53 22-44 14-53 7Z";

    public static readonly Piece Human = Person("human", Peach);
    public static readonly Piece Tanned = Person("tanned", Bronzed);
    public static readonly Piece Dark = Person("dark", Umber);

    /// <summary>
    /// Person still draws its round ear in the head slot. The pointed ear's root, from (-31, 2) to
    /// (-34, 20), spans the same stretch of the face.
    /// </summary>
    public static readonly Piece Elf = Person("elf", Fair).With(Slot.Ears, pen =>
        pen.Shape("M-31 2Q-50-3-73-19Q-66 14-34 20", Fair,
            () => pen.Patch("M-37 7Q-50 3-63-8Q-56 10-38 14Z", Blush.Faded(0.4f))));

    public static readonly Piece Wolf = Canine("wolf", WolfFur, Moonlight, WolfFur.Shaded(0.4f), earScale: 0.95f, snout: 1);
    public static readonly Piece Fox = Canine("fox", FoxFur, Linen, Hide.Shaded(0.3f), earScale: 1.2f, snout: 0.85f);

    public static readonly Piece Bear = new(
        "bear", (Slot.Head, BearHead), (Slot.Muzzle, BearMuzzle), (Slot.Ears, BearEars), (Slot.Hand, Fist(Chestnut)));

    public static readonly Piece Automaton = new("automaton", (Slot.Head, AutomatonHead), (Slot.Hand, Fist(Brass)));

    public static Piece[] ForHeroes => [Human, Tanned, Dark, Elf, Wolf, Fox, Bear, Automaton];

    /// <summary>
    /// Returns an action rather than drawing at once. The fist is centred on the origin, so size
    /// scales it about the middle of the hand.
    /// </summary>
    public static Action<Pen> Fist(SKColor color, float size = 1) => pen => pen.At(0, 0, () =>
    {
        pen.Shape("M-8-4Q-7-9 0-8Q9-9 9-1Q10 8 1 8Q-9 9-8-4Z", color);
        pen.Crease("M-3 3V7M1 3V8M5 2V6M-1-3Q3-1 7-3");
    }, scale: size);

    private static Piece Person(string name, SKColor skin) => new(name, (Slot.Hand, Fist(skin)), (Slot.Head, pen =>
    {
        SKPath skull = Outline(Skull);
        SKColor shade = skin.Mix(Hex(0xb5503c), 0.3f);
        // The whole skull is first filled with the shade. The lit skin is then laid on top,
        // shifted 2 left and 4 up, which leaves a crescent of shade along the right and lower
        // edge.
        pen.Fill(skull, shade);
        pen.Inside(skull, () =>
        {
            pen.FillDown(skull.Moved(-2, -4), skin, skin.Lit(0.2f), skin);
            pen.Fill(Oval(-12, 22, 8, 4.5f), Blush.Faded(0.42f), blur: 2);
            pen.Fill(Oval(35, 21, 6, 4), Blush.Faded(0.42f), blur: 2);
        });
        // The outline follows the fills so that they can't paint over it.
        pen.Ink(skull);
        pen.Line("M15 15Q19 18 15 20", shade.Shaded(0.25f), 1.6f);
        // Goes on after the skull's outline so that it covers the line where ear and cheek meet.
        // The path is left open on the face side.
        pen.Flat(Outline("M-32 5C-38-3-47 2-45 11C-44 19-37 22-31 18"), skin);
        pen.Line("M-36 8Q-41 6-39 14", shade.Shaded(0.15f), 1.6f);
    }
    ));

    /// <summary>
    /// The local functions capture the colours and proportions, and the piece holds on to them
    /// until it is drawn. An ear is 38 tall before scaling, so the wolf's is about 36 and the fox's
    /// about 46.
    /// </summary>
    private static Piece Canine(string name, SKColor fur, SKColor pale, SKColor tips, float earScale, float snout)
    {
        return new Piece(name, (Slot.Head, Head), (Slot.Muzzle, Muzzle), (Slot.Ears, Ears),
            (Slot.Hand, Fist(tips.Mix(fur, 0.4f))));

        void Head(Pen pen)
        {
            // The far ear belongs to the head slot and is drawn before the ruff, which covers its
            // root. The near ear has a slot of its own.
            pen.At(32, -28, () => Ear(pen), degrees: 30, scale: earScale);
            pen.Shape(Ruff, fur, () =>
            {
                pen.Patch("M-56 16Q-30 6-14 18Q2 24 12 10Q24 24 38 16L56 10V44H-56Z", pale);
                pen.Patch("M2-44 12-14 20-44ZM-12-44-2-26 0-44ZM24-44 25-26 33-40Z", tips.Faded(0.45f));
                pen.Crease("M-38 27-30 24M-44 14-35 13");
            });
            pen.Shape("M-6-41Q-6-51-12-55Q0-55 5-47Q7-54 13-56Q13-48 19-41", fur.Lit(0.1f));
        }

        // Drawn around (12, 24) and scaled from there: the nose tip reaches x = 49 at snout 1, but
        // about x = 43 at 0.85.
        void Muzzle(Pen pen) => pen.At(12, 24, () =>
        {
            pen.FillDown(Outline("M-14-2Q-4-8 6-9Q26-11 35-5Q37 10 16 14Q-8 18-14-2Z"), pale.Lit(), pale.Shaded(0.08f));
            // Inks only the top of the nose, the front and the underside. The edge towards the
            // cheek gets no line, so the pale fur runs into the face.
            pen.Line("M6-9Q26-11 35-5Q37 10 16 14", pen.InkWidth);
            pen.Trim("M3 6 6 12 9 6Z", Cream);
            pen.Line("M29 0Q26 7 12 6Q0 7-6 1");
            pen.Shape("M22-9Q30-13 37-8Q36-1 30 0Q23-2 22-9Z", Charcoal);
            pen.Shine("M26-8h4", 1.6f);
        }, scale: snout);

        // Only the near ear pokes through a hat.
        void Ears(Pen pen) => pen.At(-31, -25, () => Ear(pen), degrees: -30, scale: earScale);

        void Ear(Pen pen) => pen.Shape("M-14 3Q-15-22 0-38Q15-22 14 1", fur, () =>
        {
            pen.Patch("M-15-22-5-25 0-21 5-25 15-22V-40H-15Z", tips);
            pen.Patch("M-7 0Q-8-13 0-22Q8-13 7 0L3-5 0 0-3-5Z", pale.Mix(Blush, 0.3f));
        });
    }

    private static void BearHead(Pen pen) => pen.Shape(
        "M-42-6C-42-32-22-43 2-43C28-43 44-30 45-6Q52 6 48 14L51 20 45 23Q36 42 8 41Q-20 42-36 31"
            + "L-44 31-42 24-50 18Q-50 4-42-6Z",
        Chestnut.Lit(0.08f),
        () =>
        {
            pen.Fill(Oval(12, 12, 34, 20), Tan.Faded(0.6f), blur: 4);
            pen.Line("M-22 6-14 24M-28 9-21 25", Blush.Lit(0.3f), 1.8f);
        });

    private static void BearMuzzle(Pen pen)
    {
        pen.Solid(Oval(16, 27, 19, 13), Sacking.Lit(0.4f));
        pen.Shape("M10 17Q19 13 28 17Q26 25 19 25Q12 24 10 17Z", Charcoal);
        pen.Shine("M15 18h5", 1.6f);
        pen.Line("M19 25V30M6 29Q13 34 19 30Q24 33 29 29");
    }

    /// <summary>
    /// Unlike the canines, the bear keeps both ears in the Ears slot. The far one is smaller, and
    /// both lean outwards by 42 degrees.
    /// </summary>
    private static void BearEars(Pen pen)
    {
        pen.At(35, -42, Ear, degrees: 42, scale: 0.85f);
        pen.At(-36, -40, Ear, degrees: -42);

        void Ear() => pen.Shape("M-12 2C-24-28 24-28 12 2", Chestnut, () => pen.Fill(Oval(0, -2, 7, 10), Sacking));
    }

    private static void AutomatonHead(Pen pen)
    {
        // The aerial starts at y = -42, just inside the top of the head at -44, so the head drawn
        // later hides its foot.
        pen.Bar("M0-42V-52", Steel, 3);
        pen.Lamp(0, -55, 4.5f, Aether);
        pen.Shape("M-40-8C-40-34-22-44 2-44C28-44 44-32 44-8V22Q44 39 26 39H-14Q-40 39-40 16Z", Brass, () =>
        {
            pen.Trim("M-44-22Q0-14 48-22V-48H-44Z", Copper);
            pen.Trim("M-22 42V26Q-22 21-16 21H48V42Z", Brass.Lit(0.3f));
            pen.Crease("M-24-19V22M4-44V-19");
            // The first six x, y pairs lie on the copper band, the last three on the jaw plate.
            pen.Studs(Gold, 1.6f, -32, -25, -17, -23, -3, -23, 12, -23, 26, -24, 38, -26, -16, 27, -16, 34, 38, 27);
            pen.Shine("M-26-31Q-18-39-6-39", 3);
        });
        // Takes the place of the near ear and comes last, over the edge of the head.
        pen.Cog(-37, 8, 13, Steel);
    }
}
