/*
 * Gives Pen strokes for hills, foliage, stonework, small props and ground texture. Rolling makes a
 * height function, and the static Between turns two such functions into a closed band, which Bank
 * fills and details; Blot bends the same waves round a circle. Wrapped records a drawing and
 * replays it to either side, and Strew builds on that to scatter items over a tile. Many shapes
 * take numbers from pen.Between, so two calls with equal arguments need not match.
 */
using Brasswick.ContentBuild.Art.Figures;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Battle;

/// <summary>Strokes for painting country. Whatever spans a width joins up with itself at the ends.</summary>
internal static class Landscape
{
    /// <summary>
    /// Spacing in pixels of the points that Between samples; waves much shorter than this would
    /// lose their shape.
    /// </summary>
    private const int Step = 8;

    extension(Pen pen)
    {
        /// <summary>The height of a rolling line at each x.</summary>
        public Func<float, float> Rolling(float width, float y, float swing, params int[] waves)
        {
            // Drawn once, before the function is returned, so that the line gives the same height
            // whenever it is asked about the same x.
            float[] phases = [.. waves.Select(_ => pen.Between(0, MathF.Tau))];
            // Whole numbers of waves fit the width, so x and x + width have equal heights. Later
            // waves weaken as swing, swing / 2, swing / 5: three waves with a swing of 8 stray at
            // most 13.6 from y.
            return x => y + waves.Select((count, i) =>
                MathF.Sin(x / width * MathF.Tau * count + phases[i]) * swing / (1 + i * i)).Sum();
        }

        /// <summary>Draws something with its overhang brought round to the other end.</summary>
        public void Wrapped(float width, Action<Pen> draw)
        {
            using var recorder = new SKPictureRecorder();
            // The drawing goes to the recorder's canvas and runs once; its random choices are
            // thereby the same in all three copies. The bounds leave one width of room on every
            // side.
            draw(new Pen(recorder.BeginRecording(new SKRect(-width, -width, width * 2, width * 2)),
                $"{pen.Between(0, 1e6f):0}"));
            using SKPicture picture = recorder.EndRecording();
            // With a width of 960, a blot reaching from 880 to 1020 is cut at the right edge, and
            // the copy shifted by -960 supplies the missing part from 0 to 60.
            foreach (float shift in (float[])[-width, 0, width])
                pen.Canvas.DrawPicture(picture, shift, 0);
        }

        /// <summary>Draws something at even but uncertain steps along a band, larger toward its bottom.</summary>
        public void Strew(float width, int count, float top, float bottom, Action<Pen> draw) => pen.Wrapped(width, it =>
        {
            // Runs from top to bottom, so lower and larger items cover the ones behind them.
            for (int i = 0; i < count; i++)
            {
                // The middle of the item's slot: 50 items have depths from 0.01 to 0.99, never
                // quite touching either edge of the band.
                float depth = (i + 0.5f) / count;
                // Multiples of 0.618 without their whole part (0, 0.618, 0.236, 0.854) spread
                // items without visible columns. The jitter can push one past the right end, which
                // Wrapped makes good.
                it.At((i * 0.618f % 1 + it.Between(0, 0.06f)) * width, float.Lerp(top, bottom, depth), () => draw(it),
                    scale: float.Lerp(0.7f, 1.2f, depth) * it.Between(0.8f, 1.2f));
            }
        });

        /// <summary>Draws something as seen through so much air of a colour.</summary>
        public void Hazy(SKColor air, float amount, Action draw)
        {
            using var paint =
                new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(air.Faded(amount), SKBlendMode.SrcATop) };
            // The layer collects the whole drawing and Restore tints it in one go, so overlapping
            // strokes are not hazed twice. SrcATop leaves empty pixels empty. The drawing must
            // undo its own canvas saves, or Restore would close the wrong one.
            pen.Canvas.SaveLayer(paint);
            draw();
            pen.Canvas.Restore();
        }

        /// <summary>Fills from a line down, with a lit edge.</summary>
        public void Bank(float width, Func<float, float> line, float bottom, SKColor top, SKColor foot,
            Action? details = null)
        {
            SKPath bank = Between(width, line, _ => bottom);
            pen.FillDown(bank, top, foot);
            pen.Inside(bank, () =>
            {
                // Details come before the lit edge, so the edge stays visible across them.
                details?.Invoke();
                pen.Fill(Between(width, x => line(x) - 2, x => line(x) + 6), top.Lit(0.35f).Faded(0.7f));
            });
        }

        /// <summary>A mountain or crag on its foot, with its right side in shade.</summary>
        public void Peak(float half, float height, SKColor rock, SKColor? cap = null)
        {
            // Takes shares of the half width and height, with y up from the foot. Only x is
            // jittered, and each call draws afresh.
            SKPoint Jag(float x, float y) => new((x + pen.Between(-0.06f, 0.06f)) * half, -y * height);

            // Kept in a variable because the shaded side must start from the very same summit as
            // the outline.
            SKPoint top = Jag(0, 1);
            SKPath peak = Polygon(new(-half, 0), Jag(-0.6f, 0.42f), Jag(-0.45f, 0.5f), Jag(-0.2f, 0.84f), top,
                Jag(0.25f, 0.76f), Jag(0.38f, 0.7f), Jag(0.66f, 0.3f), new(half, 0));
            pen.FillDown(peak, rock.Lit(0.12f), rock);
            pen.Inside(peak, () =>
            {
                if (cap is { } snow)
                {
                    // The snow's lower edge zigzags between 0.48 and 0.63 of the height, for i
                    // from -4 to 4. Odd negatives give -1 rather than 0 and so still count as odd.
                    // The corners at twice the height lie well outside the peak, so the summit is
                    // covered.
                    pen.Fill(Polygon([Jag(-1, 2), .. Enumerable.Range(-4, 9)
                        .Select(i => Jag(i * 0.16f, i % 2 == 0 ? 0.48f : 0.63f)), Jag(1, 2)]), snow);
                }

                // The ridge zigzags from the summit to the foot, then the shape swings out beyond
                // the right slope, which leaves the peak's own outline to bound the shade.
                pen.Fill(Polygon(top, Jag(-0.04f, 0.72f), Jag(0.14f, 0.56f), Jag(0, 0.34f), Jag(0.25f, 0),
                    Jag(1.2f, 0), Jag(1, 1)),
                    Shadow.Faded(0.22f));
            });
        }

        /// <summary>A mass of leaves: overlapping balls, given as x, y and radius, dappled with light.</summary>
        public void Leaves(SKColor color, params float[] balls)
        {
            // The number of values must be a multiple of three, since a shorter last chunk would
            // have no radius to read.
            foreach (float[] ball in balls.Chunk(3))
            {
                (float x, float y, float radius) = (ball[0], ball[1], ball[2]);
                // Nine knobs about 40 degrees apart sit round a core and are joined to it as one
                // path, so no outlines show between them. They reach 1.06 of the radius: 53 for a
                // ball of 50.
                SKPath clump =
                    Enumerable.Range(0, 9).Select(i => Around(x, y, radius * 0.72f, i * 40 + pen.Between(-8, 8)))
                    .Aggregate(Circle(x, y, radius * 0.8f), (all, at) => all.Plus(Circle(at.X, at.Y, radius * 0.34f)));
                pen.Solid(clump, pen.Vary(color), () =>
                {
                    // Bigger balls get more dapples: a radius of 40 gives 10. Those above the
                    // ball's middle are lit, the others shaded.
                    for (int i = 0; i < radius / 4; i++)
                    {
                        SKPoint at = Around(x, y, pen.Between(0.1f, 0.8f) * radius, pen.Between(0, 360));
                        pen.At(at.X, at.Y, () =>
                            pen.Line("M-6 0Q0 7 6 0", at.Y < y ? color.Lit(0.4f) : color.Shaded(0.3f), 2.5f));
                    }
                });
            }
        }

        /// <summary>A shape of bricks or stone blocks.</summary>
        public void Masonry(string outline, SKColor color, float course = 14, Action? details = null) =>
            pen.Shape(outline, color, () =>
        {
            // Tight bounds ignore the control points of curves, which would otherwise add rows and
            // columns outside the shape.
            SKRect box = Outline(outline).TightBounds;
            // A last, partly hidden row is included: a height of 50 with courses of 14 takes four
            // rows.
            for (int row = 0; row < box.Height / course; row++)
            {
                // Blocks are two courses long, so starting odd rows one course further left shifts
                // their joints by half a block.
                for (float x = box.Left - row % 2 * course; x < box.Right; x += course * 2)
                {
                    SKPath block = Box(x, box.Top + row * course, course * 2, course);
                    pen.Fill(block, pen.Vary(color, 0.14f));
                    pen.Stroke(block, color.Shaded(0.3f), 1.2f);
                }
            }

            details?.Invoke();
        });

        /// <summary>An arched window with a light behind it, standing on the point.</summary>
        public void Window(float x, float y, float scale = 1, SKColor? light = null) => pen.At(x, y, () =>
        {
            pen.Flat(Outline("M-9 0V-18C-9-31 9-31 9-18V0Z"), light ?? LitGlass);
            // The arch's control points lie at -31 but its curve peaks at -27.75, so the upright
            // bar ends at -27.
            pen.Crease("M0 0V-27M-9-13H9");
        }, scale: scale);

        /// <summary>The shade on the ground under a prop.</summary>
        public void Footing(float radius) =>
            pen.Fill(Oval(radius * 0.15f, 0, radius, 6 + radius * 0.08f), Shadow.Faded(0.28f), blur: 3);

        /// <summary>A fan of grass, reeds or ice.</summary>
        public void Tuft(SKColor color, int blades, float height, float spread = 40)
        {
            for (int i = 0; i < blades; i++)
            {
                // Side runs from -1 to 1 in scattered order: -1, 0.236, -0.528. Tips lie twice as
                // far out as roots, which opens the fan.
                float side = (i * 0.618f % 1 - 0.5f) * 2, tall = height * pen.Between(0.65f, 1);
                float root = side * spread * 0.5f, tip = side * spread;
                pen.Trim(Outline($"M{root - 4} 0Q{root - 3} {-tall * 0.6f} {tip} {-tall}Q{root + 5} {-tall * 0.5f} {root + 5} 0Z"),
                    pen.Vary(color, 0.2f));
            }
        }

        public void Boulders(SKColor color, SKColor? cover = null)
        {
            // The shadow goes first, under all three stones; the two small ones come last and
            // overlap the big one's foot.
            pen.Footing(90);
            pen.Shape("M-70 0-66-44-34-84 14-92 52-60 62 0Z", color, () =>
            {
                pen.Patch("M14-92 8-50 26 0H70V-70Z", Shadow.Faded(0.18f));
                pen.Crease("M-66-44-24-38 8-50M-24-38-30-8");
                if (cover is { } top)
                    pen.Trim("M-80-50Q-52-42-42-56-22-48-10-64 14-54 24-68L70-56V-99H-80Z", top);
            });
            pen.Shape("M34 4 40-28 66-38 90-18 92 4Z", color.Lit(0.1f));
            pen.Shape("M-88 5-82-14-62-18-50 5Z", color.Shaded(0.08f));
        }

        /// <summary>A six-sided spike that grows from the origin.</summary>
        public void Crystal(float x, float degrees, float scale, SKColor color) => pen.At(x, 0, () =>
        {
            pen.Flat(Outline("M-12 0-19-76 0-108 19-76 12 0Z"), color);
            // The light left face and dark right face leave a strip of the plain colour between
            // them as the front.
            pen.Patch("M-11-1-17-76 0-104-5-72-3-1Z", color.Lit(0.6f));
            pen.Patch("M11-1 17-76 0-104 8-72 5-1Z", color.Shaded(0.25f));
        }, degrees, scale);

        public void Pebble(SKColor color)
        {
            pen.Fill(Oval(3, 3, 11, 4), Shadow.Faded(0.18f));
            pen.FillDown(Oval(0, -1, pen.Between(6, 11), 5), color.Lit(0.35f), color.Shaded(0.12f));
        }

        /// <summary>A flat patch with a wandering edge.</summary>
        public SKPath Blot(float x, float y, float radiusX, float radiusY)
        {
            // Here the width is 360 degrees, so the edge closes on itself. The reach stays within
            // 1 ± 0.221, so a radius of 70 varies between about 55 and 85.
            Func<float, float> reach = pen.Rolling(360, 1, 0.13f, 3, 5, 8);
            return Polygon([.. Enumerable.Range(0, 60).Select(i => Around(0, 0, reach(i * 6), i * 6))
                .Select(way => new SKPoint(x + way.X * radiusX, y + way.Y * radiusY))]);
        }
    }

    /// <summary>The band between two lines, a little past both ends.</summary>
    public static SKPath Between(float width, Func<float, float> top, Func<float, float> bottom)
    {
        // For a width of 960 this gives 125 values, from -16 to 976. The surplus hides the band's
        // upright ends outside the picture.
        float[] steps = [.. Enumerable.Range(-2, (int)width / Step + 5).Select(i => (float)i * Step)];
        // The lower line is walked backwards, so that the outline goes round the band instead of
        // crossing itself.
        return Polygon([.. steps.Select(x => new SKPoint(x, top(x))), .. steps.Reverse()
            .Select(x => new SKPoint(x, bottom(x)))]);
    }
}
