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

    public virtual void Click_Upgrade()
    {
        bool isBusy = curStructure.IsUpgradingAnimState();
        if (isBusy || curStructure.IsLimitLevel())
        {
            UIManager.Instance.ShowRemind(isBusy ? TextConstant.StructureUpgrading : TextConstant.StructureLimitLevel);
            return;
        }

        UIManager.Instance.OpenUI(nameof(UI_build_hh_update));
        UI_build_hh_update.Instance?.Init(curStructure.structureData, Click_Close);
    }

    public virtual void CheckUpgradeBtnState() => btnUpgrade?.Grey = curStructure.IsLimitLevel();

    protected void Bind(Structure building)
    {
        structure = building;
        buildingView?.Show(building);
        ShowLevel();
    }

    /// <summary>Draws what depends on the building's level: on binding, and when an upgrade ends under the open panel.</summary>
    protected virtual void ShowLevel()
    {
        shownLevel = template;
        txtTitle?.Text = $"{Title} · {string.Format(TextConstant.XLevel, template.Level)}";
        txtProsperity?.Text = $"+{template.addProsperity}";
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
