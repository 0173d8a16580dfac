namespace Brasswick.Engine.Animation;

/// <summary>Named animations of a node, one playing at a time. Each is a function from progress, 0 to 1, to a pose.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, State> states = [];
    private State? current;

    /// <summary>Raised in every step in which a state is playing or has played.</summary>
    public event Action? Stepped;

    public float Speed { get; set; } = 1;

    public string? CurrentState => current?.Name;

    /// <summary>How many times the state's length has passed. It goes on past 1 even when the state does not loop.</summary>
    public float NormalizedTime { get; private set; }

    public Animator Add(string name, float seconds, Action<float> pose, bool loops = false)
    {
        states.Add(name, new State(name, seconds, pose, loops));
        return this;
    }

    /// <summary>Switches to a state. One that is already playing goes on undisturbed.</summary>
    public void Play(string name)
    {
        if (CurrentState != name)
            Play(name, 0);
    }

    public void Play(string name, float normalizedTime)
    {
        if (!states.TryGetValue(name, out State? state))
        {
            Log.MissingResource($"{Node}: animation {name}");
            return;
        }

        (current, NormalizedTime) = (state, normalizedTime);
        state.Show(normalizedTime);
    }

    protected override void OnStep()
    {
        if (current is not { } state)
            return;

        bool hadEnded = NormalizedTime >= 1 && !state.Loops;
        NormalizedTime += state.Seconds > 0 ? Time.Delta * Speed / state.Seconds : 1;
        if (!hadEnded)
            state.Show(NormalizedTime);
        Stepped?.Invoke();
    }

    private sealed record State(string Name, float Seconds, Action<float> Pose, bool Loops)
    {
        public void Show(float time) => Pose(Loops ? time % 1 : Math.Clamp(time, 0, 1));
    }
}
