namespace Brasswick.Game.Heroes;

/// <summary>A soldier as one row of the soldier table describes it. Never saved.</summary>
internal sealed partial class SoldierData : RoleData
{
    /// <summary>The animation names, shared with the row.</summary>
    public string[] actions = [];
}
