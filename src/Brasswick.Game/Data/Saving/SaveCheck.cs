using System.Collections;
using System.Reflection;

namespace Brasswick.Game.Data;

/// <summary>
/// Checks a record read from the save before the game trusts it. What can be mended without a loss that the player
/// would notice is mended and logged: a null among the elements of a list is dropped, a town name is cut to the
/// length that renaming allows, a purse below nought is set to nought, a building's look that no model has is set to
/// its row's. Anything else makes the whole save damaged.
/// </summary>
internal static class SaveCheck
{
    /// <summary>The longest town name that renaming takes.</summary>
    public const int LongestTownName = 16;

    /// <summary>Far longer than any name, icon or model in the save.</summary>
    public const int LongestText = 1000;

    /// <summary>Far more than any list holds: a full town has a few hundred buildings and roads.</summary>
    public const int LongestList = 100_000;

    private const int RoadLevels = 3;

    /// <summary>Checks, and mends where it can, the town part of the save.</summary>
    /// <exception cref="InvalidDataException">The town holds what the game cannot use.</exception>
    public static void Check(GameData town)
    {
        Walk(town, "town", []);
        int rows = ResourcesManager.mapdata.map.Length;
        int columns = rows == 0 ? 0 : ResourcesManager.mapdata.map[0].Length;

        // Where no map is loaded, as in the tools that read a town, no place can be placed on it.
        bool IsOnMap(int x, int y) => rows == 0 || (x >= 0 && y >= 0 && x < rows && y < columns);

        HashSet<int> instances = [];
        foreach ((StructureData building, int i) in town.buildings.Select((building, i) => (building, i)))
        {
            string at = $"town.buildings[{i}]";
            BuildingTemplate row = StructureTemplateManager.GetBuildingData(building.id)
                ?? throw new InvalidDataException($"{at} names no building row {building.id}.");
            Require(instances.Add(building.instanceId), at, $"repeats the instance id {building.instanceId}");
            Require(IsOnMap(building.mapX, building.mapY), at, $"stands off the map at {building.mapX}, {building.mapY}");
            Require(building.level >= 0, at, "has a level below the first");

            // The record's level follows its row's, which the panels read their tables by.
            Require(building.level == row.Level, at, $"is at the level {building.level}, and its row at {row.Level}");
            Require(building.direction is Structure.DIR_RIGHT_DOWN or Structure.DIR_LEFT_DOWN, at, "faces no way there is");

            // From its own cell a building covers cells up the screen, to the right and to the left, which it swaps
            // when it is turned: all of them lie on the map, as they do wherever one can be put down.
            Footprint cover = row.smallType == SMALLTYPES.AreaExt ? Footprint.Single : Footprint.Of(row.cells);
            (int across, int down) = building.direction == Structure.DIR_LEFT_DOWN ? (cover.Left, cover.Right) : (cover.Right, cover.Left);
            Require(IsOnMap(building.mapX + across - 1, building.mapY - down + 1), at, $"reaches off the map from {building.mapX}, {building.mapY}");
            Require(float.IsFinite(building.curItemProduceTime) && float.IsFinite(building.curItemProduceTimeMax), at, "holds a production time that is no number");
            Require(building.CurrentProduceItemIndex == 0 || (building.CurrentProduceItemIndex > 0 && building.CurrentProduceItemIndex < row.produceItems.Count), at, $"makes the product {building.CurrentProduceItemIndex}, which it has not");
            CheckGoods(building.depot.Grids, at + ".depot");
            CheckGoods(building.car.depot.Grids, at + ".car.depot");

            // A look that no model has would leave the building out of the town; its row knows how it looks.
            if (building.resourceName is { } look && !IsBuildingModel(look) && IsBuildingModel(row.sceneModel))
            {
                Log.Warning($"The save's {at}.resourceName \"{look}\" names no model, and is set to its row's \"{row.sceneModel}\".");
                building.resourceName = row.sceneModel;
            }

            Require(building.techList.TrueForAll(study => TechnologyTemplateManager.GetGameItemTemplate(study.templateId) is not null), at, "studies what no row names");
            foreach ((HeroData offer, int j) in building.jiuguanData.heros.Select((offer, j) => (offer, j)))
                CheckRole(offer, $"{at}.jiuguanData.heros[{j}]");
        }

        // A town without its hall is built anew, over whatever else the save holds; a second hall has no place in one.
        int halls = town.buildings.Count(building => building.Is(SMALLTYPES.TownHall));
        Require(halls == 1 || (halls == 0 && town.buildings.Count == 0 && town.roadList.Count == 0), "town", $"has {halls} town halls");

        HashSet<string> pieces = [.. Enumerable.Range(0, RoadLevels).SelectMany(level => TownPieceNames.RoadNames(level).Values)];
        foreach ((RoadNodeSerialize road, int i) in town.roadList.Select((road, i) => (road, i)))
        {
            string at = $"town.roadList[{i}]";
            Require(IsOnMap(road.mapX, road.mapY), at, $"lies off the map at {road.mapX}, {road.mapY}");
            Require(road.level is >= 0 and < RoadLevels, at, $"has the road level {road.level}");
            Require(road.resourceName is not null && pieces.Contains(road.resourceName), at, "shows a piece that no road has");
        }
    }

    /// <summary>Checks, and mends where it can, the player part of the save.</summary>
    /// <exception cref="InvalidDataException">The player holds what the game cannot use.</exception>
    public static void Check(PlayerData player)
    {
        Walk(player, "player", []);
        // A letter or the wheel of an older version could drive the purse below nought. Nought is what spending
        // would have left, so nothing the player owns is lost by it.
        player.goldCoin = NoughtAtLeast(player.goldCoin, "player.goldCoin");
        player.diamond = NoughtAtLeast(player.diamond, "player.diamond");
        player.speedupValue_Structure = NoughtAtLeast(player.speedupValue_Structure, "player.speedupValue_Structure");
        player.speedupValue_onhook = NoughtAtLeast(player.speedupValue_onhook, "player.speedupValue_onhook");
        Require(player.adsGetDiamonCount >= 0, "player", "has taken fewer than no gifts");

        // The wheel never draws a prize that cannot be paid, so there is nothing to pay for one.
        if (player.wheelPrize is { } prize && !ServerGoods.IsPayable(prize.itemId, prize.count))
        {
            Log.Warning($"The save's player.wheelPrize is {prize.count} of {prize.itemId}, which cannot be paid, and is dropped.");
            player.wheelPrize = null;
        }

        Require(player.OpenAreaIndex >= 0 && player.OpenAreaIndex < Math.Max(1, AreaExtendTemplateManager.GetAreaExtendCount()), "player", $"has opened the area {player.OpenAreaIndex}");
        Require(float.IsFinite(player.GoldcoinAverageValue) && player.GoldcoinAverageValue >= 0, "player", "has a bank income that is no number");

        CheckStates(player.playerHeadsState, GameConfig.HeadIconsItemIds.Length, 1, "player.playerHeadsState");
        CheckStates(player.propGiftState, GameConfig.propsGift.Length == 0 ? player.propGiftState.Length : 15, 2, "player.propGiftState");
        CheckStates(player.dailyQuestStepState, PlayerData.DailyChestCount, 2, "player.dailyQuestStepState");
        Require(player.produceBuffs.Length == PlayerData.BuffTypes.Length, "player.produceBuffs", "has the wrong number of slots");
        Require(Array.TrueForAll(player.produceBuffs, buff => buff is not null), "player.produceBuffs", "lacks a slot");
        Require(player.buildQueues.Length == GameConfig.buildQueueConfig.Length, "player.buildQueues", "has the wrong number of slots");
        Require(Array.TrueForAll(player.buildQueues, slot => slot?.structureInstanceId >= StructureBuildQueueInstance.Free), "player.buildQueues", "lacks a slot");

        List<BagUpgrade> levels = TemplateDataManager.bagConfig.grids;
        Require(player.bag.extendsCount >= 0 && player.bag.extendsCount < levels.Count, "player.bag", $"has the level {player.bag.extendsCount}");
        Require(player.bag.grids.Count == levels[player.bag.extendsCount].gridcount, "player.bag", $"has {player.bag.grids.Count} grids for its level");
        Require(player.bag.grids.TrueForAll(grid => grid.count >= 0 && (grid.item is null || IsKnown(grid.item))), "player.bag", "holds goods that no row names, or fewer than none");

        HashSet<int> heroes = [];
        foreach ((HeroData hero, int i) in player.herosData.Select((hero, i) => (hero, i)))
        {
            string at = $"player.herosData[{i}]";
            Require(heroes.Add(hero.instanceId), at, $"repeats the instance id {hero.instanceId}");
            Require(hero.level >= 1 && hero.stars >= 0 && hero.exp >= 0, at, "has a level, stars or experience below what a hero can");
            Require(Array.TrueForAll(hero.equipIds, piece => piece is null || IsKnown(piece)), at, "wears what no row names");
            CheckRole(hero, at);
        }

        HashSet<int> stages = [];
        foreach ((MapcopyLevelInstance stage, int i) in player.mapcopylevels.Select((stage, i) => (stage, i)))
        {
            string at = $"player.mapcopylevels[{i}]";
            Require(MapcopyLevelTemplateManager.GetMapcopyLevelTemplate(stage.templateId) is not null && stages.Add(stage.templateId), at, $"names the stage {stage.templateId} twice or not at all");
            Require(stage.onhookTimeIndex >= 0 && stage.onhookTimeIndex < MapCopyManager.onhookTimes.Length, at, $"runs for the length {stage.onhookTimeIndex}, which there is not");
            CheckGoods(stage.rewards.ConvertAll(reward => (reward.itemId, reward.count)), at + ".rewards");
        }

        CheckGoods(player.wareHouseDepot.Grids, "player.wareHouseDepot");
        Require(player.wareHouseDepot.limitCapacity >= 0, "player.wareHouseDepot", "holds less than nothing");
        // The army is read by its branch's place in the list, which the barracks fills with every branch in order.
        List<SoldierUpgradeInstance> army = player.soldierUpgradeInstances;
        Require(army.Count == 0 || army.Select(soldier => soldier.templateId).SequenceEqual(GameConfig.SoldierIds), "player.soldierUpgradeInstances", "is not each branch of the army in its place");
        foreach ((SoldierUpgradeInstance soldier, int i) in army.Select((soldier, i) => (soldier, i)))
        {
            Require(soldier.Level >= 1 && soldier.soldierCount >= 0, $"player.soldierUpgradeInstances[{i}]", "has fewer than no soldiers or no level");
        }

        foreach ((MuseumItemData collection, int i) in player.museumItems.Select((collection, i) => (collection, i)))
        {
            string at = $"player.museumItems[{i}]";
            GameMuseumTemplate? row = MuseumTemplateManager.GetMuseumTemplate(collection.museumTemplateId);
            Require(row is not null && collection.itemHadCount.Length == row.itemIds.Length, at, "is no collection that the museum has");
            Require(Array.TrueForAll(collection.itemHadCount, count => count >= 0) && collection.hadGetCount >= 0, at, "holds fewer than no pieces");
        }

        IEnumerable<(QuestionInstance? Quest, string At)> quests = [
            (player.mainQuestInstance, "player.mainQuestInstance"), (player.qInsForVip, "player.qInsForVip"), (player.qInsSpecial, "player.qInsSpecial"),
            .. player.dailyQuests.Select((quest, i) => ((QuestionInstance?)quest, $"player.dailyQuests[{i}]")),
            .. player.otherQuestList.Select((quest, i) => ((QuestionInstance?)quest, $"player.otherQuestList[{i}]")),
            .. player.questions.Select((quest, i) => ((QuestionInstance?)quest, $"player.questions[{i}]"))];
        foreach ((QuestionInstance? quest, string at) in quests)
        {
            if (quest is not null)
                CheckQuest(quest, at);
        }
    }

    /// <summary>Each condition stands at a place of its quest's row, and counts no less than nothing.</summary>
    private static void CheckQuest(QuestionInstance quest, string at)
    {
        // The blank main quest of a new player has no row and no conditions; a new one takes its place.
        if (quest.questConditions.Count == 0)
            return;

        GameQuestTemplate row = GameQuestTemplateManager.GetGameQuestTemplate(quest.questId)
            ?? throw new InvalidDataException($"{at} names no quest row {quest.questId}.");
        HashSet<int> places = [];
        foreach ((QuestCondition condition, int i) in quest.questConditions.Select((condition, i) => (condition, i)))
        {
            Require(condition.index >= 0 && condition.index < row.triggers.Length && places.Add(condition.index), $"{at}.questConditions[{i}]", $"stands at the place {condition.index} of its quest");
            Require(condition.nowAmount >= 0 && condition.targetAmount >= 0, $"{at}.questConditions[{i}]", "counts fewer than nothing");
            Require(condition.preChildIndex >= QuestCondition.NoPredecessor && condition.preChildIndex < row.triggers.Length, $"{at}.questConditions[{i}]", "waits for a place its quest lacks");
        }
    }

    /// <summary>
    /// A hero is of a kind that the role table has and looks as a row of the appearances, its class, race, quality,
    /// stars and state are among those that the panels show, and it has a slot for each piece of gear.
    /// </summary>
    private static void CheckRole(HeroData hero, string at)
    {
        Require(RolePropertyTemplateManager.GetRoleInfoTemplate(hero.templateId) is not null, at, $"is of the kind {hero.templateId}, which no row names");
        Require(CharacterModelTemplateManager.GetTemplate(hero.roleModelId) is not null, at, $"looks as {hero.roleModelId}, which no row names");
        Require(RolePropertyTemplateManager.roleinfos.Values.Any(row => row.clazz == hero.clazz), at, $"is of the class {hero.clazz}, which no kind has");
        Require(RolePropertyTemplateManager.roleinfos.Values.Any(row => row.personType == hero.personType), at, $"is of the race {hero.personType}, which no kind has");
        Require(hero.quality >= 0 && hero.quality < GameConfig.QualityColor.Length, at, $"has the quality {hero.quality}");
        Require(hero.stars >= 0 && hero.stars < GameConfig.HeroStarWithLevel.Length, at, $"has {hero.stars} stars");
        Require(Enum.IsDefined(hero.state), at, $"is in the state {hero.state}");

        // The panels reach a piece by its slot.
        Require(hero.equipIds.Length == HeroData.EquipSlots, at, $"has {hero.equipIds.Length} slots for gear");
    }

    private static int NoughtAtLeast(int value, string at)
    {
        if (value >= 0)
            return value;

        Log.Warning($"The save's {at} is {value}, and is set to 0.");
        return 0;
    }

    private static void CheckStates(int[] states, int length, int highest, string at)
    {
        Require(states.Length == length, at, $"has {states.Length} entries where {length} belong");
        Require(Array.TrueForAll(states, state => state >= 0 && state <= highest), at, "holds a state there is not");
    }

    private static void CheckGoods(IEnumerable<StructureDepotGrid> grids, string at) =>
        CheckGoods(grids.Select(grid => (grid.id, grid.count)), at);

    private static void CheckGoods(IEnumerable<(int Id, int Count)> goods, string at) =>
        Require(goods.All(good => good.Count >= 0), at, "holds fewer than none of something");

    private static bool IsBuildingModel(string name) => Templates.Find(ResourcesManager.BuildingPath + name) is not null;

    private static bool IsKnown(GameItem item) =>
        ItemTemplateManager.GetGameItemTemplate(item.templateId) is not null
        || GameEquipTemplateManager.GetGameEquipTemplate(item.templateId) is not null;

    private static void Require(bool holds, string at, string fault)
    {
        if (!holds)
            throw new InvalidDataException($"{at} {fault}.");
    }

    /// <summary>Visits every record that the save holds, through the members that it writes.</summary>
    private static void Walk(object record, string at, HashSet<object> seen)
    {
        if (!seen.Add(record))
            throw new InvalidDataException($"{at} holds itself.");

        foreach (MemberInfo member in SavedMembers(record.GetType()))
        {
            (Type type, object? value) = member switch
            {
                FieldInfo field => (field.FieldType, field.GetValue(record)),
                PropertyInfo property => (property.PropertyType, property.GetValue(record)),
                _ => (typeof(object), null),
            };
            string path = $"{at}.{member.Name}";
            switch (value)
            {
                case string text when record is StructureData && member.Name == nameof(StructureData.StructurName)
                    && text.Length > LongestTownName:
                    Log.Warning($"The save's {path} is {text.Length} characters long, and is cut to {LongestTownName}.");
                    ((FieldInfo)member).SetValue(record, text[..LongestTownName]);
                    break;
                case string text:
                    Require(text.Length <= LongestText, path, $"is {text.Length} characters long");
                    break;
                case float number:
                    Require(float.IsFinite(number), path, "is no number");
                    break;
                case IList list when type.IsArray:
                    WalkElements(list, path, seen, mayDrop: false);
                    break;
                case IList list:
                    WalkElements(list, path, seen, mayDrop: true);
                    break;
                case { } nested when IsRecord(nested.GetType()):
                    Walk(nested, path, seen);
                    break;
            }
        }
    }

    private static void WalkElements(IList list, string at, HashSet<object> seen, bool mayDrop)
    {
        Require(list.Count <= LongestList, at, $"holds {list.Count} entries");
        int dropped = 0;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            switch (list[i])
            {
                case null when mayDrop:
                    list.RemoveAt(i);
                    dropped++;
                    break;
                case string text:
                    Require(text.Length <= LongestText, $"{at}[{i}]", $"is {text.Length} characters long");
                    break;
                case { } element when IsRecord(element.GetType()):
                    Walk(element, $"{at}[{i}]", seen);
                    break;
            }
        }

        if (dropped > 0)
            Log.Warning($"The save's {at} held {dropped} empty entries, which are dropped.");
    }

    private static bool IsRecord(Type type) => type.IsClass && type.Assembly == typeof(SaveCheck).Assembly;

    /// <summary>What the mapper writes: public readable properties, and public fields.</summary>
    private static IEnumerable<MemberInfo> SavedMembers(Type type) =>
        type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.CanRead && property.GetIndexParameters().Length == 0 && property.SetMethod is { IsPublic: true })
            .Cast<MemberInfo>()
            .Concat(type.GetFields(BindingFlags.Public | BindingFlags.Instance));
}
