namespace Brasswick.Game.UI;

/// <summary>Names the town being visited, and offers the way home.</summary>
internal sealed class UI_Friends_visit : UIBase
{
    public const string UINAME = "UI_Friends_visit";

    /// <summary>Never set, so that nothing but <see cref="ClickExit"/> can take away the visit's only exit.</summary>
    public static UI_Friends_visit? Instance => null;

    public static void ClickExit()
    {
        GameDataManager.GetYoulun()?.RefreshShipState();
        MapBuildingManager.Instance.ShowMyScene();
    }

    protected override Widget Layout() => Kit.Layers(
        Kit.TitlePlate(Kit.Text(TextConstant.ui_friend_visit_personname).Named("txtName")).Pin(Anchors.Top, 0, -Theme.ScreenMargin),
        Kit.RoundButton("house", TextConstant.ui_friend_visit_exit, ClickExit, 148, Tone.Amber)
            .Pin(Anchors.BottomRight, -Theme.ScreenMargin, Theme.ScreenMargin + 10).Named("btnExit").OnEscape());
}
