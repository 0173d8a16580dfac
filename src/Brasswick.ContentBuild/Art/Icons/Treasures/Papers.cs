/*
 * Draws paper goods and awards for the "item" icons, as a table from key to Motif. The entries are
 * built on shared bases, Scroll, Medal, Book and Ticket, which paint the object and leave the
 * caller to add its emblem. Book and Ticket take that emblem as a Motif and run it inside their
 * own tilt, so it leans with the object, while what is chained after them stays outside the tilt.
 */
using static Brasswick.ContentBuild.Art.Icons.Paints;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Icons;

/// <summary>Deeds, medals, books and tickets.</summary>
internal sealed class Papers() : IconSet("item")
{
    protected override Dictionary<string, Motif> Icons => new()
    {
        ["land_deed"] = b => b
            .At(0, 0, b => Scroll(b).Flat("M0-22L24-9L0 4L-24-9Z", Grass).Detail("M-12-15L12-3M12-15L-12-3")
                .Rod("M0-9V-27", Brown, 1.5f).Flat("M1-28L14-23L1-19Z", Red).Line("M-22 13H10M-22 22H2", Brown, 2.2f)
                .Solid("M20 26L10 52L20 47L30 52Z", Blue)
                .Solid(Gear(20, 26, 13, 10, 0.12f), Red).Detail(Circle(20, 26, 6)), 8),
        ["bronze_medal"] = b => Medal(b, Green, Circle(0, 20, 28), Bronze),
        ["silver_medal"] = b => Medal(b, Blue, Gear(0, 20, 32, 12, 0.14f), Silver),
        ["gold_medal"] = b => Medal(b, Red, Star(0, 20, 37, 25, 12), Gold).Gem(0, 21, 3.5f, Red).Sparkles(-24, 2),
        ["field_notes"] = b => Book(b, Tan, b => b.Flat(Box(-16, -24, 36, 22, 2), Parchment)
            .Line("M-10-16H14M-10-9H6", Brown, 2))
            .At(24, 14, b => b.Tube(Box(-5, -32, 10, 52, 2), Yellow).Inlay(Box(-6, -34, 12, 10), Pink)
                .Flat("M-5 20L0 34L5 20Z", Dough).Patch(Box(-5, 28, 10, 8), Coal), 30),
        ["drill_manual"] = b => Book(b, Green.Dark(0.2f), b => b
            .At(3, -16, b => b.Row(3, 0, 14, b => b.Metal("M-17 4L0-8L17 4V12L0 0L-17 12Z", Gold)))),
        ["veteran_memoirs"] = b => Book(b, Blue.Dark(0.15f), b => Corners(b, Silver)
            .At(3, -4, b => Medal(b, Red, Circle(0, 20, 30), Silver), 0, 0.52f)),
        ["grand_strategy"] = b => Book(b.Glow(0, 0, 56, Yellow), Wine, b => Corners(b, Gold)
            .Metal(Star(3, -4, 25, 10, 8), Gold).Gem(3, -4, 6, Blue))
            .Sparkles(-26, -30, 34, 18),
        ["build_ticket"] = b => Ticket(b, Orange, b => b.Rod("M0 20V-10", Brown, 6)
            .Metal("M-17-20H8Q20-18 21-6Q14-11 7-8H-17Z", Silver)),
        ["explore_ticket"] = b => Ticket(b, Jade.Dark(0.1f), b => b.Flat(Circle(0, 0, 18), Cream)
            .Flat(Star(0, 0, 23, 6, 4), Navy).Patch(Box(-8, -24, 16, 19), Red)),
    };

    /// <summary>
    /// The rollers follow the sheet and are wider, 80 against at most 68, so they hide its top and
    /// bottom edges.
    /// </summary>
    private static Brush Scroll(Brush b) => b.Solid("M-34-38H34Q30 0 34 38H-34Q-30 0-34-38Z", Parchment)
        .Solid(Box(-40, -46, 80, 13, 6), Canvas).Solid(Box(-40, 32, 80, 13, 6), Canvas);

    /// <summary>
    /// The inner circle and star are fixed near (0, 20), so the disc passed in must be centred
    /// there and reach beyond 21 to leave a rim.
    /// </summary>
    private static Brush Medal(Brush b, SKColor ribbon, Form disc, SKColor metal) => b
        .Both(b => b.Solid("M10-46H34L10 0H-12Z", ribbon).Streak("M22-46L-1 0", Cream, 5))
        .Metal(disc, metal).Inlay(Circle(0, 20, 21), metal.Dark(0.25f)).Metal(Star(0, 21, 18, 8), metal.Lit());

    /// <summary>
    /// Paints from back to front: back cover, pages, bookmark, front cover, spine. The front ends
    /// at y 34 and the pages at 42, so 8 units of paper show below. The spine hides the cover up to
    /// x -25, which is why emblems sit near x 3 and not 0.
    /// </summary>
    private static Brush Book(Brush b, SKColor cover, Motif device) => b
        .At(0, 0, b => b.Solid(Box(-36, -36, 74, 84, 7), cover.Dark())
            .Flat(Box(-30, -34, 65, 76, 4), Cream).Detail("M-28 38H34").Flat("M10 34H20V54L15 49L10 54Z", Red)
            .Solid(Box(-36, -44, 70, 78, 6), cover).Inlay(Box(-38, -46, 13, 82), cover.Dark())
            .Streak("M-36-30H-26M-36 20H-26", Gold, 3).With(device), -10);

    /// <summary>
    /// Two triangles fitted to the right-hand corners of Book's front cover, at (34, -44) and (34,
    /// 34), so they must move with it.
    /// </summary>
    private static Brush Corners(Brush b, SKColor metal) => b.Metal("M16-44H34V-26ZM16 34H34V16Z", metal);

    /// <summary>
    /// The two circles bite a notch out of each short end. The clock comes after the tilted card,
    /// so it stays upright and covers the card's lower right.
    /// </summary>
    private static Brush Ticket(Brush b, SKColor card, Motif device) => b
        .At(0, 0, b => b.Solid(Box(-52, -32, 104, 64, 6).Minus(Circle(-52, 0, 9)).Minus(Circle(52, 0, 9)), card)
            .Streak(Box(-38, -26, 76, 52, 4), Cream, 2).At(-6, 0, device), -22)
        .At(28, 26, b => b.Metal(Box(-5, -27, 10, 9, 2), Gold).Metal(Circle(0, 0, 21), Gold)
            .Flat(Circle(0, 0, 15), Snow).Patch("M0 0V-16H16V8Z", Pink).Line("M0-10V0L8 4", Ink, 2.6f));
}
