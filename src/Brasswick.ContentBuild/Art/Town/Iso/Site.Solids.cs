namespace Brasswick.ContentBuild.Art.Town.Iso;

internal sealed partial class Site
{
    public Block Box(Spot corner, Spot size, Material material)
    {
        var block = new Block(this, corner, size, material);
        Spot[] foot = [corner, corner + (size.X, 0, 0), corner + (size.X, size.Y, 0), corner + (0, size.Y, 0)];
        Spot[] top = [.. foot.Select(at => at.Raised(size.Z))];
        CastShadow([.. foot, .. top]);
        block.Walls(wall => wall.Clad(material, Shapes.Box(0, -size.Z, wall.Width, size.Z)));
        Draw(pen =>
        {
            pen.Fill(Spot.Polygon(top), material.Color.Lit());
            if (material.Finish is Finish.Stone or Finish.Planks or Finish.Thatch)
            {
                pen.Inside(Spot.Polygon(top), () => Face.InPlane(pen, top[0], Spot.AlongX, Spot.AlongY, _ =>
                    Texture.Paint(pen, material.In(material.Color.Lit()), SKRect.Create(size.X, size.Y))));
            }

            pen.Stroke(Spot.Line(foot[2], top[2]), Palette.Ink.Faded(0.35f), 1);
            pen.Stroke(Spot.Line(top[1], top[2], top[3]), Palette.Ink.Faded(0.5f), 1);
            pen.Ink(Spot.Hull([.. foot, .. top]));
        }, top);
        return block;
    }

    public Spot Cylinder(Spot foot, float radius, float height, Material material) =>
        Turned(foot, material, (radius, 0), (radius, height));

    /// <summary>
    /// An upright body of revolution, given by radii at heights over its foot. Returns the middle of its top.
    /// </summary>
    public Spot Turned(Spot foot, Material material, params (float Radius, float Height)[] profile) =>
        Turned(foot, Spot.Up, material, profile);

    /// <summary>A body of revolution around one of the three axes. Returns the middle of its near end.</summary>
    public Spot Turned(Spot foot, Spot axis, Material material, params (float Radius, float Height)[] profile)
    {
        var body = new Lathe(foot, axis, material, profile);
        CastShadow(body.Points);
        Draw(body.Paint, body.Points);
        return foot + axis * profile[^1].Height;
    }

    public Spot Dome(Spot foot, float radius, float height, Material material) =>
        Turned(foot, material, Lathe.Arc(radius, height, from: 0));

    public Spot Ball(Spot centre, float radius, Material material) =>
        Turned(centre, material, Lathe.Arc(radius, radius, from: -75));

    /// <summary>A pointed roof for a round tower, flared at the eaves.</summary>
    public Spot Cone(Spot foot, float radius, float height, Material material) =>
        Turned(foot, material, (radius, 0), (radius * 0.68f, height * 0.2f), (radius * 0.34f, height * 0.53f), (0, height));

    public Spot Onion(Spot foot, float radius, float height, Material material)
    {
        (float R, float H)[] bulb =
            [(0.8f, 0), (0.97f, 0.13f), (1, 0.27f), (0.9f, 0.42f), (0.64f, 0.57f), (0.28f, 0.73f), (0.08f, 0.9f), (0, 1)];
        return Turned(foot, material, [.. bulb.Select(ring => (ring.R * radius, ring.H * height))]);
    }

    /// <summary>A riveted band around the near side of an upright round body.</summary>
    public void Hoop(Spot centre, float radius, SKColor color, float thickness = 3, bool riveted = true) => Draw(pen =>
    {
        Spot[] arc = [.. Enumerable.Range(0, 13).Select(i => OnCircle(centre, radius, i * 15 - 45))];
        SKPath band = Spot.Polygon(arc.Concat(Enumerable.Reverse(arc).Select(at => at.Raised(thickness))));
        pen.FillAcross(band, color, color.Lit(0.5f), color, color.Shaded(0.3f), color.Shaded(0.4f));
        pen.Stroke(band, Palette.Ink.Faded(0.75f), 1.1f);
        foreach (SKPoint rivet in arc[1..^1].Where(_ => riveted && radius > 12)
            .Select(at => at.Raised(thickness / 2).Screen))
            pen.Fill(Shapes.Circle(rivet.X, rivet.Y, 0.9f), color.Shaded(0.6f));
    });

    /// <summary>
    /// A narrow face that touches a round body, for its doors and windows: 90° is left, 45° front, 0° right.
    /// </summary>
    public Face Tangent(Spot foot, float radius, float degrees) =>
        new(this, OnCircle(foot, radius, degrees), OnCircle(default, 1, degrees - 90), 0, 0);

    /// <summary>A beam, pole or rope through the points. Its thickness is in art pixels.</summary>
    public void Rod(SKColor color, float thickness, params Spot[] points) => Draw(pen =>
    {
        SKPath line = Spot.Line(points);
        pen.Stroke(line, Palette.Ink, thickness + 2.4f);
        pen.Stroke(line, color.Shaded(0.15f), thickness);
        pen.Stroke(line.Moved(-thickness * 0.18f, -thickness * 0.18f), color.Lit(0.25f), thickness * 0.45f);
    }, points);

    /// <summary>A copper pipe with a brass collar at every bend.</summary>
    public void Pipe(float thickness, params Spot[] points)
    {
        Rod(Materials.Copper.Color, thickness, points);
        foreach (Spot bend in points[1..^1])
            Prop(bend, thickness, pen => pen.Solid(Shapes.Circle(0, 0, thickness * 0.72f), Palette.Brass));
    }

    public static Spot OnCircle(Spot centre, float radius, float degrees)
    {
        SKPoint offset = Shapes.Around(0, 0, radius, degrees);
        return centre + (offset.X, offset.Y, 0);
    }
}
