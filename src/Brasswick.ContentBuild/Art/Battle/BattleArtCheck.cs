/*
 * Walks the rows of four tables and looks up in the built content the rig that each row needs. A
 * row whose rig is missing throws its mistake inside the workbook's attempt, while clips and
 * places are tested with Require. What the workbook has gathered is returned at the end.
 */
using Brasswick.ContentBuild.Tables;
using Brasswick.Engine.Figures;

namespace Brasswick.ContentBuild.Art.Battle;

/// <summary>Every effect that the tables name is drawn, with the clips that its use needs, and every chapter's scenery.</summary>
internal sealed class BattleArtCheck : IContentCheck
{
    /// <summary>
    /// These are compared with the row's key in all three sheets, so a renamed key loses its demand
    /// for a flight clip.
    /// </summary>
    private static readonly string[] Shooters = ["archer", "musketeer", "gunslinger", "archers", "gunners"];

    public IEnumerable<ContentProblem> Check(Repository repository, BuiltContent built)
    {
        var book = new Workbook(repository);
        book.Attempt(() =>
        {
            foreach (string sheet in (string[])["classes", "soldiers", "skills"])
                book[sheet].ForEach(row => CheckEffect(built, row));
            book["chapters"].ForEach(row => CheckChapter(built, row));
        });
        return book.Problems;
    }

    private static void CheckEffect(BuiltContent built, Row row)
    {
        // Effect puts the same folder before its rigs' names, so a cell that reads "slash" is
        // looked up as "Effects/slash".
        string name = Effect.Folder + row["effect"];
        Rig rig = built.FindRig(name) ?? throw row.Mistake($"Nothing draws the effect {name}.");
        // An archer's effect needs both "moving" and "end", any other only "end", the clip that
        // Effect.Once makes by default.
        foreach (string clip in Shooters.Contains(row.Key) ? (string[])[Effect.Flight, Effect.End] : [Effect.End])
            row.Require(rig.FindClip(clip) is not null, $"{name} has no clip '{clip}'.");
    }

    private static void CheckChapter(BuiltContent built, Row row)
    {
        // The region goes by the row's position, but the stages below are matched by the row's
        // key, so moving a row changes the map it is checked against.
        int chapter = row.Index + 1;
        Rig map = built.FindRig(StageMap.Name(chapter)) ?? throw row.Mistake($"No region is drawn for chapter {chapter}.");
        int stages = row.Sheet.Book["stages"].Count(stage => stage["chapter"] == row.Key);
        // Only the place numbered by the count is sought: 12 stages ask for StageMap.Place(12).
        row.Require(map.IndexOf(StageMap.Place(stages)) >= 0, $"{map.Name} has no room for {stages} stages.");
    }
}
