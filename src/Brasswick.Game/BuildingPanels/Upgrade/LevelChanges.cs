namespace Brasswick.Game.BuildingPanels;

/// <summary>
/// What a next level changes, drawn large in place of its picture when it looks the same as the level before: the
/// goods it opens, the rise of what the building adds, and the rise of its store.
/// </summary>
internal sealed class LevelChanges : Stack
{
    private const float IconSize = 84;

    public LevelChanges()
        : base(Axis.Vertical) => this.Gap(Theme.Gap).Centred().Pad(Theme.Gap);

    /// <summary>Whether it found anything to show.</summary>
    public bool Show(Structure building, BuildingTemplate current, BuildingTemplate next)
    {
        DestroyChildren();
        building.GetCurrentLevelOpenProduceItems(current, out List<string> names, out _, out List<int> values);
        Dictionary<string, int> before = names.Zip(values).Where(gain => gain.Second != HintRow.Unlocked)
            .ToDictionary(gain => gain.First, gain => gain.Second);
        building.GetCurrentLevelOpenProduceItems(next, out names, out List<string> icons, out values);
        foreach ((string name, string icon, int value) in names.Zip(icons, values))
        {
            if (value == HintRow.Unlocked)
                Line(icon, TextConstant.upgrade_openhint, name);
            else if (value > before.GetValueOrDefault(name))
                Line(icon, name, Numbers.Gain(value - before.GetValueOrDefault(name)));
        }
        if (next.stock > current.stock && current.stock > 0)
            Line("crate", "", $"{Numbers.Amount(current.stock)} → {Numbers.Amount(next.stock)}");
        return Children.Count > 0;
    }

    private void Line(string icon, string caption, string value) => Add(Kit.Row(
        Kit.Icon(icon, IconSize),
        Kit.Column(
            Kit.Text(caption, Theme.Light).Set(it => it.Active = caption.Length > 0),
            Kit.Text(value, Theme.LightGood)).Tight()).Gap(Theme.Gap));
}
