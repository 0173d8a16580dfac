namespace Brasswick.Game.UI;

/// <summary>
/// Dims and blocks the screen behind its content, which eases in whenever it appears and out when it goes. Until it
/// has eased halfway in it lets presses through, though it covers what lies behind for every other look, so that a
/// click made as it springs up of itself, as the notices do, goes to what the player aimed at rather than closing it
/// unseen.
/// </summary>
internal class Popup : Widget
{
    private const float OpenSeconds = 0.18f;
    private const float DeafSeconds = OpenSeconds / 2;
    private const float CloseSeconds = 0.12f;
    private const float SmallScale = 0.9f;

    /// <summary>The pop-ups on show, windows among them.</summary>
    private static readonly List<Popup> shownPopups = [];

    private readonly ColorBox dimmer = new(Theme.Dimmer);

    /// <summary>How opaque it was in the last step; 0 while it is hidden.</summary>
    private float shownAlpha;

    private bool wasDrawn;

    /// <summary>When it last began to appear, in seconds played.</summary>
    private double appearedAt;

    public Popup(Widget body)
    {
        this.Fill();
        Backdrop = Add(new Button().Fill().With(dimmer.Fill()));
        Body = Add(body);
    }

    /// <summary>Whether any pop-up dims the screen, such as a window or the rewards that a claim shows.</summary>
    public static bool IsAnyDimming => shownPopups.Count > 0;

    /// <summary>The dimmed screen around the content.</summary>
    public Button Backdrop { get; }

    /// <summary>Whether it was drawn in the last step.</summary>
    protected bool IsShown => shownAlpha > 0;

    public Widget Body { get; }

    protected override void OnLateStep()
    {
        // Some dialogs never leave the scene, and are shown and hidden by the alpha of their panel.
        float alpha = Alpha * AlphaAbove;
        if (alpha > 0 && shownAlpha == 0)
        {
            EaseIn();
            appearedAt = Time.Played;
        }
        else if (alpha == 0)
        {
            EaseOut();
        }

        shownAlpha = alpha;
        TakePointer(alpha > 0 && Time.Played - appearedAt >= DeafSeconds);
        bool isListed = shownPopups.Contains(this);
        if (IsShown && !isListed)
            shownPopups.Add(this);
        else if (!IsShown && isListed)
            shownPopups.Remove(this);
    }

    protected override void OnEnable()
    {
        Body.Alpha = dimmer.Alpha = 0;
        TakePointer(false);
    }

    protected override void OnDisable()
    {
        EaseOut();
        shownPopups.Remove(this);
    }

    protected override void OnDestroy() => shownPopups.Remove(this);

    protected override void Draw(Painter painter) => wasDrawn = true;

    private void TakePointer(bool takes) => Backdrop.TakesPresses = Body.TakesPresses = takes;

    private void EaseIn()
    {
        this.StopTweens();
        Pose(0);
        this.Tween(OpenSeconds, Pose);
    }

    private void Pose(float progress)
    {
        Body.Scale = new Vector2(float.Lerp(SmallScale, 1, Ease.OutBack.Apply(progress)));
        Body.Alpha = Math.Min(1, progress * 2.5f);
        dimmer.Alpha = progress;
    }

    private void EaseOut()
    {
        if (wasDrawn && shownAlpha > 0)
        {
            Afterimage.Leave(Backdrop, shownAlpha, CloseSeconds);
            Afterimage.Leave(Body, shownAlpha * Body.Alpha, CloseSeconds, SmallScale);
        }

        (shownAlpha, wasDrawn) = (0, false);
    }
}
