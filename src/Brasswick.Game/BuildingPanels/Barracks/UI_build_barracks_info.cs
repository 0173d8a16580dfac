namespace Brasswick.Game.BuildingPanels;

/// <summary>What the army is made of.</summary>
internal sealed partial class UI_build_barracks_info : UIBase
{
    public const string UINANME = "UI_build_barracks_info";

    /// <summary>The bars lie on top of one another, so each is filled for its own kind and all the later ones.</summary>
    public void InitPanel()
    {
        List<SoldierUpgradeInstance> army = GameMain.player.soldierUpgradeInstances;
        int total = GameDataManager.SoldiersCount;
        foreach ((int kind, SoldierUpgradeInstance branch) in army.Index())
        {
            shares[kind].FillAmount = total == 0 ? 0 : (float)army.Skip(kind).Sum(later => later.soldierCount) / total;
            portraits[kind].Show(ResourcesManager.LoadIconSprite(branch.GetTemplate()?.icon));
            SetText(counts[kind], branch.soldierCount);
        }
    }

    public void Click_OK() => CloseSelf();

    public void Click_Cancel() => CloseSelf();

    protected override void OnStart() => InitPanel();
}
