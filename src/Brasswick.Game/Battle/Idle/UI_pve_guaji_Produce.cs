namespace Brasswick.Game.Battle;

/// <summary>Lists the items that idle runs on a stage can find.</summary>
internal sealed partial class UI_pve_guaji_Produce : UIBase
{
    public const int TYPE_OK = 0, TYPE_CANCEL_GET = 1;

    public static UI_pve_guaji_Produce? Instance => Scene.Find<UI_pve_guaji_Produce>();

    public static void OpenFor(MapcopyLevelTemplate? stage) =>
        UIManager.Instance.OpenUI<UI_pve_guaji_Produce>().Init(TYPE_OK, IdleRuns.DropsOf(stage));

    public void Init(int type, List<int> itemIds)
    {
        (BtnOK.Active, BtnCancelGet.Active) = (type == TYPE_OK, type == TYPE_CANCEL_GET);
        LootRow.List(ItemList, itemIds.Select(id => (id, "")));
    }

    public void ClickOK() => CloseSelf();

    public void ClickCancel() => CloseSelf();

    /// <summary>The list only informs: there is nothing to take from it.</summary>
    public void ClickGet() { }
}
