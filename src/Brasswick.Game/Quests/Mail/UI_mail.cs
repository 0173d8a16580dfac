namespace Brasswick.Game.Quests;

/// <summary>The mailbox, ten letters a page, and beside it the letter that is open with its parcel or gift code.</summary>
internal sealed partial class UI_mail : UIBase
{
    public const string UINAME = "UI_mail";
    public const int Every_Page_Count = 10;

    private int currPage = 1;
    private int maxPage = 1;
    private MailInstance? currSelectMailIns;

    public static UI_mail? Instance => Scene.Find<UI_mail>();

    /// <summary>The expiry of a letter without attachments; the others keep.</summary>
    public static string ExpiryOf(MailInstance mail) => mail.mailType == (int)MailType.NoAttachment
        ? GetTime3(mail.GetMailTime() + GameConfig.MailOverTime)
        : TextConstant.mail_forever;

    /// <summary>Shows an empty list at once, and the server's when it comes.</summary>
    public void OnInitOpenUI()
    {
        UpdateWindow(true);
        MailManager.GetAllMaillsByServer();
    }

    /// <summary>The list stays empty, and says why, when the server's list could not be had.</summary>
    public void ShowUnfetched() => MailList.EmptyLabel.Text = TextConstant.mail_unfetched;

    /// <param name="isInit">Shows no mails, as before the server has answered.</param>
    public void UpdateWindow(bool isInit)
    {
        if (!isInit)
            MailList.EmptyLabel.Text = TextConstant.mail_empty;
        List<MailInstance> mails = isInit ? [] : MailManager.allMaillInstance;
        SetText(mailAllCount, mails.Count);
        IEnumerable<MailInstance> page = mails.Skip((currPage - 1) * Every_Page_Count).Take(Every_Page_Count);
        MailList.Show(page.Index(), () => new MailRow(), (row, entry) => SetMailItemContent(row.Named($"{entry.Index}"), entry.Item));

        maxPage = mails.Count == 0 ? 1 : (mails.Count + Every_Page_Count - 1) / Every_Page_Count;
        mailPage_text.Text = mails.Count == 0 ? "1 / 1" : $"{currPage} / {maxPage}";
        left_page.Enabled = currPage > 1;
        rightPage.Enabled = currPage < maxPage;
    }

    public void SetMailItemContent(MailRow item, MailInstance mail) => item.Show(mail, ExpiryOf(mail), mail.mailId == currSelectMailIns?.mailId, () =>
    {
        currSelectMailIns = mail;
        UpdateViewMail(mail);
    });

    public void UpdateViewMail(MailInstance mail)
    {
        Go_MailInfo.Active = true;
        goNoMail.Active = false;
        SetText(Txt_MailTitle, mail.title);
        Txt_MailTime.Text = ExpiryOf(mail);
        if (mail.mailState == (int)MailState.UnReadUnGet)
            mail.SetMailState((int)MailState.ReadUnGet);
        else if (mail.mailState == (int)MailState.UnRead)
            mail.SetMailState((int)MailState.Read);
        UpdateWindow(false);

        SetScrollViewText(contentScroll, Txt_MailContent, mail.content);
        SetText(Txt_MailFrom, mail.sender);
        ShowAttachtype(mail);
    }

    public void ShowAttachtype(MailInstance mail)
    {
        GO_RewardItem.Active = mail.mailType == (int)MailType.Attachment;
        GO_RewardCDKey.Active = mail.mailType == (int)MailType.CdKey;
        if (GO_RewardItem.Active)
        {
            SetRewardItemInfo(mail.attachmentItems, mail.mailState);
        }
        else
        {
            Btn_GetRewardItems.Active = false;
            if (GO_RewardCDKey.Active)
                (Txt_CDKeyName.Text, Txt_CDKeyContent.Text) = (TextConstant.mail_cdklabel, mail.cdKey ?? "");
        }
    }

    public void SetRewardItemInfo(List<OnhookGrid> lines, int mailState)
    {
        itemScv.Show(lines, () => new AttachmentCell(), (cell, line) => cell.Show(line));
        Btn_GetRewardItems.Active = mailState == (int)MailState.ReadUnGet;
        itemScv.Offset = 0;
    }

    public void ClickDeleteMail()
    {
        if (currSelectMailIns is not null)
            UI_build_hh_submenu_warm.Instance?.Init(EnterDeletMail, null, TextConstant.mail_delmailtitle, TextConstant.DeletMail);
    }

    public void EnterDeletMail()
    {
        if (currSelectMailIns is { } mail && MailManager.DeletMaillIByInsId(mail.mailId))
        {
            ClickCloseMailInfo();
            UpdateWindow(false);
            UIManager.Instance.ShowRemind(TextConstant.DeletMailSucceed);
        }
        else
        {
            UIManager.Instance.ShowRemind(TextConstant.DeletMailDefault);
        }
    }

    public void ClickCloseMailInfo()
    {
        Go_MailInfo.Active = false;
        goNoMail.Active = true;
        currSelectMailIns = null;
        foreach (MailRow row in MailList.Rows.OfType<MailRow>())
            row.IsChosen = false;
    }

    public void ClickGetRewardItems()
    {
        if (currSelectMailIns is not { mailState: (int)MailState.ReadUnGet } mail)
        {
            Log.Info(" 附件不可领取  mailState =" + currSelectMailIns?.mailState);
            return;
        }

        if (!GameDataManager.bag.CheckBagIsFull(mail.attachmentItems))
        {
            UIManager.Instance.ShowRemind(Bag.NoRoomText(mail.attachmentItems));
            return;
        }

        // The goods, the note that they were taken and the letter's removal from the local ones reach the disk in one
        // change. The server hears of it only once that change is written: else a server that deleted the letter
        // would leave the goods in no file at all.
        using (GameDataManager.OneSave())
        {
            MailManager.MarkTaken(mail.mailId);
            GetRewardToBag(mail.attachmentItems);
            mail.mailState = (int)MailState.ReadGet;
            LocalDataManager.DelMail(mail.mailId);
        }

        if (GameDataManager.LastSaveSucceeded)
        {
            mail.SetMailState((int)MailState.ReadGet);
            EnterDeletMail();
        }
        else
        {
            // The note that it was taken goes with the next save, and tells the server then.
            MailManager.allMaillInstance.Remove(mail);
            ClickCloseMailInfo();
            UpdateWindow(false);
        }
    }

    public void GetRewardToBag(List<OnhookGrid> lines)
    {
        foreach (OnhookGrid line in lines)
        {
            // The mailbox leaves such lines out as it reads them; this holds for lines handed in by other callers.
            if (!ServerGoods.IsPayable(line))
                Log.Error($"A mail holds {line?.count} of {line?.itemId} (type {line?.itemtype}), which the tables cannot pay.");
            else if (line.itemtype != GameConfig.ITEMTYPE_HERO)
                GameMain.player.AddBag(line.itemId, line.count, false, true);
            else
                ActorsManager.AddHero(ActorsManager.SpawnGiftHero(line.itemId));
        }

        GameDataManager.SavePlayerData();
    }

    public void OnClickPageLeft() => TurnPage(-1);

    public void OnClickPageRight() => TurnPage(1);

    /// <summary>Copies the gift code, and says so only once the clipboard holds it.</summary>
    public void ClickCopyCDKey()
    {
        if (currSelectMailIns?.cdKey is not { Length: > 0 } code)
            return;

        Device.Clipboard = code;
        if (Device.Clipboard == code)
            UIManager.Instance.ShowRemind(TextConstant.CopySuc);
        else
            Log.Warning("The gift code did not reach the clipboard.");
    }

    public void ClickClose()
    {
        CloseSelf();
        MailManager.CheckIsHasUnReadMail();
    }

    protected override void OnCreate()
    {
        ClickCloseMailInfo();
        SetText(txtMailcountLabel, TextConstant.mail_state_mailcountlabel);
        SetText(txtMessageTimeLabel, TextConstant.mail_statetimelabel);
        SetText(Txt_MailTimeLabel, TextConstant.mail_statetimelabel);
        SetText(txtMailHint, TextConstant.mail_hint);
        Btn_DeleteMail.Text = TextConstant.mail_delmailtitle;
        Btn_GetRewardItems.Text = TextConstant.taskui_btnstate_get;
    }

    protected override void OnStart() => OnInitOpenUI();

    private void TurnPage(int step)
    {
        if ((step < 0 && currPage <= 1) || (step > 0 && currPage >= maxPage))
            return;

        currPage += step;
        UpdateWindow(false);
        MailList.Offset = 0;
    }
}
