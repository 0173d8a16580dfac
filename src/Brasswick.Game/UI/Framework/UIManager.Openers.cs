namespace Brasswick.Game.UI;

// Panels that are handed their subject as they open.
internal sealed partial class UIManager
{
    public void OpenFactoryUI(Structure structure) => OpenUI<UI_build_factory>().Init(structure);

    public void OpenProductUI(Structure structure) => OpenUI<UI_build_production>().Init(structure);

    public void OpenHeroHouseInfo(string name, StructureData data)
    {
        OpenUI(name);
        GetUI(name)?.Get<UI_build_herohouse>()?.Init(data);
    }

    /// <summary>Opens the catalogue with a building first in its tab, and selected.</summary>
    public void ShowBuildingList(SMALLTYPES smallType, int tempId)
    {
        UI_BuildingList catalogue = OpenUI<UI_BuildingList>();
        catalogue.ChooseTypeForQuestUI(UI_BuildingList.GetTypeById(smallType));
        if (catalogue.GetSelBtnById(tempId) is not { } card)
            return;

        card.SiblingIndex = 0;
        catalogue.Click_ChooseHouse(card);
    }

    public void ClickExtendArea()
    {
        if (!IsUIOpenByName(UI_map_extend.UINAME))
            OpenUI<UI_map_extend>().Init();
    }

    /// <summary>Whether the bag holds the materials for the next area.</summary>
    public static bool CheckExtendMap() =>
        AreaExtendTemplateManager.GetMapcopyLevelTemplate(GameMain.player.OpenAreaIndex + 1) is { } area
        && area.GetItemIds().Zip(area.GetItemCount())
            .All(need => GameMain.player.bag.DelGameItemByTemplateId(need.First, need.Second, iscommit: false));

    public void click_OpenBuildingPanel() => OpenUI("Panel_ChooseBuilding");
}
