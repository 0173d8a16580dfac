using Brasswick.Engine.Graphics;
using static Brasswick.ContentBuild.Art.Interface.Enamel;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Interface;

/// <summary>The materials that interface pieces are made of: polished metal, enamel, paper and recesses.</summary>
internal static class Finish
{
    private const float PieceDensity = 1.5f;
    private const float IconSize = 128;
    private const float IconDensity = 0.875f;
    private const float IconInk = 4.5f;

    extension(ArtBook book)
    {
        /// <summary>Declares a piece of the widget kit.</summary>
        public Drawing Piece(string name, float width, float height, Action<Pen> draw) =>
            book.Sprite($"UI/kit/{name}", width, height, draw).AtDensity(PieceDensity);

        /// <summary>Declares a piece that stretches between its borders.</summary>
        public Drawing Frame(string name, float width, float height, Insets border, Action<Pen> draw) =>
            book.Piece(name, width, height, draw).Sliced(border);

        /// <summary>Declares an icon, drawn around the origin within 60 pixels of it.</summary>
        public Drawing Icon(string name, Action<Pen> draw) => book.Sprite($"UI/icon/{name}", IconSize, IconSize, pen =>
        {
            pen.InkWidth = IconInk;
            pen.At(IconSize / 2, IconSize / 2, () => draw(pen));
        }).AtDensity(IconDensity);
    }

    extension(Pen pen)
    {
        /// <summary>Lights the upper inner edge of a shape and darkens the lower one.</summary>
        public void Bevel(SKPath shape, float depth, float light = 0.6f, float dark = 0.35f) => pen.Inside(shape, () =>
        {
            pen.Fill(Outside(shape.Moved(depth * 0.4f, depth)), White.Faded(light));
            pen.Fill(Outside(shape.Moved(-depth * 0.4f, -depth)), Soot.Faded(dark));
        });

        /// <summary>A soft shade or light that creeps in from a shape's edge.</summary>
        public void Vignette(SKPath shape, SKColor color, float blur, float drop = 0) => pen.Inside(shape, () =>
        {
            SKRect around = SKRect.Inflate(shape.TightBounds, blur * 4, blur * 4);
            pen.Fill(Box(around.Left, around.Top, around.Width, around.Height).Minus(shape.Moved(0, drop)), color, blur);
        });

        public void DropShadow(SKPath shape, float drop = 3, float alpha = 0.4f) =>
            pen.Fill(shape.Moved(0, drop), Soot.Faded(alpha), drop * 0.5f);

        public void Metal(SKPath shape, SKColor? metal = null, float bevel = 2.8f)
        {
            SKColor color = metal ?? Brass;
            pen.FillDown(shape, color.Mix(Hex(0xfff0b0), 0.6f), color.Lit(0.12f), color, color.Deep(0.3f));
            pen.Bevel(shape, bevel);
            pen.Ink(shape);
        }

        /// <summary>A hollow, shaded under its upper edge.</summary>
        public void Recess(SKPath shape, SKColor color, float depth = 4)
        {
            pen.Fill(shape, color);
            pen.Vignette(shape, Soot.Faded(0.6f), depth * 0.8f, depth);
            pen.Stroke(shape, Ink, 2);
        }

        /// <summary>A round pool of colour, bright a little above the middle.</summary>
        public void Dome(SKPath shape, SKColor color)
        {
            SKRect box = shape.TightBounds;
            SKColor[] colors = [color.Lit(0.35f), color, color.Shaded(0.4f)];
            var centre = new SKPoint(box.MidX, box.MidY - box.Height * 0.12f);
            using var shader = SKShader.CreateRadialGradient(centre, box.Width * 0.7f, colors, SKShaderTileMode.Clamp);
            pen.Fill(shape, shader);
        }

        /// <summary>A glassy coloured disc.</summary>
        public void Jewel(float x, float y, float radius, SKColor color)
        {
            SKPath disc = Circle(x, y, radius);
            pen.Dome(disc, color);
            pen.FillDown(Oval(x, y - radius * 0.45f, radius * 0.68f, radius * 0.44f), White.Faded(0.45f), White.Faded(0));
            pen.Stroke(disc, Ink, Math.Min(pen.InkWidth, radius * 0.25f));
        }

        public void Rivet(float x, float y, float radius = 4)
        {
            pen.Fill(Circle(x, y + radius * 0.15f, radius * 1.3f), Ink.Faded(0.8f));
            pen.Dome(Circle(x, y, radius), Brass.Lit(0.15f));
            pen.Fill(Circle(x - radius * 0.3f, y - radius * 0.35f, radius * 0.33f), White.Faded(0.85f));
        }

        /// <summary>A cogwheel with a hub and round holes between its spokes.</summary>
        public void Cog(float x, float y, float radius, int teeth, SKColor metal, int holes = 5)
        {
            SKPath wheel = Enumerable.Range(0, holes)
                .Select(i => Around(x, y, radius * 0.46f, i * 360f / holes - 90))
                .Aggregate(Gear(x, y, radius, teeth, 0.18f), (shape, hole) => shape.Minus(Circle(hole.X, hole.Y, radius * 0.16f)));
            pen.Metal(wheel, metal);
            pen.Stroke(Circle(x, y, radius * 0.71f), metal.Deep(0.5f).Faded(0.6f), radius * 0.03f);
            pen.Metal(Circle(x, y, radius * 0.2f), metal.Lit(0.15f), 2);
            pen.Fill(Circle(x, y, radius * 0.08f), Ink);
        }

        /// <summary>A bold outlined stroke, as on a cross or a tick.</summary>
        public void Mark(string line, SKColor color, float width) => pen.Emblem(Thick(Outline(line), width), color);

        /// <summary>A bright raised shape with its whole outline outside it, which keeps thin glyphs readable.</summary>
        public void Emblem(SKPath shape, SKColor color)
        {
            pen.Stroke(shape, Ink, pen.InkWidth * 2);
            pen.FillDown(shape, color.Lit(0.35f), color, color.Deep(0.14f));
            pen.Bevel(shape, pen.InkWidth * 0.7f, light: 0.45f, dark: 0.2f);
        }

        public void Solid(string outline, SKColor color, Action? details = null) => pen.Solid(Outline(outline), color, details);

        public void Line(string line, SKColor color, float width) => pen.Stroke(Outline(line), color, width);

        public void Sparkle(float x, float y, float radius) => pen.Fill(Star(x, y, radius, radius * 0.26f, 4), White);

        /// <summary>Draws something and its mirror image about a vertical line.</summary>
        public void BothSides(float x, float y, Action draw)
        {
            pen.At(x, y, draw);
            pen.At(x, y, draw, mirrored: true);
        }
    }

    /// <summary>A rounded box that keeps a margin from the edges of a sprite.</summary>
    public static SKPath Inset(float width, float height, float margin, float corner) =>
        Box(margin, margin, width - margin * 2, height - margin * 2, corner);

    /// <summary>The outline of a line drawn with a round nib.</summary>
    public static SKPath Thick(SKPath line, float width)
    {
        using var nib = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        return nib.GetFillPath(line, 4).Simplify();
    }

    private static SKPath Outside(SKPath shape)
    {
        SKRect around = SKRect.Inflate(shape.TightBounds, 30, 30);
        return Box(around.Left, around.Top, around.Width, around.Height).Minus(shape);
    }
}
