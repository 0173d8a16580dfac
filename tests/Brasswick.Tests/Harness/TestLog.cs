using Xunit.Sdk;

namespace Brasswick.Tests.Harness;

/// <summary>Keeps the game's log, and remembers the lines that must fail a test.</summary>
internal sealed class TestLog : ILogSink
{
    /// <summary>Art and sound that are still being made: a missing resource whose name starts so is excused.</summary>
    private static readonly string[] UnfinishedResources =
        ["Audio/", "UI/", "Building/", "Npcs/", "car", "Tiles/", "Roads/", "Trees/", "Walls/",
        "====== not find path", "Can not ", "can not load UI "];

    /// <summary>The folders within those that are complete, and so are not excused.</summary>
    private static readonly string[] FinishedResources = ["UI/item/", "UI/equip/", "UI/skill/"];

    private readonly List<string> faults = [];
    private readonly List<string> allowed = [];

    public List<(LogKind Kind, string Message)> Lines { get; } = [];

    public bool Has(string text) => Lines.Exists(line => line.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>From now on, an exception or missing resource that mentions the text is what the test wants.</summary>
    public void Allow(string text) => allowed.Add(text);

    public void Write(LogKind kind, string message, Exception? exception)
    {
        Lines.Add((kind, message));
        if (kind == LogKind.Exception || (kind == LogKind.MissingResource && !IsUnfinished(message)))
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

    private static bool IsUnfinished(string name) =>
        StartsWithAny(name, UnfinishedResources) && !StartsWithAny(name, FinishedResources);

    private static bool StartsWithAny(string name, string[] prefixes) =>
        Array.Exists(prefixes, prefix => name.StartsWith(prefix, StringComparison.Ordinal));
}
