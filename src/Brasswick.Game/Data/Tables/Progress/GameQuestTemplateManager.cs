/*
 * Reads the quest table into two dictionaries that share the same quest objects. Each row passes
 * through Parse, which copies its columns out of the JSON, and then Add, which unpacks them and
 * files the quest by id. Side quests also enter otherquest, where they are found by the main quest
 * they follow.
 */
using System.Globalization;
using System.Text.Json;

namespace Brasswick.Game.Data;

/// <summary>The quest table. Unlike the others, its rows may hold extra keys and write numbers as text.</summary>
internal static class GameQuestTemplateManager
{
    public const string questpath = "quests.json";

    public static readonly Dictionary<int, GameQuestTemplate> questtemplates = [];

    /// <summary>The side quests.</summary>
    public static readonly Dictionary<int, GameQuestTemplate> otherquest = [];

    public static GameQuestTemplate? GetGameQuestTemplate(int id) => questtemplates.GetValueOrDefault(id);

    /// <summary>
    /// Scans the side quests and returns a single match, or null when none follows the given main
    /// quest.
    /// </summary>
    public static GameQuestTemplate? GetOtherQuestTemplateByMainQuestId(int id) =>
        otherquest.Values.FirstOrDefault(quest => quest.preQuestId == id);

    public static void loadGameQuestTemplateData() =>
        TableLoader.Reported(questpath, () => TableLoader.ForEachRow(questpath, row => Add(Parse(row))));

    private static void Add(GameQuestTemplate quest)
    {
        Log.Info("------------------------------" + (int)quest.questType);
        // Unpacks before filing, so a row whose columns fail to parse throws before it reaches
        // either dictionary.
        quest.Init();
        // TryAdd keeps the first quest with an id, where Add would throw on the second.
        questtemplates.TryAdd(quest.id, quest);
        if (quest.questType == QuestType.Other)
            otherquest.TryAdd(quest.id, quest);
    }

    private static GameQuestTemplate Parse(string json)
    {
        JsonElement row = JsonElement.Parse(json);
        return new GameQuestTemplate
        {
            triggersStr = Text("triggersStr"),
            triggerNamesStrCn = Text("triggerNamesStrCn"),
            triggerNamesStrEn = Text("triggerNamesStrEn"),
            triggerNamesStrCt = Text("triggerNamesStrCt"),
            childRewardsStr = Text("childRewardsStr"),
            triggerParamsStr = Text("triggerParamsStr"),
            triggerValuesStr = Text("triggerValuesStr"),
            rewardsStr = Text("rewardsStr"),
            id = int.Parse(Text("id"), CultureInfo.InvariantCulture),
            nameCn = Text("nameCn"),
            nameEn = Text("nameEn"),
            nameCt = Text("nameCt"),
            npcheadicons = Text("npcheadicons"),
            targeticons = Text("targeticons"),
            targetitemicons = Text("targetitemicons"),
            preQuestId = int.Parse(Text("preQuestId"), CultureInfo.InvariantCulture),
            canRepeat = int.Parse(Text("canRepeat"), CultureInfo.InvariantCulture),
            questType = (QuestType)int.Parse(Text("questType"), CultureInfo.InvariantCulture),
            chilequestRelationsStr = Text("chilequestRelationsStr"),
            gotouiStr = Text("gotouiStr"),
            desc = Text("desc"),
        };

        // ToString gives the bare text of a string and the digits of a number, so 12 and "12" both
        // reach int.Parse as 12. A missing or null column throws with its key named. An empty
        // string passes here, but int.Parse rejects it in the number columns.
        string Text(string key) => row.TryGetProperty(key, out JsonElement value) && value.ValueKind != JsonValueKind.Null
            ? value.ToString()
            : throw new JsonException($"A quest has no \"{key}\".");
    }
}
