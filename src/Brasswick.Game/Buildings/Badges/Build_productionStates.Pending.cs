namespace Brasswick.Game.Buildings;

// TODO: the production badge.
internal sealed partial class Build_productionStates : Component;
