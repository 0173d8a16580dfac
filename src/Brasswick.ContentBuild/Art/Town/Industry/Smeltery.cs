/*
 * Composes the smeltery: a foundry hall, a blast furnace that taps into a basin, and stacks whose
 * number equals the look. Build places the hall and surroundings and leaves the furnace to a
 * helper, which works upward from the spot each solid returns as its top. Heights grow with the
 * look, and the pipe from furnace to hall is measured so that both ends keep up with them.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Industry.Goods;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Industry;

/// <summary>The smeltery: a blast furnace pouring molten metal, and a foundry under black stacks.</summary>
internal sealed class Smeltery() : Factory(
    "smeltery",
    Working(
        "act_B_smeltery_",
        "smelt_copper PM_part_copper smelt_steel PM_part_steel smelt_silver smelt_silver_refine smelt_gold smelt_gold_refine "
        + "smelt_rare PM_part_rare"),
    Bar(RedMetal), Cog(RedMetal), Bar(GreyMetal), Cog(GreyMetal), Bar(Silver.Shaded(0.12f)), Bar(Silver),
    Bar(Palette.Brass), Bar(Gold), Bar(Aether), Cog(Aether))
{
    private static readonly Material Clinker = Brick.In(Palette.Hex(0x96493c));
    private static readonly SKColor Molten = Palette.Hex(0xffc23c);

    protected override void Build(Site site, int look)
    {
        site.Yard(Paving.In(Palette.Hex(0xa39a94)));
        // At look 3 the stacks are 176, 164 and 152 high. The comparison with 0 is true for the
        // first stack alone.
        for (int stack = 0; stack < look; stack++)
            site.Steam(site.Stack((108 + stack * 31, 22, 0), 12, 140 + look * 12 - stack * 12, Iron), 1.1f, stack == 0,
                MovingParts.Smoke);
        if (look > 1)
            site.Tank((48, 44, 0), 24, 60 + look * 18, Copper);

        Block foundry = site.Box((104, 40, 0), (80, 92, 44 + look * 8), Clinker).Quoins(Stone.Color);
        foundry.Right.Row(3, u => foundry.Right.Arch(u, 12, 15, 28, fiery: true), margin: 8);
        foundry.Left.Door(62, Palette.Iron.Lit(), 16, 28);
        foundry.Gable(Side.Left, 30, Tin, Pitch.Straight, trim: Palette.Iron).Gear(40, 9, 12, steel: true);

        Furnace(site, (52, 116, 0), look);
        Conveyor(site, foundry.Left, 26, 56);
        site.Heap((178, 166, 0), 24, Palette.Iron);
    }

    private static void Furnace(Site site, Spot foot, int look)
    {
        float height = 74 + look * 14;
        Spot hearth = site.Cylinder(foot, 38, 38, Clinker);
        // Radius and height pairs from the hearth's top upward. The last three heights depend on
        // the look, so the belly keeps its shape while the shaft stretches.
        Spot mouth = site.Turned(
            hearth, Iron, (36, 0), (40, 12), (38, 26), (21, height - 14), (21, height - 6), (26, height));
        site.Hoop(hearth.Raised(10), 40, look == 3 ? Gold : Palette.Copper, 5);
        // Sits 2 below the neck, where the shaft is still slightly wider than 21, hence a radius
        // of 22.
        site.Hoop(hearth.Raised(height - 16), 22, look == 3 ? Gold : Palette.Copper, 5);
        site.Tangent(hearth, 33, 50).Porthole(0, 40, 7);
        site.Disc(mouth, 21, Fire);
        site.Prop(mouth, 50, Flames);
        site.Glow(mouth.Raised(12), 56);
        // Ends 16 above the foundry's walls at any look, as both rise by 8 per look: 38 + 22 + 8
        // against 44 + 8.
        site.Pipe(9, hearth + (24, -16, 50), hearth + (68, -16, 50), hearth + (68, -16, 22 + look * 8));

        site.Tangent(foot, 38, 88).Arch(0, 10, 22, 24, fiery: true);
        Spot basin = site.Cylinder(foot + (2, 58, 0), 18, 9, Iron);
        site.Disc(basin, 14.5f, Molten);
        // The stream leaves just outside the hearth's radius of 38 and drops to 1 above the
        // basin's top.
        site.Rod(Molten, 9, foot + (1, 39, 15), foot + (1, 48, 15), basin + (0, -3, 1));
        site.Shine(basin, 50, Fire.Faded(0.45f));
        site.Glow(basin.Raised(6), 44, always: false);
    }

    private static void Flames(Pen pen)
    {
        SKPath flame = Shapes.Outline(
            "M-24 4Q-32 -12 -20 -28Q-18 -16 -10 -14Q-12 -34 4 -48Q4 -28 14 -20Q18 -24 18 -32Q34 -12 24 4Q0 14 -24 4Z");
        pen.FillDown(flame, Red, Fire, Molten);
        // The same flame at 55%, paler, forms the hot core inside the first.
        pen.At(0, 3, () => pen.Fill(flame, Molten.Lit(0.6f)), scale: 0.55f);
    }
}
