namespace Brasswick.Game.UI;

// TODO: the bar shown during a visit.
internal sealed partial class UI_Friends_visit
{
    public const string UINAME = "UI_Friends_visit";
}
