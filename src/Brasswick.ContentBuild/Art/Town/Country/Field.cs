using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Country;

/// <summary>
/// The open ground that farm, ranch and sawmill all leave in the same place, for the rigs of what grows there.
/// </summary>
internal static class Field
{
    public const float Left = 76;
    public const float Far = 82;
    public const float Width = 112;
    public const float Depth = 90;

    private static readonly Site Plot = new(2 * Site.Cell, 2 * Site.Cell);

    /// <summary>A place on the field, by fractions of its two sides.</summary>
    public static Spot At(float across, float down) => (Left + across * Width, Far + down * Depth, 0);

    /// <summary>Evenly spaced places, the farthest first.</summary>
    public static IEnumerable<Spot> Grid(int columns, int rows) => Enumerable.Range(0, columns * rows)
        .Select(i => At((i % columns + 0.5f) / columns, (i / columns + 0.5f) / rows))
        .OrderBy(at => at.X + at.Y);

    public static Vector2 InRig(Spot at) => Plot.InRig(at);

    public static void Cover(Site site, Material material) => site.Patch(Left, Far, Width, Depth, material);

    /// <summary>The soft shadow under a plant, a beast or a worker.</summary>
    public static void Shadow(Pen pen, float radius) =>
        pen.Fill(Shapes.Oval(radius * 0.2f, 0, radius, radius * 0.38f), Palette.Shadow.Faded(0.25f), blur: 1);
}
