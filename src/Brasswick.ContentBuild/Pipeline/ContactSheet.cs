/*
 * Draws sprites or posed rigs into labelled PNG sheets under artifacts/sheets. Write and WriteAll
 * choose what to show and turn it into cells, each a label with posed layers. Save bakes the
 * cells' drawings, flows them into rows and pages, and passes each full page to SavePage. Both
 * measure a cell with Bounds, so the place reserved and the picture drawn agree.
 */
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
    private readonly Posing posing;

    private ContactSheet(Repository repository)
    {
        this.repository = repository;
        posing = new Posing(Posing.AllBooks(repository, out books));
    }

    public static void Write(Repository repository, SheetRequest request)
    {
        var sheet = new ContactSheet(repository);
        var pattern = new Regex(request.Pattern);
        // Above 0 frames the pattern picks rigs, otherwise drawings. A rig name found in several
        // books is shown once.
        sheet.Save(request.Name, request.Scale, request.Frames > 0
            ? sheet.books.Values.SelectMany(book => book.Rigs).DistinctBy(rig => rig.Name).Where(rig => pattern.IsMatch(rig.Name)).SelectMany(rig => sheet.Poses(rig, request.Frames, request.Clips))
            : sheet.books.Values.SelectMany(book => book.Drawings).Where(drawing => pattern.IsMatch(drawing.Name)).Select(Still));
    }

    public static void WriteAll(Repository repository)
    {
        var sheet = new ContactSheet(repository);
        foreach ((string atlas, ArtBook book) in sheet.books)
        {
            sheet.Save(atlas, 0.5f, book.Drawings.Select(Still));
            // The empty pattern matches every clip, and Take(1) then keeps only the first pose of
            // each rig. Poses is lazy, so the rest are never made.
            sheet.Save($"{atlas}-rigs", 0.5f, book.Rigs.SelectMany(rig => sheet.Poses(rig, 1, "").Take(1)));
        }
    }

    private static Cell Still(Drawing drawing) => new(drawing.Name, [new Layer(drawing, SKMatrix.Identity, 1)]);

    private IEnumerable<Cell> Poses(RigData data, int frames, string clipPattern)
    {
        Rig rig = posing.Rig(data);
        // A rig without clips is shown once, posed with no clip.
        if (rig.Clips.Count == 0)
            yield return new Cell(rig.Name, posing.Pose(rig, null, 0));

        foreach (RigClip clip in rig.Clips.Where(clip => Regex.IsMatch(clip.Name, clipPattern)))
        {
            for (int frame = 0; frame < frames; frame++)
            {
                string label = frame > 0 ? "" : $"{Path.GetFileName(rig.Name)} {clip.Name}";
                // Samples the middle of equal slices: four frames of a two-second clip fall at
                // 0.25, 0.75, 1.25 and 1.75 seconds. Only the first carries the label.
                yield return new Cell(label, posing.Pose(rig, clip, clip.Duration * (frame + 0.5f) / frames));
            }
        }
    }

    private void Save(string name, float scale, IEnumerable<Cell> source)
    {
        // Cells without layers must go, because Bounds cannot aggregate an empty sequence.
        List<Cell> cells = [.. source.Where(cell => cell.Layers.Count > 0)];
        // Bakes everything together before Bounds asks for the drawings one at a time.
        posing.BakeAll(cells.SelectMany(cell => cell.Layers).Select(layer => layer.Drawing));

        List<(Cell Cell, SKRect Place)> page = [];
        (float x, float y, float bottom, int number) = (Gap, Gap, 0, 1);
        foreach (Cell cell in cells)
        {
            SKRect bounds = Bounds(cell);
            // Wraps only after something stands in the row, so a cell wider than the sheet keeps a
            // row to itself. Cells 400 wide start at 10, 420, 830 and 1240; a fifth at 1650 would
            // pass 1800 and wraps.
            if (x > Gap && x + bounds.Width * scale > SheetWidth)
                (x, y) = (Gap, bottom);
            // A page ends only at the start of a row, judged by that row's first cell. A taller
            // neighbour may reach past SheetHeight, which SavePage allows for by sizing the bitmap
            // to its contents.
            if (x == Gap && page.Count > 0 && y + bounds.Height * scale > SheetHeight)
            {
                SavePage($"{name}-{number++}", page, scale);
                (page, y, bottom) = ([], Gap, 0);
            }

            // A labelled cell is at least 80 wide, to leave room for text under a small picture.
            var place = SKRect.Create(x, y, Math.Max(bounds.Width * scale, cell.Label.Length > 0 ? 80 : 0), bounds.Height * scale);
            page.Add((cell, place));
            (x, bottom) = (place.Right + Gap, Math.Max(bottom, place.Bottom + LabelHeight + Gap));
        }

        // The last page is still unsaved here. A request that matched nothing writes no file.
        if (page.Count > 0)
            SavePage($"{name}-{number}", page, scale);
    }

    /// <summary>
    /// The union of the layers' painted areas after their transforms. Its corner may be negative,
    /// since a rig's parts can lie on either side of its origin.
    /// </summary>
    private SKRect Bounds(Cell cell) =>
        cell.Layers.Select(layer => layer.Matrix.MapRect(posing.Bake(layer.Drawing).Painted)).Aggregate(SKRect.Union);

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
            // Shifts the cell so that its painted corner lands on its place: with a left edge of
            // -40, a scale of 0.5 and a place at 10, the offset is 30, and -20 + 30 = 10.
            posing.Paint(canvas, SKMatrix.CreateScaleTranslation(scale, scale, place.Left - bounds.Left * scale, place.Top - bounds.Top * scale), cell.Layers);
            paint.Color = SKColors.Black;
            string label = Path.GetFileName(cell.Label);
            // BreakText counts the characters that fit, so a long label is cut before it runs into
            // the next cell's.
            canvas.DrawText(label[..font.BreakText(label, place.Width + Gap)], place.Left, place.Bottom + 12, SKTextAlign.Left, font, paint);
        }

        string path = $"artifacts/sheets/{name}.png";
        bitmap.SavePng(repository.PathOf(path));
        Console.WriteLine(path);
    }

    private sealed record Cell(string Label, List<Layer> Layers);
}
