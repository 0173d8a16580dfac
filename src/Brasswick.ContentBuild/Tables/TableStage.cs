namespace Brasswick.ContentBuild.Tables;

/// <summary>Builds the data tables, the configuration and the map, and reports every mistake it can find in one go.</summary>
internal sealed class TableStage : IContentStage
{
    public string Name => "Tables";

    public IEnumerable<string> Sources => [Workbook.Folder, "content/map", $"{Repository.Code}/Tables"];

    public void Build(Repository repository, string output)
    {
        var book = new Workbook(repository);
        var data = new DataFiles();
        foreach (ITableSet set in ContentBuilder.Discover<ITableSet>().OrderBy(set => set.RunsLast))
            book.Attempt(() => set.Write(book, data));

        if (book.Problems.Count > 0)
            throw new ContentException(book.Problems);

        data.Save(output);
    }
}
