namespace Brasswick.ContentBuild.Art.Town.Iso;

/// <summary>A box standing on a site: its far lower corner, its size, and the two walls that show.</summary>
internal sealed record Block(Site Site, Spot Corner, Spot Size, Material Material)
{
    public Face Left => new(Site, Corner + (0, Size.Y, 0), Spot.AlongX, Size.X, Size.Z);

    public Face Right => new(Site, Corner + (Size.X, Size.Y, 0), (0, -1, 0), Size.Y, Size.Z);

    /// <summary>The middle of the top.</summary>
    public Spot Top => Corner + (Size.X / 2, Size.Y / 2, Size.Z);

    /// <summary>Does the same to both walls.</summary>
    public Block Walls(Action<Face> dress)
    {
        dress(Left);
        dress(Right);
        return this;
    }

    /// <summary>Stacks another storey on top, jutting out or (below 0) stepping back on all sides.</summary>
    public Block Storey(float height, Material material, float jut = 0)
    {
        if (jut > 0)
            Walls(wall => wall.ShadeTop(jut + 5));
        return Site.Box(Corner + (-jut, -jut, Size.Z), (Size.X + 2 * jut, Size.Y + 2 * jut, height), material);
    }

    /// <summary>Tops it with a thin projecting slab.</summary>
    public Block Cornice(SKColor color, float jut = 2.5f) => Storey(3.5f, color, jut);

    /// <summary>Dresses the corners with stones and the foot with a plinth.</summary>
    public Block Quoins(SKColor color) => Walls(wall => wall.Quoins(color));

    /// <summary>Sets battlements around the top.</summary>
    public Block Battlements()
    {
        const float Merlon = 8;
        (int columns, int rows) = (Math.Max(1, (int)(Size.X / 14)), Math.Max(1, (int)(Size.Y / 14)));
        for (int i = 0; i <= columns; i++)
        {
            for (int j = 0; j <= rows; j++)
            {
                Spot offset = ((Size.X - Merlon) * i / columns, (Size.Y - Merlon) * j / rows, Size.Z);
                if (i % columns == 0 || j % rows == 0)
                    Site.Box(Corner + offset, (Merlon, Merlon, 7), Material.Color);
            }
        }

        return this;
    }
}
