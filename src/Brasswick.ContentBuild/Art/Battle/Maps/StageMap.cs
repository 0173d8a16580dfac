using Brasswick.ContentBuild.Art.Figures;
using static Brasswick.ContentBuild.Art.Figures.Dyes;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Battle;

/// <summary>A region from above, with a road that winds through the places of its stages.</summary>
internal sealed class StageMap(Region region)
{
    private const float Width = 1500, Height = 840;
    private const float PropScale = 0.42f;

    /// <summary>There along the bottom and back along the top.</summary>
    private static readonly SKPoint[] Stages =
    [
        new(190, 640), new(470, 700), new(750, 620), new(1030, 690), new(1310, 600),
        new(1310, 300), new(1030, 360), new(750, 270), new(470, 370), new(190, 330),
    ];

    private static readonly Trail Road = new([new(-40, 700), .. Stages[..5], new(1410, 450), .. Stages[5..]]);

    private readonly Trail river = region.Chapter % 2 == 0
        ? new([new(560, -40), new(620, 140), new(605, 320), new(660, 480), new(610, 660), new(660, 880)])
        : new([new(980, -40), new(900, 130), new(895, 315), new(840, 480), new(890, 655), new(850, 880)]);

    public static string Name(int chapter) => $"Maps/chapter_{chapter}";

    public static string Place(int stage) => $"stage_{stage}";

    public void Declare(ArtBook book)
    {
        string name = Name(region.Chapter);
        book.Sprite(name, Width, Height, PaintLand).PivotAt(0, 0).AtDensity(0.2f);
        var map = new Collage(Width, Height);
        map.Put(name, 0, 0);
        foreach (SKPoint crossing in Road.Points.Where(point => river.DistanceTo(point) < 12).DistinctBy(point => point.Y > Height / 2))
            map.Put(WorldMap.Bridge.Sprite, crossing.X + (crossing.Y > Height / 2 ? 6 : -6), crossing.Y, degrees: Road.SlopeAt(crossing));
        Road.Dot(map, skip: point => river.DistanceTo(point) < 60);
        foreach ((Prop prop, SKPoint at, float scale) in Props().OrderBy(it => it.At.Y))
            map.Put(prop, at.X, at.Y, scale);
        foreach ((int i, SKPoint place) in Stages.Index())
            map.Mark(Place(i + 1), place);
        map.Declare(book, name);
    }

    private IEnumerable<(Prop Prop, SKPoint At, float Scale)> Props()
    {
        var random = new Random(region.Chapter);
        List<SKPoint> taken = [new(190, 262), new(190, 170)];
        yield return (region.Landmark, taken[0], 0.54f);
        for (int attempt = 0; attempt < 900; attempt++)
        {
            bool isLitter = attempt > 600;
            var at = new SKPoint(random.Next(60, (int)Width - 60), random.Next(isLitter ? 40 : 125, (int)Height - 12));
            SKPoint[] body = isLitter ? [at] : [at, at with { Y = at.Y - 60 }];
            if (taken.Exists(other => SKPoint.Distance(other, at) < (isLitter ? 56 : 84))
                || body.Any(point => Road.DistanceTo(point) < 52) || river.DistanceTo(at) < 74
                || Stages.Any(stage => SKPoint.Distance(stage, at) < 95))
                continue;

            taken.Add(at);
            Prop[] kinds = isLitter ? region.Litter : region.Scenery;
            float pick = random.NextSingle();
            yield return (kinds[(int)(pick * pick * kinds.Length)], at, PropScale * (0.9f + random.NextSingle() * 0.25f));
        }
    }

    private void PaintLand(Pen pen)
    {
        (_, _, SKColor land, SKColor road, SKColor liquid) = region.Climate;
        SKPath sheet = Box(0, 0, Width, Height);
        pen.FillDown(sheet, land.Lit(0.1f), land);
        for (int i = 0; i < 46; i++)
        {
            SKPath knoll = pen.Blot(pen.Between(0, Width), pen.Between(0, Height), pen.Between(60, 170), pen.Between(26, 60));
            pen.Fill(knoll.Moved(3, 9), Shadow.Faded(0.09f));
            pen.Fill(knoll, pen.Vary(land, 0.13f));
        }

        foreach ((SKColor color, float width) in ((SKColor, float)[])[(land.Shaded(0.3f), 88), (liquid.Lit(0.5f), 72), (liquid, 58)])
            pen.Stroke(river.Line, color, width);
        foreach (SKPoint at in river.Points.Where((_, i) => i % 4 == 0))
            pen.At(at.X + pen.Between(-16, 16), at.Y, () => pen.Line("M0-9Q4 0 0 9", liquid.Lit(0.5f), 4));
        SKColor track = road.Lit(0.15f);
        foreach ((SKColor color, float width) in ((SKColor, float)[])[(road.Shaded(0.35f), 50), (track, 40)])
        {
            pen.Stroke(Road.Line, color, width);
            foreach (SKPoint stage in Stages)
                pen.Fill(Oval(stage.X, stage.Y, 50 + width / 2, 24 + width / 2), color);
        }

        pen.Stroke(sheet, Shadow.Faded(0.14f), 50);
        pen.Stroke(sheet, Shadow.Faded(0.14f), 22);
    }
}
