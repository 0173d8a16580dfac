/*
 * Runs one battle from loading to its decision. InitBatScene opens the loading window and lines up
 * the armies over several steps; the window's callback, ScenceStar, then starts the first round.
 * Each round shows its banner and goes through its steps: FightSolider begins one and hands it to
 * the cameras and figures, whose reports lead back to FightEnd. FightEnd brings the field up to
 * date, asks the rules for a verdict, and either goes on through GameContinue or finishes the
 * battle. RoundEndWait and IsFinished are the shared flags that shut out reports arriving too
 * late.
 */
namespace Brasswick.Game.Battle;

/// <summary>The battlefield of one battle. It takes <see cref="BattleRules"/> step by step, and has each acted out.</summary>
internal sealed partial class CombatSceneManager : Component
{
    public const float speedRatio = 2;
    private const float BannerSeconds = 3;

    /// <summary>The tutorial's battle, which cannot be lost.</summary>
    private const int FirstStage = 1;

    /// <summary>The fronts stand just so far apart that the two side views begin without touching.</summary>
    private static readonly Vector3 selfOrgPos = new(-4.5f, 0, 0), enemyOrgPos = new(4.5f, 0, 0);

    private readonly UI_pve_tuitu panel;
    private readonly MapcopyLevelTemplate stage;
    private readonly Formation[] ownSide;
    private readonly Formation[] enemySide;

    /// <summary>By slot, the player's before the enemy's.</summary>
    private readonly Formation[] formations;
    /// <summary>
    /// Holds the figures' logic back until ScenceStar, when the armies have been lined up.
    /// </summary>
    private bool IsDoUpdate;
    private uint townLayers;

    /// <summary>The player's power at the start, which decides a skipped battle.</summary>
    private float selfPower;

    public CombatSceneManager(UI_pve_tuitu panel, MapcopyLevelTemplate stage, BattleOrder order)
    {
        (this.panel, this.stage, Rules) = (panel, stage, new BattleRules(order));
        ownSide = [.. Rules.SelfArmyDataList.Select(army => new Formation(army, new BattleGrid(false, selfOrgPos)))];
        enemySide = [.. Rules.EnemyArmyDataList.Select(army => new Formation(army, new BattleGrid(true, enemyOrgPos)))];
        // OrderBy is stable, so within a slot the player's army stays ahead of the enemy's. The
        // camera code relies on this when it takes the first attacker as the player's own.
        formations = [.. ownSide.Concat(enemySide).OrderBy(formation => formation.Army.Slot)];
        cameraLeft = new MyCameraControl(MyCameraControl.CameraType.LeftCamera, panel.Screens.Left);
        cameraRight = new MyCameraControl(MyCameraControl.CameraType.RightCamera, panel.Screens.Right);
        cameraCenter = new MyCameraControl(MyCameraControl.CameraType.CenterCamera, panel.Screens.Centre);
    }

    public static CombatSceneManager? Instance => Scene.Find<CombatSceneManager>();

    /// <summary>The battle until it is decided. Figures, shots and cameras report only through this.</summary>
    public static CombatSceneManager? Running => Instance is { IsFinished: false } battle ? battle : null;

    /// <summary>How many times faster than usual everything moves.</summary>
    public static float Pace => Instance is { fightSpeedup: true } ? speedRatio : 1;

    public BattleRules Rules { get; }

    public bool fightSpeedup { get; set; }

    public bool IsFinished { get; private set; }

    /// <summary>The far end of the player's armies.</summary>
    public float leftLimit => ownSide[^1].RearX;

    /// <summary>
    /// Like leftLimit, this reads the last army, so a side must have at least one. It follows the
    /// heroes' line, which LineUp moves whenever the ranks close.
    /// </summary>
    public float rightLimit => enemySide[^1].RearX;

    public void InitBatScene()
    {
        // One count for each formation and one for the map; LoadArmy and LoadMapDate must report
        // exactly that many.
        UIManager.Instance.ShowLoadingWindow(formations.Length + 1, ScenceStar);
        Run(LoadArmy());
        UpdatetAllFightPower();
        // Kept now, because losses change the power later and SkipFight must judge by the starting
        // value.
        selfPower = Rules.PowerOf(isEnemy: false);
    }

    /// <summary>
    /// Loading stops before the figures go, so that no army is arranged into a cleared formation.
    /// ClearArmy empties the hero lists too, so the battle cannot be taken up again afterwards.
    /// </summary>
    public void CloseBatScene()
    {
        StopRoutines();
        Array.ForEach(formations, formation => formation.ClearArmy());
        InstanceManager.Instance.RecleAllItemObj();
    }

    public void SetSoliderUpdate(bool isStar) => IsDoUpdate = isStar;

    public void TimeStart(float time, Action action) => After(time, action);

    public Formation[] Side(bool isEnemy) => isEnemy ? enemySide : ownSide;

    protected override void OnCreate()
    {
        Node.Layer = GameConfig.Layer_Combat;
        foreach (MyCameraControl camera in Cameras)
            Node.Add(new Node { LocalPosition = ViewCentre }).Attach(camera);
        SetAllCameraDelfaulPos(true);

        // The battle covers the town, which need not be drawn meanwhile.
        townLayers = Camera.Main?.Layers ?? 0;
        Camera.Main?.Layers = 0;
    }

    protected override void OnDestroy() => Camera.Main?.Layers = townLayers;

    protected override void OnStep()
    {
        if (IsDoUpdate)
        {
            Array.ForEach(ownSide, static formation => formation.UpdateLogic());
            Array.ForEach(enemySide, static formation => formation.UpdateLogic());
        }

        // Runs regardless of IsDoUpdate, but counts nothing before the first blow: adding to a
        // null time leaves it null.
        TimeMelee();
    }

    private IEnumerable<Wait> LoadArmy()
    {
        foreach (Formation[] side in (Formation[][])[ownSide, enemySide])
        {
            int line = 0;
            foreach (Formation formation in side)
            {
                line = formation.ArrangeSolider(line);
                UIManager.Instance.UpdateLoadingWindow();
                yield return Wait.NextStep;
            }
        }

        LoadMapDate();
    }

    private void LoadMapDate()
    {
        Node MapParent = Node.Add(new Node { LocalPosition = ViewCentre });
        ResourcesManager.LoadBattleMap(BattleTemplates.BackdropPath(stage.ChapterNumber))?.Make(MapParent);
        // Reported even when no backdrop was found, or the loading count would stay one short.
        UIManager.Instance.UpdateLoadingWindow();
    }

    private void ScenceStar()
    {
        panel.InitAllSoliderHp();
        PrepareRound();
        panel.SetFightMarkUIState(null, selfOn: false, enemyOn: false);
        StartCenterCamera(OnRoundStart);
        SetSoliderUpdate(true);
    }

    private void PrepareRound()
    {
        Rules.BeginRound();
        Array.ForEach(formations, formation => formation.UpdateBuffByArmyUI());
    }

    private void OnRoundStart()
    {
        panel.ShowRound(Rules.CurrFigfhtRound);
        SetAllCameraDelfaulPos(true);
        TimeStart(BannerSeconds, () =>
        {
            panel.HideRoundTip();
            FightSolider();
        });
    }

    private void FightSolider()
    {
        Rules.BeginStep();
        SetAllCameraDelfaulPos(true);
        (bool ownFights, bool enemyFights) = (Rules.Acting.Own.IsCanFight(), Rules.Acting.Enemy.IsCanFight());
        // MoveCameraToReady needs at least one attacker, so a step without any is ended at once.
        // FightEnd may then call back into FightSolider for the next step, without waiting for a
        // timer.
        if (!ownFights && !enemyFights)
        {
            FightEnd();
            return;
        }

        MoveCameraToReady();
        panel.SetFightMarkUIState(Rules.CurrFightSoliderType, ownFights, enemyFights);
    }

    private void FightEnd()
    {
        // Reopened before the next step, whose reports would otherwise be ignored.
        RoundEndWait = false;
        UpdateFightResult();
        // Judged only after the field shows the losses. Any state but Fight_Continue ends the
        // battle, and the first stage counts as won whatever the state.
        FightState state = Rules.CheckFightIsFinish();
        if (state == FightState.Fight_Continue)
            GameContinue();
        else
            OnFightFinish(state == FightState.Fight_Victory || stage.id == FirstStage);
    }

    private void GameContinue()
    {
        // No steps left means a new round, which must be prepared before its banner shows the
        // round number.
        if (Rules.StepsLeft == 0)
        {
            PrepareRound();
            OnRoundStart();
            return;
        }

        // Once a round, because the stock of soldiers has changed.
        if (Rules.StepsLeft == 1)
            GameDataManager.SavePlayerData();
        FightSolider();
    }

    private void UpdateFightResult()
    {
        Array.ForEach(formations, formation => formation.ChangeArmyCount());
        panel.UpdateWindow();
        UpdatetAllFightPower();
        UpdateArrangeSolider(ownSide);
        UpdateArrangeSolider(enemySide);
    }

    private static void UpdateArrangeSolider(Formation[] side)
    {
        // An army without figures takes no line, so those behind it move up.
        int line = 0;
        foreach (Formation formation in side)
            line = formation.UpdateArrangeSolider(line);
    }

    private void UpdatetAllFightPower() =>
        panel.UpdateAttackPowerUI(Rules.PowerOf(isEnemy: false), Rules.PowerOf(isEnemy: true));
}
