/*
 * Starts an attack and carries it to the point where it is reported. Archers and gunners stay
 * where they are and send off a shot from the pool, which gets its target and flight time here.
 * Others prepare an effect and run; on arrival those in front enter Fight, where Melee swings
 * again and again and LandBlow reports each hit. A rider instead shows the same prepared effect
 * throughout its charge.
 */
namespace Brasswick.Game.Battle;

// Blows, shots and their effects.
internal sealed partial class SoliderScr
{
    private const string BulletName = "effect_shooter_normal";
    private const string ArrowName = "effect_sagittary_normal";
    private const float ArrowSeconds = 1.5f, BulletSeconds = 1;
    private const float Scatter = 0.1f;
    private const float EffectScale = 2;

    private static readonly Vector3 RiderEffectPlace = new(-1.5f, -0.5f, -0.1f), FootEffectPlace = new(1, -0.5f, -0.1f);

    private Figure? currSkillEffect;
    private float attackCd;
    private float attackCdTime;
    private bool attackMark;

    /// <summary>
    /// Made on first use, then kept as the parent of this figure's attack effects.
    /// </summary>
    private Node effectPos => field ??= Node.Add(new Node(nameof(effectPos)));

    public void SetSoliderAttack(float targetx, bool isAllCamera)
    {
        // Comes before either kind of attack, because AttackEffectName chooses by the skill's
        // state.
        if (heroInfo is { skillIns: { skillInfo: { } skill } state } && state.IsCanRelease(heroInfo))
        {
            state.SetSkillState(SkilluseState.Useing);
            UI_tuitu_SkillTipScr.Instance?.SetSkillTipShow(skill, isEnemy);
        }

        if (soliderType is SoldierType.archer or SoldierType.gunner)
        {
            PlayThen(ActionType.Attack, SoliderState.Wait);
            Shoot(soliderType == SoldierType.archer, isAllCamera);
        }
        else
        {
            PrepareAttackEffect();
            SetSolidrMove(targetx);
        }
    }

    /// <summary>
    /// A soldier gets the usual effect. A hero gets the skill's while one is in use, falling back
    /// to the usual if the skill names none, and otherwise its own normal effect.
    /// </summary>
    private string AttackEffectName(string usual) => heroInfo switch
    {
        null => usual,
        { skillIns.skillUse: SkilluseState.Useing } => heroInfo.skillIns.skillInfo?.effect ?? usual,
        _ => heroInfo.normalAttackEffect,
    };

    private void Shoot(bool isArcher, bool isAllCamera)
    {
        if (Battle is not { } battle)
            return;

        string effect = AttackEffectName(isArcher ? ArrowName : BulletName);
        float seconds = isArcher ? ArrowSeconds : BulletSeconds;
        if (effect.Length == 0 || ItemPoolScr.Take(effect) is not { } shot)
        {
            Log.Error("-------------子弹特效为null--------------");
            Log.Error(heroInfo?.name ?? Node.Name);

            // Should nobody else shoot, the step would wait for ever.
            battle.TimeStart(seconds, battle.RemoteAttackFinishCallBack);
            return;
        }

        // One value serves both X and Y, so shots scatter along a diagonal, by up to 0.1 each way.
        float miss = Rng.Range(-Scatter, Scatter);
        Vector3 target = battle.GetBulletTargetPos(!isEnemy, isArcher) + new Vector3(miss, miss, -Scatter);
        shot.InitOnShow(Node.Position, target, isEnemy, isArcher, seconds);
        battle.CameraMoveChange(shot.Node, isAllCamera, isEnemy);
    }

    private void Melee()
    {
        // While a blow is in progress the mark returns before the clock is advanced, so the wait
        // counts from the landing: with attackCd at 0.4, the next swing starts more than 0.4
        // seconds after the last one landed.
        if (attackMark || (attackCdTime += Time.Delta) <= attackCd)
            return;

        (attackCdTime, attackMark) = (0, true);
        PlayAttackEffect(times: 1);
        PlayAnimation(ActionType.Attack, times: 1, LandBlow);
    }

    /// <summary>
    /// Runs when the attack clip completes. If another clip replaces it first, the blow is not
    /// reported.
    /// </summary>
    private void LandBlow()
    {
        attackMark = false;
        PlayAnimation(ActionType.AttackReady);
        Battle?.ScreenShake(true);
        // A hero's blow counts as struck from the front of its row: row 2, column 3 is reported as
        // row 2, column 0.
        Battle?.OnFootManAttackCallBack(isHero ? standPosIdx with { Column = 0 } : standPosIdx);
    }

    private void PrepareAttackEffect()
    {
        // The old effect must be hidden before the field is replaced, or nothing would refer to it
        // any more and it would stay in view.
        HideAttackEffect();
        string name = AttackEffectName(usual: "");
        currSkillEffect = name.Length == 0
            ? null
            : (effectPos.Find(name) ?? ResourcesManager.LoadBullet(name)?.Make(effectPos))?.Get<Figure>();
        if (currSkillEffect is not { } effect)
            return;

        (effect.LocalPosition, effect.Scale) = (IsRider ? RiderEffectPlace : FootEffectPlace, new Vector2(EffectScale));
        effect.Order = BattleTemplates.ShotOrder;
        HideAttackEffect();
    }

    private void PlayAttackEffect(int times)
    {
        if (currSkillEffect is not { } effect)
            return;

        (effect.Active, effect.TimeScale) = (true, CombatSceneManager.Pace);
        effect.Play(ItemPoolScr.ImpactClip, times);
    }

    private void HideAttackEffect() => currSkillEffect?.Active = false;
}
