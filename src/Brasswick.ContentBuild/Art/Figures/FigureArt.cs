namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>The whole cast. It is one set because heroes, troops and portraits share pictures.</summary>
internal sealed class FigureArt : IArtSet
{
    public void Declare(ArtBook book)
    {
        var workshop = new Workshop(book);
        Heroes.Declare(book, workshop);
        Troop[] troops = [.. TownGuard.All, .. Bandits.All, .. Pirates.All, .. Goblins.All, .. Legion.All, .. Warlords.All];
        foreach (Troop troop in troops)
            troop.Declare(book, workshop);
        Townsfolk.Declare(book);
        Guide.Declare(book);
        HouseHint.Declare(book);
    }
}
