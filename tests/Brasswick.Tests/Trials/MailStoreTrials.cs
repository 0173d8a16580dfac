using System.IO.Compression;
using System.Text;
using System.Text.Json.Nodes;
using Xunit.Sdk;

namespace Brasswick.Tests.Trials;

/// <summary>
/// Starts a town, twice, whose local mail file holds a hostile value in one member of its letters, and reads and takes
/// every letter. Nothing may fail, no purse or ticket pool may fall below zero, and a parcel taken in the first start
/// must be gone in the second. <c>./test</c> tries a spread of cases; BRASSWICK_TRIAL_HOSTILE=all tries them all, and
/// BRASSWICK_TRIAL_SHARD=i/n every n-th from the i-th, so that the whole of it can run in several processes.
/// </summary>
public sealed class MailStoreTrials
{
    private const int ShortTrial = 4;
    private const string MailFile = "imagesformail";

    /// <summary>
    /// A town with two parcels waiting in its local mail, of goods, diamonds and tickets, and a server that holds no
    /// letters, so that the local ones are what the mailbox shows.
    /// </summary>
    private static readonly Setup Town = (Towns.Small with { Server = EmptyMailbox }).After(static game =>
    {
        MailManager.AddMaillIByBagFull([new OnhookGrid { itemId = 301, count = 3 }, new OnhookGrid { itemId = GameConfig.DIAMONDID, count = 7 }]);
        MailManager.AddMaill_GiftPackage("Handed back", "From the tavern.", [new OnhookGrid { itemId = 362, count = 2 }]);
    });

    [Fact]
    public void A_mail_file_with_any_hostile_member_neither_fails_nor_pays_twice()
    {
        JsonNode letters;
        using (var machine = new Machine(Town))
            letters = new JsonObject { ["mails"] = JsonNode.Parse(SavedText.Unpack(File.ReadAllText(Path.Combine(machine.DataFolder, MailFile)))) };

        var cases = HostileValues.Cases(letters, ShortTrial);
        Assert.NotEmpty(cases);
        List<string> faults = [];
        int parcels = 0;
        foreach ((string path, string value, Func<JsonNode?> make) in cases)
        {
            try
            {
                parcels += Try(HostileValues.With(letters, path, make)["mails"]?.ToJsonString() ?? "null");
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                faults.Add($"{path} = {value}: {failure.Message}");
            }
        }

        Console.WriteLine($"Mail store trial: {cases.Count} cases, {cases.Count - faults.Count} held, {parcels} parcels taken.");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_mail_file_that_holds_one_letter_twice_pays_it_once()
    {
        using var machine = new Machine(Town);
        string path = Path.Combine(machine.DataFolder, MailFile);
        JsonArray letters = JsonNode.Parse(SavedText.Unpack(File.ReadAllText(path)))!.AsArray();
        letters.Add(letters[0]!.DeepClone());
        File.WriteAllText(path, SavedText.Pack(letters.ToJsonString()));

        int diamonds = 0;
        for (int launch = 0; launch < 2; launch++)
        {
            machine.Launch(game =>
            {
                diamonds = launch == 0 ? GameMain.player.diamond : diamonds;
                game.Click("btnShowOrHide");
                game.Click("Btn_mail");
                game.Wait(1);
                for (int row = 0; row < game.Find<ListView>("MailList").Rows.Count();)
                {
                    int before = MailManager.allMaillInstance.Count;
                    game.Click("Button_inventory", nth: row);
                    if (game.Shows("Btn_GetRewardItems"))
                        game.Click("Btn_GetRewardItems");
                    row += MailManager.allMaillInstance.Count < before ? 0 : 1;
                }

                Assert.Equal(diamonds + 7, GameMain.player.diamond);
            });
        }
    }

    /// <returns>How many parcels were taken.</returns>
    private static int Try(string json)
    {
        using var machine = new Machine(Town);
        File.WriteAllText(Path.Combine(machine.DataFolder, MailFile), SavedText.Pack(json));
        List<string> taken = [];
        for (int launch = 0; launch < 2; launch++)
        {
            machine.Launch(game =>
            {
                game.Wait(1);
                if (launch == 1 && taken.Intersect(LocalDataManager.mailsIns.Select(mail => mail.mailId)).Any())
                    throw FailException.ForFailure("a parcel taken in the first start is there again");

                game.Click("btnShowOrHide");
                game.Click("Btn_mail");
                game.Wait(1);
                for (int row = 0; row < game.Find<ListView>("MailList").Rows.Count();)
                {
                    game.Click("Button_inventory", nth: row);
                    string? id = LocalDataManager.mailsIns.Count > 0 ? MailManager.allMaillInstance.ElementAtOrDefault(row)?.mailId : null;
                    int before = MailManager.allMaillInstance.Count;
                    if (game.Shows("Btn_GetRewardItems"))
                        game.Click("Btn_GetRewardItems");
                    if (MailManager.allMaillInstance.Count < before && id is not null)
                        taken.Add(id);
                    else
                        row++;
                }

                PlayerData player = GameMain.player;
                if (player.goldCoin < 0 || player.diamond < 0 || player.speedupValue_Structure < 0 || player.speedupValue_onhook < 0)
                    throw FailException.ForFailure($"the purse reads {player.goldCoin} gold, {player.diamond} diamonds, tickets {player.speedupValue_Structure} and {player.speedupValue_onhook}");
            });
        }

        return taken.Count;
    }

    private static Task<HttpReply> EmptyMailbox(HttpCall call) => Task.FromResult(new HttpReply(
        call.Url.Contains("/mail?", StringComparison.Ordinal) && call.Url.EndsWith("&type=2", StringComparison.Ordinal)
            ? """{"mailbox":[]}"""u8.ToArray()
            : "0"u8.ToArray()));
}
