using Brasswick.ContentBuild.Art.Town.Iso;

namespace Brasswick.ContentBuild.Art.Town.Walls;

/// <summary>A line of wall through the middle of a cell, showing its left or its right face.</summary>
internal sealed class WallRun(Site site, WallStyle style, Side side)
{
    /// <summary>The wall is built this far either way and then cut, so that no piece shows an end.</summary>
    public const float Reach = 90;

    private const float Thickness = 16;
    private const float MerlonSpacing = 20;

    /// <summary>A point by its way along the wall from the cell's middle, and its distance in front of the wall's core.</summary>
    public Spot At(float along, float ahead = 0, float z = 0) => new Spot(50, 50, 0) + Turned(along, ahead, z);

    public Block Box(float from, float to, float thickness, float z, float height, Material material, float ahead = 0) =>
        site.Box(At(from, ahead - thickness / 2, z), Turned(to - from, thickness, height), material);

    public Face Front(Block block) => side == Side.Left ? block.Left : block.Right;

    public void Build(float from, float to)
    {
        Face face = Front(Box(from, to, Thickness, 0, style.Height, style.Masonry)).ShadeTop(7);
        if (style.Grade > 1)
            face.Band(0, 8, style.Grade == 2 ? Materials.Stone : Materials.Iron.In(Palette.Verdigris));
        Box(from, to, Thickness + 3, style.Height, 3, style.Trim);
        if (style.Grade == 2)
            site.Rod(Materials.Copper.Color, 4, At(from, Thickness / 2 + 2, 15), At(to, Thickness / 2 + 2, 15));
        if (style.Grade == 3)
            face.Band(style.Height - 11, 4, Materials.Verdigris.Color);

        for (float along = -Reach + 4; along + 12 <= to; along += MerlonSpacing)
        {
            if (along >= from)
                Box(along, along + 12, 7, style.Height + 3, 7, style.Grade == 3 ? style.Masonry.Color : style.Trim,
                    ahead: 6);
        }

        // A buttress stands on each cut and hides that the stones on its two sides differ.
        foreach (float cut in ((float[])[-41, 59]).Where(cut => cut > from && cut < to))
            Box(cut - 3, cut + 7, 4, 0, style.Height - 4, style.Trim.Shaded(0.08f), ahead: Thickness / 2 + 2);
    }

    /// <summary>The middle of the wall's face, to put an ornament on.</summary>
    public Face Panel() =>
        Front(new Block(site, At(-20, -Thickness / 2), Turned(40, Thickness, style.Height), style.Masonry));

    private Spot Turned(float along, float ahead, float z) => side == Side.Left ? (along, ahead, z) : (ahead, along, z);
}
