namespace Brasswick.Game.Core;

/// <summary>The start-up screen. After the logo's entrance it loads the game behind a bar and lets the town in.</summary>
internal sealed partial class UI_GameInit : Panel
{
    // Nothing enters the states from STATE_ERROR to STATE_APPLYING, or STATE_DOWNLOADFILELIST: they await an updater.
    public const int STATE_ERROR = -1;
    public const int STATE_LOADBUILTIN = 0;
    public const int STATE_CHECKUPDATE = 1;
    public const int STATE_UPDATECONFIRM = 2;
    public const int STATE_DOWNLOADING = 3;
    public const int STATE_APPLYING = 4;
    public const int STATE_UPDATEFINISH = 5;
    public const int STATE_LOADINGSCENE = 6;
    public const int STATE_DOWNLOADFILELIST = 7;
    public const int STATE_GETSERVERTIME = 8;
    public const int STATE_WAITLOGOANIMATION = 9;
    public const int STATE_WAITLOGIN = 10;

    private const int oldVersion = 1;

    /// <summary>
    /// The bar moves a hundredth in each step, a second in all, however fast the loading is; the step that loads the
    /// data counts as one, so that the bar does not leap by the time the loading took.
    /// </summary>
    private const int FullProgress = 100;
    private const float DownloadFillPerSecond = 0.1f;
    private const float RatioAfterUpdate = 0.5f;

    private bool statusChanged;
    private float loadSceneStartRatio;
    private int loadScenProgressValue;
    private bool isLoadTemplateDataFinish;
    private SceneLoad? operation;

    public static UI_GameInit? Instance => Scene.Find<UI_GameInit>();

    public int status { get; private set; } = STATE_DOWNLOADFILELIST;

    /// <summary>The state's entry action runs at the start of the next step, or at once from another entry action.</summary>
    public void GoTo(int state) => (status, statusChanged) = (state, true);

    protected override void OnStart()
    {
        progressObj.Active = false;
        loadTxt.Text = TextConstant.common_loadinglabel;

        // The bar appears a step before the data load, which holds the screen still while it runs: show it whole.
        txtTip.Text = TextConstant.gameinit_loadingtip;
        status = STATE_WAITLOGOANIMATION;
        logo.Attach(new LogoAnimator(PoseLogo, finished: () => progressObj.Active = statusChanged = !GameStop.IsStopped));
        if (GameStop.IsStopped)
            ShowStop();
    }

    /// <summary>Says why the game stopped, and offers nothing but to quit.</summary>
    public void ShowStop()
    {
        progressObj.Active = false;
        operation?.IsHeld = true;
        ShowWarningPanel(GameStop.Reason ?? "", null, TextConstant.gameinit_quit);
    }

    protected override void OnStep()
    {
        while (statusChanged)
        {
            statusChanged = false;
            OnStateFirstEnter();
        }

        if (status == STATE_LOADINGSCENE && loadScenProgressValue < FullProgress)
            loadScenProgressValue++;
        progressBar.Value = status switch
        {
            STATE_DOWNLOADING => progressBar.Value + DownloadFillPerSecond * Time.Delta,
            STATE_LOADINGSCENE => float.Lerp(loadSceneStartRatio, 1, (float)loadScenProgressValue / FullProgress),
            STATE_GETSERVERTIME => 1,
            _ => 0,
        };

        if (status == STATE_LOADINGSCENE && loadScenProgressValue == FullProgress && isLoadTemplateDataFinish)
            GoTo(STATE_GETSERVERTIME);
    }

    private static void ClickCancel()
    {
        AnalyticsTracker.TrackExitGame();
        Device.Quit();
    }

    private void ClickRetry()
    {
        retryConfirm.Active = false;
        if (status == STATE_UPDATECONFIRM)
        {
            loadSceneStartRatio = RatioAfterUpdate;
            txtTip.Text = TextConstant.gameinit_loadingwarning;
            GoTo(STATE_DOWNLOADING);
        }
        else if (status == STATE_ERROR)
        {
            GoTo(STATE_DOWNLOADFILELIST);
        }
    }

    private void OnStateFirstEnter()
    {
        Log.Warning("-----------------------------------status:" + status);
        AnalyticsTracker.TrackEvent_GameInitState(status);
        switch (status)
        {
            case STATE_ERROR:
                ShowWarningPanel(
                    TextConstant.gameinit_retrytitle, TextConstant.gameinit_retrybtn, TextConstant.gameinit_retrycancel);
                break;
            case STATE_UPDATECONFIRM:
                ShowWarningPanel(TextConstant.gameinit_newrestitle, TextConstant.commonbtn_ok, TextConstant.commonbtn_cancel);
                break;
            case STATE_WAITLOGOANIMATION:
                GoTo(STATE_WAITLOGIN);
                break;
            case STATE_WAITLOGIN:
                Login();
                break;
            case STATE_UPDATEFINISH:
                progressObj.Active = true;
                txtTip.Text = TextConstant.gameinit_loadingtip;
                GoTo(STATE_LOADINGSCENE);
                break;
            case STATE_LOADINGSCENE:
                Run(LoadTemplateData());
                operation = Scene.Load(BrasswickGame.TownScene, held: true);
                break;
            case STATE_GETSERVERTIME:
                Run(RequestServerTime());
                break;
        }
    }

    private void Login()
    {
        Log.Info("--------------------------------:Login=" + GameConfig.openAccountLogin);
        Log.Info("oldVersion =============== " + oldVersion);
        if (!NetworkManager.HadLocalUUID())
        {
            NetworkManager.uuid = Device.NewId();
            NetworkManager.SaveUUID(NetworkManager.uuid);
        }

        GoTo(STATE_UPDATEFINISH);
    }

    private IEnumerable<Wait> LoadTemplateData()
    {
        yield return Wait.EndOfStep;
        Time.ForgiveStall();
        try
        {
            LoadingSequence.Run();
            GameStop.IfAnyUnreadable();
            isLoadTemplateDataFinish = !GameStop.IsStopped;
        }
        catch (DataFileException fault)
        {
            Log.Error($"Loading stopped at {fault.File}.", fault);
            progressObj.Active = false;
            ShowWarningPanel(string.Format(TextConstant.gameinit_damagedfile, fault.File), null, TextConstant.gameinit_quit);
        }
        catch (UnreadableFileException failure)
        {
            GameStop.Unreadable(failure);
        }
    }

    private IEnumerable<Wait> RequestServerTime()
    {
        const int clockAsked = 0, clockFromDevice = 2;
        AnalyticsTracker.TrackEvent_GetServerTime(clockAsked);
        yield return Wait.EndOfStep;
        NetworkManager.GameStartTime = NetworkManager.GetDeviceTime();
        AnalyticsTracker.TrackEvent_GetServerTime(clockFromDevice);
        operation?.IsHeld = false;
        AnalyticsTracker.TrackEvent_GetTime();
    }

    /// <param name="okText">Null when there is nothing to do but quit.</param>
    private void ShowWarningPanel(string title, string? okText, string cancelText)
    {
        warningtxt.Text = title;
        btnRetry.Active = okText is not null;
        btnRetry.Text = okText ?? "";
        btnCancel.Text = cancelText;
        retryConfirm.Active = true;
    }
}
