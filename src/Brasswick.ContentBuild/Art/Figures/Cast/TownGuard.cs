/*
 * Puts together the four town troops by adding pieces for head, face, hair, clothes, hat and
 * weapon into a single dress. FigureArt spreads All into its troop list and calls Declare on the
 * troops, which makes a rigged figure and a square portrait from the same dress. The private
 * methods draw single items and are handed over as delegates, so they run when a pen is supplied,
 * not when the list is built.
 */
using static Brasswick.ContentBuild.Art.Figures.Dyes;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>Brasswick's own soldiers, in teal and brass.</summary>
internal static class TownGuard
{
    private static readonly Piece Uniform = Clothes.Uniform("guard_uniform", Livery, Brass);
    private static readonly Piece Armour = Clothes.Armour("guard_armour", Livery);

    /// <summary>
    /// Reading this builds new troops. The model names are keys: CastCheck looks for Characters/
    /// and portrait/ plus the key of a soldiers row, so a name changed here must change there too.
    /// </summary>
    public static Troop[] All =>
    [
        new("infantry", Build.Average, Stance.Hammer, Heads.Human + Faces.Bold + Hairstyles.ShortBrown + Armour
            + Hats.Hat("kettle_hat", KettleHat) + Armoury.Held("short_sword", ShortSword)
            + new Piece("guard_shield", (Slot.OffHand, pen => ShieldFaces.Heater(pen, Livery, Brass)))),
        new("archers", Build.Average, Stance.Bow, Heads.Human + Faces.Bright + Hairstyles.Bob("guard_bob", Blonde)
            + Clothes.Woodland("guard_cloak", Livery) + Hats.Hat("beret", Beret) + Armoury.Bows[1]),
        new("gunners", Build.Average, Stance.Rifle, Heads.Dark + Faces.Bold + Hairstyles.SweptBlack + Uniform
            + Hats.Hat("guard_shako", pen => Hats.ParadeCap(pen, Teal, Gold)) + Armoury.Rifles[0]),
        new("cavalry", Build.Average, Stance.Lance, Heads.Tanned + Faces.Whiskered + Hairstyles.ShortBrown + Uniform
            + Mounts.Bay
            + Hats.Hat("guard_helmet", pen => Hats.SteelCap(pen, Livery)) + Armoury.Held("guard_lance", pen =>
            {
                // The pennant goes down first, so the pole is painted over its edge.
                Polearms.Pennant(pen, Livery);
                Polearms.All[0](pen);
            })),
    ];

    private static void KettleHat(Pen pen)
    {
        pen.Ball(0, -62, 5, Gold);
        pen.Shape(Hats.Dome, Brass, () => pen.Shine("M-34-38Q-26-50-12-52", 4));
        pen.Shape("M-64-10-49-30Q2-40 50-31L66-13Q2-28-64-10Z", Brass, () => pen.Line("M-49-29Q2-39 50-30", Livery, 7));
        pen.Cog(16, -44, 9, Silver);
    }

    private static void Beret(Pen pen)
    {
        pen.Shape("M20-48Q22-76 42-84Q48-62 28-44Z", Linen, () => pen.Crease("M24-48Q32-68 41-80"));
        pen.Shape("M-60-24C-72-52-20-68 16-60Q48-54 47-28Q0-38-44-18Z", Livery);
        pen.Shape("M-46-24Q0-42 47-33V-25Q0-34-45-16Z", Hide);
        pen.Cog(24, -42, 8, Gold);
    }

    private static void ShortSword(Pen pen)
    {
        Armoury.Grip(pen, -12, 10, Hide);
        pen.Shape("M12-6H62L78 0 62 6H12Z", Silver, () => pen.Crease("M16 0H62"));
        // The sword lies along the x axis, with its tip at 78. The guard comes last and hides the
        // root of the blade at x = 12.
        pen.Bar("M12-11V11", Brass, 4);
    }
}
