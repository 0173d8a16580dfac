namespace Brasswick.Game.UI;

// TODO: the panel manager.
internal sealed partial class UIManager
{
    public static UIManager Instance { get; set; } = new();

    public void OpenUI(string name) { }

    public void CloseUI(string name) { }

    public void ShowRemind(string text) { }

    public void ShowTextRemind(string content, float secs) { }

    public void ShowGetItemTip(BuoyancyPromptManager.itemTipType type, string icon, string name, int count, int quality) { }

    public void SetGoldCoinText(int amount) { }

    public void SetDiamondText(int amount) { }

    public void ShowSpecialGetBtn() { }

    public void CheckOtherQuestBtnState() { }

    public void PlayOtherNewAnim() { }

    public void ShowLoadingWindow(float maxCount, Action? finished) { }
    public void UpdateLoadingWindow() { }
    public void ShowDoubleCoinBtn(bool shown) { }
    public void ShowSpecialTaskBtn(bool shown, bool isNew) { }
    public void HideSpecialGetBtn() { }
    public void SetSpecialBtnIcon() { }

    public Widget HudParent { get; } = new();

    public bool isShowBuildings { get; set; }

    public void OpenUI(string name, Action[]? callbacks) { }

    public void SetBattleNeedHideUI(bool enabled) { }

    public void DestroyTempFinger() { }

    public void SetHideUIByEditorMode(bool hide) { }

    public void ShowCloseEditorBtton(bool show) { }

    public void ShowTitle(string title) { }

    public void HideTitle() { }

    public void ShowBuilingBtns() { }

    public void HideBuilingBtns() { }

    public void Click_ShowBuildings() { }
}
