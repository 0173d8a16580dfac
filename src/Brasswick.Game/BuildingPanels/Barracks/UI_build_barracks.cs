/*
 * Runs the barracks panel over the player's own list of soldier kinds. Init binds the building,
 * which draws the level and the current tab through ShowLevel, and then resets and locks the rows.
 * The amount buttons go through SetAmount and training through Click_Drill, and both end in
 * OccupationTabSelectHandler, which redraws the rows and the chosen kind's details. The same kind
 * number indexes Army, the rows and the label arrays.
 */
namespace Brasswick.Game.BuildingPanels;

/// <summary>Trains soldiers of the four kinds for gold, and shows what the chosen kind can do.</summary>
internal sealed partial class UI_build_barracks : BuildingPanel
{
    public const string UINANME = "UI_build_barracks";

    private const int TutorialInfantry = 30;
    /// <summary>
    /// One past the last kind's index, 3; quests count soldiers of whatever kind under it.
    /// </summary>
    private const int AnyKind = 4;
    private const int ParadeClip = 8;
    private const float FigureZoom = 1.4f;
    private const float CavalryScale = 0.8f;
    private const string HouseShare = " +<color=#FFE400>{0}</color>";

    /// <summary>
    /// The town hall level that opens each kind, by index: kinds 2 and 3 both open at level 3. Its
    /// length also sets the number of rows.
    /// </summary>
    private static readonly int[] TownHallLevelNeeded = [1, 2, 3, 3];

    private int CurrentTabIndex;

    public static UI_build_barracks? Instance => Scene.Find<UI_build_barracks>();

    protected override string Title => TextConstant.barrackstitle;

    private static List<SoldierUpgradeInstance> Army => Player.soldierUpgradeInstances;

    public void Init(Structure structure)
    {
        Junying.RaiseBranches();
        Bind(structure);
        // Without a town hall the level counts as 1, which leaves only kind 0 open.
        int hallLevel = GameDataManager.GetTownHall()?.Template.Level ?? 1;
        foreach (DrillRow block in drill_dismiss_pnls)
        {
            // Comes after Bind, which has given the row its price, so the total redrawn here is
            // that of one soldier.
            block.DrillUnitNum = 1;
            block.ShowLock(hallLevel, TownHallLevelNeeded[block.Kind]);
        }
    }

    /// <summary>
    /// Redraws all the rows, not only the chosen one, because training spends gold and so can
    /// change which totals the player can afford.
    /// </summary>
    public void OccupationTabSelectHandler(int occ)
    {
        CurrentTabIndex = occ;
        foreach (DrillRow block in drill_dismiss_pnls)
        {
            block.IsChosen = block.Kind == occ;
            block.Show(RowOf(block.Kind), Army[block.Kind].soldierCount);
        }

        GameSoldierUpgradeTemplate soldier = RowOf(occ);
        fighting_title_Text.Text = TextConstant.barrackspowerlabels[occ];
        SetText(fighting_name_Text, soldier.GetSoldierData().power);
        SetText(lv_number_Text, Army[occ].Level);
        SetProperties(soldier);
        SetSoldierModel(occ);
    }

    public void Click_Drill(DrillRow block)
    {
        (int kind, int count) = (block.Kind, block.DrillUnitNum);
        // The tutorial trains for free. Otherwise TakeGold tells a player who is short, and
        // nothing below happens.
        if (!UI_Guide.IsRunning && !Till.TakeGold(block.TotalPrice, "DrillUnit"))
            return;

        // Raises the kind to the building's level but does not lower it: level 3 soldiers in a
        // level 2 barracks stay at 3.
        Army[kind].Level = Math.Max(Army[kind].Level, curStructure.structureData.level);
        Army[kind].AddCount(count);
        OccupationTabSelectHandler(kind);
        // Training 20 of kind 1 reports 20 soldiers and one drill for kind 1, and 20 soldiers for
        // AnyKind.
        QuestionManager.Instance.AddDrillSoldierCount(kind, count);
        QuestionManager.Instance.AddDrillCount(kind, 1);
        QuestionManager.Instance.AddDrillSoldierCount(AnyKind, count);
    }

    public void Click_DrillMin(DrillRow block) => SetAmount(block, 1);

    /// <summary>
    /// Whole soldiers only: 250 gold at 100 each gives 2, and 50 gold gives 0, which the row turns
    /// into 1. In the tutorial infantry gets its fixed number whatever the gold.
    /// </summary>
    public void Click_DrillMax(DrillRow block) => SetAmount(block,
        UI_Guide.IsRunning && block.Kind == (int)SoldierType.infantry
            ? TutorialInfantry
            : Player.goldCoin / block.DrillUnitPrice);

    /// <summary>
    /// Adds a full step or nothing. With 150 gold at 10 each, going from 10 to 20 would cost 200,
    /// so the amount stays 10, though the row still becomes the chosen one.
    /// </summary>
    public void Click_DrillAdd(DrillRow block)
    {
        int more = block.DrillUnitNum + DrillRow.Step;
        SetAmount(block, Player.goldCoin >= more * block.DrillUnitPrice ? more : block.DrillUnitNum);
    }

    public void Click_DrillReduce(DrillRow block) => SetAmount(block, block.DrillUnitNum - DrillRow.Step);

    public void ClickShowProperty()
    {
        GameSoldierUpgradeTemplate row = RowOf(CurrentTabIndex);
        UIManager.Instance.ShowTextRemind(
            string.Format(TextConstant.SoldierProperties, row.hp, row.attack, row.defense, row.crit, row.critsub,
                row.hit, row.dodge), 1);
    }

    public void Click_HelpButton() => UIManager.Instance.OpenUI<UI_build_barracks_info>();

    protected override void ShowLevel()
    {
        base.ShowLevel();
        // The two shares are joined as text, not added: 20 from the building and 5 from the houses
        // read as 20 +5, with the 5 in colour.
        string limit = template.addSoldier + string.Format(HouseShare, GameDataManager.GetSoldiersLimitCount_House());
        barracks_hint_Text.Text = string.Format(TextConstant.barracksfightLimitHint, limit);
        int level = curStructure.structureData.level;
        // Infantry's level stands for the whole army: if it differs from the building's, each kind
        // is set to the building's level. This precedes the redraw because RowOf looks rows up by
        // that level.
        if (Army[(int)SoldierType.infantry].Level != level)
            Army.ForEach(kind => kind.Level = level);
        OccupationTabSelectHandler(CurrentTabIndex);
    }

    /// <summary>
    /// A level missing from the table stops here with its kind named, so callers can use the row
    /// without a null check.
    /// </summary>
    private static GameSoldierUpgradeTemplate RowOf(int kind) => Army[kind].GetTemplate()
        ?? throw new InvalidOperationException($"The soldier table lacks level {Army[kind].Level} of kind {kind}.");

    /// <summary>
    /// Leaves the range to DrillUnitNum, so callers may pass 0 or less, and makes the row the
    /// chosen one.
    /// </summary>
    private void SetAmount(DrillRow block, int amount)
    {
        block.DrillUnitNum = amount;
        OccupationTabSelectHandler(block.Kind);
    }

    private void SetProperties(GameSoldierUpgradeTemplate soldier)
    {
        SetText(TxtHp, soldier.hp);
        SetText(TxtAttack, soldier.attack);
        SetText(TxtDef, soldier.defense);
    }

    private void SetSoldierModel(int soldierType)
    {
        // Each click on an amount button comes through here. Keeping a figure that has the same
        // rig lets its clip run on and not start again.
        if (ActorsManager.SpawnSoldierModel((SoldierType)soldierType) is not { } model
            || model.Rig == soldierModelPos.Figure?.Rig)
            return;

        soldierModelPos.Figure = model;
        soldierModelPos.Zoom = FigureZoom * (soldierType == (int)SoldierType.cavalry ? CavalryScale : 1);
        model.Play(RowOf(soldierType).actions[ParadeClip]);
    }
}
