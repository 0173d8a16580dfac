/*
 * Draws small emblems and registers them under the names that the settings rows ask for. Declare
 * walks one table: the book makes an icon from a name and a drawing method, and the icon's
 * returned Name becomes the target of an alias under UI/. The drawing methods place shapes around
 * an origin in the middle of the picture, so negative coordinates lie to the left and above, and
 * later calls cover earlier ones.
 */
using static Brasswick.ContentBuild.Art.Interface.Enamel;
using static Brasswick.ContentBuild.Art.Interface.Finish;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Interface;

/// <summary>The pictures beside the rows of the settings panel.</summary>
internal sealed class SettingIcons : IArtSet
{
    public void Declare(ArtBook book)
    {
        (string Name, string Row, Action<Pen> Draw)[] icons =
        [
            ("music", "ui_set_music_icon", Music),
            ("horn", "ui_set_sound_icon", Horn),
            ("bell", "ui_set_inform_icon", Bell),
            ("key", "ui_set_cdkey_icon", Key),
            ("globe", "ui_set_language_icon", Globe),
            ("friends", "community_icon", Friends),
        ];
        foreach ((string name, string row, Action<Pen> draw) in icons)
            book.Alias($"UI/{row}", book.Icon(name, draw).Name);
    }

    private static void Music(Pen pen) => pen.Emblem(
        Outline("M-24 36V-38L46-52V24H34V-26L-12-17V36Z").Plus(Oval(-31, 36, 19, 15)).Plus(Oval(27, 24, 19, 15)), Gold);

    private static void Horn(Pen pen)
    {
        pen.Solid(Box(-56, -18, 26, 36, 7), Copper);
        pen.Metal(Outline("M-34-16Q-8-18 10-46V46Q-8 18-34 16Z"), bevel: 4);
        // The mouth runs from -46 to 46, as the cone's wide end does at x 10, so it covers that
        // end exactly.
        pen.Flat(Oval(11, 0, 11, 46), Brass.Deep(0.4f));
        pen.InkWidth = 3;
        pen.Mark("M34-14Q40 0 34 14M47-30Q61 0 47 30", Cream, 6);
    }

    private static void Bell(Pen pen) => pen.At(0, 0, () =>
    {
        // The clapper reaches down to y 55 and goes first, so that the lip, which ends at y 40,
        // leaves only its lower part in sight.
        pen.Solid(Circle(0, 42, 13), Copper);
        pen.Metal(Circle(0, -46, 10));
        pen.Metal(Outline("M-46 28Q-32 16-32-8Q-32-42 0-42Q32-42 32-8Q32 16 46 28Z"), Gold, 5);
        pen.Metal(Box(-50, 25, 100, 15, 7));
    }, 12);

    private static void Key(Pen pen) => pen.At(0, 0, () =>
    {
        pen.Metal(Outline("M-7-14H7V26H26V38H17V46H26V58H7V66H-7Z"), Gold);
        // The bow covers the top of the shank, and its hole is cut out of the path, so the
        // background shows through. The whole key is then turned 45 degrees anticlockwise, bow to
        // the upper left.
        pen.Metal(Gear(0, -36, 31, 8, 0.2f).Minus(Circle(0, -36, 11)), Gold, 4);
    }, -45);

    private static void Globe(Pen pen)
    {
        // The land is passed as details and so is cut to the ball, though its outline runs out to
        // x 60, past the radius of 54.
        pen.Solid(Circle(0, 0, 54), Blue.Lit(0.1f), () => pen.Fill(Outline(
            "M-56-20Q-30-56-6-44Q-2-28-20-20Q-24-6-6 2Q6 18-14 46Q-26 34-26 14Q-46 6-56-20Z"
            + "M22-52Q6-28 24-20Q10-4 28 6Q30 30 44 30L60-20Z"), Green.Lit(0.2f)));
        pen.Detail(Oval(0, 0, 24, 54));
        pen.Detail(Outline("M-54 0H54"));
    }

    private static void Friends(Pen pen)
    {
        foreach ((float x, float y, SKColor coat) in (ReadOnlySpan<(float, float, SKColor)>)[(24, -8, Red), (-20, 4, Lagoon)])
        {
            pen.At(x, y, () =>
            {
                pen.Solid("M-34 50Q-36 12 0 12Q36 12 34 50Z", coat);
                pen.Solid(Circle(0, -6, 22), Skin);
                pen.Solid("M-27-14V-22H-17L-19-48H19L17-22H27V-14Z", Iron);
                pen.Line("M-8-3v2M8-3v2", Ink, 4.5f);
            });
        }
    }
}
