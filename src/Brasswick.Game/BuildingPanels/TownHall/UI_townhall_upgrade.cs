/*
 * Runs the level-up panel from its title to its close button. OnStart plays the title, and Init
 * makes a hidden card for each hint and starts Reveal, which waits until OnStep has settled the
 * title. Reveal shows the cards page by page and hands over to delayClose, which brings all cards
 * back, adds the page points and shows the button. With no hints the button is there from the
 * start.
 */
namespace Brasswick.Game.BuildingPanels;

/// <summary>Celebrates a new level of the town hall, and reveals what it opens a card at a time.</summary>
internal sealed partial class UI_townhall_upgrade : UIBase
{
    public const string UINAME = "UI_townhall_upgrade";

    private const int PageSize = 6;
    private const int SpecialTaskLevel = 3;
    private const int SecondTutorialLevel = 4;
    private const int SecondTutorialGuide = 32;
    private const int SecondTutorialReport = 2;

    private NoveltyCard[] rows = [];

    public static UI_townhall_upgrade? Instance => Scene.Find<UI_townhall_upgrade>();

    private static BuildingTemplate? Hall => GameDataManager.GetTownHall()?.Template;

    /// <summary>
    /// Rounds up: six cards give 11 / 6 = 1 page, seven give 12 / 6 = 2, and none give 0.
    /// </summary>
    private int Pages => (rows.Length + PageSize - 1) / PageSize;

    /// <summary>
    /// A null list counts as an empty one. Cards of an earlier call are destroyed first, and the
    /// new ones start hidden so that Reveal can bring them in.
    /// </summary>
    public void Init(List<TownHallUpgradeHint>? hints)
    {
        grid.DestroyChildren();
        rows = [.. (hints ?? []).Select(hint => grid.Add(new NoveltyCard(hint).Hidden()))];
        (btnOKAndPoints.Active, novelties.Active) = (rows.Length == 0, rows.Length > 0);
        if (rows.Length == 0)
            return;

        Log.Info($"hintcount>>>>>>>>>>>:{rows.Length}");
        ArrangeRows(Math.Min(rows.Length, PageSize / 2));
        Run(Reveal());
    }

    public void ClickClose()
    {
        // The level just reached decides what closing leads to: the second tutorial at level 4,
        // the special task button at level 3, nothing more at others.
        if (Hall?.Level == SecondTutorialLevel)
            StartSecondTutorial();
        else if (Hall?.Level == SpecialTaskLevel)
            UIManager.Instance.goSpecialTaskBtn.Active = true;
        CloseSelf();
    }

    protected override void OnStart()
    {
        txtTitle.Text = Hall?.GetName() ?? "";
        txtLevel.Text = $"{TextConstant.herohouse_levellabel.TrimEnd()} {Hall?.Level}";
        hallPicture.Sprite = Kit.Sprite(Hall?.icon);
        titlAnimator.Play(TitleAppear);
        // Moves the panel back to the tutorial's place among the siblings if it stands after it,
        // and otherwise leaves it where it is.
        if (UIManager.Instance.GetUI(nameof(UI_Guide)) is { } tutorial)
            SiblingIndex = Math.Min(SiblingIndex, tutorial.SiblingIndex);
    }

    protected override void OnStep()
    {
        // A time above 1 means the appearance has played out. Without this switch Reveal would
        // wait for ever.
        if (titlAnimator is { CurrentState: TitleAppear, NormalizedTime: > 1 })
            titlAnimator.Play(TitleNormal);
        // Points exist only when there are several pages, so Pages - 1 is at least 1. With three
        // pages, a progress of 0.5 marks page 1, the middle one.
        if (points.Children.Count > 0)
            MarkPage((int)MathF.Round(GridList.Progress * (Pages - 1)));
    }

    private static void StartSecondTutorial()
    {
        UIManager.Instance.OpenUI(nameof(UI_Guide));
        UI_Guide.Instance?.guideProgress = new GuideProgress { currentGuideId = SecondTutorialGuide };
        AnalyticsTracker.TrackBeginGuide(SecondTutorialReport);
        UI_Guide.Instance?.StartGuide(SecondTutorialGuide);
    }

    private IEnumerable<Wait> Reveal()
    {
        yield return Wait.Until(() => titlAnimator.CurrentState == TitleNormal);
        foreach (NoveltyCard[] page in rows.Chunk(PageSize))
        {
            // Clears the page before, so that each page starts empty and its cards appear one
            // after another.
            Array.ForEach(rows, row => row.Active = false);
            foreach (NoveltyCard row in page)
            {
                row.Appear();
                yield return Wait.Until(() => row.HasAppeared);
            }
        }

        Run(delayClose());
    }

    private IEnumerable<Wait> delayClose()
    {
        yield return Wait.Seconds(1);
        btnOKAndPoints.Active = true;
        Array.ForEach(rows, row => row.Active = true);
        if (Pages > 1)
        {
            // The pages are laid out only now, with all the cards active again; during the reveal
            // the grid was just one page wide.
            LayOutPages();
            points.With(Enumerable.Range(0, Pages).Select(page => Kit.Piece("point_blue").With(new Button().Over().OnClick(() => ShowPage(page)))));
            MarkPage(0);
        }

        UI_Guide.Instance?.RefreshOpenUIState(UINAME);
    }

    private void ShowPage(int page) => GridList.GlideTo(page * PageWidth);

    /// <summary>
    /// The point of the page in view keeps its colour and the others turn grey.
    /// </summary>
    private void MarkPage(int page)
    {
        foreach ((int index, Image point) in points.Children.OfType<Image>().Index())
            point.Grey = index != page;
    }
}
