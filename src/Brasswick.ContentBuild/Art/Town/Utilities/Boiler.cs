/*
 * Stacks a copper tank on a brick firebox, with the chimney laid down first so that it stays
 * behind them, and adds the pipes and valve last, over the finished body.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Utilities;

/// <summary>The boiler: a copper kettle on a firebox, with a gauge and a stack.</summary>
internal sealed class Boiler() : Model("boiler", cells: 1, looks: 1)
{
    protected override void Build(Site site, int look)
    {
        site.Yard(Paving);
        site.Steam(site.Stack((78, 20, 0), 10, 104, Iron), 0.9f);
        Block firebox = site.Box((18, 26, 0), (56, 56, 28), Brick).Quoins(Stone.Color);
        firebox.Left.Arch(28, 2, 22, 19, fiery: true);
        firebox.Right.Gear(28, 14, 11, always: true);
        site.Glow(firebox.Left.At(28, 9), 30);
        Spot foot = firebox.Cornice(Palette.Iron.Lit(), 2).Top;
        Spot top = site.Tank(foot, 26, 38, Copper);
        site.Tangent(foot, 26, 68).Gauge(0, 20, 12);
        site.Pipe(6, top, top.Raised(10), top + (28, -28, 10));
        // The foot lies over the box's middle at (46, 54), so the second point is at (88, 48) and
        // the pipe drops straight down. The valve sits 4 in front of it.
        site.Pipe(6, foot + (25, -6, 20), foot + (42, -6, 20), (88, 48, 0));
        Face.Right(site, (92, 48, 28)).Paint(0, 0, Plumbing.Valve);
        site.Heap((84, 86, 0), 16, Palette.Iron);
    }
}
