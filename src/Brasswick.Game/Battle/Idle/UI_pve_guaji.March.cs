/*
 * Stages the march on the rolling backdrop. FightAnimaStart places up to four heroes and then the
 * stage's enemies, each of which gets a SoliderHongScr that walks it into the leader and calls
 * PlayEffect to show and hide the blow. RandomShowEmoji is a separate ticker that pops a speech
 * bubble over one of the front heroes. New nodes go through Place, which puts them under the
 * backdrop's figure parent, so the backdrop must exist first; without it no heroes or enemies
 * appear.
 */
namespace Brasswick.Game.Battle;

// The show: heroes who walk on the spot, and the enemies who keep running into them.
internal sealed partial class UI_pve_guaji
{
    public const string EmojiPath = "effect_emoticon";

    private const string effectPath = "effect_onhook";
    private const int ShowHeroNum = 4, TalkingHeroes = 3;
    /// <summary>
    /// Counted in calls of RandomShowEmoji, so they are seconds only if it is called once a second.
    /// </summary>
    private const int SecondsWithoutEmoji = 3, SecondsUntilEmojiGoes = 4;
    private const float FigureScale = 0.7f, HeroSpacing = 70, HeroStagger = 10, MonsterSpacing = 150;

    /// <summary>Art pixels to a unit of the march, at which a hero's head is just below its bubble.</summary>
    private const float ArtScale = 0.8f;

    private static readonly Vector3 ClashOffset = new(100, 0, 0), EffectOffset = new(0, 55, 0), EmojiOffset = new(1, 110, 0);

    /// <summary>
    /// Indexed by place in the party, with the leader at 0. A slot stays null if its hero or model
    /// is not found.
    /// </summary>
    private readonly Figure?[] heroTrans = new Figure?[ShowHeroNum];
    private OnhookMapController? backdrop;
    private Figure? Effect;
    private Node? EmojiObj;
    private int EmojiTime;

    /// <summary>The heroes of the party, as they walk on the spot.</summary>
    internal IEnumerable<Figure> Marchers => heroTrans.OfType<Figure>().Where(hero => hero is { IsRunning: true, Visible: true });

    public void FightAnimaStart()
    {
        if (backdrop is null)
            return;

        foreach ((int slot, int heroId) in ins.heroIds.Take(ShowHeroNum).Index())
        {
            // Slots 0 to 3 stand at X -130, -200, -270 and -340, and at Y 0, -10, 10 and -10.
            float stagger = slot == 0 ? 0 : slot % 2 == 0 ? HeroStagger : -HeroStagger;
            if (ActorsManager.GetHeroData(heroId) is { } hero)
                heroTrans[slot] = CreateHeroModel(hero.roleModelId, FigureScale, backdrop.heroPos + new Vector3(-HeroSpacing * slot, stagger, 0), hero.name);
        }

        // Brought forward from the highest to the lowest, so that the lowest, who seems nearest,
        // ends up in front.
        foreach (Figure figure in heroTrans.OfType<Figure>().OrderByDescending(figure => figure.LocalPosition.Y))
            figure.BringToFront();
        UpdateMonster();
    }

    /// <param name="wearerName">Whose coat and hat the figure wears (<see cref="HeroDress"/>).</param>
    public Figure? CreateHeroModel(int roleModelId, float scale, Vector3 position, string? wearerName = null)
    {
        Figure? figure = Place(ActorsManager.SpawnActorModel(roleModelId, true, null, wearerName), scale, position);
        if (CharacterModelTemplateManager.GetTemplate(roleModelId) is { } look)
            figure?.Play(look.animationNames[(int)ActionType.OnhookWalk], playTimes: 0);
        return figure;
    }

    public void UpdateMonster()
    {
        if (backdrop is null || ins.Template() is not { } stage)
            return;

        IEnumerable<(int Place, int Id)> enemies = stage.Monsters.Select(troop => troop.id).Index();
        // A bossid of 0 means no boss. Otherwise the boss skips one place: behind three troops at
        // places 0 to 2 it takes place 4, at X 480 + 4 * 150 = 1080.
        foreach ((int place, int id) in stage.bossid == 0 ? enemies : enemies.Append((stage.Monsters.Count + 1, stage.bossid)))
        {
            if (SoldierDisplay.Find(id) is { } soldier)
                CreateSoliderModel(FigureScale, backdrop.monsterPos + Vector3.UnitX * MonsterSpacing * place, soldier);
        }
    }

    public void CreateSoliderModel(float scale, Vector3 position, SoldierData soldier)
    {
        if (backdrop is null || Place(SoldierDisplay.Make(soldier, ActionType.OnhookWalk), scale, position) is not { } figure)
            return;

        figure.FlipX = true;
        // The spacing holds for the first walk only, since later ones start from monsterPos. The
        // clash is at X -130 + 100 = -30, just ahead of the leader.
        figure.Attach(new SoliderHongScr()).SetSolidrHongStart(backdrop.monsterPos, backdrop.heroPos + ClashOffset);
    }

    /// <summary>Shows or hides the blow, which always lands at the leading hero.</summary>
    public void PlayEffect(Vector3 position, bool isStart)
    {
        if (heroTrans[0] is not { } leader)
            return;

        // One effect serves all the enemies and is placed when first made, from the leader and not
        // from the position passed in. Hiding it for one enemy hides it for the others too.
        Effect ??= Place(ResourcesManager.LoadEffect(effectPath) as Figure, FigureScale, leader.LocalPosition + EffectOffset);
        Effect?.Active = isStart;
        // An enemy calls this on each step of its stun, so the clip is started only when it is not
        // already playing.
        if (isStart && Effect is { IsPlaying: false })
            Effect.Play();
    }

    public void RandomShowEmoji()
    {
        // The count is not reset when a bubble appears: the fourth call shows one, and the fifth
        // hides it and starts again from 0.
        EmojiTime++;
        if (EmojiObj is not { Active: true })
        {
            if (EmojiTime > SecondsWithoutEmoji)
                CreateEmoji();
        }
        else if (EmojiTime > SecondsUntilEmojiGoes)
        {
            (EmojiTime, EmojiObj.Active) = (0, false);
        }
    }

    public void CreateEmoji()
    {
        // Speaks for one of the first three slots. If that one is empty no bubble appears, and the
        // next tick tries again.
        if (heroTrans[MathTools.GetRandom(TalkingHeroes)] is not { } speaker)
            return;

        // The same bubble node is used again and moved to the new speaker; it is loaded only the
        // first time.
        EmojiObj = Place(EmojiObj ?? ResourcesManager.LoadEffect(EmojiPath), FigureScale, speaker.LocalPosition + EmojiOffset);
        if (EmojiObj is null)
            return;

        EmojiObj.Active = true;
        // The children are alternative bubbles, of which just one is left active.
        Node chosen = EmojiObj.Children[MathTools.GetRandom(EmojiObj.Children.Count)];
        foreach (Node bubble in EmojiObj.Children)
            bubble.Active = bubble == chosen;
        (chosen as Figure)?.Play(playTimes: 1);
    }

    /// <summary>
    /// Passes null through, so a failed load can be handed straight in, and returns the node itself
    /// for chaining. A scale of 0.7 becomes 0.56 here, before the parent's own zoom.
    /// </summary>
    private T? Place<T>(T? node, float scale, Vector3 position)
        where T : Node
    {
        if (node is null)
            return null;

        backdrop?.ItemParent.Add(node);
        (node.Scale, node.LocalPosition) = (new Vector2(scale * ArtScale), position);
        return node;
    }
}
