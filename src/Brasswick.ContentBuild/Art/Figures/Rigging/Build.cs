namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>A body's proportions, as factors of a human's.</summary>
/// <param name="Girth">Widens the picture of the trunk.</param>
/// <param name="Shoulders">Sets arms and legs further apart.</param>
internal sealed record Build(
    string Name, float Scale = 1, float Girth = 1, float Shoulders = 1, float Head = 1, float Legs = 1)
{
    public static readonly Build Average = new("average");
    public static readonly Build Broad = new("broad", Scale: 1.05f, Girth: 1.2f, Shoulders: 1.25f, Legs: 0.95f);
    public static readonly Build Slight = new("slight", Girth: 0.88f, Shoulders: 0.9f, Head: 0.95f, Legs: 1.15f);
    public static readonly Build Runt = new("runt", Scale: 0.85f, Girth: 0.92f, Head: 1.05f, Legs: 0.72f);

    /// <summary>For bosses, whose trunks are drawn at their true width.</summary>
    public static readonly Build Hulk = new("hulk", Scale: 1.55f, Shoulders: 2, Head: 0.82f, Legs: 0.9f);
}
