/*
 * Looks the battle up in the scene whenever Instance is read, storing no reference.
 */
namespace Brasswick.Game.Battle;

// TODO: the battle.
internal sealed partial class CombatSceneManager : Component
{
    public static CombatSceneManager? Instance => Scene.Find<CombatSceneManager>();
    public void SucceedShowABSAction() { }
    public void RecoverHeroStrength() { }
}
