namespace Brasswick.Game.Buildings;

// TODO: the museum.
internal sealed partial class Museum : Structure;
