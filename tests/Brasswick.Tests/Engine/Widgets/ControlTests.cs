/*
 * Drives a button, a toggle group and a slider with simulated input and compares what their events
 * told with a list in exact order. Bench.Show puts the control on a canvas inside a running
 * engine. Handlers are attached before the first input or assignment, so the list holds the whole
 * history.
 */
namespace Brasswick.Tests.Engine.Widgets;

public sealed class ControlTests
{
    [Fact]
    public void A_button_tells_of_press_release_and_click_unless_the_pointer_slides_off() => Scenario.WithEngine(static game =>
    {
        List<string> heard = [];
        // The ornament has no handlers of its own; a click on it must be heard by the button
        // around it.
        var ornament = new Button { Width = 100, Height = 100 };
        Button button = Bench.Show(new Button(), ornament);
        button.Pressed += () => heard.Add("press");
        button.Released += () => heard.Add("release");
        button.Clicked += () => heard.Add("first");
        button.Clicked += () => heard.Add("second");

        game.Click(ornament);
        // Letting go away from the button gives a press and a release but no click.
        game.Drag(game.PointOf(button), Vector2.Zero);
        button.Interactable = false;
        game.Click(button.ScreenBounds.Centre);
        Assert.Equal(["press", "release", "first", "second", "press", "release"], heard);
    });

    [Fact]
    public void In_a_group_the_old_toggle_goes_off_first_and_only_changes_are_told() => Scenario.WithEngine(static game =>
    {
        List<string> heard = [];
        var group = new ToggleGroup();
        Toggle[] toggles = [.. "ab".Select(name => new Toggle { Name = $"{name}", Width = 100, Height = 100, Group = group })];
        Array.ForEach(toggles, toggle => toggle.Changed += isOn => heard.Add($"{toggle.Name} {isOn}"));
        Bench.Show(new Stack(Axis.Horizontal), toggles);

        toggles[0].IsOn = true;
        toggles[0].IsOn = true;
        game.Click("b");
        // The second click must neither switch b off nor report it again.
        game.Click("b");
        Assert.Equal(["a True", "a False", "b True"], heard);
    });

    [Fact]
    public void A_slider_follows_the_pointer_and_keeps_within_its_limits() => Scenario.WithEngine(static game =>
    {
        List<float> heard = [];
        Slider slider = Bench.Show(new Slider(new Widget(), new Image(), Bench.Box(40, 40)) { Width = 440, Max = 100, WholeNumbers = true });
        slider.Changed += heard.Add;

        // The handle is 40 wide, so its centre travels 400 of the 440. The click lands at (220 +
        // 101 - 20) / 400 = 75.25 %, which whole numbers bring to 75.
        game.Click(slider.ScreenBounds.Centre + new Vector2(101, 0));
        slider.Value = 500;
        // The value is already held at 100, so this is no change and nothing is heard.
        slider.Value = 200;
        slider.Max = 30;
        Assert.Equal([75, 100, 30], heard);

        game.Drag(slider.ScreenBounds.Centre, Vector2.Zero);
        Assert.Equal(0, slider.Value);
    });
}
