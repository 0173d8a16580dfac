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

    // TODO: load the tables, the configuration and the texts.
    private static void LoadTables() => throw new NotSupportedException("The game has no tables yet.");

    // TODO: wait until the town is built.
    private void WaitForTown() => throw new NotSupportedException("The game has no town yet.");
}
