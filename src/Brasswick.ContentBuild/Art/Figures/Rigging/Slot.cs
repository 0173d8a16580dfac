namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>A place on a figure that takes a picture, drawn around its joint and facing right.</summary>
/// <param name="Room">What the picture may cover.</param>
/// <param name="Parts">The rig's parts that show it: both sleeves share one picture.</param>
internal sealed record Slot(string Name, SKRect Room, string[] Parts)
{
    // Everything on the head is drawn around the middle of a skull of radius 42.
    public static readonly Slot BackHair = One("back_hair", new(-110, -90, 80, 100));
    public static readonly Slot Head = One("head", new(-90, -100, 90, 70));
    public static readonly Slot Eyes = One("eyes", new(-40, -30, 60, 40));
    public static readonly Slot Face = One("face", new(-40, -30, 60, 50));
    public static readonly Slot PainedFace = One("pained_face", Face.Room);
    public static readonly Slot GladFace = One("glad_face", Face.Room);
    public static readonly Slot Muzzle = One("muzzle", new(-60, -40, 90, 100));
    public static readonly Slot Hair = One("hair", new(-70, -80, 70, 90));
    public static readonly Slot Hat = One("hat", new(-110, -140, 110, 60));
    public static readonly Slot Ears = One("ears", new(-100, -100, 100, 40));

    // The trunk is drawn up from the hips; its shoulders are 46 above them.
    public static readonly Slot Torso = One("torso", new(-80, -110, 80, 50));
    public static readonly Slot Pack = One("pack", new(-110, -170, 80, 40));
    public static readonly Slot Cape = One("cape", new(-90, -30, 60, 110));
    public static readonly Slot Tail = One("tail", new(-90, -70, 20, 40));

    // Limbs hang straight down from their joints.
    public static readonly Slot Sleeve = Pair("sleeve", new(-32, -36, 32, 40));
    public static readonly Slot Forearm = Pair("forearm", new(-24, -20, 24, 36));
    public static readonly Slot Hand = Pair("hand", new(-20, -20, 20, 20));
    public static readonly Slot Leg = Pair("leg", new(-26, -16, 36, 58));
    public static readonly Slot FarLeg = new("odd_leg", Leg.Room, ["far_leg"]);

    // What is held has its grip on the joint and points right.
    public static readonly Slot Weapon = One("weapon", new(-70, -70, 190, 70));
    public static readonly Slot OffHand = One("off_hand", new(-60, -85, 90, 85));
    public static readonly Slot Bowstring = new("bowstring", new(-3, -3, 3, 58), ["upper_string", "lower_string"]);
    public static readonly Slot Arrow = One("arrow", new(-12, -14, 100, 14));

    public static readonly Slot Mount = One("mount", new(-90, -70, 90, 50));
    public static readonly Slot MountHead = One("mount_head", new(-40, -100, 100, 60));
    public static readonly Slot MountTail = One("mount_tail", new(-70, -50, 20, 70));
    public static readonly Slot MountLeg =
        new("mount_leg", new(-30, -24, 36, 58), ["near_foreleg", "near_hindleg", "far_foreleg", "far_hindleg"]);

    private static Slot One(string name, SKRect room) => new(name, room, [name]);

    private static Slot Pair(string name, SKRect room) => new(name, room, [$"near_{name}", $"far_{name}"]);
}
