/*
 * Makes the sprites and rigs for effects on the map. Construction sets its own keys for a loop,
 * while the other four describe their motion as a list of Particle values, often produced by
 * Burst, and hand it to Emit. Emit turns each particle into a part and lets it write its keys into
 * a clip that plays once. Parts start with alpha 0, so nothing shows until a clip raises it.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using Brasswick.Engine.Animation;
using Brasswick.Engine.Figures;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Town.Effects;

/// <summary>Dust, fireworks and sparkle on the map. Each has its origin on a cell's anchor and is unseen at rest.</summary>
internal sealed class TownEffects : IArtSet
{
    private const string Sprites = "Effects/town/";
    /// <summary>
    /// Height of the cell's centre above the anchor, from which most of the movements start.
    /// </summary>
    private const float CellCentre = 64;

    /// <summary>
    /// The index names the sprite, spark0 to spark2. Fireworks picks sprites by shell number, so
    /// there must be at least as many colours as shells.
    /// </summary>
    private static readonly SKColor[] FireworkColors =
        [Palette.Hex(0xffd85a), Palette.Hex(0xff7a8a), Palette.Hex(0x7fe6f0)];

    public void Declare(ArtBook book)
    {
        // The origin is moved to the middle of a square canvas, so the sprites turn and grow about
        // their own centre.
        void Add(string name, float size, Action<Pen> draw, float density = 0.8f) =>
            book.Sprite(Sprites + name, size, size, pen => pen.At(size / 2, size / 2, () => draw(pen))).AtDensity(density);

        Add("dust", 90, DrawDust);
        Add("hammer", 130, DrawHammer);
        Add("chevron", 70, pen => pen.Solid(Outline("M0-22 26 2V20L0-2-26 20V2Z"), Palette.Hex(0x8ee05a)));
        Add("ring", 260, pen => pen.Stroke(Oval(0, 0, 120, 60), Palette.Cream, 7), 0.5f);
        Add("leaf", 30, pen => pen.Solid(Outline("M-11 0Q0-11 11 0Q0 11-11 0Z"), Palette.Grass));
        foreach ((int i, SKColor color) in FireworkColors.Index())
            Add($"spark{i}", 44, pen => DrawSpark(pen, color));

        Construction(book.Rig("Effects/construction"));
        Fireworks(book.Rig("Effects/fireworks"));
        Selection(book.Rig("Effects/selection"));
        AreaOpening(book.Rig("Effects/area_open"));
        SpeedUp(book.Rig("Effects/effect_speedup"));
    }

    private static void Construction(RigBuilder rig)
    {
        const int Clouds = 4;
        for (int i = 0; i < Clouds; i++)
            rig.Part($"dust{i}", Sprites + "dust", i * 40 - 66, 44 + i % 2 * 22, alpha: 0);
        rig.Part("hammer", Sprites + "hammer", 34, 96, alpha: 0).Part("spark", Sprites + "spark0", -16, 84, alpha: 0);
        rig.Loop("work", 1.6f, clip =>
        {
            // The offsets come out as 0, 0.75, 0.5 and 0.25: the clouds share the loop evenly, but
            // neighbours do not follow each other from left to right.
            for (int i = 0; i < Clouds; i++)
                clip.Drift($"dust{i}", i * 0.75f % 1, 0.55f);
            // The blow falls at 75 degrees, where the head's left face comes down beside the
            // spark. The hammer is there at 0 and 0.5, gathering speed on the way, and the spark
            // flashes at those same moments. Two spark keys at 0.5 make it jump from dark to full
            // without a fade. Move both sets of keys together.
            clip.Fade("hammer", 1)
                .Keys("hammer", RigChannel.Rotation, Ease.InCubic, (0, 75), (0.3f, 0), (0.5f, 75), (0.8f, 0), (1, 75))
                .Keys("spark", RigChannel.Alpha, Ease.Linear, (0, 1), (0.15f, 0), (0.5f, 0), (0.5f, 1), (0.65f, 0));
        });
    }

    private static void Fireworks(RigBuilder rig)
    {
        Vector2[] shells = [new(-70, 270), new(76, 310), new(0, 380)];
        List<Particle> sparks = [];
        foreach ((int i, Vector2 shell) in shells.Index())
        {
            // Shells burst at 0.16, 0.32 and 0.48. Each rising spark sets out 0.16 earlier and
            // lives 0.2, so it is still fading when the burst opens.
            float bursts = 0.16f + i * 0.16f;
            sparks.Add(new Particle($"spark{i}", new Vector2(shell.X / 4, CellCentre), shell, bursts - 0.16f, 0.2f,
                0.8f, 0.6f));
            sparks.AddRange(Burst($"spark{i}", 14, shell, new Vector2(104), bursts, 0.5f, 1.6f, 1));
            // The inner ring takes the next colour, with the last shell going back to the first.
            // Its 7 rays follow every second ray of the outer 14, since both rings start at the
            // same angle.
            sparks.AddRange(Burst($"spark{(i + 1) % shells.Length}", 7, shell, new Vector2(54), bursts, 0.44f, 1.2f, 0.8f));
        }

        Emit(rig, "burst", 1.9f, sparks);
    }

    private static void Selection(RigBuilder rig)
    {
        var centre = new Vector2(0, CellCentre);
        Emit(rig, "select", 0.55f,
            [new Particle("ring", centre, centre, 0, 0.9f, 0.7f, 1.3f),
                .. Burst("spark0", 8, centre, new Vector2(150, 80), 0, 1, 1, 0.5f)]);
    }

    private static void AreaOpening(RigBuilder rig)
    {
        var centre = new Vector2(0, CellCentre + 30);
        // The leaves' spins run from -455 to 325 degrees in steps of 130. The half in 3.5 keeps
        // any of them from being zero, so no leaf flies without turning.
        Emit(rig, "open", 1.6f,
        [
            .. Burst("dust", 7, centre, new Vector2(130, 70), 0, 0.85f, 1.2f, 2.2f),
            new Particle("dust", centre, centre + new Vector2(0, 110), 0, 0.9f, 1.6f, 2.6f),
            .. Burst("leaf", 7, centre + new Vector2(0, 50), new Vector2(170, 130), 0.05f, 0.8f, 1.5f, 1.1f)
                .Select((leaf, i) => leaf with { Spin = 130 * (i - 3.5f) }),
            .. Burst("spark0", 5, centre + new Vector2(0, 70), new Vector2(110, 120), 0.3f, 0.7f, 1.4f, 0.6f),
        ]);
    }

    private static void SpeedUp(RigBuilder rig)
    {
        var centre = new Vector2(0, CellCentre);
        float[] lanes = [0, -62, 62, -26, 34, 0];
        // Chevrons leave 0.09 apart; the sixth starts at 0.45 and lives 0.55, which uses the clip
        // to its end. A further lane would need a shorter life or a closer spacing.
        Emit(rig, "speedup", 1.6f,
        [
            new Particle("ring", centre, centre, 0, 0.5f, 0.5f, 1.3f),
            .. lanes.Select((x, i) => new Particle("chevron", new Vector2(x, CellCentre), new Vector2(x, 290),
                i * 0.09f, 0.55f, 0.7f, 1.2f)),
            .. Burst("spark0", 6, new Vector2(0, 190), new Vector2(110), 0.4f, 0.6f, 1, 0.5f),
        ]);
    }

    /// <summary>
    /// Spreads the directions evenly from 12 degrees on and multiplies each by reach, side by side:
    /// equal values give a circle, while (150, 80) gives a flattened ring that suits the ground.
    /// </summary>
    private static IEnumerable<Particle> Burst(
        string sprite, int count, Vector2 from, Vector2 reach, float start, float life, float size, float endSize) =>
        Enumerable.Range(0, count)
            .Select(i => Around(0, 0, 1, i * 360f / count + 12))
            .Select(way =>
                new Particle(sprite, from, from + new Vector2(way.X, way.Y) * reach, start, life, size, endSize));

    /// <summary>
    /// The position in the list names the part in both passes, so the list must stay the same
    /// between them. The names would clash if one rig were given two lists.
    /// </summary>
    private static void Emit(RigBuilder rig, string name, float seconds, List<Particle> particles)
    {
        foreach ((int i, Particle particle) in particles.Index())
            rig.Part($"particle{i}", Sprites + particle.Sprite, alpha: 0);
        rig.Once(name, seconds, clip =>
        {
            foreach ((int i, Particle particle) in particles.Index())
                particle.Animate(clip, $"particle{i}");
        });
    }

    private static void DrawDust(Pen pen)
    {
        SKPath cloud = Circle(-2, -10, 22).Plus(Circle(-22, 6, 17)).Plus(Circle(21, 3, 18)).Plus(Circle(0, 13, 18));
        pen.Fill(cloud, Palette.Hex(0xd8c3a0), 1);
        // The paler copy is shifted up and to the left and cut to the cloud, which leaves a darker
        // edge at the lower right.
        pen.Inside(cloud, () => pen.Fill(cloud.Moved(-5, -6), Palette.Cream, 2));
    }

    private static void DrawHammer(Pen pen)
    {
        // The grip is near the origin and the head well above it, so a rotation swings the hammer
        // from the hand.
        pen.Rod(Outline("M0 4V-44"), Palette.Wood, 6);
        pen.Solid(Box(-19, -56, 36, 19, 4), Palette.Steel, () => pen.Fill(Box(-5, -57, 10, 21), Materials.Gold));
    }

    private static void DrawSpark(Pen pen, SKColor color)
    {
        pen.Glow(0, 0, 20, color.Faded(0.8f));
        pen.Fill(Star(0, 0, 18, 5, 4), color);
        pen.Fill(Star(0, 0, 10, 3, 4), SKColors.White);
    }

    /// <summary>A sprite that flies from one place to another, slowing and fading. Times are shares of the clip.</summary>
    private sealed record Particle(string Sprite, Vector2 From, Vector2 To, float Start, float Life, float Size,
        float EndSize)
    {
        /// <summary>
        /// Degrees turned over the particle's life; it stays 0 unless set through a with
        /// expression.
        /// </summary>
        public float Spin { get; init; }

        /// <summary>
        /// Start + Life should not go past 1, the end of the clip, and every particle here keeps to
        /// that.
        /// </summary>
        public void Animate(ClipBuilder clip, string part)
        {
            void Track(RigChannel channel, float from, float to) =>
                clip.Keys(part, channel, Ease.OutCubic, (Start, from), (Start + Life, to));

            Track(RigChannel.X, From.X, To.X);
            Track(RigChannel.Y, From.Y, To.Y);
            Track(RigChannel.Rotation, 0, Spin);
            Track(RigChannel.ScaleX, Size, EndSize);
            Track(RigChannel.ScaleY, Size, EndSize);
            // Appears within 8% of its life, holds until 55%, then fades. A burst that starts at
            // 0.16 and lives 0.5 is full at 0.2, begins to fade at 0.435 and is gone at 0.66.
            clip.Keys(part, RigChannel.Alpha, Ease.Linear, (Start, 0), (Start + Life * 0.08f, 1),
                (Start + Life * 0.55f, 1), (Start + Life, 0));
        }
    }
}
