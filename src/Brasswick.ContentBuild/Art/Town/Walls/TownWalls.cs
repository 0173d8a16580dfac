/*
 * Declares straight walls, gates, watchtowers and corners for each WallStyle. Declare gives every
 * piece a fresh Site with the same cut and shadow limit, and the piece methods fill it through
 * WallRun, which turns distances along the wall into spots for the left or right side. Pieces are
 * built from the far end to the near one, since later parts cover earlier ones. Runs go out to
 * WallRun.Reach and are then cut.
 */
using Brasswick.ContentBuild.Art.Town.Iso;

namespace Brasswick.ContentBuild.Art.Town.Walls;

/// <summary>
/// The ring around the open town. Each piece fills just its own upright strip of the screen, so the pieces join in
/// whatever order they are drawn.
/// </summary>
internal sealed class TownWalls : IArtSet
{
    private const float HalfStrip = 64.5f;
    private const float ShadowHeight = 18;
    private const float TowerHalf = 18;

    public void Declare(ArtBook book)
    {
        foreach (WallStyle style in WallStyle.All)
        {
            // Takes the drawing as a callback, so that the site is always set up before it and
            // declared after it.
            void Piece(string name, Action<Site> build)
            {
                var site = new Site(Site.Cell, Site.Cell) { CutAt = HalfStrip, TallestShadow = ShadowHeight };
                build(site);
                site.DeclareSprite(book, $"Walls/map_b_wall_{name}");
            }

            // Gates and watchtowers share one numbering: grade 1 gives 1 and 2, grade 2 gives 3
            // and 4, grade 3 gives 5 and 6. The names stay distinct only while the grades do.
            foreach ((Side side, char letter) in ((Side, char)[])[(Side.Left, 'L'), (Side.Right, 'R')])
            {
                Piece($"{style.Grade}_{letter}_1", site => Straight(new WallRun(site, style, side), style));
                Piece($"{style.Grade * 2 - 1}_door_{letter}", site => Gate(site, style, side));
                Piece($"{style.Grade * 2}_door_{letter}", site => Watchtower(site, style, side));
            }

            // The first list holds the sides whose wall runs away behind the turret, the second
            // those whose wall comes forward from it. Each corner names both sides once.
            Piece($"{style.Grade}_B_corner", site => Corner(site, style, [Side.Left, Side.Right], []));
            Piece($"{style.Grade}_L_corner", site => Corner(site, style, [Side.Right], [Side.Left]));
            Piece($"{style.Grade}_T_corner", site => Corner(site, style, [], [Side.Left, Side.Right]));
            Piece($"{style.Grade}_R_corner", site => Corner(site, style, [Side.Left], [Side.Right]));
        }
    }

    private static void Straight(WallRun run, WallStyle style)
    {
        run.Build(-WallRun.Reach, WallRun.Reach);
        // Panel gives a face over the wall without building anything, so the run has to be there
        // first.
        Face panel = run.Panel();
        if (style.Grade == 1)
            panel.Ivy(8, 15);
        if (style.Grade == 3)
            panel.Paint(panel.Middle, 17, pen => MovingParts.DrawGear(pen, steel: false), 1, 0.2f);
    }

    private static void Corner(Site site, WallStyle style, Side[] behind, Side[] before)
    {
        // Walls behind end at the cell's middle, where the turret hides their ends.
        foreach (Side side in behind)
            new WallRun(site, style, side).Build(-WallRun.Reach, 0);
        Turret(site, style, (50, 50, 0), 23, style.Height + 30);
        // Starts at 22, just inside the turret's radius of 23, so that no gap opens between them.
        foreach (Side side in before)
            new WallRun(site, style, side).Build(22, WallRun.Reach);
    }

    private static void Gate(Site site, WallStyle style, Side side)
    {
        var run = new WallRun(site, style, side);
        // The order is wall, turret, arch, turret, wall. The parts overlap on purpose: the near
        // turret spans 18 to 38, over the arch's end at 23 and the next wall's start at 37.
        run.Build(-WallRun.Reach, -28);
        Turret(site, style, run.At(-28, 0), 10, style.Height + 34);
        Block arch = run.Box(-22, 23, 20, 0, style.Height + 24, style.Masonry);
        Face front = run.Front(arch);
        front.Door(front.Middle + (side == Side.Left ? -7 : 7), style.Grade == 1 ? Palette.Wood : Palette.Teal, 22, 34);
        arch.Cornice(style.Trim, 1.5f).Battlements();
        Turret(site, style, run.At(28, 0), 10, style.Height + 34);
        run.Build(37, WallRun.Reach);
    }

    private static void Watchtower(Site site, WallStyle style, Side side)
    {
        var run = new WallRun(site, style, side);
        run.Build(-WallRun.Reach, 0);
        // The tower is 36 square, so TowerHalf is also the middle of its front, where the door
        // goes.
        Block tower = run.Box(-TowerHalf, TowerHalf, TowerHalf * 2, 0, style.Height + 20, style.Masonry).Quoins(style.Trim);
        run.Front(tower).Door(TowerHalf, Palette.Wood, 14, 24);
        Block lookout = tower.Storey(20, style.Grade == 1 ? Materials.Timber : style.Masonry, 2)
            .Walls(wall => wall.Windows(2, 3, 7, 11));
        site.Finial(lookout.Hip(26, style.Roofing, style.Grade == 3 ? Pitch.Bell : Pitch.Swept, eaves: 3), 0.8f);
        // Comes after the tower and starts at its near side, so the wall stands in front of it and
        // not through it.
        run.Build(TowerHalf, WallRun.Reach);
    }

    private static void Turret(Site site, WallStyle style, Spot foot, float radius, float height)
    {
        // The pairs are radius and height: a foot 1.5 wider narrows to the full radius at 8 and
        // then rises straight.
        Spot top = site.Turned(foot, style.Masonry, (radius + 1.5f, 0), (radius, 8), (radius, height));
        // Corner turrets, with radius 23, have room for a window; the gate's, with radius 10,
        // carry a banner.
        if (radius > 15)
            site.Tangent(foot, radius, 45).Window(0, height - 20, 7, 13);
        else
            site.Tangent(foot, radius, 45).Banner(0, height - 8, style.Colours, 22);
        // Begins 2 below the turret's top, so the trim overlaps the masonry.
        Spot eaves = site.Turned(top, style.Trim, (radius, -2), (radius + 2.5f, 1), (radius + 2.5f, 3));
        // Roof sizes follow the radius: a cone on a corner is 27 wide from its axis and 39 high.
        // Lowering the returned tip by 3 roots the finial in the roof.
        site.Finial(style.Grade == 3
            ? site.Onion(eaves, radius + 1, radius * 1.2f + 14, style.Roofing).Raised(-3)
            : site.Cone(eaves, radius + 4, radius + 16, style.Roofing).Raised(-3), 0.8f);
    }
}
