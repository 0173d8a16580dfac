namespace Brasswick.Protocol;

/// <summary>
/// The player's language as the game keeps it in its settings, which the built-in server reads from the same folder
/// to write its letters and notices in it.
/// </summary>
public static class LanguageCodes
{
    public const string SettingsFile = "settings.json";
    public const string SettingKey = "LASTLANGUAGE";

    /// <summary>The saved numbers. Simplified Chinese is saved under either of two.</summary>
    public const int Chinese = 6;
    public const int English = 10;
    public const int ChineseSimplified = 40;
    public const int ChineseTraditional = 41;
}
