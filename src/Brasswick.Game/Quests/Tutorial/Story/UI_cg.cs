namespace Brasswick.Game.Quests;

/// <summary>
/// The opening story of a new game: nine pictures, each with its line. The tutorial opens and closes it; its skip
/// button moves the tutorial on at once, and the story itself stays until the tutorial closes it.
/// </summary>
internal sealed partial class UI_cg : Panel
{
    public const string UINAME = "UI_cg";

    /// <summary>The whole story, as long as the tutorial waits for it before it moves on by itself.</summary>
    public const float Seconds = TeachAnimation.StorySeconds;

    /// <summary>How long each line is shown.</summary>
    public const float LineSeconds = Seconds / Lines;

    public const string StoryState = "story";

    private const int Lines = 9;
    private const float FadeSeconds = 0.8f;

    /// <summary>How much nearer each picture comes while it is shown.</summary>
    private const float Approach = 0.06f;

    public static UI_cg? Instance => Scene.Find<UI_cg>();

    protected override void OnCreate()
    {
        foreach ((int line, Label text) in cgTexts.Index())
            text.Text = TextConstant.cgtext[line];
        Pose(0);
    }

    protected override void OnStart()
    {
        btnClose.SetClick(ClickClose);
        btnClose.Text = TextConstant.guide_skipbtnname;
        animator.Play(StoryState);
    }

    public void ClickClose()
    {
        // Once the tutorial has been left, nothing else would ever close the story.
        if (UI_Guide.Instance is not { } guide)
        {
            UIManager.Instance.CloseUI(UINAME);
            return;
        }

        guide.StopTeachAnim();
        guide.SaveGuide();
        guide.runNextStep();
    }

    /// <summary>Each picture fades in over the one before and drifts nearer; its line fades in a little later.</summary>
    private void Pose(float progress)
    {
        float seconds = progress * Seconds;
        for (int line = 0; line < Lines; line++)
        {
            float since = seconds - line * LineSeconds;
            float shown = line == 0 ? 1 : Math.Clamp(since / FadeSeconds, 0, 1);
            bool later = line < Lines - 1 && seconds >= (line + 1) * LineSeconds + FadeSeconds;
            pictures[line].Active = shown > 0 && !later;
            pictures[line].Alpha = shown;
            pictures[line].Scale = new Vector2(1 + Approach * Math.Clamp(since / (LineSeconds + FadeSeconds), 0, 1));

            float words = Math.Clamp((since - FadeSeconds / 2) / FadeSeconds, 0, 1);
            float gone = line < Lines - 1 ? Math.Clamp((since - LineSeconds + FadeSeconds / 2) / (FadeSeconds / 2), 0, 1) : 0;
            cgTexts[line].Active = words > 0 && gone < 1;
            cgTexts[line].Alpha = words * (1 - gone);
        }
    }
}
