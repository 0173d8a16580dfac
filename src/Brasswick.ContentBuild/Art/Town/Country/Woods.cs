/*
 * Supplies the plants and the chores from which Plantation builds one rig for each grove. Every
 * plant is a drawing method that goes through Tree, which adds shadow and trunk, and then through
 * Grown, which sets the size for the stage. The five chores are also the names of loops in the
 * lumberjack's rig, so the two lists must agree.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Country;

/// <summary>The sawmill's groves, in the order of its products: pine, hemp, oak, mulberry and ebony.</summary>
internal sealed class Woods() : Plantation("wood", ["sow", "water", "hoe", "idle", "harvest"])
{
    /// <summary>
    /// The position becomes the number in the rig's name, so moving an entry renames rigs. The
    /// first entry is also the one shown in the sawmill's picture.
    /// </summary>
    protected override IReadOnlyList<Plant> Plants { get; } =
    [
        new(3, 2, Pine),
        new(4, 4, Hemp),
        new(3, 2, Broadleaf(Palette.Hex(0x76a63c), Palette.Soil, Palette.Autumn)),
        new(3, 2, Broadleaf(Palette.Hex(0x58b068), Palette.Wood.Lit(), SKColors.White)),
        new(3, 2, Broadleaf(Palette.Hex(0x35686a), Soot, Plum.Lit())),
    ];

    private static void Pine(Pen pen, int stage) => Tree(pen, stage, Palette.Soil, () =>
    {
        // Tiers go from the bottom up at heights 16, 35 and 54, with scales 1, 0.82 and 0.64, so
        // each smaller and lighter one overlaps the tier below.
        for (int tier = 0; tier < 3; tier++)
        {
            SKPath boughs = Shapes.Outline("M0 -38Q10 -16 26 -2Q18 3 12 0Q6 7 0 3Q-6 7 -12 0Q-18 3 -26 -2Q-10 -16 0 -38Z");
            pen.At(0, -16 - tier * 19, () =>
                pen.Solid(boughs, Palette.Hex(0x35845a).Lit(tier * 0.06f)), scale: 1 - tier * 0.18f);
        }
    });

    private static void Hemp(Pen pen, int stage) => Tree(pen, stage, null, () =>
    {
        pen.Rod(Shapes.Outline("M-5 0L-9 -36M0 0V-48M5 0L10 -38"), Palette.Hex(0xb4c268), 2);
        foreach ((float x, float y) in ((float, float)[])[(0, -48), (-9, -34), (10, -36)])
        {
            pen.Flat(Shapes.Star(x, y, 13, 8, 7), Palette.Grass);
            pen.Fill(Shapes.Circle(x, y, stage == Ripe ? 3 : 1), Palette.Hex(0x9cc4ff));
        }
    });

    /// <summary>
    /// Returns a drawing method that remembers its three colours; the yield reaches the crown at
    /// the ripe stage only.
    /// </summary>
    private static Action<Pen, int> Broadleaf(SKColor leaves, SKColor bark, SKColor yield) => (pen, stage) =>
        Tree(pen, stage, bark, () => Clutter.Crown(pen, 0, -48, 29, leaves, stage == Ripe ? yield : null));

    /// <summary>
    /// A null bark means a plant without a trunk, which also gets the smaller shadow. The crown is
    /// drawn last to hide the trunk's upper end.
    /// </summary>
    private static void Tree(Pen pen, int stage, SKColor? bark, Action crown) => Grown(pen, stage, () =>
    {
        Field.Shadow(pen, bark is null ? 11 : 20);
        if (bark is { } color)
            pen.Solid(Shapes.Outline("M-8 1Q-4 -6 -5 -34H5Q4 -6 8 1Q0 5 -8 1Z"), color);
        crown();
    });
}
