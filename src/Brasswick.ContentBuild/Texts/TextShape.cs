using System.Text.RegularExpressions;
using Brasswick.ContentBuild.Tables;

namespace Brasswick.ContentBuild.Texts;

/// <summary>
/// What the code expects of a text in every language: its placeholders, or its length as a list. Two marks may stand
/// beside the placeholders: "joined", for a text that the code puts straight against another, so that it needs a blank
/// at that end in English; and "halves", for a text that the code cuts at its first full-width comma and shows the
/// second half alone, so that the comma must be there in every language and the placeholders after it.
/// </summary>
internal sealed partial class TextShape(string[] placeholders, int? listLength, string[] marks)
{
    public const string HalfMark = "，";

    public static readonly TextShape Plain = new([], null, []);

    private static readonly string[] Marks = ["joined", "halves"];

    /// <summary>Reads the shape column: nothing, placeholders such as "{0} {1}" and marks, or "list 4".</summary>
    public static TextShape Of(Row row) => row.Words("shape") switch
    {
        ["list", var length] => new TextShape([], row.ParseInt(length, "The list's length", min: 1), []),
        var words => new TextShape([.. words.Except(Marks)], null, [.. words.Intersect(Marks)]),
    };

    /// <summary>What is wrong with the text, or null. Only a spaced language needs the blank of a joined text.</summary>
    public string? Complaint(string text, bool isSpaced)
    {
        if (string.IsNullOrWhiteSpace(text))
            return "is missing";
        if (text.AsSpan().ContainsAny('\r', '\n'))
            return @"spans lines; write \n for a line break";

        HashSet<string> found = [.. Braces().Matches(text).Select(match => match.Value)];
        if (!found.SetEquals(placeholders))
            return $"has '{string.Join(' ', found)}' where its shape says '{string.Join(' ', placeholders)}'";

        if (marks.Contains("joined") && isSpaced && !text.StartsWith(' ') && !text.EndsWith(' '))
            return "is put against other text, so it needs a blank at the start or the end";
        if (marks.Contains("halves") && (text.Split(HalfMark, 2) is not [_, var half] || placeholders.Any(p => !half.Contains(p))))
            return $"is shown from its first '{HalfMark}' on, so it needs that comma with every placeholder after it";

        int entries = text.Split(',').Length;
        return listLength is { } expected && entries != expected ? $"has {entries} entries instead of {expected}" : null;
    }

    // A stray brace matches too, since it would make the game's formatting throw.
    [GeneratedRegex(@"\{\d+\}|[{}]")]
    private static partial Regex Braces();
}
