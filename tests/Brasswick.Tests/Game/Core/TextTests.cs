/*
 * Checks how the game chooses a language, writes numbers and reads its text tables. The first two
 * theories call plain conversions; the other tests run a script inside a scenario, because
 * TextConstant reads the texts of a running game. The language itself is a stored setting that is
 * read at the start, so those tests either write it before the launch or look again after a
 * restart.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Brasswick.Tests.Game;

public class TextTests
{
    [Theory]
    [InlineData("zh-CN", 6)]
    [InlineData("zh-Hans-HK", 6)]
    [InlineData("zh_TW.UTF-8", 41)]
    [InlineData("zh-Hant", 41)]
    [InlineData("fr-FR", 10)]
    [InlineData("", 10)]
    public void The_system_locale_chooses_the_language(string locale, int language) =>
        Assert.Equal(language, (int)LocalizationManager.FromLocale(locale));

    /// <summary>
    /// The amounts are long, so the last row can go one past int.MaxValue in its fraction. Zero
    /// counts as a gain and gets a plus, while a negative value keeps just its own minus.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "+0", "0/1")]
    [InlineData(999, "999", "+999", "999/1,000")]
    [InlineData(50_580, "50,580", "+50,580", "50,580/50,581")]
    [InlineData(-1_200, "-1,200", "-1,200", "-1,200/-1,199")]
    [InlineData(2_147_483_647, "2,147,483,647", "+2,147,483,647", "2,147,483,647/2,147,483,648")]
    public void Every_panel_writes_an_amount_a_gain_and_a_fraction_alike(long value, string amount, string gain, string fraction) =>
        Assert.Equal((amount, gain, fraction), (Numbers.Amount(value), Numbers.Gain(value), Numbers.Of(value, value + 1)));

    /// <summary>
    /// Reflection finds the texts, so a newly added property is covered without a change here. An
    /// empty string fails, and so does a list that has no entries or one empty entry.
    /// </summary>
    [Fact]
    public void Every_text_exists_in_every_language() => Scenario.PlayInEveryLanguage(new Setup { Boot = Boot.Engine }, static _ =>
        Assert.Empty(
            from key in typeof(TextConstant).GetProperties(BindingFlags.Public | BindingFlags.Static)
            where key.GetValue(null) is "" or TextList and ([""] or [])
            select key.Name));

    /// <summary>
    /// The pattern finds "×{0}" or "X {1}", with or without space before the placeholder, and lets
    /// "x{0}" pass.
    /// </summary>
    [Fact]
    public void Every_count_that_a_text_names_is_written_with_a_small_x() => Scenario.PlayInEveryLanguage(new Setup { Boot = Boot.Engine }, static _ =>
        Assert.Empty(
            from key in typeof(TextConstant).GetProperties(BindingFlags.Public | BindingFlags.Static)
            where key.GetValue(null) is string text && Regex.IsMatch(text, @"[×X]\s*\{\d\}")
            select $"{key.Name}: {key.GetValue(null)}"));

    [Fact]
    public void A_new_language_reaches_table_texts_at_once_and_key_texts_at_the_next_start()
    {
        // Declared outside the script because the title read before the switch must be compared
        // with the one read after it.
        string title = "";
        Scenario.Play(new Setup { Boot = Boot.Tables }, _ =>
        {
            title = TextConstant.banktitle;
            LocalizationManager.GetInstance.SetCurrentLanguage(Language.ChineseTraditional);
            GameItemTemplate coin = ItemTemplateManager.gameItems[GameConfig.GOLDCOINID];
            Assert.Equal((coin.namect, title), (coin.name, TextConstant.banktitle));
        }, afterRestart: _ => Assert.Matches("^\\p{IsCJKUnifiedIdeographs}+$", TextConstant.banktitle));
    }

    [Theory]
    [InlineData(40, 6, "^\\p{IsCJKUnifiedIdeographs}+$")]
    [InlineData(99, 10, "^[A-Za-z ]+$")]
    [InlineData(-7, 10, "^[A-Za-z ]+$")]
    public void A_stored_language_without_texts_is_read_as_the_system_language_would_be(int stored, int read, string title)
    {
        // The setting is written before the launch because the start reads it and then stores the
        // language really used: 40 becomes 6, while 99 and -7 become 10.
        Scenario.Play(new Setup { Boot = Boot.Tables, BeforeLaunch = _ => Settings.SetInt("LASTLANGUAGE", stored) }, game =>
        {
            game.Log.Allow("has no texts");
            Assert.Matches(title, TextConstant.banktitle);
            Assert.Equal(read, Settings.GetInt("LASTLANGUAGE"));
        });
    }

    [Fact]
    public void A_faulty_language_file_loses_only_its_faulty_lines() => TestContent.Play(static _ =>
    {
        TestContent.Write("English.txt", null);
        Assert.Equal("", TextConstant.title);

        // A line is cut at its first equals sign, so the title is "a=b". The line without a key is
        // passed over, and the first of two equal keys stands. A list keeps its empty middle
        // entry, and an index outside it reads as "".
        TestContent.Write("English.txt", "title=a=b\nno key\n\ntitle=again\nClazzDesc=a,,b\n");
        Assert.Equal(("a=b", ""), (TextConstant.title, TextConstant.content));
        Assert.Equal(["a", "", "b"], TextConstant.ClazzDesc);
        Assert.Equal(("", "", ""), (TextConstant.ClazzDesc[3], TextConstant.ClazzDesc[-1], TextConstant.personTypes[2]));
    });
}
