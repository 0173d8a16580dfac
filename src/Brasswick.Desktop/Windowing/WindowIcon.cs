/*
 * Gives the window an icon cut from an atlas page. Apply asks Cut for a square bitmap, lends its
 * pixels to an SDL surface and sets that on the window. A missing index, sprite or page makes Cut
 * return null, which is logged, and the window keeps its default icon.
 */
using System.Text.Json;
using SkiaSharp;

namespace Brasswick.Desktop.Windowing;

/// <summary>Cuts the window's icon out of the interface atlas.</summary>
internal static unsafe class WindowIcon
{
    private const string Atlas = "Interface";
    private const string SpriteName = "UI/window_icon";

    public static void Apply(SDL_Window* window, string contentFolder, ILogSink log)
    {
        using SKBitmap? icon = Cut(contentFolder);
        if (icon is null)
        {
            log.Write(LogKind.MissingResource, SpriteName, null);
            return;
        }

        // The surface borrows the bitmap's pixels instead of copying them, so the icon must not be
        // disposed before the surface is destroyed.
        SDL_Surface* surface =
            SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    private static SKBitmap? Cut(string contentFolder)
    {
        string index = Path.Combine(contentFolder, AtlasData.Folder, $"{Atlas}.json");
        AtlasData? atlas = File.Exists(index)
            ? JsonSerializer.Deserialize(File.ReadAllBytes(index), AtlasJson.Default.AtlasData)
            : null;
        if (atlas?.Sprites.Find(sprite => sprite.Name == SpriteName) is not { Texels: var texels, Page: var pageName })
            return null;

        using SKBitmap? page = Picture.Load(Path.Combine(contentFolder, AtlasData.PageFile(pageName, 0)), TextureLook.Normal);
        if (page is null)
            return null;

        // Window systems want a square with straight alpha.
        int side = (int)Math.Max(texels.Width, texels.Height);
        var icon = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.Erase(SKColors.Transparent);
        using SKPixmap source = page.PeekPixels();
        // Centres the sprite in the square: one of 48 by 32 gets a side of 48 and starts at (0,
        // 8).
        nint corner = icon.GetAddress((side - (int)texels.Width) / 2, (side - (int)texels.Height) / 2);
        SKImageInfo part = icon.Info.WithSize((int)texels.Width, (int)texels.Height);
        // The row length is the whole icon's, not the sprite's, so that each row lands under the
        // one before. Reading also converts the page's pixels to the icon's format.
        source.ReadPixels(part, corner, icon.RowBytes, (int)texels.X, (int)texels.Y);
        return icon;
    }
}
