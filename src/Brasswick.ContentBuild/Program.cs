/*
 * Sets up a command line with three commands: build makes and checks the content, while sheet and
 * sheets draw contact sheets. Each action runs through Report, which turns mistakes in the content
 * into printed lines and exit code 1.
 */
using System.CommandLine;

var output = new Option<string>("--out") { Description = "Where the built content goes.", Required = true };
var build = new Command("build", "Builds everything the game loads, and checks it.") { output };
// The checkout is looked up inside the action, so help and parsing errors work without one.
build.SetAction(parsed => Report(() => ContentBuilder.Build(Repository.Find(), parsed.GetRequiredValue(output))));

var pattern = new Argument<string>("pattern") { Description = "A regular expression for sprite and rig names." };
var name = new Option<string>("--name") { Description = "The sheet's file name.", DefaultValueFactory = _ => "sheet" };
var scale = new Option<float>("--scale") { Description = "Sheet pixels to an art pixel.", DefaultValueFactory = _ => 1 };
// It has no default factory, so GetValue yields 0 when the option is left out.
var frames = new Option<int>("--frames") { Description = "Show the matching rigs instead, this many poses of each clip." };
var clips = new Option<string>("--clips") { Description = "A regular expression for clip names.", DefaultValueFactory = _ => "" };
var sheet = new Command("sheet", "Draws a contact sheet into artifacts/sheets/.") { pattern, name, scale, frames, clips };
sheet.SetAction(parsed => Report(() => ContactSheet.Write(Repository.Find(), new SheetRequest(
    parsed.GetRequiredValue(name),
    parsed.GetRequiredValue(pattern),
    parsed.GetValue(scale),
    parsed.GetValue(frames),
    parsed.GetRequiredValue(clips)))));

var sheets = new Command("sheets", "Draws contact sheets of every atlas into artifacts/sheets/.");
sheets.SetAction(_ => Report(() => ContactSheet.WriteAll(Repository.Find())));

return new RootCommand("Brasswick's content build.") { build, sheet, sheets }.Parse(args).Invoke();

// The filter catches a failure only if every cause is a ContentException; one other exception
// among them makes ProblemsIn return null, and the failure passes on.
static int Report(Action work)
{
    try
    {
        work();
        return 0;
    }
    catch (Exception failure) when (ContentException.ProblemsIn(failure) is { } problems)
    {
        foreach (ContentProblem problem in problems)
            Console.Error.WriteLine(problem);
        return 1;
    }
}
