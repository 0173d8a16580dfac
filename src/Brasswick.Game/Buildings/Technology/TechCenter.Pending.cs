namespace Brasswick.Game.Buildings;

// TODO: the technology centre.
internal sealed partial class TechCenter : Structure;
