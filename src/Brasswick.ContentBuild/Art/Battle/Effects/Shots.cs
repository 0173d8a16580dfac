/*
 * Gives each shot two clips through the local Shot function: a flight of 0.3 that loops, and a
 * landing that plays once. Trail, Explosion, Formation and Patter build the sets of motes that
 * several shots share. The missile in a flight is Steady, so it ends as it began and the loop
 * shows no jump.
 */
using static Brasswick.ContentBuild.Art.Battle.Sparks;

namespace Brasswick.ContentBuild.Art.Battle;

/// <summary>Arrows, bullets and shells: each flies right with its tip on the origin, and bursts there.</summary>
internal sealed class Shots : IArtSet
{
    private static readonly (float X, float Y)[] Volley =
        [(0, 0), (-46, 34), (-60, -36), (-120, 62), (-135, 4), (-150, -64)];

    public void Declare(ArtBook book)
    {
        Shot("effect_sagittary_normal", [new Mote(Arrow).Steady()], 0.35f,
            [new Mote(Arrow).During(0, 0.8f).Turned(-6, 4), .. Blows.Hit(0, 0, 0.6f)]);
        Shot("effect_shooter_normal", [new Mote(Bullet).Steady().Sized(1, 1.12f)], 0.35f,
            [new Mote(Steam).Sized(0.3f, 0.8f).By(0, 26), .. Blows.Hit(0, 0, 0.7f)]);
        Shot("fire_arrow",
        [
            new Mote(Glow, -16).Steady().Sized(0.6f, 0.8f), .. Trail(Blaze, 0.55f, 0.15f),
            new Mote(Flame, -30).Steady().Turned(90).Sized(1, 1.25f), new Mote(Arrow).Steady().Sized(1.25f),
        ], 0.55f, [.. Explosion(0.7f), .. new Mote(Flame).During(0.1f, 0.6f).Sized(1.1f, 0.5f).By(0, 90).Shower(4, 110)]);
        // Burst adds the turn to each heading, so the four cogs leave at 30, 70, 110 and 150
        // degrees and spin 300 more.
        Shot("steam_shell", [.. Trail(Steam, 0.35f, 0.95f), new Mote(Flame, -82).Steady().Turned(90).Sized(0.8f, 1.1f),
            new Mote(Shell).Steady()], 0.65f,
        [
            .. new Mote(Steam).During(0.1f, 0.9f).Sized(0.7f, 1.5f).Burst(7, 135), .. Explosion(1.1f),
            .. new Mote(Cog).Turned(0, 300).Burst(4, 200, 10, 170),
        ]);
        Shot("arrow_volley", Formation(Arrow), 0.6f, Patter());
        Shot("bullet_storm", Formation(Bullet), 0.6f, Patter());

        void Shot(string name, IEnumerable<Mote> flight, float seconds, IEnumerable<Mote> landing) =>
            new Effect(book, name, Mounting.OnField).Loop(Effect.Flight, 0.3f, flight).Once(seconds, landing);
    }

    /// <summary>
    /// Puffs start at 0, 0.13, 0.26 and 0.39 of the clip and live 0.6, so the last is gone at 0.99,
    /// before the loop restarts.
    /// </summary>
    private static IEnumerable<Mote> Trail(string puff, float size, float endSize) => Enumerable.Range(0, 4)
        .Select(i => new Mote(puff, -60 - i % 2 * 30).During(i * 0.13f, 0.6f).Sized(size, endSize)
        .By(-130, i % 2 * 20 - 10));

    private static IEnumerable<Mote> Explosion(float size) =>
    [
        new Mote(Ring).During(0, 0.6f).Sized(0.3f, 1.6f * size),
        .. new Mote(Blaze).During(0, 0.75f).Sized(0.6f * size, 1.1f * size).Burst(5, 62 * size),
        .. Blows.Hit(0, 0, 1.3f * size),
    ];

    private static IEnumerable<Mote> Formation(string missile) =>
        Volley.Select((place, i) => new Mote(missile, place.X, place.Y).Steady().By(i % 2 == 0 ? 10 : -10, 0));

    /// <summary>
    /// Squeezes the volley's -150 to 0 into -60 to 60, which centres the hits on the origin.
    /// </summary>
    private static IEnumerable<Mote> Patter() =>
        Volley.SelectMany((place, i) => Blows.Hit(place.X * 0.8f + 60, place.Y, 0.65f, i * 0.1f).Take(4));
}
