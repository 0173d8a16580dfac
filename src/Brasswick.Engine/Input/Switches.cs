namespace Brasswick.Engine.Input;

/// <summary>Which buttons or keys are held, and which changed in this step.</summary>
internal sealed class Switches<T>
    where T : struct, Enum
{
    private readonly HashSet<T> down = [];
    private readonly HashSet<T> pressed = [];
    private readonly HashSet<T> released = [];

    public bool IsDown(T which) => down.Contains(which);

    public bool WasPressed(T which) => pressed.Contains(which);

    public bool WasReleased(T which) => released.Contains(which);

    public void BeginStep()
    {
        pressed.Clear();
        released.Clear();
    }

    /// <summary>Returns false when it already was so, as for a key that repeats.</summary>
    public bool Set(T which, bool isDown)
    {
        if (!(isDown ? down.Add(which) : down.Remove(which)))
            return false;

        (isDown ? pressed : released).Add(which);
        return true;
    }
}
