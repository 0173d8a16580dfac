namespace Brasswick.Game.UI;

internal sealed partial class UIManager
{
    /// <summary>The main screen's rows of round buttons, counted down from the top edge.</summary>
    public const float ButtonRow = -200, ButtonSize = 100, ButtonPitch = 136;

    private const float Edge = Theme.ScreenMargin;
    private const float CounterGap = 34;

    /// <summary>The middle of the gap between the top bar's plate and its meters.</summary>
    private const float TitleGapX = 745;

    private const float NarrowTitle = 210, WideTitle = 400;

    private Widget counters;
    private Label TxtCoin;
    private Label TxtTicket;
    private Widget offers;
    private RoundButton GoDoubleCoinTime;
    private RoundButton btnCheckin;
    private RoundButton btnWheel;
    private RoundButton btnSpecialTask;
    private Image specialNewMark;
    private Animator specialAttention;
    private TextButton btnSpecialGet;
    private Animator animator_GetBtn;
    private RoundButton btnOtherQuest;
    private Animator phoneAnimator;
    private RoundButton btn_showbuildings;
    private RoundButton btn_closeMapEditor;
    private Widget modeTitle;
    private Image titleSign;
    private Label text_title;
    private Animator titleAnim;

    private UIManager()
        : base(nameof(UIManager))
    {
        SurvivesSceneChange = true;
        HudParent = Add(Kit.Layers().Named(nameof(HudParent)));
        MainUI = Add(Kit.Layers().Named(nameof(MainUI)));
        goSpecialTaskBtn = SpecialTask().Named(nameof(goSpecialTaskBtn)).Hidden();
        activitiesObj = Activities().Named(ActivitiesName);
        AddGroup(Group.Counters, Counters());
        AddGroup(Group.Activities, activitiesObj);
        AddGroup(Group.SpecialTask, Kit.Layers(goSpecialTaskBtn));
        AddGroup(Group.SideQuests, Kit.Layers(Telephone()));
        AddGroup(Group.Offers, Offers());
        MainUI.With(EditModeButtons());
        this.With(ModeTitle(), textRemindAuto, go_Remind, RemindCommon, remind_factory_Buss);
    }

    /// <summary>Holds the widgets that follow things on the map. It lies below the main screen.</summary>
    public Widget HudParent { get; }

    public Widget MainUI { get; }

    public Widget activitiesObj { get; }

    public Widget goSpecialTaskBtn { get; }

    /// <summary>Pins a widget to the grid of round buttons below the portrait.</summary>
    public static T InButtonGrid<T>(T widget, int column, int row)
        where T : Widget => widget.Pin(Anchors.TopLeft, Edge + 10 + column * ButtonPitch, ButtonRow - row * ButtonPitch);

    public static RoundButton GridButton(string icon, string caption, Action onClick, Tone tone = Tone.Teal) =>
        Kit.RoundButton(icon, caption, onClick, ButtonSize, tone).Set(it => it.Label.Wide(ButtonPitch));

    /// <summary>A short rattle, then a rest.</summary>
    public static Action<float> Wiggling(Node node) =>
        time => node.Rotation = 14 * MathF.Sin(time * 8 * MathF.Tau) * Math.Max(0, 1 - time * 2);

    private Widget Counters() => Kit.Row(Kit.Counter("coin", out TxtCoin), Kit.Counter("diamond", out TxtTicket))
        .Gap(CounterGap).Pin(Anchors.TopRight, -Edge, -Edge - 6).As(out counters);

    private Widget Activities() => Kit.Layers(
        InButtonGrid(GridButton("calendar", TextConstant.checkintitle, ClickCheckin), 2, 0).As(out btnCheckin),
        InButtonGrid(GridButton("wheel", TextConstant.wheeltitle, ClickBtnWheel), 3, 0).As(out btnWheel));

    /// <summary>Beside the speed-up, in the corner, rather than at the end of the top row, far into the town.</summary>
    private Widget Offers() => Kit.Layers(
        InButtonGrid(GridButton("double_coin", TextConstant.mainmenu_offerlabel, ClickAdsDoubleCoinBtn, Tone.Amber), 1, 2)
            .As(out GoDoubleCoinTime)).As(out offers);

    private Widget SpecialTask()
    {
        Kit.SmallButton(TextConstant.taskui_btnstate_get, Tone.Green, ClickGetSpecialReward).As(out btnSpecialGet);
        GridButton("trophy", TextConstant.mainmenu_specialtasklabel, ClickSpecialButton, Tone.Blue).As(out btnSpecialTask);
        btnSpecialTask.Holding(Kit.Icon("exclaim").Pin(Anchors.TopRight, 10, 8).As(out specialNewMark));
        animator_GetBtn = btnSpecialGet.Folding(btnget_animatorname_appear, btnget_animatorname_goback, new Vector2(-90, 0));
        specialAttention = btnSpecialTask.Attach(new Animator().Add("attention", 2, Wiggling(btnSpecialTask.Icon), loops: true));
        specialAttention.Play("attention");
        return InButtonGrid(new Widget(), 0, 1).With(btnSpecialGet.Wide(150).Pin(Anchors.Left, ButtonSize + 12), btnSpecialTask);
    }

    private RoundButton Telephone()
    {
        InButtonGrid(GridButton("bell", TextConstant.mainmenu_sidequestlabel, ClickOtherQuestBtn), 0, 1).As(out btnOtherQuest);
        phoneAnimator = btnOtherQuest.Attach(new Animator()
            .Add(PhoneRinging, 1.2f, Wiggling(btnOtherQuest.Icon), loops: true)
            .Add(PhoneQuiet, 0, _ => btnOtherQuest.Icon.Rotation = 0));
        return btnOtherQuest.Hidden();
    }

    private IEnumerable<Widget> EditModeButtons() =>
    [
        Kit.RoundButton("eye_off", "", Click_ShowHideBuildings, 116, Tone.Blue)
            .Pin(Anchors.TopLeft, Edge, -Edge).As(out btn_showbuildings).Hidden(),
        Kit.RoundButton("confirm", TextConstant.mainmenu_donelabel, ClickCloseMapEdior, 116, Tone.Green)
            .Pin(Anchors.TopRight, -Edge, -Edge).As(out btn_closeMapEditor).OnEscape().Hidden(),
    ];

    private Widget ModeTitle()
    {
        titleSign = Kit.Plate(Kit.Text("", Theme.LightHeading).Centred().As(out text_title)).Wide(NarrowTitle);
        titleAnim = titleSign.Folding(TitleShown, TitleHidden, new Vector2(0, 120));
        return new Widget().With(titleSign).Pin(Anchors.Top, 0, -Edge + 4).Untouchable().As(out modeTitle);
    }

    /// <summary>
    /// The mode's title belongs to the map: it keeps clear of the counters, and out of sight while a window covers
    /// the map, such as the bag, which has a title of its own.
    /// </summary>
    private void KeepTitleClearOfCounters()
    {
        modeTitle.LocalPosition = new Vector3(counters.Alpha > 0 && !isTitleOverPanel ? TitleGapX - Screen.Width / 2 : 0, 0, 0);
        modeTitle.Alpha = Window.IsAnyShown ? 0 : 1;
    }
}
