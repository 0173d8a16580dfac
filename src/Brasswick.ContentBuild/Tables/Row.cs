using System.Globalization;

namespace Brasswick.ContentBuild.Tables;

/// <summary>One line of a sheet. A cell that cannot be read as asked stops the row with a mistake that names the line.</summary>
internal sealed class Row(Sheet sheet, int line, int index, string[] cells)
{
    public Sheet Sheet => sheet;

    /// <summary>The place among the sheet's rows, from 0.</summary>
    public int Index => index;

    public string Key => cells[0];

    /// <summary>The cell as written; cells left off the end of the line are empty.</summary>
    public string this[string column] => cells.ElementAtOrDefault(sheet.IndexOf(column)) ?? "";

    public bool Has(string column) => this[column].Length > 0;

    public string Text(string column) => Has(column) ? this[column] : throw Mistake($"{column} is empty.");

    public int Int(string column, int min = int.MinValue, int max = int.MaxValue) => ParseInt(Text(column), column, min, max);

    public int IntOr(string column, int fallback) => Has(column) ? Int(column) : fallback;

    public double Number(string column) => double.TryParse(this[column], CultureInfo.InvariantCulture, out double value)
        ? value
        : throw Mistake($"{column} '{this[column]}' is not a number.");

    /// <summary>True for "yes", false for an empty cell or "no".</summary>
    public bool Flag(string column) => Has(column) && Choice(column, "no", "yes") == 1;

    /// <summary>The cell's words, which are separated by blanks.</summary>
    public string[] Words(string column) => this[column].Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public int[] Ints(string column) => [.. Words(column).Select(word => ParseInt(word, column))];

    /// <summary>A cell such as "4..23". One number is both ends, and an empty cell is 0.</summary>
    public (int First, int Last) Range(string column)
    {
        string[] ends = Has(column) ? this[column].Split("..", 2) : ["0"];
        return (ParseInt(ends[0], column), ParseInt(ends[^1], column));
    }

    /// <summary>A list such as "wheat*3 milk", in which a name without a count stands for one.</summary>
    public (string Name, int Count)[] Counted(string column) =>
    [
        .. Words(column).Select(word => word.Split('*', 2))
            .Select(parts => (parts[0], parts is [_, var count] ? ParseInt(count, column, min: 1) : 1)),
    ];

    /// <summary>The position of the cell's text among the choices.</summary>
    public int Choice(string column, params string[] choices) => Position(this[column], choices);

    /// <summary>The position of one of the row's words among the choices.</summary>
    public int Position(string word, string[] choices) => Array.IndexOf(choices, word) is >= 0 and var found
        ? found
        : throw Mistake($"'{word}' is none of: {string.Join(", ", choices)}.");

    /// <summary>What one of the row's words stands for.</summary>
    public T Lookup<T>(string word, Dictionary<string, T> meanings) =>
        meanings.Values.ElementAt(Position(word, [.. meanings.Keys]));

    /// <summary>The member that the cell names in snake case.</summary>
    public T Enum<T>(string column)
        where T : struct, Enum => System.Enum.TryParse(Text(column).Replace("_", ""), ignoreCase: true, out T value)
        ? value
        : throw Mistake($"{column} '{this[column]}' is none of: {string.Join(", ", System.Enum.GetNames<T>())}.");

    /// <summary>The row of another sheet that the cell names.</summary>
    public Row Reference(string column, string otherSheet) => Resolve(Text(column), otherSheet);

    public Row Resolve(string key, string otherSheet) =>
        sheet.Book[otherSheet].Find(key) ?? throw Mistake($"There is no '{key}' in {otherSheet}.csv.");

    /// <summary>
    /// The text in the columns <paramref name="stem"/>_cn, _en and _ct, each with exactly this many placeholders.
    /// </summary>
    public Localized Localized(string stem, int placeholders = 0)
    {
        var text = new Localized(Text($"{stem}_cn"), Text($"{stem}_en"), Text($"{stem}_ct"));
        Require(text.HasPlaceholders(placeholders), $"{stem} must have {placeholders} placeholders in every language.");
        return text;
    }

    /// <summary>Notes a mistake unless the rule holds, and carries on.</summary>
    public void Require(bool holds, string message)
    {
        if (!holds)
            sheet.Book.Report(new ContentProblem(sheet.File, line, message));
    }

    /// <summary>A mistake to throw when the row cannot be read any further.</summary>
    public ContentException Mistake(string message) => new(sheet.File, line, message);

    public int ParseInt(string text, string what, int min = int.MinValue, int max = int.MaxValue)
    {
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out int value))
            throw Mistake($"{what} '{text}' is not a whole number.");

        Require(value >= min, $"{what} {value} is below {min}.");
        Require(value <= max, $"{what} {value} is above {max}.");
        return value;
    }
}
