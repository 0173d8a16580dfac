namespace Brasswick.Game.Core;

/// <summary>The broad category of a building; <see cref="Deck"/> is decoration.</summary>
internal enum BUILDINGTYPE
{
    House = 0,
    Produce = 1,
    Factory = 2,
    Business = 3,
    Military = 4,
    BaseBuilding = 5,
    Deck = 6,
}

/// <summary>What occupies a map cell; a free cell holds 0.</summary>
internal enum TileFlag
{
    MAPFLAG_ROAD = 1,
    MAPFLAG_HOUSE = 2,
    MAPFLAG_COLLIDER = 3,
    MAPFLAG_DOORLEFT = 4,
    MAPFLAG_DOORRIGHT = 5,
}

/// <summary>The four ways along the isometric grid, as seen on screen.</summary>
internal enum WalkDir
{
    UpLeft = 0,
    UpRight = 1,
    DownLeft = 2,
    DownRight = 3,
}

/// <summary>Where a hero is in finding the way through the town.</summary>
internal enum HeroAiState
{
    FindStartNode = 0,
    FindHerohouse = 1,
    FindTargetRoadNode = 2,
    CheckTargetValid = 3,
    PathFinding = 4,
    PathEnd = 5,
    StandAndNoHouseHint = 6,
    SpawnMode = 7,
}
