namespace Brasswick.Game.City;

/// <summary>Lets a piece of the ground rise and sink back. The town itself never lifts one.</summary>
internal sealed class TileMovement : Component
{
    public Vector3 gridPosition { get; set; }

    public bool selected { get; set; }

    public float hoverHeight { get; set; } = 0.5f;

    public float speed { get; set; } = 4;

    // There are thousands of these, and nobody looks one up by its class.
    protected override bool IsFindable => false;

    public static bool IsInScreen(Node node) => TownView.IsNearScreen(node.Position);

    public void Hover() => MoveToward(gridPosition + Vector3.UnitY * hoverHeight);

    public void Fall() => MoveToward(gridPosition);

    /// <summary>Hides the picture while it is off the screen.</summary>
    public void Update1()
    {
        if (MapBuildingManager.Instance.IsDragMap)
            Node.Get<Visual>()?.Visible = IsInScreen(Node);
    }

    private void MoveToward(Vector3 target) => Node.Position = Node.Position.MoveToward(target, speed * Time.Delta);
}
