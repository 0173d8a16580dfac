/*
 * Takes a building from the upgrade button to the start of the work. OpenFor turns away buildings
 * that are upgrading or at their limit and opens the dialog for the rest. Init compares the
 * current template row with the next and keeps the building and the callback for later. Click_OK
 * checks again, since things can change while the dialog is open, then sets the building's state
 * and adds it to the queue.
 */
namespace Brasswick.Game.BuildingPanels;

/// <summary>Sets a building's level beside its next, with what that needs and costs, and starts the upgrade.</summary>
internal sealed partial class UI_build_hh_update : UIBase
{
    public const string UINAME = "UI_build_hh_update";

    private const float QueueHintSeconds = 2;

    /// <summary>
    /// Null until Init has found a next level; Click_OK does nothing while it is.
    /// </summary>
    private Structure? currentStructure;
    private Action? callback;

    public static UI_build_hh_update? Instance => Scene.Find<UI_build_hh_update>();

    /// <summary>What the upgrade button of every building's panel does.</summary>
    /// <param name="closeOpener">Runs once the upgrade has begun and the offer of tickets has been answered.</param>
    public static void OpenFor(Structure building, Action? closeOpener)
    {
        if (building.IsUpgradingAnimState())
            UIManager.Instance.ShowRemind(TextConstant.StructureUpgrading);
        else if (building.IsLimitLevel())
            UIManager.Instance.ShowRemind(TextConstant.StructureLimitLevel);
        else
            UIManager.Instance.OpenUI<UI_build_hh_update>().Init(building.structureData, closeOpener);
    }

    public void Init(StructureData buildData, Action? act)
    {
        BuildingTemplate row = buildData.GetBuildingTemplate();
        // Both the building and the row of its next level are needed. If either is missing the
        // dialog closes before any field is set, so nothing can be confirmed.
        if (buildData.building is not { } building || StructureTemplateManager.GetBuildingData(row.nextLevelId) is not { } next)
        {
            // A quest can lead here for a building that has no level left.
            UIManager.Instance.ShowRemind(TextConstant.StructureLimitLevel);
            Click_Close();
            return;
        }

        (currentStructure, callback) = (building, act);
        buildingTitle.Text = row.GetName() + TextConstant.upgrade_upgradehint;
        currentLevel.Text = TextConstant.herohouse_levellabel + buildData.level;
        nextLevel.Text = TextConstant.herohouse_levellabel + next.Level;
        (currentBuildingPos.Sprite, nextBuildingPos.Sprite) = (Kit.Sprite(row.icon), Kit.Sprite(next.icon));
        curProspAdd.Show(building, row);
        nextProspAdd.Show(building, next);
        // Requirement, time and price are read from the next level's row, since that row holds
        // what it takes to reach it.
        ShowRequirement(next);
        duration.Show(GetTime(next.upgradeTime));
        BuildingNeed[] price = [BuildingNeed.Gold(next), .. BuildingNeed.Materials(next)];
        // Slots and needs are paired in order, gold first, and the pairing ends with the shorter
        // list.
        foreach ((UpgradeCostCard slot, BuildingNeed need) in expendItems.Zip(price))
        {
            // Only what the level costs takes a slot.
            slot.Active = need.Item is not null && need.Count > 0;
            slot.Show(need);
        }
    }

    public void Click_OK()
    {
        if (currentStructure is not { } building)
            return;
        // A full queue stops the upgrade even during the tutorial, so this comes before the check
        // that the tutorial skips.
        if (!GameMain.player.CanAddBuildingQueue())
        {
            UIManager.Instance.ShowTextRemind(TextConstant.buildqueuefullhint, QueueHintSeconds);
            return;
        }
        // The tutorial may start an upgrade that CanUpgrade would refuse.
        if (!UI_Guide.IsRunning && !building.structureData.CanUpgrade())
            return;

        // The start of the work closes this dialog.
        building.SetBuildingState(Structure.STATE_ANIM_UPGRADING);
        GameMain.player.AddBuildingQueue(building.structureData.instanceId);
        // The callback travels on to the speed-up offer. During the tutorial there is no offer,
        // and the callback is not passed on.
        if (!UI_Guide.IsRunning)
            UI_build_submenu_speedup_quan.Open(building, null, callback);
    }

    public void Click_Close() => CloseSelf();

    /// <summary>
    /// Shows one condition, the first that fits. A town hall depends on prosperity, so a need of
    /// 200 is met from 200 upwards. Other buildings with a city centre level above 0 name that
    /// level, but whether it is met comes from the catalogue's lock. The rest show a tick and count
    /// as met.
    /// </summary>
    private void ShowRequirement(BuildingTemplate next)
    {
        (string icon, string text, bool isMet) = next switch
        {
            { smallType: SMALLTYPES.TownHall, needProsperity: var need } =>
                ("prosperity", $"{TextConstant.townhall_infotypelabels[0]} {need}", GameDataManager.ProsperityValue >= need),
            { needCitycenterLevel: > 0 and var level } =>
                ("house", string.Format(TextConstant.NeedCitycenterLevel, level), !Catalogue.IsLocked(next)),
            _ => ("tick", TextConstant.NullText, true),
        };
        requirement.Show(text, isMet).Icon.Sprite = Kit.Sprite(icon);
    }
}
