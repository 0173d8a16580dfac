namespace Brasswick.Game.Tools;

/// <summary>The map's one building entry: the town hall's cell, at which the game first aims its camera.</summary>
internal readonly record struct BuildingStruct(MapCell Cell)
{
    private const int TownHallId = 100210;

    /// <summary>Reads "id,x,y"; a map without the entry has its hall at the origin.</summary>
    /// <exception cref="FormatException">The text is something else.</exception>
    public static BuildingStruct Parse(string text) => Packed.Ints(text, ',') switch
    {
        [] => default,
        [_, int x, int y, ..] => new BuildingStruct(new MapCell(x, y)),
        _ => throw new FormatException($"The map's building entry is not \"id,x,y\": {text}"),
    };

    public override string ToString() => $"{TownHallId},{Cell.X},{Cell.Y}";
}
