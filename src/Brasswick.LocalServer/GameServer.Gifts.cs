/*
 * Answers requests about notices and gift codes, and writes the welcome letter. Notices lists or
 * claims by the request's type, while Redeem takes a typed code. Both ways of claiming check the
 * player's record, mark the gift as taken there and then call Send, which puts the goods in a
 * letter; the reply itself carries only a result code.
 */
using System.Text;
using static Brasswick.Protocol.GiftCodes;

namespace Brasswick.LocalServer;

/// <summary>Notices, gift codes and the welcome letter. Their gifts go into the player's mailbox.</summary>
public sealed partial class GameServer
{
    private ServerReply Notices(User user) => Number(user[QueryKeys.Type]) switch
    {
        NoticeListType => ListNotices(user),
        NoticeClaimType => ClaimNotice(user),
        _ => ServerReply.BadRequest,
    };

    /// <summary>"count=N" and the notices that still run, joined by ";", which no notice may hold itself.</summary>
    private ServerReply ListNotices(User user)
    {
        Language language = Language();
        Notice[] running = [.. Content.Notices.Where(notice => !notice.HasEnded(Now))];
        var reply = new StringBuilder($"count={running.Length}");
        foreach (Notice notice in running)
        {
            string json = Wire.Json(new
            {
                noticeDescript = notice.Description.In(language),
                noticeid = notice.Id,
                title = notice.Title.In(language),
                content = notice.Content.In(language),
                endtime = notice.EndMinutes,
                noticetype = notice.Kind,
                uitype = notice.Layout,
                iconname = notice.Picture,
                rewardcontent = notice.Reward.In(language),
                rewarditemid = notice.Gift.Count > 0 ? notice.Gift[0].ItemId : 0,
                rewarded = user.Record.NoticesClaimed.Contains(notice.Id) ? 1 : 0,
            });
            // In JSON a semicolon can stand only inside a string, where the escape reads back as
            // the same character, so the game can split the reply at ";" first.
            reply.Append(';').Append(json.Replace(";", "\\u003B", StringComparison.Ordinal));
        }

        return ServerReply.Text(reply.ToString());
    }

    private ServerReply ClaimNotice(User user)
    {
        // A notice that is missing, has ended or holds no gift gets the same answer.
        if (user[QueryKeys.NoticeId] is not { } id || Content.FindNotice(id) is not { Kind: Notice.GiftKind, Gift.Count: > 0 } notice
            || notice.HasEnded(Now))
            return ServerReply.Text(Unknown);
        if (user.Record.NoticesClaimed.Contains(id))
            return ServerReply.Text(AlreadyClaimed);

        // Marked before the letter is sent, so that a failure in sending cannot leave the gift
        // open to a second claim.
        user.Change(record => record.NoticesClaimed.Add(id));
        Send(user, new WrittenLetter("notice", notice.Id), notice.Gift);
        return ServerReply.Text(Granted);
    }

    private ServerReply Redeem(User user)
    {
        if (Number(user[QueryKeys.Type]) != RedeemType)
            return ServerReply.BadRequest;
        if (user[QueryKeys.Code] is not { } typed || Content.FindCode(typed) is not { } code)
            return ServerReply.Text(Unknown);

        // The key comes from the content's spelling, not the typed one, so every spelling that
        // FindCode accepts counts as one use: a code "Spring" is kept as "SPRING".
        string key = code.Code.ToUpperInvariant();
        if (user.Record.CodesUsed.Contains(key))
            return ServerReply.Text(AlreadyClaimed);

        user.Change(record => record.CodesUsed.Add(key));
        Send(user, new WrittenLetter("code", code.Code), code.Gift);
        return ServerReply.Text(Granted);
    }

    /// <summary>A new player finds a letter with a gift code in the mailbox.</summary>
    private void Welcome(User user)
    {
        // The letter carries the code but no goods, and the code is not marked as used: the player
        // still has to redeem it. Without a welcome code no letter is sent.
        if (Content.Codes.FirstOrDefault(code => code.Welcome) is { } code)
            Send(user, new WrittenLetter("welcome", code.Code), [], code.Code);
    }
}
