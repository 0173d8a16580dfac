using Brasswick.Engine.Animation;
using Brasswick.Engine.Figures;

namespace Brasswick.ContentBuild.Pipeline;

/// <summary>Adds tracks to a clip. Plain lists of values are spread evenly over it; times are fractions of it.</summary>
internal sealed class ClipBuilder(RigClip clip)
{
    public ClipBuilder MoveX(string part, params float[] offsets) => Even(part, RigChannel.X, offsets);

    public ClipBuilder MoveY(string part, params float[] offsets) => Even(part, RigChannel.Y, offsets);

    public ClipBuilder Turn(string part, params float[] degrees) => Even(part, RigChannel.Rotation, degrees);

    public ClipBuilder Scale(string part, params float[] factors) =>
        Even(part, RigChannel.ScaleX, factors).Even(part, RigChannel.ScaleY, factors);

    public ClipBuilder Fade(string part, params float[] alphas) => Even(part, RigChannel.Alpha, alphas);

    /// <summary>Turns a part at a steady pace, as a gear does.</summary>
    public ClipBuilder Spin(string part, float degrees) => Even(part, RigChannel.Rotation, [0, degrees], Ease.Linear);

    /// <summary>Shows the part's frames one after another, each for the same time.</summary>
    public ClipBuilder Flip(string part, params int[] frames) =>
        Keys(part, RigChannel.Frame, Ease.Linear, [.. frames.Select((frame, i) => ((float)i / frames.Length, (float)frame))]);

    public ClipBuilder Even(string part, RigChannel channel, float[] values, Ease ease = Ease.InOutSine) =>
        Keys(part, channel, ease, [.. values.Select((value, i) => ((float)i / Math.Max(1, values.Length - 1), value))]);

    /// <summary>Adds a track with keys at chosen times. Two keys at one time make a jump.</summary>
    public ClipBuilder Keys(string part, RigChannel channel, Ease ease, params (float At, float Value)[] keys)
    {
        float[] times = [.. keys.Select(key => MathF.Round(key.At * clip.Duration, 3))];
        clip.Tracks.Add(new RigTrack(part, channel, times, [.. keys.Select(key => MathF.Round(key.Value, 3))], ease));
        return this;
    }

    public ClipBuilder Event(float at, string name)
    {
        clip.Events.Add(new RigEvent(at * clip.Duration, name));
        return this;
    }
}
