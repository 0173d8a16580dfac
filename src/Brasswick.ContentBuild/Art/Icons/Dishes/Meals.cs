/*
 * Maps item names to the drawings of cooked dishes, from stir-fry to a packed lunch box. A motif
 * usually lays the dish or pan first, then the food from back to front, with steam wisps last on
 * several of them. Dumpling, Prawn and Slice draw one piece round the origin, and the table
 * repeats them through Heap or At with a place and a turn. Specks, stripes and patches are cut to
 * the last body, so they follow the food they belong to before anything else is drawn.
 */
using static Brasswick.ContentBuild.Art.Icons.Paints;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Icons;

/// <summary>What the three restaurants serve.</summary>
internal sealed class Meals() : IconSet("item")
{
    /// <summary>
    /// In pizza, Inlay leaves the crust as the last body, so the cheese patch and the cuts are
    /// still trimmed to it; the loose slice is a separate body beside the removed wedge. In chips,
    /// the seven chips come before the paper, which hides their lower ends, and a stripe gap of 16
    /// counts from centre to centre, so stripes 8 wide leave 8 of white. In bento, a slice of 22 by
    /// 38 turned 90 degrees at scale 0.9 takes about 34 by 20, which fits the 39 by 28 compartment
    /// centred near the same point.
    /// </summary>
    protected override Dictionary<string, Motif> Icons => new()
    {
        ["stir_fry"] = b => b.Rod("M36 6L58-16", Brown, 8).Solid("M-46 6C-38 52 38 52 46 6Z", Iron)
            .Flat(Oval(0, 6, 46, 20), Coal).Leaf(0, 12, -70, 42).Leaf(0, 10, 60, 40).Leaf(-4, 10, -24, 40, Lime)
            .Leaf(0, 12, 20, 42).Leaf(14, 18, -80, 40, Lime).Leaf(-2, 20, 70, 36)
            .Rod("M-22 0L-12-6M12-8L22-2M-2 12L8 10", Red, 4).Beads(Dough, 4, -24, 12, 24, 12, 0, -8).Wisps(0, -26),
        ["dumplings"] = b => b.Drum(0, 6, 49, 22, Straw).Flat(Oval(0, 6, 43, 13), Brown)
            .Line("M-48 18Q0 50 48 18", Brown, 1.8f).Heap(Dumpling, 0, -14, 0, -22, 2, -8, 22, 2, 8).Wisps(0, -32),
        ["hot_pot"] = b => b.Tube("M-18 30L-26 50H26L18 30Z", Copper).Both(b => b.Rod("M44 6Q60 10 42 22", Gold, 3))
            .Bowl(Copper, Red).Specks(Gold, 40, 1.6f).Tube("M-9-40L-15 0Q0 8 15 0L9-40Z", Copper)
            .Drum(0, -42, 12, 3, Gold, Coal).Leaf(-22, 6, -40, 26).Block(18, -4, 11, 10, 5, Cream)
            .Beads(Pink, 6, -16, 8, 6, 11).Flame(0, 48, 0.45f),
        ["sweet_sour_fish"] = b => b.Plate(14, Red).Fill(Oval(0, 17, 40, 15), Red)
            .At(0, 0, b => RanchGoods.Fish(b, Crust), -12, 0.9f)
            .Gloss("M-16-14Q4-24 20-12Q22 2 14-2Q12 16 5 4Q0-2-4 10Q-12 14-11 0Q-18-2-16-14Z", Red)
            .Leaf(-24, 28, -60, 20).At(26, 24, Groceries.Citrus, 0, 0.65f).Wisps(-8, -26),
        ["chips"] = b => b
            .Heap(b => b
                .Solid(Box(-5, -42, 10, 56, 2), Yellow), -14, 0, -20, 16, 0, 22, -6, -8, -8, 6, -10, 6, -12, 12, -14,
                    13, 12, 14, 0, 6, 0)
            .Solid("M-35-8Q0 16 35-8L22 48H-22Z", Snow).Stripes(Red, 16, 8, 90),
        ["pork_chop"] = b => b.Plate(10, Green).At(4, 2, RanchGoods.Bone, 62, 0.85f)
            .Gloss("M-38 4C-40-24 0-26 24-16C36-2 10 6 2 20C-10 32-38 24-38 4Z", Rust.Lit(0.12f))
            .Stripes(Cocoa, 11, 3, -50).Beads(Green, 4.5f, 28, 12, 19, 18, 35, 16, 27, 21).Wisps(-8, -22),
        ["pizza"] = b => b
            .Solid(Circle(0, 0, 48).Minus(Outline("M0 0L60 10L30 60Z")), Crust).Inlay(Circle(0, 0, 40), Red)
            .Patch(Gear(0, 0, 38, 11, 0.1f), Yellow.Lit(0.2f)).Detail("M0 0L-48-8M0 0L-20 44M0 0L-12-48M0 0L36-34")
            .Beads(Red, 7, -18, -18, 8, -24, 26, -8, -24, 12, 0, 24).Leaf(-4, -4, -60, 15).Leaf(8, -6, 30, 14)
            .Leaf(-12, 16, 200, 14).Solid("M8 7L55 15Q51 38 32 49Z", Yellow.Lit(0.2f))
            .Rod("M54 16Q50 36 32 48", Crust, 6).Beads(Red, 6.5f, 32, 24),
        ["sunday_roast"] = b => b.Plate(22, Gold).Leaf(-20, 26, -80, 32).Leaf(20, 26, 80, 32)
            .Gloss("M-38 16C-44-34 34-36 34 14Q0 40-38 16Z", Crust.Dark(0.15f)).Specks(Cocoa, 20, 1)
            .At(12, 6, b => RanchGoods.Bone(b)
                .Gloss("M-6-32C-8-16-22-14-20 6C-16 28 18 28 20 6C22-14 8-16 6-32Z", Crust), 48, 0.85f)
            .Beads(Straw, 8, -28, 27, -13, 33).Beads(Red, 6, 16, 33, 28, 29).Wisps(-10, -24),
        ["tempura"] = b => b.Plate(22, Navy).Leaf(4, 28, -65, 52).Heap(Prawn, -14, 0, 14, 14, 6, 40),
        ["ramen"] = b => b.Rod("M-4-6L52-40M0-2L56-30", Tan, 3).Solid("M-36-2L-40-30L-16-34L-12-4Z", Teal.Dark())
            .Bowl(Red, Crust).Streak("M-38 2q8-12 16 0t16 0t16 0t16 0M-30 10q8-12 16 0t16 0t16 0", Dough, 3)
            .Rod("M14 2V-20M20 2V-23M26 0V-26", Dough, 3).Solid(Oval(-20, 0, 14, 9), White).Beads(Gold, 5, -20, 0)
            .Flat(Gear(4, 6, 9, 9, 0.15f), Snow).Line("M4 6q4-4-1-5q-6 4 0 9", Pink, 2),
        ["sashimi"] = b => b.Block(-38, 32, 12, 10, 6, Brown).Block(18, 32, 12, 10, 6, Brown)
            .Block(-52, 24, 82, 9, 24, Straw).Leaf(0, 10, -30, 52).Leaf(6, 10, 30, 46)
            .At(20, -2, b => Slice(b, Red), 24).At(0, 0, b => Slice(b, Orange.Lit(0.1f)), 24)
            .At(-20, 3, b => Slice(b, Orange.Lit(0.1f)), 24).At(30, 16, b => Groceries.Swirl(b, Lime), 0, 0.42f),
        ["bento"] = b => b.Solid(Box(-48, -30, 96, 76, 9), Coal).Flat(Box(-48, -40, 96, 74, 9), Red)
            .Flat(Box(-42, -34, 40, 62, 5), Snow).Specks(Canvas, 50).Beads(Wine, 8, -22, -4)
            .Flat(Box(3, -34, 39, 28, 4), Green).At(22, -20, b => Slice(b, Orange), 90, 0.9f)
            .Flat(Box(3, -1, 39, 29, 4), Cocoa)
            .Heap(b => b.Flat(Circle(0, 0, 10), Teal).Dots(White, 7, 0, 0).Dots(Red, 3, 0, 0), 14, 11, 0, 31, 16, 0)
            .Line("M-38 40H38", Gold, 2),
    };

    /// <summary>
    /// The basket's heap puts the rear dumpling first so that the front two overlap it. The pleats
    /// are a marking, so they take their tone from the cream body and stop at its edge.
    /// </summary>
    private static Brush Dumpling(Brush b) => b
        .Solid("M-22 6C-24-8-8-12-5-20H5C8-12 24-8 22 6C18 20-18 20-22 6Z", Cream)
        .Detail("M-3-16Q-6-6-13-1M0-16V0M3-16Q6-6 13-1");

    /// <summary>
    /// The tail leaves start at y -24 and are drawn first, so the batter, whose top is at -28,
    /// hides their roots. Specks picks points in the body's bounding box and the outline cuts off
    /// those outside, so fewer than 30 crumbs may show. Each radius varies by 30 percent: 1.7 gives
    /// about 1.2 to 2.2.
    /// </summary>
    private static Brush Prawn(Brush b) => b.Both(b => b.Leaf(0, -24, 24, 24, Red))
        .Solid("M-6-28H6Q14-22 11-15Q18-8 14-1Q20 8 14 14Q16 28 2 29Q-12 32-13 19Q-20 12-14 4Q-18-4-11-10Q-14-22-6-28Z",
            Gold.Lit(0.1f))
        .Specks(Crust, 30, 1.7f).Specks(Cream, 16);

    /// <summary>
    /// The box is centred on the origin, so a turn by the caller keeps the slice in its place. The
    /// three chevrons are 10 apart and reach both sides of the box. In sashimi the slices go from
    /// right to left, so each later one laps over its neighbour.
    /// </summary>
    private static Brush Slice(Brush b, SKColor flesh) =>
        b.Solid(Box(-11, -19, 22, 38, 6), flesh).Shine("M-11-8L0-13L11-8M-11 2L0-3L11 2M-11 12L0 7L11 12", 1.8f);
}
