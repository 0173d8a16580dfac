/*
 * Draws the item icons for logs, stone, bricks and other building goods, each as a chain of brush
 * calls stored under its item key. Reading Icons only builds the table; nothing is painted until a
 * caller runs one of the motifs with a brush. Later calls in a chain paint over earlier ones, so
 * their order is the order of layers from back to front. Logs and Boulder hold drawing that
 * several entries or copies share, and an entry adds its own marks afterwards.
 */
using static Brasswick.ContentBuild.Art.Icons.Paints;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Icons;

/// <summary>Logs, and what buildings are raised from.</summary>
internal sealed class BuildingMaterials() : IconSet("item")
{
    /// <summary>
    /// Each read builds a new dictionary, and a repeated key would silently replace the earlier
    /// motif, since these are indexer assignments. The numbers after a Heap motif come in threes,
    /// one set per copy, as x, y and turn: bricks has fifteen, so five bricks. Marks chained after
    /// Heap use the icon's own coordinates, so the three holes at y -26 have to be moved by hand if
    /// the last brick, at -24, -20, moves.
    /// </summary>
    protected override Dictionary<string, Motif> Icons => new()
    {
        ["pine_log"] = b => Logs(b, Rust, Dough).Solid("M-30-48L-17-30H-23L-13-16H-47L-37-30H-43Z", Green.Dark(0.2f)),
        ["oak_log"] = b => Logs(b, Brown.Mix(Ash, 0.3f), Tan.Lit()).Leaf(-24, -14, -30, 34, Lime)
            .Beads(Crust, 6, -24, -14),
        ["ebony_log"] = b => Logs(b, Coal, Cocoa.Lit(0.12f)).Sparkles(14, -30),
        ["timber"] = b => b
            .Heap(b => b.Block(0, 0, 25, 25, 46, Tan).Patch(Box(0, 0, 25, 25), Dough).Detail(Circle(12, 13, 4))
                .Detail(Circle(12, 13, 9))
                .Line("M14-4L44-27M31 8L62-16", Brown.Faded(0.6f), 1.5f), -50, 20, 0, -23, 20, 0, -38, -6, 0),
        ["stone"] = b => b.Heap(Boulder, 0, -16, 8, -23, 20, -4, 25, 22, 6),
        ["planks"] = b => b
            .Heap(b => b.Block(-48, 0, 76, 12, 22, Straw.Mix(Tan, 0.4f)).Detail("M-40 6H-12M2 7H20")
                .Line("M-30-5H10M-12-11H34", Tan, 1.5f)
                .Rivets(-30, -9, 30, -8), 0, 26, 0, -3, 10, 3, 2, -7, -4, -2, -24, -10),
        ["bricks"] = b => b
            .Heap(b => b.Block(0, 0, 38, 19, 16, Tile)
                .Specks(Cocoa.Faded(0.4f), 12), -48, 24, 0, -7, 24, 0, -42, 2, 0, -1, 2, 0, -24, -20, 0)
            .Fill(Oval(-8, -26, 4, 2), Cocoa).Fill(Oval(2, -26, 4, 2), Cocoa).Fill(Oval(12, -26, 4, 2), Cocoa),
        ["glass"] = b => b
            .Heap(b => b.Flat("M-28-32L24-44L29-41V31L-23 43L-28 40Z", Jade.Lit())
                .Flat("M-28-32L24-44V28L-28 40Z", Sky.Lit(0.2f)).Shine("M-28 10L16-44", 10)
                .Shine("M-28 26L24-36"), -12, -4, 0, 12, 6, 0)
            .Sparkles(28, 18),
        ["brass_pipe"] = b => b
            .Heap(b => b.Tube(Box(-11, -40, 22, 84), Gold.Dark(0.1f)).Tube(Box(-14, 34, 28, 11, 3), Brass)
                .Tube(Box(-13, -4, 26, 7, 2), Copper).Drum(0, -42, 15, 7, Brass)
                .Flat(Oval(0, -42, 9, 3), Coal), -12, -10, 42, 12, 10, 42),
        ["marble"] = b => b.Block(-42, 28, 70, 18, 14, Snow).Detail("M-30 28l8 9l-3 9M8 30l8 14")
            .Tube(Box(-24, -26, 48, 50, 4), Snow).Stripes(Ash.Faded(0.6f), 9, 2, 90).Rod("M-26 22H26", Snow, 6)
            .Block(-38, -40, 66, 12, 10, Snow)
            .Both(b => b.Solid(Circle(29, -22, 11), Snow).Detail("M29-22c4 2-2 7-5 1c-1-9 13-7 11 2")),
        ["girder"] = b => b.Flat("M-8 36L50-8V2L-8 46Z", Red.Dark()).Flat("M-22 36L36-8H50L-8 36Z", Red.Lit())
            .Flat("M-22 6L36-38V-8L-22 36Z", Red.Dark(0.4f)).Rivets(-10, 20, 4, 10, 18, -1, 30, -10)
            .Block(-46, -4, 38, 9, 58, Red)
            .Metal("M-46-4H-8V5H-22V36H-8V46H-46V36H-32V5H-46Z", Steel).Rivets(-14, -13, 2, -25, 18, -37),
        ["cogwheel"] = b => b.Metal(Gear(3, 4, 48, 12), Bronze.Dark())
            .Metal(Gear(0, 0, 48, 12), Gold).Inlay(Circle(0, 0, 31), Brass.Dark(0.2f))
            .Ring(6, b => b.Flat(Circle(0, -21, 6.5f), Cocoa)).Gem(0, 0, 8, Red).Sparkles(-28, -28),
        ["steam_core"] = b => b.Tube(Box(-10, -52, 20, 18, 3), Copper)
            .Both(b => b.Metal(Box(34, -11, 16, 22, 3), Copper)).Metal(Circle(0, 2, 41), Brass)
            .At(0, 2, b => b.Ring(10, b => b.Rivets(0, -35))).Gloss(Circle(0, 2, 28), Orange).Glow(0, 4, 30, Yellow)
            .Glow(0, 4, 16, White).Rod("M-10-24Q-16 2-10 28M10-24Q16 2 10 28", Bronze, 2.5f).Gauge(30, 32, 14)
            .Cloud(-26, -40, 0.7f),
    };

    /// <summary>
    /// One log is drawn around its cut end at 0, 0, and Heap lays three. The bark disc of radius 19
    /// goes down before the heart of 15.5, which leaves a rim 3.5 wide. The two lower ends stand at
    /// x -34 and 4, which is 38 or twice 19 apart, so they just touch; a new radius needs new
    /// positions.
    /// </summary>
    private static Brush Logs(Brush b, SKColor bark, SKColor heart) => b
        .Heap(b => b.Solid("M-12-15L26-42C44-48 56-26 46-14L12 15Z", bark).Detail("M4-20L28-37M16-10L44-31M22 0L40-15")
            .Flat(Circle(0, 0, 19), bark).Patch(Circle(0, 0, 15.5f), heart).Detail(Circle(0, 0, 10))
            .Detail(Circle(0, 0, 4)), -34, 30, 0, 4, 30, 0, -15, -2, 0);

    /// <summary>
    /// The light Patch and the first Detail line share the corners from -23, -10 to 18, -20, so the
    /// ridge runs along the edge of the lit top. Move such a corner in both strings.
    /// </summary>
    private static Brush Boulder(Brush b) => b.Solid("M-26 14L-23-10L-8-22L18-20L27-4L24 18L-4 23Z", Ash.Lit(0.2f))
        .Patch("M-23-10L-8-22L18-20L10-5L-10-3Z", Ash.Lit(0.55f))
        .Detail("M-23-10L-10-3L10-5L18-20M10-5L14 20M-14 8l5 4l-2 6").Specks(Slate.Faded(0.4f), 12);
}
