/*
 * Builds the widget tree of the stage preview window and, on the way, fills the fields that Init
 * later writes to. Layout sets the battlefield above a row with the rewards on one side and the
 * report and the enter button on the other; Battlefield and Report make those pieces and hand out
 * their labels, cells and figures through out arguments. The fields are assigned nowhere else, so
 * Init needs the layout to have been built before it runs.
 */
namespace Brasswick.Game.Battle;

internal sealed partial class UI_pve_tuitu_monster
{
    private Label txtTitle;
    private ChapterView Act_BG;
    private FigureView BossAct;
    private EnemyTroopCell[] soliders;
    private Label txtBossName;
    private Label txtPower;
    private Label txtStrength;
    private ListView rewards;

    protected override Widget Layout() => Kit.Window("", WindowSize.Large, CloseSelf,
            Battlefield().Grow(),
            Kit.Row(
                Kit.Column(
                    Kit.Section(TextConstant.tuitu_monsterui_rewardlabel),
                    Kit.Inset(Kit.GridList(2).As(out rewards)).Grow()).Gap(Theme.SmallGap).Grow(1.3f),
                Kit.Column(
                    Report().Grow(),
                    Kit.Button(TextConstant.tuitu_monsterui_enter, Tone.Green, ClickEnter)
                        .WithIcon("battle").Wide(400).Named("BtnEnter")).Grow()).Tall(296))
        .TitleAs(out txtTitle);

    /// <summary>
    /// The troop cells come before the boss in the row, and the place of a cell in soliders is the
    /// place of its entry in the stage's Monsters.
    /// </summary>
    private Widget Battlefield() => Kit.Frame("card_dark").Pad(8).With(
        new ChapterView(zoom: 0.73f, lift: 10).As(out Act_BG),
        Kit.Shade(Kit.Light(TextConstant.tuitu_monsterui_hadsoldierlabel)).Pin(Anchors.TopLeft, 20, -20),
        Kit.Row([
            .. Kit.Many(out soliders, TroopSlots, _ => new EnemyTroopCell()),
            Kit.Figure().Wide(340).Apart(new Insets(0, 0, 0, 40)).Set(it => it.Zoom = 1).As(out BossAct),
        ]).Centred().Pad(Theme.SmallGap));

    private Card Report() => Kit.DarkCard(
        Kit.Stat("skull", TextConstant.tuitu_monsterui_bossnamelabel, out txtBossName, Theme.Light).Grow(),
        Kit.Stat("power", TextConstant.tuitu_monsterui_powerlabel, out txtPower, Theme.Light).Grow(),
        Kit.Stat("strength", TextConstant.tuitu_monsterui_strengthlabel, out txtStrength, Theme.Light).Grow());
}
