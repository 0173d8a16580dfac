/*
 * Opens the forging lesson and, on ClickIknow, leads on to the smithy, runs the action that Show
 * stored and closes the page by name.
 */
namespace Brasswick.Game.Quests;

/// <summary>Shows how a weapon is forged, and then opens the smithy.</summary>
internal sealed partial class UI_teach_weapon : Panel
{
    public const string UINAME = "UI_teach_weapon";

    public Action? action;

    public static UI_teach_weapon? Instacne => Scene.Find<UI_teach_weapon>();

    public static void Show(Action? act) => UIManager.Instance.OpenUI<UI_teach_weapon>().action = act;

    private void ClickIknow()
    {
        // Without a smithy nothing opens here, but the action still runs and the page still
        // closes.
        if (GameDataManager.GetTiejiangpu() is { } smithy)
            UIManager.Instance.OpenUI<UI_build_smithy>().Init(smithy);
        action?.Invoke();
        UIManager.Instance.CloseUI(UINAME);
    }
}
