namespace Brasswick.Game.Core;

/// <summary>The constants, tunables and switches that the whole game shares.</summary>
internal static partial class GameConfig
{
    public const int GOLDCOINID = 269;
    public const int DIAMONDID = 270;
    public const int STEAMID = 271;
    public const int WATERID = 272;
    public const int PROSPERITYID = 273;

    /// <summary>The item under which the bank keeps the shops' takings in its depot.</summary>
    public const int TEMPCOINID = 600;

    /// <summary>The box item whose coins and diamonds are paid at each new day.</summary>
    public const int VIPREWARDID_DAY = 1038;

    // The kinds of a reward line.
    public const int ITEMTYPE_ITEM = 0;
    public const int ITEMTYPE_EQUIP = 1;
    public const int ITEMTYPE_HERO = 2;

    public const string FloaterBoxId = "building_salvage";
    public const string SoldierIcon = "ui_build_soldier_icon";

    public const string ResoucePath = "Prefabs/";
    public const string BuildingsPrefabPath = "Building/";
    public const string BuildingUIPath = "UI/Buildings_UI/";
    public const string TilesPrefabPath = "Tiles/";
    public const string UIPath = "UI/";
    public const string CharactrePath = "Characters/";
    public const string EffectPath = "Effects/";
    public const string TemplateDataPath = "Data/";
    public const string COMMON_PATH = "Sprites/common/";
    public const string MapName = "map.xml";
    public const string PathTavernConfig = "tavernconfig.json";
    public const string PathBagConfig = "bagconfig.json";
    public const string gameconfigfile = "gameconfig.txt";
    public const string heronameconfigfile = "heronames.txt";

    // The size of one isometric tile in world units.
    public const float TileWidth = 3.6f;
    public const float TileHeight = 1.8f;
    public const float TileWidthHalf = TileWidth / 2;
    public const float TileHeightHalf = TileHeight / 2;

    // Which cameras see a node; the town is on layer 0.
    public const int Layer_UI = 5;
    public const int Layer_Combat = 8;

    // The sorting orders of wall and gate pieces.
    public const int WallLayer = 3;
    public const int DoorLayer = 4;

    public const int QUESTSTATE_UNACCEPT = 0;
    public const int QUESTSTATE_UNFINISHED = 1;
    public const int QUESTSTATE_FINISHED = 2;
    public const int QUESTSTATE_HADGET = 3;

    // The four technology slots of a building.
    public const int TECHTYPE_COINCOUNT = 0;
    public const int TECHTYPE_CARRYTIME = 1;
    public const int TECHTYPE_PRODUCECOUNT = 2;
    public const int TECHTYPE_CARRYCAPACITY = 3;

    public const int PropGiftState_Normal = 0;
    public const int PropGiftState_CanGet = 1;
    public const int PropGiftState_HadGet = 2;

    public const int MailOverTime = 3 * 24 * MathTools.SecondsPerHour;
    public const int MailMaxCount = 50;
}
