namespace Brasswick.Game.UI;

/// <summary>Puts the game scene's interface together.</summary>
internal static class MainScreen
{
    /// <summary>What the bars and menus take along the screen's edges.</summary>
    private static readonly Insets Rim = new(140, 100, 170, 190);

    /// <summary>The portrait and the rows of buttons below it.</summary>
    private static readonly Vector2 ButtonCorner = new(690, 320);

    /// <summary>Whether a part of the screen lies in the open middle, where nothing of the main screen comes.</summary>
    public static bool IsClear(Rect bounds)
    {
        Rect middle = Screen.Bounds.Shrunk(Rim);
        return middle.Contains(bounds.Min) && middle.Contains(bounds.Max)
            && (bounds.Left > ButtonCorner.X || bounds.Top < Screen.Height - ButtonCorner.Y);
    }

    public static void Create()
    {
        UIManager ui = UIManager.Instance;
        ui.AddGroup(UIManager.Group.TopBar, new UI_HeadInfo());
        ui.AddGroup(UIManager.Group.RightMenu, new UI_Folder_Right());
        ui.AddGroup(UIManager.Group.BottomBar, new UI_MainMenu_Bottom());
        ui.AddOffer(UIManager.InButtonGrid(new UI_Ads_Button(), 0, 2));
        ui.AddOffer(UIManager.InButtonGrid(new UI_AdsSpeedupBtn { structureType = AdsTypes.ProduceBuff }, 0, 3));
        ui.With(PanelTemplates.MakeAlwaysPresent());
        Device.ToastPresenter = message => ui.ShowTextRemind(message, 2);
    }
}
