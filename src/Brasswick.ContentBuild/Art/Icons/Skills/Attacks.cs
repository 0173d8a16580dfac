/*
 * Paints the icons of heroes' attacks, each a scene on a coloured badge. Badge.Of takes the ground
 * colour and a motif and returns the motif that is stored, so those calls run whenever Icons is
 * read, while the inner lambdas wait until they are painted. Weapons come partly from helpers here
 * and partly from the Swords, Bows, Guns, Lances and Shields classes, so a change to those shapes
 * shows here as well. The helpers draw weapons upright, and the entries turn and shrink them
 * through At.
 */
using static Brasswick.ContentBuild.Art.Icons.Paints;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Icons;

/// <summary>Heroes' attacks.</summary>
internal sealed class Attacks() : IconSet("skill")
{
    /// <summary>
    /// In shield_breaker the same shield is painted twice, each time within one side of Split. The
    /// crack ends at 0, 60, so adding H-60V-60Z runs to the left edge, up and back to the start,
    /// which encloses the left half; H60V-60Z does the same on the right. Both halves thus share
    /// one jagged edge before they are moved 10 outwards and tilted by 16. In fan_fire the bullets
    /// lie 30 or more above their origin, so turns of -20, 18, 56 and 94 spread them along an arc.
    /// </summary>
    protected override Dictionary<string, Motif> Icons => new()
    {
        ["heavy_blow"] = Badge.Of(Red, b => Burst(b, 14, 24).At(-6, -4, Hammer, 105, 0.85f)),
        ["shield_breaker"] = Badge.Of(Wine, b => Burst(b, 0, 0)
            .At(-10, 4, b => b.Within(Split + "H-60V-60Z", Shield), -16, 0.76f)
            .At(10, 4, b => b.Within(Split + "H60V-60Z", Shield), 16, 0.76f)),
        ["cleave"] = Badge.Of(Orange.Dark(0.2f), b => b.Fill("M-44-16C-10-62 58-30 38 38C34-10 0-34-44-16Z", Cream)
            .At(-4, 6, Sword, 45, 0.72f)),
        ["whirlwind"] = Badge.Of(Teal, b => b
            .Ring(3, b => b.Fill("M-36-16C-22-54 34-48 43-2C26-34-10-40-36-16Z", Cream)).At(0, 0, Sword, 45, 0.62f)),
        ["earthshaker"] = Badge.Of(Rust, b => Burst(b, 0, 12)
            .Flat("M-56 26L-20 16L-4 28L-14 38L-6 56H-56ZM56 26L22 16L8 28L2 38L10 56H56Z", Soil)
            .At(0, -14, Sword, 180, 0.62f)
            .Heap(b => b.Solid("M-7-4L2-8L8 2L-2 8Z", Cobble), -30, -4, 0, 30, -8, 40, -20, -24, 80)),
        ["aimed_shot"] = Badge.Of(Green.Dark(), b => Target(b, -6, 6)
            .At(16, -16, Bows.Arrow(Steel, Yellow), 225, 0.65f)),
        ["ricochet"] = Badge.Of(Jade.Dark(0.4f), b => Burst(b, -8, 30).Line("M-42-30L-8 28", Cream, 5)
            .At(12, -4, Bows.Arrow(Silver, Yellow), 32, 0.8f)),
        ["arrow_rain"] = Badge.Of(Blue.Dark(), b => b
            .Heap(b => b.At(0, 0, Bows.Arrow(Silver, Red), 0, 0.62f), -26, 2, 200, 26, 8, 200, -2, 12, 200)
            .Cloud(-16, -38, 1).Cloud(20, -38, 1)),
        ["piercing_shot"] = Badge.Of(Navy, b => b
            .At(0, 0, b => b.Rod(Oval(0, 20, 26, 8), Sky, 3).Rod(Oval(0, 38, 17, 5), Sky, 3)
                .Fill("M-10 0L0 66L10 0Z", Yellow)
                .Tube("M-12 8V-16Q-10-36 0-46Q10-36 12-16V8Z", Gold).Inlay(Box(-14, -50, 28, 32), Copper), 45)),
        ["steam_cannon"] = Badge.Of(Slate, b => b.Cloud(26, -26, 1.15f).At(-6, 8, Cannon, 50).Cog(-12, 24, 17, Copper)),
        ["full_broadside"] = Badge.Of(Navy, b => b
            .At(-28, -28, b => b
                .Row(3, 0, 28, b => b.Flat(Star(44, 0, 17, 9, 7), Orange).Dots(Yellow, 7, 43, 0)
                    .At(0, 0, Cannon, 90, 0.85f).Beads(Coal, 6.5f, 62, 0)))),
        ["duel"] = Badge.Of(Violet.Dark(), b => Burst(b, 0, -22)
            .Both(b => b.At(-8, 8, b => Guns.Pistol(b, 50, Silver, Tan), -28, 0.78f))),
        ["fan_fire"] = Badge.Of(Orange.Dark(0.4f), b => b
            .Heap(b => b.Fill("M-5-32L0-4L5-32Z", Cream)
                .Solid("M-5-30V-38Q0-50 5-38V-30Z", Gold), 2, 4, -20, 2, 4, 18, 2, 4, 56, 2, 4, 94)
            .At(-12, 18, b => Guns.Pistol(b, 26, Silver, Brown), -24, 0.85f)),
        ["charge"] = Badge.Of(Blue, b => Horse(b, Snow, Straw)
            .At(-12, 34, b => b.Tube(Lances.Cone, Cream).Stripes(Red, 18, 8, -30)
                .With(Lances.Vamplate(Gold)), 84, 0.78f)),
        ["iron_stampede"] = Badge.Of(Red.Dark(), b => Horse(b, Steel, Orange).Rivets(-14, 14, -4, 18, -18, 28)
            .Cog(2, -2, 8, Gold).Cloud(-26, 38, 1, Canvas).Cloud(20, 40, 1, Canvas)),
        ["boiling_point"] = Badge.Of(Red, b => b.Cloud(-26, -26, 1).Cloud(26, -26, 1).Flame(-24, 42, 1).Flame(24, 42, 1)
            .Solid(Box(-25, -22, 50, 58, 18), Copper).Drum(0, -34, 8, 12, Brass, Coal).Gauge(0, 6, 18)),
    };

    /// <summary>The crack down a broken shield.</summary>
    private const string Split = "M2-60L-8-22L8-6L-6 14L4 30L0 60";

    /// <summary>
    /// The crossguard is painted last, over the place where blade and grip meet.
    /// </summary>
    private static Brush Sword(Brush b) => Swords.Blade(b, 13, Silver).With(Swords.Grip(Brown, Gold))
        .Rod("M-22 27H22", Gold, 8);

    /// <summary>
    /// The centre is passed in, not set through At, and the rings are painted from the outside in,
    /// since each would otherwise be hidden by the white disc.
    /// </summary>
    private static Brush Target(Brush b, float x, float y) => b
        .Solid(Circle(x, y, 32), Snow).Streak(Circle(x, y, 27), Red, 8).Streak(Circle(x, y, 13), Red, 6)
        .Dots(Gold, 6, x, y);

    /// <summary>
    /// The mane is painted first and the head covers its inner edge, leaving only the jagged
    /// fringe. Coat and mane are the only colours passed in, which lets charge and iron_stampede
    /// share the shape; the bridle and the eye stay the same.
    /// </summary>
    public static Brush Horse(Brush b, SKColor coat, SKColor mane) => b
        .Solid("M2-34L-18-36L-16-28L-36-22L-28-14L-44-2L-34 2L-46 20L-36 22L-42 42H-10Z", mane)
        .Solid("M-32 54Q-30-14-4-28L0-44L10-28Q22-22 40 4Q42 18 28 16L8 6Q6 26 20 54Z", coat)
        .Streak("M30-8L20 12M24 2L-2-22", Brown, 3).Dots(Ink, 3, 14, -14).Dots(Ink, 1.8f, 35, 6);

    /// <summary>
    /// The cream star has smaller radii, 23 and 10 against 36 and 16, but the same nine points, so
    /// it sits evenly inside the gold one. Callers paint the burst first to keep it behind the
    /// weapon.
    /// </summary>
    private static Brush Burst(Brush b, float x, float y) => b.Fill(Star(x, y, 36, 16, 9), Gold)
        .Fill(Star(x, y, 23, 10, 9), Cream);

    /// <summary>
    /// Fixes the colours so that the method takes only a brush and can be handed to Within by name.
    /// </summary>
    private static Brush Shield(Brush b) => Shields.Heater(b, Silver, Blue);

    /// <summary>
    /// The head goes over the top of the handle, and the gold band, 36 high against the head's 32,
    /// counts on Inlay trimming it.
    /// </summary>
    private static Brush Hammer(Brush b) => b.Rod("M0 46V-20", Brown, 9)
        .Metal(Box(-26, -40, 56, 32, 5), Silver).Inlay(Box(-6, -42, 14, 36), Gold);

    /// <summary>
    /// The muzzle points up and ends at y -38. In full_broadside a turn of 90 and a scale of 0.85
    /// bring it to about x 32, so it covers the inner part of the flash, which is painted earlier
    /// around x 44; the ball follows at 62.
    /// </summary>
    private static Brush Cannon(Brush b) => b.Beads(Brass, 6, 0, 34)
        .Tube("M-11-32H11L16 18C16 36-16 36-16 18Z", Iron.Lit(0.15f)).Inlay(Box(-18, 0, 36, 6), Brass)
        .Tube(Box(-15, -38, 30, 9, 3), Brass);
}
