/*
 * Decides whether a condition offers a search, and carries the search out. SetTaskInfo asks
 * CanSearch when it fills a card, and a press on the card reaches ClickSearch, where GoTo picks
 * the place by the goal's trigger. Goals of having or creating buildings go on to GoToBuilding,
 * which visits the one that stands or begins to place a new one. The bool handed back up decides
 * whether the card closes.
 */
using static Brasswick.Game.Core.QuestTrigger;

namespace Brasswick.Game.Quests;

// The magnifier, which leads to where a condition can be worked on.
internal sealed partial class task_main_button
{
    private const int ClothesTab = 1;
    private const int FirstStage = 1;

    /// <summary>
    /// Positions count from zero, so this is the second condition of quest 24.
    /// </summary>
    private static readonly (int Quest, int Position) FirstClothes = (24, 1);

    public static bool CanShowSearchFlag(QuestTrigger trigger) => trigger
        is HeroUpgrade or JiuguanRefresh or BankGetCount or DrillSoldierCount or DrillCount or MakeArmor or MakeHat
        or MakeShoes or MakeWeapon or StructurHadCount or BankGetGoldCoin or GetHeroCount or HaveHeroCount_Quality
        or HaveHeroCount_Stars or MapcopyFightSucc or OnhookComplate or CreateStructure or WearEquip
        or StructureUpgrade or MakeEquip or GetMapcopyItem or RefreshTavernByAds;

    /// <summary>
    /// The technology centre is ruled out before the game data is asked, so searches treat it like
    /// a kind with several buildings.
    /// </summary>
    public static bool IsSingleStructure(SMALLTYPES kind) =>
        kind != SMALLTYPES.TechnologyCenter && GameDataManager.IsSingleStructure(kind);

    public void ClickSearch(int i)
    {
        // GoTo stands last because it acts: it runs only for an unfinished condition that has a
        // goal, and the card closes only if it returns true.
        if (Condition(i) is { Goal: { } goal } condition && condition.isUnFinished() && GoTo(condition, goal))
            Click_CloseOverviewPanel();
    }

    /// <summary>Of several buildings, none is the one to upgrade.</summary>
    private static bool CanSearch(QuestGoal goal) => CanShowSearchFlag(goal.Trigger)
        && (goal is not { Trigger: StructurHadCount, Level: > 0 } || IsSingleStructure(goal.Kind));

    /// <returns>Whether the card has done its job and should close.</returns>
    private static bool GoTo(QuestCondition condition, QuestGoal goal)
    {
        switch (goal.Trigger)
        {
            case HeroUpgrade or HaveHeroCount_Quality or HaveHeroCount_Stars or WearEquip:
                QuestPlaces.OpenHeroes();
                return true;
            case JiuguanRefresh or GetHeroCount or RefreshTavernByAds:
                QuestPlaces.Open(SMALLTYPES.Tavern);
                return true;
            case BankGetCount or BankGetGoldCoin:
                QuestPlaces.Open(SMALLTYPES.Bank);
                return true;
            case DrillSoldierCount or DrillCount:
                QuestPlaces.Open(SMALLTYPES.Barrack);
                return true;
            case MakeArmor or MakeHat or MakeShoes or MakeWeapon or MakeEquip:
                QuestPlaces.Open(SMALLTYPES.Tiejiangpu);
                // The smithy has to be opened first, since the tab is switched on its instance.
                if ((condition.mainQuestId, condition.index) == FirstClothes)
                    UI_build_smithy.Instance?.ShowTab(ClothesTab);
                return true;
            case StructurHadCount or CreateStructure:
                // Checked again here because ClickSearch is public and can be called without the
                // card's button, which is hidden when CanSearch fails.
                return CanSearch(goal) && GoToBuilding(goal);
            case PutRoad or CreateRoadCount:
                UI_MainMenu_Bottom.Instance?.ShowEditButtons();
                // False keeps the card open beside the edit buttons.
                return false;
            case MapcopyFightSucc or OnhookComplate:
                QuestPlaces.OpenMap()?.AutoOpenLevel(goal.Param);
                return true;
            case StructureUpgrade:
                // For a kind with several buildings no panel opens, but the card still closes.
                if (IsSingleStructure(goal.Kind))
                    QuestPlaces.Open(goal.Kind);
                return true;
            case GetMapcopyItem:
                QuestPlaces.OpenMap();
                return true;
            default:
                return false;
        }
    }

    private static bool GoToBuilding(QuestGoal goal)
    {
        // Without a template there is nothing to visit or place, so the card just closes.
        if (StructureTemplateManager.GetBuildingTemplateWithSmallTypeForBuildinglist(goal.Kind) is not { } row)
            return true;

        int hallLevel = GameDataManager.GetStructureData(SMALLTYPES.TownHall)?.level ?? 1;
        // The limits are listed by town hall level from 1: level 3 reads entry 2. A town without a
        // hall counts as level 1, and a level past the end of the list does not count as a limit
        // of one.
        bool onlyOneAllowed = row.limitCreateCount.ElementAtOrDefault(hallLevel - 1) == 1;
        if (goal.Trigger == StructurHadCount && onlyOneAllowed && GameDataManager.GetStructureBySmallType(goal.Kind) is { } standing)
            return Visit(standing, row);

        // HasGroundwork goes first, so a missing forerunner is named to the player before
        // CanCreate is asked; either failure leaves the card open.
        if (!HasGroundwork(row.smallType) || !UI_BuildingList.CanCreate(row.id))
            return false;

        // Placement starts from the grid square at the middle of the screen.
        Placement.Begin(row, GameMain.MouseGridCoOrds(Screen.Size / 2));
        UIManager.Instance.ShowTitle(TextConstant.buildinglist_editstatetitle);
        return true;
    }

    private static bool Visit(Structure building, BuildingTemplate row)
    {
        SMALLTYPES kind = row.smallType;
        // The creating state holds back only these three kinds; the card stays open, and only the
        // museum gives a message.
        if (building.IsCreatingAnimState() && kind is SMALLTYPES.Museum or SMALLTYPES.Bank or SMALLTYPES.Tavern)
        {
            if (kind == SMALLTYPES.Museum)
                UIManager.Instance.ShowTextRemind(row.GetName() + TextConstant.ui_townhall_buildingtext, 2);
            return false;
        }

        // Other kinds neither move the map nor open a panel, yet the card closes all the same.
        if (IsSingleStructure(kind))
        {
            GameMain.MoveMap2ScreenCenter(building.structureData.MapPosition());
            QuestPlaces.Open(kind);
        }

        return true;
    }

    /// <summary>Whether what must come before such a building is there; says what is missing if not.</summary>
    private static bool HasGroundwork(SMALLTYPES kind)
    {
        // A hero house needs a tavern, and a museum needs the first stage passed, named "1-1" in
        // the hint. The museum is held back only if the stage has a record with another lock
        // state; a null record does not match the pattern.
        string? missing = kind switch
        {
            SMALLTYPES.HeroHouse when !GameDataManager.HaveTavern() => TextConstant.needhint_needtavern,
            SMALLTYPES.Museum when GameMain.player.GetMapcopy(FirstStage) is { lockState: not MapCopyManager.LOCKSTATE_PASSLEVEL } =>
                string.Format(TextConstant.needmapcopy_hint, $"1-{FirstStage}"),
            _ => null,
        };
        if (missing is not null)
            UIManager.Instance.ShowTextRemind(missing, 1);
        return missing is null;
    }
}
