/*
 * Declares a small set of sprites under fixed names, so that a rig can refer to them without
 * drawing them again. Declare registers each one with a drawing routine, and takes the flag names
 * from FlagFrames, the same method that callers use, so the two sides agree. Gears and flags are
 * drawn around their own origin and moved into the sprite's box by Declare.
 */
namespace Brasswick.ContentBuild.Art.Town.Iso;

/// <summary>The small sprites that every building's rig shares: steam, gears, flags and glows.</summary>
internal sealed class MovingParts : IArtSet
{
    public const string Steam = "Building/parts/steam";
    public const string Smoke = "Building/parts/smoke";
    public const string BrassGear = "Building/parts/brass_gear";
    public const string SteelGear = "Building/parts/steel_gear";
    public const string FireGlow = "Building/parts/fire_glow";
    public const string AetherGlow = "Building/parts/aether_glow";
    /// <summary>
    /// The 76-unit sprite is centred on 38, which leaves 4 units around the gear; a larger radius
    /// needs a larger sprite.
    /// </summary>
    public const float GearRadius = 34;
    public const float GlowRadius = 40;

    /// <summary>
    /// The position in this array becomes part of the sprite names, so reordering it renames the
    /// flags.
    /// </summary>
    public static readonly SKColor[] FlagColors = [Materials.Red, Materials.Blue, Materials.Gold];

    private const int FlagPoses = 6;

    /// <summary>
    /// The colour must be one of FlagColors, as others get index -1 and a name that is never
    /// declared. Blue gives flag_1_0 to flag_1_5.
    /// </summary>
    public static string[] FlagFrames(SKColor color) =>
        [.. Enumerable.Range(0, FlagPoses)
            .Select(pose => $"Building/parts/flag_{Array.IndexOf(FlagColors, color)}_{pose}")];

    public static void DrawGear(Pen pen, bool steel)
    {
        SKColor metal = steel ? Palette.Steel : Palette.Hex(0xe8b243);
        pen.Flat(Shapes.Gear(0, 0, GearRadius, 10, 0.2f), metal);
        pen.Stroke(Shapes.Circle(0, 0, 23), metal.Lit(0.45f), 2);
        pen.Flat(Shapes.Circle(0, 0, 19), metal.Shaded(0.68f));
        // Five spokes, 72 degrees apart, cross the dark recess; the hub comes last to cover their
        // inner ends.
        for (int spoke = 0; spoke < 5; spoke++)
            pen.Stroke(Shapes.Polyline(default, Shapes.Around(0, 0, 19, spoke * 72)), metal, 6);
        pen.Flat(Shapes.Circle(0, 0, 7), metal.Lit(0.35f));
    }

    public void Declare(ArtBook book)
    {
        book.Sprite(Steam, 72, 64, pen => DrawPuff(pen, SKColors.White, Palette.Hex(0xd9dcef)));
        book.Sprite(Smoke, 72, 64, pen => DrawPuff(pen, Palette.Hex(0x9b93a0), Palette.Hex(0x6b647a)));
        book.Sprite(BrassGear, 76, 76, pen => pen.At(38, 38, () => DrawGear(pen, steel: false)));
        book.Sprite(SteelGear, 76, 76, pen => pen.At(38, 38, () => DrawGear(pen, steel: true)));
        book.Sprite(FireGlow, 80, 80, pen => pen.Glow(40, 40, GlowRadius, Palette.Hex(0xffb648).Faded(0.85f)));
        book.Sprite(AetherGlow, 80, 80, pen => pen.Glow(40, 40, GlowRadius, Materials.Aether.Lit(0.4f).Faded(0.9f)));
        foreach (SKColor color in FlagColors)
        {
            // The pivot matches the drawing origin, so the flag hangs from the top of its hoist.
            foreach ((int pose, string name) in FlagFrames(color).Index())
                book.Sprite(name, 48, 36, pen => pen.At(3, 7, () => DrawFlag(pen, color, pose))).PivotAt(3, 7);
        }
    }

    private static void DrawPuff(Pen pen, SKColor light, SKColor shade)
    {
        SKPath cloud = Shapes.Circle(34, 26, 17).Plus(Shapes.Circle(20, 37, 13)).Plus(Shapes.Circle(50, 34, 14))
            .Plus(Shapes.Circle(35, 42, 14));
        pen.Fill(cloud, shade, blur: 0.8f);
        // The light copy is shifted up and left but kept inside the cloud, which leaves a shaded
        // rim at the lower right.
        pen.Inside(cloud, () => pen.Fill(cloud.Moved(-4, -5), light, blur: 1.5f));
    }

    private static void DrawFlag(Pen pen, SKColor color, int pose)
    {
        const int Length = 10;
        SKPoint[] top = [.. Enumerable.Range(0, Length + 1).Select(i => Along(i, i * 0.35f))];
        SKPoint[] bottom = [.. Enumerable.Range(0, Length + 1).Select(i => Along(i, 19 - i * 0.35f))];
        // The point at step 8 cuts the swallowtail notch, and the cream stripe below ends there as
        // well.
        SKPath cloth = Shapes.Polygon([.. top, Along(Length - 2, 9.5f), .. Enumerable.Reverse(bottom)]);
        pen.FillAcross(cloth, [.. Enumerable.Range(0, Length).Select(i => color.Under(MathF.Cos(Wave(i)) * 0.2f))]);
        pen.Stroke(Shapes.Polyline([.. Enumerable.Range(0, Length - 1).Select(i => Along(i, 9.5f))]), Palette.Cream, 2.6f);
        pen.Stroke(cloth, Palette.Ink, 2);

        // Each pose moves the wave by a sixth of a turn, so a seventh would equal the first and
        // the loop has no jump.
        float Wave(int i) => i * 0.7f - pose * MathF.Tau / FlagPoses;
        // The swing grows with i: nothing at the hoist, up to 3.2 units at the free end.
        SKPoint Along(int i, float y) => new(i * 3.8f, y + MathF.Sin(Wave(i)) * i * 0.32f);
    }
}
