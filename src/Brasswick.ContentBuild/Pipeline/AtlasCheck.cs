/*
 * Looks through the built atlases for names declared twice, pictures that nothing draws, and pages
 * that together exceed the texture budget. Mistakes yields plain messages, and Check turns them
 * into problems that all point at the art folder, since the built data holds no source lines.
 */
using Brasswick.Engine.Figures;
using Brasswick.Engine.Graphics;

namespace Brasswick.ContentBuild.Pipeline;

/// <summary>Names are unique across atlases, rigs and skins name only what exists, and the pages fit the memory budget.</summary>
internal sealed class AtlasCheck : IContentCheck
{
    private const long TextureBudget = 205_000_000;
    private const int BytesPerTexel = 4;

    /// <summary>
    /// Distinct matters because a rig may show one missing sprite in several frames or parts, which
    /// would repeat the same message.
    /// </summary>
    public IEnumerable<ContentProblem> Check(Repository repository, BuiltContent built) =>
        Mistakes(built).Distinct().Select(message => new ContentProblem($"{Repository.Code}/Art", 1, message));

    private static IEnumerable<string> Mistakes(BuiltContent built)
    {
        List<RigData> rigs = [.. built.Atlases.SelectMany(atlas => atlas.Rigs)];
        List<SkinData> skins = [.. built.Atlases.SelectMany(atlas => atlas.Skins)];
        // The kind is part of the key, so a sprite and a rig may share a name, but two sprites may
        // not. Aliases count too, as they are stored as sprites.
        IEnumerable<string> names = built.Atlases.SelectMany(atlas => atlas.Sprites).Select(sprite => $"Sprite {sprite.Name}")
            .Concat(rigs.Select(rig => $"Rig {rig.Name}"))
            .Concat(skins.Select(skin => $"Skin {skin.Name}"));
        foreach ((string name, _) in names.CountBy(name => name).Where(entry => entry.Value > 1))
            yield return $"{name} is declared more than once.";

        foreach (RigData data in rigs)
        {
            // Asks for the resolved rig, because a variant is declared without parts of its own.
            // The result is not null: the lookup is filled from these same atlases.
            foreach (RigPart part in built.FindRig(data.Name)!.Parts)
            {
                foreach (string sprite in (part.Frames ?? []).Append(part.Sprite).OfType<string>().Where(IsMissing))
                    yield return $"Rig {data.Name} shows {sprite}, which nothing draws.";
            }
        }

        foreach (SkinData skin in skins)
        {
            foreach (string sprite in skin.Sprites.Values.Where(IsMissing))
                yield return $"Skin {skin.Name} shows {sprite}, which nothing draws.";
        }

        long bytes = built.Atlases.SelectMany(atlas => atlas.Pages).Sum(TextureBytes);
        if (bytes > TextureBudget)
            yield return $"The atlases need {bytes / 1_000_000} MB of texture memory; the budget is {TextureBudget / 1_000_000} MB.";

        // An empty name clears a part.
        bool IsMissing(string sprite) => sprite.Length > 0 && !built.Sprites.Contains(sprite);
    }

    /// <summary>
    /// Adds up every mipmap level, each a quarter of the one before: a page of 1024 by 1024 takes
    /// 4,194,304 bytes, then 1,048,576, and so on.
    /// </summary>
    private static long TextureBytes(PageData page) => Enumerable.Range(0, AtlasData.Levels)
        .Sum(level => (long)(page.Width >> level) * (page.Height >> level) * BytesPerTexel);
}
