/*
 * Holds the expected team in fractions, so that it can grow smoothly from stage to stage. Stage
 * blends the teams at the ends of two chapters with Toward; Garrison then turns Power into a
 * budget for the enemy, and StageTables turns ArmyPrice into gold.
 */
namespace Brasswick.ContentBuild.Tables;

/// <summary>The team that a player is expected to field, without equipment. Enemies and spoils are measured by it.</summary>
internal sealed record Team(double Barracks, double Army, double Heroes, double Quality, double HeroLevel)
{
    /// <summary>What the tutorial takes into the first stage.</summary>
    public static readonly Team First = new(Barracks: 1, Army: 30, Heroes: 1, Quality: 1, HeroLevel: 1);

    /// <summary>
    /// Cuts the fraction off, so a barracks of 3.9 still trains soldiers of level 3.
    /// </summary>
    public int SoldierLevel => (int)Barracks;

    public static Team AtEndOf(Row chapter) => new(
        chapter.Int("barracks", 1, SoldierTable.Levels), chapter.Int("army", min: 1), chapter.Int("heroes", 1, 10),
        chapter.Number("quality"), chapter.Int("hero_level", min: 1));

    /// <summary>
    /// A progress of 0 gives this team and 1 the later one.
    /// </summary>
    public Team Toward(Team later, double progress) => new(
        double.Lerp(Barracks, later.Barracks, progress), double.Lerp(Army, later.Army, progress),
        double.Lerp(Heroes, later.Heroes, progress), double.Lerp(Quality, later.Quality, progress),
        double.Lerp(HeroLevel, later.HeroLevel, progress));

    /// <summary>
    /// The first row of classes stands for every hero.
    /// </summary>
    public Fighter TypicalHero(Workbook book) => HeroTables.AtLevel(book["classes"][0], Quality, HeroLevel);

    /// <summary>
    /// The average over the kinds treats the army as split evenly among them.
    /// </summary>
    public double Power(Workbook book) => Heroes * TypicalHero(book).Power
        + Army * book["soldiers"].Average(kind => SoldierTable.AtLevel(kind, SoldierLevel).Power);

    public double ArmyPrice(Workbook book) =>
        Army * book["soldiers"].Average(kind => SoldierTable.Price(kind, SoldierLevel));
}
