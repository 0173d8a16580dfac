namespace Brasswick.ContentBuild.Pipeline;

/// <summary>
/// One independent piece of the build: an atlas, the sounds, the tables. It runs only when one of its sources has
/// changed. Stages with a parameterless constructor are found by themselves.
/// </summary>
internal interface IContentStage
{
    string Name { get; }

    /// <summary>Every file and folder that the result depends on, the stage's own code included.</summary>
    IEnumerable<string> Sources { get; }

    /// <summary>What else the result depends on, such as a program that the machine may lack.</summary>
    string Circumstances => "";

    /// <summary>Writes the stage's files below <paramref name="output"/>, which stands for the content folder.</summary>
    void Build(Repository repository, string output);
}
