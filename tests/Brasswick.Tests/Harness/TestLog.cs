using Xunit.Sdk;

namespace Brasswick.Tests.Harness;

/// <summary>Keeps the game's log, and remembers the lines that must fail a test.</summary>
internal sealed class TestLog : ILogSink
{
    private readonly List<string> faults = [];
    private readonly List<string> allowed = [];

    public List<(LogKind Kind, string Message)> Lines { get; } = [];

    public bool Has(string text) => Lines.Exists(line => line.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>From now on, an exception or missing resource that mentions the text is what the test wants.</summary>
    public void Allow(string text) => allowed.Add(text);

    public void Write(LogKind kind, string message, Exception? exception)
    {
        Lines.Add((kind, message));
        if (kind is LogKind.Exception or LogKind.MissingResource)
        {
            string fault = $"{kind}: {message}\n{exception}".TrimEnd();
            if (!allowed.Exists(fault.Contains))
                faults.Add(fault);
        }
    }

    public void FailOnFaults()
    {
        if (faults.Count == 0)
            return;

        string report = string.Join("\n", faults.Distinct());
        faults.Clear();
        throw FailException.ForFailure($"The game logged:\n{report}");
    }
}
