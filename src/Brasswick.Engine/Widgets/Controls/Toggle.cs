namespace Brasswick.Engine.Widgets;

/// <summary>A button that is on or off. It tells of every change, whether the player or the code made it.</summary>
public class Toggle : Button
{
    private bool isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    protected override bool IsListenedTo => true;

    public void SetWithoutNotice(bool value) => Set(value, notify: false);

    /// <summary>Replaces every change handler.</summary>
    public void SetChange(Action<bool>? action) => Changed = action;

    protected override void OnClick()
    {
        if (!isOn || Group is null or { AllowsNone: true })
            IsOn = !isOn;
        base.OnClick();
    }

    protected override void OnDestroy() => Group = null;

    /// <summary>For showing the new state, before any handler hears of it.</summary>
    protected virtual void OnSwitched() { }

    private void Set(bool value, bool notify)
    {
        if (isOn == value)
            return;

        if (value)
            Group?.Current?.Set(false, notify);
        isOn = value;
        OnSwitched();
        if (notify)
            Changed?.Invoke(value);
    }
}

/// <summary>Toggles of which at most one is on. The old one goes off before the new one comes on.</summary>
public sealed class ToggleGroup
{
    /// <summary>Whether a click may switch off the one that is on. Code always may.</summary>
    public bool AllowsNone { get; init; }

    public Toggle? Current => Members.Find(static toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];
}
