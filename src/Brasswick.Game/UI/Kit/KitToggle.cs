namespace Brasswick.Game.UI;

/// <summary>A toggle with one picture for off and one for on.</summary>
internal sealed class KitToggle : Toggle, IHolder
{
    private readonly Widget off;
    private readonly Widget on;

    /// <param name="labelBeside">Puts the label after the pictures instead of on them.</param>
    public KitToggle(Widget off, Widget on, Label? label = null, bool labelBeside = false)
    {
        (this.off, this.on, Label) = (off, on.Hidden(), label ?? Kit.Text().Hidden());
        Face = Content = Add(labelBeside
            ? Kit.Row(Kit.Layers(off, on), Label).Gap(Theme.SmallGap)
            : Kit.Layers(off, on, Label));
    }

    public Widget Content { get; }

    public Label Label { get; }

    /// <summary>Hidden until it is switched on.</summary>
    public Image RedPoint => field ??= Content.Add(Kit.RedPoint());

    protected override void OnClick()
    {
        Kit.PlayClick();
        base.OnClick();
    }

    protected override void OnSwitched() => (off.Active, on.Active) = (!IsOn, IsOn);
}
