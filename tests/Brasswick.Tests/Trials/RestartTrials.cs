namespace Brasswick.Tests.Trials;

/// <summary>What a start must give back just as it was left.</summary>
public sealed class RestartTrials
{
    [Fact]
    public void The_roads_join_the_doors_beside_them_after_a_restart_as_before()
    {
        List<string> before = [];
        List<string> after = [];
        Scenario.Play(Towns.Small, game =>
        {
            // As the next building or stretch of road does.
            GameDataManager.CheckAllRoadsState();
            before.AddRange(RoadPictures());
        }, afterRestart: game => after.AddRange(RoadPictures()));

        Assert.NotEmpty(before);
        Assert.Equal(before, after);
    }

    private static IEnumerable<string> RoadPictures() =>
        GameDataManager.roadList.Select(road => $"{road.mapX},{road.mapY}: {road.resourceName}");
}
