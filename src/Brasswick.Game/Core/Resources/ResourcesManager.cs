/*
 * Turns short names into templates, sprites, texts and map data by putting a folder constant in
 * front of them. LoadResources fills the shared tile, road, wall and tree dictionaries in advance,
 * while the other lookups go to the assets when asked. Methods that return a Template give the
 * mould, and those that return a Node make a new object from it. Require and Missing turn a failed
 * lookup into a log entry and a null, which callers must expect. The pools fall back on LoadEffect
 * and LoadUI when nothing is waiting to be reused.
 */
namespace Brasswick.Game.Core;

/// <summary>Finds the game's art and object templates by name, and keeps the small objects that come and go.</summary>
internal static partial class ResourcesManager
{
    public const string TILEPATH = "Prefabs/Tiles/";
    public const string ROADPATH = "Prefabs/Roads/";
    public const string NPCPATH = "Prefabs/Npcs/";
    /// <summary>
    /// Has no closing slash because the model number follows directly: a level 5 building falls in
    /// bucket 2 and gets "Prefabs/car2".
    /// </summary>
    public const string CARPATH = "Prefabs/car";
    public const string EFFECTPATH = GameConfig.ResoucePath + GameConfig.EffectPath;
    public const string BuildingPath = GameConfig.ResoucePath + GameConfig.BuildingsPrefabPath;
    public const string CharacterPath = GameConfig.ResoucePath + GameConfig.CharactrePath;
    public const string PanelPath = GameConfig.ResoucePath + GameConfig.UIPath;
    public const string WALLPATH = "Walls/";
    public const string TREESPRITE_PATH = "Trees/";

    private const string MaskSprite = "Building/map_mask";
    private const string TemplateNotFound = "====== not find path ";

    /// <summary>
    /// Keyed by template name and empty until LoadTiles has run.
    /// </summary>
    public static readonly Dictionary<string, Template> tiles = [];
    public static readonly Dictionary<string, Template> roads = [];
    /// <summary>
    /// Keyed by the sprite's path below the folder, without the folder itself.
    /// </summary>
    public static readonly Dictionary<string, Sprite> walls = [];
    public static readonly Dictionary<string, Sprite> trees = [];

    // A name that was not found is remembered as null, and so reported only once.
    private static readonly Dictionary<string, Template?> buildingTemplates = [];
    private static readonly Dictionary<string, Sprite?> iconSprites = [];

    /// <summary>The veil over a cell of a locked area.</summary>
    public static Sprite? unlockMask { get; private set; }

    /// <summary>
    /// A blank map until LoadMapInitData replaces it, so readers never meet null but must come
    /// after that step to see the town.
    /// </summary>
    public static MapData mapdata { get; private set; } = new();

    public static void LoadResources()
    {
        LoadTiles();
        LoadTrees();
        LoadRoads();
        LoadWalls();
    }

    public static void LoadTiles() => Collect(tiles, TILEPATH);

    public static void LoadRoads() => Collect(roads, ROADPATH);

    public static void LoadWalls() => Collect(walls, WALLPATH);

    /// <summary>
    /// Also fetches the veil, so unlockMask stays null until this has run.
    /// </summary>
    public static void LoadTrees()
    {
        Collect(trees, TREESPRITE_PATH);
        unlockMask = Assets.Sprite(MaskSprite);
    }

    /// <summary>Takes the map that the editor saved into the data folder, if there is one, or else the shipped map.</summary>
    public static void LoadMapInitData()
    {
        string edited = GameTools.EditedMapFile(GameTools.TownMapName);
        // The edited map wins whenever it exists. Parsing runs inside Blame so that a failure is
        // put down to that file, and this branch does not turn to the shipped map.
        if (Storage.Exists(edited))
            DataFile.Blame(edited, () => mapdata = MapData.Parse(Storage.ReadText(edited)));
        else
            mapdata = DataFile.Read(GameConfig.MapName, MapData.Parse);
    }

    /// <summary>
    /// Looks only in the dictionary, so LoadRoads must come first. A miss is not remembered and is
    /// logged at each call.
    /// </summary>
    public static Template? GetRoadSprite(string name) =>
        roads.GetValueOrDefault(name) ?? Missing("Can not found sprite " + name);

    public static Sprite? LoadIconSprite(string? name)
    {
        // Needed before the cache as well, since a dictionary lookup with a null key throws.
        if (string.IsNullOrEmpty(name))
            return null;

        if (!iconSprites.TryGetValue(name, out Sprite? icon))
            iconSprites[name] = icon = Assets.Sprite(GameConfig.UIPath + name);
        return icon;
    }

    public static string? LoadText(string name) => Assets.FindText(GameConfig.TemplateDataPath + name);

    /// <summary>The pictures that dress a figure as one character part.</summary>
    public static SkinData? LoadCharacterAsset(string name)
    {
        string path = "CharacterParts/" + name;
        SkinData? part = Assets.FindSkin(path);
        if (part is null)
            Log.MissingResource($"Can not LoadTextAsset  path = {path}  TextAsset = ");
        return part;
    }

    /// <summary>
    /// Returns null for an unknown name and adds no log entry of its own. InstanceManager passes
    /// this method as a loader and remembers the answer, null included.
    /// </summary>
    public static Template? LoadCharactre(string objName) => Templates.Find(CharacterPath + objName);

    public static Template? LoadBullet(string objName) => Templates.Find(EFFECTPATH + objName);

    public static Template? LoadDamageUI(string objName) => Templates.Find(PanelPath + objName);

    /// <summary>The backdrop of a battle or an idle run, such as <see cref="BattleTemplates.BackdropPath"/> names.</summary>
    public static Template? LoadBattleMap(string path) => Require(path);

    public static Node? LoadBuilding_Map(string name, Node? parent = null)
    {
        // Only the template is cached; each call makes a separate object from it under the given
        // parent.
        if (!buildingTemplates.TryGetValue(name, out Template? template))
            buildingTemplates[name] = template = Require(BuildingPath + name);
        return template?.Make(parent);
    }

    public static Node? LoadUI(string name, Node? parent = null) => Require(PanelPath + name)?.Make(parent);

    public static Node? SpawnNpcModel(string name) => Templates.Find(NPCPATH + name)?.Make();

    /// <summary>A soldier's figure for showing in a panel.</summary>
    public static Node? CreateSoliderModle_UI(string soldierModeName) =>
        (LoadCharactre(soldierModeName + "_UI") ?? Missing("Obj == null"))?.Make();

    public static Node? LoadEffect(string name) => (LoadBullet(name) ?? Missing("Can not find " + name))?.Make();

    public static Build_productionStates? GetProduceStateUI() =>
        LoadBuilding_Map("build_productionStates")?.Get<Build_productionStates>();

    private static Template? Require(string path) => Templates.Find(path) ?? Missing(TemplateNotFound + path);

    /// <summary>
    /// Typed as Template, though it only returns null, so that it can stand on the right of ?? in a
    /// lookup.
    /// </summary>
    private static Template? Missing(string message)
    {
        Log.MissingResource(message);
        return null;
    }

    private static void Collect(Dictionary<string, Template> byName, string folder)
    {
        // TryAdd keeps the first template of a name, so duplicates are ignored and loading again
        // replaces nothing.
        foreach (Template template in Templates.In(folder))
            byName.TryAdd(template.Name, template);
    }

    private static void Collect(Dictionary<string, Sprite> byName, string folder)
    {
        // Cuts the folder off by length, so "Walls/" takes six characters and a sprite named
        // "Walls/a" is stored as "a". The names must therefore begin with the folder as it is
        // written, slash included.
        foreach (Sprite sprite in Assets.SpritesIn(folder))
            byName.TryAdd(sprite.Name[folder.Length..], sprite);
    }
}
