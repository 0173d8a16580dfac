/*
 * Puts together the three bosses as troops with heavier bodies and suits of their own. Suit
 * supplies torso, limbs and boots, and the chained With calls then set slots such as head, pack,
 * weapon and cape on that suit before it is added to the face and any mount. FigureArt declares
 * the result like other troops, giving a figure and a portrait. The private methods are the
 * drawings for those slots, and in them the order of calls decides what covers what.
 */
using static Brasswick.ContentBuild.Art.Figures.Dyes;
using static Brasswick.ContentBuild.Art.Figures.Tailoring;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>The three machines that lead the legion.</summary>
internal static class Warlords
{
    /// <summary>
    /// A changed copy, so Build.Broad itself keeps its scale. Troop.Declare multiplies the scale by
    /// its density of 0.9, which gives 1.215 here.
    /// </summary>
    private static readonly Build Towering = Build.Broad with { Scale = 1.35f };

    /// <summary>
    /// The first two have no piece from Heads: their Head slot is a helmet and their eyes come from
    /// Faces.Glowing. The model names must match the keys in the bosses sheet, where CastCheck
    /// looks them up.
    /// </summary>
    public static Troop[] All =>
    [
        new("foreman_slag", Build.Hulk, Stance.Hammer, Faces.Glowing("ember_eyes", Gold)
            + Suit("foreman_slag", Furnace, new(Iron, Brick, Iron, Pauldron(Iron, Fire), 1.6f), Greaves(Iron, Fire, 1.5f))
                .With(Slot.Head, Crucible).With(Slot.Pack, pen => Stacks(pen, Iron)).With(Slot.Weapon, Pickaxe)
                .With(Slot.Hand, Heads.Fist(Iron.Lit(0.15f), 1.6f))),
        new("general_hoarfrost", Towering, Stance.Lance, Faces.Glowing("frost_eyes", Aether) + Mounts.FrostHorse
            + Suit("general_hoarfrost", FrozenCoat, new(Navy, Steel, Frost, IceShoulder), Greaves(Steel, Aether))
                .With(Slot.Head, FrozenHead).With(Slot.Cape, Cape(Blue, Linen)).With(Slot.Weapon, IceLance)
                .With(Slot.Hand, Heads.Fist(Steel))),
        new("baron_rust", Build.Hulk, Stance.Hammer, Heads.Human + Faces.Scowling
            + Hairstyles.Swept("baron_hair", Moonlight.Shaded(0.15f))
            + Suit("baron_rust", SteamArmour, new(Iron, Rust, Brass, Pauldron(Rust, Gold), 1.6f), Greaves(Rust, Gold, 1.5f))
                .With(Slot.Hat, pen => Hats.Topper(pen, Charcoal, Rust)).With(Slot.Muzzle, Monocle)
                .With(Slot.Pack, pen => Stacks(pen, Copper)).With(Slot.Weapon, ClockHand)
                .With(Slot.Hand, Heads.Fist(Brass, 1.5f)).With(Slot.Cape, RobeOfState)),
    ];

    /// <summary>
    /// Takes the metal as well as the pen, so the suits wrap it in a lambda to fit the slot.
    /// </summary>
    private static void Stacks(Pen pen, SKColor metal)
    {
        foreach ((float x, float top) in ((float, float)[])[(-62, -84), (-46, -106)])
        {
            // The flame goes first, so that pipe and rim cover its foot.
            pen.Flame(x, top, 0.9f, -10);
            // The pipe stops 6 below the top and the rim hides its end. For x = -62 and top = -84
            // it rises to -78, while the rim box covers -85 to -76.
            pen.Bar($"M-30-24Q{x} -24 {x} -50V{top + 6}", metal, 11);
            pen.Solid(Box(x - 10, top - 1, 20, 9, 2), Brass);
        }
    }

    private static void Furnace(Pen pen)
    {
        pen.Shape("M-40-62H40Q54-30 44 14H-44Q-54-30-40-62Z", Brick.Shaded(0.15f), () =>
        {
            // The courses of brick are 12 apart and each upright is 12 long, so it joins two
            // neighbouring courses, as from -44 to -32.
            pen.Crease("M-50-44H50M-50-32H50M-50-20H50M-50-8H50M-30-44v12M-38-32v12M-28-20v12M40-32v12");
            pen.Trim("M-56-64H56V-52H-56ZM-56 2H56V16H-56Z", Iron);
        });
        pen.Shape("M-16 2V-24C-16-54 36-54 36-24V2Z", Iron);
        // Kept as a path because it is used twice, for the glow and as the clip for the grate. The
        // bars run from -44 to 0 and are cut to the opening, which reaches from about -40.5 to -3.
        // They follow the flame so that they stand in front of it.
        SKPath fire = Outline("M-10-3V-24C-10-46 30-46 30-24V-3Z");
        pen.FillDown(fire, Wine, Fire, Gold);
        pen.Flame(10, -3, 1.3f);
        pen.Inside(fire, () => pen.Line("M-1-44V0M10-44V0M21-44V0", 2.6f));
        pen.Studs(Steel, 2, -34, 8, -18, 8, 0, 8, 18, 8, 34, 8);
    }

    private static void Crucible(Pen pen)
    {
        pen.Shape("M-42-20H46L50 20 40 40H-34L-46 20Z", Iron, () =>
        {
            Legion.Visor(pen);
            pen.Gleam("M-14 27-6 33 2 27 10 34 18 27 26 33 36 26M-34-12-28 2-36 14", Fire, 2.4f);
        });
        pen.Shape(Hats.Dome, Gold.Shaded(0.1f), () => pen.Crease("M-14-56Q-24-40-22-24M-34-40l8 4"));
        pen.Shape("M-58-18Q4-32 66-18L64-10Q4-22-56-9Z", Gold.Shaded(0.18f));
        // The iron ball of radius 14 is larger than the lamp of radius 9 over it, which leaves a
        // dark rim round the glass.
        pen.Ball(22, -42, 14, Iron);
        pen.Lamp(23, -42, 9, LitGlass);
    }

    private static void Pickaxe(Pen pen)
    {
        Bludgeons.Haft(pen, Wood, Charcoal, 90);
        pen.Shape("M60-46Q110 0 60 50Q78 0 60-46Z", Steel, () => pen.Glow(62, 46, 34, Fire));
        // The collar hides the joint. At y = 0 the pick head spans about x = 69 to 85, and the box
        // covers 68 to 88.
        pen.Solid(Box(68, -8, 20, 16, 3), Iron);
    }

    private static void FrozenCoat(Pen pen)
    {
        pen.Shape(Tunic, Navy, () => pen.Line("M18-52-20-12", Frost, 7));
        pen.Trim("M-26 8-22 22-17 10-10 26-5 12 6 12 11 24 16 11 22 20 26 8Z", Frost);
        Belt(pen, Steel);
        pen.Trim(Star(14, -28, 8, 3.4f, 6), Silver);
    }

    private static void IceShoulder(Pen pen)
    {
        pen.Shape("M-12 0-22-22-8-12-6-30 2-12 10-20 11 0Z", Frost);
        // Pauldron returns a drawing, which is run at once. It follows the spikes so that their
        // feet vanish behind the metal.
        Pauldron(Steel, Frost)(pen);
    }

    private static void FrozenHead(Pen pen)
    {
        pen.Shape("M-40-22H44V26Q4 44-40 26Z", Steel, () => Legion.Visor(pen));
        pen.Cog(-32, 8, 11, Silver);
        pen.Shape("M-26 24Q12 16 46 22L42 48 35 34 29 62 21 38 13 68 6 38-3 58-9 36-18 48Z", Frost,
            () => pen.Shine("M13 30V52M29 30V46M-3 30V44", 1.6f));
        // The crown of ice must come before the hat. Its foot is near y = -60, and the top of the
        // hat, at about -67, covers it.
        pen.Shape("M-4-62-10-92 4-76 10-98 16-74 26-86 20-60Z", Frost);
        // Left open so that it serves twice: with a closing curve it is the filled hat, and alone
        // it guides the pale trim, which therefore skips the lower edge.
        const string Peak = "M-76-12Q-52-24-40-48Q6-86 48-48Q58-26 80-16";
        pen.Shape(Peak + "Q4-30-76-12Z", Navy, () => pen.Line(Peak, Linen, 13));
        pen.Trim("M-68-14-64 4-59-15-54-4-50-17ZM56-19 60-4 64-18 68 2 73-17Z", Frost);
        pen.Trim(Star(8, -42, 13, 5, 6), Aether);
    }

    private static void IceLance(Pen pen)
    {
        pen.Bar("M-34 0H20", Navy, 4.5f);
        // The head starts near x = 13 and the shaft runs on to 20, so the overlap hides the join.
        pen.Shape("M14-8 10-24 34-10 52-17 60-8 84-11 156 0 88 9 70 16 62 8 38 10 12 24Z", Frost,
            () => pen.Gleam("M22 0H140", Aether, 1.2f));
    }

    private static void SteamArmour(Pen pen)
    {
        pen.Shape("M-32-8H34L44 18Q0 28-42 18Z", Iron,
            () => pen.Line("M-42 15Q0 25 44 15M-14-4-18 22M18-4 22 22", Brass, 2.6f));
        pen.Shape("M-40-60Q0-70 42-60Q56-30 34-2Q0 6-32-2Q-54-30-40-60Z", Rust, () =>
        {
            pen.Line("M-42-58Q0-42 44-58M-34-4Q0 4 36-4", Brass, 7);
            pen.Studs(Gold, 1.7f, -30, -44, -32, -32, -28, -18, 38, -40, 37, -26);
        });
        pen.Solid(Gear(9, -25, 25, 12, 0.16f), Brass);
        // The dark disc covers the middle of the gear and leaves its toothed rim as the frame of a
        // firebox. The flame starts at y = -11, just inside the disc's lower edge at -8.
        pen.Trim(Circle(9, -25, 17), Wine.Shaded(0.4f));
        pen.Flame(9, -11, 1.1f);
    }

    private static void RobeOfState(Pen pen)
    {
        // Must come before Cape, because a canvas scale acts on later drawing alone. It widens the
        // common cape by 1.6 and barely lengthens it.
        pen.Canvas.Scale(1.6f, 1.05f);
        Cape(Wine, Gold)(pen);
    }

    private static void Monocle(Pen pen)
    {
        pen.Shape("M6 36H22L16 56Z", Moonlight);
        Faces.Moustache(Moonlight)(pen);
        // The glass is centred on (28, 7), where Faces.BothEyes puts the second eye. Move the two
        // together.
        pen.Fill(Circle(28, 7, 11), Menace.Faded(0.3f));
        pen.Rod(Circle(28, 7, 11.5f), Gold, 1.6f);
        pen.Line("M39 12Q50 30 40 44", Gold, 1.4f);
    }

    /// <summary>The Baron's sword is the minute hand of his clock tower.</summary>
    private static void ClockHand(Pen pen)
    {
        Armoury.Grip(pen, -22, 12, Wine);
        pen.Shape("M20-6 76-4Q80-20 92-14L128 0 92 14Q80 20 76 4L20 6Z", Iron, () => pen.Gleam("M30 0H116", Fire, 1.6f));
        pen.Cog(20, 0, 16, Gold);
    }
}
