/*
 * Raises the tank on a trestle above a stone base, each part standing on the spot returned by the
 * last, and then adds a small basin that the tank's pipe feeds.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Utilities;

/// <summary>The water tower: a blue tank on stilts.</summary>
internal sealed class WaterTower() : Model("water_tower", cells: 1, looks: 1)
{
    protected override void Build(Site site, int look)
    {
        site.Yard(Lawn);
        Spot foot = site.Box((22, 20, 0), (56, 56, 5), Stone).Top;
        // As tall as the trestle, so the pipe meets the deck; it comes first to stay behind the
        // legs.
        site.Rod(Palette.Copper, 8, foot, foot.Raised(66));
        Spot deck = site.Cylinder(site.Trestle(foot, 23, 17, 66, Palette.Wood), 34, 4, Planks);
        Spot top = site.Cylinder(deck, 29, 42, Plumbing.Enamel);
        site.Hoop(deck.Raised(2), 29.5f, Gold);
        site.Tangent(deck, 29, 55).Paint(0, 19, Plumbing.Drop, scale: 0.75f);
        site.Finial(site.Cone(top, 34, 32, Tin.In(Copper.Color)).Raised(-2));
        Spot basin = site.Basin((36, 82, 0), 13, 5);
        site.Gush(basin.Raised(20), 20);
        // Ends above the basin's middle, 2 higher than the spout.
        site.Pipe(6, deck + (-14, 24, 8), deck + (-14, 34, 8), basin.Raised(22));
        site.Bush((86, 66, 0), 12, Aether);
    }
}
