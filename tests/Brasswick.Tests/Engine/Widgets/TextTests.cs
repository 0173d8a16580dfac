/*
 * Covers text from markup to editing: parsing tags, breaking lines, fitting labels into boxes and
 * typing into a field. The parsing and line-breaking tests need no engine; line breaking runs on
 * SquareGlyphs, whose equal widths turn a line's limit into a count of characters. The label and
 * field tests run in the engine, where real glyphs are measured and drawn and input goes through
 * the simulated keyboard, clipboard and text composition.
 */
using System.Text;

namespace Brasswick.Tests.Engine.Widgets;

public sealed class TextTests
{
    [Fact]
    public void Tags_nest_and_give_the_outer_style_back()
    {
        (Color red, Color green) = (new Color(1, 0, 0), new Color(0, 1, 0));
        // Closing the inner colour must bring back red rather than no colour, and closing the size
        // must leave that red alone.
        List<StyledRune> runes = Markup.Parse("<color=#ff0000>a<size=26><color=#00FF00ff>b</color></size>c</color>d");
        Assert.Equal([(red, null), (green, 26), (red, null), (null, null)], runes.Select(rune => (rune.Color, rune.Size)));
    }

    [Theory]
    [InlineData("#ff000080")]
    [InlineData("#1a2b3cff")]
    public void A_colour_is_written_as_the_markup_reads_it(string html) => Assert.Equal(html, Color.Parse(html).ToString());

    /// <summary>
    /// Strip must return these unchanged: loose angle brackets, a colour of four digits, a size too
    /// large and a tag that is never closed.
    /// </summary>
    [Theory]
    [InlineData("1 < 2 > 0")]
    [InlineData("<color=#ff00>a</color>")]
    [InlineData("<size=99999>a</size>")]
    [InlineData("a<color=#ff0000")]
    public void What_is_not_a_tag_stays_text(string text) => Assert.Equal(text, Markup.Strip(text));

    /// <summary>
    /// A bar marks a break, and spaces are left out of the expected text. The rows cover closing
    /// marks that may not begin a line, opening marks that may not end one, numbers kept with what
    /// they count, and kept words, even with a tag inside. A last line of one Chinese character is
    /// avoided by moving another down: six characters at five per line give 4 and 2, not 5 and 1. A
    /// word longer than the line, as 铁匠铺 at two per line, is broken after all.
    /// </summary>
    [Theory]
    [InlineData("one two three", 7, "onetwo|three")]
    [InlineData("well-known", 7, "well-|known")]
    [InlineData("abcdefg", 3, "abc|def|g")]
    [InlineData("a\nb", 9, "a|b")]
    [InlineData("一二三四五", 3, "一二三|四五")]
    [InlineData("一二三。四", 3, "一二|三。四")]
    [InlineData("一二「三」", 3, "一二|「三」")]
    [InlineData("共有500个", 4, "共有|500个")]
    [InlineData("一二三四五吧！", 5, "一二三四|五吧！")]
    [InlineData("一二三四五六", 5, "一二三四|五六")]
    [InlineData("一二三四五吧！\n七", 5, "一二三四|五吧！|七")]
    [InlineData("一二三四五六七", 5, "一二三四五|六七")]
    [InlineData("一二三四。吧！", 5, "一二三四。|吧！")]
    [InlineData("一二三四五吧！」", 5, "一二三四|五吧！」")]
    [InlineData("one two a", 7, "onetwo|a")]
    [InlineData("去铁匠铺买剑", 3, "去|铁匠铺|买剑")]
    [InlineData("<color=#ff0000>铁匠</color>铺里面", 3, "铁匠铺|里面")]
    [InlineData("缩短了1小时", 4, "缩短了|1小时")]
    [InlineData("共有15个", 4, "共有|15个")]
    [InlineData("一共第3章", 3, "一共|第3章")]
    [InlineData("一二三4（五）", 3, "一二三|4|（五）")]
    [InlineData("买铁匠铺", 2, "买|铁匠|铺")]
    [InlineData("一二去铁匠铺吧！", 6, "一二去|铁匠铺吧！")]
    [InlineData("一二 ab吧！", 5, "一二ab|吧！")]
    [InlineData("12 apples", 6, "12|apples")]
    public void Lines_break_where_the_script_allows(string text, int lettersPerLine, string lines)
    {
        var words = new KeptWords();
        words.Set(["铁匠铺", "小时"]);
        // Each glyph is as wide as the size of 10, so a width of lettersPerLine * 10 holds exactly
        // that many.
        var layout = new TextLayout(new SquareGlyphs(), Markup.Parse(text), 10, scale: 1, spacing: 0, lettersPerLine * 10, words);
        // Runes that share a baseline make up one line.
        IEnumerable<string> found = layout.Runes.ToArray().GroupBy(rune => rune.Baseline, rune => rune.Rune).Select(line => string.Concat(line));
        Assert.Equal(lines, string.Join('|', found));
    }

    [Fact]
    public void A_label_shrinks_then_wraps_and_only_then_overflows() => Scenario.WithEngine(static game =>
    {
        Label label = Bench.Show(new Label("Steam and copper", Bench.Style));
        // The natural size is taken before any limit is set, as the boxes are fractions of it.
        Vector2 natural = label.Size;
        (float Width, float Height, bool Overflows)[] boxes = [(0.6f, 0.7f, false), (0.35f, 1.2f, false), (0.35f, 0.7f, true)];
        foreach ((float width, float height, bool overflows) in boxes)
        {
            (label.Width, label.Height) = (natural.X * width, natural.Y * height);
            // The first box can be met by shrinking alone. The second is too narrow for that but
            // tall enough for more than one line of smaller text. The third has neither width nor
            // height enough.
            Assert.Equal(overflows, label.Overflows);
            // Shrinking by a negative amount widens the box, leaving 8 pixels of tolerance around
            // the drawn glyphs.
            Rect box = label.ScreenBounds.Transformed(Screen.ToPixels).Shrunk(-8);
            Assert.Equal(overflows, game.DrawnCorners().Any(corner => !box.Contains(corner.Position)));
        }

        Assert.Null(label.MissingGlyph);
        label.Text = "铜爐\U0010fffd";
        // The two Chinese characters before it have glyphs, so the last code point is the one
        // reported.
        Assert.Equal(new Rune(0x10fffd), label.MissingGlyph);
    });

    [Fact]
    public void A_chinese_name_shrinks_a_little_onto_one_line_rather_than_break_inside_a_word() => Scenario.WithEngine(static game =>
    {
        List<(string, float, bool)> oneLine = [];
        foreach (string text in (string[])["15分鐘建造加速券", "Steam and copper", "一二三四，五六七八"])
        {
            // Mounted without a width, the label gives its natural size and the height of a single
            // line, against which the narrowed text is judged.
            Label label = Bench.Show(new Label(text, Bench.Style) { Wraps = true });
            (Vector2 natural, float line) = (label.Size, label.ScreenTextBounds.Height);
            foreach (float width in (float[])[0.9f, 0.5f])
            {
                (label.Width, label.Height) = (natural.X * width, natural.Y * 3);
                // There is height for three lines, so staying on one is a choice. Less than one
                // and a half lines counts as one.
                oneLine.Add((text, width, label.ScreenTextBounds.Height < 1.5f * line));
            }

            label.Destroy();
        }

        // At 0.9 the first name has no good place to break and shrinks instead, while the others
        // break at a space or after the comma. At half the width even the first must break.
        Assert.Equal(
        [
            ("15分鐘建造加速券", 0.9f, true), ("15分鐘建造加速券", 0.5f, false),
            ("Steam and copper", 0.9f, false), ("Steam and copper", 0.5f, false),
            ("一二三四，五六七八", 0.9f, false), ("一二三四，五六七八", 0.5f, false),
        ], oneLine);
    });

    [Fact]
    public void A_field_edits_at_its_caret_within_its_limit() => Scenario.WithEngine(static game =>
    {
        TextField field = Bench.Show(new TextField(Bench.Style, Bench.Style, Color.White) { Width = 120, Height = 60, MaxLength = 8 });
        string? submitted = null;
        int overfilled = 0;
        field.Submitted += text => submitted = text;
        field.Overfilled += () => overfilled++;
        game.Click(field);
        // The third character takes two UTF-16 units; the two steps left and the backspace must
        // treat it as one.
        game.Type("Br𠮷ss");
        foreach (Key key in (Key[])[Key.Left, Key.Left, Key.Backspace])
            game.PressKey(key);
        game.Send(new InputEvent.TextComposed("tong"));
        // While a composition is open, backspace belongs to it and must leave the field's own text
        // alone.
        game.PressKey(Key.Backspace);
        Assert.Equal("Brss", field.Text);

        game.Type("铜");
        game.PressKey(Key.End);
        Assert.Equal(0, overfilled);
        Device.Clipboard = "w\nick";
        game.PressKey(Key.V, withControl: true);
        // The pasted line break is dropped, leaving four letters for the three places free: 5 + 3
        // = 8. The cut letter counts as one overfilling.
        Assert.Equal(("Br铜sswic", 1), (field.Text, overfilled));
        game.Type("k");
        Assert.Equal(("Br铜sswic", 2), (field.Text, overfilled));

        game.PressKey(Key.A, withControl: true);
        // Everything is selected, so the letter replaces the full text instead of being refused.
        game.Type("X");
        game.PressKey(Key.Enter);
        Assert.Equal("X", submitted);
        Assert.Null(Keyboard.Focus);
    });

    /// <summary>
    /// Gives the layout a width of one em for any character. Rasterize throws, so a layout that
    /// tried to draw glyphs would fail the test.
    /// </summary>
    private sealed class SquareGlyphs : IGlyphSource
    {
        public float? Advance(Rune character) => 1;

        public GlyphImage Rasterize(Rune character, int size, float outline, bool traditional) => throw new NotSupportedException();
    }
}
