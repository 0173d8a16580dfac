/*
 * Holds the state and entry points through which other code reads and drives the tutorial. The
 * methods here change nothing when called, so state moves only through the property setters.
 * Placing the speaker's words relies on two of them: guideProgress tells which steps come next,
 * and curStructure is a building to keep uncovered.
 */
namespace Brasswick.Game.Quests;

// TODO: the tutorial.
internal sealed partial class UI_Guide
{
    public static UI_Guide? Instance { get; set; }

    /// <summary>
    /// False both when there is no Instance and when isGuide is off, so callers need no null check.
    /// </summary>
    public static bool IsRunning => Instance is { isGuide: true };

    public bool isGuide { get; set; }

    public int needCreateStructureTemplateId { get; set; } = -1;

    public int needCreateStructureTemplateCount { get; set; }

    public GuideProgress? guideProgress { get; set; }

    public int currentSmalltypeForPutNearRoad { get; set; }

    public void StartGuide(int guideIndex) { }

    public bool isRestart { get; set; }
    public void RestartGuide() { }
    public void runNextStep() { }
    public void SaveGuide() { }
    public void InputExit() { }

    public bool IsMaskShown { get; set; }

    public Structure? curStructure { get; set; }

    public void OnTap(Gesture tap) { }

    public void OnDrag(Gesture drag) { }

    public void RefreshOpenUIState(string panelName) { }

    public void closeBtnHandle() { }

    public int canGatherTreeCount { get; set; }

    public bool waitStructureComplate { get; set; }

    public int limitEditModeWaitBuildSmalltype { get; set; } = -1;

    public void StopRepeatTeachAnimation() { }

    public bool IsWaitPutStructureNearRoadFinished() => false;
}
