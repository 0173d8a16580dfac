namespace Brasswick.Game.Data;

internal sealed partial class PlayerData
{
    public MapcopyLevelInstance? GetMapcopy(int templateId)
    {
        MapcopyLevelInstance? stage = mapcopylevels.Find(stage => stage.templateId == templateId);
        if (stage is null)
            Log.Info("没有在 GameMain.player.mapcopylevels 找到关卡挂机数据");
        return stage;
    }

    public bool IsOnhooking() => mapcopylevels.Exists(stage => stage.IsRunning);

    /// <summary>Whether every stage of a chapter is passed. A chapter that does not exist holds nobody back.</summary>
    public bool MapcopyCanShow(int chapterId) =>
        chapterId == 0
        || !MapcopyLevelTemplateManager.mapcopyChapters.TryGetValue(chapterId, out ChapterConfig? chapter)
        || chapter.GetLevelIds().All(id => GetMapcopy(id) is { IsPassed: true });

    /// <summary>The place, from 1, of the first chapter with a stage left to pass; otherwise of the last.</summary>
    public int GetPlayerCurrChapterID()
    {
        int position = 0;
        foreach (ChapterConfig chapter in MapcopyLevelTemplateManager.mapcopyChapters.Values)
        {
            position++;
            if (chapter.GetLevelIds().Any(id => GetMapcopy(id) is { IsPassed: false }))
                break;
        }

        return position;
    }
}
