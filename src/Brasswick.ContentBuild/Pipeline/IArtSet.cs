namespace Brasswick.ContentBuild.Pipeline;

/// <summary>
/// A family of drawings. Sets are found by themselves, and go into the atlas named after their folder below Art/.
/// </summary>
internal interface IArtSet
{
    /// <summary>Declares the set's sprites and rigs. The drawing itself happens later, in parallel.</summary>
    void Declare(ArtBook book);
}
