namespace Brasswick.Game.City;

/// <summary>What the crates over a car are doing. <see cref="Loop"/> unloads, and then ships.</summary>
internal enum CargoState
{
    None = 0,
    Shipment = 1,
    Unload = 2,
    Loop = 3,
}

/// <summary>The crates that rise from a halted car and drop into it. The car drives on when they are gone.</summary>
internal sealed class UICargoBoxScr : Component
{
    public const string TemplateName = "UI_cargoBox";

    private const float Cargo_Pos_Limit = 1.5f;
    private const float Cargo_Pos_Limit_Start = 0.5f;
    private const int BoxCount = 3;
    private static readonly Vector3 Spacing = new(0, 0.4f, 0);
    private static readonly Vector3 DepthSpacing = new(0, 0, -0.1f);

    private SpriteNode[] cargoTrans = [];
    private CarPathFinding? carScr;
    private Node? targetTrans;

    public CargoState currCargoState { get; private set; }

    public void Init(Node target, CargoState state, CarPathFinding car)
    {
        // The pool keeps its objects on a canvas, and these belong in the town.
        MapBuildingManager.Instance.GetMapParent().Add(Node);
        (targetTrans, carScr, Node.Position) = (target, car, target.Position);
        SetCargoState(state);
    }

    public void SetCargoState(CargoState state)
    {
        currCargoState = state;
        carScr?.SetCargoisWati(state != CargoState.None);
        if (state == CargoState.None)
        {
            InstanceManager.Instance.RecycleUIObj(Node);
            return;
        }

        foreach ((int i, SpriteNode box) in cargoTrans.Index())
        {
            box.Alpha = 1;
            box.LocalPosition = i * DepthSpacing + (state == CargoState.Shipment
                ? Vector3.UnitY * Cargo_Pos_Limit + i * Spacing
                : Vector3.UnitY * Cargo_Pos_Limit_Start - i * Spacing);
        }
    }

    protected override void OnCreate() =>
        cargoTrans = [.. Enumerable.Range(0, BoxCount).Select(_ => Node.Add(new SpriteNode("Cars/cargo_box") { Order = MapOrder.Effects }))];

    protected override void OnLateStep()
    {
        if (currCargoState == CargoState.None || targetTrans is null)
            return;

        // It is hidden with its car, as during a visit to the friend.
        (Node.Position, Node.Alpha) = (targetTrans.Position, targetTrans.IsRunning ? 1 : 0);
        bool sinking = currCargoState == CargoState.Shipment;
        bool lastIsThere = false;
        foreach (SpriteNode box in cargoTrans)
        {
            lastIsThere = sinking ? box.LocalPosition.Y <= Cargo_Pos_Limit_Start : box.LocalPosition.Y >= Cargo_Pos_Limit;
            box.Alpha = lastIsThere ? 0 : box.Alpha - Time.Delta;
            if (!lastIsThere)
                box.LocalPosition += Vector3.UnitY * (sinking ? -Time.Delta : Time.Delta);
        }

        if (lastIsThere)
            SetCargoState(currCargoState == CargoState.Loop ? CargoState.Shipment : CargoState.None);
    }
}
