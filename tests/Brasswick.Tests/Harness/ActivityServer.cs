using System.Text;
using System.Web;

namespace Brasswick.Tests.Harness;

/// <summary>
/// A small stand-in for the sign-in book and the wheel of the game server. Its replies can be held back, to play
/// what happens while the game waits.
/// </summary>
internal sealed class ActivityServer
{
    private static readonly int[] BoxThresholds = [3, 7, 12, 18, 24, 30];

    private readonly List<(HttpCall Call, TaskCompletionSource<HttpReply> Reply)> held = [];

    public int Today { get; set; }

    public int[] Days { get; } = new int[30];

    public int[] Boxes { get; } = new int[6];

    public int Spins { get; set; } = 3;

    /// <summary>Item id and count of the eight slots.</summary>
    public int[] Slots { get; set; } = [269, 5000, 270, 20, 271, 50, 272, 50, 269, 8000, 270, 40, 269, 12000, 270, 60];

    /// <summary>The slot that the next spin wins.</summary>
    public int Draw { get; set; }

    /// <summary>While set, replies wait until <see cref="Release"/>.</summary>
    public bool Holding { get; set; }

    /// <summary>Answers in place of the right reply, when set: a text, or null for a failed request.</summary>
    public Func<HttpCall, string?>? Override { get; set; }

    public List<string> Paths { get; } = [];

    /// <summary>
    /// Answers the game's requests from now on, with the book open on <paramref name="today"/> and those days signed,
    /// and puts away the sign-in book that greeted the town.
    /// </summary>
    public static ActivityServer StandIn(GameDriver game, int today = 0, int[]? signed = null)
    {
        var server = new ActivityServer { Today = today };
        Array.ForEach(signed ?? [], day => server.Days[day] = 1);
        game.Network.Server = server.Answer;
        UIManager.Instance.CloseUI("UI_Sign_in");
        game.Wait(0.5);
        return server;
    }

    public Task<HttpReply> Answer(HttpCall call)
    {
        Paths.Add(new Uri(call.Url).PathAndQuery);
        if (!Holding)
            return Task.FromResult(Reply(call));

        TaskCompletionSource<HttpReply> reply = new();
        held.Add((call, reply));
        return reply.Task;
    }

    /// <summary>Sends the replies held back so far, worked out now.</summary>
    public void Release()
    {
        Holding = false;
        foreach ((HttpCall call, TaskCompletionSource<HttpReply> reply) in held)
            reply.SetResult(Reply(call));
        held.Clear();
    }

    private static HttpReply Text(string? text) => text is null ? new HttpReply([], "HTTP 500") : new HttpReply(Encoding.UTF8.GetBytes(text));

    private HttpReply Reply(HttpCall call)
    {
        if (Override?.Invoke(call) is { } text)
            return Text(text == "" ? null : text);

        Uri address = new(call.Url);
        var query = HttpUtility.ParseQueryString(address.Query);
        int type = int.Parse(query["type"] ?? "-1");
        return address.AbsolutePath switch
        {
            "/check" => Text(Check(type, query)),
            "/wheel" => Text(Wheel(type)),
            _ => Text(null),
        };
    }

    private string Check(int type, System.Collections.Specialized.NameValueCollection query)
    {
        switch (type)
        {
            case 0:
                return string.Join(':', [Today, .. Days, .. Boxes]);
            case 1 or 2:
                int day = int.Parse(query["day"] ?? "0");
                if (day > Today || (type == 1 && day != Today))
                    return "99";
                if (Days[day] == 1)
                    return "98";

                Days[day] = 1;
                int signed = Days.Sum();
                foreach ((int i, int threshold) in BoxThresholds.Index())
                {
                    if (Boxes[i] == 0 && signed >= threshold)
                        Boxes[i] = 1;
                }

                return string.Join(':', [1, .. Boxes]);
            default:
                int box = int.Parse(query["check_total"] ?? "0");
                if (Boxes[box] != 1)
                    return "0";

                Boxes[box] = 2;
                return "1";
        }
    }

    private string Wheel(int type)
    {
        if (type == 0)
            return string.Join(':', [Spins, .. Slots]);
        if (Spins <= 0)
            return "99";

        Spins--;
        return $"{Draw}";
    }
}
