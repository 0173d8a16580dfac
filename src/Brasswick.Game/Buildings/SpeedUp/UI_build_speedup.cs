namespace Brasswick.Game.Buildings;

/// <summary>Marks a node as belonging to the speed-up dialogs. It does nothing itself.</summary>
internal sealed class UI_build_speedup : Component;
