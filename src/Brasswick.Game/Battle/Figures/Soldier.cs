/*
 * Maps a numeric state to a clip in two lookups: the state picks an action from a table, and the
 * action picks a clip name from the soldier's data, which the figure on the same node then plays.
 */
namespace Brasswick.Game.Battle;

/// <summary>A soldier's figure outside a battle, which plays the clip of whatever state it is given.</summary>
internal sealed class Soldier : Component
{
    public const int State_Stand = 0, State_AttackStandby = 1, State_AttackTakeoutWeapon = 2, State_AttackReady = 3;
    public const int State_Attack = 4, State_AttackRun = 5, State_Run = 6, State_BeAttack = 7, State_HookWalk = 8;
    public const int State_Win = 9, State_Lose = 10, State_Common = 11;

    /// <summary>
    /// Indexed by the State_ values, so the order must follow them. Both 5 and 6 give AttackRun.
    /// </summary>
    private static readonly ActionType[] ActionsByState =
    [
        ActionType.Stand, ActionType.AttackStandby, ActionType.TakeOutWeapon, ActionType.AttackReady,
        ActionType.Attack, ActionType.AttackRun, ActionType.AttackRun, ActionType.BeAttack, ActionType.OnhookWalk,
        ActionType.Win, ActionType.Lose, ActionType.Common,
    ];

    public required SoldierData data { get; init; }

    private Figure? model => Node.Get<Figure>();

    public bool IsSoldier() => data.type == (int)RoleType.Soldier;

    public bool IsEnemy() => data.type == (int)RoleType.Monster;

    public bool IsHero() => data.type == (int)RoleType.Hero;

    /// <summary>
    /// With no figure the lookups are not even evaluated. With one, a state outside 0 to 11 throws.
    /// </summary>
    public void SetState(int state) => model?.Play(data.actions[(int)ActionsByState[state]]);

    protected override void OnStart() => model?.FrameEvent += static name => Log.Info("Soldier frame event name = " + name);
}
