/*
 * Leads the player from the chapters to a chapter's stages, and from a stage to a battle, to
 * setting up an idle run, or to the view of one. Init without an argument redraws the chapters,
 * OpenLevels fills the page of stages, and ClickLevelInstance chooses where a stage leads. Opening
 * a run's view takes several steps: Init with a stage id stores the id and starts loading the
 * backdrop, and OpenOnhookUI later picks up both from currentLevelId and mapRes.
 */
namespace Brasswick.Game.Battle;

/// <summary>The map of the chapters and their stages, from which battles and idle runs begin.</summary>
internal sealed partial class UI_map : UIBase
{
    /// <summary>
    /// AutoOpenLevel divides by this to get the index of a card: stage 23 gives 2, the third card.
    /// An index past the last card gives null, which ClickOpenLevels ignores.
    /// </summary>
    private const int StageIdsPerChapter = 10;

    private string chapterName = "";
    private int currentLevelId;
    private Template? mapRes;

    public static UI_map? Instance => Scene.Find<UI_map>();

    /// <summary>Goes back to the chapters.</summary>
    public void ResetFunc()
    {
        Go_OnhookPanel.Active = Go_GameInstancePanel.Active = Reward_ListPanel.Active = false;
        // ClickOnhook hides the story, so closing the list here must bring it back.
        introPlacard.Active = true;
        Init();
    }

    public void Init()
    {
        // Pairing stops at the shorter side, so cards without a chapter stay hidden.
        foreach ((ChapterCard position, ChapterConfig chapter) in GoChapters.Zip(MapcopyLevelTemplateManager.mapcopyChapters.Values))
            SetSceneInfo(position, chapter);
        // The number is ignored: the parameter is there because the method also listens to an
        // event that carries one.
        CheckHookRewardRedTip(0);
    }

    public void SetSceneInfo(ChapterCard position, ChapterConfig chapter)
    {
        position.Show(chapter, isOpen: ObstacleTo(chapter) is null);
        // Places count from 1, so the first card goes to chapter_1.
        world.Put(position, $"chapter_{Array.IndexOf(GoChapters, position) + 1}", ChapterLift);
    }

    public void ClickOpenLevels(ChapterCard? position)
    {
        if (position?.Chapter is not { } chapter)
            return;

        // A closed chapter's card can still be clicked, and tells the player what is missing.
        if (ObstacleTo(chapter) is { } reminder)
        {
            UIManager.Instance.ShowTextRemindUnderTitle(reminder, 1);
            return;
        }

        Log.Info($"clickopeninstance = {chapter.id}");
        OpenLevels(chapter.id);
    }

    public void AutoOpenLevel1() => ClickOpenLevels(GoChapters[0]);

    /// <summary>Clicks the chapter that a stage belongs to.</summary>
    public void AutoOpenLevel(int levelId) => ClickOpenLevels(GoChapters.ElementAtOrDefault(levelId / StageIdsPerChapter));

    /// <summary>Shows a chapter's stages, whether or not the player has reached it.</summary>
    public void OpenLevels(int chapterId)
    {
        if (!MapcopyLevelTemplateManager.mapcopyChapters.TryGetValue(chapterId, out ChapterConfig? chapter))
            return;

        chapterName = chapter.mapcopyName;
        UIManager.Instance.ShowTitle(chapterName, overPanel: true);
        SetCurrentChapterLevels(chapter);
    }

    /// <summary>A stage of which the player has no record is left off the map.</summary>
    public void SetCurrentChapterLevels(ChapterConfig chapter)
    {
        // The drawing has to be loaded first, since Put looks for places on the one that is shown.
        LevelList.Show($"Maps/chapter_{chapter.id}");
        // The cards still hold the last chapter's stages, and those skipped below would otherwise
        // stay on the map.
        Array.ForEach(insItems, node => node.Active = false);
        foreach ((int position, (int id, StageCard node)) in chapter.GetLevelIds().Zip(insItems).Index())
        {
            if (MapCopyManager.Instance.GetMapcopy(id) is not { } record || record.Template() is not { } stage)
                continue;

            node.Show(stage, record, position);
            node.SetClick(() => ClickLevelInstance(id));
            LevelList.Put(node, $"stage_{position + 1}", StageLift);
        }

        Go_GameInstancePanel.Active = true;
        SetScrollViewText(ui_intro_ScrollView, txtIntro, chapter.description);
    }

    public void ClickLevelInstance(int levelId)
    {
        if (MapCopyManager.Instance.GetMapcopy(levelId) is not { } record || record.Template() is not { } stage)
            return;

        // The order matters: a stage that is won reaches the view of its run only when no new run
        // can be started on it.
        if (record.lockState == MapCopyManager.LOCKSTATE_UNLOCK)
            UIManager.Instance.OpenUI<UI_pve_tuitu_monster>().Init(stage);
        else if (record.CanOnhook())
            UIManager.Instance.OpenUI<UI_pve_guaji_main>().Init(stage);
        else if (record.IsPassed)
            Init(levelId);
    }

    /// <summary>Opens the view of a stage's idle run, behind the loading window.</summary>
    public void Init(int levelId)
    {
        // Kept in a field because OpenOnhookUI is called later, without arguments.
        currentLevelId = levelId;
        UIManager.Instance.ShowLoadingWindow(1, OpenOnhookUI);
        LoadMapDate(MapCopyManager.Instance.GetMapcopy(levelId));
    }

    /// <summary>
    /// Without a record or its stage, the backdrop of chapter 0 is asked for.
    /// </summary>
    public void LoadMapDate(MapcopyLevelInstance? record) =>
        Run(LoadMap(BattleTemplates.IdleBackdropPath(record?.Template()?.ChapterNumber ?? 0)));

    public void OpenOnhookUI() => UIManager.Instance.OpenUI<UI_pve_guaji>().Init(currentLevelId, mapRes);

    public void ClickReturn() => CloseSelf();

    public void ClickCloseInstancePanel()
    {
        Go_GameInstancePanel.Active = false;
        UIManager.Instance.HideTitle();
    }

    /// <summary>The chapter's story belongs to its map: it would peek out beside the close button of a window over it.</summary>
    protected override void OnStep() => introPlacard.Alpha = Window.IsAnyShown ? 0 : 1;

    protected override void OnCreate()
    {
        // The world has to be drawn before ResetFunc, which puts the chapter cards on its places.
        world.Show("Maps/world");
        ResetFunc();
        // Only the stage cards need this, since the rows in the list have tickers of their own.
        Attach(new SecondTicker(() => Array.ForEach(insItems, node => node.ShowIdleRun())));
        EventCenter.AddListener<int>(EventType.OnhookFinish, CheckHookRewardRedTip);
        // The list's free speed-up buttons depend on whether an advert is ready, so it is filled
        // again when one loads or closes.
        EventCenter.AddListener<int>(EventType.RewardAdsLoaded, OnAdvertsChanged);
        EventCenter.AddListener<int>(EventType.RewardedAdClosed, OnAdvertsChanged);
    }

    protected override void ChildDestroy()
    {
        AudioManager.PlayBackground(AudioManager.CITYBG);
        // UIManager is looked up with a null check because it may already be gone when the scene
        // is taken down.
        if (Go_GameInstancePanel.Active)
            Scene.Find<UIManager>()?.HideTitle();
        // Each listener added in OnCreate is removed here, or the events would go on calling a map
        // that is gone.
        EventCenter.RemoveListener<int>(EventType.OnhookFinish, CheckHookRewardRedTip);
        EventCenter.RemoveListener<int>(EventType.RewardAdsLoaded, OnAdvertsChanged);
        EventCenter.RemoveListener<int>(EventType.RewardedAdClosed, OnAdvertsChanged);
    }

    /// <summary>What to tell the player who cannot enter a chapter yet; null when it is open.</summary>
    private static string? ObstacleTo(ChapterConfig chapter)
    {
        // The hall comes first, so a player who lacks both is told about the hall.
        if (Catalogue.HallLevel < chapter.limitCenterLevel)
            return string.Format(TextConstant.needhint_needtownhalllevel, chapter.limitCenterLevel);

        // Chapters below 2 have none before them to wait for; chapter 3 asks about chapter 2.
        return chapter.id < 2 || GameMain.player.MapcopyCanShow(chapter.id - 1)
            ? null
            : string.Format(TextConstant.mapcopywarning, chapter.id - 1);
    }

    private IEnumerable<Wait> LoadMap(string path)
    {
        // The load is put off by a step, so that the loading window can appear before it.
        yield return Wait.NextStep;
        // The backdrop must be stored before the loading window is updated, because that may lead
        // to OpenOnhookUI, which reads it.
        mapRes = ResourcesManager.LoadBattleMap(path);
        UIManager.Instance.UpdateLoadingWindow();
    }
}
