namespace Brasswick.Game.Quests;

/// <summary>The places to which a quest can send the player.</summary>
internal static class QuestPlaces
{
    public static void OpenHeroes() => UIManager.Instance.OpenUI("UI_hero_mainmenu");

    public static UI_map? OpenMap()
    {
        UIManager.Instance.OpenUI(nameof(UI_map));
        return UI_map.Instance;
    }

    /// <summary>Opens the panel of a building that a town has once; nothing while the town has none.</summary>
    public static void Open(SMALLTYPES kind)
    {
        UIManager ui = UIManager.Instance;
        switch (GameDataManager.GetStructureBySmallType(kind))
        {
            case Jiuguan tavern:
                ui.OpenUI<UI_build_tavern>().Init(tavern);
                break;
            case Bank bank:
                ui.OpenUI<UI_build_bank>().Init(bank);
                break;
            case Tiejiangpu smithy:
                ui.OpenUI<UI_build_smithy>().Init(smithy);
                break;
            case TechCenter centre:
                ui.OpenUI<UI_build_TechCenter>().Init(centre);
                break;
            case { smallType: SMALLTYPES.Barrack } barracks:
                ui.OpenUI<UI_build_barracks>().Init(barracks);
                break;
            case { } other:
                other.OpenStructureUI();
                break;
        }
    }
}
