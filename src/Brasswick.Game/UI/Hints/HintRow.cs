namespace Brasswick.Game.UI;

/// <summary>One gain in the hint pop-up.</summary>
internal sealed class HintRow : Stack
{
    /// <summary>The value of a row that names something newly opened instead of an amount.</summary>
    public const int Unlocked = -1;

    private readonly Image icon;
    private readonly Label txtName;
    private readonly Label txtValue;

    public HintRow()
        : base(Axis.Horizontal) => this.Fill().Gap(Theme.Gap).With(
            Kit.Picture().Sized(68).As(out icon),
            Kit.Text("", Theme.LightHeading).Grow().As(out txtName),
            Kit.Text("", Theme.LightGood).As(out txtValue));

    public void Show(string name, string iconName, int value)
    {
        icon.Sprite = ResourcesManager.LoadIconSprite(iconName);
        (txtName.Text, txtValue.Text) = value == Unlocked ? (TextConstant.upgrade_openhint, name) : (name, Numbers.Gain(value));
    }
}
