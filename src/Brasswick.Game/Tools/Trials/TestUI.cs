/*
 * Opens the game's own factory or business panel on a building made from table rows: OnStart
 * prepares the tables and a button per id, and Show builds the structure and hands it to its
 * panel.
 */
namespace Brasswick.Game.Tools;

/// <summary>Fills the factory panel and the business panel from table rows, with no town behind them.</summary>
internal sealed class TestUI : Trial
{
    /// <summary>
    /// Order matters: Show opens the factory panel for the first id and the business panel for the
    /// other.
    /// </summary>
    private static readonly int[] structureIds = [100070, 100279];

    protected override void OnStart()
    {
        // Nothing here may reach the player's save.
        GameDataManager.canSaveData = false;
        if (StructureTemplateManager.buildingDatas.Count == 0)
        {
            TemplateDataManager.LoadAllTemplateData();
            GameConfig.LoadConfig();
        }

        Add(Kit.Row(structureIds.Select((id, k) =>
            Kit.Button(StructureTemplateManager.GetBuildingData(id)?.GetName() ?? "", Tone.Blue, () => Show(k)).Named($"{k}"))).At(Anchors.Centre));
    }

    private void Show(int k)
    {
        string model = StructureTemplateManager.GetBuildingData(structureIds[k])?.sceneModel ?? "";
        // InWorld ties the parent node to this trial, so it is destroyed when the trial is.
        if (ResourcesManager.LoadBuilding_Map(model, InWorld(new Node { Active = false }))?.Get<Structure>() is not { } building)
            return;

        building.InitBuildData(structureIds[k]);
        if (k == 0)
            UIManager.Instance.OpenUI<UI_build_factory>().Init(building);
        else
            UIManager.Instance.OpenUI<UI_build_business>().Init(building);
    }
}
