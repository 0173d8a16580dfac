/*
 * Lays out the map as layers: the page of chapters, the page of stages, the button for idle runs,
 * their list, and the dialog that collects a finished run. All of them are built once, and the
 * rest of the class moves between them by switching Active. The cards are made in advance for a
 * fixed number of places and filled later.
 */
namespace Brasswick.Game.Battle;

internal sealed partial class UI_map
{
    /// <summary>
    /// Cards are paired with chapters and stages by order, so whatever exceeds these numbers gets
    /// no card.
    /// </summary>
    private const int ChapterPlaces = 6, StagePlaces = 10;
    /// <summary>
    /// MapView.Put adds the lift after scaling, so it does not grow with the zoom.
    /// </summary>
    private const float ChapterLift = -28, StageLift = -22;
    /// <summary>
    /// The places are scaled along with the drawing: a mark at 100 lands at 128.6.
    /// </summary>
    private const float ChapterMapZoom = 1.286f;
    private const float Edge = Theme.ScreenMargin;

    private MapView world;
    private ChapterCard[] GoChapters;
    private Widget Go_GameInstancePanel;
    private MapView LevelList;
    private StageCard[] insItems;
    private Widget introPlacard;
    private ListView ui_intro_ScrollView;
    private Label txtIntro;
    private RoundButton BtnOnhook;
    private Window Go_OnhookPanel;
    private ListView OnHookList;
    private Window Reward_ListPanel;
    private ListView RewardContent;

    protected override Widget Layout() => Kit.Layers(
        Chapters(),
        Stages().As(out Go_GameInstancePanel),
        Kit.RoundButton("compass", TextConstant.onhook_searching, ClickOnhook)
            .Pin(Anchors.BottomRight, -Edge - 12, Edge + 12).As(out BtnOnhook),
        Kit.Window(TextConstant.onhook_searching, WindowSize.Large, ClickCloseOnhook,
            Kit.LongList(TextConstant.onhook_noruns).As(out OnHookList)).CloseAs(out KitButton BtnCloseOnhook).As(out Go_OnhookPanel),
        RewardDialog().As(out Reward_ListPanel));

    private static Widget Page(params IEnumerable<Widget> content) => new ColorBox(Theme.Backdrop).Fill().Solid().With(content);

    /// <summary>
    /// The cards stay hidden until Init places them. The click looks into GoChapters only when it
    /// happens, by which time the array is filled.
    /// </summary>
    private Widget Chapters() => Page(
        new MapView(zoom: 1).As(out world).With(
            Kit.Many(out GoChapters, ChapterPlaces, i => new ChapterCard().Hidden().OnClick(() => ClickOpenLevels(GoChapters[i])))),
        Kit.BackButton(ClickReturn).Pin(Anchors.TopLeft, Edge, -Edge).Named("BtnReturn"));

    /// <summary>
    /// These cards get their clicks in SetCurrentChapterLevels, because the stage behind a card
    /// changes with the chapter.
    /// </summary>
    private Widget Stages() => Page(
        new MapView(ChapterMapZoom).As(out LevelList).With(Kit.Many(out insItems, StagePlaces, _ => new StageCard())),
        Kit.Placard(Kit.Scroll(Kit.Paragraph("", Theme.Note).As(out txtIntro)).As(out ui_intro_ScrollView))
            .Sized(700, 156).Pin(Anchors.TopRight, -Edge, -Edge + 4).As(out introPlacard),
        Kit.BackButton(ClickCloseInstancePanel).Pin(Anchors.TopLeft, Edge, -Edge).Named("BtnCloseInstancePanel"));

    /// <summary>
    /// Cancel only closes the dialog, the advert button doubles the finds if that is still to be
    /// done and then collects them, and the last button collects them as they are.
    /// </summary>
    private Window RewardDialog() => Kit.Window(TextConstant.onhookmain_droptitle, WindowSize.Small, EnterBtnCancel,
        Kit.Stage(Kit.Rays(260), Kit.Picture("chest_open")).Grow(),
        Kit.Inset(Kit.GridList(2, TextConstant.onhook_nothingfound).As(out RewardContent)).Tall(244),
        Kit.Buttons(
            Kit.Button(TextConstant.commonbtn_cancel, Tone.Blue, EnterBtnCancel).Named("cancel_button"),
            Kit.Button(IdleRuns.DoubleCaption, Tone.Amber, Click_AdsDoubleReward).Named("video_button"),
            Kit.Button(TextConstant.onhookmain_getrewardbtn, Tone.Green, EnterBtnOK).Named("obtainAnduse_button")));
}
