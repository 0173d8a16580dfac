/*
 * Holds the hand positions, angles and body movements from which Skeleton builds a rig's arms and
 * clips, one set per way of fighting. A Rest pose sets nothing but hands and aims: the bare rig
 * takes only its arms from there, and keys are written as differences from it, so a lean of 5 in
 * Rest would leave the other poses 5 short. Hands places both hands freely, while BothHands ties
 * the far one to the weapon.
 */
using static Brasswick.ContentBuild.Art.Figures.Pose;

namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>How a class carries and uses its weapon: the five poses that all its clips are made from.</summary>
internal sealed record Stance(string Name, Pose Rest, Pose Ready, Pose WindUp, Pose Strike, Pose Raised)
{
    /// <summary>
    /// A second grip of -13 lies behind the near hand. The far hand lets go for the wind-up and
    /// takes hold again for the strike.
    /// </summary>
    public static readonly Stance Sword = new(
        "sword",
        Rest: Hands(-25, -32, 128, 14, -38),
        Ready: BothHands(36, -22, 42, -13) with { Stride = 11, Lean = 4 },
        WindUp: Hands(-30, 22, 150, 26, -14) with { Stride = 12, Lean = -14, Advance = -8 },
        Strike: BothHands(40, -10, -4, -12) with { Stride = 32, Lean = 20, Advance = 26, Flow = 30 },
        Raised: Hands(-36, 20, 104, 30, -8));

    /// <summary>
    /// The far hand carries a shield here, so its own aim tilts the shield.
    /// </summary>
    public static readonly Stance Hammer = new(
        "hammer",
        Rest: Hands(-25, -32, 135, 14, -26),
        Ready: Hands(-34, -20, 128, 20, -18) with { Stride = 11, Lean = 5 },
        WindUp: Hands(-32, 24, 165, 26, -10, 8) with { Stride = 12, Lean = -15, Advance = -8 },
        Strike: Hands(41, -6, 2, 2, -30, -15) with { Stride = 32, Lean = 20, Advance = 28, Flow = 30 },
        Raised: Hands(-38, 16, 122, 28, -12, 10));

    /// <summary>
    /// The near hand has to move along with Pull, since the string is drawn to 13 + Pull behind the
    /// bow hand. Only this stance's rig has strings and an arrow, so Pull belongs in no other.
    /// </summary>
    public static readonly Stance Bow = new(
        "bow",
        Rest: Hands(-10, -39, 0, 36, -21, -24),
        Ready: Hands(41, -9, 0, 38, -18, -22) with { Stride = 11, Pull = 16 },
        WindUp: Hands(22, -6, 0, 42, 0, 10) with { Stride = 18, Lean = -12, Pull = 34 },
        Strike: Hands(-24, 4, 30, 42, 0, 10) with { Stride = 18, Lean = -15, Flow = 18 },
        Raised: Hands(-34, 20, 90, 41, 6, 14))
    { Shoots = true };

    /// <summary>
    /// IsFiring needs a Muzzle above 0, as the rig has a flash part only then. The strike's
    /// backward lean and advance are the recoil.
    /// </summary>
    public static readonly Stance Rifle = new(
        "rifle",
        Rest: Hands(-27, -30, 110, 14, -38),
        Ready: BothHands(20, -26, 14, 34) with { Stride = 11, Lean = 3 },
        WindUp: BothHands(28, -11, 5, 34) with { Stride = 18, Lean = 5, Nod = 5 },
        Strike: BothHands(19, -11, 6, 34) with { Stride = 18, Lean = -8, Advance = -9, IsFiring = true, Flow = -8 },
        Raised: Hands(-37, 16, 102, 30, -8))
    { Shoots = true, Muzzle = 104 };

    public static readonly Stance Pistols = new(
        "pistols",
        Rest: Hands(-12, -33, -48, 18, -30, -35),
        Ready: Hands(-36, -12, 105, 34, -14, 8) with { Stride = 11, Lean = 3 },
        WindUp: Hands(38, -14, 6, 41, -3, 6) with { Stride = 20, Lean = 7, Nod = 4 },
        Strike: Hands(30, -14, 10, 35, 1, 14) with { Stride = 20, Lean = -5, Advance = -7, IsFiring = true },
        Raised: Hands(-36, 18, 100, 39, 8, 65))
    { Shoots = true, Muzzle = 50 };

    /// <summary>
    /// Tilt makes the mount rear, and Stride moves its legs instead of the rider's.
    /// </summary>
    public static readonly Stance Lance = new(
        "lance",
        Rest: Hands(-30, -27, 102, 22, -24),
        Ready: Hands(6, -34, 40, 22, -26),
        WindUp: Hands(-20, -26, 14, 22, -20) with { Lean = -10, Tilt = 16, Advance = -8 },
        Strike: Hands(36, -16, 14, 18, -24) with { Lean = 18, Advance = 30, Stride = 30, Flow = 30 },
        Raised: Hands(-36, 12, 100, 24, -18) with { Tilt = 14 });

    /// <summary>Whether the attack lets fly at its start, rather than landing at its end.</summary>
    public bool Shoots { get; private init; }

    /// <summary>How far from the grip a gun flashes; 0 for other weapons.</summary>
    public float Muzzle { get; private init; }

    /// <summary>
    /// Records compare by value, so a copy of Lance with anything changed, even its name, would
    /// count as being on foot and get no mount.
    /// </summary>
    public bool IsMounted => this == Lance;
}
