using System.Runtime.CompilerServices;

namespace Brasswick.Game.UI;

/// <summary>A window's outer size. Without a height, it is as tall as its content.</summary>
internal readonly record struct WindowSize(float Width, float? Height = null)
{
    public static readonly WindowSize Dialog = new(880);
    public static readonly WindowSize Small = new(960, 760);
    public static readonly WindowSize Medium = new(1240, 840);
    public static readonly WindowSize Large = new(1520, 920);
    public static readonly WindowSize Full = new(1760, 960);
}

/// <summary>A brass and leather frame around parchment, with a title plate and a close button.</summary>
internal sealed class Window : Popup
{
    /// <summary>How far the title plate stands above the frame; the window sits lower by half of it.</summary>
    private const float TitleRise = 42;

    private static readonly Insets Rim = new(34, 70, 34, 34);
    private static readonly Insets Margins = Insets.Of(24, 22);

    /// <summary>The windows on show.</summary>
    private static readonly List<Window> shownWindows = [];

    private readonly Stack sheets;
    private readonly Widget[] machinery;

    public Window(string title, WindowSize size, Action? onClose, Widget content)
        : base(new Widget { Width = size.Width, Height = size.Height, Margin = new Insets(0, TitleRise, 0, 0) })
    {
        machinery = [.. Machinery(size)];
        Body.Solid().With(machinery).With(
            Kit.Frame("window").Over(),
            sheets = Kit.Column(Kit.Frame("parchment").Grow().Pad(Margins).With(content)).Tight().Pad(Rim),
            Kit.Layers(Kit.TitlePlate(Title = Kit.Text(title))).Sized(size.Width - 180, 104).Pin(Anchors.Top, 0, TitleRise),
            CloseButton = Kit.CloseButton(onClose).Named("btnClose").Pin(Anchors.TopRight, 22, 24));
        Backdrop.Clicked += CloseButton.Click;
    }

    /// <summary>Whether any window is on show.</summary>
    public static bool IsAnyShown => shownWindows.Count > 0;

    public Label Title { get; }

    public KitButton CloseButton { get; }

    public Window TitleAs(out Label title)
    {
        title = Title;
        return this;
    }

    /// <summary>Hands out the close button, renamed after the field so that the tutorial can find it.</summary>
    public Window CloseAs(out KitButton button, [CallerArgumentExpression(nameof(button))] string name = "")
    {
        CloseButton.Named("").As(out button, name);
        return this;
    }

    /// <summary>Puts tabs on the leather above the parchment.</summary>
    public Window WithTabs(Tabs tabs)
    {
        sheets.Add(tabs.Apart(new Insets(20, 0, 20, 0))).SiblingIndex = 0;
        return this;
    }

    protected override void OnLateStep()
    {
        base.OnLateStep();
        bool isListed = shownWindows.Contains(this);
        if (IsShown && !isListed)
            shownWindows.Add(this);
        else if (!IsShown && isListed)
            shownWindows.Remove(this);
        ShowFittings(!IsShown || !IsUnderAnother());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        shownWindows.Remove(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        shownWindows.Remove(this);
    }

    /// <summary>
    /// A window under another keeps its close button and its machinery out of sight, where they would stand beside
    /// those of the window on top.
    /// </summary>
    private void ShowFittings(bool shown)
    {
        // By their alpha, for a panel may hide its close button for good. Every step, so without making garbage.
        float alpha = shown ? 1 : 0;
        foreach (Widget piece in machinery)
            piece.Alpha = alpha;
        CloseButton.Alpha = alpha;
    }

    private bool IsUnderAnother()
    {
        foreach (Window other in shownWindows)
        {
            if (other != this && IsDrawnOver(other, this))
                return true;
        }

        return false;
    }

    /// <summary>Whether the first is drawn after the second: it comes later in the tree, and is not inside it.</summary>
    private static bool IsDrawnOver(Node upper, Node lower)
    {
        List<int> upperPath = PathOf(upper), lowerPath = PathOf(lower);
        for (int i = 0; i < Math.Min(upperPath.Count, lowerPath.Count); i++)
        {
            if (upperPath[i] != lowerPath[i])
                return upperPath[i] > lowerPath[i];
        }

        return false;

        static List<int> PathOf(Node node)
        {
            List<int> path = [];
            for (Node? at = node; at?.Parent is not null; at = at.Parent)
                path.Insert(0, at.SiblingIndex);
            return path;
        }
    }

    private static IEnumerable<Widget> Machinery(WindowSize size)
    {
        yield return Kit.Piece("gear_copper").Pin(Anchors.TopLeft, -44, 40).Spinning(28);
        yield return Kit.Piece("gear_steel").Pin(Anchors.TopLeft, 88, 42).Spinning(-21);
        yield return Kit.Piece("gear_brass").Pin(Anchors.BottomRight, 46, -30).Spinning(-32);
        if (size.Height is not null)
            yield return Kit.Piece("pipes").Pin(Anchors.BottomLeft, -70, 120);
    }
}
