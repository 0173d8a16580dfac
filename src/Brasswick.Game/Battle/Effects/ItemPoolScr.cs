/*
 * Flies a pooled shot to its target, or plays an aura for a while, and then returns the node to
 * the pool. InitOnShow starts the flight and Land ends it with the impact clip, whose completion
 * calls SetObjDefault. An aura goes back through SetTimeRecycleObj instead.
 */
namespace Brasswick.Game.Battle;

/// <summary>Drives a pooled effect: a shot on its way, or the aura round a hero.</summary>
internal sealed class ItemPoolScr : Component
{
    public const string FlightClip = "moving", ImpactClip = "end";
    private const float ArrowTilt = 60;
    private const float ArrowRise = 2;
    private const float BlastRadius = 1;

    private static readonly Vector2 Muzzle = new(0.1f, 0.5f);

    protected override bool IsFindable => false;

    private Figure? armature => Node.Get<Figure>();

    /// <summary>The effect of that name from the pool; null when there is no such effect.</summary>
    public static ItemPoolScr? Take(string name) => InstanceManager.Instance.GetItemObj(name) is { } effect
        ? effect.Get<ItemPoolScr>() ?? effect.Attach(new ItemPoolScr())
        : null;

    /// <summary>Launches a shot: an arrow on an arc to the target, anything else level until it draws even with it.</summary>
    public void InitOnShow(Vector3 start, Vector3 dest, bool isEnemy, bool isArcher, float durTime)
    {
        float facing = BattleGrid.Forward(isEnemy).X;
        Vector3 muzzle = start + new Vector3(Muzzle.X * facing, Muzzle.Y, 0);
        (Node.Position, Node.Rotation) = (muzzle, isArcher ? ArrowTilt * facing : 0);
        // Abs first, because a reused node may still be mirrored from its last shot.
        Node.Scale = Node.Scale with { X = Math.Abs(Node.Scale.X) * facing };
        armature?.Order = BattleTemplates.ShotOrder;
        armature?.Play(FlightClip);

        float seconds = durTime / CombatSceneManager.Pace;
        if (isArcher)
            Node.RotateTo(-Node.Rotation, seconds).Eased(Ease.Linear);
        // The arrow passes a point halfway along, 2 above the muzzle: from x 0 to 8, that is x 4.
        // Other shots keep the muzzle's height.
        Tween flight = isArcher
            ? Node.FollowPath([new Vector3((muzzle.X + dest.X) / 2, muzzle.Y + ArrowRise, muzzle.Z), dest], seconds)
            : Node.MoveTo(muzzle with { X = dest.X }, seconds);
        flight.Eased(Ease.Linear).OnComplete(Land);
    }

    public void SetPos(Vector3 position) => Node.Position = position;

    public void PlayChildAnimationOnece()
    {
        foreach (Figure part in Node.GetAllBelow<Figure>())
            part.Play(playTimes: 1);
    }

    /// <summary>
    /// Zero or less recycles at once.
    /// </summary>
    public void SetTimeRecycleObj(float seconds)
    {
        if (seconds > 0)
            After(seconds, SetObjDefault);
        else
            SetObjDefault();
    }

    public void SetObjDefault()
    {
        // Timers and tweens must end before the node is pooled, or they would act on its next use.
        StopRoutines();
        Node.StopTweens();
        InstanceManager.Instance.RecycleObj(Node);
    }

    protected override void OnCreate() => armature?.Completed += clip =>
    {
        if (clip == ImpactClip)
            SetObjDefault();
    };

    protected override void OnStep() => armature?.TimeScale = CombatSceneManager.Pace;

    private void Land()
    {
        if (!IsRunning)
            return;

        armature?.Play(ImpactClip, playTimes: 1);
        // The figures near the impact only show their damage here; the rules have dealt it
        // already.
        foreach (Node struck in InstanceManager.Instance.GetTransListByPos(Node.Position, BlastRadius))
            struck.Get<SoliderScr>()?.BeAttackShowDamageUI();
        // Running is null once the battle is decided, so a late shot ends no step.
        CombatSceneManager.Running?.RemoteAttackFinishCallBack();
    }
}
