namespace Brasswick.Game.Heroes;

// TODO: the hero's figure on the map.
internal sealed partial class Hero : Component
{
    public void SetHeroNeedHouseTip(bool show) { }

    /// <summary>Hangs the model under the town map.</summary>
    public void PlaceOnMap() { }
}
