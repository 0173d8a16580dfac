/*
 * Builds the farm in three looks: a field with furrows and crops in front, a farmhouse and a
 * windmill behind. Build covers the ground before painting the furrows on it, then adds a silo or
 * a fruit tree, the buildings and the yard goods. The sails are a separate wheel, declared once in
 * Declare and mounted on the mill by Windmill, so that they can turn. The crops come from a Crops
 * instance, which must agree with Products.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Country;

/// <summary>The farm: a windmill and a farmhouse behind a furrowed field.</summary>
internal sealed class Farm() : Model("farm", cells: 4, looks: 3, Working("act_Build_farm_", Products))
{
    /// <summary>
    /// Eight names in the same order as Crops.Plants; a change here needs the matching change
    /// there.
    /// </summary>
    private const string Products = "wheat vegetable potatoes sugarcane cotton herb fruiter chili";

    private static readonly Wheel Sails = new("Building/parts/sails", 84, DrawSails);

    /// <summary>
    /// Windmill just mounts the sails; their sprite is declared here, beside what the base class
    /// declares.
    /// </summary>
    public override void Declare(ArtBook book)
    {
        base.Declare(book);
        Sails.Declare(book);
    }

    protected override void Build(Site site, int look)
    {
        site.Yard(Lawn);
        site.Patch(70, 174, 120, 20, Dirt);
        Field.Cover(site, Dirt.In(Palette.Soil));
        site.OnGround(Furrows);

        if (look > 1)
            site.Finial(site.Tank((58, 34, 0), 22, 42 + look * 24, look == 2 ? Planks : Copper), 0.8f);
        else
            site.Tree((48, 44, 0), 34, fruit: Red);
        Farmhouse(site, look);
        Windmill(site, look);
        site.Prop((30, 176, 0), 50, Haystack);
        site.Sack((56, 170, 0));
        site.Sack((58, 184, 0));
        site.Fence(Palette.Wood, (8, 150, 0), (8, 193, 0), (66, 193, 0));
        site.Fence(Palette.Wood, (194, 76, 0), (194, 192, 0));
        new Crops().Picture(site);
    }

    private static void Furrows(Pen pen)
    {
        foreach (Spot row in Field.Grid(1, 5))
        {
            // The ridge stops 9 short of the field at both ends. Three strokes give it depth, and
            // their order matters: the shade 3 lower, the soil over it, then a narrow highlight 2
            // higher.
            SKPath ridge = Shapes.Outline($"M{Field.Left + 9} {row.Y}h{Field.Width - 18}");
            pen.Stroke(ridge.Moved(0, 3), Palette.Soil.Shaded(0.3f), 11);
            pen.Stroke(ridge, Palette.Hex(0xa5713f), 10);
            pen.Stroke(ridge.Moved(0, -2), Palette.Hex(0xb5824c), 3);
        }
    }

    private static void Farmhouse(Site site, int look)
    {
        Block house = site.Box((102, 16, 0), (78, 52, 40), look == 1 ? Timber : look == 2 ? Plaster : Brick)
            .Walls(wall => wall.Band(0, 7, Stone));
        house.Left.Door(54, Green, 16, 26).Window(22, 13, 11, 14, arched: false, Green, flowers: true);
        house.Right.Window(26, 13, 11, 14, arched: false, Green, flowers: true);
        // Replacing house puts the gable and chimney below on the added storey.
        if (look == 3)
            house = house.Storey(26, Timber, 3).Walls(wall => wall.Windows(2, 8, 10, 13));
        house.Gable(Side.Right, 38, look == 1 ? Thatch : Tiles, eaves: 6).Porthole(house.Right.Middle, 13, 5);
        site.Chimney(house.Top + (20, 6, 28), 18, always: false);
    }

    private static void Windmill(Site site, int look)
    {
        Spot foot = (38, 118, 0);
        float height = 60 + look * 14;
        Spot top = site.Turned(foot, look == 1 ? Planks.In(Palette.Hex(0xdcb877)) : Plaster, (28, 0), (19, height));
        site.Hoop(foot, 28, Stone.Color, 7);
        site.Tangent(foot, 27, 50).Door(0, Red, 14, 24);
        // The wall narrows from 28 to 19, and 36 below the top its radius is close to 23: at look
        // 2, with height 88, it is 28 - 9 * 52 / 88 = 22.7.
        site.Tangent(foot, 23, 10).Window(0, height - 36, 7, 12);
        site.Cone(top, 25, 32, look == 1 ? Thatch : look == 2 ? Tiles : Verdigris);
        // The hub stands 30 out from the axis, clear of the roof's radius of 25, so the sails turn
        // in front of it. The shaft starts at 16, inside the wall's 19.
        Spot hub = top + (0, 30, 4);
        site.Rod(Beam, 6, top + (0, 16, 4), hub);
        Sails.Mount(site, Face.Left(site, hub), hub, 42 + look * 5, -180, always: true);
    }

    private static void DrawSails(Pen pen)
    {
        for (int arm = 0; arm < 4; arm++)
        {
            // Arms point to 20, 110, 200 and 290 degrees. The pole is drawn over the cloth's edge,
            // and the gold boss after the loop covers the joint.
            pen.At(0, 0, () =>
            {
                pen.Flat(Shapes.Outline("M0 -16L18 -20L25 -77H0Z"), Palette.Cream);
                pen.Fill(Shapes.Outline("M1 -65H22.5L24 -76H1Z"), Red);
                pen.Detail(Shapes.Outline("M0 -31H19M0 -42H21M0 -53H22M0 -65H23M10 -18L13 -77"));
                pen.Rod(Shapes.Outline("M0 0V-80"), Palette.Wood, 3);
            }, arm * 90 + 20);
        }

        pen.Solid(Shapes.Circle(0, 0, 8), Gold);
    }

    /// <summary>
    /// The texture's rectangle reaches past the outline, which spans -24 to 24 across and -44 to 6
    /// down, so no part of the stack stays bare.
    /// </summary>
    private static void Haystack(Pen pen) => pen.Solid(Shapes.Outline("M-24 0C-26 -26 -10 -42 0 -44C10 -42 26 -26 24 0Q0 12 -24 0Z"), Straw, () =>
        Texture.Paint(pen, Thatch.In(Straw), new SKRect(-26, -44, 26, 10)));
}
