/*
 * Turns a stance's five poses into the keyframes of a rig's clips. AddClips derives further poses
 * from them and passes runs of poses to Play, directly or by way of Evenly, Breathe, Step, Attack
 * and Fall. Play reads each pose through the tables in Joints and Switches, and writes a track
 * only where some pose in the run differs from the stance's rest pose. Movements that no pose
 * describes, such as a blink or the final fade, are keyed on the clip directly. Key times are
 * fractions of the clip's length, from 0 to 1.
 */
using Brasswick.Engine.Animation;
using Brasswick.Engine.Figures;

namespace Brasswick.ContentBuild.Art.Figures;

// The clips, as runs of poses, and the tracks that those become.
internal sealed partial class Skeleton
{
    /// <summary>
    /// Clips join through shared poses: draw ends in the ready pose, and rally and attack both
    /// start and end there. A loop ends on the pose it began with, so that it repeats without a
    /// jump.
    /// </summary>
    private void AddClips(RigBuilder rig)
    {
        (_, Pose rest, Pose ready, _, _, Pose raised) = stance;
        Pose glad = raised with { Mood = Mood.Glad, Nod = -8 };
        // Pull = 0 lets go of a drawn bowstring, which hides the arrow as well. Both hurt and die
        // use this pose.
        Pose struck = ready.Swayed(-6, 5, 14) with { Mood = Mood.Pained, Lean = -18, Nod = -12, Advance = -14, Pull = 0 };
        // The lance is levelled for the charge, from 40 degrees to 6; other weapons keep their
        // ready angle.
        Pose charging = ready with { Lean = 12, Nod = -7, Flow = 24, Pull = 0, Aim = stance.IsMounted ? 6 : ready.Aim };
        // Made afresh rather than from the stance, so no second grip or stride carries over. Both
        // hands hang about 40 below their shoulders, which leaves the arms almost straight.
        Pose beaten = Pose.Hands(4, -40, -14, 10, -40, -30) with { Mood = Mood.Pained, Lean = 16, Nod = 16 };

        // Figures are drawn facing right, so walk_left is the same walk with the root mirrored by
        // a ScaleX of -1.
        rig.Loop("stand", 3.2f, clip => Breathe(clip, rest))
            .Loop("walk_left", 0.8f, clip => Step(clip, rest, 22, 3).Even("root", RigChannel.ScaleX, [-1]))
            .Loop("walk_right", 0.8f, clip => Step(clip, rest, 22, 3))
            .Once("draw", 0.7f, clip => Play(
                clip, (0, rest), (0.4f, raised with { Rise = 4 }), (0.55f, raised), (1, ready)))
            .Once("rally", 0.85f, clip => Play(
                clip, (0, ready), (0.3f, glad with { Rise = 14, Flow = 25 }), (0.5f, glad), (0.7f, glad), (1, ready)))
            .Loop("ready", 2.4f, clip => Breathe(clip, ready))
            .Loop("run", 0.5f, clip => Step(clip, charging, 38, 7))
            .Once("attack", 0.6f, Attack)
            .Once("hurt", 0.35f, clip => Play(clip, (0, ready with { Mood = Mood.Pained }), (0.3f, struck), (1, ready)))
            .Once("die", 0.9f, clip => Fall(clip, struck))
            .Loop("cheer", 0.7f, clip => Evenly(
                clip, glad, glad.Swayed(2, 5, -10) with { Rise = 20, Stride = 16, Flow = 22, Lean = -5 }, glad))
            .Loop("slump", 2.2f, clip => Evenly(clip, beaten, beaten with { Lean = 20, Nod = 21 }, beaten));
    }

    private void Breathe(ClipBuilder clip, Pose pose)
    {
        // The lean is relative, so a ready pose keeps its own, while nod and flow are replaced
        // outright.
        Pose drawn = pose.Swayed(0, 1.5f, 3) with { Lean = pose.Lean - 2, Nod = -2.5f, Flow = 6 };
        Evenly(clip, pose, drawn, pose, drawn, pose);
        // The trunk rises twice, in step with the two breaths above. The blink takes 0.05 of the
        // loop, or 0.16 s of stand's 3.2 s. Scaling shrinks the eyes towards their joint in the
        // middle of the skull, so they are lowered by 9 at the same moment.
        clip.MoveY("trunk", 0, 1.6f, 0, 1.6f, 0)
            .Keys("eyes", RigChannel.ScaleY, Ease.Linear, (0.6f, 1), (0.625f, 0.08f), (0.65f, 1))
            .Keys("eyes", RigChannel.Y, Ease.Linear, (0.6f, 0), (0.625f, -9), (0.65f, 0));
    }

    /// <summary>
    /// The bounce is keyed on the heels' height, which Play also writes for a pose with a Rise, so
    /// the pose passed in should have none.
    /// </summary>
    private ClipBuilder Step(ClipBuilder clip, Pose pose, float stride, float bounce)
    {
        // Side 1 puts the near leg back and the near hand 4 forward, and the far limbs the other
        // way round, so arms swing against legs. Stride replaces the pose's own.
        Pose Reach(int side) => pose.Swayed(side * 4, 0, side * 4) with { Stride = side * stride };
        Evenly(clip, Reach(1), Reach(-1), Reach(1));
        return clip.MoveY("heels", 0, bounce, 0, bounce, 0).Turn("cape", 0, -9, 0, -9, 0).Turn("tail", 6, -8, 6, -8, 6);
    }

    /// <summary>
    /// A shot goes off at 0.22 of the clip, while a blow lands only at 0.56 after a longer wind-up.
    /// </summary>
    private void Attack(ClipBuilder clip)
    {
        (float windUp, float strike, float held) = stance.Shoots ? (0.14f, 0.22f, 0.5f) : (0.38f, 0.56f, 0.76f);
        // The strike pose is held with the flash switched off after 0.14 of the clip. That key has
        // to come before the held one: 0.36 before 0.5 for a shot, 0.7 before 0.76 for a blow.
        Play(
            clip,
            (0, stance.Ready),
            (windUp, stance.WindUp),
            (strike, stance.Strike),
            (strike + 0.14f, stance.Strike with { IsFiring = false }),
            (held, stance.Strike with { IsFiring = false }),
            (1, stance.Ready));
    }

    private void Fall(ClipBuilder clip, Pose struck)
    {
        // Every value set here replaces that of the raised pose, including the 14 degrees by which
        // a lancer's mount already rears.
        Pose flung = stance.Raised with
        {
            Mood = Mood.Pained,
            Tilt = 35,
            Rise = 26,
            Advance = -20,
            Stride = 25,
            Flow = -20,
        };
        // On foot the figure ends almost flat on its back, raised by 14. A mount stays reared at
        // 42 degrees while its rider's trunk drops back by 45.
        Pose down = stance.IsMounted
            ? flung with { Tilt = 42, Lean = -45, Rise = 0 }
            : flung with { Tilt = 82, Rise = 14, Advance = -30, Stride = 8, Flow = 0 };
        // The short rise of 6 at 0.6 is a bounce on landing.
        Play(clip, (0, struck), (0.25f, flung), (0.5f, down), (0.6f, down with { Rise = down.Rise + 6 }), (0.7f, down));
        // The fade starts after the last pose key at 0.7, so the body lies still before it
        // vanishes.
        clip.Keys("root", RigChannel.Alpha, Ease.Linear, (0.75f, 1), (1, 0));
    }

    /// <summary>
    /// Five poses fall at 0, 0.25, 0.5, 0.75 and 1. It takes at least two, as a single one would
    /// divide 0 by 0 and get NaN for its time.
    /// </summary>
    private void Evenly(ClipBuilder clip, params Pose[] poses) =>
        Play(clip, [.. poses.Select((pose, i) => ((float)i / (poses.Length - 1), pose))]);

    private void Play(ClipBuilder clip, params (float At, Pose Pose)[] keys)
    {
        foreach ((string part, RigChannel channel, Func<Pose, float> read) in Joints())
        {
            // Positions and turns are keyed as offsets from the rest pose that AddParts has built
            // in, but a scale is keyed as the factor itself, which is 1 at rest.
            float rest = read(stance.Rest), unmoved = channel == RigChannel.ScaleY ? 0 : rest;
            // Skipping joints that stay at rest also keeps parts out of clips whose rig lacks
            // them: without Pull, the bowstrings and the arrow give their rest values and get no
            // track.
            if (keys.Any(key => read(key.Pose) != rest))
                clip.Keys(part, channel, Ease.InOutSine, [.. keys.Select(key => (key.At, Tidy(read(key.Pose) - unmoved)))]);
        }

        foreach ((string part, Func<Pose, bool> shows) in Switches())
        {
            if (keys.Any(key => shows(key.Pose) != shows(stance.Rest)))
                clip.Keys(part, RigChannel.Alpha, Ease.Linear, [.. Jumps(keys, shows)]);
        }

        static float Tidy(float value) => MathF.Round(value, 2);
    }

    /// <summary>Keys that show or hide a part at once, without fading.</summary>
    private static IEnumerable<(float, float)> Jumps((float At, Pose Pose)[] keys, Func<Pose, bool> shows)
    {
        // A rifle's flash, lit from 0.22 to 0.36, gives (0, 0), (0.22, 0), (0.22, 1), (0.36, 1),
        // (0.36, 0). The two keys at one time make the jump.
        bool shown = shows(keys[0].Pose);
        yield return (0, shown ? 1 : 0);
        // The filter runs lazily and sees each change to shown, so it picks the keys where the
        // state flips. Collected beforehand, it would compare them all with the first state.
        foreach ((float at, Pose pose) in keys.Where(key => shows(key.Pose) != shown))
        {
            yield return (at, shown ? 1 : 0);
            shown = shows(pose);
            yield return (at, shown ? 1 : 0);
        }
    }

    /// <summary>
    /// The parts' starting alphas in AddParts must agree with what these give for the rest pose,
    /// because a part that never changes gets no keys.
    /// </summary>
    private IEnumerable<(string Part, Func<Pose, bool> Shows)> Switches()
    {
        yield return ("plain", pose => pose.Mood == Mood.Plain);
        yield return ("pained_face", pose => pose.Mood == Mood.Pained);
        yield return ("glad_face", pose => pose.Mood == Mood.Glad);
        yield return ("arrow", pose => pose.Pull > 0);
        yield return ("flash", pose => pose.IsFiring);
    }

    /// <summary>What each joint takes from a pose. A joint that a stance never moves need not exist in its rig.</summary>
    private (string Part, RigChannel Channel, Func<Pose, float> Read)[] Joints()
    {
        const RigChannel Turn = RigChannel.Rotation;
        // Positive turns are counter-clockwise on a figure facing right, so leaning or nodding
        // forward is negative and tilting backward positive.
        return
        [
            ("root", RigChannel.X, pose => pose.Advance),
            ("heels", RigChannel.Y, pose => pose.Rise),
            ("heels", Turn, pose => pose.Tilt),
            ("trunk", Turn, pose => -pose.Lean),
            ("neck", Turn, pose => -pose.Nod),
            ("cape", Turn, pose => -pose.Flow),
            ("tail", Turn, pose => pose.Flow),
            ("back_hair", Turn, pose => -pose.Flow / 3),
            ("near_sleeve", Turn, pose => ArmsOf(pose).Near.Shoulder),
            ("near_forearm", Turn, pose => ArmsOf(pose).Near.Elbow),
            ("near_hand", Turn, pose => ArmsOf(pose).Near.Wrist),
            ("far_sleeve", Turn, pose => ArmsOf(pose).Far.Shoulder),
            ("far_forearm", Turn, pose => ArmsOf(pose).Far.Elbow),
            ("far_hand", Turn, pose => ArmsOf(pose).Far.Wrist),
            ("upper_string", Turn, pose => -StringAngle(pose)),
            ("lower_string", Turn, StringAngle),
            ("upper_string", RigChannel.ScaleY, StringStretch),
            ("lower_string", RigChannel.ScaleY, StringStretch),
            ("arrow", RigChannel.X, pose => -pose.Pull),
            .. stance.IsMounted ? MountJoints() : LegJoints(),
        ];

        // Each half of the string turns about its own bow tip until both meet Pull behind the
        // straight string. A pull of 34 against a tip height of 52 turns them by about 33 degrees.
        static float StringAngle(Pose pose) => float.RadiansToDegrees(MathF.Atan2(pose.Pull, BowTipY));

        // The slanted string is longer: for a pull of 34 it is about 62 instead of 52, a factor of
        // 1.19.
        static float StringStretch(Pose pose) => new Vector2(pose.Pull, BowTipY).Length() / BowTipY;
    }

    /// <summary>
    /// Spread legs reach less far down, so the hips sink with the stride: by about 6 for a run's 38
    /// degrees on legs of average length.
    /// </summary>
    private (string, RigChannel, Func<Pose, float>)[] LegJoints() =>
    [
        ("near_leg", RigChannel.Rotation, pose => -pose.Stride),
        ("far_leg", RigChannel.Rotation, pose => pose.Stride),
        ("hips", RigChannel.Y, pose => HipHeight * (MathF.Cos(float.DegreesToRadians(pose.Stride)) - 1) * 0.6f),
    ];

    /// <summary>
    /// The hind legs turn back by the tilt that the heels give the whole body, so they stay upright
    /// while the mount rears and its forelegs lift.
    /// </summary>
    private static (string, RigChannel, Func<Pose, float>)[] MountJoints() =>
    [
        ("near_foreleg", RigChannel.Rotation, pose => pose.Stride + pose.Tilt * 2),
        ("far_foreleg", RigChannel.Rotation, pose => -pose.Stride * 0.7f + pose.Tilt * 3),
        ("near_hindleg", RigChannel.Rotation, pose => -pose.Stride - pose.Tilt),
        ("far_hindleg", RigChannel.Rotation, pose => pose.Stride * 0.7f - pose.Tilt),
        ("mount_head", RigChannel.Rotation, pose => -pose.Nod - pose.Stride / 8),
        ("mount_tail", RigChannel.Rotation, pose => -pose.Flow - pose.Stride / 4),
    ];
}
