namespace Brasswick.Game.Data;

/// <summary>One of the server's notices: an announcement, perhaps with a gift to claim.</summary>
internal sealed class NoticeInstance
{
    public string? noticeDescript;

    /// <summary>Sent back when the gift is claimed.</summary>
    public string noticeid = "";

    public string? title;
    public string? content;

    /// <summary>Minutes since 1970.</summary>
    public int endtime;

    /// <summary>A <see cref="NoticeType"/>; only <see cref="NoticeType.Item"/> can be claimed.</summary>
    public int noticetype;

    /// <summary>A <see cref="NoticeUIType"/>.</summary>
    public int uitype;

    /// <summary>The picture's file name, on the file server and on the device; empty for none.</summary>
    public string? iconname;

    public string? rewardcontent;
    public int rewarditemid;

    /// <summary>Not 0 once the player has claimed the gift.</summary>
    public int rewarded;

    /// <summary>Cuts texts longer than any notice needs.</summary>
    public NoticeInstance Repair()
    {
        noticeDescript = Bounded.Cut(noticeDescript, Bounded.Text);
        title = Bounded.Cut(title, Bounded.Label);
        content = Bounded.Cut(content, Bounded.Text);
        rewardcontent = Bounded.Cut(rewardcontent, Bounded.Text);
        return this;
    }

    /// <summary>
    /// The picture's name when it is the plain file name of a picture, which can neither lead out of the picture
    /// folder nor name another of the player's files.
    /// </summary>
    public string? PictureFile() => GameDataManager.IsPictureFileName(iconname) ? iconname : null;
}
