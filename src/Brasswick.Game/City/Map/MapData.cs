using System.Xml;
using System.Xml.Serialization;

namespace Brasswick.Game.City;

/// <summary>The island as map.xml holds it; every grid is indexed [x][y]. Public for the XML serializer's sake.</summary>
public sealed class MapData
{
    public TileInfo[][] map = [];

    /// <summary>The area of each cell, or -1.</summary>
    public int[][] areaData = [];

    /// <summary>A grid of wall pieces (-1 for none) for each area, shown while that is the last one opened.</summary>
    public int[][][] wallsData = [];

    /// <summary>Non-zero where a cell is blocked.</summary>
    public int[][] colliders = [];

    /// <summary>The town hall, as "template id,x,y".</summary>
    public string buildings = "";

    /// <summary>The decoration of each cell, or -1.</summary>
    public int[][] zhuangshi = [];

    /// <summary>Reads a map for the game, which needs its colliders too.</summary>
    /// <exception cref="InvalidOperationException">The text is not the XML of such a map.</exception>
    public static MapData Parse(string xml) => ParseDraft(xml) is { colliders.Length: > 0 } data
        ? data
        : throw new InvalidOperationException("The map lacks its colliders.");

    /// <summary>Reads a map that may have nothing yet but its tiles.</summary>
    /// <exception cref="InvalidOperationException">The text is not the XML of a map.</exception>
    public static MapData ParseDraft(string xml)
    {
        using var reader = XmlReader.Create(new StringReader(xml));
        return new XmlSerializer(typeof(MapData)).Deserialize(reader) is MapData { map.Length: > 0 } data
            ? data
            : throw new InvalidOperationException("The map lacks its tiles.");
    }

    /// <summary>The file's bytes: UTF-8 with a byte-order mark, all on one line.</summary>
    public byte[] ToXml()
    {
        using var file = new MemoryStream();
        using (var writer = XmlWriter.Create(file))
            new XmlSerializer(typeof(MapData)).Serialize(writer, this);
        return file.ToArray();
    }

    // The serializer asks these by name: a layer that was never made is left out of the file.
    public bool ShouldSerializeareaData() => areaData.Length > 0;

    public bool ShouldSerializewallsData() => wallsData.Length > 0;

    public bool ShouldSerializecolliders() => colliders.Length > 0;

    public bool ShouldSerializezhuangshi() => zhuangshi.Length > 0;
}

/// <summary>The ground of one cell.</summary>
public sealed class TileInfo(string spriteName, int flip)
{
    public const int FLIP_NONE = 0;
    public const int FLIP_X = 1;

    public string spriteName = spriteName;
    public int flip = flip;

    public TileInfo() : this("", FLIP_NONE)
    {
    }
}
