namespace Brasswick.Game.Buildings;

// TODO: the bank.
internal sealed partial class Bank : Structure;
