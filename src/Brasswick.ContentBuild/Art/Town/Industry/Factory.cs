using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Industry;

/// <summary>A works with one clip for each product, in which that product rides out on a belt.</summary>
/// <param name="goods">A small drawing of each product, standing on its origin, in the order of the clips.</param>
internal abstract class Factory(string name, string[] clips, params Action<Pen>[] goods) : Model(
    name, cells: 4, looks: 3, clips)
{
    private const int GoodsOnBelt = 3;

    private string[] GoodsSprites => [.. goods.Select((_, index) => $"Building/{Name}_goods/{index}")];

    public override void Declare(ArtBook book)
    {
        base.Declare(book);
        foreach ((string sprite, Action<Pen> draw) in GoodsSprites.Zip(goods))
        {
            book.Sprite(sprite, 64, 64, pen =>
            {
                pen.InkWidth = 1.9f;
                pen.At(32, 46, () => draw(pen));
            }).PivotAt(32, 46);
        }
    }

    /// <summary>A hatch in a left wall, and the belt that runs out of it.</summary>
    protected void Conveyor(Site site, Face wall, float u, float length)
    {
        const float Height = 10;
        wall.Arch(u, Height, 22, 24);
        Block belt = site.Box(wall.At(u - 11, 0), (22, length, Height), Palette.Iron);
        belt.Right.Row((int)(length / 9), at =>
            belt.Right.Paint(at, 5, pen => pen.Flat(Shapes.Circle(0, 0, 3), Palette.Brass)), margin: 1);
        site.Draw(pen =>
        {
            for (float slat = 4; slat < length; slat += 5)
                pen.Detail(Spot.Line(wall.At(u - 10, Height, slat), wall.At(u + 10, Height, slat)));
        });
        Deliver(site, wall.At(u, Height, 3), (0, length - 8, 0), GoodsOnBelt);
    }

    /// <summary>Sends the product of the running clip along a way.</summary>
    protected void Deliver(Site site, Spot start, Spot way, int count)
    {
        foreach (int i in Enumerable.Range(0, count))
        {
            site.Moving(null, start, (clip, part, index) =>
            {
                if (index > 0)
                    clip.Flip(part, index - 1).Travel(part, (float)i / count, way);
            }, frames: GoodsSprites, alpha: 0);
        }
    }
}
