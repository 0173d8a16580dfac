namespace Brasswick.Game.UI;

/// <summary>A row of tabs, of which one is chosen: at first, and without notice, the first.</summary>
internal sealed class Tabs : Stack
{
    private const float TabHeight = 68;
    private const float TabWidth = 190;

    private readonly ToggleGroup group = new();

    public Tabs(IEnumerable<string> labels, Action<int>? onChosen)
        : base(Axis.Horizontal)
    {
        (Gap, Height, StretchX) = (6, TabHeight, true);
        Chosen += onChosen;
        Toggles = [.. labels.Select(AddTab)];
        Toggles.FirstOrDefault()?.SetWithoutNotice(true);
    }

    public event Action<int>? Chosen;

    /// <summary>Each is named after its index.</summary>
    public KitToggle[] Toggles { get; }

    public int Index => Array.FindIndex(Toggles, tab => tab.IsOn);

    /// <summary>Chooses a tab and says so, even if it was chosen already.</summary>
    public void Choose(int index)
    {
        if (Toggles[index].IsOn)
            Chosen?.Invoke(index);
        else
            Toggles[index].IsOn = true;
    }

    private KitToggle AddTab(string text, int index)
    {
        Label label = Kit.Light(text).Centred().Fill().Pad(new Insets(22, 10, 22, 0));
        var tab = new KitToggle(Kit.Frame("tab"), Kit.Frame("tab_chosen"), label) { Group = group, Name = $"{index}" };
        tab.Content.Pivot = Anchors.Bottom;
        tab.Changed += isOn =>
        {
            if (isOn)
                Chosen?.Invoke(index);
        };
        return Add(tab.Fill().Holding(new LeastWidth(TabWidth)));
    }
}
