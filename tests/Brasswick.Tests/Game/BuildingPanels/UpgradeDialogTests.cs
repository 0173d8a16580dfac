namespace Brasswick.Tests.Game.BuildingPanels;

public class UpgradeDialogTests
{
    [Fact]
    public void Both_levels_show_the_building_also_where_the_next_looks_the_same() => Scenario.Play(Towns.Grown, static game =>
    {
        SMALLTYPES[] kinds = [SMALLTYPES.TownHall, SMALLTYPES.Farm];
        List<(SMALLTYPES, bool Now, bool Next)> shown = [];
        foreach (SMALLTYPES kind in kinds)
        {
            Structure building = game.Building(kind);
            BuildingTemplate next = StructureTemplateManager.GetBuildingData(building.Template.nextLevelId)!;
            Assert.Equal(building.Template.icon, next.icon);
            UI_build_hh_update.OpenFor(building, null);
            game.Wait(0.4);
            shown.Add((kind, Shows("currentBuildingPos", building.Template.icon), Shows("nextBuildingPos", next.icon)));
            game.Click("btn_Cancel");
        }

        Assert.Equal(kinds.Select(kind => (kind, true, true)), shown);

        bool Shows(string name, string icon) => game.Shows(name) && game.Find<Image>(name).Sprite?.Name.EndsWith($"/{icon}") == true;
    });
}
