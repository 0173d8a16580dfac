using Brasswick.Engine.Animation;
using Brasswick.Engine.Figures;

namespace Brasswick.ContentBuild.Art.Battle;

/// <summary>How one part of a collage moves in its loop.</summary>
internal delegate void Motion(ClipBuilder clip, string part);

/// <summary>
/// Movements that end as they began. Distances are art pixels with y down; times are shares of the loop.
/// </summary>
internal static class Motions
{
    public static Motion Spin(float degrees) => (clip, part) => clip.Spin(part, -degrees);

    public static Motion Sway(float degrees, int times = 2) => (clip, part) =>
        clip.Turn(part, Wave(-degrees, degrees, times));

    public static Motion Pulse(float faintest, int times = 3) => (clip, part) =>
        clip.Fade(part, Wave(1, faintest, times));

    public static Motion Throb(float size, int times = 6) => (clip, part) => clip.Scale(part, Wave(1, size, times));

    public static Motion Drift(float x, float y, int times = 1) =>
        (clip, part) => clip.MoveX(part, Wave(0, x, times)).MoveY(part, Wave(0, -y, times));

    /// <summary>Appears, travels, grows and fades, again and again: smoke, snow, embers.</summary>
    /// <param name="phase">How far on its way it is when the loop starts.</param>
    public static Motion Stream(float x, float y, float phase, float growth = 1, int times = 2) => (clip, part) =>
    {
        Track(RigChannel.X, way => x * way);
        Track(RigChannel.Y, way => -y * way);
        Track(RigChannel.ScaleX, way => float.Lerp(1, growth, way));
        Track(RigChannel.ScaleY, way => float.Lerp(1, growth, way));
        Track(RigChannel.Alpha, way => Math.Min(way / 0.15f, (1 - way) / 0.85f * 1.1f));

        void Track(RigChannel channel, Func<float, float> value) => clip.Keys(part, channel, Ease.Linear,
        [
            .. from pass in Enumerable.Range(0, times + 1)
               from way in (float[])[0, 0.15f, 1]
               select ((pass + way - phase) / times,
                   Math.Min(channel == RigChannel.Alpha ? 1 : float.MaxValue, value(way))),
        ]);
    };

    private static float[] Wave(float from, float to, int times) =>
        [.. Enumerable.Range(0, times * 2 + 1).Select(i => i % 2 == 0 ? from : to)];
}
