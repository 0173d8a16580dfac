namespace Brasswick.Engine;

/// <summary>
/// One running game: its scene, clocks and services. The host feeds it time and input and asks it to draw.
/// It belongs to the thread that made it, which is how the static services find it and tests run side by side.
/// </summary>
public sealed class Runtime : IDisposable
{
    /// <summary>The length of the game's frame, whatever the display does.</summary>
    public const double StepSeconds = 0.01;

    /// <summary>A longer stall is not caught up on, but reaches the game as time away.</summary>
    public const double LongestCatchUp = 2;

    [ThreadStatic]
    private static Runtime? current;

    private readonly SceneRenderer renderer = new();
    private readonly Dictionary<Type, object> services = [];
    private double unspentSeconds;
    private bool isStallForgiven;

    public Runtime(Host host)
    {
        Host = host;
        current = this;
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public Host Host { get; }

    public Mixer Mixer { get; } = new();

    public bool HasQuit { get; private set; }

    internal LifeCycle LifeCycle { get; } = new();

    internal SceneTree Tree { get; } = new();

    internal InputRouter Input { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    internal Vector2 PixelSize { get; private set; } = new(1280, 720);

    internal int Frame { get; private set; }

    internal float Delta { get; private set; } = (float)StepSeconds;

    internal double PlayedSeconds { get; private set; }

    internal double RealSeconds { get; private set; }

    /// <summary>This runtime's own copy of some state, made on first use. It takes the place of a static field.</summary>
    public T Service<T>()
        where T : class, new()
    {
        if (!services.TryGetValue(typeof(T), out object? service))
            services.Add(typeof(T), service = new T());
        return (T)service;
    }

    public void Resize(int pixelWidth, int pixelHeight) => PixelSize = new Vector2(Math.Max(1, pixelWidth), Math.Max(1, pixelHeight));

    public void Enqueue(InputEvent input) => Input.Enqueue(input);

    /// <summary>Runs as many steps as fit into the real time that has passed.</summary>
    public void Advance(double realSeconds)
    {
        unspentSeconds += realSeconds;
        if (unspentSeconds > LongestCatchUp)
        {
            SkipAway(unspentSeconds - StepSeconds);
            unspentSeconds = StepSeconds;
        }
        else if (isStallForgiven && unspentSeconds > StepSeconds)
        {
            RealSeconds += unspentSeconds - StepSeconds;
            unspentSeconds = StepSeconds;
        }

        isStallForgiven = false;

        for (; unspentSeconds >= StepSeconds && !HasQuit; unspentSeconds -= StepSeconds)
            Step();
    }

    /// <summary>Runs one step. Tests pass a longer one to get through long waits.</summary>
    public void Step(double seconds = StepSeconds)
    {
        Frame++;
        Delta = (float)seconds;
        PlayedSeconds += seconds;
        RealSeconds += seconds;

        LifeCycle.StartNewcomers();
        Service<PendingCalls>().DeliverReplies();
        Input.Step();
        Physics.Step(seconds);
        LifeCycle.Run(Hook.Step);
        Routines.Resume(endOfStep: false);
        Tweens.Step(Delta);
        LifeCycle.Run(Hook.LateStep);
        Routines.Resume(endOfStep: true);
        LifeCycle.DestroyDoomed();
        Tree.SwitchSceneIfReady();
        LifeCycle.StartNewcomers();
        Service<SettingsFile>().FlushIfDue();
    }

    /// <summary>
    /// The real time that the current step has held the program up is let pass without the steps that would catch up
    /// on it, so that what counts steps goes on from where it stood, as if the long step had been an ordinary one. A
    /// stall too long to catch up on is time away all the same.
    /// </summary>
    public void ForgiveStall() => isStallForgiven = true;

    /// <summary>Lets real time pass without steps, as when the machine sleeps.</summary>
    public void SkipAway(double seconds)
    {
        Tree.Broadcast(Hook.Away);
        RealSeconds += seconds;
        Tree.Broadcast(Hook.Return);
    }

    public void Draw(DrawList list) => renderer.Draw(Tree, list);

    /// <summary>Gives the game its chance to save, and tells the host to stop.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;

        HasQuit = true;
        Tree.Broadcast(Hook.Quit);
        Service<SettingsFile>().Flush();
    }

    public void Dispose()
    {
        // A film still playing when the game ends would otherwise keep its decoder running.
        (Host.Films as IDisposable)?.Dispose();
        if (current == this)
            current = null;
    }
}
