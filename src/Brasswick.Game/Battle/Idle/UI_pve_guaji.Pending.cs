namespace Brasswick.Game.Battle;

// TODO: the view of an idle run.
internal sealed partial class UI_pve_guaji
{
    public static UI_pve_guaji? Instance { get; set; }
    public void AbsAction() { }

    public void PlayEffect(Vector3 position, bool isStart) { }
}
