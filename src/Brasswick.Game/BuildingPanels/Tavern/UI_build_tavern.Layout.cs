/*
 * Lays out the tavern panel: the interior with the offer cards, a bar with the clock and the
 * refresh buttons, and two dialogs that start hidden. The fields are assigned through out
 * arguments while Layout runs, and the panel's other methods fill and switch the widgets
 * afterwards. Texts left empty here, such as that of Btn_Refresh, are set when the panel opens.
 */
namespace Brasswick.Game.BuildingPanels;

internal sealed partial class UI_build_tavern
{
    /// <summary>
    /// Sets the number of cards. SetHeroInfos walks the cards and not the heroes, so a hero at
    /// index 3 or above would not be shown.
    /// </summary>
    private const int OfferCount = 3;

    private OfferCard[] heroItems;
    /// <summary>
    /// Covers the interior once Offers.heros is empty.
    /// </summary>
    private Image nobodyLeft;
    private Label text_hint;
    private Label text_timer;
    /// <summary>
    /// The layer that holds the needle; Init turns it as a clock hand.
    /// </summary>
    private Widget point;
    private TextButton Btn_Refresh;
    private TextButton btnAdsRefresh;
    private Window GoHelp;
    private Window GoHeroInfo;
    private ItemCell gotPortrait;
    private Label txtGotHero;

    /// <summary>
    /// Each card sits in a wrapper 440 wide. Hiding a card leaves its wrapper active, so the other
    /// cards keep their places after a hire.
    /// </summary>
    protected override Widget Layout() => Kit.Layers(
        Frame(WindowSize.Large,
            Interior(Kit.Picture("interior/tavern"),
                Kit.Row(Kit.Many(out heroItems, OfferCount, index => new OfferCard(index, Click_BuyHero))
                    .Select(slot => Kit.Layers(slot).Wide(440))).Centred().Pad(Theme.Gap),
                Kit.Shade(Kit.Light(TextConstant.tavern_nobodyleft)).Hidden().As(out nobodyLeft),
                Kit.Shade(Kit.Light().As(out text_hint)).Pin(Anchors.Top, 0, -12),
                Kit.IconButton("question", Click_Help, Tone.Blue).Named("Btn_Help").Pin(Anchors.TopRight, -12, -12)),
            Kit.Row(
                Kit.Piece("gauge").Sized(88).With(Kit.Layers(Kit.Piece("needle").Sized(88)).As(out point)),
                Kit.Lines(Kit.Note(TextConstant.tavern_nextround), Kit.Heading().As(out text_timer)),
                Kit.Button(TextConstant.tavern_timedround, Tone.Blue, Click_AdsRefresh).WithIcon("bell")
                    .As(out btnAdsRefresh),
                Kit.Button("", Tone.Amber, Click_Refresh).Wide(400).As(out Btn_Refresh),
                UpgradeButton())),
        Kit.Dialog(TextConstant.tavern_helptitle, ClickCloseHelp,
                Kit.Row(Kit.Picture("building/tavern_1").Sized(160),
                    Kit.Paragraph(WithLineBreaks(TextConstant.tavern_helpcontent)).Grow()),
                Kit.Button(TextConstant.commonbtn_ok, Tone.Green, ClickCloseHelp).Named("BtnCloseHelp"))
            .Hidden().As(out GoHelp),
        Kit.Dialog(TextConstant.tavern_getuititle, ClickCloseHeroInfo,
                Kit.Cell(160).As(out gotPortrait),
                Kit.Message().As(out txtGotHero),
                Kit.Button(TextConstant.commonbtn_ok, Tone.Green, ClickCloseHeroInfo).Named("BtnCloseHeroInfo"))
            .Hidden().As(out GoHeroInfo));
}
