namespace Brasswick.Game.Data;

// What the player's record holds of the town: supplies, the build queue and the advert buffs.
internal sealed partial class PlayerData
{
    /// <summary>The type of each buff slot: three that speed production up, then three that shorten car trips.</summary>
    internal static readonly int[] BuffTypes =
    [
        (int)BUILDINGTYPE.Produce, (int)BUILDINGTYPE.Factory, (int)BUILDINGTYPE.Business,
        GameConfig.ADSTYPE_CARTIME_PRODUCE, GameConfig.ADSTYPE_CARTIME_FACTORY, GameConfig.ADSTYPE_CARTIME_BUSSINESS,
    ];

    /// <summary>The steam of the finished steam works.</summary>
    public int SteamValue() =>
        GameDataManager.FinishedTemplates.Where(row => row.IsSteamStructure()).Sum(row => row.addSteam);

    /// <summary>The water of the finished waterworks.</summary>
    public int WaterValue() =>
        GameDataManager.FinishedTemplates.Where(row => row.IsWaterStructure()).Sum(row => row.addWater);

    public bool CanAddBuildingQueue() => Array.Exists(buildQueues, slot => slot.IsFree);

    /// <summary>Takes the first free slot. Decorations and the tutorial's buildings need none.</summary>
    public void AddBuildingQueue(int structureInsId)
    {
        bool isDecoration = GameDataManager.GetStructureData(structureInsId)?.Template?.buildingType == BUILDINGTYPE.Deck;
        if (GameConfig.ItemShopForTest || UI_Guide.IsRunning || isDecoration)
            return;

        if (Array.Find(buildQueues, slot => slot.IsFree) is not { } free)
            return;

        free.structureInstanceId = structureInsId;
        GameDataManager.GetTownHall()?.RefreshBuildQueueStates();
    }

    /// <summary>Frees the slots of buildings that are finished or gone.</summary>
    public void RefreshBuildQueue()
    {
        foreach (StructureBuildQueueInstance slot in buildQueues)
        {
            StructureData? site = GameDataManager.GetStructureData(slot.structureInstanceId);
            if (site is null or { State_Animation: Structure.STATE_ANIM_NORMAL })
                slot.Reset();
        }

        GameDataManager.GetTownHall()?.RefreshBuildQueueStates();
    }

    public void SortBuildQueue() => buildQueues = [.. buildQueues.OrderBy(slot => slot.IsFree)];

    public void StartProduceBuff(int structureType)
    {
        if (BuffOf(structureType) is not { } buff)
            return;

        buff.StartBuff(structureType);
        GameDataManager.SavePlayerData();
    }

    public bool IsProduceBuffRun(int structureType) => BuffOf(structureType) is { IsRunning: true };

    /// <summary>The running buff's ratio; without one 0 for production and 1 for a car trip.</summary>
    public float GetProduceBuffRatio(int structureType)
    {
        if (BuffOf(structureType) is { IsRunning: true } buff)
            return buff.SpeedupRatio();

        return ProduceBuff.IsCarTime(structureType) ? 1 : 0;
    }

    public int GetProcudeBuffTime(int structureType) => BuffOf(structureType)?.SpeedupSeconds ?? 0;

    /// <summary>The first idle slot from the given one on; -1 when there is none.</summary>
    public int GetProduceBuffIndex(int startIndex) =>
        Array.FindIndex(produceBuffs, Math.Clamp(startIndex, 0, produceBuffs.Length), buff => !buff.IsRunning);

    private ProduceBuff? BuffOf(int structureType) =>
        produceBuffs.ElementAtOrDefault(Array.IndexOf(BuffTypes, structureType));
}
