/*
 * Builds the battle report and keeps the parts that Show and its companions change later. The
 * constructor puts a full-size button behind the report, then the report itself: rays, placard,
 * two banners and a hint. Loss runs while the constructor builds, Reward when ShowSpoils refills
 * award_panel. Button_video stays without text or action until Show sets them.
 */
namespace Brasswick.Game.Battle;

internal sealed partial class BattleResult
{
    /// <summary>
    /// Show pairs these with the armies by position, so the order of barracksinfo_soldiertypes must
    /// match that of the armies. Zip drops what is left over on the longer side.
    /// </summary>
    private readonly List<(Image Face, Label Number)> losses = [];
    /// <summary>
    /// Show scales this from 0.8 to 1, and KeptFromTips divides the scale out again: a width of 720
    /// at 0.8 counts as 900.
    /// </summary>
    private readonly Widget report;
    private readonly Widget rays;
    private readonly Widget win;
    private readonly Widget lose;
    private readonly Widget spoils;
    private readonly Widget award_panel;
    private readonly Widget panel_Buttons;
    private readonly TextButton Button_video;
    private readonly Widget clickHint;

    /// <summary>
    /// A click on the field goes through LeaveByField, which ignores it while the guide runs;
    /// Continue calls leave directly. The placard does not block the pointer, so that clicks beside
    /// its buttons can reach the field.
    /// </summary>
    public BattleResult(Action leave, Action goToBarracks, Action goToTavern, Action goToSmithy) => this.Fill().With(
        new Button().Fill().OnClick(() => LeaveByField(leave)),
        new Widget().Wide(900).Apart(new Insets(0, 150, 0, 0)).As(out report).With(
            new Widget().Sized(0).Pin(Anchors.Top).With(Kit.Rays(620)).Untouchable().As(out rays),
            Kit.Placard(Kit.Column(
                Kit.Section(TextConstant.tuitu_resultlabel),
                Kit.Row(TextConstant.barracksinfo_soldiertypes.Select(Loss)).Gap(Theme.SmallGap),
                Kit.Column(Kit.Section(TextConstant.tuitu_rewardlabel), Kit.Row().Centred().As(out award_panel)).As(out spoils),
                Kit.Column(
                    Kit.Section(TextConstant.fightTip_1),
                    Kit.Row(
                        Advice("building/barracks_2", TextConstant.fightTip_4, goToBarracks).Named("Go_BingYingTrans"),
                        Advice("building/tavern_2", TextConstant.fightTip_3, goToTavern).Named("Go_JiuGuanTrans"),
                        Advice("building/smithy_2", TextConstant.fightTip_2, goToSmithy).Named("Go_TieJiangTrans")))
                    .As(out panel_Buttons),
                Kit.Buttons(
                    Kit.Button("", Tone.Amber).WithIcon("gift").As(out Button_video),
                    Kit.Button(TextConstant.guide_tapcontinuebtn, Tone.Green, leave).Named("BtnEndQuit").OnEscape()))
                .Pad(new Insets(12, 40, 12, 6))).Set(it => it.BlocksPointer = false),
            Banner(TextConstant.tuitu_wintext, "trophy").As(out win),
            Banner(TextConstant.tuitu_losetext, "skull").Set(it => it.Grey = true).As(out lose),
            Kit.Shade(Kit.Light(TextConstant.tuitu_closehint)).Untouchable().Pin(Anchors.Bottom, 0, -66).As(out clickHint)));

    private static Widget Banner(string text, string icon) => new Widget().Untouchable().Pin(Anchors.Top, 0, 46).With(
        Kit.Icon(icon, 110).Pin(Anchors.Top, 0, 88),
        Kit.Ribbon(Kit.Text(text)).Wide(560));

    private static Widget Advice(string picture, string caption, Action go) =>
        Kit.Card(Kit.Picture(picture).Tall(140), Kit.Text(caption, Theme.Accent).Centred()).OnClick(go).Grow();

    /// <summary>
    /// The count comes in already multiplied, and capped at int.MaxValue, by SetItemInfo.
    /// </summary>
    private static Widget Reward(GameItemTemplate item, int count) => Kit.Column(
        Kit.Cell().Show(item.icon, item.quality, $"X{Numbers.Amount(count)}"),
        Kit.Note(item.name).Centred()).Gap(4).Wide(190).Untouchable();

    /// <summary>
    /// The Select that calls this is lazy, and reading it twice would add second pairs to losses.
    /// </summary>
    private Widget Loss(string branch)
    {
        Card card = Kit.Card(
            Kit.Icon(size: 88).As(out Image face),
            Kit.Text(branch).Centred(),
            Kit.Row(Kit.Note(TextConstant.tuitu_lostlabel), Kit.Text().As(out Label num)).Gap(Theme.SmallGap).Centred());
        losses.Add((face, num));
        return card.Untouchable().Grow();
    }
}
