namespace Brasswick.Game.City;

// TODO: the button over a locked area.
internal sealed partial class UI_extendPanelScr : Widget
{
    public const string TemplateName = "UI_extendpanel";

    public void OnInit(Node target, int idxId) { }

    public void updatePos() { }
}
