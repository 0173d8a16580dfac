/*
 * Lets the player choose a length and a party for a run, and starts it when the party is strong
 * enough. Init takes the stage, selects the first length and empties the party. A new length
 * arrives through OnValueChanged and a new party through AddSelectHeroListDate, and both end in
 * UpdateUIView, so the strength shown is checked against the current cost. ClickStartFight records
 * the run before it charges the heroes.
 */
namespace Brasswick.Game.Battle;

/// <summary>Sets up an idle run on a stage that is won: who goes, and for how long.</summary>
internal sealed partial class UI_pve_guaji_main : UIBase
{
    public const string UINAME = "UI_pve_guaji_main1";

    /// <summary>
    /// From this rate on, ProspectOf shows how many of an item to expect; below it, the chance.
    /// </summary>
    private const int CertainRate = 100;

    private MapcopyLevelTemplate mapcopyLevelTemplate = new();
    private int onhookTimeIndex;

    public static UI_pve_guaji_main? Instance => Scene.Find<UI_pve_guaji_main>();

    public List<HeroData> selectHeroList { get; private set; } = [];

    /// <summary>
    /// Worked out on each read from the stage and the chosen length, so it stays the same while the
    /// heroes are being charged.
    /// </summary>
    private int Cost => MapCopyManager.StrengthCost(mapcopyLevelTemplate, onhookTimeIndex);

    public void Init(MapcopyLevelTemplate? stage)
    {
        if (stage is null)
            return;

        (mapcopyLevelTemplate, TxtTitle.Text) = (stage, stage.name);
        foreach ((int index, KitToggle length) in ExpentStrength.Index())
        {
            // A lesson stage offers only the first length.
            length.Interactable = index == 0 || !IdleRuns.IsLesson(stage.id);
            length.Grey = !length.Interactable;
            lengthCosts[index].Text = $"x{Numbers.Amount(MapCopyManager.StrengthCost(stage, index))}";
        }

        // The drops and the party are also set directly below, so they are filled even if the
        // toggle was on already and reports no change.
        ExpentStrength[0].IsOn = true;
        SetRewardPanel();
        AddSelectHeroListDate([]);
    }

    public void UpdateUIView()
    {
        team.Show(selectHeroList);
        TxtMyAttackPower.Show(GetAllCurrStrength(), CheckStrengthEnough());
    }

    public void AddSelectHeroListDate(List<HeroData> heroes)
    {
        // This makes a new list, so later changes to the caller's list do not reach the party;
        // heroes beyond the limit are dropped.
        selectHeroList = [.. heroes.Take(GameConfig.Max_Hero_Count)];
        UpdateUIView();
    }

    public int GetAllCurrStrength() => selectHeroList.Sum(hero => hero.strength);

    public bool CheckStrengthEnough() => GetAllCurrStrength() >= Cost;

    public void OnValueChanged(int index, bool isOn)
    {
        // The toggle that goes off reports too, and must not overwrite the index of the one that
        // goes on.
        if (!isOn)
            return;

        onhookTimeIndex = index;
        SetRewardPanel();
        UpdateUIView();
    }

    public void ClickAddHero() =>
        UIManager.Instance.OpenUI<UI_pve_tuitu_hero_select>().OnOpenWindow(selectHeroList, SelectHeroUIType.GuaJi);

    public void ClickAutoGethero() => AddSelectHeroListDate(LineUp.PickForIdleRun(
        GameConfig.onhookStrengthRatio[onhookTimeIndex]
        * (MapCopyManager.onhookTimes[onhookTimeIndex] * mapcopyLevelTemplate.strength2time)));

    public void ClickViewDropItems() => UI_pve_guaji_Produce.OpenFor(mapcopyLevelTemplate);

    public void ClickStartFight()
    {
        if (!CheckStrengthEnough())
        {
            UIManager.Instance.ShowRemind(TextConstant.HeroStrengthAllNoEnough);
            return;
        }

        int stageId = mapcopyLevelTemplate.id;
        MapCopyManager.Instance.StartOnhook(
            stageId, selectHeroList.ConvertAll(hero => hero.instanceId), MapCopyManager.RunSeconds(onhookTimeIndex), onhookTimeIndex);
        // The map opens the run's view from its record, so StartOnhook has to come first.
        UI_map.Instance?.Init(stageId);
        ClickClose();
        SetHeroStateOnhook();
        DeductHeroStrength();
        QuestionManager.Instance.AddOnhookUseStrength(Cost);
        QuestionManager.Instance.AddStartOnhook(stageId, 1);
    }

    public void SetHeroStateOnhook() => selectHeroList.ForEach(hero => hero.SetHeroState(HeroWorkState.Onhook));

    /// <summary>Each hero pays by its share of the party's strength, rounded down.</summary>
    public void DeductHeroStrength()
    {
        // The total is taken before the loop lowers any strength, and as a float so that the
        // shares keep their fractions. With strengths 50 and 30 and a cost of 21, the shares are
        // 13.125 and 7.875, so the heroes pay 13 and 7.
        float total = GetAllCurrStrength();
        foreach (HeroData hero in selectHeroList)
            hero.strength = Math.Max(0, hero.strength - (int)MathF.Floor(hero.strength / total * Cost));
        GameDataManager.SavePlayerData();
    }

    public void ClickClose() => CloseSelf();

    private void SetRewardPanel() =>
        LootRow.List(onhookRewardDrops, mapcopyLevelTemplate.HangupProduceItems.Select(drop => (drop.id, ProspectOf(drop))));

    /// <summary>
    /// dropRange holds a lowest and a highest amount for each length in turn: length 1 reads
    /// entries 2 and 3.
    /// </summary>
    private string ProspectOf(OnhookRewardTemplate drop) => drop.dropRate[onhookTimeIndex] < CertainRate
        ? $"{TextConstant.onhookrewardlable_prop}{drop.dropRate[onhookTimeIndex]}%"
        : $"{drop.dropRange[2 * onhookTimeIndex]}-{drop.dropRange[2 * onhookTimeIndex + 1]}";
}
