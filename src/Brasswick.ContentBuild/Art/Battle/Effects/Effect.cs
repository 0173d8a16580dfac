namespace Brasswick.ContentBuild.Art.Battle;

/// <summary>A rig made of motes, unseen until one of its clips plays.</summary>
internal sealed class Effect(ArtBook book, string name)
{
    public const string Folder = "Effects/";
    public const string Flight = "moving";
    public const string End = "end";

    private readonly RigBuilder rig = book.Rig(Folder + name);

    public Effect Loop(string clip, float seconds, IEnumerable<Mote> motes)
    {
        rig.Loop(clip, seconds, Add(clip, motes));
        return this;
    }

    public void Once(float seconds, IEnumerable<Mote> motes, string clip = End) => rig.Once(clip, seconds, Add(clip, motes));

    private Action<ClipBuilder> Add(string clip, IEnumerable<Mote> motes)
    {
        List<(string Part, Mote Mote)> parts = [.. motes.Select((mote, i) => ($"{clip}{i}", mote))];
        parts.ForEach(it => rig.Part(it.Part, it.Mote.Sprite, alpha: 0));
        return tracks => parts.ForEach(it => it.Mote.Animate(tracks, it.Part));
    }
}
