namespace Brasswick.Game.Battle;

/// <summary>What a figure on the battlefield is doing.</summary>
internal enum SoliderState
{
    None,

    /// <summary>At ease, until the opening pan passes it.</summary>
    StandNone,
    TakeOutWeapon,

    /// <summary>Ready, and stepping into gaps of its formation.</summary>
    Stand,
    Buff,
    Move,
    Fight,
    Death,

    /// <summary>Ready, and staying where it is.</summary>
    Wait,
}
