namespace Brasswick.ContentBuild.Art.Town.Iso;

/// <summary>Animates a moving part in one clip of a building. Clip 0 is the idle loop; the others are work.</summary>
internal delegate void Motion(ClipBuilder clip, string part, int clipIndex);

internal sealed partial class Site
{
    private const float LoopSeconds = 4;
    private const int PuffsPerPlume = 4;

    private readonly List<(Action<RigBuilder, string> Add, Motion Animate)> movers = [];

    /// <summary>Where a point of the plot lies in the building's rig.</summary>
    public Vector2 InRig(Spot at) => new(at.Screen.X - Origin.X, Origin.Y - at.Screen.Y);

    /// <summary>Adds a moving part. All of them are drawn over the body, in the order they are added.</summary>
    public void Moving(string? sprite, Spot at, Motion animate, float scale = 1, string[]? frames = null, float alpha = 1) =>
        movers.Add(((rig, part) =>
            rig.Part(part, sprite, InRig(at).X, InRig(at).Y, scale: scale, alpha: alpha, frames: frames), animate));

    /// <summary>Puffs that swell and drift off with the wind: always, or only while the building works.</summary>
    public void Steam(Spot vent, float size = 1, bool always = true, string sprite = MovingParts.Steam)
    {
        for (int i = 0; i < PuffsPerPlume; i++)
        {
            float phase = ((float)i / PuffsPerPlume + Math.Abs(vent.X + vent.Z) * 0.013f) % 1;
            Moving(sprite, vent, (clip, part, index) =>
            {
                if (always || index > 0)
                    clip.Drift(part, phase, size * (index > 0 ? 1.2f : 1));
            }, size, alpha: 0);
        }
    }

    /// <summary>A flickering light: always, or only while the building works.</summary>
    public void Glow(Spot at, float radius, bool always = true, string sprite = MovingParts.FireGlow) =>
        Moving(sprite, at, (clip, part, index) =>
        {
            if (always || index > 0)
                clip.Fade(part, 0.6f, 1, 0.7f, 0.9f, 0.5f, 1, 0.75f, 0.95f, 0.6f);
        }, radius / MovingParts.GlowRadius, alpha: 0);

    /// <summary>A flagpole with a waving flag in one of <see cref="MovingParts.FlagColors"/>.</summary>
    public void Flag(Spot foot, SKColor color, float height = 26, bool always = true)
    {
        Rod(Materials.Ivory, 1.4f, foot, foot.Raised(height));
        Prop(foot.Raised(height + 1), 4, pen => pen.Solid(Shapes.Circle(0, 0, 2.8f), Materials.Gold));
        if (always)
            Prop(foot.Raised(height - 2), 0, pen => pen.Flat(Shapes.Outline("M1 4Q10 4 22 9Q10 13 1 14Z"), color));
        string[] frames = MovingParts.FlagFrames(color);
        Moving(frames[0], foot.Raised(height - 2), (clip, part, index) =>
        {
            if (always || index > 0)
                clip.Fade(part, 1).Flip(part, [.. Enumerable.Range(0, frames.Length * 5).Select(i => i % frames.Length)]);
        }, frames: frames, alpha: always ? 1 : 0);
    }

    /// <summary>A wheel that turns in the plane of a wall, by so many degrees in each loop.</summary>
    public void Rotor(Face plane, Spot hub, string sprite, float scale, float degrees, bool always = false)
    {
        // Bones cannot shear, but a turn, an uneven scale and a turn back come to the same.
        (float a, float c, float d) = (plane.Along.Screen.X, -plane.Along.Screen.Y, -Spot.Up.Screen.Y);
        (float even, float odd) = (float.Hypot(a + d, c) / 2, float.Hypot(a - d, c) / 2);
        float tilt = float.RadiansToDegrees(MathF.Atan2(c, a + d) + MathF.Atan2(c, a - d)) / 2;
        movers.Add((Add, Animate));

        void Add(RigBuilder rig, string part) => rig
            .Part($"{part}_axle", null, InRig(hub).X, InRig(hub).Y,
                rotation: tilt, scale: (even + odd) * scale, scaleY: (even - odd) * scale)
            .Part(part, sprite, parent: $"{part}_axle");

        void Animate(ClipBuilder clip, string part, int index)
        {
            if (always || index > 0)
                clip.Spin(part, degrees);
        }
    }

    private void DeclareRig(RigBuilder rig, string[] clips)
    {
        foreach ((int i, var mover) in movers.Index())
            mover.Add(rig, $"mover{i}");

        foreach ((int index, string name) in clips.Index())
        {
            rig.Loop(name, LoopSeconds, clip =>
            {
                foreach ((int i, var mover) in movers.Index())
                    mover.Animate(clip, $"mover{i}", index);
            });
        }
    }
}
