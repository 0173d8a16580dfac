/*
 * Keeps an optional gift bag; refreshing the queue does nothing.
 */
namespace Brasswick.Game.Buildings;

// TODO: the town hall.
internal sealed partial class Shizhengting : Structure
{
    public void RefreshBuildQueueStates() { }

    public build_Friends_giftbag? FriendGiftbag { get; set; }
}
