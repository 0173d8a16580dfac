namespace Brasswick.Game.Buildings;

internal sealed partial class StructureData
{
    /// <summary>What is left of a cycle that ran out while the player was away, so that its harvest is seen.</summary>
    private const float LastSecondsOfCycle = 2;

    /// <summary>Catches up on the time from logout to login. A clock that was set back counts as none.</summary>
    public void ComputeOfflineGain()
    {
        int offline = Math.Max(0, MathTools.Span(LoginTime - LogoutTime));
        switch (building)
        {
            case { } site when site.IsCreatingAnimState() || site.IsUpgradingAnimState():
                CatchUpWork(site, offline);
                break;
            case TechCenter centre:
                centre.CheckOffline(offline);
                break;
            case Jiuguan tavern:
                tavern.CheckOffline(offline);
                break;

            // At start-up the lodgers have already been rested, with the player's own catch-up.
            case HeroHouse when !GameMain.Instance.IsSpawnMapsStep():
                RestLodger(offline);
                break;
            case { maxBuildTemp: { } products, CurrentProduct: { } product }:
                CatchUpProduction(products, product, offline);
                break;
        }
    }

    /// <summary>Gives the resident of this hero house the strength of so many seconds' rest.</summary>
    public void RestLodger(int seconds)
    {
        BuildingTemplate row = GetBuildingTemplate();
        if (row.recoveryHpTime == 0 || GameMain.player.GetHero(EnterHeroInsId) is not { } hero || !hero.IsRestState())
            return;

        long gain = (long)(seconds / row.recoveryHpTime) * row.recoveryHpValue;
        hero.strength = (int)Math.Min(hero.strengthMax, hero.strength + gain);
    }

    private void CatchUpWork(Structure site, int offline)
    {
        // Work that ran out ends on its next tick, in sight of the player.
        bool hasRunOut = offline >= BuildingTime;
        BuildingTime = hasRunOut ? 1 : BuildingTime - offline;
        if (hasRunOut && IsUnderConstruction)
            site.TakeInLodger();

        site.ResumeBuildingState(State_Animation);
        if (GameMain.player.isGuided == 0)
            site.TimeOver();
        site.CheckProducts();
    }

    /// <summary>Only the running cycle is delivered, but the quests count every cycle that would have fitted.</summary>
    private void CatchUpProduction(BuildingTemplate products, GameItemTemplate product, int offline)
    {
        curItemProduceTime -= offline;
        if (curItemProduceTime < 0)
            curItemProduceTime = LastSecondsOfCycle;

        int cycles = offline / products.produceTime[CurrentProduceItemIndex];
        QuestionManager.Instance.AddProduceItem(product.id, products.produceCount[CurrentProduceItemIndex] * cycles);
    }
}
