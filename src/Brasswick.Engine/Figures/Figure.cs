namespace Brasswick.Engine.Figures;

/// <summary>A rig on show, in the world or inside a widget. It stands in its rest pose until a clip is played.</summary>
public partial class Figure : Visual
{
    private static readonly Rig NoRig = new(new RigData("", [], []), _ => throw new InvalidOperationException());

    private readonly PartPose[] poses;
    private readonly Sprite?[] sprites;
    private readonly Sprite?[]?[] frames;
    private Rect? reach;

    /// <summary>A rig that the content lacks is reported, and shows nothing.</summary>
    public Figure(string rigName)
        : this(Assets.Rig(rigName) ?? NoRig)
    {
    }

    public Figure(Rig rig)
        : base(rig.Name[(rig.Name.LastIndexOf('/') + 1)..])
    {
        Rig = rig;
        poses = new PartPose[Rig.Parts.Count];
        sprites = [.. Rig.Parts.Select(part => Load(part.Sprite))];
        frames = [.. Rig.Parts.Select(part => part.Frames?.Select(Load).ToArray())];
    }

    public Rig Rig { get; }

    /// <summary>Mirrors the picture alone, not the children.</summary>
    public bool FlipX { get; set; }

    /// <summary>Art pixels around the figure at rest, for fitting it into a box.</summary>
    public Rect RestBounds => BoundsAt(null, 0);

    public override Rect DrawnBounds => (reach ??= Reach()).Transformed(Flip);

    private Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, 1);

    /// <summary>The picture that each part shows at rest, by the parts of the rig; null where a part is hidden.</summary>
    public IReadOnlyList<Sprite?> Pictures => sprites;

    /// <summary>Swaps the picture of a part; null hides it. A part that this rig lacks is passed over.</summary>
    public void SetPart(string part, Sprite? sprite)
    {
        if (Rig.IndexOf(part) is >= 0 and var index)
            (sprites[index], reach) = (sprite, null);
    }

    public void Wear(SkinData? skin)
    {
        foreach ((string part, string sprite) in skin?.Sprites ?? [])
            SetPart(part, Load(sprite));
    }

    protected internal override void Draw(Painter painter)
    {
        Rig.Pose(Clip, ClipTime, poses);
        Matrix3x2 matrix = Flip * painter.Matrix;
        for (int i = 0; i < poses.Length; i++)
        {
            if (PictureOf(i) is not { } sprite)
                continue;

            painter.Matrix = poses[i].Matrix * matrix;
            painter.Draw(sprite, Tint.WithAlpha(Tint.A * poses[i].Alpha));
        }
    }

    private static Sprite? Load(string? name) => string.IsNullOrEmpty(name) ? null : Assets.Sprite(name);

    private Sprite? PictureOf(int part) =>
        poses[part].Alpha <= 0 ? null : poses[part].Frame >= 0 ? frames[part]![poses[part].Frame] : sprites[part];

    /// <summary>Roughly all that the present clip sweeps over, so that culling need not pose the figure.</summary>
    private Rect Reach()
    {
        const int Samples = 6;
        const float Slack = 24;
        Rect bounds = default;
        for (int i = 0; i <= Samples; i++)
            bounds = bounds.Union(BoundsAt(Clip, (Clip?.Duration ?? 0) * i / Samples));
        return bounds.Shrunk(-Slack);
    }

    private Rect BoundsAt(RigClip? clip, float time)
    {
        Rig.Pose(clip, time, poses);
        Rect? bounds = null;
        for (int i = 0; i < poses.Length; i++)
        {
            if (PictureOf(i)?.Painted.Transformed(poses[i].Matrix) is { } part)
                bounds = bounds?.Union(part) ?? part;
        }

        return bounds ?? default;
    }
}
