/*
 * Paints what ranch animals give as item icons, and offers the pelt, fish and bone shapes publicly
 * for use by other sets. The helpers draw level or upright around their own origin, and the
 * entries wrap them in At to place and tilt them. Layers run from back to front, so hidden joints
 * such as fin roots or the end of a bone are painted before the part that covers them.
 */
using static Brasswick.ContentBuild.Art.Icons.Paints;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Icons;

/// <summary>What the ranch's animals give.</summary>
internal sealed class RanchGoods() : IconSet("item")
{
    /// <summary>
    /// In eggs the dark oval is the inside of the basket, so it comes before the eggs, and the
    /// woven front comes after them to hide their lower halves. In pork the bone is painted first
    /// and its shaft ends at y -26, below the meat's top at -34, so the end is covered. The brown
    /// marks in hide are four closed shapes in a single path, split over two strings.
    /// </summary>
    protected override Dictionary<string, Motif> Icons => new()
    {
        ["eggs"] = b => b.Flat(Oval(0, 8, 48, 16), Brown).At(0, -16, b => Egg(b, Snow))
            .At(-24, -2, b => Egg(b, Dough), -20).At(23, -1, b => Egg(b, Tan.Lit(0.35f)), 18)
            .Solid("M-48 8Q0 28 48 8Q44 46 0 46Q-44 46-48 8Z", Tan).Weave(Brown, 9, 1.8f)
            .Rod("M-47 9Q0 30 47 9", Straw, 7),
        ["milk"] = b => b.Both(b => b.Rod("M18-22Q42-24 32 2", Steel, 4))
            .Tube("M-16-38H16V-26L30-10V42Q0 54-30 42V-10L-16-26Z", Silver)
            .Inlay("M-32 2Q0 12 32 2V28Q0 38-32 28Z", Blue).Detail("M-30-10Q0 0 30-10M-30 37Q0 48 30 37")
            .Drum(0, -42, 21, 6, Silver).Flat(Oval(0, -42, 16, 5), White)
            .Flat("M-14-39V-28Q-10-23-7-28V-33Q-2-28 0-37Z", White)
            .Fill("M0 10C12 22 6 29 0 29C-6 29-12 22 0 10Z", White),
        ["pork"] = b => b
            .At(0, 0, b => Bone(b).Gloss("M-8-34C-12-14-34-10-34 22H34C34-10 12-14 8-34Z", Red.Mix(Tan, 0.5f))
                .Weave(Brown.Faded(0.4f), 12).Flat(Oval(0, 22, 34, 22), Cream)
                .Flat(Oval(0, 22, 29, 17.5f), Pink.Dark(0.08f)).Shine("M0 22L-24 14M0 22L20 10M0 22L8 38", 1.6f)
                .Flat(Oval(0, 22, 7, 5), Cream), 48),
        ["hide"] = b => b.Solid(Pelt, Cream)
            .Patch("M-40-40Q0-34-8-12Q-18 4-44-4ZM44 0Q8-8 8 14Q12 36 50 46ZM-30 18Q-10 10-8 28Q-12 40-34 34ZM12-30"
                + "Q30-34 26-16Q10-12 12-30Z", Brown),
        ["fish"] = b => b.At(0, 0, b => Fish(b, Blue.Lit(0.2f)), -25),
        ["wool"] = b => b.Rod("M-30 24L36-44M22 20L-22-48", Tan, 3).Beads(Red, 5, 36, -44, -22, -48)
            .Rod("M10 38Q44 50 46 32", Snow, 3).Solid(Circle(-2, 6, 38), Snow).Stripes(Canvas.Dark(0.2f), 8, 1.8f, 55)
            .Solid("M-38-6Q0-26 34-6Q38 6 35 16Q0-4-37 20Q-42 6-38-6Z", Snow)
            .Detail("M-40 3Q0-19 38 1M-40 12Q0-11 38 9"),
    };

    /// <summary>The outline of a flayed skin.</summary>
    public static Form Pelt =>
        "M-10-46H10Q16-32 36-44L46-30Q26-20 30 0Q28 18 48 30L38 46Q18 32 6 42L0 52L-6 42Q-18 32-38 46L-48 30"
        + "Q-28 18-30 0Q-26-20-46-30L-36-44Q-16-32-10-46Z";

    /// <summary>
    /// Fins and tail are painted first in a darker skin, and the body then covers their roots: the
    /// tail starts at x 26 and the body reaches 36. The pale belly is drawn far larger than the
    /// body, so it must follow the Gloss call whose outline confines it. The eye's bead and dot
    /// share -36, -4 and move together.
    /// </summary>
    public static Brush Fish(Brush b, SKColor skin) => b
        .Solid("M26 0Q38-20 54-22Q44 0 54 22Q38 20 26 0ZM-18-18Q-2-42 18-30L16-12ZM-6 18Q4 36 16 28L14 12Z",
            skin.Dark(0.2f))
        .Detail("M34-2L48-14M34 2L48 14M-4-22L2-32M6-20L11-29")
        .Gloss("M-52 2C-34-32 10-28 36 0C10 28-34 32-52 2Z", skin).Patch("M-54 4Q0 12 40 0V40H-54Z", skin.Lit(0.7f))
        .Detail("M-26-18Q-16 0-26 20M-52 3L-43 6M-8-14q5 4 0 8M4-12q5 4 0 8M14-7q5 4 0 8M-2-4q5 4 0 8")
        .Solid("M-18 4Q-4 0 0 12Q-12 16-18 4Z", skin).Beads(White, 5.5f, -36, -4).Dots(Ink, 2.8f, -36, -4);

    /// <summary>
    /// Plus joins the shaft and the two knobs into one form before painting, so no outline runs
    /// across the joints. The knobs are 12 apart with radius 7, so they overlap by 2.
    /// </summary>
    public static Brush Bone(Brush b) => b
        .Solid(Box(-5, -50, 10, 24).Plus(Circle(-6, -52, 7)).Plus(Circle(6, -52, 7)), Cream);

    /// <summary>
    /// The blunt end is down, which is the part that the basket front in eggs covers.
    /// </summary>
    private static Brush Egg(Brush b, SKColor shell) => b
        .Gloss("M0-27C14-27 20-4 20 6C20 30-20 30-20 6C-20-4-14-27 0-27Z", shell).Specks(Tan.Faded(0.5f), 10, 1);
}
