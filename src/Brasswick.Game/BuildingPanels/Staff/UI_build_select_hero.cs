/*
 * Lists the heroes for one building and changes who works there. Init picks the candidates,
 * UpdateWindow draws them, and the rows answer with their index in heros, so that list must stay
 * as it is while its rows are shown. Choosing a hero merely marks one for the stamina button; the
 * button on a row hires or releases. Stamina is restored in two steps: a confirmation with the
 * price, then FullStrenthOk.
 */
namespace Brasswick.Game.BuildingPanels;

/// <summary>Puts a hero to work in a factory or a shop, sends one to rest, or restores one's stamina.</summary>
internal sealed partial class UI_build_select_hero : UIBase
{
    public const string UINAME = "UI_build_select_hero";

    private const int SecondsPerPriceStep = 10;

    private Structure? curStructure;
    private List<HeroData> heros = [];
    private HeroData? curHero;
    private Action? callBackAction;

    public static UI_build_select_hero? Instance => Scene.Find<UI_build_select_hero>();

    /// <summary>The diamonds for the rest that a hero still needs.</summary>
    public static int RefillPrice(HeroData hero)
    {
        // A hero who recovers nothing counts as 0 steps, which also avoids a division by zero.
        int steps = hero.recoverStrengthValue == 0 ? 0 : (hero.strengthMax - hero.strength) / hero.recoverStrengthValue;
        (int whole, int rest) = Math.DivRem(hero.recoverStrengthTime * steps - hero.restTimer, SecondsPerPriceStep);
        return Math.Max(0, (int)MathF.Ceiling((whole + (rest == 0 ? 0 : 1)) * GameConfig.StrengthCostRate));
    }

    public static HeroData? GetHeroDataByInsId(int insId) => GameMain.player.GetHero(insId);

    /// <param name="action">Run after every change of the working hero.</param>
    public void Init(Structure structure, Action? action)
    {
        (curStructure, callBackAction) = (structure, action);
        HeroData? worker = GetHeroDataByInsId(structure.structureData.EnterHeroInsId);
        // The others must be at rest and have a fitting speciality. The present worker passes
        // neither test, so he is left out here and put at the head of the list below, where he can
        // be released.
        heros = GameMain.player.herosData.FindAll(hero => hero != worker && hero.IsRestState() && Suits(hero, structure.smallType));
        if (worker is not null)
            heros.Insert(0, worker);
        UpdateWindow();
    }

    public void UpdateWindow() => heroListTrans.Show(
        heros.Index(),
        () => new WorkerRow(ClickChooseHero, ClickChangeState),
        (row, entry) => row.SetHeroInfo(entry.Index, entry.Item, isChosen: entry.Item == curHero));

    public void ClickChooseHero(int index)
    {
        curHero = heros[index];
        UpdateWindow();
    }

    /// <summary>
    /// Releases the present worker in any case, then hires the clicked hero unless he is the one
    /// who just left. So a click on the worker frees the place, and a click on another hero swaps
    /// the two.
    /// </summary>
    public void ClickChangeState(int index)
    {
        if (curStructure is not { structureData: var record } building)
            return;
        HeroData clicked = heros[index];
        // Must be looked up before the building's record is reset to NoHero, or the old worker
        // would keep his working state.
        HeroData? leaving = GetHeroDataByInsId(record.EnterHeroInsId);
        leaving?.SetHeroState(HeroWorkState.Rest);
        leaving?.SetStayStructureInsId(RoleData.Nowhere);
        record.EnterHeroInsId = StructureData.NoHero;
        if (clicked != leaving)
            Employ(clicked, building);
        callBackAction?.Invoke();
        UpdateWindow();
    }

    public void BtnAddStrengthFunc()
    {
        if (curHero is null)
        {
            UIManager.Instance.ShowRemind(TextConstant.NeedSelectHero);
        }
        else if (curHero.strength >= curHero.strengthMax)
        {
            UIManager.Instance.ShowRemind(TextConstant.StrengthIsFull);
        }
        else
        {
            string question = string.Format(TextConstant.FullHeroStrength, curHero.name);
            // The price is worked out when the question opens, from the stamina the hero has at
            // that moment.
            UI_build_submenu_speedup.Open(GameConfig.DIAMONDID, RefillPrice(curHero), question, FullStrenthOk);
        }
    }

    public void FullStrenthOk()
    {
        // Does nothing if no hero is chosen. The refill comes before the save, so that the saved
        // data include it.
        curHero?.strength = curHero.strengthMax;
        GameDataManager.SavePlayerData();
        UpdateWindow();
        UIManager.Instance.ShowRemind(TextConstant.StrengthIsFull);
    }

    public void ClickClose() => CloseSelf();

    /// <summary>
    /// A hero without a speciality template gives null, which is not true, so he suits no building.
    /// </summary>
    private static bool Suits(HeroData hero, SMALLTYPES kind) =>
        TemplateDataManager.GetSpecialityTemplate(hero.specialitySkill)?.effectBuildTypes.Contains(kind) == true;

    /// <summary>
    /// The link is kept on both sides, in the hero and in the building's record, and the two must
    /// change together. The hiring counts for one quest at most, with the factory tested first.
    /// </summary>
    private static void Employ(HeroData hero, Structure building)
    {
        hero.SetHeroState(HeroWorkState.Work);
        hero.SetStayStructureInsId(building.structureData.instanceId);
        building.structureData.EnterHeroInsId = hero.instanceId;
        if (building.IsFactoryStructure)
            QuestionManager.Instance.AddHeroEntedFactory(1);
        else if (building.IsBusinessStructure)
            QuestionManager.Instance.AddHeroEntedBussiness(1);
    }
}
