/*
 * Turns each reported action into one or more quest events. A counter packs its trigger, and a
 * parameter such as an item, level or quality where there is one, into an event id; AddQuestEvent
 * then passes the id and an amount to QuestMesManager. Some actions raise several events, so that
 * goals for one exact thing and goals for any thing of its sort both move. Nothing is stored here:
 * progress lives in the quests that listen.
 */
namespace Brasswick.Game.Quests;

// The counters through which the rest of the game reports what the player does.
internal sealed partial class QuestionManager
{
    /// <summary>
    /// The counters with a single argument use the bare trigger number as the id and pass the
    /// amount on unchanged, with no check for zero or negative values.
    /// </summary>
    public void AddHeroUpgrade(int count) => Send(QuestTrigger.HeroUpgrade, count);
    public void AddTavernRefresh(int count) => Send(QuestTrigger.JiuguanRefresh, count);
    public void AddStructureSpeedup(int count) => Send(QuestTrigger.StructureSpeedup, count);
    public void AddHeroEntedFactory(int count) => Send(QuestTrigger.HeroEnterdFactory, count);
    public void AddHeroEntedBussiness(int count) => Send(QuestTrigger.HeroEnterdBusiness, count);
    public void AddBankGetcount(int count) => Send(QuestTrigger.BankGetCount, count);
    public void AddRecoverHeroStrength(int count) => Send(QuestTrigger.HeroStrengthRecover, count);
    public void AddRecoverSpeedupHeroStrength(int count) => Send(QuestTrigger.HeroStrengthRecoverSpeedup, count);
    public void AddPutRoad(int count) => Send(QuestTrigger.PutRoad, count);
    public void AddDelHero(int count) => Send(QuestTrigger.DelHero, count);
    public void AddBankGetGoldCoin(int count) => Send(QuestTrigger.BankGetGoldCoin, count);
    public void AddGetHero(int count) => Send(QuestTrigger.GetHeroCount, count);
    public void AddTech(int count) => Send(QuestTrigger.TechStudiedCount, count);
    public void AddHeroBreak(int count) => Send(QuestTrigger.HeroBreak, count);
    public void AddProduceSpeedup(int count) => Send(QuestTrigger.ProduceSpeedUp, count);
    public void AddBussinessStructureCount(int count) => Send(QuestTrigger.BusinessStructure, count);
    public void AddMysticBuyCount(int count) => Send(QuestTrigger.MysticBusinessman, count);
    public void AddOnhookUseStrength(int count) => Send(QuestTrigger.OnhookUseStrength, count);
    public void AddUserLogin(int count) => Send(QuestTrigger.UserLogin, count);
    public void AddProsperty(int count) => Send(QuestTrigger.ProspertyValue, count);
    public void AddWaterValue(int value) => Send(QuestTrigger.WaterValue, value);
    public void AddSteamValue(int value) => Send(QuestTrigger.SteamValue, value);
    /// <summary>
    /// The goals that this moves are those of RandomItemCount, whatever the method's name suggests.
    /// </summary>
    public void AddBreakItemCount(int count) => Send(QuestTrigger.RandomItemCount, count);
    /// <summary>
    /// AddExtendArea calls this too, so a caller that reports an extension there must not report it
    /// here as well.
    /// </summary>
    public void HadExtendArea(int count) => Send(QuestTrigger.HadExtendArea, count);
    public void AddCheckin(int count) => Send(QuestTrigger.CheckinEveryDay, count);
    public void AddChoujiang(int count) => Send(QuestTrigger.Choujiang, count);
    public void AddVisitFriends(int count) => Send(QuestTrigger.VisitFriends, count);
    public void AddCreateRoadCount(int count) => Send(QuestTrigger.CreateRoadCount, count);
    public void AddAdsStructureSpeedup(int count) => Send(QuestTrigger.StructureSpeedupByAds, count);
    public void AddAdsOnhookDoubleReward(int count) => Send(QuestTrigger.OnhookDoubleRewardByAds, count);
    public void AddAdsRefreshTavern(int count) => Send(QuestTrigger.RefreshTavernByAds, count);
    public void AddAdsFightRewardAgain(int count) => Send(QuestTrigger.FightRewardAgain, count);
    public void AddUseCoinValue(int value) => Send(QuestTrigger.UseCoinValue, value);
    public void AddUseCoinCount(int value) => Send(QuestTrigger.UseCoinCount, value);
    public void AddOhookSpeedup(int value) => Send(QuestTrigger.OnhookSpeedup, value);

    /// <summary>
    /// In the counters with two arguments the first becomes part of the id and the second is the
    /// amount. Both are often plain integers, so swapped arguments compile and credit a different
    /// event.
    /// </summary>
    public void AddDrillSoldierCount(int soldierType, int count) =>
        Send(QuestTrigger.DrillSoldierCount, soldierType, count);
    public void AddDrillCount(int soldierType, int count) => Send(QuestTrigger.DrillCount, soldierType, count);
    /// <summary>
    /// The level belongs to the id and not to the amount: level 5 with count 1 raises the event for
    /// CenterLevel with parameter 5, amount 1. AddStructureUpgrade, by contrast, sends its level as
    /// the amount.
    /// </summary>
    public void AddCenterLevel(int level, int count) => Send(QuestTrigger.CenterLevel, level, count);
    public void AddDestroyStructure(SMALLTYPES structureType, int count) =>
        Send(QuestTrigger.DestroyStructure, (int)structureType, count);
    /// <summary>
    /// One call raises the event of this quality alone; no event for other qualities follows from
    /// it.
    /// </summary>
    public void AddHaveHeroCount_Quality(int quality, int count) =>
        Send(QuestTrigger.HaveHeroCount_Quality, quality, count);
    public void AddHaveHeroCount_Star(int star, int count) => Send(QuestTrigger.HaveHeroCount_Stars, star, count);
    public void AddHaveWeapon_Quality(int quality, int count) => Send(QuestTrigger.HaveWeaponCount, quality, count);
    /// <summary>
    /// Raises the event of this one stage only, while AddOnhookCount adds a second event for any
    /// stage.
    /// </summary>
    public void AddMapcopyFightSucc(int levelId, int count) => Send(QuestTrigger.MapcopyFightSucc, levelId, count);
    /// <summary>
    /// Counts an item whatever its source. The three counters that go through SendGain call this
    /// themselves, so a gain reported by one of them must not be reported here again.
    /// </summary>
    public void AddEventGameItem(int itemId, int count) => Send(QuestTrigger.GetMaterail, itemId, count);
    public void AddWatchAdsCount(int type, int count) => Send(QuestTrigger.WatchAds, type, count);
    public void AddCreateStructure(SMALLTYPES structureType, int count) =>
        Send(QuestTrigger.CreateStructure, (int)structureType, count);
    public void AddUseBagItem(int itemId, int count) => Send(QuestTrigger.UseBagItem, itemId, count);
    public void AddStartOnhook(int mapcopyId, int count) => Send(QuestTrigger.StartOnhook, mapcopyId, count);
    public void AddProduceItem(int itemId, int count) => Send(QuestTrigger.ProduceItem, itemId, count);
    /// <summary>
    /// AddHaveEquip already includes this event; use one or the other for the same piece.
    /// </summary>
    public void AddHaveEquip_Quality(int quality, int count) => Send(QuestTrigger.HaveEquip, quality, count);
    public void AddHaveArmor_Quality(int quality, int count) => Send(QuestTrigger.HaveArmor, quality, count);
    public void AddHaveHat_Quality(int quality, int count) => Send(QuestTrigger.HaveHat, quality, count);
    public void AddHaveShoes_Quality(int quality, int count) => Send(QuestTrigger.HaveShoes, quality, count);
    public void AddUseSpeedupTicket(int type, int count) => Send(QuestTrigger.UseSpeedupTicket, type, count);

    /// <summary>
    /// The amount is fixed at 1, so each call stands for one opening.
    /// </summary>
    public void AddOpenProduct(int itemId) => Send(QuestTrigger.OpenProduct, itemId, 1);

    public void AddEventMapcopyGameItem(int itemId, int count) => SendGain(QuestTrigger.GetMapcopyItem, itemId, count);

    public void AddEventGatherGameItem(int itemId, int count) => SendGain(QuestTrigger.GetGatherItem, itemId, count);

    public void AddEventRandomGameItem(int itemId, int count) => SendGain(QuestTrigger.GetRandomItem, itemId, count);

    /// <summary>
    /// The id holds both the building type and its level, which is why it comes from
    /// QuestEventId.Building and not from Send, whose ids take one parameter.
    /// </summary>
    public void AddStructure(SMALLTYPES structureType, int level, int count) =>
        AddQuestEvent(QuestEventId.Building(QuestTrigger.StructurHadCount, structureType, level), count);

    /// <summary>Reports an upgrade with the new level as its amount; kind <c>None</c> stands for any building.</summary>
    public void AddStructureUpgrade(SMALLTYPES smallType, int level) =>
        AddQuestEvent(QuestEventId.Upgrade(smallType, level), smallType == SMALLTYPES.None ? level : (byte)level);

    /// <summary>
    /// Raised once for the building's own type and once for None, which stands for any building.
    /// Pass a real type, since None would raise the same id twice.
    /// </summary>
    public void AddMoveStructureNearRoad(SMALLTYPES structureType, int count)
    {
        Send(QuestTrigger.MoveStructureToRoad, (int)structureType, count);
        Send(QuestTrigger.MoveStructureToRoad, (int)SMALLTYPES.None, count);
    }

    /// <summary>
    /// One extension moves two separate triggers by the same count.
    /// </summary>
    public void AddExtendArea(int count)
    {
        Send(QuestTrigger.ExtendArea, count);
        HadExtendArea(count);
    }

    public void AddOnhookCount(int levelId, int count)
    {
        Send(QuestTrigger.OnhookComplate, levelId, count);
        Send(QuestTrigger.OnhookComplate, QuestEventId.AnyStage, count);
    }

    /// <summary>
    /// Each kind raises its own event, but only kinds from SingleHandWeapon to Weapon2, both
    /// included, also raise the event for any equipment. The test relies on the order of the enum's
    /// values.
    /// </summary>
    public void AddWearEquip(EQUIPTYPE equipType, int count)
    {
        Send(QuestTrigger.WearEquip, (int)equipType, count);
        if (equipType is >= EQUIPTYPE.SingleHandWeapon and <= EQUIPTYPE.Weapon2)
            Send(QuestTrigger.WearEquip, QuestEventId.AnyEquipment, count);
    }

    /// <summary>Counts a forged piece by its kind alone.</summary>
    public void AddEquip(int equipId, int count)
    {
        // An unknown equipId gives a null kind, which matches no comparison and falls to the last
        // arm. The first arm takes every value below Cloth, so a kind added there would count as a
        // weapon.
        QuestTrigger? trigger = GameEquipTemplateManager.GetGameEquipTemplate(equipId)?.equipType switch
        {
            < EQUIPTYPE.Cloth => QuestTrigger.MakeWeapon,
            EQUIPTYPE.Cloth => QuestTrigger.MakeArmor,
            EQUIPTYPE.Hat => QuestTrigger.MakeHat,
            EQUIPTYPE.Shoes => QuestTrigger.MakeShoes,
            _ => null,
        };
        // Kinds outside the four arms raise no event.
        if (trigger is not null)
            Send(trigger.Value, count);
    }

    /// <summary>Counts a forged piece four times: as itself, by its kind, by its quality and as any piece.</summary>
    public void AddMakeEquip(int equipId, int count)
    {
        // Without a row neither kind nor quality is known, so not even the event for the piece
        // itself is raised.
        if (GameEquipTemplateManager.GetGameEquipTemplate(equipId) is not { } row)
            return;

        Send(QuestTrigger.MakeEquip, equipId, count);
        // Quality 0 fills the place of the quality here, and AnyEquipment fills that of the kind
        // in the next event. A piece of quality 3 thus raises Pack(0, kind) and then Pack(3,
        // AnyEquipment).
        AddQuestEvent(QuestEventId.Pack(0, (int)row.equipType), count);
        AddQuestEvent(QuestEventId.Pack(row.quality, QuestEventId.AnyEquipment), count);
        Send(QuestTrigger.MakeEquip, count);
    }

    /// <summary>Counts a piece that the player has gained, as any equipment and by its kind.</summary>
    public void AddHaveEquip(GameEquipTemplate row)
    {
        // Both events carry the quality as parameter and 1 as amount, so call this once per piece.
        // A piece of quality 4 raises HaveEquip with 4, then the trigger that OwningTrigger picks
        // for its kind, also with 4.
        AddHaveEquip_Quality(row.quality, 1);
        Send(QuestGoal.OwningTrigger(row.equipType), row.quality, 1);
    }

    /// <summary>Hands one event to every live quest before it returns.</summary>
    public void AddQuestEvent(int id, int count) =>
        QuestMesManager.Instance.Check(new QuestEventArgs { id = id, amount = count });

    /// <summary>
    /// Without a parameter the id is the trigger's own number, so goals for it must use that bare
    /// number.
    /// </summary>
    private void Send(QuestTrigger trigger, int count) => AddQuestEvent((int)trigger, count);

    private void Send(QuestTrigger trigger, int parameter, int count) =>
        AddQuestEvent(QuestEventId.With(trigger, parameter), count);

    /// <summary>
    /// Raises the event of the source first and then the general one, so a single gain moves both a
    /// goal tied to that source and a goal for the item from anywhere.
    /// </summary>
    private void SendGain(QuestTrigger source, int itemId, int count)
    {
        Send(source, itemId, count);
        AddEventGameItem(itemId, count);
    }
}
