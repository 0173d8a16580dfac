namespace Brasswick.Engine.Widgets;

/// <summary>The top of a tree of widgets. It covers the window; add it to the scene, not to another widget.</summary>
public class Canvas : Widget
{
    /// <param name="order">Canvases of a greater order lie over those of a lesser one.</param>
    public Canvas(string name, int order = 0)
    {
        (Name, Order) = (name, order);
    }

    /// <summary>A canvas that is not shown is neither drawn nor clicked, but its widgets go on running.</summary>
    public bool IsShown { get; set; } = true;

    private protected override Rect OwnPlace => Screen.Bounds;

    protected override void OnEnable()
    {
        List<Canvas> canvases = Runtime.Current.Tree.Canvases;
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisable() => Runtime.Current.Tree.Canvases.Remove(this);
}
