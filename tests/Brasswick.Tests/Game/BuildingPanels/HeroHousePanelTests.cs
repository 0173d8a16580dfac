/*
 * Checks the hero house's panel as heroes move in, recover, work and are dismissed. Recruit puts
 * heroes straight into the game and Dismiss sends the one on show away through the panel and its
 * confirmation. The tests then compare the panel's texts with the hero and house data.
 */
namespace Brasswick.Tests.Game.BuildingPanels;

public class HeroHousePanelTests
{
    [Fact]
    public void After_a_dismissal_the_panel_shows_who_has_moved_in() => Scenario.Play(Towns.Bare, static game =>
    {
        Structure house = game.AddBuilding(SMALLTYPES.HeroHouse);
        (HeroData first, HeroData second) = (Recruit("Ada"), Recruit("Bram"));
        game.ClickBuilding(house);
        Assert.Equal("Ada", game.TextOf("txt_title"));

        // An occupied house cannot be pulled down; the same button works at the end, once both
        // heroes are gone.
        game.Click("btnDestroy");
        Assert.Contains(TextConstant.common_cannotdestroybuilding, game.Texts);

        Dismiss(game);
        Assert.Null(GameMain.player.GetHero(first.instanceId));
        Assert.Equal(("Bram", second.instanceId), (game.TextOf("txt_title"), house.structureData.EnterHeroInsId));

        // With nobody left to move in, the panel must fall back to its blank figures.
        Dismiss(game);
        Assert.Equal(("--/--", "0/0"), (game.TextOf("txt_strength"), game.TextOf("img_exp")));
        game.Click("btnDestroy");
        game.Click<UI_build_hh_submenu_warm>("btn_ok");
        Assert.False(GameDataManager.HaveHeroHouse());
    });

    [Fact]
    public void Recovery_counts_whole_steps_and_a_worker_cannot_be_dismissed() => Scenario.Play(Towns.Bare, static game =>
    {
        Structure house = game.AddBuilding(SMALLTYPES.HeroHouse);
        HeroData hero = Recruit("Ada");
        (hero.strength, hero.recoverStrengthValue, hero.recoverStrengthTime) = (hero.strengthMax - 5, 2, 60);
        // Five points short at 2 a step leaves two whole steps of 60 seconds, hence 120 less what
        // has already run on the timer.
        game.ClickBuilding(house);
        Assert.Equal(UIBase.GetTime(120 - hero.restTimer), game.TextOf("txt_strengthRevoveryTime"));

        // Less than one step short, partway through it: no whole step is left, and the time is not negative.
        (hero.strength, hero.restTimer) = (hero.strengthMax - 1, 30);
        game.Step();
        Assert.Equal(UIBase.GetTime(0), game.TextOf("txt_strengthRevoveryTime"));

        hero.SetHeroState(HeroWorkState.Work);
        // The refusal comes before the confirmation, so that window must not open.
        game.Click("BtnExpelHero");
        Assert.Contains(TextConstant.herohouse_cannotdestroy, game.Texts);
        Assert.False(game.IsOpen<UI_hero_Expel_panel>());
    });

    private static void Dismiss(GameDriver game)
    {
        game.Click("BtnExpelHero");
        game.Click<UI_hero_Expel_panel>("btnOk");
        game.Wait(3);
    }

    /// <summary>
    /// Both heroes come from the same spawn id, so each gets a new instance id, by which the house
    /// and the player's list tell them apart.
    /// </summary>
    private static HeroData Recruit(string name)
    {
        HeroData hero = ActorsManager.SpawnGuideHero(1000);
        (hero.instanceId, hero.name) = (ActorsManager.GetHeroNewInstanceId(), name);
        ActorsManager.AddHero(hero);
        return hero;
    }
}
