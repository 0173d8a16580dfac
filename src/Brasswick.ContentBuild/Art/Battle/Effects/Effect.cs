namespace Brasswick.ContentBuild.Art.Battle;

/// <summary>A rig made of motes, unseen until one of its clips plays.</summary>
internal sealed class Effect(ArtBook book, string name, Mounting? mounting = null)
{
    public const string Folder = "Effects/";
    public const string Flight = "moving";
    public const string End = "end";

    private const string Root = "root";

    private readonly RigBuilder rig =
        book.Rig(Folder + name).Part(Root, x: mounting?.X ?? 0, y: mounting?.Y ?? 0, scale: mounting?.Scale ?? 1);

    public Effect Loop(string clip, float seconds, IEnumerable<Mote> motes)
    {
        rig.Loop(clip, seconds, Add(clip, motes));
        return this;
    }

    public void Once(float seconds, IEnumerable<Mote> motes, string clip = End) =>
        rig.Once(clip, seconds, Add(clip, motes));

    private Action<ClipBuilder> Add(string clip, IEnumerable<Mote> motes)
    {
        List<(string Part, Mote Mote)> parts = [.. motes.Select((mote, i) => ($"{clip}{i}", mote))];
        parts.ForEach(it => rig.Part(it.Part, it.Mote.Sprite, parent: Root, alpha: 0));
        return tracks => parts.ForEach(it => it.Mote.Animate(tracks, it.Part));
    }
}

/// <summary>
/// Undoes the place and scale that a battle gives an effect, so that all are drawn to the fighters' measure.
/// </summary>
internal sealed record Mounting(float Scale, float X = 0, float Y = 0)
{
    public static readonly Mounting OnField = new(0.6f);
    public static readonly Mounting OnFoot = new(0.5f, -35.5f, 18);
    public static readonly Mounting OnRider = new(0.5f, 53.5f, 18);
}
