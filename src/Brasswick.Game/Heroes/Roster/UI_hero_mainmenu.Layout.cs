/*
 * Lays out the hero window: a grid three cards wide, with the class tabs and the hero count beside
 * it. The fields are assigned here, so Layout has to run before UpdateHeroWindowList.
 */
namespace Brasswick.Game.Heroes;

internal sealed partial class UI_hero_mainmenu
{
    private Tabs tabs;
    private ListView GoList;
    private Label TxtHeroCount;

    protected override Widget Layout() => Kit.Window(TextConstant.bottom_btnname_heros, WindowSize.Full, ClickCloseUI,
            Kit.Inset(Kit.LongGrid(3, TextConstant.herolist_empty).As(out GoList)).Grow())
        .WithTabs(ClassTabs());

    private Tabs ClassTabs()
    {
        // Assigned first, since the loop and the return below both use tabs.
        Kit.Tabs(TextConstant.herolist_tablabels, OnTabValueChange).As(out tabs);

        // Bare numbers name the cards here, which the tutorial points at.
        foreach (KitToggle tab in tabs.Toggles)
            tab.Name = "tab" + tab.Name;

        return tabs.With(Kit.Spacer(), Kit.Icon("heroes", 52), Kit.Light().Pad(6, 0).As(out TxtHeroCount));
    }
}
