namespace Brasswick.Game.Quests;

/// <summary>One page on roads: laying one, picking a building up, joining a building to the depot.</summary>
internal sealed partial class UI_teach : UIBase
{
    public const string UINAME = "UI_teach";

    public const int TYPE_CREATEROAD = 0, TYPE_TOEDITMODE = 1, TYPE_LINKSTRUCTURE = 2, TYPE_TEACHROAD = 3;

    /// <summary>Every page ends its road at the depot.</summary>
    private const int DepotId = 100237;

    public Action? action;

    public static UI_teach? Instance => Scene.Find<UI_teach>();

    public static void ShowCreateRoad(Action? act) => Open(TYPE_CREATEROAD, TextConstant.teach_createroadhint, null);

    public static void ShowEditMode(Action? act) => Open(TYPE_TOEDITMODE, TextConstant.teach_entereditmodehint, act);

    public static void TeachLinkRoad() => Open(TYPE_TEACHROAD, TextConstant.teach_createroadhint, null);

    /// <summary>Asked for when a building that is cut off from the roads opens; it has nothing to say.</summary>
    public static void ShowLintTeach(BuildingTemplate template, Action action) { }

    public static string GetTitleContent(int type) => type switch
    {
        TYPE_CREATEROAD or TYPE_TEACHROAD => TextConstant.teach_createroadhint,
        TYPE_TOEDITMODE => TextConstant.teach_entereditmodehint,
        TYPE_LINKSTRUCTURE => TextConstant.teach_linkstructuretodepothint,
        _ => "",
    };

    /// <summary>Shows the picture of that page alone.</summary>
    public void ShowTeachAnim(int type)
    {
        foreach ((int index, Widget picture) in teachAnims.Index())
            picture.Active = index == type;
    }

    public void SetTitleFor12(int type) => txtTitle.Text = GetTitleContent(type);

    public void createRoadCallback() => UI_MainMenu_Bottom.Instance?.AutoOpenFirstRoad();

    protected override void OnCreate()
    {
        txtFromName.Text = TextConstant.bottom_btnname_road;
        txtDestName.Text = StructureTemplateManager.GetBuildingData(DepotId)?.GetName() ?? "";
    }

    private static void Open(int type, string title, Action? act)
    {
        UI_teach page = UIManager.Instance.OpenUI<UI_teach>();
        page.ShowTeachAnim(type);
        page.txtTitle.Text = title;
        page.action = act;
    }

    private void ClickIknow()
    {
        action?.Invoke();
        CloseSelf();
    }
}
