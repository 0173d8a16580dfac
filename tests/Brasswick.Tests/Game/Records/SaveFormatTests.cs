/*
 * Pins down the text of a save and how it is read back. JsonMapper is checked alone first, for its
 * keys, numbers and strings, because a save written earlier can only be read while these stay the
 * same. The later tests go through GameDataManager, which joins the town and the player as two
 * base 64 parts with a bar between them, and ReadSavedState, which returns the two parts or null
 * for each. They cover a full round trip, barred saving, a building being moved, half-empty saves
 * and damaged ones.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using static Brasswick.Tests.Game.SmallWorld;

namespace Brasswick.Tests.Game;

public sealed class SaveFormatTests
{
    /// <summary>
    /// The keys that end the hero's list. A space closes the first piece, since the two are joined
    /// as they stand.
    /// </summary>
    private const string RoleKeys =
        "templateId instanceId type name roleModelId model icon level clazz hp attack defense crit critSub hit dodge "
        + "skill1 skill2 skill3 attackEffect stayStructureInsId heroHouseInsId";

    /// <summary>
    /// Reads the file again at each use, so a test that compares two moments has to keep the
    /// earlier text in a variable.
    /// </summary>
    private static string SaveText => LocalDataManager.ReadFile(GameDataManager.SaveFileName);

    [Fact]
    public void A_record_is_saved_with_exactly_its_keys_in_order() => Play(() =>
    {
        // OtherQuestList and otherQuestList are two separate keys that differ in case only, so
        // keys must not be compared without regard to case.
        Case(typeof(PlayerData),
            "OtherQuestList IsGuideQuestion bag goldCoin diamond OpenAreaIndex playerHeadIcon playerHeadsState herosData "
            + "mapcopylevels wareHouseDepot isGuided isFightGuided currentGuideStepIndex currentGuideId "
            + "isSpeedupTicketGuided soldierUpgradeInstances produceBuffs lastSaveTime GoldcoinAverageValue "
            + "adsGetDiamonCount propGiftState buildQueues dailyQuests dailyQuestStepState friendVisitState haveCakeShop "
            + "haveHeroHouse qInsForVip speedupValue_Structure speedupValue_onhook qInsSpecial otherQuestList "
            + "mainQuestInstance questions HeroCount museumItems wheelPrize");
        Case(typeof(HeroData),
            "expMax power exp sex personType stars quality strength strengthMax specialitySkill starsLimit upgradeStrength "
            + "upgradeHp upgradeAttack upgradeDefense upgradeCrit upgradeCritSub upgradeHit upgradeRatio upgradeDodge "
            + "state equipIds restTimer recoverStrengthTime recoverStrengthValue " + RoleKeys);
        Case(typeof(StructureData),
            "mapX mapY instanceId resourceName StructurName id level State_Control State_Animation BuildingTime direction "
            + "lastDirection curItemProduceTime curItemProduceTimeMax CurrentProduceItemIndex LoginTime LogoutTime depot "
            + "car produceState techList TempValue jiuguanData EnterHeroInsId AdsCanShowcountEveryDay "
            + "AdsCanSpeedupCreateAndUpgrade AdsSpeedupCdTime");
        Case(typeof(MapcopyLevelInstance),
            "lockState onhookState defeatCount rewards templateId heroIds time adsSpeedupCount OnHookStartTime "
            + "onhookTimeIndex hasShowAds ActionNodeTime");
        Case(typeof(QuestionInstance), "questId questName description questType isFinish questConditions questRewards");
        Case(typeof(QuestCondition),
            "mainQuestId id index name nowAmount targetAmount preChildIndex isFinish isNewQuestState");
        Case(typeof(QuestReward), "id amount");
        Case(typeof(JiuguanData), "HeroDatas GetRefreshPrice RefreshItemId RefreshCountMax heros refreshCount currentTime");
        Case(typeof(GameData), "buildings roadList");
        Case(typeof(RoadNodeSerialize), "roadName mapX mapY flipX flipY resourceName level");
        Case(typeof(Car), "depot state transportTime transportTimeMax destDepotInsId");
        Case(typeof(CarDepot), "limitCapacity Grids");
        Case(typeof(StructureDepot), "limitCapacity Grids");
        Case(typeof(WareHouseDepot), "limitCapacity Grids");
        Case(typeof(StructureDepotGrid), "id count sortIndex");
        Case(typeof(StructureBuildQueueInstance), "structureInstanceId duration needTownhallLevel hadAdsSpeedup");
        Case(typeof(ProduceBuff), "SpeedupSeconds _speedupRatio isRunning");
        Case(typeof(TechnologyInstance), "instanceId level templateId upgradeSeconds");
        // SoldierCount and soldierCount are likewise both written.
        Case(typeof(SoldierUpgradeInstance), "SoldierCount InstanceId Level templateId soldierCount");
        Case(typeof(Bag), "extendsCount grids");
        Case(typeof(BagGrid), "item count timeMark");
        Case(typeof(GameItem), "itemType InstanceId templateId properties");
        Case(typeof(MuseumItemData), "museumTemplateId itemHadCount hadGetCount");
        Case(typeof(OnhookGrid), "itemId count itemtype name content");
        Case(typeof(GuideProgress), "currentGuideId currentGuideStepIndex stepIndexes");
        Case(typeof(WheelPrize), "itemId count mailId");

        // Saves a newly created record, which therefore needs a constructor without parameters,
        // and joins the keys in the order of the text. A renamed, added, missing or moved member
        // changes the joined string and fails the case.
        static void Case(Type record, string keys)
        {
            JsonObject saved = JsonNode.Parse(JsonMapper.ToJson(Activator.CreateInstance(record)))!.AsObject();
            Assert.Equal(keys, string.Join(' ', saved.Select(member => member.Key)));
        }
    });

    /// <summary>
    /// A float is converted to double and written with fifteen significant digits, which shows its
    /// binary error: 0.1f becomes 0.100000001490116. Nine digits are enough to restore a float, so
    /// reading gives the same value. Whole numbers keep a decimal point and a zero.
    /// </summary>
    [Theory]
    [InlineData(0f, "0.0")]
    [InlineData(-3f, "-3.0")]
    [InlineData(0.1f, "0.100000001490116")]
    [InlineData(1_700_000_000f, "1700000000.0")]
    [InlineData(1e20f, "1.00000002004088E+20")]
    public void A_float_is_widened_to_fifteen_digits_and_reads_back(float value, string json)
    {
        Assert.Equal(json, JsonMapper.ToJson(value));
        Assert.Equal(value, JsonMapper.ToObject<float>(json));
    }

    [Theory]
    [InlineData("a<b>&'+/", "\"a<b>&'+/\"")]
    [InlineData("\"\\\b\t\n\f\r", """ "\"\\\b\t\n\f\r" """)]
    [InlineData("\u0001\u007fé铜🙂", """ "\u0001\u007F\u00E9\u94DC\uD83D\uDE42" """)]
    public void A_text_is_saved_as_printable_ascii(string text, string json)
    {
        // The raw literals have a space at each end because their text begins and ends with a
        // quote; it is trimmed before comparing.
        Assert.Equal(json.Trim(), JsonMapper.ToJson(text));
        Assert.Equal(text, JsonMapper.ToObject<string>(json));
    }

    [Fact]
    public void Values_that_json_cannot_hold_do_not_cost_the_save()
    {
        // JSON has no infinity, so zero is written in its place.
        Assert.Equal("0.0", JsonMapper.ToJson(float.PositiveInfinity));
        // The emoji takes two chars, so the first two chars of this text end in half of it. The
        // lone half comes back as the replacement character.
        Assert.Equal("a\uFFFD", JsonMapper.ToObject<string>(JsonMapper.ToJson("a🙂"[..2])));
    }

    [Fact]
    public void Absent_null_and_read_only_members_leave_the_defaults() => Play(() =>
    {
        // The absent goldCoin keeps its starting value and the null bag keeps the one its
        // constructor made. OtherQuestList is written to saves but ignored on reading, so its
        // quest does not reach otherQuestList.
        var player = JsonMapper.ToObject<PlayerData>("""{"diamond":7,"bag":null,"OtherQuestList":[{"questId":5}]}""");

        Assert.Equal((7, 50_000), (player.diamond, player.goldCoin));
        Assert.NotNull(player.bag);
        Assert.Empty(player.otherQuestList);
        // A null in place of the whole record is an error, not a null result.
        Assert.Throws<JsonException>(() => JsonMapper.ToObject<PlayerData>("null"));
    });

    [Fact]
    public void A_played_game_comes_back_as_it_was_saved() => Play(() =>
    {
        // A saved hero must be of a kind and a look that the tables have: here the blank ones of a new record.
        RolePropertyTemplateManager.roleinfos[0] = new RolePropertyTemplate();
        CharacterModelTemplateManager.modeltemplates[0] = new CharacterModelTemplate();
        StructureData farm = Build(SMALLTYPES.Farm).structureData;
        // A name outside ASCII takes the escapes through the whole save and back.
        farm.StructurName = "铜城";
        farm.car.AddDepot(Wheat, 4);
        farm.jiuguanData.AddHero(new HeroData { name = "Ada" });
        Wear(Recruit(), Sword);
        Player.AddBag(Wheat, 25, false, false);
        Player.mainQuestInstance = Quest(QuestType.MainQuest, (QuestTrigger.PutRoad, 0, 3));
        Build(SMALLTYPES.TownHall);
        GameDataManager.SavePlayerData();

        (GameData? town, PlayerData? player) = GameDataManager.ReadSavedState(SaveText);
        // Reported after loading, so the loaded quest counts the road only if it listens for
        // events again. The live player's quest counts it too, which keeps the two players equal
        // below.
        QuestionManager.Instance.AddPutRoad(1);

        Assert.Matches(@"\A[A-Za-z0-9+/]+=*\|[A-Za-z0-9+/]+=*\z", SaveText);
        // Saving stamps the current time on the player and on the buildings. The farm was built
        // first, so it is building 0.
        Assert.Equal((Now, Now), (player?.lastSaveTime, town?.buildings[0].LogoutTime));
        Assert.Equal(1, player?.mainQuestInstance.questConditions[0].nowAmount);
        // Comparing the JSON covers nested records as well, but only what is written to a save.
        Assert.Equal(JsonMapper.ToJson(GameDataManager.gameData), JsonMapper.ToJson(town));
        Assert.Equal(JsonMapper.ToJson(Player), JsonMapper.ToJson(player));
    });

    [Fact]
    public void Nothing_is_written_while_saving_is_barred() => Play(() =>
    {
        GameDataManager.SavePlayerData();
        string before = SaveText;
        GameDataManager.canSaveData = false;

        // The coin changes the player, so a save made now would differ from the text kept above.
        Player.AddGoldCoin(1, false, false);

        Assert.Equal(before, SaveText);
    });

    [Fact]
    public void A_building_in_the_hand_is_saved_where_it_last_stood() => Play(() =>
    {
        // The farm is held over (9, 9) and last stood at (2, 3).
        Structure farm = Build(SMALLTYPES.Farm, new MapCell(9, 9));
        farm.lastNormalPos = new MapCell(2, 3);
        farm.structureData.State_Control = Structure.STATE_CONTROL_EDITING;
        farm.structureData.direction = Structure.DIR_LEFT_DOWN;
        Build(SMALLTYPES.TownHall);
        GameDataManager.SavePlayerData();

        StructureData saved = GameDataManager.ReadSavedState(SaveText).Town!.buildings[0];

        // The save has the old cell and zero for direction and control state, while the live
        // building stays in the hand at (9, 9). Saving must not alter the running game.
        Assert.Equal((2, 3, 0, 0), (saved.mapX, saved.mapY, saved.direction, saved.State_Control));
        Assert.Equal(new MapCell(9, 9), farm.structureData.MapPosition());
    });

    [Fact]
    public void A_save_with_one_empty_part_loads_the_other() => Play(() =>
    {
        Player.diamond = 3;
        // An empty first part gives no town but still loads the player, and a third part is
        // ignored.
        Assert.True(GameDataManager.ReadSavedState($"|{GameDataManager.GetPlayerData()}|more") is (null, { diamond: 3 }));
        Assert.True(GameDataManager.ReadSavedState($"{GameDataManager.GetStructuresJson()}|") is (not null, null));
        Assert.True(GameDataManager.ReadSavedState(GameDataManager.NoSave) is (null, null));
    });

    [Fact]
    public void Each_damaged_save_is_kept_under_its_own_name_and_a_new_game_starts() => Play(() =>
    {
        string town = GameDataManager.GetStructuresJson();
        // Decoded, so that bytes can be damaged before they are encoded again. Such a part is
        // valid base 64 and fails only when its JSON is read.
        byte[] player = Convert.FromBase64String(GameDataManager.GetPlayerData());
        // In order: no text; a town cut by eight characters and without a bar; a player part that
        // is not base 64; JSON cut short; JSON whose closing brace is replaced by a control byte;
        // and sound JSON with a word where a number belongs. The last four have an intact town,
        // which is dropped along with the player.
        string[] damaged =
        [
            "",
            town[..^8],
            $"{town}|not base 64!",
            $"{town}|{Convert.ToBase64String(player[..^20])}",
            $"{town}|{Convert.ToBase64String([.. player[..^1], 1])}",
            $"{town}|{GameDataManager.Base64Encode("""{"goldCoin":"many"}""")}",
        ];
        // Stored first, so that the last assertion can show that a damaged save also discards the
        // guide's progress.
        LocalDataManager.SaveGuideFile(new GuideProgress { currentGuideId = 12 });

        foreach (string text in damaged)
        {
            LocalDataManager.SaveFile(text, GameDataManager.SaveFileName);
            Assert.True(GameDataManager.ReadSavedState(text) is (null, null), text);
        }

        // Sorted by name, the files must hold the damaged texts in the order they were met. One
        // save overwriting another, or a leftover file, would break the match.
        Assert.Equal(damaged, Directory.GetFiles(GameConfig.RootPath, "playerdata*").Order().Select(File.ReadAllText));
        Assert.True(Driver.Log.Has("The save is damaged"));
        Assert.Null(LocalDataManager.GetGuideProgress());
    });
}
