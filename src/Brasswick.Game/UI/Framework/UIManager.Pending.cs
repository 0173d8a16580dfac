/*
 * Gives UIManager the members through which game code asks for reminders, gain tips, the loading
 * window, titles and main-screen buttons. The methods have empty bodies, so a call returns at once
 * and changes no state. Only isShowBuildings keeps a value between calls.
 */
namespace Brasswick.Game.UI;

// TODO: reminders, screen modes and the main screen's buttons.
internal sealed partial class UIManager
{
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

    /// <summary>
    /// Starts false and only stores what it is given; setting it shows or hides nothing by itself.
    /// </summary>
    public bool isShowBuildings { get; set; }

    public void SetBattleNeedHideUI(bool enabled) { }

    public void DestroyTempFinger() { }

    public void SetHideUIByEditorMode(bool hide) { }

    public void ShowCloseEditorBtton(bool show) { }

    public void ShowTitle(string title) { }

    public void HideTitle() { }

    public void ShowBuilingBtns() { }

    public void HideBuilingBtns() { }

    public void Click_ShowBuildings() { }
    public void ShowCommonRemind(string title, int titleQuality, string title1, string content, Vector3 pos) { }
    public void ShowRemind_Produce(string title, string? title1, string? content, Vector3 pos) { }
    public void ShowGuideComplateWarning() { }
    public void ShowTwoTextTip(string left, string right) { }
    public void ClickCloseMapEdior() { }
    public void Click_ShowHideBuildings() { }
    public void ClickExtendArea() { }
    public void OpenFactoryUI(Structure structure) { }
    public void OpenProductUI(Structure structure) { }
    public void OpenHeroHouseInfo(string name, StructureData data) { }
    public void ShowBuildingList(SMALLTYPES smallType, int tempId) { }
    public void PlayOtherNormalAnim() { }
    /// <summary>
    /// OpenUI(string) calls this once for a panel it has just made, after the panel is in allUI and
    /// before the tutorial hears of it. Asking for a panel that is already open returns earlier and
    /// does not come here.
    /// </summary>
    private void JoinMainScreen(string name, Node panel) { }
}
