namespace Brasswick.Game.Buildings;

// TODO: the smithy.
internal sealed partial class Tiejiangpu : Structure;
