namespace Brasswick.Game.Buildings;

/// <summary>Marks a node as part of a building's display. It does nothing itself.</summary>
internal sealed class UserInterface : Component;
