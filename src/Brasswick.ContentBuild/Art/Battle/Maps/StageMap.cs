/*
 * Composes one region's map as a Collage of small sprites, from the ground up: land, river, road,
 * bridges, dashes, then props. Road and the stage places are the same for all regions; the chapter
 * number decides the river's course, seeds the scatter of props and keeps sprite names apart. The
 * stages are put on the collage as named marks, with names from Place.
 */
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

    /// <summary>
    /// Comes in at the left edge, visits the first five stages, bends round at the right and
    /// returns through the other five. The split at 5 must match the two rows in Stages.
    /// </summary>
    private static readonly Trail Road = new([new(10, 700), .. Stages[..5], new(1410, 450), .. Stages[5..]]);

    /// <summary>
    /// Even chapters get the river between stages 2 and 3 and again between 8 and 9; odd ones
    /// between 3 and 4 and between 7 and 8. Either way it crosses the road once in each half of the
    /// map.
    /// </summary>
    private readonly Trail river = region.Chapter % 2 == 0
        ? new([new(560, 10), new(620, 140), new(605, 320), new(660, 480), new(610, 660), new(660, 840)])
        : new([new(980, 10), new(900, 130), new(895, 315), new(840, 480), new(890, 655), new(850, 840)]);

    public static string Name(int chapter) => $"Maps/chapter_{chapter}";

    public static string Place(int stage) => $"stage_{stage}";

    public void Declare(ArtBook book)
    {
        var map = new Collage(Width, Height);
        AddLand(book, map);
        AddRiverAndRoad(book, map);
        // Road points are 12 apart, so several can lie near one crossing. DistinctBy keeps the
        // first in each half, hence at most two bridges. The shift of 6, half a step, follows the
        // road's direction: right along the bottom, left along the top.
        foreach (SKPoint crossing in Road.Points.Where(point => river.DistanceTo(point) < 12)
            .DistinctBy(point => point.Y > Height / 2))
            map.Put(WorldMap.Bridge.Sprite, crossing.X + (crossing.Y > Height / 2 ? 6 : -6), crossing.Y,
                degrees: Road.SlopeAt(crossing));
        Road.Dot(map, skip: point => river.DistanceTo(point) < 60);
        // Sorting by Y puts props lower on the map in later, so they overlap those standing behind
        // them.
        foreach ((Prop prop, SKPoint at, float scale) in Props().OrderBy(it => it.At.Y))
            map.Put(prop, at.X, at.Y, scale);
        foreach ((int i, SKPoint place) in Stages.Index())
            map.Mark(Place(i + 1), place);
        map.Declare(book, Name(region.Chapter));
    }

    private IEnumerable<(Prop Prop, SKPoint At, float Scale)> Props()
    {
        // Seeding with the chapter repeats the same layout on each build. Accepted props draw
        // further numbers, so changing any rule or limit below moves everything that comes after.
        var random = new Random(region.Chapter);
        // Both places belong to the landmark: its foot, and a point 92 higher that keeps props off
        // its upper part.
        List<SKPoint> taken = [new(190, 262), new(190, 170)];
        yield return (region.Landmark, taken[0], 0.54f);
        for (int attempt = 0; attempt < 900; attempt++)
        {
            bool isLitter = attempt > 600;
            var at = new SKPoint(random.Next(60, (int)Width - 60), random.Next(isLitter ? 40 : 125, (int)Height - 12));
            // Scenery is tall, so a point 60 above its foot must clear the road too, or it would
            // hide the road behind it. Litter is low and tests its foot alone.
            SKPoint[] body = isLitter ? [at] : [at, at with { Y = at.Y - 60 }];
            if (taken.Exists(other => SKPoint.Distance(other, at) < (isLitter ? 56 : 84))
                || body.Any(point => Road.DistanceTo(point) < 52) || river.DistanceTo(at) < 74
                || Stages.Any(stage => SKPoint.Distance(stage, at) < 95))
                continue;

            taken.Add(at);
            Prop[] kinds = isLitter ? region.Litter : region.Scenery;
            float pick = random.NextSingle();
            // Squaring the pick favours the front of the array: of five kinds, the first comes up
            // about 45% of the time (pick below 0.447) and the last about 11%.
            yield return (kinds[(int)(pick * pick * kinds.Length)], at, PropScale * (0.9f + random.NextSingle() * 0.25f));
        }
    }

    private void AddLand(ArtBook book, Collage map)
    {
        SKColor land = region.Climate.Land;
        Collage.DeclareSwatch(book, Sprite("land"), land.Lit(0.12f), land);
        map.Wash(Sprite("land"), 0, 0, Width, Height);
        book.Sprite(Sprite("knoll"), 300, 130, pen =>
        {
            SKPath knoll = pen.Blot(150, 60, 120, 44);
            pen.Fill(knoll.Moved(2, 9), land.Shaded(0.14f));
            pen.FillDown(knoll, land.Lit(0.2f), land.Lit(0.08f));
        }).AtDensity(0.4f);
        for (int i = 0; i < 22; i++)
        {
            // Steps of 0.618, wrapped at 1, spread the knolls over x from 160 to 1340 without
            // visible columns, while y moves down evenly from 70 to 763.
            map.Put(Sprite("knoll"), 160 + (i + region.Chapter) * 0.618f % 1 * (Width - 320), 70 + i * 33,
                0.6f + i % 3 * 0.25f)
                .Stretched(i % 2 == 0 ? 1 : -1, 1).Faded(0.7f);
        }
    }

    private void AddRiverAndRoad(ArtBook book, Collage map)
    {
        (_, _, SKColor land, SKColor road, SKColor liquid) = region.Climate;
        // Widest first, so each narrower band leaves 7 units of the one beneath it on either side.
        river.Lay(book, map, Sprite("bank"), land.Shaded(0.3f), 88);
        river.Lay(book, map, Sprite("shallows"), liquid.Lit(0.5f), 74);
        river.Lay(book, map, Sprite("stream"), liquid, 60);
        foreach ((int i, SKPoint at) in river.Points[3..^6].Where((_, i) => i % 6 == 0).Index())
            map.Put(WorldMap.Ripple.Sprite, at.X, at.Y, 0.55f).Moving(Motions.Stream(0, 26, i * 0.37f % 1));
        // The kerb pass, clearings included, finishes before the road pass starts, so no kerb cuts
        // across the road where they join. The widths 50 and 42 leave a kerb of 4 along the road
        // and around each clearing alike.
        foreach ((string name, SKColor color, float width) in ((string, SKColor, float)[])
            [("kerb", road.Shaded(0.4f), 50), ("road", road.Lit(0.15f), 42)])
        {
            Road.Lay(book, map, Sprite(name), color, width);
            string clearing = book.Sprite(Sprite($"{name}_end"), 160, 110, pen =>
                pen.Fill(Oval(80, 55, 50 + width / 2, 24 + width / 2), color)).AtDensity(0.5f).Name;
            Array.ForEach(Stages, stage => map.Put(clearing, stage.X, stage.Y));
        }
    }

    /// <summary>
    /// The chapter in the path keeps regions from claiming the same sprite name in one book.
    /// </summary>
    private string Sprite(string name) => $"Maps/{region.Chapter}/{name}";
}
