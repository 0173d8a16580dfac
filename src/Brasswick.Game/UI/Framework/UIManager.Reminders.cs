namespace Brasswick.Game.UI;

// Passing messages, gain tips and the loading window.
internal sealed partial class UIManager
{
    private const int LastGuideWithoutItemTips = 10;
    private const int LastGuideWithoutTextTips = 11;

    /// <summary>From the usual place of a text reminder to just under the mode title.</summary>
    private const float UnderTitleLift = 135;

    /// <summary>How far a reminder keeps from the town hall's signs.</summary>
    private const float SignClearance = 16;

    private readonly Reminder textRemindAuto = new() { Name = nameof(textRemindAuto) };
    private readonly Reminder go_Remind = new Reminder { Name = nameof(go_Remind) }.Pin(Anchors.Centre, 0, 130);
    private readonly Reminder RemindCommon = new() { Name = nameof(RemindCommon) };
    private readonly Reminder remind_factory_Buss = new() { Name = nameof(remind_factory_Buss) };

    public void ShowTextRemind(string content, float secs)
    {
        textRemindAuto.Show(UIBase.WithLineBreaks(content), secs);
        KeepClearOfHallSigns(textRemindAuto);
    }

    /// <summary>As <see cref="ShowTextRemind"/>, just under the title at the top of the screen, over a map full of labels.</summary>
    public void ShowTextRemindUnderTitle(string content, float secs) =>
        textRemindAuto.Show(UIBase.WithLineBreaks(content), secs, UnderTitleLift);

    public void ShowRemind(string text)
    {
        go_Remind.Show(text, 1);
        KeepClearOfHallSigns(go_Remind);
    }

    /// <summary>As <see cref="ShowRemind(string)"/>, below a dialog whose words it answers rather than over them.</summary>
    public void ShowRemind(string text, Widget dialog)
    {
        go_Remind.Show(text, 1);
        if (!dialog.IsRunning)
            return;

        Rect plate = Rect.Around(go_Remind.Position.XY(), go_Remind.Measure(Screen.Size));
        Rect kept = dialog.ScreenBounds.Shrunk(-SignClearance);
        if (plate.Overlaps(kept))
            go_Remind.LocalPosition += new Vector3(0, Math.Max(kept.Bottom - plate.Top, Theme.ScreenMargin - plate.Bottom), 0);
    }

    /// <param name="pos">A screen point, such as a widget's position.</param>
    public void ShowCommonRemind(string title, int titleQuality, string title1, string content, Vector3 pos)
    {
        RemindCommon.ShowAt(pos, title, title1, content);
        RemindCommon.Title.Outline = Color.Parse(GameConfig.QualityOutlineColor[titleQuality]);
    }

    /// <inheritdoc cref="ShowCommonRemind"/>
    public void ShowRemind_Produce(string title, string? title1, string? content, Vector3 pos) =>
        remind_factory_Buss.ShowAt(pos, title, title1, content);

    public void ShowGuideComplateWarning() => ShowTextRemind(TextConstant.guide_needfinishedguide, 1);

    public void ShowGetItemTip(BuoyancyPromptManager.itemTipType type, string icon, string name, int count, int quality)
    {
        if (!IsInGuideUpTo(LastGuideWithoutItemTips))
            OpenUI<BuoyancyPromptManager>().AddItemInfoTip(type, icon, name, count, quality);
    }

    public void ShowTwoTextTip(string left, string right)
    {
        if (!IsInGuideUpTo(LastGuideWithoutTextTips))
            OpenUI<BuoyancyPromptManager>().AddItemInfoTip(BuoyancyPromptManager.itemTipType.twoRext, left, right, 0, 0);
    }

    public void ShowLoadingWindow(float maxCount, Action? finished) => OpenUI<UI_Loading>().ShowWindow(maxCount, finished);

    public void UpdateLoadingWindow() => (GetUI(UI_Loading.UINAME) as UI_Loading)?.UpdateWindow();

    /// <summary>
    /// The town opens on its hall, whose signs, the works in hand and the gift, stand just where a reminder shows: over
    /// the open town a reminder rises clear of them, or sinks below them where the screen leaves no room above.
    /// </summary>
    private static void KeepClearOfHallSigns(Reminder reminder)
    {
        Shizhengting? hall = MapBuildingManager.Instance.IsMyScene ? GameDataManager.GetTownHall() : GameDataManager.friendTownHall.Alive();
        if (hall is null || Camera.Main is not { } camera || hall.SignsOnScreen(camera) is not { } signs
            || GameMain.IsPointerOverUIObject(signs.Centre))
            return;

        Rect plate = Rect.Around(reminder.Position.XY(), reminder.Size);
        Rect kept = signs.Shrunk(-SignClearance);
        if (!plate.Overlaps(kept))
            return;

        float rise = kept.Top - plate.Bottom;
        float move = plate.Top + rise <= Screen.Height - Theme.ScreenMargin ? rise : kept.Bottom - plate.Top;
        reminder.LocalPosition += new Vector3(0, move, 0);
    }

    private static bool IsInGuideUpTo(int guideId) =>
        UI_Guide.Instance is { isGuide: true, guideProgress: { } progress } && progress.currentGuideId <= guideId;
}
