/*
 * Crosses five wrappings with six grades to make thirty "item" icons. Icons pairs each drawing
 * method with a Grade, which supplies the colours and, from a set quality up, a jewel. The drawing
 * methods keep one shape for the six grades, so a new quality is a new row in Grades and a new
 * wrapping is a method plus an entry in Wrappings.
 */
using static Brasswick.ContentBuild.Art.Icons.Paints;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Icons;

/// <summary>What rewards come wrapped in. Each comes in every quality, named <c>key_quality</c>.</summary>
internal sealed class Packs() : IconSet("item")
{
    /// <summary>
    /// Quality becomes part of the icon key, so it has to be unique here. The colours run cloth,
    /// ribbon, metal.
    /// </summary>
    private static readonly Grade[] Grades =
    [
        new(1, Tan.Lit(), Red, Iron.Lit()),
        new(2, Green, Cream, Steel),
        new(3, Blue, Snow, Silver),
        new(4, Violet, Gold, Silver),
        new(5, Orange, Wine, Gold),
        new(6, Red, Gold, Gold),
    ];

    private static readonly (string Key, Func<Brush, Grade, Brush> Draw)[] Wrappings =
        [("gift", Gift), ("purse", Purse), ("satchel", Satchel), ("chest", Chest), ("crate", Crate)];

    /// <summary>
    /// Gives keys "gift_1" to "crate_6". ToDictionary throws on a repeated key, unlike an indexer,
    /// so a clash stops the build of the table.
    /// </summary>
    protected override Dictionary<string, Motif> Icons => Wrappings
        .SelectMany(_ => Grades, (kind, grade) => ($"{kind.Key}_{grade.Quality}", (Motif)(b => kind.Draw(b, grade))))
        .ToDictionary();

    /// <summary>
    /// The weave starts at quality 3 and the jewel at 4, so a grade 3 gift is patterned but has no
    /// gem.
    /// </summary>
    private static Brush Gift(Brush b, Grade grade) => b.Block(-40, -4, 60, 50, 20, grade.Cloth)
        .When(grade.Quality > 2, b => b.Weave(Cream.Faded(0.35f), 11, 2))
        .Block(-44, -14, 66, 15, 22, grade.Cloth.Lit(0.1f)).Metal("M-17 46V-14L5-30H18L-4-14V46Z", grade.Ribbon)
        .At(0, -24, b => b
            .Both(b => b.Gloss("M0 0C4-34 40-30 33-8C30 2 12 2 0 0Z", grade.Ribbon)
                .Inlay("M6-2C14-16 26-16 24-7Z", grade.Ribbon.Dark(0.5f))))
        .Beads(grade.Ribbon, 7, 0, -25).With(grade.Jewel(0, -25));

    /// <summary>
    /// Heap takes x, y and turn in threes, so the nine numbers are three coins, painted last to lie
    /// in front of the purse.
    /// </summary>
    private static Brush Purse(Brush b, Grade grade) => b
        .Solid("M-12-18L-28-42Q-14-48-8-40Q0-50 8-40Q16-48 28-42L12-18Z", grade.Cloth).Detail("M-8-40L-4-20M8-40L4-20")
        .Solid("M-13-20C-58 6-50 46 0 46C50 46 58 6 13-20Z", grade.Cloth).Detail("M-8-16Q-20-8-24 2M8-16Q20-8 24 2")
        .Rod("M-15-20H15L28-6", grade.Ribbon, 5)
        .Heap(b => b
            .Metal(Circle(0, 0, 15), Gold).Inlay(Gear(0, 0, 10, 8), Gold.Dark()), 0, 14, 0, 36, 34, 0, 18, 38, 20);

    private static Brush Satchel(Brush b, Grade grade) => b.Rod("M-34-12C-38-60 38-60 34-12", Brown, 6)
        .Solid(Box(-46, -18, 92, 64, 13), Brown)
        .Solid("M-46-10Q-46-22-34-22H34Q46-22 46-10V8Q44 24 0 26Q-44 24-46 8Z", grade.Cloth)
        .Streak("M-40-14V7Q-38 19 0 21Q38 19 40 7V-14", Cream.Faded(0.6f), 1.4f)
        .Both(b => b.Solid(Box(18, -22, 11, 60, 3), Tan)
            .Metal(Box(15, 14, 17, 14, 3).Minus(Box(20, 18, 7, 6)), grade.Metal))
        .With(grade.Jewel(0, 4));

    /// <summary>
    /// The band is drawn once at the left edge, and Row repeats it 58 to the right, at x 12 to 24,
    /// just inside the front's edge at 26.
    /// </summary>
    private static Brush Chest(Brush b, Grade grade) => b
        .Block(-46, 4, 72, 40, 22, grade.Cloth).Detail("M-46 18H26M-46 31H26")
        .Solid("M26 4Q22-34 42-40Q52-34 48-12Z", grade.Cloth.Dark())
        .Solid("M-46 4Q-48-34-24-40H42Q24-32 26 4Z", grade.Cloth).Detail("M-46-10H26M-42-25H30")
        .Row(2, 58, 0, b => b
            .Metal("M-46 44V4Q-48-34-24-40H-14Q-36-32-34 4V44Z", grade.Metal).Rivets(-40, -10, -40, 18, -40, 36))
        .Rod("M-46 4H26L48-12", grade.Metal, 5).Metal("M-22-6H2V14L-10 24L-22 14Z", grade.Metal)
        .Line("M-10 4V12", Ink, 4.5f).With(grade.Jewel(-4, -22));

    /// <summary>
    /// The front is 68 by 66 with its centre at (-10, 11). Being nearly square, it lets one corner
    /// bracket serve for four by quarter turns about that point.
    /// </summary>
    private static Brush Crate(Brush b, Grade grade) => b
        .Block(-44, -22, 68, 66, 22, Tan).Inlay(Box(-34, -12, 48, 46), grade.Cloth.Dark(0.15f))
        .Detail("M-22-12V34M-10-12V34M2-12V34").Line("M-22-23L-1-38M2-23L23-38M31-26V38M39-32V32", Brown, 1.5f)
        .Rod("M-33 33L13-11", Tan, 9).Cog(-10, 11, 14, grade.Metal)
        .At(-10, 11, b => b.Ring(4, b => b.Metal("M-35-34H-17V-25H-26V-16H-35Z", grade.Metal).Rivets(-30, -29)));

    /// <summary>The trappings of a quality, in the colour of its frame.</summary>
    private sealed record Grade(int Quality, SKColor Cloth, SKColor Ribbon, SKColor Metal)
    {
        private const int FirstJewelled = 4;

        /// <summary>
        /// Below the threshold it draws nothing, so callers need no test of their own. Only the gem
        /// follows x and y, as the sparkles have fixed places.
        /// </summary>
        public Motif Jewel(float x, float y) => b => b
            .When(Quality >= FirstJewelled, b => b.Gem(x, y, 7, Aether).Sparkles(-34, -20, 36, 14));
    }
}
