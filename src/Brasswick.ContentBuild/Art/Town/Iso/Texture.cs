/*
 * Covers a rectangle with the base colour and then lays one pattern over it, chosen by the
 * material's finish. Paint is the only way in; it hands the same area to one or two private
 * painters, and what they draw later lies on top. They do not clip, and several draw past the
 * edges, so Site.Box and Site.Patch call Paint within pen.Inside. Sizes are fixed in plot units,
 * so a larger area gets more pieces rather than bigger ones.
 */
namespace Brasswick.ContentBuild.Art.Town.Iso;

/// <summary>Paints a material's pattern over a flat area, in plot units with y down.</summary>
internal static class Texture
{
    public static void Paint(Pen pen, Material material, SKRect area)
    {
        SKColor color = material.Color;
        // Mottle and Tufts leave gaps where this fill shows, and a finish without a case below
        // keeps it as its whole look.
        pen.Fill(Shapes.Box(area.Left, area.Top, area.Width, area.Height), color);
        switch (material.Finish)
        {
            case Finish.Brick:
                Courses(pen, area, color, color.Mix(Palette.Plaster, 0.3f), new SKSize(10, 4.6f), 0.15f);
                break;
            case Finish.Stone or Finish.Slates or Finish.Scales:
                Courses(pen, area, color, color.Shaded(0.24f), new SKSize(14, 8), 0.12f);
                break;
            case Finish.Planks or Finish.Seams:
                Boards(pen, area, color);
                break;
            case Finish.Plates or Finish.Glass:
                Panes(pen, area, material);
                break;
            case Finish.Plaster:
                Mottle(pen, area, color);
                break;
            case Finish.Timber:
                Mottle(pen, area, color);
                Frame(pen, area);
                break;
            case Finish.Thatch:
                Tufts(pen, area, color);
                break;
        }
    }

    private static void Courses(Pen pen, SKRect area, SKColor color, SKColor mortar, SKSize unit, float variety)
    {
        pen.Fill(Shapes.Box(area.Left, area.Top, area.Width, area.Height), mortar);
        int row = 0;
        // Courses are laid from the bottom up, so a cut one lands at the top: in a height of 10,
        // bricks of 4.6 make three courses, the last standing 3.8 above the area.
        for (float y = area.Bottom - unit.Height; y > area.Top - unit.Height; y -= unit.Height)
        {
            // The start is evaluated once per course, so row counts courses and every second one
            // begins half a unit further left.
            for (float x = area.Left - row++ % 2 * unit.Width / 2; x < area.Right; x += unit.Width)
            {
                SKPath block = Shapes.Box(x + 0.4f, y + 0.4f, unit.Width - 0.8f, unit.Height - 0.8f, unit.Height / 5);
                pen.Fill(block, pen.Vary(color, variety));
            }
        }
    }

    private static void Boards(Pen pen, SKRect area, SKColor color)
    {
        const float Width = 6.5f;
        for (float x = area.Left; x < area.Right; x += Width)
        {
            pen.Fill(Shapes.Box(x, area.Top, Width, area.Height), pen.Vary(color, 0.12f));
            pen.Fill(Shapes.Box(x, area.Top, 0.8f, area.Height), color.Shaded(0.45f));
            pen.Fill(Shapes.Box(x + 3, pen.Between(area.Top, area.Bottom), 0.6f, 7), color.Shaded(0.25f));
        }
    }

    private static void Panes(Pen pen, SKRect area, Material material)
    {
        bool glazed = material.Finish == Finish.Glass;
        // Rounding the count up shrinks the panes to fit exactly: a width of 50 gives three plates
        // of 16.7 or five glass panes of 10.
        float width = area.Width / MathF.Ceiling(area.Width / (glazed ? 12 : 20));
        float height = area.Height / MathF.Ceiling(area.Height / 16);
        // The slack of 1 keeps a rounding error in the summed heights from starting an extra row
        // at the bottom edge.
        for (float y = area.Top; y < area.Bottom - 1; y += height)
        {
            for (float x = area.Left; x < area.Right - 1; x += width)
            {
                SKPath pane = Shapes.Box(x, y, width, height);
                pen.FillDown(pane, pen.Vary(material.Color, 0.14f).Lit(glazed ? 0.4f : 0.1f), material.Color);
                pen.Stroke(pane, glazed ? Palette.Teal : material.Color.Shaded(0.4f), glazed ? 1.3f : 0.8f);
                for (float rivet = 2.5f; !glazed && rivet < width; rivet += 5)
                    pen.Fill(Shapes.Circle(x + rivet, y + 2.2f, 0.8f), material.Color.Lit(0.5f));
            }
        }
    }

    private static void Mottle(Pen pen, SKRect area, SKColor color)
    {
        // Blots follow the surface: 50 by 40 gives 2000 / 170 = 11.8, so twelve blots, and three
        // of them get a chip.
        for (int i = 0; i < area.Width * area.Height / 170; i++)
        {
            (float x, float y) = (pen.Between(area.Left, area.Right), pen.Between(area.Top, area.Bottom));
            pen.Fill(Shapes.Oval(x, y, pen.Between(4, 11), pen.Between(3, 6)), pen.Vary(color, 0.09f).Faded(0.6f));
            if (i % 4 == 0)
                pen.Fill(Shapes.Box(x, y, pen.Between(3, 6), 2.4f, 1), color.Mix(Palette.Soil, 0.3f));
        }
    }

    private static void Frame(Pen pen, SKRect area)
    {
        int bays = Math.Max(2, (int)MathF.Round(area.Width / 20));
        float bay = area.Width / bays;
        // The rail lies 11 above the bottom, or a third of the way up in areas lower than 33.
        float rail = area.Bottom - Math.Min(11, area.Height / 3);
        // One more post than bays closes the right side; the brace of that last turn runs beyond
        // the area.
        for (int i = 0; i <= bays; i++)
        {
            float x = area.Left + i * bay;
            Member(new(x, area.Top), new(x, area.Bottom));
            // Even bays rise to the rail and odd ones fall from it, so the braces join into a
            // zigzag.
            Member(new(x, i % 2 == 0 ? area.Bottom : rail), new(x + bay, i % 2 == 0 ? rail : area.Bottom));
        }

        foreach (float y in (float[])[area.Top + 1, rail, area.Bottom - 1])
            Member(new(area.Left, y), new(area.Right, y));

        void Member(SKPoint from, SKPoint to) => pen.Stroke(Shapes.Polyline(from, to), Materials.Beam, 2.6f);
    }

    private static void Tufts(Pen pen, SKRect area, SKColor color)
    {
        for (int i = 0; i < area.Width * area.Height / 45; i++)
        {
            var root = new SKPoint(pen.Between(area.Left, area.Right), pen.Between(area.Top, area.Bottom));
            pen.Stroke(Shapes.Polyline(root, root + new SKPoint(pen.Between(-3, -1), -2.5f)), pen.Vary(color, 0.22f), 1.1f);
        }
    }
}
