/*
 * Packs baked drawings into texture pages and writes each page with its smaller levels. Pack bakes
 * and sorts the pieces, then offers each to the pages so far and opens a new one when none has
 * room. A page remembers its skyline and the placed pieces, from which Data and Sprites describe
 * it for the index. Save comes after packing and works once per page, since it disposes the
 * pieces' bitmaps; the descriptions need only sizes and stay available.
 */
using Brasswick.Engine.Graphics;

namespace Brasswick.ContentBuild.Pipeline;

/// <summary>One texture being filled with sprites, each dropped onto the lowest free stretch of the skyline.</summary>
internal sealed class AtlasPage(string name, int width)
{
    private const int MaxWidth = 4096;
    private const int MaxHeight = 8192;

    /// <summary>The border around each sprite and the grid it sits on: one texel of the smallest level.</summary>
    private const int Gutter = 1 << (AtlasData.Levels - 1);

    /// <summary>
    /// The filled height in texels above each grid column, one column being a gutter wide.
    /// </summary>
    private readonly int[] skyline = new int[width / Gutter];
    private readonly List<(Piece Piece, int X, int Y)> placed = [];

    public PageData Data => new(name, width, skyline.Max());

    public IEnumerable<SpriteData> Sprites => placed.Select(entry => entry.Piece.Describe(name, entry.X, entry.Y));

    public static List<AtlasPage> Pack(string atlas, IEnumerable<Drawing> drawings)
    {
        // Baking runs in parallel and loses the order, so the sort restores a fixed one: tallest
        // first, with equal heights settled by name. The same drawings thus pack the same way on
        // each build.
        List<Piece> pieces = [.. drawings.AsParallel().Select(drawing => new Piece(drawing))
            .OrderByDescending(piece => piece.Height).ThenBy(piece => piece.Drawing.Name, StringComparer.Ordinal)];
        List<Piece> shared = pieces.FindAll(piece => !piece.Drawing.HasOwnPage);
        // Aims at a square page of the pieces' total area, but no narrower than the widest piece.
        // An area of 1,000,000 gives a side of 1000 and a width of 1024.
        double side = Math.Max(Math.Sqrt(shared.Sum(piece => (double)piece.Width * piece.Height)), shared.Max(piece => (int?)piece.Width) ?? 0);
        int sharedWidth = Math.Min(MaxWidth, (int)BitOperations.RoundUpToPowerOf2((uint)side));

        List<AtlasPage> pages = [];
        // Shared pieces must go first. Pages made for a single drawing then come after them, and
        // no shared piece is ever offered a place there.
        foreach (Piece piece in shared.Concat(pieces.Except(shared)))
        {
            if (!piece.Drawing.HasOwnPage && pages.Exists(page => page.TryPlace(piece)))
                continue;

            pages.Add(new AtlasPage($"{atlas}-{pages.Count}", piece.Drawing.HasOwnPage ? piece.Width : sharedWidth));
            // An empty page refuses a piece only when it is wider than the page or taller than
            // MaxHeight.
            if (!pages[^1].TryPlace(piece))
                throw new ContentException($"{Repository.Code}/Art/{atlas}", 1, $"{piece.Drawing.Name} is too large for a page.");
        }

        return pages;
    }

    public void Save(string output)
    {
        SKBitmap level = Bitmaps.Create(width, Data.Height);
        foreach ((Piece piece, int x, int y) in placed)
            piece.MoveTo(level, x, y);

        for (int i = 0; i < AtlasData.Levels; i++)
        {
            using SKBitmap current = level;
            // Each level is made from the one before, so Halved must run before the current bitmap
            // is disposed at the end of the round.
            current.SavePng(Path.Combine(output, AtlasData.PageFile(name, i)));
            if (i + 1 < AtlasData.Levels)
                level = current.Halved();
        }
    }

    private bool TryPlace(Piece piece)
    {
        // The starting top is one above the highest that fits, so a piece 64 high accepts 8128 at
        // most, which ends exactly at 8192. A column still at -1 afterwards means no room.
        int columns = piece.Width / Gutter;
        (int column, int top) = (-1, MaxHeight - piece.Height + 1);
        for (int start = 0; start + columns <= skyline.Length; start++)
        {
            // One step to the left at equal height, the stretch rests no higher, so this start
            // cannot win.
            if (start > 0 && skyline[start] == skyline[start - 1])
                continue;

            int height = new ArraySegment<int>(skyline, start, columns).Max();
            if (height < top)
                (column, top) = (start, height);
        }

        if (column < 0)
            return false;

        // The whole stretch rises to the piece's new edge; hollows beneath it are given up.
        Array.Fill(skyline, top + piece.Height, column, columns);
        placed.Add((piece, column * Gutter, top));
        return true;
    }

    /// <summary>A baked drawing without its transparent margin.</summary>
    private sealed class Piece
    {
        private readonly SKBitmap bitmap;
        private readonly SKRectI bounds;
        private readonly Vector2 texelSize;

        public Piece(Drawing drawing)
        {
            Drawing = drawing;
            bitmap = drawing.Bake();
            // A drawing with a border keeps its full rectangle; others are trimmed to one clear
            // pixel around the paint.
            bounds = drawing.Border == default ? bitmap.PaintedBounds(margin: 1) : bitmap.Info.Rect;
            // Drawing units per baked pixel, with which Describe turns the trimmed rectangle back
            // into the drawing's own measure.
            texelSize = new Vector2(drawing.Width / bitmap.Width, drawing.Height / bitmap.Height);
        }

        public Drawing Drawing { get; }

        public int Width => Padded(bounds.Width);

        public int Height => Padded(bounds.Height);

        public SpriteData Describe(string page, int x, int y) => new(
            Drawing.Name,
            page,
            new PixelRect(x + Gutter, y + Gutter, bounds.Width, bounds.Height),
            new PixelRect(bounds.Left * texelSize.X, bounds.Top * texelSize.Y, bounds.Width * texelSize.X, bounds.Height * texelSize.Y),
            Drawing.Width,
            Drawing.Height,
            Drawing.Pivot.X,
            Drawing.Pivot.Y,
            Drawing.Border);

        /// <summary>Copies the picture and repeats its edges into the gutter, so that filtering never reaches a neighbour.</summary>
        public void MoveTo(SKBitmap page, int x, int y)
        {
            // Rows above and below the picture clamp to its first and last row, which fills the
            // gutter there and the corners with it.
            for (int row = 0; row < Height; row++)
            {
                Span<uint> source = bitmap.Row(bounds.Top + Math.Clamp(row - Gutter, 0, bounds.Height - 1))[bounds.Left..bounds.Right];
                Span<uint> target = page.Row(y + row).Slice(x, Width);
                target[..Gutter].Fill(source[0]);
                source.CopyTo(target[Gutter..]);
                target[(Gutter + source.Length)..].Fill(source[^1]);
            }

            bitmap.Dispose();
        }

        /// <summary>
        /// Adds a gutter on both sides and rounds up to the grid. Were the gutter 8, a size of 10
        /// would become 33 / 8 * 8 = 32.
        /// </summary>
        private static int Padded(int size) => (size + 3 * Gutter - 1) / Gutter * Gutter;
    }
}
