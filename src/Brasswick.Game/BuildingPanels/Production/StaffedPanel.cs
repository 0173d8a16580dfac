/*
 * Extends the workplace panel with a hero's place, recipes and a check for diamonds. Init runs the
 * shared set-up and then draws the hero; the hero dialog gets SetHeroModel as a callback to redraw
 * the place. Describe puts the materials into each product's row, and StartNewProduct sets the
 * building running or stopped for a newly chosen product.
 */
namespace Brasswick.Game.BuildingPanels;

/// <summary>The panel of a building that uses up materials and has a place for a hero: a factory or a shop.</summary>
internal abstract partial class StaffedPanel : WorkplacePanel
{
    /// <summary>
    /// A stopped building shows an empty bar and a time of zero in place of the structure's own
    /// progress.
    /// </summary>
    protected override bool ShowsEmptyCycle => curStructure.IsProduceStop();

    private HeroData? Worker => ActorsManager.GetHeroData(Record.EnterHeroInsId);

    public override void Init(Structure structure)
    {
        base.Init(structure);
        SetHeroModel();
    }

    public override void ClickSpeedup()
    {
        // Checked before the pay dialog opens, so a player without enough diamonds never gets to
        // it.
        if (Player.HadEnoughDiamond(SpeedUpPrice))
            base.ClickSpeedup();
    }

    public void SetHeroModel()
    {
        // Null when no hero works here or no figure could be made; the add-hero sign is then shown
        // instead.
        Figure? figure = Worker is { } hero ? ActorsManager.SpawnActorModel(hero.roleModelId, true, null, hero.name) : null;
        figure?.FlipX = true;
        // Plays the first name in the list. A null or empty list does not match, and no animation
        // is started.
        if (Worker?.animationsName() is [var standing, ..])
            figure?.Play(standing);
        (heroPosTrans.Figure, vacancy.Active) = (figure, figure is null);
    }

    public void ClickAddHero() => UIManager.Instance.OpenUI<UI_build_select_hero>().Init(curStructure, SetHeroModel);

    public void ClickCurrentHeroInfo()
    {
        // The hint is for an empty place. For a worker the text is the speciality's description
        // with its percentage filled in.
        if (Record.EnterHeroInsId == StructureData.NoHero)
            UIManager.Instance.ShowTextRemind(TextConstant.common_noheroenterhint, 1);
        else if (Worker is { } hero && TemplateDataManager.GetSpecialityTemplate(hero.specialitySkill) is { } knack)
            Explain(knack.name, TextConstant.common_speciallabel, string.Format(knack.description, knack.addPercent));
    }

    public void ClickMaterial(int itemId)
    {
        if (ItemTemplateManager.GetGameItemTemplate(itemId) is { } item)
            Explain(item.name, TextConstant.common_getpathtitle, item.itemFrom);
    }

    /// <summary>
    /// A product with no entry in metrails gets an empty recipe, not an exception.
    /// </summary>
    protected override void Describe(ProductRow row, int index, GameItemTemplate product) =>
        row.ShowMaterials(maxBuildTemp.metrails.ElementAtOrDefault(index) ?? [], Record.depot, ClickMaterial);

    protected override void StartNewProduct()
    {
        // CanProduce is asked after the caller has changed the current index, so the answer is
        // about the new product.
        curStructure.SetProduceState(curStructure.CanProduce() ? Structure.PRODUCESTATE_RUN : Structure.PRODUCESTATE_STOP);

        // A returning car holds the old product's materials: it drops them, and fetches the new one's.
        if (!Record.car.IsReturnState())
            return;
        Record.car.depot.ClearDepot();
        Record.car.SetUnloadState();
    }

    protected override void switchProduceItemCancel()
    {
        base.switchProduceItemCancel();
        Log.Info(nameof(switchProduceItemCancel));
    }

    /// <summary>
    /// Places the tip at the middle of the screen, with a depth of 0.
    /// </summary>
    private static void Explain(string title, string subtitle, string text) =>
        UIManager.Instance.ShowRemind_Produce(title, subtitle, text, (Screen.Size / 2).WithZ(0));
}
