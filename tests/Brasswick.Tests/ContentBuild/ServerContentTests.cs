/*
 * Plants one mistake in a copy of the sources that ServerStage reads and expects its build to fail
 * with a problem at the right file and line. The copy is made from the stage's own list of
 * sources, which takes in texts/activities.csv besides the server tables. The edit goes by
 * position in the whole text, and the expected line is counted from that same position.
 */
using Brasswick.ContentBuild.Pipeline;
using Brasswick.ContentBuild.Server;

namespace Brasswick.Tests.ContentBuild;

public sealed class ServerContentTests
{
    /// <summary>
    /// The first text must stand in the file as written, and its first occurrence is the one
    /// replaced. The last value is a part of the complaint, and it also decides below which file
    /// and line are blamed.
    /// </summary>
    [Theory]
    [InlineData("server/wheel.csv", "4,timber*20,16", "4,timbre*20,16", "'timbre'")]
    [InlineData("server/wheel.csv", "8,flying_goggles,2", "8,flying_goggles*2,2", "one at a time")]
    [InlineData("server/wheel.csv", "3,build_ticket_15,14", "3,daily_wage,14", "cannot be a reward")]
    [InlineData("server/codes.csv", "FULLSTEAM,diamond*30", "FULLSTEAM,diamonds*30", "'diamonds'")]
    [InlineData("server/codes.csv", "COGSANDKETTLES,gold*25000 planks*10 bricks*10,", "COGSANDKETTLES,gold*25000,yes", "At most one")]
    [InlineData("server/notices.csv", "build_ticket_60 land_deed", "build_ticket_60 land_deeds", "'land_deeds'")]
    [InlineData("server/notices.csv", "new_gears,news,picture_text,gears", "new_gears,news,picture_text,cogs", "no notice picture 'cogs'")]
    [InlineData("server/notices.csv", "harvest_thanks,gift,text,,", "harvest_thanks,gift,text,gears,", "no picture")]
    [InlineData("server/boxes.csv", "3,12", "3,13", "differ from the english checkinsuperrewardlabel")]
    [InlineData("texts/activities.csv", "3 days,7 days,12 days", "3 days,8 days,12 days", "differ from the english")]
    public void A_mistake_stops_the_build_and_names_its_line(string file, string sound, string broken, string message)
    {
        using var folder = new TempFolder();
        var (real, copy) = (Repository.Find(), new Repository(folder.Path));
        foreach (string source in new ServerStage().Sources.SelectMany(source => real.Files(source)))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(copy.PathOf(source))!);
            File.Copy(real.PathOf(source), copy.PathOf(source));
        }

        string path = copy.PathOf($"content/{file}");
        string text = File.ReadAllText(path);
        int at = text.IndexOf(sound, StringComparison.Ordinal);
        // Stops with a clear message when the content has changed and the case no longer finds its
        // text.
        Assert.True(at >= 0, $"'{sound}' is not in {file}.");
        File.WriteAllText(path, text.Remove(at, sound.Length).Insert(at, broken));

        var failure = Assert.Throws<ContentException>(() => new ServerStage().Build(copy, folder.PathOf("out")));

        // Disagreeing box days are a fault of the boxes as a whole, and a second welcome code of the codes.
        bool ofBoxes = message.StartsWith("differ", StringComparison.Ordinal);
        // The boxes are blamed whichever side was edited: changing 7 days to 8 days in
        // texts/activities.csv is still reported in boxes.csv.
        string blamed = ofBoxes ? "content/server/boxes.csv" : $"content/{file}";
        int line = ofBoxes || message == "At most one" ? 1 : 1 + text.AsSpan(0, at).Count('\n');
        Assert.Contains(failure.Problems, problem =>
            problem.File == blamed && problem.Line == line && problem.Message.Contains(message, StringComparison.Ordinal));
    }
}
