namespace Brasswick.Game.Core;

// The editor's map files. They lie in the data folder, where the game looks for its map first.
internal static partial class GameTools
{
    /// <summary>The name under which the game finds its map.</summary>
    public const string TownMapName = "map";

    /// <summary>The map last loaded or saved.</summary>
    public static MapData mapdata { get; private set; } = new();

    public static string EditedMapFile(string name) => $"Resources/Data/{name}.xml";

    /// <exception cref="FormatException">The name is not that of a plain file.</exception>
    public static void SaveEditorMap(string name, TileInfo[][] basicMap)
    {
        WallEditor layers = WallEditor.Instance;
        mapdata = new MapData
        {
            map = [.. basicMap],
            areaData = [.. layers.areaData],
            wallsData = [.. layers.wallData],
            colliders = [.. layers.colliders],
            buildings = layers.buildingStruct.ToString(),
            zhuangshi = [.. layers.zhuangshiData],
        };
        Storage.Write(EditedMapFile(Plain(name)), mapdata.ToXml());
    }

    /// <summary>Reads a saved map, or failing that the shipped one of that name.</summary>
    /// <exception cref="InvalidOperationException">There is no such file, or it is not a map.</exception>
    /// <exception cref="FormatException">The name is not that of a plain file.</exception>
    public static MapData LoadEditorMap(string name)
    {
        string file = EditedMapFile(Plain(name));
        string? xml = Storage.Exists(file) ? Storage.ReadText(file) : ResourcesManager.LoadText($"{name}.xml");
        return mapdata = MapData.ParseDraft(xml ?? throw new InvalidOperationException($"There is no {file}."));
    }

    private static string Plain(string name) => name.Length > 0 && name.All(letter => char.IsLetterOrDigit(letter) || letter is '-' or '_')
        ? name
        : throw new FormatException("A map's name has only letters, digits, '-' and '_'.");
}
