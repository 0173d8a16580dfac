/*
 * Builds the compound parts of icons, such as beads, cogs, flames and dishes, by chaining the
 * brush's simpler drawing calls. Each method returns a brush, so that parts can be strung together
 * in one expression. Most shapes are outlined around the origin at a fixed size, and At then
 * places, turns and scales them. Order matters in a chain: later layers cover earlier ones, and
 * some parts promise which body they leave as the last. Parts that take a list of places go
 * through Each.
 */
using static Brasswick.ContentBuild.Art.Icons.Paints;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Icons;

// Small things that turn up in many icons. Lists of places are pairs of x and y.
internal sealed partial class Brush
{
    public Brush Dots(SKColor color, float radius, params float[] places) =>
        Each(places, _ => Fill(Circle(0, 0, radius), color));

    /// <summary>
    /// The highlight sits up and to the left and grows with the bead: radius 10 puts one of radius
    /// 2.7 at (-3, -3.5).
    /// </summary>
    public Brush Beads(SKColor color, float radius, params float[] places) => Each(places, _ => Solid(Circle(0, 0,
        radius), color)
        .Fill(Circle(-radius * 0.3f, -radius * 0.35f, radius * 0.27f), White.Faded(0.85f)));

    /// <summary>
    /// The inner places are relative to the rivet. The wider dark dot is offset down and right, so
    /// it shows as a shadow around the cream one.
    /// </summary>
    public Brush Rivets(params float[] places) =>
        Each(places, _ => Dots(Ink.Faded(0.7f), 2.2f, 0.3f, 0.4f).Dots(Cream, 1.3f, -0.2f, -0.2f));

    public Brush Sparkles(params float[] places) => Each(places, _ => Glow(0, 0, 8, White)
        .Fill(Star(0, 0, 9, 2, 4), White));

    /// <summary>
    /// The setting is 2.5 wider than the stone at any size.
    /// </summary>
    public Brush Gem(float x, float y, float radius, SKColor color) =>
        Metal(Circle(x, y, radius + 2.5f), Gold).Beads(color, radius, x, y);

    public Brush Cog(float x, float y, float radius, SKColor metal, int teeth = 8) => Metal(Gear(x, y, radius, teeth),
        metal)
        .Inlay(Circle(x, y, radius * 0.52f), metal.Dark(0.25f)).Flat(Circle(x, y, radius * 0.22f), Coal);

    /// <summary>
    /// Drawn at radius 20 and scaled to fit, so a radius of 10 halves it. The hub comes last to
    /// cover the needle's foot, which starts at the same point.
    /// </summary>
    public Brush Gauge(float x, float y, float radius) => At(x, y, _ => Metal(Circle(0, 0, 20), Gold)
        .Flat(Circle(0, 0, 14.5f), Snow).Line("M3-10A10 10 0 0 1 10 1", Red, 3.5f)
        .Line("M-10 2H-8M-8-7L-6-5M0 1L6-7", Ink, 2.5f).Dots(Ink, 2.6f, 0, 1), 0, radius / 20);

    /// <summary>A leaf that grows upward from its place until turned.</summary>
    public Brush Leaf(float x, float y, float degrees, float length, SKColor? color = null) => At(x, y,
        _ => Solid("M0 0C-16-8-13-28 0-40C13-28 16-8 0 0Z", color ?? Green)
        .Detail("M0-2V-30M0-10L-6-17M0-17L6-24"), degrees, length / 40);

    /// <summary>
    /// The quill's foot is at the origin, so the feather turns about it. The outline is 50 high,
    /// hence the division.
    /// </summary>
    public Brush Feather(float x, float y, float degrees, float length, SKColor color) => At(x, y, _ =>
        Solid("M0 0C-9-8-13-22-7-33L-4-30L-5-38Q1-49 12-50Q14-42 11-33L7-31L11-27Q11-10 0 0Z", color)
        .Detail("M0 0Q0-26 8-44"), degrees, length / 50);

    /// <summary>
    /// Scale comes before degrees here and in Bolt, but after it in Wing and Crystal. Both are
    /// floats, so the compiler will not notice a swap.
    /// </summary>
    public Brush Flame(float x, float y, float scale, float degrees = 0) => At(x, y, _ => Glow(0, -10, 26, Orange)
        .Flat("M0 6C-16 6-18-8-11-20L-7-13Q-8-28 4-36Q2-24 9-17L12-23C20-8 16 6 0 6Z", Orange.Mix(Red, 0.3f))
        .Fill("M0 4C-10 3-10-5-6-10L-3-7Q-3-15 1-19C3-10 15 1 0 4Z", Yellow), degrees, scale);

    public Brush Bolt(float x, float y, float scale, SKColor color, float degrees = 0) =>
        At(x, y, _ => Glow(0, 0, 22, color).Flat("M6-20L-11 3H-2L-6 20L11-5H2Z", color.Lit(0.3f)), degrees, scale);

    public Brush Cloud(float x, float y, float scale, SKColor? color = null) => At(x, y, _ =>
        Solid("M-12 10C-24 11-25-5-14-5C-15-18 3-21 7-10C16-15 23-6 19-1C26 5 19 13 11 10Q0 17-12 10Z", color ?? Snow)
        .Detail("M-14-5Q-8-5-7 0M7-10Q9-5 5-2"), 0, scale);

    /// <summary>
    /// The root is at the origin, so turning swings the wing about its joint.
    /// </summary>
    public Brush Wing(float x, float y, float degrees, float scale, SKColor color) => At(x, y,
        _ => Solid("M0 0C0-20 20-22 36-38Q39-26 30-19L35-20Q33-9 23-6L27-5Q20 8 0 6Z", color)
        .Detail("M30-19L14-10M23-6L10-2"), degrees, scale);

    /// <summary>The vapour over a hot dish.</summary>
    public Brush Wisps(float x, float y) => At(x, y, _ => Each([-15, 2, 0, -2, 15, 2], _ =>
        Line("M0 0C-8-8 8-12 0-21", White.Faded(0.72f), 3.6f)));

    /// <summary>An upright cylinder seen a little from above; its top is the last body.</summary>
    public Brush Drum(float x, float top, float radius, float height, SKColor side, SKColor? lid = null) =>
        Tube(Box(x - radius, top, radius * 2, height).Plus(Oval(x, top + height, radius, radius * 0.36f)), side)
        .Flat(Oval(x, top, radius, radius * 0.36f), lid ?? side.Lit());

    /// <summary>A box that recedes to the upper right; its front is the last body.</summary>
    public Brush Block(float x, float y, float width, float height, float depth, SKColor color) => At(x, y,
        _ => Flat(Polygon(new(0, 0), new(depth, -depth * 0.75f), new(width + depth, -depth * 0.75f), new(width, 0)),
        color.Lit(0.35f))
        .Flat(Polygon(new(width, 0), new(width + depth, -depth * 0.75f), new(width + depth, height - depth * 0.75f),
            new(width, height)), color.Dark())
        .Flat(Box(0, 0, width, height), color).Shine(Polyline(new(2, 2), new(width - 2, 2)), 1.2f));

    /// <summary>
    /// It stands on the origin with its tip at -48. The lit left and dark right patches leave a
    /// strip of the plain colour between them as the front facet.
    /// </summary>
    public Brush Crystal(float x, float y, float degrees, float scale, SKColor color) => At(x, y, _ =>
        Flat("M-8 0L-12-32L0-48L12-32L8 0Z", color).Patch("M-12-32L0-48L-3-30L-2 0H-9Z", color.Lit(0.65f))
        .Patch("M12-32L0-48L5-30L4 0H9Z", color.Dark(0.35f)).Shine("M-11-32L-3-29L5-30L11-32", 1), degrees, scale);

    /// <summary>
    /// The silver oval reaches down to y + 27 and the white one to y + 24, so 3 units of it show
    /// below as the plate's thickness.
    /// </summary>
    public Brush Plate(float y, SKColor? rim = null) => Solid(Oval(0, y + 4, 47, 23), Silver)
        .Flat(Oval(0, y, 52, 24), Snow).Streak(Oval(0, y, 47.5f, 20.5f), rim ?? Blue, 2)
        .Patch(Oval(0, y + 1, 38, 15), Snow.Dark(0.12f));

    /// <summary>A bowl whose brim is at the origin, filled with broth, which is the last body.</summary>
    public Brush Bowl(SKColor china, SKColor broth) => Tube(Box(-18, 34, 36, 12, 4), china.Dark())
        .Gloss("M-48 0C-46 54 46 54 48 0Z", china).Streak("M-48 12Q0 44 48 12", Cream, 2.5f)
        .Flat(Oval(0, 0, 48, 20), Snow).Flat(Oval(0, 1, 42, 15.5f), broth);

    /// <summary>
    /// The running value is ignored, since every part is drawn through At on this same brush, in
    /// list order. An empty list draws nothing and returns this brush. An odd count leaves a last
    /// chunk of one number, and reading place[1] then throws.
    /// </summary>
    private Brush Each(float[] places, Motif part) => places.Chunk(2)
        .Aggregate(this, (_, place) => At(place[0], place[1], part));
}
