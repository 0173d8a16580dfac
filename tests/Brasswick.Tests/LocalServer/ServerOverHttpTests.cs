using System.Diagnostics;
using System.Net;
using System.Text;
using System.Text.Json;
using Brasswick.Desktop.Services;
using Brasswick.LocalServer;

namespace Brasswick.Tests.LocalServer;

/// <summary>The game with <c>--server</c>, over real HTTP on 127.0.0.1: against the game's own server, and against broken ones.</summary>
public sealed class ServerOverHttpTests
{
    /// <summary>
    /// How long one request may stay unanswered. The game gives up on a request after its own patience, so only a
    /// request that outlives that by far is a fault; the requests that follow one another are not added up.
    /// </summary>
    private static readonly TimeSpan Limit = 2 * NetworkTransport.UsualPatience;

    public enum Fault
    {
        Down,
        Errors,
        Rubbish,
        Slow,
    }

    [Fact]
    public void The_game_talks_to_a_real_server_and_a_gift_is_taken_once()
    {
        using var records = new TempFolder();
        using var clock = new ServerUnderTest();
        var server = new GameServer(clock.ContentFolder, records.Path, TimeProvider.System, new Random(3));
        using var web = new LoopbackServer(request => Task.FromResult(server.Answer(request)));

        Scenario.Play(Towns.Bare with { ServerAddress = web.Address, Greetings = true }, static game =>
        {
            Action settle = Patience(game);
            settle();
            Assert.Contains(game.Network.Calls, call => call.Method == HttpMethod.Post && call.Url.Contains("/posttime?id=", StringComparison.Ordinal));
            Assert.False(game.Log.Has("ChangeDayChangeDayChangeDay"));

            OpenMail(game, settle);
            game.Click("Button_inventory");
            Assert.Equal("BRASSWICK", game.TextOf("Txt_CDKeyContent"));
            game.PressKey(Key.Escape);
            game.PressKey(Key.Escape);
            Assert.False(game.IsOpen<UI_mail>());

            int diamonds = GameMain.player.diamond;
            Redeem(game, settle, "fullsteam");
            Assert.Equal(TextConstant.gamecodewarnninghint1, game.TextOf("go_Remind"));

            // A reminder's second is up even when another has taken its place meanwhile: the next answer is asked for
            // once it has gone, so that its own reminder is read within its own second.
            game.Wait(1);
            Assert.False(game.Shows("go_Remind"));
            Redeem(game, settle, "FullSteam");
            Assert.Equal(TextConstant.gamecodewarnninghint2, game.TextOf("go_Remind"));
            game.PressKey(Key.Escape);
            game.PressKey(Key.Escape);

            OpenMail(game, settle);
            Widget[] rows = [.. game.Find<ListView>("MailList").Rows];
            Assert.Equal(2, rows.Length);
            Widget parcel = rows.Single(row => game.TextOf(game.Find<Label>("txtTitle", within: row)).Contains("FULLSTEAM", StringComparison.Ordinal));
            game.Click(game.Find<Widget>("Button_inventory", within: parcel));
            game.Click("Btn_GetRewardItems");
            settle();
            Assert.Equal(diamonds + 30, GameMain.player.diamond);
            game.PressKey(Key.Escape);

            OpenMail(game, settle);
            Assert.Single(game.Find<ListView>("MailList").Rows);
            game.PressKey(Key.Escape);
            Assert.Equal(diamonds + 30, GameMain.player.diamond);
        });

        // The server heard the goods taken and the letter deleted, and keeps only the welcome.
        JsonElement kept = JsonDocument.Parse(File.ReadAllText(Assert.Single(Directory.GetFiles(Path.Combine(records.Path, "server"))))).RootElement;
        Assert.Equal(3, Assert.Single(kept.GetProperty("Mails").EnumerateArray()).GetProperty("MailType").GetInt32());
        Assert.Single(kept.GetProperty("DeletedMails").EnumerateArray());
    }

    [Theory]
    [InlineData(Fault.Down)]
    [InlineData(Fault.Errors)]
    [InlineData(Fault.Rubbish)]
    [InlineData(Fault.Slow)]
    public void A_broken_server_leaves_the_game_playable_and_pays_nothing(Fault fault)
    {
        using var records = new TempFolder();
        using var clock = new ServerUnderTest();
        var server = new GameServer(clock.ContentFolder, records.Path, TimeProvider.System, new Random(3));
        using var web = new LoopbackServer(request => Answer(fault, server, request));
        string address = fault == Fault.Down ? LoopbackServer.Down : web.Address;

        Scenario.Play(Towns.Bare with { ServerAddress = address, Greetings = true }, static game =>
        {
            Action settle = Patience(game);
            settle();
            (int Gold, int Diamonds) before = (GameMain.player.goldCoin, GameMain.player.diamond);

            OpenMail(game, settle);
            game.PressKey(Key.Escape);
            Assert.False(game.IsOpen<UI_mail>());

            Redeem(game, settle, "FULLSTEAM");
            game.PressKey(Key.Escape);
            game.PressKey(Key.Escape);
            Assert.False(game.IsOpen<UI_set>());

            GameDataManager.RequestNotice();
            settle();
            if (game.IsOpen<UI_Notice>())
                game.Click("btnOk");
            Assert.False(game.IsOpen<UI_Notice>());

            game.Wait(TimeSpan.FromMinutes(6));
            settle();
            Assert.False(game.Log.Has("ChangeDayChangeDayChangeDay"));
            Assert.Equal(before, (GameMain.player.goldCoin, GameMain.player.diamond));
        });
    }

    [Theory]
    [InlineData(Fault.Down)]
    [InlineData(Fault.Errors)]
    [InlineData(Fault.Rubbish)]
    [InlineData(Fault.Slow)]
    public void The_book_the_notices_and_the_wheel_close_whatever_the_server_does(Fault fault)
    {
        using var records = new TempFolder();
        using var clock = new ServerUnderTest();
        var server = new GameServer(clock.ContentFolder, records.Path, TimeProvider.System, new Random(3));
        using var web = new LoopbackServer(request => Answer(fault, server, request));
        string address = fault == Fault.Down ? LoopbackServer.Down : web.Address;

        Scenario.Play(Towns.Grown with { ServerAddress = address, Greetings = true }, game =>
        {
            Action settle = Patience(game);
            settle();
            bool isServed = game.IsOpen<UI_Sign_in>();
            (int Gold, int Diamonds) before = (GameMain.player.goldCoin, GameMain.player.diamond);
            if (isServed)
            {
                game.Click(game.Find<DayCell>("dayCell"));
                settle();
                game.AcceptRewards();
                game.Click<UI_Sign_in>("btnClose");
            }

            Assert.False(game.IsOpen<UI_Sign_in>());
            game.Wait(2.5);
            settle();
            Assert.Equal(isServed, game.IsOpen<UI_Notice>());
            game.PressKey(Key.Escape);
            Assert.False(game.IsOpen<UI_Notice>());

            // Without a list of prizes the wheel stays hidden, but its window can still be closed.
            game.Click("btnWheel");
            settle();
            bool hasPrizes = game.CanClick(game.Find<RoundButton>("btnVideo"));
            Assert.Equal(fault is Fault.Slow or Fault.Rubbish, hasPrizes);
            if (hasPrizes)
            {
                game.Click<UI_Luckyturntable>("btnVideo");
                settle();
            }

            Assert.Equal(isServed, game.Find<UI_Luckyturntable>().IsSpinning);
            if (isServed)
            {
                game.WaitUntil(() => !game.Find<UI_Luckyturntable>().IsSpinning, within: 10, step: 0.1);
                game.AcceptRewards();
            }

            game.Click<UI_Luckyturntable>("btnClose");
            Assert.False(game.IsOpen<UI_Luckyturntable>());
            Assert.True(isServed || before == (GameMain.player.goldCoin, GameMain.player.diamond));
        });
    }

    private static Task<ServerReply> Answer(Fault fault, GameServer server, ServerRequest request) => fault switch
    {
        Fault.Errors => Task.FromResult(new ServerReply(HttpStatusCode.InternalServerError, "1"u8.ToArray())),
        Fault.Rubbish => Task.FromResult(new ServerReply(HttpStatusCode.OK, Encoding.UTF8.GetBytes(Rubbish(request.Address.AbsolutePath)))),
        _ => Task.Delay(TimeSpan.FromSeconds(2)).ContinueWith(_ => server.Answer(request), TaskScheduler.Default),
    };

    /// <summary>Text that no request expects, though some begin like a good reply.</summary>
    private static string Rubbish(string path) => path switch
    {
        "/notice" => "count=4;{\"noticeid\":7};{;",
        "/mail" => "{\"mailbox\":[{\"mailId\":",
        "/redeem" => "11",
        "/posttime" => "1 ",
        "/check" => "1:2:3",
        "/wheel" => "9",
        _ => "<html>\u0001oops</html>",
    };

    /// <summary>A way to wait, in real time, until every request sent so far has its reply in the game.</summary>
    private static Action Patience(GameDriver game)
    {
        List<(Task<HttpReply> Reply, Stopwatch Age)> sent = [];
        Func<HttpCall, Task<HttpReply>> server = game.Network.Server;
        game.Network.Server = call =>
        {
            var age = Stopwatch.StartNew();
            Task<HttpReply> reply = server(call);
            lock (sent)
                sent.Add((reply, age));
            return reply;
        };
        return () =>
        {
            // Replies are handed over at the next step, and may send further requests: it is over when a step
            // finds nothing on its way, twice. The game's clock stands still while the server is busy, so that a
            // slow machine lets no reminder run out meanwhile. The requests sent while the game started, before
            // this was set up, are waited for too.
            var sinceSettling = Stopwatch.StartNew();
            TimeSpan? Waiting()
            {
                lock (sent)
                {
                    return Runtime.Current.Service<PendingCalls>().Replies.Where(reply => !reply.IsCompleted)
                        .Select(reply => (TimeSpan?)(sent.Find(request => request.Reply == reply).Age ?? sinceSettling).Elapsed)
                        .Max();
                }
            }

            for (int quiet = 0; quiet < 2;)
            {
                while (Waiting() is { } longest)
                {
                    Assert.True(longest < Limit, $"A request of the game waited {longest.TotalSeconds:0.0} s for its reply.");
                    Thread.Sleep(10);
                }

                game.Step(2);
                quiet = Waiting() is null ? quiet + 1 : 0;
            }
        };
    }

    private static void OpenMail(GameDriver game, Action settle)
    {
        ShowMenu(game, "Btn_mail");
        game.Click("Btn_mail");
        settle();
        game.Find<UI_mail>();
    }

    private static void ShowMenu(GameDriver game, string button)
    {
        if (!game.Shows(button))
            game.Click("btnShowOrHide");
    }

    /// <summary>Types a gift code into the settings' page, which opens empty, and sends it.</summary>
    private static void Redeem(GameDriver game, Action settle, string code)
    {
        if (!game.IsOpen<UI_set>())
        {
            ShowMenu(game, "Btn_setting");
            game.Click("Btn_setting");
        }

        game.ClickText("Gift Code");
        game.Type(code);
        game.Click("btnGetReward");
        settle();
    }
}
