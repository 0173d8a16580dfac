/*
 * Plays one long chain of clicks in each language and takes a screenshot at the stops on the way.
 * Buildings, heroes, soldiers, won stages and two idle runs are set up first, because the later
 * clicks rely on them. Control then goes from the chapter map to the list of runs, through a
 * battle and its result, and back to the map for a new idle run. The scenario holds no asserts and
 * moves on by clicks and waits alone.
 */
using static Brasswick.Game.Core.ClazzType;

namespace Brasswick.Tests.Scenarios;

/// <summary>Every screen of the campaign and the idle runs, in every language.</summary>
public sealed class BattlePictureTests
{
    /// <summary>
    /// Stages count from 1 but the map's items from 0, so this stage is clicked as insItems[8].
    /// </summary>
    private const int Stockade = 9;

    private static PlayerData Player => GameMain.player;

    [Fact]
    public void The_campaign_screens_fit_in_every_language() => Scenario.PlayInEveryLanguage(Towns.Bare, static game =>
    {
        game.AddBuilding(SMALLTYPES.HeroHouse);
        game.AddBuilding(SMALLTYPES.Barrack);
        game.SetLevel(game.Building(SMALLTYPES.TownHall), 4);
        // The order matters below: heroes 4 and 5 are sent on the idle runs, which leaves the
        // first four for the battle's line-up.
        HeroData[] heroes = [.. new[] { JIANSHI, GONGJIANSHOU, QIANGSHOU, QISHI, YONGSHI, SHUANGQIANGSHOU }.Select(clazz => Troops.Hero(clazz, 3))];
        foreach (HeroData hero in heroes)
        {
            hero.SetHeroState(HeroWorkState.Rest);
            hero.strength = hero.strengthMax;
        }

        Troops.Soldiers([40, 30, 30, 20], level: 2);
        // Stages 1 to 8 are marked as won, and stage 9 is left to be fought.
        for (int id = 1; id < Stockade; id++)
            Player.GetMapcopy(id)!.SetLockState(MapCopyManager.LOCKSTATE_PASSLEVEL);
        // One run goes on and the other is sped up by its whole length, so it is over at once and
        // the list shows both kinds.
        MapCopyManager.Instance.StartOnhook(2, [heroes[4].instanceId], MapCopyManager.RunSeconds(1), 1);
        MapCopyManager.Instance.StartOnhook(3, [heroes[5].instanceId], MapCopyManager.RunSeconds(0), 0);
        Player.GetMapcopy(3)!.AbsSpeedUp(MapCopyManager.RunSeconds(0));

        game.Click("BtnGoMap");
        game.Screenshot("map_1_chapters");
        game.Click("GoChapters[0]");
        game.Screenshot("map_2_stages");
        game.Click("BtnOnhook");
        game.Screenshot("map_3_idle_runs");
        game.Click("stopAndcollect_Button");
        game.Screenshot("map_4_idle_finds");
        game.Click("cancel_button");
        game.Click("BtnCloseOnhook");

        game.Click("insItems[8]");
        game.Screenshot("stage_preview_boss");
        game.Click("BtnEnter");
        game.Click("BtnAutoGetHero");
        game.Screenshot("stage_line_up");
        game.Click("hero0");
        game.Screenshot("stage_hero_picker");
        game.Click("btnOk");
        game.Click("BtnStart");
        game.WaitUntil(() => UI_Loading.Instance is null);
        CombatSceneManager battle = Scene.Require<CombatSceneManager>();
        // The short step catches the start of round 2 closely, so that the wait after it lands on
        // the volley.
        game.WaitUntil(() => battle.Rules.CurrFigfhtIndex == 2, within: 40, step: 0.05);
        game.Wait(2.6);
        game.Screenshot("battle_volley");
        game.WaitUntil(() => battle.IsMelee, within: 40, step: 0.05);
        game.Wait(2.2);
        game.Screenshot("battle_melee");
        game.Click("btnChangeSpeedup");
        game.WaitForResult();
        game.Wait(1.5);
        game.Screenshot("battle_result");
        game.Click("BtnEndQuit");
        game.Click("GoChapters[0]");

        game.Click("insItems[0]");
        // Stage 1 is already won, so its click leads to the idle set-up. A bare "2" is a weak
        // name, hence the search within that window.
        game.Click(game.Find<Widget>("2", within: game.Find<UI_pve_guaji_main>()));
        game.Click("BtnAutoGetHero");
        game.Screenshot("idle_set_up");
        game.Click("BtnVeiwDrop");
        game.Screenshot("idle_drops");
        game.Click<UI_pve_guaji_Produce>("BtnOK");
        game.Click("BtnStart");
        game.WaitUntil(() => game.IsOpen<UI_pve_guaji>());
        game.Wait(2.5);
        game.Screenshot("idle_march");
        game.Click("BtnClose");

        // Item 2 is stage 3, whose run was finished during the set-up.
        game.Click("insItems[2]");
        game.WaitUntil(() => game.IsOpen<UI_pve_guaji>());
        game.Wait(1.5);
        game.Screenshot("idle_home");
    });
}
