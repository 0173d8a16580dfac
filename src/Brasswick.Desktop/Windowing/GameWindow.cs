/*
 * Owns the SDL window and the renderer that draws into it. The constructor needs SDL's video to be
 * running; it builds both while the window is hidden and shows it last. For each frame, Present
 * draws a list and puts it on the screen, and WaitForNextFrame sleeps for part of the time that is
 * left. The game works in pixels while SDL places the window's input in units of its own, so
 * Density converts between the two.
 */
using System.Diagnostics;

namespace Brasswick.Desktop.Windowing;

/// <summary>The game's one window.</summary>
internal sealed unsafe partial class GameWindow : IDisposable
{
    public const string Title = "Brasswick";

    private const int OpeningWidth = 1280;
    private const int OpeningHeight = 720;
    private const int MinWidth = 640;
    private const int MinHeight = 360;
    private const float UsualRefreshRate = 60;
    /// <summary>
    /// Frames per second while the window cannot be seen, which sets the pace of the loop then.
    /// </summary>
    private const float HiddenFrameRate = 20;

    /// <summary>How much of a frame's time may be slept away; the rest is left to the display's own beat.</summary>
    private const float SleepShare = 0.9f;

    private const SDL_WindowFlags Unseen = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly SDL_Window* window;
    private readonly Renderer renderer;

    /// <param name="preloadsArt">Whether the pages that the town always shows are loaded at once.</param>
    public GameWindow(string contentFolder, ILogSink log, bool waitsForDisplay = true, bool preloadsArt = true)
    {
        (int width, int height) = OpeningSize();
        // Hidden until the renderer, the smallest size and the icon are set, so that the player
        // does not see a half-prepared window.
        window = SDL_CreateWindow(Title, width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window is null)
            throw LaunchException.FromSdl("Cannot open a window");

        SDL_Renderer* target = SDL_CreateRenderer(window, (byte*)null);
        if (target is null)
            throw LaunchException.FromSdl("Cannot draw in the window");

        SDL_SetRenderVSync(target, waitsForDisplay ? 1 : 0);
        renderer = new Renderer(target, new TextureCache(target, contentFolder, log));
        if (preloadsArt)
            renderer.Textures.PreloadCommonPages();
        log.Write(LogKind.Info, $"Drawing with {SDL_GetRendererName(target)} on {SDL_GetCurrentVideoDriver()}.", null);

        SDL_SetWindowMinimumSize(window, MinWidth, MinHeight);
        WindowIcon.Apply(window, contentFolder, log);
        SDL_ShowWindow(window);
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>
    /// Either flag alone, minimized or wholly covered, makes the window count as unseen.
    /// </summary>
    public bool IsVisible => (SDL_GetWindowFlags(window) & Unseen) == 0;

    /// <summary>Pixels to one of the window system's own units.</summary>
    private float Density => SDL_GetWindowPixelDensity(window);

    private float RefreshRate
    {
        get
        {
            SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            // SDL gives a rate of 0 where it is unknown, and WaitForNextFrame divides by this
            // value, so it must stay above zero.
            return mode is null || mode->refresh_rate <= 0 ? UsualRefreshRate : mode->refresh_rate;
        }
    }

    public void Present(DrawList frame)
    {
        renderer.Draw(frame);
        renderer.Present();
    }

    /// <summary>
    /// Keeps the loop from spinning where presenting does not wait for the display, or nothing is presented.
    /// </summary>
    public void WaitForNextFrame(long frameStart)
    {
        // At 60 Hz a visible frame may last 0.9 / 60 s, or 15 ms, before the sleep ends; a hidden
        // one lasts 1 / 20 s, or 50 ms. The time spent since frameStart, a Stopwatch timestamp, is
        // taken off, and a frame that overran does not sleep.
        double seconds = IsVisible ? SleepShare / RefreshRate : 1 / HiddenFrameRate;
        TimeSpan left = TimeSpan.FromSeconds(seconds) - Stopwatch.GetElapsedTime(frameStart);
        if (left > TimeSpan.Zero)
            SDL_DelayNS((ulong)left.TotalNanoseconds);
    }

    /// <summary>
    /// Null ends text input. Otherwise the field, given in pixels, tells SDL where typing happens,
    /// so that an input method can place its candidates beside it.
    /// </summary>
    public void SetTextInput(PixelRect? field)
    {
        if (field is not { } pixels)
        {
            SDL_StopTextInput(window);
            return;
        }

        // Dividing reverses what Translate does to mouse positions: at a density of 2, a field 200
        // pixels wide is 100 units wide.
        float density = Density;
        var area = new SDL_Rect
        {
            x = (int)(pixels.X / density),
            y = (int)(pixels.Y / density),
            w = (int)(pixels.Width / density),
            h = (int)(pixels.Height / density),
        };
        SDL_SetTextInputArea(window, &area, 0);
        SDL_StartTextInput(window);
    }

    public void Dispose()
    {
        // The renderer draws into the window, so it goes first.
        renderer.Dispose();
        SDL_DestroyWindow(window);
    }

    /// <summary>Windows and X11 size windows in pixels, so there a dense screen needs a larger one.</summary>
    private static (int Width, int Height) OpeningSize()
    {
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        float scale = SDL_GetDisplayContentScale(display);
        SDL_Rect room;
        // The scaled window must fit the usable screen: at a scale of 2 with room for 1920 by
        // 1080, the scale drops to 1.5 and the window fills that room.
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min((float)room.w / OpeningWidth, (float)room.h / OpeningHeight));
        // Keeps the opening size from falling below 1280 by 720, also when SDL reports a scale of
        // 0 because it failed.
        scale = Math.Max(scale, 1);
        return ((int)(OpeningWidth * scale), (int)(OpeningHeight * scale));
    }
}
