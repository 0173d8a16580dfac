namespace Brasswick.Tests.Game.BuildingPanels;

/// <summary>Goods and staff for the tests of the working buildings' panels.</summary>
internal static class Workshop
{
    public const int Wheat = 1;
    public const int Vegetables = 2;
    public const int Flour = 101;

    /// <summary>Gives the player a resting hero whose speciality is that kind of building.</summary>
    public static HeroData HireFor(SMALLTYPES kind, int role = 1000)
    {
        HeroData hero = ActorsManager.SpawnGiftHero(role);
        hero.specialitySkill = Enumerable.Range(0, 2000).First(id =>
            TemplateDataManager.GetSpecialityTemplate(id)?.effectBuildTypes.Contains(kind) == true);
        ActorsManager.AddHero(hero);
        hero.SetHeroState(HeroWorkState.Rest);
        return hero;
    }

    public static string NameOf(int itemId) => ItemTemplateManager.GetGameItemTemplate(itemId)!.name;

    /// <summary>Clicks a building, past the lesson about roads that a young town may be given.</summary>
    public static Structure Open(this GameDriver game, SMALLTYPES kind)
    {
        Structure building = game.Building(kind);
        building.ProcessCarryTimeMax();
        game.ClickBuilding(building);
        return building;
    }

    /// <summary>What is written on the stacks on show in a panel.</summary>
    public static string[] Stacks<TPanel>(this GameDriver game)
        where TPanel : Panel =>
    [
        .. game.Find<TPanel>().GetAllBelow<ItemCell>().Where(cell => cell.Active).Select(cell => cell.Count.PlainText).Where(text => text != ""),
    ];
}
