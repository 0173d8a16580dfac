/*
 * Puts a large flask on a turned brass stand above a hip roof, and from look 2 pipes it to a
 * copper still beside the house. The stand is the reference for the flask, its steam, its glow and
 * the pipe's end, so moving it moves them together. Flask draws every flask, with only the
 * potion's colour changing.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Shops;

/// <summary>The drugstore, with a giant flask bubbling on its roof.</summary>
internal sealed class Drugstore() : Shop("drugstore")
{
    private static readonly SKColor Tonic = Palette.Hex(0x62d066);

    protected override void Build(Site site, int look)
    {
        site.Yard(Paving);
        Block house =
            Upstairs(Storefront(site, Stone.In(Palette.Hex(0xc4c8b0)), Green, pen => Flask(pen, Red)), look, Timber);
        Spot top = house.Hip(18, Tiles.In(Plum), reach: 0.55f);
        if (look == 3)
            site.Prop(top + (-22, 18, -10), 60, pen => Flask(pen, Pink), 0.62f, -12);

        Spot stand = site.Turned(top, Brass, (17, 0), (13, 4), (16, 8));
        // Steam is raised by size * 50 so that it follows the flask as it grows, from 56.5 at look
        // 1 to 64.5 at look 3.
        float size = 1.05f + look * 0.08f;
        site.Prop(stand.Raised(-4), 76, pen => Flask(pen, Tonic), size);
        site.Steam(stand.Raised(size * 50), 0.55f);
        site.Glow(stand.Raised(18), 40, always: false, MovingParts.AetherGlow);
        if (look > 1)
        {
            Spot still = site.Tank((89, 24, 0), 9, 26, Copper);
            Spot tap = stand + (15, -9, 14);
            // The middle point takes its position from the still and its height from the tap, so
            // the pipe climbs straight up and then runs across to the stand.
            site.Pipe(4, still, still with { Z = tap.Z }, tap);
            // Five copper rings, 2.5 high and 6 apart, circle the upright pipe from 36 to 12 below
            // its bend.
            for (int turn = 0; turn < 5; turn++)
                site.Cylinder(still with { Z = tap.Z - 36 + turn * 6 }, 6, 2.5f, Copper.Color);
        }

        site.Bush((88, 86, 0), 10, Plum.Lit());
    }

    private static void Flask(Pen pen, SKColor potion)
    {
        // Bulb and neck overlap and are merged into one path, so no outline crosses the glass
        // where they meet.
        SKPath glass = Shapes.Circle(0, -27, 28).Plus(Shapes.Box(-8, -70, 16, 24));
        pen.Solid(glass, Palette.Hex(0xd2f0ea), () =>
        {
            // The potion's surface lies at -38, where this fill begins and the lighter oval is
            // centred. Change both together.
            pen.FillDown(Shapes.Box(-30, -38, 60, 40), potion.Lit(0.2f), potion.Shaded(0.2f));
            pen.Fill(Shapes.Oval(0, -38, 26, 6), potion.Lit(0.5f));
            pen.Fill(Shapes.Box(-4, -28, 8, 22, 1).Plus(Shapes.Box(-11, -21, 22, 8, 1)), SKColors.White);
            foreach ((float x, float y) in ((float, float)[])[(16, -27), (8, -47), (-2, -57)])
                pen.Stroke(Shapes.Circle(x, y, 2.6f), potion.Shaded(0.1f), 1.4f);
        });
        pen.Stroke(Shapes.Outline("M-22 -26Q-22 -42 -11 -48"), SKColors.White, 3);
        pen.Solid(Shapes.Box(-12, -74, 24, 7, 3), Gold);
    }
}
