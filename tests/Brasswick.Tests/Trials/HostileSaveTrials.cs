using System.IO.Compression;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brasswick.Tests.Trials;

/// <summary>
/// Starts a grown town whose save or settings hold one hostile value: every member, in every element of the lists on
/// its way, set in turn to null, [], [null], {}, -1, the smallest or largest int, or a text of 20,000 characters. Each
/// such town is launched twice. It must start, keep what it set aside, owe nothing, and save again.
/// <c>./test</c> tries a sample; set BRASSWICK_TRIAL_HOSTILE=all for every case, BRASSWICK_TRIAL_SHARD=i/n to
/// try only every n-th of them from the i-th, one process a shard (scripts/hostile-save-trial.sh), or
/// BRASSWICK_TRIAL_CASE to try the cases whose name holds that text. The whole trial also opens, in a town that was
/// kept, the panels that read most of the save.
/// </summary>
public sealed class HostileSaveTrials
{
    /// <summary>Cases of the short trial, spread evenly over all of them.</summary>
    private const int ShortTrial = 12;

    private const string Settings = "settings.json";

    /// <summary>What the game logs when it cannot use a save and starts a new town in its place.</summary>
    private const string DamagedSave = "The save is damaged, so a new game starts";

    private static readonly string Save = GameDataManager.SaveFileName;

    /// <summary>The grown town, with a hero, goods in the bag and a side quest, so that every list has an element.</summary>
    private static readonly Setup Town = Towns.Grown.After(static game =>
    {
        game.GiveHero(1000);
        GameMain.player.AddBag(GameConfig.SoldierIds[0], 3, true, false);
        GameDataManager.SavePlayerData();
        Brasswick.Engine.Services.Settings.Flush();
    });

    /// <summary>Cases that once broke a town, tried in every run.</summary>
    private static readonly string[] Known =
    [
        "playerdata player .herosData = [null]", "playerdata player .OpenAreaIndex = -1", "playerdata player .OpenAreaIndex = int max",
        "playerdata player .mainQuestInstance.questConditions[].index = -1", "playerdata town .roadList[] = null",
        "playerdata player .bag.grids = [null]", "playerdata player .buildQueues = [null]", "playerdata player .produceBuffs = [null]",
        "playerdata player .museumItems = [null]", "playerdata player .mapcopylevels = [null]",
        "playerdata player .wareHouseDepot.Grids = [null]", "playerdata town .buildings[].StructurName = 20,000 characters",
        "playerdata town .buildings[].CurrentProduceItemIndex = int max", "playerdata player .goldCoin = int min",
        "playerdata player .herosData[].templateId = int max", "playerdata town .buildings[].jiuguanData.heros[].personType = -1",
        "playerdata player .herosData[].equipIds = []", "playerdata player .soldierUpgradeInstances[].soldierCount = int max",
    ];

    [Fact]
    public void A_save_or_settings_with_one_hostile_value_neither_stops_the_game_nor_is_lost()
    {
        using var source = new Machine(Town);
        byte[] save = File.ReadAllBytes(Path.Combine(source.DataFolder, Save));
        byte[] settings = File.ReadAllBytes(Path.Combine(source.DataFolder, Settings));
        List<Case> cases = [.. SaveCases(save), .. SettingsCases(settings)];
        List<Case> chosen = Choose(cases);
        Assert.Empty(Known.Except(cases.Select(trial => trial.Name)));
        Assert.NotEmpty(chosen);

        List<string> faults = [];
        var clock = System.Diagnostics.Stopwatch.StartNew();
        foreach ((Case trial, int done) in chosen.Select((trial, i) => (trial, i)))
        {
            // The long form runs for hours: say how far it is, and how much memory the process has taken.
            if (done % 25 == 0 && chosen.Count > ShortTrial * 4)
            {
                using var self = System.Diagnostics.Process.GetCurrentProcess();
                Console.WriteLine($"{done} of {chosen.Count} cases, {faults.Count} failed, {clock.Elapsed:hh\\:mm\\:ss}, " +
                    $"{self.WorkingSet64 >> 20} MB resident");
            }

            try
            {
                Try(trial);
            }
            catch (Exception failure)
            {
                faults.Add($"{trial.Name}: {string.Join(" ", failure.Message.Split('\n').Take(3))}");
                Console.WriteLine($"Fault: {faults[^1]}");
            }
        }

        Console.WriteLine($"{chosen.Count} of {cases.Count} hostile cases tried, {chosen.Count - faults.Count} held.");
        Assert.True(faults.Count == 0, $"{faults.Count} of {chosen.Count} cases failed:\n{string.Join("\n", faults)}");
    }

    private sealed record Case(string Name, string File, byte[] Bytes);

    private static List<Case> Choose(List<Case> cases)
    {
        string? every = Environment.GetEnvironmentVariable("BRASSWICK_TRIAL_HOSTILE");
        if (Environment.GetEnvironmentVariable("BRASSWICK_TRIAL_CASE") is { Length: > 0 } named)
            return [.. cases.Where(trial => trial.Name.Contains(named, StringComparison.Ordinal))];
        if (HostileValues.Shard is var (first, count))
            return [.. cases.Where((_, i) => i % count == first)];
        if (every == "all")
            return cases;

        int step = Math.Max(1, cases.Count / ShortTrial);
        return [.. cases.Where((trial, i) => i % step == 0 || Known.Contains(trial.Name))];
    }

    private static void Try(Case trial)
    {
        using var machine = new Machine(Town);
        string path = Path.Combine(machine.DataFolder, trial.File);
        File.WriteAllBytes(path, trial.Bytes);
        bool startedAnew = false;
        for (int launch = 1; launch <= 2; launch++)
        {
            string what = $"launch {launch}";
            machine.Launch(game =>
            {
                game.Wait(3);
                if (launch == 1)
                    startedAnew = game.Log.Has(DamagedSave);
                Assert.True(GameDataManager.buildings.Count > 0, $"{what}: the town has no buildings.");
                PlayerData player = GameMain.player;
                Assert.True(player.goldCoin >= 0 && player.diamond >= 0 && player.speedupValue_Structure >= 0
                    && player.speedupValue_onhook >= 0, $"{what}: the purse is below zero.");
                Assert.True(player.bag.grids.TrueForAll(grid => grid.count >= 0), $"{what}: the bag holds fewer than none.");

                GameDataManager.SavePlayerData();
                Assert.True(GameDataManager.heldBackSaves == 0 && GameDataManager.failedSaves == 0, $"{what}: the town cannot be saved.");
                string saved = File.ReadAllText(game.PathOf(Save));
                Assert.True(GameDataManager.ReadSavedState(saved) is ({ }, { }), $"{what}: what the town saved does not load.");
                if (launch == 2 && IsWhole && !startedAnew)
                    Tour(game);
            });
        }

        bool kept = Directory.EnumerateFiles(machine.DataFolder, trial.File + ".damaged-*")
            .Any(copy => File.ReadAllBytes(copy).AsSpan().SequenceEqual(trial.Bytes));
        // A save that the game could not use, and so replaced with a new town, must be kept as it was.
        Assert.True(kept || (!startedAnew && File.Exists(path)), startedAnew ? "the damaged save was replaced and not kept." : "the file is gone.");
    }

    /// <summary>The whole trial, in one process or in shards, or the cases asked for by name.</summary>
    private static bool IsWhole => HostileValues.IsLong
        || Environment.GetEnvironmentVariable("BRASSWICK_TRIAL_SHARD") is not null || Environment.GetEnvironmentVariable("BRASSWICK_TRIAL_CASE") is not null;

    /// <summary>
    /// Opens what reads most of the save, as a player would after the start: the buildings with panels of heroes,
    /// soldiers and goods, the hero list with its first hero, and the first chapter's first stage.
    /// </summary>
    private static void Tour(GameDriver game)
    {
        SMALLTYPES[] kinds = [SMALLTYPES.Tavern, SMALLTYPES.Barrack, SMALLTYPES.HeroHouse, SMALLTYPES.Depot, SMALLTYPES.Museum,
            SMALLTYPES.Farm, SMALLTYPES.Tiejiangpu, SMALLTYPES.TownHall, SMALLTYPES.Bank];
        foreach (SMALLTYPES kind in kinds.Where(kind => GameDataManager.buildings.Exists(record => record.Is(kind))))
        {
            game.ClickBuilding(kind);
            game.Wait(1);
            game.PressKey(Key.Escape);
            game.Wait(1);
        }

        game.OpenHeroList();
        if (GameMain.player.herosData.Count > 0)
            game.Click("0");
        game.Wait(1);
        game.PressKey(Key.Escape);
        game.PressKey(Key.Escape);
        game.Click("BtnGoMap");
        game.Click("GoChapters[0]");
        game.Click("insItems[0]");
        game.Wait(1);
    }

    /// <summary>Each member path of the town and the player, with each hostile value.</summary>
    private static IEnumerable<Case> SaveCases(byte[] save)
    {
        string[] parts = Encoding.UTF8.GetString(save).Split('|');
        foreach ((string part, int index) in new[] { ("town", 0), ("player", 1) })
        {
            JsonNode root = JsonNode.Parse(SavedText.Unpack(parts[index]))!;
            foreach (string member in MemberPaths(root, ""))
            {
                foreach ((string name, Func<JsonNode?> value) in HostileValues.All)
                {
                    JsonNode copy = root.DeepClone();
                    Set(copy, Steps(member), value);
                    string[] edited = [.. parts];
                    edited[index] = SavedText.Pack(copy.ToJsonString());
                    yield return new Case($"{Save} {part} {member} = {name}", Save, Encoding.UTF8.GetBytes(string.Join('|', edited)));
                }
            }
        }
    }

    /// <summary>
    /// Each setting with each hostile value, as its text (the settings hold only texts), and within a setting that
    /// holds JSON, each member of it.
    /// </summary>
    private static IEnumerable<Case> SettingsCases(byte[] file)
    {
        JsonObject root = JsonNode.Parse(file)!.AsObject();
        foreach (string key in root.Select(pair => pair.Key).ToList())
        {
            foreach ((string name, Func<JsonNode?> value) in HostileValues.All)
            {
                JsonObject copy = root.DeepClone().AsObject();
                copy[key] = value()?.ToJsonString() ?? "null";
                yield return new Case($"{Settings} {key} = \"{name}\"", Settings, Encoding.UTF8.GetBytes(copy.ToJsonString()));
            }

            JsonNode? inner = TryParse(root[key]!.GetValue<string>());
            if (inner is not (JsonObject or JsonArray))
                continue;

            foreach (string member in MemberPaths(inner, ""))
            {
                foreach ((string name, Func<JsonNode?> value) in HostileValues.All)
                {
                    JsonNode changed = inner.DeepClone();
                    Set(changed, Steps(member), value);
                    JsonObject copy = root.DeepClone().AsObject();
                    copy[key] = changed.ToJsonString();
                    yield return new Case($"{Settings} {key}{member} = {name}", Settings, Encoding.UTF8.GetBytes(copy.ToJsonString()));
                }
            }
        }
    }

    /// <summary>
    /// The distinct paths to every member and every list's elements, "[]" standing for every element of a list on the
    /// way.
    /// </summary>
    private static IEnumerable<string> MemberPaths(JsonNode node, string at)
    {
        List<string> paths = [];
        void Walk(JsonNode? current, string path)
        {
            switch (current)
            {
                case JsonObject fields:
                    foreach ((string key, JsonNode? value) in fields)
                    {
                        if (!paths.Contains($"{path}.{key}"))
                            paths.Add($"{path}.{key}");
                        Walk(value, $"{path}.{key}");
                    }

                    break;
                case JsonArray { Count: > 0 } items:
                    if (!paths.Contains(path + "[]"))
                        paths.Add(path + "[]");
                    foreach (JsonNode? item in items)
                        Walk(item, path + "[]");
                    break;
            }
        }

        Walk(node, at);
        return paths;
    }

    /// <summary>".a[].b" as "a", "[]", "b".</summary>
    private static string[] Steps(string path) => [.. path.Replace("[]", ".[]", StringComparison.Ordinal)
        .Split('.', StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>Sets the member at the path, in every element of every list on the way.</summary>
    private static void Set(JsonNode? node, ReadOnlySpan<string> steps, Func<JsonNode?> value)
    {
        if (steps.IsEmpty)
            return;

        switch (node, steps[0])
        {
            case (JsonArray items, "[]"):
                for (int i = 0; i < items.Count; i++)
                {
                    if (steps.Length == 1)
                        items[i] = value();
                    else
                        Set(items[i], steps[1..], value);
                }

                break;
            case (JsonObject fields, var key) when fields.ContainsKey(key):
                if (steps.Length == 1)
                    fields[key] = value();
                else
                    Set(fields[key], steps[1..], value);
                break;
        }
    }

    private static JsonNode? TryParse(string text)
    {
        try
        {
            return JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
