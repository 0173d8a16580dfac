/*
 * Handles the two ways to call new heroes to the tavern. Click_Refresh goes by the refresh item,
 * asks first if a hero of high quality would be lost, and ends in RefreshOK, which charges,
 * counts, re-rolls and saves. Click_AdsRefresh depends instead on a waiting time, or on the
 * special quest. The two Check methods bring the buttons in line with this state.
 */
namespace Brasswick.Game.BuildingPanels;

// Calling new offers: at a rising price, or for nothing once in a while.
internal sealed partial class UI_build_tavern
{
    /// <summary>
    /// The value of RefreshItemId that stands for a refresh without payment.
    /// </summary>
    private const int FreeRefresh = -1;
    /// <summary>
    /// Qualities above this are worth a warning before a re-roll: 4 is, 3 is not.
    /// </summary>
    private const int BestCommonQuality = 3;
    private const string RefreshChannel = "RefreshTavern";

    /// <summary>1 while the special quest's free refresh is still to be had.</summary>
    private int canviptestcount;

    /// <summary>
    /// Zero or less means that the timed refresh is ready.
    /// </summary>
    private static int TimedRefreshWait => NetworkManager.SecondsUntil(LocalDataManager.AdsRefreshTavernCount);

    public bool IsHavePurpleHero() => Offers.heros.Exists(hero => QualityOf(hero) > BestCommonQuality);

    public void CheckRefreshButtonState()
    {
        bool isPaid = Offers.RefreshItemId != FreeRefresh;
        Btn_Refresh.Text = isPaid ? TextConstant.tavern_refreshpaytext : TextConstant.tavern_refreshfreetext;
        (Btn_Refresh.Cost.Active, Btn_Refresh.Grey) = (isPaid, !jiuguan.CanRefresh());
        // The price tag is hidden for a free refresh, so its icon and number need no update.
        if (!isPaid)
            return;

        Btn_Refresh.Cost.Icon.Sprite = ResourcesManager.LoadIconSprite(
            ItemTemplateManager.GetGameItemTemplate(Offers.RefreshItemId)?.icon);
        Btn_Refresh.Cost.Show(Offers.GetRefreshPrice);
    }

    public void CheckAdsRefreshBtnState()
    {
        bool isQuestRefreshOpen = GameConfig.IsVipQuestState_RefreshTavern && canviptestcount == 1;
        // This method only greys the button. refreshTimer clears the grey once the wait is over.
        if (!isQuestRefreshOpen && TimedRefreshWait > 0)
            btnAdsRefresh.Grey = true;
    }

    public void Click_Refresh()
    {
        if (IsRefusedByTutorial() || !jiuguan.CanRefresh())
            return;

        // With refreshCount at 0 the warning is skipped and RefreshOK called at once; RefreshOK
        // itself goes by RefreshItemId to decide what to charge.
        switch (Offers.refreshCount == 0 ? FreeRefresh : Offers.RefreshItemId)
        {
            case FreeRefresh:
                RefreshOK();
                break;
            case GameConfig.GOLDCOINID:
            // The condition belongs to the diamond label alone. Gold goes on unchecked, and a
            // shortage shows only when RefreshOK tries to take it. Too few diamonds match no case.
            case GameConfig.DIAMONDID when Player.HadEnoughDiamond(Offers.GetRefreshPrice):
                WarnAndRefresh();
                break;
        }
    }

    public void RefreshOK()
    {
        bool isPaid = Offers.RefreshItemId switch
        {
            GameConfig.DIAMONDID => Till.TakeDiamonds(Offers.GetRefreshPrice, RefreshChannel),
            GameConfig.GOLDCOINID => Till.TakeGold(Offers.GetRefreshPrice, RefreshChannel),
            _ => true,
        };
        // A failed payment ends here, before anything is counted or re-rolled.
        if (!isPaid)
            return;

        Offers.refreshCount++;
        QuestionManager.Instance.AddTavernRefresh(1);
        CheckRefreshButtonState();
        // The heroes must be re-rolled before SetHeroInfos, which draws whatever Offers.heros
        // holds.
        jiuguan.RandomHeros();
        SetHeroInfos();
        GameDataManager.SavePlayerData();
    }

    /// <summary>The timed refresh. The tavern counts it once for the quests when it re-rolls, and the panel once more.</summary>
    public void Click_AdsRefresh()
    {
        if (IsRefusedByTutorial())
            return;

        if (GameConfig.IsVipQuestState_RefreshTavern)
        {
            jiuguan.StartRefresh_VIP();
            // Uses up the quest's refresh, so the check that follows can grey the button if the
            // timed wait is still running.
            canviptestcount = 0;
            CheckAdsRefreshBtnState();
        }
        else if (TimedRefreshWait <= 0)
        {
            jiuguan.StartRefresh();
            AdsCallback();
        }
        else
        {
            UIManager.Instance.ShowTextRemind(
                $"{TextConstant.tavern_refreshtimelabel.TrimEnd()}: {MathTools.GetTime(TimedRefreshWait)}", 2);
        }
    }

    /// <summary>Counts one timed refresh for the quests.</summary>
    public void AdsCallback() => QuestionManager.Instance.AddAdsRefreshTavern(1);

    /// <summary>
    /// RefreshOK goes to the warning window as a callback, so nothing is charged while the player
    /// is still being asked.
    /// </summary>
    private void WarnAndRefresh()
    {
        if (IsHavePurpleHero())
            UI_build_hh_submenu_warm.Instance?.Init(
                RefreshOK, null, TextConstant.tavern_warningtitle, TextConstant.tavern_warningcontent);
        else
            RefreshOK();
    }
}
