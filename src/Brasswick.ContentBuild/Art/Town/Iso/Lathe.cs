/*
 * Turns a profile of radius and height pairs about an axis and paints the resulting body. Paint
 * first inks the outline, then splits each stretch of the profile into courses, and PaintCourse
 * fills the facets that face the viewer, with joints to suit the finish. Ring, At and Radial turn
 * profile points and facet numbers into spots, and Points offers the same rings to callers. Later
 * paint covers earlier paint, so the sequence of ink, facets, joints and cap matters.
 */
namespace Brasswick.ContentBuild.Art.Town.Iso;

/// <summary>A body of revolution, painted as small facets that each take their own light.</summary>
internal sealed class Lathe(Spot foot, Spot axis, Material material, (float Radius, float Height)[] profile)
{
    private const int Facets = 36;

    /// <summary>
    /// These two directions span the circle, so they must be perpendicular to the axis. That holds
    /// when the axis is AlongX, AlongY or Up.
    /// </summary>
    private readonly Spot across = axis == Spot.AlongX ? Spot.AlongY : Spot.AlongX;
    private readonly Spot sideways = axis == Spot.Up ? Spot.AlongY : Spot.Up;

    public IEnumerable<Spot> Points => profile.SelectMany(Ring);

    /// <summary>
    /// The largest float makes the course count round to zero, which Paint lifts to one, so plain
    /// finishes get a single course per stretch.
    /// </summary>
    private float CourseHeight => material.Finish switch
    {
        Finish.Brick => 4.6f,
        Finish.Scales or Finish.Slates or Finish.Thatch or Finish.Stone => 8,
        Finish.Plates or Finish.Glass => 16,
        _ => float.MaxValue,
    };

    /// <summary>The profile of a dome or ball, from an angle below or at its equator to its pole.</summary>
    public static (float Radius, float Height)[] Arc(float radius, float height, int from) =>
    [
        .. Enumerable.Range(0, (90 - from) / 15 + 1)
            .Select(i => Shapes.Around(0, 0, 1, from + i * 15))
            .Select(point => (point.X * radius, point.Y * height)),
    ];

    public void Paint(Pen pen)
    {
        SKPath[] slices = [.. profile.Zip(profile.Skip(1), (low, high) => Spot.Hull(Ring(low).Concat(Ring(high))))];

        // Ink goes under the slices, so that only the outline of the whole body stays.
        foreach (SKPath slice in slices)
            pen.Stroke(slice, Palette.Ink, pen.InkWidth * 1.7f);

        // The number runs on through the whole body, so joints keep alternating from one stretch
        // of the profile to the next.
        int course = 0;
        for (int i = 0; i < slices.Length; i++)
        {
            (var low, var high) = (new Vector2(profile[i].Radius, profile[i].Height),
                new Vector2(profile[i + 1].Radius, profile[i + 1].Height));
            // Measured along the slant, not the height: a brick stretch 23 long gives 23 / 4.6 = 5
            // courses.
            int count = Math.Max(1, (int)MathF.Round(Vector2.Distance(low, high) / CourseHeight));
            for (int j = 0; j < count; j++)
                PaintCourse(pen, Vector2.Lerp(low, high, (float)j / count), Vector2.Lerp(low, high, (j + 1f) / count),
                    course++);
        }

        // A dome's profile ends at its pole with a radius near zero and needs no lid; an open last
        // ring does.
        if (profile[^1].Radius > 0.5f)
        {
            SKPath cap = Spot.Polygon(Ring(profile[^1]));
            pen.Fill(cap, material.Color.Under(axis.Light + 0.06f));
            pen.Detail(cap);
        }
    }

    private void PaintCourse(Pen pen, Vector2 low, Vector2 high, int course)
    {
        Finish finish = material.Finish;
        bool jointed = finish is not (Finish.Smooth or Finish.Plaster or Finish.Timber);
        bool ribbed = finish is Finish.Planks or Finish.Seams or Finish.Glass;
        int span = finish == Finish.Plates ? 6 : profile.Max(ring => ring.Radius) > 17 && finish != Finish.Glass ? 2 : 3;
        // Odd courses shift by half a span in whole facets, 1 for a span of 2 or 3 and 3 for
        // plates. Ribs are not shifted, so they run straight up.
        int stagger = ribbed ? 0 : course % 2 * span / 2;
        SKColor joint = finish == Finish.Brick
            ? Palette.Plaster.Faded(0.3f)
            : Palette.Ink.Faded(finish == Finish.Plates ? 0.2f : 0.36f);
        SKColor color = material.Color;
        List<SKPath> joints = [];
        for (int i = stagger; i < Facets + stagger; i++)
        {
            bool starts = (i - stagger) % span == 0;
            // The colour is picked before the visibility test, because a block may start on the
            // hidden side and continue into view.
            if (starts && jointed)
                color = pen.Vary(material.Color, ribbed || finish == Finish.Plates ? 0.05f : 0.13f);

            // Perpendicular to the slant: a straight wall gives a purely radial normal, and one
            // that narrows by 10 over a rise of 10 tilts 45 degrees toward the axis. It is not of
            // unit length.
            Spot normal = Radial(i + 0.5f) * (high.Y - low.Y) + axis * (low.X - high.X);
            // The small push toward the viewer keeps facets that lie just past the silhouette,
            // which closes the edge.
            if (!(normal + new Spot(0.04f, 0.04f, 0.04f) * normal.Length).FacesViewer)
                continue;

            Spot[] quad = [At(low, i), At(low, i + 1), At(high, i + 1), At(high, i)];
            SKColor tone = color.Under(normal.Light * 1.3f + 0.03f).Lit(Gleam(normal));
            pen.Fill(Spot.Polygon(quad), tone);
            pen.Stroke(Spot.Polygon(quad), tone, 0.8f);
            if (jointed && starts)
                joints.Add(Spot.Line(quad[0], quad[3]));
            if (jointed && finish is not (Finish.Planks or Finish.Seams))
                joints.Add(Spot.Line(quad[0], quad[1]));
        }

        // Joints wait until the facets are done, or a neighbour's fill would cover half of each
        // line.
        joints.ForEach(line => pen.Stroke(line, joint, 0.9f));
    }

    /// <summary>The highlight on metal, glass and glaze.</summary>
    private float Gleam(Spot normal)
    {
        if (material.Finish is not (Finish.Smooth or Finish.Plates or Finish.Glass or Finish.Seams))
            return 0;

        // This is the cosine between the normal and a fixed direction. The clamp matters, as an
        // even power would light the far side too; 1 gives 0.62, while 0.9 gives only about 0.11.
        float facing = (0.18f * normal.X + 0.94f * normal.Y + 0.29f * normal.Z) / normal.Length;
        return MathF.Pow(Math.Max(0, facing), 16) * 0.62f;
    }

    private IEnumerable<Spot> Ring((float Radius, float Height) ring) =>
        Enumerable.Range(0, Facets).Select(i => At(new Vector2(ring.Radius, ring.Height), i));

    private Spot At(Vector2 ring, float facet) => foot + axis * ring.Y + Radial(facet) * ring.X;

    /// <summary>
    /// Facets are 10 degrees wide, so facet 9 points sideways. Fractions are allowed: i + 0.5 is a
    /// facet's middle.
    /// </summary>
    private Spot Radial(float facet)
    {
        (float sin, float cos) = MathF.SinCos(facet * MathF.Tau / Facets);
        return across * cos + sideways * sin;
    }
}
