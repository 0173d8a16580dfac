namespace Brasswick.Game.Quests;

/// <summary>A quest giver's portrait on the main screen, over a progress bar that gives way to a claim button.</summary>
internal sealed class QuestHead : Widget
{
    public const float Pitch = 164;

    private const string ClaimHidden = "get_btn_normal";
    private const string ClaimAppears = "get_btn_appear";
    private const string ClaimGoesBack = "get_btn_back";
    private const string Idle = "haed_panel_0";
    private const string Chosen = "haed_effect";
    private const string SlideIn = "slide_in";
    private const float SlideSeconds = 0.5f;
    private const float SlideDistance = 148;
    private const float PortraitSize = 136;

    /// <summary>How far a head may stand from its place before it meets the one beside it.</summary>
    private const float SideRoom = Pitch - PortraitSize;

    private readonly Widget body;
    private readonly Image background;
    private readonly Image face;
    private readonly Image target;
    private readonly Image newMark;
    private readonly Image rays;
    private readonly Bar bar;
    private readonly TextButton btnGet;
    private readonly Animator claimAnimator;
    private readonly Animator headAnimator;
    private readonly Animator slide;

    private QuestCondition? condition;
    private int shownAmount;

    /// <param name="suffix">Ends the names of its buttons, by which the tutorial finds them.</param>
    public QuestHead(string suffix, Action onClick, Action onClaim)
    {
        HeadButton = Kit.Clickable(onClick, new Widget().Sized(PortraitSize).With(
            Kit.Picture().As(out background),
            Kit.Icon(size: 92).Pin(Anchors.Centre, 0, 3).As(out face),
            Kit.Piece("bubble").Sized(64).Pin(Anchors.TopRight, 14, 10).Pad(7).With(Kit.Picture().As(out target)),
            Kit.Icon("exclaim").Pin(Anchors.TopLeft, -4, 6).Bobbing(4).As(out newMark))).Named($"btnHead{suffix}");
        this.Sized(Pitch, 172).With(Kit.Layers(
            Kit.Rays(230).Untouchable().Pin(Anchors.Centre, 0, 18).As(out rays),
            HeadButton.Pin(Anchors.Top),
            Kit.Bar(height: 36).Wide(132).Pin(Anchors.Bottom, 0, 12).Solid().As(out bar),
            Kit.SmallButton(TextConstant.taskui_btnstate_get, Tone.Green, onClaim)
                .Named($"btnGet{suffix}").Wide(150).Pin(Anchors.Bottom, 0, -8).As(out btnGet)).As(out body));

        claimAnimator = btnGet.Folding(ClaimAppears, ClaimGoesBack, new Vector2(0, -30))
            .Add(ClaimHidden, 0, _ => (btnGet.Alpha, btnGet.ReceivesPointer) = (0, false));
        headAnimator = HeadButton.Attach(new Animator()
            .Add(Idle, 0, _ => HeadButton.Scale = Vector2.One)
            .Add(Chosen, Folds.Seconds, time => HeadButton.Scale = new Vector2(1 + 0.1f * Ease.OutBack.Apply(time))));
        slide = Attach(new Animator().Add(SlideIn, SlideSeconds, PoseSlide));
    }

    public KitButton HeadButton { get; }

    public bool HasArrived => slide.NormalizedTime > 1;

    /// <summary>A head that waits for its entrance keeps its place in the row.</summary>
    public bool IsRevealed { get => body.Active; set => body.Active = value; }

    public void Show(QuestCondition shown, bool marksNew)
    {
        (condition, shownAmount) = (shown, shown.nowAmount);
        bool isNew = shown.isUnFinished() && shown.isNewQuest();
        background.Sprite = Kit.PieceSprite("round", shown.isFinished() ? Tone.Green : isNew ? Tone.Amber : Tone.Teal);
        face.Sprite = Kit.Sprite(shown.GiverIcon);
        target.Sprite = Kit.Sprite(shown.ItemIcon ?? shown.TargetIcon);
        newMark.Active = isNew && marksNew;
        rays.Active = btnGet.Interactable = shown.isFinished();
        bar.ShowProgress(shown);
    }

    public void Enter()
    {
        IsRevealed = true;
        slide.Play(SlideIn, 0);
    }

    public void OfferClaim(bool offered) => claimAnimator.Play(offered ? ClaimAppears : ClaimHidden);

    /// <summary>While its card is open the head stands out, and leaves the claim to the card.</summary>
    public void SetChosen(bool chosen)
    {
        headAnimator.Play(chosen ? Chosen : Idle);
        if (!chosen)
            OfferClaim(condition?.isFinished() == true);
        else if (claimAnimator.CurrentState == ClaimAppears)
            claimAnimator.Play(ClaimGoesBack);
    }

    protected override void OnStep()
    {
        if (condition is null || condition.nowAmount == shownAmount)
            return;

        shownAmount = condition.nowAmount;
        bar.ShowProgress(condition);
    }

    /// <summary>
    /// A head slides in from nearly a whole place to the left, over the head before it: it shows only once it has come
    /// within the room between two portraits, and comes clear as it settles, so that two portraits or counters never
    /// lie over each other.
    /// </summary>
    private void PoseSlide(float time)
    {
        float offset = SlideDistance * (1 - Ease.OutCubic.Apply(time));
        body.LocalPosition = new Vector3(-offset, 0, 0);
        body.Alpha = Math.Clamp(1 - (offset / SideRoom), 0, 1);
    }
}
