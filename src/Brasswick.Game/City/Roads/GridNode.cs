namespace Brasswick.Game.City;

/// <summary>A step of a path with its costs, linked to the step before by id. <see cref="AStar"/> has nodes of its own.</summary>
internal sealed record GridNode(int nodeID, int fCost, int gCost, int hCost, int parentNode, MapCell nodePosition);
