/*
 * Builds one atlas: its pages as PNG files and a JSON index of sprites, rigs and skins. All finds
 * the atlases, Declare gathers one atlas's art sets and SVG files into an ArtBook, and Build packs
 * the book's drawings, saves the pages and writes the index.
 */
using System.Text.Json;
using Brasswick.Engine.Graphics;

namespace Brasswick.ContentBuild.Pipeline;

/// <summary>Bakes the art sets in Art/<paramref name="name"/> and the drawings in content/art/<paramref name="name"/>.</summary>
internal sealed class AtlasStage(string name) : IContentStage
{
    private const string SetNamespace = "Brasswick.ContentBuild.Art.";
    private const string SvgRoot = "content/art";

    public string Name => name;

    public IEnumerable<string> Sources =>
    [
        // Atlases borrow each other's drawing code.
        $"{Repository.Code}/Art",
        $"{Repository.Code}/Pipeline",
        "src/Brasswick.Engine/Graphics/AtlasData.cs",
        "src/Brasswick.Engine/Figures/RigData.cs",
        "src/Brasswick.Engine/Animation/Ease.cs",
        SvgFolder,
    ];

    private string SvgFolder => $"{SvgRoot}/{name}";

    /// <summary>
    /// Atlas names come from the art sets' namespaces and from the first folder below content/art.
    /// Union drops repeats, so an atlas with both kinds of source gets a single stage.
    /// </summary>
    public static IEnumerable<AtlasStage> All(Repository repository) => ContentBuilder.Discover<IArtSet>()
        .Select(AtlasOf)
        .Union(repository.Files(SvgRoot, "*.svg").Select(file => file[(SvgRoot.Length + 1)..].Split('/')[0]))
        .Select(atlas => new AtlasStage(atlas));

    public ArtBook Declare(Repository repository)
    {
        var book = new ArtBook();
        foreach (IArtSet set in ContentBuilder.Discover<IArtSet>().Where(set => AtlasOf(set) == name))
            set.Declare(book);
        // A sprite is named by its path inside the atlas folder without the extension, so
        // icons/axe.svg becomes icons/axe.
        foreach (string file in repository.Files(SvgFolder, "*.svg"))
            book.Svg(Path.ChangeExtension(file[(SvgFolder.Length + 1)..], null), repository.PathOf(file));
        return book;
    }

    public void Build(Repository repository, string output)
    {
        ArtBook book = Declare(repository);
        List<AtlasPage> pages = AtlasPage.Pack(name, book.Drawings);
        Parallel.ForEach(pages, page => page.Save(output));

        List<SpriteData> sprites = [.. pages.SelectMany(page => page.Sprites)];
        // An alias copies the target's entry under another name. Both point at the same texels, so
        // it adds nothing to the pages.
        foreach ((string alias, string target) in book.Aliases)
        {
            SpriteData sprite = sprites.Find(sprite => sprite.Name == target)
                ?? throw new ContentException($"{Repository.Code}/Art/{name}", 1, $"{alias} stands for {target}, which this atlas lacks.");
            sprites.Add(sprite with { Name = alias });
        }

        var index = new AtlasData([.. pages.Select(page => page.Data)], sprites, book.Rigs, book.Skins);
        string folder = Directory.CreateDirectory(Path.Combine(output, AtlasData.Folder)).FullName;
        File.WriteAllBytes(Path.Combine(folder, $"{name}.json"), JsonSerializer.SerializeToUtf8Bytes(index, AtlasJson.Default.AtlasData));
    }

    /// <summary>
    /// Takes the namespace segment after the common prefix: Brasswick.ContentBuild.Art.Battle gives
    /// Battle. An art set must therefore live in a namespace below that prefix.
    /// </summary>
    private static string AtlasOf(IArtSet set) => set.GetType().Namespace![SetNamespace.Length..].Split('.')[0];
}
