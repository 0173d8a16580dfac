/*
 * Finds the trials by reflection and shows a button for each; a click replaces the trial on the
 * stage, whose output comes back through Echo.
 */
namespace Brasswick.Game.Tools;

/// <summary>The trials' screen: a button for each, the open one's stage, and the lines it has logged.</summary>
internal sealed class TrialList : Panel
{
    private readonly Widget stage = Kit.Layers();
    private readonly ListView lines = Kit.List(ToolScenes.Say("Nothing has been logged.", "还没有日志。", "還沒有日誌。"));

    /// <summary>
    /// A class that derives from Trial is listed without being registered, but it needs a public
    /// constructor without parameters, since Open creates it by type.
    /// </summary>
    public static IEnumerable<Type> Trials =>
        typeof(Trial).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Trial))).OrderBy(type => type.Name, StringComparer.Ordinal);

    public void Echo(string line) => lines.Append(Kit.Paragraph(line, Theme.Note));

    protected override Widget Layout() => Kit.Row(
        Kit.Placard(Kit.Scroll(Trials.Select(trial =>
            Kit.SmallButton(trial.Name, Tone.Blue, () => Open(trial)).Set(it => it.StretchX = true))).Grow()).Wide(520),
        Kit.Column(stage.Grow(2), Kit.Placard(lines.Grow()).Grow()).Grow()).Fill().Pad(Theme.ScreenMargin);

    private void Open(Type trial)
    {
        stage.DestroyChildren();
        // Cleared before the new trial is added, so that lines it logs as it starts are kept.
        lines.Clear();
        stage.Add((Trial)Activator.CreateInstance(trial)!);
    }
}
