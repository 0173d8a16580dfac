namespace Brasswick.Game.Buildings;

/// <summary>The countdown over a building that is being built or upgraded.</summary>
internal sealed class UI_building_time : Widget
{
    public const string UINAME = "UI_building_time";

    private readonly Label txtName;
    private readonly Bar bar;
    private int? shownTime;

    public UI_building_time()
    {
        Pivot = Anchors.Bottom;
        this.Untouchable().With(Kit.Column(
            Kit.Text(style: Theme.LightNote).Centred().As(out txtName),
            Kit.Bar(Tone.Amber, 34).Wide(170).As(out bar)).Tight().Wide(260));
    }

    public void Init(string name) => (txtName.Text, shownTime) = (name, null);

    public void SetEnabled(bool enabled) => txtName.Active = bar.Active = enabled;

    public void SetBodyEnabled(bool enabled) => Alpha = enabled ? 1 : 0;

    /// <param name="time">The seconds left.</param>
    public void UpdateUI(int time, int maxTime)
    {
        if (time == shownTime)
            return;

        shownTime = time;
        bar.Text = Clock(time);
        bar.Value = 1 - (float)time / Math.Max(1, maxTime);
    }

    /// <summary>Hours, minutes and seconds, two digits each at least; the hours go on past a day.</summary>
    private static string Clock(int seconds) => $"{seconds / 3600:00}:{seconds % 3600 / 60:00}:{seconds % 60:00}";
}
