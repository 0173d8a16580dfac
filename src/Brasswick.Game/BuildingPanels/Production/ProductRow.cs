/*
 * Draws one product with its cycle time, its state and a lower line that holds either a note or
 * its materials. Show sets the basics, then ShowNote or ShowMaterials fills the lower line, and
 * the later of the two calls wins. Clicks go out as numbers: the product's index to onChoose, a
 * material's id to the handler last given to ShowMaterials.
 */
namespace Brasswick.Game.BuildingPanels;

/// <summary>One product of a building, with a note or with the materials that it uses.</summary>
internal sealed class ProductRow : Card
{
    private const int MaterialSlots = 4;

    private readonly ItemCell cell;
    private readonly Label txtName;
    private readonly Cost price;
    private readonly Cost cycleTime;
    private readonly Label txtNote;
    private readonly Stack materialsArea;
    private readonly MaterialCell[] materials;
    /// <summary>
    /// Wraps chooseLook, tick and padlock, of which Show makes exactly one active. The click is
    /// reported for all three looks, so the receiver has to check whether the choice is allowed.
    /// </summary>
    private readonly KitButton btnChoose;
    private readonly TextButton chooseLook;
    private readonly Image tick;
    private readonly Image padlock;
    /// <summary>
    /// Set by Show and read at the click, so the lambda made in the constructor reports the product
    /// that the row shows at that time.
    /// </summary>
    private int index;
    private Action<int>? onMaterial;

    public ProductRow(Action<int> onChoose) => Hold(Kit.Row(
        Kit.Cell(96).As(out cell),
        Kit.Lines(
            Kit.Row(
                Kit.Heading().Grow().As(out txtName),
                Kit.Cost("coin").Hidden().As(out price),
                Kit.Cost("clock", Theme.Note).As(out cycleTime)),
            Kit.Note().As(out txtNote),
            Kit.Row(
            [
                Kit.Note(TextConstant.onhookmain_needexpendlabel),
                .. Kit.Many(out materials, MaterialSlots, _ => new MaterialCell(Theme.IconSize, ClickMaterial)),
            ]).Gap(12).As(out materialsArea)),
        Kit.Clickable(() => onChoose(index), Kit.Layers(
            Kit.SmallButton(TextConstant.panel_choose, Tone.Amber).Untouchable().As(out chooseLook),
            Kit.Icon("tick", 64).As(out tick),
            Kit.Icon("lock", 64).As(out padlock)).Sized(150, 72)).As(out btnChoose)));

    public void Show(int productIndex, GameItemTemplate product, string time, bool isCurrent, bool isLocked)
    {
        (index, btnChoose.Name) = (productIndex, $"{productIndex}");
        // Being current outranks being locked, here and on the button, but the cell is greyed by
        // the lock alone. A product that is both gets the chosen look, the tick and a grey cell.
        Look = isCurrent ? CardLook.Chosen : isLocked ? CardLook.Locked : CardLook.Normal;
        cell.Show(ResourcesManager.LoadIconSprite(product.icon), product.quality).Grey = isLocked;
        (txtName.Text, cycleTime.Text) = (product.name, time);
        (tick.Active, padlock.Active, chooseLook.Active) = (isCurrent, isLocked && !isCurrent, !isLocked && !isCurrent);
    }

    /// <summary>
    /// Hides the materials, so a note given after ShowMaterials takes their place; WorkplacePanel
    /// relies on this for locked products.
    /// </summary>
    public void ShowNote(string text) => (txtNote.Text, txtNote.Active, materialsArea.Active) = (text, true, false);

    /// <param name="onClick">Gets the id of a material that the player asks about.</param>
    public void ShowMaterials(int[] recipe, StructureDepot depot, Action<int> onClick)
    {
        (txtNote.Active, materialsArea.Active, onMaterial) = (false, true, onClick);
        MaterialCell.Show(materials, recipe, depot.GetItemCount);
    }

    /// <summary>
    /// The price starts hidden and appears with the first call, so panels without prices need not
    /// touch it.
    /// </summary>
    public void ShowPrice(string coins) => (price.Text, price.Active) = (coins, true);

    /// <summary>
    /// A cell that holds no item reports the id 0, and before the first ShowMaterials the click
    /// goes nowhere.
    /// </summary>
    private void ClickMaterial(MaterialCell material) => onMaterial?.Invoke(material.Item?.id ?? 0);
}
