/*
 * Runs a program for a test with both output streams redirected, and kills it on disposal. The
 * constructor starts reading the errors at once, so that a full error pipe cannot block the
 * program, while ReadLine and Finish read the standard output on demand. Terminate uses a second
 * instance to send the signal.
 */
using System.Diagnostics;

namespace Brasswick.Tests.Desktop;

/// <summary>A program that a test starts, and that never outlives it.</summary>
internal sealed class ChildProcess : IDisposable
{
    /// <summary>Generous, because it is only ever used up by a failure.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(100);

    private readonly Process process;
    private readonly Task<string> errors;

    public ChildProcess(string program, IEnumerable<string> arguments, string? display = null)
    {
        // A null value leaves the variable out of the program's environment, so a null display
        // means none at all. LC_ALL keeps system messages untranslated.
        process = new Process
        {
            StartInfo = new ProcessStartInfo(program, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["LC_ALL"] = "C" },
            },
        };
        process.Start();
        errors = process.StandardError.ReadToEndAsync();
    }

    public string ReadLine() =>
        process.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result ?? throw new IOException(errors.Result);

    /// <summary>Fails at once if the program ends first.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        // A condition that already holds returns without a pause. WaitForExit serves as the poll's
        // sleep and wakes early if the program ends.
        for (var waited = Stopwatch.StartNew(); !condition();)
        {
            if (process.WaitForExit(PollInterval))
                Assert.Fail($"The program ended with {process.ExitCode} before {what}: {errors.Result}");
            Assert.True(waited.Elapsed < Patience, $"Waited in vain for {what}.");
        }
    }

    /// <summary>Asks it to end, as the system does at shutdown.</summary>
    public void Terminate()
    {
        using var shell = new ChildProcess("sh", ["-c", $"kill -TERM {process.Id}"]);
        shell.Finish();
    }

    public (int ExitCode, string Output, string Errors) Finish()
    {
        // Reading starts before the wait, because a program that fills the output pipe would block
        // and never exit.
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
