namespace Brasswick.Engine.Widgets;

/// <summary>Shows a figure inside a panel, standing on the bottom of the box.</summary>
public class FigureView : Widget
{
    private readonly Widget stand;

    public FigureView()
    {
        stand = Add(new Widget());
    }

    /// <summary>Setting it destroys the figure shown before.</summary>
    public Figure? Figure
    {
        get;
        set
        {
            if (field == value)
                return;

            stand.DestroyChildren();
            field = value is null ? null : stand.Add(value);
        }
    }

    /// <summary>
    /// Canvas units to an art pixel, with the figure's origin at the bottom centre, so that figures keep their sizes
    /// beside one another. When null, the figure at rest is fitted into the box, up to <see cref="LargestZoom"/>.
    /// </summary>
    public float? Zoom { get; set => Relayout(ref field, value); }

    public float LargestZoom { get; set => Relayout(ref field, value); } = 2;

    protected override void Arrange(Rect content)
    {
        base.Arrange(content);
        Rect body = Zoom is null && Figure is not null ? Figure.RestBounds : default;
        Vector2 scales = content.Size / Vector2.Max(Vector2.One, body.Size);
        float zoom = Zoom ?? Math.Min(LargestZoom, Math.Min(scales.X, scales.Y));
        stand.Scale = new Vector2(zoom);
        Vector2 foot = body.At(Anchors.Bottom) * new Vector2(Figure?.FlipX == true ? -zoom : zoom, zoom);
        stand.PlaceAt(new Rect(content.At(Anchors.Bottom) - foot, Vector2.Zero));
    }
}
