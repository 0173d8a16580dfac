/*
 * Drives one car figure back and forth between a building and its nearest depot, as a state
 * machine advanced in every second frame. Prepare handles the states at either end, where the
 * route is looked up and the walk planned, and PathMovement handles the two driving states. At
 * each end Halt starts a cargo bubble, which holds the machine still through isCargoWati until its
 * crates are gone. A lost road or route leads to GiveUp, which hides the car and starts again from
 * the building.
 */
namespace Brasswick.Game.City;

/// <summary>Where a car on the map is in its round trip.</summary>
internal enum CarAiState
{
    FindStartNode = 0,
    FindTargetRoadNode = 1,
    CheckTargetValid = 2,
    PathFindingGo = 3,
    PathEndAndFindStructureRoadNode = 4,
    CheckStructureRoadNodeValid = 5,
    PathFindingComeback = 6,
}

/// <summary>A car shuttling between a building and its nearest depot. It is only a picture: the goods travel in <see cref="Car"/>.</summary>
internal sealed class CarPathFinding : Component
{
    public const int NoBuilding = -1;

    /// <summary>World units a second, though a car moves only in every second step.</summary>
    private const float moveSpeed = 2;

    private readonly RoadWalk walk = new();
    private (MapCell Building, MapCell Depot)? route;
    /// <summary>
    /// The building and the state of the town that the cached route belongs to. A null route is
    /// cached too, so a failed search is not repeated until one of these values changes.
    /// </summary>
    private (int Building, int Grid, int Roads, int Buildings) routeFoundFor;
    private UICargoBoxScr? bubble;

    public int structureInsId { get; set; } = NoBuilding;

    public CarAiState aiState { get; private set; }

    /// <summary>A cargo bubble is playing, and the car waits for it.</summary>
    public bool isCargoWati { get; private set; }

    public Figure model => (Figure)Node;

    /// <summary>The two ends of the way to the depot, searched for again only when the town has changed.</summary>
    private (MapCell Building, MapCell Depot)? Route
    {
        get
        {
            var town = (structureInsId, MapBuildingManager.Instance.GridVersion, GameDataManager.roadList.Count, GameDataManager.buildings.Count);
            if (town != routeFoundFor)
                (route, routeFoundFor) = (FindRoute(), town);
            return route;
        }
    }

    public void ResetCar()
    {
        // Ending the bubble also clears isCargoWati through SetCargoisWati; otherwise the car
        // would go on waiting.
        if (isCargoWati)
            bubble?.SetCargoState(CargoState.None);
        structureInsId = NoBuilding;
        aiState = GiveUp();
    }

    public void SetCargoisWati(bool flag) => isCargoWati = flag;

    protected override void OnCreate() => model.Visible = false;

    protected override void OnStep()
    {
        // Driving does not look at Route, so a change in the town takes effect at the next stop,
        // unless the walk itself is lost.
        if (Time.Frame % 2 == 0 && !isCargoWati)
            aiState = aiState is CarAiState.PathFindingGo or CarAiState.PathFindingComeback ? PathMovement() : Prepare();
    }

    /// <summary>
    /// Takes the first and last tiles of the shortest road, the building's end first. Null without
    /// a building, a depot or a road between them.
    /// </summary>
    private (MapCell, MapCell)? FindRoute() =>
        GameDataManager.GetShortestPathDepot(structureInsId) is { } depot
        && GameDataManager.GetShortestRoadNodes(structureInsId, depot.structureData.instanceId) is { Count: > 0 } tiles
            ? (tiles[0].MapPos, tiles[^1].MapPos)
            : null;

    private CarAiState Prepare()
    {
        if (Route is not var (building, depot))
        {
            if (aiState == CarAiState.PathEndAndFindStructureRoadNode)
                Log.Info("------------------------找不到仓库");
            return GiveUp();
        }

        // The round is: start, 1, 2, drive out (3), 4, 5, drive back (6), then 1 again. A failed
        // plan falls back one state, from 2 to 1 or from 5 to 4, and so is tried again.
        return aiState switch
        {
            CarAiState.FindStartNode => StartAt(building),
            CarAiState.FindTargetRoadNode => CarAiState.CheckTargetValid,
            CarAiState.CheckTargetValid => walk.Plan(building, depot) ? CarAiState.PathFindingGo : CarAiState.FindTargetRoadNode,
            CarAiState.PathEndAndFindStructureRoadNode => CarAiState.CheckStructureRoadNodeValid,
            _ => walk.Plan(depot, building) ? CarAiState.PathFindingComeback : CarAiState.PathEndAndFindStructureRoadNode,
        };
    }

    /// <summary>
    /// Puts the car on the building's road tile and shows it. Only a fresh start comes here; a car
    /// that has driven back is already in place.
    /// </summary>
    private CarAiState StartAt(MapCell cell)
    {
        if (GameDataManager.GetRoadNode(cell) is not { } tile)
            return GiveUp();

        RoadWalk.Place(model, tile);
        model.Visible = true;
        Halt();
        return CarAiState.FindTargetRoadNode;
    }

    private CarAiState PathMovement()
    {
        switch (walk.Step(Node, moveSpeed))
        {
            case RoadWalk.Progress.Lost:
                return GiveUp();
            case RoadWalk.Progress.Arrived:
                Halt();
                // Halt has already started the bubble, so the state returned here is acted on only
                // after the crates are gone.
                return aiState == CarAiState.PathFindingGo ? CarAiState.PathEndAndFindStructureRoadNode : CarAiState.FindTargetRoadNode;
            case RoadWalk.Progress.Turned:
                Animate(running: true);
                break;
        }

        return aiState;
    }

    /// <summary>
    /// Returns the first state for the caller to store. The car stays hidden until StartAt finds a
    /// tile for it.
    /// </summary>
    private CarAiState GiveUp()
    {
        walk.Abandon();
        model.Visible = false;
        return CarAiState.FindStartNode;
    }

    private void Halt()
    {
        Animate(running: false);
        // Without a bubble from the pool nothing sets isCargoWati, and the car drives on without
        // waiting.
        bubble = InstanceManager.Instance.GetUIObj(UICargoBoxScr.TemplateName)?.Get<UICargoBoxScr>();
        bubble?.Init(Node, CargoState.Loop, this);
    }

    // The clips are: standing and running downwards, then standing and running upwards.
    private void Animate(bool running)
    {
        // Running up-left gives 2 + 1, clip 3, mirrored; standing down-left gives clip 0, not
        // mirrored.
        model.Play((walk.curDir is WalkDir.UpLeft or WalkDir.UpRight ? 2 : 0) + (running ? 1 : 0));
        model.FlipX = walk.curDir is WalkDir.UpLeft or WalkDir.DownRight;
    }
}
