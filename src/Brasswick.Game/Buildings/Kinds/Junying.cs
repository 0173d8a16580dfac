namespace Brasswick.Game.Buildings;

/// <summary>The barracks.</summary>
internal sealed class Junying : Structure
{
    /// <summary>Gives the player each branch of the army at its first level, once: a preview is a barracks too.</summary>
    public static void RaiseBranches()
    {
        if (Player.soldierUpgradeInstances.Count > 0)
            return;

        Player.soldierUpgradeInstances.AddRange(GameConfig.SoldierIds.Select(
            (id, index) => new SoldierUpgradeInstance { Level = 1, templateId = id, InstanceId = index }));
    }

    public override void OpenStructureUI() => UIManager.Instance.OpenUI<UI_build_barracks>().Init(this);
}
