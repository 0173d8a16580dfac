using System.Globalization;

namespace Brasswick.Game.Core;

// The values that come from gameconfig.txt, heronames.txt and the tips file.
internal static partial class GameConfig
{
    private const int Female = 1;

    public static int[] heroExpItems = [];
    public static int[] heroBreakItems = [];

    /// <summary>The refund pack of a dismissed hero, by stars from 1.</summary>
    public static int[] heroRetrunItemIds = [];

    /// <summary>The price and the prosperity of one tile, for each road level in turn.</summary>
    public static int[] roadPrice = [];

    public static int[] shopitem0 = [];
    public static int[] shopitem1 = [];
    public static int[] shopitem2 = [];
    public static List<string[]> npcResNames = [];

    /// <summary>The percent and the seconds of the production buff, for each of the three categories in turn.</summary>
    public static readonly int[] adsSpeedup = new int[6];

    /// <summary>The road cells of a new town, as (x, y) pairs.</summary>
    public static int[] initRoads = [];

    /// <summary>The buildings of a new town besides the hall, as (template id, x, y) triples.</summary>
    public static int[] initStructures = [];

    public static int[] HeadIconsItemIds = [];
    public static int[] propsGift = [];
    public static int[] ticketitemids_structure = [];
    public static int[] ticketitemids_onhook = [];
    public static float StrengthCostRate;
    public static int AdsRewardDiamondCount;
    public static int startGuideIndex;
    public static bool OpenGuide;
    public static bool ShowAds;
    public static bool CanUseGMTool;
    public static string AdsAppId = "";
    public static string AdsUnitId = "";
    public static string appid = "";
    public static string rewardVideoPosId = "";

    public static string[] maleFirstNames = [];
    public static string[] femaleFirstNames = [];
    public static string[] maleLastNames = [];
    public static string[] femaleLastNames = [];
    public static string[] loadingTipStr = [];

    public static string tipsfile => LocalizationManager.Pick("tips", "tips_en", "tips_ct");

    /// <summary>The place of a portrait among <see cref="HeadIconsItemIds"/>; 0 when it is none of them.</summary>
    public static int GetHeadiconIndex(int headiconId) => Math.Max(0, Array.IndexOf(HeadIconsItemIds, headiconId));

    /// <summary>A first name for a recruit. The last name of a list is never drawn.</summary>
    public static string GetRandomName(int sex)
    {
        string[] names = sex == Female ? femaleFirstNames : maleFirstNames;
        return names[MathTools.GetRandom(names.Length - 1)];
    }

    public static void LoadConfig()
    {
        LoadHeroNames();
        DataFile.Read(gameconfigfile, ReadConfig);
    }

    public static void LoadTips() =>
        loadingTipStr = DataFile.Read(tipsfile + ".txt", text => text.Split('\n', StringSplitOptions.RemoveEmptyEntries));

    public static void LoadHeroNames() => DataFile.Read(heronameconfigfile, ReadHeroNames);

    public static void ReadHeroNames(string text)
    {
        const int lineCount = 12;
        var lines = new LabelledLines(text);
        string[] values = [.. Enumerable.Range(0, lineCount).Select(line => lines[line])];
        maleFirstNames = values[4].Split(',');
        femaleFirstNames = values[5].Split(',');
        maleLastNames = values[6].Split(',');
        femaleLastNames = values[7].Split(',');
    }

    public static void ReadConfig(string text)
    {
        var lines = new LabelledLines(text);
        heroExpItems = lines.Ints(0);
        heroBreakItems = lines.Ints(1);
        roadPrice = lines.Ints(2);
        int[][] shops = [.. lines[3].Split('|').Take(3).Select(shop => Packed.Ints(shop))];
        (shopitem0, shopitem1, shopitem2) = (shops[0], shops[1], shops[2]);
        npcResNames = [.. lines[6].Split('|').Select(group => group.Split(','))];
        OpenGuide = lines.IsOn(7);
        lines.Ints(8)[..adsSpeedup.Length].CopyTo(adsSpeedup, 0);
        StrengthCostRate = float.Parse(lines[9], CultureInfo.InvariantCulture);
        initRoads = Packed.Ints(lines[10]);
        initStructures = lines.Ints(11);
        int[] heads = lines.Ints(12);
        HeadIconsItemIds = [.. Enumerable.Range(heads[0], heads[1] - heads[0] + 1)];
        AdsAppId = lines[13].Split('|')[0];
        AdsUnitId = lines[14].Split('|')[0];
        AdsRewardDiamondCount = int.Parse(lines[15], CultureInfo.InvariantCulture);
        ShowAds = lines.IsOn(16);
        propsGift = lines.Ints(18);
        CanUseGMTool = lines.IsOn(19);
        startGuideIndex = int.Parse(lines[21], CultureInfo.InvariantCulture);
        heroRetrunItemIds = lines.Ints(22);
        string[] advertIds = lines[23].Split(',');
        (appid, rewardVideoPosId) = (advertIds[0], advertIds[1]);
        Log.Info(">>>>>>>>>>>>>>>>>>>>>>>>>>>adsid=" + rewardVideoPosId);
        ticketitemids_structure = lines.Ints(24);
        ticketitemids_onhook = lines.Ints(25);
    }

    /// <summary>A text of "label:value" lines, whose values are found by position.</summary>
    private sealed class LabelledLines(string text)
    {
        private readonly string[] lines = text.Split('\n');

        public string this[int index] => lines.ElementAtOrDefault(index)?.Split(':') is [_, var value, ..]
            ? value
            : throw new FormatException($"Line {index + 1} is missing or has no colon.");

        public int[] Ints(int index) => [.. this[index].Split(',').Select(number => int.Parse(number, CultureInfo.InvariantCulture))];

        public bool IsOn(int index) => this[index] == "true";
    }
}
