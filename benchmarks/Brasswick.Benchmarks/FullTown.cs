namespace Brasswick.Benchmarks;

/// <summary>The town that is measured: the test harness's full town, with its 200 buildings and 600 road tiles.</summary>
internal static class FullTown
{
    private const int Buildings = 200;
    private const int RoadTiles = 600;

    public static void Build(string folder)
    {
        using var machine = new Machine(Towns.Full);

        // What was built must also be what a launch loads.
        machine.Launch(static _ =>
        {
            Assert.Equal(Buildings, GameDataManager.buildings.Count);
            Assert.Equal(RoadTiles, GameDataManager.roadList.Count);
        });

        foreach (string file in Directory.EnumerateFiles(machine.DataFolder))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
    }
}
