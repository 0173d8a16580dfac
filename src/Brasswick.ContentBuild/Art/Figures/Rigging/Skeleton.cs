/*
 * Lays out the parts of a figure's rig and works out the arm angles that put its hands where a
 * pose wants them. Declare sets up the central bones, then AddParts hangs limbs, face and held
 * things on them, and AddClips adds the movements. ArmsOf serves both the layout and the clips, so
 * the keys start from the same angles as the bare rig. The order in which parts are declared
 * matters, since later ones cover earlier ones; a parent may be named before it is declared.
 */
namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>The bones that every figure shares, fitted to a build and a stance.</summary>
internal sealed partial class Skeleton(Build build, Stance stance)
{
    public const string Shadow = "Figures/shadow";
    public const string Flash = "Figures/flash";
    /// <summary>
    /// The length of upper arm and forearm alike, so a hand reaches at most 42 from its shoulder.
    /// </summary>
    public const float ArmBone = 21;
    public const float BowTipX = -13;
    public const float BowTipY = 52;

    private const float LegLength = 50;
    private const float ShoulderHeight = 44;
    private const float SaddleHeight = 86;
    private const float HindHooves = -36;

    /// <summary>
    /// On foot this follows the same factor as the height of the leg pictures in AddLeg, which
    /// keeps the soles on the ground: a runt's hips are at 50 * 0.72 = 36. A rider sits at saddle
    /// height whatever the legs.
    /// </summary>
    private float HipHeight => stance.IsMounted ? SaddleHeight : LegLength * build.Legs;

    private Vector2 NearShoulder => new(-17 * build.Shoulders, ShoulderHeight);

    private Vector2 FarShoulder => new(16 * build.Shoulders, ShoulderHeight);

    /// <summary>Declares the bare rig. Its rest pose is the stance's, so a figure looks right before any clip plays.</summary>
    public void Declare(RigBuilder rig)
    {
        // The heels are what a tilt turns, so for a mount they sit at the hind hooves. The body is
        // moved back by the same amount, which leaves everything above where it would be without
        // the shift.
        float pivot = stance.IsMounted ? HindHooves : 0;
        rig.Part("root")
            .Part("shadow", Shadow, parent: "root", scale: stance.IsMounted ? 1.9f : MathF.Sqrt(build.Shoulders), scaleY: 1)
            .Part("heels", x: pivot, parent: "root")
            .Part("body", x: -pivot, parent: "heels")
            .Part("hips", x: stance.IsMounted ? -8 : 0, y: HipHeight, parent: "body")
            .Part("trunk", parent: "hips")
            .Part("neck", x: 2, y: 54, parent: "trunk", scale: build.Head)
            .Part("skull", y: 38, parent: "neck");
        AddParts(rig);
        AddClips(rig);
    }

    private void AddParts(RigBuilder rig)
    {
        (Arm near, Arm far) = ArmsOf(stance.Rest);
        // Back to front: what hangs behind comes first, then the far arm and leg, the trunk and
        // head, and last the near arm.
        rig.Part("cape", y: 50, parent: "trunk", scale: build.Girth, scaleY: 1)
            .Part("pack", parent: "trunk")
            .Part("tail", x: -16, y: 2, parent: "hips")
            .Part("back_hair", parent: "skull");
        AddArm(rig, "far", FarShoulder, far);
        // A rider shows only the near leg, declared after the mount so that it lies over its
        // flank.
        if (stance.IsMounted)
            AddMount(rig);
        else
            AddLeg(rig, "far", 10, 0);
        AddLeg(rig, "near", -9, stance.IsMounted ? 24 : 0);

        // Girth widens the pictures of torso and cape but not the trunk they hang on, as that
        // would stretch head and arms too.
        rig.Part("torso", parent: "trunk", scale: build.Girth, scaleY: 1)
            .Part("head", parent: "skull")
            .Part("plain", parent: "skull")
            .Part("eyes", parent: "plain")
            .Part("face", parent: "plain")
            .Part("pained_face", parent: "skull", alpha: 0)
            .Part("glad_face", parent: "skull", alpha: 0);
        foreach (string part in (string[])["muzzle", "hair", "hat", "ears"])
            rig.Part(part, parent: "skull");

        AddHeldThings(rig, far);
        AddArm(rig, "near", NearShoulder, near);
        AddHand(rig, "near", near);
    }

    private void AddHeldThings(RigBuilder rig, Arm far)
    {
        // A shield hides the hand that holds it; anything else is gripped.
        bool hasShield = stance == Stance.Hammer;
        if (hasShield)
            AddHand(rig, "far", far);
        // The strings start at the bow's tips and come before the off hand's picture, so the bow
        // covers their ends. The lower one is turned by 180 degrees to run upwards.
        if (stance == Stance.Bow)
        {
            rig.Part("upper_string", x: BowTipX, y: BowTipY, parent: "far_hand")
                .Part("lower_string", x: BowTipX, y: -BowTipY, parent: "far_hand", rotation: 180);
        }

        // The weapon precedes the near hand, which AddParts adds last, so the fingers close over
        // the grip.
        rig.Part("off_hand", parent: "far_hand").Part("weapon", parent: "near_hand");
        if (!hasShield)
            AddHand(rig, "far", far);
        if (stance == Stance.Bow)
            rig.Part("arrow", x: BowTipX, y: 2, parent: "far_hand", alpha: 0);
        if (stance.Muzzle > 0)
            rig.Part("flash", Flash, x: stance.Muzzle, y: 8, parent: "near_hand", alpha: 0);
    }

    private void AddLeg(RigBuilder rig, string side, float x, float rotation) =>
        rig.Part($"{side}_leg", x: x * build.Shoulders, parent: "hips", rotation: rotation, scale: build.Girth,
            scaleY: build.Legs);

    /// <summary>
    /// The forearm is declared before the sleeve it hangs from, so that the sleeve covers the
    /// elbow. Hands are added separately because held things may have to come between.
    /// </summary>
    private static void AddArm(RigBuilder rig, string side, Vector2 shoulder, Arm arm) => rig
        .Part($"{side}_forearm", y: -ArmBone, parent: $"{side}_sleeve", rotation: arm.Elbow)
        .Part($"{side}_sleeve", x: shoulder.X, y: shoulder.Y, parent: "trunk", rotation: arm.Shoulder);

    private static void AddHand(RigBuilder rig, string side, Arm arm) =>
        rig.Part($"{side}_hand", y: -ArmBone, parent: $"{side}_forearm", rotation: arm.Wrist);

    private static void AddMount(RigBuilder rig) => rig
        .Part("mount_tail", x: -52, y: 76, parent: "body")
        .Part("far_hindleg", x: -22, y: 52, parent: "body")
        .Part("far_foreleg", x: 42, y: 52, parent: "body")
        .Part("near_hindleg", x: -40, y: 49, parent: "body")
        .Part("near_foreleg", x: 25, y: 49, parent: "body")
        .Part("mount", y: 62, parent: "body")
        .Part("mount_head", x: 42, y: 72, parent: "body");

    /// <summary>
    /// Both hands are measured from their own shoulders, so a far hand on the weapon has to be
    /// converted from one shoulder to the other.
    /// </summary>
    private (Arm Near, Arm Far) ArmsOf(Pose pose)
    {
        Vector2 farHand = pose.FarHand;
        if (pose.SecondGrip is { } along)
        {
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(pose.Aim));
            // Sword's ready pose has the near hand at (36, -22), aimed at 42 degrees, with the
            // second grip at -13. At average shoulders, 33 apart, the far hand comes to about
            // (-6.7, -30.7).
            farHand = NearShoulder + pose.NearHand + new Vector2(cos, sin) * along - FarShoulder;
        }

        return (Arm.Reaching(pose.NearHand, pose.Aim), Arm.Reaching(farHand, pose.FarAim));
    }

    /// <summary>The angles of an arm's three joints.</summary>
    private readonly record struct Arm(float Shoulder, float Elbow, float Wrist)
    {
        public static Arm Reaching(Vector2 hand, float aim)
        {
            // A hand raised behind the head gets there over the top, so that a blow falls overarm.
            float direction = float.RadiansToDegrees(MathF.Atan2(hand.X, -hand.Y));
            // A sword's wind-up at (-30, 22) lies at -126 degrees and becomes 234, from which the
            // arm swings down through the front to the strike at 76.
            if (direction < -100)
                direction += 360;
            // The bones are equal, so shoulder, elbow and hand form an isosceles triangle with
            // this angle at its base. A hand out of reach is cut off at 1, which gives a straight
            // arm that stops short, instead of NaN.
            float bend = float.RadiansToDegrees(MathF.Acos(Math.Min(1, hand.Length() / (2 * ArmBone))));
            // The elbow goes behind the line to the hand. The three angles add up to the aim, as
            // each joint turns with the one before: a hand at (-25, -32) aimed at 128 gives about
            // -52.8, 29.6 and 151.2.
            return new Arm(direction - bend, 2 * bend, aim - direction - bend);
        }
    }
}
