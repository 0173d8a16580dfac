namespace Brasswick.Game.Heroes;

/// <summary>A soldier as one row of the soldier table describes it. Never saved.</summary>
internal sealed partial class SoldierData : RoleData
{
    /// <summary>The animation names, shared with the row.</summary>
    public string[] actions = [];

    internal Soldier? soldier;

    public int power => GetHeroPowerValue();

    public int[] GetAllPropertyValue() => [hp, attack, defense, crit, critSub];

    public Soldier? GetSoldier() => soldier.Alive();

    public void SetSoldier(Soldier? figure) => soldier = figure;
}
