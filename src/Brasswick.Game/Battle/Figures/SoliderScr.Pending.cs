namespace Brasswick.Game.Battle;

// TODO: a soldier's behaviour in battle.
internal sealed partial class SoliderScr : Component;
