/*
 * Loads the help pages and builds lookups over them by page index and by topic. Load fills
 * gameHelpInfo from the table first and only then calls InitConfigs, which derives the three
 * dictionaries from that list, so they stay empty until it has run.
 */
namespace Brasswick.Game.Data;

/// <summary>The help pages, by topic. The settings panel reads them anew each time it opens.</summary>
internal sealed class GameHelpConfig
{
    public const string PathGameHelpConfig = "gamehelpconfig.json";

    private Dictionary<int, GameHelpInfo> configs = [];

    public List<GameHelpInfo> gameHelpInfo { get; } = [];

    public Dictionary<int, string> helpTypeTitles { get; private set; } = [];

    /// <summary>The page indexes of each topic.</summary>
    public Dictionary<int, List<int>> type2HelpInfo { get; private set; } = [];

    public static GameHelpConfig Load()
    {
        var help = new GameHelpConfig();
        TableLoader.ForEachRow(PathGameHelpConfig, row => help.gameHelpInfo.Add(TableLoader.Parse<GameHelpInfo>(row)));
        help.InitConfigs();
        return help;
    }

    public GameHelpInfo? GetConfig(int index) => configs.GetValueOrDefault(index);

    public void InitConfigs()
    {
        // The first page with a given index wins, because ToDictionary throws on a repeated key.
        // Indexes 1, 1, 2 leave two pages here.
        configs = gameHelpInfo.DistinctBy(page => page.index).ToDictionary(page => page.index);
        ILookup<int, GameHelpInfo> topics = gameHelpInfo.ToLookup(page => page.type);
        // Stored as plain text from the topic's first page, so a later change of language shows
        // only after another InitConfigs.
        helpTypeTitles = topics.ToDictionary(topic => topic.Key, topic => topic.First().GetTypeName());
        type2HelpInfo = topics.ToDictionary(
            topic => topic.Key, topic => topic.Select(page => page.index).Distinct().ToList());
    }
}
