namespace Brasswick.Engine.Widgets;

/// <summary>A piece of interface with behaviour of its own. It covers its parent, and <see cref="Scene.Find{T}"/> knows it.</summary>
public abstract class Panel : Widget
{
    /// <summary>Builds the layout straight away, so the widget fields are set before any other code of the panel runs.</summary>
    protected Panel()
    {
        Name = GetType().Name;
        StretchX = StretchY = true;
        Add(Layout());
    }

    protected internal override bool IsFindable => true;

    protected abstract Widget Layout();
}
