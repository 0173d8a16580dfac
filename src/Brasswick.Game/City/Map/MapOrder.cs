namespace Brasswick.Game.City;

/// <summary>The drawing orders of the town, back to front. Within one, depth decides.</summary>
internal static class MapOrder
{
    public const int Tiles = 0;
    public const int Roads = 1;
    public const int Decorations = 1;
    public const int Veil = 2;
    public const int GroundMarks = 2;
    public const int Figures = 4;
    public const int Effects = 6;
}
