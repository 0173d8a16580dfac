/*
 * Reads the atlas indexes back from the output folder and gathers their names into lookups for the
 * checks.
 */
using System.Text.Json;
using Brasswick.Engine.Figures;
using Brasswick.Engine.Graphics;

namespace Brasswick.ContentBuild.Pipeline;

/// <summary>What the stages made, for the checks to look names up in.</summary>
internal sealed class BuiltContent
{
    private readonly Dictionary<string, RigData> rigs;

    public BuiltContent(string folder)
    {
        Folder = folder;
        string atlasFolder = Path.Combine(folder, AtlasData.Folder);
        // Without an atlas folder the lookups are simply empty.
        string[] indexes = Directory.Exists(atlasFolder) ? Directory.GetFiles(atlasFolder, "*.json") : [];
        Atlases = [.. indexes.Select(file => JsonSerializer.Deserialize(File.ReadAllBytes(file), AtlasJson.Default.AtlasData)!)];
        Sprites = [.. Atlases.SelectMany(atlas => atlas.Sprites).Select(sprite => sprite.Name)];
        Skins = [.. Atlases.SelectMany(atlas => atlas.Skins).Select(skin => skin.Name)];
        // Keeps the first rig of each name, as ToDictionary would throw on a repeat. Repeats
        // remain in Atlases, where AtlasCheck reports them.
        rigs = Atlases.SelectMany(atlas => atlas.Rigs).DistinctBy(rig => rig.Name).ToDictionary(rig => rig.Name);
    }

    public string Folder { get; }

    public IReadOnlyList<AtlasData> Atlases { get; }

    public HashSet<string> Sprites { get; }

    public HashSet<string> Skins { get; }

    /// <summary>
    /// An unknown name gives null, but a base rig that is looked up must exist.
    /// </summary>
    public Rig? FindRig(string name) => rigs.TryGetValue(name, out RigData? data) ? new Rig(data, other => rigs[other]) : null;
}
