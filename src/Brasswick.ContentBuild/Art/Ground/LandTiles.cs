/*
 * Registers the grass, meadow, forest and sand tiles. Declare hands each painter to Family, which
 * wraps it in one drawing per variant, counted from 1. A painter first colours the whole cell from
 * a function of the spot, then scatters growth on top. Turf is the shared base, also used by the
 * shore tiles; painters add 10, 20 or 30 to the variant so that their noise differs.
 */
using static Brasswick.ContentBuild.Art.Kit.Palette;

namespace Brasswick.ContentBuild.Art.Ground;

/// <summary>The dry tiles. All share one turf along their edges, so any may lie beside any other.</summary>
internal sealed class LandTiles : IArtSet
{
    public const float Density = 0.6f;

    private static readonly SKColor SunnyTurf = Hex(0x93bf55);
    private static readonly SKColor LushTurf = Hex(0x68a349);
    private static readonly SKColor Moss = Hex(0x568f45);
    private static readonly SKColor[] Petals = [Cream, Hex(0xffdf5e), Hex(0xf5b5cf), Hex(0xbcc4ff)];

    public void Declare(ArtBook book)
    {
        Family(book, "grass", 8, Lawn);
        book.Alias("Tiles/map_tile_ground_1", "Tiles/grass_1");
        // The count follows Petals, because Meadow picks its colour with variant - 1.
        Family(book, "meadow", Petals.Length, Meadow);
        Family(book, "forest", 4, ForestFloor);
        Family(book, "sand", 2, BarePatch);
    }

    public static SKColor Turf(Vector2 spot, int variant)
    {
        // Only the Inland terms depend on the variant, and they fade to nothing at the edges,
        // where all variants therefore agree. The weights add up to 0.9, so light stays within
        // -0.9 and 0.9; 0.3 mixes in 30% SunnyTurf, -0.3 the same share of LushTurf.
        float light = Noise.Inland(spot, 3, variant) * 0.42f + Noise.Inland(spot, 7, variant) * 0.22f
            + Noise.Hills(spot, 13) * 0.1f + Noise.Hills(spot, 37) * 0.16f;
        return Grass.Mix(light > 0 ? SunnyTurf : LushTurf, Math.Abs(light));
    }

    private static void Family(ArtBook book, string name, int count, Action<Pen, int> draw)
    {
        foreach (int variant in Enumerable.Range(1, count))
            Cell.Tile(book, $"Tiles/{name}_{variant}", pen => draw(pen, variant)).AtDensity(Density);
    }

    private static void Sward(Pen pen, Func<Vector2, SKColor> colorAt)
    {
        Cell.Paint(pen, colorAt);
        Cell.Scatter(pen, 46, 0.01f, Growth.Blade);
    }

    private static void Lawn(Pen pen, int variant)
    {
        Sward(pen, spot => Turf(spot, variant));
        // Variants 4 and 8 get no tufts, the others one to three.
        Cell.Scatter(pen, variant % 4, 0.14f, Growth.Tuft);
        if (variant is 4 or 5)
            Cell.Scatter(pen, 1, 0.18f, Growth.Clover);
    }

    private static void Meadow(Pen pen, int variant)
    {
        Sward(pen, spot => Turf(spot, variant + 10));
        Cell.Scatter(pen, 3, 0.14f, Growth.Tuft);
        Cell.Scatter(pen, 20, 0.12f, _ => Growth.Flower(pen, Petals[variant - 1]), spot =>
            Noise.Hills(spot, 3, variant) > 0);
        Cell.Scatter(pen, 2, 0.12f, _ => Growth.Flower(pen, Cream));
    }

    private static void ForestFloor(Pen pen, int variant)
    {
        Sward(pen, spot => Turf(spot, variant + 20).Mix(Moss, Noise.Step(0, 0.7f, Noise.Inland(spot, 5, variant)) * 0.5f));
        Cell.Scatter(pen, 9, 0.08f, Growth.Leaf);
        Cell.Scatter(pen, 3, 0.14f, Growth.Tuft);
        Cell.Scatter(pen, 1 + variant % 2, 0.22f, Growth.Fern);
        // Integer division makes this 0 for variants 1 to 3 and 2 for variant 4.
        Cell.Scatter(pen, variant / 4 * 2, 0.25f, Growth.Toadstool);
    }

    /// <summary>Worn ground in broken patches of earth, so that it reads as a trodden spot rather than a tile laid on the grass.</summary>
    private static void BarePatch(Pen pen, int variant)
    {
        // The first factor falls from 1 at distance 0.14 to 0 at 0.36, and the second breaks the
        // patch up. On an edge the distance is at least 0.5 and the wobble at most 0.06, so the
        // edge stays pure turf.
        float Bareness(Vector2 spot) => Noise.Step(0.36f, 0.14f,
                Vector2.Distance(spot, Cell.Middle) + Noise.Inland(spot, 4, variant) * 0.22f + Noise.Hills(spot, 25) * 0.06f)
            * Noise.Step(-0.35f, 0.25f, Noise.Hills(spot, 7, variant + 40));

        Cell.Paint(pen, spot => Turf(spot, variant + 30).Mix(SeaTiles.Sand(spot).Mix(Soil, 0.5f), Bareness(spot) * 0.7f));
        Cell.Scatter(pen, 46, 0.01f, Growth.Blade, spot => Bareness(spot) < 0.5f);
        Cell.Scatter(pen, 4, 0.28f, Growth.Pebble);
        Cell.Scatter(pen, 2, 0.16f, Growth.Tuft);
    }
}
