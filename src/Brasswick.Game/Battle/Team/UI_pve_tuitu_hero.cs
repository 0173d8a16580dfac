/*
 * Gathers heroes and soldiers for one stage and starts the battle with them. OnStart takes the
 * stage from the open preview window and sets up the cards. Heroes arrive through
 * AddSelectHeroListDate, from the picker or the automatic choice, and soldiers through Slide,
 * which keeps their sum within one shared limit. Both paths end in ShowTotals, and ClickStart
 * hands the result to the battle window.
 */
namespace Brasswick.Game.Battle;

/// <summary>The line-up for the stage in the preview: which heroes go, and how many soldiers of each kind.</summary>
internal sealed partial class UI_pve_tuitu_hero : UIBase
{
    public const string UINAME = nameof(UI_pve_tuitu_hero);

    private const int SoldierKinds = 4;

    private MapcopyLevelTemplate stage = new();
    /// <summary>
    /// The limit for all kinds together, not for each one.
    /// </summary>
    private int Max_Cost_Solider_Count;

    public static UI_pve_tuitu_hero? Instance => Scene.Find<UI_pve_tuitu_hero>();

    public List<HeroData> selectHeroList { get; private set; } = [];

    /// <summary>How many of each <see cref="SoldierType"/> march.</summary>
    public Dictionary<int, int> SoliderCostDic { get; } = [];

    private int SoldierTotal => SoliderCostDic.Values.Sum();

    public void AddSelectHeroListDate(List<HeroData> heroes)
    {
        // Makes a new list, so sorting and cutting it leaves the caller's list untouched.
        selectHeroList = [.. heroes.OrderByDescending(hero => hero.power).Take(GameConfig.Max_Hero_Count)];
        team.Show(selectHeroList, TextConstant.tuitu_herocountlabel);
        ShowTotals();
    }

    protected override void OnStart()
    {
        stage = Scene.Require<UI_pve_tuitu_monster>().template;
        Max_Cost_Solider_Count = GameDataManager.GetSoldiersLimitCount();
        txtTitle.Text = stage.Title;
        foreach ((int kind, SoldierSliderCard row) in soldierItemsGrid.Index())
        {
            // Slide and RoomFor read this entry by key and would throw if it were missing, so it
            // is set before the card is filled.
            SoliderCostDic[kind] = 0;
            row.Show(GameMain.player.soldierUpgradeInstances.ElementAtOrDefault(kind), Max_Cost_Solider_Count);
        }

        AddSelectHeroListDate([]);
    }

    /// <summary>
    /// The most that this kind may have, its present number included. With a limit of 100 and kinds
    /// at 40, 30, 0 and 0, the first may have 100 - (70 - 40) = 70.
    /// </summary>
    private int RoomFor(int kind) => Max_Cost_Solider_Count - (SoldierTotal - SoliderCostDic[kind]);

    private void Slide(int kind, float value)
    {
        SoldierSliderCard row = soldierItemsGrid[kind];
        if ((int)value > RoomFor(kind))
        {
            // The slider tells of this change too, which brings us back here.
            row.Slider.Value = RoomFor(kind);
            return;
        }

        int taken = SoliderCostDic[kind] = (int)value;
        row.ShowChosen(taken);
        ShowTotals();
        // The guide hears of it once the infantry slider is as far as stock and limit allow: with
        // 80 owned and a limit of 100, at 80.
        if (kind == (int)SoldierType.infantry && taken >= Math.Min(row.Owned, Max_Cost_Solider_Count))
            EventCenter.Broadcast<int[]>(EventType.ChooseSoldierForGuide, [GameConfig.GUIDE_WAITEVENT_CHOOSESOLDIER, 1]);
    }

    private void ShowTotals()
    {
        int soldiersPower = SoliderCostDic.Sum(chosen => soldierItemsGrid[chosen.Key].PowerOfOne * chosen.Value);
        SetText(txtPower, soldiersPower + selectHeroList.Sum(hero => hero.power));
        troops_count.Text = $"{TextConstant.tuitu_soldierscountlabel}{Numbers.Of(SoldierTotal, Max_Cost_Solider_Count)}";
    }

    private void ClickAddHero() =>
        UIManager.Instance.OpenUI<UI_pve_tuitu_hero_select>().OnOpenWindow(selectHeroList, SelectHeroUIType.TuiTu);

    private void ClickAutoPick()
    {
        AddSelectHeroListDate(LineUp.PickForBattle(stage.fightStrengthUse));
        int kindsOwned = soldierItemsGrid.Count(row => row.Owned > 0);
        // Leaves the sliders alone, and keeps the division below from dividing by zero.
        if (kindsOwned == 0)
            return;

        // The division drops the remainder: a limit of 100 over three owned kinds aims at 33 each.
        // A share is also cut to the room that the other kinds leave.
        foreach ((int kind, SoldierSliderCard row) in soldierItemsGrid.Index())
            row.Slider.Value = Math.Min(Max_Cost_Solider_Count / kindsOwned, RoomFor(kind));
    }

    private void ClickStart()
    {
        UIManager ui = UIManager.Instance;
        if (selectHeroList.Count == 0 || SoldierTotal == 0)
        {
            ui.ShowRemind(TextConstant.CombatArmyIsNull);
            return;
        }

        ui.OpenUI<UI_pve_tuitu>().OnWindowOpen(selectHeroList, stage, SoliderCostDic);
        // While a guide is present, the battle costs the heroes no strength and nothing is saved
        // here.
        if (UI_Guide.Instance is null)
        {
            selectHeroList.ForEach(hero => hero.strength = Math.Max(0, hero.strength - stage.fightStrengthUse));
            GameDataManager.SavePlayerData();
        }

        ui.HideTitle();
        CloseSelf();
        ui.CloseUI<UI_pve_tuitu_monster>();
        ui.SetBattleNeedHideUI(false);
    }
}
