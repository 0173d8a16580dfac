using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Brasswick.Engine.Figures;

namespace Brasswick.ContentBuild.Pipeline;

/// <summary>What to put on a contact sheet: sprites by name, or with <paramref name="Frames"/> above 0, rigs in motion.</summary>
internal sealed record SheetRequest(string Name, string Pattern, float Scale, int Frames, string Clips);

/// <summary>Lays drawings out side by side, labelled, for an artist to judge. Bakes only what it shows.</summary>
internal sealed class ContactSheet
{
    private const int SheetWidth = 1800;
    private const int SheetHeight = 1400;
    private const int Gap = 10;
    private const int LabelHeight = 16;
    private static readonly SKColor Background = new(0x8f, 0xae, 0x78);

    private readonly Repository repository;
    private readonly Dictionary<string, ArtBook> books;
    private readonly Dictionary<string, Drawing> drawings = [];
    private readonly Dictionary<string, RigData> rigs = [];
    private readonly ConcurrentDictionary<Drawing, (SKImage Image, SKRect Painted)> baked = [];

    private ContactSheet(Repository repository)
    {
        this.repository = repository;
        books = AtlasStage.All(repository).ToDictionary(stage => stage.Name, stage => stage.Declare(repository));
        foreach (ArtBook book in books.Values)
        {
            book.Drawings.ForEach(drawing => drawings[drawing.Name] = drawing);
            book.Rigs.ForEach(rig => rigs[rig.Name] = rig);
            foreach ((string alias, string target) in book.Aliases)
                drawings[alias] = drawings[target];
        }
    }

    public static void Write(Repository repository, SheetRequest request)
    {
        var sheet = new ContactSheet(repository);
        var pattern = new Regex(request.Pattern);
        sheet.Save(request.Name, request.Scale, request.Frames > 0
            ? sheet.rigs.Values.Where(rig => pattern.IsMatch(rig.Name)).SelectMany(rig => sheet.Poses(rig, request.Frames, request.Clips))
            : sheet.books.Values.SelectMany(book => book.Drawings).Where(drawing => pattern.IsMatch(drawing.Name)).Select(Still));
    }

    public static void WriteAll(Repository repository)
    {
        var sheet = new ContactSheet(repository);
        foreach ((string atlas, ArtBook book) in sheet.books)
        {
            sheet.Save(atlas, 0.5f, book.Drawings.Select(Still));
            sheet.Save($"{atlas}-rigs", 0.5f, book.Rigs.SelectMany(rig => sheet.Poses(rig, 1, "").Take(1)));
        }
    }

    private static Cell Still(Drawing drawing) => new(drawing.Name, [new Layer(drawing, SKMatrix.Identity, 1)]);

    private IEnumerable<Cell> Poses(RigData data, int frames, string clipPattern)
    {
        var rig = new Rig(data, name => rigs[name]);
        if (rig.Clips.Count == 0)
            yield return new Cell(rig.Name, Pose(rig, null, 0));

        foreach (RigClip clip in rig.Clips.Where(clip => Regex.IsMatch(clip.Name, clipPattern)))
        {
            for (int frame = 0; frame < frames; frame++)
            {
                string label = frame > 0 ? "" : $"{Path.GetFileName(rig.Name)} {clip.Name}";
                yield return new Cell(label, Pose(rig, clip, clip.Duration * (frame + 0.5f) / frames));
            }
        }
    }

    private List<Layer> Pose(Rig rig, RigClip? clip, float time)
    {
        var poses = new PartPose[rig.Parts.Count];
        rig.Pose(clip, time, poses);
        List<Layer> layers = [];
        foreach ((RigPart part, (Matrix3x2 m, float alpha, int frame)) in rig.Parts.Zip(poses))
        {
            // Rigs have y up and sheets y down, hence the signs.
            if (alpha > 0 && (frame >= 0 ? part.Frames![frame] : part.Sprite) is { Length: > 0 } sprite)
                layers.Add(new Layer(drawings[sprite], new SKMatrix(m.M11, -m.M21, m.M31, -m.M12, m.M22, -m.M32, 0, 0, 1), alpha));
        }

        return layers;
    }

    private (SKImage Image, SKRect Painted) Bake(Drawing drawing) => baked.GetOrAdd(drawing, static drawing =>
    {
        using SKBitmap bitmap = drawing.Bake();
        SKRect painted = SKMatrix.CreateScaleTranslation(1 / drawing.Density, 1 / drawing.Density, -drawing.Pivot.X, -drawing.Pivot.Y)
            .MapRect(bitmap.PaintedBounds(margin: 1));
        return (SKImage.FromBitmap(bitmap), painted);
    });

    private void Save(string name, float scale, IEnumerable<Cell> source)
    {
        List<Cell> cells = [.. source.Where(cell => cell.Layers.Count > 0)];
        Parallel.ForEach(cells.SelectMany(cell => cell.Layers).Select(layer => layer.Drawing).Distinct(), drawing => Bake(drawing));

        List<(Cell Cell, SKRect Place)> page = [];
        (float x, float y, float bottom, int number) = (Gap, Gap, 0, 1);
        foreach (Cell cell in cells)
        {
            SKRect bounds = Bounds(cell);
            if (x > Gap && x + bounds.Width * scale > SheetWidth)
                (x, y) = (Gap, bottom);
            if (x == Gap && page.Count > 0 && y + bounds.Height * scale > SheetHeight)
            {
                SavePage($"{name}-{number++}", page, scale);
                (page, y, bottom) = ([], Gap, 0);
            }

            var place = SKRect.Create(x, y, Math.Max(bounds.Width * scale, cell.Label.Length > 0 ? 80 : 0), bounds.Height * scale);
            page.Add((cell, place));
            (x, bottom) = (place.Right + Gap, Math.Max(bottom, place.Bottom + LabelHeight + Gap));
        }

        if (page.Count > 0)
            SavePage($"{name}-{number}", page, scale);
    }

    private SKRect Bounds(Cell cell) =>
        cell.Layers.Select(layer => layer.Matrix.MapRect(Bake(layer.Drawing).Painted)).Aggregate(SKRect.Union);

    private void SavePage(string name, List<(Cell Cell, SKRect Place)> page, float scale)
    {
        using SKBitmap bitmap = Bitmaps.Create(
            (int)page.Max(entry => entry.Place.Right) + Gap,
            (int)page.Max(entry => entry.Place.Bottom) + LabelHeight + Gap);
        using var canvas = new SKCanvas(bitmap);
        using var font = new SKFont(SKTypeface.Default, 11);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(Background);
        foreach ((Cell cell, SKRect place) in page)
        {
            SKRect bounds = Bounds(cell);
            var origin = SKMatrix.CreateScaleTranslation(scale, scale, place.Left - bounds.Left * scale, place.Top - bounds.Top * scale);
            foreach ((Drawing drawing, SKMatrix matrix, float alpha) in cell.Layers)
            {
                canvas.SetMatrix(origin.PreConcat(matrix));
                paint.ColorF = new SKColorF(0, 0, 0, alpha);
                var target = SKRect.Create(-drawing.Pivot.X, -drawing.Pivot.Y, drawing.Width, drawing.Height);
                canvas.DrawImage(Bake(drawing).Image, target, Bitmaps.Smooth, paint);
            }

            canvas.ResetMatrix();
            paint.Color = SKColors.Black;
            string label = Path.GetFileName(cell.Label);
            canvas.DrawText(label[..font.BreakText(label, place.Width + Gap)], place.Left, place.Bottom + 12, SKTextAlign.Left, font, paint);
        }

        string path = $"artifacts/sheets/{name}.png";
        bitmap.SavePng(repository.PathOf(path));
        Console.WriteLine(path);
    }

    private sealed record Layer(Drawing Drawing, SKMatrix Matrix, float Alpha);

    private sealed record Cell(string Label, List<Layer> Layers);
}
