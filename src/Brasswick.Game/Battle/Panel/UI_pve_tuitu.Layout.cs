/*
 * Builds the screen's widgets in layers and assigns the fields that the rest of UI_pve_tuitu
 * writes to. The camera pictures come first and the result last, hidden, so that it lies over the
 * others when shown. Balance, Boss and Armies build the plates and the row of cards, which start
 * without battle data until OnWindowOpen supplies it.
 */
namespace Brasswick.Game.Battle;

internal sealed partial class UI_pve_tuitu
{
    private const float Edge = 14;
    private const float BannerScale = 1.4f;

    private BattleScreens screens;
    private BattleResult result;
    private Label TxtRound;
    private Widget RoundTip;
    private Label txtRoundTip;
    private Image attackPowerSlider;
    private BattleHeroCell[] heroGrid;
    private ItemCell BossIconImage;
    private Label bossName;
    private Bar BossHpImage;
    private Widget ArmyGrid;
    /// <summary>
    /// Stays in SoldierType order, since SetFightMarkUIState uses the type as the index; Reverse in
    /// Armies turns round the order on screen alone.
    /// </summary>
    private ArmyCard[] ownCards;
    private ArmyCard[] enemyCards;
    /// <summary>
    /// The two stacks of cards that fade in, without the buttons between them; set at the end of
    /// Armies, once both exist.
    /// </summary>
    private Widget[] armySides;
    private RoundButton btnChangeSpeedup;
    private RoundButton BtnQuit;

    public BattleScreens Screens => screens;

    public BattleResult ResultUI => result;

    protected override Widget Layout() => Kit.Layers(
        screens = new BattleScreens(),
        Kit.Row(Kit.Many(out heroGrid, GameConfig.Max_Hero_Count, _ => new BattleHeroCell()))
            .Gap(2).Pin(Anchors.TopLeft, Edge, -Edge),
        Balance().Pin(Anchors.Top, 0, -Edge + 6),
        Boss().Pin(Anchors.TopRight, -Edge, -Edge + 6),
        new UI_tuitu_SkillTipScr(),
        Armies().As(out ArmyGrid),
        Kit.Ribbon(Kit.Text().As(out txtRoundTip)).Pin(Anchors.Centre, 0, 270).As(out RoundTip).Hidden(),
        result = new BattleResult(Leave, GoToBarracks, GoToTavern, GoToSmithy).Hidden()).Solid();

    private Widget Balance()
    {
        // The red bar stays full for the enemy, and the blue one on top covers the player's share,
        // set by UpdateAttackPowerUI: at 0.75, a quarter of the red is left.
        Bar track = Kit.Bar(Tone.Red, 36).Set(it => it.Value = 1);
        attackPowerSlider = track.Add(new Image(Kit.PieceSprite("bar", Tone.Blue)).Fill().Apart(track.Filling.Margin));
        return Kit.Plate(
            Kit.Row(
                Kit.Text(TextConstant.tuitu_ownname, Theme.LightNote).Wide(100),
                Kit.Text(RoundCount(1), Theme.LightAccent).Centred().Grow().As(out TxtRound),
                Kit.Text(TextConstant.tuitu_enemyname, Theme.LightNote).AtEnd().Wide(100)).Tight(),
            track).Wide(440);
    }

    /// <summary>
    /// UpdateWindow fills this plate, also when the stage has no boss.
    /// </summary>
    private Widget Boss() => Kit.Plate(Kit.Row(
        Kit.Lines(Kit.Light().AtEnd().As(out bossName), Kit.Bar(Tone.Red, 36).As(out BossHpImage)),
        Kit.Cell(80).Untouchable().As(out BossIconImage))).Wide(460);

    /// <summary>The cards stand as the armies do, with the infantry nearest to the middle.</summary>
    private Widget Armies() => Kit.Row(
            Kit.Row(Kit.Many(out ownCards, Enum.GetValues<SoldierType>().Length, _ => new ArmyCard(Tone.Blue)).Reverse())
                .Gap(2).AtEnd().Grow().As(out Stack ownSide),
            Kit.RoundButton(sprites_speedupicons[0], "x1", ClickSpeed, 96).As(out btnChangeSpeedup),
            Kit.RoundButton("skip", TextConstant.tuitu_go, ClickQuit, 96, Tone.Amber).As(out BtnQuit).OnEscape(),
            Kit.Row(Kit.Many(out enemyCards, ownCards.Length, _ => new ArmyCard(Tone.Red))).Gap(2).Grow().As(out Stack enemySide))
        .Gap(10).At(Anchors.Bottom).Wide(Screen.Reference.X).Pad(8, 8).Set(_ => armySides = [ownSide, enemySide]);
}
