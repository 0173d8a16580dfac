namespace Brasswick.Game.UI;

// Starting over. The fresh save is written now, and played from the next start.
internal sealed partial class UI_set
{
    public void ResetAccount()
    {
        GameMain.Instance.isResetAccount = true;
        UIManager.Instance.CloseUI(nameof(UI_Guide));
        GameMain.Instance.goldCount = 0;
        FreezeTown();
        UIManager.Instance.BlockAfterReset(this);

        GameDataManager.buildings.Clear();
        GameDataManager.gameData = new GameData();
        PlayerData player = GameMain.player = new PlayerData { goldCoin = GameMain.player.goldCoin, diamond = GameMain.player.diamond };
        Settings.SetInt(GameConfig.TempCoinSaveCount, 0);
        player.CheckMainQuestion();
        player.bag.InitBagGrids();
        GameDataManager.SavePlayerData();
        GameDataManager.SaveGameData_Net();
        LocalDataManager.Init();
        Settings.Flush();

        // Nothing that is left of the old town may reach the new save.
        GameDataManager.canSaveData = false;
        UI_hint_common.Instance.Show2(TextConstant.resetaccountsucchint, null, null, null);
    }

    /// <summary>The old town stays on screen, but its buildings and traffic would look for records that are gone.</summary>
    private static void FreezeTown()
    {
        UIManager.Instance.HudParent.Active = false;
        foreach (Node node in Scene.Root.Subtree().Where(IsPartOfTown).SelectMany(root => root.Subtree()).ToList())
        {
            (node as Figure)?.Stop();
            foreach (SceneObject part in node.Components.Append<SceneObject>(node))
            {
                part.StopRoutines();
                part.StopTweens();
                (part as Component)?.Enabled = false;
            }
        }
    }

    private static bool IsPartOfTown(Node node) =>
        node.Components.Any(part => part is Structure or CarPathFinding or NpcPathFinding or Hero or PiaoFuXiangZi);
}
