namespace Brasswick.ContentBuild.Tables;

/// <summary>
/// English is drawn with the Chinese fonts, which set the one-character ellipsis in the middle of the line, as Chinese
/// writes it; English writes its ellipsis as three full stops.
/// </summary>
internal static class EnglishScript
{
    public const char WideEllipsis = '…';

    /// <summary>Whether a sheet's column holds English.</summary>
    public static bool IsEnglish(string column) => column == "english" || column.EndsWith("_en", StringComparison.Ordinal);

    public static string? Fault(string text) =>
        text.Contains(WideEllipsis, StringComparison.Ordinal) ? $"has the Chinese ellipsis {WideEllipsis}: write three full stops" : null;
}
