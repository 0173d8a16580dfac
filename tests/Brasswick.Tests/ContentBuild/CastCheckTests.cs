/*
 * Edits one table in a copy of the sources and runs CastCheck on it against the content already
 * built for the desktop game. Nothing is rebuilt, so a newly named figure or piece has no art
 * there and must be reported. The copy comes from TownTableTests.CopySources, which brings the
 * files that TableStage reads.
 */
using Brasswick.ContentBuild.Art.Figures;
using Brasswick.ContentBuild.Pipeline;
using Brasswick.Desktop;

namespace Brasswick.Tests.ContentBuild;

public sealed class CastCheckTests
{
    [Theory]
    [InlineData("looks.csv", "greatcoat,wolf", "greatcoat,otter", "Tail/otter_1")]
    [InlineData("looks.csv", "short_brown,,red_tunic", "swept_black,,red_tunic", "portrait of duellist")]
    [InlineData("classes.csv", "hammer,shield", "hammer,lantern", "WeaponL/lantern_6")]
    [InlineData("heroes.csv", "elf,archer", "elf,knight", "body_yz_knight")]
    [InlineData("enemies.csv", "crab_rider", "eel_rider", "Characters/eel_rider")]
    [InlineData("items.csv", "head/cat", "head/dog", "head/dog")]
    public void A_table_that_names_what_nobody_drew_stops_the_build(string sheet, string sound, string broken, string message)
    {
        using var folder = new TempFolder();
        Repository copy = TownTableTests.CopySources(folder);
        string file = $"content/tables/{sheet}";
        // Replace changes all occurrences in the sheet, so the assertion asks for the file and
        // message but not for a line.
        File.WriteAllText(copy.PathOf(file), File.ReadAllText(copy.PathOf(file)).Replace(sound, broken));

        IEnumerable<ContentProblem> problems = new CastCheck().Check(copy, new BuiltContent(DesktopGame.ContentFolder));

        Assert.Contains(problems, problem => problem.File == file && problem.Message.Contains(message));
    }
}
