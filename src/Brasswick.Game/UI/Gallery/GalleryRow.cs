/*
 * Shows one sample ware as a card whose look, texts, tick, padlock and button all follow from its
 * index. The constructor builds the widgets once, and Show may be called again to turn the row
 * into another.
 */
namespace Brasswick.Game.UI;

/// <summary>A row of the gallery's list: the first is chosen and the fourth onward are locked.</summary>
internal sealed class GalleryRow : Card
{
    private const int OpenRows = 3;

    /// <summary>
    /// Show indexes this directly, so an index outside 0 to 5 throws; the gallery asks for exactly
    /// six rows.
    /// </summary>
    private static readonly (string Icon, string English, string Chinese)[] Wares =
    [
        ("boot", "Walking boots", "旅行靴"), ("hat", "Top hat", "高礼帽"), ("coat", "Captain's coat", "船长大衣"),
        ("bag", "Satchel", "挎包"), ("clock", "Pocket watch", "怀表"), ("compass", "Compass", "罗盘"),
    ];

    private readonly ItemCell cell;
    private readonly Label txtName;
    private readonly Label txtInfo;
    private readonly Image tick;
    private readonly Image padlock;
    private readonly TextButton btnChoose;

    public GalleryRow() => Hold(Kit.Row(
        Kit.Cell(96).As(out cell),
        Kit.Lines(Kit.Heading().As(out txtName), Kit.Note().As(out txtInfo)),
        Kit.Icon("tick", 64).As(out tick),
        Kit.Icon("lock", 64).As(out padlock),
        Kit.SmallButton(LocalizationManager.Pick("选择", "Choose", "選擇"), Tone.Amber).As(out btnChoose)));

    public void Show(int index, Action onChoose)
    {
        (string icon, string english, string chinese) = Wares[index];
        bool locked = index >= OpenRows;
        // Row 0 is chosen, 1 and 2 are normal, 3 to 5 are locked.
        Look = index == 0 ? CardLook.Chosen : locked ? CardLook.Locked : CardLook.Normal;
        cell.Show(icon, index + 2).Grey = locked;
        txtName.Text = LocalizationManager.Pick(chinese, english, chinese);
        // The index doubles as the level, so row 3 reads "Opens at level 3".
        txtInfo.Text = locked
            ? LocalizationManager.Pick($"{index}级开放", $"Opens at level {index}", $"{index}級開放")
            : LocalizationManager.Pick("库存：42 · 1分", "In stock: 42 · 1 min", "庫存：42 · 1分");
        (tick.Active, padlock.Active, btnChoose.Active) = (index == 0, locked, index > 0 && !locked);
        // Set on every row, though only rows 1 and 2 show the button.
        btnChoose.SetClick(onChoose);
    }
}
