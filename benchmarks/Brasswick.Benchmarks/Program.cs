/*
 * Runs the one bench job that the arguments name and returns 0 after it, or prints a hint and
 * returns 2 when they fit no pattern.
 */
using Brasswick.Benchmarks;
using Brasswick.Desktop.Services;

switch (args)
{
    case ["build", string folder]:
        FullTown.Build(folder);
        return 0;
    case ["measure", string folder]:
        // This launch uses a temporary folder, so the town in `folder` stays as it was built.
        Figures.Print("start_s", Launch.SecondsToNewTown());
        GameDriver.Play(Setup.NewGame with { Window = (1280, 720) }, folder, static game => new Figures(game).Measure());
        return 0;
    case ["film", string folder]:
        GameDriver.Play(Setup.NewGame with { Window = (1280, 720), Films = new ProgramFilms() }, folder, static game => FilmRun.Measure(game));
        return 0;
    default:
        Console.Error.WriteLine("Run ./bench instead.");
        return 2;
}
