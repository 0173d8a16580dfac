/*
 * Registers the plants and stones of the town as art. Gatherable things pass through Model, which
 * makes a sprite, an alias for the interface and a rig that Declare then gives an idle loop.
 * Groves are still pictures of several plants in one sprite and have no rig. Both kinds draw
 * through Standing, which puts the foot at the same place on a canvas of the same size.
 */
using Brasswick.Engine.Figures;

namespace Brasswick.ContentBuild.Art.Town.Nature;

/// <summary>What simply grows or lies on a cell: things to gather, planted trees, and the groves of locked land.</summary>
internal sealed class Wilds : IArtSet
{
    private const float CellCentre = 64;
    private const float SwayDegrees = 1.1f;
    private static readonly SKSize Canvas = new(320, 400);
    /// <summary>
    /// Leaves 290 above the foot for tall trees, and more room on the right than on the left, where
    /// the shadows fall shorter.
    /// </summary>
    private static readonly SKPoint Foot = new(150, 290);

    public void Declare(ArtBook book)
    {
        (string Model, Action<Pen> Draw)[] plants =
        [
            ("oak", Trees.Oak), ("pine", Trees.Pine), ("maple", Trees.Maple), ("poplar", Trees.Poplar),
            ("willow", Trees.Willow),
            ("berry_bush", Trees.BerryBush), ("birch", Trees.Birch), ("plum_tree", Trees.Plum),
        ];
        (string Model, Action<Pen> Draw)[] stills =
        [
            ("stump", Trees.Stump), ("boulder", Rocks.Boulder), ("ore_rock", Rocks.Ore), ("crystal_rock", Rocks.Crystals),
            ("scrap_heap", Rocks.Scrap),
        ];
        // Loop lengths step by 0.3 seconds, from 3.4 for the oak to 5.5 for the plum, so the
        // plants drift out of step with one another.
        foreach ((int index, (string model, Action<Pen> draw)) in plants.Index())
            Model(book, model, draw).Loop("idle", 3.4f + index * 0.3f, Sway);
        // Stones and the stump do not move, but still get an "idle" clip like the plants.
        foreach ((string model, Action<Pen> draw) in stills)
            Model(book, model, draw).Loop("idle", 1);

        // Members are listed by rising Y, from back to front, and must stay so to overlap rightly.
        Grove(book, 1, (38, -14, 0.62f, pen => Trees.Oak(pen, Palette.Hex(0x3f8546))), (-22, 10, 0.8f, Trees.Oak),
            (44, 22, 0.45f, Shrub));
        Grove(book, 2, (8, -20, 0.86f, Trees.Pine), (-44, 6, 0.62f, Trees.Pine), (36, 18, 0.7f, Trees.Pine));
        Grove(book, 3, (-34, -12, 0.72f, Trees.Poplar), (22, 8, 0.74f, pen => Trees.Oak(pen, Palette.Autumn)),
            (-34, 22, 0.42f, Shrub));
        Grove(book, 4, (34, -14, 0.5f, Trees.Pine), (-8, 6, 0.95f, Rocks.Boulder));
        Grove(book, 5, (16, -14, 0.8f, Shrub), (-34, 6, 0.72f, pen => Trees.FloweringBush(pen, Palette.Cream)),
            (26, 18, 0.62f, pen => Trees.FloweringBush(pen, Palette.Hex(0xf5a8c4))));
    }

    private static void Shrub(Pen pen) => Trees.Bush(pen, Palette.Foliage);

    /// <summary>
    /// Both tracks end on the value they start with, so the loop has no jump. The turn is about the
    /// foot, as Model sets the pivot there.
    /// </summary>
    private static void Sway(ClipBuilder clip) =>
        clip.Turn("body", -SwayDegrees, SwayDegrees, -SwayDegrees)
            .Even("body", RigChannel.ScaleY, [1, 1.008f, 1, 1.008f, 1]);

    private static Drawing Standing(ArtBook book, string name, Action<Pen> draw) =>
        book.Sprite(name, Canvas.Width, Canvas.Height, pen => pen.At(Foot.X, Foot.Y, () => draw(pen))).AtDensity(0.86f);

    private static RigBuilder Model(ArtBook book, string model, Action<Pen> draw)
    {
        string body = Standing(book, $"Building/{model}_1/body", draw).PivotAt(Foot.X, Foot.Y).Name;
        book.Alias($"UI/building/{model}_1", body);
        // The body is raised by 60, which puts the foot near the middle of the cell rather than on
        // its edge.
        return book.Rig($"Building/{model}_1").Part("body", body, y: CellCentre - 4);
    }

    private static void Grove(ArtBook book, int number,
        params (float X, float Y, float Scale, Action<Pen> Draw)[] members) =>
        Standing(book, $"Trees/map_b_trees_{number}", pen =>
        {
            foreach ((float x, float y, float scale, Action<Pen> draw) in members)
            {
                // The division cancels the scaling below, so ink is 2.2 thick on every member: at
                // scale 0.5 the pen is set to 4.4.
                pen.InkWidth = 2.2f / scale;
                pen.At(x, y, () => draw(pen), scale: scale);
            }
        }).PivotAt(Foot.X, Foot.Y + CellCentre);
}
