/*
 * Records a widget's drawing once, in the constructor, and replays those triangles on each draw,
 * smaller and fainter as a tween runs. Leave must therefore be called while the widget can still
 * be drawn; afterwards the picture no longer needs it. The tween's end destroys the canvas.
 */
namespace Brasswick.Engine.Widgets;

/// <summary>A still of a widget that fades away after the widget is gone, so that closing never has to wait.</summary>
public sealed class Afterimage : Canvas
{
    private readonly DrawList still = new();

    private Afterimage(Widget widget, float alpha)
        : base(nameof(Afterimage), widget.GetAbove<Canvas>()?.Order ?? 0)
    {
        new SceneRenderer().DrawAlone(widget, alpha, still);
        Middle = widget.ScreenBounds.Centre;
    }

    private Vector2 Middle { get; }

    private float Shrinkage { get; set; } = 1;

    /// <param name="endScale">What the still shrinks to, about its middle, as it fades.</param>
    public static void Leave(Widget widget, float alpha, float seconds, float endScale = 1)
    {
        Afterimage image = Scene.Add(new Afterimage(widget, alpha));
        // With an end scale of 0.8, progress 0.5 gives alpha 0.5 and shrinkage 0.9.
        image.Tween(seconds, progress => (image.Alpha, image.Shrinkage) = (1 - progress, float.Lerp(1, endScale, progress)))
            .OnComplete(image.Destroy);
    }

    protected internal override void Draw(Painter painter)
    {
        // The recorded corners are in pixels, so the centre is converted before scaling about it.
        var shrink = Matrix3x2.CreateScale(Shrinkage, Screen.PixelOf(Middle));
        var fade = new Color(Alpha, Alpha, Alpha, Alpha);
        Span<Vertex> triangle = stackalloc Vertex[3];
        foreach (DrawBatch batch in still.Batches)
        {
            // The clip shrinks with the corners, or it would cut the still at its old edges.
            Rect clip = new Rect(batch.Clip.X, batch.Clip.Y, batch.Clip.Width, batch.Clip.Height).Transformed(shrink);
            for (int i = 0; i < batch.Indices.Length; i++)
            {
                Vertex corner = batch.Vertices[batch.Indices[i]];
                triangle[i % 3] = new Vertex(Vector2.Transform(corner.Position, shrink), corner.Color * fade, corner.Uv);
                // Each third index completes a triangle.
                if (i % 3 == 2)
                    painter.List.Add(batch.Texture, new PixelRect(clip.Left, clip.Bottom, clip.Width, clip.Height), triangle);
            }
        }
    }
}
