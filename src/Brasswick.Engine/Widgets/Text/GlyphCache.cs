using System.Text;

namespace Brasswick.Engine.Widgets;

/// <summary>Where a glyph lies on its page, and in window pixels from the pen (y up).</summary>
internal readonly record struct CachedGlyph(Texture Page, Rect Uv, Rect Box);

/// <summary>Keeps every glyph at the very size it is shown at, on shelves in a few textures.</summary>
internal sealed class GlyphCache
{
    private const int PageSize = 1024;
    private const int MaxPages = 8;
    private const int BytesPerPixel = 4;

    /// <summary>The clear border around a glyph, which lets filtering fade its edges.</summary>
    private const int Gutter = 1;

    private readonly Dictionary<(Rune, int, float, bool), CachedGlyph> glyphs = [];
    private readonly List<Texture> pages = [];
    private int pageIndex;
    private int left;
    private int top;
    private int shelfHeight;

    public static GlyphCache Current => Runtime.Current.Service<GlyphCache>();

    public bool PrefersTraditional { get; set; }

    public CachedGlyph Get(Rune rune, int size, float outline)
    {
        (Rune, int, float, bool) key = (rune, size, outline, PrefersTraditional);
        if (!glyphs.TryGetValue(key, out CachedGlyph glyph))
            glyphs[key] = glyph = Store(Runtime.Current.Host.Glyphs.Rasterize(rune, size, outline, PrefersTraditional));
        return glyph;
    }

    private CachedGlyph Store(GlyphImage image)
    {
        (int width, int height) = (image.Width + 2 * Gutter, image.Height + 2 * Gutter);
        Texture page = MakeRoom(width, height);
        for (int y = 0; y < image.Height; y++)
        {
            Span<byte> row = page.Pixels.AsSpan(((top + Gutter + y) * PageSize + left + Gutter) * BytesPerPixel);
            for (int x = 0; x < image.Width; x++)
                row.Slice(x * BytesPerPixel, BytesPerPixel).Fill(image.Coverage[y * image.Width + x]);
        }

        page.MarkChanged();
        var uv = new Rect(new Vector2(left, top + height) / PageSize, new Vector2(width, -height) / PageSize);
        (left, shelfHeight) = (left + width, Math.Max(shelfHeight, height));
        return new CachedGlyph(page, uv, new Rect(image.Left - Gutter, Gutter - image.Top - height, width, height));
    }

    private Texture MakeRoom(int width, int height)
    {
        if (left + width > PageSize)
            (left, top, shelfHeight) = (0, top + shelfHeight, 0);
        if (top + height > PageSize)
            (pageIndex, left, top, shelfHeight) = (pageIndex + 1, 0, 0, 0);

        // Only much resizing of the window fills every page, and then most of what they hold is stale.
        if (pageIndex == MaxPages)
        {
            pageIndex = 0;
            glyphs.Clear();
            pages.ForEach(static page => page.Pixels.AsSpan().Clear());
        }

        if (pageIndex == pages.Count)
            pages.Add(new Texture(PageSize, PageSize, new byte[PageSize * PageSize * BytesPerPixel]));
        return pages[pageIndex];
    }
}
