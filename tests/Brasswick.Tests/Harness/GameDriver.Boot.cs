/*
 * Brings the game to the state its setup asks for: tables alone, a started scene, or that scene
 * once its maps and loading window are done.
 */
namespace Brasswick.Tests.Harness;

internal sealed partial class GameDriver
{
    private void Start(Setup setup)
    {
        switch (setup.Boot)
        {
            case Boot.Tables:
                LoadTables();
                break;
            case Boot.Launched or Boot.Town:
                BrasswickGame.Start(setup.Scene);
                Step(2);
                break;
        }

        if (setup.Boot == Boot.Town)
            WaitForTown();
    }

    private static void LoadTables()
    {
        TemplateDataManager.LoadAllTemplateData();
        GameConfig.LoadConfig();
        NetworkManager.GameStartTime = NetworkManager.GetDeviceTime();
    }

    private void WaitForTown()
    {
        // With no GameMain yet, the left side is null, which does not equal false, so the wait
        // goes on.
        WaitUntil(static () => Scene.Find<GameMain>()?.IsSpawnMapsStep() == false && Brasswick.Game.UI.UI_Loading.Instance is null);
        Wait(0.4);
    }
}
