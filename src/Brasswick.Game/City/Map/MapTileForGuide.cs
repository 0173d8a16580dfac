namespace Brasswick.Game.City;

/// <summary>Marks a tile that the tutorial points at.</summary>
internal sealed class MapTileForGuide : Component;
