/*
 * Maps resource paths to recipes that create a node when one is asked for, so registering builds
 * nothing itself. Register has to run before anything loads these paths. Buildings are matched by
 * model name to a row of the building table, and NewKind turns the row's smallType into the class
 * that assembles it; Showpiece goes through the same choice, so a panel's figure and the standing
 * building come from one class.
 */
namespace Brasswick.Game.Buildings;

/// <summary>The recipes for buildings and their signs. The building table gives each model its footprint and looks.</summary>
internal static class BuildingTemplates
{
    public static void Register()
    {
        // The row is looked up by its sceneModel; when several rows share a model, the first one
        // found supplies the data. A model that no row uses gets null instead of a recipe.
        Templates.RegisterFolder(ResourcesManager.BuildingPath, model =>
            StructureTemplateManager.buildingDatas.Values.FirstOrDefault(row => row.sceneModel == model) is { } row
                ? () => NewKind(row.smallType).Assemble(row)
                : null);
        // A recipe has to give back a node, so the component is attached to a fresh one and that
        // node is returned.
        Templates.Register(ResourcesManager.BuildingPath + Build_productionStates.TemplateName,
            () => new Node().Attach(new Build_productionStates()).Node);
        Templates.Register(ResourcesManager.BuildingPath + BuildingHintFullTechDiamond.TemplateName,
            () => new Node().Attach(new BuildingHintFullTechDiamond()).Node);
        Templates.Register(ResourcesManager.EFFECTPATH + Structure.SpeedUpEffect,
            () => new Figure(GameConfig.EffectPath + Structure.SpeedUpEffect) { Order = MapOrder.Effects });
        // Bank.RefreshGoldHint loads this by the same TemplateName and casts the result to
        // BankBubble; with another type the cast would give null and the bank would show no
        // bubble.
        Templates.Register(ResourcesManager.PanelPath + BankBubble.TemplateName, () => new BankBubble());
    }

    /// <summary>A figure of a row's building at work, for a panel to show before any stands.</summary>
    public static Figure Showpiece(BuildingTemplate row) => NewKind(row.smallType).Showpiece(row);

    /// <summary>
    /// Gives a fresh object on each call. A kind without a line here becomes a plain Structure, so
    /// a new class with behaviour of its own takes effect only once its kind is listed.
    /// </summary>
    private static Structure NewKind(SMALLTYPES kind) => kind switch
    {
        SMALLTYPES.House => new House(),
        SMALLTYPES.Gaojigongyu => new Gaojigongyu(),
        SMALLTYPES.Huayuanxiaoqu => new Huayuanxiaoqu(),
        SMALLTYPES.Bieshu => new Bieshu(),
        SMALLTYPES.Haozhai => new Haozhai(),
        SMALLTYPES.HeroHouse => new HeroHouse(),
        SMALLTYPES.Steam => new SteamBuilding(),
        SMALLTYPES.Water => new WaterBuilding(),

        SMALLTYPES.Farm => new Farm(),
        SMALLTYPES.Rangeland => new Rangeland(),
        SMALLTYPES.Sawmill => new Timbermill(),
        SMALLTYPES.Mine => new Mine(),
        SMALLTYPES.Food => new FoodFactory(),
        SMALLTYPES.Smeling => new Smeltery(),
        SMALLTYPES.Textile => new TextileMill(),

        SMALLTYPES.ChineseFood => new Zhongcanting(),
        SMALLTYPES.WesternFood => new Xicanting(),
        SMALLTYPES.JapaneseFood => new Riliaodian(),
        SMALLTYPES.CakeShop => new Dangaodian(),
        SMALLTYPES.Drugstore => new Yaodian(),
        SMALLTYPES.Chateau => new Jiuzhuang(),
        SMALLTYPES.Weapon => new Wuqidian(),
        SMALLTYPES.Armor => new Fangjudian(),
        SMALLTYPES.Shoe => new Xiedian(),
        SMALLTYPES.Hat => new Maozidian(),
        SMALLTYPES.DessertShop => new Tianpindian(),

        SMALLTYPES.TownHall => new Shizhengting(),
        SMALLTYPES.Depot => new WareHouse(),
        SMALLTYPES.Bank => new Bank(),
        SMALLTYPES.Tavern => new Jiuguan(),
        SMALLTYPES.Barrack => new Junying(),
        SMALLTYPES.Tiejiangpu => new Tiejiangpu(),
        SMALLTYPES.Museum => new Museum(),
        SMALLTYPES.TechnologyCenter => new TechCenter(),
        SMALLTYPES.Ship => new youlun(),
        SMALLTYPES.AreaExt => new Gather_Tree(),
        _ => new Structure(),
    };
}
