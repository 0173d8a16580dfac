/*
 * Declares a Structure whose RefreshShipState has an empty body, so calling it changes nothing.
 */
namespace Brasswick.Game.Buildings;

#pragma warning disable CS8981 // The name is pinyin, not a future keyword.

// TODO: the ship.
internal sealed partial class youlun : Structure
{
    public void RefreshShipState() { }
}
