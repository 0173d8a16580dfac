namespace Brasswick.Tests.Harness;

/// <summary>The army's side of the town player: it trains soldiers and leads heroes into the stages.</summary>
internal sealed partial class TownPlayer
{
    /// <summary>Stages won and lost.</summary>
    public (int Won, int Lost) Battles { get; private set; }

    private DateTimeOffset nextFight;

    /// <summary>
    /// Fights the first stage not yet won, with the heroes and soldiers that the line-up picks, once the army is at
    /// least half its size; after a defeat it waits an hour for the town to grow.
    /// </summary>
    private bool Fight()
    {
        if (game.Clock.Now < nextFight || Player.mapcopylevels.FirstOrDefault(stage => stage.lockState == MapCopyManager.LOCKSTATE_UNLOCK) is not { } open
            || !MapcopyLevelTemplateManager.mapcopyLevels.TryGetValue(open.templateId, out MapcopyLevelTemplate? stage)
            || MapcopyLevelTemplateManager.mapcopyChapters[stage.ChapterNumber].limitCenterLevel > HallLevel
            || GameDataManager.SoldiersCount < GameDataManager.GetSoldiersLimitCount() / 2
            || !Player.herosData.Any(hero => hero.strength >= stage.fightStrengthUse && hero.GetState() == HeroWorkState.Rest))
        {
            return false;
        }

        Note($"fights stage {stage.id} with {GameDataManager.SoldiersCount} soldiers");
        game.Click("BtnGoMap");
        game.Click($"GoChapters[{stage.ChapterNumber - 1}]");
        game.Click($"insItems[{stage.mapcopyNum - 1}]");
        game.Click("BtnEnter");
        game.Click("BtnAutoGetHero");
        UI_pve_tuitu_hero lineUp = game.Find<UI_pve_tuitu_hero>();
        for (int kind = 0; kind < 4; kind++)
        {
            if (WidgetLookup.Named($"{kind}", lineUp).FirstOrDefault() is not { } row
                || WidgetLookup.Named("slider", row).FirstOrDefault() is not { } slider || !game.CanClick(slider))
            {
                continue;
            }

            game.Drag(game.PointOf(slider), game.PointOf(slider) + new Vector2(800, 0));
        }

        game.Click("BtnStart");
        game.WaitUntil(static () => UI_Loading.Instance is null);
        game.WaitForResult();
        game.Wait(2);
        bool won = Player.GetMapcopy(stage.id)?.lockState == MapCopyManager.LOCKSTATE_PASSLEVEL;
        Battles = won ? (Battles.Won + 1, Battles.Lost) : (Battles.Won, Battles.Lost + 1);
        Note(won ? "wins" : "loses");
        if (!won)
            nextFight = game.Clock.Now + TimeSpan.FromHours(1);
        game.Click("BtnEndQuit");
        CloseDialogs();
        return true;
    }

    /// <summary>Fills the barracks' ranks, kind by kind, while there is room and gold to spare.</summary>
    private bool Train()
    {
        if (GameDataManager.GetStructureBySmallType(SMALLTYPES.Barrack) is not { } barracks || !barracks.IsNormalAnimState()
            || GameDataManager.SoldiersCount >= GameDataManager.GetSoldiersLimitCount() || Player.goldCoin - Reserve() < 2000
            || game.Clock.Now < nextDrill)
        {
            return false;
        }

        Note($"trains soldiers: {GameDataManager.SoldiersCount} of {GameDataManager.GetSoldiersLimitCount()}");
        nextDrill = game.Clock.Now + TimeSpan.FromMinutes(5);
        game.ClickBuilding(barracks);
        foreach (string kind in (string[])["", "1"])
        {
            if (game.Shows($"drill_max_Btn{kind}") && game.CanClick(game.Find<Widget>($"drill_Btn{kind}")))
            {
                game.Click($"drill_max_Btn{kind}");
                game.Click($"drill_Btn{kind}");
            }
        }

        CloseDialogs();
        return true;
    }

    private DateTimeOffset nextDrill;
}
