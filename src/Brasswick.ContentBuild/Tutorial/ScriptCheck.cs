/*
 * Checks the tutorial's XML script against fixed tables of guide numbers and step kinds and
 * against the names of the panels and widgets. Check is the way in: it loads the script, lets one
 * instance read it and hands back what that instance gathered. Read first indexes the guides by
 * id, because a step may run a guide that stands further down, and only then goes through each
 * guide and its steps. A mistake in the content goes through Fail into one list and reading goes
 * on, so a single run reports many; a script that isn't well-formed XML still throws.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Brasswick.ContentBuild.Film;
using Brasswick.ContentBuild.Pipeline;
using Brasswick.ContentBuild.Tables;

namespace Brasswick.ContentBuild.Tutorial;

/// <summary>
/// Reads the tutorial's script as the game does and finds what would leave a new player stuck: a step out of its
/// place, a guide too short for the places the game resumes it at, a missing guide, a dialog without one of its
/// languages, a button that no panel has.
/// </summary>
internal sealed class ScriptCheck(string file, WidgetNames names)
{
    /// <summary>The guides that the game starts or resumes by number, each with the least number of steps it needs.</summary>
    public static readonly IReadOnlyDictionary<int, int> LeastSteps = new Dictionary<int, int>
    {
        [1] = 31,
        [2] = 31,
        [3] = 26,
        [4] = 33,
        [6] = 28,
        [8] = 28,
        [11] = 15,
        [12] = 26,
        [13] = 18,
        [15] = 42,
        [16] = 20,
        [17] = 31,
        [18] = 31,
        [19] = 26,
        [21] = 28,
        [22] = 25,
        [23] = 33,
        [24] = 31,
        [25] = 20,
        [26] = 43,
        [27] = 43,
        [28] = 49,
        [29] = 34,
        [30] = 26,
        [34] = 24,
        [31] = 1,
        [32] = 1,
        [33] = 1,
    };

    /// <summary>The order in which the tutorial's guides follow one another; the last one ends the tutorial.</summary>
    public static readonly int[] Chain = [1, 2, 3, 4, 6, 8, 11, 12, 13, 15, 16, 17, 18, 19, 21, 22, 23, 24, 25, 26, 27, 28, 29, 30, 34, 31];

    /// <summary>What each kind of step is called in the script, for whoever reads it.</summary>
    public static readonly IReadOnlyDictionary<int, string> Tags = new Dictionary<int, string>
    {
        [0] = "open",
        [1] = "highlight",
        [2] = "finger",
        [3] = "say",
        [4] = "close",
        [5] = "pad",
        [6] = "unfinger",
        [7] = "unsay",
        [8] = "darken",
        [9] = "undarken",
        [14] = "card",
        [15] = "focus",
        [16] = "input",
        [22] = "scroll",
        [23] = "film",
        [24] = "next",
        [25] = "hintwait",
        [26] = "lesson",
        [27] = "unlesson",
        [28] = "arrow",
        [31] = "point",
        [33] = "gather",
        [34] = "block",
        [35] = "unblock",
        [38] = "showblocks",
        [42] = "pointat",
        [43] = "unpointat",
        [44] = "remember",
        [45] = "allow",
        [46] = "unallow",
        [47] = "skipper",
        [48] = "tiles",
        [49] = "waitstep",
    };

    /// <summary>
    /// Values of a step's type attribute that have checks of their own in ReadStep.
    /// </summary>
    private const int Dialog = 3, Film = 23, RunGuide = 24, Tiles = 48;
    /// <summary>
    /// The first two are values of stepAfterCondition; the last is the highest showGirl.
    /// </summary>
    private const int TapToGoOn = 3, AtOnce = 0, LastPortrait = 30;

    /// <summary>Ends of steps that the game never reaches by itself: the choice buttons, the missing report of a rewarded quest.</summary>
    private static readonly int[] UnendingConditions = [2, 12, 13];

    /// <summary>Kinds that speak in one language only.</summary>
    private static readonly int[] UnfitKinds = [19];

    /// <summary>
    /// For these kinds buttonStr holds widget names separated by commas; in a dialog the same
    /// attribute holds the traditional Chinese.
    /// </summary>
    private static readonly int[] KindsOnAPanelButton = [1, 16, 31];
    /// <summary>
    /// For these kinds stepString must be the name of a panel.
    /// </summary>
    private static readonly int[] KindsOnAPanel = [0, 1, 4, 16, 31, 34, 36, 37];

    /// <summary>
    /// ReadStep parses each of these on every step, so a malformed number is reported even where no
    /// later check uses it. An absent one passes as 0.
    /// </summary>
    private static readonly string[] IntegerAttributes =
        ["type", "direction", "posX", "posY", "posType", "width", "height", "animationType", "stepAfterCondition", "waitTime", "showGirl", "at"];

    private readonly List<ContentProblem> problems = [];

    public static IReadOnlyList<ContentProblem> Check(Repository repository, string file)
    {
        var check = new ScriptCheck(file, WidgetNames.Of(repository));
        check.Read(XDocument.Load(repository.PathOf(file), LoadOptions.SetLineInfo));
        return check.problems;
    }

    private void Read(XDocument script)
    {
        Dictionary<int, XElement> guides = [];
        foreach (XElement catalog in script.Descendants("catalog"))
        {
            // DescendantNodes looks at every depth, so a comment within a guide or its steps is
            // caught as well.
            foreach (XComment comment in catalog.DescendantNodes().OfType<XComment>())
                Fail(comment, "no comments inside a catalog: say it in the guide's name");
            foreach (XElement guide in catalog.Elements())
            {
                int id = Integer(guide, "id");
                // The first guide with an id is kept; a second one is reported here, and its steps
                // are not read.
                if (!guides.TryAdd(id, guide))
                    Fail(guide, $"guide {id} is there twice");
            }
        }

        // Goes by the table rather than the script, since a guide that is absent can only be
        // noticed this way. The problem then points at the root element.
        foreach ((int id, int least) in LeastSteps)
        {
            if (!guides.TryGetValue(id, out XElement? guide))
                Fail(script.Root!, $"guide {id} is missing");
            else if (Steps(guide).Count < least)
                Fail(guide, $"guide {id} has {Steps(guide).Count} steps; the game counts on at least {least}");
        }

        foreach ((int id, XElement guide) in guides)
            ReadGuide(id, guide, guides);
    }

    private void ReadGuide(int id, XElement guide, Dictionary<int, XElement> guides)
    {
        List<XElement> steps = Steps(guide);
        foreach ((int index, XElement step) in steps.Index())
            ReadStep($"guide {id}, step {index}", index, step, guides);

        int chained = Array.IndexOf(Chain, id);
        // The follower is -1 both for the last guide of the chain and for one outside it. Guide 8,
        // for example, is at index 5 and so must run guide 11, while 31, 32 and 33 must end with
        // -1.
        int follower = chained < 0 || chained == Chain.Length - 1 ? -1 : Chain[chained + 1];
        // A guide that the game does not ask for by number may end as it likes; its steps have
        // been read by now.
        if (!LeastSteps.ContainsKey(id))
            return;

        // A guide without steps has no last one, so the problem is put on the guide itself.
        XElement? last = steps.LastOrDefault();
        if (last is null || Integer(last, "type") != RunGuide || Integer(last, "posType") != follower)
            Fail(last ?? guide, $"guide {id} must end by running {(follower < 0 ? "-1, the end" : $"guide {follower}")}");
    }

    private void ReadStep(string where, int index, XElement step, Dictionary<int, XElement> guides)
    {
        // Called only for the problems it reports; the numbers are read again below where they are
        // needed.
        foreach (string attribute in IntegerAttributes)
            Integer(step, attribute, where);

        int kind = Integer(step, "type");
        int end = Integer(step, "stepAfterCondition");
        // The optional at attribute repeats the step's index, counted from 0. If a step is
        // inserted at 5, the old step 5 still says 5 but now stands at 6, and so it is reported.
        if (step.Attribute("at") is not null && Integer(step, "at") != index)
            Fail(step, $"{where} says it stands at {Integer(step, "at")}: a step was added or taken out before it");
        // A kind that Tags does not list may have any element name.
        if (Tags.TryGetValue(kind, out string? tag) && step.Name.LocalName != tag)
            Fail(step, $"{where} is of kind {kind}, which the script calls <{tag}>");
        if (UnfitKinds.Contains(kind) || UnendingConditions.Contains(end))
            Fail(step, $"{where}: kind {kind} with end {end} would never end or would not work in this game");

        string text = Text(step, "stepString"), buttons = Text(step, "buttonStr");
        if (kind == Film && !FilmStage.Names.Contains(text))
            Fail(step, $"{where} plays the film \"{text}\", which the build does not make: it makes {string.Join(", ", FilmStage.Names)}");
        if (kind == Dialog)
        {
            // A dialog keeps its simplified Chinese in stepString, its English in afterBtnString
            // and its traditional Chinese in buttonStr.
            if (text.Length == 0 || Text(step, "afterBtnString").Length == 0 || buttons.Length == 0)
                Fail(step, $"{where}: a dialog needs its simplified Chinese, English and traditional Chinese");
            // A line either waits for a tap, or stands while the player does what it says and goes on at once.
            if (Integer(step, "direction") is not (0 or 1) || end is not (TapToGoOn or AtOnce))
                Fail(step, $"{where}: a dialog is of box 0 or 1 and ends with a tap (3) or at once (0)");
            // A dialog without showGirl reads as 0 and is therefore reported too.
            if (Integer(step, "showGirl") is < 1 or > LastPortrait)
                Fail(step, $"{where}: showGirl is a portrait from 1 to {LastPortrait}");
            if (TraditionalScript.SimplifiedIn(buttons) is { Length: > 0 } simplified)
                Fail(step, $"{where}: the traditional text has the simplified {string.Join(' ', simplified.ToCharArray())}");
            if (EnglishScript.Fault(Text(step, "afterBtnString")) is { } english)
                Fail(step, $"{where}: the English text {english}");
            return;
        }

        // -1 stands for the end of the tutorial and needs no guide. A missing posType reads as 0,
        // so it is looked up as guide 0.
        if (kind == RunGuide && Integer(step, "posType") is var next && next != -1 && !guides.ContainsKey(next))
            Fail(step, $"{where} runs guide {next}, which the script does not have");
        // "3,4,5,6" is two tiles. An empty attribute splits into one empty entry, which is an odd
        // count, so it is reported.
        if (kind == Tiles && Text(step, "mapTilePoses").Split(',') is var cells
            && (cells.Length % 2 != 0 || !cells.All(cell => int.TryParse(cell, CultureInfo.InvariantCulture, out _))))
            Fail(step, $"{where}: mapTilePoses is a list of whole numbers, x and y in pairs");
        if (KindsOnAPanel.Contains(kind) && !names.IsPanel(text))
            Fail(step, $"{where}: no panel is called \"{text}\"");
        if (KindsOnAPanelButton.Contains(kind))
        {
            // An empty buttonStr still yields one entry, the empty name, which is looked up like
            // the others.
            foreach (string button in buttons.Split(','))
            {
                if (!names.Has(button))
                    Fail(step, $"{where}: no layout has a widget called \"{button}\"");
            }
        }
    }

    private static List<XElement> Steps(XElement guide) => [.. guide.Element("steps")?.Elements() ?? []];

    private static string Text(XElement element, string attribute) => element.Attribute(attribute)?.Value ?? "";

    /// <summary>
    /// Reads a whole number, with a sign if it has one. An absent or blank attribute is 0 without a
    /// problem; text that is no number, or one too large for an int such as 3000000000, is reported
    /// and also gives 0, so callers can go on.
    /// </summary>
    private int Integer(XElement element, string attribute, string? where = null)
    {
        string value = Text(element, attribute).Trim();
        if (value.Length == 0)
            return 0;
        if (int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number))
            return number;

        Fail(element, $"{where ?? element.Name.LocalName}: {attribute} \"{value}\" is not a whole number");
        return 0;
    }

    private void Fail(XObject at, string message) => problems.Add(new ContentProblem(file, ((IXmlLineInfo)at).LineNumber, message));
}
