namespace Brasswick.Engine.Widgets;

/// <summary>How a label's text looks.</summary>
/// <param name="Recolor">Adapts the colours that tags name to what the text stands on.</param>
public sealed record TextStyle(float Size, Color Color, Color? Outline = null, Func<Color, Color>? Recolor = null);
