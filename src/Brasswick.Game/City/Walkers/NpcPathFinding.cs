/*
 * Moves a townsperson with the same road-walking helper as the heroes, but keeps state, target and
 * path in the component itself. Each OnStep does the work of the current state and stores the
 * state that follows. FindStart puts the figure on a road and shows it, FindTarget picks a
 * destination, and Walk follows the planned way until it arrives or loses the road.
 */
namespace Brasswick.Game.City;

/// <summary>A townsperson, strolling from one random road to the next for as long as the game runs.</summary>
internal sealed class NpcPathFinding : Component
{
    private const string Stand = "npc_1_stand_front";
    private const string WalkFront = "npc_1_walk_front";
    private const string WalkBack = "npc_1_walk_back";
    private const float moveSpeed = 1;
    private const float MapScale = 0.6f;

    private readonly RoadWalk walk = new();
    private MapCell targetMapPos;

    public HeroAiState aiState { get; private set; }

    private Figure model => (Figure)Node;

    /// <summary>
    /// Scales relative to the figure's own size, and hides it until FindStart has a road for it.
    /// </summary>
    protected override void OnCreate() => (model.Scale, model.Visible) = (model.Scale * MapScale, false);

    protected override void OnStep()
    {
        if (GameMain.Instance.isResetAccount)
            return;

        aiState = aiState switch
        {
            HeroAiState.FindStartNode => FindStart(),
            HeroAiState.FindTargetRoadNode => FindTarget(),
            HeroAiState.CheckTargetValid when !RoadWalk.IsOnRoad(Node) => HeroAiState.FindStartNode,
            HeroAiState.CheckTargetValid when walk.Plan(RoadWalk.CellUnder(Node), targetMapPos) => HeroAiState.PathFinding,
            HeroAiState.PathFinding => Walk(),
            _ => HeroAiState.FindTargetRoadNode,
        };
    }

    /// <summary>
    /// Returning aiState unchanged repeats the search on the next step, so a town without roads
    /// keeps the figure waiting.
    /// </summary>
    private HeroAiState FindStart()
    {
        if (RoadWalk.RandomRoad() is not { } road)
            return aiState;

        RoadWalk.Place(model, road);
        model.Visible = true;
        model.Play(Stand);
        return HeroAiState.FindTargetRoadNode;
    }

    private HeroAiState FindTarget()
    {
        if (RoadWalk.RandomRoad() is not { } road)
            return aiState;

        targetMapPos = road.MapPos;
        return HeroAiState.CheckTargetValid;
    }

    private HeroAiState Walk()
    {
        switch (walk.Step(Node, moveSpeed))
        {
            case RoadWalk.Progress.Arrived:
                return HeroAiState.FindTargetRoadNode;
            case RoadWalk.Progress.Lost:
                return HeroAiState.FindStartNode;
            case RoadWalk.Progress.Turned:
                // Two animations and a flip cover four directions: UpLeft is the back view,
                // UpRight the same flipped, DownRight the front view and DownLeft that one
                // flipped.
                model.Continue(walk.curDir is WalkDir.UpLeft or WalkDir.UpRight ? WalkBack : WalkFront);
                model.FlipX = walk.curDir is WalkDir.UpRight or WalkDir.DownLeft;
                break;
        }

        return aiState;
    }
}
