using Brasswick.ContentBuild.Pipeline;
using Brasswick.Desktop.Graphics;
using SkiaSharp;

namespace Brasswick.Tests.Harness;

internal sealed partial class GameDriver
{
    /// <summary>Writes artifacts/screens/(language)/<paramref name="name"/>.png, then fails if any text is at fault.</summary>
    public void Screenshot(string name)
    {
        using SKBitmap picture = Look();
        string path = Repository.Find().PathOf($"artifacts/screens/{Locale.Tag()}/{name}.png");
        // Drawn beside it under a name of this process and thread, as another run or test may write the same screen.
        string draft = $"{path}.{Environment.ProcessId}-{Environment.CurrentManagedThreadId}";
        picture.SavePng(draft);
        File.Move(draft, path, overwrite: true);
        CheckTexts();
    }

    /// <summary>What the window would show.</summary>
    public SKBitmap Look() => OffscreenPainter.Shared.Paint(Draw(), (int)Screen.PixelSize.X, (int)Screen.PixelSize.Y);

    /// <summary>The corners of every triangle of a frame.</summary>
    public List<Vertex> DrawnCorners() =>
        [.. Draw().Batches.ToArray().SelectMany(batch => batch.Indices.ToArray().Select(index => batch.Vertices[index]))];

    /// <summary>Every polygon of a frame as it is drawn, with the node that drew it, in canvas units.</summary>
    public List<(Node Owner, Rect Bounds)> DrawnParts()
    {
        var frame = new DrawList { Parts = [] };
        runtime.Draw(frame);
        Log.FailOnFaults();
        return [.. frame.Parts.Select(part => (part.Owner, Rect.Between(Screen.PointOf(part.Pixels.Min), Screen.PointOf(part.Pixels.Max))))];
    }

    public DrawList Draw()
    {
        var frame = new DrawList();
        runtime.Draw(frame);
        Log.FailOnFaults();
        return frame;
    }
}
