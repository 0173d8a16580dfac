/*
 * Runs a battlefield figure as a state machine. SetSoliderState enters a state and plays its clip,
 * while SoliderUpdate does the work that goes on within it, such as moving or striking. A clip can
 * carry one follow-up in animationEnd, which runs on completion and often enters the next state;
 * starting another clip replaces it. Init must come before any clip or SetPos, since it supplies
 * the clip names and the set of taken places. Death holds until DeleteSolider clears it.
 */
namespace Brasswick.Game.Battle;

/// <summary>A figure on the battlefield. It acts out what the rules have decided, and reports when its blows land.</summary>
internal sealed partial class SoliderScr : Component
{
    private const string HpDmagePathname = UIDamageHpScr.TemplateName;

    /// <summary>A volley hits a figure several times at once, and so many numbers could not be read.</summary>
    private const float NumberPause = 0.45f;

    /// <summary>
    /// Clip names, indexed by ActionType.
    /// </summary>
    private string[] actions = [];
    private bool isEnemy;
    private SoldierType soliderType;
    private ItemPoolScr? buffScr;
    private Action? animationEnd;
    private double nextNumberTime;

    public SoliderState currSoliderState { get; private set; }

    /// <summary>The hero or the boss whom it shows; null for a soldier.</summary>
    public LocalRoleInfo? heroInfo { get; private set; }

    public bool isHero => heroInfo is not null;

    protected override bool IsFindable => false;

    private static CombatSceneManager? Battle => CombatSceneManager.Running;

    private Figure? bodyArm => Node as Figure;

    private bool IsRider => soliderType == SoldierType.cavalry;

    /// <summary>
    /// The set of places is kept as given, not copied: figures handed the same set see each other's
    /// places when they close ranks.
    /// </summary>
    public void Init(
        string[] actions, bool isEnemy, SoldierType soliderType, LocalRoleInfo? heroInfo, HashSet<StandPlace> posIdxMatrix)
    {
        (this.actions, this.isEnemy, this.soliderType) = (actions, isEnemy, soliderType);
        (this.heroInfo, this.posIdxMatrix) = (heroInfo, posIdxMatrix);
        // Needs soliderType to be set already, because a rider's trigger is switched off here and
        // the others' is switched on.
        SetCharging(false);
        SetSoliderState(SoliderState.StandNone);
    }

    public void SetSoliderState(SoliderState state)
    {
        // Keeps a late follow-up, such as the end of a move, from reviving a dying figure.
        if (currSoliderState == SoliderState.Death)
            return;

        EndBuff();
        currSoliderState = state;
        switch (state)
        {
            case SoliderState.StandNone: PlayAnimation(ActionType.AttackStandby); break;
            case SoliderState.TakeOutWeapon: PlayThen(ActionType.TakeOutWeapon, SoliderState.Stand); break;
            case SoliderState.Stand or SoliderState.Wait: PlayAnimation(ActionType.AttackReady); break;
            case SoliderState.Buff: PlayThen(ActionType.Buff, SoliderState.Stand); break;
            case SoliderState.Move: PlayAnimation(ActionType.AttackRun); break;
            // A swing cut short by another clip never reaches LandBlow, and its mark would stop
            // Melee for good.
            case SoliderState.Fight: attackMark = false; break;
            case SoliderState.Death:
                // Frees the place at once, so that the figure behind can step up while the death
                // clip still plays.
                posIdxMatrix.Remove(standPosIdx);
                PlayAnimation(ActionType.Dead, times: 1, DeleteSolider);
                break;
        }
    }

    /// <param name="times">0 loops; null leaves it to the clip.</param>
    public void PlayAnimation(ActionType action, int? times = null, Action? completed = null)
    {
        // Replaced even when null, so the follow-up of an interrupted clip is dropped.
        animationEnd = completed;

        // Loops begin anywhere, so that a rank does not breathe and run as one.
        bodyArm?.Play(actions[(int)action], times, startAt: times == 1 ? 0 : Rng.Range(0f, 1f));
    }

    public void SoliderUpdate()
    {
        switch (currSoliderState)
        {
            // With no battle running the comparison with null is false, and the figure stays at
            // ease.
            case SoliderState.StandNone when Battle?.cameraCenter.GetPosX() >= Node.Position.X:
                SetSoliderState(SoliderState.TakeOutWeapon);
                break;
            case SoliderState.Stand: CloseRanks(); break;
            case SoliderState.Move: Advance(); break;
            // The guard itself takes the step. If it does, the state is already Move and no blow
            // is struck in this update.
            case SoliderState.Fight when !CloseRanks(): Melee(); break;
        }
    }

    public void ShowBuff(string effectName)
    {
        // The state must change first: SetSoliderState ends the current buff, and would recycle a
        // new one taken before it.
        SetSoliderState(SoliderState.Buff);
        buffScr = ItemPoolScr.Take(effectName);
        buffScr?.SetPos(Node.Position);
        buffScr?.PlayChildAnimationOnece();
    }

    /// <summary>False when it is too busy to die now.</summary>
    public bool SetSoliderDeath()
    {
        // A rider can die in mid-charge, but a figure moving on foot, buffing or drawing its
        // weapon cannot. The refusal changes nothing, so the caller may ask again.
        bool isRiding = IsRider && currSoliderState == SoliderState.Move;
        if (!isRiding && currSoliderState is not (SoliderState.Stand or SoliderState.Fight or SoliderState.Wait))
            return false;

        Battle?.ScreenShake(true);
        // May start the BeAttack clip in Wait; the death clip then replaces it together with its
        // follow-up.
        BeAttackShowDamageUI();
        SetCharging(false);
        SetSoliderState(SoliderState.Death);
        heroInfo?.SetSkillEffectState(false);
        return true;
    }

    public void DeleteSolider()
    {
        HideAttackEffect();
        // Leaving Death for None lets a recycled soldier take new states from Init on.
        EndBuff();
        (currSkillEffect, animationEnd, currSoliderState) = (null, null, SoliderState.None);
        if (isHero)
            Node.Destroy();
        else
            InstanceManager.Instance.RecycleSoliderObj(Node);
    }

    public void BeAttackShowDamageUI()
    {
        int value = FightDamageManager.GetRoleTypeDmageValue(isEnemy, (int)soliderType, isHero);
        // A hit inside the pause loses its flinch as well as its number: after one at 10.0
        // seconds, a hit at 10.3 shows nothing and one at 10.5 shows again.
        if (value == 0 || Time.Played < nextNumberTime)
            return;

        nextNumberTime = Time.Played + NumberPause;
        InstanceManager.Instance.GetUIObj(HpDmagePathname)?.Get<UIDamageHpScr>()
            ?.InitHp(value % 2, value, Node.Position + Vector3.UnitY);
        // A pending follow-up means a clip must finish, such as a shot or an earlier flinch, so it
        // is not cut off.
        if (currSoliderState == SoliderState.Wait && animationEnd is null)
            PlayThen(ActionType.BeAttack, SoliderState.Wait);
    }

    protected override void OnCreate()
    {
        // A random wait of up to about a second, so that figures do not strike in unison.
        attackCd = MathTools.GetRandom(100) / 100f;
        Node.Get<Trigger>()?.Entered += OnContact;
        bodyArm?.Completed += _ => RunOnce(ref animationEnd);
    }

    protected override void OnStep() => bodyArm?.TimeScale = CombatSceneManager.Pace;

    /// <summary>
    /// Clears the field before the call, because the action may set a new follow-up there, which
    /// clearing afterwards would erase.
    /// </summary>
    private static void RunOnce(ref Action? pending)
    {
        (Action? action, pending) = (pending, null);
        action?.Invoke();
    }

    private void PlayThen(ActionType action, SoliderState next) => PlayAnimation(action, times: 1, () => SetSoliderState(next));

    private void EndBuff()
    {
        buffScr?.SetTimeRecycleObj(0);
        buffScr = null;
    }
}
