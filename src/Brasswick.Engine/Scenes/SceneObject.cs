namespace Brasswick.Engine.Scenes;

/// <summary>
/// What nodes and components share: a life cycle. Created on entering the scene, then the opener's own set-up, then
/// started before its first step, stepped while active, and destroyed at the end of the step that asked for it.
/// An exception in any of these is logged and the game goes on.
/// </summary>
public abstract class SceneObject
{
    /// <summary>True from the end of the step in which <see cref="Destroy"/> was called.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>True from the call of <see cref="Destroy"/>, on this object or one that holds it.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>In the scene and switched on, as is everything that holds it.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; set; }

    /// <summary>The step lists that hold this object now.</summary>
    internal Hook Listed { get; set; }

    /// <summary>Whether <see cref="Scene.Find{T}"/> knows this object by its class.</summary>
    protected internal virtual bool IsFindable => false;

    public void Destroy()
    {
        if (IsDoomed)
            return;

        Doom();
        Runtime.Current.LifeCycle.DestroyAtEndOfStep(this);
    }

    public void Destroy(float afterSeconds) => After(afterSeconds, Destroy);

    /// <summary>Runs a routine at once up to its first wait. It ends with this object, but goes on while it is merely hidden.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    public Routine After(float seconds, Action action)
    {
        return Run(Delayed());

        IEnumerable<Wait> Delayed()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines() => Runtime.Current.Routines.StopAll(this);

    /// <summary>On entering the scene, active or not; children before their parent.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, when first running, after the code that made this object has returned.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnStep() { }

    protected virtual void OnLateStep() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Steps are about to stop for a while. Losing the window's focus does not cause this.</summary>
    protected virtual void OnAway() { }

    /// <summary>Steps go on; <see cref="Time.SinceStart"/> has jumped by the time away.</summary>
    protected virtual void OnReturn() { }

    protected virtual void OnQuit() { }

    internal virtual void Doom() => IsDoomed = true;

    /// <summary>Leaves whatever holds this object, then ends it and all that it holds.</summary>
    internal abstract void Remove();

    internal void Create()
    {
        if (IsCreated)
            return;

        IsCreated = true;
        Runtime.Current.LifeCycle.Register(this);
        Raise(Hook.Create);
    }

    internal void SetRunning(bool running)
    {
        if (running == IsRunning || (running && !IsCreated))
            return;

        IsRunning = running;
        if (running)
            Runtime.Current.LifeCycle.Schedule(this);
        Raise(running ? Hook.Enable : Hook.Disable);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        SetRunning(false);
        if (IsCreated)
        {
            Raise(Hook.Destroy);
            Runtime.Current.LifeCycle.Unregister(this);
        }

        IsDoomed = IsDestroyed = true;
    }

    internal void Raise(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Step: OnStep(); break;
                case Hook.LateStep: OnLateStep(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Away: OnAway(); break;
                case Hook.Return: OnReturn(); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure, $"{this} failed in On{hook}");
        }
    }
}

/// <summary>For fields that may outlive what they point at.</summary>
public static class SceneObjects
{
    /// <summary>The object, or null once it is destroyed.</summary>
    public static T? Alive<T>(this T? sceneObject)
        where T : SceneObject => sceneObject is { IsDestroyed: false } ? sceneObject : null;
}
