namespace Brasswick.Game.Buildings;

// What the record does with its building on the map.
internal sealed partial class StructureData
{
    /// <summary>Makes a row the record's own, as for a new building or a new level.</summary>
    public void BindRow(int rowId)
    {
        (id, template) = (rowId, null);
        SetBuildingTemplate(GetBuildingTemplate());
    }

    public void UpdateBuildingDirection() => building?.ApplyDirection();

    /// <summary>Puts the saved building on the player's own map.</summary>
    public void InitStructure()
    {
        if (Spawn(MapBuildingManager.Instance.GetStructureParent()) is not { } spawned)
            return;

        spawned.lastNormalPos = MapPosition();
        spawned.UpdateGridFlag();
        spawned.CheckCar();
        spawned.CheckNpcs();
        if (Is(SMALLTYPES.HeroHouse))
            spawned.ShowOccupiedLook();
        spawned.CheckAnimagionStartProduceRun();
        if (spawned.IsProduceStop() || spawned.IsProcudeNoPath())
            spawned.SetStructureStopState();
        spawned.RefreshProduceState(true);
    }

    /// <summary>Puts it in the friend's town, where it only looks busy.</summary>
    public void InitStructureForFriend() =>
        Spawn(MapBuildingManager.Instance.GetFrientMapParent())?.CheckAnimagionStartProduceRun();

    public void AddDepot(int itemId, int count)
    {
        depot.Add(itemId, count);
        if (IsStockedProduct(itemId) && IsFullOf(itemId))
            CheckCurrentProduceItemFull();
    }

    public void DeleteDepot(int itemId, int count)
    {
        depot.Delete(itemId, count);
        if (IsStockedProduct(itemId) && !IsFullOf(itemId))
            CheckCurrentProduceItemFull();
    }

    /// <summary>Shows or hides the notice that the present product has no more room.</summary>
    public void CheckCurrentProduceItemFull()
    {
        if (building?.CurrentProduct is { } product && IsStockedProduct(product.id))
            building.StateChange([instanceId, IsFullOf(product.id) ? 1 : 0]);
    }

    /// <summary>Whether a tap opens anything. A building that has no panel shows its description instead.</summary>
    public bool CanOpenInfoUI()
    {
        if (State_Control == Structure.STATE_CONTROL_EDITING)
            return false;
        if (GetBuildingTemplate().UIName != "" || State_Animation != Structure.STATE_ANIM_NORMAL || Is(SMALLTYPES.AreaExt))
            return true;

        if (building is not null)
            UI_build_ViewInformation.Instance?.ShowInfo(building, building.Node.Position);
        return false;
    }

    /// <summary>Pays for the next level; or says what stands in the way, and pays nothing. The caller starts the work.</summary>
    public bool CanUpgrade()
    {
        bool isBusy = State_Animation != Structure.STATE_ANIM_NORMAL;
        if (!isBusy && StructureTemplateManager.GetBuildingData(GetBuildingTemplate().nextLevelId) is { } next)
            return BuildingPrice.PayToUpgrade(next);

        UIManager.Instance.ShowRemind(isBusy ? TextConstant.Upgrade_Cannot_State : TextConstant.StructureLimitLevel);
        return false;
    }

    private bool IsStockedProduct(int itemId) =>
        building is { IsBusinessStructure: false } && building.CurrentProduct?.id == itemId;

    private bool IsFullOf(int itemId) => depot.GetItemCount(itemId) >= depot.limitCapacity;

    private Structure? Spawn(Node parent)
    {
        BindRow(id);
        string model = resourceName ?? GetBuildingTemplate().sceneModel;
        if (ResourcesManager.LoadBuilding_Map(model, parent)?.Get<Structure>() is not { } spawned)
            return null;

        spawned.Adopt(this);
        spawned.Node.Position = MapBuildingManager.Instance.GetWorldPosByMapXY(MapPosition());
        UpdateBuildingDirection();
        return spawned;
    }
}
