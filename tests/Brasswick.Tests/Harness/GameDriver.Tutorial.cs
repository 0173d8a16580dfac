using Brasswick.Engine.Physics;
using SkiaSharp;

namespace Brasswick.Tests.Harness;

// Running small tutorial scripts of a test's own.
internal sealed partial class GameDriver
{
    /// <summary>How much a pixel of a word must change to count as hidden, summed over red, green and blue.</summary>
    private const int LetterContrast = 120;

    /// <summary>How many of a word's pixels, at the size of the tests' own screen, must change for it to be hidden.</summary>
    private const int LetterArea = 12;

    /// <summary>The steps of one guide, each an element's attributes, such as <c>type="3" stepAfterCondition="3"</c>.</summary>
    public static string Guide(int id, params string[] steps) =>
        $"<g id=\"{id}\"><steps>{string.Concat(steps.Select(step => $"<s {step}/>"))}</steps></g>";

    public static string Script(params string[] guides) => $"<root><catalog>{string.Concat(guides)}</catalog></root>";

    /// <summary>Puts a script in place of the tutorial's, and starts one of its guides.</summary>
    public UI_Guide StartGuide(string script, int guide)
    {
        GameDataManager.ReadGuides(script);
        GameMain.player.isGuided = 0;
        UIManager.Instance.OpenUI(nameof(UI_Guide));
        UI_Guide tutorial = UI_Guide.Instance ?? throw new InvalidOperationException("The tutorial did not open.");
        tutorial.guideProgress = new GuideProgress { currentGuideId = guide };
        tutorial.StartGuide(guide);
        Step();
        return tutorial;
    }

    /// <summary>Resumes the saved guide as the start of the game does, with a script of the test's own.</summary>
    public UI_Guide ResumeGuide(string script)
    {
        GameDataManager.ReadGuides(script);
        GameMain.player.isGuided = 0;
        UIManager.Instance.OpenUI(nameof(UI_Guide));
        UI_Guide tutorial = UI_Guide.Instance ?? throw new InvalidOperationException("The tutorial did not open.");
        tutorial.isRestart = true;
        tutorial.RestartGuide();
        Step();
        return tutorial;
    }

    /// <summary>Taps a building through the guide's mask, which the map hears beneath it.</summary>
    public void TapThroughGuide(Structure building) =>
        Click(PointOn(building, static cover => cover is null || cover.GetAbove<UI_Guide>() is not null)
            ?? throw new InvalidOperationException($"{building} cannot be reached through the guide."));

    /// <summary>
    /// Checks a guide's blinking pointing finger from the moment it was made: out of sight until its first blink, then
    /// shown for ten seconds, hidden for ten, and shown again.
    /// </summary>
    public void SeeBlinking(Widget finger, double firstAfter)
    {
        Assert.False(finger.Active);
        Wait(firstAfter + 0.1);
        Assert.True(finger.Active);
        Wait(9.5);
        Assert.True(finger.Active);
        Wait(1);
        Assert.False(finger.Active);
        Wait(10);
        Assert.True(finger.Active);
    }

    /// <summary>The step at which the running guide stands.</summary>
    public static int GuideStep => UI_Guide.Instance?.guideProgress?.currentGuideStepIndex ?? -2;

    /// <summary>
    /// How many pixels of what a node draws another node drawn over it hides: those that the node itself changes, and
    /// that change again where the other is drawn; and how many pixels it draws that show.
    /// </summary>
    public (int Hidden, int Own) PixelsHidden(Node cover, Node target)
    {
        using SKBitmap seen = Look();
        using SKBitmap bare = Without(cover, Look);
        using SKBitmap neither = Without(cover, () => Without(target, Look));
        ReadOnlySpan<byte> shown = seen.GetPixelSpan(), without = bare.GetPixelSpan(), empty = neither.GetPixelSpan();
        (int hidden, int own) = (0, 0);
        for (int at = 0; at + 2 < shown.Length; at += 4)
        {
            if (!Differs(without, empty, at))
                continue;
            own++;
            if (Differs(shown, without, at))
                hidden++;
        }

        return (hidden, own);

        static bool Differs(ReadOnlySpan<byte> one, ReadOnlySpan<byte> other, int at) =>
            Math.Abs(one[at] - other[at]) + Math.Abs(one[at + 1] - other[at + 1]) + Math.Abs(one[at + 2] - other[at + 2]) > LetterContrast;
    }

    /// <summary>
    /// What a pointing glove drawn over its target does, from three looks at the screen: how many of the pixels that the
    /// target shows the glove hides, how many it shows, and how far from the fingertip the nearest pixel of the target
    /// and of the glove lie (null where either shows none).
    /// </summary>
    public (int Hidden, int Own, float? TargetReach, float? GloveReach) GloveOver(Node glove, Node target, Vector2 tip)
    {
        using SKBitmap seen = Look();
        using SKBitmap bare = Without(glove, Look);
        using SKBitmap neither = Without(glove, () => Without(target, Look));
        ReadOnlySpan<byte> shown = seen.GetPixelSpan(), without = bare.GetPixelSpan(), empty = neither.GetPixelSpan();
        (int hidden, int own) = (0, 0);
        (float? toTarget, float? toGlove) = (null, null);
        for (int at = 0; at + 2 < shown.Length; at += 4)
        {
            bool ofTarget = Differs(without, empty, at), ofGlove = Differs(shown, without, at);
            if (!ofTarget && !ofGlove)
                continue;

            int pixel = at / 4;
            float distance = Vector2.Distance(Screen.PointOf(new Vector2(pixel % seen.Width, pixel / seen.Width)), tip);
            if (ofGlove && (toGlove is not { } glovePixel || distance < glovePixel))
                toGlove = distance;
            if (!ofTarget)
                continue;

            own++;
            if (ofGlove)
                hidden++;
            if (toTarget is not { } targetPixel || distance < targetPixel)
                toTarget = distance;
        }

        return (hidden, own, toTarget, toGlove);

        static bool Differs(ReadOnlySpan<byte> one, ReadOnlySpan<byte> other, int at) =>
            Math.Abs(one[at] - other[at]) + Math.Abs(one[at + 1] - other[at + 1]) + Math.Abs(one[at + 2] - other[at + 2]) > LetterContrast;
    }

    /// <summary>What a look at the screen gives while nothing of a node is drawn.</summary>
    private static T Without<T>(Node node, Func<T> look)
    {
        List<Visual> hidden = [.. node.Subtree().OfType<Visual>().Where(visual => visual.Visible)];
        hidden.ForEach(visual => visual.Visible = false);
        try
        {
            return look();
        }
        finally
        {
            hidden.ForEach(visual => visual.Visible = true);
        }
    }

    /// <summary>How many pixels a word or a piece of a button may lose before it counts as hidden, at this window's size.</summary>
    public static float FewPixels => LetterArea * (Screen.PixelSize.X / Screen.Width) * (Screen.PixelSize.X / Screen.Width);

    /// <summary>
    /// The words of a panel whose letters a guide's hand hides: those that change where the hand is drawn, compared
    /// with the same frame drawn without it.
    /// </summary>
    public List<string> WordsUnder(Widget hand, Widget panel)
    {
        using SKBitmap with = Look();
        hand.Visible = false;
        using SKBitmap without = Look();
        hand.Visible = true;
        float pixels = with.Width / Screen.Width;
        ReadOnlySpan<byte> seen = with.GetPixelSpan(), bare = without.GetPixelSpan();
        List<string> words = [];
        foreach (Label label in panel.GetAllBelow<Label>()
            .Where(label => label is { IsRunning: true, Visible: true } && label.Text.Length > 0 && label.Alpha * label.AlphaAbove >= 0.5f
))
        {
            Rect text = label.ScreenTextBounds.Intersect(Screen.Bounds);
            int changed = 0;
            for (int y = (int)(text.Bottom * pixels); y < (int)(text.Top * pixels) && y < with.Height; y++)
            {
                for (int x = Math.Max(0, (int)(text.Left * pixels)); x < (int)(text.Right * pixels) && x < with.Width; x++)
                {
                    int at = (with.Height - 1 - Math.Max(0, y)) * with.RowBytes + x * 4;
                    if (Math.Abs(seen[at] - bare[at]) + Math.Abs(seen[at + 1] - bare[at + 1]) + Math.Abs(seen[at + 2] - bare[at + 2]) > LetterContrast)
                        changed++;
                }
            }

            if (changed >= LetterArea * pixels * pixels)
                words.Add(label.PlainText);
        }

        return words;
    }
}
