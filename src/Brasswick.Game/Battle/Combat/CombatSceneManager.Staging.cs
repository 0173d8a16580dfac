namespace Brasswick.Game.Battle;

// Acting out one step. Its damage is dealt as the attack begins; the figures' reports only decide when it is over.
// Once the battle is decided, a report that comes late is ignored, so that nothing can settle it a second time.
internal sealed partial class CombatSceneManager
{
    private const float ReadySeconds = 1, BuffSeconds = 1;
    private const float AfterMeleeSeconds = 0.8f, AfterChargeSeconds = 1, AfterVolleySeconds = 3;
    private const float footmanmFightLimitTime = 3;

    /// <summary>How far before an army's front line unopposed infantry aim.</summary>
    private const float FightDistance = 0.5f;

    /// <summary>Seconds since the melee's first blow; null before it.</summary>
    private float? footmanmFightTime;

    /// <summary>The step is ending, so that further reports change nothing.</summary>
    private bool RoundEndWait;

    /// <summary>Whether the infantry's clash is under way.</summary>
    public bool IsMelee { get; private set; }

    private bool IsMeleeOverdue => footmanmFightTime >= footmanmFightLimitTime;

    /// <summary>Those of the step's two armies that can fight, the player's first.</summary>
    private Formation[] Attackers => Array.FindAll(
        formations, formation => formation.Army.Slot == Rules.CurrFightSoliderType && formation.Army.IsCanFight());

    public void OnFootManAttackCallBack(StandPlace standPosIdx)
    {
        if (RoundEndWait || IsFinished)
            return;

        footmanmFightTime ??= 0;
        bool felled = Array.Find(formations, formation => formation.CheckHasDeath())?.SoliderInsDeath(standPosIdx) ?? false;
        if (!felled && IsMeleeOverdue)
            EndMelee();
    }

    public void RiderAttackCallBack(int TargerTypeIdx, StandPlace standPosIdx, bool TargetisEnemy)
    {
        if (!IsFinished)
            Side(TargetisEnemy)[TargerTypeIdx].SoliderInsDeath(standPosIdx);
    }

    public void RiderFinishCallBack()
    {
        if (RoundEndWait || IsFinished)
            return;

        UpdateSoliderIns();
        SetAllCameraDelfaulPos(false);
        EndStepAfter(AfterChargeSeconds);
    }

    public void RemoteAttackFinishCallBack()
    {
        if (RoundEndWait || IsFinished)
            return;

        UpdateSoliderIns();
        EndStepAfter(AfterVolleySeconds);
    }

    /// <summary>One of the figures of the rearmost army for an arrow, and of the foremost for a bullet.</summary>
    public Vector3 GetBulletTargetPos(bool targetIsEnemy, bool archer)
    {
        IEnumerable<Formation> able = Able(targetIsEnemy);
        return (archer ? able.LastOrDefault() : able.FirstOrDefault())?.GetSoliderPosRandom() ?? Vector3.Zero;
    }

    /// <summary>Where riders of that side stop: beyond the other side, and out of sight.</summary>
    public float GetRiderLastPos(bool isEnemy, float camerahalfWidth) =>
        isEnemy ? leftLimit - camerahalfWidth : rightLimit + camerahalfWidth;

    private IEnumerable<Formation> Able(bool isEnemy) => Side(isEnemy).Where(formation => formation.Army.IsCanFight());

    private void MoveCameraToReady()
    {
        Formation[] attackers = Attackers;
        CameraSate(IsCenter: attackers.Length == 1);
        if (attackers is [var own, _])
            cameraLeft.SetPosXLerp(own.CamerPos.X, null);
        (attackers.Length == 1 ? cameraCenter : cameraRight)
            .SetPosXLerp(attackers[^1].CamerPos.X, () => TimeStart(ReadySeconds, AttackAnimation));
    }

    private void AttackAnimation()
    {
        if (AddBuffEffect())
            TimeStart(BuffSeconds, DoAnimation);
        else
            DoAnimation();
    }

    /// <summary>Both armies of the step show their buffs, whether or not they can still fight.</summary>
    private bool AddBuffEffect() => formations
        .Where(formation => formation.Army.Slot == Rules.CurrFightSoliderType)
        .Count(formation => formation.PlayBuffEffect(Rules.CurrFigfhtRound)) > 0;

    private void DoAnimation()
    {
        IsMelee = Rules.CurrFightSoliderType == SoldierType.infantry;
        SetAllSoliderState(IsMelee ? SoliderState.Stand : SoliderState.Wait);

        Formation[] attackers = Attackers;
        bool isUnopposed = attackers.Length == 1;
        CameraSate(IsCenter: isUnopposed);
        foreach (Formation formation in attackers)
            formation.PlayActionAttack(GoalOf(formation.Army.isEnemy, attackers), isAllCamera: isUnopposed);
        Rules.CombatCalculate();
    }

    /// <summary>The x that a side's attackers run to; archers and gunners stay where they are.</summary>
    private float GoalOf(bool isEnemy, Formation[] attackers) => (Rules.CurrFightSoliderType, attackers.Length > 1) switch
    {
        (SoldierType.cavalry, var isOpposed) =>
            GetRiderLastPos(isEnemy, (isOpposed ? isEnemy ? cameraLeft : cameraRight : cameraCenter).cameraHalfWidth),
        (SoldierType.infantry, true) => attackers.Average(formation => formation.CamerPos.X),
        (SoldierType.infantry, false) => GetFightPos(!isEnemy),
        _ => 0,
    };

    private float GetFightPos(bool isEnemy)
    {
        if (Able(isEnemy).FirstOrDefault() is { } front)
            return front.CamerPos.X + BattleGrid.Forward(isEnemy).X * FightDistance;

        Log.Warning($"No army of the {(isEnemy ? "enemy" : "player")} is left to fight.");
        return 0;
    }

    private void TimeMelee()
    {
        footmanmFightTime += Time.Delta;

        // When the last fighters have felled one another, no blow is left to end it.
        if (IsMeleeOverdue && !formations.Any(formation => formation.AllSoliderScrList.Exists(IsBusy)))
            EndMelee();

        static bool IsBusy(SoliderScr figure) => figure.currSoliderState is SoliderState.Fight or SoliderState.Move;
    }

    private void EndMelee()
    {
        UpdateSoliderIns();
        SoliderDeathCallBack();
    }

    private void SoliderDeathCallBack()
    {
        if (formations.Any(formation => formation.CheckHasDeath()))
            return;

        SetAllCameraDelfaulPos(false);
        (IsMelee, footmanmFightTime) = (false, null);
        SetAllSoliderState(SoliderState.Wait);
        EndStepAfter(AfterMeleeSeconds);
    }

    private void EndStepAfter(float seconds)
    {
        RoundEndWait = true;
        TimeStart(seconds, FightEnd);
    }

    private void UpdateSoliderIns()
    {
        foreach (Formation formation in formations)
        {
            formation.SetSoliderInsDeath();
            formation.CloseHeroHeadEffect();
        }
    }

    private void SetAllSoliderState(SoliderState state) =>
        Array.ForEach(formations, formation => formation.SetSoliderState(state));
}
