namespace Brasswick.Game.Quests;

// TODO: the finger that points at the quest widget.
internal sealed partial class FingerDownController : Component
{
    public static FingerDownController? Instance { get; set; }

    public bool CanShow { get; set; }

    public void Show() { }
}
