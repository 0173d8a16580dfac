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

    /// <exception cref="InvalidOperationException">The text is not the XML of a map.</exception>
    public static MapData Parse(string xml)
    {
        using var reader = XmlReader.Create(new StringReader(xml));
        return new XmlSerializer(typeof(MapData)).Deserialize(reader) is MapData { map.Length: > 0, colliders.Length: > 0 } data
            ? data
            : throw new InvalidOperationException("The map lacks its tiles or its colliders.");
    }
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
