/*
 * Init looks up the refund for the hero's stars and lists it in grids, the same lines that are
 * later paid out. ClickOK pays them into the bag or by mail, closes the window and then tells the
 * opener through the callback; ClickAds doubles them first. Cancelling only closes.
 */
namespace Brasswick.Game.Heroes;

/// <summary>Confirms a hero's dismissal and pays the refund of its star grade. The opener removes the hero.</summary>
internal sealed partial class UI_hero_Expel_panel : UIBase
{
    private const float FigureZoom = 1.3f;

    private Action? callback;
    private GameItemTemplate? giftItem;
    private List<OnhookGrid> grids = [];

    public static UI_hero_Expel_panel? Instance => Scene.Find<UI_hero_Expel_panel>();

    public void Init(int heroInsId, Action? callback)
    {
        // An unknown hero closes the window before the callback is stored or anything is listed.
        if (GameMain.player.GetHero(heroInsId) is not { } hero)
        {
            CloseSelf();
            return;
        }

        this.callback = callback;
        btnAds.Active = !GameConfig.HideForAdChannel;
        SetText(txtDescription, TextConstant.herohouse_destroyherohint
            + (btnAds.Active && GameMain.IsAdsReady ? $"\n<color=#ffe400>{TextConstant.destroyhero_returnitem_ads}</color>" : ""));
        ShowLeaver(hero);

        // Three stars read index 2. A grade outside the table gives the default id instead of an
        // exception, and without a template the refund is empty.
        giftItem = ItemTemplateManager.GetGameItemTemplate(GameConfig.heroRetrunItemIds.ElementAtOrDefault(hero.stars - 1));
        // Makes new lines, because ClickAds changes their counts and the template's own lines must
        // stay as they are.
        grids = giftItem?.useValueItems.ConvertAll(line =>
            new OnhookGrid { itemId = line.itemId, count = line.count, itemtype = line.itemtype }) ?? [];
        GoodsRow.List(gridList, grids);
    }

    private void ShowLeaver(HeroData hero)
    {
        SetText(txtName, hero.name, hero.quality);
        HeroDisplay.ShowFigure(leaver, hero, FigureZoom);
        leaver.Figure?.Play("slump");
    }

    private void ClickOK()
    {
        ReturnItems();
        callback?.Invoke();
    }

    private void ClickAds()
    {
        grids.ForEach(line => line.count *= 2);
        ClickOK();
    }

    private void ClickCancel() => CloseSelf();

    private void ReturnItems()
    {
        // Despite its name, this is true when the whole refund fits. Otherwise all of it goes by
        // mail, not just the surplus. An empty refund fits too, so it takes this branch and adds
        // nothing.
        if (GameDataManager.bag.CheckBagIsFull(grids))
        {
            grids.ForEach(line => GameMain.player.AddBag(line.itemId, line.count, false, true));
            GameDataManager.SavePlayerData();
        }
        else if (giftItem is not null)
        {
            MailManager.AddMaill_GiftPackage(giftItem.name, giftItem.description, grids);
        }

        CloseSelf();
    }
}
