namespace Brasswick.Game.Heroes;

internal static partial class ActorsManager
{
    /// <summary>The parts of a figure, in the order of the columns of the appearance table.</summary>
    public enum PartType
    {
        Body,
        Hat,
        Head,
        Hair,
        Face,
        Cloth,
        Wing,
        Tail,
        WeaponL,
        WeaponR,
        Weapon,
        Horse,
        Effect,
        Skin,
        LeftArm,
        RightArm,
        LeftLeg,
        RightLeg,
        Pants,
    }
}
