namespace Brasswick.ContentBuild.Pipeline;

/// <summary>A mistake in the content. Printed in the form that MSBuild and editors link to its file and line.</summary>
internal sealed record ContentProblem(string File, int Line, string Message)
{
    public override string ToString() => $"{File}({Line}): error CONTENT: {Message}";
}

/// <summary>Stops the build because of mistakes in the content.</summary>
internal sealed class ContentException(IReadOnlyList<ContentProblem> problems) : Exception(string.Join('\n', problems))
{
    public ContentException(string file, int line, string message)
        : this([new ContentProblem(file, line, message)])
    {
    }

    public IReadOnlyList<ContentProblem> Problems => problems;

    /// <summary>The content's mistakes behind a failure, or null when the build itself is at fault.</summary>
    public static IReadOnlyList<ContentProblem>? ProblemsIn(Exception failure)
    {
        IReadOnlyList<Exception> causes = failure is AggregateException many ? many.Flatten().InnerExceptions : [failure];
        return causes.All(cause => cause is ContentException)
            ? [.. causes.Cast<ContentException>().SelectMany(cause => cause.Problems)]
            : null;
    }
}
