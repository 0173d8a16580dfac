/*
 * Draws a straw training figure that stands on the origin with y down, painting from post to body,
 * target ring, head and helmet, so that later shapes cover earlier ones.
 */
namespace Brasswick.ContentBuild.Art.Town.Iso;

/// <summary>The straw man that heroes and soldiers train on.</summary>
internal static class PracticeDummy
{
    public static void Draw(Pen pen)
    {
        pen.Rod(Shapes.Outline("M0 0V-30M-13 -25L13 -22"), Palette.Wood, 2.6f);
        pen.Solid(Shapes.Oval(0, -19, 8, 10), Materials.Straw);
        pen.Stroke(Shapes.Circle(0, -19, 3.6f), Materials.Red, 2);
        pen.Solid(Shapes.Circle(0, -34, 6), Materials.Straw);
        pen.Solid(Shapes.Outline("M-8 -35Q-7 -44 0 -44Q7 -44 8 -35Z"), Palette.Steel);
    }
}
