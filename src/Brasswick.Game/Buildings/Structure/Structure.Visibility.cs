/*
 * Decides what of a building is seen: its depth, its body or the hideFlag in its place, and the
 * signs of selection. MoveMapProcess runs on the MoveMap event that OnCreate subscribes to. It
 * brings back a body that CheckBuildingGameObject hid for being off the screen, then handles
 * walkers and the car on the player's own map. The two share isOutOfView and switch the body
 * through ShowBody. OnLateStep renews the depth once the building has moved.
 */
namespace Brasswick.Game.Buildings;

// Depth, showing and hiding, and selection.
internal partial class Structure
{
    private const int MostPedestrians = 6;
    /// <summary>
    /// Compared with a squared distance, so it stands for a move of 0.01 units.
    /// </summary>
    private const float SmallestMoveSquared = 0.0001f;

    private Vector3 lastPos;
    private Figure? effects_Click;

    /// <summary>It was hidden for being off the screen, and is due to come back.</summary>
    private bool isOutOfView;

    public bool IsFocus { get; private set; }

    public static bool IsInScreen(Node node) => TownView.IsNearScreen(node.Position);

    public float GetZorder() => MapBuildingManager.GetZorder(Middle.Y);

    public void UpdateZorder() => Node.LocalPosition = Node.LocalPosition with { Z = GetZorder() - (IsEditing ? 1 : 0) };

    public virtual void ShowStructrueObject() => buildingGameObject.Active = true;

    public virtual void HideStructureObject() => buildingGameObject.Active = false;

    /// <summary>While the view moves, shows the building only if it is on the screen.</summary>
    public void CheckBuildingGameObject()
    {
        if (!Map.IsDragMap)
            return;

        if (!UIManager.Instance.isShowBuildings)
        {
            // In this mode only the flag follows the view; the body and isOutOfView stay as they
            // were.
            hideFlag.Active = IsInScreen(Node);
            return;
        }

        isOutOfView = !IsInScreen(Node);
        // Coming on screen clears the flag, but going off screen never raises it.
        hideFlag.Active &= isOutOfView;
        ShowBody(!isOutOfView);
    }

    /// <summary>Shows the building, or only the cells that it covers.</summary>
    public void SetBuildingObjActive(bool active)
    {
        ShowBody(active);
        hideFlag.Active = !active;
        FitToPicture();
    }

    public void SetFocus(bool focus)
    {
        // Only a fresh selection bounces; focusing again just renews the outline and the ground
        // mark.
        if (focus && !IsFocus)
            Bounce();
        SetOutlineEnabled(focus);
        IsFocus = focus;
        SetClickEffectEnable(focus);
    }

    public void SetOutlineEnabled(bool enabled)
    {
        buildingArmature?.Outline = enabled ? Theme.Gold : null;
        (building_CreatingObj as Figure)?.Outline = enabled ? Theme.Gold : null;
    }

    public void SetClickEffectEnable(bool enabled)
    {
        effects_Click?.Destroy();
        effects_Click = enabled && !GameMain.Instance.IsSpawnMapsStep() ? PlayOnce("Effects/selection", footprint.Centre) : null;
        // PlayOnce has put the figure in the Effects order, so this must come after it.
        effects_Click?.Order = MapOrder.GroundMarks;
        // Half the sum of both sides, as a float: 2 and 3 give 2.5.
        effects_Click?.Scale = new Vector2((footprint.Right + footprint.Left) / 2f);
    }

    public void SetBuildingEffectEnable(bool enabled) => effects_Building?.Active = enabled;

    /// <summary>A home on the screen sends somebody for a walk, while the streets have room.</summary>
    public void CheckNpcs()
    {
        bool isHome = smallType is SMALLTYPES.House or (>= SMALLTYPES.Gaojigongyu and <= SMALLTYPES.Haozhai);
        // The limit of six counts the walkers of all homes together.
        if (!isHome || GameDataManager.npcs.Count >= MostPedestrians || !IsInScreen(Node))
            return;

        // Level 1 reads entry 0, so the table needs an entry for each level a home can reach.
        string[] names = GameConfig.npcResNames[Template.Level - 1];
        if (ResourcesManager.SpawnNpcModel(names[MathTools.GetRandom(names.Length)])?.Get<NpcPathFinding>() is { } walker)
            GameDataManager.npcs.Add(walker);
    }

    protected override void OnLateStep()
    {
        if (Vector3.DistanceSquared(Node.LocalPosition, lastPos) <= SmallestMoveSquared)
            return;

        UpdateZorder();
        // Stored after UpdateZorder, so that the new Z does not count as a move in the next step.
        lastPos = Node.LocalPosition;
    }

    private void MoveMapProcess(int type)
    {
        if (isOutOfView && IsInScreen(Node))
        {
            isOutOfView = false;
            ShowBody(true);
        }

        // Traffic keeps to the player's own roads.
        if (!Map.IsMyScene)
            return;

        if (IsInScreen(Node))
        {
            CheckNpcs();
            CheckCar();
        }
        else
        {
            HideMyCar();
        }
    }

    private void ShowBody(bool shown)
    {
        if (IsCreatingAnimState())
            building_CreatingObj?.Active = shown;
        else if (shown)
            ShowStructrueObject();
        else
            HideStructureObject();
    }

    private void Bounce() => buildingGameObject.PunchScale(0.06f, 0.35f);
}
