namespace Brasswick.Tests.Game;

public class TownPictureTests
{
    [Fact]
    public void A_grown_town_comes_back_with_every_building_in_reach_of_a_click() => Scenario.Play(Towns.Grown, static game =>
    {
        game.PressKey(Key.Escape);
        foreach (StructureData record in GameDataManager.buildings.Where(record => !record.Is(SMALLTYPES.AreaExt)))
            game.PointOf(Assert.IsAssignableFrom<Structure>(record.building));

        game.LookAt(game.Building(SMALLTYPES.TownHall));
        game.Wait(20, step: 0.1);
        game.Screenshot("town_grown");
    });
}
