using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Shops;

/// <summary>A one-cell business in three looks, with what it sells standing large on its roof.</summary>
internal abstract class Shop(string name) : Model(name, cells: 1, looks: 3, IdleAndWorking)
{
    /// <summary>The ground floor: door, display window and awning on the left, windows on the right.</summary>
    /// <param name="ware">One item for the display, drawn about 60 pixels tall above its origin.</param>
    protected static Block Storefront(Site site, Material walls, SKColor paint, Action<Pen> ware, float depth = 62)
    {
        Block shop = site.Box((15, 78 - depth, 0), (68, depth, 40), walls);
        shop.Right.Band(0, 6, Stone).Windows(2, 12, 11, 18, flowers: true);
        shop.Left.Door(54, paint, 14, 27).ShopWindow(22, 32, paint, pen =>
        {
            pen.InkWidth = 4;
            pen.At(-8, 0, () => ware(pen), scale: 0.2f);
            pen.At(8, 0, () => ware(pen), scale: 0.2f);
        });
        shop.Left.Awning(22, 37, 40, paint, reach: 8);
        site.Glow(shop.Left.At(22, 14), 34, always: false);
        return shop;
    }

    /// <summary>Living quarters over the shop, from the second look on.</summary>
    protected static Block Upstairs(Block shop, int look, Material walls, SKColor? shutters = null)
    {
        if (look == 1)
            return shop;

        return shop.Storey(28, walls, 2)
            .Walls(wall => wall.Windows(2, 7, 10, 16, shutters is null, shutters, flowers: look == 3));
    }

    /// <summary>What a flourishing shop adds once its roof is on: steam heating, then bunting.</summary>
    protected static void Flourish(Block house, int look)
    {
        if (look == 3)
            house.Walls(wall => house.Site.Bunting(wall.At(-3, wall.Height, 4), wall.At(wall.Width + 3, wall.Height, 4)));
        if (look > 1)
            Face.Right(house.Site, house.Right.Corner with { Z = 0 }).SteamPipe(house.Size.Y - 6, house.Top.Z + 10);
    }

    /// <summary>A café table under a parasol.</summary>
    protected static void Parasol(Site site, Spot foot, SKColor color)
    {
        Spot table = site.Turned(foot, Ivory, (3, 0), (1, 2), (1, 9), (7, 9.5f), (7, 11));
        site.Rod(Ivory, 1.4f, table, table.Raised(18));
        site.Prop(table.Raised(16), 18, pen => pen.Solid(Shapes.Outline("M0 -16Q16 -12 22 0Q0 11 -22 0Q-16 -12 0 -16Z"), color, () =>
            pen.Fill(Shapes.Outline("M0 -16L-19 8H-9ZM0 -16L-3 9H6ZM0 -16L14 8H26Z"), Palette.Cream)));
    }
}
