/*
 * Lays out the frame that item dialogs share: the cell with name, type and description, then the
 * scrolling source text, then the controls that the caller passes in. Frame assigns the fields, so
 * they can be filled only after it has run.
 */
namespace Brasswick.Game.Heroes;

internal abstract partial class ItemDialog
{
    /// <summary>
    /// Open to derived dialogs, while the labels stay private to this class.
    /// </summary>
    protected ItemCell GoItem;
    private Label TxtItemName;
    private Label TxtItemType;
    private Label TxtItemDescript;
    private Label TxtItemGetPath;
    private ListView scrollRect;

    /// <param name="controls">What goes below the item's source.</param>
    protected Window Frame(string title, params IEnumerable<Widget> controls) => Kit.Window(title, WindowSize.Small, ClickClose, [
        Kit.Row(
            Kit.Cell(200).As(out GoItem),
            Kit.Lines(
                Kit.Heading().As(out TxtItemName),
                Kit.Text("", Theme.Accent).As(out TxtItemType),
                Kit.Rule(),
                Kit.Paragraph().As(out TxtItemDescript))).Gap(24),
        Kit.Inset(Kit.Scroll(Kit.Paragraph("", Theme.Note).As(out TxtItemGetPath)).As(out scrollRect)).Grow(),
        .. controls,
    ]);
}
