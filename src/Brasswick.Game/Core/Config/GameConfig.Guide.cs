/*
 * Holds four separate runs of plain int constants, each counted from 0: steps, wait events,
 * conditions and position types. A number therefore means something only together with its run: 1
 * is GUIDE_STEP_CLICKBTN, GUIDE_WAITEVENT_PVESUCC, GUIDE_CONDITION_FINISHQUEST or
 * GUIDE_POSTYPE_FORBUTTON, and the compiler accepts any of them where an int is wanted. The wait
 * events also serve as indexes into guidewaitevetnNames, so that run and the array must keep the
 * same order and length.
 */
namespace Brasswick.Game.Core;

// The numbers with which the tutorial script names its steps, waits and conditions.
internal static partial class GameConfig
{
    /// <summary>
    /// The steps run from 0 to 49 without a gap or a repeat. The script refers to them by number,
    /// so renumbering a constant would turn a step in an existing script into another one; a new
    /// step takes 50.
    /// </summary>
    public const int GUIDE_STEP_OPENUI = 0;
    public const int GUIDE_STEP_CLICKBTN = 1;
    public const int GUIDE_STEP_ADDANI = 2;
    public const int GUIDE_STEP_ADDTEXT = 3;
    public const int GUIDE_STEP_CLOSEUI = 4;
    public const int GUIDE_STEP_REMOVEBTN = 5;
    public const int GUIDE_STEP_REMOVEANI = 6;
    public const int GUIDE_STEP_REMOVETEXT = 7;
    public const int GUIDE_STEP_STARTMODE = 8;
    public const int GUIDE_STEP_REMOVEMODE = 9;
    public const int GUIDE_STEP_CLICKBTN_BAG = 10;
    public const int GUIDE_STEP_CLICKBTN_QUEST = 11;
    public const int GUIDE_STEP_WaitFreeControll = 12;
    public const int GUIDE_STEP_CloseWaitFreeControll = 13;
    public const int GUIDE_STEP_CLICKSTRUCTURE = 14;
    public const int GUIDE_STEP_FOCUSSTRUCTURE = 15;
    public const int GUIDE_STEP_FOCUSINPUTFIELD = 16;
    public const int GUIDE_STEP_OPENEYE = 17;
    public const int GUIDE_STEP_CLOSEEYE = 18;
    public const int GUIDE_STEP_ADDTEXT_FULLSCREEN = 19;
    public const int GUIDE_STEP_CLOSEMAINCANVAS = 20;
    public const int GUIDE_STEP_OPENMAINCANVAS = 21;
    public const int GUIDE_STEP_FOCUSTEIJIANGPU = 22;
    public const int GUIDE_STEP_PLAYMOVIE = 23;
    public const int GUIDE_STEP_RUNGUIDE = 24;
    public const int GUIDE_STEP_WAITCOMMONHINTCLOSE = 25;
    public const int GUIDE_STEP_PLAYTEACHANIMATION = 26;
    public const int GUIDE_STEP_STOPTEACHANIMATION = 27;
    public const int GUIDE_STEP_SETARROWTOBUILDING = 28;
    public const int GUIDE_STEP_HIDEALLUI = 29;
    public const int GUIDE_STEP_SHOWALLUI = 30;
    public const int GUIDE_STEP_PointButton = 31;
    public const int GUIDE_STEP_ClosePointButton = 32;
    public const int GUIDE_STEP_SetGatherCount = 33;
    public const int GUIDE_STEP_FindAndDisableButton = 34;
    public const int GUIDE_STEP_CancelDisableButton = 35;
    public const int GUIDE_STEP_ShowUI = 36;
    public const int GUIDE_STEP_HideUI = 37;
    public const int GUIDE_STEP_ShowDisableButton = 38;
    public const int GUIDE_STEP_WaitPutStructureNearRoad = 39;
    public const int GUIDE_STEP_WaitStructure2EditMode = 40;
    public const int GUIDE_STEP_WaitStructure2Depot = 41;
    public const int GUIDE_STEP_FreePointStructure = 42;
    public const int GUIDE_STEP_CancelFreePointStructure = 43;
    public const int GUIDE_STEP_SetCurStructure = 44;
    public const int GUIDE_STEP_SetBuildingListTemplateId = 45;
    public const int GUIDE_STEP_ClearBuildingListTemplateId = 46;
    /// <summary>
    /// 47 and 48 continue the run of steps under other prefixes, so a text search for GUIDE_STEP_
    /// passes over both.
    /// </summary>
    public const int GUIE_STEP_ShowSkilBtn = 47;
    public const int GUIDE_SETP_FOCUSTILES = 48;
    public const int GUIDE_STEP_WAITSECONDS = 49;

    // A wait event travels as {event, value} on EventType.ChooseSoldierForGuide.
    public const int GUIDE_WAITEVENT_CHOOSESOLDIER = 0;
    /// <summary>
    /// The number is the first element of the pair and also the index of the label: {1, value}
    /// means this event, and its label is guidewaitevetnNames[1].
    /// </summary>
    public const int GUIDE_WAITEVENT_PVESUCC = 1;
    public const int GUIDE_WAITEVENT_COMMONHINTCLOSE = 2;
    public const int GUIDE_WAITEVENT_WAITBUILDCONFIRM = 3;
    public const int GUIDE_WAITEVENT_WAITDESTROYCONFIRM = 4;
    public const int GUIDE_WAITEVENT_WAITQUESTFINISHED = 5;
    public const int GUIDE_WAITEVENT_WAITBUILDFINISHED = 6;
    public const int GUIDE_WAITEVENT_WaitPutSmallTypeBuildNearRoad = 7;
    public const int GUIDE_WAITEVETN_WaitBuildToEditMode = 8;
    /// <summary>
    /// 9 is the last index of the ten labels. An event 10 without an eleventh label would make a
    /// lookup by its number throw IndexOutOfRangeException.
    /// </summary>
    public const int GUIDE_WAITEVETN_WaitTaskAnimatioFinished = 9;

    public const int GUIDE_CONDITION_ACCEPTQUEST = 0;
    public const int GUIDE_CONDITION_FINISHQUEST = 1;
    public const int GUIDE_CONDITION_STRUCTUREBUILDCOMPLETE = 2;
    public const int GUIDE_CONDITION_STRUCTURELEVEL = 3;
    /// <summary>
    /// Counts from 0 again, because position types are a run of their own and do not continue the
    /// conditions.
    /// </summary>
    public const int GUIDE_POSTYPE_FORBUTTONCENTER = 0;
    public const int GUIDE_POSTYPE_FORBUTTON = 1;

    /// <summary>Log labels of the wait events, by number.</summary>
    public static readonly string[] guidewaitevetnNames =
    [
        "等待事件_选择士兵",
        "等待事件_挑战成功",
        "等待事件_公共提示关闭事件",
        "等待事件_等待确认建造完成",
        "等待事件_等待拆除建筑完成",
        "等待事件_等待任务完成",
        "等待事件_等待建造完成",
        "等待事件_等待小类建筑放路边",
        "等待事件_等待建筑到编辑器状态",
        "等待事件_等待任务动画播放完成",
    ];
}
