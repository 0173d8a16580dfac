using System.Text;
using System.Text.Json.Nodes;

namespace Brasswick.Tests.Trials;

/// <summary>
/// Starts a town from a save whose every value is of the right form but whose records contradict one another. Each is
/// launched twice: the town must come up with one town hall, and either be kept aside whole or be played on and saved.
/// </summary>
public sealed class ContradictorySaveTrials
{
    /// <summary>The row of the hall that a new town begins with.</summary>
    private const int NewTownHall = 100210;

    private static readonly string Save = GameDataManager.SaveFileName;

    /// <summary>
    /// Values that contradict the town or the tables, which no play leaves behind and with which the town cannot be
    /// built or played: the save is kept aside and a new town starts.
    /// </summary>
    public static TheoryData<string> Damaging =>
    [
        "no town hall", "two town halls", "an idle run of a length there is not", "a hero of a quality there is not",
        "a hero in a state there is not", "a tavern's offer of a quality there is not", "a hall that reaches off the map",
    ];

    /// <summary>A grown town with a hero of the player's and offers in its tavern.</summary>
    private static readonly Setup Town = Towns.Grown.After(static game =>
    {
        game.GiveHero(1000);
        GameDataManager.SavePlayerData();
    });

    [Theory]
    [MemberData(nameof(Damaging))]
    public void A_save_whose_records_contradict_each_other_is_kept_and_a_new_town_starts(string contradiction)
    {
        using var machine = new Machine(Town);
        string path = Path.Combine(machine.DataFolder, Save);
        string[] parts = File.ReadAllText(path).Split('|');
        JsonNode town = JsonNode.Parse(SavedText.Unpack(parts[0]))!;
        JsonNode player = JsonNode.Parse(SavedText.Unpack(parts[1]))!;
        JsonArray buildings = town["buildings"]!.AsArray();
        JsonNode hall = buildings.First(building => (string?)building!["resourceName"] == "town_hall")!;
        switch (contradiction)
        {
            case "no town hall":
                buildings.Remove(hall);
                break;
            case "two town halls":
                JsonNode second = hall.DeepClone();
                second["instanceId"] = buildings.Max(building => (int)building!["instanceId"]!) + 1;
                buildings.Add(second);
                break;
            case "a hall that reaches off the map":
                // Its own cell lies on the map's edge; the others of its four would lie beyond it.
                hall["mapY"] = 0;
                break;
            case "an idle run of a length there is not":
                // The idle list reads the run's length by this index when the campaign map shows it.
                player["mapcopylevels"]![0]!["onhookTimeIndex"] = MapCopyManager.onhookTimes.Length;
                break;

            // The hero list, the tavern and the team choice colour a hero's name and state by these numbers.
            case "a hero of a quality there is not":
                player["herosData"]![0]!["quality"] = GameConfig.QualityColor.Length;
                break;
            case "a hero in a state there is not":
                player["herosData"]![0]!["state"] = Enum.GetValues<HeroWorkState>().Length;
                break;
            case "a tavern's offer of a quality there is not":
                buildings.First(building => building!["jiuguanData"]!["heros"]!.AsArray().Count > 0)!["jiuguanData"]!["heros"]![0]!["quality"] = GameConfig.QualityColor.Length;
                break;
        }

        (parts[0], parts[1]) = (SavedText.Pack(town.ToJsonString()), SavedText.Pack(player.ToJsonString()));
        byte[] contradicting = Encoding.UTF8.GetBytes(string.Join('|', parts));
        File.WriteAllBytes(path, contradicting);
        for (int launch = 0; launch < 2; launch++)
        {
            machine.Launch(static game =>
            {
                game.Wait(1);
                StructureData hall = Assert.Single(GameDataManager.RecordsOf(SMALLTYPES.TownHall));
                Assert.Equal(NewTownHall, hall.id);
            });
        }

        Assert.Equal(contradicting, File.ReadAllBytes(path + ".damaged-1"));
    }

    [Theory]
    [InlineData("nope")]
    [InlineData("")]
    public void A_building_whose_look_names_no_model_stands_in_the_look_of_its_row(string look)
    {
        using var machine = new Machine(Town);
        string path = Path.Combine(machine.DataFolder, Save);
        string[] parts = File.ReadAllText(path).Split('|');
        JsonNode town = JsonNode.Parse(SavedText.Unpack(parts[0]))!;
        JsonNode hall = town["buildings"]!.AsArray().First(building => (string?)building!["resourceName"] == "town_hall")!;
        hall["resourceName"] = look;
        parts[0] = SavedText.Pack(town.ToJsonString());
        File.WriteAllText(path, string.Join('|', parts));

        for (int launch = 0; launch < 2; launch++)
        {
            machine.Launch(static game =>
            {
                game.Wait(1);
                Assert.NotNull(GameDataManager.GetTownHall());
                Assert.Equal("town_hall", GameDataManager.GetStructureData(SMALLTYPES.TownHall)!.resourceName);
            });
        }

        Assert.Empty(Directory.GetFiles(machine.DataFolder, Save + ".damaged-*"));
    }
}
