namespace Brasswick.Game.Buildings;

// TODO: the tavern.
internal sealed partial class Jiuguan : Structure
{
    public IEnumerable<Wait> AdsRefreshOK() => [];
}
