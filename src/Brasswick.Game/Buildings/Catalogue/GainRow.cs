namespace Brasswick.Game.Buildings;

/// <summary>A line of an icon, a caption and what is gained or needed.</summary>
internal sealed class GainRow : Widget
{
    private readonly Image icon;
    private readonly Label txtName;
    private readonly Label txtValue;

    public GainRow()
    {
        StretchX = true;
        Add(Kit.Row(
            Kit.Icon().As(out icon),
            Kit.Text().Grow().As(out txtName),
            Kit.Text("", Theme.Good).As(out txtValue)).Gap(Theme.SmallGap));
    }

    /// <summary>A gain of nothing hides the line.</summary>
    public void Show(BuildingGain gain)
    {
        Active = gain.Amount > 0;
        Show(gain.Icon, gain.Name, Numbers.Gain(gain.Amount));
    }

    /// <summary>A material, as owned of needed. One that the building leaves out hides the line.</summary>
    public void Show(BuildingNeed need)
    {
        Active = need.Item is not null;
        txtValue.Style = need.IsMet ? Theme.Good : Theme.Bad;
        if (need.Item is { } item)
            Show(item.icon, item.name, Numbers.Of(need.Owned, need.Count));
    }

    public GainRow Show(string iconName, string name, string value)
    {
        (icon.Sprite, txtName.Text, txtValue.Text) = (Kit.Sprite(iconName), name, value);
        return this;
    }
}
