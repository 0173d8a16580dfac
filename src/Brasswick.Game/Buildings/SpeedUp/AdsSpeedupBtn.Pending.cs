namespace Brasswick.Game.Buildings;

// TODO: the advert button over a working building.
internal sealed partial class AdsSpeedupBtn : Component
{
    public void OnTap() { }
}
