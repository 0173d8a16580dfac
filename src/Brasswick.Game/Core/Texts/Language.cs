namespace Brasswick.Game.Core;

/// <summary>The game's languages, under their saved numbers. A language file bears its language's name.</summary>
internal enum Language
{
    Chinese = LanguageCodes.Chinese,
    English = LanguageCodes.English,
    ChineseSimplified = LanguageCodes.ChineseSimplified,
    ChineseTraditional = LanguageCodes.ChineseTraditional,
}
