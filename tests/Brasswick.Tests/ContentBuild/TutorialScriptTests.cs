/*
 * Checks the tutorial script from two sides: the repository's own script must yield no problems,
 * and a copy with one deliberate mistake must make the build throw a ContentException that names
 * the script and the mistake. Each broken case copies the stage's sources into a temporary folder,
 * swaps one snippet of text and builds there, so the real sources are only read.
 */
using Brasswick.ContentBuild.Pipeline;
using Brasswick.ContentBuild.Tutorial;

namespace Brasswick.Tests.ContentBuild;

public sealed class TutorialScriptTests
{
    [Fact]
    public void The_script_holds_every_guide_at_its_length_and_in_its_chain()
    {
        Assert.Empty(ScriptCheck.Check(Repository.Find(), TutorialStage.Script));
    }

    [Theory]
    [InlineData("""<finger at="20" type="2" posType="1" stepAfterCondition="7"/>""", "", "guide 2, step 20 says it stands at 21")]
    [InlineData("""afterBtnString="Oh! You must be the mayor who wrote back!" """, "", "needs its simplified Chinese, English")]
    [InlineData("""showGirl="2" stepString="哎呀""", """showGirl="31" stepString="哎呀""", "showGirl is a portrait from 1 to 30")]
    [InlineData("""buttonStr="btn_ok"/>""", """buttonStr="btn_okay"/>""", "no layout has a widget called \"btn_okay\"")]
    [InlineData("""stepString="UI_BuildingList" buttonStr="1"/>""", """stepString="UI_Buildinglist" buttonStr="1"/>""", "no panel is called \"UI_Buildinglist\"")]
    [InlineData("""<next at="30" type="24" posType="2"/>""", """<next at="30" type="24" posType="7"/>""", "runs guide 7, which the script does not have")]
    [InlineData("""<guide id="13" """, """<guide id="14" """, "guide 13 is missing")]
    [InlineData("""mapTilePoses="10,35"/>""", """mapTilePoses="10,35,11"/>""", "x and y in pairs")]
    [InlineData("""<pad at="6" type="5"/>""", """<say at="6" type="5"/>""", "which the script calls <pad>")]
    [InlineData("""buttonStr="我叫艾達""", """buttonStr="我叫艾达""", "the traditional text has the simplified 达")]
    [InlineData("Well... what's left of it.", "Well… what's left of it.", "the English text has the Chinese ellipsis")]
    [InlineData("""<film at="3" type="23" stepString="crossing"/>""", """<film at="3" type="23" stepString="../crossing"/>""", "plays the film \"../crossing\", which the build does not make")]
    public void A_mistake_in_the_script_stops_the_build_at_its_line(string sound, string broken, string message)
    {
        using var folder = new TempFolder();
        Repository copy = CopySources(folder);
        string path = copy.PathOf(TutorialStage.Script);
        string text = File.ReadAllText(path);
        // Just the first occurrence is replaced, so a snippet must be long enough to meet the
        // intended element first. The assertion names a snippet that has left the script, where
        // Remove would merely complain about the index -1.
        int at = text.IndexOf(sound, StringComparison.Ordinal);
        Assert.True(at >= 0, sound);
        File.WriteAllText(path, text.Remove(at, sound.Length).Insert(at, broken));

        var failure = Assert.Throws<ContentException>(() => new TutorialStage().Build(copy, folder.PathOf("out")));

        // Other problems may stand beside the expected one, since a single edit can upset several
        // rules.
        Assert.Contains(failure.Problems, problem => problem.File == TutorialStage.Script && problem.Message.Contains(message));
    }

    private static Repository CopySources(TempFolder folder)
    {
        var (real, copy) = (Repository.Find(), new Repository(folder.Path));
        // Each file keeps its repository path, so the stage finds it in the copy. File.Copy needs
        // the folder to exist and refuses to overwrite, so two sources may not list the same file.
        foreach (string file in new TutorialStage().Sources.SelectMany(source => real.Files(source)))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(copy.PathOf(file))!);
            File.Copy(real.PathOf(file), copy.PathOf(file));
        }

        return copy;
    }
}
