namespace Brasswick.Game.Core;

internal static partial class ResourcesManager
{
    public const string EFFECT_HINT_NORMAL = "HintDrop";
    public const string EFFECT_HINT_COIN = "HintDropCoin";
    public const string EFFECT_HINT_DIAMON = "HintDropDimon";

    private const string BuildTimer = "UI_building_time";

    private static readonly Dictionary<string, Node?> hintEffects = [];
    private static readonly FreeLists<string> effectPool = new();
    private static readonly FreeLists<int> allCars = new();
    private static readonly FreeLists<string> buildingTimePool = new();

    /// <summary>The one instance of a hint effect, which all its users share.</summary>
    public static Node? SpawnHintEffect(string name) =>
        hintEffects[name] = hintEffects.GetValueOrDefault(name).Alive() ?? LoadEffect(name);

    /// <summary>Effects are neither shown nor hidden here: the caller places and plays them.</summary>
    public static Node? SpawnEffect(string name)
    {
        if (effectPool.TakeLast(name) is { } waiting)
            return waiting;

        // Named as asked, so that it goes back to this list even when the name holds a folder.
        Node? made = LoadEffect(name);
        made?.Name = name;
        return made;
    }

    public static void RecoverEffect(Node eff) => effectPool.Put(eff.Name, eff);

    public static Node? SpawnCar(int structureLevel)
    {
        int bucket = CarBucket(structureLevel);
        Node? car = allCars.TakeLast(bucket) ?? Templates.Find(CARPATH + bucket)?.Make();
        car?.Active = true;
        return car;
    }

    public static void AddCar(Node _car, int structureLevel)
    {
        if (!allCars.Put(CarBucket(structureLevel), _car))
            return;

        _car.Get<CarPathFinding>()?.ResetCar();
        _car.Active = false;
    }

    public static UI_building_time? GetBuildTimeUI()
    {
        Node? badge = buildingTimePool.TakeLast(BuildTimer) ?? LoadUI(BuildTimer);
        badge?.Active = true;
        return badge?.Get<UI_building_time>();
    }

    public static void AddBuildingTimeUI(UI_building_time _time)
    {
        buildingTimePool.Put(BuildTimer, _time);
        _time.Active = false;
    }

    /// <summary>Which of the three car models serves a building of that level.</summary>
    private static int CarBucket(int structureLevel) => structureLevel switch
    {
        >= 7 => 3,
        >= 4 => 2,
        _ => 1,
    };
}
