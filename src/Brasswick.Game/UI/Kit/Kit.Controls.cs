namespace Brasswick.Game.UI;

// Buttons and the other things that take input.
internal static partial class Kit
{
    public static TextButton Button(string text, Tone tone, Action? onClick = null) => new TextButton(text, tone).OnClick(onClick);

    /// <summary>A button low enough for a list row.</summary>
    public static TextButton SmallButton(string text, Tone tone, Action? onClick = null) =>
        new TextButton(text, tone, small: true).OnClick(onClick);

    /// <summary>A row of buttons that share its width.</summary>
    public static Stack Buttons(params IEnumerable<Widget> buttons) => Row(buttons.Select(button => button.Grow()));

    /// <summary>A brass porthole with an icon and, on its lower rim, a caption.</summary>
    public static RoundButton RoundButton(string icon, string caption, Action? onClick = null, float size = 132, Tone tone = Tone.Teal) =>
        new RoundButton(icon, caption, size, tone).OnClick(onClick);

    /// <summary>A small porthole without a caption.</summary>
    public static RoundButton IconButton(string icon, Action? onClick = null, Tone tone = Tone.Teal) => RoundButton(icon, "", onClick, 72, tone);

    public static KitButton CloseButton(Action? onClick) => Clickable(onClick, Piece("close")).OnEscape();

    public static KitButton BackButton(Action? onClick) => Clickable(onClick, Piece("back")).OnEscape();

    /// <summary>Makes anything a button, which takes its place in the layout.</summary>
    public static KitButton Clickable(Action? onClick, Widget content) =>
        new KitButton { StretchX = content.StretchX, StretchY = content.StretchY }.Holding(content).OnClick(onClick);

    public static Tabs Tabs(IEnumerable<string> labels, Action<int>? onChosen = null) => new(labels, onChosen);

    public static KitToggle Switch(Action<bool>? onChange = null) =>
        new KitToggle(Piece("switch_off"), Piece("switch_on")).OnChange(onChange);

    public static KitToggle Check(string text = "", Action<bool>? onChange = null, TextStyle? style = null) =>
        new KitToggle(Piece("check_off").Sized(52), Piece("check_on").Sized(52), Text(text, style), labelBeside: true).OnChange(onChange);

    /// <summary>A card that lights up while it is on.</summary>
    public static KitToggle Choice(Action<bool>? onChange, Widget content) =>
        new KitToggle(Frame("card"), Frame("card_chosen")).Fill().Holding(content.Apart(UI.Card.Border)).OnChange(onChange);

    public static Slider Slider(Action<float>? onChange = null)
    {
        Bar track = Bar(Tone.Amber, 32);
        var slider = new Slider(track, track.Filling, Piece("knob")) { StretchX = true };
        slider.Changed += onChange;
        return slider;
    }

    public static TextField Field(string placeholder = "", int maxLength = 64)
    {
        var field = new TextField(Theme.Heading, Theme.Note, Theme.Selection) { MaxLength = maxLength, StretchX = true };
        field.Placeholder.Text = placeholder;
        field.Add(Frame("field").Over()).SiblingIndex = 0;
        return field.Tall(76).Pad(22, 6);
    }

    public static T OnClick<T>(this T button, Action? action)
        where T : Button => button.Set(it => it.Clicked += action);

    public static T OnChange<T>(this T toggle, Action<bool>? action)
        where T : Toggle => toggle.Set(it => it.Changed += action);

    /// <summary>Adds content in the place that the widget keeps for it.</summary>
    public static T Holding<T>(this T holder, params IEnumerable<Widget> content)
        where T : IHolder
    {
        holder.Content.With(content);
        return holder;
    }

    public static void PlayClick() => AudioManager.PlayAudioEffectA(AudioManager.BUTTONCLICK);
}

/// <summary>A widget of the kit whose content goes into one of its parts.</summary>
internal interface IHolder
{
    Widget Content { get; }
}
