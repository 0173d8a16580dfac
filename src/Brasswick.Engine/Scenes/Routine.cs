/*
 * Drives iterators that yield waits, one leg at a time. Start runs the first leg at once; after
 * that Runtime calls the runner's Resume twice in a step, and a routine is advanced in the pass
 * that its current wait asks for.
 */
namespace Brasswick.Engine.Scenes;

/// <summary>Work spread over steps. See <see cref="SceneObject.Run"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private bool stopped;

    internal Routine(SceneObject owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning => !stopped && !Owner.IsDestroyed;

    internal SceneObject Owner { get; }

    /// <summary>Null until the routine first waits.</summary>
    internal Wait? Waiting { get; private set; }

    public void Stop() => stopped = true;

    internal void Resume()
    {
        try
        {
            if (!IsRunning || Waiting is { IsOver: false })
                return;

            // One call takes one leg at most, even if the new wait is already over.
            if (steps.MoveNext())
                Waiting = steps.Current;
            else
                Stop();
        }
        catch (Exception failure)
        {
            Stop();
            Log.Exception(failure, $"A routine of {Owner} failed");
        }
    }
}

/// <summary>Resumes routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(SceneObject owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // Listed before its first leg, so that a StopAll called from within that leg finds it.
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopAll(SceneObject owner)
    {
        foreach (Routine routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Resume(bool endOfStep)
    {
        // The count is fixed first, because routines started during the pass have already run
        // their first leg. Stopped ones stay listed until the loop is over, so the indices hold.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].Waiting?.IsEndOfStep == endOfStep)
                routines[i].Resume();
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
