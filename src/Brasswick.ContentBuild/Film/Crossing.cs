using Brasswick.ContentBuild.Art.Battle;
using Brasswick.ContentBuild.Art.Pictures;
using static Brasswick.ContentBuild.Art.Pictures.Sets;

namespace Brasswick.ContentBuild.Film;

/// <summary>
/// The film between the story and the first lesson: the new mayor's steamer crosses the sea, makes the island, and
/// the cold town wakes as the Great Boiler is lit. It has no words, so it needs no captions.
/// </summary>
internal static class Crossing
{
    public const string Name = "crossing";
    private const string Steamer = "UI/building/ship_1";

    /// <summary>The shots in order. Each overlaps the next by <see cref="Reel.Blend"/>.</summary>
    public static Shot[] Shots { get; } =
    [
        new("open_sea", 9, OpenSea, new View(900, 560, 1), new View(1080, 580, 1.12f),
            time => [new Actor(Steamer, float.Lerp(260, 980, time), float.Lerp(690, 790, time), 1.25f)]),
        new("landfall", 9, Landfall, new View(960, 560, 1), new View(1000, 600, 1.22f),
            time => [new Actor(Steamer, float.Lerp(-60, 560, time), float.Lerp(800, 930, time), float.Lerp(0.5f, 0.62f, time))]),
        new("cold_square", 5, ColdSquare, new View(960, 600, 1.2f), new View(960, 580, 1.12f), static _ => []),
        new("warm_square", 6, WarmSquare, new View(960, 580, 1.12f), new View(960, 540, 1), static _ => []),
    ];

    private static void OpenSea(Collage picture)
    {
        picture.Seascape(Day, 430);
        picture.IslandTown(1560, 452, 0.26f);
    }

    private static void Landfall(Collage picture)
    {
        picture.Seascape(Day, 400);
        picture.IslandTown(960, 580, 1.05f);
    }

    private static void ColdSquare(Collage picture)
    {
        picture.Square(Overcast, 0.4f);
        picture.GreatBoiler(960, 790, 1.55f, fire: 0);
        picture.Veil(Pallor, 0.35f);
    }

    private static void WarmSquare(Collage picture)
    {
        picture.Square(Day);
        picture.Put("UI/kit/rays", 960, 480, 1.6f).Faded(0.5f).Moving(Motions.Spin(40));
        picture.GreatBoiler(960, 790, 1.55f, fire: 1);
        Region.Flurry(picture, Sparks.GoldStar, 14, 0.3f, 30, 180);
    }
}
