namespace Brasswick.ContentBuild.Pipeline;

/// <summary>A rule across stages, run on the finished content of every build. Checks are found by themselves.</summary>
internal interface IContentCheck
{
    IEnumerable<ContentProblem> Check(Repository repository, BuiltContent built);
}
