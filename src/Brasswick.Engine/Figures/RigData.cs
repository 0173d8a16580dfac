using Brasswick.Engine.Animation;

namespace Brasswick.Engine.Figures;

/// <summary>
/// A cut-out figure: parts on a bone tree, and the clips that move them. Distances are art pixels with y up;
/// angles are degrees, counter-clockwise.
/// </summary>
/// <param name="Parts">Back to front.</param>
/// <param name="Base">A rig whose parts and clips this one uses instead of its own.</param>
/// <param name="Sprites">Pictures that replace those of the base rig, by part name.</param>
public sealed record RigData(
    string Name,
    List<RigPart> Parts,
    List<RigClip> Clips,
    string? Base = null,
    Dictionary<string, string>? Sprites = null,
    float Scale = 1);

/// <summary>A bone at rest, and the picture whose pivot sits on it, if any.</summary>
/// <param name="Frames">Pictures that <see cref="RigChannel.Frame"/> chooses from.</param>
public sealed record RigPart(
    string Name,
    string? Parent,
    string? Sprite,
    float X,
    float Y,
    float Rotation,
    float ScaleX,
    float ScaleY,
    float Alpha,
    string[]? Frames);

/// <summary>One named movement of a rig.</summary>
/// <param name="PlayTimes">How often it plays unless the caller says otherwise; 0 loops for ever.</param>
public sealed record RigClip(string Name, float Duration, int PlayTimes, List<RigTrack> Tracks, List<RigEvent> Events);

/// <summary>A moment of a clip that the game is told about.</summary>
public sealed record RigEvent(float Time, string Name);

/// <summary>What a track changes. Offsets and angles add to the rest pose, scales multiply it, the others replace it.</summary>
public enum RigChannel
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,
    Alpha,
    Frame,
}

/// <summary>The keyframes of one channel of one part, in order of time.</summary>
public sealed record RigTrack(string Part, RigChannel Channel, float[] Times, float[] Values, Ease Ease)
{
    public float ValueAt(float time)
    {
        int next = 0;
        while (next < Times.Length && Times[next] <= time)
            next++;

        if (next == 0)
            return Values[0];
        if (next == Times.Length || Channel == RigChannel.Frame)
            return Values[next - 1];

        float progress = (time - Times[next - 1]) / (Times[next] - Times[next - 1]);
        return float.Lerp(Values[next - 1], Values[next], Ease.Apply(progress));
    }
}

/// <summary>Pictures that are put on a figure together, by part name: a coat with its sleeves, a bow with its string.</summary>
public sealed record SkinData(string Name, Dictionary<string, string> Sprites);
