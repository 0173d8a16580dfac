namespace Brasswick.Game.Buildings;

// The kinds that open no panel and add nothing of their own.

/// <summary>A cottage.</summary>
internal sealed class House : Structure;

/// <summary>An apartment block.</summary>
internal sealed class Gaojigongyu : Structure;

/// <summary>A garden terrace.</summary>
internal sealed class Huayuanxiaoqu : Structure;

/// <summary>A villa.</summary>
internal sealed class Bieshu : Structure;

/// <summary>A mansion.</summary>
internal sealed class Haozhai : Structure;

/// <summary>A boiler.</summary>
internal sealed class SteamBuilding : Structure;

/// <summary>A water tower.</summary>
internal sealed class WaterBuilding : Structure;

#pragma warning disable CS8981 // The name is pinyin, not a future keyword.

/// <summary>A quay. No model carries it.</summary>
internal sealed class matou : Structure;

/// <summary>Scenery that runs no timers at all. No model carries it.</summary>
internal sealed class Gather : Structure
{
    protected override void OnStep() { }
}
