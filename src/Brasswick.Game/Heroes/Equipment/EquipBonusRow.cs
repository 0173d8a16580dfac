/*
 * A row for one property, built once and refilled by Show for each piece that is selected.
 */
namespace Brasswick.Game.Heroes;

/// <summary>One bonus of a piece, and how it compares with the piece that is worn.</summary>
internal sealed class EquipBonusRow : Stack
{
    private readonly Label txtValue;
    private readonly Image marker;
    private readonly Label txtDifference;

    public EquipBonusRow(int property)
        : base(Axis.Horizontal) => this.Fill().Gap(Theme.SmallGap).With(
        Kit.Stat($"stat_{property}", TextConstant.RolePropertyDesc[property], out txtValue, Theme.Light).Grow(),
        Kit.Icon(size: 36).As(out marker),
        Kit.Light().Wide(90).As(out txtDifference));

    /// <summary>
    /// A value of 0 hides the whole row, whatever the difference. A difference of -3 shows the
    /// downgrade icon and a plain 3, since the icon carries the sign; 0 leaves both blank.
    /// </summary>
    public void Show(int value, int difference)
    {
        (Active, txtValue.Text) = (value != 0, Numbers.Gain(value));
        marker.Sprite = difference == 0 ? null : Kit.Sprite(difference > 0 ? "upgrade" : "downgrade");
        txtDifference.Style = difference > 0 ? Theme.LightGood : Theme.LightBad;
        txtDifference.Text = difference == 0 ? "" : $"{Math.Abs(difference)}";
    }
}
