/*
 * Composes the story's scenes, the title picture and the loading picture, and enters them in the
 * art book. Declare first enters the washes and props that the scenes draw on, then gives each
 * scene a fresh Collage, lets the scene's method fill it and declares the result. Scenes paint
 * from back to front; those with a Veil use it to tint the setting before adding what should stand
 * out. The scenes with posed figures share one Troupe through Cast.
 */
using Brasswick.ContentBuild.Art.Battle;
using static Brasswick.ContentBuild.Art.Pictures.Sets;
using static Brasswick.ContentBuild.Art.Pictures.StageProps;

namespace Brasswick.ContentBuild.Art.Pictures;

/// <summary>The nine pictures of the opening story, and those shown while the game loads.</summary>
internal sealed class Story : IArtSet
{
    private const string Explaining = "UI/player_13", Delighted = "UI/player_11", Worried = "UI/player_03";

    /// <summary>Hides the Everflame in the Baron's chest until he has stolen it.</summary>
    private const string EmptyChest = "UI/kit/gear_steel";

    /// <summary>
    /// One motion serves many sprites, and things that must move as one, such as the Baron and the
    /// gear on his chest, both use it.
    /// </summary>
    private static readonly Motion Breath = Motions.Drift(0, 6, 3);

    /// <summary>
    /// Made when a scene first asks for Cast and then kept for the later ones.
    /// </summary>
    private readonly Lazy<Troupe> troupe = new();

    private Troupe Cast => troupe.Value;

    public void Declare(ArtBook book)
    {
        Sets.Declare(book);
        Array.ForEach(All, prop => prop.Declare(book));
        // The order here is the order of the story: the place in the array plus 1 gives the name,
        // so FarTown becomes story_1.
        Action<Collage>[] scenes = [FarTown, WarmHomes, Invasion, Theft, Leaving, Ember, Letters, Answer, Welcome];
        foreach ((int i, Action<Collage> scene) in scenes.Index())
            Add($"story_{i + 1}", scene);
        Add("title", Title);
        // Built on story_1, so a change to the first scene or its place also changes the loading
        // picture.
        book.Variant("Pictures/loading", "Pictures/story_1", []);

        void Add(string name, Action<Collage> compose)
        {
            var picture = new Collage(Width, Height);
            compose(picture);
            picture.Declare(book, $"Pictures/{name}");
        }
    }

    private static void Title(Collage picture)
    {
        // A drop of 250, against the 130 of Square, leaves more room for sky.
        picture.Meadow(Day, 250);
        picture.Put(Airship.Sprite, 1680, 200, 0.6f).Moving(Motions.Drift(-30, 12));
    }

    private static void FarTown(Collage picture)
    {
        picture.Seascape(Day, 400);
        picture.IslandTown(960, 580, 1.05f);
        picture.Put("UI/building/ship_1", 1680, 920, 0.6f).Moving(Breath);
    }

    private void WarmHomes(Collage picture)
    {
        picture.Square(Dusk, 0.4f);
        picture.Veil(Dusk, 0.22f);
        // One light for each house of Street, at or within 10 of its x. They come after the veil
        // so that it does not dull them.
        foreach (float x in (float[])[120, 340, 480, 660, 1270, 1440, 1590, 1790])
            picture.Put(Sparks.Glow, x, 590, 1.2f).Moving(Motions.Pulse(0.5f));
        picture.GreatBoiler(960, 790, 1.55f, fire: 1);
        Cast.Pose(picture, Role.Maid, "cheer", 560, 860, 1.25f, 0.3f, Breath);
        Cast.Pose(picture, Role.Forester, "stand", 370, 880, 1.3f);
        Cast.Pose(picture, Role.Dame, "cheer", 1380, 870, -1.3f, 0.1f, Breath);
    }

    private void Invasion(Collage picture)
    {
        picture.Square(Night, 0.12f);
        picture.GreatBoiler(900, 720, 1.05f, fire: 1);
        picture.Veil(Gloom, 0.55f);
        // The halo shares the moon's centre and goes first. Both follow the veil, so they stay
        // bright over the darkened town.
        picture.Put(Sparks.Glow, 1420, 300, 6).Faded(0.5f);
        picture.Put(Moon, 1420, 300, 2.6f);
        picture.Put(Airship.Sprite, 560, 170, 1.1f).Moving(Motions.Drift(-40, 10));
        picture.Put(Airship.Sprite, 190, 250, 0.55f).Moving(Motions.Drift(-20, 8));
        string[] ranks = ["guard", "fusilier", "arbalist", "guard"];
        // The second row is put later, 110 lower, 110 further left and larger (1.2 against 1), so
        // it marches in front of the first.
        for (int row = 0; row < 2; row++)
        {
            foreach ((int i, string rank) in ranks.Index())
            {
                Cast.Pose(picture, new Role($"Characters/clockwork_{rank}"), "run", 330 + i * 230 - row * 110,
                    770 + row * 110,
                    -1 - row * 0.2f, i * 0.3f, Motions.Drift(0, -8, 8 + i % 2));
            }
        }

        Cast.Pose(picture, Role.Baron, "ready", 1480, 900, -2, motion: Breath);
        // Sits 32 left of the Baron's x and 202 above his y. Move it along with him; Theft needs
        // its own offset, as he is in another pose there.
        picture.Put(EmptyChest, 1448, 698, 1.3f).Moving(Breath);
    }

    private void Theft(Collage picture)
    {
        picture.Square(Night, 0.12f);
        picture.GreatBoiler(560, 850, 1.8f, fire: 0);
        picture.Veil(Gloom, 0.6f);
        picture.Put("UI/kit/rays", 1130, 330, 1.1f).Faded(0.5f).Moving(Motions.Spin(60));
        // Sparks stream from the cold boiler to the stolen flame, their starts spread evenly over
        // the loop by i / 10. The three lanes begin at y 640, 656 and 672 and close in on 340, 336
        // and 332, near the middle of the flame's glow.
        for (int i = 0; i < 10; i++)
            picture.Put(Sparks.Twinkle, 560, 640 + i % 3 * 16)
                .Moving(Motions.Stream(540, -300 - i % 3 * 20, i / 10f, 1.8f));
        Cast.Pose(picture, Role.Baron, "cheer", 1440, 920, -2, motion: Breath);
        picture.Put(EmptyChest, 1408, 704, 1.3f).Moving(Breath);
        picture.Fire(1130, 410, 1.5f);
    }

    private void Leaving(Collage picture)
    {
        picture.Square(Overcast, 0.3f);
        picture.GreatBoiler(900, 740, 1.2f, fire: 0);
        // Put before the veil, so the weeds fade with the town while the people leaving keep their
        // colours.
        picture.Weeds(720, 44);
        picture.Veil(Pallor, 0.5f);
        foreach ((int i, Role role) in ((Role[])[Role.Dame, Role.Maid, Role.Forester]).Index())
        {
            picture.Put("UI/icon/bag", 1190 + i * 230, 810 + i % 2 * 20, 0.75f);
            Cast.Pose(picture, role, "slump", 1250 + i * 230, 860 + i % 2 * 20, 1.3f, i * 0.3f, Breath);
        }

        Region.Flurry(picture, Rain.Sprite, 70, 1, -50, 220, times: 14);
    }

    private static void Ember(Collage picture)
    {
        // Eight columns of 240 and five rows of 216 cover 1920 by 1080. The tile's origin is its
        // lower left corner, hence the row plus 1, and the scale of 1.01 makes neighbours overlap
        // so that no seams show.
        for (int i = 0; i < 40; i++)
            picture.Put(Bricks.Sprite, i % 8 * 240, (i / 8 + 1) * 216, 1.01f);
        picture.GreatBoiler(1540, 1000, 2, fire: 0);
        picture.Veil(Gloom, 0.72f);
        picture.Put(Sparks.Glow, 1020, 620, 8).Faded(0.55f).Moving(Motions.Throb(1.06f));
        picture.Put(Bench, 1120, 1090, 1.5f);
        picture.Put(Worried, 640, 690, 1.85f).Moving(Breath);
        // Stands on the bench, whose top lies at 1090 - 174 × 1.5 = 829. The fire 70 higher falls
        // inside the glass, so bench, lantern and fire have to move together.
        picture.Put(Lantern, 1090, 830, 1.5f);
        picture.Fire(1090, 760, 0.7f);
    }

    private static void Letters(Collage picture)
    {
        picture.Seascape(Dusk, 600);
        picture.Put(Sparks.Glow, 1400, 590, 4).Stretched(1.6f, 1).Faded(0.7f);
        picture.Put("UI/building/ship_1", 1640, 780, 0.45f).Moving(Breath);
        for (int i = 0; i < 20; i++)
        {
            // The letters leave one spot at tilts between -35 and 34 degrees: i = 0 gives -35, i =
            // 1 gives 12. Their climb is scattered between 40 and 560 by multiples of 0.618, and i
            // / 20 spaces them along the loop.
            picture.Put(Letter.Sprite, 720, 600, 1.3f, i * 47 % 70 - 35).Moving(Motions.Sway(12, 3 + i % 3))
                .Moving(Motions.Stream(1140, -40 - i * 0.618f % 1 * 520, i / 20f, growth: 0.45f, times: 1));
        }

        picture.Put(Explaining, 470, 690, 1.85f).Moving(Breath);
    }

    private static void Answer(Collage picture)
    {
        picture.Square(Day);
        picture.Veil(Dusk, 0.75f);
        picture.Put("UI/kit/rays", 1280, 480, 1.6f).Moving(Motions.Spin(60));
        picture.Put(Reply.Sprite, 1280, 480, 1.8f, 6).Moving(Motions.Drift(0, -20, 2));
        picture.Put(Delighted, 560, 690, 1.85f).Moving(Breath);
        Region.Flurry(picture, Sparks.Twinkle, 16, 1, 0, -80);
    }

    private void Welcome(Collage picture)
    {
        picture.Square(Day);
        picture.Put("UI/kit/rays", 960, 480, 1.6f).Faded(0.6f).Moving(Motions.Spin(60));
        picture.GreatBoiler(960, 790, 1.55f, fire: 0.65f);
        // A string is 320 wide, 480 at this scale, so four of them 480 apart join end to end from
        // 0 to 1920.
        for (int i = 0; i < 4; i++)
            picture.Put(Pennant.Sprite, 240 + i * 480, 2, 1.5f);
        Cast.Pose(picture, Role.Mayor, "cheer", 1480, 930, -2.1f, 0.1f, Breath);
        picture.Put(Delighted, 380, 740, 1.6f).Moving(Breath);
        Region.Flurry(picture, Sparks.GoldStar, 20, 0.3f, 30, 180);
    }
}
