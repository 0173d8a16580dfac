namespace Brasswick.Game.Buildings;

// The car that takes goods to the warehouse and brings materials back. Its trips take no notice of the roads.
internal partial class Structure
{
    private const int ShortestTrip = 3;
    private const int StacksPerLoad = 5;
    private const int MostCarFigures = 6;

    private bool hasFoundDepot;

    /// <summary>The seconds of the way to the depot; 0 while the town has none.</summary>
    public int carryTimeMax { get; private set; }

    /// <summary>The car's picture on the roads, while the building is on the screen.</summary>
    public CarPathFinding? myCar { get; private set; }

    private Car Car => structureData.car;

    private static WareHouseDepot Warehouse => Player.wareHouseDepot;

    public bool IsNopath() => carryTimeMax == 0;

    public void ProcessCarryTimeMax()
    {
        if (IsWorkplace)
            carryTimeMax = GetCarCarryTime();
    }

    /// <summary>Sends the car to the town's first depot, and gives the seconds of that trip.</summary>
    public int GetCarCarryTime()
    {
        if (GameDataManager.GetDepots() is not [var depot, ..])
            return 0;

        (Car.destDepotInsId, hasFoundDepot) = (depot.structureData.instanceId, true);
        return Template.carspeed;
    }

    public int GetReturnTime() =>
        TripTime(GameDataManager.GetStructureByInsId(Car.destDepotInsId) is null ? 0 : Template.carspeed);

    /// <summary>The cap of each stack on board.</summary>
    public int GetCarLimitCapacity() => Car.depot.limitCapacity + GetTechValue_CarryCapacity();

    /// <summary>One second of the car's round.</summary>
    public void RunCar()
    {
        if (!Map.IsMyScene || !IsBuilt)
            return;

        switch (Car.state)
        {
            case Car.STATE_STOP when !IsNopath() && (NeedsMaterials || structureData.depot.Grids.Count > 0):
                Car.SetLoadingState();
                break;
            case Car.STATE_LOADING when IsNopath():
                Car.SetStopState();
                break;
            case Car.STATE_LOADING:
                CarLoading(carryTimeMax);
                updateUI?.Invoke();
                break;
            case Car.STATE_TODEPOT when DriveOn():
                Car.SetUnloadState();
                break;
            case Car.STATE_UNLOAD:
                CarReachDepot();
                Car.transportTime = Car.transportTimeMax = GetReturnTime();
                Car.SetReturnState();
                updateUI?.Invoke();
                break;
            case Car.STATE_RETURN when DriveOn():
                CarReturn();
                Car.SetLoadingState();
                break;
        }
    }

    public void CarLoading(int carryTime)
    {
        Car.transportTime = Car.transportTimeMax = TripTime(carryTime);
        if (IsBusinessStructure)
            UnloadAtHome();
        else
            LoadGoods();
        Car.SetGoDepotState();
    }

    public void CarReachDepot()
    {
        putCarItem2WareDepot();
        foreach ((int id, _) in Materials)
        {
            // Taking more than the building has room for would destroy the rest on the way in.
            int room = structureData.depot.limitCapacity - structureData.depot.GetItemCount(id);
            int count = Math.Min(Math.Min(Warehouse.GetItemCount(id), GetCarLimitCapacity()), room);
            if (count <= 0)
                continue;

            Warehouse.Delete(id, count);
            Car.AddDepot(id, count);
        }
    }

    /// <summary>Stores the load. What the warehouse has no room for is sold.</summary>
    public void putCarItem2WareDepot()
    {
        int takings = 0;
        foreach (StructureDepotGrid stack in Car.depot.Grids)
        {
            int stored = Math.Min(stack.count, Warehouse.GetEmptyCount(stack.id));
            Warehouse.Add(stack.id, stored);
            takings += (stack.count - stored) * (ItemTemplateManager.GetGameItemTemplate(stack.id)?.price_Coin ?? 0);
        }

        Car.depot.ClearDepot();
        if (takings > 0)
            GameDataManager.GetBank()?.AddTempCoin(takings);
    }

    public void CarReturn()
    {
        UnloadAtHome();
        if (!IsProduceStop())
            return;

        if (CanProduce())
            SetProduceState(PRODUCESTATE_RUN);
        else
            CheckProduceStructureState();
    }

    /// <summary>Puts the car's picture on the roads, while they have room for another.</summary>
    public void CheckCar()
    {
        if (!IsWorkplace || !IsBuilt || !hasFoundDepot || myCar is not null || GameDataManager.cars.Count >= MostCarFigures)
            return;
        if (ResourcesManager.SpawnCar(Template.Level)?.Get<CarPathFinding>() is not { } figure)
            return;

        Map.GetMapParent().Add(figure.Node);
        figure.structureInsId = structureData.instanceId;
        GameDataManager.cars.Add(myCar = figure);
    }

    public void HideMyCar()
    {
        if (myCar is null)
            return;

        ResourcesManager.AddCar(myCar.Node, Template.Level);
        GameDataManager.cars.Remove(myCar);
        myCar = null;
    }

    /// <summary>Counts a second of the drive; true when the car has arrived.</summary>
    private bool DriveOn()
    {
        Car.RefreshCarryTime();
        return Car.transportTime <= 1;
    }

    private int TripTime(int seconds)
    {
        int buff = GameConfig.GetCarTimeTypeByStructureType(Template.buildingType);
        if (Player.IsProduceBuffRun(buff))
            seconds -= (int)(Player.GetProduceBuffRatio(buff) * seconds);
        return Math.Max(ShortestTrip, seconds);
    }

    private void LoadGoods()
    {
        if (CurrentProduct is { } product)
            structureData.depot.Sort(product.id);

        Car.depot.ClearDepot();
        foreach (StructureDepotGrid stack in structureData.depot.Grids.Where(IsForShipping).Take(StacksPerLoad).ToList())
        {
            int count = Math.Min(stack.count, GetCarLimitCapacity());
            structureData.DeleteDepot(stack.id, count);
            Car.AddDepot(stack.id, count);
        }
    }

    private bool IsForShipping(StructureDepotGrid stack) =>
        IsProduceStructure || ItemTemplateManager.GetGameItemTemplate(stack.id)?.itemType != ItemTypes.Yuanliao;

    private void UnloadAtHome()
    {
        foreach (StructureDepotGrid stack in Car.depot.Grids.Where(stack => stack.count > 0))
            structureData.AddDepot(stack.id, stack.count);
        Car.depot.ClearDepot();
    }
}
