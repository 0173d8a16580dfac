using Xunit.Sdk;

namespace Brasswick.Tests.Harness;

/// <summary>Why a click did not reach what it aimed at.</summary>
internal enum Refusal
{
    /// <summary>No widget of that name was on the screen.</summary>
    NotShown,

    Destroyed,
    Hidden,
    OutsideWindow,
    Invisible,
    Disabled,

    /// <summary>Another widget, most often a panel in front, would take the click.</summary>
    Covered,

    /// <summary>The widget lets the pointer through to what lies behind it.</summary>
    LetsThrough,

    /// <summary>Other buildings, or the interface, stand in front of every part of a building.</summary>
    BuildingCovered,

    /// <summary>A place in the town is out of the window or behind the interface.</summary>
    WorldPointHidden,
}

/// <summary>
/// A click that the game would not take, and why. It fails the test like any other assertion unless the caller expects
/// it: the town player counts those that a dialog opened by the game itself may cause.
/// </summary>
internal sealed class RefusedClick(Refusal cause, string message, string? by = null) : XunitException(message)
{
    public Refusal Cause { get; } = cause;

    /// <summary>The panel that stood in front, when one did.</summary>
    public string? By { get; } = by;

    /// <summary>The cause with the panel in front, as the town player tallies it.</summary>
    public string Kind => By is null ? $"{Cause}" : $"{Cause} by {By}";
}
