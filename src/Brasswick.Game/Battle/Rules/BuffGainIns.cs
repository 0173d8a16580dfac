namespace Brasswick.Game.Battle;

/// <summary>What buffs and debuffs do to one unit in this round. All but <see cref="PenetrateNum"/> are percentages.</summary>
internal sealed class BuffGainIns
{
    /// <summary>Every skill applied, repeats included.</summary>
    public readonly List<int> usrBuffIds = [];
    public float Damage_Up;
    public float Crit_Up;
    public float CritSub_Up;

    /// <summary>Added to the damage that the unit takes.</summary>
    public float otehr_Damange;

    /// <summary>Taken off the damage that the unit takes.</summary>
    public float otehr_Mitigation;

    /// <summary>How many armies the slot's guns shoot through; 0 leaves the usual number.</summary>
    public int PenetrateNum;
    public int PenetrateDamage;

    /// <summary>Taken off the recoil of a charge.</summary>
    public int ThornsDamageDefen;

    public void ResetData()
    {
        Damage_Up = Crit_Up = CritSub_Up = otehr_Damange = otehr_Mitigation = 0;
        PenetrateNum = PenetrateDamage = ThornsDamageDefen = 0;
        usrBuffIds.Clear();
    }
}
