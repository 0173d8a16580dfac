/*
 * Bakes the ground and distance strips of all regions and checks that the last pixel column meets
 * the first no more roughly than neighbouring columns meet inside the strip.
 */
using Brasswick.ContentBuild.Art.Battle;
using Brasswick.ContentBuild.Pipeline;
using SkiaSharp;

namespace Brasswick.Tests.ContentBuild;

public sealed class BackdropTests
{
    [Fact]
    public void The_ends_of_every_ground_and_distance_join_without_a_seam()
    {
        var book = new ArtBook();
        foreach (Region region in Region.All)
            region.Declare(book);
        List<Drawing> strips = book.Drawings.FindAll(drawing => Path.GetFileName(drawing.Name) is "ground" or "distance");

        Assert.NotEmpty(strips);
        Assert.All(strips, strip =>
        {
            using SKBitmap bitmap = strip.Bake();
            // Only steps across multiples of 4 set the limit: a strip 16 wide compares columns
            // 3|4, 7|8 and 11|12, and its seam is 15|0.
            double roughest = Enumerable.Range(1, bitmap.Width / 4 - 1).Max(i => Difference(bitmap, i * 4 - 1, i * 4));
            Assert.True(Difference(bitmap, bitmap.Width - 1, 0) <= roughest, $"{strip.Name} shows a seam.");
        });
    }

    /// <summary>
    /// Averages the difference of green times alpha over the rows, so two fully transparent pixels
    /// count as equal whatever their colour.
    /// </summary>
    private static double Difference(SKBitmap bitmap, int column, int other) => Enumerable.Range(0, bitmap.Height)
        .Select(y => (Left: bitmap.GetPixel(column, y), Right: bitmap.GetPixel(other, y)))
        .Average(pair => Math.Abs(pair.Left.Green * pair.Left.Alpha - pair.Right.Green * pair.Right.Alpha));
}
