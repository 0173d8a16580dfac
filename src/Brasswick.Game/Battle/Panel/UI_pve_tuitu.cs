/*
 * Runs the battle's screen from opening to leaving. OnWindowOpen has to come first: it musters the
 * BattleOrder, hands its blocks and heroes to the cards and cells, and attaches a
 * CombatSceneManager that gets this screen and the same order. Further methods then draw the state
 * of the fight. Skip ends the fight early without closing the screen; Leave closes it, brings the
 * map back and closes the battle scene. The result's building buttons go through Leave too.
 */
namespace Brasswick.Game.Battle;

/// <summary>The screen of a battle. It brings its own battlefield, and takes it away again.</summary>
internal sealed partial class UI_pve_tuitu : UIBase
{
    public const string UINAME = nameof(UI_pve_tuitu);
    private const string NoBossIcon = "ui_fight/ui_fight_image_noboss";
    private const float PowerSeconds = 0.6f, BannerSeconds = 0.3f, CardsInSeconds = 0.25f;

    /// <summary>For the usual speed, and for the fast one.</summary>
    private static readonly string[] sprites_speedupicons = ["play", "speed"];

    private BattleOrder order = new([], [], [], null);
    private CombatSceneManager? battle;

    public static UI_pve_tuitu? Instance => Scene.Find<UI_pve_tuitu>();

    public List<HeroData> PlayerHeroList { get; private set; } = [];

    public MapcopyLevelTemplate PlayerLevelTemplate { get; private set; } = new();

    /// <param name="SoliderCostDic">How many of each <see cref="SoldierType"/> march.</param>
    public void OnWindowOpen(List<HeroData> heroes, MapcopyLevelTemplate stage, Dictionary<int, int> SoliderCostDic)
    {
        (PlayerHeroList, PlayerLevelTemplate) = (heroes, stage);
        order = BattleOrder.Muster(stage, heroes, SoliderCostDic);
        // Own blocks come before the enemy's, as the cards do, and Zip pairs them by position.
        // SelfArmyDic must hold one block for each own card, or enemy blocks would slip onto the
        // player's side.
        ArmyInfoData[] blocks = [.. order.SelfArmyDic, .. order.EenemyArmyDic];
        foreach ((ArmyCard card, ArmyInfoData block) in ownCards.Concat(enemyCards).Zip(blocks))
            card.Show(block);
        // Slots past the last hero get null and hide: with two heroes, slots 2 and up are hidden.
        foreach ((int i, BattleHeroCell slot) in heroGrid.Index())
            slot.Show(order.heroInfoList.ElementAtOrDefault(i));
        // Comes after the cells have their heroes, as Refresh passes over a cell without one.
        UpdateWindow();

        // The tutorial's battle is fought to its end: there Skip stands grey, rather than taking clicks that do nothing.
        BtnQuit.Enabled = !UI_Guide.IsRunning;
        battle = Scene.Attach(new CombatSceneManager(this, stage, order));
        battle.InitBatScene();
        AudioManager.PlayBackground(AudioManager.FIGHT_BG);
        AnalyticsTracker.TrackBeginFight(stage.id);
    }

    /// <summary>
    /// The bars fill up out of sight, while the field is looked over, so that they do not read as losses before the
    /// first round; the cards come in with its banner.
    /// </summary>
    public void InitAllSoliderHp()
    {
        // A block whose card was hidden by ArmyCard.Show may have no bar, so the call is
        // conditional.
        foreach (ArmyInfoData block in order.EenemyArmyDic.Concat(order.SelfArmyDic))
            block.hpScr?.InitHp(block.Hp);
        foreach (Widget side in armySides)
            side.Alpha = 0;
    }

    /// <summary>
    /// A null type clears the marks on both sides, since no slot equals it.
    /// </summary>
    public void SetFightMarkUIState(SoldierType? soldierType, bool selfOn, bool enemyOn)
    {
        foreach (SoldierType slot in Enum.GetValues<SoldierType>())
        {
            ownCards[(int)slot].IsFighting = selfOn && slot == soldierType;
            enemyCards[(int)slot].IsFighting = enemyOn && slot == soldierType;
        }
    }

    public void UpdateAttackPowerUI(float selfPower, float enemyPower)
    {
        // Powers of 300 and 100 give 0.75; with no power on either side the bar goes to half,
        // which avoids dividing by zero.
        float share = selfPower + enemyPower > 0 ? selfPower / (selfPower + enemyPower) : 0.5f;
        // The running tween is stopped and the new one starts from the present fill, so that the
        // bar neither jumps nor is pulled two ways.
        attackPowerSlider.StopTweens();
        attackPowerSlider.Tween(
            attackPowerSlider.FillAmount, share, PowerSeconds, value => attackPowerSlider.FillAmount = value);
    }

    public void UpdateWindow()
    {
        Array.ForEach(heroGrid, slot => slot.Refresh());
        // Without a boss the bar stands full, grey and without numbers.
        LocalRoleInfo? boss = order.BossInfo;
        BossIconImage.Show(boss?.icon ?? NoBossIcon);
        BossIconImage.Grey = BossHpImage.Filling.Grey = boss is null;
        bossName.Text = boss?.name ?? TextConstant.tuitu_noboss;
        BossHpImage.Value = boss is null ? 1 : (float)boss.Hp / boss.MaxHp;
        BossHpImage.Text = boss is null ? "" : $"{Numbers.Amount(boss.Hp)}/ {Numbers.Amount(boss.MaxHp)}";
    }

    public void ShowRound(int round)
    {
        // InitAllSoliderHp leaves the sides at 0, so the first round fades them in; once at 1 they
        // are passed over.
        foreach (Widget side in armySides.Where(side => side.Alpha < 1))
            side.FadeTo(1, CardsInSeconds);
        TxtRound.Text = RoundCount(round);
        txtRoundTip.Text = string.Format(TextConstant.combatroundtext, round);
        (RoundTip.Active, RoundTip.Scale) = (true, Vector2.Zero);
        RoundTip.ScaleTo(BannerScale, BannerSeconds).Eased(Ease.OutBack);
    }

    public void HideRoundTip() => RoundTip.Active = false;

    /// <summary>Clears the screen for the result, the line between the two halves of the field too.</summary>
    public void HideControls() =>
        btnChangeSpeedup.Active = BtnQuit.Active = ArmyGrid.Active = RoundTip.Active = screens.Divider.Active = false;

    /// <summary>
    /// The battle is attached to the scene, not to this widget, so it has to be destroyed here.
    /// </summary>
    protected override void ChildDestroy() => battle?.Node.Destroy();

    private static string RoundCount(int round) =>
        string.Format(TextConstant.combatroundtext, $"{round}/{BattleRules.Max_Round}");

    /// <summary>
    /// Runs on Skip and again on Leave, so whatever is added here must bear being done twice.
    /// </summary>
    private static void RestoreMap()
    {
        AudioManager.StopPlayAudioBackGround();
        UI_map.Instance?.ResetFunc();
        UIManager.Instance.SetBattleNeedHideUI(true);
    }

    private void ClickSpeed()
    {
        if (battle is null)
            return;

        battle.fightSpeedup = !battle.fightSpeedup;
        btnChangeSpeedup.Icon.Sprite = Kit.Sprite(sprites_speedupicons[battle.fightSpeedup ? 1 : 0]);
        btnChangeSpeedup.Text = $"x{CombatSceneManager.Pace}";
    }

    private void ClickQuit()
    {
        if (!UI_Guide.IsRunning && battle is { IsFinished: false })
            UI_build_hh_submenu_warm.Instance?.Init(Skip, null, TextConstant.tuitu_hinttitle, TextConstant.StopFightStr);
    }

    private void Skip()
    {
        // The battle goes on behind the dialog, and may have ended meanwhile.
        if (battle is not { IsFinished: false })
            return;

        RestoreMap();
        battle.SkipFight();
        AnalyticsTracker.TrackEvent_SkipFight(PlayerLevelTemplate.id);
    }

    private void Leave()
    {
        // Matches when the last level in the list is passed; an empty list gives no hint.
        if (GameMain.player.mapcopylevels is [.., { IsPassed: true }])
            UI_hint_common.Instance.Show2(TextConstant.allmapcopycomplete, null, null, null);
        CloseSelf();
        RestoreMap();
        battle?.CloseBatScene();
    }

    private void GoToBarracks() =>
        LeaveFor(GameDataManager.GetJunying(), barracks => UIManager.Instance.OpenUI<UI_build_barracks>().Init(barracks));

    private void GoToTavern() =>
        LeaveFor(GameDataManager.GetJiuguan(), tavern => UIManager.Instance.OpenUI<UI_build_tavern>().Init(tavern));

    private void GoToSmithy() =>
        LeaveFor(GameDataManager.GetTiejiangpu(), smithy => UIManager.Instance.OpenUI<UI_build_smithy>().Init(smithy));

    /// <summary>
    /// The battle is left in either case. Without the building the player stays on the map;
    /// otherwise the map closes before the building's panel opens.
    /// </summary>
    private void LeaveFor<T>(T? building, Action<T> openPanel)
        where T : Structure
    {
        Leave();
        if (building is null)
            return;

        UIManager.Instance.CloseUI(nameof(UI_map));
        openPanel(building);
    }
}
