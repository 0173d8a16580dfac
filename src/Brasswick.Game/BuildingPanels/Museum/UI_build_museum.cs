/*
 * Lists the player's museum collections and pays the rewards. Init, which OnStart also runs, binds
 * the museum building if there is one and shows a row for each collection. A click in a row comes
 * back to ClickGetReward, which counts the claim, pays, and redraws that row alone.
 */
namespace Brasswick.Game.BuildingPanels;

/// <summary>The museum's collections, each of which pays diamonds for every complete set.</summary>
internal sealed partial class UI_build_museum : BuildingPanel
{
    public const string UINAME = "UI_build_museum";

    public void Init()
    {
        if (GameDataManager.GetMuseum() is { } museum)
        {
            Bind(museum);
            SetText(txtAbout, template.GetDesc());
        }

        Player.InitMuseumItems();
        GoList.Show(Player.museumItems.Index(), () => new CollectionRow(ClickGetReward),
            (row, entry) => row.SetItemInfo(entry.Index, entry.Item));
        TxtCount.Text = string.Format(TextConstant.museum_hadtypecounthint, 0, Player.museumItems.Count);
    }

    public void ClickGetReward(CollectionRow row)
    {
        MuseumItemData collection = Player.museumItems[row.Index];
        if (!collection.HasUnclaimedSet)
        {
            UIManager.Instance.ShowRemind(TextConstant.museum_norewardhint);
            return;
        }

        // Read once before the claim is counted, so the purse check, the payment and the tracking
        // all use the same amount.
        int reward = collection.NextReward;
        // A refusal returns before anything has changed, so the set can still be claimed later.
        if (Bag.RefusedByPurse(new OnhookGrid { itemId = GameConfig.DIAMONDID, count = reward }))
            return;

        collection.hadGetCount++;
        Player.AddDiamond(reward, showCommonHint: true, showNormailTip: false);
        AnalyticsTracker.TrackDiamondGet("MuseumGet:", reward);
        row.SetItemInfo(row.Index, collection);
        Player.CheckMuseumHadNotReward();
    }

    protected override void OnStart() => Init();
}
