using System.Diagnostics;

namespace Brasswick.Benchmarks;

/// <summary>
/// Opens every panel that the main screen and the buildings open, once to load what it needs, and once more timed:
/// from the click until the first frame that shows it is drawn, ready for the window.
/// </summary>
internal sealed class PanelTour(GameDriver game, Action drawFrame, Action presentFrame)
{
    private const int Tries = 3;

    /// <summary>The main screen's buttons that open a panel.</summary>
    private static readonly string[] Buttons =
    [
        "BtnHead", "btnGotoCenterUpgrade", "btnPropGift", "btnWater", "btnSteam", "btnTicketUI", "dayFlag", "btnCheckin",
        "btnWheel", "btnOtherQuest", "BtnShowAds", "btnHead0", "btnSpecialTask", "btnSpecialGet", "Btn_Nav", "Btn_setting",
        "showBagBtn", "BtnGoMap", "btnStructure", "btnHeros",
    ];

    /// <summary>What stays open on the main screen.</summary>
    private HashSet<Widget> resting = [];

    private static UIManager Panels => UIManager.Instance;

    /// <summary>
    /// Panels, and what else Escape closes, such as the quest list that unfolds over the main screen. Those that are
    /// kept in the scene are hidden by fading them out and letting the pointer through.
    /// </summary>
    private static IEnumerable<Widget> Shown => WidgetLookup.BackToFront(Scene.Root).OfType<Widget>()
        .Where(widget => widget is Panel || widget.EscapeAction is not null)
        .Where(widget => widget is { Visible: true, ReceivesPointer: true } && widget.Alpha * widget.AlphaAbove > 0);

    private IEnumerable<Widget> Opened => Shown.Where(widget => !resting.Contains(widget));

    private bool HasOpenPanel => Opened.Any();

    public double SlowestSecondOpening()
    {
        UnfoldMainScreen();
        resting = [.. Shown];
        var openings = new List<(string What, double Ms)>();
        var none = new List<string>();
        foreach (string button in Buttons.Where(name => WidgetLookup.Named(name, Scene.Root).Any()))
            Add(button, () => game.PointOf(Unfolded(game.Find<Widget>(button))));
        foreach (IGrouping<SMALLTYPES, Structure> kind in GameDataManager.buildings.Select(record => record.building)
            .OfType<Structure>().GroupBy(building => building.smallType).ToList())
        {
            if (kind.FirstOrDefault(CanReach) is { } building)
                Add(kind.Key.ToString(), () => game.PointOf(building));
            else
                none.Add($"{kind.Key} (covered)");
        }

        (string slowest, double ms) = openings.MaxBy(opening => opening.Ms);
        Console.Error.WriteLine($"Opened {openings.Count} panels; the slowest, {slowest}, in {ms:0.##} ms the second time.");
        if (none.Count > 0)
            Console.Error.WriteLine($"These opened none: {string.Join(", ", none)}.");
        return ms;

        void Add(string what, Func<Vector2> aim)
        {
            if (TimeSecondOpening(aim) is { } ms)
                openings.Add((what, ms));
            else
                none.Add(what);
        }
    }

    /// <summary>The second opening of what a main-screen button opens.</summary>
    public double SecondOpeningOf(string button)
    {
        resting = [.. Shown];
        return TimeSecondOpening(() => game.PointOf(Unfolded(game.Find<Widget>(button))))
            ?? throw new InvalidOperationException($"{button} opened nothing.");
    }

    /// <summary>Whether a building shows enough of itself between its neighbours to be clicked.</summary>
    private bool CanReach(Structure building)
    {
        try
        {
            game.PointOf(building);
            return true;
        }
        catch (RefusedClick)
        {
            return false;
        }
    }

    /// <summary>Some buttons wait in a folded menu.</summary>
    private Widget Unfolded(Widget button)
    {
        foreach (string menu in (string[])["btn_showmenu", "btnShowBag"])
        {
            if (!game.CanClick(button) && game.Shows(menu))
                game.Click(menu);
        }

        return button;
    }

    private static void UnfoldMainScreen()
    {
        Panels.ShowSpecialTaskBtn(shown: true, isNew: true);
        Panels.ShowSpecialGetBtn();
    }

    private double? TimeSecondOpening(Func<Vector2> aim)
    {
        if (Open(aim) is null)
            return null;

        CloseAll();
        double? ms = Open(aim) ?? throw new InvalidOperationException($"Clicking at {aim()} opened a panel only once.");
        CloseAll();
        return ms;
    }

    /// <summary>A click on a building may first collect what it made, so a panel is given a few clicks to appear.</summary>
    private double? Open(Func<Vector2> aim)
    {
        for (int i = 0; i < Tries; i++)
        {
            Vector2 point = aim();
            long start = Stopwatch.GetTimestamp();
            game.Tap(point);
            drawFrame();
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            presentFrame();
            if (HasOpenPanel)
            {
                game.Wait(1);
                PlayFrame();
                return ms;
            }

            game.Wait(1);
        }

        return null;
    }

    private void PlayFrame()
    {
        drawFrame();
        presentFrame();
    }

    /// <summary>Escape closes a panel, and a bubble goes by itself.</summary>
    private void CloseAll()
    {
        for (int i = 0; HasOpenPanel; i++)
        {
            if (i == 2 * Tries)
                throw new InvalidOperationException($"Escape does not close {string.Join(", ", Opened)}.");
            game.PressKey(Key.Escape);
            if (HasOpenPanel)
                game.Wait(1);
        }

        game.Wait(1);
        PlayFrame();
    }
}
