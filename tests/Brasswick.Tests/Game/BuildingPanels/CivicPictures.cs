/*
 * Photographs the panels of the public buildings and their dialogs in each language, after filling
 * them with enough data to show their rows. The single test runs as one long round in one town, so
 * each picture inherits the state set up before it. Photograph opens a building, takes its
 * pictures and closes it again; the states it cannot reach by buttons are set directly on the
 * game's data.
 */
namespace Brasswick.Tests.Game.BuildingPanels;

public class CivicPictures
{
    [Fact]
    public void The_public_buildings_fit_in_every_language() => Scenario.PlayInEveryLanguage(Towns.Grown, static game =>
    {
        Photograph(game, SMALLTYPES.Tavern, UI_build_tavern.UINAME, ("Btn_Help", "UI_build_tavern_help"));

        // The empty house must come first, since the hero added below moves in.
        Photograph(game, SMALLTYPES.HeroHouse, "UI_build_herohouse_empty");
        HeroData hero = ActorsManager.SpawnGiftHero(1003);
        ActorsManager.AddHero(hero);
        (hero.strength, hero.exp) = (hero.strengthMax / 2, hero.expMax / 3);
        game.SetLevel(game.Building(SMALLTYPES.HeroHouse), 3);
        Photograph(game, SMALLTYPES.HeroHouse, UI_build_herohouse.UINAME);
        hero.SetHeroState(HeroWorkState.Work);
        Photograph(game, SMALLTYPES.HeroHouse, "UI_build_herohouse_away");
        hero.SetHeroState(HeroWorkState.Rest);

        Junying.RaiseBranches();
        // Counts that differ from kind to kind give the army bars different lengths.
        GameMain.player.soldierUpgradeInstances.ForEach(kind => kind.ChangeCount(80 - kind.InstanceId * 17));
        game.SetLevel(game.Building(SMALLTYPES.TownHall), 2);
        Photograph(game, SMALLTYPES.Barrack, UI_build_barracks.UINANME, ("help_Button", UI_build_barracks_info.UINANME));

        GameMain.player.InitMuseumItems();
        // The first set has every piece at least once, while the second lacks one, so both looks
        // are in the picture.
        GameMain.player.museumItems[0].itemHadCount = [2, 1, 3];
        GameMain.player.museumItems[1].itemHadCount = [1, 0, 4, 1];
        Photograph(game, SMALLTYPES.Museum, UI_build_museum.UINAME);
        game.ClickBuilding(SMALLTYPES.Museum);
        game.Click($"{GameMain.player.museumItems[0].GetTemplate()!.itemIds[2]}");
        game.Screenshot("UI_build_museum_piece");
        game.PressKey(Key.Escape);
        game.Wait(0.5);

        TownHallPanelTests.StartUpgrading(game, SMALLTYPES.Food);
        Photograph(game, SMALLTYPES.TownHall, UI_build_townhall.UINAME,
            ("Btn_EditHeadIcon", UI_build_townhall_head.UINAME), ("Btn_EditCityName", UI_build_townhall_rename.UINAME));

        UIManager.Instance.OpenUI<UI_townhall_upgrade>().Init(TownHallUpgradeHint.At(2));
        game.WaitUntil(() => game.Shows("btnOk"), within: 30);
        game.Screenshot(UI_townhall_upgrade.UINAME);
    });

    /// <summary>
    /// Each dialog is closed before the next button is clicked, and the panel last, so that the
    /// next call can click a building in the town.
    /// </summary>
    private static void Photograph(GameDriver game, SMALLTYPES kind, string name, params (string Button, string Name)[] dialogs)
    {
        game.ClickBuilding(kind);
        game.Screenshot(name);
        foreach ((string button, string dialog) in dialogs)
        {
            game.Click(button);
            game.Screenshot(dialog);
            game.PressKey(Key.Escape);
        }

        game.PressKey(Key.Escape);
        game.Wait(0.5);
    }
}
