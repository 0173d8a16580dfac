/*
 * Registers the shore, shelf, deep and open water tiles. Height turns four corner digits into a
 * smooth ground height from 0 to 1, and the colour of every spot follows from it. Shore pieces
 * pass it to Shore, which chooses between turf, bank, sand and water; water pieces pass it to Sea,
 * which blends deep into shallow. Growth is then scattered by the same height, so it lands in the
 * right zone. Sand also serves the bare patches on land.
 */
using static Brasswick.ContentBuild.Art.Kit.Palette;

namespace Brasswick.ContentBuild.Art.Ground;

/// <summary>
/// The beach and the sea. A shore or shelf piece is named by its top, right, bottom and left corner, 1 where the
/// ground is high; it is painted by the height between them, on which neighbours agree along their common edge.
/// </summary>
internal sealed class SeaTiles : IArtSet
{
    private const float TurfLine = 0.8f;
    private const float Waterline = 0.42f;
    private const float OpenWaterDensity = 0.4f;

    private static readonly SKColor DrySand = Hex(0xecd59c);
    private static readonly SKColor WetSand = Hex(0xcbb07c);
    private static readonly SKColor Lagoon = Hex(0x84d6c8);
    private static readonly SKColor Shallows = Hex(0x45aac6);
    private static readonly SKColor Deep = Hex(0x2b7fae);
    private static readonly string[] StraightShores = ["1100", "0110", "0011", "1001"];

    public void Declare(ArtBook book)
    {
        // Counting from 1 leaves out 0000, which has no high corner. 5 becomes 0101: right and
        // left high, top and bottom low.
        foreach (string corners in Enumerable.Range(1, 15).Select(bits => $"{bits:b4}"))
        {
            DeclareShore(book, $"shore_{corners}", corners, 1);
            DeclareWater(book, $"shelf_{corners}", spot => Height(corners, spot, 0));
        }

        foreach (string corners in StraightShores)
        {
            DeclareShore(book, $"shore_{corners}_2", corners, 2);
            DeclareShore(book, $"shore_{corners}_3", corners, 3);
        }

        // deep_1 has no wavelets and deep_4 has three.
        for (int variant = 1; variant <= 4; variant++)
            DeclareWater(book, $"deep_{variant}", _ => 0, wavelets: variant - 1);
        for (int variant = 1; variant <= 2; variant++)
            DeclareWater(book, $"water_{variant}", _ => 1, wavelets: variant);
    }

    /// <summary>
    /// Noise peaks at 1, where Step gives 0.74, so at most 37% of the wet colour is mixed in; below
    /// 0.2 the sand stays dry.
    /// </summary>
    public static SKColor Sand(Vector2 spot) => DrySand.Mix(WetSand, Noise.Step(0.2f, 1.4f, Noise.Hills(spot, 45)) * 0.5f);

    private static void DeclareWater(ArtBook book, string name, Func<Vector2, float> height, int wavelets = 1) =>
        Cell.Tile(book, $"Tiles/{name}", pen =>
        {
            Cell.Paint(pen, spot => Sea(spot, height(spot)));
            Cell.Scatter(pen, wavelets, 0.17f, Growth.Wavelet);
        }).AtDensity(OpenWaterDensity);

    private static void DeclareShore(ArtBook book, string name, string corners, int variant) =>
        Cell.Tile(book, $"Tiles/{name}", pen =>
        {
            float At(Vector2 spot) => Height(corners, spot, variant);

            // The turf stands a little above the sand: its bank shows wherever there is turf just up the screen.
            Cell.Paint(pen, spot => Shore(spot, At(spot), At(spot + new Vector2(0.045f, -0.045f))));
            // The turf's rim wanders by up to 0.022, so a margin of 0.04 keeps blades off the
            // bank.
            Cell.Scatter(pen, 46, 0.01f, Growth.Blade, spot => At(spot) > TurfLine + 0.04f);
            Cell.Scatter(pen, 14, 0.12f, Growth.Tuft, spot => At(spot) is > TurfLine and < TurfLine + 0.1f);
            Cell.Scatter(pen, 5 * variant, 0.1f, Growth.Pebble, spot =>
                At(spot) is > Waterline + 0.1f and < TurfLine - 0.1f);
            if (variant == 3)
                Cell.Scatter(pen, 4, 0.15f, Growth.Starfish, spot => At(spot) is > Waterline + 0.1f and < TurfLine - 0.12f);
        }).AtDensity(LandTiles.Density);

    private static float Height(string corners, Vector2 spot, int variant)
    {
        (float x, float y) = (Noise.Step(0, 1, spot.X), Noise.Step(0, 1, spot.Y));
        float Corner(int index) => corners[index] - '0';
        // The left corner lies at (0, 0), top at (1, 0), right at (1, 1) and bottom at (0, 1). For
        // 1100 the result depends on x alone, and the line after next turns it back into spot.X.
        float eased = float.Lerp(float.Lerp(Corner(3), Corner(0), x), float.Lerp(Corner(2), Corner(1), x), y);

        // Easing rounds the coast's bends; undoing it afterwards gives the beach an even slope again.
        float height = 0.5f - MathF.Sin(MathF.Asin(Math.Clamp(1 - 2 * eased, -1, 1)) / 3);
        // The factor 4 * height * (1 - height) below is 1 halfway up and 0 at both ends, so flat
        // ground stays flat and the result stays within 0 and 1. On an edge only the Hills term is
        // left, which is the same for all variants.
        float wobble = Noise.Inland(spot, 2, variant) * 0.11f + Noise.Hills(spot, 5) * 0.025f;
        return height + wobble * 4 * height * (1 - height);
    }

    private static SKColor Shore(Vector2 spot, float height, float heightBehind)
    {
        float fringe = TurfLine + Noise.Hills(spot, 19) * 0.022f;
        // The tests run from high to low ground, and each relies on those before it having
        // returned.
        if (height > fringe)
            return LandTiles.Turf(spot, 0).Lit(Noise.Step(fringe + 0.05f, fringe, height) * 0.14f);
        if (heightBehind > fringe)
            return Soil.Lit(0.12f + Noise.Hills(spot, 31) * 0.1f).Shaded(Noise.Step(fringe - 0.04f, fringe, height) * 0.3f);

        float surf = Waterline + Noise.Hills(spot, 9) * 0.016f;
        if (height > surf)
        {
            return Sand(spot).Mix(WetSand, Noise.Step(surf + 0.11f, surf + 0.06f, height) * 0.8f)
                .Shaded(Noise.Step(fringe - 0.04f, fringe, Math.Max(height, heightBehind)) * 0.16f);
        }

        // The first term is the foam at the waterline, the second a broken line of surf 0.15
        // lower. They do not overlap, and the cap of 0.92 below lets some water show through.
        float foam = Noise.Step(surf - 0.05f, surf - 0.03f, height + Noise.Hills(spot, 21) * 0.014f)
            + Noise.Band(surf - 0.15f, 0.022f, height) * Noise.Step(-0.4f, 0.3f, Noise.Hills(spot, 6, 4)) * 0.7f;
        // Where the height reaches 0 this is plain Sea at height 1, the same as the water tiles.
        return Sea(spot, 1).Mix(Lagoon, Noise.Step(0, Waterline, height)).Mix(SKColors.White, Math.Min(foam, 0.92f));
    }

    private static SKColor Sea(Vector2 spot, float height)
    {
        Vector2 swaying = spot + new Vector2(Noise.Hills(spot, 9, 1), Noise.Hills(spot, 9, 2)) * 0.03f;
        // Light gathers along the joints of a swaying stone pattern and fades with depth, to
        // nothing at height 0.
        float caustics = Noise.Step(0.14f, 0, Noise.Stones(swaying, 4, 0.9f).ToJoint) * height;
        return Deep.Mix(Shallows, Noise.Step(0, 1, height)).Lit(caustics * 0.09f);
    }
}
