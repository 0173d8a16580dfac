namespace Brasswick.Game.Battle;

/// <summary>What the player can do with an idle run, alike from its view and from the list.</summary>
internal static class IdleRuns
{
    private const int FreeHoursPerWindow = 5;
    private const int LessonStage = 1, LessonQuest = 25, LessonGoal = 1;

    public static string DoubleCaption => $"{TextConstant.adsdoublebtnname} *2";

    /// <summary>Whether this is the run on which a main quest teaches idle runs: it is short, and free to speed up.</summary>
    public static bool IsLesson(int stageId) =>
        stageId == LessonStage
        && GameMain.player.mainQuestInstance is { questId: LessonQuest } quest
        && quest.questConditions.ElementAtOrDefault(LessonGoal)?.isUnFinished() == true;

    public static List<int> DropsOf(MapcopyLevelTemplate? stage) => stage?.HangupProduceItems.ConvertAll(drop => drop.id) ?? [];

    public static void ShowPrices(MapcopyLevelInstance run, TextButton diamonds, TextButton tickets)
    {
        diamonds.Cost.Text = IsLesson(run.templateId)
            ? TextConstant.common_buttonname_free
            : $"{GameConfig.ONHOOKSPEEDUP_NEEDDIAMOND}";
        tickets.Grey = GameMain.player.speedupValue_onhook <= 0;
    }

    public static void ShowStopOrCollect(TextButton button, bool isOver) =>
        (button.Text, button.Tone) = isOver ? (TextConstant.onhook_reward, Tone.Green) : (TextConstant.onhook_stoponhook, Tone.Red);

    public static void AskToRecall(Action confirmed) =>
        UI_build_hh_submenu_warm.Instance?.Init(confirmed, null, TextConstant.onhook_stop, TextConstant.OnookCancel);

    /// <summary>Pays the run and ends it, unless the bag is too full.</summary>
    public static bool Collect(MapcopyLevelInstance run)
    {
        if (!GameMain.player.bag.CheckBagIsFull(run.rewards))
        {
            UIManager.Instance.ShowRemind(TextConstant.BagIsFull);
            return false;
        }

        MapCopyManager.Instance.GetOnHookRewardToBag(run.templateId);
        MapCopyManager.Instance.StopOnhook(run.templateId);
        return true;
    }

    public static void Double(MapcopyLevelInstance run)
    {
        QuestionManager.Instance.AddAdsOnhookDoubleReward(1);
        run.AdsDoubleReward();
    }

    /// <param name="confirmed">Not run if the party has come home by the time the player answers.</param>
    public static void OfferFreeHour(MapcopyLevelInstance run, Action confirmed)
    {
        int wait = NetworkManager.SecondsUntil(LocalDataManager.OnhookSpeedupCDTime);
        if (LocalDataManager.OnhookSpeedupCount < FreeHoursPerWindow)
            UI_build_hh_submenu_warm.Instance?.Init(Accept, null, TextConstant.commonTip, TextConstant.speedupandenter_adsspeeduptext);
        else if (wait > 0)
            UIManager.Instance.ShowTextRemind(TextConstant.tavern_refreshtimelabel + MathTools.GetTime(wait), 1);

        void Accept()
        {
            if (run.IsRunning)
                confirmed();
        }
    }

    /// <summary>Nothing is paid or run if the party has come home by the time the player answers.</summary>
    public static void OfferPaidHour(MapcopyLevelInstance run, Action paid)
    {
        (int price, string hint) = IsLesson(run.templateId)
            ? (0, TextConstant.onhookspeedup_diamond_free)
            : (GameConfig.ONHOOKSPEEDUP_NEEDDIAMOND, TextConstant.onhookspeedup_diamond);
        if (GameMain.player.HadEnoughDiamond(price))
            UI_build_submenu_speedup.OpenForDiamond(price, hint, paid, isStillDue: () => run.IsRunning);
    }

    public static void TakePaidHour(MapcopyLevelInstance run)
    {
        run.AbsSpeedUp(MathTools.SecondsPerHour);
        UI_hint_common.Instance?.Show(TextConstant.adshint_onhookspeeduphint, null, null, null);
    }

    public static void OfferTickets(MapcopyLevelInstance run, Action? closed)
    {
        if (run.IsRunning && GameMain.player.speedupValue_onhook > 0)
            UI_build_submenu_speedup_quan.Open(null, run, closed);
    }
}
