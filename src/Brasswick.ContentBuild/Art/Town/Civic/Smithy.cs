/*
 * Models a smithy in three looks and gives it a hammer that swings over an anvil. Declare adds the
 * hammer as a sprite of its own beside what the base model declares; Build then places the
 * workshop, the forge and the anvil, and attaches that sprite with a turning motion for each clip.
 * Hammer is the key that joins the two, so the sprite's pivot and the place given to Moving must
 * both mean the end of the shaft.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Civic;

/// <summary>The smithy: a roaring forge under a massive chimney, and an anvil too big for any smith.</summary>
internal sealed class Smithy() : Model("smithy", cells: 4, looks: 3, IdleAndWorking)
{
    private const string Hammer = "Building/parts/hammer";
    private static readonly SKColor AnvilIron = Palette.Hex(0x8c9bb8);
    /// <summary>
    /// Angles for one stroke: the hammer lifts quickly, slows near the top at -40, then drops to 0
    /// within one beat.
    /// </summary>
    private static readonly float[] Swing = [0, -20, -38, -40];

    public override void Declare(ArtBook book)
    {
        base.Declare(book);
        // The drawing's origin and the pivot must be the same point, or the hammer would swing
        // around empty space. The head reaches 88 to the left, which leaves 4 of the 92 free.
        book.Sprite(Hammer, 100, 60, pen => pen.At(92, 30, () => DrawHammer(pen))).PivotAt(92, 30);
    }

    protected override void Build(Site site, int look)
    {
        site.Yard(look == 1 ? Dirt : Paving.In(Palette.Hex(0xb9ad9c)));
        Workshop(site, look);
        if (look == 3)
        {
            site.Steam(site.Tank((176, 30, 0), 16, 62, Copper), 0.7f);
            site.Pipe(6, (176, 46, 40), (176, 70, 40), (176, 70, 0));
        }

        Forge(site, look);
        site.Heap((30, 176, 0), 30, Palette.Iron);
        site.Disc(site.Barrel((94, 180, 0), 10), 6.5f, Palette.Water);

        Spot stump = site.Cylinder((146, 158, 0), 22, 12, look == 1 ? Planks : Stone);
        site.Prop(stump.Raised(-3), 70, pen => DrawAnvil(pen, look == 3 ? Gold : AnvilIron.Lit(0.3f)), 1.15f);
        // Equal and opposite steps in x and y move the pivot sideways at the same depth. The
        // trestle starts on the ground and is as tall as pivot.Z, 12 + 66 = 78, so it ends at the
        // hammer's axle.
        Spot pivot = stump + (31, -31, 66);
        site.Trestle(pivot with { Z = 0 }, 8, 2, pivot.Z, Red, 3);
        site.Prop(pivot, 30, pen => pen.Solid(Shapes.Gear(0, 0, 15, 8), Palette.Brass));
        site.Glow(stump.Raised(48), 34, always: false);
        site.Moving(Hammer, pivot, (clip, part, index) =>
        {
            // Seventeen beats make four strokes and one closing beat: 16 % 4 is 0, so the clip
            // ends at the angle it began with and can repeat without a jump. The first clip just
            // sways from -24 to -28 and back.
            if (index > 0)
                clip.Turn(part, [.. Enumerable.Range(0, 17).Select(beat => Swing[beat % Swing.Length])]);
            else
                clip.Turn(part, -24, -28, -24);
        });
        // This copy is drawn directly, not through the sprite. A new shape in DrawHammer reaches
        // both, but the resting angle is set here and in the clip separately.
        site.InPictureOnly(pivot, pen => pen.At(0, 0, () => DrawHammer(pen), 26));
    }

    private static void Workshop(Site site, int look)
    {
        Block house = site.Box((34, 22, 0), (124, 80, 46), Stone);
        house.Left.Door(98, Beam.Lit(), 24, 32).Lantern(118, 24);
        house.Right.Windows(2, 14, 13, 19);
        // House becomes the upper storey, so the gable and its gear follow it. Walls 130 and 86
        // wide get 4 and 2 windows, as the cast drops the fraction.
        if (look > 1)
            house = house.Storey(32, look == 2 ? Timber : Brick, 3)
                .Walls(wall => wall.Windows((int)(wall.Width / 30), 8, 11, 16));
        Material roofing = look == 1 ? Tiles.In(Palette.Hex(0x4f7a70)) : Slates.In(Palette.Hex(0x466a8a));
        house.Gable(Side.Right, 48, roofing, eaves: 6).Gear(house.Size.Y / 2, 17, 13);
    }

    private static void Forge(Site site, int look)
    {
        Block hearth = site.Box((22, 98, 0), (66, 48, 48), Brick).Quoins(Stone.Color);
        hearth.Left.Arch(33, 6, 36, 33, fiery: true).Paint(33, 6, pen =>
            pen.Fill(Shapes.Outline(
                "M-14 0Q-17 -10 -9 -17Q-8 -10 -4 -9Q-5 -20 2 -25Q3 -14 8 -11Q10 -14 10 -17Q18 -8 14 0Z"), Gold.Lit(0.3f)));
        hearth.Right.Gauge(24, 28, 8);
        Spot throat = hearth.Cornice(Stone.Color)
            .Hip(22, Copper, Pitch.Straight, eaves: 0, reach: 0.5f, trim: Palette.Brass);
        // Subtracting half of 36 and 24 centres the flue on the throat. It grows by 16 a look, and
        // band, cornice, soot and smoke are measured from its top.
        Block flue = site.Box(throat - (18, 12, 0), (36, 24, 44 + look * 16), Brick)
            .Walls(wall => wall.Band(wall.Height - 18, 4, Iron));
        Spot top = flue.Cornice(Stone.Color, 3).Top;
        site.Box(top - (14, 8, 0), (28, 16, 1), Soot);
        site.Steam(top.Raised(5), 1.1f, sprite: MovingParts.Smoke);
        // Light and flames share the arch's centre, 33, half of the hearth's width of 66; move
        // them together.
        site.Shine(hearth.Left.At(33, 8, 10), 52, Fire.Faded(0.4f));
        site.Glow(hearth.Left.At(33, 16), 44);
    }

    private static void DrawAnvil(Pen pen, SKColor edge)
    {
        pen.Solid(Shapes.Outline("M-58 -50H40V-34Q16 -32 14 -20Q16 -10 30 -8V2H-26V-8Q-12 -10 -10 -20Q-12 -30 -26 -31Q-48 -34 -58 -50Z"), AnvilIron);
        pen.Flat(Shapes.Outline("M-58 -50Q-40 -56 -24 -56V-59H36L40 -50Z"), edge);
        pen.Rod(Shapes.Outline("M-14 -55L16 -57"), Fire.Lit(0.2f), 4);
    }

    private static void DrawHammer(Pen pen)
    {
        pen.Rod(Shapes.Outline("M0 0H-70"), Palette.Wood, 6);
        pen.Solid(Shapes.Box(-88, -18, 26, 40, 4), Palette.Steel, () =>
            pen.Fill(Shapes.Box(-88, -6, 26, 12), Palette.Brass));
        pen.Solid(Shapes.Circle(0, 0, 5.5f), Gold);
    }
}
