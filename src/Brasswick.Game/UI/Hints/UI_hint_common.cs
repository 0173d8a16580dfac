namespace Brasswick.Game.UI;

/// <summary>A line of text over a few rows of gains. It stays for the whole run, and fades after each showing.</summary>
internal sealed partial class UI_hint_common : Panel
{
    public const string UINAME = "UI_hint_common";

    private const string animName = "hint_common";
    private const float SeenAfterSeconds = 1.2f;

    public static UI_hint_common Instance => Scene.Find<UI_hint_common>() ?? UIManager.Instance.OpenUI<UI_hint_common>();

    /// <summary>As <see cref="Show2"/>, but only over the bare town or together with gain tips.</summary>
    public void Show(string? text, List<string>? names, List<string>? icons, List<int>? values)
    {
        UIManager ui = UIManager.Instance;

        // This hint and the quest button stay registered for good, so the gate is what tells a bare town.
        bool isBare = !ui.isOpen || ui.CanClickBuilding;
        if (!ui.IsUIOpenByName("UI_map") && (isBare || ui.IsUIOpenByName(BuoyancyPromptManager.UINAME)))
            Show2(text, names, icons, values);
    }

    /// <param name="values">A gain for each name, or <see cref="HintRow.Unlocked"/>.</param>
    public void Show2(string? text, List<string>? names, List<string>? icons, List<int>? values)
    {
        Active = true;
        BringToFront();
        UIBase.SetText(leveUpText, text);
        leveUpText.Active = !string.IsNullOrEmpty(text);
        plate.Width = leveUpText.Active ? TextWidth : null;
        ShowRows([.. (names ?? []).Zip(icons ?? [], values ?? [])]);
        animator.Play(animName, 0);
        After(SeenAfterSeconds, static () =>
            EventCenter.Broadcast<int[]>(EventType.ChooseSoldierForGuide, [GameConfig.GUIDE_WAITEVENT_COMMONHINTCLOSE, 1]));
    }

    protected override void OnCreate() => Active = false;

    private void ShowRows((string Name, string Icon, int Value)[] gains)
    {
        propertyObj.Active = gains.Length > 0;
        foreach ((int index, HintRow row) in propertyItems.Index())
        {
            row.Active = index < gains.Length;
            if (row.Active)
                row.Show(gains[index].Name, gains[index].Icon, gains[index].Value);
        }
    }
}
