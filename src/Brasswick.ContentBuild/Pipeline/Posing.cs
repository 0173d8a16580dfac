using System.Collections.Concurrent;
using Brasswick.Engine.Figures;

namespace Brasswick.ContentBuild.Pipeline;

/// <summary>Every drawing and rig of some art books, posed and painted outside the game: for the sheets and the films.</summary>
internal sealed class Posing
{
    private readonly Dictionary<string, Drawing> drawings = [];
    private readonly Dictionary<string, RigData> rigs = [];
    private readonly ConcurrentDictionary<Drawing, (SKImage Image, SKRect Painted)> baked = [];

    public Posing(IEnumerable<ArtBook> books)
    {
        foreach (ArtBook book in books)
        {
            book.Drawings.ForEach(drawing => drawings[drawing.Name] = drawing);
            book.Rigs.ForEach(rig => rigs[rig.Name] = rig);
            foreach ((string alias, string target) in book.Aliases)
                drawings[alias] = drawings[target];
        }
    }

    /// <summary>The art of every atlas.</summary>
    public static IEnumerable<ArtBook> AllBooks(Repository repository, out Dictionary<string, ArtBook> byAtlas)
    {
        byAtlas = AtlasStage.All(repository).ToDictionary(stage => stage.Name, stage => stage.Declare(repository));
        return byAtlas.Values;
    }

    public Rig Rig(RigData data) => new(data, name => rigs[name]);

    public Rig Rig(string name) => Rig(rigs[name]);

    public Drawing Drawing(string name) => drawings[name];

    /// <summary>What the rig shows at that moment of the clip, back to front, y down from the rig's origin.</summary>
    public List<Layer> Pose(Rig rig, RigClip? clip, float time)
    {
        var poses = new PartPose[rig.Parts.Count];
        rig.Pose(clip, time, poses);
        List<Layer> layers = [];
        foreach ((RigPart part, (Matrix3x2 m, float alpha, int frame)) in rig.Parts.Zip(poses))
        {
            // Rigs have y up and pictures y down, hence the signs.
            if (alpha > 0 && (frame >= 0 ? part.Frames![frame] : part.Sprite) is { Length: > 0 } sprite)
                layers.Add(new Layer(drawings[sprite], new SKMatrix(m.M11, -m.M21, m.M31, -m.M12, m.M22, -m.M32, 0, 0, 1), alpha));
        }

        return layers;
    }

    /// <summary>The drawing's painted part alone, and where that lies around its pivot, in art pixels.</summary>
    public (SKImage Image, SKRect Painted) Bake(Drawing drawing) => baked.GetOrAdd(drawing, static drawing =>
    {
        using SKBitmap bitmap = drawing.Bake();
        SKRectI bounds = bitmap.PaintedBounds(margin: 1);
        SKRect painted = SKMatrix.CreateScaleTranslation(1 / drawing.Density, 1 / drawing.Density, -drawing.Pivot.X, -drawing.Pivot.Y)
            .MapRect(bounds);

        // In the machine's own pixel order, which Skia paints several times faster.
        using SKBitmap native = bitmap.Copy(SKImageInfo.PlatformColorType);
        using SKImage whole = SKImage.FromBitmap(native);
        return (whole.Subset(bounds), painted);
    });

    /// <summary>Bakes them all at once, on every core.</summary>
    public void BakeAll(IEnumerable<Drawing> wanted) => Parallel.ForEach(wanted.Distinct(), drawing => Bake(drawing));

    public void Paint(SKCanvas canvas, SKMatrix origin, IEnumerable<Layer> layers, float alpha = 1, SKSamplingOptions? sampling = null)
    {
        using var paint = new SKPaint { IsAntialias = true };
        foreach ((Drawing drawing, SKMatrix matrix, float own) in layers)
        {
            canvas.SetMatrix(origin.PreConcat(matrix));
            paint.ColorF = new SKColorF(0, 0, 0, own * alpha);
            (SKImage image, SKRect painted) = Bake(drawing);
            canvas.DrawImage(image, painted, sampling ?? Bitmaps.Smooth, paint);
        }

        canvas.ResetMatrix();
    }
}

/// <summary>One drawing of a pose, where it goes and how faint it is.</summary>
internal sealed record Layer(Drawing Drawing, SKMatrix Matrix, float Alpha);
