namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>One moment of a movement. Hands are placed from their shoulders, y up; angles are counter-clockwise.</summary>
/// <param name="Aim">Where the thing in the near hand points; 0 is straight ahead.</param>
internal sealed record Pose(Vector2 NearHand, float Aim, Vector2 FarHand, float FarAim = 0)
{
    /// <summary>When set, the far hand holds the weapon too, this far along it.</summary>
    public float? SecondGrip { get; init; }

    public float Advance { get; init; }

    public float Rise { get; init; }

    /// <summary>Forward, from the hips.</summary>
    public float Lean { get; init; }

    /// <summary>Backward, from the heels: a fall, or a mount rearing.</summary>
    public float Tilt { get; init; }

    public float Nod { get; init; }

    /// <summary>The far leg forward and the near leg back.</summary>
    public float Stride { get; init; }

    /// <summary>How far cape, hair and tail fly out behind.</summary>
    public float Flow { get; init; }

    /// <summary>How far a bowstring is drawn back; an arrow lies on it meanwhile.</summary>
    public float Pull { get; init; }

    public bool IsFiring { get; init; }

    public Mood Mood { get; init; }

    public static Pose Hands(float x, float y, float aim, float farX, float farY, float farAim = 0) =>
        new(new Vector2(x, y), aim, new Vector2(farX, farY), farAim);

    public static Pose BothHands(float x, float y, float aim, float secondGrip) =>
        new(new Vector2(x, y), aim, default, aim) { SecondGrip = secondGrip };

    /// <summary>The same pose with the hands moved, as by breathing or by the swing of a step.</summary>
    public Pose Swayed(float x, float y, float degrees) => this with
    {
        NearHand = NearHand + new Vector2(x, y),
        FarHand = FarHand + new Vector2(-x, y),
        Aim = Aim + degrees,
    };
}

/// <summary>Which of its faces a figure shows.</summary>
internal enum Mood
{
    Plain,
    Pained,
    Glad,
}
