/*
 * Freezes a rigged figure at one moment of a clip and puts it into a picture as separate sprites.
 * A Role names the rig and skins; Troupe fills its own ArtBook once, in the constructor, and Pose
 * looks both up there by name. Reuse one Troupe for several figures, since a new one declares the
 * figure art again.
 */
using Brasswick.ContentBuild.Art.Battle;
using Brasswick.ContentBuild.Art.Figures;
using Brasswick.Engine.Figures;

namespace Brasswick.ContentBuild.Art.Pictures;

/// <summary>A figure's rig and the skins that it wears, as "folder/name_number".</summary>
internal sealed record Role(string Rig, params string[] Skins)
{
    public static readonly Role Mayor = Citizen("human", "whiskered", "short_brown", "waistcoat", "top_hat");
    public static readonly Role Maid = Citizen("human", "bright", "braids_blonde", "red_tunic");
    public static readonly Role Forester = Citizen("tanned", "bold", "swept_black", "green_cloak", "feather_cap");
    public static readonly Role Dame = Citizen("dark", "calm", "long_silver", "greatcoat");
    public static readonly Role Baron = new("Characters/baron_rust");

    private static Role Citizen(string head, string face, string hair, string cloth, string? hat = null) => new(
        Heroes.BodyRig(0, 0),
        ["Body/human_1", $"Head/{head}_1", $"Face/{face}_1", $"Hair/{hair}_1", $"Cloth/{cloth}_1",
            .. hat is null ? [] : new[] { $"Hat/{hat}_1" }]);
}

/// <summary>Lends the game's own figures to pictures, each held in one moment of a clip.</summary>
internal sealed class Troupe
{
    private readonly ArtBook figures = new();

    public Troupe() => new FigureArt().Declare(figures);

    /// <param name="scale">Below zero to face left.</param>
    public void Pose(Collage picture, Role role, string clip, float x, float y, float scale, float at =
        0, Motion? motion = null)
    {
        var rig = new Rig(Find(role.Rig), Find);
        RigClip played =
            rig.FindClip(clip) ?? throw new ArgumentException($"{role.Rig} has no clip '{clip}'.", nameof(clip));
        var poses = new PartPose[rig.Parts.Count];
        // The at argument is a share of the clip's length, so 0.5 on a clip of duration 2 poses
        // the rig at 1.
        rig.Pose(played, played.Duration * at, poses);
        // Skins are flattened in the order the role lists them, so that FindLast below lets a
        // later skin win. An unknown skin name makes First throw.
        var worn = role.Skins.SelectMany(name =>
            figures.Skins.First(skin => skin.Name == $"CharacterParts/{name}").Sprites).ToList();
        foreach ((RigPart part, PartPose pose) in rig.Parts.Zip(poses))
        {
            // A part that no skin covers yields a null Value and falls back to its own sprite; an
            // empty sprite name leaves the part out. Opacity is a plain cut: at 0.5 or less the
            // part is skipped.
            if (pose.Alpha > 0.5f
                && (worn.FindLast(it => it.Key == part.Name).Value ?? part.Sprite) is { Length: > 0 } sprite)
                picture.Put(sprite, x, y, pose.Matrix * Matrix3x2.CreateScale(scale, Math.Abs(scale))).Moving(motion);
        }
    }

    /// <summary>
    /// Throws when no rig has the name. It is also handed to Rig, which can look up further rigs
    /// through it.
    /// </summary>
    private RigData Find(string name) => figures.Rigs.First(rig => rig.Name == name);
}
