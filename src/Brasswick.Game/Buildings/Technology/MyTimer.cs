/*
 * Runs a research countdown on a scene node of its own. StartTechnologyTimer starts Count, which
 * each second lowers the line's upgradeSeconds and calls the running actions; at zero UpgradeEnd
 * advances the line and Finish calls the end actions. TechCenter calls Finish itself for a
 * research that ran out while the player was away, after advancing the line.
 */
namespace Brasswick.Game.Buildings;

/// <summary>Counts one line's research down, second by second, for as long as the game runs.</summary>
internal sealed class MyTimer : Component
{
    public const string parentname = "TimerParent";

    private readonly List<Action> actions = [];
    private readonly List<Action> endActions = [];

    public TechnologyInstance? curTechIns { get; private set; }

    public static MyTimer Create(string name)
    {
        Node parent = Scene.Root.Children.FirstOrDefault(node => node.Name == parentname) ?? Scene.Add(new Node(parentname));
        return parent.Add(new Node(name)).Attach(new MyTimer());
    }

    /// <summary>Replaces any count that is running.</summary>
    public void StartTechnologyTimer(int time, TechnologyInstance techIns)
    {
        StopRoutines();
        curTechIns = techIns;
        Run(Count(time, techIns));
    }

    public void RegisterRunningAction(Action action) => AddOnce(actions, action);

    public void UnRegisterRunningAction(Action action) => actions.Remove(action);

    public void RegisterEndAction(Action action) => AddOnce(endActions, action);

    public void UnRegisterEndAction(Action action) => endActions.Remove(action);

    public void ClearAllActions()
    {
        actions.Clear();
        endActions.Clear();
    }

    /// <summary>Stops the count and tells those who waited for its end. The line has been moved on by then.</summary>
    public void Finish()
    {
        StopRoutines();
        // Copied and cleared before the calls, because an end action may register again, as
        // UI_build_TechCenter.RefreshUI does; clearing afterwards would drop that registration.
        Action[] waiting = [.. endActions];
        ClearAllActions();
        Array.ForEach(waiting, action => action());
    }

    private static void AddOnce(List<Action> list, Action action)
    {
        if (!list.Contains(action))
            list.Add(action);
    }

    private static void UpgradeEnd(TechnologyInstance line)
    {
        line.Advance();
        QuestionManager.Instance.AddTech(1);
        EventCenter.Broadcast(EventType.ChangeStructureState, new[] { (int)SMALLTYPES.TechnologyCenter, 1 });
    }

    private IEnumerable<Wait> Count(int seconds, TechnologyInstance line)
    {
        // TechCenter passes the line's own upgradeSeconds, so both reach 0 together: from 3, three
        // waits leave 2, 1 and 0.
        for (; seconds > 0; seconds--)
        {
            yield return Wait.Seconds(1);
            line.upgradeSeconds--;
            // Goes over a copy, so that an action can unregister itself while the others are being
            // called.
            Array.ForEach([.. actions], action => action());
        }

        UpgradeEnd(line);
        Finish();
    }
}
