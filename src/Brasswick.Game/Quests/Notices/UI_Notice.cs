using System.Globalization;

namespace Brasswick.Game.Quests;

/// <summary>The server's notices, each as a picture, a picture with text, or text, and the gifts that some offer.</summary>
internal sealed partial class UI_Notice : UIBase
{
    public const string UINAME = "UI_Notice";

    /// <summary>The server writes its end times in its own time zone.</summary>
    private const int ServerZoneSeconds = 8 * MathTools.SecondsPerHour;

    /// <summary>A day after the first that a date can hold, so that no time zone takes it out of the calendar.</summary>
    private static readonly long EarliestSecond = DateTimeOffset.MinValue.ToUnixTimeSeconds() + (24 * MathTools.SecondsPerHour);

    private List<NoticeInstance> notices = [];

    /// <summary>The claim button whose request is under way.</summary>
    private KitButton? CurClickBtn;

    public static UI_Notice? Instance => Scene.Find<UI_Notice>();

    /// <summary>The end date, in the device's time zone.</summary>
    public static string GetDate(int endtime) => GetDate(endtime, Time.LocalZone);

    /// <remarks>A time before the calendar's first days, which no server means, shows as its first day.</remarks>
    public static string GetDate(int endtime, TimeZoneInfo zone) => TimeZoneInfo
        .ConvertTime(DateTimeOffset.FromUnixTimeSeconds(Math.Max(EarliestSecond, (endtime * 60L) + ServerZoneSeconds)), zone)
        .ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>Shows the notices in their order. One of a layout that the game does not know is left out.</summary>
    public void Init(List<NoticeInstance> list)
    {
        notices = [.. list];
        gridTrans.Clear();
        foreach (NoticeInstance notice in notices)
        {
            if (!Enum.IsDefined((NoticeUIType)notice.uitype))
            {
                Log.Info($"The notice {notice.noticeid} has the unknown layout {notice.uitype}.");
                continue;
            }

            var layout = (NoticeUIType)notice.uitype;
            SetNoticeItemInfo(gridTrans.Append(new NoticeCard(layout)), layout, notice);
        }

        gridTrans.Offset = 0;
    }

    public void SetNoticeItemInfo(NoticeCard item, NoticeUIType layout, NoticeInstance notice)
    {
        switch (layout)
        {
            case NoticeUIType.ImageType:
                SetImageNoticeInfo(item, notice);
                break;
            case NoticeUIType.ImageAndTextType:
                SetImageAndTextNoticeInfo(item, notice);
                break;
            default:
                SetTextNoticeInfo(item, notice);
                break;
        }
    }

    public void SetImageNoticeInfo(NoticeCard item, NoticeInstance notice)
    {
        item.ShowPicture(LoadPicture(notice));
        SetFooter(item, notice);
    }

    public void SetImageAndTextNoticeInfo(NoticeCard item, NoticeInstance notice)
    {
        item.ShowPicture(LoadPicture(notice));
        item.ShowText(notice.title, notice.content);
        SetFooter(item, notice);
    }

    public void SetTextNoticeInfo(NoticeCard item, NoticeInstance notice)
    {
        item.ShowText(notice.title, notice.content);
        SetFooter(item, notice);
    }

    public void ClickGetReward(KitButton button, NoticeInstance notice)
    {
        if (notice.noticetype != (int)NoticeType.Item)
            return;

        CurClickBtn = button;
        NetworkManager.Get(NetworkManager.Url(GlobalSetting.noticeUrl_getReward, NetworkManager.uuid, notice.noticeid), ShowHint);
    }

    /// <summary>Answers a claim; the gift itself comes by mail.</summary>
    public void ShowHint(HttpReply reply)
    {
        switch (reply.Succeeded ? reply.Text : "")
        {
            case "" or GiftCodes.Unknown:
                UIManager.Instance.ShowRemind(TextConstant.notice_invalidhint);
                break;
            case GiftCodes.Granted:
                SetButtonGray(CurClickBtn);
                EventCenter.Broadcast(EventType.MailRedPoint, 1);
                UIManager.Instance.ShowRemind(TextConstant.notice_rewardsendmailhint);
                break;
            case GiftCodes.AlreadyClaimed:
                UIManager.Instance.ShowRemind(TextConstant.notice_rewardduplicase);
                break;
        }
    }

    /// <summary>Greys a button and its caption. It still answers, and the server says that the gift is taken.</summary>
    public void SetButtonGray(KitButton? button)
    {
        if (button.Alive() is { } alive)
            alive.Grey = true;
    }

    public void Click_Ok() => CloseSelf();

    /// <summary>The end date, the description and the claim button, which every layout has.</summary>
    private void SetFooter(NoticeCard item, NoticeInstance notice)
    {
        item.ShowFooter(GetDate(notice.endtime), notice.noticeDescript);
        KitButton button = item.btnGet;
        button.Active = notice.noticetype != (int)NoticeType.Normal;
        if (notice.rewarded != 0)
        {
            item.btnGet.Text = TextConstant.taskui_btnstate_geted;
            SetButtonGray(button);
        }
        else
        {
            item.btnGet.Text = TextConstant.taskui_btnstate_get;
        }

        button.SetClick(() => ClickGetReward(button, notice));
    }

    /// <summary>The notice's downloaded picture; null when it has none, or none that can be shown.</summary>
    private static Sprite? LoadPicture(NoticeInstance notice)
    {
        if (notice.PictureFile() is not { } file)
            return null;

        try
        {
            return FileTools.LoadSpriteFromAB(file);
        }
        catch (Exception failure) when (Storage.IsFileFailure(failure))
        {
            Log.Error($"The picture of the notice {notice.noticeid} cannot be read.", failure);
            return null;
        }
    }
}
