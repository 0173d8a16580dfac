using System.Globalization;
using System.Text.Json.Nodes;

namespace Brasswick.Tests.Trials;

/// <summary>
/// Sets one member of a record's JSON to a hostile value, in every element of the lists on its way: the trials of the
/// stored files go through every member with every value.
/// </summary>
internal static class HostileValues
{
    public static readonly (string Name, Func<JsonNode?> Make)[] All =
    [
        ("null", static () => null),
        ("[]", static () => new JsonArray()),
        ("[null]", static () => new JsonArray((JsonNode?)null)),
        ("{}", static () => new JsonObject()),
        ("-1", static () => JsonValue.Create(-1)),
        ("int min", static () => JsonValue.Create(int.MinValue)),
        ("int max", static () => JsonValue.Create(int.MaxValue)),
        ("20,000 characters", static () => JsonValue.Create(new string('W', 20_000))),
    ];

    /// <summary>Whether the long form is asked for, with BRASSWICK_TRIAL_HOSTILE=all.</summary>
    public static bool IsLong => Environment.GetEnvironmentVariable("BRASSWICK_TRIAL_HOSTILE") == "all";

    /// <summary>
    /// With BRASSWICK_TRIAL_SHARD=i/n, only every n-th case from the i-th: each launch stays loaded until its process
    /// ends, so the whole of a trial that launches the game runs in several processes.
    /// </summary>
    public static (int First, int Count)? Shard =>
        Environment.GetEnvironmentVariable("BRASSWICK_TRIAL_SHARD")?.Split('/') is [var first, var count]
            ? (int.Parse(first, CultureInfo.InvariantCulture), int.Parse(count, CultureInfo.InvariantCulture))
            : null;

    /// <summary>Every member's path, such as "Mails[].AttachmentItems[].Count", each once.</summary>
    public static List<string> Paths(JsonNode root)
    {
        List<string> paths = [];
        void Walk(JsonNode? node, string path)
        {
            switch (node)
            {
                case JsonObject fields:
                    foreach ((string name, JsonNode? value) in fields)
                    {
                        string member = path.Length == 0 ? name : $"{path}.{name}";
                        if (!paths.Contains(member))
                            paths.Add(member);
                        Walk(value, member);
                    }

                    break;
                case JsonArray items:
                    // Each element is a target too, as a day of the sign-in book is.
                    if (items.Count > 0 && !paths.Contains(path + "[]"))
                        paths.Add(path + "[]");
                    foreach (JsonNode? item in items)
                        Walk(item, path + "[]");
                    break;
            }
        }

        Walk(root, "");
        return paths;
    }

    /// <summary>A copy of the root whose member at the path holds a new value of <paramref name="make"/> wherever it is.</summary>
    public static JsonNode With(JsonNode root, string path, Func<JsonNode?> make)
    {
        JsonNode copy = root.DeepClone();
        string[] steps = path.Split('.');
        void Set(JsonNode? node, int step)
        {
            string name = steps[step];
            int lists = 0;
            while (name.EndsWith("[]", StringComparison.Ordinal))
                (name, lists) = (name[..^2], lists + 1);

            if (node is not JsonObject fields || !fields.ContainsKey(name))
                return;

            bool isLast = step == steps.Length - 1;
            if (isLast && lists == 0)
            {
                fields[name] = make();
                return;
            }

            List<JsonNode?> reached = [fields[name]];
            for (int i = 0; i < lists - (isLast ? 1 : 0); i++)
                reached = [.. reached.OfType<JsonArray>().SelectMany(items => items)];
            if (!isLast)
            {
                reached.ForEach(next => Set(next, step + 1));
                return;
            }

            foreach (JsonArray items in reached.OfType<JsonArray>())
            {
                for (int i = 0; i < items.Count; i++)
                    items[i] = make();
            }
        }

        Set(copy, 0);
        return copy;
    }

    /// <summary>The cases: each path with each value, or an even spread of <paramref name="count"/> of them.</summary>
    public static List<(string Path, string Value, Func<JsonNode?> Make)> Cases(JsonNode root, int count)
    {
        List<(string, string, Func<JsonNode?>)> cases =
            [.. Paths(root).SelectMany(path => All.Select(value => (path, value.Name, value.Make)))];
        if (Shard is var (first, shards))
            return [.. cases.Where((_, i) => i % shards == first)];
        if (IsLong || count >= cases.Count)
            return cases;

        // A spread over the paths and the values alike: a step that is prime to the number of values.
        int stride = Math.Max(1, cases.Count / count);
        while (stride % All.Length == 0 || stride % 2 == 0 && All.Length % 2 == 0)
            stride++;
        return [.. Enumerable.Range(0, count).Select(i => cases[i * stride % cases.Count]).Distinct()];
    }
}
