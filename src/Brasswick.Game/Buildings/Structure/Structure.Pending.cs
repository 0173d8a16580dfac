/*
 * Holds the two state scales, the facings and the record that the class's other methods compare
 * and update as a building is placed, moved and built.
 */
namespace Brasswick.Game.Buildings;

// TODO: the building itself. These are the members that the records and the town use.
internal partial class Structure : Component
{
    /// <summary>
    /// Control and animation states are separate scales, so both may be 0. CancelPutDown needs the
    /// pair: EDITING with PREVIEW destroys the building, EDITING with another animation state puts
    /// it back.
    /// </summary>
    public const int STATE_CONTROL_NORMAL = 0;
    public const int STATE_CONTROL_EDITING = 1;
    public const int STATE_ANIM_NORMAL = 0;
    public const int STATE_ANIM_PREVIEW = 1;
    public const int STATE_ANIM_CREATING = 2;
    public const int STATE_ANIM_UPGRADING = 3;
    /// <summary>
    /// ApplyDirection mirrors the building for 1 only, and GetDoorGrid then swaps the left and
    /// right door flags.
    /// </summary>
    public const int DIR_RIGHT_DOWN = 0;
    public const int DIR_LEFT_DOWN = 1;

    public StructureData structureData { get; set; } = new();

    public List<Node> okHints { get; } = [];

    public Node? buildingGameObject { get; set; }

    public MapCell lastNormalPos { get; set; }

    public string BuildingName => Node.Name;

    public (MapCell Cell, int Flag)[] GetGridsMapPosition() => [];

    public int GetCarCarryTime() => 0;

    public void InitBuildData(int id) { }

    public void SetControlState_Normal() { }

    public void SetBuildingState(int state) { }

    public void SetFocus(bool focus) { }

    public void SetBuildingObjActive(bool active) { }

    public void RefreshProduceState(bool isRefreshPosition) { }

    public void ProcessCarryTimeMax() { }

    /// <summary>A hero house plays its second animation.</summary>
    public void ShowOccupiedLook() { }

    public void CheckBuildingGameObject() { }
    public void UpdateZorder() { }

    public void SetControlState_Edit() { }

    public void CheckCanPutState() { }

    public void OpenUI() { }

    public void OpenUIAnyway() { }

    public bool IsNopath() => false;
}
