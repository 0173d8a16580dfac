namespace Brasswick.Game.BuildingPanels;

// The parts that a panel may build its layout from. Those that it leaves out stay null.
internal abstract partial class BuildingPanel
{
    private Label? txtTitle;
    private Cost? txtProsperity;
    private BuildingView? buildingView;

    protected TextButton? btnUpgrade { get; private set; }

    protected Window Frame(WindowSize size, params IEnumerable<Widget> content) =>
        Kit.Window("", size, Click_Close, content).TitleAs(out txtTitle);

    /// <summary>The building at work under the sky, with the prosperity that it adds.</summary>
    protected Image Portrait(params IEnumerable<Widget> extras) => Kit.Stage(
    [
        buildingView = new BuildingView().Over(-4).Pad(Theme.Gap),
        ProsperityTag(),
        .. extras,
    ]).Grow();

    /// <summary>The inside of the building, in place of its portrait. The extras lie on top of one another.</summary>
    protected Widget Interior(Image picture, params IEnumerable<Widget> extras) => Kit.Layers(
    [
        picture.Over().Set(it => it.Fit = ImageFit.Cover),
        Kit.Frame("picture_rim").Over(5),
        ProsperityTag(),
        .. extras,
    ]).Grow();

    protected TextButton UpgradeButton() =>
        btnUpgrade = Kit.Button(TextConstant.panel_upgrade, Tone.Green, Click_Upgrade).Named(nameof(btnUpgrade));

    private Image ProsperityTag() =>
        Kit.Shade(txtProsperity = Kit.Cost("prosperity", Theme.Light)).Pin(Anchors.TopLeft, 12, -12);
}
