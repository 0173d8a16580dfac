namespace Brasswick.Tests.Harness;

/// <summary>The language of the machine that a scenario is played on, which a new game adopts.</summary>
public enum Locale
{
    English,
    Simplified,
    Traditional,
}

/// <summary>The tags that the system reports, which also name the screenshot folders.</summary>
internal static class LocaleTags
{
    public static string Tag(this Locale locale) => locale switch
    {
        Locale.Simplified => "zh-Hans",
        Locale.Traditional => "zh-Hant",
        _ => "en",
    };
}
