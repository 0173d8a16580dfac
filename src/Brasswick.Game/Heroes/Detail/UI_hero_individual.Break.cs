/*
 * Shows the current and next star grade with their level caps and the price in items and gold, and
 * carries out the break. InitBreakTab draws everything from curHero, and ClickBreak checks, pays,
 * raises the grade and draws again. Both read BreakCost, which is worked out anew from the hero's
 * stars at each use.
 */
namespace Brasswick.Game.Heroes;

// The third tab: the star break that lifts the level cap.
internal sealed partial class UI_hero_individual
{
    /// <summary>
    /// The table is a flat run of item id, count and gold: a hero of 1 star reads entries 0 to 2,
    /// one of 2 stars entries 3 to 5.
    /// </summary>
    private const int NumbersInBreakCost = 3;
    private const float BreakItemHintRise = 260;

    /// <summary>Null once the hero's grade lies beyond the table, which also ends its breaks.</summary>
    private (Goods Item, int Count, int Gold)? BreakCost =>
        GameConfig.heroBreakItems.Chunk(NumbersInBreakCost).ElementAtOrDefault(curHero.stars - 1) is [var id, var count, var gold]
        && Goods.Find(id) is { } item
            ? (item, count, gold)
            : null;

    private void InitBreakTab()
    {
        // At the last grade both sides use the same stars, which keeps the cap lookup below within
        // the hero's own grade.
        int nextStars = curHero.stars + (curHero.HasNextGrade ? 1 : 0);
        (starsBefore.Count, starsAfter.Count) = (curHero.stars, nextStars);
        SetText(txtCapBefore, curHero.LevelCap);
        SetText(txtCapAfter, GameConfig.HeroStarWithLevel[nextStars]);
        gradeArrow.Active = nextGrade.Active = curHero.HasNextGrade;
        txtBreakHint.Text = curHero.HasNextGrade ? TextConstant.hero_individual_breaklabel : TextConstant.CurrStarIsMax;
        btnBreak.Grey = !curHero.CanBreakStar;

        // The item area is emptied before the early return, so that a hero without a further cost
        // does not keep the last one's item.
        GoBreakItem.Clear();
        (txtBreakItem.Text, breakPrice.Active) = ("", BreakCost is not null);
        if (BreakCost is not var (item, count, gold))
            return;

        int held = GameDataManager.bag.GetItemCountByTemplateId(item.Id);
        // A shortfall colours the held count red; otherwise both numbers are plain.
        item.ShowIn(GoBreakItem, held < count ? $"<color=#ff0000>{Numbers.Amount(held)}</color>/{Numbers.Amount(count)}" : Numbers.Of(held, count));
        txtBreakItem.Text = item.ColouredName;
        breakPrice.Show(gold, GameMain.player.goldCoin >= gold);
    }

    private void ClickBreak()
    {
        if (ClickButtonWaitTime() || Refuses(!curHero.IsRestState(), TextConstant.HeroBeUsed))
            return;
        // The cost is taken into locals here, because BreakCost follows the stars and would name
        // another grade's price after the break.
        if (!curHero.CanBreakStar || BreakCost is not var (item, count, gold) || !CheckBreakStarCostEnough(item, count, gold))
            return;

        GameDataManager.bag.UseGameItemByTemplateId(item.Id, count);
        GameMain.player.DelGoldCoin(gold);
        AnalyticsTracker.TrackCoinsPrice("BreakStarCost", gold);
        curHero.BreakStarlevel();
        UpdateHeroInfo();
        InitBreakTab();
    }

    /// <summary>
    /// The material is checked before the gold, so a player short of both hears about the material,
    /// and the lack of coins is tracked only when the material suffices.
    /// </summary>
    private static bool CheckBreakStarCostEnough(Goods item, int count, int gold)
    {
        if (Refuses(GameDataManager.bag.GetItemCountByTemplateId(item.Id) < count, TextConstant.NotEnoughMaterial))
            return false;
        if (!Refuses(GameMain.player.goldCoin < gold, TextConstant.NotEnoughCoin))
            return true;

        AnalyticsTracker.TrackEvent_LackCoins();
        return false;
    }

    private void ClickBreakItem()
    {
        if (BreakCost?.Item is not { } item)
            return;

        Vector3 place = GoBreakItem.Position + new Vector3(0, BreakItemHintRise, 0);
        UIManager.Instance.ShowCommonRemind(item.ColouredName, item.Quality, TextConstant.GetPathTitleWithColor, item.Source, place);
    }
}
