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
        OpenUI(UI_BuildingList.uiname);
        if (UI_BuildingList.Instance is not { } catalogue)
            return;

        catalogue.ChooseTypeForQuestUI(UI_BuildingList.GetTypeById(smallType));
        if (catalogue.GetSelBtnById(tempId) is not { } card)
            return;

        card.SiblingIndex = 0;
        catalogue.Click_ChooseHouse(card);
    }

    public void ClickExtendArea()
    {
        if (IsUIOpen(nameof(UI_map_extend)))
            return;

        OpenUI(nameof(UI_map_extend));
        UI_map_extend.Instance?.Init();
    }

    public void click_OpenBuildingPanel() => OpenUI("Panel_ChooseBuilding");
}
