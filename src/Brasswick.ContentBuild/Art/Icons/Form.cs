namespace Brasswick.ContentBuild.Art.Icons;

/// <summary>An outline for a <see cref="Brush"/>: a ready shape, or a text in SVG path notation.</summary>
internal readonly record struct Form(SKPath Path)
{
    public static implicit operator Form(SKPath path) => new(path);

    public static implicit operator Form(string notation) => new(Shapes.Outline(notation));
}

/// <summary>A drawing, or a part of one, laid out around the origin.</summary>
internal delegate Brush Motif(Brush brush);
