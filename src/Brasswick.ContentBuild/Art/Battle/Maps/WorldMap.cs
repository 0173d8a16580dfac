/*
 * Paints the whole country as one low-density sprite, then lays a Collage over it with ripples,
 * road, props, buildings and a mark for each chapter. Coast decides what is land, both for
 * painting and for scattering. Regions are paired with Chapters by position in some places and by
 * chapter number in others, so Region.All has to come in chapter order, counted from 1.
 */
using Brasswick.ContentBuild.Art.Figures;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Battle;

/// <summary>The road from Brasswick through all the regions to the Baron's citadel.</summary>
internal sealed class WorldMap : IArtSet
{
    public const string Name = "Maps/world";

    /// <summary>
    /// StageMap and Trail.Dot use these three by sprite name without declaring them; Declare below
    /// does that for the book.
    /// </summary>
    public static readonly Prop Dash = new("dash", pen => pen.Trim(Box(-9, -3.5f, 18, 7, 3.5f), Cream)) { Density = 1 };
    public static readonly Prop Bridge = new("bridge", DrawBridge);
    public static readonly Prop Ripple =
        new("ripple", pen => pen.Line("M-30 0Q-15 9 0-2 15 9 30 0", Cream.Faded(0.6f), 3.5f));

    private const float Width = 1920, Height = 1080;
    private static readonly SKColor Sea = Hex(0x2b7fae);
    private static readonly SKPoint Town = new(215, 560);
    private static readonly SKPoint[] Chapters =
        [new(480, 770), new(960, 850), new(1470, 780), new(700, 400), new(1130, 380), new(1590, 390)];

    /// <summary>
    /// Runs east through chapters 1 to 3 in the south, back west across the middle, then east again
    /// through 4 to 6. Trail passes through each place given, so the road meets every chapter.
    /// </summary>
    private static readonly Trail Road = new(
        [Town, new(290, 700), Chapters[0], new(720, 790), Chapters[1], new(1230, 790), Chapters[2],
            new(1630, 660), new(1300, 560), new(1000, 590), new(660, 540),
            Chapters[3], new(920, 430), Chapters[4], new(1370, 440), Chapters[5]]);

    /// <summary>
    /// Ends on the place where it starts, so the shore strokes meet and the line encloses the land
    /// that Contains tests.
    /// </summary>
    private static readonly Trail Coast = new(
    [
        new(70, 560), new(130, 400), new(330, 350), new(470, 190), new(760, 130), new(960, 170), new(1200, 110),
        new(1440, 160),
        new(1700, 130), new(1840, 290), new(1790, 520), new(1830, 720), new(1720, 920), new(1420, 970), new(1230, 890),
        new(1020, 950), new(800, 900), new(560, 960), new(290, 900), new(220, 720), new(100, 660), new(70, 560),
    ]);

    public static string Place(int chapter) => $"chapter_{chapter}";

    public void Declare(ArtBook book)
    {
        Region[] regions = [.. Region.All];
        Array.ForEach([Dash, Bridge, Ripple], prop => prop.Declare(book));
        book.Sprite(Name, Width, Height, pen => PaintLand(pen, regions)).PivotAt(0, 0).AtDensity(0.3f);

        var map = new Collage(Width, Height);
        map.Put(Name, 0, 0);
        for (int i = 0; i < 90; i++)
        {
            // Ninety candidates cover the whole map, with y from 20 to about 1052; only those at
            // sea and more than 70 from the shore are kept.
            var at = new SKPoint(50 + i * 0.618f % 1 * (Width - 100), 20 + i * 11.6f);
            if (!Coast.Line.Contains(at.X, at.Y) && Coast.DistanceTo(at) > 70)
                map.Put(Ripple.Sprite, at.X, at.Y).Moving(Motions.Drift(i % 2 * 24 - 12, 0, 2));
        }

        Road.Lay(book, map, "Maps/kerb", Soil, 31);
        Road.Lay(book, map, "Maps/road", Hex(0xd4b27a), 24);
        Road.Dot(map, skip: _ => false);
        foreach ((Prop prop, SKPoint at, float scale) in Props(regions).OrderBy(it => it.At.Y))
            map.Put(prop, at.X, at.Y, scale);
        map.Put("UI/building/town_hall_2", Town.X, Town.Y + 30, 0.42f);
        map.Put("UI/building/ship_1", 130, 960, 0.42f).Moving(Motions.Drift(0, 6, 3));
        foreach (Region region in regions)
            map.Mark(Place(region.Chapter), Chapters[region.Chapter - 1]);
        map.Declare(book, Name);
    }

    private static IEnumerable<(Prop Prop, SKPoint At, float Scale)> Props(Region[] regions)
    {
        var random = new Random(1);
        List<SKPoint> taken = [];
        // Landmarks stand 44 above their stops and are not added to taken. The clearance of 125
        // around each chapter below keeps the scenery off them.
        foreach ((Region region, SKPoint place) in regions.Zip(Chapters))
            yield return (region.Landmark, place with { Y = place.Y - 44 }, 0.5f);
        for (int attempt = 0; attempt < 1200; attempt++)
        {
            var at = new SKPoint(random.Next((int)Width), random.Next((int)Height));
            // The road test uses a point 20 above the foot, and the chapter test a centre 30 above
            // the stop, because props rise upwards from where they stand.
            if (!Coast.Line.Contains(at.X, at.Y) || Coast.DistanceTo(at) < 40
                || Road.DistanceTo(at with { Y = at.Y - 20 }) < 54
                || Chapters.Append(Town).Any(place => SKPoint.Distance(place with { Y = place.Y - 30 }, at) < 125)
                || taken.Exists(other => SKPoint.Distance(other, at) < 62))
                continue;

            taken.Add(at);
            // The western strip belongs to the first region even where another chapter is nearer.
            // At (400, 350), chapter 4 is about 304 away and chapter 1 about 428, yet the first
            // region's scenery is used.
            Prop[] kinds = at.X < 450 ? regions[0].Scenery : regions.MinBy(it =>
                SKPoint.Distance(Chapters[it.Chapter - 1], at))!.Scenery;
            yield return (kinds[(int)(MathF.Pow(random.NextSingle(), 2) * kinds.Length)], at, 0.34f);
        }
    }

    private static void PaintLand(Pen pen, Region[] regions)
    {
        // Foot is the coast moved 26 down. Painting soil there, tan at 12 and grass at 0 leaves
        // cliff bands that show along south-facing shores only. The pale water strokes go first,
        // widest to narrowest.
        SKPath land = Coast.Line, foot = land.Moved(0, 26);
        pen.FillDown(Box(0, 0, Width, Height), Sea.Shaded(0.12f), Sea, Sea.Shaded(0.12f));
        pen.Stroke(foot, Water.Faded(0.5f), 150);
        pen.Stroke(foot, Water.Lit(0.15f), 76);
        pen.Stroke(foot, Cream, 16);
        pen.Fill(foot, Soil);
        pen.Fill(land.Moved(0, 12), Dyes.Tan);
        pen.Fill(land, Grass);
        pen.Inside(land, () =>
        {
            // The first region is skipped because the plain grass already serves as its ground.
            foreach ((Region region, SKPoint place) in regions.Zip(Chapters).Skip(1))
            {
                // Pushes each patch of country outwards: the two eastern chapters 70 to the right,
                // the northern three 50 up, the others 20 down.
                SKPath country =
                    pen.Blot(place.X + (place.X > 1400 ? 70 : 0), place.Y + (place.Y < 500 ? -50 : 20), 290, 235);
                pen.Fill(country, region.Climate.Land.Lit(0.08f), blur: 12);
                for (int i = 0; i < 9; i++)
                {
                    // Nine patches ring the place at steps of 40 degrees; every third takes the
                    // region's liquid colour and the rest vary its land colour.
                    SKPoint at = Around(place.X, place.Y - 20, pen.Between(110, 200), i * 40);
                    pen.Fill(pen.Blot(at.X, at.Y, 54, 18),
                        i % 3 == 0 ? region.Climate.Liquid : pen.Vary(region.Climate.Land, 0.2f));
                }
            }

            // Clipped to the land, so only the inner half of this stroke shows, a pale rim 11
            // wide.
            pen.Stroke(land, Cream.Faded(0.25f), 22);
        });
        pen.Stroke(land, Grass.Lit(), 5);
    }

    private static void DrawBridge(Pen pen)
    {
        // Eight planks of 14 run from x = -56 to 56. The bridge thus lies along the x axis, and
        // the road's slope can be used directly as its rotation.
        for (int plank = -4; plank < 4; plank++)
            pen.Trim(Box(plank * 14, -25, 14, 50, 2), pen.Vary(Wood.Lit(0.2f), 0.14f));
        pen.Bar("M-58-24V-36Q0-50 58-36V-24M-58 26V14Q0 0 58 14V26M0-43V-26M0 7V24", Dyes.Hide, 4);
    }
}
