/*
 * Declares the four effects that mark a hero's progress, each a single clip played once. They take
 * no mounting, so they keep full scale about their own origin. The two tall ones begin with the
 * same pillar of light and add their own motes to it.
 */
using static Brasswick.ContentBuild.Art.Battle.Sparks;

namespace Brasswick.ContentBuild.Art.Battle;

/// <summary>The light in which a hero gains a level, a star or a promotion.</summary>
internal sealed class Celebrations : IArtSet
{
    public void Declare(ArtBook book)
    {
        // The left wing is the right one mirrored: its place, width, turn and drift all change
        // sign, so a change to one must be made to both.
        Add("ui_hero_wing_breakthrough", 1.3f,
        [
            .. Pillar(),
            new Mote(Wing, 50, 210).During(0.1f, 0.9f).Sized(0.5f, 1.2f).Turned(-50, 5).By(20, 40),
            new Mote(Wing, -50, 210).During(0.1f, 0.9f).Sized(0.5f, 1.2f).Stretched(-1, 1).Turned(50, -5).By(-20, 40),
        ]);
        // The large star climbs 220 from 200 to 420, turning until it stands straight, near the
        // ring and small stars that burst at 400.
        Add("ui_hero_star_update", 1.3f,
        [
            .. Pillar(),
            new Mote(Ring, 0, 400).During(0.3f, 0.5f).Sized(0.2f, 1.5f),
            .. new Mote(GoldStar, 0, 400).During(0.3f, 0.7f).Sized(0.2f, 0.45f).Turned(0, 160).Burst(9, 200),
            new Mote(GoldStar, 0, 200).During(0.05f, 0.95f).Sized(0.3f, 1.4f).Turned(-216, 0).By(0, 220),
        ]);
        Add("ui_hero_line_update", 0.7f,
        [
            new Mote(Glow).Sized(1).Stretched(2.4f, 0.45f),
            new Mote(Streak, -150).Stretched(3.4f, 2).By(260, 0),
            .. new Mote(Twinkle).During(0, 0.5f).Sized(0.9f, 0.4f).By(16, 50).Shower(9, 400),
        ]);
        Add("ui_hero_rim_act_breakthrough", 1,
        [
            new Mote(Glow).During(0, 0.6f).Sized(0.8f, 1.3f), new Mote(Frame),
            new Mote(Frame).During(0.1f, 0.7f).Sized(1, 1.5f),
            .. new Mote(Twinkle).During(0.1f, 0.9f).Sized(1, 0.5f).Burst(8, 130),
        ]);

        // The clip bears the effect's own name instead of the default "end", so whoever plays it
        // must ask for that name.
        void Add(string name, float seconds, IEnumerable<Mote> motes) =>
            new Effect(book, name).Once(seconds, motes, name);
    }

    private static IEnumerable<Mote> Pillar() =>
    [
        new Mote(Beam).Sized(1.5f, 2.6f).Stretched(1.3f, 1),
        new Mote(Ring).During(0, 0.7f).Sized(0.5f, 1.9f).Stretched(1, 0.28f),
        .. new Mote(Twinkle, 0, 30).During(0, 0.5f).Sized(1.2f, 0.6f).By(0, 340).Shower(12, 320),
    ];
}
