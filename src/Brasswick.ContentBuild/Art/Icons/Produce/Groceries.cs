/*
 * Paints foods as item icons, placing containers and their contents layer by layer from back to
 * front. Swirl, Citrus and Rasher draw around their own origin, and the entries position, turn or
 * size them through At and Heap. Contents such as the oil and the juice are drawn wider than their
 * glass and count on Inlay keeping them inside the shape painted just before, so that order must
 * hold.
 */
using static Brasswick.ContentBuild.Art.Icons.Paints;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Icons;

/// <summary>What the food factory makes.</summary>
internal sealed class Groceries() : IconSet("item")
{
    /// <summary>
    /// The arc in the cheese outline runs from -48, 28 up to -48, 16 with radius 6, half of that
    /// distance, so it cuts a half-round notch into the left edge. The citrus slice in juice is
    /// centred on 28, -26, the right end of the glass's rim, and has to move if the glass is
    /// resized. Each sugar cube is drawn roughly around 0, 0, so that Heap tilts it in place.
    /// </summary>
    protected override Dictionary<string, Motif> Icons => new()
    {
        ["flour"] = b => b
            .Solid("M-28-20C-44 6-44 30-40 44Q0 54 36 44C42 26 40 4 28-20Z", Canvas).Weave(Tan.Faded(0.25f), 5, 1, 0)
            .Solid("M-28-22Q-12-34 0-48Q14-34 28-22Q0-6-28-22Z", White).Rod("M-30-22Q0-6 30-22", Canvas, 9)
            .Flat(Circle(-3, 19, 19), Blue).Line("M-3 33V10", Yellow, 2)
            .At(-3, 14, b => b.Row(3, 0, 7, b => b.Line("M-6-5L0 0L6-5", Yellow, 3.6f)))
            .Solid("M14 48Q26 40 34 28Q42 42 52 48Q32 54 14 48Z", White),
        ["cream"] = b => b.At(0, 6, b => b.Bowl(Blue, Cream)).At(0, -2, b => Swirl(b, Cream), 0, 1.5f),
        ["sugar"] = b => b.At(0, 10, b => b.Bowl(Pink.Dark(0.1f), Snow))
            .Heap(b => b.Block(-13, -8, 20, 20, 8, White)
                .Specks(Sky, 14, 0.9f), -22, 4, -10, 22, 4, 8, 0, 10, 0, -10, -16, -8, 14, -18, 14)
            .Sparkles(-30, -24),
        ["cooking_oil"] = b => b.Rod("M8-32C44-38 42 0 26 6", Glass, 5).Tube(Box(-7, -54, 14, 14, 3), Tan)
            .Gloss("M-14-44H11L9-20C44 0 40 48 16 48H-16C-40 48-44 0-9-20Z", Glass)
            .Inlay("M-40-2Q0 4 40-2V50H-40Z", Gold)
            .At(0, 24, b => b.Ring(8, b => b.Flat(Oval(0, -11, 4, 6), Yellow.Lit())).Beads(Brown, 7, 0, 0)),
        ["butter"] = b => b.Plate(22).Block(-38, -2, 50, 28, 26, Yellow.Lit(0.2f))
            .Solid("M-14-10C-22-34 14-40 16-20Q16-10 4-9Z", Yellow.Lit(0.35f)).Detail("M-4-11C-12-24 6-30 7-19")
            .At(26, 22, b => b.Block(-9, -6, 14, 16, 8, Yellow.Lit(0.2f)), 18),
        ["cheese"] = b => b.Flat("M-48 4L14-38Q42-32 48-12Z", Yellow.Lit(0.25f)).Inlay(Oval(14, -20, 8, 4), Gold)
            .Inlay(Oval(-10, -9, 5, 2.5f), Gold)
            .Solid("M-48 4L48-12V28L-48 42V28A6 6 0 0 0-48 16Z", Yellow).Inlay("M42-14H52V30H42Z", Orange)
            .Inlay(Circle(-22, 20, 8), Crust).Inlay(Circle(6, 8, 5), Crust).Inlay(Circle(26, 14, 8), Crust)
            .Inlay(Circle(2, 33, 7), Crust),
        ["juice"] = b => b.Rod("M0-10L-8-46L-26-52", Snow, 5).Stripes(Red, 9, 4, 30)
            .Tube("M-28-26L-21 44Q0 52 21 44L28-26Z", Glass).Inlay("M-30-12Q0-4 30-12V36Q0 48-30 36Z", Orange)
            .Shine("M-19-10L-15 32", 4).Flat(Oval(0, -26, 28, 7), Glass).At(28, -26, Citrus),
        ["bacon"] = b => b.Heap(Rasher, -4, -20, -24, 4, 14, -24),
    };

    /// <summary>
    /// Two ovals, the upper one narrower, and a curled peak are stacked from the bottom up. The
    /// result is small, so cream enlarges it by 1.5 to fill the bowl.
    /// </summary>
    public static Brush Swirl(Brush b, SKColor color) => b.Solid(Oval(0, 2, 24, 10), color)
        .Solid(Oval(0, -7, 18, 9), color).Solid("M-11-12C-14-22 0-20 2-31C16-20 16-6-11-12Z", color);

    /// <summary>
    /// Discs of radius 17, 14 and 12 leave a rind 3 wide and a pith 2 wide. The seven spokes are 12
    /// long, so they stop where the flesh does.
    /// </summary>
    public static Brush Citrus(Brush b) => b
        .Flat(Circle(0, 0, 17), Orange).Patch(Circle(0, 0, 14), Cream).Patch(Circle(0, 0, 12), Gold)
        .Ring(7, b => b.Line("M0 0V-12", Cream, 1.6f));

    /// <summary>
    /// The T commands mirror the previous control point, which carries the wave on smoothly. The
    /// top edge and both streaks break at the same x values and differ only in height: they start
    /// at -10, -2 and 9. Change one wave and the others must follow, or the stripes will cut across
    /// the edge.
    /// </summary>
    private static Brush Rasher(Brush b) => b
        .Solid("M-48-10Q-32-22-16-12T16-12T48-14V12Q32 24 16 14T-16 14T-48 16Z", Red.Mix(Rust, 0.4f))
        .Streak("M-48-2Q-32-14-16-4T16-4T48-6", Cream, 5).Streak("M-48 9Q-32-3-16 7T16 7T48 5", Pink, 3);
}
