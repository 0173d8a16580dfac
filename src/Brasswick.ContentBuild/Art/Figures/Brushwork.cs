using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>Shorthand for the pen: figures are drawn almost wholly from outlines in SVG path notation.</summary>
internal static class Brushwork
{
    public const float InkWidth = 2.1f;

    extension(Pen pen)
    {
        /// <summary>An inked and shaded shape.</summary>
        public void Shape(string outline, SKColor color, Action? details = null) =>
            pen.Solid(Outline(outline), color, details);

        /// <summary>A patch of colour without an outline.</summary>
        public void Patch(string outline, SKColor color) => pen.Fill(Outline(outline), color);

        /// <summary>A patch with a fine outline: a lapel, a strap, a tooth.</summary>
        public void Trim(string outline, SKColor color) => pen.Trim(Outline(outline), color);

        public void Trim(SKPath shape, SKColor color)
        {
            pen.FillDown(shape, color.Lit(0.15f), color.Shaded(0.08f));
            pen.Stroke(shape, Palette.Ink, pen.InkWidth * 0.6f);
        }

        public void Line(string path, SKColor color, float width) => pen.Stroke(Outline(path), color, width);

        public void Line(string path, float width = 1.8f) => pen.Line(path, Palette.Ink, width);

        public void Crease(string path) => pen.Detail(Outline(path));

        public void Shine(string path, float width = 2.5f) => pen.Line(path, Palette.Cream.Faded(0.6f), width);

        public void Bar(string path, SKColor color, float width) => pen.Rod(Outline(path), color, width);

        public void Ball(float x, float y, float radius, SKColor color) => pen.Solid(Circle(x, y, radius), color);

        /// <summary>Buttons or rivets, at pairs of coordinates.</summary>
        public void Studs(SKColor color, float radius, params float[] places)
        {
            foreach (float[] place in places.Chunk(2))
            {
                pen.Fill(Circle(place[0], place[1], radius + 0.7f), Palette.Ink.Faded(0.75f));
                pen.Fill(Circle(place[0], place[1], radius), color);
                pen.Fill(Circle(place[0] - radius * 0.3f, place[1] - radius * 0.3f, radius * 0.4f), color.Lit(0.8f));
            }
        }

        public void Cog(float x, float y, float radius, SKColor color)
        {
            pen.Trim(Gear(x, y, radius, radius > 12 ? 10 : 8, 0.26f), color);
            pen.Trim(Circle(x, y, radius * 0.32f), color.Shaded(0.45f));
        }

        /// <summary>A lit lens or jewel in a halo.</summary>
        public void Lamp(float x, float y, float radius, SKColor color)
        {
            pen.Glow(x, y, radius * 2.3f, color.Faded(0.7f));
            pen.Trim(Circle(x, y, radius), color);
            pen.Fill(Circle(x - radius * 0.2f, y - radius * 0.2f, radius * 0.5f), color.Lit(0.85f));
        }

        /// <summary>A line of light: lightning, a rune, a glowing edge.</summary>
        public void Gleam(string path, SKColor color, float width = 2)
        {
            pen.Line(path, color.Faded(0.3f), width * 3);
            pen.Line(path, color, width * 1.4f);
            pen.Line(path, color.Lit(0.85f), width * 0.6f);
        }

        /// <summary>A flame that stands on the point.</summary>
        public void Flame(float x, float y, float scale, float degrees = 0) => pen.At(x, y, () =>
        {
            pen.Glow(0, -9, 20, Dyes.Fire.Faded(0.6f));
            pen.Patch("M0 0C-13 0-12-12-7-18Q-6-13-4-13Q-5-22 3-28Q2-20 7-16Q9-17 9-20C14-10 12 0 0 0Z", Dyes.Fire);
            pen.Patch("M0-1C-8-1-6-9-3-10Q-1-11 1-17C8-9 8-1 0-1Z", Dyes.Gold.Lit(0.45f));
        }, degrees, scale);
    }
}
