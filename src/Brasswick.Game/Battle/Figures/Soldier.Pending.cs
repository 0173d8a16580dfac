namespace Brasswick.Game.Battle;

// TODO: the soldier's figure.
internal sealed partial class Soldier : Component
{
    public SoldierData? data { get; set; }
}
