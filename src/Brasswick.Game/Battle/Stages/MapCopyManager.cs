namespace Brasswick.Game.Battle;

/// <summary>Keeps the player's stage records, and starts, ticks, stops and pays the idle runs.</summary>
internal sealed class MapCopyManager : MonoSingletion<MapCopyManager>
{
    public const int LOCKSTATE_LOCK = 0;
    public const int LOCKSTATE_UNLOCK = 1;
    public const int LOCKSTATE_PASSLEVEL = 2;

    public const int ONHOOKSTATE_OPEN = 0;
    public const int ONHOOKSTATE_ONHOOKING = 1;
    public const int ONHOOKSTATE_ONHOOKOVER = 2;

    /// <summary>The hours that each run length is charged for.</summary>
    public static readonly int[] onhookTimes = [1, 3, 5, 7];

    /// <summary>How long a run lasts: the shortest takes only half of the hour that it is charged for.</summary>
    public static int RunSeconds(int onhookTimeIndex) =>
        onhookTimes[onhookTimeIndex] * MathTools.SecondsPerHour / (onhookTimeIndex == 0 ? 2 : 1);

    public static int StrengthCost(MapcopyLevelTemplate stage, int onhookTimeIndex) =>
        onhookTimes[onhookTimeIndex] * (int)(stage.strength2time * GameConfig.onhookStrengthRatio[onhookTimeIndex]);

    public MapcopyLevelInstance? GetMapcopy(int templateId) => GameMain.player.GetMapcopy(templateId);

    /// <summary>Builds a new player's stage records, or credits the time away to the saved ones.</summary>
    public void InitLevels(int offlinesecs)
    {
        List<MapcopyLevelInstance> stages = GameMain.player.mapcopylevels;
        if (stages.Count == 0)
        {
            stages.AddRange(MapcopyLevelTemplateManager.mapcopyChapters.Values.SelectMany(NewStagesOf));
            return;
        }

        stages.ForEach(stage => stage.CheckOfflineTime(offlinesecs));
        EventCenter.Broadcast(EventType.OnhookFinish, 0);
    }

    public void StartOnhook(int templateId, List<int> heroIds, int seconds, int onhookTimeIndex)
    {
        if (GetMapcopy(templateId) is not { } stage)
            return;

        if (!stage.CanOnhook())
        {
            Log.Info("当前该关卡的状态无法挂机");
            return;
        }

        stage.hasShowAds = 0;
        stage.SetOnhookState(ONHOOKSTATE_ONHOOKING, seconds, heroIds, onhookTimeIndex);
    }

    /// <summary>Ends a run, going or over, without paying it, and sends its heroes to rest.</summary>
    public void StopOnhook(int templateId)
    {
        if (GetMapcopy(templateId) is not { } stage)
            return;

        if (stage.CanOnhook())
        {
            Log.Info("当前该关卡并非挂机状态");
            return;
        }

        stage.hasShowAds = 0;
        stage.SetOnhookState(ONHOOKSTATE_OPEN);
    }

    /// <summary>Pays a finished run. The caller checks the bag before and stops the run after.</summary>
    public void GetOnHookRewardToBag(int templateId)
    {
        if (GetMapcopy(templateId) is not { } stage)
            return;

        foreach (OnhookGrid line in stage.rewards)
        {
            GameMain.player.AddBag(line.itemId, line.count, true, false);
            QuestionManager.Instance.AddEventMapcopyGameItem(line.itemId, line.count);
        }

        UI_Get_show.ShowRewards(stage.rewards, false);
        GameDataManager.SavePlayerData();
    }

    protected override void OnStep()
    {
        foreach (MapcopyLevelInstance stage in GameMain.player.mapcopylevels)
            stage.update();
    }

    private static IEnumerable<MapcopyLevelInstance> NewStagesOf(ChapterConfig chapter) => chapter.GetLevelIds()
        .Select(MapcopyLevelTemplateManager.GetMapcopyLevelTemplate)
        .OfType<MapcopyLevelTemplate>()
        .Select((row, i) => new MapcopyLevelInstance(row) { lockState = i == 0 ? LOCKSTATE_UNLOCK : LOCKSTATE_LOCK });
}
