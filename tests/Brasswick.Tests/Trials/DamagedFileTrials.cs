/*
 * Damages one data file of a prepared town at a time, launches the game on it and checks that the
 * town comes up and that unreadable bytes survive somewhere in the data folder. The main trial
 * walks through pairs of file and damage and hands each to Try, which gets the bytes from Damaged,
 * asks IsReadable for the verdict and then launches. Damaged works on raw bytes or, through Edited
 * and Retyped, on one value inside the JSON. A second trial leaves the settings file well formed
 * and spoils only the lists written inside its values.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Xunit.Sdk;

namespace Brasswick.Tests.Trials;

/// <summary>
/// Starts a town whose save, settings or mail file has been cut, garbled, retyped or replaced. The game must start,
/// and keep whatever it cannot read. <c>./test</c> tries a few dozen files; set BRASSWICK_TRIAL_DAMAGES to try more,
/// and BRASSWICK_TRIAL_SEED for others.
/// </summary>
public sealed class DamagedFileTrials
{
    /// <summary>
    /// Three files times seven damages make 21 pairs, so 30 cases try each pair once and the first
    /// nine again with other seeds.
    /// </summary>
    private const int ShortTrial = 30;

    private static readonly string[] Files = [GameDataManager.SaveFileName, "settings.json", LocalDataManager.mailfilename];

    /// <summary>A town past the tutorial with a letter waiting, so that every file has something in it.</summary>
    private static readonly Setup Town = Towns.Small.After(static game =>
    {
        LocalDataManager.AddMail(new MailInstance
        {
            mailId = "trial-1",
            mailType = (int)MailType.Attachment,
            mailTime = "1741752000",
            title = "A parcel",
            content = "Sent ahead.",
            attachmentItems = [new OnhookGrid { itemId = GameConfig.SoldierIds[0], count = 3 }],
        });
        Settings.SetInt(GameConfig.TempCoinSaveCount, 120);
        Settings.Flush();
    });

    private enum Damage
    {
        Cut,
        Garbled,
        Empty,
        Binary,
        WrongType,
        HugeNumber,
        /// <summary>
        /// Only the save is split into parts here; for the other files this damage falls through to
        /// the same edit as WrongType.
        /// </summary>
        PartMissing,
    }

    [Fact]
    public void A_damaged_file_neither_stops_the_game_nor_is_lost()
    {
        int count = int.TryParse(Environment.GetEnvironmentVariable("BRASSWICK_TRIAL_DAMAGES"), out int more) ? more : ShortTrial;
        // Each step of the seed variable moves the cases on by 1000, so runs of up to 1000 cases
        // do not overlap.
        int seed = 1000 * (int.TryParse(Environment.GetEnvironmentVariable("BRASSWICK_TRIAL_SEED"), out int other) ? other : 0);
        Damage[] damages = Enum.GetValues<Damage>();
        for (int i = 0; i < count; i++)
        {
            string file = Files[i % Files.Length];
            // The file changes with each case and the damage after each full round of files: case
            // 7 takes file 7 % 3 = 1 and damage 7 / 3 = 2, the settings emptied.
            Damage damage = damages[i / Files.Length % damages.Length];
            // A generator of its own lets a case be repeated without those before it: case 1004 is
            // seed variable 1 with i = 4.
            Try(file, damage, new Random(seed + i), $"case {seed + i}: {damage} {file}");
        }
    }

    [Fact]
    public void A_damaged_list_among_the_settings_reads_as_empty()
    {
        string[] lists =
        [
            LocalDataManager.guidesaveflag, LocalDataManager.openedProducts, LocalDataManager.SPEEDUPFORGUIDE,
            LocalDataManager.takenmailsflag, LocalDataManager.STRUCTUREFLAG, LocalDataManager.ADDHEROINSFLAG,
            LocalDataManager.TimelimitedCommodity,
        ];
        using var machine = new Machine(Town);
        string path = Path.Combine(machine.DataFolder, "settings.json");
        JsonObject settings = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        // The file stays a map of strings, so only the lists inside it are broken: a word, an
        // unclosed bracket, and a number too large for an int after a good one.
        foreach ((string key, int i) in lists.Select((key, i) => (key, i)))
            settings[key] = (i % 3) switch { 0 => "seven", 1 => "[1,", _ => "1,99999999999" };
        File.WriteAllText(path, settings.ToJsonString());

        List<int> openedHeroes = [];
        machine.Launch(game =>
        {
            game.Wait(1);
            openedHeroes.AddRange(LocalDataManager.AddHeroInsIds);
            Assert.Empty(LocalDataManager.TakenMailIds);
            Assert.True(game.Log.Has($"The setting {LocalDataManager.openedProducts} is damaged"));
        });

        // ADDHEROINSFLAG is at index 5 and so held "1,99999999999": the good 1 must be dropped
        // along with the number that does not fit.
        Assert.Empty(openedHeroes);
    }

    private static void Try(string file, Damage damage, Random random, string what)
    {
        using var machine = new Machine(Town);
        string path = Path.Combine(machine.DataFolder, file);
        byte[] damaged = Damaged(file, File.ReadAllBytes(path), damage, random);
        File.WriteAllBytes(path, damaged);
        // Judged from the damaged bytes before the launch, since the game may write the file anew
        // while it runs.
        bool readable = IsReadable(file, damaged);

        int buildings = 0;
        try
        {
            machine.Launch(game =>
            {
                game.Wait(3);
                buildings = GameDataManager.buildings.Count;
            });
        }
        catch (Exception failure)
        {
            throw FailException.ForFailure($"{what}: {failure.Message}");
        }

        Assert.True(buildings > 0, $"{what}: the town has no buildings.");
        // The file itself counts as well as any copy whose name begins with its name, but only if
        // it holds exactly the damaged bytes.
        bool kept = Directory.EnumerateFiles(machine.DataFolder, file + "*")
            .Any(copy => File.ReadAllBytes(copy).AsSpan().SequenceEqual(damaged));
        Assert.True(readable || kept, $"{what}: the file that could not be read is gone.");
    }

    private static byte[] Damaged(string file, byte[] bytes, Damage damage, Random random)
    {
        switch (damage)
        {
            case Damage.Cut:
                // The length drawn is below the full one, so a file with content loses at least
                // its last byte and may lose everything.
                return bytes[..random.Next(bytes.Length)];
            case Damage.Garbled:
                byte[] garbled = [.. bytes];
                // Between 1 and 19 bytes are overwritten. A place can be drawn twice or get its
                // old value back, so the result may still be readable.
                for (int i = random.Next(1, 20); i > 0 && garbled.Length > 0; i--)
                    garbled[random.Next(garbled.Length)] = (byte)random.Next(256);
                return garbled;
            case Damage.Empty:
                return [];
            case Damage.Binary:
                byte[] noise = new byte[random.Next(1, 70_000)];
                random.NextBytes(noise);
                return noise;
            case Damage.PartMissing when file == GameDataManager.SaveFileName:
                string[] parts = Encoding.UTF8.GetString(bytes).Split('|');
                parts[random.Next(parts.Length)] = "";
                return Encoding.UTF8.GetBytes(string.Join('|', parts));
            default:
                return Edited(file, bytes, json => Retyped(json, damage == Damage.HugeNumber, random), random);
        }
    }

    /// <summary>Changes one value inside the file's JSON, through whatever wrapping the file has.</summary>
    private static byte[] Edited(string file, byte[] bytes, Func<JsonNode, JsonNode> edit, Random random)
    {
        string text = Encoding.UTF8.GetString(bytes);
        if (file == "settings.json")
            return Encoding.UTF8.GetBytes(edit(JsonNode.Parse(text)!).ToJsonString());

        string[] parts = text.Split('|');
        int chosen = random.Next(parts.Length);
        // An empty part has no JSON to edit, so the file then goes back unchanged. Other parts are
        // unpacked and packed again, which puts the damage in the values and leaves the wrapping
        // intact.
        if (parts[chosen].Length > 0)
            parts[chosen] = SavedText.Pack(edit(JsonNode.Parse(SavedText.Unpack(parts[chosen]))!).ToJsonString());
        return Encoding.UTF8.GetBytes(string.Join('|', parts));
    }

    private static JsonNode Retyped(JsonNode root, bool huge, Random random)
    {
        // The root is left out because a value is replaced through its parent.
        List<JsonNode> nodes = [.. Descendants(root).Where(node => node.Parent is not null)];
        if (huge)
            nodes = [.. nodes.Where(node => node.GetValueKind() is JsonValueKind.Number or JsonValueKind.String)];
        if (nodes.Count == 0)
            return root;

        JsonNode target = nodes[random.Next(nodes.Count)];
        // A string gets one of the first six replacements. A number matches only the first three,
        // so draws 3 to 5 give it 1e300.
        JsonNode? replacement = huge
            ? (random.Next(6), target.GetValueKind()) switch
            {
                (0, _) => JsonValue.Create(int.MaxValue),
                (1, _) => JsonValue.Create(int.MinValue),
                (2, _) => JsonValue.Create(-1),
                (3, JsonValueKind.String) => JsonValue.Create("99999999999999999999"),
                (4, JsonValueKind.String) => JsonValue.Create("-2147483648"),
                (5, JsonValueKind.String) => JsonValue.Create("NaN"),
                _ => JsonValue.Create(1e300),
            }
            : random.Next(5) switch
            {
                0 => JsonValue.Create("seven"),
                1 => JsonValue.Create(7),
                2 => new JsonObject { ["x"] = 1 },
                3 => new JsonArray(1, "two"),
                _ => null,
            };

        switch (target.Parent)
        {
            case JsonObject fields:
                fields[target.GetPropertyName()] = replacement;
                break;
            case JsonArray items:
                items[target.GetElementIndex()] = replacement;
                break;
        }

        return root;
    }

    /// <summary>
    /// Containers are listed along with their contents, so a whole object or list can be replaced
    /// too. JSON nulls yield nothing and are never picked.
    /// </summary>
    private static IEnumerable<JsonNode> Descendants(JsonNode? node) => node switch
    {
        JsonObject fields => fields.SelectMany(field => Descendants(field.Value)).Prepend(node),
        JsonArray items => items.SelectMany(Descendants).Prepend(node),
        null => [],
        _ => [node],
    };

    /// <summary>Whether the game can take the file as it stands, by the rules of its format.</summary>
    private static bool IsReadable(string file, byte[] bytes)
    {
        try
        {
            // Decoding does not throw on invalid UTF-8 but puts replacement characters in, so such
            // bytes are judged by the parsing below.
            string text = Encoding.UTF8.GetString(bytes);
            // The values must all be strings: a 7 or an object throws a JsonException, while a
            // null passes the parser and is refused by the check after it.
            if (file == "settings.json")
                return JsonSerializer.Deserialize<Dictionary<string, string>>(bytes)!.Values.All(value => value is not null);
            // An empty mail file counts as readable, but an empty save does not: it splits into
            // one part, and the pattern below needs two. Parts after the second are not looked at.
            if (file == LocalDataManager.mailfilename)
                return text.Length == 0 || JsonNode.Parse(SavedText.Unpack(text)) is JsonArray;
            // An empty part holds nothing to lose: the game makes that part new.
            return text.Split('|') is [var town, var player, ..]
                && (town.Length == 0 || JsonNode.Parse(SavedText.Unpack(town)) is JsonObject)
                && (player.Length == 0 || JsonNode.Parse(SavedText.Unpack(player)) is JsonObject);
        }
        catch (Exception fault) when (fault is FormatException or InvalidDataException or JsonException or ArgumentException)
        {
            // Only these kinds of exception mean an unreadable file; any other goes on up and
            // fails the trial.
            return false;
        }
    }
}
