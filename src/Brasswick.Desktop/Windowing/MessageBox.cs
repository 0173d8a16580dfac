namespace Brasswick.Desktop.Windowing;

/// <summary>
/// Tells a player who started the game from a menu, with no terminal to read, why it cannot go on: in a small window
/// of its own, with the words that the error stream has.
/// </summary>
internal static unsafe class MessageBox
{
    public const string Title = "Brasswick: something went wrong";

    /// <summary>Shows the message and waits until the player closes it. False where no window can be had.</summary>
    public static bool Show(string message)
    {
        if (OperatingSystem.IsLinux() && !Display.IsNamed)
            return false;

        return SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
    }
}
