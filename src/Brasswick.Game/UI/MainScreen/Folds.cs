namespace Brasswick.Game.UI;

/// <summary>The one motion with which the main screen's menus come and go.</summary>
internal static class Folds
{
    public const float Seconds = 0.2f;

    /// <summary>Gives a widget two states, sliding in from an offset and out again. It starts folded away.</summary>
    public static Animator Folding(this Widget widget, string unfold, string fold, Vector2 away)
    {
        Animator animator = widget.Attach(new Animator().Add(unfold, Seconds, Pose).Add(fold, Seconds, time => Pose(1 - time)));
        animator.Play(fold, 1);
        return animator;

        void Pose(float openness)
        {
            widget.LocalPosition = (away * (1 - Ease.OutCubic.Apply(openness))).WithZ(0);
            widget.Alpha = openness;
            widget.ReceivesPointer = openness > 0.5f;
        }
    }
}
