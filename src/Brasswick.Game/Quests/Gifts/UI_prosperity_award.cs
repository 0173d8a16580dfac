/*
 * Shows the gift picked by Init and hands it out in ClickGetReward. Init has to run first, since
 * it keeps the template and the index that the reward uses; without a template the button does
 * nothing. Both methods read the contents through Triplets, so the list shown and the goods given
 * come from the same numbers.
 */
namespace Brasswick.Game.Quests;

/// <summary>The gift that the town earns when its prosperity reaches a milestone.</summary>
internal sealed partial class UI_prosperity_award : UIBase
{
    private const int Equipment = 1;
    private const int Item = 0;

    private GameItemTemplate? currentItem;
    private int currentGiftIndex;

    public static UI_prosperity_award? Instance => Scene.Find<UI_prosperity_award>();

    private static PlayerData Player => GameMain.player;

    /// <summary>Shows the gift of <see cref="GameConfig.propsGift"/> at the index.</summary>
    public void Init(int index)
    {
        currentGiftIndex = index;
        // An index outside the list gives the default id and not an exception. If no template is
        // found, the texts are left empty and no rows are added.
        currentItem = ItemTemplateManager.GetGameItemTemplate(GameConfig.propsGift.ElementAtOrDefault(index));
        txtItemName.Text = currentItem is null ? "" : $"{currentItem.description.TrimEnd()} {currentItem.price_Coin}";
        giftIcon.Sprite = Kit.Sprite(currentItem?.icon);
        SetText(txtGiftName, currentItem?.name, currentItem?.quality ?? 0);
        // Without this a second Init would add its rows below the old ones.
        grid.DestroyChildren();
        // Values of 1, 204, 2, 0, 15, 3, 7 give two rows: equipment 204 twice and item 15 three
        // times, with the lone 7 dropped. An id without a template still gets a row, with no name
        // or icon.
        foreach ((int kind, int id, int count) in Triplets(currentItem))
        {
            (string name, string description, string? icon) = kind switch
            {
                Equipment when GameEquipTemplateManager.GetGameEquipTemplate(id) is { } equip => (equip.GetName(), equip.GetDesc(), equip.icon),
                Item when ItemTemplateManager.GetGameItemTemplate(id) is { } item => (item.name, item.description, item.icon),
                _ => ("", "", null),
            };
            SetItem(grid.Add(new GiftCell()), name, description, icon, count);
        }
    }

    public static void SetItem(GiftCell cell, string name, string description, string? icon, int count) =>
        cell.Show(name, WithLineBreaks(description), ResourcesManager.LoadIconSprite(icon), $"x{Numbers.Amount(count)}");

    public void ClickGetReward()
    {
        if (currentItem is null)
            return;

        List<OnhookGrid> lines = [.. Triplets(currentItem).Select(line => new OnhookGrid { itemId = line.Id, count = line.Count })];
        // True means that there is room, despite the name. The whole gift is tested before any of
        // it is added, so it is given complete or not at all.
        if (!Player.bag.CheckBagIsFull(lines))
        {
            UIManager.Instance.ShowTextRemind(Bag.NoRoomText(lines), 1);
            return;
        }

        // Stays open until the method ends, so the goods and the taken state fall within one
        // scope; AddBag is told not to save line by line.
        using var save = GameDataManager.OneSave();
        lines.ForEach(line => Player.AddBag(line.itemId, line.count, isSave: false, isTip: true));
        // Set ahead of the refreshes below, so that they run with the gift already marked as
        // taken.
        Player.SetPropGiftState(currentGiftIndex, GameConfig.PropGiftState_HadGet);
        UI_HeadInfo.Instance?.CheckPropGiftUIState();
        UI_build_townhall.Instance?.CheckProsperityBtnState();
        GameDataManager.GetTownHall()?.RefreshBuildQueueStates();
        UIManager.Instance.CloseUI(nameof(UI_prosperity_award));
    }

    public void ClickClose() => UIManager.Instance.CloseUI(nameof(UI_prosperity_award));

    /// <summary>The gift's contents: a kind (0 an item, 1 equipment), an id and a count for each full three numbers.</summary>
    private static IEnumerable<(int Kind, int Id, int Count)> Triplets(GameItemTemplate? gift) =>
        (gift?.useValues ?? []).Chunk(3).Where(line => line.Length == 3).Select(line => (line[0], line[1], line[2]));
}
