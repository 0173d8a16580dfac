/*
 * Keeps the queues and lists that take scene objects through a step: newcomers due to start,
 * objects to step by hook, and the doomed. SceneObject.SetRunning calls Schedule when an object
 * begins to run, and Run then raises the hook on it. Switching an object off leaves it listed
 * until the next Run of that hook drops it.
 */
using System.Reflection;

namespace Brasswick.Engine.Scenes;

/// <summary>Starts, steps and destroys scene objects. Only classes that override a step method cost time in that step.</summary>
internal sealed class LifeCycle
{
    private static readonly Hook[] StepHooks = [Hook.PhysicsStep, Hook.Step, Hook.LateStep];

    private readonly Dictionary<Hook, List<SceneObject>> stepped = StepHooks.ToDictionary(hook => hook, _ => new List<SceneObject>());
    private readonly Dictionary<Type, Hook> overridden = [];
    private readonly Dictionary<Type, List<SceneObject>> findable = [];
    private readonly Queue<SceneObject> newcomers = [];
    private readonly Queue<SceneObject> doomed = [];

    public List<SceneObject> GestureListeners { get; } = [];

    public void Register(SceneObject created)
    {
        if (created is IGestureListener)
            GestureListeners.Add(created);
        if (!created.IsFindable)
            return;

        // Keyed by the exact class, so looking for a base class does not find its subclasses.
        // Entries stay in order of creation.
        if (!findable.TryGetValue(created.GetType(), out List<SceneObject>? siblings))
            findable.Add(created.GetType(), siblings = []);
        siblings.Add(created);
    }

    public void Unregister(SceneObject ended)
    {
        if (ended is IGestureListener)
            GestureListeners.Remove(ended);
        if (ended.IsFindable)
            findable[ended.GetType()].Remove(ended);
    }

    /// <summary>The oldest object of a class, though one on its way out gives way to a successor.</summary>
    public SceneObject? Find(Type type) => findable.GetValueOrDefault(type) is [var oldest, ..] all
        ? all.Find(static candidate => !candidate.IsDoomed) ?? oldest
        : null;

    public void Schedule(SceneObject running)
    {
        if (!running.IsStarted)
            newcomers.Enqueue(running);

        // An object switched off and on between two runs is still listed, and Listed keeps it from
        // being added twice.
        Hook missing = OverriddenBy(running.GetType()) & ~running.Listed;
        running.Listed |= missing;
        foreach (Hook hook in StepHooks)
        {
            if (missing.HasFlag(hook))
                stepped[hook].Add(running);
        }
    }

    public void StartNewcomers()
    {
        while (newcomers.TryDequeue(out SceneObject? next))
        {
            // One switched off before its start is dropped here and queued again by Schedule when
            // it next runs; one queued twice starts once.
            if (!next.IsRunning || next.IsStarted)
                continue;

            next.IsStarted = true;
            next.Raise(Hook.Start);
        }
    }

    public void Run(Hook hook)
    {
        StartNewcomers();
        List<SceneObject> objects = stepped[hook];
        int kept = 0;
        // The count is read afresh because hooks may add objects. Kept ones move down over the
        // dropped: of A, B and C with B off, C goes to index 1 and one entry is cut from the end.
        for (int i = 0; i < objects.Count; i++)
        {
            SceneObject next = objects[i];
            if (!next.IsRunning)
            {
                next.Listed &= ~hook;
                continue;
            }

            objects[kept++] = next;
            // One that joined during this pass may not have started; it stays listed but is not
            // stepped yet.
            if (next.IsStarted)
                next.Raise(hook);
        }

        objects.RemoveRange(kept, objects.Count - kept);
    }

    public void DestroyAtEndOfStep(SceneObject sceneObject) => doomed.Enqueue(sceneObject);

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out SceneObject? next))
            next.Remove();
    }

    private Hook OverriddenBy(Type type)
    {
        if (overridden.TryGetValue(type, out Hook hooks))
            return hooks;

        foreach (Hook hook in StepHooks)
        {
            // The lookup yields the most derived override, inherited ones included. It goes by
            // name, so the names in Hook must match the methods.
            if (type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(SceneObject))
                hooks |= hook;
        }

        return overridden[type] = hooks;
    }
}
