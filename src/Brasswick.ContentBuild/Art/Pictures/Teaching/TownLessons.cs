/*
 * Animates five short lessons on one small patch of isometric ground. A lesson lays the grass
 * first, then the road, then buildings, markers and movers, adding them to the Collage it is
 * given. Cell turns grid places into picture points, and Stand and Build put sprites there. The
 * methods share no state; what holds a lesson together is its cue times, which lie between 0 and 1
 * and have to be kept in step by hand.
 */
using Brasswick.ContentBuild.Art.Battle;
using static Brasswick.ContentBuild.Art.Pictures.Cues;

namespace Brasswick.ContentBuild.Art.Pictures;

/// <summary>Lessons played on a patch of the town, five cells long. Row -1 is nearest, and takes the road.</summary>
internal static class TownLessons
{
    private const float Zoom = 0.62f;
    private const int End = 2;

    public static void Road(Collage lesson)
    {
        Lawn(lesson);
        // Pieces appear from 0.18 at along -2 to 0.54 at along 2, inside the hand's sweep from
        // 0.14 to 0.58, so change both ranges together.
        Pave(lesson, shownAt: along => 0.36f + along * 0.09f);
        Build(lesson, "depot_1", -1, 0);
        Build(lesson, "cake_shop_1", 2, 0);
        Tick(lesson, 0.66f);
        lesson.Hand([(0.14f, Cell(-End, -1)), (0.58f, Cell(End, -1))], 0.12f);
    }

    public static void Move(Collage lesson)
    {
        Lawn(lesson);
        Pave(lesson);
        (SKPoint from, SKPoint to) = (Cell(-1, 1), Cell(1, 0));
        lesson.Put("Markers/footprint", to.X, to.Y + 64 * Zoom, Zoom).Moving(Shown(0.26f, 0.62f));
        // The tour has the same points and times as the hand below, so the two travel together;
        // its first point must stay the cell given to Build.
        Build(lesson, "cake_shop_1", -1, 1).Moving(Tour((0.3f, from), (0.6f, to))).Moving(Bump(1.1f, 0.24f, 0.62f));
        lesson.Put("UI/kit/ring", from.X, from.Y).Moving(Shown(0.12f, 0.26f));
        Tick(lesson, 0.68f);
        lesson.Hand([(0.3f, from), (0.6f, to)], 0.12f);
    }

    public static void Link(Collage lesson)
    {
        Lawn(lesson);
        Pave(lesson, shownAt: along => 0.16f + along * 0.04f);
        Build(lesson, "depot_1", -1, 0);
        Build(lesson, "farm_1", 2, 0);
        (SKPoint from, SKPoint to) = (Cell(2, -1), Cell(-1, -1));
        // Sets off after the last road piece, which appears at 0.24. Falling along means travel up
        // and to the left, hence the sideways mirroring.
        lesson.Put("Cars/car1_up", from.X, from.Y, 0.8f).Stretched(-1, 1).Moving(Shown(0.3f))
            .Moving(Tour((0.34f, from), (0.8f, to)));
        Tick(lesson, 0.82f);
    }

    public static void Join(Collage lesson)
    {
        Lawn(lesson);
        // Cells 0 and 1 begin as a gap and fill at 0.3 and 0.45; the warning ends with the second.
        Pave(lesson, shownAt: along => along is 0 or 1 ? 0.3f + along * 0.15f : null);
        Build(lesson, "depot_1", -1, 0);
        Build(lesson, "cake_shop_1", 2, 0);
        lesson.Put("UI/icon/warning", 620, 150, 0.6f).Moving(Shown(0.03f, 0.45f));
        Tick(lesson, 0.55f);
        lesson.Hand([(0.22f, Cell(-1, -1)), (0.5f, Cell(2, -1))], 0.2f);
    }

    public static void HeroHouse(Collage lesson, Troupe cast)
    {
        Lawn(lesson);
        Pave(lesson);
        Build(lesson, "hero_house_2", 1, 0).Moving(Shown(0.25f)).Moving(Bump(1.12f, 0.28f));
        (SKPoint from, SKPoint to) = (Cell(-2, -1), Cell(1, -1));
        cast.Pose(lesson, Role.Forester, "stand", from.X, from.Y, 0.6f,
            motion: Tour((0.34f, from), (0.66f, to)) + Shown(0.03f, 0.7f));
        lesson.Put("UI/icon/question", from.X, from.Y - 170, 0.45f).Moving(Shown(0.03f, 0.25f));
        lesson.Put("UI/icon/sleep", 610, 130, 0.6f).Moving(Shown(0.74f));
    }

    /// <summary>
    /// One step is 79.36 across and 39.68 down. A larger along goes right and down, a larger row
    /// right and up: Cell(0, 0) is (450, 262) and Cell(1, -1) is (450, 341.36).
    /// </summary>
    private static SKPoint Cell(int along, int row) =>
        new(450 + (along + row) * 128 * Zoom, 262 + (along - row) * 64 * Zoom);

    private static Cutting Stand(Collage lesson, string sprite, int along, int row) =>
        lesson.Put(sprite, Cell(along, row).X, Cell(along, row).Y + 64 * Zoom, Zoom);

    private static Cutting Build(Collage lesson, string look, int along, int row) =>
        Stand(lesson, $"UI/building/{look}", along, row);

    private static void Lawn(Collage lesson)
    {
        for (int along = -End; along <= End; along++)
        {
            // Both loops run from far to near. Adding 8 keeps the remainder from going negative:
            // the smallest sum is -2 - 3 + 8 = 3, and the tile numbers stay within 1 to 8.
            for (int row = 1; row >= -1; row--)
                lesson.Put($"Tiles/grass_{(along + row * 3 + 8) % 8 + 1}", Cell(along, row).X, Cell(along, row).Y, Zoom);
        }

        Stand(lesson, "Trees/map_b_trees_1", -End, 1);
    }

    private static void Pave(Collage lesson, Func<int, float?>? shownAt = null)
    {
        for (int along = -End; along <= End; along++)
        {
            string piece = along switch { -End => "roadflag_RD", End => "roadflag_LT", _ => "road_normal_br2tl" };
            // A missing function and a null answer end alike: the piece gets no Shown motion.
            Stand(lesson, $"Roads/{piece}", along, -1).Moving(shownAt?.Invoke(along) is { } at ? Shown(at) : null);
        }
    }

    private static void Tick(Collage lesson, float at) =>
        lesson.Put("UI/icon/tick", 770, 110, 0.9f).Moving(Shown(at)).Moving(Bump(1.3f, at));
}
