namespace Brasswick.Game.UI;

/// <summary>Puts the game scene's interface together.</summary>
internal static class MainScreen
{
    public static void Create()
    {
        UIManager ui = UIManager.Instance;
        ui.AddGroup(UIManager.Group.TopBar, new UI_HeadInfo());
        ui.AddGroup(UIManager.Group.RightMenu, new UI_Folder_Right());
        ui.AddGroup(UIManager.Group.BottomBar, new UI_MainMenu_Bottom());
        ui.AddOffer(UIManager.InButtonGrid(new UI_Ads_Button(), 0, 3));
        ui.With(PanelTemplates.MakeAlwaysPresent());
        Device.ToastPresenter = message => ui.ShowTextRemind(message, 2);
    }
}
