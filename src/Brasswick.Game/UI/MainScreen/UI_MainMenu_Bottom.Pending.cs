/*
 * Keeps the bottom bar's road and red-point members inert: the methods ignore their arguments, the
 * price stays 0 and the road list starts empty.
 */
namespace Brasswick.Game.UI;

// TODO: the bottom bar.
internal sealed partial class UI_MainMenu_Bottom
{
    public static UI_MainMenu_Bottom? Instance { get; set; }
    public void SetRedPointEnabled_Structures(bool enabled) { }
    public void SetRedPointEnabled_Hero(bool enabled) { }

    public RoadList roadList { get; } = new();

    public int GetCurRoadListPrice() => 0;

    public void RefreshCreateRoadPanel() { }

    public void AddRoadNode(RoadNode tile) { }
}
