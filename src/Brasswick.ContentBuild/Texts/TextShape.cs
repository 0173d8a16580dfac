using System.Text.RegularExpressions;
using Brasswick.ContentBuild.Tables;

namespace Brasswick.ContentBuild.Texts;

/// <summary>
/// What the code expects of a text in every language: its placeholders, or its length as a list. A text that the code
/// puts straight against another ("joined") needs a blank at that end in English.
/// </summary>
internal sealed partial class TextShape(string[] placeholders, int? listLength, bool isJoined = false)
{
    public static readonly TextShape Plain = new([], null);

    /// <summary>Reads the shape column: nothing, placeholders such as "{0} {1}", "list 4", or "joined".</summary>
    public static TextShape Of(Row row) => row.Words("shape") switch
    {
        ["list", var length] => new TextShape([], row.ParseInt(length, "The list's length", min: 1)),
        ["joined"] => new TextShape([], null, isJoined: true),
        var words => new TextShape(words, null),
    };

    /// <summary>What is wrong with the text, or null.</summary>
    public string? Complaint(string text, bool isSpaced)
    {
        if (string.IsNullOrWhiteSpace(text))
            return "is missing";
        if (text.AsSpan().ContainsAny('\r', '\n'))
            return @"spans lines; write \n for a line break";

        HashSet<string> found = [.. Braces().Matches(text).Select(match => match.Value)];
        if (!found.SetEquals(placeholders))
            return $"has '{string.Join(' ', found)}' where its shape says '{string.Join(' ', placeholders)}'";

        if (isJoined && isSpaced && !text.StartsWith(' ') && !text.EndsWith(' '))
            return "is put against other text, so it needs a blank at the start or the end";

        int entries = text.Split(',').Length;
        return listLength is { } expected && entries != expected ? $"has {entries} entries instead of {expected}" : null;
    }

    // A stray brace matches too, since it would make the game's formatting throw.
    [GeneratedRegex(@"\{\d+\}|[{}]")]
    private static partial Regex Braces();
}
