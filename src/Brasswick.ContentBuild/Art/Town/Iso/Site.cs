namespace Brasswick.ContentBuild.Art.Town.Iso;

/// <summary>
/// One look of a building being put together on its plot. Things are drawn in the order they are added, so add them
/// from the back to the front and from the ground up. Shadows and lights find their own layers.
/// </summary>
internal sealed partial class Site(float width, float depth)
{
    public const float Cell = 100;

    private const float InkWidth = 1.9f;
    private const float Margin = 9;

    /// <summary>A tile is never shown at its full 256 pixels, and the buildings are most of the texture memory.</summary>
    private const float BodyDensity = 0.92f;
    private const float PictureDensity = 0.56f;

    private readonly List<Action<Pen>> ground = [];
    private readonly List<Spot[]> shadows = [];
    private readonly List<Action<Pen>> solids = [];
    private readonly List<Action<Pen>> lights = [];
    private readonly List<Action<Pen>> pictureOnly = [];
    private SKRect bounds =
        new(new Spot(0, depth, 0).Screen.X, 0, new Spot(width, 0, 0).Screen.X, new Spot(width, depth, 0).Screen.Y);

    /// <summary>Whatever is taller than this throws no longer a shadow.</summary>
    public float TallestShadow { get; init; } = 68;

    /// <summary>Cuts the sprite off this many pixels left and right of its pivot, where its neighbours carry on.</summary>
    public float? CutAt { get; init; }

    private SKPoint Origin => new Spot(width, depth, 0).Screen;

    /// <summary>Adds free drawing in art pixels from the far corner; it should stay near the given points.</summary>
    public void Draw(Action<Pen> draw, params IEnumerable<Spot> extent)
    {
        solids.Add(draw);
        MakeRoom(extent);
    }

    /// <summary>Grows the sprite to hold these points.</summary>
    public void MakeRoom(params IEnumerable<Spot> extent)
    {
        foreach (Spot at in extent)
            Include(at, 0);
    }

    /// <summary>Adds an upright drawing, in art pixels around its foot, that reaches this many pixels above it.</summary>
    public void Prop(Spot foot, float height, Action<Pen> draw, float scale = 1, float degrees = 0)
    {
        solids.Add(pen => pen.At(foot.Screen.X, foot.Screen.Y, () =>
        {
            pen.InkWidth = InkWidth / scale;
            draw(pen);
            pen.InkWidth = InkWidth;
        }, degrees, scale));
        bounds.Top = Math.Min(bounds.Top, foot.Screen.Y - height * scale);
    }

    /// <summary>Adds a steady pool of light over everything.</summary>
    public void Shine(Spot at, float radius, SKColor color)
    {
        lights.Add(pen => pen.Glow(at.Screen.X, at.Screen.Y, radius, color));
        Include(at, radius);
    }

    /// <summary>Shows something in the catalogue picture that, on the map, a moving part or another rig supplies.</summary>
    public void InPictureOnly(Spot at, Action<Pen> draw) =>
        pictureOnly.Add(pen => pen.At(at.Screen.X, at.Screen.Y, () => draw(pen)));

    /// <summary>Throws the shadow of the convex body around these points onto the ground.</summary>
    public void CastShadow(IEnumerable<Spot> body)
    {
        Spot[] fallen = [.. body.SelectMany(at => (Spot[])[Fallen(at, 0.3f), Fallen(at, 1)])];
        shadows.Add(fallen);
        foreach (Spot at in fallen)
            Include(at, 2);

        Spot Fallen(Spot at, float part) =>
            at with { Z = 0 } + new Spot(0.3f, -0.12f, 0) * (Math.Min(at.Z, TallestShadow) * part);
    }

    /// <summary>Covers the plot with a yard inside a low kerb.</summary>
    public void Yard(Material material, float inset = 4)
    {
        Spot[] rim = Outline(inset, inset, width - 2 * inset, depth - 2 * inset);
        bool paved = material.Finish is Finish.Stone or Finish.Brick or Finish.Planks;
        ground.Add(pen =>
        {
            SKPath slab = Spot.Hull(rim.Concat(rim.Select(at => at.Raised(paved ? -3 : -1.5f))));
            pen.FillAcross(slab, material.Color.Shaded(0.2f), material.Color.Shaded(0.25f), material.Color.Shaded(0.5f));
            pen.Stroke(slab, Palette.Ink.Faded(paved ? 0.8f : 0.3f), InkWidth);
        });
        Patch(inset, inset, width - 2 * inset, depth - 2 * inset, material);
        ground.Add(pen => Weeds(pen, inset + 4, flowering: material.Finish == Finish.Thatch));
    }

    /// <summary>Lays a flat piece of ground, such as a path or a bed, under all shadows.</summary>
    public void Patch(float x, float y, float sizeX, float sizeY, Material material) => OnGround(pen =>
    {
        SKPath shape = Shapes.Box(x, y, sizeX, sizeY, 6);
        pen.Inside(shape, () => Texture.Paint(pen, material, shape.Bounds));
        pen.Stroke(shape, material.Finish == Finish.Stone ? material.Color.Lit(0.4f) : material.Color.Shaded(0.15f), 1.6f);
    });

    /// <summary>Paints on the ground, in plot units.</summary>
    public void OnGround(Action<Pen> draw) => ground.Add(pen => Face.InPlane(pen, default, Spot.AlongX, Spot.AlongY, draw));

    /// <summary>
    /// Declares the rig "Building/name", with its body and these looping clips, and the picture "UI/building/name".
    /// </summary>
    public void Declare(ArtBook book, string name, params string[] clips)
    {
        string body = $"Building/{name}/body";
        Sprite(book, body, []).AtDensity(BodyDensity);
        if (pictureOnly.Count == 0)
            book.Alias($"UI/building/{name}", body);
        else
            Sprite(book, $"UI/building/{name}", pictureOnly).AtDensity(PictureDensity);
        DeclareRig(book.Rig($"Building/{name}").Part("body", body), clips);
    }

    /// <summary>Declares the scene as one still sprite with its pivot on the plot's lowest corner.</summary>
    public Drawing DeclareSprite(ArtBook book, string name) => Sprite(book, name, []).AtDensity(BodyDensity);

    private static Spot[] Outline(float x, float y, float sizeX, float sizeY)
    {
        const float Corner = 4;
        (float right, float near) = (x + sizeX, y + sizeY);
        return
        [
            (x + Corner, y, 0), (right - Corner, y, 0), (right, y + Corner, 0), (right, near - Corner, 0),
            (right - Corner, near, 0), (x + Corner, near, 0), (x, near - Corner, 0), (x, y + Corner, 0),
        ];
    }

    /// <summary>Tufts along the yard's two near edges, with flowers on a lawn.</summary>
    private void Weeds(Pen pen, float inset, bool flowering)
    {
        SKColor[] petals = [Palette.Cream, Materials.Gold, Materials.Pink];
        for (int i = 0; i < (width + depth) / (flowering ? 11 : 34); i++)
        {
            float edge = inset + pen.Between(0, flowering ? 14 : 3);
            Spot root = i % 2 == 0
                ? (pen.Between(inset, width - inset), depth - edge, 0)
                : (width - edge, pen.Between(inset, depth - inset), 0);
            (float x, float y) = (root.Screen.X, root.Screen.Y);
            pen.Fill(Shapes.Outline($"M{x - 3} {y}l-2 -5l4 3l1 -6l2 6l3 -3l-2 5Z"), pen.Vary(Palette.Foliage, 0.15f));
            if (flowering && i % 3 > 0)
                pen.Fill(Shapes.Star(x, y - 7, 3, 1.9f), petals[i / 3 % petals.Length]);
        }
    }

    private void Include(Spot at, float radius) =>
        bounds.Union(SKRect.Inflate(SKRect.Create(at.Screen, SKSize.Empty), radius + 1, radius + 1));

    private Drawing Sprite(ArtBook book, string name, List<Action<Pen>> extras)
    {
        var canvas = SKRect.Inflate(bounds, Margin, Margin);
        if (CutAt is { } cut)
            (canvas.Left, canvas.Right) = (Origin.X - cut, Origin.X + cut);
        return book.Sprite(name, MathF.Ceiling(canvas.Width), MathF.Ceiling(canvas.Height), pen =>
        {
            pen.InkWidth = InkWidth;
            pen.Canvas.Translate(-canvas.Left, -canvas.Top);
            ground.ForEach(draw => draw(pen));
            PaintShadows(pen);
            PaintSolids(pen);
            extras.ForEach(draw => draw(pen));
            lights.ForEach(draw => draw(pen));
        }).PivotAt(Origin.X - canvas.Left, Origin.Y - canvas.Top);
    }

    private void PaintShadows(Pen pen)
    {
        using var haze =
            new SKPaint { Color = SKColors.Black.Faded(0.26f), ImageFilter = SKImageFilter.CreateBlur(2.5f, 2) };
        pen.Canvas.SaveLayer(haze);
        foreach (SKPath shadow in shadows.Select(Spot.Hull))
        {
            pen.Fill(shadow, Palette.Shadow);
            pen.Stroke(shadow, Palette.Shadow, 5);
        }

        pen.Canvas.Restore();
    }

    /// <summary>
    /// The whole silhouette gets a second line of ink, so that it reads more strongly than the edges inside.
    /// </summary>
    private void PaintSolids(Pen pen)
    {
        using var ink = SKColorFilter.CreateBlendMode(Palette.Ink.Faded(0.6f), SKBlendMode.SrcIn);
        using var rim = SKImageFilter.CreateColorFilter(ink, SKImageFilter.CreateDilate(1, 1));
        using var outlined = new SKPaint { ImageFilter = SKImageFilter.CreateBlendMode(SKBlendMode.SrcOver, rim) };
        pen.Canvas.SaveLayer(outlined);
        solids.ForEach(draw => draw(pen));
        pen.Canvas.Restore();
    }
}
