/*
 * Opens the teaching panels directly, without the game events that lead to them, and checks that
 * they fit each language, where their buttons lead and how the pointer into the building catalogue
 * finds its tab and picture. A lesson is shown, dismissed through one of its buttons and judged by
 * the panel or callback that follows. The lessons of a test share one running town, so CloseAll
 * clears what one leaves open before the next begins.
 */
using Brasswick.Game.Battle;
using Brasswick.Game.BuildingPanels;

namespace Brasswick.Tests.Game;

public sealed class TeachingTests
{
    private const int Bank = 100_227, Museum = 100_247;

    [Fact]
    public void Every_lesson_fits_every_language() => Scenario.PlayInEveryLanguage(Towns.Small, static game =>
    {
        (string Shot, Action Open)[] lessons =
        [
            ("UI_teach_road", () => UI_teach.ShowCreateRoad(null)),
            ("UI_teach_move", () => UI_teach.ShowEditMode(null)),
            ("UI_teach_join", UI_teach.TeachLinkRoad),
            ("UI_teach_Armor", () => UI_teach_Armor.Show(null)),
            ("UI_teach_Fight", () => UI_teach_Fight_HangUp.Show(true)),
            ("UI_teach_HangUp", () => UI_teach_Fight_HangUp.Show(false)),
            ("UI_teach_Time", () => UIManager.Instance.OpenUI(UI_teach_Time.UINAME)),
            ("UI_teach_herohouse", () => UI_teach_herohouse.Show(null)),
            ("UI_teach_position", () => UI_teach_position.Show(StructureTemplateManager.GetBuildingData(Bank)!, null)),
            ("UI_teach_switch", UI_teach_switch.ShowTeach),
            ("UI_teach_weapon", () => UI_teach_weapon.Show(null)),
        ];
        foreach ((string shot, Action open) in lessons)
        {
            open();
            game.Wait(2);
            game.Screenshot(shot);
            game.Click("btnIknow");
            // Eleven lessons pass through this one check, so the shot's name is the message that
            // tells which of them stayed open.
            Assert.False(game.IsOpen<UI_teach>() || game.IsOpen<UI_teach_switch>() || game.IsOpen<UI_teach_Time>(), shot);
            CloseAll(game);
        }
    });

    [Fact]
    public void A_lesson_closes_into_the_place_that_it_teaches() => Scenario.Play(Towns.Small, static game =>
    {
        int done = 0;
        UI_teach_Armor.Show(() => done++);
        game.Click("btnIknow");
        Assert.True(game.IsOpen<UI_hero_mainmenu>());
        CloseAll(game);

        UI_teach_weapon.Show(() => done++);
        game.Click("btnBack");
        Assert.True(game.IsOpen<UI_build_smithy>());
        CloseAll(game);

        UI_teach.ShowEditMode(() => done++);
        game.Click("btnIknow");
        UI_teach.ShowCreateRoad(() => done += 100);
        game.Click("btnIknow");
        // The armour, weapon and edit mode lessons add one each. The road lesson would add 100, so
        // a total of 3 also shows that its callback has not run by now.
        Assert.Equal(3, done);

        // Without an expedition under way the map opens on the first chapter's stages, once the chapter is open.
        game.SetLevel(game.Building(SMALLTYPES.TownHall), 2);
        UI_teach_Fight_HangUp.Show(false);
        game.Click("btnIknow");
        Assert.True(game.IsOpen<UI_map>());
        Assert.True(game.Shows("Go_GameInstancePanel"));
        CloseAll(game);

        UI_teach_position.Show(StructureTemplateManager.GetBuildingData(Museum)!, null);
        game.Wait(1);
        Assert.Contains("【Build】→【Civic】→【Museum】", game.Texts);
        game.Click("btnIknow");
        Assert.True(game.IsOpen<UI_BuildingList>());
        // Sibling index 0 puts the museum's button first under its parent, where the player sees
        // it at once.
        Assert.Equal(0, UI_BuildingList.Instance!.GetSelBtnById(Museum)!.SiblingIndex);
    });

    [Fact]
    public void The_pointer_to_the_catalogue_names_the_tab_and_the_picture_of_the_kind() => Scenario.WithTables(static _ =>
    {
        // GetValues goes by numeric value, so the tabs are matched by position: the second and
        // third kinds share tab 1, the fifth and sixth tab 3. A kind added to the enum makes the
        // lengths differ and fails here.
        Assert.Equal(
            [0, 1, 1, 2, 3, 3, 4],
            Enum.GetValues<BUILDINGTYPE>().Select(UI_teach_position.TabOf));
        Assert.Equal(
            [5, 1, 4, 3, 2, 0, 0],
            new[] { SMALLTYPES.Museum, SMALLTYPES.Food, SMALLTYPES.Barrack, SMALLTYPES.Bank, SMALLTYPES.CakeShop, SMALLTYPES.Farm, SMALLTYPES.House }
                .Select(UI_teach_position.GetIndexWithSmallType));
    });

    /// <summary>
    /// Four presses at most, so that a panel that does not react to Escape cannot keep the loop
    /// going for ever.
    /// </summary>
    private static void CloseAll(GameDriver game)
    {
        for (int i = 0; i < 4 && UIManager.Instance.hadOpenUI(); i++)
            game.PressKey(Key.Escape);
    }
}
