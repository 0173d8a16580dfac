/*
 * Builds the world the record tests run in. Play starts the engine, fills the item, equipment and
 * stage tables once, calls StartOver for a fresh town and player, and then runs the test's script.
 * Inside it, the other helpers add buildings, heroes, passed stages and quests, each making
 * whatever table row it needs. Everything lives in the game's static managers, so a helper works
 * only within Play, and a script with several cases calls StartOver between them.
 */
namespace Brasswick.Tests.Game;

/// <summary>A handful of hand-made table rows and an empty town, on which the records' rules are tested.</summary>
internal static class SmallWorld
{
    /// <summary>
    /// Equal to 15625 × 65536, so a float holds it exactly and a time stamp can be compared without
    /// rounding.
    /// </summary>
    public const int Now = 1_024_000_000;
    public const int MapSize = 10;

    public const int Wheat = 1;
    public const int Chest = 2;
    public const int BuildTicket = 3;
    public const int RunTicket = 4;
    public const int Portrait = 5;

    // Museum pieces.
    public const int Coin = 6;
    public const int Vase = 7;

    public const int Sword = 100_001;
    public const int Shield = 100_002;
    public const int Hat = 100_003;
    public const int SwordSkill = 11;
    public const int ShieldSkill = 12;

    // What every quest pays, and every one of its conditions.
    public const int QuestGold = 700;
    public const int ChildDiamonds = 2;

    public static GameDriver Driver { get; private set; } = null!;

    public static PlayerData Player => GameMain.player;

    public static void Play(Action script) => Scenario.WithEngine(game =>
    {
        Driver = game;
        NetworkManager.GameStartTime = Now;
        GameConfig.HeadIconsItemIds = [0, Portrait];
        AddGoods();
        AddStages();
        // Comes after the tables are filled, because the new player's bag is laid out from the bag
        // configuration.
        StartOver();
        script();
    });

    /// <summary>A new player in an empty town, for the next case of a table.</summary>
    public static void StartOver()
    {
        // The old nodes are destroyed, and a step is run, while the old player and tables are
        // still in place. The notification node is attached last, when the new player exists.
        // Building rows, goods and stages are kept.
        Scene.Root.DestroyChildren();
        Driver.Step();
        GameQuestTemplateManager.questtemplates.Clear();
        GameQuestTemplateManager.otherquest.Clear();
        GameDataManager.gameData = new GameData();
        // Each row gets an array of its own; a shared one would make a change to one cell show up
        // in all rows. All cells start as blocked.
        GameDataManager.gridArray =
            [.. Enumerable.Range(0, MapSize)
                .Select(_ => Enumerable.Repeat(GameDataManager.GridBlocked, MapSize).ToArray())];
        GameMain.player = new PlayerData();
        Player.bag.InitBagGrids();
        Scene.Attach(new QuestNotification());
        Driver.Step();
    }

    public static void Run(float seconds, Action? eachStep = null)
    {
        // A fraction of a step is rounded up: a time worth 2.5 steps runs three. Zero or less runs
        // none.
        for (int step = 0; step < seconds / Runtime.StepSeconds; step++)
        {
            Driver.Step();
            eachStep?.Invoke();
        }
    }

    /// <summary>A list that collects what is broadcast from now on.</summary>
    public static List<T> Heard<T>(EventType type)
    {
        // The list's own Add is the listener, so the returned list goes on filling while the test
        // runs.
        List<T> heard = [];
        EventCenter.AddListener<T>(type, heard.Add);
        return heard;
    }

    /// <summary>Adds a building with a table row of its own.</summary>
    public static Structure Build(SMALLTYPES kind, MapCell at = default, int level = 1, int state = 0, int cells = 1)
    {
        // Rows are numbered from 1 and StartOver leaves them, so the count plus one is a free id
        // even in later cases.
        int id = StructureTemplateManager.buildingDatas.Count + 1;
        var row = new BuildingTemplate { id = id, smallType = kind, Level = level };
        StructureTemplateManager.buildingDatas.Add(row.id, row);

        Structure building = Scene.Attach(new Structure { Enabled = false });
        building.okHints.AddRange(Enumerable.Range(0, cells).Select(_ => new Node()));
        // One hint node for each cell the building is to cover.
        building.structureData = new StructureData
        {
            id = row.id,
            instanceId = GameDataManager.GetStructureNewInstanceId(),
            mapX = at.X,
            mapY = at.Y,
            level = level,
            State_Animation = state,
        };
        // The record is tied to its building before it joins the town's list, so code that walks
        // the list finds both.
        building.structureData.SetStructure(building);
        GameDataManager.buildings.Add(building.structureData);
        return building;
    }

    public static HeroData Recruit()
    {
        // No template id is set, so it stays at 0. A test that loads this hero from a save has to
        // supply a table row 0.
        var hero = new HeroData { instanceId = ActorsManager.GetHeroNewInstanceId(), level = 1, stars = 1, quality = 1 };
        ActorsManager.AddHero(hero);
        return hero;
    }

    /// <summary>
    /// Takes the normal way through the bag: adds one piece, finds the first grid that holds that
    /// id, and puts it on at the position for its type. The test fails here if the hero refuses it.
    /// </summary>
    public static GameItem Wear(HeroData hero, int equipId)
    {
        Player.bag.AddGameEquip(equipId, 1, false);
        GameItem piece = Player.bag.grids.First(grid => grid.Holds(equipId)).item!;
        Assert.True(hero.SetEquipOn(GameConfig.EquipPos[piece.GetEquipTemplate()!.equipType], piece));
        return piece;
    }

    public static MapcopyLevelInstance Pass(int stageId)
    {
        // The player has no stages until this call, so it must come before the lookup. Only 1, 2
        // and 11 exist; another id gives null and fails on the next use.
        MapCopyManager.Instance.InitLevels(0);
        MapcopyLevelInstance stage = Player.GetMapcopy(stageId)!;
        stage.SetLockState(MapCopyManager.LOCKSTATE_PASSLEVEL);
        return stage;
    }

    /// <summary>
    /// Has no predecessor (-1) and belongs to nobody: a test that needs the player to own the quest
    /// assigns it or adds it to a list itself.
    /// </summary>
    public static QuestionInstance Quest(QuestType type, params (QuestTrigger Trigger, int Param, int Value)[] goals) =>
        new(QuestRow(type, -1, goals).id);

    /// <summary>Adds a quest row in which each condition waits for the one before.</summary>
    public static GameQuestTemplate QuestRow(
        QuestType type, int after, params (QuestTrigger Trigger, int Param, int Value)[] goals)
    {
        // Writes the goals as the bar-separated columns that Init then parses. Two goals of 2 and
        // 1 roads give the values 2|1 and the relations -1|0, where -1 marks a condition that
        // waits for none.
        var row = new GameQuestTemplate
        {
            id = GameQuestTemplateManager.questtemplates.Count + 1,
            questType = type,
            preQuestId = after,
            triggersStr = string.Join('|', goals.Select(goal => (int)goal.Trigger)),
            triggerParamsStr = string.Join('|', goals.Select(goal => goal.Param)),
            triggerValuesStr = string.Join('|', goals.Select(goal => goal.Value)),
            chilequestRelationsStr = string.Join('|', goals.Select((_, i) => i - 1)),
            childRewardsStr = string.Join('|', goals.Select(_ => $"{GameConfig.DIAMONDID},{ChildDiamonds}")),
            rewardsStr = $"{GameConfig.GOLDCOINID},{QuestGold}",
        };
        row.Init();
        GameQuestTemplateManager.questtemplates.Add(row.id, row);
        // Side quests are looked up in a table of their own, so the row has to be in both.
        if (type == QuestType.Other)
            GameQuestTemplateManager.otherquest.Add(row.id, row);
        return row;
    }

    private static void AddGoods()
    {
        TemplateDataManager.bagConfig.grids = [new() { gridcount = 4 }, new() { gridcount = 6 }];
        GameItemTemplate[] items =
        [
            new() { id = GameConfig.GOLDCOINID },
            new() { id = GameConfig.DIAMONDID },
            new() { id = Wheat, maxCount = 10 },
            new() { id = Chest, maxCount = 1 },
            new() { id = BuildTicket, itemType = ItemTypes.buildspeedup, mergeTime = 3600 },
            new() { id = RunTicket, itemType = ItemTypes.onhookspeddup, mergeTime = 90 },
            new() { id = Portrait, itemType = ItemTypes.Headicon },
            new() { id = Coin, itemType = ItemTypes.Shoucangpin, maxCount = 10 },
            new() { id = Vase, itemType = ItemTypes.Shoucangpin, maxCount = 10 },
        ];
        // Add throws on an id that is already there, which is why the goods are added once in Play
        // and not in StartOver.
        foreach (GameItemTemplate item in items)
            ItemTemplateManager.gameItems.Add(item.id, item);

        GameEquipTemplate[] equipment =
        [
            new() { id = Sword, equipType = EQUIPTYPE.HandsWeapon, quality = 1, skillId = SwordSkill, equipProps = "1,30" },
            new() { id = Shield, equipType = EQUIPTYPE.Weapon2, quality = 1, skillId = ShieldSkill },
            new() { id = Hat, equipType = EQUIPTYPE.Hat, quality = 2, skillId = 13 },
        ];
        foreach (GameEquipTemplate piece in equipment)
        {
            // Init runs once the fields are set and before the piece can be found in the table.
            piece.Init();
            GameEquipTemplateManager.equiptemplates.Add(piece.id, piece);
        }
    }

    /// <summary>Stages 1 and 2 in one chapter, 11 in the next. A run always brings three wheat and never a chest.</summary>
    private static void AddStages()
    {
        MapcopyLevelTemplateManager.mapcopyChapters.Add(1, new ChapterConfig { id = 1, levels = "1,2" });
        MapcopyLevelTemplateManager.mapcopyChapters.Add(2, new ChapterConfig { id = 2, levels = "11" });
        // Stage 1 unlocks stage 2; the other two unlock nothing, which is written as -1.
        foreach ((int id, int next) in new[] { (1, 2), (2, -1), (11, -1) })
        {
            // Equal numbers rule out luck: wheat has 3 for each amount and 100 for each chance,
            // the chest 1 and 0.
            string drops = $"{Wheat},3,3,3,3,3,3,3,3,100,100,100,100|{Chest},1,1,1,1,1,1,1,1,0,0,0,0";
            var stage = new MapcopyLevelTemplate { id = id, unlockLevelId = next, hangupproduceitems = drops };
            stage.Init();
            MapcopyLevelTemplateManager.mapcopyLevels.Add(id, stage);
        }
    }
}
