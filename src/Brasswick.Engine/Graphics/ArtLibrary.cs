/*
 * Reads the atlas indexes of a content folder into lookups by name. Of hands out one library per
 * folder path, filled on first use. FindRig builds a rig when it is first asked for, after all
 * indexes are read, so its base may come from another atlas.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Brasswick.Engine.Graphics;

/// <summary>The indexes of all atlases in a content folder. Nothing in it changes, so games running side by side share it.</summary>
internal sealed class ArtLibrary
{
    private static readonly ConcurrentDictionary<string, Lazy<ArtLibrary>> Loaded = [];

    private readonly Dictionary<string, RigData> rigData = [];
    private readonly ConcurrentDictionary<string, Rig> rigs = [];

    private ArtLibrary(string contentFolder)
    {
        string folder = Path.Combine(contentFolder, AtlasData.Folder);
        foreach (string index in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : [])
        {
            AtlasData atlas = JsonSerializer.Deserialize(File.ReadAllBytes(index), AtlasJson.Default.AtlasData)
                ?? throw new InvalidDataException($"{index} is not an atlas.");
            Dictionary<string, Page> pages = atlas.Pages.ToDictionary(page => page.Name, page => new Page(page));
            // Page names are looked up within this atlas only, but a sprite name that recurs in a
            // later index replaces the earlier one.
            atlas.Sprites.ForEach(sprite => Sprites[sprite.Name] = new Sprite(sprite, pages[sprite.Page]));
            atlas.Rigs.ForEach(rig => rigData[rig.Name] = rig);
            atlas.Skins.ForEach(skin => Skins[skin.Name] = skin);
        }
    }

    public Dictionary<string, Sprite> Sprites { get; } = [];

    public Dictionary<string, SkinData> Skins { get; } = [];

    /// <summary>
    /// Racing callers may each make a Lazy, but only the stored one is evaluated, so the folder is
    /// read once.
    /// </summary>
    public static ArtLibrary Of(string contentFolder) =>
        Loaded.GetOrAdd(contentFolder, static folder => new Lazy<ArtLibrary>(() => new ArtLibrary(folder))).Value;

    public Rig? FindRig(string name) => rigData.TryGetValue(name, out RigData? data)
        ? rigs.GetOrAdd(name, _ => new Rig(data, baseName => rigData[baseName]))
        : null;
}
