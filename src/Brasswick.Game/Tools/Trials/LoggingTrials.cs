/*
 * Tries out small pieces of the game, such as bit packing, JSON and the server's clock, and prints
 * results to be checked by eye. TrialList creates a trial and puts it on its stage; work then
 * begins in OnStart, or in BinTest with a click. Output goes through the inherited Print and
 * PrintError. The trials share no state, but BinTest's two buttons meet in one file, which has to
 * be written before it can be read.
 */
using System.Globalization;

namespace Brasswick.Game.Tools;

/// <summary>Packs two numbers as a quest event id does.</summary>
internal sealed class Test : Trial
{
    private const string Prefix = ">>>>>>>>>>>:\u3000";

    public static void print0(int count) => Print($"{Prefix}print0 = {count}");

    public static void print1(int count) => Print($"{Prefix}print1 = {count}");

    public static void print3(int count) => Print($"{Prefix}print =3 {count}");

    protected override void OnStart()
    {
        // If the first number fills the upper 16 bits and the second the lower 16, this is 24 *
        // 65536 + 5 = 1572869, and the last line prints 24 and 5 again.
        int packed = MathTools.GetInt(24, 5);
        Print($"{packed}");
        Print($"{packed >> 16}  {packed & 0xffff}");
    }
}

/// <summary>Lists every building at every level, for pasting into a table.</summary>
internal sealed class Test2 : Trial
{
    private static readonly string[] buildingsLevel =
    [
        "民居", "英雄屋", "蒸汽", "水站", "仓库", "博物馆", "城墙", "食品工厂", "冶炼工厂", "纺织工厂", "古文明研究中心", "科技中心",
        "任务公告板", "市政厅", "兵营", "银行", "招募酒馆", "矿场", "牧场", "伐木场", "农场", "中餐厅", "西餐厅", "日料店", "蛋糕店",
        "药房", "铁匠铺", "酒庄", "武器店", "防具店", "鞋店", "帽子店", "甜品店", "装饰",
    ];

    protected override void OnStart() =>
        Print(string.Concat(buildingsLevel.SelectMany(name => Enumerable.Range(1, 10).Select(level => $"\"{name}{level}级\","))));
}

/// <summary>Packs three numbers into one, and tries out actions.</summary>
internal sealed class TestInt : Trial
{
    public Action? callbackAction1 { get; set; }

    public Action? callbackAction2 { get; set; }

    /// <summary>
    /// Nothing is masked, so middle must stay within 0 to 255 and low within 0 to 65535, or they
    /// spill into the part above. GetInt(1, 2, 3) is 16777216 + 131072 + 3 = 16908291.
    /// </summary>
    public static int GetInt(int high, int middle, int low) => high << 24 | middle << 16 | low;

    /// <summary>
    /// The shift keeps the sign, so a high part from 128 to 255 comes back negative: 200 returns as
    /// -56.
    /// </summary>
    public static int GetHigh8(int num) => num >> 24;

    public static int GetMiddle8(int num) => num >> 16 & 0xff;

    public static int GetLow16(int num) => num & 0xffff;

    public static void SetHintSize(Node? hint, float width, float height)
    {
        foreach (Widget child in hint?.Children.OfType<Widget>() ?? [])
            child.Sized(width, height);
    }

    protected override void OnStart()
    {
        callbackAction1 = () => Print("runaction");
        callbackAction1();
        callbackAction2?.Invoke();
        callbackAction1 = null;
    }
}

/// <summary>Writes a bag table as JSON.</summary>
internal sealed class Testjson : Trial
{
    private const int DiamondPrice = 90;

    private static readonly int[] GoldPrices = [1500, 7500, 18000, 25500];
    private static readonly int[] GridCounts = [30, 45, 62, 78, 93, 110, 125, 141, 155, 170, 184, 201, 218, 235, 252, 269, 286, 303, 320, 337, 350];

    /// <summary>
    /// The position in GridCounts is the level. Levels 0 to 3 take their price from GoldPrices,
    /// later ones cost DiamondPrice: level 3 gives 78 cells for 25500, level 4 gives 93 for 90.
    /// </summary>
    protected override void OnStart() => Print(JsonMapper.ToJson(new BagConfig
    {
        grids = [.. GridCounts.Select((count, level) => new BagUpgrade
        {
            level = level,
            gridcount = count,
            pricetype = level < GoldPrices.Length ? 0 : 1,
            pricecount = level < GoldPrices.Length ? GoldPrices[level] : DiamondPrice,
        })],
    }));
}

/// <summary>Sets the server's clock beside the time that has passed here.</summary>
internal sealed class TestClientTimer : Trial
{
    private const string Prefix = "initstructure>>>>>>>>>>>>>>>>>>>>>>>>>> :";
    private const float FirstSeconds = 10;
    private const float RepeatSeconds = 30;

    public double currenttime { get; private set; }

    public double startTime { get; private set; }

    protected override void OnStart() => Run(AskAgainAndAgain());

    /// <summary>
    /// Requests go out after 10, 40, 70 seconds and so on. The loop has no end of its own and lasts
    /// as long as its routine.
    /// </summary>
    private IEnumerable<Wait> AskAgainAndAgain()
    {
        for (float seconds = FirstSeconds; ; seconds = RepeatSeconds)
        {
            yield return Wait.Seconds(seconds);
            NetworkManager.Get(GlobalSetting.SERVERTIMEURL, Compare);
        }
    }

    private void Compare(HttpReply reply)
    {
        // A reply that cannot be parsed leaves both times as they were, and the next round asks
        // again.
        if (!double.TryParse(reply.Text, CultureInfo.InvariantCulture, out double time))
        {
            PrintError($"The server's time is not a number: {reply.Error ?? reply.Text}");
            return;
        }

        currenttime = Math.Floor(time);
        if (startTime == 0)
            startTime = currenttime;
        Print($"{Prefix}{startTime + Time.SinceStart}");
        Print($"{Prefix}{currenttime}");
        Print(new string('-', 48));
    }
}

/// <summary>Writes a record to a binary file and reads it back. The file holds values only, never a type to build.</summary>
internal sealed class BinTest : Trial
{
    private const string FileName = "demo.bin";

    public BinTest() => Add(Kit.Row(Kit.Button("Write", Tone.Green, Write), Kit.Button("Read", Tone.Blue, Read)).At(Anchors.Centre));

    private static void Write()
    {
        var demo = new DemoClass(100, "sch");
        // The block closes the file before the message says it is done. The record takes 8 bytes:
        // 4 for the number, 1 for the text's length and 3 for its letters.
        using (var file = new BinaryWriter(File.OpenWrite(Storage.PathOf(FileName))))
        {
            file.Write(demo._id);
            file.Write(demo._myName);
        }

        PrintError("writedone");
    }

    private static void Read()
    {
        try
        {
            using var file = new BinaryReader(File.OpenRead(Storage.PathOf(FileName)));
            // Arguments are evaluated from left to right, so the number is read before the text,
            // in the order Write put them.
            var demo = new DemoClass(file.ReadInt32(), file.ReadString());
            PrintError($"{demo._id}");
            PrintError(demo._myName);
        }
        catch (Exception failure) when (failure is FormatException || Storage.IsFileFailure(failure))
        {
            PrintError($"{FileName} cannot be read: {failure.GetType().Name}");
        }
    }

    private sealed record DemoClass(int _id, string _myName);
}

/// <summary>Kept free for cheats; it has none.</summary>
internal sealed class CheatManager : Trial;

/// <summary>Marks a wall piece; it does nothing.</summary>
internal sealed class WallTile : Trial;
