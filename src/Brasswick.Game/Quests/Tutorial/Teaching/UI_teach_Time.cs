namespace Brasswick.Game.Quests;

/// <summary>Shows how speed-up tickets are spent on a building site. It is opened by its name.</summary>
internal sealed partial class UI_teach_Time : Panel
{
    public const string UINAME = "UI_teach_Time";

    private void ClickIknow() => UIManager.Instance.CloseUI(UINAME);
}
