/*
 * Builds the settings screen: a main page of rows and, beside it in the same layers, the dialogs
 * for language, gift code, handbook and feedback. Layout runs the page builders, and their As(out
 * ...) calls fill the fields that the rest of the class works with, so those fields are not usable
 * before Layout has run. Rows are made in steps, with PageRow built on LinkRow, and LinkRow and
 * SwitchRow built on Row.
 */
using System.Reflection;

namespace Brasswick.Game.UI;

internal sealed partial class UI_set
{
    private const float RowIconSize = 76;

    /// <summary>
    /// Shared by the handbook's list and its page, so the frame keeps its size when one replaces
    /// the other.
    /// </summary>
    private static readonly WindowSize HandbookSize = new(1240, 710);

    private Window mainPage;
    private Window languagePanel;
    /// <summary>
    /// Holds one toggle for each entry of Languages, in the same order.
    /// </summary>
    private KitToggle[] lantoggles;
    private Window panel_Code;
    private TextField input_gamecode;
    private Window gameHelpUIPanel;
    private ListView gameHelpScrollView;
    private Window gameHelpContentUIPanel;
    private Label txtHelpPageName;
    private Label gameHelpTextContentsList;
    private Window problemFeedBack;
    private TextField feedBack_Content;
    private TextField feedBack_UseId;

    /// <summary>
    /// Empty when the assembly carries no informational version, which leaves the label as a bare
    /// "V:".
    /// </summary>
    private static string Version =>
        typeof(UI_set).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "";

    /// <summary>
    /// Only the main page starts visible; the others are built hidden and are shown later by
    /// switching Active.
    /// </summary>
    protected override Widget Layout() => Kit.Layers(
        Kit.Window(TextConstant.setui_title, new WindowSize(1240), Click_Close,
            Kit.Stage(
                Kit.Row(
                    Kit.Picture("building/cottage_1").Sized(170),
                    Kit.Picture(LocalizationManager.GetInstance.LogoSprite).Sized(520, 190),
                    Kit.Picture("building/boiler_1").Sized(170)).Centred(),
                Kit.Text("V:" + Version, Theme.LightNote).Pin(Anchors.BottomRight, -20, 12).Named("txtVersion")).Tall(220),
            Kit.Grid(2, Rows())).As(out mainPage),
        LanguagePage().As(out languagePanel).Hidden(),
        CodePage().As(out panel_Code).Hidden(),
        HelpList().As(out gameHelpUIPanel).Hidden(),
        HelpPage().As(out gameHelpContentUIPanel).Hidden(),
        FeedbackPage().As(out problemFeedBack).Hidden());

    /// <summary>
    /// The label also becomes the card's name, and the growing heading pushes the control to the
    /// far end.
    /// </summary>
    private static Card Row(string icon, string label, Widget control) =>
        Kit.Card(Kit.Row(Kit.Icon(icon, RowIconSize), Kit.Heading(label).Grow(), control)).Named(label);

    /// <summary>
    /// Serves the handbook's lists too, where ListHelp gives each row its own click.
    /// </summary>
    private static Card LinkRow(string icon, string label, Action onClick) => Row(icon, label, Kit.Icon("arrow_right", 48)).OnClick(onClick);

    /// <summary>
    /// The starting value is set without notice, so that building the page does not run
    /// OnValueChanged as if the player had moved the switch.
    /// </summary>
    private static Card SwitchRow(SetItemType type, string icon, string label, bool isOn) =>
        Row(icon, label, Kit.Switch(on => OnValueChanged(on, type)).Named($"{type}").Set(it => it.SetWithoutNotice(isOn)));

    /// <summary>
    /// The type is captured in the click, so ClickNextPage alone decides where each row leads.
    /// </summary>
    private Card PageRow(SetItemType type, string icon, string label) => LinkRow(icon, label, () => ClickNextPage(type));

    /// <summary>
    /// Music and sound start from their saved state in GameConfig.
    /// </summary>
    private IEnumerable<Widget> Rows() =>
    [
        SwitchRow(SetItemType.SetItemTypeMusic, "ui_set_music_icon", TextConstant.Music, GameConfig.IsMusicOn),
        SwitchRow(SetItemType.SetItemTypeSound, "ui_set_sound_icon", TextConstant.Sound, GameConfig.IsSoundOn),
        SwitchRow(SetItemType.SetItemTypeGameNotice, "ui_set_inform_icon", TextConstant.GameNotice, true),
        PageRow(SetItemType.SetItemTypePayTips, "ui_set_Reset_icon", TextConstant.PayTips),
        PageRow(SetItemType.SetItemTypeConversionCode, "ui_set_cdkey_icon", TextConstant.ConversionCode),
        PageRow(SetItemType.SetItemTypeGamesHelp, "ui_set_help_icon", TextConstant.GamesHelp),
        PageRow(SetItemType.SetLanguage, "ui_set_language_icon", TextConstant.ChooseLanguage),
        PageRow(SetItemType.GoCommunity, "community_icon", TextConstant.uiset_gocommunity),
    ];

    private Window LanguagePage()
    {
        // Ties the choices together as one group; a toggle that goes off also reports, and
        // OnValueChangeForLanguage ignores that call.
        var group = new ToggleGroup();
        // The index is both the toggle's place in lantoggles and the row in Languages.
        // OpenLanguages relies on this match: a current language in row 1 turns on lantoggles[1].
        Kit.Many(out lantoggles, Languages.Length, index =>
            Kit.Choice(isOn => OnValueChangeForLanguage(index, isOn), Kit.Heading(Languages[index].Name).Centred().Pad(0, 12)).Set(it => it.Group = group));
        return Kit.Dialog(TextConstant.ChooseLanguage, ClickCloseLan,
            Kit.Row(Kit.Stage(Kit.Picture("globe")).Wide(280), Kit.Column(lantoggles).Grow()).Tall(308));
    }

    /// <summary>
    /// A code can be sent from the field itself, through Submitted, or with the button.
    /// </summary>
    private Window CodePage() => Kit.Dialog(TextConstant.ConversionCode, Click_CloseCodePanel,
        Kit.Row(Kit.Icon("gift", 128), Kit.Paragraph(TextConstant.gamecode_desc).Set(it => it.Alignment = Anchors.Left).Grow()).Gap(24),
        Kit.Field(TextConstant.gamecode_inputholdertext).As(out input_gamecode).Set(it => it.Submitted += SendCode),
        Kit.Button(TextConstant.taskui_btnstate_get, Tone.Green, Click_GetReward).Wide(300).Named("btnGetReward"));

    /// <summary>
    /// The list is built without rows; ListHelp fills it, and its close button steps back one level
    /// at a time.
    /// </summary>
    private Window HelpList() => Kit.Window(TextConstant.GamesHelp, HandbookSize, CloseGameHelp,
        Kit.Row(Engineer(), Kit.List(TextConstant.uiset_helpempty).As(out gameHelpScrollView)).Grow());

    /// <summary>
    /// Both texts start blank and are set by ShowHelpPage just after the page is turned to.
    /// </summary>
    private Window HelpPage() => Kit.Window(TextConstant.GamesHelp, HandbookSize, CloseGameHelpContent,
        Kit.Row(Engineer(), Kit.Column(
            Kit.Section(Kit.Text("", Theme.Accent).As(out txtHelpPageName)),
            Kit.Inset(Kit.Scroll(Kit.Paragraph("", Theme.Heading).Pad(Theme.Gap).As(out gameHelpTextContentsList))).Grow()).Grow()).Grow());

    /// <summary>
    /// Makes a new picture on each call, because the handbook's list and page each need one of
    /// their own in the widget tree.
    /// </summary>
    private static Image Engineer() => Kit.Stage(Kit.Icon("player_13").Sized(380, 418).At(Anchors.Bottom)).Pad(new Insets(0, 0, 0, 4)).Wide(380);

    /// <summary>
    /// Reads entries 0 to 2 of uiset_feedbackfields, so that table needs at least three, in the
    /// order of the fields here.
    /// </summary>
    private Window FeedbackPage() => Kit.Dialog(TextConstant.ProblemFeedback, CloseFeedBack,
        Kit.Field(TextConstant.uiset_feedbackfields[0], 500).As(out feedBack_Content),
        Kit.Field(TextConstant.uiset_feedbackfields[1]).Named("feedBack_Email"),
        Kit.Field(TextConstant.uiset_feedbackfields[2]).As(out feedBack_UseId),
        Kit.Buttons(
            Kit.Button(TextConstant.commonbtn_cancel, Tone.Red, CannelFeedBack).Named("btn_Cannel_FeedBack"),
            Kit.Button(TextConstant.commonbtn_ok, Tone.Green, SendFeedBack).Named("btn_Send_FeedBack")));
}
