namespace Brasswick.Engine.Widgets;

/// <summary>Covers its box with a moving picture, a rig whose origin is its middle, and cuts off what is left over.</summary>
public sealed class SceneryView : Widget
{
    private readonly Widget stand;
    private readonly Vector2 frame;

    /// <param name="frame">The picture's size in art pixels.</param>
    public SceneryView(string rigName, Vector2 frame)
    {
        (this.frame, ClipsChildren) = (frame, true);
        stand = Add(new Widget());
        stand.Add(new Figure(rigName)).Play();
    }

    protected override void Arrange(Rect content)
    {
        base.Arrange(content);
        Vector2 scales = content.Size / frame;
        stand.Scale = new Vector2(Math.Max(scales.X, scales.Y));
        stand.PlaceAt(new Rect(content.At(Anchors.Centre), Vector2.Zero));
    }
}
