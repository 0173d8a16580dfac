namespace Brasswick.Desktop;

/// <summary>
/// Ends the program with its one-line reason where a failure reaches no caller: on a thread of its own, or in a task
/// whose failure nobody looked at. The runtime would print a stack trace instead; that goes to the log.
/// </summary>
internal static class LastResort
{
    private static readonly Lock Gate = new();

    /// <summary>The log, once it is open.</summary>
    public static FileLog? Log { get; set; }

    public static void Install(TextWriter errors, Func<string, bool> tell)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, args) =>
        {
            // Another thread that fails at the same moment waits here, and the process ends with the first reason.
            lock (Gate)
            {
                var failure = args.ExceptionObject as Exception ?? new InvalidOperationException($"{args.ExceptionObject}");
                Log?.Write(LogKind.Exception, "The game stopped.", failure);
                Log?.Close();
                LaunchOptions.Tell(errors, tell, Failures.Explain(failure));
                Environment.Exit(LaunchOptions.CannotRun);
            }
        };

        // A task that failed where nothing awaited it changes nothing that the game relies on; it is only noted.
        TaskScheduler.UnobservedTaskException += (_, args) =>
        {
            Log?.Write(LogKind.Error, "A task failed, and nothing waited for it.", args.Exception);
            args.SetObserved();
        };
    }
}
