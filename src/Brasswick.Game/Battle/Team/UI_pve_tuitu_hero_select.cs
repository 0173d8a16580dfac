/*
 * Lets the player tick heroes in a tabbed list and hands them to the panel that asked.
 * OnOpenWindow must be called after opening, as it sets the purpose, the strength needed and the
 * starting choice. ShowTab lists the fit heroes of a tab, and each row asks Choose before it
 * changes. The choice lives in a dictionary of its own until ClickOk passes it on.
 */
namespace Brasswick.Game.Battle;

/// <summary>Picks the heroes for a battle or an idle run by hand. The choice counts only once it is confirmed.</summary>
internal sealed partial class UI_pve_tuitu_hero_select : UIBase
{
    public const string UINAME = nameof(UI_pve_tuitu_hero_select);

    /// <summary>
    /// Keyed by instance id, so choosing a hero twice cannot add a second entry.
    /// </summary>
    private readonly OrderedDictionary<int, HeroData> selectHeroDic = [];
    private SelectHeroUIType SelectType;
    private HeroClazzTgl currSlectType;
    private int strengtCost;

    /// <summary>The tabs: everyone, fighters, gunners, archers and knights.</summary>
    public enum HeroClazzTgl
    {
        All,
        ZhanShi,
        QiangShou,
        GongJian,
        QiShi,
    }

    public static UI_pve_tuitu_hero_select? Instance => Scene.Find<UI_pve_tuitu_hero_select>();

    public void OnOpenWindow(List<HeroData> chosen, SelectHeroUIType type)
    {
        SelectType = type;
        strengtCost = type == SelectHeroUIType.GuaJi
            ? LineUp.LeastIdleStrength
            : Scene.Require<UI_pve_tuitu_monster>().template.fightStrengthUse;
        // The old choice goes and the new one is filled in before the tab is chosen, because
        // ShowTab reads both the choice and the strength limit to build its rows.
        selectHeroDic.Clear();
        chosen.ForEach(hero => selectHeroDic[hero.instanceId] = hero);
        toggles.Choose((int)HeroClazzTgl.All);
        ShowCount();
    }

    /// <summary>
    /// A class not named here falls to All, so its heroes are listed under that tab alone.
    /// </summary>
    private static HeroClazzTgl TabOf(HeroData hero) => (ClazzType)hero.clazz switch
    {
        ClazzType.JIANSHI or ClazzType.YONGSHI => HeroClazzTgl.ZhanShi,
        ClazzType.QIANGSHOU or ClazzType.SHUANGQIANGSHOU => HeroClazzTgl.QiangShou,
        ClazzType.GONGJIANSHOU => HeroClazzTgl.GongJian,
        ClazzType.QISHI => HeroClazzTgl.QiShi,
        _ => HeroClazzTgl.All,
    };

    private void ShowTab(int index)
    {
        currSlectType = (HeroClazzTgl)index;
        ItemList.Show(
            GameMain.player.herosData.Where(IsListed).OrderByDescending(hero => hero.power),
            () => new HeroChoiceRow(),
            (row, hero) => row.Show(hero, selectHeroDic.ContainsKey(hero.instanceId), Choose));
        ItemList.Offset = 0;
    }

    private bool IsListed(HeroData hero) =>
        LineUp.IsFit(hero, strengtCost) && (currSlectType == HeroClazzTgl.All || currSlectType == TabOf(hero));

    /// <summary>
    /// Applies the wish if the team has room, and otherwise tells the player which limit stopped
    /// it.
    /// </summary>
    private bool Choose(HeroData hero, bool isWanted)
    {
        if (!isWanted)
            selectHeroDic.Remove(hero.instanceId);
        else if (LineUp.HasRoom(selectHeroDic.Values, hero, SelectType))
            selectHeroDic[hero.instanceId] = hero;
        else if (selectHeroDic.Count < GameConfig.Max_Hero_Count)
            UIManager.Instance.ShowRemind(string.Format(TextConstant.MaxHeroCountOfKind, BattleGrid.Max_Row));
        else
            UIManager.Instance.ShowRemind(TextConstant.MaxHeroCount);
        ShowCount();
        // Answers from the dictionary rather than the wish, so a refused hero comes back as not
        // chosen.
        return selectHeroDic.ContainsKey(hero.instanceId);
    }

    private void ShowCount() => txtCount.Text = $"{selectHeroDic.Count}/{GameConfig.Max_Hero_Count}";

    private void ClickOk()
    {
        List<HeroData> chosen = [.. selectHeroDic.Values];
        // The purpose decides which panel receives the heroes; if that panel is gone, the choice
        // is dropped.
        if (SelectType == SelectHeroUIType.GuaJi)
            UI_pve_guaji_main.Instance?.AddSelectHeroListDate(chosen);
        else
            UI_pve_tuitu_hero.Instance?.AddSelectHeroListDate(chosen);
        CloseSelf();
    }
}
