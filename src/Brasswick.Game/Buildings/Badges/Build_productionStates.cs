namespace Brasswick.Game.Buildings;

/// <summary>The badge over a factory or a shop that shows the materials it is waiting for.</summary>
internal sealed class Build_productionStates : Component
{
    public const string TemplateName = "build_productionStates";

    private readonly IconBubble stateObjs = new("Hints/lacking");

    public IReadOnlyList<Sprite?> Icons => stateObjs.Icons;

    public void SetMaterailHint(IReadOnlyList<Sprite?> sprites) => stateObjs.Show(sprites);

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    /// <summary>Nothing is lacking any more.</summary>
    public void Close() => SetMaterailHint([]);

    /// <summary>A building without a depot has no sign of its own; the badge stays as it is.</summary>
    public void ShowStopState() { }

    protected override void OnCreate() => Node.Add(stateObjs);
}
