namespace Brasswick.Game.Quests;

/// <summary>Shows how a hero puts armour on, and then opens the heroes.</summary>
internal sealed partial class UI_teach_Armor : UIBase
{
    public const string UINAME = "UI_teach_Armor";

    /// <summary>The slot that the picture fills: the body.</summary>
    private const int BodySlot = 1;

    public Action? action;

    public static UI_teach_Armor? Instance => Scene.Find<UI_teach_Armor>();

    public static void Show(Action? act) => UIManager.Instance.OpenUI<UI_teach_Armor>().action = act;

    private void ClickIknow()
    {
        UIManager.Instance.OpenUI(nameof(UI_hero_mainmenu));
        action?.Invoke();
        CloseSelf();
    }
}
