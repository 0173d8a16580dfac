/*
 * Builds the level-up panel and arranges its cards. Layout hands the widgets out to the fields, so
 * it has to run before Init or OnStart touches them. ArrangeRows sizes the list for the reveal,
 * when one page shows at a time. LayOutPages then reorders the same cards so that the pages stand
 * side by side for scrolling.
 */
namespace Brasswick.Game.BuildingPanels;

internal sealed partial class UI_townhall_upgrade
{
    private const string TitleAppear = "townhall_title_appear";
    private const string TitleNormal = "townhall_title_normal";
    private const float TitleSeconds = 0.6f;

    /// <summary>
    /// A page has two rows, so six cards make three columns.
    /// </summary>
    private const int PageColumns = PageSize / 2;

    /// <summary>
    /// The step from one page to the next: each column counts with its gap, so ShowPage can
    /// multiply this by the page index.
    /// </summary>
    private static float PageWidth => PageColumns * (NoveltyCard.CardSize.X + Theme.SmallGap);

    private Label txtTitle;
    private Label txtLevel;
    private Image hallPicture;
    private Animator titlAnimator;
    private Image novelties;
    private ListView GridList;
    private Grid grid;
    /// <summary>
    /// Stays hidden during the reveal. Init shows it at once when there are no cards, and otherwise
    /// delayClose does.
    /// </summary>
    private Stack btnOKAndPoints;
    private Stack points;

    protected override Widget Layout() => Kit.Popup(null,
        Heading(),
        Kit.Plate(
            Kit.Text(TextConstant.townhall_novelties, Theme.LightAccent).Centred(),
            new ListView(Axis.Horizontal, new Grid { Gap = Theme.SmallGap, Anchor = Anchors.TopLeft }.As(out grid), "")
                .Grow(0).As(out GridList))
            .At(Anchors.Centre).As(out novelties),
        Kit.Layers(Kit.Column(
                Kit.Row().Centred().As(out points),
                Kit.Button(TextConstant.common_btnlabel_iknow, Tone.Green, ClickClose).OnEscape().Named("btnOk"))
            .Gap(Theme.SmallGap).Hidden().As(out btnOKAndPoints)).Tall(130));

    private Stack Heading()
    {
        Stack heading = Kit.Column(
            Kit.Row(
                Kit.Layers(Kit.Rays(560), Kit.Picture().As(out hallPicture)).Sized(300, 260),
                Kit.Column(Kit.Ribbon(Kit.Text().As(out txtTitle)),
                    Kit.Text("", Theme.Banner).Centred().As(out txtLevel)).Tight().Centred())
            .Centred());
        // The first state grows the heading from nothing, a little past full size and back; the
        // second holds it at exactly one. OnStep moves from the first to the second, and Reveal
        // waits for that change.
        titlAnimator = heading.Attach(new Animator()
            .Add(TitleAppear, TitleSeconds, progress => heading.Scale = new Vector2(Ease.OutBack.Apply(progress)))
            .Add(TitleNormal, TitleSeconds, _ => heading.Scale = Vector2.One));
        return heading;
    }

    private void ArrangeRows(int columns)
    {
        // The list's slack on either side of the cards, and the lane of its scroll bar beneath.
        const float Edges = 10, ScrollLane = 14;
        Vector2 cell = NoveltyCard.CardSize + new Vector2(Theme.SmallGap);
        grid.Columns = columns;
        // At most three columns are in view, however many the grid has. Each cell includes a gap,
        // so the one after the last column is taken off. Four cards in three columns need two
        // rows; two cards in two columns need one.
        GridList.Sized(Math.Min(columns, PageColumns) * cell.X - Theme.SmallGap + Edges,
            (rows.Length > columns ? 2 : 1) * cell.Y + Edges + ScrollLane);
    }

    /// <summary>
    /// Every card where the reveal showed it: a page of three by two beside the next, one page in view, so that there
    /// are as many pages as points beneath. The last page's gaps keep its place.
    /// </summary>
    private void LayOutPages()
    {
        NoveltyCard[][] pages = [.. rows.Chunk(PageSize)];
        // Fills up the top row of the last page, so that it is as wide as the others and can be
        // scrolled fully into view. With eight cards the last page holds two, so one gap is added.
        // There must be at least one page, which delayClose ensures by calling only for several.
        Widget[] gaps = [.. Enumerable.Range(0, PageColumns - Math.Min(PageColumns, pages[^1].Length))
            .Select(_ => grid.Add(new Widget().Sized(NoveltyCard.CardSize.X, NoveltyCard.CardSize.Y)))];
        IEnumerable<Widget> top = pages.SelectMany(page => page.Take(PageColumns)).Concat(gaps);
        IEnumerable<Widget> bottom = pages.SelectMany(page => page.Skip(PageColumns));
        // The grid runs across the whole width before it starts the second row, so the top halves
        // of all pages come first. Eight cards end up as 0 1 2 6 7 gap, then 3 4 5.
        foreach ((int index, Widget cell) in top.Concat(bottom).Index())
            cell.SiblingIndex = index;
        ArrangeRows(pages.Length * PageColumns);
    }
}
