using Brasswick.Engine.Animation;
using Brasswick.Engine.Figures;

namespace Brasswick.ContentBuild.Art.Town.Iso;

/// <summary>Movements that run through once and start again, out of step with their loop.</summary>
internal static class Cycles
{
    /// <summary>
    /// Runs through the values at a steady pace, being <paramref name="phase"/> of the way when the loop starts.
    /// </summary>
    public static ClipBuilder Cycle(
        this ClipBuilder clip, string part, RigChannel channel, float phase, params float[] values)
    {
        int last = values.Length - 1;
        int step = (int)(phase * last);
        float start = float.Lerp(values[step], values[step + 1], phase * last - step);
        (float At, float Value)[] keys = [.. values.Select((value, i) => ((float)i / last - phase, value))];
        return clip.Keys(part, channel, Ease.Linear,
            [(0, start), .. keys[(step + 1)..], .. keys[..(step + 1)].Select(key => (key.At + 1, key.Value)), (1, start)]);
    }

    /// <summary>The life of a puff of steam.</summary>
    public static ClipBuilder Drift(this ClipBuilder clip, string part, float phase, float size) => clip
        .Cycle(part, RigChannel.X, phase, 0, 7 * size, 30 * size)
        .Cycle(part, RigChannel.Y, phase, 0, 42 * size, 76 * size)
        .Cycle(part, RigChannel.ScaleX, phase, 0.25f, 0.75f, 1.1f)
        .Cycle(part, RigChannel.ScaleY, phase, 0.25f, 0.75f, 1.1f)
        .Cycle(part, RigChannel.Alpha, phase, 0.5f, 0.95f, 0.8f, 0.5f, 0);

    /// <summary>Carries a part along a way, fading in at its start and out at its end.</summary>
    public static ClipBuilder Travel(this ClipBuilder clip, string part, float phase, Spot way) => clip
        .Cycle(part, RigChannel.X, phase, 0, way.Screen.X)
        .Cycle(part, RigChannel.Y, phase, 0, -way.Screen.Y)
        .Cycle(part, RigChannel.Alpha, phase, 0, 1, 1, 1, 1, 1, 1, 1, 0);
}
