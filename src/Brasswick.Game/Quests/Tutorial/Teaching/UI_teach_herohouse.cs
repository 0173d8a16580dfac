/*
 * Opens the hero house lesson through Show, which stores the caller's action on the page, and
 * closes it by name from ClickIknow.
 */
namespace Brasswick.Game.Quests;

/// <summary>Tells why heroes need a hero house.</summary>
internal sealed partial class UI_teach_herohouse : Panel
{
    public const string UINAME = "UI_teach_herohouse";

    public Action? action;

    public static UI_teach_herohouse? Instance => Scene.Find<UI_teach_herohouse>();

    public static void Show(Action? act) => UIManager.Instance.OpenUI<UI_teach_herohouse>().action = act;

    private void ClickIknow() => UIManager.Instance.CloseUI(UINAME);
}
