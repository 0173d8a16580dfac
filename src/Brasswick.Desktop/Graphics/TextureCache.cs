using SkiaSharp;
using PageKey = (string File, Brasswick.Engine.Graphics.TextureLook Look);

namespace Brasswick.Desktop.Graphics;

/// <summary>
/// The renderer's copies of the engine's textures: made when first drawn, dropped when unused for a while, those
/// loaded ahead too. Without a graphics card they take the process's own memory, and the pages that the town shows
/// close up are larger than all the rest it shows.
/// </summary>
internal sealed unsafe class TextureCache(SDL_Renderer* target, string contentFolder, ILogSink log)
{
    /// <summary>Twenty seconds at sixty frames a second.</summary>
    private const int IdleFramesBeforeDropping = 1200;
    private const int FramesBetweenDropping = 60;

    /// <summary>What the town shows at one zoom or another, loaded ahead so that the first frames need not wait for them.</summary>
    private static readonly string[] CommonAtlases = ["Interface", "Ground", "Town", "Icons"];

    private readonly Dictionary<PageKey, Entry> pages = [];
    private readonly Dictionary<Texture, Entry> inMemory = [];
    private readonly List<Entry> loading = [];
    private long frame;

    public void PreloadCommonPages()
    {
        string folder = Path.Combine(contentFolder, AtlasData.Folder);
        foreach (string path in CommonAtlases.SelectMany(atlas => Directory.EnumerateFiles(folder, $"{atlas}-*.png")))
            Page(($"{AtlasData.Folder}/{Path.GetFileName(path)}", TextureLook.Normal));
    }

    public void BeginFrame()
    {
        // One upload a frame keeps the picture moving while pages arrive.
        if (loading.Find(static entry => entry.Decoding is { IsCompleted: true }) is { } decoded)
            Finish(decoded);

        if (++frame % FramesBetweenDropping == 0 && DropWhere(entry => frame - entry.LastUsed > IdleFramesBeforeDropping))
            SystemMemory.GiveBack();
    }

    /// <summary>
    /// Null when there is nothing to draw with. While a page is decoded another size of it that is loaded stands in,
    /// the nearest first; only a page with none is waited for.
    /// </summary>
    public SDL_Texture* Get(Texture texture)
    {
        Entry entry = texture.File is { } file ? Page((file, texture.Look)) : UpToDate(texture);
        entry.LastUsed = frame;
        if (entry.Decoding is null)
            return entry.Handle;

        if (StandIn(texture) is { } standIn)
        {
            standIn.LastUsed = frame;
            return standIn.Handle;
        }

        Finish(entry);
        return entry.Handle;
    }

    /// <summary>Whether drawing with the texture now would draw what it holds: it is loaded, and up to date.</summary>
    public bool IsReady(Texture texture) => texture.File is { } file
        ? pages.TryGetValue((file, texture.Look), out Entry? page) && page is { Decoding: null, Handle: not null }
        : inMemory.TryGetValue(texture, out Entry? entry) && entry.Handle is not null && entry.Version == texture.Version;

    public void Clear()
    {
        while (loading.Count > 0)
            Finish(loading[0]);
        DropWhere(_ => true);
    }

    private Entry? StandIn(Texture texture)
    {
        IReadOnlyList<Texture> sizes = texture.Sizes;
        int own = 0;
        while (sizes[own] != texture)
            own++;

        for (int distance = 1; distance < sizes.Count; distance++)
        {
            foreach (int index in (ReadOnlySpan<int>)[own - distance, own + distance])
            {
                if (index >= 0 && index < sizes.Count && pages.GetValueOrDefault((sizes[index].File!, sizes[index].Look)) is { Decoding: null, Handle: not null } entry)
                    return entry;
            }
        }

        return null;
    }

    private Entry Page(PageKey key) => pages.TryGetValue(key, out Entry? entry) ? entry : pages[key] = StartLoading(key);

    private Entry StartLoading(PageKey key)
    {
        string path = Path.Combine(contentFolder, key.File);
        var entry = new Entry(key.File) { Decoding = Task.Run(() => Picture.Load(path, key.Look)), LastUsed = frame };
        loading.Add(entry);
        return entry;
    }

    private void Finish(Entry entry)
    {
        using SKBitmap? bitmap = entry.Decoding?.Result;
        entry.Decoding = null;
        loading.Remove(entry);
        if (bitmap is null)
            log.Write(LogKind.MissingResource, entry.Name, null);
        else
            Upload(entry, bitmap.Width, bitmap.Height, bitmap.GetPixelSpan());
    }

    private Entry UpToDate(Texture texture)
    {
        if (!inMemory.TryGetValue(texture, out Entry? entry))
            inMemory[texture] = entry = new Entry("a picture in memory");

        if (entry.Version != texture.Version)
        {
            entry.Version = texture.Version;
            Upload(entry, texture.Width, texture.Height, texture.Pixels);
        }

        return entry;
    }

    private void Upload(Entry entry, int width, int height, ReadOnlySpan<byte> pixels)
    {
        if (entry.Handle is null)
            entry.Handle = SDL_CreateTexture(
                target, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);

        fixed (byte* first = pixels)
        {
            if (!SDL_UpdateTexture(entry.Handle, null, (nint)first, width * 4))
                log.Write(LogKind.Error, $"Cannot make a texture of {entry.Name}: {SDL_GetError()}", null);
        }

        SDL_SetTextureBlendMode(entry.Handle, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
    }

    /// <summary>Whether any was dropped.</summary>
    private bool DropWhere(Func<Entry, bool> isUnwanted) => Drop(pages, isUnwanted) | Drop(inMemory, isUnwanted);

    private static bool Drop<TKey>(Dictionary<TKey, Entry> entries, Func<Entry, bool> isUnwanted)
        where TKey : notnull
    {
        bool dropped = false;
        foreach ((TKey key, Entry entry) in entries)
        {
            if (entry.Decoding is null && isUnwanted(entry))
            {
                SDL_DestroyTexture(entry.Handle);
                entries.Remove(key);
                dropped = true;
            }
        }

        return dropped;
    }

    private sealed class Entry(string name)
    {
        public string Name => name;

        public SDL_Texture* Handle { get; set; }

        public Task<SKBitmap?>? Decoding { get; set; }

        public int? Version { get; set; }

        public long LastUsed { get; set; }
    }
}
