/*
 * Reads a CSV file into rows when it is constructed, and then offers them by position, by first
 * cell or one after another. The constructor stops with an exception if the file is missing or
 * malformed, while doubts about single cells are only reported to the Workbook and the row is
 * kept. Rows hold a reference back to their sheet and use it to find columns, other sheets and the
 * place to report mistakes.
 */
using System.Collections;
using CsvHelper;

namespace Brasswick.ContentBuild.Tables;

/// <summary>One CSV file: a header line, then rows that are named by their first column. Lines with # are comments.</summary>
internal sealed class Sheet : IReadOnlyList<Row>
{
    /// <summary>
    /// Rows of uneven length are let through here: Row reads missing cells as empty, and Add
    /// reports the surplus ones. Line numbers are tracked so that mistakes can name their line.
    /// </summary>
    private static readonly CsvReaderOptions Format = new()
    {
        CommentPrefix = '#',
        TrackLineNumbers = true,
        FieldCountMismatch = CsvFieldCountHandling.Allow,
    };

    private readonly List<Row> rows = [];
    private readonly string[] columns;
    /// <summary>
    /// Keeps all rows of a repeated key in sheet order, and gives an empty sequence for an unknown
    /// key.
    /// </summary>
    private readonly ILookup<string, Row> byKey;

    public Sheet(Workbook book, string file)
    {
        // Book and File are set before any row is read, because the checks in Add already report
        // through them.
        Book = book;
        File = file;
        string path = book.Repository.PathOf(file);
        if (!Path.Exists(path))
            throw new ContentException(file, 1, "This sheet is missing.");

        try
        {
            using var reader = CsvReader.FromFile(path, Format);
            // The headers must be stored before the first Add, which compares each row with them.
            columns = [.. reader.Headers];
            while (reader.Read())
                Add((int)reader.LineNumber, [.. Enumerable.Range(0, reader.FieldCount).Select(reader.GetString)]);
        }
        catch (CsvFormatException failure)
        {
            throw new ContentException(file, (int)failure.LineNumber, failure.Message);
        }

        // Built only after the last row, since a lookup does not take in rows that are added
        // later.
        byKey = rows.ToLookup(row => row.Key);
    }

    public Workbook Book { get; }

    public string File { get; }

    public int Count => rows.Count;

    public Row this[int index] => rows[index];

    public int IndexOf(string column) => Array.IndexOf(columns, column) is >= 0 and var index
        ? index
        : throw new ContentException(File, 1, $"The column '{column}' is missing.");

    public bool Holds(string column) => columns.Contains(column);

    /// <summary>
    /// If several rows share the key, the first one wins; if there is none, the result is null.
    /// </summary>
    public Row? Find(string key) => byKey[key].FirstOrDefault();

    /// <summary>Every row with this first cell, for sheets that hold several rows for one thing.</summary>
    public IEnumerable<Row> RowsOf(string key) => byKey[key];

    /// <summary>Visits every row; a mistake in one row does not hide those in the next.</summary>
    public void ForEach(Action<Row> visit) => rows.ForEach(row => Book.Attempt(() => visit(row)));

    /// <summary>Reports a mistake of the sheet as a whole, unless the rule holds.</summary>
    public void Require(bool holds, string message)
    {
        if (!holds)
            Book.Report(new ContentProblem(File, 1, message));
    }

    /// <summary>
    /// Each column is checked on its own, not as a combination. The second and later uses of a
    /// value are reported on their own rows, and two empty cells count as the same value. The sheet
    /// is returned unchanged, so that calls can be chained.
    /// </summary>
    public Sheet RequireDistinct(params string[] distinctColumns)
    {
        foreach (string column in distinctColumns)
        {
            HashSet<string> seen = [];
            rows.ForEach(row => row.Require(seen.Add(row[column]), $"{column} '{row[column]}' is used twice."));
        }

        return this;
    }

    public IEnumerator<Row> GetEnumerator() => rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Add(int line, string[] cells)
    {
        // The count before adding is the new row's index, so indexes start at 0. The row is stored
        // first, and the checks below reach it as the last one.
        rows.Add(new Row(this, line, rows.Count, cells));
        rows[^1].Require(cells.Length <= columns.Length, "The row has more cells than the header; quote texts with commas.");
        // Zip stops at the shorter side, so cells left off the end are not checked and surplus
        // ones have no column to judge them by.
        foreach ((string column, string cell) in columns.Zip(cells).Where(pair => TraditionalScript.IsTraditional(pair.First)))
        {
            string simplified = TraditionalScript.SimplifiedIn(cell);
            rows[^1].Require(simplified.Length == 0, $"The {column} text has the simplified {string.Join(' ', simplified.ToCharArray())}.");
        }

        foreach ((string column, string cell) in columns.Zip(cells).Where(pair => EnglishScript.IsEnglish(pair.First)))
        {
            // Null means that the text passed; otherwise the fault completes the sentence of the
            // message.
            string? fault = EnglishScript.Fault(cell);
            rows[^1].Require(fault is null, $"The {column} text {fault}.");
        }
    }
}
