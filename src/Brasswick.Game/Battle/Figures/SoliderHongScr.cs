/*
 * Moves one enemy through an endless loop, one physics step at a time: it walks to the target,
 * stays there for a short stun, then flies back and starts again from its stand point. The blow's
 * effect belongs to the view, which is asked to show it during the stun and to hide it in flight.
 * The timers carry over between phases, so each change of phase resets those that the next one
 * reads.
 */
namespace Brasswick.Game.Battle;

/// <summary>An enemy of the idle run's view, who walks up to the heroes, is sent flying and comes again.</summary>
internal sealed class SoliderHongScr : Component
{
    private const float Step = PhysicsWorld.StepSeconds;
    private const float backspeed = 450;
    private const float g = 20;
    private const float SpinPerSecond = 100;
    private const float Touching = 0.1f;
    private const float StunSeconds = 0.1f, EffectSeconds = 1;
    private const int MostExtraSpeed = 50;

    private Phase state = Phase.Moving;
    private Vector3 StandPos;
    private Vector3 targetPos;
    private float speed = 100;
    private float verticalSpeed;
    private float timer;
    private float effectTimer;

    private enum Phase
    {
        Effect,
        Back,
        Moving,
    }

    protected override bool IsFindable => false;

    /// <summary>Both points are local positions. The first walk begins where the figure stands.</summary>
    public void SetSolidrHongStart(Vector3 standPos, Vector3 target)
    {
        (StandPos, targetPos, state) = (standPos, target, Phase.Moving);
        // Adds to the present speed, so a second call makes the enemy faster still.
        speed += MathTools.GetRandom(1, MostExtraSpeed);
    }

    protected override void OnPhysicsStep()
    {
        switch (state)
        {
            case Phase.Moving: Walk(); break;
            case Phase.Effect: Collide(); break;
            case Phase.Back: Tumble(); break;
        }
    }

    private void Walk()
    {
        Node.LocalPosition = Node.LocalPosition.MoveToward(targetPos, speed * Step);
        if (Vector3.Distance(Node.LocalPosition, targetPos) < Touching)
            (state, timer, effectTimer) = (Phase.Effect, 0, 0);
    }

    private void Collide()
    {
        UI_pve_guaji.Instance?.PlayEffect(targetPos, true);
        // The flight should last distance / backspeed seconds, and a rise of half that time times
        // g brings it back to its starting height just then. Over 450 units that is 1 second and a
        // launch of 10, which falls to 0 at half a second. These are units per step, not per
        // second.
        if ((effectTimer += Step) > StunSeconds)
            (state, timer, verticalSpeed) = (Phase.Back, 0, Vector3.Distance(targetPos, StandPos) / backspeed * 0.5f * g);
    }

    private void Tumble()
    {
        // The clock runs on from the touch, so about 0.9 of the effect's second falls in the
        // flight. Zero marks it as already hidden.
        if (effectTimer != 0 && (effectTimer += Step) > EffectSeconds)
        {
            effectTimer = 0;
            UI_pve_guaji.Instance?.PlayEffect(targetPos, false);
        }

        // Tested before moving and strictly below, so the first step, at the target's own height,
        // is not taken for a landing.
        if (Node.LocalPosition.Y < targetPos.Y)
        {
            (Node.Rotation, Node.LocalPosition, timer, state) = (0, StandPos, 0, Phase.Moving);
            return;
        }

        timer += Step;
        Node.LocalPosition += new Vector3(backspeed * Step, verticalSpeed - g * timer, 0);

        // It faces left, so tipping over backwards is clockwise.
        Node.Rotation = -timer * SpinPerSecond;
    }
}
