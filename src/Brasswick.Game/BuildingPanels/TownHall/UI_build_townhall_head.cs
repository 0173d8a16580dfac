/*
 * Lets the player preview portraits and keep one. Init selects the player's present portrait, and
 * ClickHead changes only the preview and curHeadIndex. ClickOK stores the choice and passes the
 * sprite to the callback and the head info.
 */
namespace Brasswick.Game.BuildingPanels;

/// <summary>Lets the player choose their portrait.</summary>
internal sealed partial class UI_build_townhall_head : UIBase
{
    public const string UINAME = "UI_build_townhall_head";

    /// <summary>
    /// OfType drops ids without a template, so indexes count within heads and not within
    /// HeadIconsItemIds.
    /// </summary>
    private readonly GameItemTemplate[] heads =
        [.. GameConfig.HeadIconsItemIds.Select(ItemTemplateManager.GetGameItemTemplate).OfType<GameItemTemplate>()];

    private Action<Sprite?>? ActionOK;
    private int curHeadIndex;

    public static UI_build_townhall_head? Instance => Scene.Find<UI_build_townhall_head>();

    private string CurHeadName => heads[curHeadIndex].icon;

    public void Init(Action<Sprite?>? actionOK)
    {
        ActionOK = actionOK;
        // A player without a portrait gets the first one at once, and keeps it even after a
        // cancel.
        if (string.IsNullOrEmpty(GameMain.player.playerHeadIcon))
            GameMain.player.playerHeadIcon = heads[0].icon;
        // FindIndex gives -1 for an icon that is not in the list, which Max turns into the first
        // head.
        ClickHead(Math.Max(0, Array.FindIndex(heads, head => head.icon == GameMain.player.playerHeadIcon)));
    }

    public void ClickHead(int index)
    {
        curHeadIndex = index;
        ImgCurrentHeadIcon.Sprite = ResourcesManager.LoadIconSprite(CurHeadName);
        txtName.Text = heads[index].name;
        SetText(TxtDescript, heads[index].description);
        foreach ((int place, Card card) in toggles.Index())
            card.IsChosen = place == index;
    }

    public void ClickOK()
    {
        // Without a callback the choice is not stored, but the window still saves and closes.
        if (ActionOK is not null)
        {
            GameMain.player.playerHeadIcon = CurHeadName;
            ActionOK(ImgCurrentHeadIcon.Sprite);
            UI_HeadInfo.Instance?.SetPlayerHead(ImgCurrentHeadIcon.Sprite);
        }

        GameDataManager.SavePlayerData();
        CloseSelf();
    }

    public void ClickCancel() => CloseSelf();
}
