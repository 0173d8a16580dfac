namespace Brasswick.Game.Data;

internal sealed partial class PlayerData
{
    /// <summary>Takes in a new hero, lodges it when a house is free, and saves.</summary>
    public void AddHero(HeroData hero)
    {
        herosData.Add(hero);
        Lodge(hero);
        LocalDataManager.AddHeroInsId(hero.instanceId);
        hero.GetHero()?.PlaceOnMap();
        EventCenter.Broadcast(EventType.GetNewHero, hero.instanceId);

        QuestionManager quests = QuestionManager.Instance;
        quests.AddHaveHeroCount_Star(hero.stars, 1);
        quests.AddHaveHeroCount_Quality(hero.quality, 1);
        quests.AddHaveHeroCount_Quality(QuestEventId.AnyQuality, 1);
        GameDataManager.SavePlayerData();
    }

    /// <summary>The caller frees the hero's house and saves.</summary>
    public void DelHero(int insId)
    {
        if (GetHero(insId) is not { } hero)
            return;

        hero.ExpelHero();
        hero.GetHero()?.Node.Destroy();
        hero.SetHero(null);
        herosData.Remove(hero);
    }

    public HeroData? GetHero(int insId) => herosData.Find(hero => hero.instanceId == insId);

    /// <param name="quality">0 counts every hero.</param>
    public int GetHeroCount(int quality = 0) => herosData.Count(hero => quality == 0 || hero.quality == quality);

    /// <param name="stars">0 counts every hero.</param>
    public int GetHeroCountByStars(int stars) => herosData.Count(hero => stars == 0 || hero.stars == stars);

    /// <summary>Lodges the heroes without a house, as far as houses are free.</summary>
    public void CheckHeroHouse()
    {
        foreach (HeroData hero in herosData.Where(hero => !hero.HadHeroHouse()))
            Lodge(hero);
    }

    public void HeroUpgrade(int heroInsId, int addlevel)
    {
        QuestionManager.Instance.AddHeroUpgrade(addlevel);
        GameDataManager.SavePlayerData();
    }

    public void HeroBreak(int heroInsId)
    {
        QuestionManager.Instance.AddHeroBreak(1);
        GameDataManager.SavePlayerData();
    }

    private static void Lodge(HeroData hero)
    {
        if (GameDataManager.FindEmptyHeroHouse() is not { } house)
            return;

        hero.SetHeroNeedHouseTip(false);
        house.SetHerohouseFinded(hero);
    }
}
