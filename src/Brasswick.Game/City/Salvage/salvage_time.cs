namespace Brasswick.Game.City;

/// <summary>The little countdown over a salvage box being hauled in or a tree being gathered.</summary>
internal sealed class salvage_time : Widget
{
    private static readonly Vector3 AboveTarget = new(0, 1.6f, 0);

    private readonly Label label = Kit.Text("", Theme.LightNote).Centred();
    private readonly Bar bar = Kit.Bar(Tone.Green, height: 32).Wide(150);
    private int secondsShown = -1;

    public salvage_time()
    {
        (Pivot, ReceivesPointer) = (Anchors.Bottom, false);
        Add(Kit.Column(Kit.Shade(label), bar).Gap(2));
    }

    /// <summary>Makes one that follows a node of the town.</summary>
    public static salvage_time? Create(Node target, string label)
    {
        if (ResourcesManager.LoadUI(nameof(salvage_time), UIManager.Instance.HudParent) is not salvage_time countdown)
            return null;

        countdown.label.Text = label;
        countdown.Attach(new WorldPin(() => target.Position + AboveTarget));
        return countdown;
    }

    public void Show(float elapsed, int seconds)
    {
        bar.Value = elapsed / seconds;
        int left = Math.Max(0, seconds - (int)elapsed);
        if (left != secondsShown)
            (secondsShown, bar.Text) = (left, $"00:{left:00}");
    }
}
