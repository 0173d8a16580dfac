using System.Runtime.CompilerServices;

namespace Brasswick.Game.UI;

/// <summary>The words of a layout that size, place and name a widget. Each returns the widget, so they chain.</summary>
internal static class Placing
{
    /// <summary>Stores the widget in a field, and gives it the field's name unless it has one.</summary>
    public static T As<T>(this T widget, out T field, [CallerArgumentExpression(nameof(field))] string name = "")
        where T : Node
    {
        if (widget.Name.Length == 0)
            widget.Name = name[(name.LastIndexOf(' ') + 1)..];
        return field = widget;
    }

    extension<T>(T widget)
        where T : Widget
    {
        public T Named(string name) => widget.Set(it => it.Name = name);

        /// <summary>For whatever has no word of its own here.</summary>
        public T Set(Action<T> change)
        {
            change(widget);
            return widget;
        }

        /// <summary>Adds children in front of those it has.</summary>
        public T With(params IEnumerable<Widget> children)
        {
            foreach (Widget child in children)
                widget.Add(child);
            return widget;
        }

        public T Wide(float width) => widget.Set(it => (it.Width, it.StretchX) = (width, false));

        public T Tall(float height) => widget.Set(it => (it.Height, it.StretchY) = (height, false));

        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        public T Sized(float side) => widget.Sized(side, side);

        /// <summary>Takes a share of the room left over in its row or column.</summary>
        public T Grow(float share = 1) => widget.Set(it => it.Grow = share);

        /// <summary>Takes all the room on offer, or in a row or column all the room across it.</summary>
        public T Fill() => widget.Set(it => it.StretchX = it.StretchY = true);

        /// <summary>Keeps its own size and sits at one of the <see cref="Anchors"/>.</summary>
        public T At(Vector2 anchor) => widget.Set(it => (it.Anchor, it.StretchX, it.StretchY) = (anchor, false, false));

        /// <summary>Floats over its parent at an anchor, moved right by x and up by y, and takes no room.</summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0) =>
            widget.At(anchor).Set(it => (it.Floats, it.Margin) = (true, new Insets(x, -y, -x, y)));

        /// <summary>Floats over the whole of its parent, reaching this far beyond its edges.</summary>
        public T Over(float reach = 0) => widget.Fill().Set(it => (it.Floats, it.Margin) = (true, -reach));

        public T Pad(Insets padding) => widget.Set(it => it.Padding = padding);

        public T Pad(float horizontal, float vertical) => widget.Pad(Insets.Of(horizontal, vertical));

        /// <summary>Keeps a margin around it.</summary>
        public T Apart(Insets margin) => widget.Set(it => it.Margin = margin);

        public T Hidden() => widget.Set(it => it.Active = false);

        /// <summary>Stops clicks from reaching the town behind it.</summary>
        public T Solid() => widget.Set(it => it.BlocksPointer = true);

        /// <summary>Lets clicks pass through it and all that it holds.</summary>
        public T Untouchable() => widget.Set(it => it.ReceivesPointer = false);

        /// <summary>Turns for ever, clockwise; a negative time turns it the other way.</summary>
        public T Spinning(float secondsPerTurn) => widget.Moving(secondsPerTurn, turn => widget.Rotation = -360 * turn);

        /// <summary>Swells and shrinks for ever, to ask for a click.</summary>
        public T Pulsing() => widget.Moving(1.1f, turn => widget.Scale = new Vector2(1 + 0.06f * MathF.Sin(turn * MathF.Tau)));

        /// <summary>Drifts up and down for ever.</summary>
        public T Bobbing(float height = 6) =>
            widget.Moving(1.5f, turn => widget.LocalPosition = new Vector3(0, height * MathF.Sin(turn * MathF.Tau), 0));

        private T Moving(float period, Action<float> pose) => widget.Set(it => it.Attach(new Idling(period, pose)));
    }

    /// <summary>The distance between a row's or a column's children.</summary>
    public static Stack Gap(this Stack stack, float gap) => stack.Set(it => it.Gap = gap);

    public static Stack Tight(this Stack stack) => stack.Gap(0);

    public static Stack Centred(this Stack stack) => stack.Set(it => it.Justify = 0.5f);

    public static Stack AtEnd(this Stack stack) => stack.Set(it => it.Justify = 1);

    public static Label Centred(this Label label) => label.Set(it => it.Alignment = it.Alignment with { X = 0.5f });

    public static Label AtEnd(this Label label) => label.Set(it => it.Alignment = it.Alignment with { X = 1 });

    /// <summary>Makes Escape click the button whenever the pointer could.</summary>
    public static T OnEscape<T>(this T button)
        where T : Button => button.Set(it => it.EscapeAction = it.Click);

    /// <summary>Repeats a pose on the game's clock, so that all widgets with one motion keep time.</summary>
    private sealed class Idling(float period, Action<float> pose) : Component
    {
        protected override bool IsFindable => false;

        protected override void OnStep() => pose((float)(Time.Played / period % 1));
    }
}
