/*
 * Lists the player's heroes that belong to the chosen tab and opens the detail window for the one
 * clicked. UpdateHeroWindowList rebuilds the list from the player's data when the window is
 * created and on each change of tab. The marks for new heroes last until ClickCloseUI empties the
 * list of newcomers.
 */
namespace Brasswick.Game.Heroes;

/// <summary>The player's heroes, the strongest first, under a tab for each kind of class.</summary>
internal sealed partial class UI_hero_mainmenu : UIBase
{
    /// <summary>
    /// Indexed by tab, so the order must match the labels in herolist_tablabels. The first tab
    /// takes each class that the enum defines.
    /// </summary>
    private static readonly ClazzType[][] ClassesOfTab =
    [
        Enum.GetValues<ClazzType>(),
        [ClazzType.JIANSHI, ClazzType.YONGSHI],
        [ClazzType.QIANGSHOU, ClazzType.SHUANGQIANGSHOU],
        [ClazzType.GONGJIANSHOU],
        [ClazzType.QISHI],
    ];

    public static UI_hero_mainmenu? Instance => Scene.Find<UI_hero_mainmenu>();

    public int CurrentTabIndex => tabs.Index;

    public void UpdateHeroWindowList()
    {
        List<int> newcomers = LocalDataManager.AddHeroInsIds;
        HeroData[] heroes =
        [
            .. GameMain.player.herosData
                .Where(hero => ClassesOfTab[CurrentTabIndex].Contains((ClazzType)hero.clazz))
                .OrderByDescending(hero => hero.power),
        ];
        // Counts the heroes under the current tab, not all that the player owns.
        TxtHeroCount.Text = string.Format(TextConstant.HadHeroCount, heroes.Length);
        GoList.Show(heroes.Index(), () => new HeroSummaryCard(), (card, entry) =>
        {
            // The card's name is its place in the sorted list, so it changes with the order.
            card.Named($"{entry.Index}").SetClick(() => ClickOpenHeroInfo(entry.Item));
            card.SetHeroItem(entry.Item, newcomers.Contains(entry.Item.instanceId));
        });
    }

    public void ClickOpenHeroInfo(HeroData hero)
    {
        // A detail window that is already open is used again for the new hero.
        UI_hero_individual detail = UI_hero_individual.Instance ?? UIManager.Instance.OpenUI<UI_hero_individual>();
        detail.ShowMainUI();
        detail.Init(hero);
        // Places the detail window directly after this one among its siblings.
        detail.SiblingIndex = SiblingIndex + 1;
    }

    public void ClickCloseUI()
    {
        UIManager.Instance.CloseUIWithOutDelayClick(Name);
        UIManager.Instance.CloseUI<UI_hero_individual>();
        LocalDataManager.AddHeroInsIds = [];
    }

    /// <summary>Whether the list picks out the heroes of a class as chosen; it never does, whatever the tab.</summary>
    public bool CheckHeroSelectClazz(int heroClazz) => false;

    protected override void OnCreate() => UpdateHeroWindowList();

    private void OnTabValueChange(int index)
    {
        UpdateHeroWindowList();
        GoList.Offset = 0;
    }
}
