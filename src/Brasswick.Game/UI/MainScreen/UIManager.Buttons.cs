/*
 * Writes the coin and diamond counters and answers the main screen's loose buttons, among them
 * sign-in, the wheel and the quests. Panels tied to a town hall level go through OpenFromLevel,
 * which opens them or tells the player the level needed. The special quest lives in
 * GameMain.player.qInsSpecial: ClickSpecialButton creates it when missing, ClickGetSpecialReward
 * pays it out, and BeginSpecialQuestAfter puts the following quest in its place.
 */
namespace Brasswick.Game.UI;

// The counters, and the buttons of the main screen that belong to no bar.
internal sealed partial class UIManager
{
    private const string btnget_animatorname_appear = "get_btn_appear";
    private const string btnget_animatorname_goback = "get_btn_back";
    private const string PhoneRinging = "ui_phone";
    private const string PhoneQuiet = "ui_phone_normal";
    private const int FirstSpecialQuest = 2001;
    private const int CheckinLevel = 2;
    private const int WheelLevel = 3;

    public void SetGoldCoinText(int amount) => TxtCoin.Text = Numbers.Amount(amount);

    public void SetDiamondText(int amount) => TxtTicket.Text = Numbers.Amount(amount);

    public void ClickCheckin() => OpenFromLevel(CheckinLevel, "UI_Sign_in");

    public void ClickBtnWheel() => OpenFromLevel(WheelLevel, "UI_Luckyturntable");

    public void ClickOtherQuestBtn() => UI_zx_task.Open();

    public void CheckOtherQuestBtnState()
    {
        btnOtherQuest.Active = GameMain.player.otherQuestList.Count > 0;

        // The two share a row, and leave no gap in it.
        goSpecialTaskBtn.LocalPosition = new Vector3(btnOtherQuest.Active ? ButtonPitch : 0, 0, 0);
    }

    public void PlayOtherNewAnim() => phoneAnimator.Play(PhoneRinging);

    public void PlayOtherNormalAnim() => phoneAnimator.Play(PhoneQuiet);

    public void ShowSpecialTaskBtn(bool shown, bool isNew) => (goSpecialTaskBtn.Active, specialNewMark.Active) = (shown, isNew);

    public void HideSpecialNewMark() => specialNewMark.Active = false;

    public void ShowSpecialGetBtn() => animator_GetBtn.Play(btnget_animatorname_appear);

    public void HideSpecialGetBtn() => animator_GetBtn.Play(btnget_animatorname_goback);

    /// <summary>
    /// Keeps the present icon when there is no quest, no template or an empty icon list; otherwise
    /// the first icon counts.
    /// </summary>
    public void SetSpecialBtnIcon()
    {
        if (GameMain.player.qInsSpecial?.Template?.childNpcIcons is [var icon, ..])
            btnSpecialTask.Icon.Sprite = ResourcesManager.LoadIconSprite(icon);
    }

    public void ClickSpecialButton()
    {
        if (GameMain.player.qInsSpecial is null)
        {
            GameMain.player.qInsSpecial = new QuestionInstance(FirstSpecialQuest);
            SetSpecialBtnIcon();
        }

        OpenUI("UI_SpecialTask");
        // Speed 0 with a start at time 0 holds the animation on its first pose until
        // ResumeSpecialBtnAnim sets the speed back to 1.
        specialAttention.Speed = 0;
        specialAttention.Play("attention", 0);
    }

    public void ResumeSpecialBtnAnim() => specialAttention.Speed = 1;

    public void ClickGetSpecialReward()
    {
        PlayerData player = GameMain.player;
        // Goes on only with a quest whose template lists a reward and which has not been paid out
        // yet; the first reward is the one given.
        if (player.qInsSpecial is not { Template.rewardItems: [var reward, ..] } quest || quest.isGotReward())
            return;

        if (!quest.IsFinished_Special())
        {
            ShowTextRemind(TextConstant.NotFinishHint, 1);
        }
        else if (!HasRoomFor(reward))
        {
            ShowRemind(TextConstant.BagIsFull);
        }
        else
        {
            quest.isFinish = GameConfig.QUESTSTATE_HADGET;
            player.AddBag(reward.id, reward.count, true, true);
            BeginSpecialQuestAfter(quest.questId);
            // Saved last, so that the payout, the new bag content and the following quest are
            // stored together.
            GameDataManager.SavePlayerData();
        }
    }

    private static bool HasRoomFor(QuestRewardTemplate reward)
    {
        // An id without an item template is taken to be equipment. Gold, diamonds and head icons
        // pass whatever the bag holds.
        GameItemTemplate? item = ItemTemplateManager.GetGameItemTemplate(reward.id);
        int kind = item is null ? GameConfig.ITEMTYPE_EQUIP : GameConfig.ITEMTYPE_ITEM;
        return reward.id is GameConfig.GOLDCOINID or GameConfig.DIAMONDID
            || item?.itemType == ItemTypes.Headicon
            || GameMain.player.bag.CheckBagIsFull([new OnhookGrid { itemId = reward.id, count = reward.count, itemtype = kind }]);
    }

    /// <summary>
    /// Takes the first main quest that names the finished one as its preQuestId. With none left the
    /// button goes, and the finished quest stays in qInsSpecial.
    /// </summary>
    private void BeginSpecialQuestAfter(int questId)
    {
        GameQuestTemplate? next = GameQuestTemplateManager.questtemplates.Values
            .FirstOrDefault(row => row.preQuestId == questId && row.questType == QuestType.MainQuest);
        if (next is null)
            goSpecialTaskBtn.Active = false;
        else
            GameMain.player.qInsSpecial = new QuestionInstance(next.id);
        SetSpecialBtnIcon();
        HideSpecialGetBtn();
    }

    private void OpenFromLevel(int townHallLevel, string panel)
    {
        if (GameDataManager.HaveTownHall(townHallLevel))
            OpenUI(panel);
        else
            ShowTextRemind(string.Format(TextConstant.needhint_needtownhalllevel, townHallLevel), 1);
    }
}
