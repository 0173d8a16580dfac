namespace Brasswick.Game.BuildingPanels;

/// <summary>The bubble that tells, for a few seconds, what a building without a panel gives the town.</summary>
[AlwaysPresent]
internal sealed partial class UI_build_ViewInformation : Panel
{
    private const float ShownSeconds = 5;

    private Structure? curStructure;

    /// <summary>From the point that the bubble was opened for to the building's roof.</summary>
    private Vector3 rise;

    public static UI_build_ViewInformation? Instance => Scene.Find<UI_build_ViewInformation>();

    public void ShowInfo(Structure structure, Vector3 position)
    {
        CloseUI();
        BuildingTemplate row = structure.Template;
        BuildingGain[] resources = [BuildingGain.Water(row), BuildingGain.Steam(row), BuildingGain.Soldiers(row)];
        item0.Show(BuildingGain.Prosperity(row));
        item1.Show(Array.Find(resources, gain => gain.Amount > 0));
        if (!item0.Active && !item1.Active)
            return;

        (curStructure, txtName.Text) = (structure, row.GetName());
        rise = structure.timerPos.Position - position;
        Show();
        After(ShownSeconds, CloseUI);
    }

    public void CloseUI()
    {
        StopRoutines();
        curStructure = null;
        Hide();
    }

    public bool IsCurrentStructure(Structure structure) =>
        curStructure?.structureData.instanceId == structure.structureData.instanceId;

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    protected override void OnCreate() => Hide();

    protected override void OnDisable() => CloseUI();

    protected override void OnLateStep()
    {
        // Escape puts it away as it closes a panel, without waiting out its seconds.
        if (curStructure is { IsDoomed: true } || (curStructure is not null && Keyboard.WasPressed(Key.Escape)))
            CloseUI();
        else if (curStructure is not null)
            hint.Position = TownView.Camera.WorldToScreen(curStructure.Node.Position + rise).WithZ(0);
    }
}
