/*
 * Starts the desktop game, runs its frame loop and turns whatever ends it badly into one
 * LaunchException. The public Play checks address space and content, then takes the display, the
 * data folder's lock and the log, in that order, before it hands over to the private Play. That
 * one builds the window, runtime and speaker, loops until the game quits, the window closes or a
 * termination signal arrives, and then saves. Failures travel back to the public Play, which
 * closes the log before it throws.
 */
using System.Diagnostics;
using Brasswick.Engine.Scenes;
using Brasswick.Engine.Services;
using Brasswick.Game;
using Brasswick.LocalServer;

namespace Brasswick.Desktop;

/// <summary>Puts the game, a window and the machine's services together, and runs them until the player leaves.</summary>
internal static class DesktopGame
{
    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "Content");

    public static void Play(LaunchOptions options)
    {
        if (AddressSpace.Shortage() is { } shortage)
            throw new LaunchException(shortage);
        if (!Directory.Exists(Path.Combine(ContentFolder, AtlasData.Folder)))
            throw new LaunchException($"The game's content is missing from {ContentFolder}.");

        // The display comes first, so that a launch without one leaves no folder behind.
        using var display = Display.Connect();
        // Taken before the log opens and the unfinished files are cleared, and held until Play
        // returns, so both work in a folder that this launch has locked.
        using var folder = DataFolderLock.Take(options.DataFolder);
        var log = new FileLog(options.DataFolder);
        LastResort.Log = log;
        // Kept here rather than thrown at once, because the log must first be detached and closed.
        LaunchException? stop = null;
        try
        {
            UnfinishedFiles.Clear(options.DataFolder, log);
            Play(options, log);
        }
        catch (LaunchException failure)
        {
            // Its message is already meant for the player, so it passes on unchanged and is not
            // logged.
            stop = failure;
        }
        catch (Exception failure)
        {
            log.Write(LogKind.Exception, "The game stopped.", failure);
            stop = new LaunchException($"{Failures.Explain(failure)} There is more in {log.Folder}.", failure);
        }

        // Detached before the log closes, so that LastResort is not left holding a closed log.
        LastResort.Log = null;
        string? unclosed = log.Close();
        if (stop is not null)
            throw stop;
        // Reached only when nothing else went wrong; an earlier failure takes precedence over a
        // log that could not be written.
        if (unclosed is not null)
            throw new LaunchException($"The log could not be written in {log.Folder}: {unclosed}");
    }

    private static void Play(LaunchOptions options, ILogSink log)
    {
        using var termination = new TerminationSignals();
        using var window = new GameWindow(ContentFolder, log);
        // Disposal runs in reverse order: the speaker goes before the runtime whose mixer it was
        // opened on, and the runtime before the window that its host uses.
        using var runtime = new Runtime(CreateHost(options, window, log));
        using var speaker = Speaker.Open(runtime.Mixer, log);
        runtime.Resize(window.PixelSize.Width, window.PixelSize.Height);
        Start(options.Scene);

        var frame = new DrawList();
        string? unsaved;
        long previous = Stopwatch.GetTimestamp();
        try
        {
            while (!runtime.HasQuit && !window.IsClosing && !termination.Received)
            {
                long now = Stopwatch.GetTimestamp();
                window.PumpEvents(runtime);
                runtime.Advance(Stopwatch.GetElapsedTime(previous, now).TotalSeconds);
                // The next step is measured from this frame's start, so time spent drawing and
                // waiting counts towards it and the game keeps to real time.
                previous = now;
                // A hidden window skips only the drawing; events and the game's time go on.
                if (window.IsVisible)
                {
                    runtime.Draw(frame);
                    window.Present(frame);
                }

                window.WaitForNextFrame(now);
            }
        }
        finally
        {
            // Counted before Quit so that only failures while closing are told: if 2 writes had
            // failed earlier and the count is 3 afterwards, the last one is reported; if it is
            // still 2, nothing is.
            int failedBefore = Storage.WriteFailures;
            runtime.Quit();
            (runtime.Host.Http as LocalTransport)?.KeepRecords();
            unsaved = Storage.WriteFailures > failedBefore ? Storage.LastWriteFailure : null;
        }

        // Only when the loop ended of itself: a failure that ended it is the one to tell.
        if (unsaved is not null)
            throw new LaunchException($"The game could not be saved as it closed ({unsaved}). What was saved before is kept.");
    }

    private static void Start(string? scene)
    {
        try
        {
            BrasswickGame.Start(scene);
        }
        catch (ArgumentException failure) when (scene is not null && !Scene.Names.Contains(scene))
        {
            // The filter lets through only a scene that was asked for and is not in the list.
            // Another ArgumentException goes on to the public Play, which logs it as a fault.
            throw new LaunchException($"There is no scene named '{scene}'. Try {string.Join(", ", Scene.Names)}.", failure);
        }
    }

    private static Host CreateHost(LaunchOptions options, GameWindow window, ILogSink log) => new()
    {
        ContentFolder = ContentFolder,
        DataFolder = options.DataFolder,
        Clock = TimeProvider.System,
        Random = new Random(),
        Log = log,
        Platform = new DesktopPlatform(window, log),
        Glyphs = SystemGlyphs.Shared,
        Films = new ProgramFilms(),
        ServerAddress = options.Server,
        Http = options.Server is null
            ? new LocalTransport(new GameServer(ContentFolder, options.DataFolder, TimeProvider.System, new Random()))
            : new NetworkTransport(NetworkTransport.UsualPatience),
    };
}
