/*
 * Declares a thought bubble with a small house in it, and a rig that makes it float and sway. Draw
 * paints the sprite, and Declare places it so that it comes out right after the game has moved and
 * enlarged the rig.
 */
using static Brasswick.ContentBuild.Art.Figures.Dyes;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>The thought bubble of a hero who has no house.</summary>
internal static class HouseHint
{
    private const string Bubble = "Figures/house_hint";

    // The game hangs the rig this high on the hero and enlarges it.
    private const float HookHeight = 107;
    private const float HookScale = 3;

    /// <summary>
    /// Wanted height in the hero's units. Declare takes off the hook and divides by its scale: (232
    /// - 107) / 3 is about 41.7.
    /// </summary>
    private const float HeightOverFeet = 232;

    public static void Declare(ArtBook book)
    {
        // The smallest dot lands at (60, 136) with a radius of 5, so the pivot sits 3 units below
        // it and the bubble swings from its tail.
        book.Sprite(Bubble, 140, 150, pen => pen.At(70, 58, () => Draw(pen))).PivotAt(60, 144);
        // The scale is divided by 3 as well, which leaves 1.15 once the game enlarges the rig.
        // Both tracks end on their first value, so the loop has no jump.
        book.Rig("Characters/act_hero_hint")
            .Part("bubble", Bubble, y: (HeightOverFeet - HookHeight) / HookScale, scale: 1.15f / HookScale)
            .Loop("float", 1.6f, clip => clip.MoveY("bubble", 0, 3, 0).Turn("bubble", -3, 3, -3));
    }

    private static void Draw(Pen pen)
    {
        pen.InkWidth = 3.4f;
        pen.Flat(Circle(-10, 78, 5), Cream);
        pen.Flat(Circle(-2, 63, 8), Cream);
        // Nine puffs, 40 degrees apart, close the circle. They are merged with the middle before
        // painting, so no outlines cross inside the cloud. Sideways it reaches at most 33 * 1.2 +
        // 19 = 58.6, within the 70 on either side.
        pen.Flat(Enumerable.Range(0, 9).Select(i => Around(0, 0, 33, i * 40))
            .Aggregate(Circle(0, 0, 36), (cloud, puff) => cloud.Plus(Circle(puff.X * 1.2f, puff.Y, 19))), Cream);
        // The chimney comes first, so that the roof hides its slanting foot.
        pen.Solid(Box(12, -32, 10, 20), Brick);
        pen.Solid(Box(-25, -6, 50, 36), Plaster);
        pen.Shape("M-35-2 0-34 35-2Z", Tile);
        pen.Trim("M-17 30V14C-17 4-2 4-2 14V30Z", Wood);
        pen.Trim(Box(5, 7, 13, 13, 2), LitGlass);
    }
}
