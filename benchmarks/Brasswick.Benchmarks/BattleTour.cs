namespace Brasswick.Benchmarks;

/// <summary>Battles fought as the line-up window starts them, with a full team, drawn as they are played.</summary>
internal sealed class BattleTour(GameDriver game, Action playFrame)
{
    private const int SoldiersOfEachKind = 40;
    private const int HeroQuality = 3;
    private const int HeroLevel = 20;

    /// <summary>Game seconds between the frames that are drawn while a battle is played quickly.</summary>
    private const double SecondsBetweenFrames = 0.25;

    private readonly List<HeroData> team = [.. Enumerable.Range(0, GameConfig.Max_Hero_Count)
        .Select(i => Troops.Hero((ClazzType)(i % (int)ClazzType.NONE), HeroQuality, HeroLevel))];

    /// <summary>The stages, those with the most figures on the field first.</summary>
    private readonly List<MapcopyLevelTemplate> stages = [.. MapcopyLevelTemplateManager.mapcopyLevels.Values
        .OrderByDescending(stage => stage.Monsters.Sum(troop => troop.count)).ThenByDescending(stage => stage.id)];

    /// <summary>Opens the battle with the most figures on the field.</summary>
    public void StartLargest() => Start(stages[0]);

    /// <summary>Fights the open battle to its end, and then so many more.</summary>
    public void FinishAndFight(int more)
    {
        Finish();
        foreach (MapcopyLevelTemplate stage in stages.Skip(1).Take(more))
        {
            Start(stage);
            Finish();
        }
    }

    private void Start(MapcopyLevelTemplate stage)
    {
        GameMain.player.GetMapcopy(stage.id)!.lockState = MapCopyManager.LOCKSTATE_UNLOCK;
        game.StartBattle(stage, team, [.. GameConfig.SoldierIds.Select(_ => SoldiersOfEachKind)]);
        playFrame();
    }

    private void Finish()
    {
        CombatSceneManager battle = Scene.Require<CombatSceneManager>();
        battle.fightSpeedup = true;
        while (!battle.IsFinished)
        {
            game.Wait(SecondsBetweenFrames, step: 0.05);
            playFrame();
        }

        game.Wait(1);
        game.Click("BtnEndQuit");
        playFrame();
    }
}
