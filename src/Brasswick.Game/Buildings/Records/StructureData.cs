namespace Brasswick.Game.Buildings;

/// <summary>The saved record of one building.</summary>
/// <remarks>The public fields are the save format, in this order; a public property would join it.</remarks>
internal sealed partial class StructureData
{
    public const int NoHero = -1;

    /// <summary>The <see cref="TempValue"/> of a tree that was planted while its area was still locked.</summary>
    public const int ReserveTreeMark = -99;

    public int mapX;
    public int mapY;
    public int instanceId;

    /// <summary>The model that the building is made from.</summary>
    public string? resourceName;

    /// <summary>In the town hall's record, the name of the town.</summary>
    public string StructurName = "";

    /// <summary>The row of the current level.</summary>
    public int id;
    public int level;
    public int State_Control;
    public int State_Animation;

    /// <summary>Seconds left of the construction or upgrade.</summary>
    public int BuildingTime;
    public int direction;

    /// <summary>The direction that a cancelled move goes back to.</summary>
    public int lastDirection;

    /// <summary>Seconds left of the production cycle.</summary>
    public float curItemProduceTime;
    public float curItemProduceTimeMax;
    public int CurrentProduceItemIndex;

    // The time between these two is the time away that the building is credited with.
    public long LoginTime;
    public long LogoutTime;

    public StructureDepot depot = new();
    public Car car = new();
    public int produceState;
    public List<TechnologyInstance> techList = [];

    /// <summary>A shop's sales since the bank was emptied; for a tree see <see cref="ReserveTreeMark"/>.</summary>
    public int TempValue;
    public JiuguanData jiuguanData = new();

    /// <summary>The hero who works here or, in a hero house, lives here.</summary>
    public int EnterHeroInsId = NoHero;

    // The adverts used on this building today, and the time from which it offers the next.
    public int AdsCanShowcountEveryDay;
    public int AdsCanSpeedupCreateAndUpgrade;
    public long AdsSpeedupCdTime;

    /// <summary>The building on the map, once it has been spawned.</summary>
    internal Structure? building;

    private BuildingTemplate? template;

    /// <summary>The row of <see cref="id"/>; null for a record that the table does not know.</summary>
    internal BuildingTemplate? Template => template ??= StructureTemplateManager.GetBuildingData(id);

    internal bool IsUnderConstruction => State_Animation == Structure.STATE_ANIM_CREATING;

    public bool Is(SMALLTYPES smallType) => Template?.smallType == smallType;

    public BuildingTemplate GetBuildingTemplate() =>
        Template ?? throw new InvalidOperationException($"There is no building row {id}.");

    /// <summary>Binds a row and takes the caps of the depot and the car from it.</summary>
    public void SetBuildingTemplate(BuildingTemplate row)
    {
        template = row;
        depot.limitCapacity = row.stock;
        car.depot.limitCapacity = row.carVehicle;
    }

    public Structure? GetStructure() => building;

    public void SetStructure(Structure? structure) => building = car.structure = structure;

    public MapCell MapPosition() => new(mapX, mapY);

    public void SetStructureData(MapCell mapPos, string resname)
    {
        (mapX, mapY) = mapPos;
        resourceName = resname;
    }

    public void StartCdTime() =>
        AdsSpeedupCdTime = NetworkManager.GetCurrentTime() + GameConfig.AdsSpeedupUpgradeCdTime;

    /// <summary>Moves a hero into this hero house.</summary>
    public void SetHerohouseFinded(HeroData hero)
    {
        EnterHeroInsId = hero.instanceId;
        hero.SetHeroHouse(instanceId);
        hero.SetHeroState(HeroWorkState.Rest);
        building?.ShowOccupiedLook();
    }

    /// <summary>What to save: for a building that is being moved, a copy that still stands where it was lifted.</summary>
    public StructureData AsConfirmed()
    {
        if (State_Control != Structure.STATE_CONTROL_EDITING || building is null)
            return this;

        var standing = (StructureData)MemberwiseClone();
        (standing.mapX, standing.mapY) = building.lastNormalPos;
        standing.direction = lastDirection;
        standing.State_Control = Structure.STATE_CONTROL_NORMAL;
        return standing;
    }
}
