namespace Brasswick.Game.Battle;

// Keeping formation, rushing and charging.
internal sealed partial class SoliderScr
{
    private const float SoldierSpeed = 2.5f, HeroSpeed = 3, RiderSpeed = 4;

    /// <summary>How far short of its goal the front line stops.</summary>
    private const float Reach = 0.5f;

    /// <summary>Puts a hero on foot just behind the soldier whose place it shares.</summary>
    private const float HeroDepth = 0.1f;

    private HashSet<StandPlace> posIdxMatrix = [];
    private Vector3 StandPos;
    private Vector3 MoveTargetPos;
    private Action? MoveEndCallBack;
    private float speed = HeroSpeed;
    private bool isCharging;

    public StandPlace standPosIdx { get; private set; }

    /// <summary>A hero on foot fights at the front, whatever its place.</summary>
    private bool IsFootHero => isHero && soliderType == SoldierType.infantry;

    private StandPlace FightingPlace => IsFootHero ? standPosIdx with { Column = 0 } : standPosIdx;

    public void SetPos(Vector3 position, StandPlace place)
    {
        SetCharging(false);
        (Node.Position, standPosIdx) = (position, place);
        posIdxMatrix.Add(place);
    }

    /// <summary>Steps into the place ahead or, in the front line, toward the middle. True when it does.</summary>
    private bool CloseRanks()
    {
        (int row, int column) = standPosIdx;
        StandPlace next = column > 0 ? new(row, column - 1) : new(Math.Max(0, row - 2), 0);
        if (IsFootHero || next == standPosIdx || !posIdxMatrix.Add(next))
            return false;

        posIdxMatrix.Remove(standPosIdx);
        standPosIdx = next;
        Vector3 step = column > 0 ? BattleGrid.Forward(isEnemy) : BattleGrid.RowOffset(next.Row) - BattleGrid.RowOffset(row);
        MoveTo(Node.Position + step, TakeStand);
        return true;
    }

    private void TakeStand()
    {
        SetSoliderState(SoliderState.Stand);

        // Ranks close before the first round too, when a blow would end a step that has not begun.
        if (FightingPlace.Column == 0 && Battle is { IsMelee: true })
            SetSoliderState(SoliderState.Fight);
    }

    private void SetSolidrMove(float targetx)
    {
        speed = IsRider ? RiderSpeed : IsFootHero ? HeroSpeed : SoldierSpeed;
        StandPos = Node.Position;
        float x = targetx - BattleGrid.Forward(isEnemy).X * (Reach + FightingPlace.Column)
            + BattleGrid.RowOffset(standPosIdx.Row).X;
        MoveTo(new Vector3(x, StandPos.Y, StandPos.Z + (IsFootHero ? HeroDepth : 0)), IsRider ? EndCharge : TakeStand);
        if (!IsRider)
            return;

        SetCharging(true);
        PlayAttackEffect(times: 0);
    }

    private void EndCharge()
    {
        SetCharging(false);
        Battle?.RiderFinishCallBack();
        if (currSoliderState == SoliderState.Death)
            return;

        SetSoliderState(SoliderState.Wait);
        Node.Position = StandPos;
    }

    private void MoveTo(Vector3 target, Action arrived)
    {
        (MoveTargetPos, MoveEndCallBack) = (target, arrived);
        SetSoliderState(SoliderState.Move);
    }

    private void Advance()
    {
        Vector3 position = Node.Position.MoveToward(MoveTargetPos, speed * Time.Delta * CombatSceneManager.Pace);
        Node.Position = position;
        if (position == MoveTargetPos)
            RunOnce(ref MoveEndCallBack);
    }

    /// <summary>A rider touches others only during its charge.</summary>
    private void SetCharging(bool charging)
    {
        isCharging = charging;
        Node.Get<Trigger>()?.Enabled = charging || !IsRider;
        if (!charging)
            HideAttackEffect();
    }

    private void OnContact(Trigger touched)
    {
        if (touched.Node.Get<SoliderScr>() is not { } other || other.isEnemy == isEnemy || !(isCharging || other.isCharging))
            return;

        if (!other.IsRider)
            Battle?.RiderAttackCallBack((int)other.soliderType, other.standPosIdx, other.isEnemy);
        Battle?.ScreenShake(true);
        other.BeAttackShowDamageUI();
    }
}
