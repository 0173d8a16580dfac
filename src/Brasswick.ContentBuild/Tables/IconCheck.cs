namespace Brasswick.ContentBuild.Tables;

/// <summary>Every good and every skill has its icon. Quests and technologies borrow theirs from goods and buildings.</summary>
internal sealed class IconCheck : IContentCheck
{
    public IEnumerable<ContentProblem> Check(Repository repository, BuiltContent built)
    {
        var book = new Workbook(repository);
        book.Attempt(() =>
        {
            foreach (Good good in Goods.Of(book).All)
                Require(good.Row, good.Icon);
            foreach (Row skill in book["skills"].Concat(book["auras"]))
                Require(skill, SkillTables.Icon(skill));
        });
        return book.Problems;

        void Require(Row row, string icon) =>
            row.Require(built.Sprites.Contains($"UI/{icon}"), $"Nothing draws the icon {icon}.");
    }
}
