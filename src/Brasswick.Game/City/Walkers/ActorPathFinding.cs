/*
 * Drives a hero's figure around the town as a state machine whose state lives in the hero's
 * AiState, so one instance can serve many heroes. Each updateHeroAi call performs at most one
 * state's work through NextState and hands a non-null result to SetHeroAiState. A hero without a
 * figure goes through FindStartNode to SpawnMode, where a delayed callback creates the figure and
 * returns the hero to FindStartNode to be placed on a road. From then on it picks a target, plans
 * a way and walks it, over and over.
 */
namespace Brasswick.Game.City;

/// <summary>Walks a hero through the town while it has nothing else to do. The state is the hero's and its figure's.</summary>
internal sealed class ActorPathFinding
{
    private const float MapScale = 0.6f;
    private const int LongestSpawnWait = 39;
    private const int StandingAnimation = 0;

    public void updateHeroAi(HeroData hero)
    {
        Hero? figure = hero.GetHero();
        if (hero.HadHeroHouse())
            figure?.SetHeroNeedHouseTip(false);

        // A busy hero loses its figure but keeps its AiState. Once it is free, the missing figure
        // sends most states back to FindStartNode, and so to a new spawn.
        if (hero.IsWorkState() || hero.IsOnhookState())
        {
            figure?.Node.Destroy();
            hero.SetHero(null);
        }
        else if (NextState(hero, figure) is { } state)
        {
            SetHeroAiState(hero, state);
        }
    }

    public void SetHeroAiState(HeroData hero, HeroAiState state)
    {
        hero.AiState = state;
        if (state != HeroAiState.SpawnMode)
            return;

        // The wait is drawn from 1 to 39, as the upper bound is exclusive. SpawnMode yields null
        // in NextState, so later updates cannot schedule a second callback meanwhile.
        CoroutineProvider.Instance.After(MathTools.GetRandom(1, LongestSpawnWait + 1), () =>
        {
            // The hero may have left the player's list during the wait, and then gets no figure.
            if (GameMain.player.herosData.Contains(hero))
                InitHeroMode(hero);
            // Set even when no figure was made; FindStart then sees the null figure and schedules
            // another try.
            hero.AiState = HeroAiState.FindStartNode;
        });
    }

    public void InitHeroMode(HeroData hero)
    {
        if (hero.GetHero() is not null || ActorsManager.SpawnActorModel(hero.roleModelId, false, null, hero.name) is not { } model)
            return;

        // It stays out of sight until it has a road to stand on.
        (model.Scale, model.Order, model.Visible) = (new Vector2(MapScale), MapOrder.Figures, false);
        model.Active = MapBuildingManager.Instance.IsMyScene;
        hero.SetHero(model.Attach(new Hero(hero)));
        hero.GetHero()?.PlaceOnMap();
    }

    /// <summary>Does one step's work; null when the state stays as it is.</summary>
    private static HeroAiState? NextState(HeroData hero, Hero? figure) => hero.AiState switch
    {
        HeroAiState.PathEnd or HeroAiState.SpawnMode => null,
        HeroAiState.FindStartNode => FindStart(hero, figure),
        _ when figure is null => HeroAiState.FindStartNode,
        HeroAiState.FindHerohouse => FindHouse(hero, figure),
        HeroAiState.StandAndNoHouseHint when hero.HadHeroHouse() => HeroAiState.FindTargetRoadNode,
        HeroAiState.StandAndNoHouseHint => GameDataManager.FindEmptyHeroHouse() is null ? null : HeroAiState.FindHerohouse,
        HeroAiState.FindTargetRoadNode => FindTarget(figure),
        HeroAiState.CheckTargetValid when !RoadWalk.IsOnRoad(figure.Node) => HeroAiState.FindStartNode,
        HeroAiState.CheckTargetValid when figure.Walk.Plan(RoadWalk.CellUnder(figure.Node), figure.targetMapPos) => HeroAiState.PathFinding,
        HeroAiState.PathFinding => Walk(figure),
        _ => HeroAiState.FindTargetRoadNode,
    };

    /// <summary>
    /// The road is looked up before the figure is checked, so no spawn is scheduled while the town
    /// has no roads.
    /// </summary>
    private static HeroAiState? FindStart(HeroData hero, Hero? figure)
    {
        if (RoadWalk.RandomRoad() is not { } road)
            return null;
        if (figure is null)
            return HeroAiState.SpawnMode;

        RoadWalk.Place(figure.model, road);
        figure.model.Visible = true;
        Animate(figure, StandingAnimation);
        return hero.HadHeroHouse() ? HeroAiState.FindTargetRoadNode : HeroAiState.FindHerohouse;
    }

    private static HeroAiState FindHouse(HeroData hero, Hero figure)
    {
        // An empty house counts only in its normal animation state. With one in another state, the
        // hero alternates between FindHerohouse and StandAndNoHouseHint, keeping its tip.
        bool hasProspect = hero.HadHeroHouse() || GameDataManager.FindEmptyHeroHouse() is { State_Animation: Structure.STATE_ANIM_NORMAL };
        figure.SetHeroNeedHouseTip(!hasProspect);
        return hasProspect ? HeroAiState.FindTargetRoadNode : HeroAiState.StandAndNoHouseHint;
    }

    private static HeroAiState? FindTarget(Hero figure)
    {
        if (RoadWalk.RandomRoad() is not { } road)
            return null;

        // Nothing is checked here: if Plan then finds no way, NextState falls to its default arm
        // and another target is drawn.
        figure.targetMapPos = road.MapPos;
        return HeroAiState.CheckTargetValid;
    }

    private static HeroAiState? Walk(Hero figure)
    {
        switch (figure.Walk.Step(figure.Node, figure.moveSpeed))
        {
            case RoadWalk.Progress.Arrived:
                Animate(figure, StandingAnimation);
                return HeroAiState.FindTargetRoadNode;
            case RoadWalk.Progress.Lost:
                return HeroAiState.FindStartNode;
            case RoadWalk.Progress.Turned:
                // The walking animations follow the standing one, in the order of the directions.
                Animate(figure, StandingAnimation + 1 + (int)figure.Walk.curDir);
                // The flip goes by direction, so it must be set again at each turn.
                figure.model.FlipX = figure.Walk.curDir is WalkDir.UpRight or WalkDir.DownLeft;
                break;
        }

        return null;
    }

    private static void Animate(Hero figure, int animation) => figure.model.Continue(figure.data.animationsName()[animation]);
}
