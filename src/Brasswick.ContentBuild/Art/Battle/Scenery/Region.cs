/*
 * Turns a chapter's climate, props and painting methods into its sprites, its layered backdrops, a
 * chapter card and a stage map. Declare drives it all: it declares the sprites, fills a Collage
 * for each layer and variant through the Add methods, then paints the layers behind the fighters
 * together as the card. Subclasses supply the props, the distance and the ground details, and may
 * add weather. Placement uses no random numbers: index and variant, multiplied by 0.618 and
 * stripped of the whole part, give a repeatable scatter.
 */
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Battle;

/// <summary>A chapter's colours.</summary>
/// <param name="Sky">From the top down to the horizon.</param>
/// <param name="Liquid">What runs in its rivers.</param>
internal sealed record Climate(SKColor[] Sky, SKColor Cloud, SKColor Land, SKColor Road, SKColor Liquid);

/// <summary>The country of one chapter, from which its backdrop, its card and its map are all made.</summary>
internal abstract class Region(int chapter, Climate climate) : IArtSet
{
    public const float Width = 1920, Height = 1080, Horizon = 460;
    /// <summary>
    /// Variants count from 1. AddHill and AddBack have one layout for 1 and another for anything
    /// else, so a higher count needs more layouts there.
    /// </summary>
    public const int Variants = 2;

    /// <summary>The ground's picture is laid twice to a tile. Its y counts from the horizon.</summary>
    protected const float GroundWidth = Width / 2, GroundHeight = Height - Horizon;
    /// <summary>
    /// Measured from the horizon like the ground's picture, so in the view the road runs from about
    /// 544 to 960.
    /// </summary>
    protected const float RoadTop = 84, RoadBottom = 500;

    /// <summary>How far sky and ground go on above and below the view, for tall windows.</summary>
    private const float Overscan = 360;
    /// <summary>
    /// Sky and distance go 20 pixels below the horizon, where the ground layer covers them, so that
    /// no gap shows.
    /// </summary>
    private const float DistanceHeight = Horizon + 20;

    /// <summary>
    /// Back to front, and paired by position with the methods in Declare. Zip drops whatever has no
    /// partner, so both lists must change together.
    /// </summary>
    public static readonly string[] Layers = ["sky", "hill", "ground", "back", "front"];

    public static IEnumerable<Region> All => ContentBuilder.Discover<Region>().OrderBy(region => region.Chapter);

    public int Chapter => chapter;

    public Climate Climate => climate;

    public abstract Prop Landmark { get; }

    /// <summary>What stands behind the fighters, the commonest first.</summary>
    public abstract Prop[] Scenery { get; }

    /// <summary>What grows or lies underfoot.</summary>
    public abstract Prop[] Litter { get; }

    public string Cloud => Sprite("cloud");

    public string Distance => Sprite("distance");

    /// <summary>
    /// The sky's colour at the horizon, mixed into the far edge of the ground to blend the two.
    /// </summary>
    protected SKColor Air => climate.Sky[^1];

    /// <summary>
    /// Declared with the other props, but the base class places them nowhere; a region that lists
    /// some must put them to use itself.
    /// </summary>
    protected virtual Prop[] Extras => [];

    public static string Backdrop(int chapter, string layer, int variant) => $"Backdrops/{chapter}/{layer}_{variant}";

    public void Declare(ArtBook book)
    {
        // The card looks these sprites up in the book by name when it is painted, and a missing
        // one would throw.
        DeclareSprites(book);
        Action<Collage, int>[] layers = [AddSky, AddHill, AddGround, AddBack, AddFront];
        foreach ((string layer, Action<Collage, int> add) in Layers.Zip(layers))
        {
            for (int variant = 1; variant <= Variants; variant++)
            {
                // A new collage for each variant, or the parts of the previous one would be
                // declared again with it.
                var tile = new Collage(Width, Height);
                add(tile, variant);
                tile.Declare(book, Backdrop(chapter, layer, variant));
            }
        }

        var view = new Collage(Width, Height);
        // Leaves out the last layer, the front, so litter and weather do not cover the card.
        Array.ForEach(layers[..^1], add => add(view, 1));
        // Shows the view from about x 659 to 1750 and y 9 to 623. Variant 1 has its landmark at
        // 1200, which lands at 1200 * 0.44 - 290 = 238, almost the middle of the 480 wide card.
        book.Sprite($"UI/chapter/{chapter}", 480, 270, pen => pen.At(-290, -4, () => view.Paint(pen, book), scale: 0.44f))
            .AtDensity(0.55f);
        new StageMap(this).Declare(book);
    }

    /// <summary>Paints the far country, from the top of the view down to a little below the horizon.</summary>
    protected abstract void PaintDistance(Pen pen);

    /// <summary>Paints what marks this region's road and verges. It stays faint, for the fighters to stand out.</summary>
    protected abstract void PaintGround(Pen pen);

    /// <summary>Adds what floats in the air before the fighters.</summary>
    protected virtual void AddWeather(Collage tile)
    {
    }

    /// <summary>Fills the view with specks that all go one way.</summary>
    public static void Flurry(Collage tile, string speck, int count, float scale, float x, float y, int times = 2)
    {
        for (int i = 0; i < count; i++)
        {
            // Columns are even, heights scattered between 0.1 and 0.9 of the view. Taking off half
            // of y centres the journey on that height: a fall of 200 starts 100 above it. Sizes
            // cycle through 0.6, 0.9 and 1.2.
            tile.Put(speck, (i + 0.5f) / count * Width, Height * (0.1f + i * 0.618f % 0.8f) - y / 2,
                scale * (0.6f + i % 3 * 0.3f))
                .Moving(Motions.Stream(x, y, i * 0.37f % 1, times: times));
        }
    }

    private string Sprite(string name) => $"Backdrops/{chapter}/{name}";

    private void DeclareSprites(ArtBook book)
    {
        foreach (Prop prop in (Prop[])[Landmark, .. Scenery, .. Litter, .. Extras])
            prop.Declare(book);
        // One colour throughout, equal to the sky's topmost, so the sky goes on above the view
        // without a visible join.
        Collage.DeclareSwatch(book, Sprite("zenith"), climate.Sky[0], climate.Sky[0]);
        Collage.DeclareSwatch(book, Sprite("sky"), climate.Sky);
        Collage.DeclareSwatch(book, Sprite("verge"), climate.Land.Shaded(0.3f), climate.Land.Shaded(0.5f));
        book.Sprite(Cloud, 520, 200, PaintCloud).AtDensity(0.35f);
        book.Sprite(Distance, Width, DistanceHeight, PaintDistance).PivotAt(0, 0).AtDensity(0.4f);
        book.Sprite(Sprite("ground"), GroundWidth, GroundHeight, pen =>
        {
            // The road is laid first, so that the region's own marks lie over it.
            PaintRoad(pen);
            PaintGround(pen);
        }).PivotAt(0, 0).AtDensity(0.4f);
    }

    private void AddSky(Collage tile, int variant)
    {
        // One pixel taller than the overscan, to overlap the sky below and close the seam.
        tile.Wash(Sprite("zenith"), 0, -Overscan, Width, Overscan + 1);
        tile.Wash(Sprite("sky"), 0, 0, Width, DistanceHeight);
        for (int i = 0; i < 5; i++)
        {
            // A single number sets height, size and opacity, so lower clouds are also smaller and
            // fainter, as if further off. For variant 1 the first gets 0.854: y 215, scale 0.58,
            // opacity 0.69.
            float chance = (i + variant * 3) * 0.618f % 1;
            // Every other cloud is mirrored, which hides that they share one sprite.
            tile.Put(Cloud, 270 + i * 335, 70 + chance * 170, 1.05f - chance * 0.55f).Stretched(i % 2 == 0 ? 1 : -1, 1)
                .Faded(0.95f - chance * 0.3f).Moving(Motions.Drift(18, 0));
        }
    }

    private void AddHill(Collage tile, int variant)
    {
        // The slight stretch makes it 1921.92 wide, overlapping whatever tile follows by almost
        // two pixels.
        tile.Put(Distance, 0, 0).Stretched(1.001f, 1);
        tile.Put(Landmark, variant == 1 ? 1200 : 520, Horizon + 4, 0.8f);
    }

    private void AddGround(Collage tile, int variant)
    {
        // Darkens the land below the view for tall windows. The other overload leaves this out, so
        // its callers get the ground and litter alone.
        tile.Wash(Sprite("verge"), 0, Height - 1, Width, Overscan);
        AddGround(tile, variant, drop: 0);
    }

    /// <param name="drop">How far below its usual place the horizon lies.</param>
    public void AddGround(Collage tile, int variant, float drop)
    {
        tile.Put(Sprite("ground"), 0, Horizon + drop).Stretched(1.001f, 1);
        // The second copy continues the first without a break because the road and its patches
        // join up at the picture's ends.
        tile.Put(Sprite("ground"), GroundWidth, Horizon + drop).Stretched(1.001f, 1);
        for (int i = 0; i < 20; i++)
        {
            // Even pieces stand small along the road's far edge, at 62 to 92 below the horizon;
            // odd ones stand larger on the near side, at 500 to 550.
            float chance = (i + variant * 5) * 0.618f % 1;
            (float y, float scale) = i % 2 == 0 ? (RoadTop - 22 + chance * 30, 0.4f) : (RoadBottom + chance * 50, 0.6f);
            // Halving i gives each kind a far and a near piece in turn. Litter must not be empty,
            // or the remainder would divide by zero.
            tile.Put(Litter[i / 2 % Litter.Length], 60 + i * 92 + chance * 40, Horizon + drop + y, scale);
        }
    }

    private void AddBack(Collage tile, int variant)
    {
        // Indices into Scenery, wrapped round if it is shorter. Index 0 comes three times in
        // either row, hence the commonest first. Each row needs as many entries as places has.
        int[] order = variant == 1 ? [0, 1, 2, 0, 3, 1, 4, 2, 0] : [1, 0, 4, 2, 3, 0, 0, 1, 3];
        float[] places = variant == 1
            ? [130, 290, 500, 740, 930, 1090, 1400, 1590, 1770]
            : [110, 270, 680, 860, 1050, 1270, 1440, 1620, 1800];
        // The furthest are put first, so nearer props cover them. Nearness also sets foot and
        // size: 0.618 gives y 504 and scale 0.88.
        foreach (int i in Enumerable.Range(0, order.Length).OrderBy(Nearness))
            tile.Put(Scenery[order[i] % Scenery.Length], places[i], Horizon + 18 + Nearness(i) * 42,
                0.72f + Nearness(i) * 0.26f);

        float Nearness(int i) => (i + variant) * 0.618f % 1;
    }

    private void AddFront(Collage tile, int variant)
    {
        for (int i = 0; i < 9; i++)
        {
            float chance = (i + variant * 2) * 0.618f % 1;
            // The foot lies 10 pixels below the view and the scale is about twice that on the
            // ground, so these read as close by.
            tile.Put(Litter[(i + variant) % Litter.Length], 80 + i * 205 + chance * 110, Height + 10,
                1.05f + chance * 0.4f);
        }

        // Added last, so that weather passes in front of the litter too.
        AddWeather(tile);
    }

    private void PaintCloud(Pen pen)
    {
        (float X, float Y, float Radius)[] billows =
            [(90, 150, 44), (160, 118, 62), (250, 92, 78), (335, 124, 58), (402, 146, 46), (456, 162, 28), (46, 166, 24)];
        // Joins the billows to a rounded bar, then cuts everything below 180 to give the cloud a
        // flat base.
        SKPath cloud =
            billows.Select(it => Circle(it.X, it.Y, it.Radius)).Aggregate(Box(20, 150, 470, 30, 15), Shapes.Plus)
            .Minus(Box(0, 180, 520, 40));
        // This is the shaded underside. It reads the second sky colour, so a climate needs at
        // least two.
        pen.Fill(cloud, climate.Cloud.Mix(climate.Sky[1], 0.45f), blur: 1.5f);
        pen.Inside(cloud, () =>
        {
            // Each pale ball is smaller and shifted up and to the left, leaving the darker fill as
            // a rim below. The billow at 92 with radius 78 ends at 170, its pale ball at about
            // 148.
            foreach ((float x, float y, float radius) in billows)
                pen.Fill(Circle(x - 9, y - 16, radius * 0.92f), climate.Cloud, blur: 2);
        });
    }

    private void PaintRoad(Pen pen)
    {
        (SKColor land, SKColor road) = (climate.Land, climate.Road);
        // Repeating the land colour keeps the middle even and confines haze to the top and shade
        // to the bottom.
        pen.FillDown(Box(0, 0, GroundWidth, GroundHeight), land.Mix(Air, 0.15f), land, land, land, land,
            land.Shaded(0.3f));
        pen.Strew(GroundWidth, 50, 20, GroundHeight - 50, it =>
            it.Fill(it.Blot(0, 0, 70, 10), it.Vary(land, 0.2f).Faded(0.6f)));
        // The edges roll at most 13.6 and 20.4 pixels from their lines, so they cannot cross.
        SKPath way = Landscape.Between(GroundWidth,
            pen.Rolling(GroundWidth, RoadTop, 8, 2, 7, 23), pen.Rolling(GroundWidth, RoadBottom, 12, 2, 5, 19));
        // The same shape in dark 6 pixels up and light 6 pixels down leaves thin rims once the
        // road is filled over both, so it looks sunk into the land.
        pen.Fill(way.Moved(0, -6), land.Shaded(0.2f));
        pen.Fill(way.Moved(0, 6), land.Lit(0.2f));
        pen.FillDown(way, road.Shaded(0.08f), road.Lit(0.1f), road, road.Shaded(0.1f));
        pen.Inside(way, () =>
        {
            pen.Strew(GroundWidth, 46, RoadTop, RoadBottom, it =>
                it.Fill(it.Blot(0, 0, 80, 11), it.Vary(road, 0.16f).Faded(0.55f)));
            // Pebbles follow the patches so that none is painted over.
            pen.Strew(GroundWidth, 30, RoadTop, RoadBottom, it => it.Pebble(road.Shaded(0.08f)));
        });
    }
}
