using static Brasswick.Protocol.SignInCodes;

namespace Brasswick.LocalServer;

/// <summary>
/// The 30-day sign-in book. A cycle starts on the day that the player first looks at it, and a new one starts once
/// its 30 days have passed. The game pays the rewards and takes the diamonds for a missed day; the server only keeps
/// the book.
/// </summary>
public sealed partial class GameServer
{
    private ServerReply SignIn(User user)
    {
        int today = TodayInCycle(user);
        return Number(user[QueryKeys.Type]) switch
        {
            ListType => ServerReply.Text(string.Join(':', [today, .. user.Record.Signed, .. BoxStates(user.Record)])),
            SignTodayType => Sign(user, today, isMakeUp: false),
            SignMissedDayType => Sign(user, today, isMakeUp: true),
            ClaimBoxType => ClaimBox(user),
            _ => ServerReply.BadRequest,
        };
    }

    /// <summary>Signs today (type 1) or a day already past (type 2).</summary>
    private ServerReply Sign(User user, int today, bool isMakeUp)
    {
        if (Number(user[QueryKeys.Day]) is not { } day || day >= PlayerRecord.CycleDays)
            return ServerReply.Text(Failed);
        if (day > today)
            return ServerReply.Text(NotYet);
        if (user.Record.Signed[day] == DaySigned)
            return ServerReply.Text(AlreadySigned);
        if (isMakeUp != (day < today))
            return ServerReply.Text(Failed);

        user.Change(record => record.Signed[day] = DaySigned);
        return ServerReply.Text(string.Join(':', [Signed, .. BoxStates(user.Record)]));
    }

    private ServerReply ClaimBox(User user)
    {
        if (Number(user[QueryKeys.Box]) is not { } box || box >= PlayerRecord.BoxCount
            || BoxStates(user.Record)[box] != BoxReady)
            return ServerReply.Text(BoxRefused);

        user.Change(record => record.BoxesClaimed[box] = true);
        return ServerReply.Text(BoxGranted);
    }

    /// <summary>Today's place in the player's cycle, starting a cycle when there is none or the last is over.</summary>
    private int TodayInCycle(User user)
    {
        // A clock put back holds the book at the last day signed, which stays signed until the calendar has passed
        // it, so that the day cannot be signed twice: a start a little ahead holds it at its first day. A start a
        // whole cycle ahead, which no clock gave, starts a new cycle.
        int today = Today;
        if (user.Record.CycleStart is { } start && (long)today - start is > -PlayerRecord.CycleDays and < PlayerRecord.CycleDays)
            return Math.Max(Array.LastIndexOf(user.Record.Signed, DaySigned), today - start) is var day and > 0 ? day : 0;

        user.Change(record =>
        {
            record.CycleStart = today;
            record.Signed = new int[PlayerRecord.CycleDays];
            record.BoxesClaimed = new bool[PlayerRecord.BoxCount];
        });
        return 0;
    }

    private int[] BoxStates(PlayerRecord record)
    {
        int signed = record.Signed.Sum();
        return [.. Enumerable.Range(0, PlayerRecord.BoxCount).Select(box =>
            record.BoxesClaimed[box] ? BoxClaimed
            : box < Content.Boxes.Count && signed >= Content.Boxes[box] ? BoxReady
            : BoxLocked)];
    }
}
