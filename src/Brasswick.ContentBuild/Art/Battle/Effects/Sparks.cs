/*
 * Declares the small sprites that effects refer to by the constants below. Declare passes each
 * drawing to the local Add, which centres it on a square canvas and sets its density. Shapes with
 * a direction lie along the x axis, so turning a sprite to a heading, as Mote.Burst does, points
 * it that way. Light, DrawRing and DrawPuff hold looks that several sprites share in different
 * colours or shapes.
 */
using Brasswick.ContentBuild.Art.Figures;
using static Brasswick.ContentBuild.Art.Figures.Dyes;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Battle;

/// <summary>The sprites that effects are made of, each drawn around its middle and pointing right.</summary>
internal sealed class Sparks : IArtSet
{
    /// <summary>
    /// These are full sprite names, the same strings that Add registers and that a Mote carries, so
    /// a drawing and its users can't drift apart.
    /// </summary>
    public const string Arc = Folder + "arc", FieryArc = Folder + "fiery_arc", Swirl = Folder + "swirl";
    public const string Impact = Folder + "impact", Twinkle = Folder + "twinkle", Streak = Folder + "streak";
    public const string Ring = Folder + "ring", BlueRing = Folder + "blue_ring", Frame = Folder + "frame";
    public const string Glow = Folder + "glow", BlueGlow = Folder + "blue_glow", Beam = Folder + "beam";
    public const string Steam = Folder + "steam", Dust = Folder + "dust", Blaze = Folder + "blaze";
    public const string Flame = Folder + "flame", Chip = Folder + "chip", Crack = Folder + "crack";
    public const string Arrow = Folder + "arrow", Bullet = Folder + "bullet", Shell = Folder + "shell";
    public const string Thrust = Folder + "thrust", Swords = Folder + "swords", Shield = Folder + "shield";
    public const string Wing = Folder + "wing", GoldStar = Folder + "star", Cog = Folder + "cog";

    private const string Folder = "Effects/battle/";
    /// <summary>
    /// Side of the square canvas. With the origin in the middle, a drawing has 200 units in each
    /// direction; the beam, which starts at -190, nearly fills that.
    /// </summary>
    private const float Room = 400;
    /// <summary>
    /// Lower density for the glows and the beam, which are smooth gradients with little detail to
    /// lose.
    /// </summary>
    private const float Soft = 0.35f;

    public void Declare(ArtBook book)
    {
        Add(Arc, pen => DrawArc(pen, Aether));
        Add(FieryArc, pen => DrawArc(pen, Fire));
        Add(Swirl, pen =>
            Light(pen, Outline("M-150-14C-170 50 150 66 160-8 162-30 120-42 80-46 190 0 0 50-150-14Z"), Aether));
        Add(Thrust, pen =>
            Light(pen, Outline("M130 0Q60-50-70-58L10-24-130-20-20 0-130 20 10 24-70 58Q60 50 130 0Z"), Gold));
        Add(Impact, DrawImpact);
        Add(Twinkle, pen => Light(pen, Star(0, 0, 22, 6, 4), Gold));
        Add(Streak, pen => Light(pen, Outline("M-34 0 18-5 28 0 18 5Z"), Gold));
        Add(Ring, pen => DrawRing(pen, Circle(0, 0, 100), Gold), 0.6f);
        Add(BlueRing, pen => DrawRing(pen, Circle(0, 0, 100), Aether), 0.6f);
        Add(Frame, pen => DrawRing(pen, Box(-65, -65, 130, 130, 16), Gold));
        Add(Glow, pen => pen.Glow(0, 0, 100, Hex(0xffc040)), Soft);
        Add(BlueGlow, pen => pen.Glow(0, 0, 100, Aether), Soft);
        // Fades in from nothing at the top to its strongest at the rounded foot, which sits just
        // below the origin, so the beam appears to land there.
        Add(Beam, pen => pen.FillDown(Outline("M-60-190H60L40 0C34 14-34 14-40 0Z"), Gold.Faded(0), Gold.Faded(0.35f),
            Cream.Faded(0.55f)), Soft);
        Add(Steam, pen => DrawPuff(pen, Hex(0xc9d3e6), SKColors.White));
        Add(Dust, pen => DrawPuff(pen, Hex(0xb09572), Hex(0xe9d7b4)));
        Add(Blaze, pen => DrawPuff(pen, Hex(0xf0521e), Hex(0xffd257)));
        Add(Flame, pen => pen.Flame(0, 20, 2));
        Add(Chip, pen => pen.Shape("M-11-4-2-11 10-7 12 5 0 10-9 7Z", Cobble));
        Add(Crack, DrawCrack);
        Add(Arrow, DrawArrow, 1);
        Add(Bullet, pen => DrawTrailed(pen, 7, Gold));
        Add(Shell, DrawShell);
        Add(Swords, DrawSwords);
        Add(Shield, DrawShield);
        Add(Wing, DrawWing);
        Add(GoldStar, pen => pen.Solid(Star(0, 0, 44, 22), Gold), 1);
        Add(Cog, pen => pen.Cog(0, 0, 16, Brass));

        // Moves the pen to the canvas centre first, so that the drawing methods can treat (0, 0)
        // as the middle of the sprite.
        void Add(string name, Action<Pen> draw, float density = 0.8f) =>
            book.Sprite(name, Room, Room, pen => pen.At(Room / 2, Room / 2, () => draw(pen))).AtDensity(density);
    }

    /// <summary>A shape of white light with a coloured edge and halo.</summary>
    private static void Light(Pen pen, SKPath shape, SKColor color)
    {
        // The order matters: blurred halo, then rim, then the pale body. The stroke of 4 straddles
        // the outline and the body covers its inner half, which leaves a rim about 2 wide.
        pen.Fill(shape, color, blur: 5);
        pen.Stroke(shape, color, 4);
        pen.FillAcross(shape, color.Lit(0.4f), SKColors.White, SKColors.White);
    }

    private static void DrawArc(Pen pen, SKColor color)
    {
        // A faint sweep goes down first, fading out towards its trailing side, so the bright
        // crescent painted over it seems to have moved.
        pen.FillAcross(Outline("M-30-100C110-90 120 80-10 104 20 50 20-50-30-100Z"), color.Faded(0), color.Faded(0.7f));
        Light(pen, Outline("M-40-100C110-96 124 80-10 104 84 64 76-70-40-100Z"), color);
        pen.Line("M0-66Q56-10 26 60", SKColors.White.Faded(0.8f), 3);
    }

    private static void DrawImpact(Pen pen)
    {
        // Eighteen corners stand 20 degrees apart. Even ones reach a random 44 to 70 and odd ones
        // stay at 24, which gives nine uneven spikes.
        SKPath burst = Polygon([.. Enumerable.Range(0, 18)
            .Select(i => Around(0, 0, i % 2 == 0 ? pen.Between(44, 70) : 24, i * 20))]);
        pen.Glow(0, 0, 70, Fire.Faded(0.7f));
        pen.Stroke(burst, Fire, 5);
        pen.Fill(burst, Gold);
        // Reuses the same outline at 0.62, so the white core has the very spikes of the gold burst
        // around it; a new polygon would draw other random lengths.
        pen.At(0, 0, () => pen.Fill(burst, SKColors.White), scale: 0.62f);
    }

    private static void DrawRing(Pen pen, SKPath ring, SKColor color)
    {
        // Builds a halo from overlapping faint strokes. From the line outwards, the first 7 units
        // get three layers, the next 3 get two and the last 3 get one, so it thins out in steps.
        foreach (int width in (int[])[26, 20, 14])
            pen.Stroke(ring, color.Faded(0.25f), width);
        pen.Stroke(ring, color, 9);
        pen.Stroke(ring, SKColors.White, 4);
    }

    private static void DrawPuff(Pen pen, SKColor shade, SKColor light)
    {
        SKPath puff = Circle(-4, -14, 27).Plus(Circle(-28, 8, 20)).Plus(Circle(25, 0, 23)).Plus(Circle(2, 17, 22));
        pen.Fill(puff, shade, blur: 1);
        // The light copy is shifted up and to the left but clipped to the puff, so the shade shows
        // through as a darker edge at the lower right.
        pen.Inside(puff, () => pen.Fill(puff.Moved(-5, -8), light, blur: 2));
    }

    private static void DrawCrack(Pen pen)
    {
        // Four cracks start at the origin. The last piece starts at (36, 10), a corner of the
        // right-hand crack, and so reads as its branch.
        const string cracks = "M0 0-40-8-62 4-120-6M0 0 36 10 70-2 128 8M0 0-18 16-56 26M0 0 22-16 64-24M36 10 52 28";
        pen.Fill(Oval(0, 0, 90, 22), Ink.Faded(0.4f), blur: 6);
        pen.Line(cracks, 9);
        // Follows the same path as the line before it but much thinner, so the dark crack stays
        // visible on both sides of the glow.
        pen.Gleam(cracks, Fire, 2.4f);
    }

    private static void DrawArrow(Pen pen)
    {
        // The head's point is at x = 2 and the rest trails off to the left, so an arrow placed or
        // turned at the origin keeps its tip there. The pale streak goes down first, behind the
        // shaft.
        pen.FillAcross(Outline("M-150 0-40-6V6Z"), Cream.Faded(0), Cream.Faded(0.7f));
        pen.Bar("M-84 0H-14", Wood.Lit(), 2.5f);
        pen.Trim("M-92-10H-74L-64 0-74 10H-92L-84 0Z", Red);
        pen.Shape("M2 0-22-9-18 0-22 9Z", Silver);
    }

    private static void DrawTrailed(Pen pen, float radius, SKColor color)
    {
        // The tail is as wide as the ball at x = 0, so the lamp drawn over it hides the flat end.
        pen.FillAcross(Polygon(new(-130, 0), new(0, -radius), new(0, radius)), Fire.Faded(0), Fire.Faded(0.8f), Cream);
        pen.Lamp(0, 0, radius, color);
    }

    private static void DrawShell(Pen pen)
    {
        // The fins come first so that the casing overlaps their inner ends. The nose reaches only
        // x = 6, which keeps the front of the shell near the origin.
        pen.Shape("M-50-10-64-22V22L-50 10Z", Iron);
        pen.Shape("M-54-16H-26Q-4-14 6 0-4 14-26 16H-54Z", Brass, () => pen.Patch("M-24-20H10V20H-24Z", Red));
        pen.Studs(Gold, 2, -44, -8, -44, 8, -32, -8, -32, 8);
    }

    private static void DrawSwords(Pen pen)
    {
        // Both swords turn about the origin, which lies on the blade between its point at -56 and
        // the guard near 25, so the blades cross there and the second lies on top.
        foreach (float degrees in (float[])[-40, 40])
        {
            pen.At(0, 0, () =>
            {
                pen.Bar("M0 24V46", Hide, 6);
                pen.Shape("M-8 24V-42L0-56 8-42V24Z", Silver.Lit(0.5f));
                pen.Bar("M-15 25H15", Gold, 5);
            }, degrees);
        }
    }

    private static void DrawShield(Pen pen)
    {
        const string shield = "M0-48Q20-36 40-38C44 10 28 36 0 50-28 36-44 10-40-38Q-20-36 0-48Z";
        pen.Shape(shield, Silver);
        // The blue face is the silver outline at 0.78 about the same origin, which leaves the
        // silver showing as a border.
        pen.At(0, 0, () => pen.Shape(shield, Blue), scale: 0.78f);
        pen.Cog(0, -2, 18, Gold);
    }

    private static void DrawWing(Pen pen)
    {
        for (int feather = 0; feather < 7; feather++)
        {
            // Feathers fan out as they grow: the first has 40 degrees and scale 0.55 at the
            // origin, the seventh -50 degrees and scale 1 at (42, -54). Later, larger feathers
            // overlap earlier ones.
            pen.At(feather * 7, feather * -9, () => Light(pen, Outline("M0 0Q60-26 150-14 90 22 0 0Z"), Gold),
                degrees: 40 - feather * 15, scale: 0.55f + feather * 0.075f);
        }
    }
}
