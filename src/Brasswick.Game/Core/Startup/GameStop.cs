namespace Brasswick.Game.Core;

/// <summary>
/// Stops the game on the start-up screen, with one line and a Quit button. It is for a file of the player's that is
/// there but cannot be read, or cannot be kept aside: whatever it holds may be all that is left of a town, so the
/// game must not play on and write a new one over it. It can be called from anywhere, in either scene.
/// </summary>
internal static class GameStop
{
    /// <summary>What the start-up screen says; null while the game runs.</summary>
    public static string? Reason { get; private set; }

    public static bool IsStopped => Reason is not null;

    /// <summary>Stops for a file that could not be read.</summary>
    public static void Unreadable(UnreadableFileException failure) =>
        Stop(string.Format(TextConstant.gameinit_unreadablefile, failure.FilePath), failure);

    /// <summary>
    /// Stops for the first file in the player's folder that could not be read in this run, or was damaged and could
    /// not be set aside, if there is one.
    /// </summary>
    public static void IfAnyUnreadable()
    {
        if (Storage.Unreadable.FirstOrDefault() is { } name)
        {
            string reason = Storage.Unkept.Contains(name) ? TextConstant.gameinit_unkeptsave : TextConstant.gameinit_unreadablefile;
            Stop(string.Format(reason, Storage.PathOf(name)), null);
        }
    }

    /// <summary>Says why on the start-up screen, and opens it again when the town is already up.</summary>
    public static void Stop(string reason, Exception? cause)
    {
        if (cause is null)
            Log.Error($"The game stops: {reason}");
        else
            Log.Error($"The game stops: {reason}", cause);
        if (IsStopped)
            return;

        Reason = reason;
        if (UI_GameInit.Instance is { } screen)
        {
            screen.ShowStop();
            return;
        }

        // The town's map, its panels, the input and the timed tasks outlive a change of scene. Without the town
        // scene they would fail at every step, or play on behind the screen: they all go with it.
        foreach (Node node in Scene.Root.Children)
            node.SurvivesSceneChange = false;
        Scene.Load(BrasswickGame.StartupScene);
    }
}
