/*
 * Fills one player from the game's own tables, with each quest and hero row and the stages, and
 * checks that the player's JSON is the same after encoding and reading back.
 */
namespace Brasswick.Tests.Game;

public sealed class ShippedTablesTests
{
    [Fact]
    public void A_player_with_every_hero_quest_and_stage_is_saved_and_read_back() => Scenario.WithTables(static _ =>
    {
        PlayerData player = GameMain.player = new PlayerData();
        // Barred so that filling the player writes no file; GetPlayerData below still encodes it
        // in memory.
        GameDataManager.canSaveData = false;
        player.bag.InitBagGrids();
        MapCopyManager.Instance.InitLevels(0);
        player.InitDailyQuest();
        player.CheckMainQuestion();
        foreach (int id in GameQuestTemplateManager.questtemplates.Keys)
            player.AddQuestion(new QuestionInstance(id));
        foreach (int id in RolePropertyTemplateManager.roleinfos.Keys)
            ActorsManager.AddHero(ActorsManager.SpawnGiftHero(id));

        // The leading bar leaves the town part empty.
        PlayerData? loaded = GameDataManager.ReadSavedState("|" + GameDataManager.GetPlayerData()).Player;

        Assert.Equal(GameConfig.dailyQuestIds.Length, player.dailyQuests.Count);
        Assert.Equal(MapcopyLevelTemplateManager.mapcopyLevels.Count, player.mapcopylevels.Count);
        Assert.Equal(JsonMapper.ToJson(player), JsonMapper.ToJson(loaded));
    });
}
