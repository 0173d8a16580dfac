/*
 * Draws a car along the y axis into its own Site, with lengths given as if it drove toward
 * positive y and then mirrored by heading. Build lays the far wheels and chassis first, then the
 * load, cab and boiler in the order that suits the view. Funnel and Axle tell Cars where to attach
 * the steam and the near wheels.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Traffic;

/// <summary>One steam car, without its near wheels, built around the origin.</summary>
/// <param name="heading">1 when it drives to the lower left, -1 to the upper right.</param>
internal sealed class CarBody(int grade, int heading)
{
    public const float HalfWidth = 13;
    public const float WheelRadius = 9;

    private const float Floor = 12;

    /// <summary>
    /// Build adds to this one site, so call it once per instance; a second call would draw the car
    /// over itself.
    /// </summary>
    private readonly Site site = new(0, 0);

    /// <summary>
    /// One unit above the funnel's mouth, which Boiler ends at 12 + 18 + 18 = 48.
    /// </summary>
    public Spot Funnel => (0, (HalfLength - 6) * heading, 49);

    public float Axle => HalfLength - 11;

    /// <summary>
    /// Gives 30, 34 and 38 for grades 1 to 3, which puts the axles 19, 23 and 27 from the middle.
    /// </summary>
    private float HalfLength => 26 + grade * 4;

    private SKColor Paint => grade switch { 1 => Green, 2 => Red, _ => Blue };

    public Site Build()
    {
        foreach (float axle in (float[])[-Axle, Axle])
            site.Turned((-HalfWidth - 2, axle, WheelRadius), Spot.AlongX, Palette.Iron, (WheelRadius, 0), (WheelRadius, 3));
        Box(-HalfLength, HalfLength, Floor - 4, 4, Palette.Iron);
        // Later sections cover earlier ones, so the end nearer the viewer must come last: the
        // boiler when heading is 1, the load when it is -1.
        Action[] rearToFront = [Load, Cab, Boiler];
        foreach (Action section in heading > 0 ? rearToFront : Enumerable.Reverse(rearToFront))
            section();
        return site;
    }

    /// <summary>
    /// Takes rear and front along the car, with rear below front. Mirroring swaps the ends, so the
    /// smaller y becomes the corner: -5 to 12 with heading -1 starts at -12 and is still 17 long.
    /// </summary>
    private Block Box(float rear, float front, float z, float height, Material material, float half = HalfWidth) =>
        site.Box((-half, Math.Min(rear * heading, front * heading), z), (half * 2, front - rear, height), material);

    private void Load()
    {
        // The middle of the bed between -HalfLength and -6, mirrored: -18 for grade 1 heading
        // down, 18 heading up.
        float middle = -(HalfLength + 6) / 2 * heading;
        if (grade == 3)
        {
            Block van = Box(-HalfLength, -6, Floor, 24, Brass.In(Paint));
            van.Right.Paint(van.Right.Middle, 14, pen => MovingParts.DrawGear(pen, steel: false), 0, 0.22f);
            van.Gable(Side.Left, 7, Tin.In(Ivory), Pitch.Vault, eaves: 1, trim: Gold);
            return;
        }

        Box(-HalfLength, -6, Floor, 8, grade == 1 ? Planks : Planks.In(Paint));
        site.Crate((-10, middle - 11, Floor + 8), 14);
        if (grade == 1)
            site.Sack((3, middle + 7, Floor + 7));
        else
            site.Barrel((3, middle + 7, Floor + 8), 6.5f);
    }

    private void Cab()
    {
        if (grade > 1)
        {
            Block cab = Box(-5, 12, Floor, 27, Paint);
            cab.Walls(wall => wall.Band(8, 2, Gold).Window(wall.Middle, 14, wall.Width - 9, 10, arched: false));
            cab.Cornice(grade == 2 ? Palette.Iron : Ivory, 1.5f);
            return;
        }

        Box(-5, 8, Floor, 9, Paint);
        site.Prop((0, 0, Floor + 9), 40, pen =>
        {
            pen.Solid(Shapes.Box(-8, -16, 16, 19, 6), Blue);
            pen.Flat(Shapes.Circle(0, -23, 9), heading > 0 ? Palette.Hex(0xf5c9a0) : Beam);
            pen.Solid(Shapes.Outline("M-14-24Q-10-37 1-35T10-24Q0-28-14-24Z"), Palette.Leather.Lit(0.15f));
            if (heading > 0)
                pen.Fill(Shapes.Circle(-5, -21, 1.4f).Plus(Shapes.Circle(1, -21, 1.4f)), Palette.Ink);
        });
    }

    private void Boiler()
    {
        const float Radius = 9.5f;
        float start = grade == 1 ? 9 : 12;
        // The boiler is turned toward positive y in both views, so it starts from its lower end:
        // for grade 2, y = 12 heading down but -34 heading up.
        Spot foot = (0, Math.Min(start * heading, HalfLength * heading), Floor + Radius);
        Spot end = site.Turned(foot, Spot.AlongY, grade == 3 ? Brass : Copper, (Radius, 0), (Radius, HalfLength - start));
        // The returned end is the car's front only when heading is 1; otherwise it is the end
        // against the cab.
        if (heading > 0)
            new Face(site, end, Spot.AlongX, 0, 0).Porthole(0, 0, 4);
        Spot mouth = site.Turned(Funnel with { Z = Floor + 18 }, Palette.Iron, (3, 0), (3, 11), (5.5f, 16), (5.5f, 18));
        site.Hoop(mouth.Raised(-2), 5.7f, Gold, 2);
        site.Disc(mouth, 4, Soot);
    }
}
