namespace Brasswick.ContentBuild.Tables;

/// <summary>The sheets in content/tables/, read on first use, and the mistakes found in them so far.</summary>
internal sealed class Workbook(Repository repository)
{
    public const string Folder = "content/tables";

    private readonly Dictionary<string, Sheet> sheets = [];
    private readonly Dictionary<Type, object> shared = [];
    private readonly List<ContentProblem> problems = [];

    public Repository Repository => repository;

    public IReadOnlyList<ContentProblem> Problems => problems;

    /// <summary>A sheet by its file name, without folder and extension.</summary>
    public Sheet this[string name]
    {
        get
        {
            if (!sheets.TryGetValue(name, out Sheet? sheet))
                sheets[name] = sheet = new Sheet(this, $"{Folder}/{name}.csv");
            return sheet;
        }
    }

    /// <summary>Something that several sets work out from the sheets, made only once.</summary>
    public T Shared<T>(Func<Workbook, T> make)
        where T : class
    {
        if (!shared.TryGetValue(typeof(T), out object? value))
            shared[typeof(T)] = value = make(this);
        return (T)value;
    }

    public void Report(ContentProblem problem)
    {
        if (!problems.Contains(problem))
            problems.Add(problem);
    }

    /// <summary>Runs a piece of the build; a mistake that stops it is noted, so that the other pieces still run.</summary>
    public void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (ContentException failure)
        {
            foreach (ContentProblem problem in failure.Problems)
                Report(problem);
        }
    }
}
