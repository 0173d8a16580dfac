namespace Brasswick.Game.UI;

/// <summary>The base of the panels that <see cref="UIManager"/> opens and closes. See docs/panels.md.</summary>
internal abstract partial class UIBase : Panel
{
    private const int NoQuality = -1;

    /// <summary>Undarkened, a quality's outline is so near its text's colour that the letters blur.</summary>
    private const float OutlineDarkening = 0.65f;

    /// <summary>Tables and language files write a line break as a backslash and an n.</summary>
    public static string WithLineBreaks(string? text) => text?.Replace("\\n", "\n") ?? "";

    public static void SetText(Label label, long number) => label.Text = Numbers.Amount(number);

    /// <summary>Sets a text from a table, in the colour of a quality if one is given.</summary>
    public static void SetText(Label label, string? content, int quality = NoQuality)
    {
        if (quality == NoQuality)
        {
            label.Text = WithLineBreaks(content);
            return;
        }

        label.Text = string.Format(GameConfig.QualityColor[quality], WithLineBreaks(content));
        if (label.Outline is not null)
            label.Outline = Color.Lerp(Color.Parse(GameConfig.QualityOutlineColor[quality]), Color.Black, OutlineDarkening);
    }

    /// <summary>Replaces the button's click handlers.</summary>
    public static void SetButton(Button button, Action? onClick) => button.SetClick(onClick);

    /// <summary>Sets a long text without its empty lines, and scrolls to its top.</summary>
    public static void SetScrollViewText(ScrollView view, Label label, string? content)
    {
        label.Text = WithLineBreaks(content).Replace("\n\n", "\n");
        view.Offset = 0;
    }

    /// <summary>Closes this panel through the panel manager.</summary>
    protected void CloseSelf() => UIManager.Instance.CloseUI(Name);

    /// <summary>Shows or hides a part of the panel, and brings the panel to the front.</summary>
    protected void SetCanvasGroup(Widget group, bool enabled)
    {
        group.SetShown(enabled);
        BringToFront();
    }

    /// <summary>Calls the action at the end of every second that has begun within the time.</summary>
    protected Routine Timer(float seconds, Action? action)
    {
        return Run(Tick());

        IEnumerable<Wait> Tick()
        {
            for (float left = seconds; left > 0; left--)
            {
                yield return Wait.Seconds(1);
                action?.Invoke();
            }
        }
    }

    protected virtual void ChildDestroy() { }

    protected override void OnEnable() => AudioManager.PlayAudioEffectB(AudioManager.OPENUI);

    protected override void OnDisable() => AudioManager.PlayAudioEffectB(AudioManager.CLOSEUI);

    protected override void OnDestroy() => ChildDestroy();
}
