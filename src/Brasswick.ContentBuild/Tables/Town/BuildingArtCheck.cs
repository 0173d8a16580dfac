/*
 * Compares the buildings and products sheets with the rigs and sprites of the finished build.
 * Check opens its own workbook from the repository, sends each look of each building through
 * CheckLook, and then looks for the separate product rigs of the kinds in FieldRigs. What it finds
 * is returned as the workbook's problems.
 */
namespace Brasswick.ContentBuild.Tables;

/// <summary>Every look of every building has a rig and a picture, and every product something that shows it being made.</summary>
internal sealed class BuildingArtCheck : IContentCheck
{
    /// <summary>The buildings whose products are rigs of their own, not clips.</summary>
    private static readonly Dictionary<string, string> FieldRigs = new()
    {
        ["farm"] = "crop",
        ["sawmill"] = "wood",
        ["ranch"] = "animal",
    };

    public IEnumerable<ContentProblem> Check(Repository repository, BuiltContent built)
    {
        var book = new Workbook(repository);
        book["buildings"].ForEach(kind =>
        {
            int products = book["products"].Count(product => product["building"] == kind.Key);
            // Each entry in looks starts a further look, so two entries mean looks 1 to 3, as
            // BuildingKind.Look numbers them.
            for (int look = 1; look <= kind.Words("looks").Length + 1; look++)
                CheckLook(built, kind, $"{kind.Key}_{look}", products);
            // This leaves only the lambda, so the next building is still checked.
            if (!FieldRigs.TryGetValue(kind.Key, out string? prefix))
                return;

            // Rigs count from 0: a farm with three products needs crop_0 to crop_2.
            foreach (string rig in Enumerable.Range(0, products).Select(index => $"Building/{prefix}_{index}"))
                kind.Require(built.FindRig(rig) is not null, $"Nothing draws {rig}.");
        });
        return book.Problems;
    }

    private static void CheckLook(BuiltContent built, Row kind, string model, int products)
    {
        // A missing rig has to throw, because the clip count below depends on it.
        int clips = built.FindRig($"Building/{model}")?.Clips.Count ?? throw kind.Mistake($"Nothing draws Building/{model}.");
        kind.Require(built.Sprites.Contains($"UI/building/{model}"), $"Nothing draws UI/building/{model}.");
        if (kind["category"] is "producer" or "factory" && !FieldRigs.ContainsKey(kind.Key))
            kind.Require(clips > products, $"Building/{model} needs a clip at rest and one for each of {products} products.");
    }
}
