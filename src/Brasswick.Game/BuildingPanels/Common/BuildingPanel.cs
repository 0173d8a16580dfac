namespace Brasswick.Game.BuildingPanels;

/// <summary>The panel of one building: its name and level, its picture, and the way to its upgrade.</summary>
internal abstract partial class BuildingPanel : UIBase
{
    private Structure? structure;
    private BuildingTemplate? shownLevel;

    protected static PlayerData Player => GameMain.player;

    protected Structure curStructure => structure ?? throw new InvalidOperationException($"{Name} has no building yet.");

    protected BuildingTemplate template => curStructure.Template;

    protected virtual string Title => template.GetName();

    public virtual void Click_Close() => CloseSelf();

    public virtual void Click_Upgrade() => UI_build_hh_update.OpenFor(curStructure, Click_Close);

    public virtual void CheckUpgradeBtnState() => btnUpgrade?.Grey = curStructure.IsLimitLevel();

    protected void Bind(Structure building)
    {
        structure = building;
        buildingView?.Show(building);
        ShowLevel();
    }

    protected void DestroyStructure()
    {
        Click_Close();
        MapBuildingManager.Instance.SetBuildingGridFlag(curStructure.GetGridsMapPosition(), 0);
        GameDataManager.DestroyBuilding(curStructure);
    }

    /// <summary>Draws what depends on the building's level: on binding, and when an upgrade ends under the open panel.</summary>
    protected virtual void ShowLevel()
    {
        shownLevel = template;
        txtTitle?.Text = $"{Title} · {string.Format(TextConstant.XLevel, template.Level)}";
        txtProsperity?.Text = Numbers.Gain(template.addProsperity);
        CheckUpgradeBtnState();
    }

    /// <summary>A step of a panel that has its building.</summary>
    protected virtual void Follow() { }

    protected sealed override void OnStep()
    {
        if (structure is null)
            return;
        if (shownLevel != template)
            ShowLevel();
        Follow();
    }
}
