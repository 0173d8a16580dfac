namespace Brasswick.Game.Core;

/// <summary>The game's languages, under their saved numbers. A language file bears its language's name.</summary>
internal enum Language
{
    Chinese = 6,
    English = 10,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
}
