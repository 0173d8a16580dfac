/*
 * Moves an effect along x in the physics step and plays the clip that fits its state.
 * SetEffectState picks the phase, and SetEffect plays it on the node's Figure, if there is one, at
 * the battle's pace. An effect in State_End destroys its node on the next physics step.
 */
namespace Brasswick.Game.Battle;

/// <summary>A simple effect that eases toward a point on its right, for templates that move by themselves.</summary>
internal sealed class Effect : Component
{
    public const int State_None = -1, State_Moving = 0, State_End = 1, State_PlayEffect = 2;
    private const int FlightPhase = 0, EndPhase = 1;
    private const float speed = 5;

    private static readonly string[][] effectNames =
        [["normal_attack_01_moving", "normal_attack_01_end"], ["unique_skill_01_moving", "unique_skill_01_end"]];

    private Vector3 dest;

    public enum EffectType
    {
        Type_Normal,
        Type_Skill,
    }

    public EffectType type { get; init; }

    public int state { get; private set; }

    public void InitEffect(Vector3 target) => dest = target;

    public void SetEffectState(int next)
    {
        state = next;
        if (next != State_None)
            SetEffect(type, next == State_Moving ? FlightPhase : EndPhase);
    }

    public void SetEffect(EffectType kind, int phase)
    {
        if (Node.Get<Figure>() is not { } armature)
            return;

        armature.TimeScale = CombatSceneManager.Pace;
        armature.Play(effectNames[(int)kind][phase]);
    }

    protected override void OnPhysicsStep()
    {
        if (state == State_End)
            Node.Destroy();
        if (state != State_Moving)
            return;

        // Covers a share of the remaining distance, not a fixed length: with steps of 0.02 seconds
        // at normal pace, 5 * 0.02 = 0.1, a tenth each time.
        float x = float.Lerp(Node.Position.X, dest.X, speed * PhysicsWorld.StepSeconds * CombatSceneManager.Pace);
        Node.Position = Node.Position with { X = x };
        if (x > dest.X)
            SetEffectState(State_End);
    }
}
