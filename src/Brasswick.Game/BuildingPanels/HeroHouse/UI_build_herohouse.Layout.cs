/*
 * Builds the widgets of the hero house panel: the room with the hero's figure, beside it the cards
 * of facts and gauges, and the buttons. Layout stores the widgets that change in fields, through
 * As and the out arguments, so SetInfo and the methods it calls need Layout to have run. The
 * captions are fixed here and only the values are written later.
 */
namespace Brasswick.Game.BuildingPanels;

internal sealed partial class UI_build_herohouse
{
    private const float FigureZoom = 1.45f;

    private Image room;
    private FigureView heroPos;
    /// <summary>
    /// Lies over the foot of the room. SetHeroModel shows it only for a resident who is not at
    /// rest.
    /// </summary>
    private Image awayNote;
    private ItemCell portrait;
    private Label txt_title;
    /// <summary>
    /// Shares the title's place in the portrait card with txt_title; SetInfo makes exactly one of
    /// the two active.
    /// </summary>
    private Label txt_title_nohero;
    private Cost txt_Combatpower;
    private Label txt_clazz;
    private Label txt_race;
    private Label txt_heroLevel;
    private Label txt_heroState;
    private Bar img_exp;
    private Bar txt_strength;
    /// <summary>
    /// Holds the time left until the hero is rested, or dashes when ShowRest finds no recovery
    /// going on.
    /// </summary>
    private Label txt_strengthRevoveryTime;

    /// <summary>
    /// The dismiss and demolish buttons are not tied to the state of the house here; their handlers
    /// check it at each click.
    /// </summary>
    protected override Widget Layout() => Frame(WindowSize.Medium,
        Kit.Row(
            Interior(Kit.Picture().As(out room),
                Kit.Figure().Apart(new Insets(0, 0, 0, 50)).Set(it => it.Zoom = FigureZoom).As(out heroPos),
                Kit.Shade(Kit.Light(TextConstant.herohouse_away)).Pin(Anchors.Bottom, 0, 40).As(out awayNote)),
            Kit.Column(
                Kit.DarkCard(Kit.Row(
                    Kit.Cell().As(out portrait),
                    Kit.Lines(
                        Kit.Text("", Theme.Title).As(out txt_title),
                        Kit.Text(TextConstant.herohouse_noherotitle, Theme.Title).As(out txt_title_nohero),
                        Kit.Cost("power", Theme.LightAccent).At(Anchors.Left).As(out txt_Combatpower)))),
                Kit.Card(Kit.Lines(
                    Kit.Stat("battle", Labelled(TextConstant.herohouse_clazzlabel), out txt_clazz),
                    Kit.Stat("friends", Labelled(TextConstant.herohouse_persontypelabel), out txt_race),
                    Kit.Stat("upgrade", Labelled(TextConstant.herohouse_levellabel), out txt_heroLevel),
                    Kit.Stat("flag", Labelled(TextConstant.herohouse_herostatelabel), out txt_heroState)).Gap(Theme.SmallGap)).Grow(),
                Kit.Card(
                    Gauge("experience", Labelled(TextConstant.herohouse_explabel), Kit.Bar(Tone.Blue).As(out img_exp)),
                    Gauge("strength", Labelled(TextConstant.herohouse_staminalabel), Kit.Bar().As(out txt_strength)),
                    Kit.Stat("sleep", Labelled(TextConstant.herohouse_restedin), out txt_strengthRevoveryTime)))
                        .Gap(Theme.SmallGap).Wide(520)).Grow(),
        Kit.Buttons(
            UpgradeButton(),
            Kit.Button(TextConstant.herohouse_expelherobtnlabel, Tone.Amber, Click_ExpelHero).Named("BtnExpelHero"),
            Kit.Button(TextConstant.panel_demolish, Tone.Red, Click_Destroy).Named("btnDestroy")));

    /// <summary>
    /// Trims blanks from the end before adding the colon, so "Level " becomes "Level:" and not
    /// "Level :".
    /// </summary>
    private static string Labelled(string caption) => $"{caption.TrimEnd()}:";

    /// <summary>
    /// The caption has a fixed width of 120 and the bar takes the rest of the row, so stacked
    /// gauges line up whatever the length of their captions.
    /// </summary>
    private static Stack Gauge(string icon, string caption, Bar bar) =>
        Kit.Row(Kit.Icon(icon), Kit.Text(caption).Wide(120), bar.Grow()).Gap(Theme.SmallGap);
}
