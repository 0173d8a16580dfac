/*
 * Shows one condition of a quest as a head and a card, with shownIndex choosing which. Init,
 * CheckNextQc and ClickChildHead set that index, SetTaskInfo then fills both widgets from it, and
 * ShowOverview opens the card over the click mask. Until Init has supplied a quest, SetTaskInfo
 * returns without drawing.
 */
namespace Brasswick.Game.Quests;

/// <summary>The widget of the quest that introduces the free offers. It shows one condition at a time.</summary>
internal sealed partial class task_vip_button : UIBase
{
    private QuestionInstance? ins;
    private int shownIndex;

    public static task_vip_button? Instance => Scene.Find<task_vip_button>();

    /// <summary>The first condition that is running or finished, or else the very first.</summary>
    public int GetCurrentQc() => Math.Max(0, ins?.questConditions.FindIndex(condition => condition.IsOpen) ?? 0);

    public void Init(QuestionInstance quest)
    {
        ins = quest;
        // The quest has to be stored first, because GetCurrentQc searches it. If only condition 2
        // is open this gives 2; if none is, FindIndex's -1 becomes 0.
        shownIndex = GetCurrentQc();
        SetTaskInfo();
    }

    public void RefreshState()
    {
        SetTaskInfo();
        ShowOverview(celebrates: true);
    }

    public void CheckNextQc()
    {
        shownIndex = GetCurrentQc();
        SetTaskInfo();
        ShowOverview();
    }

    public void ClickChildHead(int i)
    {
        ins?.questConditions[i].SetNewQuestFalse();
        shownIndex = i;
        SetTaskInfo();
        ShowOverview();
        head.SetChosen(true);
    }

    public void Click_CloseOverviewPanel()
    {
        backMask.Active = false;
        card.Close();
        head.SetChosen(false);
    }

    public void Click_GetReward(int i)
    {
        if (ins is null || !QuestClaims.TryClaim(ins, i))
            return;

        // SetTaskInfo switches the head on, so it must run before the head is hidden below, or the
        // head would stay up.
        SetTaskInfo();
        Click_CloseOverviewPanel();
        head.Active = false;
        ins.RewardChild(i);
    }

    private void SetTaskInfo()
    {
        if (ins?.questConditions.ElementAtOrDefault(shownIndex) is not { } condition)
            return;

        head.Active = true;
        head.Show(condition, marksNew: true);
        head.OfferClaim(condition.isFinished());
        card.Show(ins, condition, canSearch: false);
    }

    private void ShowOverview(bool celebrates = false)
    {
        backMask.Active = true;
        card.Open(celebrates);
    }
}
