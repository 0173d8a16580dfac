using System.Text.Json;
using System.Text.Json.Nodes;
using Brasswick.ContentBuild.Pipeline;

namespace Brasswick.Tests.Trials;

/// <summary>
/// A careless player: seeded random clicks, drags, holds, wheel turns and keys. <c>./test</c> plays a few hundred of
/// them on each town; set BRASSWICK_TRIAL_INPUTS to play more, and BRASSWICK_TRIAL_SEED for other seeds. A town named in
/// BRASSWICK_TRIAL_TOWNS that is none of the usual ones is a kept data folder, such as <c>full-town</c> for
/// <c>artifacts/saves/full-town/</c>.
/// </summary>
public sealed class RandomPlayTrials
{
    private const int ShortTrial = 400;
    private const int InputsBetweenChecks = 200;
    private const int InputsBetweenReports = 5000;

    /// <summary>Enough Escapes to close a window, the question it may ask, and the tutorial's own question.</summary>
    private const int EscapesToLeave = 6;
    private const int PatientRounds = 3;
    private const double SecondsOfPatience = 5;

    /// <summary>What runs on while the town is loaded again, and so differs a moment after a start.</summary>
    private static readonly string[] Clocks =
        [nameof(StructureData.LoginTime), nameof(StructureData.LogoutTime), nameof(StructureData.curItemProduceTime),
        nameof(StructureData.BuildingTime), nameof(StructureData.AdsSpeedupCdTime), nameof(StructureData.car), "currentTime",
        nameof(ProduceBuff.SpeedupSeconds), nameof(MapcopyLevelInstance.time), nameof(MapcopyLevelInstance.ActionNodeTime)];

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>Each town with its seed; BRASSWICK_TRIAL_TOWNS, such as "grown,full", plays only those.</summary>
    public static TheoryData<string, int> Plays
    {
        get
        {
            string[]? only = Environment.GetEnvironmentVariable("BRASSWICK_TRIAL_TOWNS")?.Split(',', StringSplitOptions.TrimEntries);
            string[] towns = ["new", "past the tutorial", "small", "grown", "full"];
            towns = [.. towns, .. (only ?? []).Except(towns)];
            TheoryData<string, int> plays = [];
            foreach ((string town, int i) in towns.Select((town, i) => (town, i)))
            {
                if (only is null || only.Contains(town))
                    plays.Add(town, i + 1);
            }

            return plays;
        }
    }

    private static int Inputs =>
        int.TryParse(Environment.GetEnvironmentVariable("BRASSWICK_TRIAL_INPUTS"), out int inputs) ? inputs : ShortTrial;

    [Theory]
    [MemberData(nameof(Plays))]
    public void Random_input_finds_no_fault_no_trap_and_no_debt(string town, int seed)
    {
        int inputs = Inputs;
        seed += 10 * (int.TryParse(Environment.GetEnvironmentVariable("BRASSWICK_TRIAL_SEED"), out int more) ? more : 0);
        int done = 0, starts = 0, startsOver = 0;
        List<string> seen = [];
        string? saved = null;
        Setup setup = TownCalled(town) with { Seed = seed };
        var machine = new Machine(setup);
        try
        {
            while (done < inputs)
            {
                starts++;
                machine.Launch(game =>
                {
                    var random = new Random(seed + done);
                    while (done < inputs && !IsReset())
                    {
                        Act(game, random);
                        done++;
                        seen.AddRange(Open().Except(seen));
                        if (done % InputsBetweenChecks == 0 || done == inputs)
                            Check(game, $"In the {town} town, seed {seed}, after {done} inputs");
                        if (done % InputsBetweenReports == 0)
                        {
                            Console.WriteLine($"{DateTime.UtcNow:HH:mm:ss} {town}, seed {seed}: {done} of {inputs} inputs, "
                                + $"{starts} starts, {seen.Count} panels");
                        }
                    }

                    saved = IsReset() ? null : StateOf(game);
                });
                if (saved is not null)
                    continue;

                // Starting over blocks the screen until the next start, as it should, and that start brings up the
                // new town. The play then goes on in the town that this trial is about, from the beginning.
                startsOver++;
                machine.Launch(game => Check(game, $"In the {town} town, seed {seed}, started over after {done} inputs"));
                machine.Dispose();
                machine = new Machine(setup);
            }

            if (saved is not null)
            {
                machine.Launch(game =>
                {
                    if (FirstDifference(JsonNode.Parse(saved), JsonNode.Parse(StateOf(game)), "") is { } difference)
                        Assert.Fail($"In the {town} town, seed {seed}, the save loads otherwise at {difference}.");
                });
            }
        }
        finally
        {
            machine.Dispose();
        }

        TestContext.Current.TestOutputHelper?.WriteLine($"{town}, seed {seed}: {done} inputs, {starts} starts, "
            + $"{startsOver} times started over, {seen.Count} panels: {string.Join(" ", seen.Order())}");
    }

    private static Setup TownCalled(string town) => town switch
    {
        "new" => Setup.NewGame,
        "past the tutorial" => Towns.Bare,
        "small" => Towns.Small,
        "grown" => Towns.Grown,
        "full" => Towns.Full,
        _ => Kept(town),
    };

    /// <summary>A data folder that a long play kept, opened a minute after it was last saved.</summary>
    private static Setup Kept(string name)
    {
        string folder = Repository.Find().PathOf($"artifacts/saves/{name}");
        string save = File.ReadAllText(Path.Combine(folder, GameDataManager.SaveFileName));
        JsonNode player = JsonNode.Parse(GameDataManager.Base64Decode(save.Split('|')[1]))!;
        DateTimeOffset saved = DateTimeOffset.FromUnixTimeSeconds(player[nameof(PlayerData.lastSaveTime)]!.GetValue<long>());
        return Setup.NewGame with
        {
            Now = saved.AddMinutes(1).ToOffset(Setup.NewGame.Now.Offset),
            Greetings = true,
            BeforeLaunch = game =>
            {
                foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
                {
                    string copy = game.PathOf(Path.GetRelativePath(folder, file));
                    Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                    File.Copy(file, copy, overwrite: true);
                }
            },
        };
    }

    private static bool IsReset() => GameMain.Instance?.isResetAccount == true;

    private static void Act(GameDriver game, Random random)
    {
        Vector2 Anywhere() => new(random.NextSingle() * Screen.Size.X, random.NextSingle() * Screen.Size.Y);

        int roll = random.Next(100);
        switch (roll)
        {
            case < 45:
                game.Tap(SomeButton(random) ?? Anywhere());
                break;
            case < 60:
                game.Tap(Anywhere());
                break;
            case < 70:
                game.Press(Anywhere());
                if (random.Next(2) == 0)
                    game.Step(110);
                game.Glide(Anywhere());
                game.Release();
                break;
            case < 75:
                game.Press(SomeButton(random) ?? Anywhere());
                game.Step(random.Next(50, 250));
                game.Release();
                break;
            case < 80:
                game.MoveTo(Anywhere());
                game.Send(new InputEvent.WheelTurned(random.Next(-4, 5)));
                break;
            case < 85 when game.Platform.IsTyping:
                game.Send(new InputEvent.TextTyped(random.Next(3) == 0 ? new string('W', 300) : "Ada 7 ☃"));
                break;
            case < 85:
                game.PressKey(Key.Escape);
                break;
            default:
                Key key = Keys[random.Next(Keys.Length)];
                game.SetKey(key, isDown: true, withControl: random.Next(8) == 0);
                game.SetKey(key, isDown: false);
                break;
        }

        game.Step(random.Next(1, 12));
    }

    /// <summary>A point on a button that a click would reach now, so that the play gets into the panels.</summary>
    private static Vector2? SomeButton(Random random)
    {
        List<Vector2> points = [.. WidgetLookup.BackToFront(Scene.Root).OfType<Button>()
            .Where(button => button.CanInteract && button.ScreenBounds.Overlaps(Screen.Bounds))
            .Select(button => button.ScreenBounds.Centre)
            .Where(point => Screen.Bounds.Contains(point) && Pointer.WidgetAt(point) is not null)];
        return points.Count == 0 ? null : points[random.Next(points.Count)];
    }

    private static void Check(GameDriver game, string where)
    {
        game.Release();
        game.Wait(1);
        if (IsReset())
            return;

        // Some screens first finish what they show, and then take Escape.
        for (int presses = 0; presses < EscapesToLeave * PatientRounds && !IsInTown(); presses++)
        {
            if (presses % 2 == 1 && CloseButton() is { } close)
                game.Click(close);
            else
                game.PressKey(Key.Escape);
            if (presses % EscapesToLeave == EscapesToLeave - 1)
                game.Wait(SecondsOfPatience);
        }

        if (!IsInTown())
        {
            game.Screenshot("random_trial_trapped");
            string shown = string.Join(", ", WidgetLookup.BackToFront(Scene.Root).OfType<Button>()
                .Where(button => button.CanInteract && Screen.Bounds.Contains(button.ScreenBounds.Centre))
                .Select(button => $"{button.Name}{(Pointer.WidgetAt(button.ScreenBounds.Centre) == button ? "" : " (covered)")}"));
            Assert.Fail($"{where}, Escape does not get back to the town: {Obstacle()}; the buttons shown: {shown}.");
        }

        foreach ((string path, long value) in Purse(StateOf(game)))
            Assert.True(value >= 0, $"{where}, {path} is {value}.");
    }

    /// <summary>While the tutorial runs, it holds the screen until its step is done, or it is left.</summary>
    private static bool IsInTown() => UI_Guide.IsRunning || Obstacle() is null;

    /// <summary>
    /// The topmost close, back or skip button that a click would reach. A hidden dialog's close button is left alone:
    /// a click there lands on what lies below, such as the box that opens the dialog again.
    /// </summary>
    private static Vector2? CloseButton() => WidgetLookup.BackToFront(Scene.Root).OfType<Button>()
        .Where(button => button.CanInteract && (button.EscapeAction is not null || button.Name == "btnClose"))
        .Select(button => button.ScreenBounds.Centre)
        .LastOrDefault(point => Screen.Bounds.Contains(point) && Pointer.WidgetAt(point) is not null) is { } found
            && found != default ? found : null;

    private static string? Obstacle() => (Scene.Find<CombatSceneManager>(), Open().ToList()) switch
    {
        ({ }, _) => "a battle goes on",
        (_, [_, ..] open) => $"{string.Join(", ", open)} stay open",
        _ => null,
    };

    /// <summary>
    /// The panels that stand between the player and the town. The tutorial's guide is part of the town, and the tips
    /// that rise over it let every click through.
    /// </summary>
    private static IEnumerable<string> Open() => WidgetLookup.BackToFront(Scene.Root).OfType<Panel>()
        .Where(panel => panel is { Visible: true } and not (UI_Guide or task_main_button or task_vip_button))
        .Where(panel => panel.Alpha * panel.AlphaAbove > 0 && UIManager.Instance.IsUIOpenByName(panel.Name))
        .Where(panel => panel.Children.OfType<Widget>().Any(part => part.ReceivesPointer))
        .Select(panel => panel.Name);

    /// <summary>The town and the player as the save has them, but for the moment of saving.</summary>
    private static string StateOf(GameDriver game)
    {
        JsonNode town = JsonNode.Parse(GameDataManager.Base64Decode(GameDataManager.GetStructuresJson()))!;
        JsonNode player = JsonNode.Parse(JsonMapper.ToJson(GameMain.player))!;
        player.AsObject().Remove(nameof(PlayerData.lastSaveTime));
        foreach (JsonObject record in Objects(town["buildings"]).Concat(Objects(player)))
        {
            foreach (string clock in Clocks)
                record.Remove(clock);
        }

        // The bank's coins come from the settings, and grow by the second while the town is built again.
        foreach ((StructureData record, int i) in GameDataManager.buildings.Select((record, i) => (record, i)))
        {
            if (record.Is(SMALLTYPES.Bank))
                town["buildings"]![i]!.AsObject().Remove(nameof(StructureData.depot));
        }

        return new JsonObject { ["town"] = town, ["player"] = player }.ToJsonString();
    }

    private static IEnumerable<JsonObject> Objects(JsonNode? node) => node switch
    {
        JsonObject fields => fields.SelectMany(field => Objects(field.Value)).Prepend(fields),
        JsonArray items => items.SelectMany(Objects),
        _ => [],
    };

    private static string? FirstDifference(JsonNode? saved, JsonNode? loaded, string path) => (saved, loaded) switch
    {
        (JsonObject before, JsonObject after) => before.Select(field => field.Key).Union(after.Select(field => field.Key))
            .Select(key => FirstDifference(before[key], after[key], $"{path}.{key}")).FirstOrDefault(found => found is not null),
        (JsonArray before, JsonArray after) when before.Count == after.Count => before
            .Select((item, i) => FirstDifference(item, after[i], $"{path}[{i}]")).FirstOrDefault(found => found is not null),
        _ when JsonNode.DeepEquals(saved, loaded) => null,
        _ => $"{path}: {Cut(saved)} was saved, {Cut(loaded)} loaded",
    };

    private static string Cut(JsonNode? node) =>
        node?.ToJsonString() is { } text ? text.Length > 200 ? text[..200] + "…" : text : "null";

    /// <summary>Every amount of money or goods in the state: gold, diamonds and the counts in the bag and stores.</summary>
    private static IEnumerable<(string Path, long Value)> Purse(string state)
    {
        IEnumerable<(string, long)> Walk(JsonNode? node, string path) => node switch
        {
            JsonObject fields => fields.SelectMany(field => Walk(field.Value, $"{path}.{field.Key}")),
            JsonArray items => items.SelectMany((item, i) => Walk(item, $"{path}[{i}]")),
            JsonValue value when value.GetValueKind() == JsonValueKind.Number && IsAmount(path) =>
                [(path, (long)value.GetValue<double>())],
            _ => [],
        };

        return Walk(JsonNode.Parse(state), "");
    }

    private static bool IsAmount(string path)
    {
        string name = path[(path.LastIndexOf('.') + 1)..].ToLowerInvariant();
        return name is "goldcoin" or "diamond" or "count" or "soldiercount" or "num";
    }
}
