/*
 * Builds a real player record by sending requests to a server, then replaces one member at a time
 * with a hostile value and runs the result through two server starts. Try writes the altered
 * record, restarts the server and calls Play, which sends the requests and checks the answers,
 * then does both again. Play takes a flag because the second pass must see the first one's
 * payments as already made. Failures are thrown as exceptions, which the test method gathers under
 * the member's path and reports together at the end.
 */
using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brasswick.LocalServer;
using Brasswick.Tests.LocalServer;
using Xunit.Sdk;

namespace Brasswick.Tests.Trials;

/// <summary>
/// Starts the built-in server, twice, on a player's record of which one member holds a hostile value, and plays every
/// request against it. The server must answer each without failing, keep what it paid, and set aside what it cannot
/// use. All the cases run in <c>./test</c>: a case takes milliseconds.
/// </summary>
public sealed class ServerRecordTrials
{
    /// <summary>
    /// Used for the requests and for the record's file name alike; if they differed, the server
    /// would not meet the hostile record.
    /// </summary>
    private const string User = "trial";

    [Fact]
    public void A_record_with_any_hostile_member_is_mended_or_set_aside_and_pays_nothing_twice()
    {
        JsonNode record = GrownRecord();
        var cases = HostileValues.Cases(record, int.MaxValue);
        Assert.NotEmpty(cases);
        List<string> faults = [];
        foreach ((string path, string value, Func<JsonNode?> make) in cases)
        {
            // Catching per case lets the remaining cases run after a failure. Running out of
            // memory is let through, as it says nothing about one case.
            try
            {
                Try(HostileValues.With(record, path, make));
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                faults.Add($"{path} = {value}: {failure.GetType().Name}: {failure.Message}");
            }
        }

        Console.WriteLine($"Server record trial: {cases.Count} cases, {cases.Count - faults.Count} held.");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>A record that has signed, spun, claimed, redeemed and been sent letters.</summary>
    private static JsonNode GrownRecord()
    {
        // Each request is there to leave something in the record, since only members that exist
        // can be replaced by a hostile value.
        using var server = new ServerUnderTest();
        server.Post("/posttime?id=" + User, "1");
        server.Get($"/check?type=0&userid={User}");
        server.Get($"/check?type=1&userid={User}&day=0");
        server.Get($"/wheel?type=0&userid={User}");
        server.Get($"/wheel?type=1&userid={User}");
        server.Get($"/notice?type=98&userid={User}&noticeid=airship_fair");
        server.Get($"/redeem?type=1&id={User}&redeem=FULLSTEAM");
        server.Post($"/mail?id={User}&type=0", """
            {"mailId":"made-here","mailType":2,"mailState":2,"mailTime":"0","attachmentItems":[{"itemId":301,"count":3,"itemtype":0,"name":null,"content":null}],"cdKey":null,"name":"n","sender":"s","content":"c","title":"t"}
            """);
        JsonArray mails = JsonNode.Parse(server.Get($"/mail?id={User}&type=2"))!["mailbox"]!.AsArray();
        // Takes a letter other than the one posted above, and throws if the mailbox holds no
        // other.
        string deleted = mails.Select(mail => mail!["mailId"]!.GetValue<string>()).First(id => id != "made-here");
        server.Post($"/mail?id={User}&type=1", $$"""{"mailid":"{{deleted}}","state":9}""");
        return JsonNode.Parse(File.ReadAllText(Directory.GetFiles(Path.Combine(server.DataFolder, "server"))[0]))!;
    }

    private static void Try(JsonNode hostile)
    {
        using var server = new ServerUnderTest();
        Directory.CreateDirectory(Path.Combine(server.DataFolder, "server"));
        // This store is made only to learn the file name for the user; its callbacks do nothing.
        string file = new PlayerStore(server.DataFolder, static (_, _) => { }, static _ => { }, static _ => { }).PathOf(User);
        byte[] bytes = Encoding.UTF8.GetBytes(hostile.ToJsonString());
        File.WriteAllBytes(file, bytes);

        // The server was already started by its constructor, before the file existed, so it must
        // start again to meet the hostile record.
        server.Restart();
        Play(server, first: true);
        string[] kept = Directory.GetFiles(Path.Combine(server.DataFolder, "server"), "*.damaged-*");
        // No kept copy is accepted, since a record may be usable as it is. One copy must match the
        // written bytes exactly, and two or more fail.
        if (kept.Length > 1 || kept.Length == 1 && !File.ReadAllBytes(kept[0]).SequenceEqual(bytes))
            throw FailException.ForFailure("the damaged record was not kept as it was");

        server.Restart();
        Play(server, first: false);
        // Copies from the first start remain in the folder, so the count must stay equal; one more
        // means the server rejected a record it had written itself.
        if (Directory.GetFiles(Path.Combine(server.DataFolder, "server"), "*.damaged-*").Length != kept.Length)
            throw FailException.ForFailure("the record written after the first start was damaged at the second");
    }

    /// <summary>Every request of the game. The second start must find paid what the first was paid.</summary>
    private static void Play(ServerUnderTest server, bool first)
    {
        int[] book = Numbers(Ask(server, HttpMethod.Get, $"/check?type=0&userid={User}"));
        // The 37 fields are one day index, thirty day marks at 1 to 30 and six boxes at 31 to 36.
        // The index is checked before it is used as the day to sign.
        Check(book.Length == 37 && book[0] is >= 0 and < 30 && book[1..31].All(day => day is 0 or 1) && book[31..].All(box => box is >= 0 and <= 2),
            $"the sign-in book reads {string.Join(':', book)}");
        string signed = Ask(server, HttpMethod.Get, $"/check?type=1&userid={User}&day={book[0]}");
        // The first start may answer 98, because the record can already hold today's signature.
        // The second must, because the first start signed that day.
        Check(first ? signed.StartsWith("1:", StringComparison.Ordinal) || signed == "98" : signed == "98", $"signing today answers {signed}");

        string box = Ask(server, HttpMethod.Get, $"/check?type=3&userid={User}&check_total=0");
        Check(box is "0" or "1", $"the first box answers {box}");
        int[] wheel = Numbers(Ask(server, HttpMethod.Get, $"/wheel?type=0&userid={User}"));
        Check(wheel.Length == 17 && wheel[0] is >= 0 and <= 3, $"the wheel reads {string.Join(':', wheel)}");
        string spin = Ask(server, HttpMethod.Get, $"/wheel?type=1&userid={User}");
        // Either 99 or a slot from 0 to 7 passes, so "7" holds and "8" fails.
        Check(spin is "99" || int.TryParse(spin, out int slot) && slot is >= 0 and < 8, $"a spin answers {spin}");

        _ = Ask(server, HttpMethod.Get, $"/notice?type=1&userid={User}");
        string notice = Ask(server, HttpMethod.Get, $"/notice?type=98&userid={User}&noticeid=airship_fair");
        string code = Ask(server, HttpMethod.Get, $"/redeem?type=1&id={User}&redeem=COGSANDKETTLES");
        // In the first start each answer may be 1 or 2, depending on what survived of the record;
        // in the second both must be 2, or a claim was forgotten and could be paid again.
        Check(first ? notice is "1" or "2" && code is "1" or "2" : notice == "2" && code == "2",
            $"claiming a notice answers {notice} and redeeming a code {code}");

        JsonArray mails = JsonNode.Parse(Ask(server, HttpMethod.Get, $"/mail?id={User}&type=2"))!["mailbox"]!.AsArray();
        Check(mails.All(mail => mail?["mailId"]?.GetValue<string>() is { Length: > 0 } && mail["attachmentItems"] is JsonArray lines
            && lines.All(line => line is not null)), "a letter has no id or an empty line of goods");
        // The id is serialized rather than pasted between quotes, so that one holding a quote or
        // backslash still gives valid JSON.
        foreach (string id in mails.Select(mail => mail!["mailId"]!.GetValue<string>()).ToList())
            _ = Ask(server, HttpMethod.Post, $"/mail?id={User}&type=1", $$"""{"mailid":{{JsonSerializer.Serialize(id)}},"state":4}""");

        string day = Ask(server, HttpMethod.Post, $"/posttime?id={User}", "1");
        Check(day is "0" or "1", $"the time post answers {day}");
    }

    /// <summary>
    /// Any status but 200 throws here, so requests whose answer is discarded are still tested for
    /// failure.
    /// </summary>
    private static string Ask(ServerUnderTest server, HttpMethod method, string path, string body = "")
    {
        ServerReply reply = server.Send(method, path, body);
        Check(reply.Status == HttpStatusCode.OK, $"{path} failed with {(int)reply.Status}");
        return Encoding.UTF8.GetString(reply.Body);
    }

    /// <summary>
    /// A field that is no int becomes int.MinValue instead of being dropped, so the length stays
    /// true and the range checks reject it: "3:x:1" gives 3, int.MinValue, 1.
    /// </summary>
    private static int[] Numbers(string text) => [.. text.Split(':').Select(field => int.TryParse(field, out int number) ? number : int.MinValue)];

    private static void Check(bool holds, string what)
    {
        if (!holds)
            throw FailException.ForFailure(what);
    }
}
