namespace Brasswick.Game.Quests;

/// <summary>The placard above a quest head: what to do, how far it has come and what it pays.</summary>
internal sealed class QuestCard : Widget
{
    public const int RewardSlots = 2;

    private const string Appears = "task_bg_appear";
    private const string AppearsComplete = "complete_appear";
    private const string Disappears = "task_bg_disappear";
    private const string Searching = "lookup_build_move";
    private const float AboveHeads = 214;

    /// <summary>How far a card rises as it opens.</summary>
    public const float Rise = 40;

    /// <summary>An entrance includes the time to read the card, because the opening sequence waits for its end.</summary>
    private const float ReadingSeconds = 1.6f;

    private readonly Image target;
    private readonly ItemCell item;
    private readonly Image magnifier;
    private readonly Image finishedMark;
    private readonly Label txtQuest;
    private readonly Label txtName;
    private readonly Bar bar;
    private readonly Cost[] rewards;
    private readonly KitButton btnTarget;
    private readonly TextButton btnSearch;
    private readonly TextButton btnGet;
    private readonly Animator animator;
    private readonly Animator searchAnimator;

    private float openness;

    /// <param name="suffix">Ends the names of its buttons, by which the tutorial finds them.</param>
    /// <param name="rewardSlots">How many of the condition's rewards it names, first to last.</param>
    public QuestCard(string suffix, string rewardLabel, Action onClaim, Action? onSearch = null, int rewardSlots = RewardSlots)
    {
        Widget picture = Kit.Stage(
            Kit.Picture().As(out target),
            Kit.Cell(64).Untouchable().Pin(Anchors.BottomLeft, -6, -6).As(out item),
            Kit.Icon("search", 58).Pin(Anchors.BottomRight, 4, -4).As(out magnifier),
            Kit.Icon("tick", 76).Pin(Anchors.BottomRight, 10, -8).As(out finishedMark)).Wide(190);
        RewardButton = Kit.Clickable(null, Kit.Row(Kit.Note(rewardLabel))
            .With(Kit.Many(out rewards, rewardSlots, _ => Kit.Cost(null))).Gap(12)).Named($"btnRewards{suffix}");
        this.Wide(780).Pin(Anchors.BottomLeft, Theme.ScreenMargin, AboveHeads).With(Kit.Placard(Kit.Row(
            Kit.Clickable(onSearch, picture).Named($"btnTarget{suffix}").As(out btnTarget),
            Kit.Column(
                Kit.Lines(Kit.Text("", Theme.Accent).As(out txtQuest), Kit.Heading().As(out txtName)),
                Kit.Bar(height: 36).As(out bar),
                Kit.Row(
                    RewardButton.Grow(),
                    Kit.SmallButton(TextConstant.taskui_btnstate_goto, Tone.Blue, onSearch)
                        .WithIcon("search").Named($"btnSearch{suffix}").As(out btnSearch),
                    Kit.SmallButton(TextConstant.taskui_btnstate_get, Tone.Green, onClaim)
                        .Named($"btnGetInPanel{suffix}").As(out btnGet)).Tall(68)).Gap(Theme.SmallGap).Grow())));

        animator = Attach(new Animator()
            .Add(Appears, ReadingSeconds, PoseEntrance)
            .Add(AppearsComplete, ReadingSeconds, PoseCompletion)
            .Add(Disappears, Folds.Seconds, time => Pose(1 - time)));
        searchAnimator = magnifier.Attach(new Animator().Add(Searching, 1.6f, PoseMagnifier, loops: true));
        Hide();
    }

    public KitButton RewardButton { get; }

    public bool HasPlayed => animator.NormalizedTime > 1;

    public void Show(QuestionInstance quest, QuestCondition condition, bool canSearch)
    {
        bool finished = condition.isFinished();
        txtQuest.Text = quest.Template?.name ?? "";
        UIBase.SetText(txtName, condition.Title);
        txtName.Color = (finished ? Theme.Good : Theme.Heading).Color;
        target.Sprite = Kit.Sprite(condition.TargetIcon);
        item.Show(Kit.Sprite(condition.ItemIcon)).Active = condition.ItemIcon is not null;
        bar.ShowProgress(condition);
        finishedMark.Active = btnGet.Active = finished;
        magnifier.Active = btnSearch.Active = btnTarget.Interactable = canSearch && !finished;
        searchAnimator.Play(Searching);
        ShowRewards(quest.ChildRewardLines(condition.index));
    }

    public void Open(bool celebrates = false) => animator.Play(celebrates ? AppearsComplete : Appears, 0);

    public void Close() => animator.Play(Disappears);

    public void Hide() => animator.Play(Disappears, 1);

    /// <summary>
    /// A card that opens while a window or another pop-up dims the map, as when a hire at the tavern finishes a quest
    /// or a claim's rewards show, keeps out of sight rather than flash up beneath the shade.
    /// </summary>
    protected override void OnStep() => ShowOpenness();

    private void ShowRewards(List<OnhookGrid> lines)
    {
        foreach ((int i, Cost slot) in rewards.Index())
        {
            slot.Active = i < lines.Count;
            if (slot.Active)
                slot.Show($"x{Numbers.Amount(lines[i].count)}").Icon.Sprite = Kit.Sprite(RewardCell.Describe(lines[i]).Icon);
        }
    }

    private void PoseEntrance(float time)
    {
        Pose(Math.Min(1, time * ReadingSeconds / Folds.Seconds));
        finishedMark.Scale = Vector2.One;
    }

    private void PoseCompletion(float time)
    {
        PoseEntrance(time);
        finishedMark.Scale = new Vector2(Ease.OutBack.Apply(Math.Clamp(time * 4 - 0.5f, 0, 1)));
    }

    private void PoseMagnifier(float time) =>
        magnifier.LocalPosition = new Vector3(MathF.Cos(time * MathF.Tau), MathF.Sin(time * MathF.Tau), 0) * 5;

    private void Pose(float openness)
    {
        this.openness = openness;
        LocalPosition = new Vector3(0, -Rise * (1 - Ease.OutCubic.Apply(openness)), 0);
        ShowOpenness();
    }

    /// <summary>
    /// A card takes clicks for as long as it shows: the opening folds each card away on its own, and a click on its
    /// Go as it fades would otherwise fall through to the map.
    /// </summary>
    private void ShowOpenness() =>
        (Alpha, ReceivesPointer) = Popup.IsAnyDimming ? (0, false) : (openness, openness > 0);
}
