/*
 * Builds two jointed figures from small sprites: legs carry the body, the body carries head and
 * arm, and the arm carries the tool. Declare makes the shared tool sprites, then calls Worker once
 * for each figure with its colours, headgear and harvest tool. Piece gives every sprite the same
 * canvas with the joint at its centre. Their loops bear the names of the chores that the
 * plantations send as events.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Country;

/// <summary>The farmer and the lumberjack, who tend the field from the lane in front of it.</summary>
internal sealed class Workers : IArtSet
{
    private static readonly SKColor Skin = Palette.Hex(0xf6c9a0);
    /// <summary>
    /// The field ends at y 172, so this spot is 14 in front of it, a quarter of the way along its
    /// width.
    /// </summary>
    private static readonly Spot Post = (104, 186, 0);

    /// <summary>
    /// Worker refers to these sprites by name, so a tool renamed here has to be renamed there as
    /// well.
    /// </summary>
    private static readonly (string Name, Action<Pen> Draw)[] Tools =
    [
        ("seeds", Seeds), ("can", WateringCan), ("hoe", Hoe), ("sickle", Sickle), ("axe", Axe),
    ];

    public void Declare(ArtBook book)
    {
        foreach ((string name, Action<Pen> draw) in Tools)
            Piece(book, $"Building/tools/{name}", draw);
        Worker(book, "farmer", Ivory, Blue, StrawHat, "sickle");
        Worker(book, "lumberjack", Red, Beam, CapAndBeard, "axe");
    }

    /// <summary>
    /// Shifts the origin to the middle of the canvas, so the drawing methods below count from the
    /// joint, with negative y upwards. Returns the sprite's name for use in a rig.
    /// </summary>
    private static string Piece(ArtBook book, string name, Action<Pen> draw) => book.Sprite(name, 96, 96, pen =>
    {
        pen.InkWidth = 1.8f;
        pen.At(48, 48, () => draw(pen));
    }).Name;

    private static void Worker(
        ArtBook book, string name, SKColor shirt, SKColor trousers, Action<Pen> headgear, string harvestTool)
    {
        string rig = $"Building/{name}";
        // The order is what Flip counts by in the loops: 0 seeds, 1 can, 2 hoe, 3 the worker's own
        // harvest tool.
        string[] tools = [.. ((string[])["seeds", "can", "hoe", harvestTool]).Select(tool => $"Building/tools/{tool}")];
        Vector2 place = Field.InRig(Post);
        // Offsets in the rig count upwards, unlike those in the drawings. The tool sits at (12,
        // -3) because the hand is drawn at (12, 3). Every swing ends on the value it began with,
        // so the loops repeat without a jump, and idle sets no frame, which leaves the hoe in
        // hand.
        book.Rig(rig)
            .Part("legs", Piece(book, $"{rig}/legs", pen => Legs(pen, trousers)), place.X, place.Y)
            .Part("body", Piece(book, $"{rig}/body", pen => Body(pen, shirt, trousers)), y: 11, parent: "legs")
            .Part("head", Piece(book, $"{rig}/head", pen => Head(pen, headgear)), y: 18, parent: "body")
            .Part("tool", tools[2], x: 12, y: -3, parent: "arm", frames: tools)
            .Part("arm", Piece(book, $"{rig}/arm", pen => Arm(pen, shirt)), x: -1, y: 13, parent: "body")
            .Loop("idle", 3, clip => clip.Turn("head", 0, 7, 0, -4, 0).MoveY("body", 0, 1, 0).Turn("arm", -15))
            .Loop("sow", 1.2f, clip => clip.Flip("tool", 0).Turn("arm", -50, 35, -50).Turn("body", -6, 4, -6))
            .Loop("water", 2, clip => clip.Flip("tool", 1).Turn("arm", 15, -14, -14, 15).Turn("body", 0, -9, -9, 0))
            .Loop("hoe", 1.2f, clip => clip.Flip("tool", 2).Turn("arm", -50, 40, 45, -50).Turn("body", -14, 4, 6, -14))
            .Loop("harvest", 0.8f, clip => clip.Flip("tool", 3).Turn("arm", -45, 55, 60, -45).Turn("body", -12, 6, 8, -12));
    }

    private static void Legs(Pen pen, SKColor trousers)
    {
        // The shadow belongs to the legs because no loop turns them; on the body it would tilt
        // with each swing.
        Field.Shadow(pen, 13);
        // The boots begin level with the legs but are 3 wider, so the toes point right, the way
        // the face looks.
        foreach (float x in (float[])[-7, 1])
        {
            pen.Flat(Shapes.Box(x, -14, 6, 12), trousers);
            pen.Flat(Shapes.Box(x, -4, 9, 5, 2), Palette.Leather);
        }
    }

    /// <summary>
    /// The overalls are wider than the shirt at the hem, 11 against 9 to each side, and depend on
    /// Solid keeping its inner drawing within the outline.
    /// </summary>
    private static void Body(Pen pen, SKColor shirt, SKColor trousers) =>
        pen.Solid(Shapes.Outline("M-9 1Q-11 -19 0 -19Q11 -19 9 1Q0 4 -9 1Z"), shirt, () =>
            pen.Fill(Shapes.Outline("M-11 4V-7H-6V-19H-3V-11H4V-19H7V-7H11V4Z"), trousers));

    private static void Head(Pen pen, Action<Pen> headgear)
    {
        pen.Flat(Shapes.Oval(0, -9, 11, 10), Skin);
        pen.Fill(Shapes.Circle(-3, -5, 2.4f), Pink.Faded(0.7f));
        foreach (float x in (float[])[0.5f, 7])
            pen.Fill(Shapes.Oval(x, -9, 1.2f, 1.8f), Palette.Ink);
        pen.Detail(Shapes.Outline("M2 -4q2 2 4 0"));
        // Headgear comes last and in the head's own coordinates, so it can cover hair, brow or
        // mouth.
        headgear(pen);
    }

    private static void Arm(Pen pen, SKColor shirt)
    {
        pen.Rod(Shapes.Outline("M0 0L9 3"), shirt, 4);
        pen.Flat(Shapes.Circle(12, 3, 3), Skin);
    }

    private static void StrawHat(Pen pen)
    {
        pen.Solid(Shapes.Oval(0, -17, 18, 5), Straw);
        pen.Solid(Shapes.Outline("M-9 -18Q-9 -29 0 -29Q9 -29 9 -18Q0 -15 -9 -18Z"), Straw, () =>
            pen.Fill(Shapes.Box(-9, -21, 18, 5), Red));
    }

    private static void CapAndBeard(Pen pen)
    {
        // The beard's upper edge passes above the mouth at y -4 and hides it, but stays below the
        // eyes.
        pen.Flat(Shapes.Outline("M-10 -9Q-4 -3 3 -6Q8 -6 11 -8Q12 6 2 6Q-10 4 -10 -9Z"), Palette.Copper);
        pen.Flat(Shapes.Circle(-2, -26, 3), Ivory);
        pen.Solid(Shapes.Outline("M-12 -13Q-11 -25 0 -25Q11 -25 12 -14Z"), Green);
    }

    private static void Seeds(Pen pen)
    {
        // The grains fan out from the hand: the first lies exactly on the line, the seventh at x
        // 21 may stray by up to 6 either way.
        for (int i = 0; i < 7; i++)
            pen.Fill(Shapes.Circle(6 + i * 2.5f, pen.Between(-1, 1) * i, 1.3f), Gold.Lit());
    }

    private static void WateringCan(Pen pen)
    {
        pen.Rod(Shapes.Outline("M6 9L18 2"), Palette.Steel, 2.4f);
        pen.Solid(Shapes.Box(-5, 1, 13, 12, 3), Palette.Steel);
        pen.Stroke(Shapes.Outline("M22 2q4 1 5 6M23 -1q8 1 10 8"), Aether, 1.6f);
    }

    /// <summary>
    /// The handle runs through the origin, where the hand holds it; the sickle and the axe keep to
    /// this too, the axe within half a unit.
    /// </summary>
    private static void Hoe(Pen pen)
    {
        pen.Rod(Shapes.Outline("M-6 6L18 -18"), Palette.Wood, 2);
        pen.Flat(Shapes.Outline("M16 -20L20 -21L28 -12L22 -8Z"), Palette.Steel);
    }

    private static void Sickle(Pen pen)
    {
        pen.Rod(Shapes.Outline("M-2 2L5 -5"), Palette.Wood, 2.4f);
        pen.Flat(Shapes.Outline("M4 -5C0 -22 22 -26 26 -10C18 -19 8 -16 7 -4Z"), Palette.Steel.Lit(0.5f));
    }

    private static void Axe(Pen pen)
    {
        pen.Rod(Shapes.Outline("M-4 4L16 -18"), Palette.Wood, 2.4f);
        pen.Flat(Shapes.Outline("M10 -18L15 -22L28 -15Q27 -7 19 -5Z"), Palette.Steel.Lit(0.5f));
    }
}
