namespace Brasswick.Game.UI;

// The language list.
internal sealed partial class UI_set
{
    /// <summary>Each language names itself, and says in its own words that a restart is needed.</summary>
    private static readonly (Language Language, string Name, string Hint)[] Languages =
    [
        (Language.Chinese, "简体中文", "已切换到{0}, 重启游戏生效。"),
        (Language.English, "English", "Switched to {0}, restarting the game will take effect."),
        (Language.ChineseTraditional, "繁体中文", "已切換到{0}，重啟遊戲生效。"),
    ];

    /// <summary>The list has just been opened, so the next choice is the code's and gets no hint.</summary>
    private bool isOpen;

    public void ClickCloseLan() => languagePanel.Active = false;

    public void OnValueChangeForLanguage(int index, bool isOn)
    {
        if (!isOn)
            return;

        (Language language, string name, string hint) = Languages[index];
        if (!isOpen)
            UIManager.Instance.ShowTextRemind(string.Format(hint, name), 2);
        isOpen = false;
        LocalizationManager.GetInstance.SetCurrentLanguage(language);
    }

    private void OpenLanguages()
    {
        languagePanel.Active = isOpen = true;
        if (Array.FindIndex(Languages, row => row.Language == LocalizationManager.GetInstance.curLanguage) is >= 0 and int current)
            lantoggles[current].IsOn = true;
    }
}
