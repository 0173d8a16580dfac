namespace Brasswick.Game.Buildings;

// TODO: the countdown over a building site.
internal sealed partial class UI_building_time : Widget;
