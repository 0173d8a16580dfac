/*
 * Gives the catalogue a settable Instance and methods that do no work: the lookups answer -1 or
 * null whatever they are given, and the choosing methods are empty.
 */
namespace Brasswick.Game.Buildings;

// TODO: the catalogue.
internal sealed partial class UI_BuildingList
{
    public static UI_BuildingList? Instance { get; set; }

    public const string uiname = "UI_BuildingList";

    public static int GetTypeById(SMALLTYPES smallType) => -1;

    public void ChooseType(int tab) { }

    public void ChooseTypeForQuestUI(int tab) { }

    public Widget? GetSelBtnById(int templateId) => null;

    public void Click_ChooseHouse(Node card) { }
}
