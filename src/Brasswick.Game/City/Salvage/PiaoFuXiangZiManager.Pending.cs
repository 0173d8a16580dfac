namespace Brasswick.Game.City;

// TODO: the salvage boxes.
internal static partial class PiaoFuXiangZiManager
{
    public static void UpdatePiaoFuBoxList() { }
    public static void UpdatePiaoFuBoxTime() { }
}
