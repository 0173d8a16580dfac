/*
 * Opens a pop-up that reveals rewards at intervals and lets the player confirm once the last one
 * is shown. ShowRewards opens it and calls Init, which extends rewardItems and restarts the Reveal
 * routine; ClickIknow then shows the closing tips and closes it.
 */
namespace Brasswick.Game.UI;

/// <summary>Presents rewards that the player has already been given, one by one.</summary>
internal sealed partial class UI_Get_show : Panel
{
    public const string UINAME = "UI_Get_show";

    private const float TitleSeconds = 0.2f;
    private const float CellSeconds = 0.5f;

    private List<OnhookGrid> rewardItems = [];
    private bool isShowMailHint;
    private Routine? reveal;

    public static UI_Get_show? Instance => Scene.Find<UI_Get_show>();

    /// <param name="showmailhint">Ends with a note that the goods are in the mail, instead of gain tips.</param>
    public static void ShowRewards(List<OnhookGrid> list, bool showmailhint)
    {
        // An empty list would also make MakeRoomFor divide by zero, since 0 rewards give 0 rows.
        if (list.Count == 0)
            return;

        UI_Get_show popup = UIManager.Instance.OpenUI<UI_Get_show>();
        popup.isShowMailHint = showmailhint;
        popup.Init(list);
    }

    /// <summary>Rewards that arrive while it is open join the ones on show.</summary>
    public void Init(List<OnhookGrid> list)
    {
        rewardItems = [.. rewardItems, .. list];
        MakeRoomFor(rewardItems.Count);
        btnOK.Active = false;
        BringToFront();
        // Two routines running together would append the same rewards twice.
        reveal?.Stop();
        reveal = Run(Reveal());
    }

    public void ClickIknow()
    {
        if (isShowMailHint)
            UIManager.Instance.ShowTextRemind(TextConstant.giftbuysucchint, 2);
        else
            rewardItems.FindAll(reward => reward.itemtype != GameConfig.ITEMTYPE_HERO).ForEach(ShowTip);
        UIManager.Instance.CloseUI(UINAME);
    }

    private static void ShowTip(OnhookGrid reward)
    {
        (string name, string icon, _) = RewardCell.Describe(reward);
        UIManager.Instance.ShowGetItemTip(BuoyancyPromptManager.itemTipType.item, icon, name, reward.count, 0);
    }

    private IEnumerable<Wait> Reveal()
    {
        yield return Wait.Seconds(TitleSeconds);
        // Resumes after the cells already in the grid: with three shown and five in the list, it
        // starts at the fourth.
        foreach (OnhookGrid reward in rewardItems.Skip(Grid.Rows.Count()))
        {
            yield return Wait.Seconds(CellSeconds);
            Grid.Reveal(Grid.Append(new RewardCell(reward)), glide: true);
        }

        yield return Wait.Seconds(CellSeconds);
        // Init hid the button, so it returns only when the reveal has run to its end.
        btnOK.Active = true;
        UI_Guide.Instance?.RefreshOpenUIState(UINAME);
    }
}
