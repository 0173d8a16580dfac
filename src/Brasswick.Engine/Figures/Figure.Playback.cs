namespace Brasswick.Engine.Figures;

// Playing a figure's clips.
public partial class Figure
{
    private int playsLeft;

    /// <summary>Counts calls of Play, so that a step can tell when one of its own events has started another clip.</summary>
    private int playNumber;

    /// <summary>A clip has played as often as it was to; with the clip's name.</summary>
    public event Action<string>? Completed;

    /// <summary>A clip has reached its end, for the last time or not; with the clip's name.</summary>
    public event Action<string>? Looped;

    /// <summary>A clip has passed one of its events; with the event's name.</summary>
    public event Action<string>? FrameEvent;

    /// <summary>The clip last played. A finished or stopped one keeps its pose.</summary>
    public RigClip? Clip { get; private set; }

    public float ClipTime { get; private set; }

    public bool IsPlaying { get; private set; }

    public float TimeScale { get; set; } = 1;

    public bool HasClip(string name) => Rig.FindClip(name) is not null;

    /// <summary>Plays a clip anew, even when it is already playing.</summary>
    /// <param name="playTimes">0 loops for ever; null leaves it to the clip.</param>
    /// <param name="startAt">A fraction of the clip.</param>
    public void Play(string name, int? playTimes = null, float startAt = 0) => Play(Rig.FindClip(name), name, playTimes, startAt);

    /// <summary>Plays the clip at a place in the rig's list; the first is its default.</summary>
    public void Play(int index = 0, int? playTimes = null, float startAt = 0) =>
        Play(Rig.Clips.ElementAtOrDefault(index), index, playTimes, startAt);

    /// <summary>Plays a clip unless it is playing already, so that a walk does not stumble at every turn.</summary>
    public void Continue(string name)
    {
        if (!IsPlaying || Clip?.Name != name)
            Play(name);
    }

    public void Stop() => IsPlaying = false;

    /// <summary>Stops, and goes back to the rest pose.</summary>
    public void Reset() => (Clip, ClipTime, IsPlaying, reach) = (null, 0, false, null);

    protected override void OnStep()
    {
        int started = playNumber;
        float seconds = Time.Delta * TimeScale;
        while (IsPlaying && started == playNumber && seconds > 0 && Clip is { } clip)
        {
            float from = ClipTime;
            bool reachesEnd = from + seconds >= clip.Duration;
            ClipTime = reachesEnd ? clip.Duration : from + seconds;
            seconds = reachesEnd && clip.Duration > 0 ? from + seconds - clip.Duration : 0;
            foreach (RigEvent passed in clip.Events)
            {
                if (started == playNumber && passed.Time >= from && (passed.Time < ClipTime || reachesEnd))
                    FrameEvent?.Invoke(passed.Name);
            }

            if (reachesEnd && started == playNumber)
                EndPass(clip);
        }
    }

    private void Play<TKey>(RigClip? clip, TKey key, int? playTimes, float startAt)
    {
        if (clip is null)
        {
            if (Rig != NoRig)
                Log.MissingResource($"{Rig.Name}: clip {key}");
            return;
        }

        if (!ReferenceEquals(clip, Clip))
            reach = null;
        (Clip, ClipTime, playsLeft, IsPlaying) = (clip, clip.Duration * startAt, playTimes ?? clip.PlayTimes, true);
        playNumber++;
    }

    private void EndPass(RigClip clip)
    {
        bool isLast = playsLeft > 0 && --playsLeft == 0;
        (IsPlaying, ClipTime) = isLast ? (false, clip.Duration) : (true, 0);
        Looped?.Invoke(clip.Name);
        if (isLast)
            Completed?.Invoke(clip.Name);
    }
}
