/*
 * Declares the wheel frames once, then a rig per grade that holds both views of the car, its steam
 * puffs and the two near wheels, and last the cargo box. Both views live in one rig, hidden at
 * first, and each clip fades in the view it belongs to. Part names link the rig to the clips, so
 * DeclareCar, Idle and Run must spell them alike.
 */
using Brasswick.ContentBuild.Art.Town.Iso;

namespace Brasswick.ContentBuild.Art.Town.Traffic;

/// <summary>The three cargo cars, each seen from the front and from behind, and the box that they load.</summary>
internal sealed class Cars : IArtSet
{
    private const int WheelPoses = 4;
    private const int Spokes = 6;
    private const int Puffs = 3;

    private static readonly (string Name, int Heading)[] Views = [("down", 1), ("up", -1)];
    private static readonly string[] Wheels = ["far_wheel", "near_wheel"];

    public void Declare(ArtBook book)
    {
        string[] wheelFrames = [.. Enumerable.Range(0, WheelPoses).Select(pose =>
            book.Sprite($"Cars/wheel_{pose}", 48, 48, pen => pen.At(24, 24, () => DrawWheel(pen, pose))).Name)];
        for (int grade = 1; grade <= 3; grade++)
            DeclareCar(book, grade, wheelFrames);

        var box = new Site(0, 0) { TallestShadow = 0 };
        box.Crate((-11, -11, 0), 22);
        box.DeclareSprite(book, "Cars/cargo_box");
    }

    private static void DeclareCar(ArtBook book, int grade, string[] wheelFrames)
    {
        RigBuilder rig = book.Rig($"car{grade}");
        foreach ((string view, int heading) in Views)
        {
            var body = new CarBody(grade, heading);
            rig.Part(view, body.Build().DeclareSprite(book, $"Cars/car{grade}_{view}").Name, alpha: 0);
            // The puffs start at the funnel's mouth. The screen's y runs down, so it is negated
            // for the rig, as it is for the wheel hubs below.
            for (int puff = 0; puff < Puffs; puff++)
                rig.Part($"{view}_puff{puff}", MovingParts.Steam, body.Funnel.Screen.X, -body.Funnel.Screen.Y, view,
                    scale: 0.45f);
            rig.Loop($"stand_{view}", 2.4f, clip => Idle(clip, view));
            // Run adds to the clip that Idle has filled, so a moving car keeps steaming and stays
            // visible.
            rig.Loop($"run_{view}", 1.2f, clip => Run(Idle(clip, view), view, heading));
        }

        // Axle depends on the grade alone, so either heading would give the same value.
        float axle = new CarBody(grade, 1).Axle;
        // Pairs the far wheel with -axle and the near one with +axle; the order of Wheels matters
        // here.
        foreach ((string wheel, float y) in Wheels.Zip([-axle, axle]))
        {
            SKPoint hub = new Spot(CarBody.HalfWidth + 2, y, CarBody.WheelRadius).Screen;
            rig.Part(wheel, wheelFrames[0], hub.X, -hub.Y, frames: wheelFrames);
        }
    }

    private static ClipBuilder Idle(ClipBuilder clip, string view)
    {
        // Spreads the puffs evenly over the loop at 0, 1/3 and 2/3; without the cast, integer
        // division would start them all at 0.
        for (int puff = 0; puff < Puffs; puff++)
            clip.Drift($"{view}_puff{puff}", (float)puff / Puffs, 0.5f);
        return clip.Fade(view, 1);
    }

    private static void Run(ClipBuilder clip, string view, int heading)
    {
        const int Frames = WheelPoses * 5;
        clip.MoveY(view, 0, 1.5f, 0, 1, 0, 1.5f, 0, 1, 0);
        // Heading 1 plays poses 0, 3, 2, 1 and heading -1 plays 0, 1, 2, 3. Counting from Frames
        // keeps the left side of % positive, and since Frames is a multiple of WheelPoses the loop
        // closes without a jump.
        foreach (string wheel in Wheels)
            clip.Flip(wheel, [.. Enumerable.Range(0, Frames).Select(frame => (Frames - frame * heading) % WheelPoses)]);
    }

    private static void DrawWheel(Pen pen, int pose)
    {
        // Three iron discs at depths -2.5, -1.5 and -0.5 stack up behind the face to give the
        // wheel its thickness.
        for (float depth = -2.5f; depth < 0; depth++)
            Face.InPlane(pen, (depth, 0, 0), (0, -1, 0), (0, 0, -1), _ =>
                pen.Flat(Shapes.Circle(0, 0, CarBody.WheelRadius), Palette.Iron));
        Face.InPlane(pen, default, (0, -1, 0), (0, 0, -1), _ =>
        {
            pen.Flat(Shapes.Circle(0, 0, CarBody.WheelRadius), Materials.Gold);
            pen.Fill(Shapes.Circle(0, 0, 6.6f), Materials.Soot);
            // A pose turns the spokes by a quarter of their 60 degree gap, so pose 1 puts the
            // first at 15 degrees and a fifth pose would look like pose 0.
            for (int spoke = 0; spoke < Spokes; spoke++)
                pen.Stroke(Shapes.Polyline(default,
                    Shapes.Around(0, 0, 7, (spoke + (float)pose / WheelPoses) * 360 / Spokes)), Materials.Gold, 1.5f);
            pen.Flat(Shapes.Circle(0, 0, 2.2f), Materials.Red);
        });
    }
}
