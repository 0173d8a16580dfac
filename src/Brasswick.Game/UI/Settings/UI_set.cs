/*
 * Handles the clicks and replies of the settings window. A switch row goes to OnValueChanged,
 * which writes to GameConfig; the page rows go to ClickNextPage, which opens a panel, a
 * confirmation or a link. A gift code runs from Click_GetReward through SendCode to the server,
 * and the answer comes back later in getRewardResult, which closes the code panel only when the
 * code was granted.
 */
namespace Brasswick.Game.UI;

/// <summary>The settings: switches, and pages for the language, gift codes and the handbook.</summary>
internal sealed partial class UI_set : UIBase
{
    public const string UINAME = "UI_set";

    /// <summary>The rows, in their order. The first three are switches.</summary>
    public enum SetItemType
    {
        SetItemTypeMusic,
        SetItemTypeSound,
        SetItemTypeGameNotice,
        /// <summary>
        /// Leads to the account reset, whatever its name suggests: ClickNextPage offers
        /// ResetAccount for this row.
        /// </summary>
        SetItemTypePayTips,
        SetItemTypeConversionCode,
        SetItemTypeGamesHelp,
        SetLanguage,
        GoCommunity,
    }

    public static UI_set? Instance => Scene.Find<UI_set>();

    public static void OnValueChanged(bool isOn, SetItemType type)
    {
        if (type == SetItemType.SetItemTypeMusic)
            GameConfig.IsMusicOn = isOn;
        else if (type == SetItemType.SetItemTypeSound)
            GameConfig.IsSoundOn = isOn;
    }

    /// <summary>
    /// A reply other than "0" or "1", such as an error text, is passed over without a message.
    /// </summary>
    public static void BindResult(HttpReply reply)
    {
        if (reply.Text is "0" or "1")
            UIManager.Instance.ShowRemind(reply.Text == "1" ? TextConstant.uiset_bindsucceeded : TextConstant.uiset_bindfailed);
    }

    public void Click_Close()
    {
        // Closing backs out one level at a time: with the language panel open, the first click
        // shuts that panel and leaves the settings and the bottom menu as they are.
        if (languagePanel.Active)
        {
            ClickCloseLan();
            return;
        }

        CloseSelf();
        UI_MainMenu_Bottom.Instance?.Show();
    }

    public void ClickNextPage(SetItemType type)
    {
        switch (type)
        {
            case SetItemType.SetItemTypePayTips:
                // ResetAccount is handed over as a callback, not called, so this click alone wipes
                // nothing.
                UI_build_hh_submenu_warm.Instance?.Init(ResetAccount, null, TextConstant.PayTips, TextConstant.resetaccounthint);
                break;
            case SetItemType.SetItemTypeConversionCode:
                // Each opening starts from the empty field, so that a new code is not typed onto the last one.
                input_gamecode.Text = "";
                panel_Code.Active = true;
                Keyboard.Focus = input_gamecode;
                break;
            case SetItemType.SetItemTypeGamesHelp:
                TurnTo(gameHelpUIPanel);
                break;
            case SetItemType.SetLanguage:
                OpenLanguages();
                break;
            case SetItemType.GoCommunity:
                OpenCommunityPage();
                break;
        }
    }

    public void Click_GetReward() => SendCode(input_gamecode.Text);

    public void SendCode(string code) =>
        NetworkManager.Get(NetworkManager.Url(GlobalSetting.rewardcodeurl, NetworkManager.uuid, code), getRewardResult);

    public void getRewardResult(HttpReply reply)
    {
        if (reply.Text == GiftCodes.Granted)
        {
            // The server pays a code by a letter to the mailbox, hence the red point for mail.
            // After any other answer the panel stays open for another try.
            EventCenter.Broadcast(EventType.MailRedPoint, 1);
            Click_CloseCodePanel();
        }

        UIManager.Instance.ShowRemind(reply.Text switch
        {
            GiftCodes.Unknown => TextConstant.gamecodewarnninghint0,
            GiftCodes.Granted => TextConstant.gamecodewarnninghint1,
            GiftCodes.AlreadyClaimed => TextConstant.gamecodewarnninghint2,
            _ => "Error",
        }, panel_Code.Body);
    }

    public void Click_CloseCodePanel() => panel_Code.Active = false;

    public void SendFeedBack() => Log.Info($"Feedback: {feedBack_Content.Text} ({feedBack_UseId.Text})");

    public void CloseFeedBack() => problemFeedBack.Active = false;

    public void CannelFeedBack() => problemFeedBack.Active = false;

    protected override void OnStart() => ListHelpTypes();

    private static void OpenCommunityPage()
    {
        // With no address set there is nothing to open, so the player gets a message instead.
        if (GlobalSetting.CommunityURL.Length == 0)
            UIManager.Instance.ShowTextRemind(TextConstant.uiset_nocommunity, 2);
        else
            Device.OpenLink(GlobalSetting.CommunityURL);
    }
}
