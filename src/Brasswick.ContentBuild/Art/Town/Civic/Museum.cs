/*
 * Models a museum in a single look: a hall with a glass dome, a columned porch and a skeleton on a
 * plinth. Build stacks the hall, roof, drum and dome, each resting on the spot or block returned
 * before it. The porch and plinth stand at fixed coordinates in front, so they have to follow if
 * the hall moves. Skeleton is a flat drawing that is stood up as a prop.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Civic;

/// <summary>The museum: a glass dome over a colonnade, with a great skeleton in the forecourt.</summary>
internal sealed class Museum() : Model("museum", cells: 4, looks: 1, IdleAndWorking)
{
    private static readonly Material Roofing = Tiles.In(Palette.Hex(0x8a5c9e));

    protected override void Build(Site site, int look)
    {
        site.Yard(Paving);
        Block hall = site.Box((18, 16, 0), (166, 104, 8), Stone).Storey(62, Sandstone, -4).Quoins(Ivory);
        hall.Right.Windows(3, 12, 14, 34).Banner(33, 54, Plum, 34).Banner(63, 54, Plum, 34);
        hall.Left.Window(18, 12, 14, 34).Banner(39, 54, Plum, 34).Window(60, 12, 14, 34);
        // The low reach cuts the roof off flat enough to carry the drum. The shift of 8 along x
        // moves the drum, its windows and the dome together.
        Spot roof = hall.Cornice(Ivory, 3).Hip(14, Roofing, Pitch.Straight, eaves: 0, reach: 0.3f, trim: Ivory) + (8, 0, 0);
        Spot drum = site.Cylinder(roof, 37, 18, Marble);
        // Five windows at -10, 17.5, 45, 72.5 and 100 degrees cover the side between the two wall
        // directions that the model shows. The steps are exact in binary, so the last angle is
        // reached.
        for (float degrees = -10; degrees <= 100; degrees += 27.5f)
            site.Tangent(roof, 37, degrees).Window(0, 3, 6, 11);
        Spot dome = site.Dome(site.Cylinder(drum, 40, 3, Gold), 37, 40, Glass);
        site.Flag(site.Tank(dome.Raised(-2), 7, 8, Brass), Gold);

        site.Box((102, 116, 0), (78, 42, 8), Stone.In(Ivory)).Left.Steps(39, 62, 4);
        hall.Left.Door(120, Plum, 24, 36);
        // Columns stand 13 and 32 either side of x 141, the middle of the porch. Their height of
        // 52 on a floor of 8 ends at 60, where the lintel begins.
        foreach (float x in (float[])[109, 128, 154, 173])
            site.Column((x, 151, 8), 52, Ivory, 4.4f);
        site.Box((103, 116, 60), (76, 41, 8), Ivory).Gable(Side.Left, 24, Roofing, Pitch.Straight, 3, Ivory)
            .Gear(38, 8, 9, always: true);

        site.Prop(site.Box((22, 150, 0), (66, 32, 10), Marble).Top, 110, Skeleton, 1.05f);
        site.LampPost((190, 150, 0));
    }

    /// <summary>
    /// The feet are near the origin and negative y is up. Painting order gives depth: the shaded
    /// far leg comes first, then ribs, spine and near leg, and the skull last over the jaw.
    /// </summary>
    private static void Skeleton(Pen pen)
    {
        pen.Rod(Shapes.Outline("M10 -42L-4 -26L4 -10L-8 -6"), Ivory.Shaded(0.15f), 5);
        // Ribs start 7 further right and 4.5 lower each time, following the spine, while their
        // drop shrinks from 24 to 16.
        for (int rib = 0; rib < 5; rib++)
            pen.Rod(Shapes.Outline($"M{-20 + rib * 7} {-66 + rib * 4.5f}q-10 10 -5 {24 - rib * 2}"), Ivory, 2.6f);
        pen.Rod(Shapes.Outline("M-30 -84Q-24 -66 -4 -58Q18 -48 30 -30"), Ivory, 6);
        pen.Rod(Shapes.Outline("M30 -30Q42 -10 62 -14"), Ivory, 3.5f);
        pen.Rod(Shapes.Outline("M18 -42L8 -22L20 -4L6 3"), Ivory, 6);
        pen.Rod(Shapes.Outline("M-24 -58L-36 -50L-41 -55"), Ivory, 2.4f);
        pen.Solid(Shapes.Outline("M-26 -80L-54 -74L-52 -67Q-34 -66 -24 -74Z"), Ivory);
        pen.Solid(Shapes.Outline("M-20 -82Q-16 -104 -36 -104Q-46 -102 -60 -98Q-66 -92 -62 -85L-57 -80L-54 -85L-49 -79L-46 -84L-41 -78L-38 -83Q-26 -74 -20 -82Z"), Ivory);
        pen.Fill(Shapes.Circle(-33, -94, 4.4f), Soot);
        pen.Fill(Shapes.Circle(-55, -93, 1.8f), Soot);
    }
}
