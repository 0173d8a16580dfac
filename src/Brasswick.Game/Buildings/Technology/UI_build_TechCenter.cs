/*
 * Lists the technology cards of the chosen tab and opens the study panel for one of them. Init
 * stores the centre and picks the first tab; ShowTab then leads to RefreshUI, which fills the
 * cards and registers itself with their timers, so that the end of a research redraws the panel.
 * Holding a slot on a card shows its hint.
 */
namespace Brasswick.Game.Buildings;

/// <summary>The technology centre's panel: a card for each kind of building that research can improve.</summary>
internal sealed partial class UI_build_TechCenter : UIBase
{
    /// <summary>
    /// In the order of the tabs, whose index picks the building type here.
    /// </summary>
    private static readonly BUILDINGTYPE[] TabTypes = [BUILDINGTYPE.Produce, BUILDINGTYPE.Factory, BUILDINGTYPE.Business];

    private TechCenter? center;

    public static UI_build_TechCenter? Instance => Scene.Find<UI_build_TechCenter>();

    public void Init(TechCenter structure)
    {
        // Set before a tab is chosen, because RefreshUI returns at once without a centre.
        center = structure;
        tabs.Choose(0);
        GameDataManager.SavePlayerData();
    }

    public void RefreshUI()
    {
        // A research that ends calls this too, and may well outlast the panel.
        if (IsDoomed || center is not { } centre)
            return;

        ShowHint(null);
        IEnumerable<int[]> kinds = TechCenter.GetTechListForView().Zip(TechCenter.GetTechTypes())
            .Where(kind => kind.Second == TabTypes[tabs.Index])
            .Select(kind => kind.First);
        list.Show(kinds, () => new TechnologyCard(ShowHint), (card, techIds) =>
        {
            // An empty slot's id of -1 finds no line and becomes null, which keeps the others in
            // their slots.
            card.Show([.. techIds.Select(centre.GetTechnologyInstance)], name => ClickStudy(name, techIds, centre));
            // Needed on each refresh, as a timer forgets its end actions when it finishes;
            // registering twice has no effect.
            foreach (int id in techIds)
                centre.GetMyTimerByTechInsId(id)?.RegisterEndAction(RefreshUI);
        });
    }

    public void ClickClose()
    {
        center?.CheckWorkState();
        CloseSelf();
    }

    protected override void OnStart() =>
        EventCenter.Broadcast(EventType.ChangeStructureState, new[] { (int)SMALLTYPES.TechnologyCenter, 0 });

    private static void ClickStudy(string buildName, int[] techIds, TechCenter centre) =>
        UIManager.Instance.OpenUI<UI_build_TechCenter_study>().Init(buildName, techIds, centre);

    private void ShowTab(int tab)
    {
        RefreshUI();
        list.Offset = 0;
    }

    private void ShowHint(TechnologyInstance? line)
    {
        HintIns.Active = line is not null;
        if (line?.Template is not { } tech)
            return;

        // The slot is found from the technology's own numbers: one with only subcarrytime set gets
        // the speed effect.
        TechEffect effect = Array.Find(TechEffect.Slots, slot => slot.Of(tech) != 0) ?? TechEffect.Slots[0];
        string value = effect.Format(effect.ValueOf(line));
        (imgHint.Sprite, txtHintName.Text, txtHintEffect.Text) = (Kit.Sprite(effect.Icon), tech.nameingame, value);
        txtHintDesc.Text = string.Format(tech.descript, value);
    }
}
