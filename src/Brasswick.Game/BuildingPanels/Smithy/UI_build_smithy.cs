/*
 * Runs the forging panel, whose list depends on the current tab, the class toggles and the level
 * of the smithy. A change to any of these ends in InitEquipItems, which binds the rows again from
 * the lookup made at construction. A row reports back to the panel: its button leads through
 * ClickMerge to Forge.Make and then a refresh, while holding it shows the equipment card. Init has
 * to run before the list is of use, because it binds the building that supplies the level.
 */
namespace Brasswick.Game.BuildingPanels;

/// <summary>Forges equipment from materials and gold.</summary>
internal sealed partial class UI_build_smithy : BuildingPanel
{
    public const string UINAME = "UI_build_smithy";

    private const int WeaponsTab = 0;
    private const float ScrollSeconds = 0.5f;

    /// <summary>Everything that can be forged, by tab: weapons, clothes, shoes, hats.</summary>
    private readonly ILookup<int, GameEquipTemplate> forgeable = CheckEquips();

    public static UI_build_smithy? Instance => Scene.Find<UI_build_smithy>();

    public int CurrentTabIndex { get; private set; }

    protected override string Title => TextConstant.smithy_title;

    private IEnumerable<ForgeRow> Rows => scrollView.Rows.OfType<ForgeRow>();

    public void Init(Structure structure)
    {
        // Comes before Bind, so that rows built during the binding are not held back by a class
        // filter left from an earlier visit.
        SetClazzTogglesOn();
        Bind(structure);

        // The panel manager leaves it to this panel to tell the tutorial, which needs the rows to be there.
        if (UI_Guide.Instance is not { isGuide: true } guide)
            return;
        guide.RefreshOpenUIState(Name);
        EventCenter.Broadcast<int[]>(EventType.WaitOpenUI, [1]);
    }

    /// <summary>Goes to a tab as a click on it would.</summary>
    public void ShowTab(int tab) => tabs.Choose(tab);

    /// <summary>
    /// The class filter applies to the weapons tab alone; on the others clazz is not even used as
    /// an index. A tab without pieces gives an empty sequence, not an error, because a lookup has
    /// no missing keys.
    /// </summary>
    public void InitEquipItems(int curTabIndex) => scrollView.Show(
        forgeable[curTabIndex].Where(equip => curTabIndex != WeaponsTab || clazzToggles[equip.clazz].IsOn),
        () => new ForgeRow(this),
        (row, equip) => row.SetItemInfo(equip, template.Level));

    /// <summary>Glides to the row of a piece. The first row, and a piece that is not listed, leave the list as it is.</summary>
    public void ScrollToIdxVertical(int id)
    {
        // Both the first row and an unlisted piece come back as 0, hence the single test.
        int place = FindItemById(id);
        if (place == 0)
            return;
        float from = scrollView.Offset;
        // Adds up the heights and gaps of the rows above: with place 3, rows 120 high and a gap of
        // 10, the target is 390. The glide caps it at the scroll range, so a row near the end may
        // stop below the top.
        float to = Rows.Take(place).Sum(row => row.Size.Y + Theme.SmallGap);
        this.Tween(ScrollSeconds, progress => scrollView.Offset = float.Lerp(from, Math.Min(to, scrollView.Range), progress));
    }

    /// <summary>
    /// FindIndex gives -1 for a piece that is not listed, and Max turns it into 0, the same answer
    /// as for the first row. It sees just the rows in the list, after the class filter.
    /// </summary>
    public int FindItemById(int id) => Math.Max(0, Rows.ToList().FindIndex(row => row.Equip?.id == id));

    /// <summary>
    /// Searches the whole current tab, whatever the class toggles say; a piece of another tab gives
    /// null.
    /// </summary>
    public GameEquipTemplate? GetEquipTemplate(int templateId) =>
        forgeable[CurrentTabIndex].FirstOrDefault(equip => equip.id == templateId);

    public void ClickMerge(int templateId)
    {
        // After a success the list is bound again, since the spent gold and materials can change
        // what other rows show. A refusal has already been explained by Forge and leaves the list
        // alone.
        if (GetEquipTemplate(templateId) is { } equip && Forge.Make(equip))
            InitEquipItems(CurrentTabIndex);
    }

    public void ClickGameItem(MaterialCell cell)
    {
        if (cell.Item is not { } item)
        {
            Log.Error($"The smithy has no item {cell.Name}.");
            return;
        }

        string title = string.Format(GameConfig.QualityColor[item.quality], item.name);
        string subtitle = string.Format(TextConstant.GetPathTitleWithColor, "");
        UIManager.Instance.ShowCommonRemind(title, item.quality, subtitle, item.itemFrom, cell.Position);
    }

    /// <summary>
    /// Fills the card before showing it, then moves the mark to the pressed row. The mark outlasts
    /// the release, which hides the card only.
    /// </summary>
    public void OnPointerDown(ForgeRow pressed)
    {
        if (pressed.Equip is not { } equip)
            return;
        equipIntroduce.ShowEquipIntroduce(equip);
        SetHintEnabled(true);
        foreach (ForgeRow row in Rows)
            row.IsMarked = row == pressed;
    }

    public void OnPointerUp() => SetHintEnabled(false);

    protected override void ShowLevel()
    {
        base.ShowLevel();
        // A new level can unlock pieces, and each row decides on its lock when it is bound.
        InitEquipItems(CurrentTabIndex);
    }

    /// <summary>
    /// Sorts by required level, then quality, then id, and the lookup keeps that order within each
    /// tab. The weapon case relies on the numeric order of EQUIPTYPE, with the weapons below Cloth.
    /// Types that match no case go under -1, which is the key of no tab.
    /// </summary>
    private static ILookup<int, GameEquipTemplate> CheckEquips() => GameEquipTemplateManager.equiptemplates.Values
        .Where(equip => equip.canMerge == 1)
        .OrderBy(equip => (equip.mergeTime, equip.quality, equip.id))
        .ToLookup(equip => equip.equipType switch
        {
            < EQUIPTYPE.Cloth => WeaponsTab,
            EQUIPTYPE.Cloth => 1,
            EQUIPTYPE.Shoes => 2,
            EQUIPTYPE.Hat => 3,
            _ => -1,
        });

    private void SetHintEnabled(bool shown) => equipIntroduce.Active = shown;

    private void OnToggleValueChange(int tab)
    {
        // Resets the toggles silently, so the rows are built once, at the end, with the new tab
        // already stored.
        SetClazzTogglesOn();
        (CurrentTabIndex, clazzFilterParent.Active) = (tab, tab == WeaponsTab);
        // A glide still under way would go on setting the offset and undo the return to the top.
        this.StopTweens();
        scrollView.Offset = 0;
        InitEquipItems(tab);
    }

    private void SetClazzTogglesOn()
    {
        foreach (KitToggle toggle in clazzToggles)
            toggle.SetWithoutNotice(true);
        ShowClazzFilter();
    }

    private void OnClazzValueChange(bool isOn)
    {
        InitEquipItems(CurrentTabIndex);
        ShowClazzFilter();
    }

    /// <summary>The last class that is on cannot be switched off.</summary>
    private void ShowClazzFilter()
    {
        // With two classes on, either may be switched off. Once one is left, it stops being
        // interactable, while those that are off can still be switched on, so the list never
        // filters out every class.
        bool severalAreOn = clazzToggles.Count(toggle => toggle.IsOn) > 1;
        foreach (KitToggle toggle in clazzToggles)
            (toggle.Interactable, toggle.Grey) = (severalAreOn || !toggle.IsOn, !toggle.IsOn);
    }
}
