namespace Brasswick.Game.Buildings;

// What a building is made of, and how its look follows its level and its facing.
internal partial class Structure
{
    /// <summary>Keeps something that lies on a model just in front of it.</summary>
    protected static readonly Vector3 InFront = new(0, 0, -0.01f);

    private const string WorkingClip = "working";

    /// <summary>All that is mirrored when the building is turned, footprint included. Signs hang beside it.</summary>
    private readonly Node facing = new("facing");

    /// <summary>All that rises while the building is in hand.</summary>
    private readonly Node buildGameObjectParent = new("body");
    private readonly PickShape pickShape = new();

    private Footprint footprint = Footprint.Single;
    private Node? building_CreatingObj;
    private Figure? effects_Building;

    /// <summary>The finished building, with whatever grows or works on its land.</summary>
    public Node buildingGameObject { get; } = new("model");

    public Figure? buildingArmature { get; private set; }

    /// <summary>Where the countdown and the notice stand.</summary>
    public Node timerPos { get; } = new("timerPos");

    /// <summary>Where the missing materials show.</summary>
    public Node speedUpProducePivot { get; } = new("speedUpProducePivot");

    /// <summary>The top of the roof, where a kind hangs its own bubble.</summary>
    public Node structureState { get; } = new("structureState");

    /// <summary>A world point that is surely on the picture.</summary>
    public Vector3 Middle => facing.ToWorld(footprint.Centre).WithZ(Node.Position.Z);

    /// <summary>Puts a new object together for a table row.</summary>
    public Node Assemble(BuildingTemplate row)
    {
        footprint = Footprint.Of(row.cells);
        var root = new Node();
        root.Add(facing).Add(buildGameObjectParent).Add(buildingGameObject);
        foreach (Node anchor in (Node[])[timerPos, speedUpProducePivot, structureState])
            root.Add(anchor);

        AddGroundMarks(row);
        root.Attach(pickShape);
        root.Attach(this);
        Dress(row);
        return root;
    }

    /// <summary>A figure of its own, which belongs to no building and plays its busiest clip.</summary>
    public virtual Figure Showpiece(BuildingTemplate row)
    {
        var figure = new Figure(row.RigName);
        if (figure.Rig.Clips.Take(2).LastOrDefault() is { } clip)
            figure.Play(clip.Name);

        return figure;
    }

    /// <summary>Faces the way that the record says.</summary>
    public void ApplyDirection()
    {
        facing.Scale = new Vector2(structureData.direction == DIR_LEFT_DOWN ? -1 : 1, 1);
        FitToPicture();
    }

    /// <summary>A hero house shows whether anybody lives in it.</summary>
    public void ShowOccupiedLook() => PlayClip(structureData.EnterHeroInsId == StructureData.NoHero ? 0 : 1);

    /// <summary>Plays a clip of the model by its place, or the last where the model has fewer. 0 stands still.</summary>
    protected void PlayClip(int index)
    {
        if (buildingArmature is { Rig.Clips: { Count: > 0 } clips })
            buildingArmature.Continue(clips[Math.Min(index, clips.Count - 1)].Name);
    }

    /// <summary>Changes to the look of a row, and goes on with the clip that was playing.</summary>
    private void Dress(BuildingTemplate row)
    {
        if (buildingArmature?.Rig.Name == row.RigName)
            return;

        Figure? old = buildingArmature;
        old?.Active = false;
        old?.Destroy();
        buildingArmature = buildingGameObject.Add(new Figure(row.RigName) { Order = MapOrder.Figures });

        // A public building is always open for business.
        if (old?.Clip is { } clip)
            buildingArmature.Play(clip.Name);
        else if (row.canProduce == 0 && buildingArmature.HasClip(WorkingClip))
            buildingArmature.Play(WorkingClip);
        else
            PlayClip(0);
        FitToPicture();
    }

    /// <summary>Shows the building site in place of the model, or the other way round.</summary>
    private void ShowSite(bool shown)
    {
        buildingGameObject.Active = !shown;
        if (shown && building_CreatingObj is null)
        {
            building_CreatingObj = buildGameObjectParent.Add(Looping($"Building/site_{footprint.Cells}"));
            effects_Building = building_CreatingObj.Add(Looping("Effects/construction"));
            effects_Building.LocalPosition = footprint.Centre.WithZ(InFront.Z);
        }

        building_CreatingObj?.Active = shown;
        SetBuildingEffectEnable(shown);
        FitToPicture();
    }

    protected static Figure Looping(string rig)
    {
        var figure = new Figure(rig) { Order = MapOrder.Figures };
        figure.Play();
        return figure;
    }

    /// <summary>Wraps the pick shape around what is on show, and puts the signs over it.</summary>
    private void FitToPicture()
    {
        const float SignShare = 0.8f;
        Figure? shown = building_CreatingObj is Figure { Active: true } site ? site : buildingArmature;
        float height = Math.Max((shown?.RestBounds.Top ?? 0) / AtlasData.PixelsPerUnit, footprint.Depth);

        // With the buildings hidden, one that stands behind a taller one can be picked by its plot.
        Vector2[] outline = hideFlag is { Active: true, Children.Count: > 0 } ? footprint.Plot : footprint.Outline(height);
        pickShape.Corners = [.. outline.Select(corner => corner * facing.Scale)];

        float x = footprint.Centre.X * facing.Scale.X;
        timerPos.LocalPosition = speedUpProducePivot.LocalPosition = new Vector3(x, height * SignShare, 0);
        structureState.LocalPosition = new Vector3(x, height, 0);
    }

    protected void SetPickable(bool pickable)
    {
        if (pickShape.Enabled != pickable)
            pickShape.Enabled = pickable;
    }
}
