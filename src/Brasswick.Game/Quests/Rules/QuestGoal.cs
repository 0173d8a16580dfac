using static Brasswick.Game.Core.QuestTrigger;

namespace Brasswick.Game.Quests;

/// <summary>What one position of a quest row asks for, and how much of it the player has already.</summary>
internal readonly record struct QuestGoal(QuestTrigger Trigger, int Param, int Value)
{
    /// <summary>A forging goal names one piece by its distance from this id.</summary>
    private const int FirstEquipId = 100_000;

    public bool IsItemGain => Trigger is GetMaterail or GetMapcopyItem or GetGatherItem or GetRandomItem;

    public int EventId => Trigger switch
    {
        StructurHadCount => QuestEventId.Building(Trigger, Kind, Level),
        StructureUpgrade => QuestEventId.Upgrade(Kind, Level),
        CenterLevel => QuestEventId.With(Trigger, Value),
        MakeEquip => ForgingEventId,
        _ => HasParameter ? QuestEventId.With(Trigger, Param) : (int)Trigger,
    };

    public int Target => Trigger switch
    {
        StructurHadCount => (byte)(Value >> 8),
        CenterLevel => 1,
        StructureUpgrade when Kind != SMALLTYPES.None => 1,
        _ => Value,
    };

    /// <summary>True for a stage that is passed or a level that is reached: deeds that cannot be done again.</summary>
    public bool IsAchieved => Trigger switch
    {
        MapcopyFightSucc => Player.GetMapcopy(Param)?.lockState == MapCopyManager.LOCKSTATE_PASSLEVEL,
        StructureUpgrade => (Kind == SMALLTYPES.Depot || IsUniqueBuilding) && BuildingsAtLevel().Any(),
        _ => false,
    };

    /// <summary>Whether the goal's building is one of those that a town has once and that have a panel to go to.</summary>
    public bool IsUniqueBuilding => Kind != SMALLTYPES.Museum && GameDataManager.IsSingleStructure(Kind);

    public SMALLTYPES Kind => (SMALLTYPES)(byte)Param;

    public int Level => (byte)Value;

    private static PlayerData Player => GameMain.player;

    private bool IsOwnedEquipment => Trigger is HaveWeaponCount or HaveEquip or HaveArmor or HaveHat or HaveShoes;

    private bool HasParameter => IsItemGain || IsOwnedEquipment || Trigger
        is DrillSoldierCount or DrillCount or DestroyStructure or WatchAds or CreateStructure or UseBagItem
        or WearEquip or StartOnhook or ProduceItem or UseSpeedupTicket or HaveHeroCount_Quality or HaveHeroCount_Stars
        or MapcopyFightSucc or OnhookComplate or OpenProduct or MoveStructureToRoad;

    /// <summary>The parameter's bytes are a quality, a kind and a piece.</summary>
    private int ForgingEventId => ((byte)Param, (byte)(Param >> 8), (byte)(Param >> 16)) switch
    {
        (QuestEventId.AnyQuality, QuestEventId.AnyEquipment, 0) => (int)MakeEquip,
        (QuestEventId.AnyQuality, QuestEventId.AnyEquipment, var piece) => QuestEventId.With(Trigger, FirstEquipId + piece),
        var (quality, kind, _) => QuestEventId.Pack(quality, kind),
    };

    public static IEnumerable<QuestGoal> Of(GameQuestTemplate row) => row.triggers.Select((trigger, i) =>
        new QuestGoal(trigger, row.childQuestParams.ElementAtOrDefault(i), row.childQuestValues.ElementAtOrDefault(i)));

    /// <summary>The trigger that counts owned equipment of this kind.</summary>
    public static QuestTrigger OwningTrigger(EQUIPTYPE kind) => kind switch
    {
        EQUIPTYPE.Cloth => HaveArmor,
        EQUIPTYPE.Hat => HaveHat,
        EQUIPTYPE.Shoes => HaveShoes,
        _ => HaveWeaponCount,
    };

    /// <summary>The amount that a new condition starts with.</summary>
    public int StartingAmount(bool hasPredecessor)
    {
        if (IsOwnedEquipment)
            return CountOwnedEquipment();

        return Trigger == StructureUpgrade && hasPredecessor ? 0 : Recount();
    }

    /// <summary>The amount that the town and the player show for; 0 for goals that only count new deeds.</summary>
    public int Recount() => Trigger switch
    {
        StructurHadCount => Math.Min(Target, BuildingsAtLevel().Count(record => !record.IsUnderConstruction)),
        HaveHeroCount_Quality => Math.Min(Target, Player.GetHeroCount(Param)),
        HaveHeroCount_Stars => Math.Min(Target, Player.GetHeroCountByStars(Param)),
        ProspertyValue => Math.Min(Target, GameDataManager.ProsperityValue),
        WaterValue => Math.Min(Target, GameDataManager.WaterValue),
        SteamValue => Math.Min(Target, GameDataManager.SteamValue),
        HadExtendArea => Math.Min(Target, Player.OpenAreaIndex),
        OpenProduct => LocalDataManager.openProductIds.Contains(Param) ? 1 : 0,
        MoveStructureToRoad => GameDataManager.IsStructureNearRoad(Kind) ? 1 : 0,
        _ => IsAchieved ? Target : 0,
    };

    private IEnumerable<StructureData> BuildingsAtLevel()
    {
        int level = Level;
        return GameDataManager.RecordsOf(Kind).Where(record => record.level >= level);
    }

    private int CountOwnedEquipment()
    {
        (QuestTrigger trigger, int quality, _) = this;
        return Player.bag.grids.Select(grid => grid.item?.GetEquipTemplate()).OfType<GameEquipTemplate>()
            .Concat(Player.herosData.SelectMany(hero => hero.WornRows))
            .Where(row => trigger == HaveEquip || trigger == OwningTrigger(row.equipType))
            .Count(row => quality == QuestEventId.AnyQuality || row.quality == quality);
    }
}
