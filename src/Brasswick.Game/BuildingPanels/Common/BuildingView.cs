namespace Brasswick.Game.BuildingPanels;

/// <summary>Shows a building as it stands on the map: the same model, field and worker, playing the same clips.</summary>
internal sealed class BuildingView : FigureView
{
    /// <summary>Beyond this a one-cell building would blur.</summary>
    private const float SharpZoom = 1.7f;

    private Structure? building;
    private (Figure Original, Figure Copy)[] layers = [];

    public BuildingView() => (LargestZoom, ClipsChildren) = (SharpZoom, true);

    /// <summary>The figures on show, from back to front.</summary>
    public IEnumerable<Figure> Layers => layers.Select(layer => layer.Copy);

    private IEnumerable<Figure> Originals => (building.Alive()?.buildingGameObject.Children ?? [])
        .OfType<Figure>().Where(figure => !figure.IsDoomed).OrderByDescending(figure => figure.LocalPosition.Z);

    public void Show(Structure structure)
    {
        building = structure;
        Rebuild();
    }

    protected override void OnLateStep()
    {
        if (!Originals.SequenceEqual(layers.Select(layer => layer.Original)))
            Rebuild();
        foreach ((Figure original, Figure copy) in layers)
        {
            if (original is { IsPlaying: true, Clip: { } clip })
                copy.Continue(clip.Name);
            else
                copy.Stop();
        }
    }

    private void Rebuild()
    {
        layers = [.. Originals.Select(original => (original, new Figure(original.Rig)))];
        Figure = Layers.FirstOrDefault();
        foreach (Figure overlay in Layers.Skip(1))
            Figure?.Add(overlay);
    }
}
