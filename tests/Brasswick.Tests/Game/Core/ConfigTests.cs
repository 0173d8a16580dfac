/*
 * Feeds GameConfig altered copies of its settings text and checks what it makes of them.
 * ConfigWith loads the text and swaps chosen lines; the result goes straight to ReadConfig or,
 * through a file written by TestContent, to LoadConfig. Parsed values land in static members of
 * GameConfig, where the tests read them after the call.
 */
using System.Globalization;

namespace Brasswick.Tests.Game;

public class ConfigTests
{
    [Fact]
    public void Settings_are_read_by_line_number() => Scenario.WithEngine(static _ =>
    {
        GameConfig.ReadConfig(ConfigWith(
            (3, "1|2,3|4"), (7, "true"), (8, "1,2,3,4,5,6,7"), (9, "0.5"), (10, ""), (12, "500,503:note"), (16, "true\r")));

        // Bars part the line into groups and this is the middle one: "1|2,3|4" gives 2 and 3.
        Assert.Equal([2, 3], GameConfig.shopitem1);
        // Six numbers are kept, so the 7 is dropped.
        Assert.Equal([1, 2, 3, 4, 5, 6], GameConfig.adsSpeedup);
        // The line holds the first and last id of a range, both included; the text after the
        // second colon is ignored.
        Assert.Equal([500, 501, 502, 503], GameConfig.HeadIconsItemIds);
        Assert.Empty(GameConfig.initRoads);
        Assert.Equal((true, false, 0.5f), (GameConfig.OpenGuide, GameConfig.ShowAds, GameConfig.StrengthCostRate));
        // 502 is third in the range from 500, so index 2; an id outside the range gets 0, the same
        // as 500 itself.
        Assert.Equal((2, 0), (GameConfig.GetHeadiconIndex(502), GameConfig.GetHeadiconIndex(9)));
    });

    /// <summary>
    /// Numbers in files, settings and requests are read and written alike whatever the culture of the machine, such as
    /// one with a decimal comma, a dot between thousands and a minus sign of its own.
    /// </summary>
    [Fact]
    public void Numbers_read_and_write_the_same_in_any_culture() => Scenario.WithEngine(static _ =>
    {
        // The invariant culture is read-only, so the changes go to a clone. With a dot between
        // thousands, a parse bound to this culture would take "0.5" for 5.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        culture.NumberFormat.NegativeSign = "\u2212";
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            GameConfig.ReadConfig(ConfigWith((9, "0.5"), (15, "-3")));
            Assert.Equal((0.5f, -3), (GameConfig.StrengthCostRate, GameConfig.AdsRewardDiamondCount));
            Assert.Equal([-1, 2], Packed.Ints("-1,2"));

            LocalDataManager.TimelimitedShop = [-302_472_000, 7, LimitedStock.Sold];
            Assert.Equal("-302472000,7,-1", Settings.GetString(LocalDataManager.TimelimitedCommodity));
            Assert.Equal([-302_472_000, 7, LimitedStock.Sold], LocalDataManager.TimelimitedShop);
            Assert.Equal("day=-1", NetworkManager.Url("day={0}", -1));
        }
        finally
        {
            // Restored even when an assertion throws, so that the odd culture does not leak into
            // whatever runs next on this thread.
            CultureInfo.CurrentCulture = before;
        }
    });

    [Fact]
    public void A_faulty_line_stops_the_load_and_names_the_file() => TestContent.Play(static _ =>
    {
        (int, string)[] faults = [(0, "x"), (3, "1|2"), (8, "1,2,3,4,5"), (11, ""), (12, "500"), (23, "one")];
        foreach (string text in faults.Select(fault => ConfigWith(fault)).Append("too:1\nshort:2"))
        {
            TestContent.Write("gameconfig.txt", text);
            Assert.Equal("gameconfig.txt", Assert.Throws<DataFileException>(GameConfig.LoadConfig).File);
        }
    });

    [Fact]
    public void A_recruit_never_gets_the_last_name_of_a_list() => Scenario.WithEngine(static _ =>
    {
        // Lists are found by position: index 4 serves GetRandomName(0) and index 5 serves
        // GetRandomName(1). Of three names the last is left out, yet a list of one still yields
        // its name.
        GameConfig.ReadHeroNames(":\n:\n:\n:\nmen:Bob\nwomen:Ada,Eve,Zoe\n:\n:\n:\n:\n:\n:");

        Assert.Equal("Bob", GameConfig.GetRandomName(0));
        Assert.Equal(["Ada", "Eve"], Enumerable.Range(0, 100).Select(_ => GameConfig.GetRandomName(1)).Distinct().Order());
    });

    private static string ConfigWith(params (int Line, string Value)[] changes)
    {
        // Line numbers count from zero. The whole line is replaced, label included, so a value
        // must follow the first colon.
        string[] lines = FileTools.LoadDataFromAB(GameConfig.gameconfigfile)!.Split('\n');
        foreach ((int line, string value) in changes)
            lines[line] = "label:" + value;
        return string.Join('\n', lines);
    }
}
