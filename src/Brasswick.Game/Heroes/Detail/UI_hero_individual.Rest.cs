/*
 * Shows how long the hero's strength takes to recover, sells an instant refill, and sends the hero
 * to rest or dismisses it. The refill and the dismissal act through callbacks given to another
 * window, so nothing changes on the first press. Each change ends in a save, and in a redraw or,
 * after a dismissal, in closing the window.
 */
namespace Brasswick.Game.Heroes;

// Strength, rest and dismissal.
internal sealed partial class UI_hero_individual
{
    /// <summary>A refill is priced by the tens of seconds of rest that it saves.</summary>
    private const float PricedSeconds = 10;

    /// <summary>The seconds of rest until the hero's strength is full.</summary>
    public int GetStrengthTime()
    {
        int missing = curHero.strengthMax - curHero.strength;
        // With 60 points missing, 5 a step, 60 seconds a step and 20 already rested, this gives 12
        // steps and 720 - 20 = 700 seconds. A recovery value of zero gives no steps instead of a
        // division by zero.
        int steps = curHero.recoverStrengthValue == 0 ? 0 : missing / curHero.recoverStrengthValue;
        return Math.Max(0, curHero.recoverStrengthTime * steps - curHero.restTimer);
    }

    private void SetStrengthTime()
    {
        strengthBar.Show(curHero.strength, curHero.strengthMax);
        txtStrengthTime.Text = curHero.strength < curHero.strengthMax
            ? GetTime2(GetStrengthTime())
            : TextConstant.hero_individual_strengthfullhint;
    }

    private void OneKeyFullStrenth()
    {
        if (Refuses(curHero.strength >= curHero.strengthMax, TextConstant.StrengthIsFull))
            return;

        // Both roundings go up: 700 seconds make 70 units and 701 make 71, and the product with
        // the rate is then raised to a whole diamond.
        int price = (int)MathF.Ceiling(GameConfig.StrengthCostRate * MathF.Ceiling(GetStrengthTime() / PricedSeconds));
        string question = string.Format(TextConstant.FullHeroStrength, curHero.name);
        UI_build_submenu_speedup.Open(GameConfig.DIAMONDID, price, question, FullStrenthOk);
    }

    private void FullStrenthOk()
    {
        curHero.strength = curHero.strengthMax;
        QuestionManager.Instance.AddRecoverSpeedupHeroStrength(1);
        UpdateHeroInfo();
        GameDataManager.SavePlayerData();
        Remind(TextConstant.StrengthIsFull);
    }

    private void ClickHeroRest()
    {
        // Without a structure to leave, the hero's state stays as it is and nothing is saved.
        if (GameDataManager.GetStructureData(curHero.stayStructureInsId) is null)
        {
            Log.Info("heroHouse  == null");
            return;
        }

        curHero.ExpelHero();
        curHero.SetHeroState(HeroWorkState.Rest);
        GameDataManager.SavePlayerData();
        UpdateHeroInfo();
    }

    private void ClickTakeout()
    {
        if (!Refuses(curHero.IsWorkState() || curHero.IsOnhookState(), TextConstant.HeroBeUsed))
            UIManager.Instance.OpenUI<UI_hero_Expel_panel>().Init(curHero.instanceId, Takeouthero);
    }

    private void Takeouthero()
    {
        GameMain.player.DelHero(curHero.instanceId);
        // The house is freed after the hero has left the player's list; curHero still holds the
        // data, so its house id can be read.
        if (GameDataManager.GetHeroHouse(curHero.heroHouseInsId) is { } house)
        {
            house.EnterHeroInsId = StructureData.NoHero;
            GameMain.player.CheckHeroHouse();
        }

        QuestionManager.Instance.AddDelHero(1);
        GameDataManager.SavePlayerData();
        // The window closes last, because the hero it shows no longer belongs to the player.
        ClickClose();
    }
}
