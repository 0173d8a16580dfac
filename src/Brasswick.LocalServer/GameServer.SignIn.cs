namespace Brasswick.LocalServer;

/// <summary>
/// The 30-day sign-in book. A cycle starts on the day that the player first looks at it, and a new one starts once
/// its 30 days have passed. The game pays the rewards and takes the diamonds for a missed day; the server only keeps
/// the book.
/// </summary>
public sealed partial class GameServer
{
    private const int SignedIn = 1;
    private const int Failed = 0;
    private const int AlreadySigned = 98;
    private const int NotYet = 99;

    private const int BoxLocked = 0;
    private const int BoxReady = 1;
    private const int BoxClaimed = 2;

    private ServerReply SignIn(User user)
    {
        int today = TodayInCycle(user);
        return user["type"] switch
        {
            "0" => ServerReply.Text(string.Join(':', [today, .. user.Record.Signed, .. BoxStates(user.Record)])),
            "1" => Sign(user, today, isMakeUp: false),
            "2" => Sign(user, today, isMakeUp: true),
            "3" => ClaimBox(user),
            _ => ServerReply.BadRequest,
        };
    }

    /// <summary>Signs today (type 1) or a day already past (type 2).</summary>
    private ServerReply Sign(User user, int today, bool isMakeUp)
    {
        if (Number(user["day"]) is not { } day || day >= PlayerRecord.CycleDays)
            return ServerReply.Text(Failed);
        if (day > today)
            return ServerReply.Text(NotYet);
        if (user.Record.Signed[day] == 1)
            return ServerReply.Text(AlreadySigned);
        if (isMakeUp != (day < today))
            return ServerReply.Text(Failed);

        user.Change(record => record.Signed[day] = 1);
        return ServerReply.Text(string.Join(':', [SignedIn, .. BoxStates(user.Record)]));
    }

    private ServerReply ClaimBox(User user)
    {
        if (Number(user["check_total"]) is not { } box || box >= PlayerRecord.BoxCount
            || BoxStates(user.Record)[box] != BoxReady)
            return ServerReply.Text(Failed);

        user.Change(record => record.BoxesClaimed[box] = true);
        return ServerReply.Text(SignedIn);
    }

    /// <summary>Today's place in the player's cycle, starting a cycle when there is none or the last is over.</summary>
    private int TodayInCycle(User user)
    {
        // A clock put back holds the book at the last day signed, which stays signed until the calendar has passed
        // it, so that the day cannot be signed twice: a start a little ahead holds it at its first day. A start a
        // whole cycle ahead, which no clock gave, starts a new cycle.
        int today = Today;
        if (user.Record.CycleStart is { } start && (long)today - start is > -PlayerRecord.CycleDays and < PlayerRecord.CycleDays)
            return Math.Max(Array.LastIndexOf(user.Record.Signed, 1), today - start) is var day and > 0 ? day : 0;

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
