namespace Brasswick.ContentBuild.Art.Town.Iso;

/// <summary>The pattern on a wall, a roof or a round body.</summary>
internal enum Finish
{
    Smooth,
    Plaster,
    Timber,
    Brick,
    Stone,
    Planks,
    Plates,
    Glass,
    Scales,
    Slates,
    Seams,
    Thatch,
}

/// <summary>What something is built of. A bare colour is a smooth material.</summary>
internal readonly record struct Material(SKColor Color, Finish Finish)
{
    public static implicit operator Material(SKColor color) => new(color, Finish.Smooth);

    public Material In(SKColor color) => this with { Color = color };
}
