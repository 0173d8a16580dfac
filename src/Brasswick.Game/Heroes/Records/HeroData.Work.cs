/*
 * Keeps track of what a hero is doing, which building it works in, which house it has and how its
 * strength returns. Each update moves the hero's path finding first and then takes one step of
 * rest. A building id below zero means that there is none.
 */
namespace Brasswick.Game.Heroes;

internal sealed partial class HeroData
{
    internal readonly ActorPathFinding pathFinding = new();

    /// <summary>The figure that walks the town, while there is one.</summary>
    internal Hero? hero;

    /// <summary>
    /// Seconds gathered toward the next whole second, which restTimer then counts.
    /// </summary>
    private float delayTime;

    public HeroWorkState GetState() => state;

    public bool IsNoneState() => state == HeroWorkState.NONE;

    public bool IsRestState() => state == HeroWorkState.Rest;

    public bool IsWorkState() => state == HeroWorkState.Work;

    public bool IsOnhookState() => state == HeroWorkState.Onhook;

    /// <summary>Going to rest also takes the recovery values from the hero's house.</summary>
    public void SetHeroState(HeroWorkState newState)
    {
        state = newState;
        if (!IsRestState())
            return;

        // The count starts over even if the hero was resting already. Without a house or its row,
        // the earlier recovery values stay.
        restTimer = 0;
        if (GameDataManager.GetHeroHouse(heroHouseInsId)?.GetBuildingTemplate() is { } house)
            (recoverStrengthTime, recoverStrengthValue) = (house.recoveryHpTime, house.recoveryHpValue);
    }

    public bool IsStayInStructure() => stayStructureInsId >= 0;

    public void SetStayStructureInsId(int id) => stayStructureInsId = id;

    public bool HadHeroHouse() => heroHouseInsId >= 0;

    public void SetHeroHouse(int id) => heroHouseInsId = id;

    public Hero? GetHero() => hero.Alive();

    public void SetHero(Hero? figure) => hero = figure;

    public void SetHeroNeedHouseTip(bool show) => GetHero()?.SetHeroNeedHouseTip(show);

    public void update()
    {
        pathFinding.updateHeroAi(this);
        CheckHeroStrength();
    }

    /// <summary>One step of rest: strength comes back every <see cref="recoverStrengthTime"/> + 1 seconds.</summary>
    public void CheckHeroStrength()
    {
        if (IsStayInStructure() || !IsRestState() || GameDataManager.GetHeroHouse(heroHouseInsId) is null)
            return;

        delayTime += Time.Delta;
        // Time goes on gathering at full strength, so a resting hero who then loses strength gets
        // its next tick without waiting a second.
        if (delayTime < 1 || strength >= strengthMax)
            return;

        // Set to 0 rather than lowered by 1, so a long frame counts as one second.
        delayTime = 0;
        // With a recoverStrengthTime of 5, counts 1 to 5 return here and the sixth pays out.
        if (++restTimer <= recoverStrengthTime)
            return;

        restTimer = 0;
        AddStrength(recoverStrengthValue);
    }

    public void AddStrength(int value)
    {
        // The quest counts each call that ends at the maximum, even one that began there.
        strength = Math.Min(strengthMax, strength + value);
        if (strength == strengthMax)
            QuestionManager.Instance.AddRecoverHeroStrength(1);
    }

    /// <summary>Frees the building that the hero works in.</summary>
    public void ExpelHero()
    {
        // Both ends of the link are cleared together; if no building is found, the hero keeps its
        // id.
        if (!IsStayInStructure() || GameDataManager.GetStructureData(stayStructureInsId) is not { } workplace)
            return;

        workplace.EnterHeroInsId = StructureData.NoHero;
        stayStructureInsId = Nowhere;
    }
}
