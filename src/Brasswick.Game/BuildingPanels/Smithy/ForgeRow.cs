/*
 * Shows one forgeable piece in the smithy's list and passes the player's presses to the panel. The
 * constructor wires the events once, and SetItemInfo binds a piece to the row, so the handlers
 * must look up Equip when they run. A row is either open, with materials and a priced button, or
 * locked, with a level hint in place of the button.
 */
namespace Brasswick.Game.BuildingPanels;

/// <summary>A piece that the smithy makes, with its materials and price or the level that it needs.</summary>
internal sealed class ForgeRow : Card
{
    private const int MaterialSlots = 3;

    private readonly ItemCell cell;
    private readonly Label txtName;
    private readonly Label txtType;
    private readonly MaterialCell[] materials;
    private readonly TextButton btnMerge;
    private readonly Cost levelHint;

    public ForgeRow(UI_build_smithy smithy)
    {
        // The press carries the row itself, so that the panel can read its piece and mark it among
        // the others; the release needs no row.
        Pressed += () => smithy.OnPointerDown(this);
        Released += smithy.OnPointerUp;
        Hold(Kit.Row(
        [
            Kit.Cell(96).As(out cell),
            Kit.Lines(Kit.Heading().As(out txtName), Kit.Note().As(out txtType)),
            .. Kit.Many(out materials, MaterialSlots, _ => new MaterialCell(56, smithy.ClickGameItem)),
            Kit.SmallButton("", Tone.Amber).WithIcon("hammer").WithCost("coin").Wide(230).As(out btnMerge),
            Kit.Cost("lock").As(out levelHint),
        ]));
        // Equip is read at the click, not here, where it is still null. An unbound row sends 0.
        btnMerge.Clicked += () => smithy.ClickMerge(Equip?.id ?? 0);
    }

    public GameEquipTemplate? Equip { get; private set; }

    /// <summary>It was the last to be pressed.</summary>
    public bool IsMarked { set => cell.IsChosen = value; }

    public void SetItemInfo(GameEquipTemplate equip, int smithyLevel)
    {
        // mergeTime acts as the smithy level required: a piece with 3 is locked at level 2 and
        // open at level 3.
        bool isLocked = smithyLevel < equip.mergeTime;
        (Equip, Name, btnMerge.Name, IsMarked) = (equip, $"{equip.id}", $"mergebtn{equip.id}", false);
        Look = isLocked ? CardLook.Locked : CardLook.Normal;
        cell.Show(ResourcesManager.LoadIconSprite(equip.icon), equip.quality);
        (txtName.Text, txtType.Text) = (equip.GetName(), TextConstant.equipTypesDesc_smithy[(int)equip.equipType]);
        MaterialCell.Show(materials, isLocked ? [] : equip.materails, GameMain.player.bag.GetItemCountByTemplateId);
        // Too little gold changes how the price is shown but leaves the button active; Forge.Make
        // does the refusing and tells the player why.
        btnMerge.Cost.Show(equip.makePrice, affordable: GameMain.player.goldCoin >= equip.makePrice);
        levelHint.Text = string.Format(TextConstant.ui_smithy_levellimithint, equip.mergeTime);
        (btnMerge.Active, levelHint.Active) = (!isLocked, isLocked);
    }
}
