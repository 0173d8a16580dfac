namespace Brasswick.Game.Buildings;

// The signs over a building, and its passing effects.
internal partial class Structure
{
    public const string SpeedUpEffect = "effect_speedup";

    private const float CelebrationSeconds = 2;
    private const float BuffEffectDelay = 1.2f;

    public Build_productionStates? ui_ProductionStates { get; private set; }

    /// <summary>The notice that something is full or waits to be collected.</summary>
    public BuildingHintFullTechDiamond? UI_hintnew { get; private set; }

    /// <param name="args">A kind of building or an instance id, and 1 to show its notice or else to hide it.</param>
    public virtual void StateChange(int[] args)
    {
        bool isForKind = smallType is SMALLTYPES.TechnologyCenter or SMALLTYPES.Museum or SMALLTYPES.Depot
            && args[0] == (int)smallType;
        if (!isForKind && args[0] != structureData.instanceId)
            return;

        if (args[1] == 1)
            ShowHintNew(isForKind ? smallType : SMALLTYPES.Depot);
        else
            UI_hintnew?.Node.Active = false;
    }

    public Build_productionStates? GetProductionStatesObj()
    {
        if (ui_ProductionStates is null && ResourcesManager.GetProduceStateUI() is { } badge)
        {
            speedUpProducePivot.Add(badge.Node).Active = !IsEditing;
            ui_ProductionStates = badge;
        }

        return ui_ProductionStates;
    }

    /// <summary>Puts the badge over the building. It is never mirrored, so a turn asks for nothing more.</summary>
    public void RefreshBuildingStateHint(bool isRefreshPosition)
    {
        if (isRefreshPosition)
            ui_ProductionStates?.Node.LocalPosition = InFront;
    }

    /// <summary>Shows which materials the present product lacks, if any.</summary>
    public void ShowMaterailsNeedHint()
    {
        List<Sprite?> icons =
        [
            .. Materials.Where(Lacks)
                .Select(need => ResourcesManager.LoadIconSprite(ItemTemplateManager.GetGameItemTemplate(need.Id)?.icon)),
        ];
        if (icons.Count == 0)
            return;

        GetProductionStatesObj()?.SetMaterailHint(icons);
        RefreshBuildingStateHint(true);
    }

    /// <summary>For the kinds whose notice comes over the event bus.</summary>
    protected void ListenForNotices() => EventCenter.AddListener<int[]>(EventType.ChangeStructureState, StateChange);

    private void ShowHintNew(SMALLTYPES about)
    {
        UI_hintnew ??= ResourcesManager.LoadBuilding_Map(BuildingHintFullTechDiamond.TemplateName, timerPos)
            ?.Get<BuildingHintFullTechDiamond>();
        UI_hintnew?.Node.Active = true;
        if (about == SMALLTYPES.Museum)
            UI_hintnew?.ShowDiamond();
        else if (about == SMALLTYPES.TechnologyCenter)
            UI_hintnew?.ShowTech();
        else
            UI_hintnew?.ShowFull();
    }

    private void SetOffFireworks() => PlayOnce("Effects/fireworks", footprint.Centre);

    /// <summary>Lets the hoarding around a finished building fall.</summary>
    private void PlayWallAnims() => PlayOnce($"Effects/hoarding_{footprint.Cells}", Vector2.Zero).Order = MapOrder.Figures;

    private Figure PlayOnce(string rig, Vector2 at)
    {
        Figure effect = facing.Add(new Figure(rig) { Order = MapOrder.Effects, LocalPosition = at.WithZ(0) + 3 * InFront });
        effect.Play();
        effect.Destroy(CelebrationSeconds);
        return effect;
    }

    // The advert types of the production buffs are the numbers of their categories.
    private void CheckAdsEvent(int adType)
    {
        if (IsWorkplace && adType == (int?)buildingType && IsInScreen(Node))
            After(BuffEffectDelay, PlayAdsBuffEffect);
    }

    private void PlayAdsBuffEffect()
    {
        if (ResourcesManager.SpawnEffect(SpeedUpEffect) is not Figure effect)
            return;

        (effect.Active, effect.Position) = (true, Middle);
        effect.Play("speedup");
        effect.Completed += HandBack;

        void HandBack(string clip)
        {
            effect.Completed -= HandBack;
            effect.Active = false;
            ResourcesManager.RecoverEffect(effect);
        }
    }
}
