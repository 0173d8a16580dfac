/*
 * Holds the table of timbres that ScoreReader looks up by the name in a play line, and that
 * Instrument.Play turns into samples. An entry lists attack, release and overtones, the latter
 * written out by hand or built by Harmonics, whose result Section can double into two detuned
 * players. The table is built once and its instruments are shared by all voices that name them.
 */
namespace Brasswick.ContentBuild.Sound;

/// <summary>The instruments that note lists can name.</summary>
internal static class Orchestra
{
    /// <summary>
    /// Names are matched exactly, including case, and must hold no space, since note lists are
    /// split at spaces. Attack and release must be above zero, because Play divides by both.
    /// Harmonics(7, slope: 1.9f, fade: 2.6f) gives as its third overtone ratio 3, level 3^-1.9,
    /// about 0.12, and fade 7.8. An empty overtone list leaves a sound made of breath alone.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Instrument> Instruments = new Dictionary<string, Instrument>
    {
        ["musicbox"] = new(0.002f, 1.1f, [new(1, 1, 2.4f), new(2, 0.22f, 4), new(4, 0.1f, 8), new(6.27f, 0.07f, 22)]),
        ["chime"] = new(0.002f, 0.5f, [new(1, 1, 5), new(2.005f, 0.3f, 7), new(2.76f, 0.2f, 12), new(5.4f, 0.07f, 24)]),
        ["harp"] = new(0.004f, 0.45f, Harmonics(7, slope: 1.9f, fade: 2.6f)),
        ["bass"] = new(0.008f, 0.25f, Harmonics(6, slope: 1.4f, fade: 2.2f)),
        ["flute"] = new(0.05f, 0.12f, [new(1, 1, 0.2f), new(2, 0.24f, 0.4f), new(3, 0.1f, 0.4f), new(4, 0.025f)])
        {
            Vibrato = 0.004f,
            Breath = new(2, 0.14f, 5),
        },
        ["clarinet"] = new(0.035f, 0.1f,
            [new(1, 1, 0.25f), new(2, 0.05f), new(3, 0.42f, 0.4f), new(5, 0.16f, 0.6f), new(7, 0.05f, 1)])
        {
            Vibrato = 0.0015f,
        },
        ["strings"] = new(0.28f, 0.45f, Section(Harmonics(6, slope: 1.5f))) { Vibrato = 0.003f },
        ["bows"] = new(0.012f, 0.07f, Section(Harmonics(10, slope: 1.1f, fade: 2))),
        ["horn"] = new(0.04f, 0.13f, Section(Harmonics(8, slope: 1.35f, fade: 0.16f), 0.001f))
        {
            // A negative bend starts below the pitch and slides up: at 0.975 of it first, and
            // within 0.2 percent after a tenth of a second.
            Bend = -0.025f,
            Vibrato = 0.002f
        },
        ["trumpet"] = new(0.022f, 0.09f, Harmonics(10, slope: 0.95f, fade: 0.2f)) { Bend = -0.03f, Vibrato = 0.004f },
        ["drum"] = new(0.002f, 0.45f, [new(1, 1, 6), new(1.5f, 0.45f, 9), new(1.98f, 0.3f, 12), new(2.44f, 0.15f, 16)])
        {
            Bend = 0.35f,
            Breath = new(7, 1.2f, 45),
        },
        ["snare"] = new(0.001f, 0.14f, [new(1, 0.5f, 38), new(1.6f, 0.25f, 45)]) { Breath = new(16, 1.6f, 24) },
        ["cymbal"] = new(0.003f, 1.4f, []) { Breath = new(12, 1, 2.8f) },
        ["woodblock"] = new(0.001f, 0.06f, [new(1, 1, 60), new(2.57f, 0.4f, 110), new(4.1f, 0.12f, 180)])
        {
            Bend = 0.08f,
            Breath = new(3, 0.6f, 240),
        },
        ["steam"] = new(0.04f, 0.12f, []) { Breath = new(4, 1, 9) },
    };

    /// <summary>Whole multiples, the higher ones weaker and shorter.</summary>
    private static Overtone[] Harmonics(int count, float slope, float fade = 0) =>
        [.. Enumerable.Range(1, count).Select(n => new Overtone(n, MathF.Pow(n, -slope), fade * n))];

    /// <summary>Two players who are not quite in tune with each other.</summary>
    private static Overtone[] Section(Overtone[] player, float detune = 0.003f) =>
    [
        .. player.Select(tone => tone with { Ratio = tone.Ratio * (1 - detune / 2), Level = tone.Level * 0.7f }),
        .. player.Select(tone => tone with { Ratio = tone.Ratio * (1 + detune), Level = tone.Level * 0.3f }),
    ];
}
