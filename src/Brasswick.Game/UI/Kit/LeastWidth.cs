namespace Brasswick.Game.UI;

/// <summary>An empty layer that keeps its parent from being narrower than this while there is room.</summary>
internal sealed class LeastWidth(float width) : Widget
{
    protected override Vector2 MeasureContent(Vector2 room) => new(Math.Min(width, room.X), 0);
}
