namespace Brasswick.Game.UI;

/// <summary>Clips what it holds, and fades each picture and text as its middle nears an edge.</summary>
internal sealed class SmoothMask : Widget
{
    private Widget[] graphics = [];

    /// <param name="offset">How far inside its box it clips.</param>
    /// <param name="smooth">How wide each soft edge is.</param>
    public SmoothMask(Insets offset, Insets smooth)
    {
        (ClipsChildren, Margin, m_SmoothRect) = (true, offset, smooth);
        Padding = new Insets(-offset.Left, -offset.Top, -offset.Right, -offset.Bottom);
    }

    public Insets m_SmoothRect { get; }

    protected override void OnEnable() => graphics = [.. GetAllBelow<Widget>().Where(widget => widget is (Image or Label) and { Active: true })];

    protected override void OnLateStep()
    {
        Rect box = Box;
        foreach (Widget graphic in graphics)
        {
            Vector2 middle = ToLocal(graphic.ScreenBounds.Centre);
            graphic.Alpha = Fade(middle.X - box.Left, m_SmoothRect.Left) * Fade(box.Right - middle.X, m_SmoothRect.Right)
                * Fade(middle.Y - box.Bottom, m_SmoothRect.Bottom) * Fade(box.Top - middle.Y, m_SmoothRect.Top);
        }
    }

    private static float Fade(float inside, float width) => width > 0 ? Math.Clamp(inside / width, 0, 1) : 1;
}
