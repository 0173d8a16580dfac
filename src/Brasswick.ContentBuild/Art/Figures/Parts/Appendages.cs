/*
 * Makes the pieces worn at the back, as tails for the Tail slot and a winding key for the Pack
 * slot. Two small factories hold the outlines, and the fields above them differ in name, colour
 * and size alone.
 */
using static Brasswick.ContentBuild.Art.Figures.Dyes;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>What sticks out behind: tails, and the key that winds an automaton.</summary>
internal static class Appendages
{
    public static readonly Piece WolfTail = Brush("wolf", WolfFur, Moonlight, 0.9f);
    public static readonly Piece FoxTail = Brush("fox", FoxFur, Linen, 1.1f);
    public static readonly Piece BrassKey = Key("brass_key", Gold);

    public static Piece Key(string name, SKColor metal) => new(name, (Slot.Pack, pen => pen.At(-20, -26, () =>
    {
        pen.Bar("M0 0H-26", metal.Shaded(0.15f), 5);
        // Two discs and a box are merged into one outline before the holes are cut, so no seams
        // show between them. The shank ends at x = -26, under the box, which starts at -36.
        SKPath wings = Circle(-36, -12, 13).Plus(Circle(-36, 12, 13)).Plus(Box(-36, -7, 14, 14, 3));
        pen.Solid(wings.Minus(Circle(-37, -13, 5.5f)).Minus(Circle(-37, 13, 5.5f)), metal);
    }, degrees: 8)));

    /// <summary>
    /// The move to (0, 0) shifts nothing: At is called for its scale, which turns one outline into
    /// a smaller wolf tail and a larger fox tail.
    /// </summary>
    private static Piece Brush(string name, SKColor fur, SKColor tip, float size) =>
        new(name, (Slot.Tail, pen => pen.At(0, 0, () =>
        pen.Shape("M2-4Q-16 0-24-14Q-32-38-60-40Q-54-34-56-26L-63-27Q-58-18-58-10L-63-8Q-50 20-22 17Q-6 14 2 4Z", fur, () =>
        {
            pen.Patch("M-28-30-39-25-36-17-47-17-46-7-56-8-66 2V-46H-30Z", tip);
            pen.Crease("M-40 2Q-32 10-20 9");
        }), scale: size)));
}
