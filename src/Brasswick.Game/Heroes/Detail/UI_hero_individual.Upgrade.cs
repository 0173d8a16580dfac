/*
 * Spends experience items on curHero and moves the experience bar to match. Each click handler
 * first asks the refusal checks, then uses items through UseExpItems, and last calls
 * UpdateHeroInfo and InitUpgradeTab, so that the window and the item counts show the new state.
 * Only the button that buys a whole level starts the bar's movement, by setting expState;
 * AdvanceExpBar then carries it on at each step until the state is None again.
 */
namespace Brasswick.Game.Heroes;

// The second tab: experience items, the bar that they fill and the effects of a new level.
internal sealed partial class UI_hero_individual
{
    private const string ShowBreakEffect = "ui_hero_wing_breakthrough";
    private const string ShowStarEffect = "ui_hero_star_update";
    private const string ShowExpProgressEffect = "ui_hero_line_update";
    private const string ShowBreakItemEffect = "ui_hero_rim_act_breakthrough";
    private const float ExpEffectSeconds = 0.7f;
    private const float BreakItemEffectSeconds = 1;

    /// <summary>
    /// Decides who sets the bar's value: UpdateHeroInfo while it is None, AdvanceExpBar otherwise.
    /// Init sets it back to None for a new hero.
    /// </summary>
    private ExpChangeState expState;

    private enum ExpChangeState
    {
        None,

        /// <summary>The bar is filling to its end.</summary>
        state_1,

        /// <summary>The bar has wrapped, and is filling to the new value.</summary>
        state_2,
    }

    /// <summary>
    /// Keeps the order of GameConfig.heroExpItems, which is also the order in which kinds are
    /// spent. Ids without a template, or with another effect, drop out.
    /// </summary>
    private static IEnumerable<GameItemTemplate> ExpItems => GameConfig.heroExpItems
        .Select(ItemTemplateManager.GetGameItemTemplate).OfType<GameItemTemplate>()
        .Where(item => item.useEffect == ItemUseEffect.AddHeroExp);

    /// <summary>
    /// The cast comes before the division, because whole numbers would give 0 for any unfinished
    /// level: 30 of 120 must give 0.25.
    /// </summary>
    private float ExpShare => (float)curHero.exp / curHero.expMax;

    public void PlayHeroEffect()
    {
        if (curTglIdx == InfoTab)
            return;

        AnimExp.Play(ExpEffectSeconds);
        if (curTglIdx == UpgradeTab)
        {
            AnimBreak.Play();
            return;
        }

        AnimUpgrade.Play();
        AnimItem.Play(BreakItemEffectSeconds);
    }

    private static int Held(GameItemTemplate item) => GameDataManager.bag.GetItemCountByTemplateId(item.id);

    private void InitUpgradeTab()
    {
        txtLevelCap.Text = $"{curHero.level}/{curHero.LevelCap}";
        GoUpgradeItems.Show(ExpItems, () => new ExpItemCard(), (card, item) =>
        {
            // The name is the place in the config table, not in the filtered list: if the second
            // of three ids drops out, the cards are named 0 and 2.
            card.Named($"{Array.IndexOf(GameConfig.heroExpItems, item.id)}").SetClick(() => ClickUpgradeHeroOne(item));
            card.Show(item);
        });
    }

    private void ClickUpgradeHero()
    {
        if (ClickButtonWaitTime() || RefusesTraining())
            return;

        // Must come before UpdateHeroInfo, which would otherwise find the state None and jump the
        // bar to its new value.
        CostExpToLevelUp();
        UpdateHeroInfo();
        InitUpgradeTab();
    }

    private void ClickUpgradeHeroOne(GameItemTemplate item)
    {
        if (RefusesTraining() || Refuses(Held(item) == 0, TextConstant.levelUpItemNotEnough))
            return;

        UseExpItems(item, 1);
        UpdateHeroInfo();
        InitUpgradeTab();
    }

    /// <summary>Uses the experience items, kind after kind, until the next level is reached.</summary>
    private void CostExpToLevelUp()
    {
        GameItemTemplate[] held = [.. ExpItems.Where(item => Held(item) > 0)];
        if (Refuses(held.Length == 0, TextConstant.levelUpItemNotEnough))
            return;

        // Counted down here from the value before any item is used, since UseExpItems changes the
        // hero on the way.
        int need = curHero.expMax - curHero.exp;
        // TakeWhile tests need again before each kind, so the loop ends as soon as the level is
        // paid for.
        foreach (GameItemTemplate item in held.TakeWhile(_ => need > 0))
        {
            int worth = item.useValues[0];
            // Rounds up, so the last item may overshoot. With need 250 and worth 100 it wants (250
            // + 99) / 100 = 3; if only 2 are held, 50 stays for the next kind.
            int count = Math.Min(Held(item), (need + worth - 1) / worth);
            UseExpItems(item, count);
            need -= count * worth;
        }

        expState = ExpChangeState.state_1;
    }

    /// <summary>
    /// Callers must not pass more than Held gives: the experience is added without a look at the
    /// bag's answer.
    /// </summary>
    private void UseExpItems(GameItemTemplate item, int count)
    {
        GameDataManager.bag.UseGameItemByTemplateId(item.id, count);
        curHero.AddHeroExp(count * item.useValues[0]);
        GameDataManager.SavePlayerData();
    }

    /// <summary>
    /// The second check runs only if the first passes, so the player reads one reason at a time.
    /// </summary>
    private bool RefusesTraining() =>
        Refuses(curHero.IsCapped, curHero.HasNextGrade ? TextConstant.CurrlevelIsMax : TextConstant.CurrStarIsMax)
        || Refuses(!curHero.IsRestState(), TextConstant.HeroBeUsed);

    /// <summary>True, with a word to the player, while the experience bar is still moving.</summary>
    private bool ClickButtonWaitTime()
    {
        if (expState == ExpChangeState.None)
            return false;

        UIManager.Instance.ShowTextRemind(TextConstant.PleaseWait, 1);
        return true;
    }

    /// <summary>
    /// Moves by Time.Delta, so a whole bar takes one unit of time. From 0.8 with a new share of
    /// 0.3, it climbs 0.2 to the end, drops to 0 and climbs 0.3, where it is set to the exact
    /// share.
    /// </summary>
    private void AdvanceExpBar()
    {
        float fill = expBar.Value + Time.Delta;
        (expState, expBar.Value) = expState switch
        {
            ExpChangeState.None => (expState, expBar.Value),
            ExpChangeState.state_1 when fill >= 1 => (ExpChangeState.state_2, 0),
            ExpChangeState.state_2 when fill >= ExpShare => (ExpChangeState.None, ExpShare),
            _ => (expState, fill),
        };
    }
}
