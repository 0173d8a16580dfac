using Brasswick.Engine.Physics;

namespace Brasswick.Tests.Harness;

// Running small tutorial scripts of a test's own.
internal sealed partial class GameDriver
{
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
    /// Checks a guide's blinking finger from the moment it was made: out of sight until its first blink, then shown for
    /// ten seconds, hidden for ten, and shown again.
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
}
