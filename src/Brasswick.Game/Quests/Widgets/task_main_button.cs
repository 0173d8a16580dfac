/*
 * Shows up to three conditions of the current quest, each as a head and a card that share its
 * position. Init redraws them all through SetTaskInfo and can start the opening sequence, which
 * OnStep then moves along. A click on a head stops that sequence, redraws, and opens the card over
 * backMask, whose click closes it again. currentShowPanel remembers which card was opened last,
 * and backMask.Active tells whether the player opened it.
 */
namespace Brasswick.Game.Quests;

/// <summary>The main quest on the main screen: a head for each condition, with a card that tells it in full.</summary>
internal sealed partial class task_main_button : UIBase
{
    public const int HeadCount = 3;

    private static readonly (int Quest, int Position) FirstVisit = (26, 1);

    private int currentShowPanel;

    public static task_main_button? Instance => Scene.Find<task_main_button>();

    /// <summary>Keeps the heads hidden while they are drawn, for the opening sequence to bring them in.</summary>
    public bool openFirst { get; set; } = true;

    public QuestionInstance? ins { get; private set; }

    /// <summary>
    /// Counts heads that hold a place in the row, even those not yet revealed.
    /// </summary>
    public int HeadsShown => heads.Count(head => head.Active);

    public void Init(QuestionInstance quest, bool autoPlayAnim)
    {
        ins = quest;
        for (int i = 0; i < HeadCount; i++)
        {
            // Each condition's index must equal its place in the list, because SetTaskInfo picks
            // the head by index: one switched on ahead of its turn would be switched off by a
            // later pass.
            heads[i].Active = false;
            if (Condition(i) is { } condition)
                SetTaskInfo(quest, condition);
        }

        if (autoPlayAnim)
            SetState(STATE_SHOWHAED1);
        // Cleared only after the loop, which reads it to keep heads unrevealed; later redraws then
        // show them at once.
        openFirst = false;
    }

    public void InitNextQuest(QuestionInstance quest, bool autoPlayAnim)
    {
        openFirst = true;
        Init(quest, autoPlayAnim);
    }

    public void RfreshMainQuestPanel()
    {
        if (ins is not null)
            InitNextQuest(ins, true);
    }

    public void FinishedChild(int i)
    {
        if (ins is null || Condition(i)?.isFinished() != true)
            return;

        // All are redrawn, since the sequence jumps past heads that may still be waiting for their entrance.
        Init(ins, false);
        // The sequence carries on from here: for position 1 it shows and hides that card, then
        // brings in head 2.
        SetState(ShowCardState(i));
    }

    public KitButton GetChildQuestHeadButton(int i) => heads[i].HeadButton;

    public void ClickChildHead(int i)
    {
        if (ins is null || Condition(i) is not { } condition)
            return;

        // Ending a running sequence also tells a running guide that it is over; the test avoids
        // telling it again at later clicks.
        if (QuestAnimationState != STATE_NONE)
            SetState(STATE_NONE);
        // Must precede the new currentShowPanel, or the head chosen before would stay enlarged.
        PutCardsAway();
        currentShowPanel = i;
        backMask.Active = true;
        CheckQuestGuide(condition);
        condition.SetNewQuestFalse();
        // Redraws after the new flag is dropped, so that the head's colour and mark follow. It
        // also offers the claim on a finished head, which SetChosen then takes back, so it must
        // come before SetChosen.
        Init(ins, false);
        cards[i].Open();
        heads[i].SetChosen(true);
        if ((ins.questId, i) == FirstVisit && GameDataManager.GetYoulun() is { } ship)
            GameMain.MoveMap2ScreenCenter(ship.structureData.MapPosition());
    }

    public void Click_CloseOverviewPanel()
    {
        backMask.Active = false;
        cards[currentShowPanel].Close();
        heads[currentShowPanel].SetChosen(false);
    }

    public void Click_GetReward(int i)
    {
        // Nothing below runs unless the claim succeeds.
        if (ins is not { } quest || !QuestClaims.TryClaim(quest, i))
            return;

        // Only the claimed condition is redrawn here; its head goes once the condition counts as
        // rewarded.
        SetTaskInfo(quest, quest.questConditions[i]);
        PutCardsAway();
        if ((quest.questId, i) == FirstVisit && GameMain.player.isFightGuided == 0 && UI_Friends_visit.Instance is not null)
            UIManager.Instance.CloseUI(nameof(UI_Friends_visit));
        quest.RewardChild(i);
    }

    public void ShowRewardsPanel(int i) => rewardTip.Show(ins?.ChildRewardLines(i) ?? []);

    public void PointerUp_ShowChildRewardsInfo() => rewardTip.Active = false;

    protected override void OnStart()
    {
        // Brings the celebration up to this widget's place among the siblings if it stands
        // earlier; otherwise nothing moves.
        if (UI_townhall_upgrade.Instance is Node celebration && celebration.SiblingIndex < SiblingIndex)
            celebration.SiblingIndex = SiblingIndex;
    }

    protected override void OnStep() => UpdateQuestState();

    private static void CheckQuestGuide(QuestCondition condition)
    {
        if (!GameMain.player.IsGuideQuestion || !condition.isUnFinished())
            return;

        // Pairs are the quest's id and the condition's position from zero: (28, 0) is the first
        // condition of quest 28.
        switch (condition.mainQuestId, condition.index)
        {
            case (23, 1):
                UI_teach_herohouse.Show(null);
                break;
            case (26, 2) or (28, 0):
                UIManager.Instance.OpenUI("UI_teach_Time");
                break;
            case (30, 2):
                UI_teach_switch.ShowTeach();
                break;
            case (32, 2):
                UI_teach_Fight_HangUp.Show(false);
                break;
        }
    }

    /// <summary>
    /// Null without a quest, past the last head or past the end of the quest's list.
    /// </summary>
    private QuestCondition? Condition(int i) => i < HeadCount ? ins?.questConditions.ElementAtOrDefault(i) : null;

    /// <summary>
    /// Every predecessor back to the first must be claimed: if 2 follows 1 and 1 follows 0,
    /// position 2 waits for both. A predecessor must have a lower index, which keeps the recursion
    /// finite; one that does not leaves the condition locked.
    /// </summary>
    private bool IsUnlocked(QuestCondition condition) => !condition.HasPredecessor
        || (condition.preChildIndex < condition.index && Condition(condition.preChildIndex) is { } before
            && before.isGotReward() && IsUnlocked(before));

    private void SetTaskInfo(QuestionInstance quest, QuestCondition condition)
    {
        QuestHead head = heads[condition.index];
        head.Active = !condition.isGotReward() && IsUnlocked(condition);
        head.IsRevealed = !openFirst;
        head.Show(condition, marksNew: UI_Guide.Instance is null);
        head.OfferClaim(!openFirst && condition.isFinished());
        cards[condition.index].Show(quest, condition, condition.Goal is { } goal && CanSearch(goal));
    }

    private void PutCardsAway()
    {
        // Closing first gives the chosen head its size and claim button back; Hide then cuts short
        // the fade that Close began.
        if (backMask.Active)
            Click_CloseOverviewPanel();
        Array.ForEach(cards, card => card.Hide());
    }
}
