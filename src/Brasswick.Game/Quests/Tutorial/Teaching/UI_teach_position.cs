/*
 * Leads the player to one building's place in the catalogue. Show opens the page and hands the
 * template to Init, which stores it, spells out the route in the title and picks the picture.
 * ClickIknow later opens the building list from the stored template.
 */
namespace Brasswick.Game.Quests;

/// <summary>Shows where a building is found in the catalogue, and then opens the catalogue there.</summary>
internal sealed partial class UI_teach_position : UIBase
{
    public const string UINAME = "UI_teach_position";

    /// <summary>
    /// GetTitle fills in the build button's name, the tab's label and the building's name, of which
    /// the last is coloured.
    /// </summary>
    public const string titleconst = "【{0}】→【{1}】→<color=#ffe400>【{2}】</color>";

    /// <summary>The kinds with a picture of their own, in the order of <see cref="imgStructures"/>; the rest share the first.</summary>
    private static readonly SMALLTYPES[] PicturedKinds =
        [SMALLTYPES.House, SMALLTYPES.Food, SMALLTYPES.CakeShop, SMALLTYPES.Bank, SMALLTYPES.Barrack, SMALLTYPES.Museum];

    public Action? action;

    public BuildingTemplate? buildingTemplate;

    public static UI_teach_position? Instance => Scene.Find<UI_teach_position>();

    public static void Show(BuildingTemplate template, Action? act) =>
        UIManager.Instance.OpenUI<UI_teach_position>().Init(template, act);

    /// <summary>The catalogue's tab of a kind of building.</summary>
    public static int TabOf(BUILDINGTYPE type) => type switch
    {
        BUILDINGTYPE.Factory => 1,
        BUILDINGTYPE.Business => 2,
        BUILDINGTYPE.Military or BUILDINGTYPE.BaseBuilding => 3,
        BUILDINGTYPE.Deck => 4,
        _ => (int)type,
    };

    /// <summary>
    /// The results are positions in PicturedKinds and must change along with it: Bank gives 3, its
    /// fourth entry. House falls to 0 with the unlisted kinds.
    /// </summary>
    public static int GetIndexWithSmallType(SMALLTYPES smallType) => smallType switch
    {
        SMALLTYPES.Museum => 5,
        SMALLTYPES.Food => 1,
        SMALLTYPES.Barrack => 4,
        SMALLTYPES.Bank => 3,
        SMALLTYPES.CakeShop => 2,
        _ => 0,
    };

    public static string GetTitle(BuildingTemplate template) => string.Format(titleconst,
        TextConstant.bottom_btnname_build, TextConstant.buildmenu_tabLabels[TabOf(template.buildingType)], template.GetName());

    public void Init(BuildingTemplate template, Action? act)
    {
        (action, buildingTemplate) = (act, template);
        // A type that TabOf does not list passes through as its own number, which must then be a
        // valid index of buildmenu_tabLabels.
        int tab = TabOf(template.buildingType);
        txtTitle.Text = GetTitle(template);
        txtMainMenuLabel.Text = TextConstant.bottom_btnname_build;
        txtBuildinglistLabel.Text = TextConstant.buildmenu_tabLabels[tab];

        // Picture 0 is shared, so it takes its sprite from the template at each Init; the others
        // keep the icons that Layout gave them.
        int shown = GetIndexWithSmallType(template.smallType);
        if (shown == 0)
            imgStructures[0].Sprite = Kit.Sprite(template.icon);
        // Setting every picture also turns off the one that an earlier Init left active.
        foreach ((int index, Image picture) in imgStructures.Index())
            picture.Active = index == shown;
    }

    /// <summary>
    /// A kind without a template gives an empty icon name instead of failing while the window is
    /// built.
    /// </summary>
    private static string IconOf(SMALLTYPES kind) => StructureTemplateManager.GetBuildingTemplateWithSmallType(kind)?.icon ?? "";

    protected override void OnCreate() => txtCreateLabel.Text = TextConstant.buildinglist_createbtntext;

    private void ClickIknow()
    {
        action?.Invoke();
        // The list stays shut when no template was stored or when IsStructureCreating holds for
        // its small type; the page closes either way.
        if (buildingTemplate is { } row && !GameDataManager.IsStructureCreating(row.smallType))
            UIManager.Instance.ShowBuildingList(row.smallType, row.id);
        CloseSelf();
    }
}
