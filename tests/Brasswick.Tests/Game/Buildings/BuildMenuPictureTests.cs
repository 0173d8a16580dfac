/*
 * Walks through the building catalogue, the building index, the upgrade and speed-up dialogs and
 * the research panels in every language, taking a named picture at each stop. The tests run as one
 * continuous visit, so each step relies on the one before having closed its panel or brought the
 * next button into view. Where a picture alone would miss something, the texts are checked as
 * well.
 */
namespace Brasswick.Tests.Game;

public sealed class BuildMenuPictureTests
{
    [Fact]
    public void The_catalogue_and_its_bar_fit_every_language() => Scenario.PlayInEveryLanguage(Towns.Small, static game =>
    {
        LocalDataManager.OpenStructures = [GameDriver.RowOf(SMALLTYPES.Farm).id];
        UI_BuildingList catalogue = game.OpenCatalogue();
        foreach ((int tab, KitToggle toggle) in catalogue.tabsParent.Toggles.Index())
        {
            game.Click(toggle);
            game.Screenshot($"UI_BuildingList_{tab}");
            // The picture shows the tab only as it opens. Each card is therefore chosen in turn,
            // and the texts are checked again for that choice.
            foreach (BuildingCard card in catalogue.GetAllBelow<BuildingCard>())
            {
                card.Click();
                game.CheckTexts();
            }
        }
        game.PressKey(Key.Escape);

        game.ChooseToBuild(SMALLTYPES.Farm);
        game.Screenshot("UI_BuildingOption");
        game.Click<UI_BuildingOption>("btn_cancel");
        // The placement is cancelled first, so that holding the pointer on the farm reaches the
        // one that already stands and offers its demolition.
        game.Hold(game.PointOf(game.Building(SMALLTYPES.Farm)));
        game.Click("BtnDestroy");
        game.Screenshot("UI_build_hh_submenu_warm");
    });

    [Fact]
    public void The_index_and_the_dialogs_fit_every_language() => Scenario.PlayInEveryLanguage(Towns.Grown, static game =>
    {
        game.ClickBuilding(SMALLTYPES.House);
        game.Screenshot("UI_build_ViewInformation");

        game.Click("Btn_Nav");
        // The toggles are listed before the first click, so a change of tab cannot disturb the
        // loop.
        foreach ((int tab, KitToggle toggle) in game.Find<UI_BuildingNav>().GetAllBelow<KitToggle>().ToList().Index())
        {
            game.Click(toggle);
            game.Screenshot($"UI_BuildingNav_{tab}");
        }
        game.PressKey(Key.Escape);

        SMALLTYPES[] kinds =
            [SMALLTYPES.Farm, SMALLTYPES.TownHall, SMALLTYPES.Barrack, SMALLTYPES.Tavern, SMALLTYPES.HeroHouse, SMALLTYPES.Bank];
        foreach (SMALLTYPES kind in kinds)
        {
            UI_build_hh_update.OpenFor(game.Building(kind), null);
            game.Wait(0.4);
            game.Screenshot($"UI_build_hh_update_{kind}");
            // The picture is taken before this check, so a kind that fails still leaves one to
            // look at.
            Assert.DoesNotContain(TextConstant.NullText, game.Texts);
            game.Click("btn_Cancel");
        }

        // This dialog is wanted without tickets, so it is opened before the player is given 45.
        UI_build_submenu_speedup_quan.Open(game.BeginUpgrade(SMALLTYPES.Mine, 200), null, null);
        game.Wait(0.4);
        game.Screenshot("UI_build_submenu_speedup_quan_empty");
        game.Click("btnCancel");

        GameMain.player.speedupValue_Structure = 45;
        // An upgrade under way makes the click bring up the speed-up choice and not the farm's own
        // panel.
        game.ClickBuilding(game.BeginUpgrade(SMALLTYPES.Farm, 200));
        game.Screenshot("UI_build_SpeedupAndEnter");
        game.Click("BtnSpeedup_Ticket");
        game.Screenshot("UI_build_submenu_speedup_quan");
        game.Click("btnCancel");
        // Cancelling the ticket dialog also puts the pop-up away, so the farm is clicked again to
        // reach the other button.
        game.ClickBuilding(SMALLTYPES.Farm);
        game.Click("BtnSpeedUp");
        game.Screenshot("UI_build_submenu_speedup");
        game.PressKey(Key.Escape);

        game.Click("btnTicketUI");
        game.Screenshot("UI_time");
        game.Click("btnhelp_Onhook");
        game.Screenshot("UI_time_help");
    });

    [Fact]
    public void The_research_panels_fit_every_language() => Scenario.PlayInEveryLanguage(Towns.Grown, static game =>
    {
        game.ClickBuilding(SMALLTYPES.TechnologyCenter);
        game.Click("btnStudy");
        game.Screenshot("UI_build_TechCenter_study");
        game.Click("btnGold");
        // Half a minute lets the study move on, so that the picture shows it partly done.
        game.Wait(30);
        game.Screenshot("UI_build_TechCenter_study_running");
        game.Click("BtnCancel");
        game.Press(game.PointOf(game.Find<Widget>("1000")));
        game.Screenshot("UI_build_TechCenter");
        game.Release();
        game.ClickText(TextConstant.techcenter_tablabels[2]);
        game.Screenshot("UI_build_TechCenter_shops");
    });
}
