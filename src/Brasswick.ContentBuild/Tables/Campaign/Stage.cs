namespace Brasswick.ContentBuild.Tables;

/// <summary>A line of stages.csv, with its place in its chapter (from 1) and the team it is made for.</summary>
internal sealed record Stage(Row Row, Row Chapter, int Number, bool IsLast, Team Team)
{
    /// <summary>The game finds a stage's chapter by dividing its id by this.</summary>
    private const int IdsPerChapter = 10;

    public int ChapterId => Chapter.Index + 1;

    /// <summary>There is no stage 0, so the first chapter is one stage short.</summary>
    public int Id => Chapter.Index == 0 ? Number : Chapter.Index * IdsPerChapter + Number - 1;

    /// <summary>As the player sees it, and as quests name it: "2-5".</summary>
    public string Label => $"{ChapterId}-{Number}";

    public static List<Stage> All(Workbook book) => book.Shared(Read);

    private static List<Stage> Read(Workbook book)
    {
        book["stages"].ForEach(row => row.Reference("chapter", "chapters"));
        List<Stage> stages = [];
        Team before = Team.First;
        book["chapters"].RequireDistinct("key", "hall").ForEach(chapter =>
        {
            Row[] rows = [.. book["stages"].RowsOf(chapter.Key)];
            Team after = Team.AtEndOf(chapter);
            stages.AddRange(rows.Select((row, index) => new Stage(
                row, chapter, index + 1, row == rows[^1], before.Toward(after, index / Math.Max(1.0, rows.Length - 1)))));
            chapter.Require(rows.Length > 0, "The chapter has no stages.");
            before = after;
        });

        foreach (Stage stage in stages)
            stage.Row.Require(stage.Id / IdsPerChapter == stage.Chapter.Index, "The chapter has no room for this stage.");
        return stages;
    }
}
