/*
 * Checks what the upgrade dialog shows for the present and the next level of a building. Each test
 * opens the dialog directly with OpenFor and waits 0.4 seconds before it reads widgets by name.
 * The expected icons and amounts come from the building's own template and the row its nextLevelId
 * points to.
 */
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
            // The case only counts if both levels share one icon, so this is settled before the
            // dialog opens.
            Assert.Equal(building.Template.icon, next.icon);
            UI_build_hh_update.OpenFor(building, null);
            game.Wait(0.4);
            shown.Add((kind, Shows("currentBuildingPos", building.Template.icon), Shows("nextBuildingPos", next.icon)));
            game.Click("btn_Cancel");
        }

        Assert.Equal(kinds.Select(kind => (kind, true, true)), shown);

        // A missing sprite gives null, which the comparison with true turns into a plain failure.
        bool Shows(string name, string icon) => game.Shows(name) && game.Find<Image>(name).Sprite?.Name.EndsWith($"/{icon}") == true;
    });

    [Fact]
    public void The_gains_write_a_store_as_every_amount_is_written() => Scenario.Play(Towns.Grown, static game =>
    {
        Structure bank = game.Building(SMALLTYPES.Bank);
        BuildingTemplate next = StructureTemplateManager.GetBuildingData(bank.Template.nextLevelId)!;
        Assert.True(bank.Template.stock > 10_000);
        UI_build_hh_update.OpenFor(bank, null);
        game.Wait(0.4);
        Assert.Equal(
            (string.Format(TextConstant.upgrade_goldcapacityhint, $"{bank.Template.stock:N0}"),
                string.Format(TextConstant.upgrade_goldcapacityhint, $"{next.stock:N0}")),
            (Store("curProspAdd"), Store("nextProspAdd")));

        // Either amount is accepted here, so a card that shows the other card's store fails in the
        // comparison above with both texts in view.
        string Store(string card) => game.Find<Widget>(card).GetAllBelow<Label>()
            .Select(label => label.PlainText).Single(text => text.Contains($"{bank.Template.stock:N0}") || text.Contains($"{next.stock:N0}"));
    });
}
