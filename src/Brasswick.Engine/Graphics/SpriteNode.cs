namespace Brasswick.Engine.Graphics;

/// <summary>A single picture, with its pivot on the node.</summary>
public class SpriteNode(Sprite? sprite = null) : Visual
{
    public SpriteNode(string spriteName)
        : this(Assets.Sprite(spriteName))
    {
    }

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Mirrors the picture alone, not the children.</summary>
    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Stretches the picture to this many art pixels around the node; a sliced one keeps its borders.</summary>
    public Vector2? StretchedSize { get; set; }

    public override Rect DrawnBounds => StretchedSize is { } size
        ? Rect.Around(Vector2.Zero, size)
        : (Sprite?.Painted ?? default).Transformed(Flip);

    private Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;

        painter.Matrix = Flip * painter.Matrix;
        if (StretchedSize is null)
            painter.Draw(Sprite, Tint);
        else
            painter.Draw(Sprite, DrawnBounds, Tint);
    }
}
