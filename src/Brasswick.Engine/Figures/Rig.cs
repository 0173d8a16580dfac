namespace Brasswick.Engine.Figures;

/// <summary>A rig ready to be posed: names resolved to indexes. Shared by every figure that uses it.</summary>
public sealed class Rig
{
    private readonly Dictionary<string, int> partIndexes = [];
    private readonly int[] parents;
    private readonly int[] parentsFirst;
    private readonly Dictionary<string, int[]> trackTargets = [];

    /// <param name="findRig">Looks up the base rig, when <paramref name="data"/> names one.</param>
    public Rig(RigData data, Func<string, RigData> findRig)
    {
        RigData source = data.Base is null ? data : findRig(data.Base);
        Name = data.Name;
        Scale = data.Scale;
        Clips = source.Clips;
        Parts = [.. source.Parts.Select(part =>
            data.Sprites?.GetValueOrDefault(part.Name) is { } sprite ? part with { Sprite = sprite } : part)];

        for (int i = 0; i < Parts.Count; i++)
            partIndexes.Add(Parts[i].Name, i);

        parents = [.. Parts.Select(part => part.Parent is null ? -1 : RequirePart(part.Parent))];
        parentsFirst = [.. Enumerable.Range(0, Parts.Count).OrderBy(Depth)];
        foreach (RigClip clip in Clips)
            trackTargets.Add(clip.Name, [.. clip.Tracks.Select(track => RequirePart(track.Part))]);
    }

    public string Name { get; }

    public float Scale { get; }

    public IReadOnlyList<RigPart> Parts { get; }

    public IReadOnlyList<RigClip> Clips { get; }

    /// <summary>The part's place in <see cref="Parts"/>, or -1.</summary>
    public int IndexOf(string part) => partIndexes.GetValueOrDefault(part, -1);

    public RigClip? FindClip(string name)
    {
        for (int i = 0; i < Clips.Count; i++)
        {
            if (Clips[i].Name == name)
                return Clips[i];
        }

        return null;
    }

    /// <summary>Works out where every part is at a time of a clip, or at rest when there is no clip.</summary>
    public void Pose(RigClip? clip, float time, Span<PartPose> poses)
    {
        Span<Bone> bones = stackalloc Bone[Parts.Count];
        for (int i = 0; i < bones.Length; i++)
            bones[i] = new Bone(Parts[i]);

        if (clip is not null)
        {
            int[] targets = trackTargets[clip.Name];
            for (int i = 0; i < targets.Length; i++)
                bones[targets[i]].Apply(clip.Tracks[i].Channel, clip.Tracks[i].ValueAt(time));
        }

        var root = new PartPose(Matrix3x2.CreateScale(Scale), 1, -1);
        foreach (int i in parentsFirst)
        {
            PartPose parent = parents[i] < 0 ? root : poses[parents[i]];
            poses[i] = new PartPose(bones[i].Matrix * parent.Matrix, bones[i].Alpha * parent.Alpha, bones[i].Frame);
        }
    }

    private int RequirePart(string part) =>
        IndexOf(part) is >= 0 and var index ? index : throw new InvalidDataException($"Rig {Name} has no part {part}.");

    private int Depth(int part) => parents[part] < 0 ? 0 : 1 + Depth(parents[part]);

    private struct Bone(RigPart rest)
    {
        private Vector2 position = new(rest.X, rest.Y);
        private Vector2 scale = new(rest.ScaleX, rest.ScaleY);
        private float rotation = rest.Rotation;

        public float Alpha { get; private set; } = rest.Alpha;

        public int Frame { get; private set; } = -1;

        public readonly Matrix3x2 Matrix => Geometry.Transform(position, rotation, scale);

        public void Apply(RigChannel channel, float value)
        {
            switch (channel)
            {
                case RigChannel.X: position.X += value; break;
                case RigChannel.Y: position.Y += value; break;
                case RigChannel.Rotation: rotation += value; break;
                case RigChannel.ScaleX: scale.X *= value; break;
                case RigChannel.ScaleY: scale.Y *= value; break;
                case RigChannel.Alpha: Alpha = value; break;
                case RigChannel.Frame: Frame = (int)value; break;
            }
        }
    }
}

/// <summary>Where a part is in its figure's space, how opaque, and which of its frames shows (-1 for its own picture).</summary>
public readonly record struct PartPose(Matrix3x2 Matrix, float Alpha, int Frame);
