namespace Brasswick.Game.Battle;

// TODO: the base of pooled effects.
internal sealed partial class ItemPoolScr : Component
{
    public void SetObjDefault() { }
}
