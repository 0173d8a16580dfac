/*
 * Runs the opening as a state machine held in one integer, QuestAnimationState. SetState stores a
 * state and does its work at once, while UpdateQuestState, called at each step, waits for the head
 * or card to finish moving before it enters the next state. Each position goes through head, card
 * shown and card hidden, and the sequence ends in STATE_NONE, which folds the cards away.
 */
namespace Brasswick.Game.Quests;

// The opening sequence: each head in turn slides in, and its card shows for a moment.
internal sealed partial class task_main_button
{
    public const int STATE_NONE = 0;
    public const int STATE_SHOWHAED1 = 1;

    /// <summary>From here on, each position has a state that shows its card and one that hides it.</summary>
    public const int STATE_SHOW_CHILDPANEL_1 = STATE_SHOWHAED1 + HeadCount;

    public int QuestAnimationState { get; private set; }

    private enum Stage
    {
        None,
        ShowHead,
        ShowCard,
        HideCard,
    }

    /// <summary>
    /// With three heads, states 1 to 3 bring in heads and 4 to 9 work the cards: state 7 gives 7 -
    /// 4 = 3, which is odd, so it hides card 3 / 2 = 1. STATE_NONE is tested first, as 0 - 4 would
    /// otherwise pass for a head.
    /// </summary>
    private (Stage Stage, int Position) Opening => (QuestAnimationState - STATE_SHOW_CHILDPANEL_1) switch
    {
        _ when QuestAnimationState == STATE_NONE => (Stage.None, 0),
        < 0 => (Stage.ShowHead, QuestAnimationState - STATE_SHOWHAED1),
        var card => (card % 2 == 0 ? Stage.ShowCard : Stage.HideCard, card / 2),
    };

    private static int ShowHeadState(int i) => i < HeadCount ? STATE_SHOWHAED1 + i : STATE_NONE;

    private static int ShowCardState(int i) => STATE_SHOW_CHILDPANEL_1 + 2 * i;

    private void SetState(int state)
    {
        QuestAnimationState = state;
        (Stage stage, int i) = Opening;
        switch (stage)
        {
            case Stage.ShowHead:
                PlayHeadAnim(i);
                break;
            case Stage.ShowCard:
                ShowQuestPanel(i);
                break;
            case Stage.HideCard:
                cards[i].Close();
                break;
            default:
                EndOpening();
                break;
        }
    }

    private void UpdateQuestState()
    {
        (Stage stage, int i) = Opening;
        // A head that has been switched off counts as arrived, so the sequence does not wait on
        // it.
        if (stage == Stage.ShowHead && (heads[i].HasArrived || !heads[i].Active))
            SetState(ShowCardState(i));
        else if (stage == Stage.ShowCard && cards[i].HasPlayed)
            SetState(QuestAnimationState + 1);
        else if (stage == Stage.HideCard && cards[i].HasPlayed)
            SetState(ShowHeadState(i + 1));
    }

    private void PlayHeadAnim(int i)
    {
        PutCardsAway();
        // A missing condition ends the sequence, and so does a locked one after the first; a
        // claimed one is skipped by entering the next head's state within the same call.
        if (Condition(i) is not { } condition || (i > 0 && !IsUnlocked(condition)))
            SetState(STATE_NONE);
        else if (condition.IsOpen && IsUnlocked(condition))
            heads[i].Enter();
        else
            SetState(ShowHeadState(i + 1));
    }

    /// <summary>A card that the player did not ask for leaves the mask off, so that it never swallows a click.</summary>
    private void ShowQuestPanel(int i)
    {
        bool finished = Condition(i)?.isFinished() == true;
        // Comes before currentShowPanel changes, because closing a card the player opened still
        // needs the old position.
        PutCardsAway();
        currentShowPanel = i;
        heads[i].OfferClaim(finished);
        cards[i].Open(celebrates: finished);
    }

    private void EndOpening()
    {
        Array.ForEach(cards, card => card.Close());
        if (UI_Guide.IsRunning)
            EventCenter.Broadcast<int[]>(EventType.ChooseSoldierForGuide, [GameConfig.GUIDE_WAITEVETN_WaitTaskAnimatioFinished, 1]);
    }
}
