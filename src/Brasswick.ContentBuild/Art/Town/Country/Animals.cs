/*
 * Draws the ranch's animals as rigs that idle in its field, plus a still picture of cows. Declare
 * walks Herds, and Herd turns a Beast's two drawings into body and head sprites, then sets four
 * pairs at Places. Fish do not split into body and head, so Pond builds their rig under the index
 * that Herds skips. Picture shares Places and FacesLeft with the rigs, which keeps still and
 * moving cows in the same spots. Pen drawings count y down, while Neck and the rig values count y
 * up.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using Brasswick.Engine.Figures;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Country;

/// <summary>The ranch's livestock, in the order of its products: hens, cows, pigs, oxen, fish and sheep.</summary>
internal sealed class Animals : IArtSet
{
    /// <summary>
    /// Herds must leave this key free, or two rigs would be declared under one name.
    /// </summary>
    private const int FishIndex = 4;
    private const float LoopSeconds = 6;

    /// <summary>
    /// Order matters: FacesLeft and the animation phase go by position in this list.
    /// </summary>
    private static readonly (float Across, float Down)[] Places =
        [(0.2f, 0.24f), (0.72f, 0.26f), (0.28f, 0.7f), (0.74f, 0.68f)];
    /// <summary>
    /// Static fields initialise in textual order, so Cow must stay above Herds, which would
    /// otherwise store null under key 1.
    /// </summary>
    private static readonly Beast Cow = new(CowBody, pen => CattleHead(pen, SKColors.White, horns: 6), new(20, 27));

    private static readonly Dictionary<int, Beast> Herds = new()
    {
        [0] = new(HenBody, HenHead, new(8, 19)),
        [1] = Cow,
        [2] = new(PigBody, PigHead, new(15, 19)),
        [3] = new(pen => Trunk(pen, Palette.Hex(0xa9602f), 24, 14), pen =>
            CattleHead(pen, Palette.Hex(0xa9602f), horns: 14), new(21, 27)),
        [5] = new(SheepBody, SheepHead, new(17, 23)),
    };

    /// <summary>Puts cows in the paddock of the ranch's picture.</summary>
    public static void Picture(Site site)
    {
        foreach ((int i, (float across, float down)) in Places.Index())
        {
            site.InPictureOnly(Field.At(across, down), pen => pen.At(0, 0, () =>
            {
                Cow.Body(pen);
                // Negating Y turns the neck's upward count into the pen's downward one. The head
                // is drawn inside the mirrored block, so it turns with the body.
                pen.At(Cow.Neck.X, -Cow.Neck.Y, () => Cow.Head(pen));
            }, mirrored: FacesLeft(i)));
        }
    }

    public void Declare(ArtBook book)
    {
        foreach ((int index, Beast beast) in Herds)
            Herd(book, $"Building/animal_{index}", beast);
        Pond(book, $"Building/animal_{FishIndex}");
    }

    private static bool FacesLeft(int member) => member is 1 or 2;

    /// <summary>
    /// Moves the origin to the middle of a square sprite, leaving size / 2 on each side: 50 by
    /// default, and 110 for the pond, whose stones reach out to about 90.
    /// </summary>
    private static string Piece(ArtBook book, string name, Action<Pen> draw, float size = 100) =>
        book.Sprite(name, size, size, pen =>
    {
        pen.InkWidth = 1.9f;
        pen.At(size / 2, size / 2, () => draw(pen));
    }).Name;

    private static void Herd(ArtBook book, string name, Beast beast)
    {
        (string body, string head) = (Piece(book, $"{name}/body", beast.Body), Piece(book, $"{name}/head", beast.Head));
        RigBuilder rig = book.Rig(name);
        foreach ((int i, Vector2 place) in Places.Select(at => Field.InRig(Field.At(at.Across, at.Down))).Index())
        {
            // The negative scale turns members 1 and 2 to the left. The head is a child of its
            // body and takes over that flip, so Neck needs no mirrored value.
            rig.Part($"body{i}", body, place.X, place.Y, scale: FacesLeft(i) ? -1 : 1, scaleY: 1)
                .Part($"head{i}", head, beast.Neck.X, beast.Neck.Y, $"body{i}");
        }

        rig.Loop("idle", LoopSeconds, clip =>
        {
            for (int i = 0; i < Places.Length; i++)
            {
                // Phases of 0, 0.27, 0.54 and 0.81 keep the four animals out of step. The value
                // lists begin and end alike, so the loop closes.
                float phase = i * 0.27f;
                // Both head lists have twelve values with the low ones at the same five places, so
                // the head sinks by about 9 while it is tilted down.
                clip.Cycle($"head{i}", RigChannel.Rotation, phase, 0, 5, 0, -38, -30, -40, -30, -38, 0, -4, 3, 0)
                    .Cycle($"head{i}", RigChannel.Y, phase, 0, 0, 0, -9, -8, -9, -8, -9, 0, 0, 0, 0)
                    .Cycle($"body{i}", RigChannel.ScaleY, phase, 1, 1.04f, 1, 1.04f, 1);
            }
        });
    }

    private static void Pond(ArtBook book, string name)
    {
        const int School = 3;
        Vector2 middle = Field.InRig(Field.At(0.5f, 0.48f));
        string fish = Piece(book, $"{name}/fish", Fish);
        RigBuilder rig = book.Rig(name).Part("pond", Piece(book, $"{name}/pond", Water, 220), middle.X, middle.Y);
        // Starting points are -54, -22 and 10 across; the leap adds at most 44, so the fish stay
        // within the pond's half width of 80.
        for (int i = 0; i < School; i++)
            rig.Part($"fish{i}", fish, i * 32 - 54, i % 2 * 22 - 12, "pond");

        rig.Loop("idle", LoopSeconds / 2, clip =>
        {
            for (int i = 0; i < School; i++)
            {
                float phase = (float)i / School;
                // In the first half of the cycle the fish leaps 44 across and 34 up while turning
                // from 70 to -70 degrees. In the second half alpha is zero, which hides X and
                // Rotation as they run back to the start.
                clip.Cycle($"fish{i}", RigChannel.X, phase, 0, 44, 0)
                    .Cycle($"fish{i}", RigChannel.Y, phase, 0, 22, 34, 34, 22, 0, 0, 0, 0, 0, 0)
                    .Cycle($"fish{i}", RigChannel.Rotation, phase, 70, -70, 70)
                    .Cycle($"fish{i}", RigChannel.Alpha, phase, 0, 1, 1, 1, 1, 0, 0, 0, 0, 0, 0);
            }
        });
    }

    private static void Water(Pen pen)
    {
        SKPath water = Shapes.Oval(0, 0, 80, 39);
        pen.FillDown(water, Palette.Water.Shaded(0.25f), Palette.Water, Palette.Water.Lit(0.3f));
        pen.Stroke(Shapes.Outline("M-46 -6q10 5 20 0M16 14q10 5 20 0M-2 -18q8 4 16 0"), SKColors.White.Faded(0.6f), 2);
        pen.Flat(Shapes.Oval(48, -8, 10, 5), Palette.Grass);
        pen.Flat(Shapes.Star(48, -11, 5, 3, 6), Pink);
        for (int degrees = 0; degrees < 360; degrees += 12)
        {
            // Thirty stones, one per 12 degrees, sit on an oval slightly larger than the water's
            // 80 by 39, so they cover its edge.
            SKPoint rim = Shapes.Around(0, 0, 1, degrees);
            pen.Solid(Shapes.Oval(rim.X * 81, rim.Y * 40, pen.Between(6, 9), pen.Between(4, 5.5f)),
                pen.Vary(Stone.Color, 0.15f));
        }
    }

    private static void Fish(Pen pen)
    {
        pen.Solid(Shapes.Outline("M15 0Q6 -13 -8 -2L-17 -8Q-14 0 -17 8L-8 2Q6 13 15 0Z"), Fire, () =>
            pen.Fill(Shapes.Circle(0, 6, 6), Ivory));
        pen.Fill(Shapes.Circle(9, -1, 1.4f), Palette.Ink);
    }

    private static void Legs(Pen pen, SKColor color, float length)
    {
        Field.Shadow(pen, length);
        foreach (float x in (float[])[-0.42f, 0.68f, -0.7f, 0.4f])
        {
            pen.Flat(Shapes.Box(x * length - 2.8f, -16, 5.6f, 17, 2), color);
            pen.Fill(Shapes.Box(x * length - 2.8f, -2, 5.6f, 3), Palette.Leather);
        }
    }

    private static void Trunk(Pen pen, SKColor coat, float length, float height, Action? markings = null)
    {
        // Legs go first: they start at -16, and the trunk drawn over them reaches down to -7,
        // which hides their tops.
        Legs(pen, coat.Shaded(0.12f), length);
        pen.Rod(Shapes.Outline($"M{2 - length} {-height * 1.9f}q-8 2 -6 12"), coat, 1.4f);
        pen.Solid(Shapes.Box(-length, -height * 2 - 7, length * 2, height * 2, height * 0.85f), coat, markings);
    }

    private static void CowBody(Pen pen) => Trunk(pen, SKColors.White, 23, 13.5f, () =>
        pen.Fill(Shapes.Oval(-11, -29, 9, 8).Plus(Shapes.Oval(4, -14, 7, 6)).Plus(Shapes.Oval(-22, -14, 5, 5)), Soot));

    private static void CattleHead(Pen pen, SKColor coat, float horns)
    {
        // Whatever horns is, the outline meets the head at (3, -12), (9, -12) and (13, -9). The
        // tips move: 6 puts them at (-7, -15) and (19, -15), and 14 at (-15, -23) and (27, -23),
        // even about the head's centre at x 6.
        pen.Flat(Shapes.Outline($"M-1 -9q{-horns} -2 {-horns} {-horns}q4 {horns * 0.5f} {horns + 4} {horns - 3}h6q{horns} 0 {horns + 4} {3 - horns}q0 {horns} {-horns} {horns}Z"), Straw.Lit(0.5f));
        pen.Flat(Shapes.Oval(6, -5, 16, 3.5f), coat.Shaded(0.3f));
        pen.Solid(Shapes.Box(-4, -12, 20, 21, 8), coat);
        pen.Solid(Shapes.Oval(8, 6, 10, 6.5f), Palette.Hex(0xf5b5a8));
        Eyes(pen, 7, -4, 4.5f, Palette.Ink);
        Eyes(pen, 8.5f, 6, 3.5f, Beam);
    }

    private static void PigBody(Pen pen) =>
        Trunk(pen, Palette.Hex(0xf7a9ac), 19, 12, () => pen.Fill(Shapes.Oval(-9, -11, 8, 5), Palette.Soil.Faded(0.5f)));

    private static void PigHead(Pen pen)
    {
        pen.Flat(Shapes.Outline("M-5 -5L-6 -16L4 -10L14 -15L13 -4Z"), Pink.Shaded(0.1f));
        pen.Solid(Shapes.Circle(4, 0, 11), Palette.Hex(0xf7a9ac));
        pen.Flat(Shapes.Oval(8, 3, 6, 4.4f), Pink);
        Eyes(pen, 6, -4, 4.5f, Palette.Ink);
        Eyes(pen, 8, 3, 2, Beam);
    }

    private static void SheepBody(Pen pen)
    {
        Legs(pen, Palette.Iron, 17);
        // Eleven tufts, 33 degrees apart, run from 0 to 330. Plus merges them with the oval into
        // one shape, so the fleece is drawn as a whole and not as separate balls.
        pen.Solid(Enumerable.Range(0, 11).Select(i => Shapes.Around(0, 0, 1, i * 33))
            .Aggregate(Shapes.Oval(0, -21, 17, 10), (fleece, at) =>
                fleece.Plus(Shapes.Circle(at.X * 16, at.Y * 8 - 21, 6.5f))), Palette.Cream);
    }

    private static void SheepHead(Pen pen)
    {
        pen.Flat(Shapes.Oval(4, -3, 13, 2.8f), Palette.Iron);
        pen.Solid(Shapes.Oval(4, 0, 7.5f, 9), Palette.Iron);
        pen.Flat(Shapes.Circle(1, -8, 4.4f).Plus(Shapes.Circle(7, -8, 4.4f)), Palette.Cream);
        Eyes(pen, 5, 0, 3, SKColors.White);
    }

    private static void HenBody(Pen pen)
    {
        Field.Shadow(pen, 14);
        pen.Solid(Shapes.Oval(-19, -3, 4, 5), Palette.Hex(0xf2d7ae));
        pen.Rod(Shapes.Outline("M-3 -6V0h3M4 -6V0h3"), Gold, 1.2f);
        pen.Solid(Shapes.Outline("M-17 -28Q-8 -28 -5 -20H13Q16 -4 0 -4Q-16 -4 -17 -28Z"), SKColors.White, () =>
            pen.Detail(Shapes.Outline("M-7 -15q6 9 13 0")));
    }

    private static void HenHead(Pen pen)
    {
        // Comb, wattle and beak are laid down before the head so that it covers their inner ends.
        pen.Flat(Shapes.Circle(-2, -13, 3).Plus(Shapes.Circle(3, -14, 3)).Plus(Shapes.Oval(6, 0, 2, 3.4f)), Red);
        pen.Flat(Shapes.Outline("M6 -8L13 -5L6 -2Z"), Gold);
        pen.Flat(Shapes.Oval(1, -5, 6.5f, 7.5f), SKColors.White);
        pen.Fill(Shapes.Circle(3, -7, 1.3f), Palette.Ink);
    }

    /// <summary>
    /// Also serves for nostrils: the cattle and pig heads call it a second time on the snout.
    /// </summary>
    private static void Eyes(Pen pen, float x, float y, float apart, SKColor color) =>
        pen.Fill(Shapes.Oval(x - apart, y, 1.2f, 1.6f).Plus(Shapes.Oval(x + apart, y, 1.2f, 1.6f)), color);

    /// <param name="Neck">Where the head sits, with y up. Beasts are drawn facing right.</param>
    private sealed record Beast(Action<Pen> Body, Action<Pen> Head, Vector2 Neck);
}
