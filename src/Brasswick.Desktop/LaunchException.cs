namespace Brasswick.Desktop;

/// <summary>A reason why the game cannot run, in one line that a player can act on.</summary>
internal sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Adds SDL's own account of what just failed.</summary>
    public static LaunchException FromSdl(string what) => new($"{what}: {SDL_GetError()}");
}
