/*
 * Checks that pooled nodes are reused, and are not handed out twice, by ResourcesManager (cars,
 * effects) and InstanceManager (soldiers, shots), and that missing resources come back as null
 * with a log line. Register must run before the first spawn, as it supplies the templates from
 * which the pools make their nodes. Identity tells reuse from creation: Same means that the node
 * came out of the pool, NotSame that it was made anew or belongs to another.
 */
namespace Brasswick.Tests.Game;

public class PoolTests
{
    [Fact]
    public void A_car_goes_back_once_to_the_pool_of_the_level_given() => Scenario.WithEngine(static _ =>
    {
        Register("car1", "car2", "car3");
        // The last character of the name shows the model: levels 0 and 3 give car1, 4 and 6 car2,
        // 7 and 20 car3.
        Assert.Equal("112233", string.Concat(new[] { 0, 3, 4, 6, 7, 20 }.Select(level => ResourcesManager.SpawnCar(level)!.Name[^1])));

        Node car = ResourcesManager.SpawnCar(5)!;
        // Spawned for level 5 but returned for level 8, the car joins the pool of car3. The second
        // return must be ignored, or two later spawns would share one node.
        ResourcesManager.AddCar(car, 8);
        ResourcesManager.AddCar(car, 8);
        Assert.False(car.Active);

        Assert.NotSame(car, ResourcesManager.SpawnCar(5));
        Assert.Same(car, ResourcesManager.SpawnCar(7));
        Assert.NotSame(car, ResourcesManager.SpawnCar(7));
        Assert.True(car.Active);
    });

    [Fact]
    public void An_effect_is_reused_unless_it_was_destroyed_while_it_waited() => Scenario.WithEngine(static _ =>
    {
        // Both paths end in "puff". RecoverEffect receives just the node, so the node itself must
        // lead back to the right pool, folder included.
        Register("Effects/puff", "Effects/smoke/puff");
        foreach (string name in (string[])["puff", "smoke/puff"])
        {
            Node puff = ResourcesManager.SpawnEffect(name)!;
            ResourcesManager.RecoverEffect(puff);
            Assert.Same(puff, ResourcesManager.SpawnEffect(name));

            ResourcesManager.RecoverEffect(puff);
            puff.Destroy();
            Assert.NotSame(puff, ResourcesManager.SpawnEffect(name));
        }

        // A hint effect is one shared node, handed out again without having been recovered.
        Assert.Same(ResourcesManager.SpawnHintEffect("puff"), ResourcesManager.SpawnHintEffect("puff"));
    });

    [Fact]
    public void A_missing_building_is_reported_once() => Scenario.WithEngine(static game =>
    {
        game.Log.Allow("folly");
        Assert.Null(ResourcesManager.LoadBuilding_Map("folly"));
        Assert.Null(ResourcesManager.LoadBuilding_Map("folly"));
        Assert.Single(game.Log.Lines, line => line.Message == "====== not find path Prefabs/Building/folly");
    });

    [Fact]
    public void A_missing_battle_backdrop_is_reported() => Scenario.WithEngine(static game =>
    {
        game.Log.Allow("ui_fight_map_99");
        Assert.Null(ResourcesManager.LoadBattleMap(BattleTemplates.BackdropPath(99)));
        Assert.Null(ResourcesManager.LoadBattleMap(BattleTemplates.IdleBackdropPath(99)));
        Assert.Equal(2, game.Log.Lines.Count(line => line.Kind == LogKind.MissingResource && line.Message.Contains("ui_fight_map_99_", StringComparison.Ordinal)));
    });

    [Fact]
    public void The_battle_reuses_hidden_soldiers_and_takes_back_each_shot_once() => Scenario.WithEngine(static _ =>
    {
        Register("Characters/pikeman", "Effects/shot");
        InstanceManager pools = InstanceManager.Instance;
        Node first = pools.GetSoliderObj("pikeman", 2)!, second = pools.GetSoliderObj("pikeman", 2)!;
        second.Position = new Vector3(3, 4, 0);
        pools.RecycleSoliderObj(first);
        // The point (3, 4) lies exactly 5 from the origin, so the radius includes its edge. The
        // recycled soldier is left out.
        Assert.Equal([second], pools.GetTransListByPos(Vector3.Zero, 5));
        Assert.Same(first, pools.GetSoliderObj("pikeman", 3));
        // The reused soldier keeps the scale of 2 from the call that made it, although this call
        // passed 3.
        Assert.Equal(new Vector2(2), first.Scale);

        Node[] shots = [pools.GetItemObj("shot")!, pools.GetItemObj("shot")!];
        pools.RecycleObj(shots[1]);
        // This sweeps up both shots, one of which is already back. Two spawns then return the pair
        // and a third a new node, so neither was pooled twice.
        pools.RecleAllItemObj();
        Assert.DoesNotContain(shots, shot => shot.Active);
        Assert.Equal(shots, new[] { pools.GetItemObj("shot"), pools.GetItemObj("shot") });
        Assert.DoesNotContain(pools.GetItemObj("shot"), shots);
    });

    /// <summary>
    /// The nodes are made bare; the names that the car test reads come from the path.
    /// </summary>
    private static void Register(params string[] paths) =>
        Array.ForEach(paths, path => Templates.Register(GameConfig.ResoucePath + path, () => new Node()));
}
