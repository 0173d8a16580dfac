/*
 * Builds three one-cell street models, each a Model whose Build sets its pieces on the site one
 * after another. The brazier and the signal tower also move: their Declare registers a loose part
 * as a sprite under a constant name before base.Declare runs, and Build hands that same name to
 * site.Moving. One drawing method serves both the still picture and the sprite, so a change to it
 * reaches both. The manhole has no sprite of its own.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using Brasswick.Engine.Figures;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Gardens;

/// <summary>A copper fire bowl on a stone pedestal.</summary>
internal sealed class Brazier() : Model("brazier", cells: 1, looks: 1)
{
    private const string Flame = "Building/parts/brazier_flame";

    public override void Declare(ArtBook book)
    {
        // The drawing's origin and the pivot are both (30, 74), the foot of the flame, so
        // stretching and turning leave the foot in the bowl. The tongues rise 64 above it to y =
        // 10, inside the 84 high sprite; move one point and the other must follow.
        book.Sprite(Flame, 60, 84, pen => pen.At(30, 74, () => DrawFlame(pen))).PivotAt(30, 74);
        base.Declare(book);
    }

    protected override void Build(Site site, int look)
    {
        site.Yard(Paving, 16);
        Block pedestal = site.Box((31, 31, 0), (38, 38, 6), Stone).Storey(18, Sandstone, -7).Cornice(Ivory);
        // Each pair is a radius and a height. The last, 21 at 24, makes the rim, so the hoop below
        // repeats 21 and the disc of 18 leaves a lip of 3.
        Spot rim = site.Turned(pedestal.Top, Copper, (10, 0), (4, 4), (4, 9), (15, 14), (21, 24));
        site.Disc(rim, 18, Soot.Mix(Red, 0.4f));
        site.Hoop(rim.Raised(-2), 21, Gold);
        site.Prop(rim, 60, DrawFlame, 0.8f);
        site.Glow(rim.Raised(14), 62);
        // Both key lists end on the value they began with, 1 for the stretch and 0 for the turn,
        // so a repeat starts without a jump.
        site.Moving(Flame, rim, (clip, part, _) => clip
            .Even(part, RigChannel.ScaleY, [1, 1.15f, 0.95f, 1.1f, 0.92f, 1.18f, 1, 1.08f, 0.9f, 1.14f, 0.96f, 1.1f, 1])
            .Turn(part, 0, 5, -4, 3, -6, 4, -2, 5, 0));
    }

    private static void DrawFlame(Pen pen)
    {
        SKPath tongues = Shapes.Outline("M0 5Q-26 2-20-20L-15-33-10-24Q-12-46 4-64Q3-46 12-34L17-43Q32 0 0 5Z");
        pen.FillDown(tongues, Red, Fire, Gold);
        pen.At(0, 1, () => pen.FillDown(tongues, Gold, Palette.Cream), scale: 0.58f, mirrored: true);
    }
}

/// <summary>A semaphore mast that waves its arms.</summary>
internal sealed class SignalTower() : Model("signal_tower", cells: 1, looks: 1)
{
    private const string Arm = "Building/parts/signal_arm";

    public override void Declare(ArtBook book)
    {
        book.Sprite(Arm, 140, 30, pen => pen.At(70, 15, () => DrawArm(pen)));
        base.Declare(book);
    }

    protected override void Build(Site site, int look)
    {
        site.Yard(Paving, 14);
        Spot deck = site.Trestle((50, 50, 0), 22, 11, 66, Palette.Teal, 3);
        // Stepping back 19, half of 38, centres the slab on the trestle. Its thickness of 3 is the
        // height at which the railing stands.
        Block floor = site.Box(deck - (19, 19, 0), (38, 38, 3), Planks);
        Block cabin = floor.Storey(22, Copper, -7).Walls(wall => wall.Porthole(wall.Middle, 12, 5));
        site.Railing(deck + (-18, 18, 3), deck + (18, 18, 3), deck + (18, -18, 3));
        Spot roof = cabin.Hip(13, Verdigris, eaves: 3);
        site.Rod(Ivory, 4, roof, roof.Raised(42));
        site.Lantern(roof.Raised(42));
        Semaphore(site, roof.Raised(32), 20, 0, 0, 35, 35, -45, -45, 0);
        Semaphore(site, roof.Raised(18), 160, 0, 50, 50, -20, -20, 0, 0);
    }

    /// <summary>
    /// Swings are offsets from the resting angle: rest 20 with swings 0, 35, -45 gives keys 20, 55,
    /// -25. The still picture takes the angle negated, as At and Turn count it with opposite signs.
    /// </summary>
    private static void Semaphore(Site site, Spot hub, float rest, params float[] swings)
    {
        site.InPictureOnly(hub, pen => pen.At(0, 0, () => DrawArm(pen), -rest));
        site.Moving(Arm, hub, (clip, part, _) => clip.Turn(part, [.. swings.Select(swing => rest + swing)]));
    }

    private static void DrawArm(Pen pen)
    {
        pen.Solid(Shapes.Outline("M0-4 52-7 46 0 52 7 0 4Z"), Red, () =>
            pen.Fill(Shapes.Box(28, -8, 9, 16), Palette.Cream));
        pen.Flat(Shapes.Circle(0, 0, 5), Gold);
    }
}

/// <summary>A brass lid over the steam mains, with a stopcock beside it.</summary>
internal sealed class Manhole() : Model("manhole", cells: 1, looks: 1)
{
    protected override void Build(Site site, int look)
    {
        site.Yard(Paving, 9);
        site.Pipe(7, (24, 20, 0), (24, 20, 22), (58, 20, 22), (58, 20, 0));
        // x = 41 is midway between the pipe's legs at 24 and 58, so the stopcock rises from the
        // middle of the crossing.
        site.Rod(Palette.Iron, 2.5f, (41, 20, 24), (41, 20, 32));
        site.Draw(pen => Face.InPlane(pen, (41, 20, 32), Spot.AlongX, Spot.AlongY, _ =>
            pen.Rod(Shapes.Outline("M-8 0H8A8 8 0 1 1 0-8V8M0-8A8 8 0 0 1 8 0"), Red, 2)), new Spot(30, 10, 34));
        Spot lid = site.Cylinder((54, 58, 0), 27, 3, Palette.Iron);
        site.Draw(pen => Face.InPlane(pen, lid, Spot.AlongX * 0.7f, Spot.AlongY * 0.7f, _ =>
            MovingParts.DrawGear(pen, steel: false)));
        site.Steam(lid + (6, -8, 3), 0.7f);
    }
}
