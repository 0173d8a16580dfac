namespace Brasswick.ContentBuild.Art.Ground;

/// <summary>The centre lines of one road piece: straight between opposite sides, a quarter circle between adjoining ones.</summary>
internal sealed class RoadPlan(string mask)
{
    public int Arms { get; } = mask.Count('1');

    /// <summary>How far a spot lies from the nearest centre line, and how far along that line it is, in cells.</summary>
    public (float Aside, float Along) Measure(Vector2 spot)
    {
        Vector2 offset = spot - Cell.Middle;
        (float Aside, float Along) nearest = Arms < 2 ? Turning(offset) : (float.MaxValue, 0);
        for (int side = 0; side < 4; side++)
        {
            if (!Joins(side))
                continue;

            Vector2 direction = Cell.Directions[side];
            if ((Arms == 1 || Joins(side + 2)) && Vector2.Dot(offset, direction) is >= 0 and var along)
                Consider((offset - direction * along).Length(), along);
            if (Joins(side + 1))
            {
                (float radius, float turned) = Turning(offset - (direction + Cell.Directions[(side + 1) % 4]) / 2);
                Consider(Math.Abs(radius - 0.5f), turned);
            }
        }

        return nearest;

        void Consider(float aside, float along)
        {
            if (aside <= nearest.Aside)
                nearest = (aside, along);
        }
    }

    private static (float Radius, float Turned) Turning(Vector2 offset) =>
        (offset.Length(), MathF.Atan2(offset.Y, offset.X) / MathF.PI + 1);

    private bool Joins(int side) => mask[side % 4] == '1';
}
