/*
 * Models a goods yard in three looks: one shed, then two, then a clock turret on the larger. Build
 * sets the sheds by corner and size, and Shed derives its arch, roof, plaque and vents from that
 * size, so one method serves both. The crane and the loose goods have fixed places of their own.
 * StoredGoods and the shed's plaque share CrateFront, so a change there shows in both.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Civic;

/// <summary>The depot: vaulted sheds, stacks of crates and a crane.</summary>
internal sealed class Depot() : Model("depot", cells: 4, looks: 3, IdleAndWorking)
{
    protected override void Build(Site site, int look)
    {
        site.Yard(look == 1 ? Dirt : Paving);
        if (look > 1)
            Shed(site, (16, 22, 0), (70, 96, 34 + look * 6), look);
        else
            site.Logs((30, 40, 0), Spot.AlongY, 50, 3, 6);
        Shed(site, (88, 18, 0), (94, 116, 38 + look * 14), look);

        // The turret is tied to the large shed by hand. That shed's ridge is at 80 + 94 * 0.42 =
        // 119.48, so a base at 116 sinks a little into the vault; x 123 centres it on the ridge at
        // 135.
        if (look == 3)
            site.Flag(ClockTurret(site, (123, 96, 116)), Blue, 22);

        Crane(site, (24, 172, 0), 108 + look * 16, look == 1 ? Palette.Wood : Gold);
        site.Crate((60, 142, 0), 22, Green.Lit());
        site.Crate((84, 144, 0), 20);
        site.Crate((64, 168, 0), 20);
        site.Crate((88, 170, 0), 16, Blue.Lit());
        // Rests on the crate at (64, 168), whose top is at 20.
        if (look > 1)
            site.Crate((66, 169, 20), 16, Red.Lit());
        site.Sack((114, 172, 0));
        site.Sack((118, 186, 0));
        site.Barrel((180, 150, 0), 8);
        site.Barrel((182, 168, 0), 8);
        if (look == 3)
            site.Barrel((181, 159, 17), 8);
    }

    private static void Shed(Site site, Spot corner, Spot size, int look)
    {
        Material roofing =
            Tin.In(look switch { 1 => Palette.Hex(0xc0703f), 2 => Palette.Hex(0x5f8fb8), _ => Palette.Hex(0x3f78b5) });
        Block shed = site.Box(corner, size, look == 1 ? Planks : Brick).Walls(wall => wall.Band(0, 8, Stone));
        if (look > 1)
            shed.Quoins(Sandstone.Color);
        shed.Right.Windows(4, 16, 12, 18, arched: false);
        // True just for the large shed in look 3, which is 80 high. The upper windows reach 55 +
        // 14 = 69, so a lower wall would not hold them.
        if (size.Z > 70)
            shed.Walls(wall => wall.Band(48, 3, Sandstone.Color).Windows(4, 55, 10, 14));

        Face front = shed.Left;
        front.Arch(front.Middle, 0, size.X * 0.48f, 42).Paint(front.Middle, 0, StoredGoods).Lantern(size.X - 12, 28);
        Face gable = shed.Gable(Side.Left, size.X * 0.42f, roofing, Pitch.Vault, 3, Ivory);
        // CrateFront draws upwards from its base, so moving it down by 13, half of 26, centres it
        // on the plaque.
        gable.Plaque(gable.Middle, size.X * 0.17f, size.X * 0.15f, Palette.Teal, pen =>
            pen.At(0, 13, () => CrateFront(pen, 26)));
        // One vent in look 1, two later. Subtracting 1 from the roof's rise sinks their feet into
        // the ridge, and they sit 30 and 2 behind the shed's middle, clear of the turret.
        for (int vent = 0; vent < Math.Min(look, 2); vent++)
            site.Tank(shed.Top + (0, vent * 28 - 30, size.X * 0.42f - 1), 6, 7, Copper);
    }

    private static Spot ClockTurret(Site site, Spot corner) => site.Box(corner, (24, 24, 26), Ivory)
        .Walls(wall => wall.Clock(wall.Middle, 11, 9))
        .Hip(22, Verdigris, eaves: 3, trim: Gold);

    private static void StoredGoods(Pen pen)
    {
        // Two crates 12 wide touch at x -3, and the third sits on top across the joint.
        foreach ((float x, float y) in ((float, float)[])[(-9, 0), (3, 0), (-5, -12)])
            pen.At(x, y, () => CrateFront(pen, 12));
    }

    private static void CrateFront(Pen pen, float size)
    {
        pen.Flat(Shapes.Box(-size / 2, -size, size, size), Straw.Shaded(0.1f));
        pen.Stroke(Shapes.Outline($"M{-size / 2} 0l{size} {-size}m0 {size}l{-size} {-size}"), Beam, size / 10);
    }

    /// <summary>
    /// Everything above the trestle is measured from head, so height moves the jib, counterweight
    /// and load as one.
    /// </summary>
    private static void Crane(Site site, Spot foot, float height, SKColor color)
    {
        Spot head = site.Trestle(site.Box(foot - (13, 13, 0), (26, 26, 6), Stone).Top, 9, 5, height, color, 5);
        Spot tip = head + (58, 0, 18);
        site.Box(head - (22, 6, 6), (12, 12, 12), Iron);
        site.Rod(Palette.Iron, 1, head - (16, 0, -6), head.Raised(30), tip);
        site.Rod(color, 5, head - (12, 0, 0), tip);
        site.Rod(color, 4, head, head.Raised(30));
        Face.Left(site, head + (0, 6, 0)).Gear(0, 0, 11, steel: true, always: true);
        // The crate hangs centred under this spot with its top 9 below, and the sling runs from
        // one top corner over the hook to the opposite corner, so a new crate size needs both
        // lines changed.
        Spot hook = tip + (-4, 0, -16);
        site.Rod(Palette.Iron, 0.8f, tip + (-4, 0, 0), hook);
        site.Crate(hook - (9, 9, 27), 18);
        site.Rod(Straw, 0.8f, hook + (-9, 9, -9), hook.Raised(3), hook + (9, -9, -9));
    }
}
