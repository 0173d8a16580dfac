/*
 * Plays short guide scripts in a driven game and checks what the tutorial guide says and what she
 * covers. A test opens the window it cares about, hands StartGuide a script and the id of the
 * guide in it, waits, and then reads texts or screen rectangles. Order matters: LabelsUnderHerLine
 * measures against a panel that must be open already, and HerBox then reads the dialog which that
 * call has left on screen. The caption test starts no guide and reads UI_Guide.animDesc directly.
 */
using static Brasswick.Tests.Harness.GameDriver;

namespace Brasswick.Tests.Game;

/// <summary>What the guide says, in every language.</summary>
public sealed class GuideWordsTests
{
    [Fact]
    public void The_farewell_names_the_town_as_the_player_named_it_and_never_reads_the_name_as_markup() =>
        Scenario.PlayInEveryLanguage(Towns.Bare, static game =>
        {
            Shizhengting hall = GameDataManager.GetTownHall()!;
            // The spread runs the lambda to its end for one name before the next, so each text is
            // read while its own town name is set. The guide started for the second name is the
            // one left running for the checks below.
            string[] said = [.. new[] { "Rivetby", "<size=90>Big</size>" }.Select(name =>
            {
                hall.structureData.StructurName = name;
                game.StartGuide(Script(Guide(1, "type=\"24\" posType=\"-1\"")), 1);
                game.Wait(0.5);
                return UI_Guide.WelcomeHint();
            })];

            Assert.Contains("Rivetby", said[0], StringComparison.Ordinal);
            Assert.DoesNotContain("Brasswick", said[0], StringComparison.Ordinal);
            // The opening bracket becomes a look-alike quote while the closing one stays, so
            // "<size=90>" can no longer open a tag and the player still sees what was typed.
            Assert.Contains("‹size=90>Big‹/size>", said[1], StringComparison.Ordinal);
            // Looks for the second text, because the second start of the guide has replaced the
            // first on screen.
            Assert.Contains(said[1], game.Texts);
        });

    [Fact]
    public void A_double_click_moves_on_one_line_and_the_question_to_leave_moves_no_words() =>
        Scenario.Play(Towns.Bare, static game =>
        {
            // The same words go into all three text attributes, so what "text" shows does not
            // depend on which attribute the dialog is using at that moment.
            static string Say(string words) => $"type=\"3\" showGirl=\"2\" stepString=\"{words}\" afterBtnString=\"{words}\" buttonStr=\"{words}\" stepAfterCondition=\"3\"";
            // GuideStep counts from zero: the opening step is 0, "One" is 1, "Two" is 2 and
            // "Three" is 3.
            game.StartGuide(Script(Guide(77, "type=\"8\"", Say("One"), Say("Two"), Say("Three"), "type=\"5\" stepAfterCondition=\"6\"")), 77);
            game.Wait(1);
            Vector2 middle = Screen.Bounds.Centre;

            // The second press of a double click came as the second line appeared, and moved on past it unread.
            game.Tap(middle);
            // The gap of 0.15 seconds makes the two taps one double click, while the longer wait
            // after them gives a wrongly counted second tap time to show.
            game.Wait(0.15);
            game.Tap(middle);
            game.Wait(1.5);
            // Had both taps counted, this would read ("Three", 3).
            Assert.Equal(("Two", 2), (game.TextOf("text"), GuideStep));

            // The box and its rectangles are taken before the question opens; the same object is
            // measured again with the question open and after it has gone.
            GuideDialog box = WidgetLookup.BackToFront(Scene.Root).OfType<GuideDialog>().Single(it => it.Visible);
            (Rect sheet, Rect portrait) = (box.Sheet.ScreenBounds, box.Portrait.ScreenBounds);
            game.PressKey(Key.Escape);
            game.Wait(1);
            Assert.Contains("Leave the tutorial?", game.Texts);
            Assert.Equal((sheet, portrait), (box.Sheet.ScreenBounds, box.Portrait.ScreenBounds));
            // The first Escape brought the question up and this one answers it. The click further
            // down reaches the guide again, which it could not do if the question still stood in
            // the way.
            game.PressKey(Key.Escape);
            game.Wait(1);
            Assert.Equal((sheet, portrait), (box.Sheet.ScreenBounds, box.Portrait.ScreenBounds));

            // A lone click after the pause still moves on by one step, so what holds back a double
            // click does not hold back later presses.
            game.Click(middle);
            Assert.Equal(("Three", 3), (game.TextOf("text"), GuideStep));
        });

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void Her_words_over_a_hero_window_leave_its_name_its_close_button_and_what_she_asks_for_in_sight(int width, int height) =>
        Scenario.Play(Towns.Bare with { Window = (width, height) }, game =>
        {
            // Her words once stood over the window's close button and the hero's name.
            HeroData hero = game.GiveHero(1000);
            hero.name = "Magnus";
            game.OpenHeroList();
            game.Click("0");
            var window = game.Find<UI_hero_individual>().GetAllBelow<Window>().First();
            // The window must be open before she speaks, because its labels are compared with the
            // place where her dialog then stands.
            List<Label> covered = LabelsUnderHerLine(game, "Click Equip Best and both go on.", window);
            Assert.DoesNotContain(window.Title, covered);
            Assert.DoesNotContain(covered, label => label.PlainText == TextConstant.hero_individual_quickequip);
            // The close button is not among the labels, so its rectangle is compared with hers
            // directly.
            Assert.DoesNotContain(HerBox(game), cover => cover.Overlaps(window.CloseButton.ScreenBounds));
            // The width in the name keeps the pictures of the two window sizes apart.
            game.Screenshot($"UI_Guide_over_hero_window_{width}");
        });

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void Her_words_over_the_barracks_leave_its_title_its_close_button_and_the_infantry_in_sight(int width, int height) =>
        Scenario.Play(Towns.Bare with { Window = (width, height) }, game =>
        {
            // The barracks fills the screen; her words once stood over its title plate and its close button.
            game.ClickBuilding(game.AddBuilding(SMALLTYPES.Barrack));
            var window = game.Find<UI_build_barracks>().GetAllBelow<Window>().First();
            List<Label> covered = LabelsUnderHerLine(game, "First, set the infantry to the most.", window);
            Assert.DoesNotContain(window.Title, covered);
            // Leaving out the first letter lets an ordinal search match both "Infantry" and
            // "infantry". Her own line says the word too, but the list holds labels of the window
            // alone.
            Assert.DoesNotContain(covered, label => label.PlainText.Contains("nfantry", StringComparison.Ordinal));
            Assert.DoesNotContain(HerBox(game), cover => cover.Overlaps(window.CloseButton.ScreenBounds));
            game.Screenshot($"UI_Guide_over_barracks_{width}");
        });

    /// <summary>
    /// Gives the sheet and the portrait as two rectangles instead of one around both, so the free
    /// space between them does not count as covered. Single fails the test unless exactly one
    /// dialog is visible.
    /// </summary>
    private static Rect[] HerBox(GameDriver game)
    {
        GuideDialog box = WidgetLookup.BackToFront(Scene.Root).OfType<GuideDialog>().Single(it => it.Visible);
        return [box.Sheet.ScreenBounds, box.Portrait.ScreenBounds];
    }

    /// <summary>Has her say a line over a panel, and gives the panel's labels that her words or her portrait then cover.</summary>
    private static List<Label> LabelsUnderHerLine(GameDriver game, string line, Widget panel)
    {
        game.StartGuide(Script(Guide(78,
            $"type=\"3\" showGirl=\"1\" stepString=\"{line}\" afterBtnString=\"{line}\" buttonStr=\"{line}\" stepAfterCondition=\"3\"",
            "type=\"5\" stepAfterCondition=\"6\"")), 78);
        // The dialog gets three seconds before it is measured, since its rectangles are read once
        // and used for all the labels.
        game.Wait(3);
        GuideDialog box = WidgetLookup.BackToFront(Scene.Root).OfType<GuideDialog>().Single(it => it.Visible);
        Rect[] hers = [box.Sheet.ScreenBounds, box.Portrait.ScreenBounds];
        // Goes by the bounds of the text and not of the widget: a wide label whose words stand
        // clear of her does not count. Labels that are hidden or not running are left out, as they
        // cannot be read anyway.
        return [.. panel.GetAllBelow<Label>()
            .Where(label => label is { IsRunning: true, Visible: true } && hers.Any(cover => cover.Overlaps(label.ScreenTextBounds)))];
    }

    [Fact]
    public void The_teaching_captions_come_from_the_language_tables() => Scenario.PlayInEveryLanguage(new Setup { Boot = Boot.Engine }, static _ =>
    {
        TextList captions = UI_Guide.animDesc;
        Assert.Equal(5, captions.Count);
        Assert.All(captions, caption => Assert.False(string.IsNullOrWhiteSpace(caption)));
        // A zero-width space is not white space to .NET, so a caption made of nothing else would
        // pass the check above.
        Assert.All(captions, caption => Assert.DoesNotContain('\u200b', caption));
        // Splitting gives one part more than there are braces: "{0} {1} {2}" falls into four
        // parts, which makes three. A translation that loses a placeholder fails here.
        Assert.Equal(3, captions[3].Split('{').Length - 1);
    });
}

/// <summary>Where the guide's aids stand, and what they leave in view.</summary>
public sealed class GuideSightTests
{
    /// <summary>
    /// Follows the step under test, so that step is not the last of its script.
    /// </summary>
    private const string Hold = "type=\"5\" stepAfterCondition=\"6\"";

    [Fact]
    public void The_card_that_a_guide_asks_for_leads_its_tab_from_the_start_and_is_the_only_one_chosen() =>
        Scenario.Play(Towns.Bare, static game =>
        {
            const int FoodFactory = 100070;
            // The guide starts before the building list opens, so the list has to take the wanted
            // card into account as it is filled.
            game.StartGuide(Script(Guide(73, $"type=\"45\" posType=\"{FoodFactory}\" animationType=\"1\"", Hold)), 73);
            UIManager.Instance.OpenUI(UI_BuildingList.uiname);
            game.Wait(1);
            UI_BuildingList.Instance!.tabsParent.Choose(1);
            game.Wait(0.5);

            // Sorted by sibling index, so that cards[0] is the first card in its parent whatever
            // order the search gives.
            BuildingCard[] cards = [.. UI_BuildingList.Instance.GetAllBelow<BuildingCard>().OrderBy(card => card.SiblingIndex)];
            BuildingCard guided = UI_BuildingList.Instance.GetSelBtnById(FoodFactory)!;
            // With one or two cards, standing first would prove little.
            Assert.True(cards.Length > 2);
            Assert.Same(guided, cards[0]);
            // Compares the whole set of chosen cards, so a second chosen card fails as surely as a
            // missing one.
            Assert.Equal([guided], cards.Where(card => card.Look == CardLook.Chosen));
        });
}
