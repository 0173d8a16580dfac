/*
 * Opens the gallery on a canvas of its own, fills its lists with sample goods and handles its
 * clicks, which only switch the Active flag of widgets that Layout has built.
 */
namespace Brasswick.Game.UI;

/// <summary>Every part of the kit on show, for whoever lays out a panel or changes the theme: <c>./play --scene gallery</c>.</summary>
internal sealed partial class Gallery : Panel
{
    public const string SceneName = "gallery";

    public static void Open() => Scene.Add(new Canvas(SceneName)).Add(new Gallery());

    protected override void OnCreate()
    {
        products.Show(Enumerable.Range(0, 6), () => new GalleryRow(), (row, index) => row.Show(index, ClickChoose));
        goods.Show(Enumerable.Range(0, 40), () => Kit.Cell(), ShowGoods);
    }

    /// <summary>
    /// Chinese goes in as both the first and third choice, so one wording serves both.
    /// </summary>
    private static string Say(string english, string chinese) => LocalizationManager.Pick(chinese, english, chinese);

    private static void ShowGoods(ItemCell cell, int index)
    {
        string[] icons = ["hammer", "boot", "flask", "hat", "class_2", "trophy", "chest", "coat", "key", "class_5", "ticket"];
        // With 11 icons, cells 0 to 21 are filled and 22 to 39 stay bare.
        if (index >= 2 * icons.Length)
            return;

        // Cell 9, for example, gets class_5, 4 and x244.
        cell.Show(icons[index % icons.Length], index % 6 + 1, $"x{index * index * 3 + 1}");
        (cell.Stars.Count, cell.IsNew, cell.IsChosen) = (index % 5, index < 2, index == 9);
        (cell.IsLocked, cell.IsTaken) = (index == 20, index == 21);
    }

    private void ShowPage(int index)
    {
        foreach ((int i, Widget page) in pages.Index())
            page.Active = i == index;
    }

    private void ClickChoose() => dialog.Active = true;

    private void CloseDialog() => dialog.Active = false;

    private void ToggleWindow() => window.Active = !window.Active;
}
