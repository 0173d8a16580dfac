using System.Text;
using System.Text.Json.Nodes;
using Brasswick.Tests.Trials;

namespace Brasswick.Tests.Game;

/// <summary>A save that parses, with one value that the game cannot take as it stands.</summary>
public sealed class SaveCheckTests
{
    private static readonly string Save = GameDataManager.SaveFileName;

    /// <summary>The grown town with a hero, the tavern's offers drawn and every branch of the army.</summary>
    private static readonly Setup Town = Towns.Grown.After(static game =>
    {
        game.GiveHero(1000);
        game.Building<Jiuguan>().RandomHeros();
        Junying.RaiseBranches();
        GameDataManager.SavePlayerData();
    });

    /// <summary>
    /// What an older version could leave in the purse, which a letter or the wheel could drive below nought: it is
    /// set to nought and the town is kept, since the player loses nothing by it.
    /// </summary>
    [Fact]
    public void A_purse_below_nought_is_set_to_nought_and_the_town_is_kept()
    {
        (string Member, int Value)[] owed =
            [("goldCoin", -4_000_000), ("diamond", -8_995_000), ("speedupValue_Structure", -5), ("speedupValue_onhook", int.MinValue)];
        using var machine = new Machine(Town);
        foreach ((string member, int value) in owed)
        {
            Edit(machine, "player", member, () => JsonValue.Create(value));
            int buildings = 0;
            machine.Launch(game =>
            {
                game.Wait(3);
                buildings = GameDataManager.buildings.Count;
                Assert.Equal(0, Purse(GameMain.player, member));
                Assert.Contains(game.Log.Lines, line => line.Message.Contains(member, StringComparison.Ordinal)
                    && line.Message.Contains("set to 0", StringComparison.Ordinal));
            });

            Assert.True(buildings > 20, $"{member} {value}: the grown town was not kept.");
            Assert.Empty(Directory.GetFiles(machine.DataFolder, Save + ".damaged-*"));
            Assert.Equal(0, (int)Part(machine, "player")[member]!);
        }
    }

    /// <summary>
    /// A kept prize of the wheel that no row names, or of fewer than one, is one that the wheel could not have drawn:
    /// it is dropped, nothing is shown or paid for it, and the town is kept.
    /// </summary>
    [Fact]
    public void A_wheel_prize_that_cannot_be_paid_is_dropped_and_the_town_is_kept()
    {
        using var machine = new Machine(Town);
        foreach ((int item, int count) in (ReadOnlySpan<(int, int)>)[(999_999, 5), (GameConfig.DIAMONDID, 0), (GameConfig.DIAMONDID, -3)])
        {
            Edit(machine, "player", "wheelPrize", () => new JsonObject { ["itemId"] = item, ["count"] = count });
            machine.Launch(static game =>
            {
                game.Wait(3);
                Assert.Null(GameMain.player.wheelPrize);
                Assert.False(game.IsOpen<UI_Get_show>());
                Assert.Contains(game.Log.Lines, line => line.Message.Contains("wheelPrize", StringComparison.Ordinal));
            });

            Assert.Empty(Directory.GetFiles(machine.DataFolder, Save + ".damaged-*"));
            Assert.Null(Part(machine, "player")["wheelPrize"]);
        }
    }

    private static int Purse(PlayerData player, string member) => member switch
    {
        "goldCoin" => player.goldCoin,
        "diamond" => player.diamond,
        "speedupValue_Structure" => player.speedupValue_Structure,
        _ => player.speedupValue_onhook,
    };

    /// <summary>A record that names a row the tables lack, or a place its row does not have: the save is set aside.</summary>
    [Theory]
    [InlineData("player", "herosData[].templateId", "999999")]
    [InlineData("player", "herosData[].roleModelId", "999999")]
    [InlineData("town", "buildings[].jiuguanData.heros[].templateId", "999999")]
    [InlineData("town", "buildings[].jiuguanData.heros[].roleModelId", "-1")]
    [InlineData("town", "buildings[].CurrentProduceItemIndex", "2147483647")]
    [InlineData("player", "herosData[].quality", "999999")]
    [InlineData("player", "herosData[].stars", "2147483647")]
    [InlineData("player", "herosData[].state", "999")]
    [InlineData("town", "buildings[].jiuguanData.heros[].clazz", "999999")]
    [InlineData("town", "buildings[].level", "2147483647")]
    [InlineData("player", "soldierUpgradeInstances[].templateId", "999999")]
    [InlineData("player", "soldierUpgradeInstances[1]", "null")]
    public void A_save_naming_what_is_not_there_is_set_aside(string part, string member, string value)
    {
        using var machine = new Machine(Town);
        byte[] damaged = Edit(machine, part, member, () => JsonNode.Parse(value));
        machine.Launch(static game =>
        {
            game.Wait(3);
            Assert.True(game.Log.Has("damaged"));
        });

        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(machine.DataFolder, Save + ".damaged-1")));
    }

    /// <summary>Sets the member in every element of the lists on its way; the save must change by it.</summary>
    private static byte[] Edit(Machine machine, string part, string member, Func<JsonNode?> value)
    {
        string path = Path.Combine(machine.DataFolder, Save);
        string[] parts = File.ReadAllText(path).Split('|');
        int index = part == "town" ? 0 : 1;
        JsonNode root = JsonNode.Parse(SavedText.Unpack(parts[index]))!;
        JsonNode edited = HostileValues.With(root, member, value);

        // One element of a list, by its place: "list[1]".
        if (member.Split('[', ']') is [var list, var place, ""] && int.TryParse(place, out int at))
            edited[list]![at] = value();
        Assert.False(JsonNode.DeepEquals(root, edited), $"The save has no {member}.");
        parts[index] = SavedText.Pack(edited.ToJsonString());
        byte[] bytes = Encoding.UTF8.GetBytes(string.Join('|', parts));
        File.WriteAllBytes(path, bytes);
        return bytes;
    }

    private static JsonNode Part(Machine machine, string part) =>
        JsonNode.Parse(SavedText.Unpack(File.ReadAllText(Path.Combine(machine.DataFolder, Save)).Split('|')[part == "town" ? 0 : 1]))!;
}
