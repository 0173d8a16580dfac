namespace Brasswick.Game.Battle;

/// <summary>Soldiers and bosses as the windows around a battle show them.</summary>
internal static class SoldierDisplay
{
    public static SoldierData? Find(int templateId) =>
        SoldierUpgradeTemplateManager.GetGameItemTemplate(templateId)?.GetSoldierData();

    /// <summary>A figure that repeats one action for ever; null when the model is missing.</summary>
    public static Figure? Make(SoldierData soldier, ActionType action)
    {
        var figure = ResourcesManager.CreateSoliderModle_UI(soldier.model ?? "") as Figure;
        figure?.Play(soldier.actions[(int)action], playTimes: 0);
        return figure;
    }

    public static void ShowEnemy(FigureView view, SoldierData? enemy)
    {
        view.Figure = enemy is null ? null : Make(enemy, ActionType.AttackReady);
        view.Figure?.FlipX = true;
        view.Active = view.Figure is not null;
    }
}
