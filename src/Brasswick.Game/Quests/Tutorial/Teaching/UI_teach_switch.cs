namespace Brasswick.Game.Quests;

/// <summary>Shows how a cake shop changes what it sells.</summary>
internal sealed partial class UI_teach_switch : Panel
{
    public const string UINAME = "UI_teach_switch";

    /// <summary>What the cake shop sells first, and what it switches to.</summary>
    private const int FirstProduct = 49, SecondProduct = 50;

    public static UI_teach_switch? Instance => Scene.Find<UI_teach_switch>();

    public static void ShowTeach() => UIManager.Instance.OpenUI(UINAME);

    private static string ItemName(int id) => ItemTemplateManager.GetGameItemTemplate(id)?.name ?? "";

    protected override void OnCreate()
    {
        (txtbroadName.Text, txtdantaName.Text) = (ItemName(FirstProduct), ItemName(SecondProduct));
        string shop = StructureTemplateManager.GetBuildingTemplateWithSmallType(SMALLTYPES.CakeShop)?.GetName() ?? "";
        txtTitle.Text = string.Format(TextConstant.ui_teach_switch_title, shop, ItemName(SecondProduct));
    }

    private void ClickIknow() => UIManager.Instance.CloseUI(UINAME);
}
