/*
 * Builds each blow and aura as an Effect with a single clip, played once, from a list of motes.
 * The helpers below give the motes that several effects share, and Hit is open to other art sets
 * too. During takes a start and a length as shares of the clip, so the two should add up to no
 * more than 1. The mounting must suit the fighter, on foot, riding or on the field, because it
 * offsets and scales the whole effect.
 */
using static Brasswick.ContentBuild.Art.Battle.Sparks;

namespace Brasswick.ContentBuild.Art.Battle;

/// <summary>
/// Blows at close quarters and the auras of a rallying hero, drawn up from the feet of a fighter facing right.
/// </summary>
internal sealed class Blows : IArtSet
{
    private const float Chest = 90;

    public void Declare(ArtBook book)
    {
        new Effect(book, "effect_onhook").Once(0.6f,
            [.. Hit(40, 0, 1), .. new Mote(GoldStar, 40).Sized(0.3f).Turned(0, 200).Burst(4, 110, 20, 160)]);
        // The hit starts at 0.45 of 0.6 s, which is 0.27 s in, while the arc is still sweeping
        // from 0.15 s to 0.48 s.
        new Effect(book, "slash", Mounting.OnFoot).Once(0.6f,
            [new Mote(Arc, 60, Chest).During(0.25f, 0.55f).Sized(0.75f, 0.95f).Turned(60, -25),
                .. Hit(135, Chest, 0.6f, 0.45f)]);
        // The second arc is flipped by its negative height and turns the other way, so it reads as
        // a returning stroke. The hit begins between the two arcs' ends, at 0.4 of 0.75 s, or 0.3
        // s.
        new Effect(book, "heavy_slash", Mounting.OnFoot).Once(0.75f,
        [
            new Mote(FieryArc, 50, 120).During(0.15f, 0.55f).Sized(1.1f, 1.5f).Turned(80, -20).By(30, 0),
            new Mote(FieryArc, 70, 100).During(0.3f, 0.55f).Sized(0.9f, 1.3f).Stretched(1, -0.8f).Turned(-70, 25)
            .By(50, 0),
            .. Hit(180, Chest, 1.3f, 0.4f),
        ]);
        // Seven swirls climb and widen, every other one mirrored. The last, i = 6, sits at (80,
        // 188), grows from 0.76 to 1.52 and runs from 0.48 to 0.98, so an eighth would overrun the
        // clip.
        new Effect(book, "whirlwind", Mounting.OnFoot).Once(0.9f,
        [
            .. Enumerable.Range(0, 7).Select(i => new Mote(Swirl, 20 + i * 10, 20 + i * 28).During(i * 0.08f, 0.5f)
                .Sized(0.4f + i * 0.06f, 0.8f + i * 0.12f).Stretched(i % 2 == 0 ? 1 : -1, 1).Turned(10, -8).By(50, 30)),
            .. new Mote(Dust, 40, 10).During(0.1f, 0.8f).Sized(0.4f, 0.9f).Burst(2, 150, -90, 270),
            .. new Mote(Twinkle, 70, 40).During(0.1f, 0.45f).By(40, 190).Shower(7, 260),
        ]);
        new Effect(book, "shockwave", Mounting.OnFoot).Once(0.9f, Shockwave());
        new Effect(book, "lance_thrust", Mounting.OnRider).Once(0.5f,
            [new Mote(Thrust, 110, 110).Sized(0.45f, 0.7f).By(70, 0), .. SpeedLines(4), .. Trample()]);
        // The three arcs start at 0, 0.22 and 0.44; the last ends at 0.99, just inside the clip.
        new Effect(book, "lance_charge", Mounting.OnRider).Once(0.5f,
        [
            new Mote(Glow, 140, 110).Sized(1.4f, 1.9f),
            .. Enumerable.Range(0, 3).Select(i =>
                new Mote(FieryArc, 190, 110).During(i * 0.22f, 0.55f).Sized(0.6f, 1.4f).By(-150, 0)),
            new Mote(Thrust, 130, 110).Sized(0.8f, 1.1f).By(60, 0), .. SpeedLines(7), .. Trample(),
        ]);
        new Effect(book, "aura_might", Mounting.OnField).Once(0.95f, Aura(Ring, Glow, Swords, Flame));
        new Effect(book, "aura_guard", Mounting.OnField).Once(0.95f, Aura(BlueRing, BlueGlow, Shield, Twinkle));
    }

    /// <summary>A flash with flying sparks, lasting to the clip's end.</summary>
    public static IEnumerable<Mote> Hit(float x, float y, float size, float start = 0) =>
    [
        new Mote(Impact, x, y).During(start, (1 - start) * 0.7f).Sized(size * 0.4f, size).Turned(0, 20),
        .. new Mote(Streak, x, y).During(start, 1 - start).Sized(size, size * 0.4f).Burst(7, 115 * size),
    ];

    /// <summary>
    /// Nothing here starts before 0.25, which leaves the first 0.225 s of the 0.9 s clip for the
    /// fighter's own movement. The rings are squashed to 0.3 of their height so that they lie flat
    /// on the ground.
    /// </summary>
    private static IEnumerable<Mote> Shockwave() =>
    [
        new Mote(Crack, 130).During(0.25f, 0.75f).Sized(0.7f, 1.4f),
        new Mote(Ring, 130).During(0.25f, 0.55f).Sized(0.4f, 2.8f).Stretched(1, 0.3f),
        new Mote(Ring, 130).During(0.4f, 0.55f).Sized(0.4f, 2).Stretched(1, 0.3f),
        new Mote(Beam, 130).During(0.25f, 0.45f).Sized(0.6f, 1.6f),
        .. new Mote(Dust, 130, 10).During(0.28f, 0.7f).Sized(0.5f, 1.1f).Burst(6, 150, -10, 190),
        .. new Mote(Chip, 130, 10).During(0.26f, 0.65f).Sized(1.4f).Turned(0, 260).Burst(8, 250, 25, 155),
        .. Hit(130, 30, 1.3f, 0.25f),
    ];

    /// <summary>
    /// The remainder scatters the heights without chance, so each build draws the same: four lines
    /// lie at 30, 97, 164 and 51. Starts are spread over the first half and each line lasts half
    /// the clip, so any count ends in time.
    /// </summary>
    private static IEnumerable<Mote> SpeedLines(int count) => Enumerable.Range(0, count).Select(i =>
        new Mote(Streak, 60, 30 + i * 67 % 180).During(i * 0.5f / count, 0.5f).Stretched(2.2f, 0.7f).By(-220, 0));

    /// <summary>
    /// Dust starts behind the rider's feet and drifts further back, as the rider faces right.
    /// </summary>
    private static IEnumerable<Mote> Trample() =>
        new Mote(Dust, -50, 10).During(0, 0.6f).Sized(0.3f, 0.9f).By(-110, 26).Shower(3, 60);

    /// <summary>
    /// Both auras share this timing and differ only in the sprites passed in. The three rising
    /// rings start 0.2 apart, and the last ends at 0.95.
    /// </summary>
    private static IEnumerable<Mote> Aura(string ring, string glow, string emblem, string spark) =>
    [
        new Mote(glow, 0, 100).Sized(1, 1.6f).Stretched(0.9f, 1.2f),
        new Mote(ring).Sized(0.3f, 1.2f).Stretched(1, 0.3f),
        .. Enumerable.Range(0, 3).Select(i =>
            new Mote(ring).During(i * 0.2f, 0.55f).Sized(0.95f, 0.6f).Stretched(1, 0.28f).By(0, 190)),
        .. new Mote(spark, 0, 20).During(0, 0.45f).Sized(0.8f, 0.4f).By(0, 170).Shower(9, 180),
        new Mote(emblem, 0, 190).During(0.15f, 0.85f).Sized(0.4f, 1).By(0, 90),
    ];
}
