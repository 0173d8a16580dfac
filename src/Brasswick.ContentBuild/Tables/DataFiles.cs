using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brasswick.ContentBuild.Tables;

/// <summary>The files of the game's Data folder. Records are written with their members' names as they stand.</summary>
internal sealed class DataFiles
{
    public const string Folder = "Data";

    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    private static readonly JsonSerializerOptions RowALine = new(Compact) { WriteIndented = true, NewLine = "\n" };

    private static readonly string[] TableNames =
    [
        "teches", "soldierupgrade", "item", "buildings", "equip", "roles", "mapcopy", "mapcopyconfig", "randomitems",
        "speciality", "exp", "character", "skills", "areaextend", "museumconfig", "quests", "mail", "checkindata",
        "gamehelpconfig", "tavernconfig", "bagconfig",
    ];

    private readonly Dictionary<string, OrderedDictionary<int, string>> tables =
        TableNames.ToDictionary(name => name, _ => new OrderedDictionary<int, string>());

    private readonly Dictionary<string, string> texts = [];

    public static string Json(object record) => JsonSerializer.Serialize(record, Compact);

    /// <summary>Appends a row to a table; <paramref name="source"/> takes the blame for a repeated id.</summary>
    public void Add(string table, Row source, int id, object record) =>
        source.Require(tables[table].TryAdd(id, Json(record)), $"The id {id} is taken twice in {table}.json.");

    /// <summary>Makes a file one plain record instead of a table of rows.</summary>
    public void SetRecord(string table, object record)
    {
        tables.Remove(table);
        SetText($"{table}.json", Json(record));
    }

    public void SetText(string fileName, string text) => texts.Add(fileName, text);

    public void Save(string output)
    {
        string folder = Directory.CreateDirectory(Path.Combine(output, Folder)).FullName;
        foreach ((string name, OrderedDictionary<int, string> rows) in tables)
            File.WriteAllText(Path.Combine(folder, $"{name}.json"), JsonSerializer.Serialize(rows, RowALine));
        foreach ((string name, string text) in texts)
            File.WriteAllText(Path.Combine(folder, name), text);
    }
}
