namespace Brasswick.Game.Battle;

/// <summary>The report after a battle: the losses, and the spoils of a victory or some advice after a defeat.</summary>
internal sealed partial class BattleResult : Widget, IKeepsTipsClear
{
    private const float OpenSeconds = 0.18f, OpenScale = 0.8f;

    private List<MapCopyOwn> spoilsShown = [];
    private int timesPaid;

    /// <param name="rewardAgain">What the button for double spoils does.</param>
    public void Show(bool isWin, List<ArmyClazz> armies, List<MapCopyOwn> rewards, Action rewardAgain)
    {
        foreach ((ArmyClazz army, (Image face, Label num)) in armies.Zip(losses))
        {
            face.Sprite = ResourcesManager.LoadIconSprite(army.currArmyInfo.icon);
            (num.Text, num.Style) = ($"- {army.GetLoss()}", army.GetLoss() > 0 ? Theme.Bad : Theme.Good);
        }

        ShowSpoils(rewards, times: 1);
        Button_video.Text = isWin ? TextConstant.ui_pve_tuitu_adsbtnname_win : TextConstant.ui_pve_tuitu_adsbtnname_lose;
        Button_video.SetClick(rewardAgain);
        win.Active = rays.Active = spoils.Active = Button_video.Active = isWin;
        lose.Active = !isWin;
        clickHint.Active = !UI_Guide.IsRunning;
        (Active, report.Scale) = (true, new Vector2(OpenScale));
        report.ScaleTo(1, OpenSeconds).Eased(Ease.OutBack);
    }

    /// <summary>
    /// The report, with its losses and spoils, stays readable while the spoils' gain tips rise beside it: kept at the
    /// size it opens to, as the tips start while it still grows.
    /// </summary>
    public IEnumerable<Rect> KeptFromTips()
    {
        if (IsRunning && Visible && report.Alpha * report.AlphaAbove > 0 && report.Scale is { X: > 0, Y: > 0 } scale)
            yield return Rect.Around(report.ScreenBounds.Centre, report.ScreenBounds.Size / scale);
    }

    /// <summary>Shows or hides the ways to grow stronger.</summary>
    public void SetButtonSate(bool show) => panel_Buttons.Active = show;

    public void CloseAdsButton() => Button_video.Active = false;

    /// <summary>After the spoils were paid once more: the counts read what the victory brought in all.</summary>
    public void ShowSpoilsPaidAgain() => ShowSpoils(spoilsShown, timesPaid + 1);

    private void ShowSpoils(List<MapCopyOwn> rewards, int times)
    {
        (spoilsShown, timesPaid) = (rewards, times);
        award_panel.DestroyChildren();
        award_panel.With(rewards.Select(reward => SetItemInfo(reward, times)).OfType<Widget>());
    }

    /// <summary>
    /// In the tutorial's battle the guide waits for Continue, which she points at, and her shade takes a click on the
    /// field; one that came through before her shade would leave her waiting for a button gone. So there the field
    /// neither leaves nor says that it does.
    /// </summary>
    private static void LeaveByField(Action leave)
    {
        if (!UI_Guide.IsRunning)
            leave();
    }

    private static Widget? SetItemInfo(MapCopyOwn gameitem, int times)
    {
        if (ItemTemplateManager.GetGameItemTemplate(gameitem.id) is { } item)
            return Reward(item, (int)Math.Min(int.MaxValue, (long)gameitem.count * times));

        Log.Error("gameitem.id  ==" + gameitem.id);
        return null;
    }
}
