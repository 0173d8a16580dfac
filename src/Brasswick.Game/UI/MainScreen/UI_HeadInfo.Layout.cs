/*
 * Builds the top bar and fills the widget fields that the rest of the class works on. Layout sets
 * out the prosperity plate, the portrait, two meters and two grid buttons; Prosperity, Meter and
 * Gift build the nested pieces and hand their widgets back through out parameters or fields. The
 * fields hold nothing before Layout has run.
 */
namespace Brasswick.Game.UI;

internal sealed partial class UI_HeadInfo
{
    /// <summary>
    /// Also the travel of the gift box: ShowProgress moves it by the bar's value times this width,
    /// 145 at half full.
    /// </summary>
    private const float BarWidth = 290;

    /// <summary>What the gold and diamond counters take of the strip's right end.</summary>
    private const float CountersWidth = 528;

    private KitButton BtnHead;
    private Image headImg;
    private Label txtTownName;
    private Label txtLevel;
    private Widget ProsperityPanel;
    private Bar prosperityProgress;
    private Image ProsperityChangeArrow;
    private KitButton btnGotoCenterUpgrade;
    private KitButton btnPropGift;
    private Animator propGiftAnimator;
    private Image waterPointer;
    private Image steamPointer;
    private Label goWaterPanel;
    private Label goSteamPanel;
    private RoundButton btnTicketUI;
    private RoundButton dayFlag;

    protected override Widget Layout() => Kit.Layers(
        Prosperity().Pin(Anchors.TopLeft, 130, -Theme.ScreenMargin - 4).As(out ProsperityPanel),
        Kit.Clickable(ClickHead, Kit.Piece("portrait").With(
                Kit.Icon(size: 112).Pin(Anchors.Centre, 0, 3).As(out headImg),
                Kit.Badge(out txtLevel).Pin(Anchors.BottomRight, 4, 4)))
            .Pin(Anchors.TopLeft, 12, -8).As(out BtnHead),
        Kit.Row(Meter("water", out goWaterPanel, out waterPointer).Named("btnWater"), Meter("steam", out goSteamPanel, out steamPointer).Named("btnSteam"))
            .Gap(34).Pin(Anchors.TopRight, -Theme.ScreenMargin - CountersWidth, -Theme.ScreenMargin - 6),
        UIManager.InButtonGrid(UIManager.GridButton("ticket", TextConstant.tickettimepoolname, ClickTickets), 0, 0)
            .As(out btnTicketUI),
        UIManager.InButtonGrid(UIManager.GridButton(IdleGiftIcon, TextConstant.mainmenu_giftlabel, ClickAdsReward), 1, 0)
            .As(out dayFlag));

    /// <summary>
    /// The needle is made first so that it can be both returned and placed in the gauge. Shake
    /// turns it; the reading is in the label alone.
    /// </summary>
    private static KitButton Meter(string icon, out Label value, out Image needle)
    {
        needle = Kit.Piece("needle").Sized(58);
        Image pill = Kit.Counter(icon, out value).With(Kit.Piece("gauge").Sized(58).Pin(Anchors.Right, 2, 2).With(needle));
        value.Apart(new Insets(48, 0, 54, 5));
        return Kit.Clickable(() => UIManager.Instance.OpenUI("UI_build_townhall"), pill);
    }

    /// <summary>
    /// Rich text is off for the town name, so that markup in it shows as plain characters. The gift
    /// box is a child of the bar, which lets ShowProgress place it relative to the bar.
    /// </summary>
    private Image Prosperity() => Kit.Plate(Kit.Row(
            Kit.Column(
                Kit.Text("", Theme.LightHeading).Set(it => it.IsRich = false).As(out txtTownName),
                Kit.Row(Kit.Icon("prosperity", 40), Kit.Bar(Tone.Amber, 36).Wide(BarWidth).As(out prosperityProgress).With(Gift())).Gap(4)).Tight(),
            Kit.RoundButton("build", "", ClickGotoCenterUpgrade, 76).As(out btnGotoCenterUpgrade)
                .Holding(Kit.Icon("upgrade", 44).Pin(Anchors.TopRight, 14, 14).Bobbing(4).As(out ProsperityChangeArrow).Hidden()))
        .Gap(14)).Pad(new Insets(58, 12, 20, 20));

    private KitButton Gift()
    {
        Image box = Kit.Icon("gift", 58);
        Image glow = Kit.Rays(130);
        // The open state wiggles the box and lights the rays in a loop. The normal state is a
        // single pose of length zero that undoes both, since a wiggle may be cut off at an angle.
        propGiftAnimator = Attach(new Animator()
            .Add(PROPGIFTANIM_OPEN, 1.2f, UIManager.Wiggling(box) + (_ => glow.Active = true), loops: true)
            .Add(PROPGIFTANIM_NORMAL, 0, _ => (box.Rotation, glow.Active) = (0, false)));
        return Kit.Clickable(ClickPropGift, new Widget().With(glow.Hidden(), box)).Pin(Anchors.BottomLeft, -29, -52).As(out btnPropGift);
    }
}
