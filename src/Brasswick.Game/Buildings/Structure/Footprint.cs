namespace Brasswick.Game.Buildings;

/// <summary>The ground that an unturned building covers, in world units from its lowest corner.</summary>
/// <param name="Right">Its cells toward the upper right.</param>
/// <param name="Left">Its cells toward the upper left.</param>
internal sealed record Footprint(int Right, int Left)
{
    public static readonly Footprint Single = new(1, 1);

    private static readonly Vector2 UpRight = new(GameConfig.TileWidthHalf, GameConfig.TileHeightHalf);
    private static readonly Vector2 UpLeft = new(-GameConfig.TileWidthHalf, GameConfig.TileHeightHalf);

    public int Cells => Right * Left;

    public Vector2 Centre => At(Right / 2f, Left / 2f);

    /// <summary>How far up the screen its farthest corner lies.</summary>
    public float Depth => At(Right, Left).Y;

    /// <summary>The lowest corner of each cell, the door's first.</summary>
    public IEnumerable<Vector2> Anchors => Enumerable.Range(0, Cells).Select(i => At(i % Right, i / Right));

    public Vector2[] Plot => [Vector2.Zero, At(Right, 0), At(Right, Left), At(0, Left)];

    public static Footprint Of(int cells) => cells switch
    {
        4 => new Footprint(2, 2),
        2 => new Footprint(2, 1),
        _ => Single,
    };

    /// <summary>The silhouette of a house of some height: the plot, walls set in from its edges, and a roof.</summary>
    public Vector2[] Outline(float height)
    {
        const float Walls = 0.7f, Ridge = 0.2f, Eaves = 0.62f;
        (Vector2 right, Vector2 left) = (At(Right, 0), At(0, Left));
        return
        [
            Vector2.Zero, right, Above(right, Walls, Eaves), Above(right, Ridge, 1),
            Above(left, Ridge, 1), Above(left, Walls, Eaves), left,
        ];

        Vector2 Above(Vector2 corner, float outward, float upward) =>
            new(float.Lerp(Centre.X, corner.X, outward), float.Lerp(corner.Y, height, upward));
    }

    private static Vector2 At(float right, float left) => right * UpRight + left * UpLeft;
}
