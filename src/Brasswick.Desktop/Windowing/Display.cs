namespace Brasswick.Desktop.Windowing;

/// <summary>The connection to the windowing system.</summary>
internal sealed class Display : IDisposable
{
    private const string NoDisplay = "There is no display to open a window on";

    private Display()
    {
    }

    public static Display Connect()
    {
        SDL_SetAppMetadata(GameWindow.Title, typeof(Display).Assembly.GetName().Version?.ToString(3), "brasswick");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Under a limit on the memory that the process may map, the system's graphics drivers crash when one of their
        // reservations fails; SDL's own drawing reserves nothing.
        if (AddressSpace.Limit is not null)
        {
            SDL_SetHint(SDL_HINT_RENDER_DRIVER, "software");
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        // Left to itself, SDL would settle for a screen that nobody can see.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, LinuxDrivers());

        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) ? new Display() : throw LaunchException.FromSdl(NoDisplay);
    }

    /// <summary>Whether the environment names a display to open windows on, which may still not answer.</summary>
    public static bool IsNamed => IsSet("WAYLAND_DISPLAY") || IsSet("DISPLAY");

    public void Dispose() => SDL_Quit();

    private static string LinuxDrivers() => (IsSet("WAYLAND_DISPLAY"), IsSet("DISPLAY")) switch
    {
        (true, _) => "wayland,x11",
        (_, true) => "x11",
        _ => throw new LaunchException($"{NoDisplay}: neither DISPLAY nor WAYLAND_DISPLAY is set."),
    };

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
