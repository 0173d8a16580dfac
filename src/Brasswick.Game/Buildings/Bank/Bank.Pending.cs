/*
 * Holds two Bank methods with empty bodies, so calling either changes nothing.
 */
namespace Brasswick.Game.Buildings;

// TODO: the bank.
internal sealed partial class Bank : Structure
{
    public void AddOfflineCoin(int count, bool showHint) { }
    public void RefreshGoldHint() { }
}
