/*
 * Serves two lessons through one page. Show opens it, records in isFight which lesson is meant and
 * fills the matching column; ClickIknow reads isFight again to decide whether the map opens. Show
 * takes no action, so the action field has to be assigned on the page itself.
 */
namespace Brasswick.Game.Quests;

/// <summary>Shows either how to fight a stage or how to send a team on an expedition, and then opens the map.</summary>
internal sealed partial class UI_teach_Fight_HangUp : UIBase
{
    public const string UINAME = "UI_teach_Fight_HangUp";

    /// <summary>The stage state that an expedition needs: won.</summary>
    private const int PassedState = 2;

    public Action? action;

    /// <summary>
    /// Written by Show and not by SetFightInfo or SetOnhookInfo: calling those directly changes the
    /// column on view but not what ClickIknow does.
    /// </summary>
    public bool isFight;

    public static UI_teach_Fight_HangUp? Instance => Scene.Find<UI_teach_Fight_HangUp>();

    public static void Show(bool isFight)
    {
        UI_teach_Fight_HangUp page = UIManager.Instance.OpenUI<UI_teach_Fight_HangUp>();
        page.isFight = isFight;
        if (isFight)
            page.SetFightInfo();
        else
            page.SetOnhookInfo();
    }

    public void SetFightInfo()
    {
        (goFight.Active, goOnhook.Active) = (true, false);
        txtTitle.Text = TextConstant.teach_fight_title;
        txt_fight_BattleName.Text = TextConstant.bottom_btnname_gomap;
        txt_fight_ChapterLabel.Text = TextConstant.teach_fight_chapterandlevel;
        // One text serves two notes, the second step's and the third's.
        txt_fight_EnterLabel.Text = txt_fight_AutobtnLabel.Text = TextConstant.tuitu_monsterui_enter;
        txt_fight_StartFightLabel.Text = TextConstant.tuitu_startbtntext;
    }

    public void SetOnhookInfo()
    {
        (goFight.Active, goOnhook.Active) = (false, true);
        txtTitle.Text = TextConstant.teach_onhook_title;
        txt_onhook_BattleName.Text = TextConstant.bottom_btnname_gomap;
        txt_onhook_ChapterName.Text = TextConstant.teach_onhook_chapter;
        txt_onhook_LevelName.Text = TextConstant.teach_onhook_level;
        txt_onhook_LevelStateName.Text = TextConstant.MapcopyState[PassedState];
        txt_onhook_AutobtnName.Text = TextConstant.onhookmain_autobtn;
        txt_onhook_StartOnhookName.Text = TextConstant.onhookmain_startbtn;
    }

    /// <summary>
    /// Fills in the lesson whose column Layout leaves visible.
    /// </summary>
    protected override void OnCreate() => SetFightInfo();

    private void ClickIknow()
    {
        action?.Invoke();
        // The fight lesson goes to the map in any case, the expedition lesson only while
        // IsOnhooking is false; otherwise the page just closes. When OpenMap gives null,
        // AutoOpenLevel1 is skipped.
        if (isFight || !GameMain.player.IsOnhooking())
            QuestPlaces.OpenMap()?.AutoOpenLevel1();
        CloseSelf();
    }
}
