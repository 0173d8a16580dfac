using Brasswick.Engine.Figures;

namespace Brasswick.ContentBuild.Pipeline;

/// <summary>Puts a rig together. Distances are art pixels with y up; angles are degrees, counter-clockwise.</summary>
internal sealed class RigBuilder(RigData rig)
{
    /// <summary>Adds a part in front of those before it. Without a sprite it is a bare bone or an empty slot.</summary>
    public RigBuilder Part(
        string name,
        string? sprite = null,
        float x = 0,
        float y = 0,
        string? parent = null,
        float rotation = 0,
        float scale = 1,
        float? scaleY = null,
        float alpha = 1,
        string[]? frames = null)
    {
        rig.Parts.Add(new RigPart(name, parent, sprite, x, y, rotation, scale, scaleY ?? scale, alpha, frames));
        return this;
    }

    /// <summary>Adds a clip that repeats until another is played. The game may ask for clips by their order.</summary>
    public RigBuilder Loop(string name, float seconds, Action<ClipBuilder>? animate = null) => Clip(name, seconds, 0, animate);

    /// <summary>Adds a clip that plays once, reports its end and holds its last pose.</summary>
    public RigBuilder Once(string name, float seconds, Action<ClipBuilder>? animate = null) => Clip(name, seconds, 1, animate);

    private RigBuilder Clip(string name, float seconds, int playTimes, Action<ClipBuilder>? animate)
    {
        var clip = new RigClip(name, seconds, playTimes, [], []);
        animate?.Invoke(new ClipBuilder(clip));
        rig.Clips.Add(clip);
        return this;
    }
}
