namespace Brasswick.ContentBuild.Art.Town.People;

/// <summary>
/// What sets one of the townspeople apart. The drawings face right, and are told whether the front or the back shows.
/// </summary>
/// <param name="Hat">Drawn last on the head, whose middle is the origin.</param>
/// <param name="Clothes">Drawn on the coat, with the hips on the origin.</param>
internal sealed record Townsperson(string Name, SKColor Coat, SKColor Legs, SKColor Hair, Action<Pen, bool> Hat,
    Action<Pen, bool> Clothes)
{
    public SKColor Skin { get; init; } = Palette.Hex(0xf5c9a0);

    public bool WearsSkirt { get; init; }

    public float Scale { get; init; } = 1;

    /// <summary>What the near hand carries, drawn with the hand on the origin.</summary>
    public Action<Pen>? Carries { get; init; }
}
