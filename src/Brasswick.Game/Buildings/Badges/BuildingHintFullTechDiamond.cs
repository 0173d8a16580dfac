namespace Brasswick.Game.Buildings;

/// <summary>The notice over a building: a store is full, a research is done, or the museum has a reward.</summary>
internal sealed class BuildingHintFullTechDiamond : Component
{
    public const string TemplateName = "hint_new";

    private readonly IconBubble icon = new();

    public void ShowDiamond() => icon.Show("Hints/museum");

    public void ShowTech() => icon.Show("Hints/technology");

    public void ShowFull() => icon.Show("Hints/full");

    /// <summary>A notice hangs outside what is mirrored, so it has no turn to undo.</summary>
    public void CheckRotation() { }

    protected override void OnCreate() => Node.Add(icon);
}
