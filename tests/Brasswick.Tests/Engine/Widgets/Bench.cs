/*
 * Mounts a widget, its children already added, on a fresh canvas and hands that same widget back,
 * so a test can build and keep its subject in one expression.
 */
namespace Brasswick.Tests.Engine.Widgets;

/// <summary>Bare widgets on an empty canvas.</summary>
internal static class Bench
{
    public static readonly TextStyle Style = new(40, Color.White);

    public static T Show<T>(T widget, params Widget[] children)
        where T : Widget
    {
        foreach (Widget child in children)
            widget.Add(child);
        return Scene.Add(new Canvas("bench")).Add(widget);
    }

    public static Widget Box(float width, float height) => new() { Width = width, Height = height };
}
