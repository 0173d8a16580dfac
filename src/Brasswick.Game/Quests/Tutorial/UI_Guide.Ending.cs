using System.Globalization;

namespace Brasswick.Game.Quests;

// Resuming a guide after the game was closed, and the ends of guide mode and of the tutorial.
internal sealed partial class UI_Guide
{
    private const int FirstGuideBehindTheQuestWidget = 3;
    private const int HallLevelGuide = 32;
    private const int SpeedupTicketGuide = 34;
    private const int VipQuestId = 2000;

    /// <summary>Picks the saved guide up where the player left it.</summary>
    public void RestartGuide()
    {
        if (LocalDataManager.GetGuideProgress() is not { } saved)
        {
            Log.Error("The tutorial was to resume with no progress saved.");
            closeBtnHandle();
            return;
        }

        guideProgress = saved;
        // Out of sight from the first moment of a resume, so that they do not show only to go again once the widget
        // has opened.
        if (saved.currentGuideId != TutorialEnd)
            UI.activitiesObj.Active = false;
        if (saved.currentGuideId >= FirstGuideBehindTheQuestWidget && !UI.IsUIOpenByName(QuestWidget))
        {
            // It goes on once the widget's opening has played, which leaves the screen as the guide expects.
            EventCenter.RemoveListener<int[]>(EventType.ChooseSoldierForGuide, CheckRestartOpenTaskPanelAnimOver);
            EventCenter.AddListener<int[]>(EventType.ChooseSoldierForGuide, CheckRestartOpenTaskPanelAnimOver);
            OpenQuestWidget();
            return;
        }

        if (saved.currentGuideId == TutorialEnd)
        {
            if (GameMain.player.isGuided == 0)
            {
                GameMain.player.isGuided = 1;
                GameDataManager.SavePlayerData();
                AnalyticsTracker.TrackEndGuide(TutorialEnd);
                LocalDataManager.SaveGuideFile(null);
                UI_hint_common.Instance.Show2(WelcomeHint(), null, null, null);
            }

            closeBtnHandle();
            return;
        }

        if (GuideResume.Apply(saved, LengthOf) == GuideResume.Outcome.MoveOn)
            SaveGuide();
        Log.Info($"The tutorial goes on with guide {saved.currentGuideId} after step {saved.currentGuideStepIndex}.");

        if (!GameDataManager.guideUnits.TryGetValue(saved.currentGuideId, out GuideUnit? guide))
        {
            Log.Error($"The tutorial has no guide {saved.currentGuideId} to resume.");
            closeBtnHandle();
            return;
        }

        // As when it first began: the activities come back when the tutorial is over.
        UI.activitiesObj.Active = false;
        SetMaskMode(true);
        isGuide = true;
        guideUnit = selGuideUnit = guide;
        maxStepCount = guide.steps.Count;
        if (saved.stepIndexes is null || saved.stepIndexes.Length < guide.steps.Count)
        {
            int[] marks = saved.stepIndexes ?? [];
            Array.Resize(ref marks, guide.steps.Count);
            saved.stepIndexes = marks;
        }

        runNextStep();
    }

    /// <summary>Ends guide mode. The saved progress stays, so a guide left early resumes at the next start.</summary>
    public void closeBtnHandle()
    {
        isGuide = false;
        armed = null;
        StopListening();
        if (selBtn is { } lifted)
            lifted.IsLifted = false;
        UI.CloseUI(UINAME);
        GameMain.Instance.SetGameStep(GameMain.GAMESTEP_GAMERUNNING);
        OpenQuestWidget();
        if (GameMain.Instance.CanShowDialyTask == 0)
        {
            GameMain.Instance.CanShowDialyTask = 1;
            UI.SetHideUIByEditorMode(false);
        }
    }

    /// <summary>The farewell, which names the town as the player named it; a name is never read as markup.</summary>
    public static string WelcomeHint()
    {
        string name = GameDataManager.TownName;
        if (Markup.Strip(name) != name)
            name = name.Replace('<', '‹');
        return string.Format(CultureInfo.InvariantCulture, TextConstant.guide_welcomehint, name);
    }

    private static int LengthOf(int guide) => GameDataManager.guideUnits.TryGetValue(guide, out GuideUnit? unit) ? unit.steps.Count : 0;

    private void EndTutorial()
    {
        PlayerData player = GameMain.player;
        if (player.isGuided != 0)
        {
            if (guideProgress?.currentGuideId == SpeedupTicketGuide)
            {
                player.isSpeedupTicketGuided = 1;
                GameDataManager.SavePlayerData();
            }
            else if (guideProgress?.currentGuideId == HallLevelGuide)
            {
                UI.OpenUI("task_vip_button");
                player.qInsForVip = new QuestionInstance(VipQuestId);
                GameDataManager.SavePlayerData();
                task_vip_button.Instance?.Init(player.qInsForVip);
            }

            UI.activitiesObj.Active = true;
        }
        else
        {
            player.isGuided = 1;
            GameDataManager.SavePlayerData();
            AnalyticsTracker.TrackEndGuide(guideProgress?.currentGuideId ?? 0);
            LocalDataManager.SaveGuideFile(null);
            UI_hint_common.Instance.Show2(WelcomeHint(), null, null, null);
            UI.activitiesObj.Active = true;
            if (!UI.IsUIOpenByName(QuestWidget))
            {
                UI.OpenUI(QuestWidget);
                RebuildMainQuest();
                if (task_main_button.Instance is { } widget)
                {
                    widget.InitNextQuest(player.mainQuestInstance, true);
                    UI.AddFingerToQuestBtn(widget.GetChildQuestHeadButton(0).Parent ?? widget.GetChildQuestHeadButton(0));
                }
            }
        }

        closeBtnHandle();
    }
}
