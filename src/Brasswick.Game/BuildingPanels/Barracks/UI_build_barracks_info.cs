namespace Brasswick.Game.BuildingPanels;

/// <summary>What the army is made of.</summary>
internal sealed partial class UI_build_barracks_info : UIBase
{
    public const string UINANME = "UI_build_barracks_info";

    /// <summary>
    /// The bars lie on top of one another, so each is filled for its own kind and all the later ones. Without an army
    /// they are all empty.
    /// </summary>
    public static float[] Shares(IReadOnlyList<int> counts)
    {
        int total = counts.Sum();
        return [.. counts.Select((_, kind) => total == 0 ? 0 : (float)counts.Skip(kind).Sum() / total)];
    }

    public void InitPanel()
    {
        List<SoldierUpgradeInstance> army = GameMain.player.soldierUpgradeInstances;
        float[] filled = Shares([.. army.Select(branch => branch.soldierCount)]);
        foreach ((int kind, SoldierUpgradeInstance branch) in army.Index())
        {
            shares[kind].FillAmount = filled[kind];
            portraits[kind].Show(ResourcesManager.LoadIconSprite(branch.GetTemplate()?.icon));
            SetText(counts[kind], branch.soldierCount);
        }
    }

    public void Click_OK() => CloseSelf();

    public void Click_Cancel() => CloseSelf();

    protected override void OnStart() => InitPanel();
}
