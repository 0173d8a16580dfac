namespace Brasswick.ContentBuild.Art.Town.Iso;

/// <summary>A kind of building with all its looks. Each becomes a rig and a catalogue picture.</summary>
/// <param name="cells">The footprint: 1, 2 (long toward the upper right) or 4 cells.</param>
/// <param name="clips">The rig's clips, the idle loop first; just "idle" when there are none.</param>
internal abstract class Model(string name, int cells, int looks, params string[] clips) : IArtSet
{
    protected static readonly string[] IdleAndWorking = ["idle", "working"];

    protected string Name => name;

    public virtual void Declare(ArtBook book)
    {
        for (int look = 1; look <= looks; look++)
        {
            var site = new Site(Site.Cell * (cells == 4 ? 2 : 1), Site.Cell * (cells == 1 ? 1 : 2));
            Build(site, look);
            site.Declare(book, $"{name}_{look}", clips.Length > 0 ? clips : ["idle"]);
        }
    }

    /// <summary>The clips of a producer: at rest, then at work on each of its products, given as words.</summary>
    protected static string[] Working(string prefix, string products, string rest = "normal") =>
        [prefix + rest, .. products.Split(' ').Select(product => $"{prefix}{product}_working")];

    /// <summary>Puts one look together. Looks count from 1.</summary>
    protected abstract void Build(Site site, int look);
}
