/*
 * Builds the animated walkers from separate sprites for legs, arms, coat and head. Dress draws one
 * person's pieces and returns their sprite names by part, and Assemble hangs these on a skeleton
 * whose root joint is the hips. Only the first person gets a rig and clips through Animate; the
 * others are variants of that model with their own sprites and scale. The part names tie Dress,
 * Assemble and the clips together, so a rename has to be made in all three.
 */
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Town.People;

/// <summary>The people who stroll along the roads: one body and one walk, dressed from the <see cref="Wardrobe"/>.</summary>
internal sealed class Townspeople : IArtSet
{
    // The game shows them at 0.6 of their size, which the ink and the texel density allow for.
    private const float InkWidth = 3.2f;
    private const float Density = 0.7f;
    /// <summary>
    /// Equals the length of a leg from hip to sole as Leg draws it, so the soles rest at height 0.
    /// Change both together.
    /// </summary>
    private const float HipHeight = 28;
    private const float StrideSeconds = 0.8f;

    private static readonly string[] Sides = ["front", "back"];

    public void Declare(ArtBook book)
    {
        book.Sprite("Npcs/shadow", 80, 40, pen => pen.Fill(Oval(43, 20, 24, 9), Palette.Shadow.Faded(0.3f), 3))
            .AtDensity(0.4f);
        // Everyone builds new records at each reading, so it is read once and kept.
        Townsperson[] everyone = Wardrobe.Everyone;
        string model = $"Npcs/{everyone[0].Name}";
        Animate(Assemble(book.Rig(model), Dress(book, everyone[0])));
        // Only variants are given a Scale. The first person's is not read, and the baker leaves it
        // at 1.
        foreach (Townsperson person in everyone.Skip(1))
            book.Variant($"Npcs/{person.Name}", model, Dress(book, person), person.Scale);
    }

    private static Dictionary<string, string> Dress(ArtBook book, Townsperson person)
    {
        // Draws one part with its joint at the middle of the canvas, which leaves 60 to either
        // side and 130 above and below.
        string Piece(string part, Action<Pen> draw) => book.Sprite($"Npcs/{person.Name}/{part}", 120, 260, pen =>
        {
            pen.InkWidth = InkWidth;
            pen.At(60, 130, () => draw(pen));
        }).AtDensity(Density).Name;

        // Both legs share one sprite, as they differ only in where they hang and how they swing.
        string leg = Piece("leg", pen => Leg(pen, person));
        Dictionary<string, string> sprites = new()
        {
            ["far_leg"] = leg,
            ["near_leg"] = leg,
            ["far_arm"] = Piece("far_arm", pen => Arm(pen, person, null)),
            ["near_arm"] = Piece("near_arm", pen => Arm(pen, person, person.Carries)),
        };
        foreach (string side in Sides)
        {
            sprites[$"coat_{side}"] = Piece($"coat_{side}", pen => Coat(pen, person, side == "front"));
            sprites[$"head_{side}"] = Piece($"head_{side}", pen => Head(pen, person, side == "front"));
        }

        return sprites;
    }

    private static RigBuilder Assemble(RigBuilder rig, Dictionary<string, string> sprites)
    {
        // A part without a sprite gets null: that is how the neck becomes a bare joint. A misspelt
        // part name would end the same way, without an error.
        void Hang(string part, string parent, float x = 0, float y = 0, float alpha = 1) =>
            rig.Part(part, sprites.GetValueOrDefault(part), x, y, parent, alpha: alpha);

        // Parents come before their children, and the far limbs before the body and the near arm.
        // Back views start at alpha 0 and show only when a clip fades them in.
        rig.Part("shadow", "Npcs/shadow").Part("hips", y: HipHeight);
        Hang("far_arm", "hips", 13, 30);
        Hang("far_leg", "hips", 7, 1);
        Hang("near_leg", "hips", -6);
        Hang("coat_front", "hips");
        Hang("coat_back", "hips", alpha: 0);
        Hang("neck", "hips", 0, 57);
        Hang("head_front", "neck");
        Hang("head_back", "neck", alpha: 0);
        Hang("near_arm", "hips", -13, 28);
        return rig;
    }

    /// <summary>
    /// Walking away uses the same steps, mirrored at the hips with everything that hangs from them,
    /// while front and back pieces trade places. The shadow is not under the hips and stays as it
    /// is.
    /// </summary>
    private static void Animate(RigBuilder rig) => rig
        .Loop("npc_1_stand_front", 2.4f, clip => clip.MoveY("neck", 0, -1.5f, 0).Turn("near_arm", 0, 4, 0))
        .Loop("npc_1_walk_front", StrideSeconds, clip => Walk(clip))
        .Loop("npc_1_walk_back", StrideSeconds, clip => Walk(clip)
            .Even("hips", Engine.Figures.RigChannel.ScaleX, [-1])
            .Fade("coat_front", 0).Fade("head_front", 0).Fade("coat_back", 1).Fade("head_back", 1));

    /// <summary>
    /// One loop is two steps, so the hips rise twice while the limbs swing once. Each arm swings
    /// against the leg on its own side, and every track returns to its first value to close the
    /// loop.
    /// </summary>
    private static ClipBuilder Walk(ClipBuilder clip) => clip
        .MoveY("hips", -1, 3, -1, 3, -1)
        .Turn("neck", -2, 2, -2)
        .Turn("near_leg", 28, -28, 28)
        .Turn("far_leg", -28, 28, -28)
        .Turn("near_arm", -14, 16, -14)
        .Turn("far_arm", 26, -16, 26);

    private static void Leg(Pen pen, Townsperson person)
    {
        pen.Flat(Box(-5.5f, -2, 11, 25, 4), person.Legs);
        pen.Flat(Outline("M-6 20H5Q13 22 12 28H-6Z"), Palette.Leather);
    }

    private static void Arm(Pen pen, Townsperson person, Action<Pen>? carried)
    {
        pen.Solid(Box(-5, -4, 10, 25, 5), person.Coat);
        // The hand is 23 below the shoulder. What it carries is drawn first, so that the hand
        // closes over it; null draws nothing.
        pen.At(0, 23, () => carried?.Invoke(pen));
        pen.Flat(Circle(0, 23, 4.8f), person.Skin);
    }

    private static void Coat(Pen pen, Townsperson person, bool front)
    {
        pen.Solid(Outline(person.WearsSkirt
            ? "M-12-36H12L12-12Q26 0 27 18Q0 28-27 18Q-26 0-12-12Z"
            : "M-11-37H11Q18-28 18 4Q0 11-18 4Q-18-28-11-37Z"), person.Coat);
        person.Clothes(pen, front);
    }

    private static void Head(Pen pen, Townsperson person, bool front)
    {
        SKPath head = Oval(0, 0, 24, 22);
        pen.FillDown(head, person.Skin.Lit(0.15f), person.Skin, person.Skin.Mix(Palette.Brick, 0.2f));
        // The hair shapes reach 30 to the side, past the head's 24, and are trimmed by the clip.
        // The ink follows afterwards because the hair would cover its inner half.
        pen.Inside(head, () => pen.Solid(Outline(front
            ? "M-30 16Q-14 14-13-6Q6-6 14-14Q20-8 30-8V-30H-30Z"
            : "M-30 14Q0 22 13 10L16-6 30-10V-30H-30Z"), person.Hair));
        pen.Ink(head);
        // The face precedes the hat, so whatever the Hat action draws, spectacles and moustaches
        // included, lies on top of it.
        if (front)
            Face(pen);
        person.Hat(pen, front);
    }

    private static void Face(Pen pen)
    {
        pen.Fill(Oval(2, 3, 2.6f, 3.8f).Plus(Oval(16, 2, 2.4f, 3.6f)), Palette.Ink);
        pen.Fill(Oval(-5, 10, 4.5f, 3), Palette.Tile.Faded(0.35f));
        pen.Stroke(Outline("M6 13Q10 16 13 12"), Palette.Ink, 1.8f);
    }
}
