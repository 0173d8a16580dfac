/*
 * Checks, makes and pays for one piece of equipment on behalf of the current player. Make asks
 * Refusal first and changes nothing in the bag or the purse unless the answer is null. After that
 * it hands out the piece, takes the materials and gold, and reports to the quests and analytics.
 * The class keeps no state of its own; it reads the player afresh on each call.
 */
namespace Brasswick.Game.BuildingPanels;

/// <summary>The making of one piece of equipment. A refusal names the first thing lacking, and costs nothing.</summary>
internal static class Forge
{
    private static PlayerData Player => GameMain.player;

    public static bool Make(GameEquipTemplate equip)
    {
        // The piece in the form of a bag entry serves twice: to test for room before anything is
        // paid, and to show the reward afterwards.
        List<OnhookGrid> piece = [new() { itemId = equip.id, count = 1, itemtype = GameConfig.ITEMTYPE_EQUIP }];
        if (Refusal(equip, piece) is { } reason)
        {
            UIManager.Instance.ShowRemind(reason);
            return false;
        }

        Player.AddBag(equip.id, 1, isSave: true, isTip: false);
        UI_Get_show.ShowRewards(piece, showmailhint: false);
        foreach ((int id, int count) in MaterialsOf(equip))
            Player.bag.DelGameItemByTemplateId(id, count, true);
        Player.DelGoldCoin(equip.makePrice);
        QuestionManager.Instance.AddEquip(equip.id, 1);
        if (IsGarment(equip))
            QuestionManager.Instance.AddMakeEquip(equip.id, 1);
        AnalyticsTracker.TrackCoinsPrice("MergeEquip_" + equip.GetName(), equip.makePrice);
        return true;
    }

    /// <summary>
    /// Decides whether the making also counts for the AddMakeEquip quest, and whether the equipment
    /// card hides the class line.
    /// </summary>
    public static bool IsGarment(GameEquipTemplate equip) => equip.equipType is EQUIPTYPE.Cloth or EQUIPTYPE.Hat or EQUIPTYPE.Shoes;

    private static bool hasEnoughItems(int id, int count) => Player.bag.GetItemCountByTemplateId(id) >= count;

    /// <summary>
    /// Reads a flat list of id and count in turn: [101, 3, 205, 1] gives (101, 3) and (205, 1). The
    /// length must be even, since a lone last id has no pair[1] and would throw.
    /// </summary>
    private static IEnumerable<(int Id, int Count)> MaterialsOf(GameEquipTemplate equip) =>
        equip.materails.Chunk(2).Select(pair => (pair[0], pair[1]));

    /// <summary>
    /// Tests materials, then gold, then room, and returns the text of the first that fails, or null
    /// to go ahead. It is more than a query: a shortage of gold is also sent to analytics, so call
    /// it only for a real attempt.
    /// </summary>
    private static string? Refusal(GameEquipTemplate equip, List<OnhookGrid> piece)
    {
        if (!MaterialsOf(equip).All(need => hasEnoughItems(need.Id, need.Count)))
            return TextConstant.NotEnoughMaterial;
        // Go by the use here, not the name: a true result from CheckBagIsFull lets the making
        // proceed, and false yields the full-bag message.
        if (Player.goldCoin >= equip.makePrice)
            return Player.bag.CheckBagIsFull(piece) ? null : TextConstant.BagIsFull;
        AnalyticsTracker.TrackEvent_LackCoins();
        return TextConstant.NotEnoughCoin;
    }
}
