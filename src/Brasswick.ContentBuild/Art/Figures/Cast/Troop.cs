namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>A soldier, enemy or boss: a figure that always wears the same.</summary>
/// <param name="Model">Its key in the tables.</param>
internal sealed record Troop(string Model, Build Build, Stance Stance, Piece Dress)
{
    private const float Density = 0.9f;

    public void Declare(ArtBook book, Workshop workshop)
    {
        workshop.Figure($"Characters/{Model}", Build, Stance, Dress, Density * Build.Scale);
        Portraits.Square(book, Model, Dress, Build.Shoulders);
    }
}
