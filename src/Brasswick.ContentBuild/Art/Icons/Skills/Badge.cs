/*
 * Builds the tile behind a skill scene: flat enamel, then rays, glow and the scene inside the
 * window, then the brass rim over their edges.
 */
using static Brasswick.ContentBuild.Art.Icons.Paints;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Icons;

/// <summary>The brass-rimmed enamel tile that tells a skill from a thing.</summary>
internal static class Badge
{
    /// <summary>
    /// A wedge is 20 wide at 76 out, about 15 degrees, so twelve leave gaps as wide as themselves.
    /// </summary>
    private const int Rays = 12;

    public static Motif Of(SKColor enamel, Motif scene) => b => b.Flat(Window, enamel.Dark(0.25f))
        .Within(Window, b => b.Ring(Rays, b => b.Fill("M0 0L-10-76H10Z", enamel.Lit(0.1f)))
            .Glow(0, 0, 58, enamel.Lit(0.55f)).With(scene))
        .Metal(Box(-54, -54, 108, 108, 20).Minus(Window), Brass);

    /// <summary>
    /// Spans -48 to 48 against the plate's -54 to 54, which leaves a rim 6 wide.
    /// </summary>
    private static SKPath Window => Box(-48, -48, 96, 96, 15);
}
