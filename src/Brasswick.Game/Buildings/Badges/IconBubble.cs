namespace Brasswick.Game.Buildings;

/// <summary>A row of drop-shaped signs that bobs over a building, each with an icon or an emblem of its own.</summary>
/// <param name="drop">The sign that holds the icons.</param>
internal sealed class IconBubble(string drop = "Hints/empty") : Node("bubble")
{
    /// <summary>Signs must still be read from the widest view.</summary>
    private const float Magnification = 1.25f;

    private const float Spacing = 92 / AtlasData.PixelsPerUnit;
    private const float IconHeight = 64 / AtlasData.PixelsPerUnit;
    private const float IconSize = 66;
    private const float BobHeight = 0.08f;
    private const float BobSeconds = 1.8f;

    /// <summary>The icons on show, from left to right.</summary>
    public IReadOnlyList<Sprite?> Icons { get; private set; } = [];

    /// <summary>How far above its place it stands, besides its bob, in world units.</summary>
    public float Rise { get; set; }

    /// <summary>What its signs cover, in its own units; empty while none shows.</summary>
    public Rect Extent => Children.OfType<SpriteNode>()
        .Select(sign => sign.DrawnBounds.Transformed(Matrix3x2.CreateScale(1 / AtlasData.PixelsPerUnit) * sign.LocalMatrix))
        .Aggregate((Rect?)null, (all, one) => all?.Union(one) ?? one) ?? default;

    public void Show(IReadOnlyList<Sprite?> icons)
    {
        if (icons.SequenceEqual(Icons))
            return;

        Icons = icons;
        DestroyChildren();
        foreach ((int i, Sprite? icon) in icons.Index())
        {
            SpriteNode sign = AddSign(drop, (i - (icons.Count - 1) / 2f) * Spacing);
            sign.Add(new SpriteNode(icon)
            {
                Order = MapOrder.Effects,
                StretchedSize = new Vector2(IconSize),
                LocalPosition = new Vector3(0, IconHeight, 0),
            });
        }
    }

    /// <summary>Shows one sign that has its emblem painted on.</summary>
    public void Show(string sign)
    {
        Icons = [];
        DestroyChildren();
        AddSign(sign, 0);
    }

    /// <summary>Where on the screen the signs that show are drawn; null while none shows.</summary>
    public Rect? OnScreen(Camera camera)
    {
        Rect? seen = null;
        foreach (SpriteNode sign in Subtree().OfType<SpriteNode>())
        {
            if (!sign.IsRunning || !sign.Visible || sign.Sprite is null)
                continue;

            Rect world = sign.DrawnBounds.Transformed(Matrix3x2.CreateScale(1 / AtlasData.PixelsPerUnit) * sign.WorldMatrix);
            Rect drawn = Rect.Between(camera.WorldToScreen(world.Min.WithZ(0)), camera.WorldToScreen(world.Max.WithZ(0)));
            seen = seen?.Union(drawn) ?? drawn;
        }

        return seen;
    }

    protected override void OnCreate() => Scale = new Vector2(Magnification);

    protected override void OnStep() =>
        LocalPosition = new Vector3(0, Rise + BobHeight * MathF.Sin((float)(Time.Played % BobSeconds) / BobSeconds * MathF.Tau), 0);

    private SpriteNode AddSign(string sprite, float x) =>
        Add(new SpriteNode(sprite) { Order = MapOrder.Effects, LocalPosition = new Vector3(x, 0, 0) });
}
