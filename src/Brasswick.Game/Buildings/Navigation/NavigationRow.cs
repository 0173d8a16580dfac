/*
 * Builds its widgets once and refills them in Show, which can run many times for different
 * buildings. Workplaces get markers for their production and, in factories and businesses, for
 * their hero; other buildings get their description instead.
 */
namespace Brasswick.Game.Buildings;

/// <summary>A building in the town's index.</summary>
internal sealed class NavigationRow : Card
{
    private readonly Image picture;
    private readonly Label txtName;
    private readonly Label txtAbout;
    private readonly Stack markers;

    public NavigationRow() => Hold(Kit.Row(
        Kit.Stage(Kit.Picture().As(out picture)).Pad(8).Sized(160, 130),
        Kit.Lines(
            Kit.Heading().As(out txtName),
            Kit.Paragraph("", Theme.Note).As(out txtAbout),
            Kit.Row().Tall(52).As(out markers)),
        Kit.Icon("compass", 52)).Tall(130));

    /// <param name="number">Its place among the rows of its kind, from 1.</param>
    public void Show(Structure building, int number)
    {
        BuildingTemplate row = building.Template;
        string name = $"{row.GetName()}({number}) ";
        picture.Sprite = Kit.Sprite(row.icon);
        // A building with a single level, at level 1 and with no next one, shows its name alone;
        // others have their level added.
        txtName.Text = row is { Level: 1, nextLevelId: -1 } ? name : string.Format(TextConstant.nav_buildname, name, row.Level);
        (txtAbout.Text, txtAbout.Active, markers.Active) = (row.GetDesc(), !building.IsWorkplace, building.IsWorkplace);

        // The row is reused, so the markers of the building shown before must go first or they
        // would pile up.
        markers.DestroyChildren();
        if (building.IsWorkplace)
            markers.Add(WorkMarker(building));
        if (building.IsFactoryStructure || building.IsBusinessStructure)
            markers.Add(HeroMarker(building.structureData.EnterHeroInsId));
    }

    private static Cost WorkMarker(Structure building) => building.IsProduceRun()
        ? Kit.Cost(building.CurrentProduct?.icon, Theme.Good).Show(TextConstant.nav_working)
        : Kit.Cost("warning", Theme.Bad).Show(TextConstant.nav_idle);

    private static Cost HeroMarker(int heroId)
    {
        // An empty post is ruled out before the lookup; a hero with no record or a strength of 0
        // reads as tired.
        if (heroId == StructureData.NoHero)
            return Kit.Cost("heroes", Theme.Note).Show(TextConstant.nav_nohero).Set(it => it.Icon.Grey = true);
        return ActorsManager.GetHeroData(heroId) is { strength: > 0 }
            ? Kit.Cost("heroes", Theme.Good).Show(TextConstant.nav_heroworking)
            : Kit.Cost("sleep", Theme.Bad).Show(TextConstant.nav_herotired);
    }
}
